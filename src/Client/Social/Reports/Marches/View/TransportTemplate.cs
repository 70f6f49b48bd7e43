/*
 * Shows transport reports as rows of one fixed height, each copied from a prototype and filled
 * from its content by TransportListItem.
 */
namespace Zyr.Social;

/// <summary>An opened transport report, under the picture of a caravan.</summary>
public sealed class TransportTemplate : ReportRowsTemplate
{
    public TransportListItem itemTemplate = null!;

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate, row => row.SetData((TransportContent)content));

    protected override float RowHeight(MessageContentVO content) => TransportListItem.RowHeight;

    [Template(MailTemplates.Folder + "Report/TransportTemplate")]
    private static Node Template(TransportTemplate view)
    {
        // Stored on the view before the list is built, since Row copies its rows from it.
        view.itemTemplate = TransportListItem.Prototype();
        return Build(view);
    }
}
