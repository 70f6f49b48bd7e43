using static Zyr.Social.PvPReportTypeConstants;

namespace Zyr.Social;

/// <summary>An opened battle report in the mail window, told from the reader's side, under the picture of how it went.</summary>
public sealed class ReportTemplate : BaseMessageContentTemplate
{
    public const int ITEM_DEFAULT_HEIGHT = 800;

    /// <summary>The gap under a report row.</summary>
    public const int Margin = 23;

    public ZyrListView listView = null!;
    public MessageHeadItem headItemTemplate = null!;
    public ReportListItem itemTemplate = null!;
    public NoMonsterListItem noMonsterTemplate = null!;
    public ThroneKingBuff throneBuff = null!;
    public List<MessageContentVO> reportList = [];
    public int itemHeight = ITEM_DEFAULT_HEIGHT;

    protected override ZyrListView? FittedList => listView;

    /// <summary>The rows were filled once, when they were made.</summary>
    public ReportListItem? ReportRow => listView.VisibleItems.OfType<ReportListItem>().FirstOrDefault();

    public int GetTotal(ZyrListView list) => reportList.Count + 1;

    public IListItem GetItems(ZyrListView list, int index)
    {
        if (index == 0)
            return list.ReuseOrCreate(headItemTemplate).Set(head => head.SetData(message?.headbg ?? "", reportList.FirstOrDefault()));
        var content = (ReportContent)reportList[index - 1];
        if (content.hasCampsiteDisappear)
            return list.ReuseOrCreate(noMonsterTemplate).Set(row => row.SetData(content));
        return list.ReuseOrCreate(itemTemplate, row =>
        {
            row.OnHeightChange += ChangeHeight;
            row.SetData(content, content.isAttacker, content.GetPvPReportType());
        });
    }

    public float GetHeight(ZyrListView list, int index) =>
        index == 0 ? MessageHeadItem.height
        : reportList[index - 1] is ReportContent report && report.GetPvPReportType() == PROTECTION_FAILED ? ReportListItem.ProtectionHeight + Margin
        : reportList[index - 1] is ReportContent { hasCampsiteDisappear: true } ? NoMonsterListItem.RowHeight
        : itemHeight + Margin;

    /// <summary>Explains the throne title that a side's leader bore.</summary>
    /// <param name="badge">The title's badge in the report, at which the panel points.</param>
    public void ShowThroneBuf(ThroneTitleVO vo, Widget badge)
    {
        throneBuff.SetData(vo, null);
        throneBuff.Show(0, badge);
    }

    public void ChangeHeight(int height)
    {
        itemHeight = height;
        // Rows that follow a sliding row move with it; its list is filled again once it has stopped.
        if (listView.VisibleItems.OfType<ReportListItem>().Any(row => row.istweening))
        {
            listView.Rearrange();
            return;
        }
        listView.ReloadData();
        // Details that unfold under the bottom of the view are brought up into it.
        if (ReportRow is { isOpen: true } row)
            listView.RevealEnd(row.ItemIndex, ReportListItem.RevealSeconds);
    }

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        reportList = [.. summary.contentList.Where(mail => mail is ReportContent)];
        listView.ReloadData();
    }

    [Template(MailTemplates.Folder + "Report/ReportTemplate")]
    private static Node Template(ReportTemplate view) => Kit.Group(
        ReportList.Of(
            view.GetTotal, view.GetItems, view.GetHeight, out view.listView, out view.headItemTemplate, out view.itemTemplate,
            out view.noMonsterTemplate),
        (view.throneBuff = ThroneKingBuff.Create()).Node);
}
