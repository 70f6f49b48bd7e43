namespace Zyr.Social;

/// <summary>
/// Reads the mail window's rows from the store a page at a time, counts the unread mail of each tab, marks and deletes what the
/// player ticks, and opens a row in the template of its kind, a group as its newest ten.
/// </summary>
public sealed class MessageListMediator(MessageList view) : ZyrContentMediator<MessageList>(view)
{
    private int currentPage = 1;

    private static MessageProxy Store => MessageProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSelectTabHandler += ShowViewTab, () => View.OnSelectTabHandler -= ShowViewTab },
        { () => View.OnListEndHandler += LoadMore, () => View.OnListEndHandler -= LoadMore },
        { () => View.ClickMessageHandler += ClickMessageHandler, () => View.ClickMessageHandler -= ClickMessageHandler },
        { () => View.OnReadHandler += Read, () => View.OnReadHandler -= Read },
        { () => View.OnDeleteHandler += AskDelete, () => View.OnDeleteHandler -= AskDelete },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.MESSAGE_DOWNLOAD, Downloaded },
        { DefaultNotication.MESSAGE_READ, UpdateMailCount },
        { DefaultNotication.MESSAGE_DELETE, UpdateMailCount },
    };

    protected override void OnCreate()
    {
        UpdateMailCount();
        ShowViewTab(MessageViewTab.NEWS);
        View.UpdateTitle(MessageViewTab.NEWS);
    }

    public void UpdateMailCount() =>
        View.UpdateMailCount([.. Enumerable.Range(0, 4).Select(tab => Store.GetUnReadMessageCountByViewTab((MessageViewTab)tab))]);

    public void ShowViewTab(MessageViewTab tab)
    {
        currentPage = 1;
        var total = Store.GetMessageCountByViewTab(tab);
        View.ShowMessageList(tab, Store.GetSummaryListByViewTab(tab, total, currentPage, []), total);
    }

    /// <summary>A group opens as the newest ten of its kind, and the row is read once opened.</summary>
    public void ClickMessageHandler(MessageSummaryVO row)
    {
        if (MailTemplates.NameOf(row.type) is not { } name || Templates.Find(name) is not { } template)
        {
            Log.Warning($"No template shows mail of kind {row.type}");
            return;
        }
        var shown = row.IsGrouped() ? Store.GetGroupedSummaryByType(row.type) : row;
        var opened = template.Build().Get<BaseMessageContentTemplate>()!;
        View.ShowTemplate(opened);
        SetTitle(Markup.Plain(row.summaryTitle));
        opened.Show(shown);
        View.FitToShown();
        Store.ReadMessages([row]);
    }

    /// <summary>New mail is in the list also while a row is open, so that going back finds it.</summary>
    private void Downloaded()
    {
        UpdateMailCount();
        ShowViewTab(View.CurrentTab);
    }

    private void LoadMore()
    {
        currentPage++;
        var rows = Store.GetSummaryListByViewTab(View.CurrentTab, View.totalCount, currentPage, [.. View.Rows]);
        View.ShowMessageList(View.CurrentTab, rows, View.totalCount);
        View.cbxEdit.SetSilently(false);
    }

    private static void Read(List<MessageSummaryVO> rows) => Store.ReadMessages(rows);

    /// <summary>
    /// Rewards not yet collected are not thrown away with their mail, as by ticking every row of a tab to clear it: those mails stay,
    /// and the question says so.
    /// </summary>
    private void AskDelete(List<MessageSummaryVO> rows)
    {
        var deleted = rows.FindAll(row => !row.HasRewardsToCollect);
        if (deleted.Count == 0)
        {
            ZyrAlert.Show(I18n.T("alert.notice.message.delete.rewards"), I18n.T("common.notice"));
            return;
        }
        var question = deleted.Count < rows.Count ? "alert.notice.message.delete.keep" : "alert.notice.message.delete";
        ZyrAlert.Show(
            I18n.T(question), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
            I18n.T("common.confirm"), () => Delete(deleted), null, I18n.T("common.cancel"));
    }

    /// <summary>
    /// The pages loaded so far are read again from the store, so that the next page starts after the last row still there
    /// rather than as many rows further as were deleted.
    /// </summary>
    private void Delete(List<MessageSummaryVO> rows)
    {
        if (!View.Exists())
            return;
        Store.DeleteMessages(rows);
        View.CloseEditMessage();
        var (tab, total) = (View.CurrentTab, Store.GetMessageCountByViewTab(View.CurrentTab));
        var pages = Math.Min(currentPage, Math.Max(1, (total + MessageProxy.COUNT_PER_PAGE - 1) / MessageProxy.COUNT_PER_PAGE));
        var reread = new List<MessageSummaryVO>();
        for (var page = 1; page <= pages; page++)
            Store.GetSummaryListByViewTab(tab, total, page, reread);
        if (reread.Count == 0)
        {
            ShowViewTab(tab);
            return;
        }
        currentPage = pages;
        View.ShowMessageList(tab, reread, total);
    }
}
