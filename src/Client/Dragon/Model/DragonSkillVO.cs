/*
 * Joins a dragon's live record with the skill table to tell a skill's lock, star, effects and next
 * cost. The row in gds and LockLevel are fixed at construction, while the star and the lock state
 * are read from the dragon at each call and so follow a new seeding. StarRow then picks the row of
 * a given star.
 */
namespace Zyr.Dragon;

/// <summary>One skill of a dragon, over the skill's first table row.</summary>
public class DragonSkillVO(DragonVO dragon, DragonSkillGDS gds)
{
    public readonly DragonVO dragon = dragon;
    public readonly DragonSkillGDS gds = gds;
    public readonly int dragonType = dragon.DragonType;

    public List<DragonSkillGDS> skillGDSList => field ??= GDSManager.Instance.dragonSkillGDS.FindAll(row => row.DRAGON_TYPE == dragonType);

    /// <summary>
    /// Matched on the row's ID, not on DRAGON_SKILL_ID. A skill that no level row unlocks gets 0.
    /// </summary>
    public int LockLevel { get; } = dragon.dragonGDSList.Find(row => row.LEVEL_UNLOCK_SKILL == gds.ID)?.DRAGON_LEVEL ?? 0;

    public bool IsLock => dragon.level < LockLevel;

    public bool IsUnLocking => dragon.level == LockLevel;

    public int Star => dragon.skill?.FirstOrDefault(pair => pair[0] == gds.DRAGON_SKILL_ID)?[1] ?? 0;

    /// <summary>
    /// Counts on stars that run from 0 without gaps: six rows, 0 to 5, make 5 the last star.
    /// </summary>
    public bool HasMaxStar => Star >= StarRows.Count() - 1;

    public string name => I18n.T($"dragonskill.{gds.DRAGON_SKILL_ID}.name");

    public string desc => I18n.T($"dragonskill.{gds.DRAGON_SKILL_ID}.desc");

    public string[] effectName => [.. gds.ParseSkillEffect().Select(effect => Utils.getPropertyName(effect[0]))];

    public Dictionary<int, float> buffDic => DragonProxy.Instance.buffDic(skillGDSList, gds.DRAGON_SKILL_ID, Star);

    /// <summary>What the next star costs; 0 at the last star.</summary>
    public int NeedSkillStoneCount => StarRow(Star + 1)?.ParseNeedSkillStone()[0][1] ?? 0;

    public int NeedSkillStoneID => gds.ParseNeedSkillStone()[0][0];

    private IEnumerable<DragonSkillGDS> StarRows => skillGDSList.Where(row => row.DRAGON_SKILL_ID == gds.DRAGON_SKILL_ID);

    public string GetReqDesc() => Formatter.Level(LockLevel);

    public int[][] effects(int star) => StarRow(star)?.ParseSkillEffect() ?? [];

    private DragonSkillGDS? StarRow(int star) => StarRows.FirstOrDefault(row => row.DRAGON_SKILL_STAR == star);
}
