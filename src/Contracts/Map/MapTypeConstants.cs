namespace Zyr.Contracts;

/// <summary>The kinds of object that a map cell can hold.</summary>
public static class MapTypeConstants
{
    public const int NONE = -1;
    public const int PLAYER_VIEW = 1;
    public const int CITY = 2;
    public const int MONSTER = 3;
    public const int FOOD = 4;
    public const int WOOD = 5;
    public const int STONE = 6;
    public const int ORE = 7;
    public const int GOLD = 8;
    public const int MARCH_ROUTE = 9;
    public const int RESIDE = 10;
    public const int THRONE = 11;
    public const int THRONE_TOWER = 12;
    public const int ALLIANCE_BUILDING = 13;
    public const int CAMPSITE = 14;
    public const int ALLIANCE_CAMPSITE = 15;

    private static readonly Dictionary<int, string> Names = typeof(MapTypeConstants).GetFields()
        .ToDictionary(field => (int)field.GetRawConstantValue()!, field => field.Name.ToLowerInvariant());

    /// <summary>The kind's name in lower case, as text keys spell it.</summary>
    public static string NameOf(int type) => Names.GetValueOrDefault(type) ?? type.ToString();

    public static bool IsResource(int type) => type is >= FOOD and <= GOLD;

    /// <summary>What a site of the kind yields; none for a kind that is no site.</summary>
    public static ResourceConstants? ResourceOf(int type) => type switch
    {
        FOOD => ResourceConstants.FOOD,
        WOOD => ResourceConstants.WOOD,
        STONE => ResourceConstants.STONE,
        ORE => ResourceConstants.ORE,
        GOLD => ResourceConstants.GOLD,
        _ => null,
    };

    /// <summary>The id under which the resource-level table lists the sites of this kind.</summary>
    public static int SiteTableId(int type) => type - FOOD + 1;
}

/// <summary>What a <see cref="MapTypeConstants.MONSTER"/> object is: the TYPE column of its row.</summary>
public static class MonsterConstants
{
    public const int COMMON_MONSTER = 1;
    public const int TOWER_MONSTER = 2;
    public const int MERCHANT = 3;
    public const int MERCHANT_STATION = 4;
}

/// <summary>Where a resource site came from.</summary>
public static class ResourceKindConstants
{
    public const int NORMAL = 1;
    public const int ALLIANCE = 2;
    public const int MON_DROP = 3;
}

/// <summary>What opens a patch of the fog of war.</summary>
public enum MapViewPointType
{
    EXPLORE = 1,
    CASTLE,
    TOWER,
    TROOPS,
    THRONE_TOWER,
    ALLIANCE_BUILDING,
    MERCHANT,
}

public enum MapMerchantStatus
{
    PREPARE,
    OPEN,
    CLOSE,
}

/// <summary>What a merchant's offer is paid with.</summary>
public enum MapMerchantCoinType
{
    ITEM = 1,
    GOLD,
    RES,
}
