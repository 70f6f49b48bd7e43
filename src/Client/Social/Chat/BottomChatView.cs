namespace Zyr.Social;

/// <summary>
/// The strip at the foot of the main screen with the two newest lines of the kingdom's chat, or, swiped to, the alliance's, and
/// while a war between kingdoms is announced the channel between them. The channel shown is named by its icon and caption over a
/// dot for each page; a channel that has a line the player has not looked at is marked on its dot; a tap opens the chat window on
/// the channel shown.
/// </summary>
[Register(typeof(BottomChatViewMediator))]
public sealed class BottomChatView : Component
{
    public const int ROW_MSG_COUNT = 2;

    /// <summary>The strip is as wide as the quest's bar under it.</summary>
    public const int Width = 440, RowHeight = 28, Padding = 5;

    public const int Height = ROW_MSG_COUNT * RowHeight + 2 * Padding;

    private const int TagWidth = 96, TextWidth = Width - TagWidth - 24;

    /// <summary>The channel shown is named by its icon, on the outer edge, and its caption beside it, on the upper row.</summary>
    private const int IconSide = 24, IconX = 16, CaptionGap = 4, CaptionX = IconX + IconSide / 2 + CaptionGap;

    private const int CaptionWidth = TagWidth - CaptionX - 2;

    /// <summary>A dot for each channel's page, on the lower row, lit for the page shown; a channel's mark of a line unseen lies on its dot.</summary>
    private const int MarkerSide = 12, MarkSide = 14, MarkerStep = 20;

    private const float MarkerX = TagWidth / 2f + 4;

    private static readonly float UpperY = -(Padding + RowHeight / 2f), LowerY = UpperY - RowHeight;

    public readonly Dictionary<CHAT_TYPE, ChatVO[]> bottomChatDic = new()
    {
        [CHAT_TYPE.KINGDOM] = [new(), new()],
        [CHAT_TYPE.ALLIANCE] = [new(), new()],
    };

    public ZyrListView listView = null!;
    public BottomChatViewItem rowTemplate = null!;

    /// <summary>The pages' dots, the kingdom's, the alliance's and, while the war is announced, the channel between kingdoms'.</summary>
    public Sprite kingdom = null!, alliance = null!, cross = null!;

    /// <summary>The icon and the caption of each channel, of which only those of the channel shown are seen.</summary>
    public Sprite icon_kingdom = null!, icon_alliance = null!, icon_cross = null!;
    public Label tag_kingdom = null!, tag_alliance = null!, tag_cross = null!;

    /// <summary>The marks of a line not seen, each on its channel's dot.</summary>
    public Sprite tag_kingdom_effect = null!, tag_alliance_effect = null!, tag_cross_effect = null!;

    /// <summary>Glows round the war's dot from when its channel opens until the player first looks at it.</summary>
    public Sprite tag_cross_active_effect = null!;

    /// <summary>The channel looked at, and the one with a line not seen; the mediator keeps them in the chat's proxy.</summary>
    public CHAT_TYPE curTab = CHAT_TYPE.KINGDOM, curNotifyTab = CHAT_TYPE.NONE;

    private bool isHidden;
    private Sprite plate = null!;

    /// <summary>What the strip gives way to, while any of it is open; a circle menu is one, under <see cref="Menu"/>.</summary>
    private readonly HashSet<object> roomMakers = [];

    private static readonly object Menu = new();

    /// <summary>The player swiped to a channel or tapped to open the chat on one.</summary>
    public event Action<CHAT_TYPE>? ChannelShown;

    /// <summary>The chat is asked for on a channel, with a text ready in its field (empty for none).</summary>
    public event Action<CHAT_TYPE, string>? OpenRequested;

    public bool HasCross => bottomChatDic.ContainsKey(CHAT_TYPE.CROSS);

    public static CHAT_TYPE ChannelOf(int page) =>
        page switch { 0 => CHAT_TYPE.KINGDOM, 1 => CHAT_TYPE.ALLIANCE, 2 => CHAT_TYPE.CROSS, _ => CHAT_TYPE.NONE };

    private static int PageOf(CHAT_TYPE channel) => channel switch { CHAT_TYPE.ALLIANCE => 1, CHAT_TYPE.CROSS => 2, _ => 0 };

