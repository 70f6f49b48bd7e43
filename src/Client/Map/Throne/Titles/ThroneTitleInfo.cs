/*
 * The view builds three pages and passes their requests on as events, while the mediator answers
 * those events with calls to ThroneBattleProxy. A tap in a row climbs by SendUp to GrantTitle,
 * GrantGift or ShowPlayer, whose event the mediator handles; the answer returns to the page
 * through Granted, Refused or SetData. Opening runs from OnCreate through InitData to
 * Tab_ToggleSelected, which raises OnTabHandler so that OpenTab fills the page. Whether a lord is
 * the target decides what the first tab holds, and both classes take that from the same page type.
 */
namespace Zyr.Map;

/// <summary>
/// The kingdom's titles in two tabs. Opened from the throne, it shows the king, the sixteen titles and their holders, and the king's
/// chests; opened by the king on another lord's castle, it grants that lord a title or a chest.
/// </summary>
[Register(typeof(ThroneTitleInfoMediator))]
public sealed class ThroneTitleInfo : TabbedContent
{
    public const int FirstTab = 1, GiftTab = 2;

    /// <summary>The room a page has: the whole paper of the big window under its tabs.</summary>
    public const int PageWidth = ReportLayout.BigWidth, PageHeight = ReportLayout.BigPageHeight;

    public static readonly ContentKey<ThroneTitlePage> Content = new(ContentID.THRONE_TITLE_INFO_CONTENT);

    public TabPanel tabPage = null!;
    public ThroneTitleInfoKing kingPage = null!;
    public ThroneTitleGrant grantPage = null!;
    public ThroneTitleInfoGift giftPage = null!;
    /// <summary>
    /// Position of the open tab, counted from 0; -1 until one has opened, which OpenTab ignores.
    /// </summary>
    public int currentIndex = -1;
    public int type;

    /// <summary>Raised with the index of the tab that opens.</summary>
    public event Action<int>? OnTabHandler;

    public event Action<ThroneTitleType>? OnGrantTitle;
    public event Action<int>? OnGrantGift;
    public event Action<int>? OnShowPlayer;

    public void InitData(int index, int windowType)
    {
        // Pages are added once: a later call returns here and leaves the type and the open tab as
        // they were.
        if (tabPage.tab.NumPages > 0)
            return;
        type = windowType;
        var granting = type != 0;
        tabPage.AddPage(
            $"{FirstTab}", I18n.T(granting ? "common.granttitle.tab" : "common.thronetitledetail"), granting ? grantPage.Node : kingPage.Node);
        tabPage.AddPage($"{GiftTab}", I18n.T(granting ? "common.grantgift.tab" : "common.thronegift"), giftPage.Node);
        tabPage.HandleTaps(Tab_ToggleSelected);
        // Without -1 here, Tab_ToggleSelected could take the wanted tab for the open one and
        // return before raising its event.
        currentIndex = -1;
        // Positions count from 0 but ids from 1: an index of 2 opens position 1 with id "2", as
        // does any other index but 0.
        var opened = index != 0 ? 1 : 0;
        Tab_ToggleSelected(opened, opened == 0 ? $"{FirstTab}" : $"{GiftTab}");
    }

    public void Tab_ToggleSelected(int index, string id)
    {
        if (index == currentIndex)
            return;
        // Stored before the event, so a handler that reads currentIndex already sees the new tab.
        currentIndex = index;
        tabPage.OpenPageAt(index, null);
        OnTabHandler?.Invoke(index);
    }

    public void GrantTitle(ThroneTitleType title) => OnGrantTitle?.Invoke(title);

    public void GrantGift(int chestId) => OnGrantGift?.Invoke(chestId);

    public void ShowPlayer(int playerId) => OnShowPlayer?.Invoke(playerId);

    [Template(ContentID.THRONE_TITLE_INFO_CONTENT)]
    private static Node Template(ThroneTitleInfo view)
    {
        (view.kingPage, view.grantPage, view.giftPage) = (ThroneTitleInfoKing.Create(), ThroneTitleGrant.Create(), ThroneTitleInfoGift.Create());
        // Only the tab panel is placed here; InitData later adds the gift page and whichever of
        // the other two suits the type.
        return Kit.Paper(view.tabPage = Kit.TabPanel(PageWidth).At(0, ReportLayout.TabsTop));
    }
}

