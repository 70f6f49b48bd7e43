namespace Zyr.Widgets;

/// <summary>An unseen child that only holds a layout's children further apart: it counts along the axis and takes no breadth.</summary>
public sealed class Spacer : Widget
{
    public Spacer(int length) => (Width, Height) = (length, length);
}