    public void UpdateData(List<ChatVO> chatList, CHAT_TYPE chatType)
    {
        if (!bottomChatDic.TryGetValue(chatType, out var slots))
            return;
        for (var i = 0; i < ROW_MSG_COUNT; i++)
            slots[i] = i < chatList.Count ? chatList[i] : new ChatVO();
        listView.ReloadData();
    }

    public void AddMsg(ChatVO vo)
    {
        if (!bottomChatDic.TryGetValue((CHAT_TYPE)vo.chatType, out var slots))
            return;
        (slots[1], slots[0]) = (slots[0], vo);
        listView.ReloadData();
        AddMsgNotify((CHAT_TYPE)vo.chatType);
    }

    /// <summary>The war's channel is marked but not recorded, so the mark lasts only until the strip is shown again.</summary>
    public void AddMsgNotify(CHAT_TYPE type)
    {
        if (type == curTab || !bottomChatDic.ContainsKey(type))
            return;
        Channel(type).Caption.Node.SetActive(false);
        if (type == CHAT_TYPE.CROSS)
        {
            tag_cross_effect.Node.SetActive(true);
            return;
        }
        curNotifyTab = type;
        RefreshMsgNotify();
    }

    public void RefreshMsgNotify()
    {
        tag_kingdom_effect.Node.SetActive(curNotifyTab == CHAT_TYPE.KINGDOM);
        tag_alliance_effect.Node.SetActive(curNotifyTab == CHAT_TYPE.ALLIANCE);
        tag_cross_effect.Node.SetActive(HasCross && curNotifyTab == CHAT_TYPE.CROSS);
    }

    /// <summary>Opens or closes the page of the channel between kingdoms, as the war is announced or over.</summary>
    public void ActiveCrossUI(bool isFirstActive, bool isShowingUp)
    {
        if (isShowingUp && HasCross)
        {
            listView.ReloadData();
            return;
        }
        if (isShowingUp)
        {
            bottomChatDic[CHAT_TYPE.CROSS] = [new(), new()];
        }
        else
        {
            bottomChatDic.Remove(CHAT_TYPE.CROSS);
            (curTab, isFirstActive) = (curTab == CHAT_TYPE.CROSS ? CHAT_TYPE.KINGDOM : curTab, false);
            if (curNotifyTab == CHAT_TYPE.CROSS) curNotifyTab = CHAT_TYPE.NONE;
        }
        Layout();
        listView.ReloadData();
        Display(!isHidden);
        tag_cross_active_effect.Node.SetActive(isFirstActive);
    }

    /// <summary>The dots stand side by side, centred under the caption, the war's at the far end while it is announced.</summary>
    private void Layout()
    {
        Sprite[] dots = HasCross ? [kingdom, alliance, cross] : [kingdom, alliance];
        for (var i = 0; i < dots.Length; i++)
            dots[i].Node.X = MarkerX + (i - (dots.Length - 1) / 2f) * MarkerStep;
        cross.Node.SetActive(HasCross);
        tag_cross_active_effect.Node.X = cross.Node.X;
        RefreshUI();
    }

    /// <summary>Places the strip by the left corner of its foot, which stays where it is as the strip grows.</summary>
    public void StandOn(float x, float foot) => (Node.X, Node.Y) = (x, foot + plate.Height);

    public void Display(bool isShow)
    {
        isHidden = !isShow;
        if (isShow)
        {
            listView.Focus(HasCross || curTab != CHAT_TYPE.CROSS ? PageOf(curTab) : 0, 0, instant: true);
            RefreshUI();
            RefreshMsgNotify();
        }
        Node.SetActive(isShow && roomMakers.Count == 0);
    }

    /// <summary>Gives way to a circle menu, whose ring may reach down to the foot of the screen, while it is open.</summary>
    public void MakeRoom(bool isMaking) => MakeRoom(Menu, isMaking);

    /// <summary>Gives way to what else reaches the foot of the screen while it is open: the open small map, a building being placed.</summary>
    public void MakeRoom(object reason, bool isMaking)
    {
        if (isMaking)
            roomMakers.Add(reason);
        else
            roomMakers.Remove(reason);
        Node.SetActive(!isHidden && roomMakers.Count == 0);
    }

