/*
 * Places alliance buildings on the map and checks that client and server agree on the outcome. The
 * way is the same for a flag, a moved city and a resource site: the territory proxy starts the
 * placing, the drag layer holds the building and says whether its cell is allowed, and the OK
 * button sends the order. Building lists are requested and settled before a building is picked
 * from them. Some tests send an order straight to the server, past the drag layer, to see it
 * refused.
 */
using Zyr.Alliance;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>Alliance lands on the map, and placing a flag on them against the local server.</summary>
public sealed class PlacementTests : IDisposable
{
    /// <summary>
    /// R4 is the rank the lord holds in the alliance for these tests, and the gold pays for the
    /// flag in the purchase window.
    /// </summary>
    private readonly Game game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R4).Gold(1_000));

    public void Dispose() => game.Dispose();

    private MapDragLayer Layer => MainGame.Instance.map.dragLayer;

    private AllianceBuildingVO City => AllianceTerritoryProxy.Instance.territory.city;

    [Fact]
    public void A_flag_is_placed_only_where_it_joins_the_alliance_land_and_its_border_grows()
    {
        game.OpenMap();
        var city = new MapCoord(City.x, City.y);
        Assert.True(City.HavePlace);
        game.GoTo(city);
        var drawn = MainGame.Instance.map.drawLayer.drawLineDic;
        Assert.Contains(City.id, drawn.Keys);
        Assert.IsType<MapBuildingObj>(game.Cell(city).dataLayer.dataObj);
        game.Scroll(Screen.Size / 2, -20);
        game.AwaitMap();
        game.Picture("scene-map-territory");
        game.Scroll(Screen.Size / 2, 20);
        game.AwaitMap();

        AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo(AllianceBuildingType.FLAG, null);
        // The flags come with the server's answer, so it must have arrived before an unplaced one
        // can be picked on the next line.
        game.Settle();
        var flag = AllianceTerritoryProxy.Instance.territory.flags.First(building => !building.HavePlace);
        // Placing begins at this cell, which puts the flag over the city and makes the first state
        // a refused one.
        AllianceTerritoryProxy.Instance.OpenedFrom = MapProxy.Instance.MapVO.GetCell(city.x, city.y);
        Assert.True(AllianceTerritoryProxy.Instance.PlaceBuilding(flag));
        game.AwaitMap();
        Assert.True(Layer.isPlaceMode);

        // On the city itself the frames are orange and OK cannot be pressed; a few cells out, beside the land, they turn green.
        Assert.False(Layer.IsAllowed);
        Assert.Equal(MapDragLayer.Refused, Layer.innerBounds[0].Tint);
        // The spot is exactly four cells from the city and must be free on the client's map, so
        // that only its link with the alliance land decides.
        var spot = city.Within(5).Where(cell => cell.Distance(city) == 4).First(MapStage.IsFree);
        DragTo(spot);
        Assert.Equal(spot, Layer.placeCoord.Local);
        Assert.True(Layer.IsAllowed);
        Assert.Equal(MapDragLayer.Allowed, Layer.innerBounds[0].Tint);
        // The camera moves one cell past the spot while the flag is held; the flag must keep its
        // cell and not follow the view.
        game.Land.MoveCameraPos(MapProxy.Instance.Layout.MapCoordToPixel1(spot.x, spot.y + 1));
        game.AwaitMap();
        Assert.Equal(spot, Layer.placeCoord.Local);
        game.Picture("scene-map-placement");

        // The number is kept as a plain value before the purchase, because the list is read again
        // afterwards and has to have grown.
        var before = drawn[City.id].drawData!.mergeList.Count;
        game.Tap(Layer.btnok);
        game.Tap(game.Find<AllianceTerritoryFlagBuyWindow>().btnGold);
        game.Wait(2);
        game.AwaitMap();
        Assert.False(Layer.isPlaceMode);
        Assert.True(game.Server.Read(world => world.Player.State.Kingdom.Map.At(spot) is AllianceBuilding));
        Assert.True(game.Cell(spot).VO.isAllianceBuilding);
        // The new land is merged into the city's own outline, so the growth is looked for under
        // the city's id and not the flag's.
        Assert.True(drawn[City.id].drawData!.mergeList.Count > before);
    }

    [Fact]
    public void Holding_the_building_at_the_screen_edge_scrolls_the_map_until_it_is_let_go()
    {
        game.OpenMap();
        AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo(AllianceBuildingType.FLAG, null);
        game.Settle();
        Assert.True(AllianceTerritoryProxy.Instance.PlaceBuilding(AllianceTerritoryProxy.Instance.territory.flags.First(flag => !flag.HavePlace)));
        game.AwaitMap();

        var camera = game.Land.curCamera.Node;
        // The press has to land on the building itself, whose place on the map is turned into a
        // screen point; a press beside it would drag the map.
        var start = game.Land.curCamera.WorldToScreen(Layer.cell.Position).AsVector2();
        // Half a Boundary inside the right edge is well within the strip where holding the
        // building scrolls the map.
        var edge = new Vector2(Screen.Size.X - Layer.Boundary / 2f, start.Y);
        game.Stage.Input.Press(start);
        // Frames run between press and move so that the two are taken as separate steps of one
        // drag.
        game.Frames();
        game.Stage.Input.Move(edge);
        game.Frames();
        Assert.True(Layer.isEdgeMode);
        var before = camera.Position.X;
        game.Wait(1);
        // Speed is a distance per second, so one second of holding should cover it once, give or
        // take a fifth.
        Assert.InRange(camera.Position.X - before, 0.8f * Layer.speed, 1.2f * Layer.speed);

        game.Stage.Input.Release(edge);
        game.Frames(2);
        // The resting place is taken two frames after the release, and half a second later the
        // camera may differ by no more than 1.
        var stopped = camera.Position.X;
        game.Wait(0.5);
        Assert.False(Layer.isEdgeMode);
        Assert.Equal(stopped, camera.Position.X, 1f);
        // The button other than OK gives up the placing, and the building goes nowhere.
        game.Tap(Layer.Node.GetAllInChildren<Button>().First(button => button != Layer.btnok));
        Assert.False(Layer.isPlaceMode);
    }

    [Fact]
    public void The_server_refuses_a_flag_far_from_the_land_and_changes_nothing()
    {
        game.OpenMap();
        // The cell is empty and passable, so its distance of more than 12 from the city is what
        // the refusal is tested on.
        var lonely = game.Cell(cell => cell.IsEmpty && !cell.IsBlock && cell.Distance(City.x, City.y) > 12).VO.LocalCoord;
        AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo(AllianceBuildingType.FLAG, null);
        game.Settle();
        var flag = AllianceTerritoryProxy.Instance.territory.flags.First(building => !building.HavePlace);

        game.Expect("alert");
        // This call goes past the drag layer, which would not have allowed such a cell, and leaves
        // the decision to the server.
        AllianceTerritoryProxy.Instance.PlaceAllianceBuilding(lonely.x, lonely.y, flag.typeid, flag.id, null);
        game.Settle();
        Assert.True(game.Shows<ZyrAlert>());
        Assert.False(game.Server.Read(world => world.Player.State.Kingdom.Map.At(lonely) is AllianceBuilding));
        Assert.False(flag.HavePlace);
    }

    /// <summary>
    /// Both ends are turned from map to screen points at the current camera, so the building and
    /// the target must be in view when this is called.
    /// </summary>
    private void DragTo(MapCoord target)
    {
        var from = game.Land.curCamera.WorldToScreen(Layer.cell.Position).AsVector2();
        var to = game.Land.curCamera.WorldToScreen(MapProxy.Instance.Layout.MapCoordToPixel1(target.x, target.y)).AsVector2();
        game.Drag(from, to, frames: 8);
        game.Settle();
    }
}

