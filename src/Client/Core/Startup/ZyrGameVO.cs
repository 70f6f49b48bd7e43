namespace Zyr.Core;

/// <summary>Values of the current login that many features read.</summary>
public static class ZyrGameVO
{
    /// <summary>The player's own kingdom.</summary>
    public static int kid { get; set; } = 1;

    /// <summary>The kingdom being viewed.</summary>
    public static int CurrentKid { get; set; } = 1;

    /// <summary>The kingdom that requests name: the one the player came from while travelling.</summary>
    public static int write_kid => CrossKVKProxy.Instance.isTravelingToAnotherKingdom() ? CityProxy.Instance.City.from_world_id : kid;
}
