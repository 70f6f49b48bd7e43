namespace Zyr.Widgets;

/// <summary>
/// Scrolls the children of its node behind the clip of the node's panel, by moving the node one way and the clip the other.
/// Whatever is pressed inside it drags it. While it is disabled only code moves it.
/// </summary>
public class ScrollView : Component, IWheelHandler
{
    // Rates of decay per second.
    private const float Friction = 3.5f;
    private const float FrictionBeyondEnd = 22;
    private const float SpringBack = 12;

    private const float RestingSpeed = 12;
    private const float Tolerance = 0.5f;

    private ScrollView? outerDragged;
    private bool isPressed;
    private bool isSettling;

    /// <summary>Raised at once after every move, whatever caused it, with the content's displacement.</summary>
    public event Action<Vector2>? Moved;

    public event Action? DragStarted, DragFinished;

    /// <summary>The content has come to rest after a drag or a spring.</summary>
    public event Action? Stopped;

    public Panel Panel => field ??= Node.GetOrAttach<Panel>();

    public Movement Movement { get; set; } = Movement.Vertical;

    /// <summary>The extent of the content in the node's space. Null has it measured from the widgets.</summary>
    public Rect? ContentBounds { get; set; }

    public bool DisableDragIfFits { get; set; }

    /// <summary>Lets the content be pulled past its ends, from where it springs back.</summary>
    public bool Overscrolls { get; set; } = true;

    /// <summary>Off, the content has no ends: for wheels that a <see cref="ChildCentring"/> brings back.</summary>
    public bool RestrictsToBounds { get; set; } = true;

    /// <summary>How far one notch of the mouse wheel moves. A paged list wants half a page.</summary>
    public float WheelStep { get; set; } = 70;

    /// <summary>In units a second.</summary>
    public Vector2 Momentum { get; set; }

    public ScrollBar? Bar { get; set { field = value; value?.View = this; } }

    public bool IsDragging { get; private set; }

    /// <summary>The content's extent, never smaller than the view. Measured content includes the margin before its first widget.</summary>
    public Rect Bounds
    {
        get
        {
            var window = Panel.FinalClip.Offset(-Panel.ClipOffset);
            var content = ContentBounds ?? Node.Bounds().Union(Rect.Around(window.PointAt(Pivot.TopLeft), default));
            var size = Vector2.Max(content.Size, window.Size);
            return new Rect(content.Left, content.Top - size.Y, size.X, size.Y);
        }
    }

    /// <summary>How far the content can travel along each axis.</summary>
    public Vector2 Range => (Bounds.Size - Panel.FinalClip.Size) * Axes;

    public bool Fits => Range.Length() < Tolerance;

