namespace Zyr.Contracts;

/// <summary>An item. Read by column position.</summary>
public sealed class ItemGDS
{
    public int ID;
    public int TYPE;
    public string VALUE = "";
    public string NAME = "";
    public string ICON_NAME = "";
    public string ICON_BG = "";
    public string ORG_PRICE = "";
    public string STORE_PRICE = "";
    public string ALLIANCE_PRICE = "";
    public int UNLOCK_LEVEL;
    public int USEABLE;
    public int MULTIPLE_USE;
    public string LINK_FROM = "";
    public int LINK_NUM;
    public int HIDE_PACK;

    /// <summary>What a bundle holds; null for an item whose value is a plain number.</summary>
    public int[][]? ParseValueReward() => ListCell.ParseIfList<int>(VALUE);
}

/// <summary>An item on sale in the store.</summary>
public sealed class StoreGDS
{
    public int TAB;
    public int ID;
    public int ORDER;
    public int ORG_PRICE;
    public int STORE_PRICE;
    public int HOT_NUM;
}

/// <summary>A chest and what it may hold.</summary>
public sealed class ChestGDS
{
    public int CHEST_ID;
    public int CHEST_TYPE;
    public int OPEN_TYPE;
    public string CHEST_CONTENT = "";

    public int[][] ParseItem() => ListCell.Parse<int>(CHEST_CONTENT);
}

/// <summary>A chest that the king may give, and how many of it.</summary>
public sealed class KingChestGDS
{
    public int CHEST_ID;
    public int CHEST_NUM;
}

/// <summary>The income of a merchant's station: what each payout brings, fixed and drawn, as item triples.</summary>
public sealed class MerchantStationRewardGDS
{
    public int ID;
    public int REWARD_TIME;
    public string FIX_REWARD = "";
    public string RANDOM_REWARD = "";
}

/// <summary>An offer of the travelling merchant.</summary>
public sealed class MerchantGDS
{
    public int PID;
    public int ID;
    public int TYPE;
    public int TAB;
    public int ORDER;
    public int EXCHANGE_TYPE;
    public string REWARD_ID = "";
    public int OLD_PRICE;
    public string STORE_PRICE = "";
    public int LIMIT;
    public int PERSON_LIMIT;
    public int START_DATE_VIEW;
    public int START_DATE_SALE;
    public int PIC;
}
