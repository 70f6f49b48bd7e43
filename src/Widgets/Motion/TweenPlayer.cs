namespace Zyr.Widgets;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>
/// A change that a template prepares and code plays, forwards or backwards from wherever it stands. It is enabled exactly while it
/// runs; a template that wants it running from the start enables it.
/// </summary>
public abstract class TweenPlayer : Component
{
    private float waited;

    protected TweenPlayer() => Enabled = false;

    /// <summary>It reached the end it was heading for; <see cref="IsForward"/> tells which.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 1;

    /// <summary>Waited each time it is played from rest.</summary>
    public float Delay { get; set; }

    public Easing Easing { get; set; } = Ease.Linear;

    /// <summary>Switching a loop to once lets it end its present turn.</summary>
    public TweenStyle Style { get; set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>From 0 to 1; setting it shows that point at once.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Numbers.Clamp01(value);
            Apply(field is 0 or 1 ? field : Easing(field));
        }
    }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        waited = Enabled ? waited : 0;
        (IsForward, Enabled) = (forward, true);
        if (Delay <= 0)
            Progress = Progress;
    }

    /// <summary>Shows the starting value, without starting or stopping.</summary>
    public void Reset() => (waited, Progress) = (0, 0);

    public void Restart()
    {
        Reset();
        PlayForward();
    }

    protected abstract void Apply(float amount);

    protected override void Update()
    {
        waited += Time.UnscaledDelta;
        if (waited < Delay)
            return;
        var next = Progress + (Duration > 0 ? Time.UnscaledDelta / Duration : 1) * (IsForward ? 1 : -1);
        var isOver = IsForward ? next >= 1 : next <= 0;
        Progress = isOver && Style == TweenStyle.Loop ? Numbers.Wrap(next, 1) : next;
        if (isOver && Style == TweenStyle.PingPong)
            IsForward = !IsForward;
        if (!isOver || Style != TweenStyle.Once)
            return;
        Enabled = false;
        Finished?.Invoke();
    }
}

/// <summary>A tween between two values, both of which may be rewritten at any time.</summary>
public abstract class TweenPlayer<T>(T from, T to) : TweenPlayer
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;
}
