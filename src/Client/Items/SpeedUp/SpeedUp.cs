/*
 * Shows a job's remaining time, its progress and the progress it would reach with the chosen item.
 * ShowJob paints one moment, so it has to be called again as time passes, while TurnSandGlass runs
 * the animation separately.
 */
namespace Zyr.Items;

/// <summary>The head of the speed-up window: a job's time left, its progress, and how far the chosen item would take it.</summary>
public sealed class SpeedUp : ZyrContent
{
    public Label lblTip = null!, lblTime = null!;
    public Slider slider = null!, fixSlider = null!;

    private RotationTween sandGlassRotation = null!;

    public void ShowJob(Worker job, int freeSeconds, int savedSeconds)
    {
        lblTime.Text = Formatter.FormatTime(job.Lefttime);
        lblTip.Text = freeSeconds > 0 ? $"({I18n.T("common.free_time")} {Formatter.FormatTime(freeSeconds)})" : "";
        slider.Value = job.percent;
        // Elapsed time plus saved time, over the whole duration: with 600 seconds in all, 200 left
        // and 100 saved, (-200 + 600 + 100) / 600 is about 0.83. The cast keeps the division from
        // dropping the fraction.
        fixSlider.Value = (Settings.ServerTime - job.end_time + (float)job.resDuration + savedSeconds) / job.resDuration;
    }

    /// <summary>Told to stop, it ends its present turn first.</summary>
    public void TurnSandGlass(bool keepTurning)
    {
        sandGlassRotation.Style = keepTurning ? TweenStyle.Loop : TweenStyle.Once;
        // Restarts only a tween that has stopped, so repeated calls do not throw a running turn
        // back to its start.
        if (keepTurning && !sandGlassRotation.Enabled)
            sandGlassRotation.Restart();
    }

    [Template(ContentID.SPEED_UP)]
    private static Node Template(SpeedUp view) => Kit.Group(
        Kit.Icon("speedup_sandglass", 76).At(58, -62)
            .With(view.sandGlassRotation = new RotationTween { To = new Vector3(0, 0, 360), Duration = 0.8f, Easing = Ease.CubicOut }),
        view.lblTime = Kit.Title().Leading().At(112, -42),
        view.lblTip = Kit.Caption().Small().Toned(Tone.LightGood).Trailing().At(580, -44),
        view.fixSlider = Kit.Bar(470, BarColor.Gold).At(345, -86),
        view.slider = Kit.Bar(470).At(345, -86).Set(bar => bar.Node.Get<Sprite>()!.SpriteName = ""));
}
