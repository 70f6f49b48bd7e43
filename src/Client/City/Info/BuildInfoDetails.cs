namespace Zyr.City;

/// <summary>A table of all the levels of a building or a research, with the present one lit.</summary>
[Register(typeof(BuildInfoDetailsMediator))]
public sealed class BuildInfoDetails : ZyrContent
{
    public ZyrListView listView = null!;
    public BuildInfoDetailsItem header = null!, itemTemplate = null!;

    private const int ListHeight = 474, TallestRow = 84;

    /// <summary>A few levels share out the page between them, rather than leaving most of it blank under a short table.</summary>
    public void SetData(LevelTable levels)
    {
        var table = levels with { RowHeight = Math.Clamp(ListHeight / Math.Max(levels.Rows.Count, 1), BuildInfoDetailsItem.RowHeight, TallestRow) };
        header.ShowHead(table);
        listView.numOfRows = _ => table.Rows.Count;
        listView.heightForRowAtIndexPath = (_, index) => itemTemplate.GetHeight(table, index);
        listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(itemTemplate).Set(row => row.SetData(table, index));
        listView.ReloadData();
        listView.ResetPosition();
    }

    public static readonly ContentKey<LevelDetails> Content = new(ContentID.BUILDING_INFO_DETAILS);

    [Template(ContentID.BUILDING_INFO_DETAILS)]
    private static Node Template(BuildInfoDetails view) => Kit.Paper(
        view.header = BuildInfoDetailsItem.Create().At(20, -16),
        view.listView = Kit.ListView(BuildInfoDetailsItem.TableWidth, ListHeight, view.itemTemplate = BuildInfoDetailsItem.Create()).At(20, -64));
}

/// <summary>Shows the table that the content is opened with, under its title.</summary>
public sealed class BuildInfoDetailsMediator(BuildInfoDetails view) : ZyrContentMediator<BuildInfoDetails, LevelDetails>(view)
{
    protected override void OnCreate(LevelDetails details)
    {
        SetTitle(details.Title);
        View.SetData(details.Table);
    }
}
