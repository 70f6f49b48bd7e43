namespace Zyr.UI;

/// <summary>
/// Sits on a row's collider and decides, once for each press, where its drag goes: to the scroll view, as any row scrolls its
/// list, or to the row's swipe menu. The decision waits for the first movement and is taken by its angle from the vertical: past
/// <see cref="angleThreshold"/> the drag is a swipe, or, with <see cref="isDouble"/>, up to it. A row without a swipe menu always
/// scrolls.
/// </summary>
public sealed class ZyrDraggableListItem : DragForwarder
{
    public const float DefaultAngleThreshold = 70;

    public enum Mode
    {
        None,
        Swipe,
        Table,
    }

    /// <summary>The row whose swipe menu a swipe works.</summary>
    public ViewListItem? item;

    public Mode currentMode;
    public bool isDouble;
    public float angleThreshold = DefaultAngleThreshold;
    public Vector2 totalDelta;

    /// <summary>What the wheel over the row scrolls, when not the view that its drags scroll.</summary>
    public ScrollView? WheelView { get; set; }

    public bool UseSwipeMenu => item?.UseSwipeMenu == true;

    /// <summary>Degrees from the vertical: 0 for a drag straight up or down, 90 for one straight across.</summary>
    public static float Angle(Vector2 delta) => MathF.Atan2(MathF.Abs(delta.X), MathF.Abs(delta.Y)) * 180 / MathF.PI;

    public override void OnPress(bool pressed)
    {
        if (pressed)
            (currentMode, totalDelta) = (UseSwipeMenu ? Mode.None : Mode.Table, Vector2.Zero);
        base.OnPress(pressed);
    }

    public override void OnDrag(Vector2 delta)
    {
        totalDelta += delta;
        if (currentMode == Mode.None)
            currentMode = Angle(totalDelta) > angleThreshold != isDouble ? Mode.Swipe : Mode.Table;
        if (currentMode == Mode.Swipe)
            DragSwipMenu(delta);
        else
            DragTable(delta);
    }

    public override void OnWheel(float notches)
    {
        if (WheelView is { } view)
            view.OnWheel(notches);
        else
            base.OnWheel(notches);
    }

    public void DragTable(Vector2 delta) => base.OnDrag(delta);

    public void DragSwipMenu(Vector2 delta) => item?.DragSwipMenu(delta);
}
