namespace Zyr.UI;

/// <summary>On a row's collider: decides from the direction a drag starts in whether it scrolls the list or swipes the row.</summary>
public class ZyrDraggableListItem : DragForwarder
{
    public ViewListItem? item;

    /// <summary>Swipes run up and down instead of sideways.</summary>
    public bool isDouble;

    public float angleThreshold = 70;

    private Mode currentMode;

    private enum Mode { None, Swipe, Table }

    public bool UseSwipeMenu => item?.UseSwipeMenu == true;

    /// <summary>In degrees: 0 for a vertical movement, 90 for a horizontal one.</summary>
    public static float Angle(Vector2 delta) => MathF.Atan2(MathF.Abs(delta.X), MathF.Abs(delta.Y)) * Numbers.RadiansToDegrees;

    public override void OnPress(bool pressed)
    {
        base.OnPress(pressed);
        currentMode = UseSwipeMenu ? Mode.None : Mode.Table;
    }

    public override void OnDrag(Vector2 delta)
    {
        if (currentMode == Mode.None)
            currentMode = Angle(delta) > angleThreshold != isDouble ? Mode.Swipe : Mode.Table;
        if (currentMode == Mode.Swipe)
            DragSwipMenu(delta);
        else
            DragTable(delta);
    }

    protected virtual void DragTable(Vector2 delta) => base.OnDrag(delta);

    protected virtual void DragSwipMenu(Vector2 delta) => item?.DragSwipMenu(delta);
}
