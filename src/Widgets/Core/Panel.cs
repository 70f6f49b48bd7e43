namespace Zyr.Widgets;

/// <summary>Draws the widgets below it, down to the next panel. Panels are drawn in the order of their depth, then of the tree.</summary>
public sealed class Panel : Renderer
{
    /// <summary>The render queues of one depth; those after the panel's own are free for models and particles.</summary>
    public const int QueuesPerDepth = 4;

    /// <summary>A panel of the flat interface that stands at this z, or under a node that does, is over all that do not.</summary>
    public const float FrontZ = 5800;

    private const int FrontOrder = 1000;
    private const float Invisible = 0.001f;

    private readonly List<(Widget Widget, float Alpha, int Index)> drawn = [];
    private int? fixedQueue;

    /// <summary>Absolute: it is not added to the depth of the panel round this one.</summary>
    public int Depth { get; set; }

    /// <summary>Keeps the panel over the one round it even if nobody raises its depth, as a list inside a window needs.</summary>
    public bool StaysAboveParent { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>The window onto the content, before scrolling. Without one nothing is clipped.</summary>
    public Rect? ClipRegion { get; set; }

    public Vector2 ClipOffset { get; set; }

    /// <summary>The distance over which content fades out towards the side and the top and bottom edges.</summary>
    public Vector2 ClipSoftness { get; set; }

    public bool Clips => ClipRegion is not null;

    /// <summary>The region moved by the offset, in the node's space; the size of the screen for a panel that does not clip.</summary>
    public Rect FinalClip => (ClipRegion ?? Rect.Around(default, Screen.Size)).Offset(ClipOffset);

    public Panel? Outer => Node.Parent?.GetInParents<Panel>();

    /// <summary>Follows the depth until it is set.</summary>
    public override int RenderQueue
    {
        get
        {
            var own = fixedQueue ?? DefaultQueue + Depth * QueuesPerDepth;
            return StaysAboveParent && Outer is { } outer ? Math.Max(own, outer.RenderQueue + QueuesPerDepth) : own;
        }
        set => fixedQueue = value;
    }

    public bool IsInFront => Node.Position.Z > FrontZ * InterfaceRoot.Scale / 2 && Node.Layer == Layers.UI;

    public override int SortingOrder { get => field + (IsInFront ? FrontOrder : 0); set; }

    public override bool SortsByDistance => false;

    /// <summary>
    /// Whether its pixels may be kept between frames. Not worth it for what moves with a camera that pans on every frame and
    /// brings others like it into view every few, whose pixels would be kept anew at each arrival.
    /// </summary>
    public bool IsKept { get; init; } = true;

    public override bool MayBeKept => IsKept;

    /// <summary>The panel's alpha times that of every panel and widget above it.</summary>
    public float FinalAlpha
    {
        get
        {
            var alpha = Numbers.Clamp01(Alpha);
            for (var node = Node.Parent; node is not null; node = node.Parent)
                alpha *= Numbers.Clamp01(node.Get<Panel>()?.Alpha ?? 1) * Numbers.Clamp01(node.Get<Widget>()?.Alpha ?? 1);
            return alpha;
        }
    }

    private Panel? NearestClipping => Clips ? this : Outer?.NearestClipping;

    /// <summary>Whether any of a widget lies inside this panel's clip and those round it.</summary>
    public bool IsVisible(Widget widget) =>
        NearestClipping is not { } panel || (panel.FinalClip.Overlaps(panel.InOwnSpace(widget)) && panel.Outer?.IsVisible(widget) != false);

    public bool IsVisible(Vector3 worldPoint) => NearestClipping is not { } panel
        || (panel.FinalClip.Contains(panel.Node.ToLocal(worldPoint).AsVector2()) && panel.Outer?.IsVisible(worldPoint) != false);

    /// <summary>Whether something of this panel could be seen at a point of the screen.</summary>
    public bool Shows(Camera camera, Vector2 screenPoint) =>
        FinalAlpha > Invisible && ClipsAdmit(camera, screenPoint);

    public override void Draw(Canvas canvas)
    {
        drawn.Clear();
        Collect(Node, FinalAlpha);
        if (drawn.Count == 0)
            return;
        drawn.Sort(static (a, b) => (a.Widget.Depth, a.Index).CompareTo((b.Widget.Depth, b.Index)));

        var clips = 0;
        for (var panel = NearestClipping; panel is not null; panel = panel.Outer?.NearestClipping)
        {
            canvas.SetTransform(panel.Node.LocalToWorld);
            canvas.PushClip(panel.FinalClip, panel.ClipSoftness);
            clips++;
        }
        foreach (var (widget, alpha, _) in drawn)
            Draw(canvas, widget, alpha);
        while (clips-- > 0)
            canvas.PopClip();
    }

    private static void Draw(Canvas canvas, Widget widget, float alpha)
    {
        var toScreen = canvas.Camera.Project(widget.Node.LocalToWorld);
        if (widget.Upright && toScreen.GetDeterminant() < 0)
            toScreen = Matrix3x2.CreateScale(-1, 1, widget.LocalBounds.Centre) * toScreen;
        canvas.SetScreenTransform(toScreen);
        widget.Draw(canvas, widget.Color.WithAlpha(alpha));
    }

    private void Collect(Node node, float alpha)
    {
        if (node.Get<Widget>() is { IsRunning: true } widget)
        {
            alpha *= Numbers.Clamp01(widget.Alpha);
            if (alpha <= Invisible)
                return;
            drawn.Add((widget, alpha, drawn.Count));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Panel>() is null)
                Collect(child, alpha);
        }
    }

    private Rect InOwnSpace(Widget widget) => widget.LocalBounds.Transform(widget.Node.PlaneIn(Node));

    private bool ClipsAdmit(Camera camera, Vector2 screenPoint) => NearestClipping is not { } panel
        || (panel.FinalClip.Contains(panel.Node.PointUnder(camera, screenPoint)) && panel.Outer?.ClipsAdmit(camera, screenPoint) != false);
}
