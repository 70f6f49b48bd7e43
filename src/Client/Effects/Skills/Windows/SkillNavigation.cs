/*
 * Puts the development and monster trees on two tabs above a footer with the free points and a
 * reset button. The mediator calls initData once the content is created, which nests both trees as
 * pages and opens the first. currentIndex is the shared state: it picks the tree, the skills and
 * the points that the other methods work with, so it has to change before they run. A tap on a tab
 * or a PLAYER_SKILL_CHANGE on screen refreshes footer, title and badges, and the latter also
 * redraws the open tree.
 */
namespace Zyr.Effects;

/// <summary>The lord's two skill trees on tabs, with the points left to spend in the open one and a reset for it.</summary>
[Register(typeof(SkillNavigationMediator))]
public sealed class SkillNavigation : ZyrContent
{
    /// <summary>
    /// These ids find a tab for its title and badge. Everything else goes by index, where 0 is
    /// development because initData adds that page first.
    /// </summary>
    public const string DEVELOP_PAGE = "1", MONSTER_PAGE = "2";

    private const int FooterY = -TabNavigation.TOTAL_HEIGHT + 6;

    public TabPanel tabPage = null!;
    public Label skillPointLabel = null!, resetLabel = null!;
    public Button resetButton = null!;
    public SkillTreeViewDevelop? developSkillView;
    public SkillTreeViewMonster? attackSkillView;

    /// <summary>
    /// Guards initData against adding the pages twice; OnDestroy clears it together with the trees.
    /// </summary>
    private bool isInit;

    public int currentIndex { get; private set; }

    private static PlayerProxy Lord => PlayerProxy.Instance;

    /// <summary>
    /// Valid only after initData, which creates both trees. An index other than 0 means the monster
    /// tree, here and in CurrentSkills.
    /// </summary>
    private SkillTreeView CurrentTree => currentIndex == 0 ? developSkillView! : attackSkillView!;

    private Dictionary<string, int> CurrentSkills => currentIndex == 0
        ? SkillProxy.Instance.getPlayerNormalSkills()
        : SkillProxy.Instance.getPlayerMonsterSkills();

    public void initData()
    {
        if (isInit)
            return;
        isInit = true;
        resetLabel.Text = I18n.T("common.reset");
        developSkillView = Kit.Nested<SkillTreeViewDevelop>(ContentID.SKILLTREEVIEWDEVELOP_CONTENT);
        tabPage.AddPage(DEVELOP_PAGE, I18n.T("common.development"), developSkillView);
        Mark(DEVELOP_PAGE);
        setDevelopSkillTitle();
        attackSkillView = Kit.Nested<SkillTreeViewMonster>(ContentID.SKILLTREEVIEWMONSTER_CONTENT);
        tabPage.AddPage(MONSTER_PAGE, I18n.T("attack.monster"), attackSkillView);
        // The development page is the one open at first, so the monster page starts hidden.
        attackSkillView.SetActive(false);
        Mark(MONSTER_PAGE);
        setMonsterSkillTitle();
        tabPage.HandleTaps(Tab_ToggleSelected);
        // Set before the two calls below, since both read it to choose between the trees.
        currentIndex = 0;
        setPageTitle();
        setSkillPoints();
    }

    public void setSkillPoints()
    {
        skillPointLabel.Text = currentIndex == 0
            ? I18n.T("skill.points.value", ("0", Lord.skillPointNormal.FormatWithComma()))
            : I18n.T("monster.skill.points.value", ("0", Lord.skillPointMonster.FormatWithComma()));
        // A tree without learned skills has nothing to reset, so the button is off however many
        // points are free.
        resetButton.IsUsable = CurrentSkills.Count > 0;
    }

    /// <summary>
    /// Only the open tab gets its title again, but both badges are brought up to date.
    /// </summary>
    public void setPageTitle()
    {
        if (currentIndex == 0)
            setDevelopSkillTitle();
        else
            setMonsterSkillTitle();
        setSkillMorePoints();
    }

