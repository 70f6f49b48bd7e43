namespace Zyr.Driver;

/// <summary>
/// Finds what a list's row shows outside its plate: a box, picture, button or word of the row that reaches past the plate's foot
/// into the gap to the next row, or past its sides. A counter on a corner stands over the edge on purpose, and what scrolls inside
/// the row counts only where it shows through the window it scrolls in.
/// </summary>
internal static class RowInspector
{
    /// <summary>The tails of some letters reach a little past a label's box, and so may a plate's soft edge.</summary>
    private const float Slack = 2;

    public static IEnumerable<string> Problems() =>
        Stage.Current.Root.GetAllInChildren<Sprite>(includeInactive: false)
            .Where(plate => plate is { Node.Name: "bg", SpriteName: "row_plate", IsRunning: true } && IsListRow(plate))
            .SelectMany(plate => Overhangs(plate.Node.Parent!, plate));

    /// <summary>A list's row is a cell of its own size whose first part is its plate, a gap shorter.</summary>
    private static bool IsListRow(Sprite plate) =>
        plate.Node.Parent is { } row && row.Children[0] == plate.Node && row.Get<Widget>() is { } cell && cell.GetType() == typeof(Widget)
        && cell.Width == plate.Width && cell.Height == plate.Height + Kit.RowGap;

    private static List<string> Overhangs(Node row, Sprite plate)
    {
        var room = plate.LocalBounds.Transform(plate.Node.PlaneIn(row)).Inflate(Slack, Slack);
        var found = new List<string>();
        foreach (var child in row.Children)
        {
            if (child != plate.Node)
                Visit(child, window: null);
        }
        return found;

        // Inside a window that clips, only what shows through it is drawn.
        void Visit(Node node, Rect? window)
        {
            if (!node.ActiveSelf || node.IsDoomed || node.Get<CountBadge>() is not null)
                return;
            if (node.Get<Panel>() is { Clips: true } panel)
                window = Cut(panel.FinalClip.Transform(node.PlaneIn(row)), window) ?? default;
            if (node.Get<Widget>() is { } widget && Drawn(widget) is { } drawn && Cut(drawn.Transform(node.PlaneIn(row)), window) is { } shown
                && !(room.Contains(shown.Min) && room.Contains(shown.Max)))
            {
                var what = widget is Label label ? $"label \"{label.Text}\"" : widget.GetType().Name;
                found.Add($"The {what} at {node} reaches out of its row's plate: it shows at {shown}, the plate stands at {room}.");
            }
            foreach (var child in node.Children)
                Visit(child, window);
        }
    }

    private static Rect? Cut(Rect bounds, Rect? window)
    {
        if (window is not { } clip)
            return bounds;
        var (min, max) = (Vector2.Max(bounds.Min, clip.Min), Vector2.Min(bounds.Max, clip.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>What a widget draws, in its own space: none for an unseen area, an empty picture or an empty label.</summary>
    private static Rect? Drawn(Widget widget) => widget switch
    {
        { Enabled: false } or { Alpha: <= 0 } => null,
        Label label => label.Text.Length > 0 ? label.PrintedBounds : null,
        Sprite sprite => string.IsNullOrEmpty(sprite.SpriteName) ? null : sprite.LocalBounds,
        Picture picture => picture.Texture is null ? null : picture.LocalBounds,
        _ => widget.GetType() == typeof(Widget) ? null : widget.LocalBounds,
    };
}
