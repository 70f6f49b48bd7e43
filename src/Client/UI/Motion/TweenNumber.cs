namespace Zyr.UI;

/// <summary>Counts from one number to another; its owner shows <see cref="Value"/> at each change.</summary>
public sealed class TweenNumber : Component
{
    private const float TIME_SPACE = 0.033f;

    public long from;
    public long to = 10;
    public float duration = 2;

    /// <summary>Steps by the real length of each frame instead of a fixed one.</summary>
    public bool ignoreTimeScale;

    private float tweenTime;

    public event Action? onChange, onFinish;

    public long Value { get; private set; }

    /// <summary>Whether it is still on its way to <see cref="to"/>.</summary>
    public bool IsCounting => IsPending(Step);

    public void set(long from, long to, float duration) => (this.from, this.to, this.duration) = (from, to, duration);

    public void play()
    {
        tweenTime = 0;
        CancelAll();
        Every(0, TIME_SPACE, Step);
    }

    private void Step()
    {
        tweenTime += (ignoreTimeScale ? Time.UnscaledDelta : TIME_SPACE) * (1 / duration);
        var isOver = tweenTime >= 1;
        Value = isOver ? to : (long)MathF.Round(Numbers.Lerp(from, to, tweenTime));
        if (isOver)
            CancelAll();
        onChange?.Invoke();
        if (isOver)
            onFinish?.Invoke();
    }
}
