namespace Zyr.Contracts;

/// <summary>Numbers that several features share.</summary>
public static class CommonConstants
{
    public const int NEW_CITY_LIMIT_LEVEL = 5;
    public const int RELOCATE_CITY_TIP = 6;
    public const int MAX_QUALITY = 6;
    public const int COMBINE_MATERIL_REQUIRED_COUNT = 4;
    public const int COMBINE_GEM_REQUIRED_COUNT = 2;
    public const int COMBINE_GEM_REQUIRED_MAX = 4;
    public const int FINISH_NEW_USER_PROTECT = 8;
}

/// <summary>The qualities of items, materials and equipment.</summary>
public enum ItemQualityConstants { WHITE = 1, GREEN, BLUE, PURPLE, RED, ORANGE }
