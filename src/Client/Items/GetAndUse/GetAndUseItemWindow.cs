/*
 * Shows the items that serve one purpose and uses the chosen one, buying it first if the player
 * has none. The mediator passes the offer to initData, which filters its ids into datas and
 * selects the first. Taps arrive at clickItem, which stores currentItemID, tells the offer's
 * selectItem and redraws through updateUI. The buttons go through Send, which makes the request
 * and then lets setWindowHide decide by the item's type whether the window stays. ChangePlayerItem
 * updates the list on inventory notices, so itemData must be set before any of these run.
 */
using static Zyr.Contracts.ItemTypeConstants;

namespace Zyr.Items;

/// <summary>Offers a few items for one purpose. The chosen one is used if the player owns it, and else bought and used at once.</summary>
[Register(typeof(GetAndUseItemWindowMediator))]
public partial class GetAndUseItemWindow : BaseListView, IItemPicker
{
    private const int NoItem = -1;

    /// <summary>A march this close to its end is not worth another speed-up.</summary>
    private const int MarchEndSeconds = 4;

    public Label titleText = null!, goldNumber = null!;
    public Button use = null!, getUse = null!;
    public Button? other;
    public Node? checkboxObject;
    public Toggle? checkbox1, checkbox2;

    public GetAndUseItemData itemData { get; private set; } = null!;
    /// <summary>
    /// What the item is used on. Its type depends on the offer: a Worker for a march, a long[] for
    /// a gem's hole, a RallyAttackLockedItem for a place in a rally.
    /// </summary>
    public object? obj => itemData.obj;
    public int currentItemID { get; private set; } = NoItem;
    public int storePrice => StoreProxy.Instance.getStorePrice(currentItemID);

    protected static ItemProxy Items => ItemProxy.Instance;

    /// <summary>
    /// A lone item is not marked, as there is nothing to choose between.
    /// </summary>
    private int MarkedID => datas.Count > 1 ? currentItemID : NoItem;

