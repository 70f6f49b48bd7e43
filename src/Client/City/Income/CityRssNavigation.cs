/*
 * Puts one CityRssInfoList behind four tabs and refills it for the chosen resource. The mediator
 * calls initData when the content is created, which builds the list, adds it as the page of each
 * tab and then listens for taps. A tap either is refused, with a message, or sets the list's
 * resource and opens the page.
 */
namespace Zyr.City;

/// <summary>The resource overview: a tab for each resource, all showing one list that is refilled for the chosen one.</summary>
[Register(typeof(CityRssNavigationMediator))]
public sealed class CityRssNavigation : ZyrContent
{
    /// <summary>
    /// A tap reports an index that is looked up here, and the pages are added in this same order,
    /// so reordering this array moves the tabs along with their resources.
    /// </summary>
    private static readonly ItemTypeConstants[] Tabs =
        [ItemTypeConstants.WOOD, ItemTypeConstants.FOOD, ItemTypeConstants.STONE, ItemTypeConstants.ORE];

    public TabPanel tabPage = null!;
    public CityRssInfoList cityRssInfo = null!;

    public void initData()
    {
        cityRssInfo = Templates.Get(ContentID.CITYRSS_INFO_LIST).Build().Get<CityRssInfoList>()!;
        foreach (var tab in Tabs)
            tabPage.AddPage(tab.ToString(), Utils.getResourceTypeName(tab.AddedResource!.Value), cityRssInfo);
        tabPage.HandleTaps(Tab_ToggleSelected);
    }

    public static readonly ContentKey Content = new(ContentID.CITYRSS_NAVIGATION);

    [Template(ContentID.CITYRSS_NAVIGATION)]
    private static Node Template(CityRssNavigation view) => Kit.Paper(view.tabPage = Kit.TabPanel().At(0, 16));

    private void Tab_ToggleSelected(int index, string id)
    {
        var resource = Tabs[index].AddedResource!.Value;
        // The pattern's "or" binds tighter than &&, so the display check applies to stone and ore
        // alike, while wood and food always pass.
        if (resource is ResourceConstants.STONE or ResourceConstants.ORE && !CityProxy.Instance.IsResDisplay(resource))
        {
            ResourceManager.Instance.showUnlockToaster($"toaster.unlock.{id.ToLowerInvariant()}", resource);
            tabPage.tab.Refuse();
            return;
        }
        // The list reads this field when it refills, so it is set before the page opens; a refused
        // tap returns earlier and leaves it alone.
        cityRssInfo.tab = Tabs[index];
        tabPage.OpenPageAt(index, null);
    }
}

/// <summary>Titles the resource overview and makes room for its tabs.</summary>
public sealed class CityRssNavigationMediator(CityRssNavigation view) : ZyrContentMediator<CityRssNavigation>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("city.rss.info"));
        View.initData();
        Utils.setHNavigationWindowPaper(Window);
    }
}
