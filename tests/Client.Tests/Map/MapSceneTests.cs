/*
 * Plays the world map as a player would, by taps, drags, flings and scrolls on a started game,
 * then reads the land layer, the camera, the HUD and the texts on screen. The test framework
 * builds a new instance for each test case, so the field starts a game, the constructor opens the
 * map and Dispose ends it. After a movement the tests wait for the map to come to rest before they
 * compare positions. The helpers at the end lift the fog around a cell and hold the displayed
 * cells against the local server's world.
 */
namespace Zyr.Client.Tests.Map;

/// <summary>Moving over the world map, against the local server.</summary>
public sealed class MapSceneTests : IDisposable
{
    /// <summary>
    /// West and East lie at one height and 800 apart, so a drag between them is purely sideways and
    /// its length can be used in the expected camera positions.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2, West = new(300, 375), East = new(1100, 375);

    private readonly Game game = Game.Start();

    public MapSceneTests() => game.OpenMap();

    private HexLayer Land => game.Land;

    private Vector3 Camera => Land.curCamera.Node.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_tap_on_each_kind_of_cell_opens_its_menu()
    {
        Assert.True(PlayerProxy.Instance.FTEComplete);
        foreach (var kind in new Func<MapCellVO, bool>[] { cell => cell.isResource, cell => cell.isMonster })
        {
            game.TapCell(kind);
            Assert.True(game.Menu.Visible);
            // The menu must close before the next kind is tapped; left open, it would satisfy the
            // next check without that tap having opened anything.
            game.Back();
        }
    }

    [Fact]
    public void The_arrow_home_stands_aside_while_a_menu_is_open_and_comes_back_when_it_closes()
    {
        // The arrow is hidden while the map is centred on the castle, so the map has to leave home
        // before there is an arrow to check.
        game.Drag(East, West, frames: 20);
        game.AwaitMap();
        Assert.True(game.Hud.arrowVisible);

        game.Picture("scene-map-away");
        AssertArrowInTheFootRow();

        game.OpenCellMenu(Land.center.Local);
        Assert.True(game.Menu.Visible);
        Assert.False(game.Hud.arrowVisible);
        // No tower is allowed yet: the watchtower's entry counts those that stand out of those allowed.
        Assert.True(game.Reads($"{I18n.T("common.owner")}: 0/0"));
        game.Picture("scene-map-menu-away");

        game.Back();
        Assert.False(game.Menu.Visible);
        Assert.True(game.Hud.arrowVisible);
        // The distance is worked out from wherever the drag left the centre, so the check needs no
        // fixed number of kilometres.
        Assert.True(game.Reads(I18n.T("hud.castle.distance", ("km", Land.center.Distance(MapProxy.Castle)))));
    }

    /// <summary>
    /// The arrow home stands in the row of buttons along the foot of the screen, where no name of the map can be read, and clear of
    /// every other button there, whichever way it points.
    /// </summary>
    private void AssertArrowInTheFootRow()
    {
        var group = game.Hud.bottom.arrowGroup;
        // Two boxes are measured: the button's own must stay on the screen and in the row, while
        // that of the whole group must not touch another button.
        var (arrow, whole) = (group.GetInChildren<Button>()!.Node.ScreenBounds(), group.ScreenBounds());
        var buttons = game.Hud.Node.GetAllInChildren<Button>(includeInactive: false);
        var row = buttons.First(button => button.Node.Name == "Store").Node.ScreenBounds();
        Assert.True(Screen.Bounds.Contains(arrow.Min) && Screen.Bounds.Contains(arrow.Max), $"the arrow {arrow} runs off the screen");
        // Top grows upwards here: the check fails when the arrow's top is more than 8 higher than
        // that of the Store button.
        Assert.True(arrow.Top <= row.Top + 8, $"the arrow {arrow} stands above the row of buttons {row}, over the map");
        // Buttons inside the group are left out, because the arrow's own button would always
        // overlap the group that holds it. The bookmark is added to the list by hand.
        var others = buttons.Where(button => !button.Node.IsWithin(group)).Select(button => button.Node.ScreenBounds());
        foreach (var other in others.Append(game.Hud.bottom.bookmark.ScreenBounds()))
            Assert.False(other.Overlaps(whole), $"the arrow {whole} lies over {other}");
    }

