/*
 * Checks the map search, which answers one request in two shapes: a list of places of some kind,
 * or the single nearest cell of a type and level. Query and List ask for the first, Find for the
 * second. The tests do not fix which cells must come back; they compute the truth from the world
 * through the seat and compare it with the reply. Towers matter twice, as they lift the fog that
 * hides camps and have a list of their own, from which the castles in a tower's sight can be
 * asked.
 */
namespace Zyr.LocalServer.Tests;

public sealed class MapSearchTests
{
    [Theory]
    [InlineData(GpsFindType.RESOURCE, 0)]
    [InlineData(GpsFindType.MONSTER, 0)]
    [InlineData(GpsFindType.RESOURCE, 6)]
    public void A_list_holds_what_stands_on_each_cell_nearest_first(GpsFindType kind, int leastDistance)
    {
        using var seat = new Seat();
        var found = List(seat, kind, leastDistance).gps_pos!;

        var truth = seat.Read(player => found.ConvertAll(entry => (player.Cell.Distance(new(entry.x, entry.y)), Describe(player, entry))));
        // At least one entry is demanded, because the checks below would pass on an empty list.
        Assert.InRange(found.Count, 1, MapSearch.Longest);
        Assert.All(truth, fact => Assert.True(fact.Item2 && fact.Item1 >= leastDistance && fact.Item1 <= MapSearch.Reach));
        // Sorting the distances must change nothing. Only distances are compared, so places
        // equally far away may come in either order.
        Assert.Equal(truth.Select(fact => fact.Item1).Order(), truth.Select(fact => fact.Item1));
    }

    [Fact]
    public void The_camp_lists_hold_only_the_camps_that_the_lord_can_see()
    {
        using var seat = new Seat();
        var (hidden, fort) = seat.Read(player =>
        {
            // Camps more than 20 cells away, nearest first, serve as those still in the fog.
            var camps = player.Cell.Within(MapSearch.Reach).OrderBy(player.Cell.Distance).Select(player.Kingdom.Map.At).OfType<Camp>()
                .Where(camp => player.Cell.Distance(camp.Cell) > 20).ToList();
            // The first camp is skipped because it is the hidden one already; the fort has to be
            // another camp, and one of the alliance kind.
            var fort = camps.Skip(1).First(camp => player.World.Tables.campsiteGDS[camp.TypeId].isAllianceCampsite());
            return (camps[0].Cell, fort.Cell);
        });
        // Asks the server anew on each call, so the same check works before and after the towers
        // are built.
        bool Lists(GpsFindType kind, MapCoord cell) => List(seat, kind).gps_pos!.Exists(entry => (entry.x, entry.y) == (cell.x, cell.y));
        var views = seat.Client.Request(new ViewPointsRequest()).views!;
        var seen = List(seat, GpsFindType.CAMPSITE).gps_pos!.Concat(List(seat, GpsFindType.ALLIANCE_CAMPSITE).gps_pos!);
        Assert.All(seen, camp => Assert.Contains(views, view => new MapCoord(camp.x, camp.y).Distance(new(view.x, view.y)) <= view.radius));
        // The hidden camp may be of either kind, so it must be missing from both lists.
        Assert.False(Lists(GpsFindType.CAMPSITE, hidden) || Lists(GpsFindType.ALLIANCE_CAMPSITE, hidden));

        // A tower beside each lifts the fog over them, and they are listed, each in the list of its kind.
        seat.Arrange(player => player.Towers([.. new[] { hidden, fort }.Select(cell => cell.Within(2).First(player.State.Kingdom.Map.IsFree))]));
        // The kind of the hidden camp is looked up in the table, since it decides which list
        // should now hold it.
        var kinds = seat.Read(player => new[] { hidden, fort }.Select(cell =>
            player.World.Tables.campsiteGDS[((Camp)player.Kingdom.Map.At(cell)!).TypeId].isAllianceCampsite()
                ? GpsFindType.ALLIANCE_CAMPSITE : GpsFindType.CAMPSITE).ToList());
        Assert.True(Lists(kinds[0], hidden) && Lists(GpsFindType.ALLIANCE_CAMPSITE, fort));
    }

    [Fact]
    public void A_single_search_answers_the_nearest_cell_of_a_kind_or_nowhere()
    {
        using var seat = new Seat();
        // The truth is the level and distance of the nearest monster, whatever its level is; the
        // search is then made for that level.
        var (level, nearest) = seat.Read(player => player.Cell.Within(MapSearch.Reach).OrderBy(player.Cell.Distance)
            .Select(player.Kingdom.Map.At).OfType<Monster>().Select(monster => (player.World.Tables.monsterGDS[monster.TypeId].LEVEL,
                player.Cell.Distance(monster.Cell))).First());

        var cell = Find(seat, MapTypeConstants.MONSTER, level);
        // Distances are compared and not cells, since two monsters of that level may be equally
        // near.
        Assert.Equal(nearest, seat.Read(player => player.Cell.Distance(new(cell.x, cell.y))));
        Assert.True(seat.Read(player => player.Kingdom.Map.At(new(cell.x, cell.y)) is Monster));
        // Nothing found is no error: the reply holds -999 for both coordinates. The same goes for
        // the unknown type 42.
        Assert.Equal((-999, -999), Find(seat, MapTypeConstants.MONSTER, 99) is var none ? (none.x, none.y) : default);
        Assert.Equal(-999, Find(seat, 42, 1).x);
    }

