/*
 * Builds one row of the store list: a ribbon title above a grid that SetData fills with one cell
 * for each offer. Cells are made on demand, kept in itemList and reused by later calls, so a
 * refill hides the old ones first and shows just as many as it needs. A tap travels from the cell
 * through the row's own OnClickItemHandler to whoever listens there.
 */
namespace Zyr.Alliance;

/// <summary>One section of the store or the catalogue: its title over its offers, four to a line.</summary>
public sealed class AllianceStoreListItem : ViewListItem
{
    public const int RowWidth = 1060, PerLine = 4;

    private const int TitleHeight = 60, Gap = 8;

    public Label lblTitle = null!;
    public Grid content = null!;
    public AllianceStoreVO? vo;
    public readonly List<AllianceStoreGridItem> itemList = [];
    public Widget area = null!;

    public event Action<AllianceStoreItemVO>? OnClickItemHandler;

    public override string Type => nameof(AllianceStoreListItem);

    /// <summary>
    /// Four cells and the three gaps between them are centred in the row; adding one Gap back
    /// cancels the unused gap after the last column.
    /// </summary>
    public static AllianceStoreListItem Prototype() => Kit.Prototype<AllianceStoreListItem>(row => (row.area = Kit.Area(
        RowWidth,
        AllianceStoreVO.TitleAndFirstRow,
        Kit.Ribbon(360, out row.lblTitle).At(RowWidth / 2f, -TitleHeight / 2f),
        row.content = Kit.Cells(AllianceStoreGridItem.Width + Gap, AllianceStoreVO.RowHeight, PerLine)
            .At((RowWidth - PerLine * (AllianceStoreGridItem.Width + Gap) + Gap) / 2f, -TitleHeight))).Node);

    /// <summary>A row keeps the cells it made, so a refilled row forwards each tap once.</summary>
    public void SetData(AllianceStoreVO section, int type)
    {
        vo = section;
        lblTitle.Text = section.CatalogType;
        foreach (var cell in itemList)
            cell.Node.SetActive(false);
        content.Reposition();
        foreach (var (index, offer) in section.storeItems.Index())
        {
            // The index rises by one each time, so it can pass the end of itemList by one place at
            // most, and a single new cell is enough.
            if (index == itemList.Count) itemList.Add(NewCell());
            var cell = itemList[index];
            cell.Node.SetActive(true);
            cell.SetData(offer, type);
            cell.Node.LocalScale = Vector3.One;
        }
        content.Reposition();
        // The height follows the number of offers: five offers need a second line, so 1 * 180 +
        // 247 = 427.
        area.Size(RowWidth, section.height);
    }

    private AllianceStoreGridItem NewCell()
    {
        var cell = AllianceStoreGridItem.Create();
        // The event is read at the moment of the tap, so a listener that joins after the cell was
        // made is still called.
        cell.OnClickItemHandler += offer => OnClickItemHandler?.Invoke(offer);
        content.Node.Add(cell.Node);
        return cell;
    }
}
