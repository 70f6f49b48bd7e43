/*
 * Builds and fills a small plate for one troop type. Create lays out the nodes, stores them in the
 * fields and attaches the component, so it has to come before setData. A blank cell hides only its
 * body, and the plate stays to keep the place.
 */
namespace Zyr.Army;

/// <summary>A small cell of one troop type: its picture, its count and its tier. A count of 0 leaves the cell blank.</summary>
public sealed class EmbassyVIewLittleItem : Component
{
    public Picture ico = null!;
    public Label lblCount = null!, lblLevel = null!, lblName = null!;
    public Node body = null!;

    public static EmbassyVIewLittleItem Create(int width, int height)
    {
        var cell = new EmbassyVIewLittleItem();
        Kit.RowPlate(
            width, height,
            cell.body = Kit.Group(
                Kit.ItemCell(out cell.ico, height - 14).At(height / 2f, -height / 2f),
                cell.lblName = Kit.Text().Leading().Fit(width - height - 110).At(height + 4, -height / 2f + 13),
                cell.lblLevel = Kit.Note().Leading().At(height + 4, -height / 2f - 15),
                cell.lblCount = Kit.Heading().Trailing().At(width - 20, -height / 2f))).Node.Attach(cell);
        return cell;
    }

    public void setData(string typeId, int count, bool resetPosition)
    {
        if (resetPosition)
            Node.ResetTransform();
        body.SetActive(count != 0);
        if (count == 0)
            return;
        // Parsed only for a cell with troops, so a blank one may carry any type id; a text that is
        // no number throws here.
        var id = int.Parse(typeId);
        ico.Texture = Resources.RequireTexture(ResourceManager.getTroopIcoPath(id));
        (lblCount.Text, lblName.Text) = (count.FormatWithComma(), I18n.T($"troops.{id}.name"));
        // The last two digits of the id are the level: an id ending in 07 gives 7.
        lblLevel.Text = Formatter.Level(id % 100);
    }
}
