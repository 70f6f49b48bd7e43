namespace Zyr.Bake.Sculpting;

/// <summary>
/// How a dragon holds itself at one moment of a clip: how high it hovers, how its wings stand and beat, where its head looks and
/// how far it rears. <see cref="Stage"/> grows it from a hatchling with a large head and nubs of horns to an ancient beast.
/// </summary>
internal readonly record struct DragonPose(float Phase, int Stage)
{
    public float Lift { get; init; }
    public float WingRest { get; init; } = -28;
    public float WingBeat { get; init; } = 6;
    public float Head { get; init; } = 14;
    public float HeadTurn { get; init; }
    public float Jaws { get; init; } = 0.1f;
    public float Rear { get; init; }
    public float TailSway { get; init; } = 4;
    public bool Breathing { get; init; }

    /// <summary>The wing's raise at this moment.</summary>
    public float Wings => WingRest + WingBeat * float.SinPi(2 * Phase);

    public static DragonPose Flying(float phase, int stage) =>
        new(phase, stage) { Lift = 42, WingRest = 16, WingBeat = 34, Rear = 4 };

    /// <summary>The clips that the windows and the city play, by name, each as a pose at a share of its length.</summary>
    public static readonly (string Clip, Func<float, int, DragonPose> Pose)[] Clips =
    [
        ("idle", (t, stage) => new(t, stage) { Head = 12 + 3 * float.SinPi(2 * t), Jaws = 0.1f + 0.08f * float.SinPi(2 * t) }),
        ("casual_1", (t, stage) => new(t, stage) { HeadTurn = 38 * float.SinPi(2 * t), Head = 20, TailSway = 10 }),
        ("casual_2", (t, stage) => new(t, stage)
        {
            WingRest = -28 + 70 * float.SinPi(t), WingBeat = 0, Head = 14 + 26 * float.SinPi(t), Jaws = 0.9f * float.SinPi(t),
        }),
        ("shake_hands", (t, stage) => new(t, stage) { Rear = 24 * float.SinPi(t), Head = 8 + 10 * float.SinPi(4 * t), WingRest = -18 }),
        ("head_pat", (t, stage) => new(t, stage)
        {
            Head = -12 * float.SinPi(t), Jaws = 0.05f, TailSway = 14 * float.SinPi(6 * t), WingRest = -20 + 10 * float.SinPi(t),
        }),
        ("fly_start", (t, stage) => Flying(t * 2, stage) with { Lift = 42 * t * t, Rear = 14 * (1 - t) }),
        ("fly_around", (t, stage) => Flying(t, stage)),
        ("fly_down", (t, stage) => Flying(t * 2, stage) with { Lift = 42 * (1 - t) * (1 - t), Rear = 12 * t, WingBeat = 34 * (1 - t) }),
    ];
}
