using Zyr.LocalServer;

namespace Zyr.Client.Tests.Hud;

/// <summary>The kingdom seen whole from the map's HUD, against the local server.</summary>
public sealed class MiniMapTests
{
    [Fact]
    public void The_mini_map_opens_from_the_hud_shows_the_kingdom_and_leads_to_the_throne()
    {
        using var game = Game.Start(world => world.Player.InAlliance());
        game.OpenMap();
        var mini = game.Hud.miniMap;
        Assert.True(mini.isShow() && !mini.isExtend);
        AssertNameOnItsPlate(mini, mini.mapCollider.Node.ScreenBounds().Bottom);
        var castle = mini.MapCoordToViewPos(MapProxy.Castle.x, MapProxy.Castle.y);
        Assert.Equal((castle.X, castle.Y), (mini.playerPostionBtn.LocalPosition.X, mini.playerPostionBtn.LocalPosition.Y));
        Assert.Equal(castle.X, mini.viewPostionTrans.LocalPosition.X, 0.01f);
        var asked = game.Requests(Cmd.AllianceMemberPositions);

        var chat = game.Hud.Node.GetInChildren<Zyr.Social.BottomChatView>()!;
        Assert.True(chat.Node.ActiveInHierarchy);
        var (strip, namePlate) = (chat.Node.ScreenBounds(), mini.kingdomNamePlate.Node.ScreenBounds());
        Assert.False(strip.Overlaps(namePlate), $"the chat's strip {strip} meets the kingdom's plate {namePlate}");
        // A tap on the kingdom's name unfolds its map, rather than choosing the cell hidden under the plate.
        game.Tap(mini.kingdomNamePlate.Node);
        Assert.False(MainGame.Instance.currentMenuList is { Visible: true }, "a tap on the kingdom's name chose the cell under it");
        game.Wait(1);
        Assert.True(mini.isExtend);
        Assert.False(chat.Node.ActiveInHierarchy, "the chat's strip lies over the open small map");
        Assert.Equal(asked + 1, game.Requests(Cmd.AllianceMemberPositions));
        Assert.Equal(castle.X, mini.playerPostionBtn.LocalPosition.X, 0.01f);
        var kingdom = ServerProxy.Instance.GetCurrentServerVO()!;
        Assert.Equal($"{kingdom.kingdomName}#{kingdom.world_id}", mini.kingdomNameLabel.Text);
        AssertNameOnItsPlate(mini, mini.mapCollider.Node.ScreenBounds().Top);
        game.Tap(mini.showResourceBtn);
        Assert.True(mini.isShowResource && mini.resourceObject.ActiveInHierarchy);
        Assert.True(game.Reads(I18n.T("resource.zone.level.value", ("level", 5))));
        game.Picture("scene-mini-map");
        AssertZonesReadable(mini);
        game.Tap(mini.showResourceBtn);
        Assert.False(mini.resourceObject.ActiveInHierarchy);
        game.Tap(mini.closeBtn);
        game.Wait(1);
        Assert.False(mini.isExtend);
        Assert.True(chat.Node.ActiveInHierarchy);

        // Open again, and the throne: the panel folds away and the map shows it, at peace before its first battle.
        game.Tap(mini.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);
        game.Tap(mini.markers.GetAllInChildren<Sprite>().First(icon => icon.SpriteName == "title_gw").Node);
        game.Wait(1);
        game.AwaitMap();
        Assert.Equal(MapVO.MIDDLE, game.Land.center.Local);
        var throne = Assert.IsType<MapKingCastleObj>(game.Cell(MapVO.MIDDLE).dataLayer.dataObj);
        Assert.Equal(I18n.T("common.thronepreparestate"), throne.lblDesc.Text);
        var (words, plate) = (throne.lblDesc.Node.ScreenBounds(), throne.tip.Node.ScreenBounds());
        Assert.True(throne.tip.Node.ActiveInHierarchy && Inside(words, plate), $"the throne's words {words} are not on its plate {plate}");
        Assert.True(throne.IsPending(throne.UpdateTime), "the throne counts down to its first battle");
        Assert.False(mini.isExtend);
        game.Picture("scene-map-throne");

        game.SwitchScene();
        Assert.False(mini.isShow());
    }

