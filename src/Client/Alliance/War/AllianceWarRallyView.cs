namespace Zyr.Alliance;

/// <summary>
/// One war in detail: its row from the list, the button that calls a rally off or reinforces a target, and its places in two
/// columns. It follows every list of wars that comes, and closes when its war is no longer among them.
/// </summary>
[Register(typeof(AllianceWarRallyViewMediator))]
public sealed class AllianceWarRallyView : ZyrContent, IWarHost
{
    public const int ColumnGap = 16;

    private const int Left = 20, RowsTop = -172, FootRoom = 16;

    /// <summary>The room that the button under the places takes, with a gap above it.</summary>
    private const int ButtonRoom = 84;

    /// <summary>The places reach the paper's foot, or the button's gap when there is one.</summary>
    private const int RowsHeight = ReportLayout.BigHeight + RowsTop - FootRoom;

    public static readonly ContentKey<AllianceWarItemVO> Content = new(ContentID.ALLIANCEWARRALLYVIEW_CONTENT);

    public AllianceWarItemVO vo = null!;
    public bool isAttack;
    public AllianceWarItem allianceWarItem = null!;
    public Button controlButton = null!;
    public Label controlLabel = null!;
    public Node itemBorder = null!;
    public ScrollView scroll = null!;
    public Widget rows = null!;
    public List<AllianceWarRallyItem> itemList = [];

    /// <summary>How tall the first column of places is.</summary>
    public float height;

    public event Action? RefreshHandler, JoinHandler, UnlockHandler, ControlHandler;
    public event Action<long>? SpeedUpHandler;
    public event Action<int, int>? GoToCellHandler;

    public void initData(AllianceWarItemVO war)
    {
        (vo, isAttack) = (war, war.isAttack);
        allianceWarItem.initData(war);
        controlButton.SetActive(war.displayControl);
        controlLabel.Text = war.displayControlLabel;
        rows.Size(AllianceWarItem.RowWidth, war.displayControl ? RowsHeight - ButtonRoom : RowsHeight);
        war.SortMembers();
        refreshRallyItems();
        refreshAllianceWarListTransform();
    }

    /// <summary>The places, each in the row of the same index, which keeps an opened row open.</summary>
    public void refreshRallyItems()
    {
        var (places, inRally) = (vo.Rally_Members, vo.isInRally());
        for (var index = 0; index < places.Count; index++)
        {
            if (index == itemList.Count) itemList.Add(AllianceWarRallyItem.Build().Set(row => row.Node.SetParent(itemBorder)));
            var place = places[index];
            itemList[index].isInRally = inRally;
            itemList[index].initData(place.member, place.slot, place.status, place.isAttack);
        }

        while (itemList.Count > places.Count)
        {
            itemList[^1].Node.Destroy();
            itemList.RemoveAt(itemList.Count - 1);
        }
    }

    /// <summary>Even rows go down the first column and odd ones down the second, each under the one before it in its column.</summary>
    public void refreshAllianceWarListTransform()
    {
        var bottoms = new float[2];
        for (var index = 0; index < itemList.Count; index++)
        {
            var (row, column) = (itemList[index], index % 2);
            row.Node.At(column * (AllianceWarRallyItem.RowWidth + ColumnGap), -bottoms[column]);
            bottoms[column] += row.getHeight() + BLANK;
        }

        height = bottoms[0];
        scroll.RestrictWithinBounds();
    }

    public void refreshRallyList() => RefreshHandler?.Invoke();

    public void clickDefenseIco(int x, int y) => GoToCellHandler?.Invoke(x, y);

    public void clickUnlockItem() => JoinHandler?.Invoke();

    public void clickLockedItem() => UnlockHandler?.Invoke();

    public void SpeedUp(long jobId) => SpeedUpHandler?.Invoke(jobId);

    public void onClickControlButton() => ControlHandler?.Invoke();

    public void clearData()
    {
        itemList.ForEach(row => row.Node.Destroy());
        itemList.Clear();
    }

    private const int BLANK = AllianceWarRallyItem.BLANK;

    [Template(ContentID.ALLIANCEWARRALLYVIEW_CONTENT)]
    private static Node Template(AllianceWarRallyView view) => Kit.Paper(
        (view.allianceWarItem = Kit.Prototype<AllianceWarItem>(AllianceWarItem.Template)).Node.At(Left, -8),
        view.controlButton = Kit.DangerButton(view.onClickControlButton).Small(200).WithCaption(out view.controlLabel)
            .At(Left + AllianceWarItem.RowWidth - 110, RowsTop - RowsHeight + ButtonRoom / 2f),
        view.rows = Kit.ScrollArea(out view.scroll, AllianceWarItem.RowWidth, RowsHeight, view.itemBorder = Kit.Group()).At(Left, RowsTop));
}