    public void RefreshUI()
    {
        var shown = ChannelOf(listView.FocusedItemIndex);
        if (shown == CHAT_TYPE.NONE)
            return;
        curTab = shown;
        foreach (var channel in (CHAT_TYPE[])[CHAT_TYPE.KINGDOM, CHAT_TYPE.ALLIANCE, CHAT_TYPE.CROSS])
        {
            var (dot, icon, caption) = Channel(channel);
            icon.Node.SetActive(channel == shown);
            caption.Node.SetActive(channel == shown);
            dot.SpriteName = channel == shown ? "common_lighton" : "common_lightoff";
        }
        if (shown == CHAT_TYPE.CROSS) tag_cross_active_effect.Node.SetActive(false);
    }

    private (Sprite Dot, Sprite Icon, Label Caption) Channel(CHAT_TYPE channel) => channel switch
    {
        CHAT_TYPE.ALLIANCE => (alliance, icon_alliance, tag_alliance),
        CHAT_TYPE.CROSS => (cross, icon_cross, tag_cross),
        _ => (kingdom, icon_kingdom, tag_kingdom),
    };

    public void DragFinish()
    {
        var shown = ChannelOf(listView.FocusedItemIndex);
        if (shown == curTab)
            return;
        RefreshUI();
        if (curNotifyTab == shown)
            curNotifyTab = CHAT_TYPE.NONE;
        if (shown == CHAT_TYPE.CROSS)
            tag_cross_effect.Node.SetActive(false);
        RefreshMsgNotify();
        ChannelShown?.Invoke(shown);
    }

    public void OnShowChatView(string defaultMessage) => OpenRequested?.Invoke(curTab, defaultMessage);

    public static BottomChatView Build()
    {
        var view = new BottomChatView();
        view.rowTemplate = Kit.Prototype<BottomChatViewItem>(row => BottomChatViewItem.Template(row, TextWidth, Height - 8, () => view.OnShowChatView("")));
        view.listView = Kit.Carousel(TextWidth, Height - 8, view.rowTemplate);
        view.listView.numOfRows = _ => view.bottomChatDic.Count;
        view.listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(view.rowTemplate).Set(row => row.setData(view.bottomChatDic[ChannelOf(index)], ChannelOf(index)));
        view.listView.onListViewDragFinished = view.DragFinish;
        var plate = view.plate = Kit.Shade(Width, Height,
            Name(out view.icon_kingdom, out view.tag_kingdom, "chat_channel_kingdom", "chat.tab.kingdom"),
            Name(out view.icon_alliance, out view.tag_alliance, "chat_channel_alliance", "chat.tab.alliance"),
            Name(out view.icon_cross, out view.tag_cross, "chat_channel_cross", "chat.tab.kvk"),
            (view.tag_cross_active_effect = Kit.Sprite("common_lighton", MarkerSide + 10, MarkerSide + 10)).At(MarkerX, LowerY).Hidden().Node,
            Marker(out view.kingdom, out view.tag_kingdom_effect),
            Marker(out view.alliance, out view.tag_alliance_effect),
            Marker(out view.cross, out view.tag_cross_effect),
            Kit.Sprite("divider", 4, Height - 16).At(TagWidth + 8, -Height / 2f).Node,
            view.listView.Node.At(TagWidth + 16, -4));
        plate.Node.Attach(view);
        view.Layout();
        return view;
    }

    /// <summary>A channel's icon and caption, hidden until its page is the one shown.</summary>
    private static Node Name(out Sprite icon, out Label caption, string iconName, string key) => Kit.Group(
        (icon = Kit.Icon(iconName, IconSide)).At(IconX, 0).Node,
        (caption = Kit.Caption(I18n.T(key)).Small().Fit(CaptionWidth)).At(CaptionX + CaptionWidth / 2f, 0).Node).At(0, UpperY);

    /// <summary>A page's dot, with the mark of a line not seen over it.</summary>
    private static Node Marker(out Sprite dot, out Sprite mark) =>
        (dot = Kit.Sprite("common_lightoff", MarkerSide, MarkerSide)).Holding(
            (mark = Kit.Sprite("common_red_point", MarkSide, MarkSide)).Hidden().Node).At(MarkerX, LowerY).Node;
}
