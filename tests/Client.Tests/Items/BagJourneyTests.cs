/*
 * Plays through the store, the bag, the gift window and the storage box by tapping a running game,
 * then compares what the screen shows with what the item and player proxies hold. Each journey
 * starts its own game from a world arranged in a lambda, and Arrange changes that world while
 * windows are open. The steps of a journey build on one another: a tap acts on the window, tab or
 * selection that the step before it left, so they cannot be reordered freely. The closing theory
 * needs no game and calls the count parser directly.
 */
using Zyr.Client.Tests.UI;
using Zyr.Client.Tests.UI.Windows;

namespace Zyr.Client.Tests.Items;

public sealed class BagJourneyTests
{
    private const int Food5K = 10102, Wood5K = 10002, Stone2K = 10202, ResourceBox = 13001, Shield = 30001, BuildSpeedUp = 40011;
    private const int AntiScout = 30601, SlotItem = 40501;

    /// <summary>
    /// Looked up anew at each use rather than kept in a field, so a test reads the instance that is
    /// current after its game has started.
    /// </summary>
    private static ItemProxy Items => ItemProxy.Instance;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    [Fact]
    public void A_purchase_costs_gold_and_is_new_in_the_bag_until_it_has_been_seen()
    {
        using var game = Game.Start(world => world.Player.Gold(1000));
        game.OpenBag();
        game.Picture(ContentID.ITEM_NAVIGATION);
        game.Tap(I18n.T("store.item.title"));
        game.Picture(ContentID.STORE_NAVIGATION);

        game.Tap(I18n.T("common.buff"));
        Assert.DoesNotContain(AntiScout, Shelf(game));
        // The castle grows while the store stands open, so the shelf has to take in the newly
        // unlocked item without another tap on the tab.
        game.Arrange(world => world.Player.Castle(4));
        Assert.Contains(AntiScout, Shelf(game));

        game.Tap(I18n.T("common.resource"));
        game.LetNoticesPass();
        game.Picture(ContentID.STORE);
        game.Tap<StoreItem>(cell => cell.Id == Stone2K);
        var window = game.Find<BuyItemWindow>();
        // Each entry is typed over the one before. At 30 gold apiece, 1000 gold pays for 33, so
        // the huge number comes down to 33; zero is raised to 1; an Arabic digit is read as 2; and
        // an empty field falls back to the 2 that stood before it.
        foreach (var (typed, shown) in new[] { ("99999999999999999999999", "33"), ("0", "1"), ("٢", "2"), ("", "2") })
        {
            game.Fill(window.count.Input, typed);
            game.Press(Key.Enter);
            Assert.Equal(shown, window.count.Input.Value);
        }

        // One more than the 2 left by the last entry makes 3, at 3 × 30 = 90 gold, which leaves
        // 910 of the 1000.
        game.Tap(window.count.Plus);
        Assert.Equal("90", window.priceText.Text);
        game.Picture(ContentID.BUYITEM_WINDOW_CONTENT);
        game.Tap(window.btnBuy);
        Assert.Equal((910, 3), (Lord.Gold, Items.getPlayerItemCount(Stone2K)));
        Assert.True(game.Reads(Items.getItemName(Stone2K)));

        game.Tap(I18n.T("player.item.title"));
        // Single also proves that no other cell wears the badge, so what the lord owned from the
        // start does not count as new.
        Assert.Equal(Stone2K, Assert.Single(game.All<PlayerItem>(), cell => cell.newItem.ActiveSelf).Id);
        game.Back();
        Assert.False(game.Hud.leftLayout.itemPoint.ActiveSelf);

        // Opened by its window id with the tab as an argument, so this covers arriving at a given
        // tab without a tap on the head-up display.
        ZyrFrameManager.Instance.Show(
            WindowID.ITEM_NAVIGATION_DIALOG, ItemNavigation.Content, (int)StoreTabConstants.OTHER, WindowStyle.BIG_TAB_WINDOW);
        game.Settle();
        Assert.Contains(SlotItem, Shelf(game));
    }

    [Theory]
    [InlineData(4, "food,wood")]
    [InlineData(5, "food,wood,stone")]
    [InlineData(10, "food,wood,stone,ore")]
    public void A_resource_box_offers_only_what_the_castle_has_unlocked(int castle, string offered)
    {
        using var game = Game.Start(world => world.Player.Castle(castle).Item(ResourceBox, 1));
        var bag = game.OpenBag();
        game.Tap<PlayerItem>(cell => cell.Id == ResourceBox);
        game.Tap(bag.btn_use);
        // The enum names of the row become the names the player reads. The rows are sorted by
        // index before comparing, because a tap further down picks a row by that index.
        var names = offered.Split(',').Select(name => Utils.getResourceTypeName((int)Enum.Parse<ResourceConstants>(name, ignoreCase: true))).ToList();
        Assert.Equal(names, game.All<ChooseItem>().OrderBy(row => row.index).Select(row => row.lblName.Text));
        // The amounts stand bare, the multiplier two blanks after them.
        Assert.All(game.All<ChooseItem>(), row => Assert.Matches("^[0-9]+  x$", row.lblNum.Text));

        // The last name is the resource unlocked latest. For castle 5 that is stone, at index 2 of
        // food, wood and stone.
        var last = Enum.Parse<ResourceConstants>(offered.Split(',')[^1], ignoreCase: true);
        var before = ((IHoldings)Lord).Amount(last);
        game.Tap<ChooseItem>(row => row.index == names.Count - 1);
        game.Tap<ChooseItemView>(view => view.btnConfirm);
        Assert.True(((IHoldings)Lord).Amount(last) > before);
        Assert.Equal(0, Items.getPlayerItemCount(ResourceBox));
    }

