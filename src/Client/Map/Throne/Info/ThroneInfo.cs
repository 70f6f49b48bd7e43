/*
 * Joins the three throne pages in one tabbed window and loads the data for the tab in front. A tap
 * reaches Tab_ToggleSelected, which opens the page and raises that tab's event; the mediator
 * answers it by asking ThroneBattleProxy for data. When the reply comes, the mediator reads the
 * stored record of the viewed kingdom and hands it to the page. Map and throne notifications
 * repeat the request for the current tab. The pages must be added before the first tab is
 * selected.
 */
namespace Zyr.Map;

/// <summary>The viewed kingdom's throne in three tabs: its phase and king, the kings before him, and how the throne is won.</summary>
[Register(typeof(ThroneInfoMediator))]
public sealed class ThroneInfo : TabbedContent
{
    public const int InfoTab = 0, KingsTab = 1, HelpTab = 2;

    public static readonly ContentKey Content = new(ContentID.THRONE_INFO_CONTENT);

    public TabPanel tabPage = null!;
    public ThroneInfoContent infoPage = null!;
    public KingListContent kingsPage = null!;
    public ThroneHelpContent helpPage = null!;
    /// <summary>
    /// Stays -1 until a tab is first selected, which lets InitTabs see that nothing is open and
    /// Refetch do nothing.
    /// </summary>
    public int currentIndex = -1;

    public event Action? OnSelectThroneInfo, OnSelectKingList, OnSelectThroneHelp;

    public void InitTabs()
    {
        // Keeps a second call from adding the pages and the tap handler again.
        if (currentIndex != -1 || tabPage.tab.NumPages > 0)
            return;
        // The pages are added in the order of the tab constants, because Tab_ToggleSelected and
        // Refetch compare the tab's index with those constants.
        tabPage.AddPage($"{InfoTab}", I18n.T("dialogs.throneinfo.title"), infoPage.Node);
        tabPage.AddPage($"{KingsTab}", I18n.T("dialogs.throne.tab.kinglist"), kingsPage.Node);
        tabPage.AddPage($"{HelpTab}", I18n.T("common.help"), helpPage.Node);
        tabPage.HandleTaps(Tab_ToggleSelected);
    }

    public void Tab_ToggleSelected(int index, string id)
    {
        // Tapping the open tab again sends no new request; fresh data for it comes through the
        // mediator's Refetch.
        if (index == currentIndex)
            return;
        currentIndex = index;
        tabPage.OpenPageAt(index, null);
        (index switch
        {
            InfoTab => OnSelectThroneInfo,
            KingsTab => OnSelectKingList,
            _ => OnSelectThroneHelp,
        })?.Invoke();
    }

    /// <summary>The king's profile, which the mediator fetches.</summary>
    public event Action<int>? OnKingHandler;

    public void ShowKing(int playerId) => OnKingHandler?.Invoke(playerId);

    [Template(ContentID.THRONE_INFO_CONTENT)]
    private static Node Template(ThroneInfo view)
    {
        view.infoPage = ThroneInfoContent.Create();
        view.kingsPage = KingListContent.Create();
        view.helpPage = ThroneHelpContent.Create();
        return Kit.Paper(view.tabPage = Kit.TabPanel(ReportLayout.BigWidth).At(0, ReportLayout.TabsTop));
    }
}

/// <summary>Fetches what the chosen tab shows, of the own kingdom or, as its guest, of the one being viewed.</summary>
public sealed class ThroneInfoMediator(ThroneInfo view) : ZyrContentMediator<ThroneInfo>(view)
{
    private static ThroneBattleProxy Thrones => ThroneBattleProxy.Instance;

    /// <summary>
    /// Looked up anew at each use, so a reply is drawn from the kingdom being viewed when it
    /// arrives. The record is never null: a kingdom not stored yet gets an empty one.
    /// </summary>
    private static ThroneVO Viewed => Thrones.GetThroneInfoByKid(ZyrGameVO.CurrentKid);

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSelectThroneInfo += ShowInfo, () => View.OnSelectThroneInfo -= ShowInfo },
        { () => View.OnSelectKingList += ShowKings, () => View.OnSelectKingList -= ShowKings },
        { () => View.OnSelectThroneHelp += ShowHelp, () => View.OnSelectThroneHelp -= ShowHelp },
        { () => View.OnKingHandler += ShowProfile, () => View.OnKingHandler -= ShowProfile },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { UpdateMapNotication.UPDATE_MAP_DATA, Refetch },
        { DefaultNotication.THRONE_STATE_CHANGE, Refetch },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.throneinfo.title"));
        Utils.setHNavigationWindowPaper(Window);
        View.InitTabs();
        // Opens the first tab through the same path as a tap, so its event also starts the first
        // request.
        View.Tab_ToggleSelected(ThroneInfo.InfoTab, $"{ThroneInfo.InfoTab}");
    }

    /// <summary>
    /// The help tab is left out because its text comes from the language table and does not depend
    /// on the throne.
    /// </summary>
    private void Refetch()
    {
        if (View.currentIndex == ThroneInfo.InfoTab)
            ShowInfo();
        else if (View.currentIndex == ThroneInfo.KingsTab)
            ShowKings();
    }

    private void ShowInfo() => Thrones.GetThroneInfo(() =>
    {
        // The window may have been closed while the request was under way.
        if (View.Exists())
            View.infoPage.SetData(Viewed);
    });

    private void ShowKings()
    {
        // The indicator covers the list only while it has never been filled; later refreshes
        // replace the rows without one.
        var waiting = View.kingsPage.isInit ? null : new NetIndicatorVO { trigger = View.kingsPage.listView.Node, POS = INDICATOR_POS.LIST };
        Thrones.GetKingList(() =>
        {
            if (View.Exists())
                View.kingsPage.SetData(Viewed);
        }, waiting);
    }

    private static void ShowProfile(int playerId) => NetProxy.Instance.OnGetOtherPlayerInfo(playerId);

    private void ShowHelp() => View.helpPage.SetContent(I18n.T("thronecontest.help.content"));
}
