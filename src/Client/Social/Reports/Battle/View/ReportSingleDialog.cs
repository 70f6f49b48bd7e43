using static Zyr.Social.PvPReportTypeConstants;

namespace Zyr.Social;

/// <summary>
/// A battle report that an ally shared in the chat, fetched from the server and told from the side of whoever shared it, without
/// the share button. Until it has come, and for a mail that is no battle report, the list is empty.
/// </summary>
[Register(typeof(ReportSingleDialogMediator))]
public sealed class ReportSingleDialog : ZyrContent
{
    public static readonly ContentKey<SharedReport> Content = new(ContentID.REPORT_CONTENT);

    public ZyrListView listView = null!;
    public MessageHeadItem headItemTemplate = null!;
    public ReportListItem itemTemplate = null!;
    public NoMonsterListItem noMonsterTemplate = null!;
    public ReportContent? vo;
    public bool isAttacker;
    public int itemHeight = ReportTemplate.ITEM_DEFAULT_HEIGHT;

    public ReportListItem? ReportRow => listView.VisibleItems.OfType<ReportListItem>().FirstOrDefault();

    public void SetData(ReportContent report, bool sharerAttacked)
    {
        (vo, isAttacker) = (report, sharerAttacked);
        listView.ReloadData();
        ZyrWindow.UpdateWindowDepth(Node, window);
    }

    public void Clear()
    {
        (vo, itemHeight) = (null, ReportTemplate.ITEM_DEFAULT_HEIGHT);
        listView.ReloadData();
    }

    public int GetTotal(ZyrListView list) => vo is null ? 0 : 2;

    public IListItem GetItems(ZyrListView list, int index)
    {
        var report = vo!;
        if (index == 0)
            return list.ReuseOrCreate(headItemTemplate).Set(head => head.SetData(report.singleheadbg(isAttacker), report));
        if (report.hasCampsiteDisappear)
            return list.ReuseOrCreate(noMonsterTemplate).Set(row => row.SetData(report));
        return list.ReuseOrCreate(itemTemplate, row =>
        {
            row.OnHeightChange += ChangeHeight;
            row.SetData(report, isAttacker, report.GetSinglePVPReportType(isAttacker));
            row.shardBtn.Node.SetActive(false);
            if (report.GetSinglePVPReportType(isAttacker) != PROTECTION_FAILED)
                row.ChangePos(isAttacker);
            row.lblTitle.Text = Markup.Plain(report.singleSubTitle(isAttacker));
        });
    }

    public float GetHeight(ZyrListView list, int index) =>
        index == 0 ? MessageHeadItem.height
        : vo!.GetSinglePVPReportType(isAttacker) == PROTECTION_FAILED ? ReportListItem.ProtectionHeight + ReportTemplate.Margin
        : vo.hasCampsiteDisappear ? NoMonsterListItem.RowHeight
        : itemHeight + ReportTemplate.Margin;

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

    [Template(ContentID.REPORT_CONTENT)]
    private static Node Template(ReportSingleDialog view) => Kit.Paper(ReportList.Of(
        view.GetTotal, view.GetItems, view.GetHeight, out view.listView, out view.headItemTemplate, out view.itemTemplate, out view.noMonsterTemplate,
        ReportLayout.BigWidth, ReportLayout.BigHeight))
        .With(new ReportLayout { width = ReportLayout.BigWidth, height = ReportLayout.BigHeight });
}

public sealed class ReportSingleDialogMediator(ReportSingleDialog view) : ZyrContentMediator<ReportSingleDialog, SharedReport>(view)
{
    protected override void OnCreate(SharedReport report)
    {
        SetTitle(I18n.T(report.Kind == MessageContentType.PVE_REPORT ? "dialogs.message.barbariancamp.title" : "dialogs.message.battlereport.share.title"));
        View.Clear();
        NetProxy.Instance.OnRequestSingleMessage($"{report.MailId}", mail => CallBack(mail, report));
    }

    /// <summary>A reply that comes after the window has closed, or for another report than the one now asked for, is dropped.</summary>
    private void CallBack(MessageContentVO mail, SharedReport asked)
    {
        if (View.Exists() && Data == asked && mail is ReportContent battle)
            View.SetData(battle, asked.SharerAttacked);
    }
}
