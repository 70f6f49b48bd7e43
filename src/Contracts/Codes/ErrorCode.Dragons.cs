namespace Zyr.Contracts;

public static partial class ErrorCode
{
    /// <summary>The dragon is still an egg, or away on a travel or a march.</summary>
    public const int DragonAway = 340;
}
