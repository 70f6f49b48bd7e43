namespace Zyr.UI;

/// <summary>A card of rules that a view keeps hidden until it is asked for. A tap beside it, or on its cross, dismisses it.</summary>
public sealed class UIHelpContent : Component
{
    private const int Width = 720, Height = 440, Depth = 6, TitleMargins = 222;

    public Label lbltitle = null!;
    public Label lblDesc = null!;
    public Sprite titleBg = null!;
    public Sprite mask = null!;

    private ScrollView scroll = null!;
    private Action? callback;

    public static Template<UIHelpContent> Template { get; } = Engine.Template.Of<UIHelpContent>(view => Kit.Group(
        view.mask = Kit.Dimmer().Size(2 * Screen.Width, 2 * Screen.Height).OnTap(view.OnClickMask),
        Kit.Frame(Width, Height),
        Kit.Sheet(Width - 36, Height - 52).At(0, -8),
        view.titleBg = Kit.Sprite("title_ribbon").At(0, Height / 2 - 2),
        view.lbltitle = Kit.Title().Large().At(0, Height / 2 + 2),
        Kit.CloseButton(view.OnClickMask).At(Width / 2 - 12, Height / 2 - 12),
        Kit.ScrollArea(out view.scroll, Width - 96, Height - 88, view.lblDesc = Kit.Paragraph(Width - 96).At(0, -6))
            .At(48 - Width / 2, Height / 2 - 52))
        .With(new Panel { Depth = Depth, StaysAboveParent = true }).Hidden());

    /// <param name="callback">Runs when the player dismisses the card; without one the card simply hides.</param>
    public void SetAttr(string title, string desc, Action? callback = null)
    {
        (lbltitle.Text, lblDesc.Text, this.callback) = (title, desc, callback);
        titleBg.Width = lbltitle.Width + TitleMargins;
        scroll.ResetPosition();
    }

    public void Show(string title, string desc)
    {
        SetAttr(title, desc);
        Show();
    }

    public void Show() => Node.SetActive(true);

    /// <summary>Shows the card in place of the button that asks for it; the button comes back when the card is dismissed.</summary>
    public void ShowFor(Button button, string title, string desc)
    {
        button.SetActive(false);
        SetAttr(title, desc, () =>
        {
            Hide();
            button.SetActive(true);
        });
        Show();
    }

    public void Hide() => Node.SetActive(false);

    public void OnClickMask() => (callback ?? Hide)();
}
