/*
 * Turns the lord's level into figures from the heroGDS table and works out the present stamina and
 * action points. The level queries go through HeroRow, except the march speed, which does its own
 * lookup. The pools combine the last stored amount, its age on the server's clock, the recovery
 * rate and the cap, and hand them to LordPools.
 */
namespace Zyr.Player;

// What the lord's level grants, and the two pools that refill with the server's clock.
public partial class PlayerProxy
{
    private const int FallbackMarchSpeed = 10;

    public long TotalExp => GetTotalExpByLevel(Level);

    public long LordPower => GetPowerByLevel(Level);

    public float HeroMarchSpeed => Bonuses.GetProperty1(PropertyConstants.HERO_MARCH_SPEED, getGDSHeroMarchSpeed());

    public float HeroMarchSpeedBuff => Bonuses.GetAbsBuff(PropertyConstants.HERO_MARCH_SPEED, getGDSHeroMarchSpeed());

    public float StaminaRecovery =>
        LordPools.StaminaRate(getBaseStaminaRecovery(), Bonuses.GetBuff1(PropertyConstants.HERO_STAMINA_RECOVERY, 1));

    public int TotalStamina
    {
        get
        {
            var cap = GetTotalStaminaByLevel(Level);
            return LordPools.StaminaCap(cap, Bonuses.GetBuff1(PropertyConstants.HERO_MAX_STAMINA, cap));
        }
    }

    /// <summary>
    /// Worked out afresh on each read and not written back: playerVO.stamina stays at the last
    /// stored amount, which is only right together with staminaTime.
    /// </summary>
    public int CurrentStamina => LordPools.Stamina(playerVO.stamina, StaminaAge, StaminaRecovery, TotalStamina);

    public int StaminaLeftTime => LordPools.SecondsToFull(playerVO.stamina, StaminaAge, StaminaRecovery, TotalStamina);

    public int TotalAction => GameConfigGDS.action_total;

    public bool isActionRecovery => campsiteAction < TotalAction;

    public float ActionRecovery => Bonuses.GetProperty1(PropertyConstants.HERO_ACTION_RECOVERY, GameConfigGDS.action_recovery);

    public int CurrentAction => LordPools.Action(campsiteAction, ActionAge, ActionRecovery, TotalAction);

    public int ActionLeftTime => LordPools.SecondsToFull(campsiteAction, ActionAge, ActionRecovery, TotalAction);

    private static PropertyProxy Bonuses => PropertyProxy.Instance;

    private int StaminaAge => Settings.ServerTime - playerVO.staminaTime;

    private int ActionAge => Settings.ServerTime - playerVO.campsite_action_time;

    public float getBaseStaminaRecovery() => GameConfigGDS.stamina_recovery;

    /// <summary>
    /// Takes the last row for the highest level, so the table must be in order of level and not
    /// empty.
    /// </summary>
    public int getPlayerMaxLevel() => GDSManager.Instance.heroGDS[^1].LEVEL;

    /// <summary>
    /// Needs a row for the exact level and does not clamp as HeroRow does; without one the speed is
    /// 10.
    /// </summary>
    public int getGDSHeroMarchSpeed() => GDSManager.Instance.heroGDS.Find(row => row.LEVEL == Level)?.MARCH_SPEED ?? FallbackMarchSpeed;

    public long GetTotalExpByLevel(int level) => HeroRow(level).XP_REQUIRED;

    public long GetTotalStaminaByLevel(int level) => HeroRow(level).STAMINA_MAX;

    public long GetPowerByLevel(int level) => HeroRow(level).POWER_GAIN;

    public int GetSkillPointByLevel(int level) => HeroRow(level).SKILL_POINT;

    public int GetMonsterSkillPointByLevel(int level) => HeroRow(level).MONSTER_SKILL_POINT;

    public List<ItemVO> GetRewardItemsByLevel(int level) =>
        [.. HeroRow(level).Rewards.Select(reward => new ItemVO(reward.Id, reward.Count))];

    /// <summary>
    /// Brings the level into the table's range first: if the last row were level 50, a level of 0
    /// would read row 1 and 60 would read row 50.
    /// </summary>
    private HeroGDS HeroRow(int level)
    {
        // Read by the one-second checks of the lord's pools, so it walks the table without a query.
        var known = Numbers.Clamp(level, 1, getPlayerMaxLevel());
        foreach (var row in GDSManager.Instance.heroGDS)
        {
            if (row.LEVEL == known)
                return row;
        }
        // Reached only when the table has a gap between level 1 and its last row.
        throw new InvalidOperationException($"The lord's table has no level {known}.");
    }
}
