namespace Zyr.Widgets;

/// <summary>
/// Children one after another, downwards or from left to right, a spacing apart. Its length is that of its children, up to a
/// limit past which it clips them; its breadth is set, or that of the broadest child.
/// </summary>
public sealed class Stack : LayoutBox
{
    public Movement Direction { get; set => Change(ref field, value); } = Movement.Vertical;

    /// <summary>The size across the axis, zero for that of the broadest child.</summary>
    public int Breadth { get; set => Change(ref field, value); }

    /// <summary>The longest the stack grows along its axis before it clips what is beyond, zero for no limit.</summary>
    public int MaxLength
    {
        get;
        set
        {
            Change(ref field, value);
            Clips = value > 0;
        }
    }

    private bool IsVertical => Direction != Movement.Horizontal;

    protected override void Fix(int width, int height) => Breadth = IsVertical ? width : height;

    protected override Vector2 Place(List<Node> items)
    {
        var (before, after) = IsVertical ? (Padding.Top, Padding.Bottom) : (Padding.Left, Padding.Right);
        var (start, end) = IsVertical ? (Padding.Left, Padding.Right) : (Padding.Top, Padding.Bottom);
        var room = Breadth > 0 ? Breadth - start - end : items.Count == 0 ? 0 : items.Max(child => Across(BoxOf(child), child));
        if (Align == Align.Stretch)
            items.ForEach(child => Stretch(child, (int)room));

        var along = before;
        foreach (var (index, child) in items.Index())
        {
            var box = BoxOf(child);
            var across = start + Offset(Align, room, Across(box, child));
            along += index > 0 ? Spacing : 0;
            if (IsVertical)
                PutCorner(child, across, -along);
            else
                PutCorner(child, along, -across);
            along += IsVertical ? box.Height : box.Width;
        }
        var length = MaxLength > 0 ? Math.Min(along + after, MaxLength) : along + after;
        var breadth = room + start + end;
        return IsVertical ? new Vector2(breadth, length) : new Vector2(length, breadth);
    }

    private float Across(Rect box, Node child) => child.Get<Widget>() is Spacer ? 0 : IsVertical ? box.Width : box.Height;

    private void Stretch(Node child, int room)
    {
        if (child.Get<Widget>() is not { } widget || widget is Spacer or Label { TakesTextWidth: true })
            return;
        if (IsVertical)
            widget.SetSize(room, widget.Height);
        else
            widget.SetSize(widget.Width, room);
    }
}
