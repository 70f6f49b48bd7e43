namespace Zyr.Map;

/// <summary>
/// Hands the gestures to the map, unless they are switched off, as while a building is placed. A frozen map still takes taps, which
/// its cells sort out, but no drag or zoom.
/// </summary>
public sealed class MapViewGesture(HexLayer mapview) : ZyrGesture
{
    public bool IsEnabled { get; set; } = true;

    private HexLayer? Target => IsEnabled ? mapview : null;

    private HexLayer? Mover => IsEnabled && !mapview.IsFrozen ? mapview : null;

    protected override void OnHit(Vector2 point) => Target?.Hit(point);

    protected override void OnMoveBegin() => Mover?.OnMoveBegin();

    protected override bool OnMove(Vector2 currPos, Vector2 lastPos)
    {
        if (Pointer.Enabled)
            Mover?.Move(currPos, lastPos);
        return (Pointer.Enabled && !mapview.IsFrozen) || !IsEnabled;
    }

    protected override void OnMoveEnd() => Mover?.OnMoveEnd();

    protected override void OnScale(float factor) => Mover?.Scale(factor);
}
