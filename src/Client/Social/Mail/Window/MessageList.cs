namespace Zyr.Social;

/// <summary>
/// The mail window: four tabs with their unread counts, the rows of the chosen tab a page at a time, a bar that reads or deletes
/// the ticked rows, and, in place of the list, the template of a row that was opened, with the window's back button to return.
/// </summary>
[Register(typeof(MessageListMediator))]
public sealed partial class MessageList : ZyrContent
{
    public static readonly ContentKey Content = new(ContentID.MESSAGE_LIST);

    public Toggle[] tabs = [];
    public CountBadge[] counts = new CountBadge[Tabs];
    public ZyrListView listView = null!;
    public MessageListItem rowTemplate = null!;
    public ListViewItemMoreLoading moreTemplate = null!;
    public Label noMessage = null!;
    public Node listGroup = null!, content = null!, editGroup = null!;
    public Toggle cbxEdit = null!;
    public Label lblReadCount = null!, lblDeleteCount = null!, lblTotal = null!;

    private const int Tabs = 4;

    private readonly List<MessageSummaryVO> selectIds = [];
    private List<MessageSummaryVO> messageList = [];
    private BaseMessageContentTemplate? shownTemplate;

    /// <summary>The depth of paper that the window has been given, as the opened mail asked for it.</summary>
    private int fittedDepth = BaseMessageContentTemplate.Height;

    public event Action<MessageViewTab>? OnSelectTabHandler;
    public event Action? OnListEndHandler;
    public event Action<MessageSummaryVO>? ClickMessageHandler;
    public event Action<List<MessageSummaryVO>>? OnReadHandler, OnDeleteHandler;

    public MessageViewTab CurrentTab { get; private set; } = MessageViewTab.NONE;
    public int totalCount { get; private set; }
    public bool editMode { get; private set; }
    public bool IsShowingContent => shownTemplate is not null && content.ActiveSelf;
    public IReadOnlyList<MessageSummaryVO> Rows => messageList;
    public IReadOnlyList<MessageSummaryVO> Selection => selectIds;

    /// <summary>The rows of a tab: a new tab starts at its top, out of edit mode; more rows of the same tab keep the place.</summary>
    public void ShowMessageList(MessageViewTab tab, List<MessageSummaryVO> rows, int total)
    {
        (messageList, totalCount) = (rows, total);
        lblTotal.Text = I18n.T("mail.count", ("count", total));
        noMessage.Node.SetActive(rows.Count == 0);
        listView.Node.SetActive(rows.Count > 0);
        if (tab != CurrentTab)
        {
            CurrentTab = tab;
            tabs[(int)tab].SetSilently(true);
            listView.ResetPosition();
            CloseEditMessage();
        }
        selectIds.RemoveAll(row => !rows.Contains(row));
        listView.ReloadData();
    }

    /// <summary>Unread mails of the four tabs, in their order.</summary>
    public void UpdateMailCount(IReadOnlyList<int> unread)
    {
        for (var tab = 0; tab < Tabs; tab++)
            counts[tab].Count = unread[tab];
    }

    public void SelectMessageHandler(MessageSummaryVO row)
    {
        if (!selectIds.Contains(row))
            selectIds.Add(row);
        OpenEditMessage();
    }

    public void DeSelectMessageHandler(MessageSummaryVO row)
    {
        selectIds.Remove(row);
        OpenEditMessage();
    }

    public void OpenEditMessage()
    {
        if (selectIds.Count == 0)
        {
            CloseEditMessage();
            return;
        }
        editMode = true;
        editGroup.SetActive(true);
        lblTotal.Node.SetActive(false);
        UpdateEditCounts();
        cbxEdit.SetSilently(messageList.All(selectIds.Contains));
        listView.ReloadData();
    }

    public void CloseEditMessage()
    {
        editMode = false;
        selectIds.Clear();
        cbxEdit.SetSilently(false);
        editGroup.SetActive(false);
        lblTotal.Node.SetActive(true);
        messageList.ForEach(row => row.isCheck = false);
        listView.ReloadData();
    }

    /// <summary>Only a player's own tap: the toggle's reports while the window is built, or set from code, change nothing.</summary>
    public void OnSelectAll(bool isOn)
    {
        if (!isOn)
        {
            CloseEditMessage();
            return;
        }
        foreach (var row in messageList)
        {
            row.isCheck = true;
            if (!selectIds.Contains(row))
                selectIds.Add(row);
        }
        editMode = true;
        editGroup.SetActive(true);
        lblTotal.Node.SetActive(false);
        UpdateEditCounts();
        listView.ReloadData();
    }

