namespace Zyr.Alliance;

/// <summary>The kinds of page the alliance window can show, in the order it shows them to members.</summary>
public enum AlliancePage
{
    Functions = 0,
    Management = 1,
    Description = 2,
}

/// <summary>The page buttons' tiles: a round button with its picture, a name under it and a count of what waits.</summary>
internal static class AllianceTiles
{
    public const int Width = 148, Height = 200;
    public const string CaptionName = "caption";

    private const int Disc = 104;

    /// <summary>A tile that leads to <paramref name="contentId"/>; it is left out while the game has no such page.</summary>
    public static Node Tile(string icon, string text, Action onTap, string? contentId, out Button button, out CountBadge count)
    {
        count = Kit.Badge();
        return Tile(icon, text, onTap, contentId, out button, count.Node.At(Disc / 2f - 12, Disc / 2f - 12));
    }

    /// <summary>A tile with no count of its own.</summary>
    public static Node Tile(string icon, string text, Action onTap, string? contentId, out Button button) =>
        Tile(icon, text, onTap, contentId, out button, []);

    /// <summary>Whether the page a tile leads to is part of the game.</summary>
    public static bool IsBuilt(string? contentId) => contentId is null || Templates.Find(contentId) is not null;

    private static Node Tile(string icon, string text, Action onTap, string? contentId, out Button button, params ReadOnlySpan<Node> marks)
    {
        button = Kit.RoundButton(icon, onTap, side: Disc).At(Width / 2f, -70);
        return Kit.Area(
            Width,
            Height,
            button.Holding(marks).Node,
            Kit.Text(text).Small().Wrap(Width - 8).Centred().At(Width / 2f, -150).Node.Named(CaptionName)).Node.Named(icon)
            .Set(tile => tile.SetActive(IsBuilt(contentId)));
    }
}