    [Fact]
    public void The_map_opens_at_the_castle_glides_zooms_and_leads_back_home()
    {
        Assert.Equal((MapProxy.Castle, 1f, false), (Land.center, Land.scale, game.Hud.arrowVisible));
        game.Picture("scene-map-home");

        var site = game.Cell(cell => cell.isResource);
        // The picture's node is kept because its height tells whether the cell is selected: Z is
        // 10.2 while it is and back at 0.2 after the drag has let it go.
        var picture = ((MapResObj)site.dataLayer.dataObj!).tile.Node;
        game.OpenCellMenu(site.VO.LocalCoord);
        Assert.Equal((site, 10.2f), (Land.selectCell.Current, picture.Z));
        // The back key that closes the ring lets go of its cell too.
        game.Back();
        Assert.False(game.Menu.Visible);
        Assert.Null(Land.selectCell.Current);
        // The cell is selected a second time so that the drag below has a selection to clear;
        // after the back key there was none.
        game.OpenCellMenu(site.VO.LocalCoord);
        Assert.Equal(site, Land.selectCell.Current);

        var start = Camera.X;
        game.Drag(East, West, frames: 20);
        game.AwaitMap();
        // At scale 1 the camera goes as far as the finger, the other way: 800 to the left on
        // screen is 800 to the right on the map. Without a fling nothing is added.
        Assert.Equal(start + 800, Camera.X, 0.1f);
        Assert.Null(Land.selectCell.Current);
        Assert.Equal(0.2f, picture.Z, 0.001f);
        game.Picture("scene-map-fog");

        // The last step of 80 goes on at 0.85, 0.85 squared, and so on.
        game.Drag(East, West, frames: 10, fling: true);
        game.Wait(2);
        // Ten frames over 800 make steps of 80. The glide adds 80 × (0.85 + 0.85² + …) = 80 × 0.85
        // / 0.15, about 453, so with the two drags the camera ends near start + 2053.
        Assert.Equal(start + 1600 + 80 * 0.85f / 0.15f, Camera.X, 1f);
        Assert.True(game.Reads(I18n.T("hud.castle.distance", ("km", Land.center.Distance(MapProxy.Castle)))) && game.Reads($"X:{Land.center.x}"));

        // A negative scroll widens the view and raises the scale to 1.5; the same amount the other
        // way, further down, brings it back to 1.
        game.Scroll(Middle, -20);
        Assert.Equal(1.5f, Land.scale);
        game.Tap(game.Hud.bottom.arrowGroup.GetInChildren<Button>()!);
        game.AwaitMap();
        // The way home changes only the place: the zoom of 1.5 set before the tap has to survive
        // it.
        Assert.Equal((MapProxy.Castle, 1.5f, false), (Land.center, Land.scale, game.Hud.arrowVisible));
        game.Picture("scene-map-wide");
        // The castle's menu keeps the size it has at the nearest zoom, so that its words stay as readable as anywhere else.
        var entry = Assert.Single(game.Menu.items, item => item.Node.ActiveInHierarchy && item.s_name == MenuItemIcoConstants.ENTER_CITY);
        // Height is the label's own size and ScreenBounds its size as seen. Shrunk along with the
        // map at scale 1.5, the label would show at about two thirds of its height, so equal
        // values prove that the menu makes up for the zoom.
        Assert.Equal(entry.label.Height, entry.label.Node.ScreenBounds().Height, 1f);
        game.Scroll(Middle, 20);
        Assert.Equal(1, Land.scale);

        game.SwitchScene();
        Assert.True(MainGame.Instance.city.Node.ActiveSelf && !MainGame.Instance.map.Node.ActiveSelf);
        game.OpenMap();
        // Leaving for the city and returning must not leave old cells behind, so the whole display
        // is compared again.
        AssertTrueToTheServer();
    }

