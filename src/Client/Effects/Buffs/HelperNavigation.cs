namespace Zyr.Effects;

/// <summary>The window of what strengthens the player, opened from the lord's portrait: the city's boosts and the dragons' talents.</summary>
[Register(typeof(HelperNavigationMediator))]
public sealed class HelperNavigation : TabbedContent
{
    public const string BuffPage = "1", TalentPage = "2";

    /// <summary>What <see cref="currentIndex"/> holds before the tab bar has told of its first selection.</summary>
    public const int NoTab = -1;

    public static readonly ContentKey Content = new(ContentID.PLAYER_BUFF);

    public TabPanel tabPage = null!;
    public BuffItemListView buffList = null!;
    public DragonTalentView dragonTalentView = null!;

    /// <summary>The index of the open tab.</summary>
    public int currentIndex = NoTab;

    public void initData()
    {
        if (tabPage.NumPages == 0)
            AddPages();
        currentIndex = NoTab;
        // The bar tells of the selected tab only once this view has its taps, so the first page opens through the same road as a tap.
        tabPage.HandOver(Tab_ToggleSelected);
    }

    /// <summary>The page whose id names the buff list's tab opens the list; any other opens the dragons' talents.</summary>
    public void Tab_ToggleSelected(int index, string id)
    {
        if (index == currentIndex)
            return;
        currentIndex = index;
        var isBuffs = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture) == buffList.tab;
        tabPage.OpenPageAt(tabPage.GetPageIndex(isBuffs ? BuffPage : TalentPage), null);
    }

    protected override void OnDestroy()
    {
        tabPage.tab.ToggleSelected -= Tab_ToggleSelected;
        base.OnDestroy();
    }

    private void AddPages()
    {
        buffList.window = window;
        buffList.tab = 1;
        tabPage.AddPage(BuffPage, I18n.T("city.buff.info"), buffList);
        buffList.Node.ResetTransform();
        dragonTalentView.window = window;
        dragonTalentView.tab = 2;
        tabPage.AddPage(TalentPage, I18n.T("dialog.dragontalent.title"), dragonTalentView);
        tabPage.DrawLayout();
    }

    [Template(ContentID.PLAYER_BUFF)]
    private static Node Template(HelperNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(),
        view.buffList = Kit.Nested<BuffItemListView>(ContentID.PLAYER_BUFF_LIST).Hidden(),
        view.dragonTalentView = Kit.Nested<DragonTalentView>(ContentID.DRAGON_TALENT_CONTENT).Hidden());
}

public sealed class HelperNavigationMediator(HelperNavigation view) : ZyrContentMediator<HelperNavigation>(view)
{
    public const string NAME = "HelperNavigationMediator";

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.buff"));
        View.initData();
        Utils.setHNavigationWindowPaper(Window);
    }
}
