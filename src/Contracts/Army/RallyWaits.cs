namespace Zyr.Contracts;

/// <summary>
/// How long a rally may gather before it marches, in minutes. The longest wait is for a castle alone: its lord may be away for
/// hours, where a camp or a building is taken in the time of a short one.
/// </summary>
public static class RallyWaits
{
    public const int Longest = 480;

    public static IReadOnlyList<int> Minutes { get; } = [5, 10, 30, 60, Longest];

    public static bool Allows(int minutes, bool againstCastle) => Minutes.Contains(minutes) && (againstCastle || minutes != Longest);
}
