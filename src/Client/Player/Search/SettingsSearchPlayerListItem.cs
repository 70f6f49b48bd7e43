/*
 * Draws found lords as tappable cells, two to a row. A row's Cell makes the item, attaches it to a
 * plate, lets Parts create its picture and labels, and adds it to the row's Items. Parts has to
 * run before Data is set, since the setter writes straight into those labels. A tap sends the
 * item's Player up to the enclosing SimpleListView.
 */
namespace Zyr.Player;

/// <summary>A lord found by name: avatar, name and power. A tap asks for the lord's profile.</summary>
public class SettingsSearchPlayerListItem : ViewListItem
{
    public const int CellWidth = 510, CellHeight = 108;

    public Label PlayerNameLabel = null!, PowerLabel = null!;
    public Picture AvatarPic = null!;

    public PlayerVO Player { get; private set; } = new();

    public override object? Data
    {
        get => Player;
        set
        {
            Player = (PlayerVO)value!;
            PlayerNameLabel.Text = Player.name;
            PowerLabel.Text = I18n.T("settings.search.power", ("power", Player.power.FormatWithComma()));
            // The picture arrives through a callback, and the cell may have been given another
            // lord by then. Comparing with the lord remembered here keeps a late picture off the
            // wrong row.
            var shown = Player;
            PlayerProxy.Instance.loadIconTexture(Player.avatar, AvatarPic, texture =>
            {
                if (shown == Player)
                    AvatarPic.Texture = texture;
            });
        }
    }

    public void OnClickItem() => Node.SendUp<SimpleListView>(list => list.OnClickListItemMessage(Player));

    /// <summary>The avatar, the name and the power of a row <paramref name="width"/> wide, placed from its start.</summary>
    public static Node[] Parts(SettingsSearchPlayerListItem item, int width) =>
    [
        Kit.ItemCell(out item.AvatarPic, 84).At(56, -CellHeight / 2f),
        item.PlayerNameLabel = Kit.Heading().Leading().Fit(width - 130).At(112, -34),
        item.PowerLabel = Kit.Note().Leading().Fit(width - 130).At(112, -74),
    ];
}

/// <summary>Two found lords side by side.</summary>
public sealed class SettingsSearchPlayerListRow : SimpleListItemsRow
{
    /// <summary>
    /// Two cells and the gap between them: 2 * 510 + 16 = 1036. The second cell starts at 510 + 16
    /// = 526 and so ends exactly at the row's edge.
    /// </summary>
    public const int Gap = 16, RowWidth = 2 * SettingsSearchPlayerListItem.CellWidth + Gap;

    public static Node Template(SettingsSearchPlayerListRow row) => Kit.Area(
        RowWidth,
        SettingsSearchPlayerListItem.CellHeight + 12,
        Cell(row, 0),
        Cell(row, SettingsSearchPlayerListItem.CellWidth + Gap)).Solid();

    private static Node Cell(SettingsSearchPlayerListRow row, int x)
    {
        var item = new SettingsSearchPlayerListItem();
        var plate = Kit.RowPlate(SettingsSearchPlayerListItem.CellWidth, SettingsSearchPlayerListItem.CellHeight).At(x, 0);
        plate.Node.Attach(item);
        plate.Holding(SettingsSearchPlayerListItem.Parts(item, SettingsSearchPlayerListItem.CellWidth)).OnTap(item.OnClickItem);
        row.Items.Add(item);
        return plate.Node;
    }
}
