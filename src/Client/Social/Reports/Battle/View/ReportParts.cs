namespace Zyr.Social;

/// <summary>What the panels of reports share in building themselves.</summary>
internal static class ReportParts
{
    /// <summary>The width of a report row, and the start of its second column.</summary>
    public const int RowWidth = 1040, ColumnX = 527, ColumnWidth = 513;

    /// <summary>A copy of a line's prototype under a parent, at its natural size.</summary>
    public static T CopyOf<T>(T prototype, Node parent) where T : Component
    {
        var copy = prototype.Node.Clone(parent).Get<T>()!;
        copy.Node.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>A caption on the left of a band and its figure on the right.</summary>
    public static Sprite Figure(int width, int index, out Label caption, out Label number, string text = "") => Kit.TableRow(
        width, 32, index,
        caption = Kit.Text(text).Small().Leading().Set(it => it.MaxWidth = width / 2).At(14, -16),
        number = Kit.Text().Small().Toned(Tone.Heading).Trailing().At(width - 14, -16));

    /// <summary>A band in the colours of a side, with its title.</summary>
    public static Sprite Banner(int width, string sprite, out Label title) => Kit.Plate(
        sprite, width, 46, title = Kit.Caption().Leading().Set(it => it.MaxWidth = width - 30).At(18, -23));

    /// <summary>Opens the map at a report's cell, closing the windows over it.</summary>
    public static void GoTo(int x, int y, int _) =>
        MapProxy.Instance.GoToMap(x, y, LinkButton.SameKingdom, isShowMenu: true, callback: null, fromUI: false);
}
