namespace Zyr.Social;

/// <summary>
/// The strip at the foot of the main screen with the two newest lines of the kingdom's chat, or, swiped to, the alliance's. A
/// channel that has a line the player has not looked at is marked; a tap opens the chat window on the channel shown.
/// </summary>
[Register(typeof(BottomChatViewMediator))]
public sealed class BottomChatView : Component
{
    public const int ROW_MSG_COUNT = 2;
    public const int Width = 520, Height = 66;

    private const int TagWidth = 84, TextWidth = Width - TagWidth - 24;

    public readonly Dictionary<CHAT_TYPE, ChatVO[]> bottomChatDic = new()
    {
        [CHAT_TYPE.KINGDOM] = [new(), new()],
        [CHAT_TYPE.ALLIANCE] = [new(), new()],
    };

    public ZyrListView listView = null!;
    public BottomChatViewItem rowTemplate = null!;
    public Label tag_kingdom = null!, tag_alliance = null!;
    public Sprite tag_kingdom_effect = null!, tag_alliance_effect = null!;

    /// <summary>The channel looked at, and the one with a line not seen; the mediator keeps them in the chat's proxy.</summary>
    public CHAT_TYPE curTab = CHAT_TYPE.KINGDOM, curNotifyTab = CHAT_TYPE.NONE;

    private bool isHidden;

    /// <summary>What the strip gives way to, while any of it is open; a circle menu is one, under <see cref="Menu"/>.</summary>
    private readonly HashSet<object> roomMakers = [];

    private static readonly object Menu = new();

    /// <summary>The player swiped to a channel or tapped to open the chat on one.</summary>
    public event Action<CHAT_TYPE>? ChannelShown, OpenRequested;

    public static CHAT_TYPE ChannelOf(int page) => page switch { 0 => CHAT_TYPE.KINGDOM, 1 => CHAT_TYPE.ALLIANCE, _ => CHAT_TYPE.NONE };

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

    public void AddMsgNotify(CHAT_TYPE type)
    {
        if (type == curTab || !bottomChatDic.ContainsKey(type))
            return;
        curNotifyTab = type;
        RefreshMsgNotify();
    }

    public void RefreshMsgNotify()
    {
        tag_kingdom_effect.Node.SetActive(curNotifyTab == CHAT_TYPE.KINGDOM);
        tag_alliance_effect.Node.SetActive(curNotifyTab == CHAT_TYPE.ALLIANCE);
    }

    public void Display(bool isShow)
    {
        isHidden = !isShow;
        if (isShow)
        {
            listView.Focus(curTab == CHAT_TYPE.ALLIANCE ? 1 : 0, 0, instant: true);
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
        tag_kingdom.Toned(shown == CHAT_TYPE.KINGDOM ? Tone.Gold : Tone.Light);
        tag_alliance.Toned(shown == CHAT_TYPE.ALLIANCE ? Tone.Gold : Tone.Light);
    }

    public void DragFinish()
    {
        var shown = ChannelOf(listView.FocusedItemIndex);
        if (shown == curTab)
            return;
        RefreshUI();
        if (curNotifyTab == shown)
            curNotifyTab = CHAT_TYPE.NONE;
        RefreshMsgNotify();
        ChannelShown?.Invoke(shown);
    }

    public void OnShowChatView() => OpenRequested?.Invoke(curTab);

    public static BottomChatView Build()
    {
        var view = new BottomChatView();
        view.rowTemplate = Kit.Prototype<BottomChatViewItem>(row => BottomChatViewItem.Template(row, TextWidth, Height - 8, view.OnShowChatView));
        view.listView = Kit.Carousel(TextWidth, Height - 8, view.rowTemplate);
        view.listView.numOfRows = _ => view.bottomChatDic.Count;
        view.listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(view.rowTemplate).Set(row => row.setData(view.bottomChatDic[ChannelOf(index)], ChannelOf(index)));
        view.listView.onListViewDragFinished = view.DragFinish;
        var plate = Kit.Shade(Width, Height,
            Tag(out view.tag_kingdom, out view.tag_kingdom_effect, "chat.tab.kingdom", -19),
            Tag(out view.tag_alliance, out view.tag_alliance_effect, "chat.tab.alliance", -47),
            Kit.Sprite("divider", 4, Height - 16).At(TagWidth + 8, -Height / 2f).Node,
            view.listView.Node.At(TagWidth + 16, -4));
        plate.Node.Attach(view);
        return view;
    }

    private static Node Tag(out Label caption, out Sprite mark, string key, float y) => Kit.Group(
        (caption = Kit.Caption(I18n.T(key)).Small().Fit(TagWidth - 18)).At(TagWidth / 2f, y).Node,
        (mark = Kit.Sprite("common_lighton", 12, 12)).At(8, y).Hidden().Node);
}
