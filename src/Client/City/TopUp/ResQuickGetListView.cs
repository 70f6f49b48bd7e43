namespace Zyr.City;

/// <summary>Slides down from the resource bar with the items that add one resource, to be used or bought and used at once.</summary>
public sealed partial class ResQuickGetListView : BaseListView
{
    /// <summary>How far the HUD keeps its resource bar above the list, so that the player can change the resource.</summary>
    public const int PANEL_MAX = 4;

    public Label lblTitle = null!, you_own = null!, price = null!;
    public Button useButton = null!, getuseButton = null!;

    private Sprite mask = null!, ico = null!;
    private PositionTween tweenPos = null!;
    private FloatingWindow zyrwindow = null!;
    private bool isOpen;

    /// <summary>The kind of items shown; none while the list is closed or closing.</summary>
    public ItemTypeConstants tab { get; private set; }

    public int currItemID { get; private set; }

    public int Depth => zyrwindow.panel.Depth;

    private static ItemProxy Bag => ItemProxy.Instance;

    private static ZyrFrame Frame => ZyrFrameManager.Instance.ZyrFrame;

    public bool isShow() => Node.ActiveSelf;

    public void show(ItemTypeConstants itemType)
    {
        ZyrScreen.Instance.showQuickWindowdBlur(tweenPos);
        if (itemType == tab)
            return;
        tab = itemType;
        Node.SetActive(true);
        tweenPos.PlayForward();
        show();
    }

    /// <summary>Loads the rows anew, if the list is open.</summary>
    public void show()
    {
        if (tab == ItemTypeConstants.NONE)
            return;
        datas = [.. Bag.getItemIDByType(tab).Where(Bag.isShowGetOrUseItem).Select(id => Bag.getGdsItemVO(id)!)];
        updateOwn();
        listView.ReloadData();
        listView.ResetPosition();
        selectItem(datas is [ItemVO first, ..] ? first.id : 0);
    }

    public void updateOwn()
    {
        if (tab.AddedResource is not { } resource)
            return;
        (ico.SpriteName, lblTitle.Text) = (resource.IconName, I18n.T("city.rss.top_up", ("name", Utils.getResourceTypeName(resource))));
        you_own.Text = $"{I18n.T("common.youown")}: \n{PlayerProxy.Instance.Stock(resource)!.Value.FormatWithComma()}";
    }

    public void setChangedItem(ItemVO item)
    {
        if (!Bag.isShowGetOrUseItem(item.id) && datas.Exists(shown => ((ItemVO)shown).id == item.id))
            show();
        else
            selectItem(currItemID);
    }

    public void selectItem(int id)
    {
        currItemID = id;
        foreach (var row in listView.VisibleItems.Cast<ResQuickGetItem>())
            row.Refresh(row.Id == id);
        var (isOwned, gold) = (Bag.getPlayerItemCount(id) > 0, StoreProxy.Instance.getStorePrice(id));
        useButton.SetActive(isOwned);
        getuseButton.SetActive(id != 0 && !isOwned);
        price.Toned(PlayerProxy.Instance.Gold < gold ? Tone.LightBad : Tone.Light).Text = gold.FormatWithComma();
    }

    public void clickClose()
    {
        Hide();
        Node.SendUp<Chrome>(hud => hud.ClearResourceSelectStatus());
    }

    public override void Hide()
    {
        tab = ItemTypeConstants.NONE;
        isOpen = false;
        tweenPos.PlayReverse();
        mask.SetActive(false);
    }

    /// <summary>Whether the list dims the screen under it; a window opened over it, as a level-up card is, dims in its stead.</summary>
    public bool IsDimming => mask.Node.ActiveSelf;

    /// <summary>Only the front window dims: the list's own dimming steps aside under another, and comes back when that one closes.</summary>
    protected override void Update()
    {
        if (isOpen)
            mask.SetActive(Frame.FrontWindow == zyrwindow);
    }

    public void closeImmediately()
    {
        clickClose();
        tweenPos.Reset();
        PutAway();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var (row, item) = ((ResQuickGetItem)base.ItemForRowAtIndexPath(list, index), (ItemVO)datas[index]);
        row.initData(item, item.id == currItemID);
        return row;
    }

    /// <summary>Keeps a button from being pressed twice, and answers the action that frees it again.</summary>
    private static Action Hold(Button button)
    {
        button.IsUsable = false;
        return () =>
        {
            if (button.Exists())
                button.IsUsable = true;
        };
    }

    private void onClickItemUse()
    {
        var release = Hold(useButton);
        Bag.useItem(currItemID, 1, callback: release, error: release);
    }

    private void onClickItemGetUse()
    {
        var release = Hold(getuseButton);
        Bag.getAndUseItem(currItemID, 1, callback: release, error: release);
    }

    private void OnTweenFinish()
    {
        if (!tweenPos.IsForward)
        {
            PutAway();
            return;
        }
        isOpen = true;
        mask.SetActive(true);
        Frame.AddQuickWindow(zyrwindow);
        Frame.ShowMask();
    }

    private void PutAway()
    {
        ZyrScreen.Instance.hideQuickWindowdBlur(tweenPos);
        ZyrScreen.Instance.hideClear(Node);
        clearData();
        Node.SetActive(false);
        Node.GetInParents<Chrome>()?.subFlagRenderQueue("resget");
        Frame.RemoveQuickWindow(zyrwindow.id);
    }

    /// <summary>Stands for the list in the window stack, so that the back key and the mask treat it as a window.</summary>
    private sealed class FloatingWindow(ResQuickGetListView list) : ZyrWindow
    {
        public override int ContentCount => 1;

        public override void OnClose() => list.clickClose();
    }
}
