using System.Collections.Concurrent;

namespace Zyr.Engine;

/// <summary>
/// The running engine: the scene tree, the frame loop and the devices. There is one at a time, and the static classes
/// (<see cref="Time"/>, <see cref="Input"/>, <see cref="Prefs"/>, ...) are shorthands for its parts.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Action> frameEnd = new();
    private readonly OrderedDictionary<Type, object> services = [];

    public Stage(StageOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.Clock);
        Random = new Random(options.Seed);
        Timers = new TimerQueue(Clock);
        Routines = new RoutineRunner(Clock);
        Content = new ContentFolder(options.ContentFolder);
        Preferences = new PreferenceFile(options.DataFolder is { } folder ? PreferenceFile.In(folder) : null);
        Screen.Reset();
        current = this;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public StageOptions Options { get; }

    /// <summary>The parent of every top-level node.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>Called every frame before the components, for code that lives outside the scene.</summary>
    public FrameHook Heartbeat { get; } = new();

    /// <summary>Called every frame after the last hook and before drawing, when the scene no longer changes.</summary>
    public FrameHook Settled { get; } = new();

    public InputDevice Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; internal set; }
    public int TargetFrameRate { get; set; } = 30;

    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal TimerQueue Timers { get; }
    internal RoutineRunner Routines { get; }
    internal ContentFolder Content { get; }
    internal PreferenceFile Preferences { get; }
    internal UpdateList Updates { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<BoxCollider> Colliders { get; } = [];
    internal Compositor Compositor { get; } = new();
    internal HashSet<Node> Survivors { get; } = [];
    internal int SceneTicket { get; set; }

    /// <summary>True while work posted from other threads waits for the next frame.</summary>
    public bool HasPosted => !posted.IsEmpty;

    /// <summary>Puts a dormant node at the top of the scene, which wakes it.</summary>
    public Node Add(Node node)
    {
        node.SetParent(Root);
        return node;
    }

    /// <summary>
    /// Raised on the posting thread once an action is posted, so that a host waiting for its next frame may step sooner: a server's
    /// reply then waits on the network, not on the frame rate.
    /// </summary>
    public event Action? WorkPosted;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        WorkPosted?.Invoke();
    }

    public void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    /// <summary>Offers an object to the game by its type. Disposable ones are disposed with the stage.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? FindService<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Service<T>() where T : class => FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public T Service<T>(Func<T> create) where T : class => FindService<T>() ?? Provide(create());

    /// <summary>Runs one frame, as long as the time that has passed on the clock since the last.</summary>
    /// <param name="isBetweenFrames">Whether the host draws nothing of this step, as of one that takes up posted work before its next frame is due.</param>
    public void Step(bool isBetweenFrames = false)
    {
        if (IsPaused)
            return;
        Clock.Advance();
        Compositor.BeginStep(isBetweenFrames);
        Input.Latch();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Heartbeat.Raise();
        Updates.Update();
        Timers.Fire();
        Routines.Resume(atFrameEnd: false);
        Tween.AdvanceAll(Tweens);
        Updates.LateUpdate();
        Timers.Fire();
        Routines.Resume(atFrameEnd: true);
        while (frameEnd.TryDequeue(out var action))
            Log.Guard(action);
        Settled.Raise();
        Preferences.Save();
    }

    /// <summary>While paused no frame runs and the game clock stands still; the wall clock does not.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Clock.SkipToPresent();
        foreach (var component in Root.GetAllInChildren<Component>(includeInactive: false))
            component.RaisePause(paused);
        Preferences.Save();
    }

    /// <summary>A picture of the screen, drawn without a window.</summary>
    public Texture Screenshot() => Texture.Capture(Cameras);

    public void Dispose()
    {
        if (current != this)
            return;
        Root.DestroyChildrenNow();
        Compositor.Dispose();
        foreach (var service in services.Values.OfType<IDisposable>().Reverse().ToArray())
            service.Dispose();
        Preferences.Save();
        current = null;
    }
}
