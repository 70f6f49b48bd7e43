/*
 * Supplies the gathering row, its height and the window title to PagedReportTemplate, which Show
 * and Build call into.
 */
namespace Zyr.Social;

/// <summary>Every gathering report in store, newest first, ten at a time.</summary>
public sealed class GatheringTemplate : PagedReportTemplate
{
    public GatheringListItem itemTemplate = null!;

    /// <summary>
    /// The row's plate is 8 shorter than this, which leaves a gap between reports.
    /// </summary>
    protected override int RowHeight => GatheringListItem.RowHeight;

    public override void Show(MessageSummaryVO summary)
    {
        base.Show(summary);
        // Set after base.Show, so this title is the one that stays.
        SetTitle(I18n.T("dialogs.message.gathering.title"));
    }

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate).Set(row => row.SetData((GatheringContent)content));

    [Template(MailTemplates.Folder + "GatheringTemplate")]
    private static Node Template(GatheringTemplate view)
    {
        view.itemTemplate = GatheringListItem.Prototype();
        return Kit.Group(Build(view));
    }
}