    /// <summary>However few frames a swipe takes, even one, it is a drag from where it went down, and the map glides on when it lifts.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_quick_swipe_drags_the_map_and_glides_on_rather_than_tapping_where_it_ends(int frames)
    {
        var start = Camera.X;
        game.Drag(East, West, frames, fling: true);
        Assert.False(game.Menu.Visible);
        Assert.Null(Land.selectCell.Current);
        game.Wait(2);
        // The swipe itself accounts for 800, and at least 100 must come from the glide. It is a
        // lower bound because the last step, and with it the glide, differs with the number of
        // frames: 800, 400 or 200.
        Assert.True(Camera.X > start + 800 + 100, $"the map went {Camera.X - start} for a swipe of 800");
    }

    [Fact]
    public void A_glide_that_another_move_cuts_short_still_tells_whoever_waits_for_its_end()
    {
        var site = game.Cell(cell => cell.isResource).VO;
        var arrivals = 0;
        Land.RecenterMap(site.worldx, site.worldy, isTween: true, tweenTime: 1, () => arrivals++);
        // Five frames fall within the one second of the glide, so nothing has arrived yet and the
        // drag that follows interrupts it under way.
        game.Frames(5);
        Assert.Equal(0, arrivals);
        game.Drag(East, West, frames: 10);
        // The callback also runs when the glide is cut short; otherwise code that waits for the
        // arrival would wait for ever.
        Assert.Equal(1, arrivals);

        // Left alone, a glide ends at its cell and tells once.
        Land.RecenterMap(site.worldx, site.worldy, isTween: true, tweenTime: 1, () => arrivals++);
        game.Wait(2);
        Assert.Equal((2, site.LocalCoord), (arrivals, Land.center));
        game.Drag(East, West, frames: 10);
        // The count stays at 2, one for the glide cut short and one for the finished one: a drag
        // after the end must not call a spent callback again.
        Assert.Equal(2, arrivals);
    }

    [Fact]
    public void Dragging_across_the_kingdom_leaves_no_cell_stale_or_empty_and_ends_in_the_next()
    {
        game.Scroll(Middle, -20);
        // The fixed seed gives the same series of drags in each run, so a failure can be repeated.
        var (chance, announced) = (new Random(4), new List<string>());
        for (var stop = 0; Land.center.x < MapConstants.MAX_X - 40; stop++)
        {
            // Long flings eastwards, with short steps in any direction between them.
            var way = stop % 3 == 0 ? new Vector2(-440, chance.Next(-60, 60)) : new Vector2(chance.Next(-440, 440), chance.Next(-220, 220));
            // The vector is half the drag, mirrored about the middle. With x = -440 the finger
            // goes from 440 right of the middle to 440 left of it, which takes the map 880 to the
            // east before the glide.
            game.Drag(Middle - way, Middle + way, frames: stop % 3 == 0 ? 2 : 6, fling: true);
            // The banner is read straight after each fling, before the wait. Repeated texts do no
            // harm, as the list is only searched for one zone name at the end.
            announced.AddRange(game.Find<ZyrScreen>().transfer.Node.GetAllInChildren<Label>().Select(label => label.Text));
            game.Wait(2);
            // While a redraw is going on, cells may still show their former place, so the
            // comparison with the server has to wait for its end.
            game.Until(() => !Land.IsRedrawing);
            AssertTrueToTheServer();
        }
        // After the whole journey the number of cells is still within the cache's limit, so cells
        // are reused and not added as the map moves.
        Assert.InRange(Land.Node.GetAllInChildren<HexCell>().Count, 1, HexLayer.cacheMax);
        Assert.Contains(I18n.T("resource.zone.level.value", ("level", 5)), announced);

        // This cell is close enough to the border for a single drag to carry the centre into
        // kingdom 2.
        game.GoTo(new MapCoord(798, 368));
        game.Drag(East, West);
        game.AwaitMap();
        var kingdom = ServerProxy.Instance.GetServerById(2)!;
        var crossed = kingdom.Title;
        Assert.True(
            game.Find<ZyrScreen>().transfer.Node.GetAllInChildren<Label>().Exists(label => label.Text == crossed), $"the banner does not name {crossed}");
        Assert.True(game.Reads("K:2") && game.Hud.miniMap.kingdomNameLabel.Text == $"{kingdom.kingdomName}#{kingdom.world_id}");
        // One request has to serve the crossing; redrawing the land beyond the border must not ask
        // for it again.
        Assert.Equal(1, game.Requests(Cmd.GuestMapBlocks));
        game.Picture("scene-map-border");
    }

