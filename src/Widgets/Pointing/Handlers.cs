namespace Zyr.Widgets;

// The pointer's events go to every enabled component of the node whose collider was hit that has the matching interface.

/// <summary>The pointer went down on the node, or came up again wherever it is by then.</summary>
public interface IPressHandler
{
    void OnPress(bool pressed);
}

/// <summary>The pressed pointer moved, in screen pixels. A node without such a handler drags the scroll view it is in.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
}

/// <summary>Pressed and released without a drag; it comes after the release.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>The node became, or ceased to be, the last one pressed.</summary>
public interface ISelectHandler
{
    void OnSelect(bool selected);
}

public interface IHoverHandler
{
    void OnHover(bool over);
}

/// <summary>The wheel turned over the node or over one below it; positive is away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
