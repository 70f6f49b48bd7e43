namespace Zyr.UI;

/// <summary>A row of a grid that keeps its cells by their record's key, so that a list can find the cell of a record again.</summary>
public abstract class KeyedGridItem<TKey, TRecord, TCell> : ListGridItem
    where TKey : notnull
    where TRecord : ZyrClientVO
    where TCell : GridItem
{
    private readonly Lock itemsLock = new();

    public Dictionary<TKey, TCell> items { get; } = [];

    /// <summary>The cell of that key in the rows of the list that are in view, if one shows it.</summary>
    public static TCell? CellIn(IEnumerable<IListItem> rows, TKey key) =>
        rows.OfType<KeyedGridItem<TKey, TRecord, TCell>>().Select(row => row.getItem(key)).FirstOrDefault(cell => cell is not null);

    public override void addItemIntoGrid(List<ZyrClientVO> records)
    {
        lock (itemsLock)
        {
            foreach (var record in records.Cast<TRecord>())
            {
                var cell = AddCell<TCell>();
                Show(cell, record);
                items[KeyOf(record)] = cell;
            }
        }
    }

    public override void removeGridItems()
    {
        lock (itemsLock)
            items.Clear();
        base.removeGridItems();
    }

    public TCell? getItem(TKey key)
    {
        lock (itemsLock)
            return items.GetValueOrDefault(key);
    }

    protected abstract TKey KeyOf(TRecord record);

    protected abstract void Show(TCell cell, TRecord record);
}
