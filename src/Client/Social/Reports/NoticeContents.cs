/*
 * Turns the parsed JSON of several one-row reports into the title, description, emblem and time
 * that a notice row shows. NoticeContent supplies the defaults and the text helpers, and each
 * sealed class picks its text keys and fills their placeholders from its own details. The texts
 * are computed properties, so they are looked up anew on each read. NoticeListItem reads the
 * result through INoticeContent alone, which lets BeScoutContent use the same row without deriving
 * from NoticeContent.
 */
namespace ZyrClient;

/// <summary>A report of one row: a title and a description beside the herald's portrait.</summary>
public interface INoticeContent
{
    string title { get; }
    string desc { get; }
    /// <summary>
    /// The id handed to the portrait loader; the classes based on NoticeContent return 0, while
    /// BeScoutContent returns the avatar of the scouting player.
    /// </summary>
    int PlayerAvatar { get; }

    /// <summary>The picture of what the notice is about, which its row wears on the herald's portrait.</summary>
    string emblem { get; }

    string formatTime();
}

/// <summary>Base of the notices.</summary>
public abstract class NoticeContent<TJson> : JsonContent<TJson>, INoticeContent where TJson : class, new()
{
    public override string msgIco => "ico_mail_sys";
    public override string headbg => MessageConstants.PVP_ATTACK_CITY_FAIL_REPORT_PATH;
    public abstract string desc { get; }
    public int PlayerAvatar => 0;
    public abstract string emblem { get; }

    /// <summary>
    /// Puts "dialogs.message." before the key, so Text("healingreport.summary") looks up
    /// "dialogs.message.healingreport.summary". Keys outside that group must go to I18n.T directly,
    /// as RallyDismissContent does.
    /// </summary>
    protected static string Text(string key, params ReadOnlySpan<(string, object?)> values) => I18n.T($"dialogs.message.{key}", values);

    /// <summary>
    /// Pairs the building's name with the placeholder "typename", so a text that names a building
    /// must use that placeholder.
    /// </summary>
    protected static (string, object?) Building(int typeId) => ("typename", AllianceBuildingVO.GetBuildingNameByTypeId(typeId));
}

/// <summary>A rally that was called off.</summary>
public sealed class RallyDismissContent : NoticeContent<RallyDismissJson>
{
    public override string emblem => "ico_declare_war";
    public override string headbg => "";
    public override string SummaryTitle => I18n.T("message.content.rallycancel.title");
    /// <summary>
    /// Calls I18n.T with the full key because the rally texts lie under "message.", which the Text
    /// helper would prefix wrongly.
    /// </summary>
    public override string title => I18n.T("message.summary.rallycancel", ("player", Leader));

    public override string desc => I18n.T(
        "message.content.rallycancel.desc",
        ("player", Leader), ("target", Utils.AddBracketsInText(details.target_alliance_name, details.target_player_name)));

    /// <summary>
    /// The player who called the rally, with the alliance in brackets; the title and the
    /// description both use it so that they name the same lord alike.
    /// </summary>
    private string Leader => Utils.AddBracketsInText(details.alliance_name, details.player_name);
}

/// <summary>Troops sent back for want of room.</summary>
public sealed class ReportTroopCapacityContent : NoticeContent<ReportTroopCapacityJson>
{
    public override string emblem => "ico_march_reinforce";
    public override string SummaryTitle => Text("troopcapacityreport.summarytitle");
    public override string title => Text($"{Reason}.summary", Building(details.target_obj_typeid));

    public override string desc =>
        Text($"{Reason}.content", Building(details.target_obj_typeid), ("count", details.troops_total.FormatWithComma()));

    /// <summary>
    /// Gives the stem of the text keys, to which title adds ".summary" and desc adds ".content".
    /// The target type is tested first, so detail_reason counts only for an alliance building. With
    /// such a building and detail_reason 0 the title's key is
    /// "dialogs.message.territorycapacityreport.summary"; with any other reason it is
    /// "dialogs.message.territoryslotreport.summary".
    /// </summary>
    private string Reason =>
        details.target_obj_type != MapTypeConstants.ALLIANCE_BUILDING ? "troopcapacityreport"
        : details.detail_reason == 0 ? "territorycapacityreport"
        : "territoryslotreport";
}

/// <summary>How many wounded were cured and how many died.</summary>
public sealed class ReportHealingContent : NoticeContent<ReportHealingJson>
{
    public override string emblem => "hud_hospital";
    public override string SummaryTitle => Text("healingreport.summarytitle");
    public override string title => Text("healingreport.summary");

    public override string desc =>
        Text("healingreport.content", ("cured", details.healed.FormatWithComma()), ("died", details.died.FormatWithComma()));
}

/// <summary>An alliance building that may now be placed.</summary>
public sealed class ReportAllianceBuildingUnlockContent : NoticeContent<ReportBuildingUnlockJson>
{
    public override string emblem => "alliance_btn_territory";
    public override string msgIco => "ico_mail_territory";
    public override string SummaryTitle => Text("territorydestroyreport.summarytitle");
    public override string title => Text("territoryunlockreport.summary", Building(details.building_type));
    public override string desc => Text("territoryunlockreport.content", Building(details.building_type));
}

/// <summary>An alliance building that fell.</summary>
public sealed class ReportAllianceBuildingDestroyContent : NoticeContent<ReportBuildingDestroyJson>
{
    public override string emblem => "alliance_btn_territory";
    public override string msgIco => "ico_mail_territory";
    public override string SummaryTitle => Text("territorydestroyreport.summarytitle");

    public override string title => Text(
        "territorydestroyreport.summary", Building(details.building_typeid), ("x", details.x), ("y", details.y), ("player", PlayerName));

    public override string desc => Text("territorydestroyreport.content", Building(details.building_typeid), ("player", PlayerName));

    /// <summary>
    /// Built from the alliance's tag and name, not from a lord's, and passed to the texts as
    /// "player".
    /// </summary>
    public string PlayerName => Utils.AddBracketsInText(details.alliance_tag, details.alliance_name);
}

/// <summary>An officer's title, given or taken.</summary>
public sealed class ReportAlliancePointContent : NoticeContent<ReportAppointJson>
{
    public override string emblem => "ico_appoint_title";
    public override string msgIco => "ico_mail_alliance";
    public override string headbg => "";
    public override string SummaryTitle => Text("allianceofficer.summarytitle");
    public override string title => Text(IsAppointed ? "appointreport.summary" : "deposereport.summary");

    /// <summary>
    /// An appointment has a text of its own for each title, keyed by the name of the AllianceTitle
    /// member, so renaming a member changes the key that is looked up. A removal has one text for
    /// them all and gets the title's name as a value.
    /// </summary>
    public override string desc => IsAppointed
        ? Text($"appointreport.{(AllianceTitle)details.title_type}")
        : Text("deposereport.content", ("allianceofficer", ChatTexts.ParseAllianceOfficer(details.title_type)));

    /// <summary>
    /// Any op_type other than Appointed is read as a removal.
    /// </summary>
    private bool IsAppointed => details.op_type == ReportAppointJson.Appointed;
}
