namespace Zyr.Social;

/// <summary>One item that a gathering march found; a tap tells what it is.</summary>
public sealed class GatheringItem : ViewListItem
{
    public const int Side = 72, Pitch = Side + 12;

    public Picture ico_item = null!, qualityTexture = null!;
    public Label lblDesc = null!, lblNumber = null!;
    public string itemName = "", itemDesc = "";

    public static GatheringItem Prototype() => Kit.Prototype<GatheringItem>(cell => Kit.Area(
        Pitch, Pitch,
        Kit.ItemCell(out cell.ico_item, out cell.lblNumber, Side).WithQuality(out cell.qualityTexture).At(Pitch / 2f, -Pitch / 2f)
            .OnTap(cell.ShowTooltip),
        cell.lblDesc = Kit.Note().Hidden()).With(new StripDragForwarder()));

    public void SetData(ItemVO item)
    {
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => ico_item.Texture = texture, Node);
        lblNumber.Text = $"{item.count}";
        (itemName, itemDesc) = (item.name, item.desc);
        (qualityTexture.Texture, qualityTexture.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
    }

    public void ShowTooltip() => UIItemTip.Show(itemName, itemDesc, ico_item);
}
