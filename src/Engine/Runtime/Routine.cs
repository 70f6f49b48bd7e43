/*
 * Steps through an iterator whose yielded waits decide when ResumeIfDue moves it on, while
 * stopping only clears a flag that the runner reads later.
 */
namespace Zyr.Engine;

/// <summary>A running sequence of steps with waits between them; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly FrameClock clock;
    private Wait wait;
    private double due;
    private int waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps, FrameClock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps.GetEnumerator(), clock);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    private double Present => wait.IsRealTime ? clock.RealSeconds : clock.Now;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool atFrameEnd)
    {
        if (!IsRunning || wait.IsEndOfFrame != atFrameEnd)
            return;
        // The frame check keeps a wait of zero length from resuming in the frame it began in.
        if (atFrameEnd || (clock.Frame > waitingSinceFrame && Present >= due))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            // A condition that is still false leaves the wait as it is, to be asked again at the
            // next resume.
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            // Present reads the clock that the new wait names, so wait must be set first; 2
            // seconds begun at 5 fall due at 7.
            due = Present + wait.Duration;
            waitingSinceFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
