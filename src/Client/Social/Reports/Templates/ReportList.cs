namespace Zyr.Social;

/// <summary>The list of an opened report: the picture at its head, then its rows, in the room of the window that shows it.</summary>
internal static class ReportList
{
    public const int Margin = 10;

    public static Node Of(
        ZyrListView.NumOfRows count, ZyrListView.GetItem row, ZyrListView.ItemHeight height, out ZyrListView list,
        int width = BaseMessageContentTemplate.Width, int depth = BaseMessageContentTemplate.Height)
    {
        list = Kit.ListView(width - 2 * Margin, depth - 2 * Margin);
        (list.numOfRows, list.itemForRowAtIndexPath, list.heightForRowAtIndexPath) = (count, row, height);
        return list.Node.At(Margin, -Margin);
    }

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
