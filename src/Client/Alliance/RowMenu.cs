namespace Zyr.Alliance;

/// <summary>
/// The menu of one row of a list, drawn over the whole list so that no row or edge hides it: its entries stack over or under the button
/// that opened it, or beside it where neither has room, always inside the list, and a tap anywhere else closes it.
/// </summary>
public sealed class RowMenu : Component
{
    public const int EntryWidth = 220;

    private Stack entries = null!;
    private readonly List<Node> shown = [];
    private int areaWidth, areaHeight;

    /// <summary>The row whose menu is open.</summary>
    public object? Owner { get; private set; }

    private Action? closed;
    public bool IsOpen => Node.ActiveSelf;

    public static RowMenu Create(int width, int height)
    {
        var menu = new RowMenu { areaWidth = width, areaHeight = height };
        var catcher = Kit.Sprite("plain_fill", width, height).Set(it => it.Color = Color.Clear).Solid();
        var root = Kit.Group(
            catcher.Box(0, 0, width, height).Node,
            (menu.entries = Kit.VStack(6).Padded(10).OnPlate(Kit.DarkPlate(10, 10))).Node);
        catcher.OnTap(menu.Hide);
        root.Attach(menu);
        root.SetActive(false);
        return menu;
    }

    /// <summary>Opens the menu beside <paramref name="button"/> with one entry per choice, in the order given.</summary>
    public void Show(object owner, Button button, IEnumerable<(string Text, Action Choose)> choices, Action? onClose = null) =>
        Show(owner, button.Target!, choices, onClose);

    /// <summary>
    /// Opens the menu beside any widget, as beside a button. <paramref name="besideFirst"/> stands it level with the widget, on its
    /// far side, wherever the list has room there: a chat line's menu so leaves the names of the lines above it in sight.
    /// </summary>
    public void Show(
        object owner, Widget anchor, IEnumerable<(string Text, Action Choose)> choices, Action? onClose = null, bool besideFirst = false)
    {
        Hide();
        (Owner, closed) = (owner, onClose);
        foreach (var (text, choose) in choices)
        {
            var entry = Kit.PlainButton(() => { Hide(); choose(); }, text).Small(EntryWidth).Node;
            shown.Add(entry);
            entries.Add(entry);
        }
        Node.SetActive(true);
        entries.Arrange();
        // Over the button where there is room, below it otherwise, its outer edge lined up with the button's. A row low in a short
        // list has room for neither, and there the entries stand beside the button, as low as the list lets them.
        var at = Node.ToLocal(anchor.Node.ToWorld(Vector3.Zero));
        var (halfWidth, halfHeight) = (anchor.Width / 2f, anchor.Height / 2f);
        var above = at.Y + halfHeight + Gap + entries.Height;
        var below = at.Y - halfHeight - Gap;
        var after = at.X + halfWidth + Gap;
        if (besideFirst && after + entries.Width <= areaWidth)
            entries.Node.At(after, Math.Clamp(at.Y + entries.Height / 2f, entries.Height - areaHeight, 0));
        else if (above <= 0)
            entries.Node.At(Math.Max(0, at.X + halfWidth - entries.Width), above);
        else if (below - entries.Height >= -areaHeight)
            entries.Node.At(Math.Max(0, at.X + halfWidth - entries.Width), below);
        else
        {
            var before = at.X - halfWidth - Gap - entries.Width;
            var x = before >= 0 ? before : Math.Min(at.X + halfWidth + Gap, areaWidth - entries.Width);
            entries.Node.At(x, Math.Min(0, entries.Height - areaHeight));
        }
    }

    public void Hide()
    {
        foreach (var entry in shown)
            entry.Destroy();
        shown.Clear();
        closed?.Invoke();
        (Owner, closed) = (null, null);
        Node.SetActive(false);
    }

    private const int Gap = 6;
}
