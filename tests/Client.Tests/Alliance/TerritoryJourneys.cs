/*
 * Plays the territory window from end to end: a test starts a prepared world, opens the window,
 * acts by taps and drags, and checks the client's view, the map layer and the server's state.
 * Placing runs in a fixed order: a button in the window starts place mode on the map, DragTo moves
 * the building to a cell, and OK confirms it. The window's data arrives after it opens, so the
 * helpers and tests wait on a condition with Until before they read rows. Server state is looked
 * at through Read and prepared through Arrange.
 */
using Zyr.Client.Tests.UI.Tips;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The territory window: its three tabs against the local server, placing the alliance's city and what ranks may do.</summary>
public sealed class TerritoryJourneys
{
    /// <summary>
    /// Looked up on every use, so it belongs to the game now running and not to one from an earlier
    /// test.
    /// </summary>
    private static MapDragLayer Layer => MainGame.Instance.map.dragLayer;

    /// <summary>Cells near the castle where the server would let a city stand: free ground, with no alliance's land near.</summary>
    private static List<MapCoord> OpenGround(Zyr.LocalServer.Player player)
    {
        var (map, home) = (player.Kingdom.Map, player.Cell);
        // Nearest cells come first, from 4 to 16 away. A cell passes if it and its neighbours are
        // free, no alliance building lies within 4, and no ice or fire lies within 3.
        return [.. home.Within(16).Where(cell => cell.Distance(home) >= 4).OrderBy(home.Distance).Where(cell =>
            cell.Within(1).All(map.IsFree) && !cell.Within(4).Any(near => map.At(near) is AllianceBuilding)
            && cell.Within(3).All(near => !MapConstants.IsIce(player.World.Tables.Terrain.Terrain(near))
                && !MapConstants.IsFire(player.World.Tables.Terrain.Terrain(near))))];
    }

    /// <summary>
    /// Drags the hanging building from where it is now to the target, and tells whether it came to
    /// rest there on allowed ground. A refused cell leaves it elsewhere, so the starting point is
    /// worked out afresh on each call, which lets callers try one cell after another.
    /// </summary>
    private static bool DragTo(Game game, MapCoord target)
    {
        var from = game.Land.curCamera.WorldToScreen(Layer.cell.Position).AsVector2();
        var to = game.Land.curCamera.WorldToScreen(MapProxy.Instance.Layout.MapCoordToPixel1(target.x, target.y)).AsVector2();
        game.Drag(from, to, frames: 8);
        game.Settle();
        return Layer.IsAllowed && Layer.placeCoord.Local == target;
    }