    [Fact]
    public void A_kings_name_and_flag_lie_on_the_kingdoms_plate_clear_of_the_buttons_round_the_small_map_and_the_open_one()
    {
        // A long name, which makes the plate wider than the small map above it.
        const string King = "عبد الرحمن بن عبد الله الغافقي";
        using var game = Game.Start(world =>
        {
            var listing = world.World.Kingdoms[0].Listing;
            (listing.has_throne_contest, listing.king_player_name, listing.king_alliance_name) = (1, King, "فرسان الواحة");
            listing.kingdom_flag = 3;
        });
        game.OpenMap();
        var mini = game.Hud.miniMap;
        Assert.Equal(King, mini.kingNameLabel.Text);
        AssertKingReadable(mini, mini.mapCollider.Node.ScreenBounds().Bottom);
        var (frame, plate) = (mini.mapCollider.Node.ScreenBounds(), mini.kingdomNamePlate.Node.ScreenBounds());
        foreach (var button in game.Hud.Node.GetAllInChildren<Button>(includeInactive: false).Where(it => !it.Node.IsWithin(mini.Node)))
        {
            // The tails of some letters reach below a caption's box.
            var bounds = button.Node.ScreenBounds().Inflate(0, 4);
            Assert.False(bounds.Overlaps(plate) || bounds.Overlaps(frame), $"{button.Node} at {bounds} meets {frame} or {plate}");
        }
        var strip = game.Hud.Node.GetInChildren<Zyr.Social.BottomChatView>()!.Node.ScreenBounds();
        Assert.False(strip.Overlaps(plate), $"the chat's strip {strip} meets the kingdom's plate {plate}");
        game.Picture("scene-mini-map-king");

        game.Tap(mini.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);
        Assert.True(mini.isExtend);
        AssertKingReadable(mini, mini.mapCollider.Node.ScreenBounds().Top);
        game.Picture("scene-mini-map-king-open");
    }

    [Fact]
    public void A_long_kingdom_name_is_cut_short_before_its_number_on_the_small_map_and_on_the_banner_at_the_border()
    {
        const string Long = "مملكة الواحات الخضراء وراء الجبال البعيدة عند مطلع الشمس وشاطئ البحر الكبير";
        using var game = Game.Start(world =>
        {
            // A kingdom is called by its own name only while no alliance reigns in it.
            foreach (var kingdom in world.World.Kingdoms)
                (kingdom.Listing.world_name, kingdom.Listing.king_player_name) = (Long, null);
        });
        game.OpenMap();
        var mini = game.Hud.miniMap;
        AssertCutBeforeTheNumber(mini.kingdomNameLabel, Long, "...#1");
        AssertNameOnItsPlate(mini, mini.mapCollider.Node.ScreenBounds().Bottom);

        game.GoTo(new MapCoord(798, 368));
        game.Drag(new Vector2(1100, 375), new Vector2(300, 375));
        game.AwaitMap();
        AssertCutBeforeTheNumber(game.Find<ZyrScreen>().transfer.lblKingdom, Long, "... #2");
        AssertCutBeforeTheNumber(mini.kingdomNameLabel, Long, "...#2");
        game.Picture("scene-map-border-long-name");
    }

    /// <summary>
    /// The name is cut where the line runs out, and the tail after it (the dots, and the number after a blank or none) prints whole,
    /// with no second cut by the label.
    /// </summary>
    private static void AssertCutBeforeTheNumber(Label label, string name, string tail)
    {
        Assert.True(label.Node.ActiveInHierarchy, $"{label.Node} is not shown");
        Assert.EndsWith(tail, label.Text);
        Assert.StartsWith(label.Text[..^tail.Length], name);
        var printed = label.DisplayText;
        Assert.True(printed.Split("...").Length == 2 && printed.Contains(tail[^1]) && printed.Contains('#'), $"{label.Text} prints as {printed}");
    }

    /// <summary>The king's line lies under the kingdom's, and the flag beside both, all on the plate that meets the frame's edge.</summary>
    private static void AssertKingReadable(MiniMapView mini, float edge)
    {
        AssertNameOnItsPlate(mini, edge);
        var (name, king) = (mini.kingdomNameLabel.Node.ScreenBounds(), mini.kingNameLabel.Node.ScreenBounds());
        var (flag, plate) = (mini.flag.Node.ScreenBounds(), mini.kingdomNamePlate.Node.ScreenBounds());
        Assert.True(Inside(king, plate) && Inside(flag, plate), $"{king} or the flag {flag} spills out of {plate}");
        Assert.True(Inside(plate, Screen.Bounds), $"the kingdom's plate {plate} runs off the screen");
        Assert.True(king.Centre.Y < name.Bottom && name.Centre.Y > king.Top, $"the king {king} is not under the kingdom {name}");
        Assert.True(mini.flag.Node.ActiveInHierarchy && flag.Width >= 24, $"the flag {flag} is too small to be seen");
        Assert.False(flag.Overlaps(name) || flag.Overlaps(king), $"the flag {flag} covers the names {name} {king}");
    }

