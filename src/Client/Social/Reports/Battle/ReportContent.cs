/*
 * Reduces a parsed battle to one outcome and turns that into a title, a sub-title, an icon and a
 * header picture. ParseContent fills the details first; GetPvPReportType then picks the outcome
 * for the reader's side, and the kind of target decides the wording and picture that go with it.
 * The members whose names start with single do the same for a side the caller names. Apart from
 * the remembered header, results are computed again at each read.
 */
using static Zyr.Social.MessageConstants;
using static Zyr.Social.PvPReportTypeConstants;

namespace ZyrClient;

/// <summary>A battle against a player or a camp. This file tells how it went, in words and pictures.</summary>
public sealed partial class ReportContent : JsonContent<PvpReportJson>
{
    /// <summary>
    /// The last header chosen or set. Header returns it for cases without a picture of their own,
    /// and writes it each time, so even reading headbg changes this field.
    /// </summary>
    private string _headbg = "";

    /// <summary>
    /// Camps share one title whatever the outcome. For other targets, one that has gone falls to
    /// the last arm and has an empty title.
    /// </summary>
    public override string title => IsAnyCamp
        ? I18n.T("dialogs.message.barbariancamp.title")
        : GetPvPReportType() switch
        {
            ATTACK_SUCCEED => Outcome(IsCity ? "siegesucceed" : "battlesucceed"),
            ATTACK_FAILED => Outcome(IsCity ? "siegefailed" : "battlefailed"),
            ATTACK_FAILED_COMPLETELY => Outcome(IsCity ? "siegefailedcompletely" : "battlefailedcompletely"),
            DEFENSE_SUCCEED => Outcome(IsCity ? "defensesucceed" : "battlesucceed"),
            DEFENSE_FAILED => Outcome(IsCity ? "defensefailed" : "battlefailed"),
            PROTECTION_FAILED => Outcome("siegefailed"),
            _ => "",
        };

    /// <summary>
    /// Camps are tested before the outcome, so their icon is the same for a win and a loss.
    /// </summary>
    public override string msgIco =>
        IsCampsite ? "ico_mail_campsite"
        : IsAllianceCampsite ? "ico_mail_alliance_campsite"
        : GetPvPReportType() is DEFENSE_SUCCEED or DEFENSE_FAILED ? "ico_mail_defend"
        : "ico_mail_attack";

    public override string headbg { get => Header(GetPvPReportType()); set => _headbg = value; }
    public override string SummaryTitle => title;
    public override string summary => subTitle;

    public string subTitle => getSubTitle(GetPvPReportType());
    public int TargetType => details.target_objtype;
    public bool IsThrone => TargetType == MapTypeConstants.THRONE;
    public bool IsAllianceBuilding => TargetType == MapTypeConstants.ALLIANCE_BUILDING;
    public bool IsCampsite => TargetType == MapTypeConstants.CAMPSITE;
    public bool IsAllianceCampsite => TargetType == MapTypeConstants.ALLIANCE_CAMPSITE;
    public bool hasCampsiteDisappear => details.done_time == PvpReportJson.TargetGone;
    public int campsite_level => details.d_level;
    /// <summary>
    /// Both tests must hold: with a minimum of 100, an army of 60 with no survivors qualifies, but
    /// one of 100 does not.
    /// </summary>
    public bool hideFullPvPReport2Attacker => survivedATroops <= 0 && lostATroops < GameConfigGDS.attacker_lost_troops_min;
    /// <summary>
    /// The same event from either side: a city was taken, which attackers see as a success and
    /// others as a failed defence.
    /// </summary>
    public bool HaveResource => IsCity && GetPvPReportType() is ATTACK_SUCCEED or DEFENSE_FAILED;

    private bool IsCity => TargetType == MapTypeConstants.CITY;
    private bool IsAnyCamp => IsCampsite || IsAllianceCampsite;

    /// <summary>A reader who is on neither side sees it as the defenders do.</summary>
    public PvPReportTypeConstants GetPvPReportType() => hasCampsiteDisappear ? CAMPSITE_DISAPPEAR : GetSinglePVPReportType(isAttacker);

