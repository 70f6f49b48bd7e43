namespace Zyr.Equipment;

/// <summary>A row of owned pieces, worn or to be chosen for a craft, which keeps its cells by player equipment id.</summary>
public sealed class PlayerEquipGridItem : KeyedGridItem<long, EquipVO, PlayerEquipItem>
{
    public const string TypeName = "PlayerEquipGridItem";

    /// <summary>The piece of that id among the rows in view, if one shows it.</summary>
    public static EquipVO? Find(IEnumerable<PlayerEquipGridItem> rows, long id) =>
        rows.Select(row => row.getItem(id)?.equipVO).FirstOrDefault(piece => piece is not null);

    /// <summary>Marks or unmarks the cells of that id among the rows in view, and answers whether any shows it.</summary>
    public static bool Select(IEnumerable<PlayerEquipGridItem> rows, long id, bool isSelected)
    {
        var found = false;
        foreach (var cell in rows.Select(row => row.getItem(id)).OfType<PlayerEquipItem>())
        {
            cell.setSelect(isSelected);
            found = true;
        }

        return found;
    }

    protected override long KeyOf(EquipVO piece) => piece.PlayerEquipID;

    protected override void Show(PlayerEquipItem cell, EquipVO piece) => cell.initData(piece);
}