    /// <summary>How far along it is scrolled, from 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => Fits ? 0 : Numbers.Clamp01((ToStart * Axes).Length() * (Vector2.Dot(ToStart, Forwards) > 0 ? -1 : 1) / Range.Length());
        set => Jump(ToStart + Range * Forwards * Numbers.Clamp01(value));
    }

    private Vector2 Axes => new(Movement == Movement.Vertical ? 0 : 1, Movement == Movement.Horizontal ? 0 : 1);

    /// <summary>Later content comes into view as the content moves left or up.</summary>
    private Vector2 Forwards => Axes * new Vector2(-1, 1);

    private Vector2 ToStart => (Panel.FinalClip.PointAt(Pivot.TopLeft) - Bounds.PointAt(Pivot.TopLeft)) * Axes;

    private bool CanDrag => IsRunning && !(DisableDragIfFits && Fits);

    private PanelSpring? Spring => Node.Get<PanelSpring>();

    public void MoveRelative(Vector2 displacement)
    {
        Node.LocalPosition += new Vector3(displacement, 0);
        Panel.ClipOffset -= displacement;
        Moved?.Invoke(displacement);
    }

    /// <summary>Brings content that lies past one of its ends back at once.</summary>
    public void RestrictWithinBounds()
    {
        if (Correction(default) is var correction && correction != default)
            MoveRelative(correction);
    }

    public void ResetPosition() => Jump(ToStart);

    /// <summary>Glides until the node stands at a local position.</summary>
    public PanelSpring SpringTo(Vector2 target, float strength = PanelSpring.DefaultStrength, Action? arrived = null) =>
        PanelSpring.Begin(Node, target, strength, arrived);

    public void Press(bool pressed)
    {
        isPressed = pressed;
        if (pressed)
        {
            Momentum = default;
            return;
        }
        outerDragged?.Press(false);
        outerDragged = null;
        if (IsDragging)
            FinishDrag();
    }

    /// <summary>Follows the pointer by a movement in screen pixels. A drag that starts across its axis goes to the view round it.</summary>
    public void Drag(Vector2 screenDelta)
    {
        var delta = Pointer.DeltaIn(Node, screenDelta);
        if (!IsDragging && outerDragged is null && !(CanDrag && RunsAlong(delta)))
        {
            outerDragged = Node.Parent?.GetInParents<ScrollView>();
            outerDragged?.Press(true);
        }
        if (outerDragged is not null)
            outerDragged.Drag(screenDelta);
        else if (IsDragging || CanDrag)
            Pull(delta * Axes);
    }

    /// <summary>
    /// Follows a movement in screen pixels that something else was pressed for, as a row hands on a drag it does not keep; with no
    /// press of its own to end it, the content then settles within its ends.
    /// </summary>
    public void Nudge(Vector2 screenDelta)
    {
        if (!CanDrag)
            return;
        Pull(Pointer.DeltaIn(Node, screenDelta) * Axes);
        (IsDragging, isSettling, Momentum) = (false, true, default);
    }

    public void OnWheel(float notches)
    {
        if (!IsRunning || Fits && RestrictsToBounds)
        {
            Node.Parent?.GetInParents<ScrollView>()?.OnWheel(notches);
            return;
        }
        StartDrag();
        var step = (Movement == Movement.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * notches * WheelStep;
        Jump(step + Correction(step));
        FinishDrag();
    }

    internal void RaiseStopped() => Stopped?.Invoke();

    protected override void OnDisable() => (isPressed, IsDragging, isSettling, Momentum) = (false, false, false, default);

    protected override void LateUpdate()
    {
        if (isPressed)
            Momentum *= Input.Touches is [{ Phase: TouchPhase.Moved }] ? 1 : Decay(FrictionBeyondEnd);
        else if (Spring is { Enabled: true })
            (Momentum, isSettling) = (default, false);
        else if (isSettling || Momentum != default)
            Coast();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.UnscaledDelta);

    private bool RunsAlong(Vector2 delta) => (delta * Axes).Length() >= (delta - delta * Axes).Length();

    private void Jump(Vector2 displacement)
    {
        Spring?.Enabled = false;
        Momentum = default;
        MoveRelative(displacement);
    }

    private void StartDrag()
    {
        IsDragging = true;
        Spring?.Enabled = false;
        DragStarted?.Invoke();
    }

    private void FinishDrag()
    {
        (IsDragging, isSettling) = (false, true);
        DragFinished?.Invoke();
    }

    private void Pull(Vector2 delta)
    {
        if (!IsDragging)
            StartDrag();
        if (Correction(delta) is var correction && correction != default)
            delta = Overscrolls ? delta / 2 : delta + correction;
        Momentum = Time.UnscaledDelta > 0 ? Vector2.Lerp(Momentum, delta / Time.UnscaledDelta, 0.6f) : default;
        MoveRelative(delta);
    }

    private void Coast()
    {
        var step = Momentum * Time.UnscaledDelta;
        var correction = Correction(step);
        Momentum *= Decay(correction == default ? Friction : FrictionBeyondEnd);
        isSettling = Momentum.Length() > RestingSpeed || correction.Length() > Tolerance;
        if (!isSettling)
            Momentum = default;
        step += correction * (isSettling && Overscrolls ? 1 - Decay(SpringBack) : 1);
        if (step != default)
            MoveRelative(step);
        if (!isSettling)
            RaiseStopped();
    }

    /// <summary>The further move that would bring the content back within its ends after a given one.</summary>
    private Vector2 Correction(Vector2 after)
    {
        if (!RestrictsToBounds)
            return default;
        var (view, bounds) = (Panel.FinalClip.Offset(-after), Bounds);
        return (Vector2.Min(default, view.Min - bounds.Min) + Vector2.Max(default, view.Max - bounds.Max)) * Axes;
    }
}
