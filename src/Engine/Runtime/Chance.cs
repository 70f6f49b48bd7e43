namespace Zyr.Engine;

/// <summary>The stage's seeded random source.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    public static int Range(int min, int max) => max > min ? Stage.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
