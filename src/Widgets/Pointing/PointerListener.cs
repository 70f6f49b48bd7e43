namespace Zyr.Widgets;

/// <summary>Offers the pointer's events on a node to code elsewhere. Listening to drags does not keep them from a scroll view.</summary>
public sealed class PointerListener : Component, IPressHandler, IClickHandler, ISelectHandler, IHoverHandler
{
    public event Action<Node>? Clicked, DragStarted, DragEnded;
    public event Action<Node, bool>? Pressed, Selected, Hovered;
    public event Action<Node, Vector2>? Dragged;

    private bool isDragging;

    public static PointerListener On(Node node) => node.GetOrAttach<PointerListener>();

    void IClickHandler.OnClick() => Clicked?.Invoke(Node);

    void ISelectHandler.OnSelect(bool selected) => Selected?.Invoke(Node, selected);

    void IHoverHandler.OnHover(bool over) => Hovered?.Invoke(Node, over);

    void IPressHandler.OnPress(bool pressed)
    {
        if (isDragging)
            DragEnded?.Invoke(Node);
        isDragging = false;
        Pressed?.Invoke(Node, pressed);
    }

    internal void OnDrag(Vector2 delta)
    {
        if (!isDragging)
            DragStarted?.Invoke(Node);
        isDragging = true;
        Dragged?.Invoke(Node, delta);
    }
}
