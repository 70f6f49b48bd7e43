namespace Zyr.Benchmarks;

/// <summary>Draws every frame of a stage in the window, and keeps how long update and drawing took together.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = new(capacity: 4096), updating = new(capacity: 4096);

    public double Slowest => milliseconds.Max();

    /// <summary>How much of the slowest frame went to updating the scene, the rest being drawing.</summary>
    public double SlowestUpdate => updating[milliseconds.IndexOf(Slowest)];

    public double Percentile95 => milliseconds.Order().ElementAt((int)(milliseconds.Count * 0.95));

    /// <summary>What the main thread allocated in the frames themselves.</summary>
    public long Allocated { get; private set; }

    public int Count => milliseconds.Count;

    /// <summary>
    /// The reference frames drawn between the stage's, one after each, where it was played against the reference; so that the two
    /// are timed over the same stretch, under the same load of a shared machine.
    /// </summary>
    public FrameTimes? Reference { get; private set; }

    public static FrameTimes Of(TestStage stage, GameWindow window, Action play, ReferenceFrame? between = null)
    {
        var (times, undrawn) = (new FrameTimes { Reference = between is null ? null : new FrameTimes() }, stage.RunFrame);
        stage.RunFrame = engine =>
        {
            times.Time((engine, window, times.updating), static frame =>
            {
                var start = Stopwatch.GetTimestamp();
                frame.engine.Step();
                frame.updating.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                frame.window.Draw(frame.engine);
            });
            between?.Draw(window, times.Reference!);
        };
        play();
        stage.RunFrame = undrawn;
        return times;
    }

    /// <summary>The frames of a list swiped up a number of times and back down as often, each stroke half a second long.</summary>
    public static FrameTimes Swiping(TestStage stage, GameWindow window, ZyrListView list, int strokes, ReferenceFrame? between = null)
    {
        var middle = list.dragPanel.Node.ScreenBounds().Centre;
        var (high, low) = (middle - new Vector2(0, 180), middle + new Vector2(0, 180));
        return Warm(stage, window, () =>
        {
            for (var stroke = 0; stroke < strokes; stroke++)
                stage.Drag(low, high, frames: 30);
            for (var stroke = 0; stroke < strokes; stroke++)
                stage.Drag(high, low, frames: 30);
        }, between);
    }

    /// <summary>Plays twice and keeps the second, when the code is compiled and the pictures are on the graphics card.</summary>
    public static FrameTimes Warm(TestStage stage, GameWindow window, Action play, ReferenceFrame? between = null)
    {
        Of(stage, window, play, between);
        return Of(stage, window, play, between);
    }

    public void Time<T>(T state, Action<T> frame)
    {
        var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame(state);
        Allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
