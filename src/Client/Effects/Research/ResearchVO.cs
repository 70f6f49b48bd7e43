namespace ZyrClient;

/// <summary>One research at one level, as the tables describe it.</summary>
public class ResearchVO(string id, int level) : ZyrClientVO
{
    public string id { get; } = id;
    public int level { get; } = level;
    public ResearchGDS ResearchGDS { get; } = GDSManager.Instance.researchGDS[id];
    public ResearchLevelGDS ResearchLevelGDS { get; } = ResearchProxy.Instance.getResearchLevelGDS(id, level);

    public int maxLevel => ResearchGDS.MAX_LEVEL;
    public string name => I18n.T(ResearchGDS.NAME);
    public string desc => I18n.T($"{ResearchGDS.NAME}.desc");

    public Dictionary<CostConstants, long> cost => ResearchLevelGDS.ParseCost();
    public int costTime => ResearchLevelGDS.COST_TIME;
    public long costFood => ResearchLevelGDS.COST_FOOD;
    public long costWood => ResearchLevelGDS.COST_WOOD;
    public long costStone => ResearchLevelGDS.COST_STONE;
    public long costOre => ResearchLevelGDS.COST_ORE;
    public int rewardXP => ResearchLevelGDS.REWARD_XP;
    public int rewardPower => ResearchLevelGDS.REWARD_POWER;

    public int reqEffect1 => ResearchLevelGDS.EFFECT_1;
    public float reqEffect1Value => ResearchLevelGDS.EFFECT_1_VALUE;

    public string getIcoPath() => ResearchProxy.Instance.getIcoPath(ResearchGDS.ID);
}
