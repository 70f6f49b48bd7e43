namespace Zyr.Events;

/// <summary>The tree's levels in a table: what a wish on each resource yields at each level, and the free wishes of a day.</summary>
[Register(typeof(WishingTreeDetailViewMediator))]
public sealed class WishingTreeDetailView : BaseListView
{
    public const int Columns = 7;

    private const int Width = ReportLayout.UsualWidth - 40, RowHeight = 52, TableHeight = 400;

    public static readonly ContentKey Content = new(ContentID.WISHING_TREE_DETAIL_CONTENT);

    public List<string[]> rows = [];

    /// <summary>The tree's level, whose row is marked.</summary>
    public int level;

    public void initData(List<string[]> shown, int treeLevel)
    {
        (rows, level) = (shown, treeLevel);
        listView.ReloadData();
    }

    public override int GetTotalNum(ZyrListView list) => rows.Count;

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        base.ItemForRowAtIndexPath(list, index).Set(row => ((WishingTreeDetailItem)row).setData(rows[index], level));

    /// <summary>Where column <paramref name="index"/> stands in a row of the table.</summary>
    public static float ColumnX(int index) => (index + 0.5f) * Width / Columns;

    private static readonly string[] Headings =
        ["common.level", "common.wood.name", "common.food.name", "common.stone.name", "common.ore.name", "common.sliver.name", "wishingtree.ui.detail.free"];

    [Template(ContentID.WISHING_TREE_DETAIL_CONTENT)]
    private static Node Template(WishingTreeDetailView view) => Kit.Paper(
        Kit.Paragraph(Width, I18n.T("wishingtree.ui.detail.tips")).Leading().At(20, -30),
        Kit.Plate("common_table_select", Width, RowHeight,
            [.. Headings.Select((key, index) =>
                Kit.Caption(I18n.T(key)).Toned(Tone.Heading).Fit(Width / Columns - 8).At(ColumnX(index), -RowHeight / 2f).Node)])
            .At(20, -80),
        Kit.ListView(view, Width, TableHeight, WishingTreeDetailItem.Prototype(Width, RowHeight)).At(20, -80 - RowHeight - 4));
}
