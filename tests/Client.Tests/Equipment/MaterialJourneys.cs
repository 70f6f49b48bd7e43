/*
 * Plays the storage box's material and gem tabs through the views, from a game started with just
 * the items a journey needs. OpenFromStorageBox leads from the blacksmith's menu to the chosen
 * item, after which a test taps the combine, break-down or fuse view that has opened. Results
 * arrive some time after a tap, so Until waits for a count, a label or a usable button before the
 * next step. The steps within a test build on one another: the counts left by one are the starting
 * counts of the next, and Disagreements must be empty after the main changes.
 */
namespace Zyr.Client.Tests.Equipment;

/// <summary>From the storage box: a material combined and broken down, working all of it refused without the VIP, gems fused.</summary>
public sealed class MaterialJourneys
{
    private const int Steel1 = 50011, Steel2 = 50012, Ruby1 = 60101, Ruby2 = 60102;

    [Fact]
    public void Four_materials_make_one_of_the_next_quality_one_breaks_into_four_and_gems_fuse_at_the_chances_shown()
    {
        // The stock is chosen for its remainders. Combining turns nine Steel1 and one Steel2 into
        // five and two, and breaking one Steel2 brings back nine and one. Five rubies fill the
        // four places of a fuse with one to spare.
        using var game = Game.Start(world => world.Player.GrownCity(8).Building(BuildingConstants.BLACKSMITH)
            .Item(Steel1, 9).Item(Steel2, 1).Item(Ruby1, 5));
        OpenFromStorageBox(game, "storagebox.tab.material", Steel1);

        var combine = game.Find<MaterialsCombineView>();
        Assert.Equal((0, true), (combine.curIndex, combine.btnCombine.Node.ActiveSelf));
        Assert.All(combine.cells, cell => Assert.NotNull(cell.ico.Texture));
        game.Picture(ContentID.EQUIP_MATERIALS_COMBINE_CONTENT);

        game.Tap(combine.btnCombine);
        // The label is awaited rather than the stock, so the view has redrawn itself by the time
        // the stock and the floating changes are read.
        game.Until(() => combine.gridcells[1].lblNum!.Text == "2", what: "the combined material counted");
        Assert.Equal(5, ItemProxy.Instance.getPlayerItemCount(Steel1));
        Assert.Contains(combine.gridcells[0].cell.Node.GetAllInChildren<Label>(), label => label.Text == "-4");
        Assert.Contains(combine.gridcells[1].cell.Node.GetAllInChildren<Label>(), label => label.Text == "+1");
        // The next tap is on a button of the same panel, so it has to wait until the panel takes
        // taps again.
        game.Until(() => combine.btnCombine.IsUsable, what: "the buttons taking taps again");

        // Working all of a stack is for a VIP of the level that grants it.
        game.Tap(combine.btnCombineAll);
        Assert.True(game.Reads(I18n.T("alert.notice.viplv.not.enough", ("viplv", 4))));
        game.Tap<ZyrAlert>(alert => alert.btnOk);

        // The top grade is refused, and a grade with too few shows what is missing.
        game.Tap(combine.gridcells[5].cell);
        Assert.True(game.Reads(I18n.T("toaster.material.combine.maxquality")));
        // Index 2 is the third grade, of which the player owns none. The shortage box takes the
        // place of the combine button, and its link opens the view of where to get materials.
        game.Tap(combine.gridcells[2].cell);
        Assert.True(combine.notEnoughBox.ActiveSelf && !combine.btnCombine.Node.ActiveSelf);
        game.Tap(I18n.T("common.more"));
        Assert.True(game.Shows<EquipMaterialGetView>());
        game.Back();
        Assert.Empty(game.Disagreements());

        game.Tap(game.Find<MaterialsTabView>().tabPage.tab.GetTabById($"{MaterialsTabView.DecomposeTab}")!);
        var decompose = game.Find<MaterialsDecomposeView>();
        // The tab opens on index 1, the second grade, because the lowest at index 0 has nothing
        // below it to break into, as the refusal further down shows.
        Assert.Equal(1, decompose.curIndex);
        game.Picture(ContentID.EQUIP_MATERIALS_DECOMPOSE_CONTENT);
        game.Tap(decompose.gridcells[0].cell);
        Assert.True(game.Reads(I18n.T("toaster.material.decompose.minquality")));
        game.Tap(decompose.combineButton);
        // Five were left after combining, and one Steel2 breaks into four: 5 + 4 = 9.
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(Steel1) == 9, what: "four of the quality below");
        game.Until(() => decompose.gridcells[1].lblNum!.Text == "1");
        Assert.Empty(game.Disagreements());

