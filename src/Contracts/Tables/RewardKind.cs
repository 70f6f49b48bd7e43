namespace Zyr.Contracts;

/// <summary>The first number of a reward or cost entry, [kind, id, count].</summary>
public static class RewardKind
{
    public const int Item = 1;
    public const int Resource = 2;

    /// <summary>Alliance funds or gift points, by id.</summary>
    public const int Alliance = 3;
    public const int Loyalty = 4;
    public const int Equipment = 6;

    /// <summary>The id that makes an <see cref="Alliance"/> reward funds.</summary>
    public const int AllianceFunds = 2;
}
