namespace Zyr.UI;

/// <summary>
/// A scrolling list that keeps row objects only for the rows in view and reuses the others. It knows nothing of the data: its owner
/// supplies the number of rows and a factory for them, and calls <see cref="ReloadData"/> whenever they change.
/// </summary>
public sealed partial class ZyrListView : Component
{
    public NumOfRows? numOfRows;
    public GetItem? itemForRowAtIndexPath;

    /// <summary>For a vertical list whose rows differ in height. It is asked at every reload.</summary>
    public ItemHeight? heightForRowAtIndexPath;

    /// <summary>How far the content scrolls; rows are placed by their own heights whatever it says.</summary>
    public GetTotalHeightHandle GetTotalHeight;

    public float cellHeight = 100;
    public float cellWidth = 400;
    public ZyrListViewShadow? shadow;

    /// <summary>Asks for a reload in the next frame.</summary>
    public bool bRefresh;

    /// <summary>A list whose few rows or cards do not fill its view stands them in its middle rather than at its start.</summary>
    public bool centresShortRun;

    private readonly List<IListItem> itemList = [];
    private readonly Dictionary<string, Stack<IListItem>> buffers = [];

    public ZyrListView(ScrollView scrollView)
    {
        dragPanel = scrollView;
        GetTotalHeight = getTotalHeight;
        dragPanel.Moved += SwapItems;
        dragPanel.DragStarted += () => onListViewDragBegin?.Invoke();
        dragPanel.DragFinished += OnDragFinished;
    }

    public delegate int NumOfRows(ZyrListView list);

    public delegate float ItemHeight(ZyrListView list, int index);

    public delegate IListItem GetItem(ZyrListView list, int index);

    public delegate float GetTotalHeightHandle();

    public ScrollView dragPanel { get; }
    public Panel panel => dragPanel.Panel;
    public Movement movement => dragPanel.Movement;

    public float RowHeight { get => cellHeight; set => cellHeight = value; }
    public float CellWidth { get => cellWidth; set => cellWidth = value; }

    /// <summary>The first row that the scroll position calls for, and the one before the last time it was found.</summary>
    public int startIndex;

    /// <summary>How far the first row starts before the view's leading edge; negative when the content is pulled past its start.</summary>
    public float clippedItemSize;

    /// <summary>The first laid row, or -1 when the list is empty.</summary>
    public int Index { get; private set; }

    /// <summary>The laid rows in order. It changes as the list moves; <see cref="ItemList"/> is a copy.</summary>
    public IReadOnlyList<IListItem> VisibleItems => itemList;

    public List<IListItem> ItemList => [.. itemList];
    public int NumItems => itemList.Count;
    public int DataCount => numOfRows?.Invoke(this) ?? 0;
    public bool HasData => DataCount > 0;
    public bool IsEmpty => !HasData;
    public bool IsEditMode { get; private set; }

    /// <summary>Off, the rows are hidden and the list cannot be dragged.</summary>
    public bool Visible
    {
        get => dragPanel.Enabled;
        set
        {
            dragPanel.Enabled = value;
            ItemList.ForEach(row => row.Visible = value);
        }
    }

    private bool IsVertical => movement != Movement.Horizontal;

    /// <summary>What a row factory starts with: a waiting row of the template's kind, or else a new one that is set up once.</summary>
    public T ReuseOrCreate<T>(T template, Action<T>? setUp = null) where T : IListItem
    {
        if (DequeueReusableItem(template.Type) is T waiting)
            return waiting;
        var row = CreateNewItem(template);
        setUp?.Invoke(row);
        return row;
    }

    public IListItem? DequeueReusableItem(string itemType)
    {
        if (!buffers.TryGetValue(itemType, out var waiting) || !waiting.TryPop(out var row))
            return null;
        row.Visible = true;
        return row;
    }

    public T CreateNewItem<T>(T template) where T : IListItem
    {
        var row = (T)template.Node.Clone(dragPanel).Get<IListItem>()!;
        row.ListView = this;
        return row;
    }

    /// <summary>Makes every cell, and the page that a paging list snaps to, this large.</summary>
    public void SetCellSize(float width, float height)
    {
        (cellWidth, cellHeight) = (width, height);
        (focusOffset, focusScale, focusArea) = (CellLength / 2, 1, CellLength);
    }

    public void EnterEditMod()
    {
        itemList.ForEach(row => row.EnterEditMod(needAnimation: true));
        IsEditMode = true;
    }

    public void QuitEditMod()
    {
        itemList.ForEach(row => row.QuitEditMod(needAnimation: true));
        IsEditMode = false;
    }

    /// <summary>Gives the list another window, by its centre and size, and reloads.</summary>
    public void ResetClipRange(float x, float y, float width, float height)
    {
        Node.Get<Widget>()?.SetSize((int)width, (int)height);
        panel.ClipRegion = Rect.Around(new Vector2(x, y), new Vector2(width, height));
        if (Node.Get<BoxCollider>() is { } collider)
            (collider.Centre, collider.Size) = (new Vector3(x, y, 0), new Vector3(width, height, 0));
        ReloadData();
    }

    public Rect GetClipRange() => panel.FinalClip;

    public void ResetPosition()
    {
        dragPanel.ResetPosition();
        if (focusItem)
            FocusedItemIndex = 0;
    }

    /// <summary>Reloads and returns to the start; the owner empties its data first.</summary>
    public void RemoveAll()
    {
        ReloadData();
        ResetPosition();
    }

    protected override void Update()
    {
        if (bRefresh)
            ReloadData();
    }

    private void EnqueueReusableItem(IListItem row)
    {
        if (!buffers.TryGetValue(row.Type, out var waiting))
            buffers[row.Type] = waiting = [];
        waiting.Push(row);
    }

    // Left to the end of a layout, so that a row that is reused at once is not switched off and on.
    private void HideWaitingRows()
    {
        foreach (var row in buffers.Values.SelectMany(waiting => waiting).Where(row => row.Node.ActiveSelf).ToList())
            row.Visible = false;
    }
}
