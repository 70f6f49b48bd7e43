namespace Zyr.Client.Tests.Equipment;

/// <summary>From the blacksmith in the city through his board and catalogue to a craft that runs, ends and is collected.</summary>
public sealed class BlacksmithJourneys
{
    private const int Smithy = 8, ScoutSword = 1011, Silver = 10_000;

    [Fact]
    public void A_craft_started_at_the_blacksmith_takes_its_materials_runs_as_his_job_and_is_collected_when_done()
    {
        using var game = Game.Start(world => world.Player.GrownCity(10).Level(5).Has(ResourceConstants.SLIVER, Silver));
        game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
        var board = game.Find<EquipTypeBoard>();
        Assert.False(board.workerGroup.ActiveSelf);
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
        Assert.True(craft.subEquipLock.ActiveSelf);
        game.Picture(ContentID.EQUIP_CRAFTING_CONTENT);

        game.Tap(craft.btnCraft);
        game.Until(() => craft.workerGroup.Node.ActiveSelf, what: "the job bar of the running craft");
        Assert.False(craft.craftButtons.ActiveSelf);
        Assert.Equal((Silver - 100).FormatWithComma(), craft.lblSliverValue.Text);
        Assert.Empty(game.Disagreements());
        game.Picture("scene-equip-crafting-running");

        // The craft ends: the window closes and the blacksmith hands the piece over at his flag.
        game.Wait(TimeSpan.FromSeconds(40));
        game.Until(() => !game.Shows<EquipCraftingView>(), what: "the window closing when the craft ends");
        game.ExpectUnbuilt(ContentID.EQUIP_DETAIL_CONTENT);
        game.TapFlag(Smithy);
        game.Until(() => EquipProxy.Instance.playerEquips.Count == 1);
        Assert.Equal(ScoutSword, EquipProxy.Instance.playerEquips.Values.Single().EquipClass);
        Assert.Empty(game.Disagreements());
    }
}
