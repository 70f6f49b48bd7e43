/*
 * Runs the quick window for one boost type: it lists the items, keeps one selected and shows the
 * boost's remaining time. initData fills the strip and selects the first item; clickItem moves the
 * selection, and updateUI redraws what depends on it. showPercentBuff holds the running boost for
 * the timer, and updateBuffStatus looks it up again when a boost changes. The mediator passes on
 * item and boost changes while the window is on screen.
 */
namespace Zyr.Effects;

/// <summary>
/// The items of one boost, in the quick window: the shortest first, with what the boost and the chosen item do, the running boost's
/// time, and a button to use the item or to buy and use it.
/// </summary>
[Register(typeof(BuffSubItemListMediator))]
public sealed partial class BuffSubItemListView : BaseListView
{
    public Slider buffPercent = null!;
    public Label buffTime = null!, buffDesc = null!, buffTitle = null!, goldNumber = null!;
    public Button use = null!, getUse = null!;
    public Node percentGroup = null!;

    public int type, currentItemID, preItemID, storePrice, currCount = 1;
    public bool isDrag;
    public BuffVO? showPercentBuff;

    private static BuffProxy Buffs => BuffProxy.Instance;

    private static ItemProxy Items => ItemProxy.Instance;

    /// <summary>
    /// Rows are added to datas and not replaced, so clearData has to be called first, as both
    /// callers do.
    /// </summary>
    public void initData(int buffType)
    {
        initUI();
        type = buffType;
        var rows = Buffs.getBuffGDSList(type);
        // Sorting comes before the selection below, which takes the first row and thereby the
        // shortest boost.
        Buffs.sortBuffGDSList(rows);
        datas.AddRange(rows.Where(row => Items.isShowGetOrUseItem(row.ID)));
        if (datas.Count > 0)
            (preItemID, currentItemID, isDrag) = (currentItemID, ((BuffGDS)datas[0]).ID, datas.Count > 3);

        listView.ReloadData();
        listView.ResetPosition();
        // Starts with the title showing; if the boost is running, the timer brings up the bar
        // through setPercent.
        hideBuffSetting();
        updateUI();
        showPercentBuff = GetShowPercentBuff();
        Cancel(updateBuffLeftTime);
        Every(0, 1, updateBuffLeftTime);
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        ((BuffSubItem)base.ItemForRowAtIndexPath(list, index)).Set(cell =>
        {
            cell.initData((BuffGDS)datas[index]);
            // A lone item gets no mark, the same rule that selected() keeps.
            cell.setSelect(datas.Count > 1 && cell.id == currentItemID);
        });

    public void clickItem(string id)
    {
        setItemID(int.Parse(id));
        updateUI();
    }

    /// <summary>
    /// The right side is read before either field is written: with 5 selected, choosing 8 gives a
    /// previous 5 and a current 8.
    /// </summary>
    public void setItemID(int id) => (preItemID, currentItemID) = (currentItemID, id);

    public void updateUI()
    {
        selected();
        if (Buffs.getItem(currentItemID) is not { } item)
            return;
        setDesc();
        (storePrice, currCount) = (StoreProxy.Instance.getStorePrice(currentItemID), 1);
        setGetAndUse(item);
        ItemProxy.setPriceTextColor(goldNumber, storePrice * currCount);
    }

    public void selected()
    {
        if (datas.Count == 1)
            return;
        // The old mark goes off before the new one goes on. When the same item is tapped twice
        // both ids are equal, and the reverse order would leave it unmarked.
        if (preItemID >= 0)
            setSelcet(preItemID, false);
        setSelcet(currentItemID, true);
    }

    public bool setSelcet(int itemID, bool on)
    {
        var cell = getVisibleItem(itemID);
        cell?.setSelect(on);
        return cell is not null;
    }

    public void setGetAndUse(ItemVO item)
    {
        var isOwned = Items.getPlayerItemCount(item.id) >= 1;
        use.SetActive(isOwned);
        getUse.SetActive(!isOwned);
    }

    /// <summary>The item's description takes the room that the strip of items leaves.</summary>
    public void setDesc()
    {
        buffTitle.Text = Buffs.getBuffDesc(type);
        buffDesc.Text = Items.getItemDesc(currentItemID);
        // The text starts just after the strip: one cell ends at 16 + 126 = 142 and the text
        // begins at 153, two end at 268 with the text at 279, and the full strip ends at 418 with
        // the text at 433. The right edge stays at 699 in each case.
        var (x, width) = datas.Count switch
        {
            1 => (153, 546),
            2 => (279, 420),
            _ => (409 + Glimpse, 290 - Glimpse),
        };
        buffDesc.Box(x, DescY, width, 118);
    }

    public BuffVO? GetShowPercentBuff() => Buffs.getAllPlayerBuffs().Find(buff => buff.type == type && buff.IsRunning);

    public void updateBuffStatus()
    {
        showPercentBuff = GetShowPercentBuff();
        if (showPercentBuff is not null)
            setPercent();
        else
            hideBuffSetting();
    }

    public void updateBuffLeftTime()
    {
        // Reads the held boost without searching again. BuffVO keeps its identity when its record
        // is replaced, so new times show here, while a start or an end needs updateBuffStatus.
        if (showPercentBuff is not null)
            setPercent();
    }

    public void setPercent()
    {
        if (!percentGroup.ActiveSelf)
            showBuffSetting();
        buffPercent.Value = showPercentBuff!.Percent;
        buffTime.Text = Formatter.FormatTime(showPercentBuff.LeftTime);
    }

    public void showBuffSetting()
    {
        percentGroup.SetActive(true);
        buffTitle.SetActive(false);
    }

    public void hideBuffSetting()
    {
        // The title and the bar occupy the same line, so one must be hidden whenever the other
        // shows.
        percentGroup.SetActive(false);
        buffTitle.SetActive(true);
    }

    public bool hasItem(int itemID) => datas.Cast<BuffGDS>().Any(row => row.ID == itemID);

    /// <summary>
    /// Finds the item among the visible cells, so one scrolled out of view gives null even though
    /// it is in datas.
    /// </summary>
    public BuffSubItem? getVisibleItem(int itemID) => listView.VisibleItems.OfType<BuffSubItem>().FirstOrDefault(cell => cell.id == itemID);

    /// <summary>A count of a listed item is written in place; any other change may add or drop items, so the strip is made again.</summary>
    public void setChangeItem(ItemVO item)
    {
        if (hasItem(item.id) && Items.isShowGetOrUseItem(item.id))
        {
            // Writing in place keeps the selection and the scroll position; the rebuild below
            // returns to the first item.
            getVisibleItem(item.id)?.setUse(item);
            if (item.id == currentItemID)
                updateUI();
            return;
        }

        clearData();
        initData(type);
    }

    public void onItemUse()
    {
        // The button stays unusable until one of the two callbacks comes, so a second tap can't
        // send the request again.
        use.IsUsable = false;
        Items.useItem(currentItemID, 1, null, true, () => Enable(use), () => Enable(use));
    }

    public void onItemGetUse()
    {
        getUse.IsUsable = false;
        Items.getAndUseItem(currentItemID, 1, null, true, () => Enable(getUse), () => Enable(getUse));
    }

    private void Enable(Button button)
    {
        // The callback may come after the window has been closed, so both the view and the button
        // are checked first.
        if (this.Exists() && button.Exists())
            button.IsUsable = true;
    }
}

/// <summary>Follows the items and the boost of the sub-list, and gets out of the way of the offer when gold is short.</summary>
public sealed class BuffSubItemListMediator(BuffSubItemListView view) : ZyrContentMediator<BuffSubItemListView, int>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { ItemNotication.PLAYER_ITEM_CHANGE, ChangePlayerItem },
        { BuffNotication.BUFF_ITEM_CHANGE, BuffChanged },
        { DefaultNotication.GOLD_NOT_ENOUGH, () => QuickWindow.instance.Hide() },
    };

    protected override void OnCreate(int type)
    {
        SetTitle(BuffProxy.Instance.getBuffName(type));
        View.clearData();
        View.initData(type);
    }

    private void ChangePlayerItem(ItemNotication notification)
    {
        if (!IsOnScreen || notification.item is not { } item)
            return;
        // A failure while redrawing is logged here and does not reach whoever sent the
        // notification; running out of memory still passes through.
        try
        {
            View.setChangeItem(item);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"The bag could not be shown: {failure.Message}");
        }
    }

    private void BuffChanged(BuffNotication notification)
    {
        // The item serves as a signal only: the view looks up the boost of its own type, whichever
        // one changed.
        if (IsOnScreen && notification is { item: not null })
            View.updateBuffStatus();
    }
}
