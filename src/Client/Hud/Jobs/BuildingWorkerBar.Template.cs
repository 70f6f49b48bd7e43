/*
 * Builds the builder button's node tree and hands each part that changes later to the fields of
 * the view. Build starts the button in its sleeping look, with the free, hammering, hire and
 * lifetime parts hidden until the other methods of the class show them. The lifetime label carries
 * its own fade, whose end is reported back to the view.
 */
namespace Zyr.Hud;

public sealed partial class BuildingWorkerBar
{
    private const int Side = 76;
    private const int HammerSide = 46;

    internal static BuildingWorkerBar Build()
    {
        var view = new BuildingWorkerBar();
        // The label stays full for 2.5 seconds and fades for 0.5, so it is gone after 3.
        var fade = new AlphaTween { From = 1, To = 0, Delay = 2.5f, Duration = 0.5f };
        // Without this handler isClickPayBuilder would stay set, and later taps would not show the
        // label again.
        fade.Finished += view.OnTweenComplete;
        return view.Holding(
            Kit.Sprite("round_btn", Side, Side).OnTap(view.OnJob),
            view.sleepingAnimation = Kit.Group(
                Kit.Icon("hud_builder", HammerSide),
                Kit.Icon("hud_sleep", 28).At(27, 26).With(HudKit.Pulse(1.2f))),
            view.activie_effect = Kit.Group(
                Kit.Icon("hud_hammer", HammerSide).Set(hammer => hammer.Alpha = 0.6f),
                Kit.Sprite("hud_free", 28, 28).Holding(Kit.Icon("sign_plus", 18)).At(25, -24).With(HudKit.Pulse(1.15f))).Hidden(),
            view.animator = Hammering().Hidden(),
            view.free = Kit.Caption(I18n.T("common.free").ToUpperInvariant()).Small().AtDepth(1).With(HudKit.Pulse(1.1f)).Hidden()
                .Holding(Kit.Sprite("hud_free", 66, 34)),
            view.lblTime = Kit.Caption().Small().At(0, -40),
            view.lblLifeTimeObj = Kit.Group(
                view.lblLifeTimeBg = Kit.Sprite("shade_plate"),
                view.lblLifeTime = Kit.Caption().Small()).With(fade).At(116, 0).Hidden());
    }

    /// <summary>A slow lift and a quick blow.</summary>
    private static Animator Hammering()
    {
        const float Lift = 0.75f, Swing = 50;
        var hammer = Kit.Icon("hud_builder", HammerSide);
        // The angle climbs from -25 at time 0 to 25 at 0.75 and drops back to -25 at 1, so the
        // loop closes without a jump.
        void Pose(float time) =>
            hammer.Node.LocalAngles = new Vector3(0, 0, Swing * (Math.Min(time / Lift, (1 - time) / (1 - Lift)) - 0.5f));
        return new Animator(new Clip("work", 0.9f) { Loops = true, Pose = Pose }).Holding(hammer);
    }
}
