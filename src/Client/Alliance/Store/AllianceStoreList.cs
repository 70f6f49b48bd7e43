/*
 * Lists the offers of the store or the catalogue, a section to each row, and handles taps on them.
 * The mediator keeps the type it was opened with, empties the view, and Load fetches the matching
 * stock and hands it to SetData with the amount held. A tapped offer travels from its row through
 * the view's event back to the mediator, which either buys it or opens a request window. After a
 * purchase the proxy's callback runs Load again, so that stock and balance are read anew.
 */
namespace Zyr.Alliance;

/// <summary>The store, bought from with loyalty, or the catalogue, stocked from with the alliance's funds: one section a row.</summary>
[Register(typeof(AllianceStoreListMediator))]
public sealed class AllianceStoreList : ZyrContent
{
    private const int Width = AllianceStore.Width, Left = AllianceStore.Left, BannerHeight = 70, ListHeight = 470;
    /// <summary>
    /// Added to the caption's measured width, so the button grows with the translation: a caption
    /// 120 wide gives a button of 206.
    /// </summary>
    private const int HistoryPadding = 86;

    /// <summary>Opened on <see cref="AllianceStoreProxy.FromStore"/> or <see cref="AllianceStoreProxy.FromCatalogue"/>.</summary>
    public static readonly ContentKey<int> Content = new(ContentID.ALLIANCE_STORE_LIST_CONTENT);

    public AllianceStoreBanner banner = null!;
    public Label lblHistory = null!;
    public Sprite historyBg = null!;
    public ZyrListView listView = null!;
    public AllianceStoreListItem itemTemplate = null!;
    public Button lblHelp = null!;
    public UIHelpContent helpContent = null!;
    public int type;
    public List<AllianceStoreVO> storeList = [];

    /// <summary>
    /// Set by the mediator according to the type and read only when the help button is tapped.
    /// </summary>
    private (string Title, string Text) help;

    public event Action<AllianceStoreItemVO, int>? OnClickItemHandler;
    public event Action? OnStoreHistoryHandler;

    /// <summary>Empties the list while the new one loads; the banner shows the currency with nothing yet.</summary>
    public void ResetData(int listType)
    {
        type = listType;
        banner.SetData(listType, 0);
        storeList = [];
        listView.ReloadData();
    }

    public void SetData(int listType, int value, List<AllianceStoreVO> list)
    {
        // New contents start from the top. UpdateItems leaves this out, as it only thins the list
        // the player is looking at.
        listView.ResetPosition();
        (type, storeList) = (listType, list);
        banner.SetData(listType, value);
        listView.ReloadData();
    }

    /// <summary>Leaves out again what the castle, now of <paramref name="castleLevel"/>, has not unlocked.</summary>
    public void UpdateItems(int castleLevel)
    {
        // An offer goes only when its level is above the castle's: at castle level 9 one unlocked
        // at 10 is removed, while one unlocked at 9 stays. The sections' own lists are changed, so
        // a removed offer returns only with a list that holds it.
        foreach (var section in storeList)
            section.storeItems.RemoveAll(offer => offer.UnlockLevel > castleLevel);
        listView.ReloadData();
    }

    public void SetHelp(string title, string text) => help = (title, text);

    public void OnClickHelp() => helpContent.ShowFor(lblHelp, help.Title, help.Text);

    public void OnStoreHistory() => OnStoreHistoryHandler?.Invoke();

    public void OnClickItem(AllianceStoreItemVO offer) => OnClickItemHandler?.Invoke(offer, type);

    /// <summary>
    /// The tap handler is attached in ReuseOrCreate's callback and not in Set, which runs at each
    /// fill: there a reused row would gain a second handler and one tap would be reported twice.
    /// </summary>
    private IListItem Row(ZyrListView list, int index) =>
        list.ReuseOrCreate(itemTemplate, row => row.OnClickItemHandler += OnClickItem).Set(row => row.SetData(storeList[index], type));

