using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Zyr.Engine;

namespace Zyr.Driver;

/// <summary>A fresh engine without a window: baked content, a virtual clock, an empty data folder and a client that never ran.</summary>
public class TestStage : IDisposable
{
    /// <summary>A weekday morning, far from the daily reset.</summary>
    public static readonly DateTimeOffset Morning = new(2027, 3, 9, 9, 0, 0, TimeSpan.Zero);

    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 30);

    private readonly List<LogEntry> log = [];
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("zyr-test-");

    public TestStage(DateTimeOffset? start = null, IReadOnlyDictionary<string, string>? settings = null)
    {
        Clock = new FakeTimeProvider(start ?? Morning);
        Device = new DeviceClock(Clock);
        Settings = settings ?? new Dictionary<string, string>();
        OpenStage();
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>The clock the game reads, which a test may put forward or back without moving the server's.</summary>
    public DeviceClock Device { get; }
    public HeadlessHost Host { get; } = new();
    public Stage Stage { get; private set; } = null!;
    public string DataFolder => Path.Combine(scratch.FullName, "data");

    /// <summary>What is done with each frame; benchmarks also draw and time it.</summary>
    public Action<Stage> RunFrame { get; set; } = stage => stage.Step();

    /// <summary>Everything logged so far.</summary>
    public IReadOnlyList<LogEntry> Logged => LoggedSince(0);

    protected string ScratchFolder => scratch.FullName;
    private IReadOnlyDictionary<string, string> Settings { get; }

    /// <summary>Ends the run and starts another on the same data folder and clock, as closing and reopening the game does.</summary>
    public virtual void Relaunch() => OpenStage();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(FrameLength);
    }

    public void Wait(double seconds) => Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Lets time pass. The middle of a long wait goes by in long frames, so that an hour costs a moment.</summary>
    public void Wait(TimeSpan time)
    {
        var end = Clock.GetUtcNow() + time;
        var calm = TimeSpan.FromSeconds(3);
        for (var left = time; left > TimeSpan.Zero; left = end - Clock.GetUtcNow())
            Step(time - left < calm || left <= calm ? FrameLength : LongFrame(left - calm));
    }

    /// <summary>Runs frames until something holds, and fails when it never does.</summary>
    public void Until(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.GetUtcNow().AddSeconds(seconds); !condition(); Frames())
            if (Clock.GetUtcNow() > end)
                throw Failure($"Still not true after {seconds} s: {what}");
    }

    /// <summary>Clicks a screen point, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Frames(3);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool fling = false)
    {
        Stage.Input.Press(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, i / (float)frames));
            Frames();
        }
        Frames(fling ? 0 : 15);
        Stage.Input.Release(to);
        Frames(2);
    }

    public void Scroll(Vector2 point, float notches)
    {
        Stage.Input.Move(point);
        Stage.Input.Scroll(notches);
        Frames(2);
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.PressKey(key, modifiers);
        Frames();
        Stage.Input.ReleaseKey(key);
        Frames(2);
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Frames();
    }

    /// <summary>
    /// Leaves the screen as artifacts/screens/NAME.png. The still is freed at once: left to the collector, its recording would hold
    /// the pages of pictures it drew from, which take no more pictures meanwhile, and its pixels on the graphics card.
    /// </summary>
    /// <exception cref="JourneyException">Another test of this run has left a picture of that name, which this one would replace.</exception>
    public virtual void Picture(string name)
    {
        if (!Windows.Contains(name) && TestOf(new StackTrace()) is { } test && Photographers.GetOrAdd(name, test) is var first && first != test)
            throw Failure($"The picture {name} was taken by {first} already; give this one a name of its own.");
        Keep(Repository.Screens, name);
    }

    /// <summary>Leaves the screen as a picture in a folder of its own, such as that of the pictures of failures.</summary>
    protected void Keep(string folder, string name)
    {
        var still = Stage.Screenshot();
        try
        {
            AtomicFile.Write(Path.Combine(folder, name + ".png"), still.EncodePng());
        }
        finally
        {
            still.Release();
        }
    }

    // The test that each picture of this run is of: the cases of one theory may take the same picture again. A window's own
    // picture, named after its content, is taken by whichever journey finds it first and may be replaced by a fuller one.
    private static readonly ConcurrentDictionary<string, string> Photographers = [];

    private static readonly HashSet<string> Windows = [.. typeof(Zyr.UI.ContentID).GetFields()
        .Where(field => field.IsLiteral && field.FieldType == typeof(string)).Select(field => (string)field.GetRawConstantValue()!)];

    private static string? TestOf(StackTrace stack) => stack.GetFrames()
        .Select(frame => frame.GetMethod())
        .Where(method => method?.GetCustomAttributes(inherit: false).Any(mark => mark.GetType().Name is "FactAttribute" or "TheoryAttribute") == true)
        .Select(method => $"{method!.DeclaringType?.Name}.{method.Name}")
        .FirstOrDefault();

    public virtual JourneyException Failure(string problem) => new(problem);

    public virtual void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected List<LogEntry> LoggedSince(int line)
    {
        lock (log)
            return log[line..];
    }

    protected virtual void Step(TimeSpan length)
    {
        Clock.Advance(length);
        RunFrame(Stage);
    }

    // Short enough for the sockets' pings to keep the link alive.
    private static TimeSpan LongFrame(TimeSpan left) => TimeSpan.FromSeconds(Math.Clamp(left.TotalSeconds / 20, FrameLength.TotalSeconds, 15));

    private void OpenStage()
    {
        Stage?.Dispose();
        StaticState.Reset();
        Log.Written += Record;
        Directory.CreateDirectory(DataFolder);
        Stage = new Stage(new StageOptions(Device)
        {
            ContentFolder = Repository.BuiltIn,
            DataFolder = DataFolder,
            Host = Host,
            Settings = Settings,
        });
    }

    private void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }
}