/// <summary>Moving an alliance's city with a move order.</summary>
public sealed class RelocationTests
{
    [Fact]
    public void The_alliance_city_moves_with_a_move_order_but_never_beside_where_it_stood()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R4).Item(ItemProxy.ID_ALLIANCE_CITY_TELEPORT));
        game.OpenMap();
        var territory = AllianceTerritoryProxy.Instance;
        var city = territory.territory.city;
        var old = new MapCoord(city.x, city.y);

        // The server refuses a spot beside the old one, whatever the client let through, and nothing moves.
        var beside = old.Within(2).First(cell => cell.Distance(old) == 2);
        game.Expect("alert");
        // The order is sent without the drag layer, so the server's own rule is what answers.
        NetProxy.Instance.RePlaceAllianceBuilding(city, city.id, ItemProxy.ID_ALLIANCE_CITY_TELEPORT, 1, 0, beside.x, beside.y, null);
        game.Settle();
        Assert.True(game.Shows<ZyrAlert>());
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // A refused move must cost nothing: the city keeps its cell and the move order is still in
        // the bag.
        Assert.Equal((old, 1), (new MapCoord(city.x, city.y), ItemProxy.Instance.getPlayerItemCount(ItemProxy.ID_ALLIANCE_CITY_TELEPORT)));

        var layer = MainGame.Instance.map.dragLayer;
        Assert.True(territory.PlaceBuilding(city));
        game.AwaitMap();
        // The target is more than 8 cells from the old place and at least 6 from the castle, and
        // its neighbours must be free too, not just the cell itself.
        var target = MapProxy.Castle.Within(9).Where(cell => cell.Distance(old) > 8 && cell.Distance(MapProxy.Castle) >= 6)
            .First(cell => cell.Within(1).All(MapStage.IsFree));
        game.Land.MoveCameraPos(layer.cell.Position);
        game.AwaitMap();
        // The position is set directly instead of by a drag, so the target need not be on the
        // screen at this point.
        layer.SetCellPosition(MapProxy.Instance.Layout.MapCoordToPixel1(target.x, target.y));
        Assert.True(layer.IsAllowed);
        // The camera follows the building to its new cell, which brings the OK button into view
        // for the tap.
        game.Land.MoveCameraPos(layer.cell.Position);
        game.AwaitMap();
        game.Tap(layer.btnok);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Wait(2);
        game.AwaitMap();

        // Only the successful move uses up the order, taking the count from 1 to 0.
        Assert.Equal((target, 0), (new MapCoord(city.x, city.y), ItemProxy.Instance.getPlayerItemCount(ItemProxy.ID_ALLIANCE_CITY_TELEPORT)));
        Assert.True(game.Server.Read(world => world.Player.State.Kingdom.Map.At(target) is AllianceBuilding && world.Player.State.Kingdom.Map.At(old) is null));
        Assert.True(game.Cell(target).VO.isAllianceBuilding);
    }
}

