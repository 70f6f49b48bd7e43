/*
 * Turns the time between calls to Advance into a scaled delta and a running game time, while
 * RealSeconds counts on unscaled from construction.
 */
namespace Zyr.Engine;

/// <summary>Measures frames on the injected clock.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    private readonly long start = source.GetTimestamp();
    private double lastFrame;

    public double Now { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public double RealSeconds => source.GetElapsedTime(start).TotalSeconds;

    public void Advance()
    {
        var present = RealSeconds;
        var elapsed = present - lastFrame;
        lastFrame = present;
        UnscaledDelta = (float)elapsed;
        Delta = UnscaledDelta * Scale;
        Now += elapsed * Scale;
        Frame++;
    }

    /// <summary>
    /// Moves the mark that Advance measures from, so that the time spent paused does not enter the
    /// next Delta or Now.
    /// </summary>
    public void SkipToPresent() => lastFrame = RealSeconds;
}
