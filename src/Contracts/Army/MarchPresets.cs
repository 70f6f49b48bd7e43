namespace Zyr.Contracts;

/// <summary>The saved selections of troops, which open one by one as the castle grows.</summary>
public static class MarchPresets
{
    public static IReadOnlyList<int> CastleLevels { get; } = [10, 15, 20];

    public static int OpenAt(int castleLevel) => CastleLevels.Count(level => level <= castleLevel);
}
