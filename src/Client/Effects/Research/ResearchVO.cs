/*
 * Joins a research's row and the row of one level into a single object for costs, rewards and
 * effects. Both rows are looked up once on creation, so a later level needs a new object.
 */
namespace ZyrClient;

/// <summary>One research at one level, as the tables describe it.</summary>
public class ResearchVO(string id, int level) : ZyrClientVO
{
    public string id { get; } = id;
    public int level { get; } = level;
    /// <summary>
    /// Throws for an id that the table lacks.
    /// </summary>
    public ResearchGDS ResearchGDS { get; } = GDSManager.Instance.researchGDS[id];
    /// <summary>
    /// A level of 0 gets the row of level 1, although the level property still says 0.
    /// </summary>
    public ResearchLevelGDS ResearchLevelGDS { get; } = ResearchProxy.Instance.getResearchLevelGDS(id, level);

    public int maxLevel => ResearchGDS.MAX_LEVEL;
    public string name => I18n.T(ResearchGDS.NAME);
    public string desc => I18n.T($"{ResearchGDS.NAME}.desc");

    /// <summary>
    /// Parsed again at each read, so keep the result when using it repeatedly.
    /// </summary>
    public Dictionary<CostConstants, long> cost => ResearchLevelGDS.ParseCost();
    /// <summary>
    /// The table's time before bonuses; StudyCost applies them and raises a result of 0 to 1.
    /// </summary>
    public int costTime => ResearchLevelGDS.COST_TIME;
    public long costFood => ResearchLevelGDS.COST_FOOD;
    public long costWood => ResearchLevelGDS.COST_WOOD;
    public long costStone => ResearchLevelGDS.COST_STONE;
    public long costOre => ResearchLevelGDS.COST_ORE;
    /// <summary>What studying this level costs, as the server bills it: the time after the research bonuses, and never none.</summary>
    public WorkCost StudyCost => new(
        costFood, costWood, costStone, costOre,
        Math.Max(1, Numbers.RoundToInt(PropertyProxy.Instance.GetProperty1(PropertyConstants.RESEARCH_SPEED, costTime))));

    public int rewardXP => ResearchLevelGDS.REWARD_XP;
    public int rewardPower => ResearchLevelGDS.REWARD_POWER;

    public int reqEffect1 => ResearchLevelGDS.EFFECT_1;
    public float reqEffect1Value => ResearchLevelGDS.EFFECT_1_VALUE;

    public string getIcoPath() => ResearchProxy.Instance.getIcoPath(ResearchGDS.ID);
}