/// <summary>Reads the titles and chests of the viewed kingdom for the open tab, and sends the king's grants.</summary>
public sealed class ThroneTitleInfoMediator(ThroneTitleInfo view) : ZyrContentMediator<ThroneTitleInfo, ThroneTitlePage>(view)
{
    /// <summary>
    /// The lord to grant to, or null when the titles are only shown; both grant methods do nothing
    /// without him.
    /// </summary>
    private PlayerVO? target;

    private static ThroneBattleProxy Thrones => ThroneBattleProxy.Instance;

    /// <summary>
    /// Looked up at each use, so a callback reads the kingdom's record as it stands when the answer
    /// arrives.
    /// </summary>
    private static ThroneVO Viewed => Thrones.GetThroneInfoByKid(ZyrGameVO.CurrentKid);

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnTabHandler += OpenTab, () => View.OnTabHandler -= OpenTab },
        { () => View.OnGrantTitle += GrantTitle, () => View.OnGrantTitle -= GrantTitle },
        { () => View.OnGrantGift += GrantGift, () => View.OnGrantGift -= GrantGift },
        { () => View.OnShowPlayer += ShowPlayer, () => View.OnShowPlayer -= ShowPlayer },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { UpdateMapNotication.UPDATE_MAP_DATA, () => OpenTab(View.currentIndex) },
    };

    protected override void OnCreate(ThroneTitlePage page)
    {
        Utils.setHNavigationWindowPaper(Window);
        // Set before InitData, which opens a tab and so leads to OpenTab, where the target picks
        // the page.
        target = page.Type != 0 ? page.Player : null;
        SetTitle(I18n.T(page.Type != 0 ? "common.grant.title" : "common.thronetitledetail"));
        View.InitData(page.Index, page.Type);
    }

    private void OpenTab(int index)
    {
        if (index < 0)
            return;
        if (index != 0)
        {
            // An id of 0 makes the gift page show the stock without buttons or the room for them.
            var playerId = target?.id ?? 0;
            Thrones.GetThroneGift(playerId, () =>
            {
                // The answer can arrive after the window has closed, so each callback checks the
                // view before touching a page.
                if (View.Exists())
                    View.giftPage.SetData(playerId, Viewed.gifts ?? []);
            }, Waiting(View.giftPage.isInit, View.giftPage.listView.Node));
        }
        else if (target is { } lord)
        {
            // Filled at once from the lists the proxy holds; the second, from the player's own
            // kingdom, tells HasGrant whether the lord already holds a title.
            View.grantPage.SetData(lord, Viewed.titles, Thrones.GetThroneInfoByKid(ZyrGameVO.kid).titles);
        }
        else
        {
            Thrones.GetThroneTitles(() =>
            {
                if (View.Exists())
                    View.kingPage.SetData(Viewed.titles, Thrones.kingTitle, ServerProxy.Instance.GetCurrentServerVO()?.world_id ?? 0);
            }, Waiting(View.kingPage.isInit, View.kingPage.Node));
        }
    }

    /// <summary>
    /// The waiting indicator appears only until a page has had its first data; later refreshes pass
    /// null and keep the old rows in sight.
    /// </summary>
    private static NetIndicatorVO? Waiting(bool shownBefore, Node on) => shownBefore ? null : new() { trigger = on, POS = INDICATOR_POS.LIST };

    private void GrantTitle(ThroneTitleType title)
    {
        if (target is not { } lord)
            return;
        Thrones.GrantTitleToPlayer(lord.id, title, () =>
        {
            // Written even if the view is gone, and before Granted, because HasGrant reads this
            // field when the rows are redrawn.
            lord.title = (int)title;
            if (View.Exists())
                View.grantPage.Granted(Thrones.GetThroneInfoByKid(ZyrGameVO.kid).titles);
        }, () =>
        {
            if (View.Exists())
                View.grantPage.Refused();
        });
    }

    private void GrantGift(int chestId)
    {
        if (target is not { } lord)
            return;
        Thrones.SendThroneGiftToPlayer(lord.id, chestId, () =>
        {
            // SetData also clears the page's requesting flag, so the buttons follow the new stock
            // and what the lord has received.
            if (View.Exists())
                View.giftPage.SetData(lord.id, Thrones.GetThroneInfoByKid(ZyrGameVO.kid).gifts ?? []);
        }, () =>
        {
            if (View.Exists())
                View.giftPage.Refused();
        });
    }

    private static void ShowPlayer(int playerId)
    {
        ZyrFrameManager.Instance.Hide(WindowID.PLAYER_INFO_VIEW_DIALOG);
        NetProxy.Instance.OnGetOtherPlayerInfo(playerId);
    }
}
