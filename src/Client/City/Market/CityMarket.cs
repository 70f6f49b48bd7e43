/*
 * Holds the market's two shops as pages of one tab panel. The mediator sets the title and calls
 * initData, which builds both pages, leaves the peddler's visible and starts to listen for taps on
 * the tabs.
 */
namespace Zyr.City;

/// <summary>The city's market: the peddler on one tab and the elite shop on the other.</summary>
[Register(typeof(CityMarketMediator))]
public sealed class CityMarket : ZyrContent
{
    private const int PaperWidth = 1100;

    public TabPanel tabPage = null!;
    public CityWhiteMarket whiteMarket = null!;
    public CityBlackMarket blackMarket = null!;

    /// <summary>
    /// The index of the open page, or -1 until initData has run. It must agree with the order in
    /// which the pages are added.
    /// </summary>
    private int currentIndex = -1;

    public void initData()
    {
        // A second call would add both pages again, so it ends here once an index is set.
        if (currentIndex >= 0)
            return;
        whiteMarket = AddPage<CityWhiteMarket>("1", "common.peddler", ContentID.CITY_WHITE_MARKET_CONTENT);
        blackMarket = AddPage<CityBlackMarket>("2", "common.eliteshop", ContentID.CITY_BLACK_MARKET_CONTENT);
        // The elite shop starts hidden to match index 0, the peddler's page.
        blackMarket.SetActive(false);
        tabPage.HandleTaps(Tab_ToggleSelected);
        currentIndex = 0;
    }

    public static readonly ContentKey Content = new(ContentID.CITY_MARKET_CONTENT);

    [Template(ContentID.CITY_MARKET_CONTENT)]
    private static Node Template(CityMarket view) => Kit.Paper(PaperWidth, 612, view.tabPage = Kit.TabPanel(PaperWidth).At(0, 16));

    private void Tab_ToggleSelected(int index, string id)
    {
        // A tap on the open tab does nothing; otherwise the new index is stored in the same step
        // that opens its page.
        if (index != currentIndex)
            tabPage.OpenPageAt(currentIndex = index, null);
    }

    /// <summary>
    /// Creates the page from the template registered under the content id, adds it under a
    /// translated title and returns its view. The template must therefore carry a T, or the result
    /// is null in spite of its type.
    /// </summary>
    private T AddPage<T>(string id, string titleKey, string contentId) where T : ZyrContent
    {
        var page = Templates.Get(contentId).Instantiate(Node);
        tabPage.AddPage(id, I18n.T(titleKey), page);
        return page.Get<T>()!;
    }
}

/// <summary>Titles the market and sets its tabs up.</summary>
public sealed class CityMarketMediator(CityMarket view) : ZyrContentMediator<CityMarket>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.city.market"));
        View.initData();
    }
}
