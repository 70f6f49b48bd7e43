/*
 * Shows a single shared scout report as a list of two rows, a head picture and the report. On
 * opening, the mediator empties the view and requests the mail, and its callback hands a matching
 * ScoutContent to SetData. Until then GetTotal gives no rows. When the report row raises
 * OnHeightChange, ChangeHeight stores the new height and reloads the list, which asks GetHeight
 * again.
 */
namespace Zyr.Social;

/// <summary>A scout report that an ally shared in the chat, fetched from the server, without the share button.</summary>
[Register(typeof(ScoutSingleDialogMediator))]
public sealed class ScoutSingleDialog : ZyrContent
{
    public static readonly ContentKey<SharedReport> Content = new(ContentID.SCOUT_CONTENT);

    public ZyrListView listView = null!;
    public MessageHeadItem headItemTemplate = null!;
    public ScoutListItem itemTemplate = null!;
    public ScoutContent? vo;
    public int itemHeight = ScoutTemplate.DefaultHeight;

    public ScoutListItem? ReportRow => listView.VisibleItems.OfType<ScoutListItem>().FirstOrDefault();

    public void SetData(ScoutContent report)
    {
        vo = report;
        listView.ReloadData();
        ZyrWindow.UpdateWindowDepth(Node, window);
    }

    /// <summary>
    /// The height goes back to the default too, so that a new report does not start with the height
    /// of the last one.
    /// </summary>
    public void Clear()
    {
        (vo, itemHeight) = (null, ScoutTemplate.DefaultHeight);
        listView.ReloadData();
    }

    /// <summary>Nothing until the report has come.</summary>
    public int GetTotal(ZyrListView list) => vo is null ? 0 : 2;

    /// <summary>
    /// Both rows rely on vo being set, which holds because GetTotal gives no rows while it is null.
    /// </summary>
    public IListItem GetItems(ZyrListView list, int index) => index == 0
        ? list.ReuseOrCreate(headItemTemplate).Set(head => head.SetData(vo!.headbg, vo))
        : list.ReuseOrCreate(itemTemplate, row =>
        {
            // The handler is attached before the row is filled, so a height change raised during
            // SetData is not missed.
            row.OnHeightChange += ChangeHeight;
            row.SetData(vo!);
            row.shardBtn.Node.SetActive(false);
        });

    public float GetHeight(ZyrListView list, int index) => index == 0 ? MessageHeadItem.height : itemHeight + ScoutListItem.Foot;

    public void ChangeHeight(int height)
    {
        itemHeight = height;
        listView.ReloadData();
    }

    [Template(ContentID.SCOUT_CONTENT)]
    private static Node Template(ScoutSingleDialog view)
    {
        (view.headItemTemplate, view.itemTemplate) = (MessageHeadItem.Prototype(ReportParts.RowWidth), ScoutListItem.Prototype());
        return Kit.Paper(ReportList.Of(view.GetTotal, view.GetItems, view.GetHeight, out view.listView, ReportLayout.BigWidth, ReportLayout.BigHeight))
            .With(new ReportLayout { width = ReportLayout.BigWidth, height = ReportLayout.BigHeight });
    }
}

public sealed class ScoutSingleDialogMediator(ScoutSingleDialog view) : ZyrContentMediator<ScoutSingleDialog, SharedReport>(view)
{
    protected override void OnCreate(SharedReport report)
    {
        SetTitle(I18n.T("dialogs.message.scoutreport.share.title"));
        View.Clear();
        NetProxy.Instance.OnRequestSingleMessage($"{report.MailId}", mail => CallBack(mail, report));
    }

    /// <summary>A mail that is no scout report, or comes after the window has closed or moved on, is not shown.</summary>
    private void CallBack(MessageContentVO mail, SharedReport asked)
    {
        // The type test also turns away a null mail.
        if (View.Exists() && Data == asked && mail is ScoutContent scout)
            View.SetData(scout);
    }
}
