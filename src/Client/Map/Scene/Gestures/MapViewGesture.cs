namespace Zyr.Map;

/// <summary>Hands the gestures to the map, unless they are switched off, as while a building is placed.</summary>
public sealed class MapViewGesture(HexLayer mapview) : ZyrGesture
{
    public bool IsEnabled { get; set; } = true;

    private HexLayer? Target => IsEnabled ? mapview : null;

    protected override void OnHit(Vector2 point) => Target?.Hit(point);

    protected override void OnMoveBegin() => Target?.OnMoveBegin();

    protected override bool OnMove(Vector2 currPos, Vector2 lastPos)
    {
        if (Pointer.Enabled)
            Target?.Move(currPos, lastPos);
        return Pointer.Enabled || !IsEnabled;
    }

    protected override void OnMoveEnd() => Target?.OnMoveEnd();

    protected override void OnScale(float factor) => Target?.Scale(factor);
}