    [Fact]
    public void Towers_of_the_lord_and_the_allies_are_listed_and_a_tower_names_the_castles_in_its_sight()
    {
        // Filled in while the seat arranges the world, so they hold real cells only once the seat
        // has been made.
        MapCoord own = default, allied = default;
        using var seat = new Seat(player =>
        {
            var ally = player.InAlliance().State.Kingdom.Players.First(lord => lord != player.State && player.State.IsFriendOf(lord));
            own = player.State.Cell.Within(3).First(player.State.Kingdom.Map.IsFree);
            allied = ally.Cell.Within(3).First(ally.Kingdom.Map.IsFree);
            player.Towers(own);
            new PlayerScenario(ally).Towers(allied);
        });

        var views = List(seat, GpsFindType.OUTPOST).views!;
        // The order counts: the lord's own tower comes before the ally's.
        Assert.Equal([own, allied], views.Select(view => new MapCoord(view.x, view.y)));
        Assert.All(views, view => Assert.True(view.type == (int)MapViewPointType.TOWER && view.obj_id > 0 && view.end_time > seat.Server.Now));

        var cities = seat.Client.Request(new CitiesNearTowerRequest { obj_id = views[1].obj_id }).cities!;
        var friends = seat.Read(player => cities.ConvertAll(city => player.IsFriendOf(player.World.Player(city.player_id)) ? 1 : 0));
        Assert.Equal(friends, cities.Select(city => city.ally));
        // At least one castle must belong to no friend, or the comparison above could pass with
        // every flag set to 1.
        Assert.Contains(0, friends);
        // The list leaves out the castle of the tower's own lord, though it stands within 3 cells
        // of the tower.
        Assert.All(cities, city => Assert.True(new MapCoord(city.x, city.y).Distance(allied) <= views[1].radius
            && city.player_id != views[1].player_id));
        Assert.Equal(views[1].city_count, cities.Count);
    }

    [Fact]
    public void A_stranger_tower_a_missing_one_and_an_unknown_list_are_refused()
    {
        long stranger = 0;
        using var seat = new Seat(player =>
        {
            var rival = player.Rivals[0];
            new PlayerScenario(rival).Towers(rival.Cell.Within(3).First(rival.Kingdom.Map.IsFree));
            stranger = FogTower.Of(rival).Single().Id;
        });

        // A rival's tower gets the same answer as an id that does not exist, so the reply does not
        // give away that it is there.
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new CitiesNearTowerRequest { obj_id = stranger }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new CitiesNearTowerRequest { obj_id = 12345 }));
        // This value is a member of the enum but names no list that can be asked for; 9 is the
        // same check for a number given by a cast.
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Query(GpsFindType.CASTLE_INSIDE_TOWER)));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(Query((GpsFindType)9)));
    }

    /// <summary>
    /// Says whether the map holds what the entry claims. A site must match in type, level and
    /// holder, a monster in type and level, a camp in type. Alliance camps, anything else and an
    /// empty cell give false.
    /// </summary>
    private static bool Describe(Player player, GPSResultVO entry)
    {
        var tables = player.World.Tables;
        return player.Kingdom.Map.At(new(entry.x, entry.y)) switch
        {
            ResourceSite site => (site.Type, site.Level, site.HolderId) == (entry.type, entry.level, entry.player_id),
            Monster monster => monster.TypeId == entry.type && tables.monsterGDS[monster.TypeId].LEVEL == entry.level,
            Camp camp => camp.TypeId == entry.type && !tables.campsiteGDS[camp.TypeId].isAllianceCampsite(),
            _ => false,
        };
    }

    /// <summary>
    /// Sets the main type, which selects the list, and -1 for type and level; Find does the reverse
    /// and sets just type and level.
    /// </summary>
    private static MapSearchRequest Query(GpsFindType kind, int leastDistance = 0) =>
        new() { obj_type = -1, obj_level = -1, obj_main_type = (int)kind, obj_min_distance = leastDistance, obj_fte = 0 };

    private static FindGPSListVO List(Seat seat, GpsFindType kind, int leastDistance = 0) =>
        seat.Client.Request<FindGPSListVO>(Query(kind, leastDistance));

    private static FindCellResultVO Find(Seat seat, int kind, int level) =>
        seat.Client.Request<FindCellVO>(new MapSearchRequest { obj_type = kind, obj_level = level }).fte_pos!;
}
