namespace Zyr.Engine;

/// <summary>One moment of a gesture.</summary>
/// <param name="Picked">What lay under the finger when it went down.</param>
public readonly record struct Gesture(Vector2 Start, Vector2 Position, Vector2 Delta, Node? Picked);

/// <summary>Turns the finger into taps and drags on the world, picked through the cameras it is given.</summary>
public sealed class GestureRecognizer : Component
{
    private Gesture? gesture;
    private Stroke stroke;

    public event Action<Gesture>? TouchDown, TouchUp, Tap, DragStart, Drag, DragEnd;

    public List<Camera> Cameras { get; } = [];

    /// <summary>How far a finger may wander, in pixels, and still tap.</summary>
    public float DragThreshold { get; set; } = Stroke.DefaultSlack;

    /// <summary>Says which screen points belong to something in front of the world; a touch that starts there is ignored.</summary>
    public Func<Vector2, bool>? IsCovered { get; set; }

    public Node? Pick(Vector2 point) => Cameras
        .Where(camera => camera.IsRunning)
        .OrderByDescending(camera => camera.Depth)
        .Select(camera => camera.Pick(point)?.Node)
        .FirstOrDefault(node => node is not null);

    protected override void OnDisable() => gesture = null;

    protected override void Update()
    {
        if (Input.Touches is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
            Begin(touch.Position);
        else if (gesture is { } before)
            Continue(before with { Position = touch.Position, Delta = touch.Delta }, touch.Phase);
    }

    private void Begin(Vector2 point)
    {
        stroke = new Stroke(point, DragThreshold);
        gesture = IsCovered?.Invoke(point) == true ? null : new Gesture(point, point, Vector2.Zero, Pick(point));
        if (gesture is { } begun)
            TouchDown?.Invoke(begun);
    }

    private void Continue(Gesture now, TouchPhase phase)
    {
        var wasDragging = stroke.IsDrag;
        if (stroke.Reach(now.Position) && !wasDragging)
            DragStart?.Invoke(now);
        if (stroke.IsDrag && phase == TouchPhase.Moved)
            Drag?.Invoke(now);
        if (phase != TouchPhase.Ended)
            return;
        gesture = null;
        (stroke.IsDrag ? DragEnd : Tap)?.Invoke(now);
        TouchUp?.Invoke(now);
    }
}
