namespace Zyr.Social;

/// <summary>The reports of outposts, of attacks on them and of the player's own lost, ten at a time from the newest.</summary>
public sealed class MapTowerTemplate : PagedReportTemplate
{
    public MapTowerListItem itemTemplate = null!;

    protected override int RowHeight => MapTowerListItem.RowHeight;

    protected override IListItem Row(ZyrListView list, MessageContentVO content) =>
        list.ReuseOrCreate(itemTemplate).Set(row => row.SetData((MapTowerContent)content));

    [Template(MailTemplates.Folder + "MapTowerTemplate")]
    private static Node Template(MapTowerTemplate view)
    {
        view.itemTemplate = MapTowerListItem.Prototype();
        return Kit.Group(Build(view));
    }
}
