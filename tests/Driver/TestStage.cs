using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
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

    /// <summary>The folder that the pictures are left in: artifacts/screens, unless a test of the driver gives one of its own.</summary>
    public string Screens { get; init; } = Repository.Screens;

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
    /// <remarks>
    /// Each picture taken by name is marked in the folder with the test that took it. A picture named after a window's content
    /// replaces the one that the journeys leave of each window by itself, and the mark keeps any window's own picture from
    /// replacing it in turn: one of this program, one of another program of the run, which writes to the same folder, or one of a
    /// later run of other journeys. The mark also tells a test of another program that the name is taken.
    /// </remarks>
    /// <exception cref="JourneyException">Another test of this run has left a picture of that name, which this one would replace.</exception>
    public virtual void Picture(string name)
    {
        var (test, mark) = (TestOf(new StackTrace()), Path.Combine(Screens, NamedFolder, name));
        if (test is not null && TakerInThisRun(mark) is { Length: > 0 } first && first != test)
            throw Failure($"The picture {name} was taken by {first} already; give this one a name of its own.");
        AtomicFile.Write(mark, Encoding.UTF8.GetBytes(test ?? ""));
        Keep(Screens, name);
    }

    /// <summary>Whether a test has taken a picture of that name in the folder of this stage's pictures, which is then its own.</summary>
    protected bool IsNamed(string name) => File.Exists(Path.Combine(Screens, NamedFolder, name));

    /// <summary>Leaves the screen as a picture in a folder of its own, such as that of the pictures of failures.</summary>
    /// <param name="unless">Checked once the picture is ready, just before it is written: whether to leave the folder as it is.</param>
    protected void Keep(string folder, string name, Func<bool>? unless = null)
    {
        var still = Stage.Screenshot();
        try
        {
            var png = still.EncodePng();
            if (unless?.Invoke() != true)
                AtomicFile.Write(Path.Combine(folder, name + ".png"), png);
        }
        finally
        {
            still.Release();
        }
    }

    // Beside the pictures, a folder of marks, one for each named picture, holding the test that took it.
    private const string NamedFolder = ".named";

    // The programs of one run start together: a mark left before this one started is taken for one of an earlier run, whose tests
    // may since have been renamed or have given the name up.
    private static readonly DateTime RunStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    /// <summary>The test that took a picture of this run, if any: the cases of one theory may take the same picture again.</summary>
    private static string? TakerInThisRun(string mark)
    {
        try
        {
            return File.GetLastWriteTimeUtc(mark) >= RunStart ? File.ReadAllText(mark) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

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
