namespace Zyr.Contracts;

/// <summary>What a list of the position finder holds.</summary>
public enum GpsFindType
{
    RESOURCE = 1,
    MONSTER,

    /// <summary>The fog towers of the player and the allies.</summary>
    OUTPOST,
    CASTLE_INSIDE_TOWER,
    CAMPSITE,
    ALLIANCE_CAMPSITE,
}

/// <summary>The two coordinates of a search that found nothing.</summary>
public static class MapSearchConstants
{
    public const int Nowhere = -999;
}
