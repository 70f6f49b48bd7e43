/*
 * Draws a selectable row in the list of lords and defines the data behind it. MapResideInfo calls
 * SetData to fill a row and Redraw after a selection; a tap travels the other way, up the node
 * tree to its OnSelect, which updates isSelected on the rows.
 */
namespace Zyr.Map;

/// <summary>A lord whose troops stand in the place: his portrait, his name and, on the throne, his rank in the garrison.</summary>
public sealed class MapResideInfoItem : ViewListItem
{
    public const int RowHeight = 96;

    public Picture avatar = null!;
    public Label lblName = null!, lblIndex = null!;
    public Sprite border = null!;

    public ResideRow? row { get; private set; }

    public static MapResideInfoItem Prototype(int width) => Kit.Prototype<MapResideInfoItem>(item => Kit.ListRow(
        width, RowHeight,
        item.border = Kit.Sprite("common_table_select", width, RowHeight - 6).At(width / 2f, -RowHeight / 2f).Hidden(),
        Kit.ItemCell(out item.avatar, 76).At(50, -RowHeight / 2f),
        item.lblName = Kit.Text().Leading().Fit(width - 170).At(98, -RowHeight / 2f),
        item.lblIndex = Kit.Heading().Trailing().At(width - 16, -RowHeight / 2f)).OnTap(item.OnClick));

    public void SetData(ResideRow shown, int index, bool isThrone)
    {
        row = shown;
        lblName.Text = shown.name;
        // The index counts from zero, so the first lord is shown as #1.
        lblIndex.Text = isThrone ? $"#{index + 1}" : "";
        Redraw();
        PlayerProxy.Instance.loadIconTexture(shown.avatar, avatar, texture =>
        {
            // The texture may arrive after this item has been given another lord, and the
            // comparison then drops the late picture.
            if (row == shown) avatar.Texture = texture;
        });
    }

    /// <summary>
    /// Selection is read from the row, not kept in the item, so a reused item shows the right
    /// border.
    /// </summary>
    public void Redraw() => border.SetActive(row?.isSelected == true);

    private void OnClick()
    {
        if (row is { } shown)
            Node.SendUp<MapResideInfo>(view => view.OnSelect(shown.id));
    }
}

/// <summary>A row of the lords in a place.</summary>
public sealed class ResideRow(int id, string name, int avatar)
{
    public int id { get; } = id;
    public string name { get; } = name;
    public int avatar { get; } = avatar;
    public bool isSelected { get; set; }
}
