using ZyrClient;

namespace Zyr.Contracts;

/// <summary>A level of an alliance building.</summary>
public sealed class AllianceBuildingGDS
{
    public int ID;
    public string TYPE = "";
    public int LEVEL;
    public int BUILDING_VALUE;
    public string EFFECTS = "";
    public string DEBUFFS = "";

    public Dictionary<int, int> ParseEffects() => Pairs(EFFECTS);

    public Dictionary<int, int> ParseDebuffs() => Pairs(DEBUFFS);

    private static Dictionary<int, int> Pairs(string cell) => ListCell.Parse<int>(cell).ToDictionary(pair => pair[0], pair => pair[1]);
}

/// <summary>The price of an alliance's next flag.</summary>
public sealed class AllianceFlagCost
{
    public int ALLIANCE_FLAG_NUM;
    public int COST_ALLIANCE_LOYALTY;
    public int COST_GOLD;
}

/// <summary>The gift points that make up one gift level.</summary>
public sealed class AllianceGiftLevelGDS : ZyrClientVO
{
    public int ALLIANCE_GIFTLV;
    public int START_POINT;
    public int END_POINT;
}

/// <summary>A level of an alliance research: its donations, rewards and effects. Read by column position.</summary>
public sealed class AllianceResearchLevelGDS
{
    public int ID;
    public int TYPE;
    public int LEVEL;
    public int RESEARCH_TIME;
    public string DONATION_RESOURCE = "";
    public int DONATION_GOLD;
    public int SCHEDULE_UPPER_LIMIT;
    public int SCHEDULE_RESOURCE;
    public int SCHEDULE_GOLD;
    public string REWARD_RESOURCE = "";
    public string REWARD_GOLD = "";
    public string EFFECTS = "";

    public int[][] ParseDonationResource() => ListCell.Parse<int>(DONATION_RESOURCE);

    public int[][] ParseRewardResource() => ListCell.Parse<int>(REWARD_RESOURCE);

    public int[][] ParseRewardGold() => ListCell.Parse<int>(REWARD_GOLD);

    public float[][] ParseEffects() => ListCell.Parse<float>(EFFECTS);
}

/// <summary>An item that an alliance can stock.</summary>
public sealed class AllianceStoreGDS : ZyrClientVO
{
    public int ID;
    public int ORDER;
    public int LOYALTY_PRICE;
    public int FUNDS_PRICE;
    public int CATALOG_TAB;
}
