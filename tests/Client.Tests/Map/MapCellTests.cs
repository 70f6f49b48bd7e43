/*
 * Checks how map cells load, what they show and how their menu and animations behave. The block
 * and rim rules are called as plain functions, while the other tests start a game of their own.
 * Cell data is either handed straight to a data layer with Show, or seeded into MapProxy and
 * awaited until the map has drawn it. Tests of moving things let game time pass in steps and look
 * at the state between them.
 */
namespace Zyr.Client.Tests.Map;

public sealed class MapCellTests
{
    /// <summary>
    /// A step of one block along one axis gives the new block and then the three ahead of it: from
    /// (3, 4) to (4, 4) these are (5, 3), (5, 4) and (5, 5). A diagonal step, or none, gives only
    /// the block arrived at. At the border negative numbers become 0, so (1, 0) to (0, 0) names
    /// block (0, 0) three times.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 4, 4, "4,4 5,3 5,4 5,5")]
    [InlineData(3, 4, 3, 3, "3,3 2,2 3,2 4,2")]
    [InlineData(1, 0, 0, 0, "0,0 0,0 0,0 0,1")]
    [InlineData(3, 4, 4, 5, "4,5")]
    [InlineData(3, 4, 5, 4, "5,4")]
    [InlineData(3, 4, 3, 4, "3,4")]
    public void Only_a_straight_step_asks_for_a_strip_of_blocks(int fromX, int fromY, int toX, int toY, string blocks) => Assert.Equal(
        blocks, string.Join(' ', MapMediator.BlocksFor(new(fromX, fromY), new(toX, toY)).Select(block => string.Join(',', block))));

    /// <summary>
    /// Odd rows are shifted half a cell, so the two edges differ. Cell (0, 1) still has neighbours
    /// on both its left slants and closes one side, while (799, 1) has none on its right slants and
    /// closes three.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0345")]
    [InlineData(0, 1, "5")]
    [InlineData(799, 1, "123")]
    [InlineData(799, 799, "0123")]
    [InlineData(400, 400, "")]
    public void The_rim_is_closed_on_the_sides_that_face_out(int x, int y, string sides) =>
        Assert.Equal(sides, string.Concat(Enumerable.Range(0, 6).Where(side => MapTileObj.FacesOut(new(x, y), side))));