    public void setDevelopSkillTitle()
    {
        tabPage.setTitle(DEVELOP_PAGE, I18n.T("common.development"));
        ShowPoints(DEVELOP_PAGE, Lord.skillPointNormal);
    }

    public void setMonsterSkillTitle()
    {
        tabPage.setTitle(MONSTER_PAGE, I18n.T("attack.monster"));
        ShowPoints(MONSTER_PAGE, Lord.skillPointMonster);
    }

    /// <summary>Each tab's badge counts the points that are free in its tree.</summary>
    public void setSkillMorePoints()
    {
        ShowPoints(DEVELOP_PAGE, Lord.skillPointNormal);
        ShowPoints(MONSTER_PAGE, Lord.skillPointMonster);
    }

    public void Tab_ToggleSelected(int index, string id)
    {
        // A tap on the open tab changes nothing, so the page is not opened again.
        if (index == currentIndex)
            return;
        // Must come before setSkillPoints and setPageTitle; otherwise the footer would show the
        // points and reset state of the tab just left.
        currentIndex = index;
        tabPage.OpenPageAt(index, null);
        setSkillPoints();
        setPageTitle();
    }

    public void onClickReset()
    {
        // The skills are counted again at the tap, so the item window opens only if there is still
        // something to forget.
        if (CurrentSkills.Count > 0)
            showResetSkillPointWindow();
    }

    /// <summary>The first reset item forgets the development tree, the second the monster tree.</summary>
    public void showResetSkillPointWindow()
    {
        // The tab's index doubles as the index into the reset items, so the order of the pages and
        // of these items has to stay the same.
        var item = ItemProxy.Instance.getSkillResetItem()[currentIndex];
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([item]));
    }

    public void playerSkillChange()
    {
        setSkillPoints();
        setPageTitle();
        // Only the open tree is redrawn here. The other one is filled by its own mediator in
        // OnCreate.
        CurrentTree.playerSkillChange(CurrentSkills);
    }

    protected override void OnDestroy()
    {
        // The trees were created by initData rather than by the template, so they are destroyed
        // here. They are still null if initData never ran.
        developSkillView?.Node.DestroyNow();
        attackSkillView?.Node.DestroyNow();
        isInit = false;
    }

    /// <summary>
    /// Gives the tab's badge node the name "more_points"; a page id without a tab yields null and
    /// is passed over.
    /// </summary>
    private Node? Mark(string page) => tabPage.tab.GetTabById(page)?.ext.Node.Named("more_points");

    /// <summary>
    /// A negative count is shown as 0, so -2 and 0 give the same badge.
    /// </summary>
    private void ShowPoints(string page, int points) => tabPage.tab.GetTabById(page)?.SetFlag(Math.Max(points, 0));

    public static readonly ContentKey Content = new(ContentID.SKILL_NAVIGATION_CONTENT);

    [Template(ContentID.SKILL_NAVIGATION_CONTENT)]
    private static Node Template(SkillNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel(ReportLayout.BigWidth),
        Kit.Icon("hud_skill", 40).At(46, FooterY),
        view.skillPointLabel = Kit.Heading().Leading().At(76, FooterY),
        view.resetButton = Kit.DangerButton(view.onClickReset).WithCaption(out view.resetLabel).Small(170)
            .At(ReportLayout.BigWidth - 110, FooterY));
}

/// <summary>Titles the skills and keeps both trees in step with the server.</summary>
public sealed class SkillNavigationMediator(SkillNavigation view) : ZyrContentMediator<SkillNavigation>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.PLAYER_SKILL_CHANGE, SkillChanged } };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.skills"));
        View.initData();
        // This changes the window around the content, and OnRemove has to undo it.
        Utils.setHNavigationWindowPaper(Window);
    }

    public override void OnRemove()
    {
        base.OnRemove();
        // By the time of removal the view or its window may already be gone, and then there is no
        // paper to restore.
        if (View.Exists() && View.window is { } window)
            Utils.resumeHNavigationWindowPaper(window);
    }

    private void SkillChanged()
    {
        if (IsOnScreen)
            View.playerSkillChange();
    }
}
