namespace Zyr.Client.Tests.Equipment;

/// <summary>A piece of the storage box: a gem set into its open hole, its closed hole drilled open, the gem taken out again.</summary>
public sealed class GemJourneys
{
    // A good scout's sword: an open hole for rubies and a closed one that opens for lapis.
    private const int ScoutSword = 10113, Ruby3 = 60103, Lapis1 = 60201, Drill = 44021, MiddleTool = 44012;

    [Fact]
    public void A_gem_is_set_into_a_hole_of_its_shape_a_closed_hole_is_drilled_open_and_a_gem_comes_out_with_a_tool()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Level(5).Building(BuildingConstants.BLACKSMITH).Owning(ScoutSword)
            .Item(Ruby3, 2).Item(Lapis1, 1).Item(Drill, 1).Item(MiddleTool, 1));
        game.ChooseFromMenu(
            CityProxy.Instance.City.FindOneBuildingByType(BuildingConstants.BLACKSMITH)!.slot, MenuItemIcoConstants.STORAGE_BOX);
        game.Tap<StorageBoxItem>(cell => cell.vo is EquipVO { ID: ScoutSword });

        var detail = game.Find<EquipInlayDetail>();
        Assert.Equal([EquipInlayStatus.OPEN_HOLE, EquipInlayStatus.LOCKED],
            detail.inlayItems.Where(row => row.Node.ActiveSelf).Select(row => row.data!.Status));
        game.Tap(detail.inlayItems[0].row);

        // Only the rubies fit the first hole.
        var select = game.Find<GemSelectView>();
        Assert.Equal([Ruby3], select.datas.SelectMany(row => row).Cast<EquipGemVO>().Select(gem => gem.ID));
        Assert.Equal((I18n.T("common.gem.select"), EquipProxy.Instance.getGemName(Ruby3)), (select.lblTitle.Text, select.lblName.Text));
        // Each slot of the grid stands whole inside the list, none cut off by its edge.
        var room = select.listView.Node.ScreenBounds();
        Assert.All(select.listView.Node.GetAllInChildren<GemSelectItem>(includeInactive: false).Concat<Component>(
                select.listView.Node.GetAllInChildren<Sprite>(includeInactive: false).Where(slot => slot.SpriteName == "common_itembg")),
            cell => Assert.True(room.Union(cell.Node.ScreenBounds()) == room, $"{cell.Node.ScreenBounds()} reaches out of {room}"));
        game.Picture(ContentID.GEM_SELECT_CONTENT);
        game.Tap(select.btnInlay);
        game.Until(() => detail.inlayItems[0].data!.Status == EquipInlayStatus.INLAYED, what: "the ruby in its hole");
        Assert.Equal(1, ItemProxy.Instance.getPlayerItemCount(Ruby3));

        game.Tap(detail.inlayItems[1].row);
        game.TakeOffer();
        game.Until(() => detail.inlayItems[1].data!.Status == EquipInlayStatus.OPEN_HOLE, what: "the drilled hole");
        Assert.Equal(2, detail.inlayItems[1].data!.Shape);
        // The set gem's level stands on its hole's icon, as the levels of gems stand on their cells elsewhere.
        var set = detail.inlayItems[0];
        var hole = set.spAddHoleShape.Node.ScreenBounds();
        Assert.Equal(("+3", TextEffect.Outline), (set.lblGemLevel.Text, set.lblGemLevel.Effect));
        Assert.True(hole.Union(set.lblGemLevel.PrintedScreenBounds()) == hole, $"{set.lblGemLevel.PrintedScreenBounds()} hangs off {hole}");
        game.Picture(ContentID.EQUIP_INLAY_DETAIL_CONTENT);

        // A gem of the third level comes out with the middle tool, which the offer holds, and goes back to the gems.
        game.Tap(detail.inlayItems[0].btnUninlay);
        Assert.Equal([MiddleTool, 44013], game.Find<GetAndUseItemWindow>().itemData.ids);
        game.TakeOffer();
        game.Until(() => detail.inlayItems[0].data!.Status == EquipInlayStatus.OPEN_HOLE, what: "the empty hole");
        Assert.Equal(2, ItemProxy.Instance.getPlayerItemCount(Ruby3));
        Assert.Empty(game.Disagreements());

        game.Back();
        game.Tap(I18n.T("storagebox.tab.gem"));
        game.LetNoticesPass();
        game.Tap(game.Find<StorageBoxListView>().btnCraft);
        var catalogue = game.Find<GemHelpListView>();
        Assert.Equal(GDSManager.Instance.equipGemGDS.Select(row => row.GEM_CLASS).Distinct().Count(), catalogue.rows.Count);
        Assert.All(catalogue.rows.SelectMany(row => row), gem => Assert.Equal(6, gem.GemLevel));
        game.Until(() => catalogue.listView.VisibleItems.OfType<GemClassRow>().All(row => row.cells.All(cell => cell._ico!.Texture is not null)));

        // A gem tapped in the rows is the one that the plate beside them shows, by its picture, name and bonuses.
        var other = catalogue.listView.VisibleItems.OfType<GemClassRow>().Last().cells[1];
        game.Tap(other.Node);
        Assert.Equal((other.vo!.ID, other.vo.name), (catalogue.chosen.vo?.ID, catalogue.label_name.Text));
        // Each gem is named under its picture, and the plate lists the chosen gem's own bonuses, a line of the table for each.
        Assert.All(catalogue.listView.VisibleItems.OfType<GemClassRow>(), row => Assert.Equal(
            row.cells.Where(cell => cell.Node.ActiveSelf).Select(cell => ItemProxy.Instance.getItemName(cell.vo!.ID)),
            row.nameLabels.Where(label => label.Node.ActiveSelf).Select(label => label.Text)));
        var bonuses = other.vo.gds!.ParseGemBuff().Where(effect => effect[0] >= 1).ToList();
        Assert.Equal(bonuses.Count, catalogue.bonuses.Node.Children.Count);
        var texts = catalogue.bonuses.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal(bonuses.Select(effect => Utils.getPropertyName((int)effect[0])), texts.Where((_, index) => index % 2 == 0));
        Assert.All(texts.Where((_, index) => index % 2 == 1), value => Assert.DoesNotContain("\n", value));
        game.Until(() => catalogue.chosen._ico!.Texture is not null, what: "the chosen gem's picture");
        game.Picture(ContentID.GEM_LIST_CONTENT);
    }
}