    public virtual void initData(GetAndUseItemData offer)
    {
        itemData = offer;
        initUI();
        datas = [.. offer.ids.Where(Items.isShowGetOrUseItem).Select(id => Items.getGdsItemVO(id)!)];
        // Judged by the ids of the offer and not by the filtered list, so the button shows even
        // when no removal tool can be had.
        other?.SetActive(offer.ids.Any(id => Items.getItemGDSType(id) == (int)REMOVE));
        ShowFromTheStart();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        ((GetAndUseItem)base.ItemForRowAtIndexPath(list, index)).Set(row => row.initData(((ItemVO)datas[index]).id, MarkedID));

    public ItemVO? getItem(int id) => datas.Cast<ItemVO>().FirstOrDefault(item => item.id == id);

    public void clickItem(int id)
    {
        setItemID(id);
        updateUI();
    }

    public virtual void updateUI()
    {
        selected();
        var item = Items.getGdsItemVO(currentItemID);
        // Comes before the null check so that the buy button is hidden when nothing is selected.
        setGetAndUse();
        if (item is null)
            return;
        Describe(item);
        ShowRallyChoice();
        // Must follow ShowRallyChoice, because the height of the description depends on whether
        // the check boxes are showing.
        setPosition();
    }

    /// <summary>Follows the inventory: an item that is not sold is listed only while the player owns it.</summary>
    public void ChangePlayerItem(int id)
    {
        // Tested against the offer and not the list, so an item left out at the start can still
        // join once the player gets one.
        if (!itemData.ids.Contains(id))
            return;
        var (listed, isOffered) = (getItem(id), Items.isShowGetOrUseItem(id));
        if (listed is not null && isOffered)
        {
            // The rows are only refreshed here, which keeps the scroll position and the selection.
            // A change in the list itself goes through ShowFromTheStart, which resets both.
            GetAndUseItem.Refresh(listView, MarkedID);
            if (id == currentItemID)
            {
                selected();
                setGetAndUse();
            }
            return;
        }

        if (isOffered)
            datas.Add(Items.getGdsItemVO(id)!);
        else
            datas.RemoveAll(record => record == listed);
        if (datas.Count == 0)
            QuickWindow.instance.Hide();
        else
            ShowFromTheStart();
    }

    public virtual void onClickUse() => Send(use, buy: false);

    public virtual void onClickGetUse() => Send(getUse, buy: true);

    /// <summary>Takes a gem out without a tool, which destroys it.</summary>
    public void onClickOther() => ZyrAlert.Ask(I18n.T("alert.warning.destroy.gem"), () =>
    {
        // Needs obj to be a long[] of at least two values, the second of which must fit an int.
        var hole = (long[])obj!;
        NetProxy.Instance.OnGemUnInlay(hole[0], (int)hole[1], 0, 0, null);
        setWindowHide();
    });

    public virtual void EnableButtons()
    {
        use.IsUsable = true;
        getUse.IsUsable = true;
    }

    /// <summary>
    /// The first item, selected automatically, is reported to selectItem just like a tapped one.
    /// </summary>
    protected void setItemID(int id)
    {
        currentItemID = id;
        itemData.selectItem?.Invoke(id);
    }

    protected virtual void selected() => GetAndUseItem.Refresh(listView, MarkedID);

    protected virtual void Describe(ItemVO item) =>
        (window.head!.title, titleText.Text) = (item.name, string.IsNullOrEmpty(itemData.title) ? item.desc : itemData.title);

    private void ShowFromTheStart()
    {
        // Selected before the reload, since rows read MarkedID as they are drawn. An empty list
        // leaves currentItemID as it was.
        if (datas is [ItemVO first, ..])
            setItemID(first.id);
        listView.ReloadData();
        listView.ResetPosition();
        setEmptyWarning();
        updateUI();
    }

    private void setGetAndUse()
    {
        var isOwned = Items.isPlayerItem(currentItemID);
        use.SetActive(isOwned);
        getUse.SetActive(!isOwned && currentItemID != NoItem);
        ItemProxy.setPriceTextColor(goldNumber, storePrice);
    }

    /// <summary>
    /// Whom a place opened in a rally is for. A place is kept only for an ally who is not in the rally yet, so its leader and the
    /// allies in it are not asked: the place they open is anyone's.
    /// </summary>
    private void ShowRallyChoice()
    {
        var slot = obj as RallyAttackLockedItem;
        var isGarrison = slot?.rallyVO.d_objtype == MapTypeConstants.ALLIANCE_BUILDING
            && currentItemID == ItemProxy.ID_RALLY_ALLIANCE_DOMINION;
        // When this is false the boxes are hidden but still set, with the second one on, so a
        // rally's leader opens the place to anyone without being asked.
        var mayKeep = slot?.rallyVO is { } rally && !rally.isInRally() && rally.a_player_id != PlayerProxy.Instance.playerId;
        checkboxObject?.SetActive(slot is not null && !isGarrison && mayKeep);
        if (slot is null || isGarrison || checkbox1 is null || checkbox2 is null)
            return;
        (checkbox1.Value, checkbox1.Caption!.Text) = (mayKeep, I18n.T(slot.checkbox1Label));
        (checkbox2.Value, checkbox2.Caption!.Text) = (!mayKeep, I18n.T(slot.checkbox2Label));
        (slot.checkbox1, slot.checkbox2) = (checkbox1, checkbox2);
    }

    private void Send(Button button, bool buy)
    {
        button.IsUsable = false;
        Items.netItem(currentItemID, 1, obj, buy, true, itemData.showWarning, () => End(itemData.callback), () => End(itemData.error));
        // Runs without waiting for the reply, so End may find the button gone. The offer's
        // callback is still called then.
        setWindowHide();

        void End(Action? then)
        {
            then?.Invoke();
            if (button.Exists())
                button.IsUsable = true;
        }
    }

    private void setWindowHide()
    {
        // Types listed as true are often used several times in a row. A march speed-up stays only
        // while its Worker has more than 4 seconds left: at 5 the window remains, at 4 it closes.
        var staysForMore = (ItemTypeConstants)Items.getItemGDSType(currentItemID) switch
        {
            STAMINA_ADD or DRAGON_EXP_ADD or VIP_POINT or VIP_ACTIVE or HERO_EXPLORE_POINT or DRAGON_ADD_CLOSE or MONSTER_SWORD_ADD
                or ROULETTE or ALLIANCE_BUILDING_VALUE => true,
            MARCH_SPEED_UP => obj is Worker { Lefttime: > MarchEndSeconds },
            _ => false,
        };
        if (!staysForMore)
            QuickWindow.instance.Hide();
    }
}
