/*
 * Draws one reward of a level: Prototype builds a hidden row, and initData fills it from an item,
 * whose icon arrives through a callback.
 */
namespace Zyr.Player;

/// <summary>One reward of a level: the item in its quality frame, its name and how many.</summary>
public sealed class PlayerLevelupItem : ViewListItem
{
    public const int NameWidth = 124;

    private const int Side = 80;

    public Picture ico = null!, quality = null!;
    public Label name = null!, number = null!;

    public int Count { get; private set; }

    public static PlayerLevelupItem Prototype() => Kit.Prototype<PlayerLevelupItem>(row => Kit.Group(
        Kit.ItemCell(out row.ico, out row.number, Side).WithQuality(out row.quality),
        row.name = Kit.Note().Tiny().Fit(NameWidth).At(0, -Side / 2f - 16))).Set(row => row.SetActive(false));

    public override void initUI() => Node.Reset();

    public void initData(ItemVO item)
    {
        Count = item.count;
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => ico.Texture = texture, ico);
        (name.Text, number.Text) = (item.name, item.count.FormatWithComma());
        // The background may be null. The quality picture is then turned off, so that no empty
        // frame shows and none is left from an item drawn before.
        var ground = ItemProxy.Instance.loadIcoBGTexture(item);
        quality.SetActive(ground is not null);
        (quality.Texture, quality.Color) = (ground, Utils.getQualityColor(item.quality));
    }

    public void ShowTooltip() { }
}
