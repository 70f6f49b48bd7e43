namespace Zyr.Social;

/// <summary>An opened report of a kind that shows a row for each of its mails, under the picture of its kind unless it is a notice.</summary>
public abstract class ReportRowsTemplate : BaseMessageContentTemplate
{
    public ZyrListView listView = null!;
    public MessageHeadItem headItemTemplate = null!;
    public List<MessageContentVO> contents = [];

    /// <summary>Notices show their rows alone, in a tray.</summary>
    protected virtual bool HasHeader => true;

    private int First => HasHeader ? 1 : 0;

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        contents = [.. summary.contentList];
        listView.ReloadData();
    }

    public int GetTotal(ZyrListView list) => contents.Count + First;

    public IListItem GetItems(ZyrListView list, int index) => index < First
        ? list.ReuseOrCreate(headItemTemplate).Set(head => head.SetData(message?.headbg ?? "", null))
        : Row(list, contents[index - First]);

    public float GetHeight(ZyrListView list, int index) => index < First ? MessageHeadItem.height : RowHeight(contents[index - First]);

    /// <summary>A report under its picture is as deep as its rows; a notice's tray is as deep as its rows too.</summary>
    protected override ZyrListView? FittedList => HasHeader ? listView : null;

    /// <summary>The tray of a notice's rows; null under a picture.</summary>
    private Sprite? tray;

    public override int Depth => tray is null ? base.Depth : Math.Min(Height, ReportList.TrayDepth(listView));

    public override void FitDepth(int depth)
    {
        if (tray is null)
            base.FitDepth(depth);
        else
            ReportList.FitTray(tray, listView, depth);
    }

    protected abstract IListItem Row(ZyrListView list, MessageContentVO content);

    protected abstract float RowHeight(MessageContentVO content);

    protected static Node Build(ReportRowsTemplate view)
    {
        view.headItemTemplate = MessageHeadItem.Prototype(ReportParts.RowWidth);
        return Kit.Group(view.HasHeader
            ? ReportList.Of(view.GetTotal, view.GetItems, view.GetHeight, out view.listView)
            : ReportList.InTray(view.GetTotal, view.GetItems, view.GetHeight, out view.listView, out view.tray));
    }
}
