/*
 * Wraps one help request from the server for display and turns its job kind and loosely typed
 * details into a line of text. The wording follows jw_type, and building and research jobs also
 * need two numbers that Number reads from the content.
 */
namespace Zyr.Alliance;

/// <summary>A member's job that asks for help.</summary>
public sealed class AllianceHelpVO(ZyrServer.ApiAllianceHelpListVO request)
{
    public int playerId => request.player_id;
    public long workerId => request.id;
    public int avatar => request.player_avatar;
    public string name => request.player_name ?? "";
    public int current => request.help_count;
    public int total => request.max_help_count;
    public int jw_type => request.jw_type;
    public int jw_subtype => request.jw_subtype;
    public Dictionary<string, object>? content => request.jw_content;

    /// <summary>
    /// Decides whether a cell offers its help button and whether help-all has anyone to help.
    /// </summary>
    public bool isSelf => playerId == PlayerProxy.Instance.playerId;

    /// <summary>What the job is, in one line; empty when it is of an unknown kind or lacks its details.</summary>
    public string desc => (WorkerType)jw_type switch
    {
        WorkerType.BUILDING when (Number("b_type"), Number("to_level")) is (int type, int level) =>
            I18n.T("alliancehelp.helpbuild.tip", ("level", level), ("build", BuildingName(type))),
        WorkerType.RESEARCH when (Number("t_id"), Number("to_level")) is (int id, int level) =>
            I18n.T("alliancehelp.helpresearch.tip", ("research", ResearchProxy.Instance.getResearchName($"{id}")), ("level", level)),
        WorkerType.HOSPITAL => I18n.T("alliancehelp.helpheal.tip"),
        WorkerType.CASTLE_FIRE => I18n.T("alliancehelp.helpfire.tip"),
        WorkerType.ALLIANCE_QUEST => Quest("common.alliance"),
        WorkerType.PERSONAL_QUEST => Quest("common.personal"),
        WorkerType.VIP_QUEST => Quest("common.vip"),
        _ => "",
    };

    private static string BuildingName(int type) => I18n.T($"building.{GDSManager.Instance.FindBuildingType(type)}.name");

    private static string Quest(string kindKey) => I18n.T("alliancehelp.helpalliancequest.tip", ("quest_type", I18n.T(kindKey)));

    /// <summary>
    /// Goes through text, so a detail stored as the number 5 or as the string "5" both give 5.
    /// Missing content, a missing key or text that is no whole number gives null, which fails the
    /// pattern in desc and leaves the line empty.
    /// </summary>
    private int? Number(string key) => int.TryParse($"{content?.GetValueOrDefault(key)}", out var number) ? number : null;
}
