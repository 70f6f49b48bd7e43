namespace Zyr.Engine;

/// <summary>The game clock, which moves a frame at a time and stops during a pause, and the wall clock, which does neither.</summary>
public static class Time
{
    /// <summary>Seconds on the game clock at the start of this frame.</summary>
    public static double Now => Stage.Current.Clock.Now;

    public static float Delta => Stage.Current.Clock.Delta;
    public static float UnscaledDelta => Stage.Current.Clock.UnscaledDelta;
    public static int Frame => Stage.Current.Clock.Frame;

    public static float Scale
    {
        get => Stage.Current.Clock.Scale;
        set => Stage.Current.Clock.Scale = value;
    }

    /// <summary>Seconds since the start, pauses included.</summary>
    public static double RealSeconds => Stage.Current.Clock.RealSeconds;

    public static DateTime UtcNow => Stage.Current.Options.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Stage.Current.Options.Clock.GetLocalNow().DateTime;
    public static TimeZoneInfo LocalZone => Stage.Current.Options.Clock.LocalTimeZone;
}
