namespace Zyr.UI;

/// <summary>
/// The themed pieces that templates are assembled from. Lay a template out from left to right with y up; the window mirrors it, and
/// texts and icons stay readable by themselves. Containers hang from their top-left corner and everything else is centred on its
/// position. What comes later in a template is drawn, and pressed, over what comes earlier.
/// </summary>
public static partial class Kit
{
    /// <summary>Puts the pivot at a point of the parent.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component => part.Set(it => it.Node.At(x, y));

    public static Node At(this Node node, float x, float y)
    {
        (node.X, node.Y) = (x, y);
        return node;
    }

    /// <summary>Sizes the part's widget, and with it its collider and inner pieces. A free label starts shrinking to fit.</summary>
    public static T Size<T>(this T part, int width, int height) where T : Component
    {
        if (part is Label { Overflow: Overflow.ResizeFreely } label)
            label.Overflow = Overflow.Shrink;
        WidgetOf(part).SetSize(width, height);
        return part;
    }

    public static T Size<T>(this T part, int side) where T : Component => part.Size(side, side);

    /// <summary>Sizes the part and puts its top-left corner at a point, whatever its pivot.</summary>
    public static T Box<T>(this T part, float x, float y, int width, int height) where T : Component
    {
        var bounds = WidgetOf(part.Size(width, height)).LocalBounds;
        return part.At(x - bounds.Left, y - bounds.Top);
    }

    /// <summary>
    /// Keeps the part by an edge or a corner of the screen (−1, 0 or 1 in each direction) as the window's shape moves it; a part that
    /// hides beyond the screen's very edge keeps to it on a very wide screen too.
    /// </summary>
    public static T ByEdge<T>(this T part, float sideX, float sideY, bool isAtVeryEdge = false) where T : Component =>
        part.With(new ScreenAnchor(new(sideX, sideY), isAtVeryEdge));

    public static Node ByEdge(this Node node, float sideX, float sideY) => node.With(new ScreenAnchor(new(sideX, sideY)));

    /// <summary>Keeps the part's widget as wide as the screen, and as high unless told otherwise, times a share.</summary>
    public static T FillingScreen<T>(this T part, bool isHighToo = true, float times = 1) where T : Component =>
        part.With(new ScreenFill(isHighToo, times));

    public static T Pivoted<T>(this T part, Pivot pivot) where T : Component => part.Set(it => WidgetOf(it).Pivot = pivot);

    /// <summary>Gives a depth to every widget of the part so far; only needed where code deals in depths.</summary>
    public static T AtDepth<T>(this T part, int depth) where T : Component =>
        part.Set(it => it.Node.GetAllInChildren<Widget>().ForEach(widget => widget.Depth = depth));

    /// <summary>Adds children, placed from the part's pivot.</summary>
    public static T Holding<T>(this T part, params ReadOnlySpan<Node> children) where T : Component
    {
        part.Node.Add(children);
        return part;
    }

    /// <summary>Attaches further components to the part's node.</summary>
    public static T With<T>(this T part, params ReadOnlySpan<Component> others) where T : Component
    {
        part.Node.With(others);
        return part;
    }

    public static T Named<T>(this T part, string name) where T : Component => part.Set(it => it.Node.Name = name);

    public static Node Named(this Node node, string name) => node.Set(it => it.Name = name);

    public static T Hidden<T>(this T part) where T : Component => part.Set(it => it.SetActive(false));

    public static Node Hidden(this Node node) => node.Set(it => it.SetActive(false));

    /// <summary>Gives the part a collider of its own size: to block presses, or because code reads its size from there.</summary>
    public static T Solid<T>(this T part) where T : Component => part.Set(it => WidgetOf(it).AddCollider());

    /// <summary>Makes any widget a button, which is found on its node.</summary>
    public static T OnTap<T>(this T widget, Action onClick) where T : Widget => widget.Set(it => it.AsButton(onClick));

    /// <summary>Makes any widget a button, and goes on with the button.</summary>
    public static Button AsButton(this Widget widget, Action? onClick = null)
    {
        var button = widget.Solid().Node.GetOrAttach<Button>();
        button.Clicked += PlayTapSound;
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Sets anything else without leaving the expression.</summary>
    public static T Set<T>(this T part, Action<T> change) where T : class
    {
        change(part);
        return part;
    }

    /// <summary>Children that are shown, hidden or moved together.</summary>
    public static Node Group(params ReadOnlySpan<Node> children) => new Node().Add(children);

    /// <summary>Children in a mirrored space, for a tree that is not inside a window or the HUD already.</summary>
    public static Node Mirrored(params ReadOnlySpan<Node> children) =>
        Group(children).Set(node => node.LocalScale = new Vector3(LanguageManager.isGameLangRTL() ? -1 : 1, 1, 1));

    /// <summary>An unseen container of a given size.</summary>
    public static Widget Area(int width, int height, params ReadOnlySpan<Node> children) =>
        Container(new Widget(), width, height, children);

    /// <summary>Children a step apart along x, the first on the row's position.</summary>
    public static Grid Row(float step, params ReadOnlySpan<Node> children) => Cells(step, 0, 0, children);

    /// <summary>Children a step apart downwards.</summary>
    public static Grid Column(float step, params ReadOnlySpan<Node> children) =>
        Arranged(new Grid { Arrangement = Movement.Vertical, CellHeight = step }, children);

    public static Grid Cells(float cellWidth, float cellHeight, int perLine, params ReadOnlySpan<Node> children) =>
        Arranged(new Grid { CellWidth = cellWidth, CellHeight = cellHeight, MaxPerLine = perLine }, children);

    /// <summary>Centres the cells on the grid's position.</summary>
    public static Grid Centred(this Grid grid) => Arranged(grid.Set(it => it.Pivot = Pivot.Centre), []);

    private static void PlayTapSound() => SoundManager.InstanceOrNull?.PlaySound(SoundConstants.TAP);

    private static Grid Arranged(Grid grid, ReadOnlySpan<Node> children) => grid.Holding(children).Set(it => it.Reposition());

    private static T Container<T>(T widget, int width, int height, ReadOnlySpan<Node> children) where T : Widget =>
        widget.Pivoted(Pivot.TopLeft).Size(width, height).Holding(children);

    private static Widget WidgetOf(Component part) =>
        part as Widget ?? part.Node.Get<Widget>() ?? throw new InvalidOperationException($"{part.Node} has no widget to lay out.");
}