        // A grade with none to break says so inside the paper, as on the other tab.
        game.Tap(decompose.gridcells[3].cell);
        Assert.True(decompose.notEnoughBox.ActiveSelf);
        // Screen heights grow upwards here, so lying inside means a bottom no lower and a top no
        // higher than the paper's.
        var (box, paper) = (decompose.notEnoughBox.ScreenBounds(), decompose.window.bg.paper!.Node.ScreenBounds());
        Assert.True(box.Bottom >= paper.Bottom && box.Top <= paper.Top, $"the shortage {box} stands out of the paper {paper}");

        game.Back();
        game.Tap(I18n.T("storagebox.tab.gem"));
        game.LetNoticesPass();
        game.Tap<StorageBoxItem>(cell => cell.Id == Ruby1);
        // Gems and materials share this view class, so the search has to ask for the one that is
        // not showing materials.
        var fuse = game.Find<MaterialsCombineView>(view => !view.isMaterial);
        Assert.Equal(4, fuse.cells.Count(cell => cell.ico.Texture is not null));
        var chance = GameConfigGDS.gem_composite_probability;
        Assert.Equal($"{I18n.T("gem.combine.success.rate")}: {GemFuse.BasePercent(chance, 4)}%", fuse.lblFreeRateValue.Text);

        // Taking a gem out lowers the chance; two must stay.
        game.Tap(fuse.btnSubs[3]);
        Assert.Equal($"{I18n.T("gem.combine.success.rate")}: {GemFuse.BasePercent(chance, 3)}%", fuse.lblFreeRateValue.Text);
        // This leaves two gems in, so the tap after it, which would leave one, is the one refused.
        game.Tap(fuse.btnSubs[2]);
        game.Tap(fuse.btnSubs[1]);
        Assert.True(game.Reads(I18n.T("toaster.fuse.notenough")));
        game.Tap(fuse.btnAdds[2]);
        Assert.False(game.Reads(I18n.T("toaster.fuse.notenough")), "the refusal stays up once a gem went in");
        // All four gems have to be back in before the fuse, because the waits below accept only a
        // success.
        game.Tap(fuse.btnAdds[3]);
        game.Picture("scene-gem-fuse");