    public void OnReadSelect()
    {
        OnReadHandler?.Invoke([.. selectIds]);
        CloseEditMessage();
    }

    public void OnDeleteSelect() => OnDeleteHandler?.Invoke([.. selectIds]);

    public void OnCloseEditGroup() => CloseEditMessage();

    public void OnListEnd()
    {
        if (messageList.Count < totalCount)
            OnListEndHandler?.Invoke();
    }

    /// <summary>A press on a row opens it, but in edit mode ticks it instead.</summary>
    public void ClickMessage(MessageListItem item)
    {
        if (item.row is not { } row)
            return;
        if (editMode)
        {
            item.Check(!row.isCheck);
            return;
        }
        ClickMessageHandler?.Invoke(row);
        item.MarkSeen();
    }

    /// <summary>Puts a row's template in place of the list; the window's back button and back key return to the list.</summary>
    public void ShowTemplate(BaseMessageContentTemplate template)
    {
        ClearContent();
        shownTemplate = template;
        (template.window, template.Node.LocalPosition) = (window, Vector3.Zero);
        content.Add(template.Node);
        // A fresh template is laid out for the whole room; the window may still be short from the mail shown before.
        if (fittedDepth < BaseMessageContentTemplate.Height)
            template.FitDepth(fittedDepth);
        listGroup.SetActive(false);
        content.SetActive(true);
        window.head?.backButton.Node.SetActive(true);
        window.OnCustomBackHandler = BackToList;
        ZyrWindow.UpdateWindowDepth(content, window);
    }

    /// <summary>
    /// A mail that holds little is shown in a window no deeper than it, as other short windows are; the usual window keeps its frame
    /// whatever its content declares, so the frame is made shorter with it. It follows the mail as its rows measure themselves.
    /// </summary>
    public void FitToShown() => FitDepth(IsShowingContent ? shownTemplate!.Depth : BaseMessageContentTemplate.Height);

    private void FitDepth(int depth)
    {
        if (depth == fittedDepth || !window.Exists())
            return;
        // A short paper is the mail's depth exactly, so that its margin under the last row is the one over the first.
        var change = PaperFor(fittedDepth) - PaperFor(depth);
        fittedDepth = depth;
        window.SetSize(window.room.Width, PaperFor(depth));
        window.AdjustSize((int)window.bg.bg.Width, (int)window.bg.bg.Height - change);
        if (IsShowingContent)
            shownTemplate!.FitDepth(depth);
    }

    private int PaperFor(int depth) => depth < BaseMessageContentTemplate.Height ? depth : window.room.Height;

    protected override void Update()
    {
        base.Update();
        FitToShown();
    }

    public void BackToList()
    {
        window.OnCustomBackHandler = null;
        window.head?.backButton.Node.SetActive(false);
        content.SetActive(false);
        FitToShown();
        listGroup.SetActive(true);
        UpdateTitle(CurrentTab);
        listView.ReloadData();
    }

    public override BackResult? OnBackKey()
    {
        if (!IsShowingContent)
            return null;
        BackToList();
        return BackResult.WentBack;
    }

    public void UpdateTitle(MessageViewTab tab)
    {
        if (tab != MessageViewTab.NONE)
            window.head?.title = I18n.T(TabCaptions[(int)tab]);
    }

    public override void Hide()
    {
        if (IsShowingContent)
            BackToList();
        base.Hide();
    }

    private void ClearContent()
    {
        content.DestroyChildrenNow();
        shownTemplate = null;
    }

    private void UpdateEditCounts() => (lblReadCount.Text, lblDeleteCount.Text) =
        ($"{I18n.T("mail.read")} ({selectIds.Count})", $"{I18n.T("common.delete")} ({selectIds.Count})");

    private void OnTab(int tab)
    {
        UpdateTitle((MessageViewTab)tab);
        if ((MessageViewTab)tab != CurrentTab)
            OnSelectTabHandler?.Invoke((MessageViewTab)tab);
    }

    private int GetTotal() => messageList.Count == 0 ? 0 : messageList.Count < totalCount ? messageList.Count + 1 : messageList.Count;

    private IListItem GetItem(ZyrListView list, int index) => index < messageList.Count
        ? list.ReuseOrCreate(rowTemplate).Set(item => item.SetData(messageList[index], editMode, cbxEdit.Value))
        : list.ReuseOrCreate(moreTemplate, more => more.clickItemHandler += (_, _) => OnListEnd())
            .Set(more => more.state = ListViewItemMoreLoading.State.Normal);
}