    // By the right edge the HUD's column is in the way; by the left, while a march is out, its table.
    [Theory]
    [InlineData(false, 260f)]
    [InlineData(true, 1134f)]
    public void A_menu_opened_by_the_screens_edge_slides_the_map_until_its_entries_and_titles_are_clear_of_the_hud(bool marching, float fromRight)
    {
        using var game = Game.Start(world =>
        {
            // The march occupies a resource site for four minutes, long enough for its table to
            // stay on the HUD throughout the test.
            if (marching)
                world.Player.Occupies(world.Player.Nearest<Zyr.LocalServer.ResourceSite>().Cell, TimeSpan.FromMinutes(4));
        });
        game.OpenMap();
        var camera = game.Land.curCamera;
        var site = game.Cell(cell => cell is { IsFog: false, isResource: true, IsOccupy: false });
        var byTheEdge = new Vector2(Screen.Width - fromRight, Screen.Height / 2f - (marching ? 130 : 0));
        // Moves the camera so that the site appears under the chosen screen point: the offset of
        // that point from the screen's centre, measured in the world, is taken from the site's
        // position.
        game.Land.MoveCameraPos(site.worldPos - (camera.ScreenToWorld(byTheEdge) - camera.ScreenToWorld(Screen.Size / 2)));
        game.AwaitMap();
        Assert.InRange(camera.WorldToScreen(site.worldPos).X, byTheEdge.X - 1, byTheEdge.X + 1);
        Assert.Equal(marching, game.Hud.OpenMarchTable is not null);

        // A hand lifts a few frames after it touches, and the map starts to slide in between.
        game.Stage.Input.Press(byTheEdge);
        game.Frames(2);
        game.Stage.Input.Release(byTheEdge);
        game.Wait(1);
        var menu = game.Menu;
        Assert.True(menu.Visible, "the menu closed as the map slid");
        // Without a march the menu's own centre must end up inside the room kept for it, give or
        // take two pixels.
        if (!marching)
            Assert.True(HexLayer.MenuRoom.Inflate(2, 2).Contains(camera.WorldToScreen(menu.Node.Position).AsVector2()));
        List<Widget> shown =
        [
            .. menu.Node.GetAllInChildren<Label>(includeInactive: false).Where(label => label.Text.Length > 0),
            .. menu.items.Where(item => item.Node.ActiveInHierarchy).Select(item => (Widget)item.ico),
        ];
        // A check over all parts passes on an empty list, so the list must first be shown to hold
        // something.
        Assert.NotEmpty(shown);
        Assert.All(shown, part =>
        {
            var bounds = part.Node.ScreenBounds();
            // The centre of each part must be on the screen, and a touch there must meet either
            // nothing or the menu itself. A HUD widget on top would be hit first and fail the
            // check.
            Assert.True(
                Screen.Bounds.Contains(bounds.Centre) && (Pointer.Pick(bounds.Centre) is not { } hit || hit.IsWithin(menu.Node)),
                $"{part.Node} at {bounds.Centre} is off screen or under the HUD");
            Assert.False(game.Hud.OpenMarchTable is { } table && table.Overlaps(bounds), $"{part.Node} at {bounds} is under the table of marches");
        });
        if (!marching)
            return;
        game.Picture("scene-map-menu-beside-marches");

        // The camp beside the site had its name under the menu's place: it gave way while the menu was open, and comes back, as
        // does all else that gave way, but for what the HUD stands over once the map has slid.
        var gaveWay = menu.SteppedBack.ToList();
        string[] camps = [Utils.CampsiteKind(isAlliance: false), Utils.CampsiteKind(isAlliance: true)];
        Assert.Contains(gaveWay, marks => marks.Node.GetAllInChildren<Label>().Exists(name => camps.Any(name.Text.Contains)));

        // While nothing moves, what lies under the menu is not looked over again; once the map slides it is, and still gives way.
        var looks = menu.LooksUnderneath;
        // The counter of looks must stand still over twenty frames without movement, and rise once
        // the camera is moved below.
        game.Frames(20);
        Assert.Equal(looks, menu.LooksUnderneath);
        game.Land.MoveCameraPos(camera.ScreenToWorld(Screen.Size / 2 + new Vector2(40, 25)));
        game.Frames(2);
        Assert.True(menu.LooksUnderneath > looks, "the menu did not look again under itself once the map slid");
        Assert.Equal(gaveWay, menu.SteppedBack);
        game.TapCell(site.VO.LocalCoord);
        Assert.False(menu.Visible);
        // What the HUD covers after the slide is kept back by the HUD's own marks, so only the
        // others must be fully opaque again.
        Assert.All(gaveWay.Except(game.Hud.marksUnderHud.SteppedBack), marks => Assert.Equal(1, marks.Alpha));
    }

    [Fact]
    public void A_cell_follows_what_stands_on_it()
    {
        using var game = Game.Start();
        game.OpenMap();
        var (x, y) = MapProxy.Castle;

        // A fresh view that is first given a dead monster still shows what comes after it.
        var layer = HexCell.Recipe.Create(game.Land.Node).dataLayer;
        layer.Show(new MapCellVO(x, y, ZyrGameVO.kid) { obj_type = MapTypeConstants.MONSTER, obj_typeid = 1 }, Color.White);
        layer.Show(Site(MapTypeConstants.WOOD, ResourceKindConstants.ALLIANCE), Color.White);
        var site = Assert.IsType<MapResObj>(layer.dataObj);
        Assert.True(site.alliance_site.IsRunning && site.alliace_tag.ActiveSelf);

        // The site object from the step before is checked again, so the layer must reuse it, and
        // the alliance marks it wore have to go.
        layer.Show(Site(MapTypeConstants.GOLD, ResourceKindConstants.NORMAL), Color.White);
        Assert.False(site.alliance_site.IsRunning || site.alliace_tag.ActiveSelf);
        Assert.Equal((Rect.Unit, "3"), (site.tile.Uv, site.lblLevel.Text));

        layer.Show(new MapCellVO(x, y, ZyrGameVO.kid), Color.White);
        Assert.False(site.IsRunning);

        MapCellVO Site(int type, int kind) => new(x, y, ZyrGameVO.kid) { obj_type = type, kind = kind, level = 3 };
    }

