namespace Zyr.UI;

/// <summary>
/// A card of rules that a view keeps hidden until it is asked for. A tap beside it, or on its cross, dismisses it. Wherever the
/// view hangs it, it stands in the middle of the screen, as tall as its words need up to a height at which they scroll.
/// </summary>
public sealed class UIHelpContent : Component
{
    // At its tallest the card and its ribbon keep below the title of the tallest window, centred as they are on the screen.
    private const int Width = 720, Height = 380, ShortestHeight = 240, Depth = 6, TitleMargins = 222;

    /// <summary>The frame, the ribbon and the cross round the words, above and below them.</summary>
    private const int Surround = 88 + 16;

    public Label lbltitle = null!;
    public Label lblDesc = null!;
    public Sprite titleBg = null!;
    public Sprite mask = null!;

    private ScrollView scroll = null!;
    private Sprite frame = null!;
    private Picture sheet = null!;
    private Button close = null!;
    private Widget area = null!;
    private Action? callback;

    public static Template<UIHelpContent> Template { get; } = Engine.Template.Of<UIHelpContent>(view => Kit.Group(
        view.mask = Kit.Dimmer().Size(2 * Screen.Width, 2 * Screen.Height).OnTap(view.OnClickMask),
        view.frame = Kit.Frame(Width, Height),
        view.sheet = Kit.Sheet(Width - 36, Height - 52),
        view.titleBg = Kit.Sprite("title_ribbon"),
        view.lbltitle = Kit.Title().Large(),
        view.close = Kit.CloseButton(view.OnClickMask),
        view.area = Kit.ScrollArea(out view.scroll, Width - 96, Height - 88, view.lblDesc = Kit.Paragraph(Width - 96).At(0, -6)))
        .With(new Panel { Depth = Depth, StaysAboveParent = true }).Set(_ => view.LayOut(Height)).Hidden());

    /// <param name="callback">Runs when the player dismisses the card; without one the card simply hides.</param>
    public void SetAttr(string title, string desc, Action? callback = null)
    {
        (lbltitle.Text, lblDesc.Text, this.callback) = (title, desc, callback);
        titleBg.Width = lbltitle.Width + TitleMargins;
        LayOut(Math.Clamp((int)lblDesc.Height + Surround, ShortestHeight, Height));
        scroll.ResetPosition();
    }

    public void Show(string title, string desc)
    {
        SetAttr(title, desc);
        Show();
    }

    public void Show()
    {
        Node.SetActive(true);
        if (Camera.ForLayer(Node.Layer) is { } camera && Node.Parent is { } parent)
            Node.LocalPosition = parent.ToLocal(camera.ScreenToWorld(Screen.Bounds.Centre)) with { Z = Node.LocalPosition.Z };
    }

    /// <summary>The card at a height, centred where it stands.</summary>
    private void LayOut(int height)
    {
        frame.Size(Width, height);
        sheet.Size(Width - 36, height - 52).At(0, -8);
        titleBg.At(0, height / 2 - 2);
        lbltitle.At(0, height / 2 + 2);
        close.At(Width / 2 - 12, height / 2 - 12);
        area.Size(Width - 96, height - 88).At(48 - Width / 2, height / 2 - 52);
    }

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