    [Fact]
    public void The_camera_stops_at_the_edge_of_the_world()
    {
        // The start is one cell from the corner and the fling pulls towards it, so without a stop
        // the camera would run on to negative coordinates.
        game.GoTo(Reveal(new MapCoord(1, 1)));
        game.Drag(new(300, 600), new(1000, 200), fling: true);
        game.Wait(2);
        Assert.Equal((MapCoord.zero, 0f, 0f), (Land.center, Camera.X, Camera.Z));
        Assert.All(Land.displayList, cell => Assert.True(cell.worldx >= 0 && cell.worldy >= 0));
        game.Picture("scene-map-coast");
    }

    [Fact]
    public void Exploring_opens_the_fog_in_rings_and_shows_the_finds()
    {
        var spot = new MapCoord(MapProxy.Castle.x + 20, MapProxy.Castle.y);
        // One cell lies next to the spot and one on the outermost ring of radius 3, so comparing
        // them shows the order in which the fog opens.
        var (near, far) = (spot with { x = spot.x + 1 }, spot with { x = spot.x + 3 });
        game.GoTo(spot);
        Assert.All(Land.displayList, cell => Assert.True(cell.fogLayer.isShow));

        // The view point is stored without a notice, which leaves the notification on the next
        // line to start the opening on screen.
        MapFogProxy.Instance.SeedViewPoint(ViewPoint(spot, 3), sendNoti: false);
        Facade.Instance.SendNotification(new ExploreMapFogNotification(spot.x, spot.y, 3, null));
        game.Until(() => !game.Cell(near).fogLayer.isShow, seconds: 2);
        // The outer ring must still be covered when the inner one is open; fog lifted all at once
        // would fail here.
        Assert.True(game.Cell(far).fogLayer.isShow);
        game.Wait(2);
        // The radius is inclusive: a cell at distance 3 ends up open, one at distance 4 stays
        // covered.
        Assert.All(Land.displayList, cell => Assert.Equal(cell.WorldCoord.Distance(spot) > 3, cell.fogLayer.isShow));

        game.Hud.mapExploreEffect.PlayExploreAnim(default, null, [[1, 1900], [2, 600]], []);
        game.Wait(0.3);
        // The finds appear one after the other: at 0.3 seconds only the first can be read, at 0.7
        // the second has come, and two seconds later both are gone.
        Assert.True(game.Reads("+1900") && !game.Reads("+600"));
        game.Wait(0.4);
        Assert.True(game.Reads("+600"));
        game.Picture("scene-map-explored");
        game.Wait(2);
        Assert.False(game.Shows<MapFlyText>());
    }

    [Fact]
    public void Each_land_has_its_pictures()
    {
        var terrain = MapLib.FromBytes(Resources.LoadBytes(MapLib.ResourceName));
        Assert.All(terrain.rawData.Distinct(), type => Assert.True(Resources.Exists(MapTileObj.Folder + MapConstants.PictureOf(type))));
        // Zero is left out, so a cell without a decoration number needs no picture.
        Assert.All(terrain.rawDecData.Distinct().Except([0]), number => Assert.True(Resources.Exists($"{MapTileObj.Folder}deco/{number}")));

        (string Name, Func<int, bool> Is, int Row)[] lands =
        [
            ("snow", MapConstants.IsSnow, 80), ("lake", MapConstants.IsLake, 320), ("sand", MapConstants.IsSand, 560),
            ("fire", MapConstants.IsFire, 560), ("ice", MapConstants.IsIce, 380),
        ];
        foreach (var (name, isLand, row) in lands)
        {
            // The search reads rows of 80 cells from column 360: index 79 is (439, row) and index
            // 80 is (360, row + 1). It takes the first cell with at least 15 cells of the land
            // within distance 2, so that the picture shows the inside of the land and not its rim.
            // First throws if there is none.
            var inland = Enumerable.Range(0, MapLib.BlockSize).Select(index => new MapCoord(360 + index % 80, row + index / 80))
                .First(cell => cell.Within(2).Count(near => isLand(terrain.Terrain(near))) >= 15);
            game.GoTo(Reveal(inland));
            Land.selectCell.Show(null);
            game.Picture("scene-map-" + name);
        }
    }