    [Fact]
    public void The_bag_uses_packs_boxes_and_boosts_and_survives_a_refusal()
    {
        using var game = Game.Start(world => world.Player.Item(Food5K, 7).Item(ResourceBox, 3));
        // The bag is opened first and the holdings are noted next, before anything is used, so the
        // later sums are measured from the lord's own starting stock.
        var (bag, food, wood) = (game.OpenBag(), Lord.Food, Lord.Wood);
        // Empty cells close the grid's rows and fill its room, as in the storage box, and take no taps.
        var (cells, empty) = (game.All<PlayerItem>().Count(), game.All<PlayerItem>().Where(cell => cell.IsEmpty).ToList());
        // A remainder of zero means that no row is left partly filled, and the last condition asks
        // for at least four rows even when the lord owns little.
        Assert.True(empty.Count > 0 && cells % bag.itemCount == 0 && cells >= 4 * bag.itemCount, $"{cells} cells, {empty.Count} empty");
        Assert.All(empty, cell => Assert.False(cell.Node.Get<BoxCollider>()!.Enabled));

        game.Tap<PlayerItem>(cell => cell.Id == Food5K);
        // Dragging from the slider to the plus button beyond it runs the count to its upper end,
        // the 7 owned.
        game.Drag(game.PointOf(bag.count.Slider), game.PointOf(bag.count.Plus));
        Assert.Equal(7, bag.count.Count);
        game.Tap(bag.btn_use);
        // Seven packs of 5,000 give 35,000. With the stack used up its cell goes, and the
        // selection has to move on to the wood pack instead of pointing at nothing.
        Assert.Equal(food + 35_000, Lord.Food);
        Assert.False(game.Shows<PlayerItem>(cell => cell.Id == Food5K));
        Assert.Equal(Wood5K, Assert.Single(game.All<PlayerItem>(), cell => cell.slot.IsSelected).Id);

        game.Tap<PlayerItem>(cell => cell.Id == ResourceBox);
        // Raises the count from 1 to 2, so two of the three boxes are opened. Row 1 is wood, and
        // the two together bring 20,000.
        game.Tap(bag.count.Plus);
        game.Tap(bag.btn_use);
        game.Tap<ChooseItem>(row => row.index == 1);
        game.Picture(ContentID.CHOOSE_ITEM_CONTENT);
        CardCorner.AssertCloseOnCorner(game.Find<ChooseItemView>());
        game.Tap<ChooseItemView>(view => view.btnConfirm);
        Assert.Equal((wood + 20_000, 1), (Lord.Wood, Items.getPlayerItemCount(ResourceBox)));
        Assert.False(game.Shows<ChooseItemView>());

        game.Tap<PlayerItem>(cell => cell.Id == BuildSpeedUp);
        Assert.False(bag.btn_use.Node.ActiveSelf || bag.count.Node.ActiveSelf);
        // In place of the button, a word on where such an item is used.
        Assert.True(game.Reads(I18n.T("bag.use.elsewhere")));
        game.Picture("scene-bag-used-elsewhere");

        game.Tap<PlayerItem>(cell => cell.Id == Shield);
        Assert.False(bag.label_elsewhere.Node.ActiveSelf);
        // Only the next use is refused. The first tap therefore ends in an alert, and after it is
        // closed the second tap must work with the same cell still selected.
        game.Arrange(world => world.RefuseNext(Cmd.ItemUse));
        game.Tap(bag.btn_use);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Tap(bag.btn_use);
        Assert.Contains(BuffProxy.Instance.getAllPlayerBuffs(), buff => buff is { type: 1, status: BuffVO.ACTIVE });
    }

    [Fact]
    public void A_gift_leaves_the_bag_with_its_seal()
    {
        // The neighbour's id is known only once the world has made him, so the lambda hands it out
        // through this variable. It must be filled before the gift's data is put together below.
        var friend = 0;
        using var game = Game.Start(world =>
        {
            world.Player.Item(ItemProxy.ID_SENDGIFT);
            friend = world.Neighbour().State.Id;
        });
        // The seal is hidden from the list, so that it cannot be chosen as its own gift; the
        // receiver travels along as his id in text and his name.
        var gift = new PlayerItemData { hideItems = [ItemProxy.ID_SENDGIFT], obj = new[] { $"{friend}", "سيف الدولة" } };
        ZyrFrameManager.Instance.Show(WindowID.PLAYER_ITEM_DIALOG, PlayerItemListView.Content, gift, WindowStyle.POP_BIG_WINDOW);
        game.Settle();

        Assert.False(game.Shows<PlayerItem>(cell => cell.Id == ItemProxy.ID_SENDGIFT));
        game.Tap<PlayerItem>(cell => cell.Id == BuildSpeedUp);
        game.Picture(ContentID.PLAYER_ITEM);
        game.Tap(I18n.T("common.send"));

        // Sending takes the seal as well as the chosen item.
        Assert.Equal((4, 0), (Items.getPlayerItemCount(BuildSpeedUp), Items.getPlayerItemCount(ItemProxy.ID_SENDGIFT)));
        Assert.False(game.Shows<PlayerItemListView>());
    }

