/*
 * Lays out the developer's panel and stores its controls in the view's fields, which Show and
 * DebugLogin read and write. Children are placed around the panel's own centre, and the last At
 * moves the whole by Y. Captions are looked up while the tree is built, so the language must be
 * set before that, as StartUp's template does.
 */
namespace Zyr.Core;

public sealed partial class DevLogin
{
    private const int Width = 760;
    private const int Height = 510;
    private const int CaptionX = -330;
    private const int FieldWidth = 470;
    private const int FieldX = 95;
    /// <summary>
    /// Also part of Foot: -40 - 510 / 2 gives -295, the height handed to SystemToast, so moving or
    /// resizing the panel moves that limit with it.
    /// </summary>
    private const int Y = -40;

    /// <summary>The height of the panel's foot, from the middle of the screen.</summary>
    private const float Foot = Y - Height / 2f;

    public static Template<DevLogin> Template { get; } = Engine.Template.Of<DevLogin>(view => Kit.Layer(
        Kit.Frame(Width, Height),
        Kit.Sheet(Width - 36, Height - 86).At(0, -25),
        Kit.OrnateTitle(I18n.T("devlogin.title")).At(0, Height / 2 - 36),
        Field("devlogin.server", 144, view.popServer = Kit.Popup(FieldWidth)),
        Field("devlogin.device", 88, view.lblName = Kit.Input(FieldWidth)),
        Field("devlogin.user", 32, view.lblUser = Kit.Input(FieldWidth)),
        view.skipFTE = Kit.CheckBox(I18n.T("devlogin.skip.tutorial"), SwitchSkipFTE).At(-122, -26),
        view.localGDS = Kit.CheckBox(I18n.T("devlogin.local.tables"), SwitchLocalGDS).At(110, -26),
        Kit.Row(
            170,
            Wipe("devlogin.clear.preferences", ClearCache),
            Wipe("devlogin.clear.tables", ClearGDS),
            Wipe("devlogin.clear.bundles", ClearBundle),
            Wipe("devlogin.clear.mail", ClearDB)).Centred().At(0, -94),
        Kit.Divider(660).At(0, -138),
        view.btnLogin = Kit.PrimaryButton(view.DebugLogin, I18n.T("devlogin.login")).At(0, -186)).At(0, Y));

    /// <summary>
    /// Caption and control share one group, so y moves the row as a whole.
    /// </summary>
    private static Node Field(string key, int y, Component control) =>
        Kit.Group(Kit.Text(I18n.T(key)).Leading().At(CaptionX, 0), control.At(FieldX, 0)).At(0, y);

    private static Button Wipe(string key, Action wipe) => Kit.DangerButton(wipe, I18n.T(key)).Small(160);
}
