using System.Diagnostics.CodeAnalysis;

namespace Zyr.Engine;

/// <summary>
/// One behaviour of a node. Hooks run in the order Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy; an exception
/// in one is logged and does not reach the code that caused the call.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool isAwake;
    private bool isStarted;
    private bool isBeingDestroyed;

    /// <summary>The node it is attached to. A loose component gets one of its own, so templates can treat the two alike.</summary>
    public Node Node
    {
        get
        {
            if (node is null)
                new Node(GetType().Name).Attach(this);
            return node!;
        }
    }

    public bool Enabled { get; set { field = value; SyncLifecycle(); } } = true;

    /// <summary>Enabled and on an active node: between OnEnable and OnDisable.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasNode => node is not null;
    internal bool IsListed { get; set; }
    internal bool IsReadyForUpdate => IsRunning && isStarted;

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>Calls an action once. Timers keep firing while the node is inactive and end with the component.</summary>
    public void After(float seconds, Action action) => Stage.Current.Timers.Add(this, action, seconds, period: null);

    /// <summary>Calls an action repeatedly, at most once a frame. Starting the same action twice makes two timers.</summary>
    public void Every(float delay, float period, Action action) => Stage.Current.Timers.Add(this, action, delay, period);

    /// <summary>Calls an action now and then once a second, unless a timer calls it already.</summary>
    public void EverySecondFromNow(Action action)
    {
        if (IsPending(action))
            return;
        action();
        Every(1, 1, action);
    }

    public void Cancel(Action action) => Stage.Current.Timers.Cancel(this, action);

    public void CancelAll() => Stage.Current.Timers.Cancel(this, null);

    public bool IsPending(Action action) => Stage.Current.Timers.IsPending(this, action);

    /// <summary>Runs a routine at once up to its first wait. It ends when the node is deactivated or the component destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public void StopRoutines() => Stage.Current.Routines.Stop(this);

    /// <summary>Removes the component at the end of the frame; the node stays.</summary>
    public void Destroy() => Stage.Current.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        SyncLifecycle();
        if (isAwake)
            Log.Guard(this, static c => c.OnDestroy());
        node?.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>The node is active for the first time, whether or not the component is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update; by then whoever created the object has had its say.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only components that have woken are told.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    internal void BindTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} already belongs to {node}.");

    internal void SyncLifecycle()
    {
        if (!isAwake && node is { ActiveInHierarchy: true } && !isBeingDestroyed)
        {
            isAwake = true;
            Log.Guard(this, static c => c.Awake());
        }

        var isActive = node is { ActiveInHierarchy: true } && !isBeingDestroyed;
        if (isAwake && !isActive)
            StopRoutines();
        if (IsRunning == (isActive && Enabled))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Updates.Enlist(this, needsStart: !isStarted);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisable());
        }
    }

    internal void RaiseStart()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Log.Guard(this, static c => c.Start());
    }

    internal void RaiseUpdate() => Log.Guard(this, static c => c.Update());

    internal void RaiseLateUpdate() => Log.Guard(this, static c => c.LateUpdate());

    internal void RaisePause(bool paused) => Log.Guard((this, paused), static call => call.Item1.OnPause(call.paused));
}
