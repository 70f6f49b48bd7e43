namespace Zyr.Client.Tests.UI;

/// <summary>Whole list screens from the kit, used as a player would, and photographed.</summary>
public class ListScreenTests
{
    private static readonly (string Icon, string Name)[] Goods =
        [("ico_food", "الطعام"), ("ico_wood", "الخشب"), ("ico_stone", "الحجر"), ("ico_gold", "الذهب")];

    [Fact]
    public void A_paged_list_grows_page_by_page_and_any_of_its_rows_can_be_tapped()
    {
        using var stage = new PaperStage("الهدايا");
        var list = stage.Show<SimpleListView>(view => Kit.Paper(
            Kit.ListView(view, 960, 520, Kit.Prototype<GiftRow>(GiftRow.Template), "لا توجد هدايا بعد").At(20, -18)));
        var claimed = new List<object?>();
        list.OnClickListItem += claimed.Add;
        list.OnLoadMore += pages => list.AddItemsPage(Enumerable.Range(3 + (pages - 1) * 10, 10).Cast<object>());
        Assert.True(stage.Reads("لا توجد هدايا بعد"));

        list.AddItemsPage([0, 1, 2], totalNumItemsOnServer: 23);
        Assert.Equal((416, false), (list.listView.GetClipRange().Height, list.listView.dragPanel.Enabled));
        stage.Tap(I18n.T("common.loadmore"));
        stage.Tap(stage.Find<ListViewItemMore>());
        foreach (var number in new[] { 22, 9, 8 })
            stage.Tap(stage.Find<GiftRow>(row => Equals(row.Data, number)).btnClaim);
        list.listView.MoveRelative(new Vector2(0, -100));
        stage.Picture("scene-list");

        Assert.Equal([22, 9, 8], claimed);
        Assert.Equal((3, 23, false), (list.NumLoadedPages, list.listView.DataCount, stage.Reads("لا توجد هدايا بعد")));
    }

    [Fact]
    public void Tabs_swap_pages_and_a_grid_fills_its_width()
    {
        using var stage = new PaperStage("الحقيبة");
        var (panel, side) = (stage.Show(Kit.TabPanel()), Kit.SideTabPanel(170, 76).At(14, -10));
        var grid = Kit.Prototype<GridItemListView>(view => Kit.Paper(
            Kit.GridList<GoodsRow>(view, 784, 460, Kit.Prototype<GoodsCell>(GoodsCell.Template)).At(10, 0)));
        panel.AddPage("speed", "التسريع", Kit.Paper(Kit.Text("لا شيء هنا").At(500, -200)));
        panel.AddPage("goods", "الموارد", Kit.Paper(side));
        panel.AddPage("war", "الحرب", Kit.Paper());
        panel.AddPage("other", "أخرى", Kit.Paper());
        panel.tab.GetTabById("war")!.SetFlag(12);
        panel.tab.GetTabById("other")!.warning.SetActive(true);
        foreach (var (icon, name) in Goods)
            side.AddPage(icon, name, grid);
        side.tab.GetTabById("ico_stone")!.SetFlag(2);

        stage.Tap("الموارد");
        stage.Tap("الخشب");
        grid.initData(Enumerable.Range(0, 59).Select(_ => new ZyrClientVO()));
        stage.Frames();
        stage.Picture("scene-tabs");
        stage.Tap<GoodsCell>(cell => cell.Id == 58);

        Assert.Equal(("goods", "ico_wood", false), (panel.CurrentPageID, side.CurrentPageID, stage.Reads("لا شيء هنا")));
        Assert.Equal((7, 9, 3, 58), (grid.itemCount, grid.datas.Count, grid.datas[^1].Count, grid.currItem));
    }

    private sealed class GiftRow : ViewListItem
    {
        public Button btnClaim = null!;

        private Picture ico = null!;
        private Label lblName = null!, lblDesc = null!;

        public override object? Data
        {
            set
            {
                var number = (int)(base.Data = value)!;
                var (icon, name) = Goods[number % Goods.Length];
                (ico.Texture, lblName.Text, lblDesc.Text) = (Sprite.Find(icon), $"صندوق {name}", $"يمنحك {number + 1},000 من {name}");
            }
        }

        public static Node Template(GiftRow row) => Kit.ListRow(
            960,
            104,
            Kit.ItemCell(out row.ico, 80).At(52, -49),
            row.lblName = Kit.Text().Leading().At(108, -32),
            row.lblDesc = Kit.Note().Leading().At(108, -66),
            row.btnClaim = Kit.PrimaryButton(row.OnClaim, "استلام").Small().At(876, -49));

        private void OnClaim() => Node.SendUp<SimpleListView>(list => list.OnClickListItemMessage(Data));
    }

    private sealed class GoodsRow : ListGridItem
    {
        public override void addItemIntoGrid(List<ZyrClientVO> records)
        {
            var all = Node.GetInParents<GridItemListView>()!.datas.SelectMany(row => row).ToList();
            records.ForEach(record => AddCell<GoodsCell>().Show(all.IndexOf(record)));
        }
    }

    private sealed class GoodsCell : GridItem
    {
        private Label lblCount = null!;

        public static Node Template(GoodsCell cell) => Kit.ItemCell(out _, out cell.lblCount, 104)
            .OnTap(() => cell.Node.SendUp<GridItemListView>(grid => grid.clickItem($"{cell.Id}")));

        public void Show(int id)
        {
            (Id, lblCount.Text) = (id, $"{id * 7 % 40 + 1}");
            setIco(Sprite.Find(Goods[id % Goods.Length].Icon));
        }
    }
}
