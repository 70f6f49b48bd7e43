namespace Zyr.Widgets;

/// <summary>
/// Where a layout puts a child in the room it has: across a stack, or a line of a flow along its width. Start is the left or the
/// top of the layout's own space, so under the window's mirror a row starts on the right, where Arabic is read first.
/// </summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a stack only: the child is sized to the stack's breadth. A label whose width follows its text is not.</summary>
    Stretch,
}