/// <summary>Raising an alliance's resource sites beside its tower, one run after another.</summary>
public sealed class SitePlacementTests
{
    [Fact]
    public void Sites_are_raised_one_after_another_and_each_run_counts_its_own()
    {
        using var builder = Game.Start(world =>
            world.Player.InAlliance(AlliancePosition.R4).AllianceHolds(AllianceBuildingType.TOWER, Tower(world.Player.State)));
        builder.OpenMap();
        var territory = AllianceTerritoryProxy.Instance;
        territory.GetAllianceBuildingInfo(AllianceBuildingType.RESOOURCE_SITE, null);
        builder.Settle();
        var tower = new MapCoord(territory.territory.tower.x, territory.territory.tower.y);
        var farms = territory.territory.resource_sites.Single(site => site.typeid == MapTypeConstants.FOOD);
        // Three free cells two or three steps from the tower are fixed in advance: the first two
        // serve the first run, the third the second.
        var spots = tower.Within(3).Where(cell => cell.Distance(tower) >= 2 && MapStage.IsFree(cell)).Take(3).ToList();

        // Two farms in one run, then one more in the next: its message counts one, not three.
        Assert.Equal([1, 2], Run(builder, farms, 2, spots[..2]));
        // The layer's count must be back at zero after a run, or the next message would start from
        // the farms already raised.
        Assert.Equal(0, MainGame.Instance.map.dragLayer.aleadysiteCount);
        Assert.Equal([1], Run(builder, farms, 1, spots[2..]));
        Assert.Equal(3, builder.Server.Read(world => spots.Count(spot => world.Player.State.Kingdom.Map.At(spot) is LocalServer.ResourceSite)));
        // Unlike the message's number, the count on the building entry runs on over both runs: 2 +
        // 1 = 3.
        Assert.Equal(3, farms.resource_site_count);
    }

    private static MapCoord Tower(LocalServer.Player player) => new(player.Cell.x + 1, player.Cell.y + 7);

    /// <summary>
    /// Raises one farm on each spot and returns the number read from the message after each. The
    /// list must hold as many spots as count: the layer has to stay in place mode up to the last
    /// farm and leave it right after.
    /// </summary>
    private static List<int> Run(Game builder, AllianceBuildingVO farms, int count, List<MapCoord> spots)
    {
        var layer = MainGame.Instance.map.dragLayer;
        farms.apply_resource_site_count = count;
        Assert.True(AllianceTerritoryProxy.Instance.PlaceBuilding(farms));
        builder.AwaitMap();
        var counted = new List<int>();
        foreach (var spot in spots)
        {
            Assert.True(layer.isPlaceMode);
            Drag(builder, layer, spot);
            Assert.True(layer.IsAllowed, $"{spot} should take a farm");
            builder.Land.MoveCameraPos(layer.cell.Position);
            builder.AwaitMap();
            builder.Tap(layer.btnok);
            builder.Wait(1);
            // Single demands that exactly one of the three possible messages can be read; none, or
            // an older one still showing beside the new, would throw.
            counted.Add(Enumerable.Range(1, 3).Single(n => builder.Reads(I18n.T("toaster.place.resourcesite.success", ("count", n)))));
            // The wait lets the message go before the next farm brings its own.
            builder.Wait(4);
        }
        Assert.False(layer.isPlaceMode);
        return counted;
    }

    /// <summary>
    /// Centres the camera on the building first, so that the building and a target a few cells away
    /// are both on screen for the drag.
    /// </summary>
    private static void Drag(Game builder, MapDragLayer layer, MapCoord target)
    {
        builder.Land.MoveCameraPos(layer.cell.Position);
        builder.AwaitMap();
        var from = builder.Land.curCamera.WorldToScreen(layer.cell.Position).AsVector2();
        var to = builder.Land.curCamera.WorldToScreen(MapProxy.Instance.Layout.MapCoordToPixel1(target.x, target.y)).AsVector2();
        builder.Drag(from, to, frames: 8);
        builder.Settle();
    }
}