    private static AllianceTerritoryBuilding OpenTerritory(Game game)
    {
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnTerritory);
        var tab = game.Find<AllianceTerritoryBuilding>();
        // The city's part of the tab has no unlocked face until the territory is loaded, so the
        // tab is handed over only when its buttons can be trusted to act.
        game.Until(() => tab.cityGroup.Face is { Locked: false });
        return tab;
    }

    [Fact]
    public void A_leader_places_the_city_on_the_map_where_it_stands_unfinished_inside_its_three_rings()
    {
        using var game = Game.Start(world => world.QuietLords().Player.FoundsAllianceWithLand());

        // An empty cell's menu opens the territory on it, and the city is placed from there.
        var ground = game.Server.Read(world => OpenGround(world.Player.State));
        game.OpenMap();
        // The server's list knows nothing of what this player has uncovered, so cells still under
        // fog in the client, or not loaded there, are passed over.
        var spot = ground.First(cell => MapProxy.Instance.MapVO.GetCell(cell.x, cell.y) is { IsFog: false });
        game.GoTo(spot);
        game.Choose(spot, MenuItemIcoConstants.PLACE_ALLIANCE_CITY);
        TapTab(game, "common.allianceterriory.building.title");
        var tab = game.Find<AllianceTerritoryBuilding>();
        game.Until(() => tab.cityGroup.Face is { Locked: false });
        // Before the city stands, its group shows the unplaced face while the tower shows a
        // warning and a grey icon.
        Assert.True(tab.cityGroup.notPlacedFace.ActiveInHierarchy);
        Assert.True(tab.towerGroup.warningPart.ActiveInHierarchy);
        Assert.True(tab.towerGroup.icon.Grey);

        // The tower waits for the city; the research and the gifts it needs the alliance has.
        game.Tap(tab.towerGroup.btnRequirement);
        var needs = game.Find<AllianceTerritoryTutorialView>();
        // The first tick is the city, still missing; the other two requirements are met.
        Assert.Equal([false, true, true], needs.sprOKs.Select(tick => tick.Node.ActiveSelf));
        var gifts = AllianceProxy.Instance.alliance.gift_level;
        var lv = I18n.T("common.lv");
        Assert.Equal($"{lv} {gifts}/{lv} {AllianceTerritoryProxy.Instance.alliance_tower_limit_level}", needs.lblValues[2].Text);
        game.Back();

        game.Tap(tab.cityGroup.btnPlace);
        game.AwaitMap();
        Assert.True(Layer.isPlaceMode);
        // Place mode starts on the cell whose menu opened the territory, so the city needs no drag
        // before OK.
        Assert.Equal(spot, Layer.placeCoord.Local);
        Assert.True(Layer.IsAllowed);
        game.Tap(Layer.btnok);
        game.Wait(2);
        game.AwaitMap();

        var city = AllianceTerritoryProxy.Instance.territory.city;
        Assert.Equal((spot.x, spot.y), (city.x, city.y));
        Assert.Equal(ZyrClient.AllianceBuildingStatus.NOT_FINISH, city.CurrentStatus);
        // The outline is the border drawn round the city's land. A reach of three cells means x +
        // 3 is on it and x + 4 is not.
        var outline = MainGame.Instance.map.drawLayer.drawLineDic[city.id].drawData!.mergeList;
        Assert.Contains(new MapCoord(city.x + 3, city.y), outline);
        Assert.DoesNotContain(new MapCoord(city.x + 4, city.y), outline);
        // The view is moved to the city first so that its cell is on screen and has a drawn
        // building to look at.
        game.GoTo(new MapCoord(city.x, city.y));
        var drawn = game.Cell(new MapCoord(city.x, city.y)).Node.GetInChildren<MapBuildingObj>()!;
        // Compares the texture object itself, so an equal picture loaded from another path would
        // not pass. The flags stay hidden while the city is unfinished.
        Assert.Same(Resources.RequireTexture("Textures/alliancecity/alliance_city_unfinished"), drawn.tile.Texture);
        Assert.False(drawn.flags.ActiveSelf);
        game.Picture("scene-map-alliance-city-unfinished");
    }

    /// <summary>
    /// The alliance opened over the open small map, and the city placed from its territory: the small map folds away for the building
    /// and its buttons, which stood under it; opened again, its panel covers them and they wait until it folds.
    /// </summary>
    [Fact]
    public void Placing_from_over_the_open_small_map_folds_it_away()
    {
        using var game = Game.Start(world => world.QuietLords().Player.FoundsAllianceWithLand());
        game.OpenMap();
        var mini = game.Hud.miniMap;
        // The first marker that has a picture stands for the small map's face; tapping it unfolds
        // the map.
        game.Tap(mini.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);
        Assert.True(mini.isExtend);

        var tab = OpenTerritory(game);
        game.Tap(tab.cityGroup.btnPlace);
        game.AwaitMap();
        game.Wait(1);
        Assert.True(Layer.isPlaceMode);
        // Starting place mode must fold the small map, or its panel would lie over the building
        // and the OK button.
        Assert.False(mini.isExtend);
        game.Settle();

        // Opened again while the building hangs over the map, it covers the buttons, which wait until it folds.
        game.Tap(mini.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);
        Assert.True(mini.isExtend);
        // Only the buttons are hidden here: place mode goes on beneath the panel, which the last
        // check of the test confirms.
        Assert.False(Layer.btnok.Node.ActiveInHierarchy);
        game.Tap(mini.closeBtn);
        game.Wait(1);
        Assert.True(Layer.isPlaceMode && Layer.btnok.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_member_below_the_officers_sees_the_flags_but_is_told_that_placing_one_is_not_his_to_do()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R3));
        var territory = OpenTerritory(game);
        RulesCards.AssertDismissible(game, territory.btnHelp, territory.help, "common.allianceterriory.help");
        TapTab(game, "common.allianceterriory.flag.title");
        var flags = game.Find<AllianceTerritoryFlag>();
        // Six rows alone are not enough to go on, as the flags already standing are filled in from
        // the server too; the wait needs at least one placed flag.
        game.Until(() => flags.items.Count == 6 && flags.items.Any(row => row.flag!.HavePlace));
        // Unplaced flags are listed before placed ones, so the first row can be tapped for placing
        // and the last is one that stands.
        Assert.True(flags.items[^1].flag!.HavePlace);
        Assert.False(flags.items[0].flag!.HavePlace);
        Assert.True(game.Reads(I18n.T("alert.notice.server.21011")), "the row says why its button is grey before it is tapped");
        Assert.False(flags.items[^1].group.lblHint!.Node.ActiveInHierarchy);

        game.Expect("alert");
        game.Tap(flags.items[0].group.btnPlace);
        Assert.True(game.Reads(I18n.T("alert.notice.server.21011")));
        // The refusal comes from the client's own knowledge of the rank, so no request is sent,
        // and the tab is still open after the alert.
        Assert.Equal(0, game.Requests(Cmd.AllianceBuildingPlace));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        Assert.True(game.Shows<AllianceTerritoryFlag>());
    }

    [Fact]
    public void Troops_sent_to_garrison_the_city_from_its_menu_go_to_a_window_that_names_and_paints_it_as_its_confirmation_did()
    {
        const int Infantry = 101;
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4).Troops(Infantry, 2_000));
        // Single fails the test at once if the alliance does not hold exactly one city.
        var city = game.Server.Read(world => world.World.Peek<Territory>(world.Player.State.AllianceId).Buildings
            .Single(building => building.building_typeid == AllianceBuildingType.CITY));
        game.OpenMap();
        game.Choose(new MapCoord(city.x, city.y), MenuItemIcoConstants.RESIDE_ALLIANCE_CITY);
        var confirm = game.Find<ReinforceConfirm>();
        game.Until(() => confirm.lblTarget.Text.Length > 0, what: "the city's name over its portrait");
        // The name over the portrait is compared with the building in the map's cell, so the two
        // views must agree on what is being reinforced.
        Assert.Equal(game.Cell(new MapCoord(city.x, city.y)).VO.building!.buildingName, confirm.lblTarget.Text);
        game.Tap(confirm.btnReinforce);

        var troops = game.Find<SelectTroopList>();
        game.Tap(troops.btnMarch);
        // A busy march worker is the client's sign that the troops have set out; the test does not
        // follow them to the city.
        game.Until(() => CityProxy.Instance.GetWorkers(WorkerType.MARCH).Any(job => job.isBusy), what: "the garrison on its way");
    }

    [Fact]
    public void A_member_joins_the_garrison_of_the_damaged_city_from_its_window_and_its_value_grows_each_second()
    {
        const int Infantry = 101;
        const int Masonry = 41161;
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4).Troops(Infantry, 2_000).Item(Masonry));
        var city = game.Server.Read(world => world.World.Peek<Territory>(world.Player.State.AllianceId).Buildings
            .Single(building => building.building_typeid == AllianceBuildingType.CITY));
        // The value is lowered on the server before the map is opened, so the client first sees
        // the city as damaged and offers the fill button.
        game.Arrange(world => world.World.Section<Territory>(city.alliance_id).Buildings
            .Single(building => building.building_id == city.building_id).building_value = 12_000);

        game.OpenMap();
        game.Choose(new MapCoord(city.x, city.y), MenuItemIcoConstants.ALLIANCE_BUILDING_INFO);
        var info = game.Find<AllianceTerritoryInfo>();
        game.Until(() => info.face is not null && info.slots.Count == GarrisonSlots.Rows);
        Assert.Equal(ZyrClient.AllianceBuildingStatus.DAMAGED, info.face!.Building.CurrentStatus);
        Assert.True(info.btnFill.Node.ActiveInHierarchy);

        // A piece of masonry from the bag adds its value at once.
        game.Tap(info.btnFill);
        game.Tap(game.Find<GetAndUseItemWindow>().use);
        // 12,000 and the 1,000 of one piece make 13,000.
        game.Until(() => info.face?.Building.buildingValue == 13_000);
        game.Back();

        // The first unlocked row is an open slot, and tapping its background starts the march to
        // join there.
        game.Tap(game.Find<AllianceTerritoryInfoListItem>(row => row.isUnlocked).background.Node);
        var troops = game.Find<SelectTroopList>();
        game.Tap(troops.btnMarch);
        var march = CityProxy.Instance.GetWorkers(WorkerType.MARCH).Single(job => job.isBusy);
        // The march's remaining time is waited out with two to spare, so the troops have arrived
        // when the window is opened again.
        game.Wait(march.Lefttime + 2);

        // The march window closes the map's windows as the troops set out; the building's window shows them stationed.
        game.Choose(new MapCoord(city.x, city.y), MenuItemIcoConstants.ALLIANCE_BUILDING_INFO);
        info = game.Find<AllianceTerritoryInfo>();
        // One joined member shows the march has arrived, and a time left of at least 1 means the
        // repair is still running, so the value can be seen to change below.
        game.Until(() => info.face?.Building is { joinMembers.Count: 1, leftTime: >= 1 });
        var row = game.Find<AllianceTerritoryInfoListItem>(shown => shown.isJoined);
        Assert.Equal(PlayerProxy.Instance.Name, row.lblName.Text);
        Assert.Equal(ZyrClient.AllianceBuildingStatus.REPAIRING, info.face!.Building.CurrentStatus);
        var before = info.lblDefence.Text;
        game.Wait(1);
        // No server answer is awaited between the two readings: a single second must be enough to
        // move the shown value.
        Assert.NotEqual(before, info.lblDefence.Text);
        game.Picture(ContentID.ALLIANCE_TERRITORY_INFO_CONTENT);
    }

    [Fact]
    public void An_officer_is_told_a_farm_needs_the_tower_then_around_a_finished_one_places_two_in_one_go()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        var city = game.Server.Read(world => world.World.Peek<Territory>(world.Player.State.AllianceId).Buildings
            .Single(building => building.building_typeid == AllianceBuildingType.CITY));
        var sites = OpenSites(game);
        // The label carries markup for its colours and links, so it is stripped before the words
        // are compared.
        Assert.Equal(I18n.T("common.allianceresourcetower.unplaced"), Markup.Strip(sites.lblCoord.Text));
        game.Tap(Farm(sites).btnPlace);
        Assert.True(game.Reads(I18n.T("toaster.require.allianceresourcetower")));
        // Without a tower the tap ends in a toast, and the window that asks for a count must not
        // open.
        Assert.False(game.Shows<AllianceResourceMultySiteWindow>());

        var tower = new MapCoord(city.x + 8, city.y);
        game.Arrange(world => world.Player.AllianceHolds(AllianceBuildingType.TOWER, tower, funds: 50_000));
        // Going to another tab and back shows the resources anew after the tower was put in place
        // on the server; the wait then lasts until the farm's row knows of it.
        TapTab(game, "common.allianceterriory.building.title");
        TapTab(game, "common.allianceterriory.resource.title");
        game.Until(() => Farm(sites).site!.TowerBuilt);
        game.Tap(Farm(sites).btnPlace);
        var count = game.Find<AllianceResourceMultySiteWindow>();
        // The count starts at 1, so one press of plus makes it 2.
        game.Tap(count.btnPlus);
        Assert.Equal("2", count.input.Value);

        // A count typed is priced and placed without the return key, as the button beside it would take it.
        var price = Farm(sites).site!.Site.need_loyalty;
        // The order matters: 2 is typed last and is the count that the place button then uses. The
        // cost must follow the text at once, as one and then two times the price.
        foreach (var typed in new[] { 1, 2 })
        {
            game.Fill(count.input, $"{typed}");
            Assert.Equal((typed * price).FormatWithComma(), count.lblCost.Text);
        }
        game.Tap(count.btnPlace);
        game.AwaitMap();

        // A count of two keeps place mode on after the first OK, with the next farm ready to drag,
        // and ends it after the second.
        foreach (var round in Enumerable.Range(0, 2))
        {
            Assert.True(Layer.isPlaceMode);
            // First runs the drag itself as its test, so cells are tried one by one until the
            // layer allows one, and it throws if none will do. Candidates lie 2 or 3 cells from
            // the tower and more than 4 from the city.
            tower.Within(3).Where(cell => cell.Distance(tower) >= 2 && cell.Distance(new MapCoord(city.x, city.y)) > 4)
                .Where(MapStage.IsFree).First(cell => DragTo(game, cell));
            game.Tap(Layer.btnok);
            game.Wait(2);
        }
        Assert.False(Layer.isPlaceMode);

        // The window is opened again because placing left it for the map, and the farm's row must
        // be read from the new one.
        sites = OpenSites(game);
        game.Until(() => Farm(sites).site!.Site.resource_site_count == 2);
        Assert.Equal($"2/{Farm(sites).site!.Site.site_upper}", Markup.Strip(Farm(sites).lblCount.Text));
    }

    /// <summary>
    /// Waits until there is a row for every kind of site, so that Farm finds its row.
    /// </summary>
    private static AllianceTerritoryResource OpenSites(Game game)
    {
        OpenTerritory(game);
        TapTab(game, "common.allianceterriory.resource.title");
        var sites = game.Find<AllianceTerritoryResource>();
        game.Until(() => sites.items.Count == AllianceTerritoryProxy.SiteKinds);
        return sites;
    }

    /// <summary>
    /// Tabs are recognised by their translated label, so the title passed in is a text key and not
    /// the words on the screen.
    /// </summary>
    private static void TapTab(Game game, string title) =>
        game.Tap<TabButton>(tab => tab.Node.GetInChildren<Label>()?.Text == I18n.T(title));

    /// <summary>
    /// Needs rows already filled with their sites, and exactly one of the food kind, or Single
    /// throws.
    /// </summary>
    private static AllianceTerritoryResourceListItem Farm(AllianceTerritoryResource sites) =>
        sites.items.Single(row => row.site!.Site.typeid == MapTypeConstants.FOOD);

    /// <summary>
    /// A flag placed from the flags tab is paid for before it stands: OK on the map opens its purchase, which prices the next flag in
    /// points and in gold, keeps the points for an officer who has enough of them, and raises it for gold.
    /// </summary>
    [Fact]
    public void Placing_a_flag_shows_its_price_and_raises_it_for_gold_where_the_points_fall_short()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4).Gold(1_000));
        var territory = OpenTerritory(game);
        TapTab(game, "common.allianceterriory.flag.title");
        var flags = game.Find<AllianceTerritoryFlag>();
        game.Until(() => flags.items.Count == 6 && flags.items.Any(row => row.flag!.HavePlace));
        var (row, proxy) = (flags.items.First(item => !item.flag!.HavePlace), AllianceTerritoryProxy.Instance);
        // The flag object is held from before the placing, and the checks at the end read the same
        // object, so the server's answer must update it in place.
        var (flag, city) = (row.flag!, proxy.territory.city);
        // The price depends on how many flags the alliance has, so the row of the cost table is
        // picked by the current number before another is added.
        var price = GDSManager.Instance.allianceFlagCostGDS.Single(cost => cost.ALLIANCE_FLAG_NUM == proxy.territory.flagNumber);
        // Guards the test's premise: with enough points the points button would be usable and the
        // later check on it would fail for the wrong reason.
        Assert.True(PlayerProxy.Instance.Loyalty < price.COST_ALLIANCE_LOYALTY);

        game.Tap(row.group.btnPlace);
        game.AwaitMap();
        Assert.True(Layer.isPlaceMode);
        var home = new MapCoord(city.x, city.y);
        // A cell exactly 4 from the city, free on the client's map; the drag must succeed on this
        // one, as no other is tried.
        var spot = home.Within(5).Where(cell => cell.Distance(home) == 4).First(MapStage.IsFree);
        Assert.True(DragTo(game, spot));
        game.Tap(Layer.btnok);
        var purchase = game.Find<AllianceTerritoryFlagBuyWindow>();
        game.Settle();
        // OK on the map has only opened the purchase. Nothing is sent until a way to pay is
        // chosen.
        Assert.Equal(0, game.Requests(Cmd.AllianceBuildingPlace));
        Assert.Equal(price.COST_GOLD.FormatWithComma(), purchase.lblGold.Text);
        Assert.Equal(price.COST_ALLIANCE_LOYALTY.FormatWithComma(), purchase.lblPoints.Text);
        Assert.False(purchase.btnPoints.IsUsable);
        game.Picture(ContentID.ALLIANCE_TERRITORY_FLAG_BUY_WINDOW_CONTENT);

        game.Tap(purchase.btnGold);
        // Paying raises the flag, ends place mode, closes the purchase and takes the gold price
        // from the starting 1,000.
        game.Until(() => flag.HavePlace);
        Assert.False(Layer.isPlaceMode);
        Assert.Equal((spot.x, spot.y), (flag.x, flag.y));
        Assert.Equal(1_000 - price.COST_GOLD, PlayerProxy.Instance.Gold);
        Assert.False(game.Shows<AllianceTerritoryFlagBuyWindow>());
    }

    [Fact]
    public void Another_alliances_city_hides_its_garrison_and_leads_to_its_alliance_and_an_officer_withdraws_his_own_flag()
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance(AlliancePosition.R4));
        // Only the cells are taken out of the server's world, the nearest city of another alliance
        // and the nearest flag of the player's own; everything after works from them through the
        // map.
        var (rival, flag) = game.Server.Read(world =>
        {
            var mine = world.Player.State.AllianceId;
            var other = world.Player.Nearest<AllianceBuilding>(found => found.TypeId == AllianceBuildingType.CITY && found.AllianceId != mine);
            var own = world.Player.Nearest<AllianceBuilding>(found => found.TypeId == AllianceBuildingType.FLAG && found.AllianceId == mine);
            return (other.Cell, own.Cell);
        });

        game.OpenMap();
        game.GoTo(rival);
        game.Choose(rival, MenuItemIcoConstants.ALLIANCE_BUILDING_INFO);
        var info = game.Find<AllianceTerritoryInfo>();
        game.Until(() => info.face is not null);
        // For another alliance's building a message stands in place of the garrison list, and both
        // withdrawing and filling are hidden.
        Assert.True(info.lblEmpty.Node.ActiveInHierarchy);
        Assert.False(info.listView.Node.ActiveInHierarchy);
        Assert.False(info.btnWithdraw.Node.ActiveInHierarchy || info.btnFill.Node.ActiveInHierarchy);
        game.Tap(info.btnOwner);
        game.Until(() => game.Shows<AllianceDialog>());
        game.Back();

        game.GoTo(flag);
        game.Choose(flag, MenuItemIcoConstants.ALLIANCE_BUILDING_INFO);
        // Found again because this is the window of the flag, opened after the rival city's was
        // left.
        info = game.Find<AllianceTerritoryInfo>();
        game.Until(() => info.face is not null);
        game.Tap(info.btnWithdraw);
        Assert.True(game.Reads(I18n.T("confirm.notice.allianceflag.invoke")));
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // Waits on the server's own map, so the flag is gone there and not merely hidden in the
        // client, before checking that its window has closed.
        game.Until(() => !game.Server.Read(world => world.Player.State.Kingdom.Map.At(flag) is AllianceBuilding));
        Assert.False(game.Shows<AllianceTerritoryInfo>());
    }
}
