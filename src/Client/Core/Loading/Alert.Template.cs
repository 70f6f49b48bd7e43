namespace Zyr.Core;

public sealed partial class Alert
{
    private const int Width = 620;
    private const int Height = 360;
    private const int TitleY = Height / 2 - 36;
    private const int ButtonY = -Height / 2 + 66;

    public static Template<Alert> Template { get; } = Engine.Template.Of<Alert>(view => Kit.Layer(
        Kit.Dimmer(),
        view.normal = Kit.Sprite("alert_bg", Width, Height),
        view.red = Kit.Sprite("alert_bg_red", Width, Height),
        view.titleBg = Kit.Divider(Width).At(0, TitleY - 24),
        view.lblTitle = Kit.Title().At(0, TitleY),
        view.lblContent = Kit.Text().Large().Centred().Size(Width - 90, 140).At(0, 14),
        view.btnOk = Kit.PrimaryButton(view.OnOK).At(0, ButtonY),
        view.btnCanel = Kit.PlainButton(view.OnCancel).At(0, ButtonY)));
}
