/*
 * Checks how the map is filled and shown: where newcomers settle, what the blocks around them
 * hold, and what clients are told when castles move or a merchant changes. Each test runs its own
 * TestServer. Some look through a client, with Look fetching the block of a cell; others read or
 * rearrange the world directly through the host. The settling tests rest on Placed, which finds
 * the next newcomer's cell without keeping him, and those that compare the world before and after
 * a restart need a save file.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class MapTests
{
    [Fact]
    public void A_newcomer_stands_among_neighbours_with_food_wood_and_a_monster_in_sight()
    {
        using var server = new TestServer();
        var client = server.Play();
        // A newcomer has a single view, centred on his castle, so it gives both his home and how
        // far he sees.
        var view = Assert.Single(client.Request(new ViewPointsRequest()).views!);
        var home = new MapCoord(view.x, view.y);

        var objects = Look(client, home);

        Assert.Contains(objects, found => Cell(found) == home && found.player_id == view.player_id && found.level == 1);
        Assert.True(objects.Count(found => found.obj_type == MapTypeConstants.CITY) > 3);
        // The block reaches beyond his sight, so the finds are narrowed to those within the radius
        // and of level 1.
        var inSight = objects.FindAll(found => Cell(found).Distance(home) <= view.radius && found.level == 1);
        Assert.All([MapTypeConstants.FOOD, MapTypeConstants.WOOD, MapTypeConstants.MONSTER],
            type => Assert.Contains(inSight, found => found.obj_type == type));
    }

    [Fact]
    public void A_newcomer_never_settles_in_the_ring_of_an_alliance_city()
    {
        // Each call starts a server of its own, so the second newcomer meets the same world as the
        // first except for what was arranged.
        MapCoord Home(Action<Scenario>? arrange)
        {
            using var server = new TestServer(arrange);
            var view = Assert.Single(server.Play().Request(new ViewPointsRequest()).views!);
            return new MapCoord(view.x, view.y);
        }

        var usual = Home(null);
        var fortress = default(MapCoord);
        var home = Home(scenario =>
        {
            var map = scenario.World.Kingdoms[0].Map;
            // The city is put right beside the place that a newcomer takes by default. Without the
            // rule he would settle there again, at distance 1, and the last check would fail.
            fortress = usual.Within(1).First(cell => cell != usual && map.IsFree(cell));
            map.Put(new AllianceBuilding { TypeId = AllianceBuildingType.CITY }, fortress);
        });
        Assert.True(home.Distance(fortress) > 1);
    }

    /// <summary>
    /// The place nearest the heart can be hemmed in, by the kingdom's edge or by what already stands around it, so that fewer
    /// cells than a newcomer's three first finds are left in sight of it: he settles at the next place instead, and finds them.
    /// </summary>
    [Fact]
    public void A_newcomer_passes_over_a_place_with_no_room_for_his_first_finds()
    {
        using var server = new TestServer();
        server.FindAccount("phone-1");
        // The next place is found without settling anyone, so that it can be spoilt before the
        // second newcomer comes.
        var hemmedIn = Placed(server, afresh: false);
        server.Host.Arrange(scenario =>
        {
            var map = scenario.World.Kingdoms[0].Map;
            // Of the free cells within 3 of the place, two are left open and the others are filled
            // with stone. Food, wood and a monster need three.
            foreach (var cell in hemmedIn.Within(3).Where(cell => cell != hemmedIn && map.IsFree(cell)).Skip(2))
                map.Put(new ResourceSite { Type = MapTypeConstants.STONE, Level = 1, Amount = 100 }, cell);
        });

        var newcomer = server.FindAccount("phone-2").userid;

        var (home, inSight) = server.Host.Read(world =>
        {
            var home = world.World.FindPlayer(newcomer)!.Cell;
            // OfType drops the cells where nothing stands.
            return (home, home.Within(3).Select(world.World.Kingdoms[0].Map.Look).OfType<MapObject>().ToList());
        });
        Assert.NotEqual(hemmedIn, home);
        Assert.Contains(inSight, found => found is ResourceSite { Type: MapTypeConstants.FOOD, Level: 1 });
        Assert.Contains(inSight, found => found is ResourceSite { Type: MapTypeConstants.WOOD, Level: 1 });
        Assert.Contains(inSight, found => found is Monster);
    }

    [Fact]
    public void Newcomers_settle_apart_on_their_own_cells_and_the_next_takes_the_place_that_a_moved_castle_left()
    {
        using var server = new TestServer();
        var persons = Enumerable.Range(0, 40).Select(n => server.FindAccount($"phone-{n}").userid).ToList();
        var (homes, castles) = server.Host.Read(world =>
        {
            var players = persons.ConvertAll(id => world.World.FindPlayer(id)!);
            // A cell without a castle yields 0, which is no person's id, so the comparison below
            // also catches a missing castle.
            return (
                players.ConvertAll(player => player.Cell),
                players.ConvertAll(player => player.Kingdom.Map.At(player.Cell) is Castle castle ? castle.PlayerId : 0));
        });

        Assert.Equal(persons, castles);
        // Each home is compared with those after it, which covers the 780 pairs of 40 homes once
        // and never compares a home with itself.
        Assert.All(homes.SelectMany((home, at) => homes.Skip(at + 1).Select(other => home.Distance(other))), apart => Assert.True(apart >= 4));

        var first = persons[0];
        // Moving the first castle far off frees the earliest place, which the next newcomer must
        // then take ahead of those further out.
        server.Host.Arrange(world =>
        {
            var moved = world.World.FindPlayer(first)!;
            moved.Settle(new MapCoord(300, 300).Within(5).First(moved.Kingdom.Map.IsFree));
        });
        var next = server.FindAccount("phone-late").userid;
        Assert.Equal(homes[0], server.Host.Read(world => world.World.FindPlayer(next)!.Cell));
    }

    /// <summary>
    /// The search for a newcomer's place goes on from where the last one stopped and looks again only at what has changed near the
    /// cells it passed over; wherever it goes, it must find the place that a search from the heart outwards finds, as a server
    /// started again from the save, which keeps no search, makes.
    /// </summary>
    [Fact]
    public void A_newcomer_settles_where_a_search_from_the_heart_would_put_him_whatever_changed_since_the_last_one()
    {
        // The save file is what lets Placed restart the server and still find the same world.
        var folder = Directory.CreateTempSubdirectory("zyr-settling-");
        using var server = new TestServer(saveFile: Path.Combine(folder.FullName, "world.db"));
        // These newcomers carry the search some way out from the heart, so that there are
        // passed-over cells for the changes to affect.
        for (var n = 0; n < 40; n++)
            server.FindAccount($"phone-{n}");

        (string Change, Action<World> Make)[] changes =
        [
            ("nothing", _ => { }),
            ("allied lords near the heart leave their alliances", world =>
            {
                // Lords of rank R5 are left out of the release.
                foreach (var lord in NearTheHeart(world).Where(lord => lord.AllianceId != 0 && lord.Rank != AlliancePosition.R5).Take(6))
                    lord.Alliance!.Release(lord);
            }),
            ("free lords near the heart join one", world =>
            {
                var alliance = world.Players.First(lord => lord.AllianceId != 0).Alliance!;
                foreach (var lord in NearTheHeart(world).Where(lord => lord.AllianceId == 0 && lord.IsNeighbour).Take(4))
                    alliance.Admit(lord);
            }),
            ("allied castles round the heart move away", world =>
            {
                // The lords come nearest first, so reversing them picks the outermost of those
                // within 20 cells.
                foreach (var lord in NearTheHeart(world).Where(lord => lord.AllianceId != 0).Reverse().Take(3))
                    lord.Settle(new MapCoord(300, 300).Within(8).First(lord.Kingdom.Map.IsFree));
            }),
            ("the castle farthest from the heart comes near it", world =>
            {
                var lord = world.Kingdoms[0].Players.MaxBy(lord => lord.Cell.Distance(Settlement.Heart))!;
                // The new cell lies 7 to 12 cells from the heart, inside the ground that the
                // search has already covered.
                lord.Settle(Settlement.Heart.Within(12).First(cell => cell.Distance(Settlement.Heart) > 6 && lord.Kingdom.Map.IsFree(cell)));
            }),
            ("the sites, monsters and alliance buildings nearest the heart are taken away", world =>
            {
                var map = world.Kingdoms[0].Map;
                foreach (var cell in Settlement.Heart.Within(30).Where(cell => map.Look(cell) is ResourceSite or Monster or AllianceBuilding).Take(15))
                    map.Clear(cell);
            }),
            ("castles near the heart move away", world =>
            {
                foreach (var lord in NearTheHeart(world).Take(4))
                    lord.Settle(new MapCoord(300, 300).Within(8).First(lord.Kingdom.Map.IsFree));
            }),
        ];
        // The changes build on one another: each is made in the world that the earlier ones and
        // their newcomers have left.
        foreach (var (change, make) in changes)
        {
            server.Host.Arrange(world => make(world.World));
            // This has to be read before the fresh placing, because the restart there throws away
            // the search that is being tested.
            var goneOn = Placed(server, afresh: false);
            // The name of the change is put in both tuples so that a failure tells which one it
            // was.
            Assert.Equal((change, Placed(server, afresh: true)), (change, goneOn));
            // The restart has set the search back to the heart; five more newcomers move it on
            // again, so that the next change meets a search with something behind it.
            for (var n = 0; n < 5; n++)
                server.FindAccount($"after {change} {n}");
        }
        folder.Delete(recursive: true);

        // Ordering reads the whole list before it hands out the first lord, so callers can move
        // lords while they loop over the result.
        static IEnumerable<Player> NearTheHeart(World world) =>
            world.Kingdoms[0].Players.Where(lord => lord.Cell.Distance(Settlement.Heart) <= 20).OrderBy(lord => lord.Cell.Distance(Settlement.Heart));
    }

    /// <summary>
    /// Where a newcomer would settle now, in a turn that is then undone; afresh, on a server started again from the save, whose
    /// search starts at the heart.
    /// </summary>
    private static MapCoord Placed(TestServer server, bool afresh)
    {
        if (afresh) server.Restart(TimeSpan.Zero);
        var placed = default(MapCoord);
        // The exception makes the host undo the turn, and Throws both expects it and keeps it from
        // ending the test. The cell is stored outside the lambda first, as the new player is gone
        // afterwards.
        Assert.Throws<OperationCanceledException>(() => server.Host.Arrange(scenario =>
        {
            var kingdom = scenario.World.Kingdoms[0];
            placed = scenario.World.CreatePlayer(kingdom).Cell;
            throw new OperationCanceledException("only looking");
        }));
        return placed;
    }

    /// <summary>
    /// The corner block has monsters of level 1 to 3, the one by the middle of the map 9 to 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 3)]
    [InlineData(399, 399, 9, 10)]
    public void Blocks_are_stocked_once_on_open_ground_with_the_monsters_of_their_zone(int x, int y, int weakest, int strongest)
    {
        var save = Path.Combine(Directory.CreateTempSubdirectory().FullName, "world.db");
        // Declared outside the using block, because the checks go on after the server is gone and
        // its folder deleted.
        List<ApiSceneObj> objects;
        Tables tables;
        using (var server = new TestServer(saveFile: save))
        {
            objects = Look(server.Play(), new(x, y));
            tables = server.Host.Read(world => world.World.Tables);
            server.Restart(TimeSpan.Zero);
            // The blocks were stocked by the first look, so a look after the restart must give the
            // very same objects in the same order, and not a new stocking.
            Assert.Equal(JsonUtil.ToJson(objects), JsonUtil.ToJson(Look(server.Play(), new(x, y))));
            Assert.DoesNotContain(objects.Select(Cell), server.Host.Read(world => world.World.Tables.Terrain).IsBlocked);
        }
        Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);

        Assert.Distinct(objects.Select(Cell));
        // The throne and its towers stand on the ground that the next check wants empty, so they
        // are set aside.
        var wild = objects.FindAll(found => found.obj_type is not (MapTypeConstants.THRONE or MapTypeConstants.THRONE_TOWER));
        // Objects may lie somewhat outside the block asked for, but fewer than 20 columns from the
        // cell.
        Assert.All(wild, found => Assert.True(Cell(found).Distance(MapZones.Throne) > 3 && Math.Abs(found.x - x) < 20));
        var levels = objects.Where(found => found.obj_type == MapTypeConstants.MONSTER).Select(found => found.level).ToList();
        Assert.Equal((weakest, strongest), (levels.Min(), levels.Max()));

        // A slain monster's treasure lies in these blocks, guarded by a monster of its level.
        var treasures = objects.FindAll(found => found.kind == ResourceKindConstants.MON_DROP);
        Assert.NotEmpty(treasures);
        // The table row for the treasure's type and level must name a guarding monster and hold at
        // least one item.
        Assert.All(treasures, treasure => Assert.True(
            tables.SiteOf(treasure.obj_type, ResourceKindConstants.MON_DROP, treasure.level) is { MONSTER_ID: > 0 } row && row.itemIds.Length > 0));
    }

    [Fact]
    public void A_guest_sees_the_castles_of_the_other_kingdom_and_nobody_gets_the_whole_map_at_once()
    {
        using var server = new TestServer();
        // The pattern matches whatever it is given and serves to name the player, so that id and
        // cell come from one lookup.
        var (lord, cell) = server.Host.Read(world => world.Neighbour(kingdom: 2).State is var player ? (player.Id, player.Cell) : default);
        var guest = server.SignIn(server.FindAccount(), kingdom: 2);

        Assert.Contains(Look(guest, cell, asGuest: true), found => found.player_id == lord);
        // Ten blocks in one request are too many, and the whole request is refused.
        Assert.Equal(
            ErrorCode.BadRequest,
            guest.Refused(new GuestMapBlocksRequest { cells = [.. Enumerable.Range(0, 10).Select(n => new[] { n, 0 })] }));
    }

    [Fact]
    public void A_moved_castle_leaves_its_cell_and_a_higher_one_sees_further()
    {
        using var server = new TestServer();
        var client = server.Play();
        var before = client.Request(new ViewPointsRequest()).views![0];

        server.Host.Arrange(world => world.Player.At(80, 400).Castle(12));

        // Pushes without a view change add nothing, and the last change is taken because moving
        // and raising the castle may each send one.
        var after = client.Pushes().SelectMany(push => push.view_delta ?? []).Last();
        Assert.True(after is { op: "upd", x: 80, y: 400 } && after.radius > before.radius);
        Assert.DoesNotContain(Look(client, new(before.x, before.y)), found => found.player_id == before.player_id);
    }

    [Fact]
    public void Each_day_brings_another_merchant_to_the_city()
    {
        using var server = new TestServer();
        var client = server.Play();
        var today = client.Request(new MerchantItemsRequest { monster_id = -1 }).merchant_status_in_city!;

        // The clock moves exactly to the end of today's merchant, and the next must start at that
        // same second, without a gap.
        server.Clock.Advance(TimeSpan.FromSeconds(today.end_time - server.Now));

        // The change must be pushed once and without being asked for; pushes that carry no
        // merchant are dropped first.
        var next = Assert.Single(client.Pushes().Select(push => push.merchant_status_in_city).OfType<ApiMerchantInCityVO>());
        Assert.True(next.coc_id != today.coc_id && next.start_time == today.end_time);
    }

    private static MapCoord Cell(ApiSceneObj found) => new(found.x, found.y);

    /// <summary>
    /// Blocks are 10 cells wide and are asked for by number, so the cell 399, 399 lies in block 39,
    /// 39. A guest uses a request of his own, but the objects come back in the same form.
    /// </summary>
    private static List<ApiSceneObj> Look(WireClient client, MapCoord at, bool asGuest = false)
    {
        List<int[]> cells = [[at.x / 10, at.y / 10]];
        return (asGuest ? client.Request(new GuestMapBlocksRequest { cells = cells }) : client.Request(new MapBlocksRequest { cells = cells })).scene_objs!;
    }
}
