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
        var (nextFrame, lastStep) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!events.IsClosed && !stage.IsQuitRequested)
        {
            var now = clock.GetElapsedTime(start);
            var length = TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);

            // What another thread posts, such as a server's reply, is taken up by a step of its own before the next frame is due, though
            // no sooner than a quarter of a frame after the last step, and drawn with that frame: a chain of requests, each sent on the
            // reply to the one before, then waits on the server, not on the frame rate or on drawing.
            var isDue = now >= nextFrame;
            var soonest = lastStep + length / 4;
            if (stage.IsPaused || (!isDue && !(stage.HasPosted && now >= soonest)))
            {
                var wake = stage.HasPosted && soonest < nextFrame ? soonest : nextFrame;
                events.Pump(stage.IsPaused ? Timeout.InfiniteTimeSpan : wake - now);
                continue;
            }

            // A late frame is not made up for.
            if (isDue)
                nextFrame = now - nextFrame > length ? now + length : nextFrame + length;
            lastStep = now;
            events.Pump(TimeSpan.Zero);
            window.FitScreen();
            stage.Step(isBetweenFrames: !isDue);
            speaker.Feed();
            if (!isDue)
                continue;
            window.Draw(stage);
        }
    }
}