    /// <summary>The kingdom's name lies on its own plate, which meets the edge of the map's frame.</summary>
    private static void AssertNameOnItsPlate(MiniMapView mini, float edge)
    {
        var (name, plate) = (mini.kingdomNameLabel.Node.ScreenBounds(), mini.kingdomNamePlate.Node.ScreenBounds());
        Assert.True(name.Width > 0 && plate.Left < name.Left && plate.Right > name.Right, $"{name} spills out of {plate}");
        Assert.True(plate.Top > name.Top && plate.Bottom < name.Bottom, $"{name} spills out of {plate}");
        Assert.InRange(edge, plate.Bottom - 6, plate.Top + 6);
    }

    /// <summary>
    /// Each zone's name lies on its plate, in its own zone: within the zone's square and clear of the square within it, but for the
    /// middle zone's, which the throne fills and whose plate lies on its edge. No plate meets another, the throne's mark or towers,
    /// or the kingdom's name.
    /// </summary>
    private static void AssertZonesReadable(MiniMapView mini)
    {
        var throne = mini.markers.GetAllInChildren<Sprite>().First(icon => icon.SpriteName == "title_gw").Node.ScreenBounds();
        var zones = mini.resourceObject.GetAllInChildren<Picture>().Single().Node.ScreenBounds();
        var band = zones.Width / (2 * MapZones.TopLevel);
        Rect Square(int level) => zones.Inflate(-band * (level - 1), -band * (level - 1));
        var plates = mini.resLevelPlates.Select(plate => plate.Node.ScreenBounds()).ToList();
        for (var level = 1; level <= plates.Count; level++)
        {
            var (name, plate) = (mini.resLevelLabels[level - 1].Node.ScreenBounds(), plates[level - 1]);
            Assert.True(Inside(name, plate), $"zone {level}: {name} spills out of {plate}");
            if (level < MapZones.TopLevel)
            {
                Assert.True(Inside(plate, Square(level)), $"zone {level}: {plate} is not in its square {Square(level)}");
                Assert.False(plate.Overlaps(Square(level + 1)), $"zone {level}: {plate} lies on the zone within, {Square(level + 1)}");
            }
            else
            {
                Assert.True(plate.Overlaps(Square(level)) && Inside(plate, Square(level - 1)), $"zone {level}: {plate} is not on its square");
            }
            Assert.False(plate.Overlaps(throne), $"zone {level}: {plate} covers the throne {throne}");
            foreach (var tower in mini.towers.Where(tower => tower.ActiveInHierarchy).Select(tower => tower.ScreenBounds()))
                Assert.False(plate.Overlaps(tower), $"zone {level}: {plate} meets a tower of the throne at {tower}");
            Assert.False(plate.Overlaps(mini.kingdomNamePlate.Node.ScreenBounds()), $"zone {level}: {plate} meets the kingdom's name");
            foreach (var other in plates.Where(other => other != plate))
                Assert.False(plate.Overlaps(other), $"zone {level}: {plate} meets {other}");
        }
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

    [Fact]
    public void The_chart_lays_out_no_tiles_of_the_repeated_pattern_and_the_sea_lies_beyond_the_edge()
    {
        using var game = Game.Start();
        game.OpenMap();
        var mini = game.Hud.miniMap;
        var chart = Assert.IsType<Texture>(Resources.LoadTexture("Textures/Map/minimap/kingdom"));
        var terrain = MapLib.FromBytes(Resources.LoadBytes(MapLib.ResourceName) ?? []);
        Vector3 At(Vector3 place)
        {
            var scale = chart.PixelWidth / (float)MiniMapView.PanelSide;
            var colour = chart.ReadPixel((int)(place.X * scale), chart.PixelHeight - 1 - (int)(-place.Y * scale));
            return new(colour.R, colour.G, colour.B);
        }

        // The bands repeat one pattern every 80 cells, which the chart does not lay out as tiles: a place is not much more like the
        // place a pattern further east than like one a third of a pattern away. Laid out as tiles, it is twice as like.
        var places = (from x in Enumerable.Range(0, 60) from y in Enumerable.Range(0, 60) select new MapCoord(3 + 11 * x, 4 + 13 * y))
            .Where(cell => cell.x < 700 && (cell.y < 310 || cell.y > 490)).ToList();
        float Unlike(int shift) => places.Average(cell =>
            Vector3.Distance(At(mini.MapCoordToViewPos(cell.x, cell.y)), At(mini.MapCoordToViewPos(cell.x + shift, cell.y))));
        var (repeat, third) = (Unlike(MapConstants.CHUNK_X), Unlike(MapConstants.CHUNK_X / 3));
        Assert.True(repeat > 0.65f * third, $"a pattern apart {repeat}, a third of one apart {third}");

        // Beyond the kingdom's edge lies the sea, on every side.
        foreach (var (x, y) in new[] { (10f, -272f), (535f, -272f), (272f, -10f), (272f, -535f) })
        {
            var sea = At(new Vector3(x, y, 0));
            Assert.True(sea.Z > sea.X + 0.2f, $"sea at ({x}, {y}) is {sea}");
        }
    }

    [Fact]
    public void The_open_map_tints_the_alliances_land_and_marks_the_other_lords_castles_that_the_map_has_read()
    {
        using var game = Game.Start(world => world.Player.InAlliance(AlliancePosition.R4));
        var city = AllianceTerritoryProxy.Instance.territory.city;
        game.GoTo(new MapCoord(city.x, city.y));
        var mini = game.Hud.miniMap;
        game.Tap(mini.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);

        var land = mini.landPosList.Single(land => land.LocalPosition == mini.MapCoordToViewPos(city.x, city.y)).Get<Sprite>()!;
        Assert.Equal(MiniMapView.OwnLand, land.SpriteName);
        Assert.InRange(land.Width, 2 * city.r * mini.cellSize.X, (2 * city.r + 2) * mini.cellSize.X);

        // The other alliances' lands that the map has read about the city are tinted apart, each on its building.
        var cells = MapProxy.Instance.MapVO.cellPools.OfType<MapCellVO>().ToList();
        var others = mini.landPosList.ConvertAll(mark => mark.Get<Sprite>()!).FindAll(mark => mark.SpriteName == MiniMapView.OtherLand);
        Assert.NotEmpty(others);
        foreach (var mark in others)
        {
            var cell = cells.Single(cell => mini.MapCoordToViewPos(cell.localX, cell.localY) == mark.Node.LocalPosition);
            Assert.True(cell.isAllianceBuilding && !cell.IsSameAlliance, $"{mark.Node} tints {cell.LocalCoord}");
        }

        // Each mark stands on a castle of another lord, and the neighbours' castles about the alliance's city are among them.
        var castles = mini.castlePosList.ConvertAll(mark => mark.Get<Sprite>()!);
        Assert.NotEmpty(castles);
        foreach (var mark in castles)
        {
            var cell = cells.Single(cell => mini.MapCoordToViewPos(cell.localX, cell.localY) == mark.Node.LocalPosition);
            Assert.True(cell.isCity && cell.playerId != PlayerProxy.Instance.playerVO.id, $"{mark.Node} marks {cell.LocalCoord}");
            Assert.Equal(cell.IsSameAlliance ? MiniMapView.OwnLand : MiniMapView.OtherLand, mark.SpriteName);
        }
        game.Picture("scene-mini-map-lands");

        // Closed and opened again, the marks are made anew rather than doubled.
        var lands = mini.landPosList.Count;
        game.Tap(mini.closeBtn);
        game.Wait(1);
        game.Tap(mini.markers.GetAllInChildren<Picture>().First(picture => picture.Texture is not null).Node);
        game.Wait(1);
        Assert.Equal((lands, castles.Count), (mini.landPosList.Count, mini.castlePosList.Count));
    }

    [Fact]
    public void Each_band_of_the_chart_holds_its_own_lands_in_their_shares_and_only_the_lakes_and_lava_big_enough_to_be_seen()
    {
        using var game = Game.Start();
        game.OpenMap();
        var mini = game.Hud.miniMap;
        var chart = Assert.IsType<Texture>(Resources.LoadTexture("Textures/Map/minimap/kingdom"));
        var terrain = MapLib.FromBytes(Resources.LoadBytes(MapLib.ResourceName) ?? []);
        (string Land, Func<int, bool> Is, int Colour)[] lands =
        [
            ("lake", MapConstants.IsLake, 0x2E9CBC),
            ("sand", MapConstants.IsSand, 0xE4BC78),
            ("meadow", MapConstants.IsGrass, 0x78A84A),
            ("lava", MapConstants.IsFire, 0xB23C1E),
            ("snow", MapConstants.IsSnow, 0xEEF2F6),
        ];
        string NearestOnChart(MapCoord cell)
        {
            var place = mini.MapCoordToViewPos(cell.x, cell.y);
            var scale = chart.PixelWidth / (float)MiniMapView.PanelSide;
            var colour = chart.ReadPixel((int)(place.X * scale), chart.PixelHeight - 1 - (int)(-place.Y * scale));
            return lands.MinBy(other => Distance(colour, other.Colour)).Land;
        }

        // The snowy north, the meadows and dunes of the middle and the dunes and lava of the south each show their lands in about the
        // shares that the band's pattern holds them, and none that it does not. Where two lands meet, their colours blend into one
        // like neither, so only the places whose surroundings read alike are counted. Lakes and lava lie in small pools, most of
        // them specks at this scale, which the chart leaves out: it keeps some, and nowhere more than the pattern holds.
        (int Top, int Bottom)[] bands = [(4, 316), (324, 356), (484, 796)];
        var (shares, kept) = (new List<string>(), new Dictionary<string, (float Held, float Shown)>());
        foreach (var (top, bottom) in bands)
        {
            var cells = (from x in Enumerable.Range(0, 264)
                         from y in Enumerable.Range(0, (bottom - top) / 3)
                         select new MapCoord(4 + 3 * x, top + 3 * y)).ToList();
            var read = cells.Select(cell => (Cell: cell, Land: NearestOnChart(cell))).ToList();
            var settled = read.Where(place => new[] { (2, 0), (-2, 0), (0, 2), (0, -2) }
                .All(step => NearestOnChart(new MapCoord(place.Cell.x + step.Item1, place.Cell.y + step.Item2)) == place.Land)).ToList();
            foreach (var (land, isOf, _) in lands)
            {
                var held = cells.Count(cell => isOf(terrain.Terrain(cell))) / (float)cells.Count;
                var shown = settled.Count(place => place.Land == land) / (float)settled.Count;
                var isPool = land is "lake" or "lava";
                var (least, most) = isPool ? (0, 1.2f * held) : (0.6f * held, 1.5f * held);
                if (held == 0 ? shown >= 0.002f : shown < least || shown > most)
                    shares.Add($"{land} rows {top}-{bottom}: held {held}, shown {shown}");
                if (isPool)
                    kept[land] = (kept.GetValueOrDefault(land).Held + held, kept.GetValueOrDefault(land).Shown + shown);
            }
        }
        shares.AddRange(kept.Where(pool => pool.Value.Shown < pool.Value.Held / 50).Select(pool => $"{pool.Key}: few kept, {pool.Value}"));
        Assert.Empty(shares);

        static float Distance(Color colour, int rgb) =>
            Vector3.Distance(new(colour.R, colour.G, colour.B), new((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f));
    }

    [Theory]
    [InlineData(-5, 5, 0, 0)]
    [InlineData(545, -545, 799, 799)]
    [InlineData(20.34f, -20.34f, 30, 30)]
    [InlineData(272.5f, -136.25f, 400, 200)]
    public void A_place_on_the_panel_is_read_without_its_blank_border(float x, float y, int column, int row) =>
        Assert.Equal(new MapCoord(column, row), MiniMapView.getCellPositionbyViewPos(new Vector2(x, y)));

    [Fact]
    public void Members_close_to_one_kept_already_are_left_off_and_the_player_and_higher_ranks_win()
    {
        ZyrServer.AllianceMemberMapPosVO Member(int id, int rank, int x, int y) => new() { id = id, alliance_pos = rank, x = x, y = y };
        List<ZyrServer.AllianceMemberMapPosVO> members =
            [Member(1, 1, 100, 100), Member(2, 5, 110, 109), Member(3, 3, 120, 100), Member(7, 1, 300, 300), Member(4, 2, 100, 139)];
        var kept = MiniMapView.Thin(members, playerId: 7);
        Assert.Equal([7, 2, 4], kept.Select(member => member.id));
    }
}
