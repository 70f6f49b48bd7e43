/*
 * Lays two bars over one another at the same place, with a title and a fixed figure at the left
 * above them and the current figure at the right. Create builds the parts and attaches them once;
 * after that SetValue alone refreshes texts, fills and tone together.
 */
namespace Zyr.UI;

/// <summary>A bar that shows a value against a fixed part, under a title and the two figures. It is a container.</summary>
public sealed class ExtProgressbar : Component
{
    public required Slider fixSlider { get; init; }
    public required Slider slider { get; init; }
    public required Label lblTitle { get; init; }
    public required Label lblFixValue { get; init; }
    public required Label lblValue { get; init; }

    public static ExtProgressbar Create(int width)
    {
        const int LineY = -16, BarY = -40, BarHeight = 16, TitleGap = 8;
        var bar = new ExtProgressbar
        {
            slider = Kit.Bar(width, BarColor.Green, BarHeight).At(width / 2f, BarY),
            fixSlider = Kit.Bar(width, BarColor.Gold, BarHeight).At(width / 2f, BarY).Set(it => it.Node.Get<Sprite>()!.SpriteName = ""),
            lblTitle = Kit.Text(),
            lblFixValue = Kit.Text(),
            lblValue = Kit.Text().Toned(Tone.Good).Trailing().At(width, LineY),
        };
        return bar.Holding(
            bar.slider,
            bar.fixSlider,
            Kit.HStack(TitleGap, bar.lblTitle, bar.lblFixValue).Aligned(Align.Centre).Pivoted(Pivot.Left).At(0, LineY),
            bar.lblValue);
    }

    /// <summary>
    /// Nothing is worked out here: the fills go to the sliders as given and the figures are shown
    /// as written, so the caller keeps each in step with its text.
    /// </summary>
    public void SetValue(string title, float fixPercent, float percent, string fixValue, string value, bool isRed = false)
    {
        (lblTitle.Text, lblFixValue.Text, lblValue.Text) = (title, fixValue, value);
        (fixSlider.Value, slider.Value) = (fixPercent, percent);
        // Set on every call, so that a red from an earlier value does not linger.
        lblValue.Toned(isRed ? Tone.Bad : Tone.Good);
    }
}
