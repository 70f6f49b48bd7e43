/*
 * Derives the out and in-out easings from the ease-in curves by mirroring them in time and value.
 */
namespace Zyr.Engine;

/// <summary>Maps even progress from 0 to 1 onto the progress shown.</summary>
public delegate float Easing(float progress);

/// <summary>The usual easings.</summary>
public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing SineIn = t => 1 - MathF.Cos(t * MathF.PI / 2);
    /// <summary>
    /// Out captures SineIn's value here, so a derived field must stay below its source or it would
    /// wrap null.
    /// </summary>
    public static readonly Easing SineOut = Out(SineIn);
    public static readonly Easing SineInOut = InOut(SineIn);
    public static readonly Easing QuadIn = t => t * t;
    public static readonly Easing QuadOut = Out(QuadIn);
    public static readonly Easing CubicIn = t => t * t * t;
    public static readonly Easing CubicOut = Out(CubicIn);
    public static readonly Easing CircularIn = t => 1 - MathF.Sqrt(1 - t * t);
    public static readonly Easing CircularOut = Out(CircularIn);
    public static readonly Easing CircularInOut = InOut(CircularIn);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height: a square at 0.75 gives 1 - 0.25 /
    /// 2 = 0.875.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