    [Template(ContentID.ALLIANCE_STORE_LIST_CONTENT)]
    private static Node Template(AllianceStoreList view)
    {
        view.itemTemplate = AllianceStoreListItem.Prototype();
        view.listView = Kit.ListView(Width, ListHeight, view.itemTemplate);
        view.listView.numOfRows = _ => view.storeList.Count;
        view.listView.itemForRowAtIndexPath = view.Row;
        // Sections differ in height, so each row takes its own from the section it shows.
        view.listView.heightForRowAtIndexPath = (_, index) => view.storeList[index].height;
        view.lblHistory = Kit.Caption(I18n.T("common.storehistory"));
        // The button is sized from the caption, which therefore has to be created first.
        view.historyBg = Kit.Sprite("bluebtn", (int)view.lblHistory.Width + HistoryPadding, 52);
        view.historyBg.OnTap(view.OnStoreHistory);
        return Kit.Paper(
            Kit.DarkPlate(
                Width,
                BannerHeight,
                (view.banner = AllianceStoreBanner.Build()).Node.At(Width / 2f, -BannerHeight / 2f),
                view.historyBg.Holding(view.lblHistory.Node).At(view.historyBg.Width / 2f + 16, -BannerHeight / 2f),
                view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Width - 36, -BannerHeight / 2f)).At(Left, -14),
            view.listView.Node.At(Left, -14 - BannerHeight - 8),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

public sealed class AllianceStoreListMediator(AllianceStoreList view) : ZyrContentMediator<AllianceStoreList, int>(view)
{
    private const string LoyaltyIcon = "common_sliver";

    /// <summary>What the window shows: the store or the catalogue.</summary>
    public int type;

    private static AllianceStoreProxy Store => AllianceStoreProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickItemHandler += OnClickItemHandler, () => View.OnClickItemHandler -= OnClickItemHandler },
        { () => View.OnStoreHistoryHandler += OpenHistory, () => View.OnStoreHistoryHandler -= OpenHistory },
    };

    /// <summary>
    /// A notice fetches the whole list again, while a building update only filters what is already
    /// shown and sends no request.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { ShowUINoticeNotication.SHOW_UI_NOTICE, () => Load() },
        { UpdateBuildingNotication.UPDATE_BUILDING, () => View.UpdateItems(PlayerProxy.CastleLevel) },
    };

    protected override void OnCreate(int data)
    {
        // Load reads this field to choose its request, so it is set before anything else.
        type = data;
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.AllianceStoreStock, new NetIndicatorVO { trigger = View.listView.Node, POS = INDICATOR_POS.LIST, Mask = true });
        View.ResetData(type);
        var isCatalogue = type == AllianceStoreProxy.FromCatalogue;
        SetTitle(I18n.T(isCatalogue ? "common.catalog" : "store.item.title"));
        View.SetHelp(
            I18n.T(isCatalogue ? "common.alliancefunds" : "common.loyalty"),
            I18n.T(isCatalogue ? "alliance.store.funds.helpcontent" : "alliance.store.loyalty.helpcontent"));
        Load();
    }

    /// <summary>
    /// The catalogue's raw stock is asked for by alliance id and converted by the proxy, while the
    /// store's list is used as it is handed over. The funds or loyalty are read inside the
    /// callback, so the banner shows the amount held when the reply arrives.
    /// </summary>
    private void Load()
    {
        if (type == AllianceStoreProxy.FromCatalogue)
            NetProxy.Instance.GetAllianceStoreList(PlayerProxy.Instance.allianceID, stock => Show(() =>
                View.SetData(AllianceStoreProxy.FromCatalogue, AllianceProxy.Instance.AllianceFunds, Store.GetCataLogList(stock))));
        else
            Store.GetStoreList(list => Show(() => View.SetData(AllianceStoreProxy.FromStore, PlayerProxy.Instance.Loyalty, list)));
    }

    /// <summary>
    /// Replies and purchase callbacks can arrive after the window has closed; the fill is then
    /// dropped.
    /// </summary>
    private void Show(Action fill)
    {
        if (View.Exists()) fill();
    }

    /// <summary>Ranks 4 and 5 stock the store from the catalogue; the others may only ask for an item in the alliance's chat.</summary>
    private void OnClickItemHandler(AllianceStoreItemVO offer, int listType)
    {
        var isCatalogue = listType == AllianceStoreProxy.FromCatalogue;
        // The rank matters only for the catalogue; offers of the store go straight on to the
        // purchase.
        if (isCatalogue && !AllianceStoreProxy.MayStock(PlayerProxy.Instance.alliancePos))
        {
            // The warning tells how many pieces the offer counts, such as 5 after the caption, and
            // stays empty for an unlimited offer, whose number is a marker and not a count.
            QuickWindow.instance.Show(AllianceStoreRequestWindow.Content, new BuyItemVO
            {
                itemId = offer.id,
                icoSign = LoyaltyIcon,
                warning = offer.number == AllianceStoreItemVO.Unlimited ? "" : $"{I18n.T("common.alliancestoreitemown")}: {offer.number}",
            });
            return;
        }
        // The price must be in the currency of the list that was tapped, funds for the catalogue
        // and loyalty for the store, and listType tells the proxy which one it is.
        Store.BuyAllianceStoreItem(
            offer.id, listType, isCatalogue ? offer.funds_price : offer.loyalty_price, offer.number, () => Show(Load));
    }

    private void OpenHistory() => Window.ShowContent(AllianceStoreHistory.Content);
}
