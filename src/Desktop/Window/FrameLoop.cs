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
        var start = clock.GetTimestamp();
        var nextFrame = TimeSpan.Zero;
        while (!events.IsClosed && !stage.IsQuitRequested)
        {
            var now = clock.GetElapsedTime(start);
            if (stage.IsPaused || now < nextFrame)
            {
                events.Pump(stage.IsPaused ? Timeout.InfiniteTimeSpan : nextFrame - now);
                continue;
            }

            // A late frame is not made up for.
            var length = TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);
            nextFrame = now - nextFrame > length ? now + length : nextFrame + length;
            events.Pump(TimeSpan.Zero);
            stage.Step();
            speaker.Feed();
            window.Draw(stage);
        }
    }
}
