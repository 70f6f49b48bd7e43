namespace Zyr.Alliance;

/// <summary>The alliance's territory in three tabs: its city and tower, its flags, and its resource sites.</summary>
[Register(typeof(AllianceTerritoryMediator))]
public sealed class AllianceTerritory : ZyrContent
{
    public static readonly ContentKey<TerritoryPlace> Content = new(ContentID.ALLIANCE_TERRITORY_CONTENT);

    public TabPanel tabPage = null!;

    /// <summary>Builds the tabs once; the first opens at once.</summary>
    public void AddTabs()
    {
        if (tabPage.NumPages > 0) return;
        Add(ContentID.ALLIANCE_TERRITORY_BUILDING_CONTENT, "common.allianceterriory.building.title");
        Add(ContentID.ALLIANCE_TERRITORY_FLAG_CONTENT, "common.allianceterriory.flag.title");
        Add(ContentID.ALLIANCE_TERRITORY_RESOURCE_CONTENT, "common.allianceterriory.resource.title");
        tabPage.HandleTaps((index, _) => tabPage.OpenPageAt(index, null));
    }

    /// <summary>The tabs and their pages stand in the middle of a window wider than they are.</summary>
    public void Centre(int paperWidth) => tabPage.Node.X = (paperWidth - TabNavigation.TOTAL_WIDTH) / 2f;

    public void OpenTab(int index) => tabPage.OpenPageAt(Math.Clamp(index, 0, tabPage.NumPages - 1), null);

    private void Add(string contentId, string title)
    {
        var page = Kit.Nested<ZyrContent>(contentId);
        page.window = window;
        tabPage.AddPage(contentId, I18n.T(title), page);
    }

    [Template(ContentID.ALLIANCE_TERRITORY_CONTENT)]
    private static Node Template(AllianceTerritory view) => Kit.Paper(view.tabPage = Kit.TabPanel());
}

/// <summary>Opens the tab it is asked for and remembers the cell it was opened from, where placing then starts.</summary>
public sealed class AllianceTerritoryMediator(AllianceTerritory view) : ZyrContentMediator<AllianceTerritory, TerritoryPlace>(view)
{

    protected override void OnCreate(TerritoryPlace place)
    {
        SetTitle(I18n.T("common.allianceterriory"));
        View.AddTabs();
        View.Centre(Window.room.Width);
        Utils.setHNavigationWindowPaper(Window);
        AllianceTerritoryProxy.Instance.OpenedFrom = place.Cell;
        View.OpenTab(place.Page);
    }

    public override void OnRemove()
    {
        if (Window.Exists()) Utils.resumeHNavigationWindowPaper(Window);
        base.OnRemove();
    }
}
