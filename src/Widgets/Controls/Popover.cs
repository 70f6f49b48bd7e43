namespace Zyr.Widgets;

/// <summary>How a popover is drawn.</summary>
/// <param name="NewDim">What covers the screen behind the card. It is sized to the screen and takes the tap that closes the popover.</param>
/// <param name="NewCard">The card's frame, sized round the content and its padding.</param>
/// <param name="NewPointer">
/// A notch in the card's frame for the side of the opener that the card stands on, painted pointing up: it is turned towards the
/// opener, and its lowest <paramref name="PointerOverlap"/> pixels lie over the card's rim.
/// </param>
/// <param name="Padding">The room between the card's edges and its content.</param>
/// <param name="Depth">The depth of the popover's panel: above the windows it opens over.</param>
public sealed record PopoverStyle(
    Func<Widget> NewDim, Func<Widget> NewCard, Func<PopoverSide, Widget> NewPointer, int PointerOverlap, Insets Padding, PopoverMetrics Metrics, int Depth);

/// <summary>
/// A card of content opened from a widget: over a dim that covers the screen, beside the widget and wholly on the screen, with a
/// pointer in its frame aimed at the widget (see <see cref="PopoverPlacement"/>). The card is as large as its content, measured
/// again each frame, so text that changes while it is open stays inside it. A tap on the dim closes it, as does
/// <see cref="CloseTopmost"/>, which the back key calls; so does anything that disables the popover's own node.
/// The content hangs under the popover's node while it is closed, hidden, and is shown under the interface root while it is open,
/// mirrored as its home is, so that no window or list round the opener clips it.
/// </summary>
public sealed class Popover(PopoverStyle style, Node content) : Component
{
    private Node? overlay, face;
    private Widget? opener;
    private Rect laid;
    private PopoverSide pointerSide;

    public Node Content { get; } = content;

    /// <summary>The side tried first.</summary>
    public PopoverSide Preferred { get; set; } = PopoverSide.Below;

    public bool IsOpen => overlay is not null;

    public Widget? Dim { get; private set; }
    public Widget? Card { get; private set; }
    public Widget? Pointer { get; private set; }
    public PopoverPlacement Placement { get; private set; }

    /// <summary>The popover closed, by a tap, the back key or a call.</summary>
    public event Action? Closed;

    /// <summary>Closes the popover opened last that is still open; false when none is.</summary>
    public static bool CloseTopmost()
    {
        if (Stage.Current.FindService<Opened>() is not { Count: > 0 } opened)
            return false;
        opened[^1].Close();
        return true;
    }

    /// <summary>Opens the card beside a widget, or moves it there when it is open beside another.</summary>
    public void Open(Widget from)
    {
        opener = from;
        if (overlay is null)
            Build(from.Node.GetInParents<InterfaceRoot>()!.Node);
        LayOut();
    }

    public void Close()
    {
        if (overlay is null)
            return;
        Stage.Current.FindService<Opened>()?.Remove(this);
        Content.SetActive(false);
        Content.SetParent(Node);
        overlay.SetActive(false);
        overlay.Destroy();
        (overlay, face, opener, Dim, Card, Pointer, Placement) = (null, null, null, null, null, null, default);
        Closed?.Invoke();
    }

    protected override void Awake()
    {
        if (Content.Parent != Node)
            Node.Add(Content);
        Content.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (overlay is not null)
            LayOut();
    }

    protected override void OnDisable() => Close();

    private void Build(Node root)
    {
        Dim = style.NewDim();
        Dim.Pivot = Pivot.Centre;
        Dim.SetSize(2 * Screen.Width, 2 * Screen.Height);
        Dim.AddCollider();
        PointerListener.On(Dim.Node).Clicked += _ => Close();
        Card = style.NewCard();
        Card.Pivot = Pivot.BottomLeft;
        Card.AddCollider();

        // The content is laid out for a home that may be mirrored, and must be seen as it is there.
        var mirrored = Node.PlaneIn(root).GetDeterminant() < 0;
        face = new Node("Face") { LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1) };
        overlay = new Node("Popover").With(new Panel { Depth = style.Depth }).Add(Dim.Node, Card.Node, face);
        root.Add(overlay);

        // As near the viewer as its home, or a window in front of the interface would cover it.
        overlay.Position = overlay.Position with { Z = Node.Position.Z };
        Content.SetParent(face);
        Content.LocalPosition = Vector3.Zero;
        Content.SetActive(true);
        Stage.Current.Service(static () => new Opened()).Add(this);
    }

    private void LayOut()
    {
        var root = overlay!.Parent!;
        var (padding, metrics) = (style.Padding, style.Metrics);
        var measured = Content.Bounds(Content);
        var size = Vector2.Round(measured.Size) + new Vector2(padding.Left + padding.Right, padding.Top + padding.Bottom);
        var from = opener!.LocalBounds.Transform(opener.Node.PlaneIn(root));
        var found = PopoverPlacement.Find(from, size, Rect.Around(default, Screen.Size), Preferred, metrics);

        // On whole pixels, so that the words in the card stay sharp.
        var shift = Vector2.Round(found.Card.Min) - found.Card.Min;
        var placement = found with { Card = found.Card.Offset(shift), Notch = Vector2.Round(found.Notch + shift) };
        if ((placement, measured) == (Placement, laid))
            return;
        (Placement, laid) = (placement, measured);
        Card!.SetSize((int)size.X, (int)size.Y);
        Card.Node.LocalPosition = new Vector3(placement.Card.Min, 0);

        // Inside the padding the content's rectangle lies where the card's does; mirrored, its right edge is on the screen's left.
        var mirrored = face!.LocalScale.X < 0;
        face.LocalPosition = new Vector3(placement.Card.Left + padding.Left + (mirrored ? measured.Width : 0), placement.Card.Top - padding.Top, 0);
        Content.LocalPosition = new Vector3(-measured.Left, -measured.Top, 0);

        if (Pointer is null || pointerSide != placement.Side)
            MakePointer(placement.Side);
        var inwards = -PopoverPlacement.Outwards(placement.Side) * style.PointerOverlap;
        Pointer!.Node.LocalPosition = new Vector3(placement.Notch + inwards, 0);
        Pointer.Node.LocalAngles = new Vector3(0, 0, placement.Side switch
        {
            PopoverSide.Below => 0,
            PopoverSide.Above => 180,
            PopoverSide.Left => -90,
            _ => 90,
        });
    }

    /// <summary>Puts the notch for a side in the frame, behind the content and in front of the card.</summary>
    private void MakePointer(PopoverSide side)
    {
        Pointer?.Node.DestroyNow();
        (Pointer, pointerSide) = (style.NewPointer(side), side);
        Pointer.Pivot = Pivot.Bottom;
        overlay!.Add(Pointer.Node);
        Pointer.Node.SetSiblingIndex(overlay.Children.ToList().IndexOf(face!));
    }

    /// <summary>The popovers open on a stage, in the order they opened.</summary>
    private sealed class Opened : List<Popover>;
}
