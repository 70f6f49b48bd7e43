namespace Zyr.Social;

/// <summary>
/// The chat window: the kingdom's channel, the alliance's and, while lords of other kingdoms meet, theirs, each on a tab that is
/// marked when a line comes to it while another is open. What is typed and not sent follows the player from tab to tab.
/// </summary>
[Register(typeof(ChatNavigationMediator))]
public sealed class ChatNavigation : ZyrContent
{
    /// <summary>Opened with what the player has begun to write, if anything.</summary>
    public static readonly ContentKey<string?> Content = new(ContentID.CHAT_NAVIGATION);

    public const string TAB_KINGDOM = "TAB_KINGDOM", TAB_ALLIANCE = "TAB_ALLIANCE", TAB_CROSS = "TAB_CROSS";

    private const int MenuHeight = 560;
    private const float AnimationSeconds = 0.15f;
    private static readonly Vector3 FromBar = new(0, -320, 0), Folded = new(0.55f, 0.1f, 1);

    private ScaleTween? grow;
    private PositionTween? rise;

    /// <summary>The window has grown out of the chat strip; the next end of its animation closes it.</summary>
    public bool isReverse;

    public TabPanel tabPage = null!;
    public ChatView kingdomView = null!, allianceView = null!;
    public ChatView? crossView;
    public RowMenu menu = null!;
    public Node crossHolder = null!;
    public int currentIndex = -1;
    public string defaultDraftInputMessaage = "";

    public event Action<ChatView>? OnSendMsg, OnSendBroadcast;
    public event Action<ChatView, int>? OnLoadMoreChatList;
    public event Action<ChatVO>? OnTranslation, OnBlockPlayer, OnReport;
    public event Action<int>? OnClickHead;
    public event Action<ChatLink>? OnOpenLink;

    /// <summary>The window has folded back into the chat strip and may go.</summary>
    public event Action? OnFolded;

    /// <summary>A tab is about to open on a channel; the handler says whether it may.</summary>
    public Func<CHAT_TYPE, bool>? CanOpen;

    /// <summary>Whether the line's writer is blocked, asked as its menu opens.</summary>
    public Func<ChatVO, bool>? IsBlocked;

    public ChatView? currentChatView { get; private set; }

    public IEnumerable<ChatView> Views => crossView is null ? [kingdomView, allianceView] : [kingdomView, allianceView, crossView];

    public ChatView? ViewOf(CHAT_TYPE channel) => Views.FirstOrDefault(view => view.channel == channel);

    public void initData(CHAT_TYPE channel, string draft, bool withCross)
    {
        if (tabPage.NumPages == 0)
        {
            tabPage.AddPage(TAB_KINGDOM, I18n.T("chat.tab.kingdom"), kingdomView);
            tabPage.AddPage(TAB_ALLIANCE, I18n.T("chat.tab.alliance"), allianceView);
            tabPage.HandleTaps(onTabPage);
        }
        if (withCross && crossView is null)
        {
            crossView = Bind(ChatView.Build(CHAT_TYPE.CROSS));
            crossHolder.Add(crossView.Node);
            tabPage.AddPage(TAB_CROSS, I18n.T("chat.tab.kvk"), crossView);
        }
        foreach (var view in Views)
            view.Clear();
        (currentIndex, currentChatView, defaultDraftInputMessaage) = (-1, null, draft);
        var index = channel switch { CHAT_TYPE.CROSS when crossView is not null => 2, CHAT_TYPE.ALLIANCE => 1, _ => 0 };
        onTabPage(index, IdOf(index));
    }

    public void onTabPage(int index, string tabName)
    {
        if (index == currentIndex)
            return;
        var channel = tabName switch { TAB_ALLIANCE => CHAT_TYPE.ALLIANCE, TAB_CROSS => CHAT_TYPE.CROSS, _ => CHAT_TYPE.KINGDOM };
        if (CanOpen?.Invoke(channel) == false)
        {
            tabPage.tab.Refuse();
            return;
        }
        if (currentChatView is { } open)
            defaultDraftInputMessaage = open.Typed;
        menu.Hide();
        currentIndex = index;
        tabPage.OpenPageAt(index, null);
        currentChatView = ViewOf(channel)!;
        currentChatView.SetDraft(defaultDraftInputMessaage);
        currentChatView.Active();
        SetNotice(channel, false);
    }

