namespace Zyr.Widgets;

/// <summary>
/// A value from 0 to 1 shown as a fill. Without a collider it is a progress bar. It reports its value once when it starts.
/// </summary>
public sealed class Slider() : ValueControl<float>(0), IPressHandler, IDragHandler
{
    /// <summary>The full bar; its rectangle is the track.</summary>
    public Graphic? Foreground { get; set { field = value; value?.Follow(Show); } }

    public Node? Thumb { get; set { field = value; Show(); } }
    public Label? Caption { get; set; }

    /// <summary>The number of values it can take, both ends included; below two there is no limit.</summary>
    public int Steps { get; set; }

    void IPressHandler.OnPress(bool pressed)
    {
        if (pressed)
            FollowPointer();
    }

    void IDragHandler.OnDrag(Vector2 delta) => FollowPointer();

    protected override void Start() => Report();

    protected override float Accept(float value)
    {
        var share = float.IsNaN(value) ? 0 : Numbers.Clamp01(value);
        return Steps < 2 ? share : MathF.Round(share * (Steps - 1)) / (Steps - 1);
    }

    protected override void Show()
    {
        if (Foreground is not { } fill)
            return;
        fill.FillAmount = Value;
        if (Thumb?.Parent is { } space)
        {
            var (from, to) = Track(fill);
            Thumb.LocalPosition = new Vector3(Vector2.Transform(Vector2.Lerp(from, to, Value), fill.Node.PlaneIn(space)), Thumb.Z);
        }
    }

    private static (Vector2 From, Vector2 To) Track(Graphic fill)
    {
        var (start, end) = fill.FillDirection == FillDirection.Vertical ? (Pivot.Bottom, Pivot.Top) : (Pivot.Left, Pivot.Right);
        var (from, to) = (fill.LocalBounds.PointAt(start), fill.LocalBounds.PointAt(end));
        return fill.InvertFill ? (to, from) : (from, to);
    }

    private void FollowPointer()
    {
        if (Foreground is not { } fill)
            return;
        var (from, to) = Track(fill);
        SetByUser(Vector2.Dot(Pointer.PositionIn(fill) - from, to - from) / Vector2.DistanceSquared(from, to));
    }
}
