/*
 * Presents a scout's JSON record as the values that the blocks of ScoutListItem show. The outcome
 * code picks the title, and the rest is read from the record's info. Most figures come in two
 * forms, an exact count and a rough one marked with "~"; the row chooses between them by the level
 * of the watchtower. The properties and methods keep no copy, so lists and sums are built again on
 * each call.
 */
namespace ZyrClient;

/// <summary>What the player's scout found, or why it failed.</summary>
public sealed class ScoutContent : JsonContent<ScoutJson>
{
    /// <summary>The groups of troops that <see cref="getCountByType"/> counts.</summary>
    public const int Wounded = 0, Rallying = 1, Rallied = 2;

    // The name goes inside a sentence, so without the blanks that set it apart on a line of its own.
    public override string title => details.succ switch
    {
        ScoutJson.Succeeded => I18n.T("common.scoutsuccess", ("player", PlayerNameInText)),
        ScoutJson.BuildingFailed when isThrone => I18n.T("dialogs.message.scoutthronefailed.summarytitle"),
        ScoutJson.BuildingFailed when isAllianceBuilding => I18n.T(
            "dialogs.message.scoutalliancebuildingfailed.summarytitle",
            ("typename", BuildingName), ("x", x), ("y", y), ("player", PlayerNameInText)),
        ScoutJson.BuildingFailed => "",
        _ => I18n.T("common.socutfail", ("player", PlayerNameInText)),
    };

    public override string msgIco => "ico_mail_scout";
    public override string headbg => MessageConstants.SCOUT_SUCC_REPORT_PATH;

    /// <summary>
    /// BuildingFailed shares the heading of a success, although scoutSuccess is false for it; only
    /// the remaining codes get the failure heading.
    /// </summary>
    public override string SummaryTitle => I18n.T(details.succ is ScoutJson.Succeeded or ScoutJson.BuildingFailed
        ? "dialogs.message.scoutsucc.summarytitle"
        : "dialogs.message.scoutfailed.summarytitle");

    public bool scoutSuccess => details.succ == ScoutJson.Succeeded;
    public int scoutFail => details.succ;
    public bool isCity => Info.target_objtype == MapTypeConstants.CITY;
    public bool isThrone => Info.target_objtype == MapTypeConstants.THRONE;
    public bool isAllianceBuilding => Info.target_objtype == MapTypeConstants.ALLIANCE_BUILDING;
    public string BuildingName => AllianceBuildingVO.GetBuildingNameByTypeId(Info.target_objtypeid);
    public int x => details.x;
    public int y => details.y;
    /// <summary>
    /// The tower of the scouting side, not of the target; ScoutListItem decides by it which blocks
    /// to show and how exactly.
    /// </summary>
    public int watchTowerLevel => Info.self_watch_tower_level;

    public string playerName => Utils.AddBrackets(Info.alliance_name, Info.player_name);
    public string PlayerNameInText => Utils.AddBracketsInText(Info.alliance_name, Info.player_name);
    public string playerNameNoAllianceTag => Info.player_name;
    public int playerAvatar => Info.player_avatar;
    public string level => Info.player_level.ToString();
    public string lastonline => Utils.FormatTime(Info.last_logout_time);

    public long foodheld => Info.food;
    public long woodheld => Info.wood;
    public long stoneheld => Info.stone;
    public long oreheld => Info.ore;
    public int foodNotCollect => Info.food_nc;
    public int woodNotCollect => Info.wood_nc;
    public int stoneNotCollect => Info.stone_nc;
    public int oreNotCollect => Info.ore_nc;

    public string totalDefense => Info.city_defense_total.FormatWithComma();
    public string currentDefense => Info.city_defense.FormatWithComma();
    public string troopCount => Total(Info.defense_troops);
    public string trapCount => Total(Info.defense_buildings);
    public string reinforcecount => Info.reinforce_troops_rough_num.FormatWithComma();
    public string roughTroopCount => About(Info.defense_troops_rough_num);
    public string roughTrapCount => About(Info.defense_buildings_rough_num);
    public string roughReinforceCount => About(Info.reinforce_troops_rough_num);

    /// <summary>
    /// Lists go through ReportReading.Troops, which drops entries whose key is no positive id. The
    /// matching totals add up every entry, so a count under such a key shows in troopCount but not
    /// in this list.
    /// </summary>
    public List<TroopVO> defenseTroops => ReportReading.Troops(Info.defense_troops);
    public List<TroopVO> defenseTraps => ReportReading.Troops(Info.defense_buildings);
    public List<TroopVO> woundedTroops => ReportReading.Troops(Info.wounded_troops);
    public List<TroopVO> rallyingTroops => ReportReading.Troops(Info.rallying_troops);
    public List<TroopVO> ralliedTroops => ReportReading.Troops(Info.rallied_troops);
    public List<ReportBonus> GetScoutBonus => ReportBonus.ListOf(Info.troops_bonus);

    /// <summary>
    /// The part of the record about the target and its troops; nearly every property here reads it,
    /// so it must be present even for a failed scouting, whose title needs the names.
    /// </summary>
    private ScoutJsonInfo Info => details.info;

    /// <summary>
    /// Any type other than Wounded or Rallying counts the rallied troops, so a new group needs a
    /// case of its own.
    /// </summary>
    public string getCountByType(int type) => Total(type switch
    {
        Wounded => Info.wounded_troops,
        Rallying => Info.rallying_troops,
        _ => Info.rallied_troops,
    });

    /// <summary>
    /// Only the wounded have a rough figure in the record; for the rallying and the rallied the
    /// exact total is returned, without "~".
    /// </summary>
    public string getRoughCountByType(int type) => type == Wounded ? About(Info.wounded_troops_rough_num) : getCountByType(type);

    /// <summary>Only allies reinforce, so each is shown with the target's alliance.</summary>
    public List<ReinforcePlayer> GetReinforcePlayers() =>
    [
        .. Info.reinforce_players.Select(entry => entry.reinforce_player ?? new()).Select((lord, index) =>
            new ReinforcePlayer(index, lord.player_id, Utils.AddBrackets(Info.alliance_name, lord.player_name), lord.player_level)),
    ];

    /// <summary>
    /// Takes the player's place in the list from GetReinforcePlayers, not the player_id. The two
    /// lists are matched by position, so neither may be sorted or filtered alone. An index out of
    /// range gives null, which Troops turns into an empty list.
    /// </summary>
    public List<TroopVO> GetReinforceTroopsByPlayerId(int index) =>
        ReportReading.Troops(Info.reinforce_troops_list.ElementAtOrDefault(index));

    /// <summary>
    /// Adds up the values and ignores the keys: counts of 5 and 7 give "12", and an empty map gives
    /// "0". The map must not be null, and a sum beyond the range of int throws.
    /// </summary>
    private static string Total(Dictionary<string, int> counts) => counts.Values.Sum().FormatWithComma();

    /// <summary>
    /// Only adds the mark, so 950 becomes "~950"; the number itself is not rounded here.
    /// </summary>
    private static string About(int count) => $"~{count.FormatWithComma()}";
}
