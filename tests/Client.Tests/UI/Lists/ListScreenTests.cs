/*
 * Drives a paged list and tabbed grids through taps and checks the data, counts and colours behind
 * them. PaperStage shows a view, and the test feeds it through AddItemsPage or initData. The row
 * and cell classes below draw each record and send taps up the node tree to the list that holds
 * them. Goods supplies names and icons to the rows, and Bag derives its packs from it.
 */
namespace Zyr.Client.Tests.UI;

/// <summary>Whole list screens from the kit, used as a player would, and photographed.</summary>
public class ListScreenTests
{
    /// <summary>
    /// Must stay above Bag, whose initializer reads it: static fields are initialized in the order
    /// they are written, and Bag would find null here.
    /// </summary>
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
        // The event passes the number of pages loaded so far. After the first page of 3, pages = 1
        // gives 3 to 12 and pages = 2 gives 13 to 22, which completes the 23 announced below.
        list.OnLoadMore += pages => list.AddItemsPage(Enumerable.Range(3 + (pages - 1) * 10, 10).Cast<object>());
        Assert.True(stage.Reads("لا توجد هدايا بعد"));

        list.AddItemsPage([0, 1, 2], totalNumItemsOnServer: 23);
        // Three gifts and the row that loads more make 4 × 104 = 416, less than the view's 520, so
        // there is nothing to drag.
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
    public void Tabs_swap_pages_side_tabs_filter_the_grid_and_a_grid_fills_its_width()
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
        // One grid serves all the side tabs; opening a tab changes its data through PageOpened
        // below.
        foreach (var (icon, name) in Goods)
            side.AddPage(icon, name, grid);
        side.tab.GetTabById("ico_stone")!.SetFlag(2);
        // Each side tab shows the packs of its own good, as the bag does.
        side.PageOpened += (_, good) => grid.initData(Bag.Where(pack => pack.Icon == good));

        stage.Tap("الموارد");
        // Replaces the packs with 59 of one good. A width of 784 holds seven cells of 104 (728,
        // where eight need 832), so 59 make eight full rows and one of three.
        grid.initData(Enumerable.Range(0, 59).Select(number => new Pack("ico_food", (number + 1) * 1_000)));
        stage.Frames();
        Assert.Equal((7, 9, 3), (grid.itemCount, grid.datas.Count, grid.datas[^1].Count));

        stage.Tap("الخشب");
        stage.Frames();
        stage.Picture("scene-tabs");
        var shown = stage.All<GoodsCell>().Where(cell => cell.Node.ActiveInHierarchy).ToList();
        Assert.All(shown, cell => Assert.Equal("ico_wood", cell.Pack!.Icon));
        Assert.Equal(Bag.Count(pack => pack.Icon == "ico_wood"), grid.datas.Sum(row => row.Count));
        // Wood is the second good and comes in seven sizes, so 100,000 is at index 4 of the
        // flattened rows. The tap leaves that index in currItem, and the last check goes back from
        // it to the pack.
        stage.Tap<GoodsCell>(cell => cell.Pack is { Amount: 100_000 });

        Assert.Equal(("goods", "ico_wood", false), (panel.CurrentPageID, side.CurrentPageID, stage.Reads("لا شيء هنا")));
        Assert.Equal("ico_wood", ((Pack)grid.datas.SelectMany(row => row).ElementAt((int)grid.currItem)).Icon);
    }

    [Fact]
    public void Tabs_of_either_kind_write_the_chosen_title_and_the_others_in_the_same_colours()
    {
        using var stage = new PaperStage("الحقيبة");
        var panel = stage.Show(Kit.TabPanel());
        var strip = Kit.Tabs(400, out var tabs, _ => { }, "المجموع", "المشتريات").At(40, -40);
        panel.AddPage("speed", "التسريع", Kit.Paper());
        panel.AddPage("goods", "الموارد", Kit.Paper(strip.Node));
        stage.Tap("الموارد");
        stage.Tap("المشتريات");
        stage.Frames();

        (Color, Color) Of(Label title) => (title.Color, title.EffectColor);
        // Panel tabs and strip tabs are held to the same pair from Theme, title colour and effect
        // colour, so a kind of tab with colours of its own fails here.
        Assert.Equal(Theme.TabTitle(isChosen: true), Of(panel.tab.GetTabById("goods")!.lblTitle));
        Assert.Equal(Theme.TabTitle(isChosen: false), Of(panel.tab.GetTabById("speed")!.lblTitle));
        Assert.Equal(Theme.TabTitle(isChosen: true), Of(tabs[1].Caption!));
        Assert.Equal(Theme.TabTitle(isChosen: false), Of(tabs[0].Caption!));
    }

    /// <summary>Packs of goods as the bag holds them: each good in the sizes that the game's items come in.</summary>
    private static readonly Pack[] Bag =
    [
        .. Goods.SelectMany((good, kind) => new long[] { 1_000, 5_000, 10_000, 50_000, 100_000, 500_000, 1_000_000, 5_000_000 }
            .Take(8 - kind)
            .Select(amount => new Pack(good.Icon, amount))),
    ];

    private sealed class Pack(string icon, long amount) : ZyrClientVO
    {
        public string Icon => icon;
        public long Amount => amount;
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
                // Stores the value first, then unboxes it, so null or anything but an int throws
                // here. The picture and labels must exist already, as Template sets them. Number 9
                // picks Goods[1], the wood, and reads 10,000.
                var number = (int)(base.Data = value)!;
                var (icon, name) = Goods[number % Goods.Length];
                (ico.Texture, lblName.Text, lblDesc.Text) = (Sprite.Find(icon), $"صندوق {name}", $"يمنحك {number + 1},000 من {name}");
            }
        }

        public static Node Template(GiftRow row) => Kit.ListRow(
            960,
            104,
            Kit.ItemCell(out row.ico, 80).At(52, -52),
            row.lblName = Kit.Text().Leading().At(108, -35),
            row.lblDesc = Kit.Note().Leading().At(108, -69),
            row.btnClaim = Kit.PrimaryButton(row.OnClaim, "استلام").Small().At(876, -52));

        private void OnClaim() => Node.SendUp<SimpleListView>(list => list.OnClickListItemMessage(Data));
    }

    private sealed class GoodsRow : ListGridItem
    {
        public override void addItemIntoGrid(List<ZyrClientVO> records)
        {
            // A row is given just its own records, so the place of each is looked up in the whole
            // data: the second cell of the second row, with seven to a row, gets index 8. The row
            // must already hang under its grid.
            var all = Node.GetInParents<GridItemListView>()!.datas.SelectMany(row => row).ToList();
            records.ForEach(record => AddCell<GoodsCell>().Show(all.IndexOf(record), (Pack)record));
        }
    }

    /// <summary>A pack's picture with its size on it, as in the bag.</summary>
    private sealed class GoodsCell : GridItem
    {
        private Label lblCount = null!;

        public Pack? Pack { get; private set; }

        /// <summary>
        /// The lambda reads Id at the time of the tap, so a cell filled again by Show reports its
        /// new index.
        /// </summary>
        public static Node Template(GoodsCell cell) => Kit.ItemCell(out _, out cell.lblCount, 104)
            .OnTap(() => cell.Node.SendUp<GridItemListView>(grid => grid.clickItem($"{cell.Id}")));

        public void Show(int index, Pack pack)
        {
            (Id, Pack) = (index, pack);
            lblCount.Text = pack.Amount.FormatCount(1_000);
            setIco(Sprite.Find(pack.Icon));
        }
    }
}
