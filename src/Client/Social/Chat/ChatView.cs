namespace Zyr.Social;

/// <summary>
/// One channel of the chat window: its lines, newest at the top, a row that loads older ones while the server has any, a count of
/// lines that came while the player read older ones, and the line to write in. The kingdom's adds the broadcast, which runs a
/// line on every lord's marquee for a speaker.
/// </summary>
public sealed class ChatView : Component
{
    /// <summary>Lines in a page of history.</summary>
    public const int Limit = 10;

    public const int MostUnread = 99;

    /// <summary>The longest line the server takes.</summary>
    public const int MaxLength = 500;

    public const int Width = 1060, ListWidth = Width - 20, ListHeight = 450, LoadMoreHeight = 120;

    private const float TopTolerance = 0.01f;
    private const float NewestSeconds = 0.3f;
    private const float DotsSeconds = 0.5f;
    // The bar of the input stands midway between the list and the foot of the paper.
    private const int BarY = -518, InputWidth = 640, SendWidth = 190, RoundSide = 62;

    public CHAT_TYPE channel;
    public ZyrListView listview = null!;
    public TextInput inputTxt = null!;
    public Sprite inputBG = null!;
    public Button sendButton = null!, emojiButton = null!;
    public Button? broadcastButton;
    public Label lblSendText = null!, lblMsgCount = null!, lblEmpty = null!;
    public Node unreadGroup = null!;
    public ChatEmojiPanel emojiPanel = null!;
    public ChatMessageListItem otherTemplate = null!, ownTemplate = null!, itemTemp = null!;
    public ListViewItemMoreLoading itemMoreTemplate = null!;

    /// <summary>The lines shown, newest first; those of blocked lords are left out.</summary>
    public List<ChatVO> _ChatList { get; private set; } = [];

    /// <summary>The channel's lines as the server counts them, and those this view has heard of, blocked ones included.</summary>
    public int totalCount, currentCount;

    public bool isTop = true, isButtonDoing, isBroadcasting;

    private int dots;

    public event Action<ChatView>? SendRequested, BroadcastRequested;
    public event Action<ChatView, int>? LoadMoreRequested;

    public int unread { get; set => field = Math.Min(value, MostUnread); }

    /// <summary>The page where the older lines left to load begin; pages are counted from the oldest.</summary>
    public int GetPage() => (int)Math.Ceiling((totalCount - currentCount) / (double)Limit);

    public string Typed => inputTxt.Value;

    /// <summary>A fresh view, as the window opens on it.</summary>
    public void Clear()
    {
        (_ChatList, totalCount, currentCount, unread, isTop) = ([], 0, 0, 0, true);
        unreadGroup.SetActive(false);
        doSearching(false);
        ChangeInputBG(true);
        emojiPanel.Node.SetActive(false);
        listview.ReloadData();
    }

    /// <summary>The tab opens on it: the broadcast is off again.</summary>
    public void Active()
    {
        ChangeInputBG(true);
        listview.ReloadData();
    }

    /// <summary>
    /// Appends a page of lines. Pages after the first give no total, and the oldest gives the first one again, which brings the
    /// count to nothing and so ends the loading.
    /// </summary>
    public void OnUpdate(List<ChatVO> shown, int received, int total)
    {
        totalCount = Math.Abs(totalCount - total);
        currentCount += received;
        _ChatList.AddRange(shown);
        Reload();
    }

    /// <summary>A line that has just been said. One from a blocked lord counts but is not shown.</summary>
    public void AddChatMsg(ChatVO line, bool shown)
    {
        totalCount++;
        currentCount++;
        doSearching(false);
        if (!shown)
            return;
        _ChatList.Insert(0, line);
        if (line.isSelf)
        {
            listview.ResetPosition();
            isTop = true;
        }
        if (!isTop)
        {
            // The lines in sight stay where they are: the new one pushes the content down by its own height.
            listview.dragPanel.MoveRelative(new Vector2(0, -ItemHeight(line)));
            unread++;
            lblMsgCount.Text = I18n.T("chat.unread", ("count", unread >= MostUnread ? $"{MostUnread}+" : $"{unread}"));
            unreadGroup.SetActive(true);
        }
        else if (unreadGroup.ActiveSelf)
        {
            unreadGroup.SetActive(false);
            unread = 0;
        }
        Reload();
    }

    /// <summary>The newest of the shown lines that bears the tag takes the translation.</summary>
    public void Translation(string md5, string msg)
    {
        if (_ChatList.Find(line => line.md5Key == md5) is { } line)
            line.translation_msg = msg;
        Reload();
    }

    public void StopTranslating(string md5)
    {
        if (_ChatList.Find(line => line.md5Key == md5) is { } line)
            line.isTranslating = false;
        Reload();
    }

    /// <summary>Leaves out the lines of lords now blocked. Lines left out before do not come back.</summary>
    public void RefreshView(Func<ChatVO, bool> isShown)
    {
        _ChatList = _ChatList.FindAll(line => isShown(line));
        Reload();
    }

    public void Reload()
    {
        lblEmpty.Node.SetActive(_ChatList.Count == 0 && currentCount >= totalCount);
        listview.ReloadData();
    }

    public void OnClear() => inputTxt.SetSilently("");

    public void SetDraft(string text) => inputTxt.SetSilently(text);

    /// <summary>The send button waits, its dots running, until a line of the channel comes.</summary>
    public void doSearching(bool on)
    {
        isButtonDoing = on;
        Cancel(UpdateButtonDoing);
        sendButton.IsUsable = !on;
        dots = 0;
        lblSendText.Text = I18n.T("common.send");
        if (on)
            Every(0, DotsSeconds, UpdateButtonDoing);
    }

