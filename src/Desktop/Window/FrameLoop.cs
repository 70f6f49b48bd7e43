using System.Runtime.InteropServices;
using Zyr.Engine;

namespace Zyr.Desktop;

/// <summary>Steps and draws at the rate the game asks for, and sleeps in the event queue in between.</summary>
internal sealed class FrameLoop(Stage stage, GameWindow window)
{
    private readonly TimeProvider clock = stage.Options.Clock;

    public void Run()
    {
        using var speaker = new Speaker(stage.Mixer);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, WindowEvents.CloseOn);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, WindowEvents.CloseOn);
        var events = new WindowEvents(stage, window);
        events.KeepPlacement();
        stage.WorkPosted += events.Wake;
        try
        {
            Loop(events, speaker);
        }
        finally
        {
            stage.WorkPosted -= events.Wake;
        }
    }

    private void Loop(WindowEvents events, Speaker speaker)
    {
        var start = clock.GetTimestamp();
        var (nextFrame, lastFrame) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!events.IsClosed && !stage.IsQuitRequested)
        {
            var now = clock.GetElapsedTime(start);
            var length = TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);

            // What another thread posts, such as a server's reply, brings the next frame forward, though no nearer than half a frame to
            // the last: a chain of requests, each sent on the reply to the one before, then waits on the server and not on the frame rate.
            var soonest = lastFrame + length / 2;
            var due = stage.HasPosted && soonest < nextFrame ? soonest : nextFrame;
            if (stage.IsPaused || now < due)
            {
                events.Pump(stage.IsPaused ? Timeout.InfiniteTimeSpan : due - now);
                continue;
            }

            // A late frame is not made up for, and one brought forward sets the pace from itself.
            nextFrame = now < nextFrame || now - nextFrame > length ? now + length : nextFrame + length;
            lastFrame = now;
            events.Pump(TimeSpan.Zero);
            stage.Step();
            speaker.Feed();
            window.Draw(stage);
        }
    }
}