    /// <summary>Marks or clears the tab of a channel that has a line the player has not seen.</summary>
    public void SetNotice(CHAT_TYPE channel, bool shows)
    {
        var id = channel switch { CHAT_TYPE.KINGDOM => TAB_KINGDOM, CHAT_TYPE.ALLIANCE => TAB_ALLIANCE, _ => TAB_CROSS };
        tabPage.tab.GetTabById(id)?.warning.Node.SetActive(shows);
    }

    public bool HasNotice(CHAT_TYPE channel) =>
        tabPage.tab.GetTabById(channel == CHAT_TYPE.KINGDOM ? TAB_KINGDOM : channel == CHAT_TYPE.ALLIANCE ? TAB_ALLIANCE : TAB_CROSS)?
            .warning.Node.ActiveSelf == true;

    public void OpenLink(ChatLink link) => OnOpenLink?.Invoke(link);

    public void ClickHead(int playerId) => OnClickHead?.Invoke(playerId);

    public void ClickTranslation(ChatVO line) => OnTranslation?.Invoke(line);

    /// <summary>A line now shows its other text, of another height.</summary>
    public void UpdateMessageHeight() => currentChatView?.Reload();

    public void ShowLineMenu(ChatMessageListItem cell, ChatVO line)
    {
        if (menu.Owner == cell)
            return;
        var blocked = IsBlocked?.Invoke(line) == true;
        menu.Show(cell, cell.chatBg,
        [
            (I18n.T("common.copy"), () => App.Clipboard = Markup.Strip(line.chatMSG)),
            (I18n.T(blocked ? "common.unblock" : "common.block"), () => OnBlockPlayer?.Invoke(line)),
            (I18n.T("common.report"), () => OnReport?.Invoke(line)),
        ], besideFirst: true);
    }

    /// <summary>
    /// The window grows out of the strip at the foot of the screen, and folds back into it as it closes. It moves at the depth
    /// that keeps a window in front of the blurred screen.
    /// </summary>
    public void HandleAnimation(Node window, float depth)
    {
        if (grow is not null)
            return;
        var at = window.LocalPosition with { Z = depth };
        grow = window.Attach(new ScaleTween { From = Folded, To = Vector3.One, Duration = AnimationSeconds });
        rise = window.Attach(new PositionTween { From = at + FromBar, To = at, Duration = AnimationSeconds });
        grow.Finished += OnFinish;
        grow.PlayForward();
        rise.PlayForward();
    }

    /// <summary>Closing while the window still grows does nothing.</summary>
    public void OnClose()
    {
        if (!isReverse || grow is null)
            return;
        menu.Hide();
        grow.PlayReverse();
        rise!.PlayReverse();
    }

    private void OnFinish()
    {
        if (!isReverse)
        {
            isReverse = true;
            return;
        }
        grow!.Destroy();
        rise!.Destroy();
        (grow, rise, isReverse) = (null, null, false);
        OnFolded?.Invoke();
    }

    private static string IdOf(int index) => index switch { 1 => TAB_ALLIANCE, 2 => TAB_CROSS, _ => TAB_KINGDOM };

    private ChatView Bind(ChatView view)
    {
        view.SendRequested += sent => OnSendMsg?.Invoke(sent);
        view.BroadcastRequested += sent => OnSendBroadcast?.Invoke(sent);
        view.LoadMoreRequested += (asking, page) => OnLoadMoreChatList?.Invoke(asking, page);
        view.listview.dragPanel.DragStarted += menu.Hide;
        return view;
    }

    [Template(ContentID.CHAT_NAVIGATION)]
    private static Node Template(ChatNavigation view)
    {
        view.menu = RowMenu.Create(ReportLayout.BigWidth, MenuHeight);
        view.kingdomView = view.Bind(ChatView.Build(CHAT_TYPE.KINGDOM));
        view.allianceView = view.Bind(ChatView.Build(CHAT_TYPE.ALLIANCE));
        return Kit.Paper(
            view.tabPage = Kit.TabPanel(ReportLayout.BigWidth).At(0, 16)
                .Set(it => (it.tab.isOverlay, it.tab.isScale, it.tab.isCenter) = (false, false, true)),
            view.kingdomView.Node,
            view.allianceView.Node,
            view.crossHolder = new Node(),
            Kit.Layer(view.menu.Node));
    }
}
