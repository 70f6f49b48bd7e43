/*
 * Lists the scout reports of one mail summary under a single head picture. Show keeps only the
 * ScoutContent entries and reloads the list, which then calls GetTotal, GetItems and GetHeight. A
 * row that changes height reports it through ChangeHeight, which reloads the list with the new
 * value.
 */
namespace Zyr.Social;

/// <summary>An opened scout report in the mail window, under the spyglass picture.</summary>
public sealed class ScoutTemplate : BaseMessageContentTemplate
{
    public const int DefaultHeight = 1456;

    public ZyrListView listView = null!;
    public MessageHeadItem headItemTemplate = null!;
    public ScoutListItem itemTemplate = null!;
    public List<MessageContentVO> scoutList = [];
    public int itemHeight = DefaultHeight;

    protected override ZyrListView? FittedList => listView;

    public ScoutListItem? ReportRow => listView.VisibleItems.OfType<ScoutListItem>().FirstOrDefault();

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        scoutList = [.. summary.contentList.Where(mail => mail is ScoutContent)];
        listView.ReloadData();
    }

    /// <summary>
    /// The head takes index 0, so two reports make three rows, and index 2 is scoutList[1].
    /// </summary>
    public int GetTotal(ZyrListView list) => scoutList.Count + 1;

    public IListItem GetItems(ZyrListView list, int index) => index == 0
        ? list.ReuseOrCreate(headItemTemplate, head => head.SetData(message?.headbg ?? "", scoutList.FirstOrDefault()))
        : list.ReuseOrCreate(itemTemplate, row =>
        {
            row.OnHeightChange += ChangeHeight;
            // The cast holds because Show let only ScoutContent into the list.
            row.SetData((ScoutContent)scoutList[index - 1]);
        });

    /// <summary>
    /// One itemHeight serves all report rows, and Foot is added to it for each.
    /// </summary>
    public float GetHeight(ZyrListView list, int index) => index == 0 ? MessageHeadItem.height : itemHeight + ScoutListItem.Foot;

    public void ChangeHeight(int height)
    {
        itemHeight = height;
        listView.ReloadData();
    }

    [Template(MailTemplates.Folder + "ScoutTemplate")]
    private static Node Template(ScoutTemplate view)
    {
        (view.headItemTemplate, view.itemTemplate) = (MessageHeadItem.Prototype(ReportParts.RowWidth), ScoutListItem.Prototype());
        return Kit.Group(ReportList.Of(view.GetTotal, view.GetItems, view.GetHeight, out view.listView));
    }
}
