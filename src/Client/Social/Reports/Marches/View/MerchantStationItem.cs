/*
 * Lays out and fills the row for a merchant station's income. Prototype builds the nodes,
 * including a hidden reward cell that serves as the pattern for the item cells. SetData stores the
 * report, writes the title, link, stamp and the three lines of the period, and then calls
 * SetItems, which reads the stored report to fill the scrolling row of rewards.
 */
namespace Zyr.Social;

/// <summary>What a merchant station earned over a period: the station, the period in UTC, its length and the items received.</summary>
public sealed class MerchantStationItem : ViewListItem
{
    /// <summary>
    /// The box is 8 lower than the row, 342, and must hold the lower inset, which ends at 200 + 130
    /// = 330.
    /// </summary>
    public const int RowHeight = 350;

    private const int RowWidth = ReportParts.RowWidth, Cell = 80;
    /// <summary>
    /// Markup put before the label and before the value of a period line; Value also brings the
    /// colon that separates them.
    /// </summary>
    private const string Name = "[242217]", Value = ": [00519D]";

    public Label lblResType = null!, lblTime = null!, newFlag = null!, lblNoItems = null!;
    public Label lblStartTime = null!, lblEndTime = null!, lblDuration = null!;
    public Node newFlagObj = null!, itemGroup = null!;
    public LinkButton linkCoord = null!;
    public Grid grid = null!;
    public RewardListItem itemTemplate = null!;
    public ScrollView scroll = null!;
    /// <summary>
    /// Null until SetData has run, and SetItems relies on it being set.
    /// </summary>
    public MerchantStationContent? content;
    public readonly List<RewardListItem> itemList = [];

    public static MerchantStationItem Prototype() => Kit.Prototype<MerchantStationItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 8,
        row.lblResType = Kit.Heading().Leading().Set(it => it.MaxWidth = 620).At(20, -36),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(680, -36),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -36),
        row.newFlagObj = ReportParts.NewPill(out row.newFlag).At(0, -36),
        Kit.Inset(RowWidth - 40, 120,
            row.lblStartTime = Kit.Text().Small().Leading().At(20, -26),
            row.lblEndTime = Kit.Text().Small().Leading().At(20, -60),
            row.lblDuration = Kit.Text().Small().Leading().At(20, -94)).At(20, -70),
        Kit.Inset(RowWidth - 40, 130,
            row.itemGroup = Kit.ScrollArea(out row.scroll, RowWidth - 80, Cell + 12, Movement.Horizontal,
                row.grid = Kit.Row(Cell + 12)).At(20, -18),
            row.lblNoItems = Kit.Note().At((RowWidth - 40) / 2f, -65)).At(20, -200),
        (row.itemTemplate = RewardListItem.Create(Cell)).Node.Hidden()));

    public void SetData(MerchantStationContent station)
    {
        content = station;
        lblResType.Text = station.summary;
        // The link is placed by the title, so the title's text has to be set before this call.
        ReportParts.LinkAfter(lblResType, linkCoord, station.x, station.y);
        ReportParts.Stamp(lblTime, station.formatTime(), newFlagObj, newFlag, station.isNew);
        lblStartTime.Text = $"{Name}{I18n.T("common.startedat")}{Value}{Utils.formatterTimestampUTC(station.startTime)}";
        lblEndTime.Text = $"{Name}{I18n.T("common.endedat")}{Value}{Utils.formatterTimestampUTC(station.endTime)}";
        // The length is the plain difference of the two timestamps: a start of 1000 and an end of
        // 4600 give 3600.
        lblDuration.Text = $"{Name}{I18n.T("common.duration")}{Value}{Formatter.FormatTime(station.endTime - station.startTime, isHours: true)}";
        SetItems();
    }

    /// <summary>
    /// Passes the existing cells, their pattern and the label for an empty list to FillCells, and
    /// wraps each item as a reward for its cell.
    /// </summary>
    public void SetItems()
    {
        ReportParts.FillCells(
            itemList, itemTemplate, grid.Node, content!.items, lblNoItems, (cell, item) => cell.SetData(RewardVO.OfItem(item.id, item.count)));
        // The cells may have changed in number, so the grid is laid out again after the fill.
        grid.Reposition();
    }
}
