namespace Zyr.Social;

/// <summary>
/// An opened kind of report that lists all of its kind from the store, newest first, ten at a time: the next ten load once the row
/// at the list's end comes into view, until all are there.
/// </summary>
public abstract class PagedReportTemplate : BaseMessageContentTemplate
{
    public const int MoreHeight = 130;

    public ZyrListView listView = null!;
    public ListViewItemMoreLoading itemMoreTemplate = null!;
    public MessageHeadItem headItemTemplate = null!;
    public List<MessageContentVO> contents = [];
    public long type;
    public int totalCount;
    public int currentPage = 1;

    protected override ZyrListView? FittedList => listView;

    /// <summary>The height of a report's row.</summary>
    protected abstract int RowHeight { get; }

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        (type, contents, currentPage) = (summary.type, [.. summary.contentList], 1);
        totalCount = MessageProxy.Instance.GetMessageCountByType(type);
        if (contents.Count == 0)
            return;
        listView.ResetPosition();
        listView.ReloadData();
    }

    public int GetTotal(ZyrListView list) => contents.Count == 0 ? 0 : contents.Count + 1 + (contents.Count < totalCount ? 1 : 0);

    public IListItem GetItems(ZyrListView list, int index)
    {
        if (index == 0)
            return list.ReuseOrCreate(headItemTemplate).Set(head => head.SetData(message?.headbg ?? "", contents.FirstOrDefault()));
        if (index > contents.Count)
        {
            return list.ReuseOrCreate(itemMoreTemplate, more => more.clickItemHandler += ListEndHandler)
                .Set(more => more.state = ListViewItemMoreLoading.State.Normal);
        }
        return Row(list, contents[index - 1]);
    }

    public float GetHeight(ZyrListView list, int index) => index == 0 ? MessageHeadItem.height : index > contents.Count ? MoreHeight : RowHeight;

    public void ListEndHandler(object? sender, EventArgs? args)
    {
        currentPage++;
        totalCount = MessageProxy.Instance.GetMessageCountByType(type);
        contents.AddRange(MessageProxy.Instance.GetGroupedMessageListByType(type, currentPage));
        listView.ReloadData();
    }

    /// <summary>The row that shows a report, filled every time it is handed out.</summary>
    protected abstract IListItem Row(ZyrListView list, MessageContentVO content);

    protected static Node Build(PagedReportTemplate view)
    {
        (view.headItemTemplate, view.itemMoreTemplate) = (MessageHeadItem.Prototype(ReportParts.RowWidth), Kit.LoadingRow(ReportParts.RowWidth));
        return ReportList.Of(view.GetTotal, view.GetItems, view.GetHeight, out view.listView);
    }
}
