namespace Zyr.Contracts;

public static partial class ErrorCode
{
    /// <summary>The dragon is still an egg, or away on a travel or a march.</summary>
    public const int DragonAway = 340;

    /// <summary>
    /// The dragon's intimacy is as high as its level allows, so a treat would be spent, and a stroke or a talk would start its wait,
    /// for nothing.
    /// </summary>
    public const int DragonAttached = 341;
}