    public void ChangeInputBG(bool normal)
    {
        isBroadcasting = !normal;
        inputBG.SpriteName = normal ? "common_out_bg" : "common_blue_bg";
    }

    public void TweenToOrigin() => listview.Focus(0, NewestSeconds, instant: false);

    public void DisplayEmojiPanel()
    {
        var shows = !emojiPanel.Node.ActiveSelf;
        emojiPanel.Node.SetActive(shows);
        if (shows)
            emojiPanel.Init();
    }

    public void ClickEmoji(string code) => inputTxt.Append(code);

    public float ItemHeight(ChatVO line) => itemTemp.GetItemHeight(line);

    protected override void Awake()
    {
        listview.numOfRows = _ => _ChatList.Count + (currentCount < totalCount ? 1 : 0);
        listview.itemForRowAtIndexPath = ItemForRowAtIndexPath;
        listview.heightForRowAtIndexPath = (_, index) => index < _ChatList.Count ? ItemHeight(_ChatList[index]) : LoadMoreHeight;
        listview.dragPanel.Moved += _ => ScrollValueChange();
        emojiPanel.clickEmoji += ClickEmoji;
        itemTemp.Node.SetActive(false);
    }

    private void ScrollValueChange()
    {
        isTop = listview.dragPanel.Progress < TopTolerance;
        if (isTop && unreadGroup.ActiveSelf)
        {
            unreadGroup.SetActive(false);
            unread = 0;
        }
    }

    private void UpdateButtonDoing()
    {
        if (!isButtonDoing)
            return;
        dots = dots % 3 + 1;
        lblSendText.Text = I18n.T("common.send") + new string('.', dots);
    }

    private IListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        if (index >= _ChatList.Count)
            return list.ReuseOrCreate(itemMoreTemplate, more => more.clickItemHandler += (_, _) => OnLoadMore())
                .Set(more => more.state = ListViewItemMoreLoading.State.Normal);
        var line = _ChatList[index];
        return list.ReuseOrCreate(line.isSelf ? ownTemplate : otherTemplate).Set(cell => cell.Data = line);
    }

    private void OnLoadMore()
    {
        if (currentCount < totalCount)
            LoadMoreRequested?.Invoke(this, GetPage());
    }

    private void OnSend()
    {
        emojiPanel.Node.SetActive(false);
        (isBroadcasting ? BroadcastRequested : SendRequested)?.Invoke(this);
    }

    public static ChatView Build(CHAT_TYPE channel)
    {
        var view = new ChatView { channel = channel };
        view.otherTemplate = Kit.Prototype<ChatMessageListItem>(cell => ChatMessageListItem.Template(cell, ListWidth, mine: false));
        view.ownTemplate = Kit.Prototype<ChatMessageListItem>(cell => ChatMessageListItem.Template(cell, ListWidth, mine: true));
        view.itemTemp = Kit.Prototype<ChatMessageListItem>(cell => ChatMessageListItem.Template(cell, ListWidth, mine: false));
        view.itemMoreTemplate = Kit.LoadingRow(ListWidth);
        view.listview = Kit.ListView(ListWidth, ListHeight, view.otherTemplate);
        var kingdom = channel == CHAT_TYPE.KINGDOM;
        var inputWidth = kingdom ? InputWidth - RoundSide - 12 : InputWidth;
        view.inputTxt = Kit.Input(inputWidth, I18n.T("chat.default.label"), MaxLength);
        view.inputBG = view.inputTxt.Node.Get<Sprite>()!;
        view.inputTxt.Submitted += _ => view.OnSend();

        var root = new Node();
        root.Attach(view);
        root.Add(
            Kit.Inset(Width, ListHeight + 24, view.listview.Node.At(10, -12)).At(20, -8).Node,
            (view.lblEmpty = Kit.Text(I18n.T("chat.empty")).Toned(Tone.Soft)).At(20 + Width / 2f, -8 - ListHeight / 2f).Hidden().Node,
            Kit.Layer(view.unreadGroup = Kit.Group(
                Kit.Sprite("dark_pill", 300, 44).OnTap(view.TweenToOrigin).Node,
                (view.lblMsgCount = Kit.Caption().Small().Fit(260)).Node).At(20 + Width / 2f, -38).Hidden()),
            Kit.Group(
                (view.emojiButton = Kit.RoundButton("#000", view.DisplayEmojiPanel, side: RoundSide)).At(20 + RoundSide / 2f, BarY).Node,
                view.inputTxt.At(32 + RoundSide + inputWidth / 2f, BarY).Node,
                kingdom ? BroadcastButton(view, 44 + RoundSide + inputWidth + RoundSide / 2f) : new Node(),
                (view.sendButton = Kit.PrimaryButton(view.OnSend, I18n.T("common.send")).Wide(SendWidth))
                    .At(20 + Width - SendWidth / 2f, BarY).Node,
                Kit.Layer((view.emojiPanel = ChatEmojiPanel.Build()).Node.At(20, BarY + 40 + ChatEmojiPanel.Height).Hidden())),
            view.itemTemp.Node);
        view.lblSendText = view.sendButton.Caption!;
        return view;
    }

    private static Node BroadcastButton(ChatView view, float x) =>
        (view.broadcastButton = Kit.RoundButton("chat_speaker", () => view.ChangeInputBG(view.isBroadcasting), side: RoundSide))
            .At(x, BarY).Node;
}
