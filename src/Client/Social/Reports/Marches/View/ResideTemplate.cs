namespace Zyr.Social;

/// <summary>An opened report of troops stationed on the map; its row grows with the types of troop.</summary>
public sealed class ResideTemplate : ReportRowsTemplate
{
    public ResideListItem itemTemplate = null!;
    public int itemHeight = ResideListItem.DefaultHeight;

    public void ChangeHeight(int height)
    {
        itemHeight = height;
        listView.ReloadData();
    }

    /// <summary>Filled once: the list hands the same row back as it reloads for its height.</summary>
    protected override IListItem Row(ZyrListView list, MessageContentVO content) => list.ReuseOrCreate(itemTemplate, row =>
    {
        row.OnHeightChange += ChangeHeight;
        row.SetData((ResideContent)content);
    });

    protected override float RowHeight(MessageContentVO content) => itemHeight;

    [Template(MailTemplates.Folder + "ResideTemplate")]
    private static Node Template(ResideTemplate view)
    {
        view.itemTemplate = ResideListItem.Prototype();
        return Build(view);
    }
}
