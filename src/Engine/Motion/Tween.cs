namespace Zyr.Engine;

/// <summary>A change over time that code starts and forgets. It belongs to a node, goes on while that is inactive and dies with it.</summary>
public sealed partial class Tween
{
    public const int Endless = -1;

    private readonly Node owner;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Easing easing = Ease.Linear;
    private Action? onStart, onStep, onEnd;
    private string? name;
    private int iterations = 1;
    private bool isPingPong, isRealTime, isStopped;
    private double startTime = Time.Now;

    /// <param name="begin">Runs when the delay is over, so that it reads the starting value then, and returns the step.</param>
    private Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, this.duration, this.begin) = (owner, duration, begin);
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !isStopped && !owner.IsDestroyed;

    public Tween Eased(Easing value) => Set(() => easing = value);

    public Tween Delayed(float seconds) => Set(() => startTime += seconds);

    public Tween Repeated(int times = Endless, bool pingPong = false) => Set(() => (iterations, isPingPong) = (times, pingPong));

    /// <summary>Keeps to the wall clock, so that it is not held up by a pause.</summary>
    public Tween OnRealTime() => Set(() => (isRealTime, startTime) = (true, startTime - Time.Now + Time.RealSeconds));

    public Tween Named(string value) => Set(() => name = value);

    public Tween OnStart(Action action) => Set(() => onStart += action);

    public Tween OnStep(Action action) => Set(() => onStep += action);

    public Tween OnEnd(Action action) => Set(() => onEnd += action);

    /// <summary>Leaves the value where it is; the end callback does not run.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Stops the node's tweens, or those of one name.</summary>
    public static void StopAll(Node owner, string? name = null) => Of(owner, name).ForEach(tween => tween.Stop());

    public static bool AnyOn(Node owner, string? name = null) => Of(owner, name).Count > 0;

    /// <summary>Whether a tween of that name runs on any node still in the scene.</summary>
    public static bool AnyNamed(string name) => Stage.Current.Tweens.Exists(tween => tween.IsRunning && tween.name == name);

    internal static void AdvanceAll(List<Tween> tweens)
    {
        tweens.RemoveAll(static tween => !tween.IsRunning);
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning)
                Log.Guard(tweens[i], static tween => tween.Advance());
    }

    private static List<Tween> Of(Node owner, string? name) =>
        Stage.Current.Tweens.FindAll(tween => tween.IsRunning && tween.owner == owner && (name is null || tween.name == name));

    private Tween Set(Action change)
    {
        change();
        return this;
    }

    private void Advance()
    {
        var elapsed = (isRealTime ? Time.RealSeconds : Time.Now) - startTime;
        if (elapsed < 0)
            return;
        if (apply is null)
        {
            apply = begin();
            onStart?.Invoke();
        }

        var rounds = duration > 0 ? elapsed / duration : Math.Max(iterations, 1);
        var isOver = iterations != Endless && rounds >= iterations;
        var round = isOver ? iterations - 1 : (long)rounds;
        var progress = isOver ? 1 : (float)(rounds - round);
        if (isPingPong && round % 2 == 1)
            progress = 1 - progress;
        apply(progress is 0 or 1 ? progress : easing(progress));
        onStep?.Invoke();
        if (!isOver || isStopped)
            return;
        Stop();
        onEnd?.Invoke();
    }
}
