namespace Zyr.Engine;

/// <summary>Single-precision arithmetic that never throws, whatever bounds or NaNs game data brings.</summary>
public static class Numbers
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>The lower bound is tested first, so crossed bounds give one of the two instead of an exception.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into [0, length), negative values included.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
