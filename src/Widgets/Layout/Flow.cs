namespace Zyr.Widgets;

/// <summary>
/// Children from left to right in lines as wide as the flow, each line starting under the one before once the next child would
/// not fit: tags, rewards, words of varying length. Its width is set; its height is that of its lines. A child wider than a line
/// takes a line of its own.
/// </summary>
public sealed class Flow : LayoutBox
{
    private int lineWidth = 300;

    /// <summary>Between one line and the next.</summary>
    public float LineSpacing { get; set => Change(ref field, value); }

    /// <summary>Where a child lower than its line stands in it, from the top.</summary>
    public Align ItemAlign { get; set => Change(ref field, value); }

    protected override void Fix(int width, int height) => Change(ref lineWidth, width);

    protected override Vector2 Place(List<Node> items)
    {
        var room = lineWidth - Padding.Left - Padding.Right;
        var top = Padding.Top;
        foreach (var (index, line) in Lines(items, room).Index())
        {
            top += index > 0 ? LineSpacing : 0;
            var boxes = line.ConvertAll(BoxOf);
            var (width, height) = (boxes.Sum(box => box.Width) + Spacing * (line.Count - 1), boxes.Max(box => box.Height));
            var left = Padding.Left + Offset(Align, room, width);
            foreach (var (child, box) in line.Zip(boxes))
            {
                PutCorner(child, left, -(top + Offset(ItemAlign, height, box.Height)));
                left += box.Width + Spacing;
            }
            top += height;
        }
        return new Vector2(lineWidth, items.Count > 0 ? top + Padding.Bottom : Padding.Top + Padding.Bottom);
    }

    private List<List<Node>> Lines(List<Node> items, float room)
    {
        var lines = new List<List<Node>>();
        var used = 0f;
        foreach (var child in items)
        {
            var width = BoxOf(child).Width;
            if (lines.Count == 0 || used + Spacing + width > room)
            {
                lines.Add([]);
                used = -Spacing;
            }
            lines[^1].Add(child);
            used += Spacing + width;
        }
        return lines;
    }
}