        game.Tap(fuse.btnFreeCombine);
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(Ruby2) == 1, what: "the fused gem");
        game.Until(() => game.Reads(I18n.T("toaster.fuse.success")), what: "the toast of a fuse that changed two levels");
        Assert.Empty(game.Disagreements());
    }

    [Fact]
    public void A_fuse_of_two_gems_can_miss_costing_one_gem_of_the_level_and_a_bought_charm_guards_the_next()
    {
        // Bounds the loop and sizes the stock: 20 tries with two rubies for each make 40.
        const int Tries = 20;
        using var game = Game.Start(world => world.Player.GrownCity(8).Building(BuildingConstants.BLACKSMITH)
            .Item(Ruby1, 2 * Tries).Gold(1000));
        OpenFromStorageBox(game, "storagebox.tab.gem", Ruby1);
        var fuse = game.Find<MaterialsCombineView>(view => !view.isMaterial);

        // Two gems fuse at the lowest chance of the table, so a miss comes within a few tries. The panel keeps the two chosen
        // after each try, hit or miss, with their chance.
        var twoGems = $"{I18n.T("gem.combine.success.rate")}: {GemFuse.BasePercent(GameConfigGDS.gem_composite_probability, 2)}%";
        game.Tap(fuse.btnSubs[3]);
        game.Tap(fuse.btnSubs[2]);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            Assert.Equal((2, twoGems), (fuse.cells.Count(cell => cell.ico.Texture is not null), fuse.lblFreeRateValue.Text));
            // Both counts are taken before the tap, since hit and miss are told apart only by how
            // they change.
            var (rubies, fused) = (ItemProxy.Instance.getPlayerItemCount(Ruby1), ItemProxy.Instance.getPlayerItemCount(Ruby2));
            game.Tap(fuse.btnFreeCombine);
            game.Until(() => ItemProxy.Instance.getPlayerItemCount(Ruby1) < rubies, what: "the gems put in");
            // A miss costs exactly one ruby. Any larger drop is taken for a hit, which the check
            // after this block confirms by one more gem of the next level.
            if (ItemProxy.Instance.getPlayerItemCount(Ruby1) == rubies - 1)
            {
                Assert.True(game.Reads(I18n.T("toaster.fuse.miss")));
                Assert.Equal(fused, ItemProxy.Instance.getPlayerItemCount(Ruby2));
                game.Until(() => fuse.gridcells[0].cell.Node.GetAllInChildren<Label>().Any(label => label.Text == "-1"), what: "the gem lost");
                game.Until(() => fuse.btnFreeCombine.IsUsable, what: "the buttons taking taps again");
                Assert.Equal((2, twoGems), (fuse.cells.Count(cell => cell.ico.Texture is not null), fuse.lblFreeRateValue.Text));
                // The toast is read a second time, after the panel has come back to life, so a
                // redraw that wiped the message would be caught.
                Assert.True(game.Reads(I18n.T("toaster.fuse.miss")));
                game.Picture("scene-gem-fuse-missed");
                Assert.Empty(game.Disagreements());

                // A guarded fuse takes the charm of the level it makes, bought here with gold.
                game.Tap(fuse.btnSaftyCombine);
                // The charm is looked up by the level the fuse makes, here 2, and not by the level
                // of the rubies put in.
                Assert.Equal([GemFuse.CharmFor(2)], game.Find<GetAndUseItemWindow>().itemData.ids);
                game.TakeOffer();
                // The count taken before the missed try still serves, because the miss left the
                // second level unchanged.
                game.Until(() => ItemProxy.Instance.getPlayerItemCount(Ruby2) == fused + 1, what: "the guarded fuse");
                Assert.Empty(game.Disagreements());
                return;
            }

            Assert.Equal(fused + 1, ItemProxy.Instance.getPlayerItemCount(Ruby2));
            game.Until(() => fuse.btnFreeCombine.IsUsable, what: "the buttons taking taps again");
        }

        // Reached only when no try missed. The journey then fails rather than passing without
        // having seen a miss or a guarded fuse.
        Assert.Fail($"{Tries} fuses of two gems, each at {GemFuse.BasePercent(GameConfigGDS.gem_composite_probability, 2)}%, all succeeded.");
    }

    [Fact]
    public void Working_all_of_a_stack_while_the_vip_has_run_out_offers_its_items_and_then_combines_the_whole_stack()
    {
        const int VipHour = 40801;
        // The VIP lasts 20 seconds and the wait below is 40, so it has run out before the view
        // opens, while an item to renew it is in stock.
        using var game = Game.Start(world => world.QuietLords().Player.GrownCity(8).Building(BuildingConstants.BLACKSMITH)
            .Vip(4, TimeSpan.FromSeconds(20)).Item(VipHour, 1).Item(Steel1, 9));
        game.Wait(TimeSpan.FromSeconds(40));
        OpenFromStorageBox(game, "storagebox.tab.material", Steel1);
        var combine = game.Find<MaterialsCombineView>();

        game.Tap(combine.btnCombineAll);
        // The offer has to come instead of the work: no combine request may have gone out yet.
        Assert.Equal(0, game.Requests(Cmd.MaterialCombine));
        Assert.Contains(VipHour, game.Find<GetAndUseItemWindow>().itemData.ids);
        game.TakeOffer();
        game.Until(() => VIPProxy.Instance.isVipActive(), what: "the VIP's time running again");
        // The offer's window must be gone before the button behind it is tapped again.
        game.Until(() => !game.Shows<GetAndUseItemWindow>(), what: "the items put away");

        game.Tap(combine.btnCombineAll);
        // Nine make two full fours, 4 + 4 = 8, and the odd one stays behind.
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(Steel2) == 2, what: "two of the next quality from nine");
        Assert.Equal(1, ItemProxy.Instance.getPlayerItemCount(Steel1));
        Assert.Empty(game.Disagreements());
    }

    [Fact]
    public void A_material_of_the_top_quality_which_cannot_be_combined_opens_on_the_break_down_tab()
    {
        const int Steel6 = 50016;
        using var game = Game.Start(world => world.Player.GrownCity(8).Building(BuildingConstants.BLACKSMITH).Item(Steel6, 1));
        OpenFromStorageBox(game, "storagebox.tab.material", Steel6);
        Assert.Equal(MaterialsTabView.DecomposeTab, game.Find<MaterialsTabView>().currentIndex);
        // Qualities count from 1 and the view's index from 0, hence the one taken off.
        Assert.Equal(MaterialsTabView.TopQuality - 1, game.Find<MaterialsDecomposeView>().curIndex);
    }

    /// <summary>
    /// Needs a blacksmith in the city and the item in stock, on the tab whose text key is given.
    /// The tab is chosen before the item, whose cell is looked for there, and notices are let pass
    /// before that cell is tapped.
    /// </summary>
    private static void OpenFromStorageBox(Game game, string tab, int id)
    {
        game.ChooseFromMenu(
            CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.BLACKSMITH)!.slot, MenuItemIcoConstants.STORAGE_BOX);
        game.Tap(I18n.T(tab));
        game.LetNoticesPass();
        game.Tap<StorageBoxItem>(cell => cell.Id == id);
    }
}
