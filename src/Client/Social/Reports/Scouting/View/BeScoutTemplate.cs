namespace Zyr.Social;

/// <summary>An opened report of having been scouted, under the spyglass picture.</summary>
public sealed class BeScoutTemplate : ReportRowsTemplate
{
    public BeScoutListItem itemTemplate = null!;

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate).Set(row => row.SetData((BeScoutContent)content));

    protected override float RowHeight(MessageContentVO content) => BeScoutListItem.RowHeight;

    [Template(MailTemplates.Folder + "BeScoutTemplate")]
    private static Node Template(BeScoutTemplate view)
    {
        view.itemTemplate = BeScoutListItem.Prototype();
        return Build(view);
    }
}
