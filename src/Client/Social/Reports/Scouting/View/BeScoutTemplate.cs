/*
 * Shows reports of having been scouted in the rows that notices use. Template stores the row
 * prototype and builds the view, then Row reuses or copies that prototype and fills it with a
 * BeScoutContent.
 */
namespace Zyr.Social;

/// <summary>An opened report of having been scouted, under the spyglass picture.</summary>
public sealed class BeScoutTemplate : ReportRowsTemplate
{
    public NoticeListItem itemTemplate = null!;

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate).Set(row => row.SetData((BeScoutContent)content));

    protected override float RowHeight(MessageContentVO content) => NoticeListItem.RowHeight;

    [Template(MailTemplates.Folder + "BeScoutTemplate")]
    private static Node Template(BeScoutTemplate view)
    {
        // Row makes its rows from this, so it must be set before any are asked for.
        view.itemTemplate = NoticeListItem.Prototype();
        return Build(view);
    }
}
