namespace Zyr.Map;

/// <summary>Names the map's monsters, prices an attack on them and supplies their figures.</summary>
public sealed partial class MonsterProxy() : Proxy(NAME)
{
    public const string NAME = "MonsterProxy";
    public const int ATTACK_STREAK_DURATION = 3600;
    public const int AVATAR_DEFAULT = 10;

    public static MonsterProxy Instance => Find<MonsterProxy>(NAME)!;

    public MonsterVO getMonster(long id, int typeId) => new(id, typeId);

    public bool isFogTower(int typeID) => getMonster(0, typeID).isFogTower;

    public bool isMapMerchant(int typeID) => getMonster(0, typeID).isMerchant;

    public bool isMapMerchantStation(int typeID) => getMonster(0, typeID).isMerchantStation;

    public bool isMonsterDeath(int obj_type, int hp) => obj_type == MapTypeConstants.MONSTER && hp == 0;

    public string getMonsterName(MonsterGDS? row) => row is null ? "" : I18n.T("monster.name." + row.NAME);

    /// <summary>The monster that belongs to a resource site, or an empty text.</summary>
    public string GetMonsterNameByResourceLevel(int type, int kind, int level)
    {
        var site = GDSManager.Instance.SiteOf(type, kind, level);
        return site is { MONSTER_ID: > 0 } ? getMonster(0, site.MONSTER_ID).name : "";
    }

    public int getHeroAttackStreakLeftTime(int attackTime) =>
        attackTime == 0 ? 0 : Math.Max(attackTime + ATTACK_STREAK_DURATION - Settings.ServerTime, 0);

    /// <summary>The bonus, in percent, of attacking one monster again and again. Streaks beyond the table keep its top rate.</summary>
    public int getHeroAttackStreakValue(int attackStreakLevel)
    {
        if (attackStreakLevel < 1) return 0;

        var table = GDSManager.Instance.heroAttackStreakGDS;
        if ((table.Find(row => row.ATTACK_STREAK_LEVEL == attackStreakLevel) ?? table.LastOrDefault()) is { } streak)
        {
            return Numbers.FloorToInt(PropertyProxy.Instance.GetProperty1(PropertyConstants.HERO_ATTACK_STREAK, streak.ATTACK_BONUS_RATE));
        }

        Log.Warning($"There is no attack streak of level {attackStreakLevel}.");
        return 0;
    }

    public int getStaminaCost(int baseValue) => (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.HERO_STAMINA_COST, baseValue);

    /// <summary>Has the monsters in view refresh their health bars.</summary>
    public void CheckMonsterProgress() => SendNotification(new UpdateMapNotication(UpdateMapNotication.UPDATE_MAP_MONSTER));
}
