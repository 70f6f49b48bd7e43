namespace Zyr.Widgets;

/// <summary>
/// A box that places its children by their sizes and takes the size of what it holds; it hangs from its top-left corner unless it
/// is given another pivot. It arranges them again at once whenever a child's widget changes size (a label does as soon as its text
/// is set) or a child is shown or hidden, and when it wakes; hidden children and those waiting to be destroyed take no room.
/// Children are placed in the layout's own space from left to right, so the window's mirror turns a row to read from the right.
/// A child is measured by its widget's rectangle, or, for a plain node, by the widgets below it, which are measured again every
/// frame while the layout is awake.
/// </summary>
public abstract class LayoutBox : Widget
{
    private const int MostPasses = 4;

    private readonly HashSet<Node> loose = [];
    private readonly HashSet<Widget> followed = [];
    private readonly List<(Node Child, Rect Box)> plain = [];
    private bool isArranging, isAgain;
    private Panel? clip;

    protected LayoutBox()
    {
        Pivot = Pivot.TopLeft;
        Resized += () =>
        {
            if (clip is { Clips: true })
                clip.ClipRegion = LocalBounds;
            // A new pivot moves the rectangle, and the children must follow it.
            if (!isArranging)
                Arrange();
        };
    }

    /// <summary>Between neighbours along the axis, or within a line of a flow.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Room kept inside the layout's edges.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); }

    /// <summary>What lies outside the layout's rectangle is neither drawn nor pressed, through a panel of its own.</summary>
    public bool Clips
    {
        get => clip is { Clips: true };
        set
        {
            if (clip is null)
            {
                clip = Node.GetOrAttach<Panel>();
                clip.StaysAboveParent = true;
            }
            clip.ClipRegion = value ? LocalBounds : null;
        }
    }

    /// <summary>The children it places, in order.</summary>
    public List<Node> Items => [.. Node.Children.Where(child => child.ActiveSelf && !child.IsDoomed && !loose.Contains(child))];

    /// <summary>Adds children at the end and arranges them.</summary>
    public LayoutBox Add(params ReadOnlySpan<Node> children)
    {
        Node.Add(children);
        Arrange();
        return this;
    }

    /// <summary>Puts a widget behind the children, sized to the layout less a margin, and leaves it out of the arrangement.</summary>
    public void PutBehind(Widget backdrop, Insets margin = default)
    {
        loose.Add(backdrop.Node);
        backdrop.Fill(this, margin);
        backdrop.Node.SetSiblingIndex(0);
    }

    public override int Width { get => base.Width; set => SetSize(value, base.Height); }

    public override int Height { get => base.Height; set => SetSize(base.Width, value); }

    /// <summary>
    /// Only the breadth across a stack, or the width of a flow's lines, can be set; the length along the axis follows the children.
    /// </summary>
    public override void SetSize(int newWidth, int newHeight)
    {
        Fix(newWidth, newHeight);
        Arrange();
    }

    /// <summary>Places the children now. Code that adds children to the node itself calls it afterwards.</summary>
    public void Arrange()
    {
        if (isArranging)
        {
            // A child that a stretch resized asks again; one more pass takes its new size.
            isAgain = true;
            return;
        }
        isArranging = true;
        try
        {
            for (var pass = 0; pass == 0 || (isAgain && pass < MostPasses); pass++)
            {
                isAgain = false;
                FollowChildren();
                var items = Items;
                var size = Place(items);
                base.SetSize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
                FromCorner(items);
            }
        }
        finally
        {
            isArranging = false;
        }
    }

    /// <summary>Records the size that the caller gave, as far as this layout takes one.</summary>
    protected abstract void Fix(int width, int height);

    /// <summary>Places the given children and answers the layout's size.</summary>
    protected abstract Vector2 Place(List<Node> items);

    /// <summary>A child's rectangle in its own space.</summary>
    protected static Rect BoxOf(Node child) => child.Get<Widget>() is { } widget ? widget.LocalBounds : child.Bounds();

    /// <summary>Moves a child so that the top-left corner of its rectangle lands on a point, in whole units.</summary>
    protected static void PutCorner(Node child, float left, float top)
    {
        var box = BoxOf(child);
        child.LocalPosition = new Vector3(MathF.Round(left - box.Left), MathF.Round(top - box.Top), child.Z);
    }

    /// <summary>Where a child of some size starts in a room, by an alignment; a stretched one fills it from the start.</summary>
    protected static float Offset(Align align, float room, float size) => align switch
    {
        Align.Centre => (room - size) / 2,
        Align.End => room - size,
        _ => 0,
    };

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Arrange();
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate()
    {
        foreach (var (child, box) in plain)
        {
            if (BoxOf(child) != box)
            {
                Arrange();
                return;
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var widget in followed)
            widget.Resized -= OnChildResized;
        followed.Clear();
    }

    /// <summary>Children are placed as if the pivot were the top-left corner; another pivot moves them all with the rectangle.</summary>
    private void FromCorner(List<Node> items)
    {
        plain.Clear();
        var corner = LocalBounds.PointAt(Pivot.TopLeft);
        foreach (var child in items)
        {
            child.LocalPosition += new Vector3(corner, 0);
            if (child.Get<Widget>() is null)
                plain.Add((child, BoxOf(child)));
        }
    }

    private void FollowChildren()
    {
        // Children that were destroyed or moved elsewhere are let go, so that a long list of passing children is not kept alive.
        followed.RemoveWhere(widget => (widget.IsDestroyed || widget.Node.Parent != Node) && Unfollow(widget));
        foreach (var child in Node.Children)
        {
            if (loose.Contains(child))
                continue;
            child.GetOrAttach<LayoutMember>().Owner = this;
            if (child.Get<Widget>() is { } widget && followed.Add(widget))
                widget.Resized += OnChildResized;
        }
    }

    private void OnChildResized() => Arrange();

    private bool Unfollow(Widget widget)
    {
        widget.Resized -= OnChildResized;
        return true;
    }
}
