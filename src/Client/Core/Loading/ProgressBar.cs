namespace Zyr.Core;

/// <summary>Told by a <see cref="ProgressBar"/> below it that loading is over.</summary>
public interface IProgressReceiver
{
    void progressComplete();
}

/// <summary>The loading bar. A quick opening run hides the uneven pace of the start-up; real progress fills the rest.</summary>
public sealed class ProgressBar : Component
{
    private const float DUMMY_PERCENT = 0.62f;
    private const float REALLY_PERCENT = 0.38f;
    private const float OpeningSeconds = 1.5f;

    public Slider slider = null!;

    private double? startedAt;
    private int percent;

    private float nowPercent => Numbers.RoundToInt((DUMMY_PERCENT + percent * 0.01f * REALLY_PERCENT) * 100) / 100f;

    public void StartDummyPercent() => (slider.Value, startedAt) = (0, Time.Now);

    public void SetProgress(int percent) => this.percent = percent;

    /// <summary>Has no effect until the last report was above 99.</summary>
    public void oncomplete()
    {
        if (percent <= 99)
            return;
        (slider.Value, startedAt) = (nowPercent, null);
        Node.SendUp<IProgressReceiver>(receiver => receiver.progressComplete());
    }

    protected override void Update()
    {
        if (startedAt is not { } start)
            return;
        var left = 1 - (float)(Time.Now - start) / OpeningSeconds;
        slider.Value = left > 0 ? DUMMY_PERCENT * MathF.Sqrt(1 - left * left) : nowPercent;
    }
}
