/*
 * Shows the item-based boosts that the player has unlocked as a grid, and keeps the bars of the
 * active ones moving. The mediator clears and fills the view on opening and after a castle change;
 * a change to a single boost goes through updateBuffStatus to its cell. Between those, a repeating
 * timer reads the held records again and writes their progress into the visible cells. A tapped
 * cell sends its type here, and clickItem opens the quick window for it.
 */
namespace Zyr.Effects;

/// <summary>The boosts that the player can have, as a grid; a running one shows its time. A cell opens the items of its boost.</summary>
[Register(typeof(BuffItemListMediator))]
public sealed class BuffItemListView : GridItemListView
{
    private bool isInitCells;

    private static BuffProxy Buffs => BuffProxy.Instance;

    public void initData(List<BuffVO> records)
    {
        // The filtered sequence is not a List of BuffVO, so this call goes to the inherited
        // overload and not back into this method.
        initData(records.Where(record => Buffs.isItemBasedBuff(record.type) && Buffs.isBuffUnlocked(record.type)));
        // Cancelling first keeps one timer running however often the list is filled.
        Cancel(updateBuffLeftTime);
        Every(0, 1, updateBuffLeftTime);
    }

    public override void initListView()
    {
        base.initListView();
        if (isInitCells)
            return;
        // The cell size is reduced from its current value, so a second pass would shrink it again:
        // with a blank of 10, a width of 100 becomes 95 and would then become 90.
        isInitCells = true;
        var half = listGridItem.blank / 2;
        if (listView.movement == Movement.Horizontal)
            listView.SetCellSize(listView.cellWidth - half, listView.cellHeight);
        else
            listView.SetCellSize(listView.cellWidth, listView.cellHeight - half);
    }

    public override ListGridItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = initListViewCell(list);
        row.addItemIntoGrid(datas[index]);
        return row;
    }

    public override void clickItem(string id)
    {
        base.clickItem(id);
        QuickWindow.instance.Show(BuffSubItemListView.Content, int.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
    }

    public void updateBuffStatus(BuffVO buff)
    {
        // The status decides here, not the time left, so the bar stays until a record with status
        // 0 comes. Any other status leaves the cell as it is.
        if (buff.status == BuffVO.ACTIVE)
            setPercent(buff.type, buff.Percent, buff.LeftTime);
        else if (buff.status == 0)
            hidePercent(buff.type);
    }

    public void setPercent(int type, float percent, int lefttime)
    {
        // A boost scrolled out of view has no cell to write to; the timer fills it in once it is
        // visible.
        if (CellOf(type) is not { } cell)
            return;
        cell.showPercent();
        cell.setPercent(percent, lefttime);
    }

    public void hidePercent(int type) => CellOf(type)?.hidePercent();

    public void updateBuffLeftTime()
    {
        // Each entry of datas is a grid row of several records, hence the flattening. The records
        // are read live, so a replaced server record shows at the next tick.
        foreach (var record in datas.SelectMany(row => row).Cast<BuffVO>().Where(record => record.status == BuffVO.ACTIVE))
            setPercent(record.type, record.Percent, record.LeftTime);
    }

    private BuffItem? CellOf(int type) =>
        BuffListGridItem.CellIn(listView.VisibleItems, type);

    [Template(ContentID.PLAYER_BUFF_LIST)]
    private static Node Template(BuffItemListView view) => Kit.Paper(
        Kit.Inset(968, 462).At(16, -8),
        Kit.GridList<BuffListGridItem>(view, 952, 450, Kit.Prototype<BuffItem>(BuffItem.Template), I18n.T("buff.list.empty"))
            .At(24, -14));
}

/// <summary>Draws the boosts afresh each time the window opens, and again when the castle rises, which can unlock more.</summary>
public sealed class BuffItemListMediator(BuffItemListView view) : ZyrContentMediator<BuffItemListView>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { BuffNotication.BUFF_ITEM_CHANGE, BuffChanged },
        { UpdateBuildingNotication.UPDATE_BUILDING, UpdateBuilding },
    };

    protected override void OnCreate()
    {
        View.clearData();
        View.initData(BuffProxy.Instance.getAllPlayerBuffs());
    }

    private void BuffChanged(BuffNotication notification)
    {
        if (IsOnScreen && notification is { item: { } buff })
            View.updateBuffStatus(buff);
    }

    private void UpdateBuilding(UpdateBuildingNotication notification)
    {
        if (IsOnScreen && notification is { BuildingVO.type_id: BuildingConstants.CASTLE })
        {
            View.clearData();
            View.initData(BuffProxy.Instance.getAllPlayerBuffs());
        }
    }
}
