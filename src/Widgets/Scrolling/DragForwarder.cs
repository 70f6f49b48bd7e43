namespace Zyr.Widgets;

/// <summary>
/// Passes presses, drags and the wheel on its node to a scroll view. Things inside a view drag it without one; it is for the area
/// behind the view, and for nodes that decide for themselves. Disabled, it keeps its node from dragging anything.
/// </summary>
public class DragForwarder : Component, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>By default the nearest above the node, so that rows find the list they are put in.</summary>
    public ScrollView? ScrollView { get => field ?? Node.GetInParents<ScrollView>(); set; }

    public virtual void OnPress(bool pressed) => ScrollView?.Press(pressed);

    public virtual void OnDrag(Vector2 delta) => ScrollView?.Drag(delta);

    public virtual void OnWheel(float notches) => ScrollView?.OnWheel(notches);
}
