namespace Zyr.UI;

/// <summary>A window content that shows records as a scrolling grid, with as many cells in a row as the list has room for.</summary>
public class GridItemListView : ZyrContent
{
    private const long NoItem = -1;

    /// <summary>A cell that fits to within a hundredth of its step counts as fitting, whatever the rounding of the sizes.</summary>
    private const float FitTolerance = 0.01f;

    public ZyrListView listView = null!;
    public ListGridItem listGridItem = null!;
    public Node? emptyWarning;
    public Label? lblEmptyWarning;

    /// <summary>Which of a window's pages this is.</summary>
    public int tab;

    public bool isBlankHorizontal = true;
    public bool isBlankVertical = true;
    public bool isFocusItem;

    /// <summary>The records, cut into rows.</summary>
    public List<List<ZyrClientVO>> datas = [];

    public int itemCount;

    /// <summary>
    /// The side of the empty slots that close the last row of a grid that has records and fill the rows its view has room for, as
    /// in the bag, so that a few pieces stand in a grid rather than alone on a sheet; no slots when 0.
    /// </summary>
    public int emptySlotSide;

    /// <summary>The id of the selected item.</summary>
    public long currItem = NoItem;

    private bool isInitListView;

    public void initData(IEnumerable<ZyrClientVO> voList)
    {
        initListView();
        formatDatas([.. voList]);
        AddEmptyRows();
        currItem = NoItem;
        setEmptyWarning();
        listView.ReloadData();
    }

    public virtual void initListView()
    {
        if (isInitListView)
            return;
        isInitListView = true;
        if (listGridItem.item.Node.Get<BoxCollider>() is not { } cell)
        {
            Log.Error("A grid cell has no collider.");
            return;
        }

        var room = listView.Node.Get<BoxCollider>()!.Size;
        var step = cell.Size + listGridItem.blank * new Vector3(isBlankHorizontal ? 1 : 0, isBlankVertical ? 1 : 0, 0);
        var isHorizontal = listView.movement == Movement.Horizontal;
        // As many cells as fit whole: the last needs no gap after it, and one more would be cut off by the list's edge.
        var gap = isHorizontal ? step.Y - cell.Size.Y : step.X - cell.Size.X;
        itemCount = (int)MathF.Floor((isHorizontal ? (room.Y + gap) / step.Y : (room.X + gap) / step.X) + FitTolerance);
        listView.SetCellSize(isHorizontal ? step.X : room.X, isHorizontal ? room.Y : step.Y);
        listView.focusItem = isFocusItem;
    }

    public virtual void formatDatas(List<ZyrClientVO> voList) =>
        datas = [.. voList.Chunk(itemCount > 0 ? itemCount : int.MaxValue).Select(row => row.ToList())];

    /// <summary>An empty row, reused or new.</summary>
    public ListGridItem initListViewCell(ZyrListView list)
    {
        var row = list.ReuseOrCreate(listGridItem, made => made.initUI(itemCount, isBlankHorizontal, isBlankVertical));
        row.removeGridItems();
        return row;
    }

    public virtual ListGridItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = initListViewCell(list);
        row.addItemIntoGrid(datas[index]);
        if (emptySlotSide > 0)
            row.AddEmptySlots(itemCount - datas[index].Count, emptySlotSide);
        return row;
    }

    /// <summary>Rows of nothing but empty slots, up to the number the view shows at once.</summary>
    private void AddEmptyRows()
    {
        if (emptySlotSide <= 0 || datas.Count == 0 || itemCount <= 0)
            return;
        var (room, step) = (listView.Node.Get<BoxCollider>()!.Size.Y, listView.cellHeight);
        while (step > 0 && datas.Count < (int)(room / step))
            datas.Add([]);
    }

    public int GetTotalNum(ZyrListView list) => datas.Count;

    public void setEmptyWarning()
    {
        emptyWarning?.SetActive(datas.Count == 0);
        lblEmptyWarning?.SetActive(datas.Count == 0);
    }

    public void clearData()
    {
        datas.Clear();
        listView.RemoveAll();
    }

    /// <summary>Cells send this up the tree with their id.</summary>
    public virtual void clickItem(string id) => currItem = long.Parse(id);

    protected override void Awake()
    {
        base.Awake();
        (listView.numOfRows, listView.itemForRowAtIndexPath) = (GetTotalNum, ItemForRowAtIndexPath);
    }

    protected override void OnDestroy()
    {
        clearData();
        base.OnDestroy();
    }
}
