/*
 * Shows the player's towers and the allies' in two tabs that share a single list. The mediator
 * asks the server for the towers under a waiting indicator, and either outcome leads to Build,
 * which creates the tabs if the view still exists. A change of tab sets the list's tab and reopens
 * the page, and the list's mediator then picks the towers to show.
 */
namespace Zyr.Map;

/// <summary>The map towers in two tabs, the player's own and the allies', both shown in one list.</summary>
[Register(typeof(MapTowerNavigationMediator))]
public sealed class MapTowerNavigation : TabbedContent
{
    public TabPanel tabPage = null!;
    public MapTowerList? towerList;
    public Node indicator = null!;
    public int currentIndex;

    public void initData(GpsFindType mainType)
    {
        // The list and its pages are made once; a later call changes nothing.
        if (towerList is not null)
            return;
        towerList = Templates.Get(ContentID.MAP_TOWER_LIST).Build().Get<MapTowerList>()!;
        (towerList.mainType, towerList.tab, towerList.window) = (mainType, MapTowerType.MINE, window);
        tabPage.AddSharedPages(Enum.GetValues<MapTowerType>(), towerList, Tab_ToggleSelected);
        currentIndex = 0;
    }

    public void Tab_ToggleSelected(int index, string id)
    {
        // A tap on the open tab is ignored, so the page is not opened again.
        if (index == currentIndex)
            return;
        // Without an alliance the tab is refused before currentIndex changes, so the player's own
        // towers stay the current page.
        if (Enum.Parse<MapTowerType>(id) == MapTowerType.ALLIES && PlayerProxy.Instance.allianceID < 1)
        {
            tabPage.tab.Refuse();
            Utils.PressAllianceButton(false);
            return;
        }
        currentIndex = index;
        // Set before the page opens, because MapTowerListMediator reads it to choose between Mine
        // and Allies.
        towerList!.tab = Enum.Parse<MapTowerType>(id);
        tabPage.OpenPageAt(index, null);
    }

    public static readonly ContentKey<GpsQuery> Content = new(ContentID.MAPTOWER_NAVIGATION);

    [Template(ContentID.MAPTOWER_NAVIGATION)]
    private static Node Template(MapTowerNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel().At(0, 16),
        view.indicator = Kit.Area(120, 120).At(500, -290).Node);
}

/// <summary>Fetches the towers of the player and the allies, then builds the tabs, also when the fetch fails.</summary>
public sealed class MapTowerNavigationMediator(MapTowerNavigation view) : ZyrContentMediator<MapTowerNavigation, GpsQuery>(view)
{
    protected override void OnCreate(GpsQuery query)
    {
        SetTitle(I18n.T("common.fogtower"));
        Utils.setHNavigationWindowPaper(Window);
        var mainType = query.Kind;
        var waiting = new NetIndicatorVO { trigger = View.indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 };
        NetIndicatorManager.Instance.ShowIndicator(NetIndicatorConstants.MAPTOWER_INDICATOR, waiting);
        NetProxy.Instance.FindGPSList((int)mainType, 0, 0, _ => Build(mainType), () => Build(mainType));
    }

    public override void OnRemove()
    {
        // Covers a window closed before the reply, when Build has not yet hidden the indicator.
        NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.MAPTOWER_INDICATOR);
        base.OnRemove();
    }

    private void Build(GpsFindType mainType)
    {
        NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.MAPTOWER_INDICATOR);
        // The reply can arrive after the window is gone, and then there are no tabs to build.
        if (View.Exists())
            View.initData(mainType);
    }
}
