/*
 * Builds the row that the reward list copies, and fills a row from an item and its index.
 */
namespace Zyr.Events;

/// <summary>One row of the reward window.</summary>
public sealed class ObtainItem : ViewListItem
{
    public const int RowHeight = 96;

    public Picture icon = null!, icon_quality = null!;
    public Label lblNum = null!, lblName = null!;
    public Sprite odd = null!, even = null!;

    /// <summary>
    /// Both stripes are built in the same place; SetData leaves one of them visible.
    /// </summary>
    public static ObtainItem Prototype(int width) => Kit.Prototype<ObtainItem>(row => Kit.Area(width, RowHeight,
        row.odd = Kit.TableRow(width, RowHeight, index: 0),
        row.even = Kit.TableRow(width, RowHeight, index: 1),
        Kit.ItemCell(out row.icon, 80).WithQuality(out row.icon_quality).At(60, -RowHeight / 2f),
        row.lblName = Kit.Heading().Leading().Fit(width - 250).At(118, -RowHeight / 2f),
        row.lblNum = Kit.Text().Large().Toned(Tone.Good).Trailing().At(width - 24, -RowHeight / 2f)).Solid());

    public void SetData(ItemVO item, int index)
    {
        (lblName.Text, lblNum.Text) = (item.name, Formatter.Times(item.count));
        ItemProxy.Instance.loadItemIconTexture2D(item.getIcoPath(), texture => icon.Texture = texture, icon);
        (icon_quality.Texture, icon_quality.Color) = (ItemProxy.Instance.loadIcoBGTexture(item), Utils.getQualityColor(item.quality));
        // Index 0 shows the odd stripe and index 1 the even one, which fits rows counted from 1.
        // Both are set each time, since a reused row may last have stood at an index of the other
        // parity.
        odd.Node.SetActive(index % 2 == 0);
        even.Node.SetActive(index % 2 != 0);
    }
}
