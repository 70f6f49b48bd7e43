namespace Zyr.UI;

/// <summary>A window content that is one list with a row for each record. Derived lists fill the rows that it hands them.</summary>
public class BaseListView : ZyrContent
{
    public ZyrListView listView = null!;

    /// <summary>The template of the rows, whose collider gives their size.</summary>
    public ViewListItem listItem = null!;

    public Node? emptyWarning;
    public Label? lblEmptyWarning;
    public List<ZyrClientVO> datas = [];
    public bool isFocusItem;

    protected BoxCollider? boxCollider;

    /// <summary>For derived lists to guard their own one-time set-up.</summary>
    protected bool isInitUI { get; set; }

    public virtual void initUI()
    {
        if (boxCollider is not null)
            return;
        boxCollider = listItem.Node.Get<BoxCollider>();
        if (boxCollider is null)
        {
            Log.Error($"The row template of {GetType().Name} has no box collider.");
            return;
        }
        listView.SetCellSize(boxCollider.Size.X, boxCollider.Size.Y);
        listView.focusItem = isFocusItem;
    }

    public virtual void clearData()
    {
        datas.Clear();
        if (listView.Exists())
            listView.ReloadData();
    }

    public virtual ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) => list.ReuseOrCreate(listItem, row => row.initUI());

    public virtual int GetTotalNum(ZyrListView list) => datas.Count;

    public virtual void setEmptyWarning()
    {
        emptyWarning?.SetActive(datas.Count == 0);
        lblEmptyWarning?.SetActive(datas.Count == 0);
    }

    protected override void Awake()
    {
        base.Awake();
        (listView.numOfRows, listView.itemForRowAtIndexPath) = (GetTotalNum, ItemForRowAtIndexPath);
    }

    protected override void OnDestroy()
    {
        // A list that is going away must not make new rows, whatever a derived class still counts.
        listView.numOfRows = null;
        clearData();
        base.OnDestroy();
    }
}
