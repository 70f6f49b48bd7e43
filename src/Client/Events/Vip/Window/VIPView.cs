namespace Zyr.Events;

/// <summary>
/// The VIP window: the player's level, points and VIP time above, and under them a page for each pair of neighbouring levels
/// that sets the privileges of one beside those of the next. A drag across a page's list is handed on to the pages, which spring
/// to the next or the previous one.
/// </summary>
[Register(typeof(VIPViewMediator))]
public sealed partial class VIPView : ZyrContent
{
    public Picture playerIcon = null!;
    public Label vipLevel = null!, loginTomorrow = null!, loginDays = null!, percentText = null!, remainTime = null!;
    public Label clickActiveText = null!;
    public Slider percent = null!;
    public Button activeVIPBtn = null!, addPointsBtn = null!, helpButton = null!;
    public Node activeAnimation = null!, pagePointsParent = null!;
    public Sprite pagePointTemp = null!;
    public ZyrListView listPanel = null!;
    public VIPItem pageTemplate = null!;
    public UIHelpContent helpContent = null!;

    public List<VipPage> pages = [];

    public int currentIndex = -1;

    public event Action? OnActiveVIPHandler, OnAddVIPHandler;

    public int vipCount => pages.Count;

    public int FocusedPage => listPanel.FocusedItemIndex;

    public void Show(VipStanding standing)
    {
        vipLevel.Text = $"{standing.Level}\n{I18n.T("common.vip")}";
        percent.Value = standing.Progress;
        percentText.Text = $"{standing.Points.FormatWithComma()}/{standing.PointsToLeave.FormatWithComma()}";
        loginTomorrow.SetActive(standing.TomorrowPoints is not null);
        loginTomorrow.Text = I18n.T("common.next_day_vip_points", ("point", (standing.TomorrowPoints ?? 0).FormatWithComma()));
        loginDays.Text = I18n.T("common.continue.login", ("day", standing.LoginDays));
        ShowActive(standing.IsActive, standing.SecondsLeft);
    }

    public void ShowActive(bool isActive, long secondsLeft)
    {
        activeAnimation.SetActive(!isActive);
        remainTime.Node.Parent!.SetActive(isActive);
        refreshActiveTime(secondsLeft);
    }

    public void refreshActiveTime(long secondsLeft)
    {
        if (remainTime.Node.ActiveInHierarchy)
            remainTime.Text = Formatter.FormatTime(secondsLeft);
    }

    public void ShowPages(List<VipPage> shown, int focus)
    {
        pages = shown;
        initPagePoints();
        listPanel.ReloadData();
        setVipLevelView(focus);
    }

    /// <summary>Turns instantly to a page.</summary>
    public void setVipLevelView(int page)
    {
        if (vipCount > 0)
            listPanel.Focus(Math.Clamp(page, 0, vipCount - 1), 0, instant: true);
        setPageUI();
    }

    public int GetTotalNum(ZyrListView list) => vipCount;

    public IListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var page = list.ReuseOrCreate(pageTemplate);
        page.initData(pages[index]);
        return page;
    }

    public void onClickActiveVIP() => OnActiveVIPHandler?.Invoke();

    public void onClickAddVIP() => OnAddVIPHandler?.Invoke();

    public void onClickHelp() => helpContent.ShowFor(helpButton, I18n.T("common.vip"), I18n.T("content.vip_help"));

    protected override void Awake()
    {
        base.Awake();
        pagePointTemp.Node.SetActive(false);
        listPanel.onListViewDragFinished = setPageUI;
    }

    /// <summary>One dot for each page, centred where the template's dot stands; the ones beyond the pages go.</summary>
    private void initPagePoints()
    {
        var (centre, y) = (pagePointTemp.Node.X, pagePointTemp.Node.Y);
        var dots = pagePointsParent.Children.Where(child => child != pagePointTemp.Node).ToList();
        for (var index = 0; index < vipCount; index++)
        {
            var dot = index < dots.Count ? dots[index] : NewDot();
            dot.Name = $"{index}";
            dot.SetActive(true);
            dot.At(centre - (vipCount - 1) * 0.5f * DotStep + DotStep * index, y);
        }
        foreach (var extra in dots.Skip(vipCount))
        {
            extra.SetActive(false);
            extra.Destroy();
        }
        currentIndex = -1;
        setPageUI();
    }

    private Node NewDot()
    {
        var dot = Kit.Sprite("common_lightoff").Node;
        pagePointsParent.Add(dot);
        return dot;
    }

    /// <summary>Lights the dot of the page in view, which in the mirrored plane stands where the page does.</summary>
    private void setPageUI()
    {
        if (vipCount < 1)
            return;
        var dots = Dots;
        if (currentIndex >= 0 && currentIndex < dots.Count)
            dots[currentIndex].SpriteName = "common_lightoff";
        currentIndex = Math.Clamp(FocusedPage, 0, vipCount - 1);
        dots[currentIndex].SpriteName = "common_lighton";
    }

    /// <summary>The page dots in page order, which is the order they were made in.</summary>
    public List<Sprite> Dots =>
        [.. pagePointsParent.Children.Where(child => child != pagePointTemp.Node && child.ActiveSelf).Select(child => child.Get<Sprite>()!)];
}
