using Zyr.Client.Tests.UI.Windows;

namespace Zyr.Client.Tests.Equipment;

/// <summary>From the blacksmith in the city through his board and catalogue to a craft that runs, ends and is collected.</summary>
public sealed class BlacksmithJourneys
{
    private const int Smithy = 8, ScoutSword = 1011, Silver = 10_000;

    [Fact]
    public void A_craft_started_at_the_blacksmith_takes_its_materials_runs_as_his_job_and_is_collected_when_done()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(5).Has(ResourceConstants.SLIVER, Silver).Gold(0));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        var board = game.Find<EquipTypeBoard>();
        // A cold forge says so where the craft's bar will stand, under the tiles.
        Assert.True(!board.workerGroup.ActiveSelf && board.idleGroup.ActiveSelf);
        Assert.Equal(Silver.FormatWithComma(), board.lblSliverValue.Text);
        game.Until(() => board.slotTiles.Values.All(tile => tile.Ico.Texture is not null));
        game.Picture(ContentID.EQUIP_TYPE_BOARD_CONTENT);

        game.Tap(board.slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
        var list = game.Find<EquipTypeListView>();
        var rows = list.listView.VisibleItems.Cast<EquipTypeItem>().ToList();
        Assert.Equal([1, 5, 10], rows.Select(row => row.equipVO!.Level).Take(3));
        Assert.All(rows, row => Assert.Equal(6, row.equipVO!.Quality));
        var scout = rows.Single(row => row.equipVO!.EquipClass == ScoutSword);
        Assert.Equal((I18n.T("common.craft"), "greenbtn"), (scout.button.Caption!.Text, scout.button.NormalSprite));
        // The knight's sword consumes a piece that the lord does not own, so it can only be looked at.
        Assert.Equal(I18n.T("common.view"), rows.Single(row => row.equipVO!.Level == 10).button.Caption!.Text);
        game.Picture(ContentID.EQUIP_TYPE_LIST_CONTENT);

        game.Tap(scout.button);
        var craft = game.Find<EquipCraftingView>();
        Assert.True(craft.craftButtons.ActiveSelf);
        Assert.False(craft.notEnoughBox.ActiveSelf);
        Assert.Equal("100.0%", craft.lblChancesValue[1].Text);
        Assert.All(craft.lblChancesValue.Skip(2), label => Assert.Equal("0%", label.Text));
        // The odds stand in the columns of the effects, and no quality's name at the head of a table runs into the next.
        for (var quality = 1; quality <= EquipCraftingView.Qualities; quality++)
            Assert.Equal(Centre(craft.lblChancesValue[quality]), Centre(craft.lblBouns[0][quality]), 1f);
        var heads = Enumerable.Range(1, EquipCraftingView.Qualities).Select(quality => I18n.T($"equipment.quality.{quality}")).ToHashSet();
        var shown = craft.Node.GetAllInChildren<Label>(includeInactive: false).Where(label => heads.Contains(label.Text))
            .Select(label => label.Node.ScreenBounds()).ToList();
        Assert.Equal(2 * heads.Count, shown.Count);
        for (var one = 0; one < shown.Count; one++)
            Assert.DoesNotContain(shown.Where((_, other) => other != one), other => other.Overlaps(shown[one].Inflate(3, 0)));
        Assert.True(craft.subEquipLock.ActiveSelf);
        game.Picture(ContentID.EQUIP_CRAFTING_CONTENT);

        // Without the gold for it, the instant way opens the offers and sends nothing.
        game.Tap(craft.btnInstant);
        game.Until(() => game.Shows<IAPView>(), what: "the offers");
        Assert.Equal(0, game.Requests(Cmd.EquipInstantCraft));
        game.Back();

        game.Tap(craft.btnCraft);
        game.Until(() => craft.workerGroup.Node.ActiveSelf, what: "the job bar of the running craft");
        Assert.False(craft.craftButtons.ActiveSelf);
        Assert.Equal((Silver - 100).FormatWithComma(), craft.lblSliverValue.Text);
        Assert.Empty(game.Disagreements());

        // The forge burns under the piece and at the slots that feed it; the locked sub-piece slot stays cold.
        Assert.True(craft.equipmentFire.ActiveInHierarchy);
        Assert.Equal([true, true, true, true], craft.materialFires.Select(fire => fire.ActiveInHierarchy));
        Assert.False(craft.subFire.ActiveInHierarchy);
        var column = craft.equipmentFire.Parent!.ScreenBounds();
        Assert.All(craft.materialGlows, glow => Assert.InRange(glow.ScreenBounds().X, column.X, column.Right - glow.ScreenBounds().Width));
        game.Picture("scene-equip-crafting-running");

        // The craft ends: the window closes and the blacksmith hands the piece over at his flag.
        game.Wait(TimeSpan.FromSeconds(40));
        game.Until(() => !game.Shows<EquipCraftingView>(), what: "the window closing when the craft ends");
        game.TapFlag(Smithy);
        game.Until(() => EquipProxy.Instance.playerEquips.Count == 1);
        Assert.Equal(EquipmentDetailData.Crafted, game.Find<EquipmentDetailView>().Mode);
        CardCorner.AssertCloseOnCorner(game.Find<EquipmentDetailView>());
        Assert.Equal(ScoutSword, EquipProxy.Instance.playerEquips.Values.Single().EquipClass);
        Assert.Empty(game.Disagreements());
    }

    /// <summary>
    /// The catalogue reuses its rows as it opens on a grown lord's designs, so a row that first showed the scout's helmet shows the
    /// sultan's: its picture is the sultan's, however late the scout's arrives.
    /// </summary>
    [Fact]
    public void Each_design_of_a_grown_lord_s_catalogue_shows_its_own_picture()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(35).Has(ResourceConstants.SLIVER, Silver));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        var board = game.Find<EquipTypeBoard>();
        game.Until(() => board.slotTiles.Values.All(tile => tile.Ico.Texture is not null));
        game.Tap(board.slotTiles[EquipTypeConstants.HELMETS].Ico.Node.Parent!);
        game.Settle();
        var rows = game.Find<EquipTypeListView>().listView.VisibleItems.Cast<EquipTypeItem>().ToList();

        Assert.Contains(rows, row => row.equipVO!.Level == 30);
        Assert.All(rows, row => Assert.Equal(row.equipVO!.equipmentBuffGDS!.ICON_NAME, row.ico.Texture?.Name));
        game.Picture("scene-equip-helmets-grown");
    }

    [Fact]
    public void Choosing_a_grade_changes_the_odds_the_board_follows_the_craft_and_cancelling_gives_the_materials_back()
    {
        const int FineSteel = 50012, Steel = 50011;
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(5).Has(ResourceConstants.SLIVER, Silver).Item(FineSteel, 3));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
        game.Tap(game.Find<EquipTypeListView>().listView.VisibleItems.Cast<EquipTypeItem>()
            .Single(row => row.equipVO!.EquipClass == ScoutSword).button);
        var craft = game.Find<EquipCraftingView>();

        // The slot takes the best grade held; a finer grade shares the odds with the plain ones.
        Assert.Equal(["0%", "0%", "0%", "0%"], craft.lblChancesValue.Skip(3).Select(label => label.Text));
        Assert.NotEqual("0%", craft.lblChancesValue[2].Text);
        game.Tap(craft.materialTextures[0].Node.Parent!);
        Assert.True(craft.selectMaterial.ActiveSelf);
        game.Picture("scene-equip-crafting-picker");
        game.Tap(craft.pickerCells[0]);
        Assert.Equal("100.0%", craft.lblChancesValue[1].Text);
        Assert.Equal("0%", craft.lblChancesValue[2].Text);
        game.Tap(craft.pickerCells[5]);
        Assert.True(game.Reads(I18n.T("equipment.material_not_enough")));
        craft.hideSelectMaterial();

        var steel = ItemProxy.Instance.getPlayerItemCount(Steel);
        game.Tap(craft.btnCraft);
        game.Until(() => craft.workerGroup.Node.ActiveSelf);
        Assert.Equal((3, steel - 1), (ItemProxy.Instance.getPlayerItemCount(FineSteel), ItemProxy.Instance.getPlayerItemCount(Steel)));

        // Back on the board, the bar follows the craft and the weapons' tile is marked.
        game.Back();
        game.Back();
        var board = game.Find<EquipTypeBoard>();
        game.Until(() => board.workerGroup.ActiveSelf);
        Assert.False(board.idleGroup.ActiveSelf);
        Assert.True(board.effects.Children.Single(marker => marker.ActiveSelf).Name == "1");
        Assert.Equal(I18n.T($"equipment.{ScoutSword}"), board.lblDesc.Text);
        // The board's tiles stand in a grid of columns of one width, the sets' and the event's column with the rest.
        var tiles = board.slotTiles.Values.Select(tile => tile.Ico).Append(board.suitIco).Append(board.activityIco)
            .Select(ico => ico.Node.Parent!.ScreenBounds()).ToList();
        Assert.Single(tiles.Select(tile => MathF.Round(tile.Width)).Distinct());
        Assert.Equal(4, tiles.Select(tile => MathF.Round(tile.X)).Distinct().Count());
        game.Picture("scene-equip-board-crafting");

        // Its details lead to the craft, whose cancelling gives the materials and silver back.
        game.Tap(board.lblDetails.Node.Parent!);
        craft = game.Find<EquipCraftingView>();
        game.Tap(craft.workerGroup.btnCancel);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Until(() => craft.craftButtons.ActiveSelf, what: "the window ready to craft again");
        Assert.Equal(steel, ItemProxy.Instance.getPlayerItemCount(Steel));
        Assert.Equal(Silver.FormatWithComma(), craft.lblSliverValue.Text);
        Assert.Empty(game.Disagreements());

        // With the storage box full, crafting offers to open more room instead.
        game.Arrange(world => world.Player.State.Armoury.Slots = 0);
        game.Arrange(world => world.Player.State.PushConfig());
        game.Wait(1);
        game.Tap(craft.btnCraft);
        Assert.True(game.Shows<GetAndUseItemWindow>());
        Assert.False(CityProxy.Instance.getEquipCraftWorker()!.isBusy);
    }

    [Fact]
    public void An_instant_craft_beside_a_running_one_hands_the_piece_over_at_once_for_the_gold_shown()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(5).Has(ResourceConstants.SLIVER, 40).Gold(1000)
            .Crafting(10121, TimeSpan.FromHours(1)));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
        game.Tap(game.Find<EquipTypeListView>().listView.VisibleItems.Cast<EquipTypeItem>()
            .Single(row => row.equipVO!.EquipClass == ScoutSword).button);
        var craft = game.Find<EquipCraftingView>();

        // Another piece is in the forge: crafting waits, but the instant way is open and pays for the missing silver too.
        Assert.False(craft.btnCraft.IsUsable);
        Assert.True(craft.workerBussy.Node.ActiveSelf && craft.btnInstant.IsUsable);
        var price = GDSManager.Instance.CraftPrice(100, 40, Numbers.FloorToInt(
            PropertyProxy.Instance.GetProperty1(PropertyConstants.FORGING_SPEED, 30)));
        Assert.Equal(price.FormatWithComma(), craft.lblInstantGold.Text);
        game.Picture("scene-equip-crafting-busy");

        game.Tap(craft.btnInstant);
        game.Until(() => EquipProxy.Instance.playerEquips.Count == 1);
        Assert.Equal(ScoutSword, EquipProxy.Instance.playerEquips.Values.Single().EquipClass);
        Assert.Equal(1000 - price, PlayerProxy.Instance.Gold);
        Assert.Equal(0, PlayerProxy.Instance.Silver);
        // The crafting window gives way to the new piece's congratulation.
        Assert.Equal(EquipmentDetailData.Crafted, game.Find<EquipmentDetailView>().Mode);
        Assert.False(game.Shows<EquipCraftingView>());
        Assert.Empty(game.Disagreements());
    }

    [Fact]
    public void A_lord_below_a_piece_s_level_crafts_it_at_once()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(3).Has(ResourceConstants.SLIVER, Silver).Gold(5_000));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
        var list = game.Find<EquipTypeListView>();
        game.Tap(list.listView.VisibleItems.Cast<EquipTypeItem>().Single(row => row.equipVO!.Level == 5).button);
        var craft = game.Find<EquipCraftingView>();

        game.Tap(craft.btnCraft);
        Assert.False(game.Shows<ZyrAlert>());
        game.Until(() => craft.workerGroup.Node.ActiveSelf, what: "the craft, sent with no question asked");
        Assert.Equal(1, game.Requests(Cmd.EquipCraft));
    }

    [Fact]
    public void A_craft_that_consumes_a_piece_asks_for_the_piece_instead_of_being_sent_without_it()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(5).Has(ResourceConstants.SLIVER, Silver).Gold(5_000));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        game.Tap(game.Find<EquipTypeBoard>().slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
        var list = game.Find<EquipTypeListView>();
        game.Tap(list.listView.VisibleItems.Cast<EquipTypeItem>().Single(row => row.equipVO!.Level == 10).button);
        var craft = game.Find<EquipCraftingView>();
        Assert.True(craft.craftButtons.ActiveSelf);

        foreach (var button in new[] { craft.btnCraft, craft.btnInstant })
        {
            game.Tap(button);
            Assert.True(game.Shows<EquipSelectView>());
            game.Back();
        }
        Assert.Equal((0, 0), (game.Requests(Cmd.EquipCraft), game.Requests(Cmd.EquipInstantCraft)));
    }

    private static float Centre(Label label) => label.Node.ScreenBounds().Centre.X;
}
