namespace Zyr.Alliance;

/// <summary>A lord found by name, with his power and a button that invites him; a tap elsewhere opens his profile.</summary>
public sealed class AllianceInvitesItem : SettingsSearchPlayerListItem
{
    public Button btnInvite = null!;

    public override object? Data
    {
        get => base.Data;
        set
        {
            base.Data = value;
            PlayerNameLabel.Text = Markup.Plain(Player.name);
            btnInvite.IsUsable = !Player.haveInvite;
        }
    }

    /// <summary>The button is given up at once, so a second tap sends nothing.</summary>
    public void OnInvite()
    {
        btnInvite.IsUsable = false;
        Node.SendUp<AllianceInvites>(view => view.OnInviteHandler(Player.id));
    }
}

/// <summary>Two found lords side by side.</summary>
public sealed class AllianceInvitesDoubleItem : SimpleListItemsRow
{
    public const int Gap = 16, RowWidth = 2 * CellWidth + Gap;

    private const int CellWidth = SettingsSearchPlayerListItem.CellWidth, CellHeight = SettingsSearchPlayerListItem.CellHeight;

    public static Node Template(AllianceInvitesDoubleItem row) => Kit.Area(RowWidth, CellHeight + 12, Cell(row, 0), Cell(row, CellWidth + Gap)).Solid();

    private static Node Cell(AllianceInvitesDoubleItem row, int x)
    {
        var item = new AllianceInvitesItem();
        var plate = Kit.RowPlate(CellWidth, CellHeight).At(x, 0);
        plate.Node.Attach(item);
        plate.Holding([
            .. SettingsSearchPlayerListItem.Parts(item, CellWidth - 160),
            (item.btnInvite = Kit.PrimaryButton(item.OnInvite, I18n.T("common.invite")).Small(140)).At(CellWidth - 84, -CellHeight / 2f).Node,
        ]).OnTap(item.OnClickItem);
        row.Items.Add(item);
        return plate.Node;
    }
}
