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

    /// <summary>
    /// Shows the items in cells under the parent: cells made for an earlier report are reused, more are copied from the prototype,
    /// and those past the items are hidden; the note says when there are none.
    /// </summary>
    public static void FillCells<TCell, TItem>(
        List<TCell> cells, TCell prototype, Node parent, IReadOnlyList<TItem> items, Label noItems, Action<TCell, TItem> show)
        where TCell : Component
    {
        cells.ForEach(cell => cell.Node.SetActive(false));
        noItems.Node.SetActive(items.Count == 0);
        noItems.Text = items.Count == 0 ? I18n.T("common.noitems") : "";
        for (var index = 0; index < items.Count; index++)
        {
            if (index >= cells.Count)
                cells.Add(CopyOf(prototype, parent));
            cells[index].Node.SetActive(true);
            show(cells[index], items[index]);
        }
    }

    /// <summary>A caption on the left of a band and its figure on the right.</summary>
    public static Sprite Figure(int width, int index, out Label caption, out Label number, string text = "") => Kit.TableRow(
        width, 32, index,
        caption = Kit.Text(text).Small().Leading().Set(it => it.MaxWidth = width / 2).At(14, -16),
        number = Kit.Text().Small().Toned(Tone.Heading).Trailing().At(width - 14, -16));

    /// <summary>A band in the colours of a side, with its title.</summary>
    public static Sprite Banner(int width, string sprite, out Label title) => Kit.Plate(
        sprite, width, 46, title = Kit.Caption().Leading().Set(it => it.MaxWidth = width - 30).At(18, -23));

    /// <summary>Makes the link open the map at its cell; a row filled again keeps one handler.</summary>
    public static void OpensMap(LinkButton link)
    {
        link.OnLinkHandler -= GoTo;
        link.OnLinkHandler += GoTo;
    }

    /// <summary>Shows a report's cell as a link that opens the map there.</summary>
    public static void Link(LinkButton link, int x, int y)
    {
        link.SetLinkText(x, y);
        OpensMap(link);
    }

    /// <summary>The same, placed just after the title that it follows.</summary>
    public static void LinkAfter(Label title, LinkButton link, int x, int y)
    {
        link.Node.Parent!.X = title.Node.X + title.Width + 10;
        Link(link, x, y);
    }

    /// <summary>
    /// Shows a row's time and, for a report not yet read, the "new" pill just before it: the time is as wide as its words, so the
    /// pill follows it rather than a fixed place that a longer time would run under.
    /// </summary>
    public static void Stamp(Label time, string when, Node pill, Label flag, bool isNew)
    {
        time.Text = when;
        flag.Text = I18n.T("common.new");
        pill.SetActive(isNew);
        pill.X = time.Node.X - time.Width - PillGap - PillWidth / 2f;
    }

    /// <summary>The "new" pill of a row, to be placed by <see cref="Stamp"/>.</summary>
    public static Node NewPill(out Label flag) => Kit.Group(Kit.Pill(PillWidth, "", out flag));

    private const int PillWidth = 96, PillGap = 12;

    /// <summary>Opens the map at a report's cell, closing the windows over it.</summary>
    public static void GoTo(int x, int y, int _) =>
        MapProxy.Instance.GoToMap(x, y, LinkButton.SameKingdom, isShowMenu: true, callback: null, fromUI: false);
}
