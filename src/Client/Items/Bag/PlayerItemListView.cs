namespace Zyr.Items;

/// <summary>The bag: what the player owns, with a panel to use the selected item or to send it as a gift.</summary>
[Register(typeof(PlayerItemListMediator))]
public sealed partial class PlayerItemListView : GridItemListView
{
    // The total beside the count chooser is written whole up to a million, which its narrow room holds.
    private const long ShortTotalFrom = 1_000_000;

    public ItemSlot slot = null!;
    public Label label_name = null!, label_desc = null!, label_useCount = null!, label_type_desc = null!;

    /// <summary>Where an item that the bag cannot use is offered instead, in the room of the use button.</summary>
    public Label label_elsewhere = null!;
    public CountChooser count = null!;
    public Button btn_use = null!;

    /// <summary>How many of each item there were when its row was drawn.</summary>
    private readonly Dictionary<int, int> sawItems = [];

    private Node container = null!, descPanel = null!;
    private PlayerItemData? playerItemData;

    private static ItemProxy Items => ItemProxy.Instance;

    public void initData(PlayerItemData? data)
    {
        playerItemData = data;
        initData(getItems());
        ShowSelection();
        removeNewItemsFlag();
        setLocalPosition();
        btn_use.Caption!.Text = I18n.T(data is null ? "common.use" : "common.send");
        label_type_desc.Text = data is null ? "" : I18n.T("tip.gift.send", ("playername", data.RecipientName));
    }

    /// <summary>Lists the inventory afresh, keeping the place in the list and, while it is still owned, the selected item.</summary>
    public void resetListView()
    {
        formatDatas(getItems());
        setEmptyWarning();
        listView.ReloadData();
        ShowSelection();
    }

    /// <summary>Empty cells close the last row and fill the rows that the bag has room for, as in the storage box.</summary>
    public override void formatDatas(List<ZyrClientVO> voList)
    {
        base.formatDatas(voList);
        if (datas.Count == 0 || itemCount <= 0)
            return;
        datas[^1].AddRange(EmptyCells(itemCount - datas[^1].Count));
        var (room, cell) = (listView.Node.Get<BoxCollider>()!.Size.Y, listGridItem.item.Node.Get<BoxCollider>()!.Size.Y + listGridItem.blank);
        while (datas.Count < (int)(room / cell))
            datas.Add(EmptyCells(itemCount));
    }

    public override ListGridItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        foreach (var item in datas[index].Cast<ItemVO>().Where(item => item.id != StorageCellConstants.EMPTY))
            sawItems[item.id] = item.count;
        return ((PlayerListGridItem)base.ItemForRowAtIndexPath(list, index)).Set(row => row.Mark(currItem));
    }

    public override void clickItem(string id)
    {
        if (long.Parse(id) == currItem)
            return;
        base.clickItem(id);
        ShowSelection();
    }

    public void clickItemUse()
    {
        if (Items.getPlayerItemVO((int)currItem) is not { } item)
            return;
        if (playerItemData is null && item.id is (ItemProxy.ID_CHANGE_NAME or ItemProxy.ID_CHANGE_DRAGON_NAME))
        {
            QuickWindow.instance.Show(ChangePlayerNameWindow.Content, new GetAndUseItemData([item.id]));
            return;
        }

        btn_use.IsUsable = false;
        if (playerItemData is not null)
            SendGift(playerItemData.RecipientId, item.id);
        else if (item.IsChooseBox)
            OpenChoice(item);
        else
            Items.useItem(item.id, count.Count, null, true, updateButton, updateButton);
    }

    public void updateButton()
    {
        if (this.Exists())
            btn_use.IsUsable = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ItemProxy.Instance is not null && PlayerProxy.Instance is not null)
            removeNewItemsFlag();
    }

    private static void AnnounceGift()
    {
        var seal = Items.getGdsItemVO(ItemProxy.ID_SENDGIFT)!;
        ToasterProxy.Instance.ShowToaster(string.Format(I18n.T("toaster.item.apply.successfully"), seal.name, 1), seal.getIcoPath(), 0);
    }

    private static List<ZyrClientVO> EmptyCells(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new ItemVO(StorageCellConstants.EMPTY, 0))];

    private List<ZyrClientVO> getItems() =>
        [.. Items.getBackPackShowItems().Values.Where(item => playerItemData?.Lists(item.id) != false).OrderBy(item => item.id)];

    /// <summary>Describes and marks the selected item, or the first when the selected one is gone.</summary>
    private void ShowSelection()
    {
        var item = Items.getPlayerItemVO((int)currItem) ?? (ItemVO?)datas.FirstOrDefault()?[0];
        currItem = item?.id ?? -1;
        descPanel.SetActive(item is not null);
        if (item is not null)
            setItemDesc(item);
        foreach (var row in listView.VisibleItems.Cast<PlayerListGridItem>())
            row.Mark(currItem);
    }

    private void setItemDesc(ItemVO item)
    {
        slot.Show(item.id);
        (label_name.Text, label_desc.Text) = (item.name, item.desc);
        label_useCount.Text = $"/{((long)item.count).FormatCount(ShortTotalFrom)}";
        count.Offer(item.count);

        var isUsable = Items.isShowUseInPlayerItem(item);
        btn_use.SetActive(playerItemData is not null || isUsable);
        label_elsewhere.Text = I18n.T("bag.use.elsewhere");
        label_elsewhere.SetActive(!btn_use.Node.ActiveSelf);
        count.SetActive((playerItemData?.isMultiUse ?? isUsable) && item.multipleUse == 1);
    }

    private void SendGift(int recipient, int itemId)
    {
        NetProxy.Instance.OnSendGiftMessage(recipient, itemId, count.Count, AnnounceGift);
        window.CloseWindow();
    }

    private void OpenChoice(ItemVO box) => ZyrFrameManager.Instance.Show(
        WindowID.CHOOSE_ITEM_DIALOG, ChooseItemView.Content, new ZyrView.ChooseItemVO(box, count.Count, updateButton),
        WindowStyle.TRANSFORM_WINDOW);

    // What the player has seen is no longer new, unless more of it has come since.
    private void removeNewItemsFlag()
    {
        foreach (var (id, seen) in sawItems)
        {
            if (Items.getPlayerItemVO(id) is not { } item)
                Prefs.Delete(Items.itemPrefsKey(id));
            else if (seen >= item.count)
                Items.removePlayerItemNewFlag(item);
        }
        sawItems.Clear();
        Facade.Instance.SendNotification(new ItemNotication(ItemNotication.PLAYER_ITEM_NEW_POINT_CHANGE));
    }
}
