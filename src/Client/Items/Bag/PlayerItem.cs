/*
 * Fills the bag's grid: a row turns records into cells, and a cell shows one item or stands empty.
 * A tap reaches onClick, which sends the item's id up the tree to the GridItemListView, while Mark
 * sets the row's selection by comparing ids.
 */
namespace Zyr.Items;

/// <summary>A cell of the bag.</summary>
public sealed class PlayerItem : GridItem
{
    public ItemSlot slot = null!;
    public Node newItem = null!;

    public bool IsEmpty => Id == StorageCellConstants.EMPTY;

    public void setData(ItemVO item)
    {
        (Id, Node.Name) = (item.id, $"{item.id}");
        // IsEmpty reads Id, so this must follow the assignment above; an empty cell's collider is
        // switched off.
        Node.Get<BoxCollider>()!.Enabled = !IsEmpty;
        if (IsEmpty)
            slot.Clear();
        else
            slot.Show(item.id, item.count);
        newItem.SetActive(item.isNew);
    }

    public void onClick()
    {
        if (!IsEmpty)
            Node.SendUp<GridItemListView>(list => list.clickItem($"{Id}"));
    }

    internal static Node Template(PlayerItem cell) => Kit.Area(
        108,
        108,
        cell.slot = ItemSlot.Create(104).At(54, -54),
        cell.newItem = Kit.Group(Kit.Sprite("count_badge", 50, 26), Kit.Caption(I18n.T("common.new")).Tiny()).At(24, -92))
        .OnTap(cell.onClick);
}

/// <summary>A row of the bag's grid.</summary>
public sealed class PlayerListGridItem : ListGridItem
{
    public override void addItemIntoGrid(List<ZyrClientVO> records) =>
        records.ForEach(record => AddCell<PlayerItem>().setData((ItemVO)record));

    /// <summary>
    /// Cells that do not match are unset too, so one call both marks and clears the row.
    /// </summary>
    public void Mark(long itemId) => uigrid.Node.GetAllInChildren<PlayerItem>().ForEach(cell => cell.slot.IsSelected = cell.Id == itemId);
}
