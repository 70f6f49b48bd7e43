/*
 * Words the report that someone scouted the player, from the details of a BeScoutJson. Target maps
 * the type of the scouted object to the pieces of the text keys, title and desc build their keys
 * from it, and Text fills in the names. As an INoticeContent it can be shown by NoticeListItem.
 */
namespace ZyrClient;

/// <summary>Tells the player who scouted them, and where; its row is a notice's.</summary>
public sealed class BeScoutContent : JsonContent<BeScoutJson>, INoticeContent
{
    /// <summary>
    /// An object type that Target does not know gives an empty title.
    /// </summary>
    public override string title => Target is { } target ? Text($"dialogs.message.bescout{target.InTitle}summary") : "";
    public override string msgIco => "ico_mail_scout";
    public override string headbg => MessageConstants.BESCOUT_SUCC_REPORT_PATH;
    public override string SummaryTitle => I18n.T("dialogs.message.bescout.summarytitle");

    public int PlayerAvatar => details.player_avatar;

    public string emblem => msgIco;

    /// <summary>
    /// Failure is tested before the target, so a failed scouting has a description even when Target
    /// is null. For a success against RESIDE the key is "dialogs.message.bescoutreside.desc", while
    /// the title uses "troop" in its place.
    /// </summary>
    public string desc =>
        details.succ != ScoutJson.Succeeded ? Text("dialogs.message.bescoutfail", ("itemname", I18n.T("buff.anti_scout")))
        : Target is { } target ? Text($"dialogs.message.bescout{target.InDesc}.desc")
        : "";

    /// <summary>How the text keys name the thing that was scouted.</summary>
    private (string InTitle, string InDesc)? Target => details.target_objtype switch
    {
        MapTypeConstants.CITY => ("city", "city"),
        >= MapTypeConstants.FOOD and <= MapTypeConstants.GOLD => ("res", "res"),
        MapTypeConstants.RESIDE => ("troop", "reside"),
        MapTypeConstants.THRONE => ("throne", "throne"),
        MapTypeConstants.ALLIANCE_BUILDING => ("territory", "territory"),
        _ => null,
    };

    /// <summary>
    /// Adds the building's name and the scout's name to whatever values the caller passes, so each
    /// text here may use "typename" and "player".
    /// </summary>
    private string Text(string key, params ReadOnlySpan<(string, object?)> more) => I18n.T(key,
    [
        .. more,
        ("typename", AllianceBuildingVO.GetBuildingNameByTypeId(details.target_objtypeid)),
        ("player", Utils.AddBracketsInText(details.alliance_name, details.player_name)),
    ]);
}
