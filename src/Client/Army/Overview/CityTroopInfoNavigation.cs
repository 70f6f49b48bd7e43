/*
 * Joins the troop page and the trap page under one tab panel. The mediator sets the title, has
 * initData create both pages, then adjusts the window's paper for the tabs. From then on each tap
 * goes to Tab_ToggleSelected, which opens the page at the tapped index.
 */
namespace Zyr.Army;

/// <summary>The drill ground's overview: a tab for the troops and one for the traps.</summary>
[Register(typeof(CityTroopInfoNavigationMediator))]
public sealed class CityTroopInfoNavigation : ZyrContent
{
    public const int TroopTab = 1, TrapTab = 2;

    public TabPanel tabPage = null!;
    public CityTroopInfoView troopInfo = null!;
    public CityTrapInfoView trapInfo = null!;
    /// <summary>
    /// Starts at -1, which matches no tab, so the first selection is not taken for a repeat.
    /// </summary>
    public int currentIndex = -1;

    public void initData()
    {
        // A second call stops here; otherwise both pages and the tap handler would be added to the
        // panel again.
        if (troopInfo is not null)
            return;
        troopInfo = Kit.Nested<CityTroopInfoView>(ContentID.CITY_TROOP_INFO_VIEW).Set(page => page.tab = TroopTab);
        trapInfo = Kit.Nested<CityTrapInfoView>(ContentID.CITY_TRAP_INFO_VIEW).Set(page => page.tab = TrapTab);
        tabPage.AddPage($"{TroopTab}", I18n.T("common.mytroop"), troopInfo);
        tabPage.AddPage($"{TrapTab}", I18n.T("common.mytrap"), trapInfo);
        tabPage.HandleTaps(Tab_ToggleSelected);
    }

    public static readonly ContentKey Content = new(ContentID.CITY_TROOP_NAVIGATION);

    [Template(ContentID.CITY_TROOP_NAVIGATION)]
    private static Node Template(CityTroopInfoNavigation view) => Kit.Paper(view.tabPage = Kit.TabPanel().At(0, 16));

    private void Tab_ToggleSelected(int index, string id)
    {
        // Tapping the tab that is already open does not open its page again.
        if (index == currentIndex)
            return;
        currentIndex = index;
        tabPage.OpenPageAt(index, null);
    }
}

/// <summary>Titles the overview and makes room for its tabs.</summary>
public sealed class CityTroopInfoNavigationMediator(CityTroopInfoNavigation view) : ZyrContentMediator<CityTroopInfoNavigation>(view)
{
    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.troopinfo"));
        View.initData();
        Utils.setHNavigationWindowPaper(Window);
    }
}
