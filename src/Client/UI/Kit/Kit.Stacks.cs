namespace Zyr.UI;

// Stacks and flows take the size of what they hold and place it again whenever a text or a shown part changes, so that windows of
// texts of any length need no measuring by hand. They are containers, and follow the mirror as everything else does.
public static partial class Kit
{
    /// <summary>Children downwards, a spacing apart, as broad as the broadest unless <see cref="Across"/> says otherwise.</summary>
    public static Stack VStack(float spacing, params ReadOnlySpan<Node> children) => Stacked(Movement.Vertical, spacing, children);

    /// <summary>Children side by side from where the reading starts, a spacing apart, as high as the highest.</summary>
    public static Stack HStack(float spacing, params ReadOnlySpan<Node> children) => Stacked(Movement.Horizontal, spacing, children);

    /// <summary>Children side by side in lines of a width, a spacing apart, which wrap like words.</summary>
    public static Flow Flow(int width, float spacing, params ReadOnlySpan<Node> children)
    {
        var flow = new Flow { Spacing = spacing, LineSpacing = spacing }.Size(width, 0);
        flow.Add(children);
        return flow;
    }

    /// <summary>Room of its own between two children of a stack.</summary>
    public static Spacer Gap(int length) => new(length);

    /// <summary>Where the children stand across a stack, or the lines of a flow along its width.</summary>
    public static T Aligned<T>(this T layout, Align align) where T : LayoutBox => layout.Set(it => it.Align = align);

    public static T Padded<T>(this T layout, float all) where T : LayoutBox => layout.Padded(all, all);

    public static T Padded<T>(this T layout, float sides, float ends) where T : LayoutBox =>
        layout.Set(it => it.Padding = new Insets(sides, ends, sides, ends));

    /// <summary>Sets the stack's breadth, which its children align or stretch within.</summary>
    public static Stack Across(this Stack stack, int breadth) => stack.Set(it => it.Breadth = breadth);

    /// <summary>Lets the stack grow only so long; what lies beyond is clipped. A stack that must show all goes in a scroll area.</summary>
    public static Stack AtMost(this Stack stack, int length) => stack.Set(it => it.MaxLength = length);

    /// <summary>
    /// Stands the children in the middle of a room while they are shorter than it, as a letter or two in a tray made for many; once
    /// they are longer, they start at its top again. It follows the room as that is made deeper or shorter, as a window that fits
    /// what it holds makes it. The room it leaves over them is the stack's padding above its own.
    /// </summary>
    public static Stack Middled(this Stack stack, Widget room)
    {
        var top = stack.Padding.Top;
        void Middle()
        {
            var natural = stack.Height - (stack.Padding.Top - top);
            var lead = top + MathF.Max(0, (room.Height - natural) / 2);
            if (MathF.Abs(lead - stack.Padding.Top) > 0.5f)
                stack.Padding = stack.Padding with { Top = lead };
        }
        stack.Follow(Middle);
        room.Follow(Middle);
        return stack;
    }

    /// <summary>Puts a plate behind the layout's children that follows its size: a bubble, a card, a note.</summary>
    public static T OnPlate<T>(this T layout, Sprite plate, float margin = 0) where T : LayoutBox =>
        layout.Set(it => it.PutBehind(plate, new Insets(margin)));

    private static Stack Stacked(Movement direction, float spacing, ReadOnlySpan<Node> children)
    {
        var stack = new Stack { Direction = direction, Spacing = spacing };
        stack.Add(children);
        return stack;
    }
}