    [Fact]
    public void A_cell_keeps_only_what_it_shows_and_the_next_cell_of_that_kind_takes_the_rest()
    {
        using var game = Game.Start();
        game.OpenMap();
        var (x, y) = MapProxy.Castle;
        // Two separate views on the same cell data, so that an object given up by the first can be
        // seen to turn up in the second.
        var (first, second) = (HexCell.Recipe.Create(game.Land.Node).dataLayer, HexCell.Recipe.Create(game.Land.Node).dataLayer);

        first.Show(Cell(MapTypeConstants.CITY), Color.White);
        var castle = Assert.IsType<MapCastleObj>(first.dataObj);
        first.Show(Cell(MapTypeConstants.WOOD), Color.White);
        var site = Assert.IsType<MapResObj>(first.dataObj);
        // An empty cell is shown last, after which only its own object may remain under the layer;
        // the castle and the site have been given up.
        first.Show(Cell(MapTypeConstants.NONE), Color.White);
        Assert.Equal([first.dataObj], Objects(first));

        // The spares are built again by nobody: a castle and a site come back as they were, shown on the new cell.
        second.Show(Cell(MapTypeConstants.CITY), Color.White);
        Assert.Same(castle, second.dataObj);
        second.Show(Cell(MapTypeConstants.WOOD), Color.White);
        Assert.Same(site, second.dataObj);
        Assert.Equal([(IMapBaseObj)site], Objects(second));
        // The castle was given up again when the second view turned to the site, so it must be
        // hidden while the site runs.
        Assert.True(site.IsRunning && !castle.Node.ActiveInHierarchy);

        MapCellVO Cell(int type) => new(x, y, ZyrGameVO.kid) { obj_type = type, obj_id = 7, level = 3 };
        // Reads the scene itself, not the layer's field: the children of its node that are map
        // objects, whether visible or not.
        static List<IMapBaseObj> Objects(HexCellDataLayer layer) => [.. layer.Node.Children.Select(child => child.Get<Component>()).OfType<IMapBaseObj>()];
    }

    [Fact]
    public void Sites_show_their_kind_their_gatherer_and_their_shield()
    {
        using var game = Game.Start();
        game.OpenMap();
        var (x, y, me) = (MapProxy.Castle.x - 2, MapProxy.Castle.y, PlayerProxy.Instance.playerId);
        // The sites lie in three rows around the player's castle, whose own cell, x + 2 on the
        // middle row, is left out. Adding an index to FOOD relies on the resource types being
        // numbered in a row.
        List<ZyrServer.ApiSceneObj> objects =
        [
            .. Enumerable.Range(0, 5).Select(index => Site(x + index, y - 1, MapTypeConstants.FOOD + index, ResourceKindConstants.NORMAL)),
            .. Enumerable.Range(0, 4).Select(step => Site(x + step, y + 1, MapTypeConstants.FOOD + step, ResourceKindConstants.ALLIANCE)),
            Site(x, y, MapTypeConstants.RESIDE, 0), Site(x + 4, y, MapTypeConstants.WOOD, ResourceKindConstants.MON_DROP),
        ];
        (objects[0].player_id, objects[1].player_id, objects[1].states) = (me, me + 1000, [2]);
        MapProxy.Instance.SeedMap(objects, ZyrGameVO.kid);
        game.AwaitMap();

        // The first three sites differ in their gatherer: the player himself, another player whose
        // site has state 2 and so a shield, and nobody.
        Assert.Equal(
            [("ico_gather_tip2", false), ("ico_gather_tip3", true), (null, false)],
            objects.Take(3).Select(obj => (MapResObj)game.Cell(new MapCoord(obj.x, obj.y)).dataLayer.dataObj!)
                .Select(site => (site.flagSprite.IsRunning ? site.flagSprite.SpriteName : null, site.safeMask.IsRunning)));
        game.Picture("scene-map-sites");

        // The id is unique as long as y stays below 1000, and the level is simply the type's
        // number.
        static ZyrServer.ApiSceneObj Site(int x, int y, int type, int kind) =>
            new() { obj_id = 1000 * x + y, x = x, y = y, obj_type = type, kind = kind, level = type };
    }

