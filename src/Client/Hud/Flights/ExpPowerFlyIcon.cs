/*
 * Holds a power line and an experience line that fade together as one flying icon. Both lines
 * start hidden, and the caller shows those it needs through Line.Show, then sets the length of
 * Fade and plays it.
 */
namespace Zyr.Hud;

/// <summary>The lines in the middle of the screen that tell of a change in power and experience.</summary>
public sealed class ExpPowerFlyIcon : FlyIcon
{
    public Line exp = null!, power = null!;

    /// <summary>
    /// Climbs to 1 at 0.125 of the time, holds until 0.78 and is back at 0 by 0.98, so the lines
    /// have faded before the time is up.
    /// </summary>
    public AlphaTween Fade { get; } = new() { Easing = amount => Math.Min(1, Math.Min(amount * 8, (0.98f - amount) * 5)) };

    public static Template<ExpPowerFlyIcon> Lines { get; } = Template.Of<ExpPowerFlyIcon>(view =>
    {
        (view.exp, view.power) = (new Line("ico_xp", "common.xp"), new Line("hud_power", "common.power"));
        return view.Assemble(view.exp.Root, view.power.Root).With(view.Fade);
    });

    /// <summary>An icon, a caption and, after it, the change.</summary>
    public sealed class Line
    {
        private const int Gap = 8;

        private readonly Label caption;

        public Line(string icon, string captionKey) => Root = Kit.Group(
            Kit.Sprite("gain_band").At(16, 0),
            Icon = Kit.Icon(icon, 40).At(-76, 0),
            caption = Kit.Caption(I18n.T(captionKey)).Large().At(-16, 0),
            Value = Kit.Caption().Large()).Hidden();

        public Node Root { get; }
        public Sprite Icon { get; }
        public Label Value { get; }

        public void Show(long change, Vector3 place)
        {
            Root.SetActive(true);
            (Root.LocalPosition, Value.Text) = (place, change > 0 ? $"+{change.FormatWithComma()}" : change.FormatWithComma());
            ItemProxy.setResourceTextColor(Value, isEnough: change > 0);
            // Must follow the setting of the text, which decides Value.Width. With a caption 60
            // wide and a value 40 wide, X is -16 + 30 + 20 + 8 = 42.
            Value.Node.X = caption.Node.X + caption.Width / 2 + Value.Width / 2 + Gap;
        }
    }
}
