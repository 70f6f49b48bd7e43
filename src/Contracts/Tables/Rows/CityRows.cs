using ZyrClient;

namespace Zyr.Contracts;

/// <summary>A type of building.</summary>
public sealed class BuildingGDS
{
    public int ID;
    public string TYPE = "";
    public int LOCATION;
    public int ORDER;
    public int MAX_AMOUNT;
    public int MAX_LEVEL;
}

/// <summary>What one level of a building costs, needs and gives. Read by column position.</summary>
public sealed class BuildingLevelGDS
{
    public int ID;
    public string TYPE = "";
    public int LEVEL;
    public int INSTANT_BUILD;
    public int COST_TIME;
    public long COST_FOOD;
    public long COST_WOOD;
    public long COST_STONE;
    public long COST_ORE;
    public int COST_ITEM;
    public int COST_ITEM_CNT;
    public int REQ_BUILDING1;
    public int REQ_BUILDING1_LV;
    public int REQ_BUILDING2;
    public int REQ_BUILDING2_LV;
    public int REWARD_XP;
    public int REWARD_POWER;
    public int EFFECT_1;
    public int EFFECT_1_VALUE;
    public int EFFECT_2;
    public int EFFECT_2_VALUE;
    public int EFFECT_3;
    public int EFFECT_3_VALUE;
    public int EFFECT_4;
    public int EFFECT_4_VALUE;
    public string EFFECTS = "";
    public string UNLOCK = "";
    public int COST_ITEM_2;
    public int COST_ITEM_CNT_2;

    /// <summary>Property code to value; a repeated code keeps its later value.</summary>
    public Dictionary<int, int> ParseEffect() =>
        Amounts.WithPositiveKeys(
            (EFFECT_1, EFFECT_1_VALUE), (EFFECT_2, EFFECT_2_VALUE), (EFFECT_3, EFFECT_3_VALUE), (EFFECT_4, EFFECT_4_VALUE));

    /// <summary>The item entries hold counts only: the ids stay in <see cref="COST_ITEM"/> and <see cref="COST_ITEM_2"/>.</summary>
    public Dictionary<CostConstants, long> ParseCost() => Amounts.Positive<CostConstants, long>(
        (CostConstants.COST_ITEM, COST_ITEM > 0 ? COST_ITEM_CNT : 0),
        (CostConstants.COST_ITEM_2, COST_ITEM_2 > 0 ? COST_ITEM_CNT_2 : 0),
        (CostConstants.COST_TIME, COST_TIME),
        (CostConstants.COST_WOOD, COST_WOOD),
        (CostConstants.COST_FOOD, COST_FOOD),
        (CostConstants.COST_STONE, COST_STONE),
        (CostConstants.COST_ORE, COST_ORE));

    public RequireVO ParseRequire() => Amounts.Buildings((REQ_BUILDING1, REQ_BUILDING1_LV), (REQ_BUILDING2, REQ_BUILDING2_LV));

    public Dictionary<RewardConstatns, int> ParseReward() => Amounts.Rewards(REWARD_XP, REWARD_POWER);
}

/// <summary>A resource: when it appears, what it weighs and how fast it is gathered.</summary>
public sealed class ResourcesGDS
{
    public int ID;
    public string NAME = "";
    public int UNLOCK_LEVEL;
    public int WEIGHT;
    public int BASE_HOURLY_GETHERING_SPEED;
}

/// <summary>The gold price of one unit of a resource, or of one second.</summary>
public sealed class TimeResGoldGDS : ZyrClientVO
{
    public const string WOOD = "Wood";
    public const string FOOD = "Food";
    public const string STONE = "Stone";
    public const string ORE = "Ore";
    public const string SILVER = "Silver";
    public const string GOLD = "Gold";
    public const string TIME = "Time";

    public int ID;
    public string NAME = "";
    public int COUNT;
    public float BEGOLD;
}

/// <summary>A level of the wishing tree.</summary>
public sealed class WishingTreeGDS
{
    public int LEVEL;
    public int XP_REQUIRED;
    public int FREE;
    public int WISH_FOOD;
    public int WISH_WOOD;
    public int WISH_STONE;
    public int WISH_ORE;
    public int WISH_SILVER;
}