    [Fact]
    public void The_storage_box_gains_a_slot_and_dims_what_is_not_owned()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Building(BuildingConstants.BLACKSMITH)
            .Wearing(10113, 10122).Owning(10411, 10424, 10435, 10446)
            .Item(SlotItem).Item(50111, 3).Item(50112, 4).Item(50116, 4).Item(60101, 2).Item(60106).Item(60203));
        game.ChooseFromMenu(
            CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.BLACKSMITH)!.slot, MenuItemIcoConstants.STORAGE_BOX);
        Assert.Equal((12, 4), Places());

        game.Tap<StorageBoxItem>(cell => cell.isLocked);
        game.TakeOffer();
        // The opened slot raises the empty cells from 12 to 13, while the number of locked cells
        // on show stays at 4.
        Assert.Equal((13, 4), Places());

        game.Tap(I18n.T("storagebox.tab.material"));
        game.LetNoticesPass();
        game.Picture("scene-storage-materials");
        var materials = game.All<StorageBoxItem>().FindAll(cell => cell.Id is >= 50111 and <= 50116);
        // All six materials of the range have a cell, though only three are owned; an undimmed
        // white icon is what tells the owned ones apart.
        Assert.Equal(6, materials.Count);
        Assert.Equal([50111, 50112, 50116], materials.Where(cell => cell._ico!.Color == Color.White).Select(cell => cell.Id).Order());
        // The mark needs more than ownership: 50111 with 3 pieces goes without it, and so does
        // 50116, the last of the range, although it has 4 like 50112.
        Assert.Equal(50112, Assert.Single(materials, cell => cell.mark_m.Node.ActiveSelf).Id);

        game.Tap(I18n.T("storagebox.tab.gem"));
        game.LetNoticesPass();
        game.Picture("scene-storage-gems");
        game.Tap<StorageBoxItem>(cell => cell.Id == 60106);
        game.Until(() => game.Reads(I18n.T("toaster.material.combine.maxquality")), seconds: 10);

        (int Empty, int Locked) Places() =>
            (game.All<StorageBoxItem>().Count(cell => cell.isEmpty), game.All<StorageBoxItem>().Count(cell => cell.isLocked));
    }

    [Fact]
    public void The_largest_count_fits_beside_the_new_badge_and_in_the_count_chooser()
    {
        // The largest int, 2,147,483,647, has ten digits and is the widest count an item can show.
        using var game = Game.Start(world => world.Player.Item(Food5K, int.MaxValue));
        var bag = game.OpenBag();
        var cell = game.Find<PlayerItem>(cell => cell.Id == Food5K);
        game.Tap<PlayerItem>(cell => cell.Id == Food5K);
        game.Picture("scene-bag-largest-count");

        var count = cell.slot.Number;
        // Without this check the next one could pass on a badge that is not shown. Both bounds are
        // then taken relative to the same cell, so they can be compared.
        Assert.True(cell.newItem.ActiveSelf);
        Assert.False(count.Node.Bounds(cell.Node).Overlaps(cell.newItem.Bounds(cell.Node)), $"{count.Text} covers the badge");

        // The total beside the chooser is written at its full size, not shrunk into its room.
        var total = bag.label_useCount;
        Assert.True(total.Measure(total.Text) <= total.Width, $"{total.Text} is shrunk");
        CountBesideField.AssertReadsAsACount(bag.count.Input, total);
    }

    /// <summary>
    /// Digits of several scripts may mix within one number, and either thousands mark is skipped. A
    /// number too large for a long stops at its maximum, a minus sign is kept, and text that is not
    /// a whole number gives null. Bringing the result into the range on offer is left to the
    /// chooser.
    /// </summary>
    [Theory]
    [InlineData("1,250", 1250L)]
    [InlineData("١٬٢5۰", 1250L)]
    [InlineData("-3", -3L)]
    [InlineData("99999999999999999999999", long.MaxValue)]
    [InlineData("", null)]
    [InlineData("1.5", null)]
    [InlineData("3 قطع", null)]
    public void Typed_counts_are_read_in_either_script(string text, long? count) => Assert.Equal(count, CountChooser.Parse(text));

    /// <summary>
    /// Flattens the rows of the view's data instead of reading drawn cells, so the result does not
    /// depend on which rows are scrolled into view. An entry of another type would fail the cast.
    /// </summary>
    private static List<int> Shelf(Game game) =>
        [.. game.Find<StoreItemListView>().datas.SelectMany(row => row).Select(entry => ((ZyrClient.StoreVO)entry).storeGds.ID)];
}
