/*
 * Shows an item's icon, name, owned count and selection in a cell that can be given to another
 * item later. ResQuickGetListView fills it through initData and calls Refresh when only the count
 * or selection may have changed. A tap just reports the Id upwards, and the list's selectItem then
 * refreshes the visible rows.
 */
namespace Zyr.City;

/// <summary>One item in the resource top-up list.</summary>
public sealed class ResQuickGetItem : ViewListItem
{
    public const int CellWidth = 148, CellHeight = 168;

    public Label number = null!, lblName = null!;
    public Sprite select = null!;

    private Picture _ico = null!;

    public int Id { get; private set; }

    public static ResQuickGetItem Prototype() => Kit.Prototype<ResQuickGetItem>(row => Kit.Area(
        CellWidth,
        CellHeight,
        Kit.ItemCell(out row._ico, out row.number, 100).WithSelection(out row.select).At(CellWidth / 2f, -60),
        row.lblName = Kit.Caption().Tiny().Wrap(CellWidth - 12, maxLines: 2).Centred().Pivoted(Pivot.Top).At(CellWidth / 2f, -118))
        .OnTap(row.onItemClick));

    public void initData(ItemVO item, bool isSelected)
    {
        (Id, lblName.Text) = (item.id, item.name);
        // Id must be set by now: ShowIcon drops an icon whose item is not the row's, and Refresh
        // counts by Id.
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), icon => ShowIcon(item.id, icon), _ico);
        Refresh(isSelected);
    }

    public void Refresh(bool isSelected)
    {
        number.Text = ItemProxy.Instance.getPlayerItemCount(Id) is > 0 and var owned ? owned.FormatWithComma() : "";
        select.SetActive(isSelected);
    }

    // The row may show another item by the time an icon has been downloaded.
    private void ShowIcon(int itemId, Texture? icon)
    {
        if (itemId == Id)
            _ico.Texture = icon;
    }

    private void onItemClick() => Node.SendUp<ResQuickGetListView>(list => list.selectItem(Id));
}