    /// <summary>
    /// Does not look at hasCampsiteDisappear; GetPvPReportType tests that before it calls this.
    /// </summary>
    public PvPReportTypeConstants GetSinglePVPReportType(bool isAttacker)
    {
        if (!isAttacker)
            return details.winner == PvpReportJson.DefendersWon ? DEFENSE_SUCCEED : DEFENSE_FAILED;
        // Tested before the winner, so a shielded target is reported as such whatever the winner
        // field holds.
        if (details.succ == PvpReportJson.Shielded)
            return PROTECTION_FAILED;
        if (details.winner == PvpReportJson.AttackersWon)
            return ATTACK_SUCCEED;
        // Camps are kept to the plain failure because getSubTitle and Header have no camp text or
        // picture for the complete one.
        return hideFullPvPReport2Attacker && !IsAnyCamp ? ATTACK_FAILED_COMPLETELY : ATTACK_FAILED;
    }

    /// <summary>
    /// The order of the arms matters: the third and fourth catch all that is left of camps and
    /// vanished targets, so the last two deal with players' targets alone. A defence names the
    /// attacker, an attack the defender: a lost attack outside a city uses attackres with the
    /// defender's name.
    /// </summary>
    public string getSubTitle(PvPReportTypeConstants type) => (IsAnyCamp, type) switch
    {
        (true, ATTACK_SUCCEED) => I18n.T("dialogs.barbariancamp.battlesucceed", ("level", campsite_level)),
        (true, ATTACK_FAILED) => I18n.T("dialogs.barbariancamp.battlefailed", ("level", campsite_level)),
        (true, CAMPSITE_DISAPPEAR) => I18n.T("dialogs.message.monster.invalidattack"),
        (true, _) or (_, CAMPSITE_DISAPPEAR) => "",
        (_, DEFENSE_SUCCEED or DEFENSE_FAILED) => Outcome(IsCity ? "defensecity" : "defenseres", AttackerInText),
        _ => Outcome(IsCity || type == PROTECTION_FAILED ? "attackcity" : "attackres", DefenderInText),
    };

    public string singleSubTitle(bool isAttacker) => getSubTitle(GetSinglePVPReportType(isAttacker));

    public string singleheadbg(bool isAttacker) => Header(GetSinglePVPReportType(isAttacker));

    /// <summary>Drops the first defender of a building, which is the building itself. A report without it fails to parse.</summary>
    protected override void ParseContent(string content)
    {
        // Must come first, since the target type tested below is read from the parsed details.
        base.ParseContent(content);
        if (!IsThrone && !IsAllianceBuilding)
            return;

        // These lists are matched by position, so the entry must go from all six; leaving one out
        // would pair the remaining defenders with another's troops or name. The untyped IList lets
        // lists of different element types share the loop.
        System.Collections.IList[] defenders =
        [
            details.d_player_id, details.d_player_name, details.d_player_avatar,
            details.d_detail_troops_rest, details.d_detail_troops_dead, details.d_detail_troops_wounded,
        ];
        foreach (var list in defenders)
            list.RemoveAt(0);
    }

    private static string Outcome(string key, string? player = null) => I18n.T($"dialogs.pvpreport.{key}", ("player", player));

    /// <summary>
    /// Cities have separate pictures for attack and defence, while other targets share one for
    /// success and one for failure. A camp outcome without a picture keeps the remembered header,
    /// which is empty if none was set before. A shielded target takes the city failure picture even
    /// when it is not a city.
    /// </summary>
    private string Header(PvPReportTypeConstants type) => _headbg = (IsAnyCamp, type) switch
    {
        (true, ATTACK_SUCCEED) => PVE_ATTACK_CAMPISTE_SUCC_REPORT_PATH,
        (true, ATTACK_FAILED or CAMPSITE_DISAPPEAR) => PVE_ATTACK_CAMPISTE_FAIL_REPORT_PATH,
        (true, _) or (_, CAMPSITE_DISAPPEAR) => _headbg,
        (_, ATTACK_SUCCEED) => IsCity ? PVP_ATTACK_CITY_SUCC_REPORT_PATH : PVP_TILE_SUCC_REPORT_PATH,
        (_, DEFENSE_SUCCEED) => IsCity ? PVP_DEFENSE_CITY_SUCC_REPORT_PATH : PVP_TILE_SUCC_REPORT_PATH,
        (_, DEFENSE_FAILED) => IsCity ? PVP_DEFENSE_CITY_FAIL_REPORT_PATH : PVP_TILE_FAIL_REPORT_PATH,
        _ => IsCity || type == PROTECTION_FAILED ? PVP_ATTACK_CITY_FAIL_REPORT_PATH : PVP_TILE_FAIL_REPORT_PATH,
    };
}
