namespace Zyr.Items;

/// <summary>The store: a tab for each list of the catalogue, all shown in one grid.</summary>
[Register(typeof(StoreNavigationMediator))]
public sealed class StoreNavigation : ZyrContent
{
    public TabPanel tabPage = null!;
    public StoreItemListView storeItems = null!;
    public Node hotSale = null!;

    public void initData()
    {
        if (tabPage.NumPages > 0)
            return;
        var store = StoreProxy.Instance;
        var tabs = store.storeMap.Keys.Where(tab => tab >= 0).ToList();
        (storeItems.window, storeItems.tab) = (window, tabs.FirstOrDefault());
        tabs.ForEach(tab => tabPage.AddPage($"{tab}", store.getTabName(tab), storeItems));
        tabPage.HandleTaps(Tab_ToggleSelected);
        hotSale.SetActive(tabs.Contains(StoreProxy.HOT_TAB));
    }

    public void Tab_ToggleSelected(int index, string id)
    {
        storeItems.tab = int.Parse(id);
        tabPage.OpenPageAt(index, null);
    }

    /// <summary>The target is the number of a <see cref="StoreTabConstants"/>.</summary>
    public void jumpStoreTargetPoint(int target)
    {
        var id = $"{target}";
        if (tabPage.ContainsPage(id))
            Tab_ToggleSelected(tabPage.GetPageIndex(id), id);
    }

    [Template(ContentID.STORE_NAVIGATION)]
    private static Node Template(StoreNavigation view) => Kit.Paper(
        Kit.DarkPlate(206, 528).At(12, -12),
        view.tabPage = Kit.SideTabPanel().At(20, -26),
        view.hotSale = Kit.Layer(Kit.Sprite("count_badge", 58, 28), Kit.Caption(I18n.T("common.hot_sale")).Tiny()).At(46, -24),
        view.storeItems = Kit.Nested<StoreItemListView>(ContentID.STORE).Hidden());
}

/// <summary>Builds the store's tabs when the store opens; the bag's window then picks one of them.</summary>
public sealed class StoreNavigationMediator(StoreNavigation view) : ZyrContentMediator<StoreNavigation>(view)
{
    protected override void OnCreate() => View.initData();
}
