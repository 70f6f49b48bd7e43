/*
 * Builds a table row as a background with one label per column, then fills it by setData, which
 * also picks the background.
 */
using System.Globalization;

namespace Zyr.Events;

/// <summary>A level of the tree in its table; the tree's own level stands out.</summary>
public sealed class WishingTreeDetailItem : ViewListItem
{
    public const string SELECT = "common_table_select", DARK = "common_table_dark", LIGHT = "common_table_light";

    public Sprite bg = null!;
    public Label[] lblArray = new Label[WishingTreeDetailView.Columns];

    public static WishingTreeDetailItem Prototype(int width, int height) => Kit.Prototype<WishingTreeDetailItem>(row =>
    {
        var area = Kit.Area(width, height).Solid();
        row.bg = Kit.Sprite(LIGHT).Fill(area);
        // ColumnX gives a column's centre from the view's own width, so the row must be built at
        // that same width.
        for (var index = 0; index < row.lblArray.Length; index++)
            area.Node.Add(row.lblArray[index] = Kit.Text().Fit(width / row.lblArray.Length - 8).At(WishingTreeDetailView.ColumnX(index), -height / 2f));
        return area;
    });

    public void setData(string[] strings, int level)
    {
        foreach (var (index, text) in strings.Index().Take(lblArray.Length))
            lblArray[index].Text = text;
        // The level is matched as text against the first column; other rows alternate by odd and
        // even index.
        bg.SpriteName = strings[0] == level.ToString(CultureInfo.InvariantCulture) ? SELECT : ItemIndex % 2 == 1 ? DARK : LIGHT;
    }
}
