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

    public static Node Tile(string icon, string text, Action onTap, out Button button, out CountBadge count)
    {
        count = Kit.Badge();
        return Tile(icon, text, onTap, out button, count.Node.At(Disc / 2f - 12, Disc / 2f - 12));
    }

    /// <summary>A tile with no count of its own.</summary>
    public static Node Tile(string icon, string text, Action onTap, out Button button) => Tile(icon, text, onTap, out button, []);

    private static Node Tile(string icon, string text, Action onTap, out Button button, params ReadOnlySpan<Node> marks)
    {
        button = Kit.RoundButton(icon, onTap, side: Disc).At(Width / 2f, -70);
        return Kit.Group(
            button.Holding(marks).Node,
            Kit.Text(text).Small().Wrap(Width - 8).Centred().At(Width / 2f, -150).Node.Named(CaptionName)).Named(icon);
    }
}
