namespace Zyr.Dragon;

/// <summary>
/// A grown dragon as its windows and the city show it: the figure of its type and stage, painted in every clip that it plays.
/// The gestures play once and settle back into breathing; taking off gives way to flying, and landing to standing.
/// </summary>
public static class DragonModel
{
    public const string Idle = "Idle", Casual1 = "Casual_1", Casual2 = "Casual_2", ShakeHands = "Shake_Hands", HeadPat = "Head_Pat";
    public const string FlyStart = "Fly_start", FlyAround = "Fly_Around", FlyDown = "Fly_down";

    /// <summary>The four gestures of a dragon at rest, in the order that draws them at random.</summary>
    public static readonly string[] Gestures = [Casual1, ShakeHands, Casual2, HeadPat];

    /// <summary>Windows turn a dragon a little away from the reader, so that its wings and its face both show.</summary>
    public const float WindowHeading = 135;

    private const int LastStage = 3;

    private static readonly PuppetClip[] Clips =
    [
        new(Idle, "idle", 2.4f),
        new(Casual1, "casual_1", 2.6f, Idle),
        new(Casual2, "casual_2", 2.2f, Idle),
        new(ShakeHands, "shake_hands", 1.6f, Idle),
        new(HeadPat, "head_pat", 1.8f, Idle),
        new(FlyStart, "fly_start", 1.4f, FlyAround),
        new(FlyAround, "fly_around", 0.9f),
        new(FlyDown, "fly_down", 1.4f, Idle),
    ];

    public static string FigureOf(int type, int stage) => $"dragon_{type}_{Math.Clamp(stage, 0, LastStage)}";

    public static Puppet Create(int type, int stage, float unitsPerPixel)
    {
        var puppet = Puppet.Upright(FigureOf(type, stage), unitsPerPixel, Clips);
        puppet.Heading = WindowHeading;
        return puppet;
    }

    /// <summary>How long a clip plays before it gives way, so that what waits for it can be timed.</summary>
    public static float LengthOf(string clip) => Array.Find(Clips, entry => entry.Name == clip)?.Seconds ?? 0;
}
