namespace Zyr.Map;

/// <summary>
/// The wandering merchant's market: its goods on tabs down the side, all shown in one list, and a personal shop that is not
/// open yet.
/// </summary>
[Register(typeof(MapMarketMediator))]
public sealed class MapMarket : ZyrContent
{
    /// <summary>The merchant table's shop type that the map's merchant sells from.</summary>
    public const int GoodsType = 3;

    public const string ShopPage = "0", PersonalPage = "1";

    public static readonly ContentKey Content = new(ContentID.MAP_MARKET_CONTENT);

    public TabPanel tabPage = null!, goodsTabs = null!;
    public Node shop = null!, personal = null!;
    public MapMarketItemListView list = null!;
    public int currentIndex = -1;

    public event Action? ComingSoonHandler;

    public void initData()
    {
        if (currentIndex >= 0) return;
        tabPage.AddPage(ShopPage, I18n.T("common.eliteshop"), shop);
        tabPage.AddPage(PersonalPage, I18n.T("common.personalshop"), personal);
        tabPage.HandleTaps(Tab_ToggleSelected);
        goodsTabs.HandleTaps(Goods_ToggleSelected);
        currentIndex = 0;
    }

    /// <summary>A tab for each goods tab of the merchant that has offers, in the merchant's order; the first opens.</summary>
    public void ShowGoods(IEnumerable<int> tabs)
    {
        while (goodsTabs.NumPages > 0) goodsTabs.RemovePageAt(goodsTabs.NumPages - 1);
        foreach (var goods in tabs)
        {
            list.tab = goods;
            goodsTabs.AddPage($"{goods}", I18n.T($"merchant.type{GoodsType}.tab{goods}.title"), list.Node);
        }

        list.Node.ResetTransform();
        if (goodsTabs.NumPages == 0) return;
        list.tab = int.Parse(goodsTabs.GetPageAt(0).id, System.Globalization.CultureInfo.InvariantCulture);
        list.SetData();
    }

    [Template(ContentID.MAP_MARKET_CONTENT)]
    private static Node Template(MapMarket view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(ReportLayout.BigWidth).At(0, 16)
            .Set(it => (it.tab.isOverlay, it.tab.isScale, it.tab.isCenter) = (false, false, true)),
        view.shop = Kit.Paper(
            Kit.DarkPlate(206, MapMarketItemListView.Height).At(12, -12),
            view.goodsTabs = Kit.SideTabPanel().At(20, -26),
            (view.list = MapMarketItemListView.Build()).Node.At(236, -12)),
        view.personal = Kit.Paper(
            Kit.EmptyMark(I18n.T("common.comingsoon")).At(ReportLayout.BigWidth / 2f, -270)));

    private void Tab_ToggleSelected(int index, string id)
    {
        if (index == currentIndex) return;
        if (id == PersonalPage)
        {
            tabPage.tab.Refuse();
            ComingSoonHandler?.Invoke();
            return;
        }

        tabPage.OpenPageAt(currentIndex = index, null);
    }

    private void Goods_ToggleSelected(int index, string id)
    {
        if (index == goodsTabs.CurrentPageIndex) return;
        list.tab = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture);
        goodsTabs.OpenPageAt(index, null);
        list.SetData();
    }
}
