namespace Zyr.Bake.Sculpting;

/// <summary>
/// A person's pose. Hands are placed from the hips, feet from the ground; a grip is the pitch, yaw and roll of what is held.
/// </summary>
internal sealed record Stance
{
    public Vector3 Right { get; init; } = new(-21, 13, 12);
    public Vector3 Left { get; init; } = new(19, 9, 10);
    public Vector3 RightGrip { get; init; } = new(6, 0, 8);
    public Vector3 LeftGrip { get; init; } = new(0, 25, 0);
    public Vector3 RightFoot { get; init; } = new(-9, 0, -2);
    public Vector3 LeftFoot { get; init; } = new(9, 0, 3);
    public float Rise { get; init; }
    public float Lean { get; init; }
    public float Twist { get; init; }
    public float Gaze { get; init; }

    /// <summary>How far the cape streams behind.</summary>
    public float Wind { get; init; } = 6;

    public bool IsSeated { get; init; }

    public static Stance Resting(float phase) => new() { Rise = float.SinPi(2 * phase) - 1, Gaze = 14 * float.CosPi(2 * phase) };

    public static Stance Striding(float phase)
    {
        var (swing, lift) = float.SinCosPi(2 * phase);
        return new()
        {
            RightFoot = new(-6, 8 * Math.Max(0, lift), 17 * swing),
            LeftFoot = new(6, 8 * Math.Max(0, -lift), -17 * swing),
            Right = new(-19, 11, 9 - 7 * swing),
            Left = new(18, 9, 7 + 7 * swing),
            RightGrip = new(16, 0, 5),
            Rise = -3 * MathF.Abs(swing),
            Lean = 5,
            Twist = -6 * swing,
            Wind = 14 + 3 * lift,
        };
    }

    /// <summary>A blow: raised slowly, brought down at once.</summary>
    public static Stance Striking(float phase)
    {
        var down = Blow(phase);
        return new()
        {
            Right = Vector3.Lerp(new(-20, 48, -4), new(-9, 17, 27), down),
            RightGrip = new(float.Lerp(-55, 105, down), 0, 8),
            Left = new(16, 17, 16 - 8 * down),
            RightFoot = new(-8, 0, -13),
            LeftFoot = new(8, 0, 15),
            Rise = -3 - 3 * down,
            Lean = 22 * down - 6,
            Twist = 40 * down - 20,
            Wind = 14,
        };
    }

    public static Stance Shooting(float phase) => new()
    {
        Left = new(27, 29, 21),
        LeftGrip = new(0, 60, 0),
        Right = Vector3.Lerp(new(-12, 32, 7), new(10, 29, 14), Blow(phase)),
        RightFoot = new(-5, 0, -12),
        LeftFoot = new(5, 0, 13),
        Rise = -2,
        Twist = -60,
        Gaze = 55,
    };

    /// <summary>1 at the moment a blow lands, 0 when it is fully drawn back.</summary>
    public static float Blow(float phase) => phase < 0.5f ? 0.75f - 1.5f * phase : Math.Min(1, (phase - 0.5f) * 4.4f);

    public Stance Astride() => this with { IsSeated = true, Rise = 0, RightFoot = new(-18, 13, 8), LeftFoot = new(18, 13, 8) };
}
