namespace Zyr.UI;

/// <summary>A short message that slides in from the top of the screen, rests and fades. It takes no presses.</summary>
public sealed class ToasterView : Component
{
    private const string ItemIcons = "Textures/Item/";
    private const int Width = 660, Height = 84, StripHeight = 42, IconSide = 58, StripIconSide = 34, Depth = 900;
    private const int DesignRestingY = 295;
    private const float MoveSeconds = 0.5f, RestSeconds = 1, FadeSeconds = 0.5f;

    /// <summary>Seconds that a toaster shows, from its slide in to the end of its fade.</summary>
    public const float ShownSeconds = MoveSeconds + RestSeconds + FadeSeconds;

    /// <summary>How far the toaster has come down, from 0 above the screen to 1 at rest.</summary>
    private float slid;

    /// <summary>
    /// How much of the strip over a window, from its far end, the broadcasts scrolling there take; 0 while none does. A strip keeps
    /// to the rest of it.
    /// </summary>
    public float LaneRoom { get; set; }

    public Label lblMsg = null!;
    public Picture icon_t = null!;
    public Sprite icon_s = null!;
    public Panel panel = null!;
    private Sprite plate = null!;
    private (bool Strip, float Width)? shape;

    public static Template<ToasterView> Template { get; } = Engine.Template.Of<ToasterView>(view => Kit.Group(
        view.plate = Kit.Sprite("toaster_bg_1", Width, Height),
        view.icon_s = Kit.Icon("", IconSide).At(52 - Width / 2, 0),
        view.icon_t = Kit.Picture(62, 62).At(52 - Width / 2, 0),
        view.lblMsg = Kit.Caption().Large().Size(Width - 130, Height - 14).At(36, 0))
        .With(view.panel = new Panel { Depth = Depth }).At(0, StartY));

    public string Message { get; private set; } = "";

    // Counted from the middle of the screen, and kept as far under its top as at the design size, whatever the window's shape.
    private static float StartY => Screen.Height / 2f + Height;
    private static float RestingY => DesignRestingY + ScreenInfo.Growth.Y;
    private static float HighestY => (Screen.Height - StripHeight) / 2f;

    public void Show(string msg, string icon)
    {
        (Message, lblMsg.Text) = (msg, msg);
        if (icon.Contains(ItemIcons))
            ItemProxy.Instance.loadItemIconTexture2D(icon, texture => icon_t.Texture = texture ?? icon_t.Texture, this);
        else
            icon_s.SpriteName = icon;
        Tween.Value(Node, 0, 1, MoveSeconds, share => Slide(share)).Eased(Ease.CircularInOut).OnEnd(Fade);
    }

    public void Delete() => Node.Destroy();

    /// <summary>
    /// Where the toaster rests: near the top of the screen, or, while a window or a ring of actions is open, at the very top, as
    /// a strip over the HUD's figures no taller than they are, so that it covers neither the window's title and content, even
    /// of a window as tall as the screen, nor the ring's captions.
    /// </summary>
    public float RestingPlace() => IsAboveSomething() ? HighestY : RestingY;

    private static bool IsAboveSomething() =>
        ZyrFrameManager.Instance.ZyrFrame?.CurrentWindow is { content.Node.ActiveInHierarchy: true }
        || MainGame.Instance?.currentMenuList is { Visible: true };

    // A window may open or close while the toaster is up.
    protected override void LateUpdate()
    {
        Node.Z = ZyrScreen.Instance.SharpZ;
        Slide(slid);
    }

    private void Slide(float share)
    {
        slid = share;
        var asStrip = IsAboveSomething();
        var (width, x) = asStrip && LaneRoom > 0 ? BesideLane() : (Width, 0f);
        Shape(asStrip, width);
        Node.X = x;
        Node.Y = StartY + (RestingPlace() - StartY) * share;
    }

    /// <summary>The width and the middle of a strip in what the broadcasts leave of the screen's width, at its near end.</summary>
    private (float Width, float X) BesideLane()
    {
        var (left, right) = (-Screen.Width / 2f + LaneMargin, Screen.Width / 2f - LaneRoom);
        return (Math.Min(Width, right - left), (left + right) / 2);
    }

    private const int LaneMargin = 12;

    private void Shape(bool asStrip, float width)
    {
        if (shape == (asStrip, width))
            return;
        shape = (asStrip, width);
        var (height, side) = asStrip ? (StripHeight, StripIconSide) : (Height, IconSide);
        plate.Size((int)width, height);
        icon_s.Size(side);
        icon_t.Size(asStrip ? side : side + 4);
        (icon_s.Node.X, icon_t.Node.X) = (52 - width / 2, 52 - width / 2);
        lblMsg.Size((int)width - 130, height - 8);
        // A strip has one line: a long message starts smaller there, so that it can shrink onto that line and still read whole.
        lblMsg.FontSize = asStrip ? Theme.NormalSize : Theme.LargeSize;
    }

    private void Fade() => Tween.Value(Node, 1, 0.5f, FadeSeconds, alpha => panel.Alpha = alpha).Delayed(RestSeconds).OnEnd(Delete);
}
