/*
 * Builds the alert's node tree and fills the view's fields on the way, so that setData and the
 * button handlers find their controls ready.
 */
namespace Zyr.Core;

public sealed partial class Alert
{
    private const int Width = 620;
    private const int Height = 360;
    /// <summary>
    /// Measured from the panel's centre: 360 / 2 - 40 puts the title at 140, and ButtonY comes to
    /// -114.
    /// </summary>
    private const int TitleY = Height / 2 - 40;
    private const int ButtonY = -Height / 2 + 66;

    public static Template<Alert> Template { get; } = Engine.Template.Of<Alert>(view => Kit.Layer(
        Kit.Dimmer().FillingScreen(),
        view.normal = Kit.Sprite("alert_bg", Width, Height),
        view.red = Kit.Sprite("alert_bg_red", Width, Height),
        Kit.Sheet(Width - 36, Height - 90).At(0, -27),
        view.titleBg = Kit.Sprite("ribbon", Width, 46).At(0, TitleY),
        view.lblTitle = Kit.Title().At(0, TitleY),
        view.lblContent = Kit.Text().Large().Centred().Size(Width - 90, 140).At(0, 20),
        view.btnOk = Kit.PrimaryButton(view.OnOK).At(0, ButtonY),
        view.btnCanel = Kit.PlainButton(view.OnCancel).At(0, ButtonY)));
}
