/*
 * Derives the texts, shares of health and loot of one monster attack from its parsed details and
 * from the monster table. MonsterTemplate reads hasDisappear to choose the kind of row, and
 * MonsterListItem shows the rest. Row supplies the name and icon, and also the level when the
 * monster was gone.
 */
namespace ZyrClient;

/// <summary>One attack on a monster: the hits, the damage and the loot.</summary>
public sealed class MonsterContent : JsonContent<MonsterJson>
{
    private const int DefaultMonster = 101;

    public override string title =>
        I18n.T(isKilled ? "dialogs.message.killmonster" : "dialogs.message.attackmonster", ("level", level), ("name", monsterName));

    public override string msgIco => "ico_mail_monster";
    public override string headbg => MessageConstants.MONSTER_REPORT_PATH;
    public override string SummaryTitle => I18n.T("dialogs.message.monster.summarytitle");

    /// <summary>
    /// The order matters: a vanished target comes before a critical hit, and the title is used when
    /// neither applies.
    /// </summary>
    public override string summary =>
        hasDisappear ? I18n.T("dialogs.message.monster.invalidattack") : isCriticalHit ? I18n.T("common.criticalmonster") : title;

    /// <summary>
    /// The done time doubles as a marker: one reserved value means that there was no monster left
    /// to fight.
    /// </summary>
    public bool hasDisappear => details.done_time == PvpReportJson.TargetGone;
    public bool isCriticalHit => details.critical_hits > 0;
    public bool isKilled => details.monster_hp_current < 1;
    public string level => (hasDisappear ? Row?.LEVEL ?? 0 : monsterLevel).ToString();
    public int monsterLevel => details.monster_level;
    public string monsterName => Row is { } row ? I18n.T($"monster.name.{row.NAME}") : "";
    public int ico => Row?.AVATAR ?? 0;
    public int xp => details.exp;
    public int x => details.x;
    public int y => details.y;
    public float percent => ShareOfHealth(details.monster_hp_delta);
    public float hppercent => ShareOfHealth(details.monster_hp_current);
    public string normalHit => I18n.T("common.attackmonster.normal", ("num", details.normal_hits));
    public string criticalHit => I18n.T("common.attackmonster.critial", ("num", details.critical_hits));
    public string attack => I18n.T("attack.monster.streak_level", ("level", details.streak_level));
    public string attackBuff => $"+{details.attack_bonus}% {I18n.T("common.attack")}";
    public List<RewardVO> rewardList => ReportReading.Rewards(details.looted_items);
    public bool hasLoot => details.looted_items.Count > 0;

    /// <summary>
    /// A report without a player name takes that of the current player, with the alliance tag only
    /// while they belong to an alliance.
    /// </summary>
    public string PlayerName => details.player_name.Length > 0
        ? Utils.AddBrackets(details.alliance_tag, details.player_name)
        : Utils.AddBrackets(PlayerProxy.Instance.allianceID > 0 ? AllianceProxy.Instance.alliance?.tag : null, PlayerProxy.Instance.Name);

    /// <summary>
    /// An unknown type id falls back to the default monster. If that is missing too, the result is
    /// null and the callers use an empty name, icon 0 and level 0.
    /// </summary>
    private MonsterGDS? Row =>
        GDSManager.Instance.monsterGDS.GetValueOrDefault(details.typeid)
        ?? GDSManager.Instance.monsterGDS.GetValueOrDefault(DefaultMonster);

    /// <summary>
    /// The cast comes before the division, so 250 of 1000 gives 0.25 and not 0. A maximum of zero
    /// or less gives 0 and avoids dividing by it.
    /// </summary>
    private float ShareOfHealth(int points) => details.monster_hp_max > 0 ? (float)points / details.monster_hp_max : 0;
}
