namespace Zyr.Items;

/// <summary>The bag and the store, on two tabs of one window.</summary>
[Register(typeof(ItemNavigationMediator))]
public sealed class ItemNavigation : ZyrContent
{
    public const string BagPage = "0", StorePage = "1";

    public TabPanel tabPage = null!;
    public PlayerItemListView playerItemListView = null!;
    public StoreNavigation storNavigation = null!;

    public void initData()
    {
        if (tabPage.NumPages > 0)
            return;
        playerItemListView.window = storNavigation.window = window;
        tabPage.AddPage(BagPage, I18n.T("player.item.title"), playerItemListView);
        tabPage.AddPage(StorePage, I18n.T("store.item.title"), storNavigation);
    }

    /// <summary>Opens the store, which builds its tabs as it opens, and then the store's tab of that number.</summary>
    public void jumpStoreTargetPoint(int target)
    {
        tabPage.OpenPage(StorePage, null);
        storNavigation.jumpStoreTargetPoint(target);
    }

    public static readonly ContentKey<int?> Content = new(ContentID.ITEM_NAVIGATION);

    [Template(ContentID.ITEM_NAVIGATION)]
    private static Node Template(ItemNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(ReportLayout.BigWidth).At(0, 16)
            .Set(it => (it.tab.isOverlay, it.tab.isScale, it.tab.isCenter) = (false, false, true)),
        view.playerItemListView = Kit.Nested<PlayerItemListView>(ContentID.PLAYER_ITEM).Hidden(),
        view.storNavigation = Kit.Nested<StoreNavigation>(ContentID.STORE_NAVIGATION).Hidden());
}

/// <summary>Opens on the bag or, when it is given a store tab, in the store.</summary>
public sealed class ItemNavigationMediator(ItemNavigation view) : ZyrContentMediator<ItemNavigation, int?>(view)
{
    protected override void OnCreate(int? storeTab)
    {
        SetTitle(I18n.T("common.items"));
        View.initData();
        if (storeTab is { } tab)
            View.jumpStoreTargetPoint(tab);
    }
}
