namespace Zyr.Widgets;

/// <summary>
/// Turns each frame's pointer state into events on nodes. There is one per stage; <see cref="Pointer"/> is its public face.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>How far the pressed pointer may wander, in pixels, and still click.</summary>
    private const float DragThreshold = 10;

    private const int RestingFrames = 8;

    private Vector2 lastPosition;
    private Vector2 lastDragPoint;
    private (double At, Vector2 Position, Node? Node)? lastPress;
    private ScrollView? scrolled;
    private readonly List<PointerCamera> ordered = [];

    private PointerRouter() => Stage.Current.Heartbeat.Subscribe(Route);

    public static PointerRouter Current => Stage.Current.Service(static () => new PointerRouter());

    public List<PointerCamera> Cameras { get; } = [];
    public bool Enabled { get; set; } = true;
    public Node? Hovered { get; private set; }
    public Node? Pressed { get; private set; }
    public Node? Selected { get; private set; }
    public Camera? Camera { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>What the topmost camera has under a point; cameras of one depth are asked in the order they were enabled.</summary>
    public (Node? Node, Camera? Camera) Pick(Vector2 point)
    {
        ordered.Clear();
        foreach (var view in Cameras)
        {
            if (!view.Camera.IsRunning)
                continue;
            var at = ordered.Count;
            while (at > 0 && ordered[at - 1].Camera.Depth < view.Camera.Depth)
                at--;
            ordered.Insert(at, view);
        }
        foreach (var view in ordered)
        {
            if (view.Pick(point)?.Node is { } node)
                return (node, view.Camera);
        }
        return default;
    }

    public void Select(Node? node)
    {
        var before = Selected;
        if (before == node)
            return;
        Selected = node;
        Send<ISelectHandler>(before, handler => handler.OnSelect(false));
        Send<ISelectHandler>(node, handler => handler.OnSelect(true));
    }

    private void Route()
    {
        if (IsAtRest())
            return;
        var (under, camera) = Enabled ? Pick(Input.Position) : default;
        if (Pressed is null)
            Camera = camera ?? Camera;
        Hover(under);
        if (Input.WasPressed && Enabled && !IsSecondTapOnSomethingElse(under))
            Press(under);
        else if (Pressed is not null)
            Hold(Pressed);
        if (Input.Wheel != 0 && Pressed is null)
            TurnWheel(under);
    }

    /// <summary>Under a pointer that does nothing, things seldom change: it is enough to look a few times a second.</summary>
    private bool IsAtRest()
    {
        var rests = Pressed is null && !Input.WasPressed && Input.Wheel == 0 && Input.Position == lastPosition;
        lastPosition = Input.Position;
        return rests && Time.Frame % RestingFrames != 0;
    }

    private void Hover(Node? node)
    {
        var before = Hovered;
        if (before == node)
            return;
        Hovered = node;
        Send<IHoverHandler>(before, handler => handler.OnHover(false));
        Send<IHoverHandler>(node, handler => handler.OnHover(true));
    }

    /// <summary>
    /// The second press of a double tap belongs to the tap before it. When what lies under the finger changed between the two, as when
    /// the first brought a page of rows where its load-more row was, or opened or closed a window there, the finger went down on what
    /// the first tap acted on, and the press reaches nothing: not what arrived under it meanwhile. One on bare ground still takes
    /// the keyboard from what had it.
    /// </summary>
    private bool IsSecondTapOnSomethingElse(Node? under) => lastPress is { } first
        && under is not null
        && first.Node != under
        && Time.RealSeconds - first.At < Pointer.DoubleTapSeconds
        && Vector2.Distance(first.Position, Input.Position) <= DragThreshold;

    private void Press(Node? node)
    {
        lastPress = (Time.RealSeconds, Input.Position, node);
        (Pressed, IsDragging, lastDragPoint) = (node, false, Input.Position);
        scrolled = node?.Get<IDragHandler>() is null ? node?.GetInParents<ScrollView>() : null;
        scrolled?.Press(true);
        Select(node);
        Send<IPressHandler>(node, handler => handler.OnPress(true));
    }

    private void Hold(Node node)
    {
        var delta = Input.Position - lastDragPoint;
        IsDragging |= delta.Length() > DragThreshold;
        if (IsDragging && Enabled && delta != default)
        {
            lastDragPoint = Input.Position;
            if (scrolled.Exists())
                scrolled.Drag(delta);
            Send<IDragHandler>(node, handler => handler.OnDrag(delta));
            Send<PointerListener>(node, listener => listener.OnDrag(delta));
        }
        if (!Input.IsDown)
            Release(node);
    }

    private void Release(Node node)
    {
        if (scrolled.Exists())
            scrolled.Press(false);
        Send<IPressHandler>(node, handler => handler.OnPress(false));
        if (!IsDragging && Enabled && node.ActiveInHierarchy)
            Send<IClickHandler>(node, handler => handler.OnClick());
        (Pressed, IsDragging, scrolled) = (null, false, null);
    }

    private static void TurnWheel(Node? node)
    {
        while (node is not null && node.Get<IWheelHandler>() is not Component { Enabled: true })
            node = node.Parent;
        Send<IWheelHandler>(node, handler => handler.OnWheel(Input.Wheel));
    }

    /// <summary>A handler that fails must not leave the pointer stuck, so each is guarded by itself.</summary>
    private static void Send<T>(Node? node, Action<T> message) where T : class => node?.Send<T>(handler =>
    {
        if (handler is Component { Enabled: true })
            Log.Guard(handler, message);
    });
}
