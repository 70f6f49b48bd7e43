namespace Zyr.Equipment;

/// <summary>A row of owned pieces, worn or to be chosen for a craft, which keeps its cells by player equipment id.</summary>
public sealed class PlayerEquipGridItem : ListGridItem
{
    public const string TypeName = "PlayerEquipGridItem";

    private readonly Lock itemsLock = new();

    public Dictionary<long, PlayerEquipItem> items { get; } = [];

    public override void addItemIntoGrid(List<ZyrClientVO> records)
    {
        lock (itemsLock)
        {
            foreach (var piece in records.Cast<EquipVO>())
            {
                var cell = AddCell<PlayerEquipItem>();
                cell.initData(piece);
                items[piece.PlayerEquipID] = cell;
            }
        }
    }

    public override void removeGridItems()
    {
        lock (itemsLock)
            items.Clear();
        base.removeGridItems();
    }

    public PlayerEquipItem? getItem(long id)
    {
        lock (itemsLock)
            return items.GetValueOrDefault(id);
    }
}
