namespace Zyr.Social;

/// <summary>
/// The strip at the foot of the main screen with the two newest lines of the kingdom's chat, or, swiped to, the alliance's, and
/// while a war between kingdoms is announced the channel between them. A channel that has a line the player has not looked at
/// is marked; a tap opens the chat window on the channel shown.
/// </summary>
[Register(typeof(BottomChatViewMediator))]
public sealed class BottomChatView : Component
{
    public const int ROW_MSG_COUNT = 2;

    /// <summary>The strip is as wide as the quest's bar under it, and has a row for each channel's name.</summary>
    public const int Width = 440, RowHeight = 28, Padding = 5;

    public const int Height = ROW_MSG_COUNT * RowHeight + 2 * Padding;

    private const int TagWidth = 96, TextWidth = Width - TagWidth - 24;

    /// <summary>A channel's name stands clear of its marks, which take the outer edge.</summary>
    private const int MarkX = 8, NameInset = 18;

    private const float NameX = (TagWidth + NameInset - 8) / 2f;

    /// <summary>
    /// The middle of a row down the strip. A channel's name stands on a row of its own, the first two beside the lines shown; the
    /// war's channel adds a third row under them, and the strip grows upwards so that its foot keeps to the quest's bar.
    /// </summary>
    private static float RowY(int row) => -(Padding + RowHeight / 2f + row * RowHeight);

    private int Rows => HasCross ? 3 : 2;

    public readonly Dictionary<CHAT_TYPE, ChatVO[]> bottomChatDic = new()
    {
        [CHAT_TYPE.KINGDOM] = [new(), new()],
        [CHAT_TYPE.ALLIANCE] = [new(), new()],
    };

    public ZyrListView listView = null!;
    public BottomChatViewItem rowTemplate = null!;
    public Label tag_kingdom = null!, tag_alliance = null!, tag_cross = null!;
    public Sprite tag_kingdom_effect = null!, tag_alliance_effect = null!, tag_cross_effect = null!;

    /// <summary>The lit tab behind the name of the channel whose lines are shown, as a window's chosen tab.</summary>
    public Sprite shownPlate = null!;

    /// <summary>Glows on the war's channel from when it opens until the player first looks at it.</summary>
    public Sprite tag_cross_active_effect = null!;

    /// <summary>The channel looked at, and the one with a line not seen; the mediator keeps them in the chat's proxy.</summary>
    public CHAT_TYPE curTab = CHAT_TYPE.KINGDOM, curNotifyTab = CHAT_TYPE.NONE;

    private bool isHidden;
    private Sprite plate = null!, divider = null!;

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

    private void Layout()
    {
        var height = Rows * RowHeight + 2 * Padding;
        Node.Y += height - plate.Height;
        plate.Height = height;
        (divider.Height, divider.Node.Y) = (height - 16, -height / 2f);
        tag_cross.Node.Parent!.SetActive(HasCross);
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
        foreach (var (channel, tag) in new[] { (CHAT_TYPE.KINGDOM, tag_kingdom), (CHAT_TYPE.ALLIANCE, tag_alliance), (CHAT_TYPE.CROSS, tag_cross) })
        {
            (tag.Color, tag.EffectColor) = Theme.TabTitle(isChosen: channel == shown);
            if (channel == shown) shownPlate.Node.Y = tag.Node.Parent!.Y;
        }
        if (shown == CHAT_TYPE.CROSS) tag_cross_active_effect.Node.SetActive(false);
    }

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
            (view.shownPlate = Kit.Sprite("tab_light", TagWidth - NameInset + 12, 22)).At(NameX, RowY(0)).Node,
            Tag(out view.tag_kingdom, out view.tag_kingdom_effect, "chat.tab.kingdom", RowY(0)),
            Tag(out view.tag_alliance, out view.tag_alliance_effect, "chat.tab.alliance", RowY(1)),
            Tag(out view.tag_cross, out view.tag_cross_effect, "chat.tab.kvk", RowY(2)).Hidden(),
            (view.divider = Kit.Sprite("divider", 4, Height - 16)).At(TagWidth + 8, -Height / 2f).Node,
            view.listView.Node.At(TagWidth + 16, -4));
        view.tag_cross_active_effect = Kit.Sprite("common_lighton", 16, 16).At(MarkX, 0).Hidden();
        view.tag_cross.Node.Parent!.Add(view.tag_cross_active_effect.Node);
        plate.Node.Attach(view);
        return view;
    }

    /// <summary>A channel's name and its mark, on a row of their own that the layout moves up and down.</summary>
    private static Node Tag(out Label caption, out Sprite mark, string key, float y) => Kit.Group(
        (caption = Kit.Caption(I18n.T(key)).Small().Fit(TagWidth - NameInset - 8)).At(NameX, 0).Node,
        (mark = Kit.Sprite("common_lighton", 12, 12)).At(MarkX, 0).Hidden().Node).At(0, y);
}