    [Fact]
    public void A_flight_ends_where_the_picture_stood_also_when_it_is_cut_short()
    {
        using var game = Game.Start();
        var home = new Vector3(3, 18, 0);
        var flight = new CityTeleportAnimation().Placed(home.X, home.Y, home.Z);
        // The flight is placed in a group that is laid flat, so its climb is read from the world
        // position, while its return is compared in local coordinates.
        game.Stage.Add(Kit.Group(flight).Set(upright => upright.LocalRotation = Rotation.Flat));

        flight.play();
        game.Wait(0.2);
        Assert.True(flight.Node.Position.Z > 200);
        // Cutting the flight short in mid-air must put the picture back at once, with no frame in
        // between.
        flight.reset();
        Assert.Equal((home, false), (flight.Node.LocalPosition, flight.isPlaying));

        flight.play();
        game.Wait(1);
        // After one second the picture is already home while the animation still runs; it ends
        // within the second that follows.
        Assert.Equal((home, true), (flight.Node.LocalPosition, flight.isPlaying));
        game.Wait(1);
        Assert.False(flight.isPlaying);

        flight.AlliedCityPlay();
        // The allied flight also ends at home, but leaves its node switched off.
        game.Wait(1.2);
        Assert.Equal((home, false), (flight.Node.LocalPosition, flight.Node.ActiveSelf));
    }

    [Fact]
    public void A_gathered_site_counts_down_in_the_menu_and_drops_fly_five_seconds_after_the_kill()
    {
        using var game = Game.Start();
        game.OpenMap();
        var site = game.Cell(cell => cell.isResource);
        // A speed of 36,000 an hour takes 10 a second, so after five seconds 4950 of the 5000 are
        // left. The range up to 4970 lets the display lag by two seconds.
        site.VO.extraInfo = new() { total = 5000, speed = 36_000, start_time = Settings.ServerTime, troops = new() { ["1"] = 10 } };
        CircleMenuProxy.Instance.ShowMenu(new MenuListItemVO(), site.worldPos, null);
        MainGame.Instance.map.UpdateResourcesCount(site.VO);
        game.Wait(5);
        Assert.InRange(int.Parse(game.Menu.titleList[1].Text.Replace(",", "")), 4950, 4970);
        CircleMenuProxy.Instance.HideMenu();

        // The cell of the killed monster has to be set before the drops are announced. It is still
        // held after 4.5 seconds, and is cleared by the time the item's name appears.
        MapProxy.Instance.beAttackMonsterMapCellVO = game.Cell(cell => cell.isMonster).VO;
        Facade.Instance.SendNotification(new MapDropNotication([[ItemProxy.ID_ADVANCED_TELEPORT_CITY, 7]]));
        game.Wait(4.5);
        Assert.NotNull(MapProxy.Instance.beAttackMonsterMapCellVO);
        game.Until(() => game.Reads(ItemProxy.Instance.getItemName(ItemProxy.ID_ADVANCED_TELEPORT_CITY)), seconds: 2);
        Assert.Null(MapProxy.Instance.beAttackMonsterMapCellVO);
    }
}
