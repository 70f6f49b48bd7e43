namespace Zyr.Social;

/// <summary>The list of an opened report: the picture at its head, then its rows, in the room of the window that shows it.</summary>
internal static class ReportList
{
    public const int Margin = 10;

    public static Node Of(
        ZyrListView.NumOfRows count, ZyrListView.GetItem row, ZyrListView.ItemHeight height, out ZyrListView list,
        int width = BaseMessageContentTemplate.Width, int depth = BaseMessageContentTemplate.Height)
    {
        // The rows stand in the middle of the room, the bar just beside them; a report with little to say stands in the middle of
        // its depth too, rather than leaving a stretch of bare paper under it.
        var across = Math.Min(width - 2 * Margin, ReportParts.RowWidth + 2 * Margin);
        list = Kit.ListView(across, depth - 2 * Margin);
        list.centresShortRun = true;
        (list.numOfRows, list.itemForRowAtIndexPath, list.heightForRowAtIndexPath) = (count, row, height);
        return list.Node.At((width - across) / 2f, -Margin);
    }

    /// <summary>
    /// The list of a report with no picture at its head, in a tray: its row or two read as laid in it, not as a card left at the
    /// top of bare paper. The tray fills the room until <see cref="FitTray"/> makes it as deep as its rows.
    /// </summary>
    public static Node InTray(
        ZyrListView.NumOfRows count, ZyrListView.GetItem row, ZyrListView.ItemHeight height, out ZyrListView list, out Sprite tray,
        int width = BaseMessageContentTemplate.Width, int depth = BaseMessageContentTemplate.Height)
    {
        var (across, down) = TrayRoom(width, depth);
        list = Kit.ListView(across - 2 * Kit.TrayMargin, down - 2 * Kit.TrayMargin);
        (list.numOfRows, list.itemForRowAtIndexPath, list.heightForRowAtIndexPath) = (count, row, height);
        tray = Kit.Tray(across, down, list);
        return tray.At((width - across) / 2f, -Margin).Node;
    }

    /// <summary>How deep a room the rows of a tray ask for: the rows, the tray's margins round them and the room's own.</summary>
    public static int TrayDepth(ZyrListView list) =>
        (int)MathF.Ceiling(list.getTotalHeight()) + 2 * Kit.TrayMargin + 2 * Margin;

    /// <summary>Lays a tray and its list out in a room of that depth.</summary>
    public static void FitTray(Sprite tray, ZyrListView list, int depth)
    {
        var down = depth - 2 * Margin;
        tray.Height = down;
        var area = list.Node.Get<Widget>()!;
        area.SetSize((int)area.Width, down - 2 * Kit.TrayMargin);
        list.ReloadData();
    }

    /// <summary>The breadth and depth of the tray of a report with no picture at its head.</summary>
    private static (int Across, int Down) TrayRoom(int width = BaseMessageContentTemplate.Width, int depth = BaseMessageContentTemplate.Height) =>
        (Math.Min(width, ReportParts.RowWidth + 2 * Kit.TrayMargin), depth - 2 * Margin);

    /// <summary>The rows of a battle report.</summary>
    public static Node Of(
        ZyrListView.NumOfRows count, ZyrListView.GetItem row, ZyrListView.ItemHeight height, out ZyrListView list,
        out MessageHeadItem head, out ReportListItem report, out NoMonsterListItem gone,
        int width = BaseMessageContentTemplate.Width, int depth = BaseMessageContentTemplate.Height)
    {
        (head, report, gone) = (MessageHeadItem.Prototype(ReportParts.RowWidth), ReportListItem.Prototype(), NoMonsterListItem.Prototype());
        return Of(count, row, height, out list, width, depth);
    }
}
