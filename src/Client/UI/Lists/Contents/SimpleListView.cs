namespace Zyr.UI;

/// <summary>
/// A list of items that arrive from the server a page at a time, with a load-more row while there are more. Rows get their item as
/// <see cref="ViewListItem.Data"/>, and report a tap by sending <see cref="OnClickListItemMessage"/> up the tree.
/// </summary>
public class SimpleListView : BaseListView
{
    public ListViewItemMore ItemMoreTemplate = null!;
    public int NumColumns = 1;

    /// <summary>-1 until the server has said.</summary>
    public int TotalNumItemsOnServer = -1;

    private readonly List<object> listData = [];
    private float originalSize;

    /// <summary>Raised with the number of pages loaded so far.</summary>
    public event Action<int>? OnLoadMore;

    public event Action<object?>? OnClickListItem;

    public List<object> ListData => [.. listData];
    public int NumLoadedPages { get; private set; }
    public virtual int NumItemsRows => (listData.Count + NumColumns - 1) / NumColumns;

    public void ClearList()
    {
        listData.Clear();
        NumLoadedPages = 0;
        Refresh(callClearDataMethod: true);
    }

    public void AddItemsPage(IEnumerable<object> items) => AddItemsPage(items, TotalNumItemsOnServer);

    public virtual void AddItemsPage(IEnumerable<object> items, int totalNumItemsOnServer)
    {
        NumLoadedPages++;
        AddItems(items, totalNumItemsOnServer);
    }

    /// <summary>Adds rows that a page asked for again has brought, without counting a page.</summary>
    public void AddItems(IEnumerable<object> items, int totalNumItemsOnServer)
    {
        listData.AddRange(items);
        TotalNumItemsOnServer = totalNumItemsOnServer;
        Refresh(callClearDataMethod: true);
    }

    /// <summary>Gives each row a new item in place of its own, and lays them again where the list is scrolled to.</summary>
    public void ReplaceItems(Func<object, object> replacement)
    {
        for (var i = 0; i < listData.Count; i++)
            listData[i] = replacement(listData[i]);
        listView.ReloadData();
    }

    /// <summary>A list shorter than its view shrinks to its rows and does not scroll.</summary>
    public void Refresh(bool callClearDataMethod)
    {
        // Sized before the reload: a view still shrunk to the last page would lay none of the new rows.
        var length = listData.Count == 0 ? originalSize : Math.Min(listView.getTotalHeight(), originalSize);
        SetClippingLength(length);
        listView.dragPanel.Enabled = length >= originalSize;
        if (callClearDataMethod)
            clearData();
        setEmptyWarning();
    }

    public void SetClippingLength(float length) =>
        listView.panel.ClipRegion = listView.panel.ClipRegion!.Value with { Y = -length, Height = length };

    public void OnClickListItemMessage(object? itemData) => OnClickListItem?.Invoke(itemData);

    public override int GetTotalNum(ZyrListView list) => NumItemsRows + (listData.Count < TotalNumItemsOnServer ? 1 : 0);

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        if (index >= NumItemsRows)
            return LoadMoreRow(list);
        var (row, first) = (base.ItemForRowAtIndexPath(list, index), index * NumColumns);
        var hasColumns = NumColumns > 1 && row is SimpleListItemsRow;
        if (NumColumns > 1 && !hasColumns)
        {
            Log.Warning("SimpleList is set up for more than one column but item instance is not a SimpleListItemsRow. "
                + "Single column mode enforced.");
        }
        row.Data = hasColumns ? listData[first..Math.Min(first + NumColumns, listData.Count)] : listData[first];
        return row;
    }

    public override void setEmptyWarning() => emptyWarning?.SetActive(listData.Count == 0);

    protected override void Awake()
    {
        base.Awake();
        originalSize = listView.panel.FinalClip.Height;
        listView.dragPanel.DisableDragIfFits = true;
        Refresh(callClearDataMethod: false);
    }

    private ListViewItemMore LoadMoreRow(ZyrListView list)
    {
        var row = list.ReuseOrCreate(ItemMoreTemplate, made => made.clickItemHandler += (_, _) => OnLoadMore?.Invoke(NumLoadedPages));
        row.state = ListViewItemMore.State.Normal;
        return row;
    }
}
