namespace Zyr.Social;

/// <summary>
/// One item that a gathering march found; a tap tells what it is. A drag up or down on it is the row's swipe, which reads on
/// through the reports; a drag across moves the strip of items.
/// </summary>
public sealed class GatheringItem : ViewListItem
{
    public const int Side = 66, Pitch = Side + 10;

    public Picture ico_item = null!, qualityTexture = null!;
    public Label lblDesc = null!, lblNumber = null!;
    public string itemName = "", itemDesc = "";

    /// <summary>Where a swipe on the cell goes: the row that holds it.</summary>
    public Action<Vector2>? DragHandler;

    public override bool UseSwipeMenu => true;

    public override void DragSwipMenu(Vector2 delta) => DragHandler?.Invoke(delta);

    public static GatheringItem Prototype() => Kit.Prototype<GatheringItem>(cell => Kit.Area(
        Pitch, Pitch,
        Kit.ItemCell(out cell.ico_item, out cell.lblNumber, Side).WithQuality(out cell.qualityTexture).At(Pitch / 2f, -Pitch / 2f)
            .OnTap(cell.ShowTooltip),
        cell.lblDesc = Kit.Note().Hidden()).With(new ZyrDraggableListItem { item = cell, isDouble = true }));

    public void SetData(ItemVO item)
    {
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => ico_item.Texture = texture, ico_item);
        lblNumber.Text = $"{item.count}";
        (itemName, itemDesc) = (item.name, item.desc);
        (qualityTexture.Texture, qualityTexture.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
    }

    public void ShowTooltip() => UIItemTip.Show(itemName, itemDesc, ico_item);
}
