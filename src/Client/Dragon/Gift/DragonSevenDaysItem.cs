/*
 * Builds one item slot of the seven-day gift and refills it whenever another day is chosen. Create
 * attaches the slot to its tappable area; SetData keeps the item, which a later tap reads.
 */
namespace Zyr.Dragon;

/// <summary>An item of the chosen day, with its count; a tap tells what it is.</summary>
public sealed class DragonSevenDaysItem : Component
{
    public const int Side = 84;

    public Picture ico = null!, quality = null!;
    public Label lblCount = null!;

    public ItemVO? item { get; private set; }

    public static DragonSevenDaysItem Create()
    {
        var slot = new DragonSevenDaysItem();
        var cell = Kit.ItemCell(out slot.ico, out slot.lblCount, Side).WithQuality(out slot.quality);
        var area = Kit.Area(Side, Side, cell.At(Side / 2f, -Side / 2f)).OnTap(slot.ShowTip);
        area.Node.Attach(slot);
        return slot;
    }

    public void SetData(ItemVO shown)
    {
        item = shown;
        // The icon comes through a callback, while the quality background and the count are set at
        // once.
        ItemProxy.Instance.loadItemIconTexture2D(shown.getIcoPath(), texture => ico.Texture = texture, ico);
        (quality.Texture, quality.Color) = (ItemProxy.Instance.loadIcoBGTexture(shown), Utils.getQualityColor(shown.quality));
        lblCount.Text = shown.count.FormatWithComma();
    }

    private void ShowTip()
    {
        // A slot that has not been filled yet ignores the tap.
        if (item is not null)
            UIItemTip.Show(item.name, item.desc, ico);
    }
}