    private static ZyrServer.ApiMapViewPoint ViewPoint(MapCoord cell, int radius) =>
        new() { type = (int)MapViewPointType.EXPLORE, x = cell.x, y = cell.y, radius = radius };

    /// <summary>
    /// Returns the cell it was given, so that a call can stand as the argument of GoTo: the fog is
    /// then lifted before the map goes there.
    /// </summary>
    private static MapCoord Reveal(MapCoord cell)
    {
        MapFogProxy.Instance.SeedViewPoint(ViewPoint(cell, 9), sendNoti: true);
        return cell;
    }

    /// <summary>Every corner of the screen has a cell, and every cell shows its own terrain and what the server has on it.</summary>
    private void AssertTrueToTheServer()
    {
        // The cells found are not used; looking one up under each corner is the check itself, as
        // the corners are the outermost points of the view.
        foreach (var corner in new[] { Vector2.Zero, Screen.Size, Screen.Size with { X = 0 }, Screen.Size with { Y = 0 } })
            game.Cell(Land.Layout.PixelToMapCoord(Land.curCamera.ScreenToWorld(corner)));

        // The server's side is read in one call for all the cells, and in the order of
        // displayList, because Zip below pairs the two lists by position.
        var truths = game.Server.Read(world => Land.displayList.ConvertAll(cell =>
            (Object: world.Player.State.Kingdom.Map.At(cell.WorldCoord), Terrain: world.World.Tables.Terrain.Terrain(cell.WorldCoord))));
        foreach (var (cell, truth) in Land.displayList.Zip(truths))
        {
            // An empty cell counts as id 0 on both sides. A throne cell is also taken as 0 on the
            // client, so there the server must hold no object.
            Assert.Equal((cell.WorldCoord, truth.Object?.Id ?? 0), (cell.VO.LocalCoord, cell.VO.isThrone ? 0 : cell.VO.obj_id));
            Assert.Same(Resources.LoadTexture(MapTileObj.Folder + MapConstants.PictureOf(truth.Terrain)), cell.baseLayer.tile.tile.Texture);
            // The check goes both ways: a resource site must be running, and on any other cell a
            // missing or hidden picture gives null, which counts as not running.
            Assert.Equal(truth.Object is LocalServer.ResourceSite, cell.dataLayer.Node.GetInChildren<MapResObj>(false)?.IsRunning == true);

            // Each cell shows the one object of its kind, or only its ground.
            var shown = cell.dataLayer.Node.Children.Where(child => child.ActiveSelf && child.Get<Component>() is IMapBaseObj).ToList();
            Assert.True(shown.Count <= 1, $"{cell.WorldCoord} shows {shown.Count} objects");
            // The type is checked only for the kinds listed; an empty cell or any other object
            // gives null and skips that step.
            var expected = truth.Object switch
            {
                LocalServer.Castle => typeof(MapCastleObj),
                LocalServer.ResourceSite => typeof(MapResObj),
                LocalServer.Monster => typeof(MapMonsterObj),
                LocalServer.Camp => typeof(MapCampsiteObj),
                LocalServer.AllianceBuilding => typeof(MapBuildingObj),
                _ => null,
            };
            if (expected is not null && !cell.VO.isThrone)
                Assert.IsAssignableFrom(expected, cell.dataLayer.dataObj);
        }

        // However far the map has gone, the figures of monsters are the pooled few.
        Assert.InRange(Land.Node.Parent!.GetAllInChildren<Monster>(includeInactive: true).Count, 0, 2 * HexLayer.cacheMax);
    }
}
