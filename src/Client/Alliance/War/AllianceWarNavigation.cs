namespace Zyr.Alliance;

/// <summary>The hall of war: the rallies the alliance leads, the attacks on it, and its finished wars, on three tabs.</summary>
[Register(typeof(AllianceWarNavigationMediator))]
public sealed class AllianceWarNavigation : TabbedContent
{
    public const string RallyTab = "1", DefenceTab = "2", HistoryTab = "3";

    private const int HistoryHeight = 530;

    /// <summary>Opened on the number of its first tab.</summary>
    public static readonly ContentKey<int> Content = new(ContentID.ALLIANCE_WAR_NAVIGATION_CONTENT);

    /// <summary>The open tab: 1 rallies, 2 defences, 3 history.</summary>
    public int type;

    public int currentIndex;
    public AllianceWarView allianceWarView = null!;
    public AllianceWarHistory historyView = null!;
    public TabPanel tabPage = null!;
    public UIHelpContent helpContent = null!;
    public Button btnHelp = null!;

    /// <summary>Raised with the index of each tab that opens.</summary>
    public event Action<int>? SelectTabHandler;

    /// <summary>The history asks for the wars older than the id given.</summary>
    public event Action<long>? OlderWarsHandler;

    public void initData(int tab)
    {
        if (allianceWarView is null) BuildTabs();
        type = tab;
        OpenTab(tab - 1);
    }

    /// <summary>The count of wars on each side, shown on its tab.</summary>
    public void updateAllianceWarPoints(ZyrServer.HallofwarRallyListResponseVO wars)
    {
        tabPage.tab.GetTabById(RallyTab)!.SetFlag(wars.rally_attack?.Count ?? 0);
        tabPage.tab.GetTabById(DefenceTab)!.SetFlag(wars.rally_defend?.Count ?? 0);
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.alliancebattles"), I18n.T("building.hallofwar.tips"));

    [Template(ContentID.ALLIANCE_WAR_NAVIGATION_CONTENT)]
    private static Node Template(AllianceWarNavigation view) => Kit.Paper(
        view.tabPage = Kit.TabPanel().At(0, 16),
        view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(976, -24),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));

    private void BuildTabs()
    {
        allianceWarView = Kit.Nested<AllianceWarView>(ContentID.ALLIANCEWARVIEW_CONTENT)
            .Set(page => (page.type, page.window) = (AllianceWarView.TYPE_WAR_RALLY, window));
        historyView = AllianceWarHistory.Build(HistoryHeight);
        historyView.Node.At(20, -6);
        historyView.MoreHandler += before => OlderWarsHandler?.Invoke(before);
        var historyPage = Kit.Group(historyView.Node);
        tabPage.AddPage(RallyTab, I18n.T("common.war_rally"), allianceWarView.Node);
        tabPage.AddPage(DefenceTab, I18n.T("common.war.defense"), allianceWarView.Node);
        tabPage.AddPage(HistoryTab, I18n.T("common.history"), historyPage);
        tabPage.HandleTaps(Tab_ToggleSelected);
        tabPage.tab.GetTabById(HistoryTab)!.SetFlag(0);
    }

    private void Tab_ToggleSelected(int index, string id)
    {
        if (index != currentIndex) OpenTab(index);
    }

    private void OpenTab(int index)
    {
        (currentIndex, type) = (index, index + 1);
        if (type != AllianceWarView.TYPE_WAR_HISTORY) allianceWarView.type = type;
        tabPage.OpenPageAt(index, null);
        SelectTabHandler?.Invoke(index);
    }
}

/// <summary>Titles the hall of war, keeps its tab when it is shown again, and loads the history when its tab opens.</summary>
public sealed class AllianceWarNavigationMediator(AllianceWarNavigation view) : ZyrContentMediator<AllianceWarNavigation, int>(view)
{
    private const int HistoryTabIndex = 2;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.SelectTabHandler += OnSelectTab, () => View.SelectTabHandler -= OnSelectTab },
        { () => View.OlderWarsHandler += LoadOlder, () => View.OlderWarsHandler -= LoadOlder },
    };

    protected override void OnCreate(int tab)
    {
        SetTitle(I18n.T("common.alliancebattles"));
        View.initData(View.type > 0 ? View.type : tab);
        Utils.setHNavigationWindowPaper(Window);
    }

    private void OnSelectTab(int index)
    {
        if (index != HistoryTabIndex) return;
        var history = View.historyView;
        history.HideEmpty();
        NetIndicatorManager.Instance.ShowIndicator(
            Cmd.AllianceWarHistory, new NetIndicatorVO { trigger = history.listView.Node, POS = INDICATOR_POS.LIST, Mask = true });
        AllianceProxy.Instance.GetWarHistoryList(0, (smallest, rows) =>
        {
            if (View.Exists()) history.UpdateData(rows, smallest);
        });
    }

    private void LoadOlder(long before) => AllianceProxy.Instance.GetWarHistoryList(before, (smallest, rows) => View.historyView.AddPage(rows, smallest));
}
