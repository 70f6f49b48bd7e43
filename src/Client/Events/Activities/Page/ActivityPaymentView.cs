namespace Zyr.Events;

/// <summary>The page of a points activity, on two tabs: the event itself, and the log of its past runs.</summary>
[Register(typeof(ActivityPaymentViewMediator))]
public sealed class ActivityPaymentView : TabbedContent
{
    public const string EventTab = "tab_event", LogTab = "tab_log", LordTab = "tab_lord";

    private const int PageHeight = 520, PageX = 40;

    public static readonly ContentKey<Activity_PaymentDataVO> Content = new(ContentID.ACTIVITY_PAYMENT_CONTENT);

    public TabPanel tabPage = null!;
    public ActivityTabEventView Activity_tab_event = null!;
    public ActivityTabLogView Activity_tab_log = null!, Activity_tab_lord = null!;
    public UIHelpContent helpContent = null!;
    public Button lblHelp = null!;
    public int currentIndex;
    public Activity_PaymentDataVO? vo;

    private bool isResetScroll;

    /// <summary>Raised when the log tab, or the strongest lords' tab, opens, for its log to be fetched.</summary>
    public event Action? LogOpened, LordLogOpened;

    /// <summary>Raised with the rows of a list of rewards, or the members of the alliance, to be shown in this window.</summary>
    public event Action<ActivityRewardRows>? CheckMoreHandler;

    public void SetData(Activity_PaymentDataVO details)
    {
        vo = details;
        InitTab();
        (currentIndex, isResetScroll) = (0, true);
        tabPage.OpenPageAt(0, null);
        Activity_tab_event.ResetScrollPos();
    }

    /// <summary>Opens the tab that was open, as it was.</summary>
    public void OpenPage()
    {
        if (vo is null) return;
        if (currentIndex == 0)
        {
            Activity_tab_event.Show(vo);
            return;
        }
        var (log, opened) = currentIndex == 1 ? (Activity_tab_log, LogOpened) : (Activity_tab_lord, LordLogOpened);
        log.Show(vo, ofLords: currentIndex != 1);
        if (isResetScroll) log.ResetScroll();
        isResetScroll = false;
        opened?.Invoke();
    }

    public void CheckMore(ActivityRewardRows rows) => CheckMoreHandler?.Invoke(rows);

    public void OnClickHelp() => helpContent.ShowFor(
        lblHelp, I18n.T("common.event"), I18n.T(vo?.info.isCross == true ? "event.kvk.help.content" : "event.help.content"));

    /// <summary>Adds the pages that are missing, and the strongest lords' only for a lord activity.</summary>
    private void InitTab()
    {
        // The pages are placed within holders of their own, which the tabs may move as they like.
        if (tabPage.NumPages == 0)
        {
            tabPage.AddPage(EventTab, I18n.T("common.details"), Kit.Group(Activity_tab_event.Node));
            tabPage.AddPage(LogTab, I18n.T("event.tab.log"), Kit.Group(Activity_tab_log.Node));
            tabPage.TabPageOpenHandler += index =>
            {
                currentIndex = index;
                OpenPage();
            };
        }
        var hasLord = tabPage.tab.GetTabById(LordTab) is not null;
        if (vo!.info.isLordActivity && !hasLord)
            tabPage.AddPage(LordTab, I18n.T("dialogs.alliancestore.strongest.lord"), Kit.Group(Activity_tab_lord.Node));
        else if (!vo.info.isLordActivity && hasLord)
            tabPage.RemovePageAt(2);
    }

    [Template(ContentID.ACTIVITY_PAYMENT_CONTENT)]
    private static Node Template(ActivityPaymentView view)
    {
        view.Activity_tab_event = ActivityTabEventView.Build(PageHeight).Set(page => page.Node.At(PageX, -4));
        view.Activity_tab_log = ActivityTabLogView.Build(PageHeight).Set(page => page.Node.At(PageX, -4));
        view.Activity_tab_lord = ActivityTabLogView.Build(PageHeight).Set(page => page.Node.At(PageX, -4));
        return Kit.Paper(
            view.tabPage = Kit.TabPanel().At(0, 16),
            view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(960, -24),
            Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
    }
}

/// <summary>What a list of rewards shows: a row for each rank or range of ranks, and a notice over them, which may be empty.</summary>
public sealed record ActivityRewardRows(List<Activity_PaymentRewardViewVO> Rows, string Notice);
