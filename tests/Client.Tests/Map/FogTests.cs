/*
 * Checks how the client's fog of war decides what a player sees, and how explore points build up
 * over time. The tests share one pattern: seed view points or player values into the fog proxy
 * singleton, run an update where one is needed, then read back cells, points or counts. Seeding
 * comes first because the expectations are worked out from the seeded values. A stage built for
 * the test stands behind that shared state and is disposed afterwards.
 */
using static Zyr.Client.Tests.MapStage;
using static Zyr.Contracts.MapViewPointType;

namespace Zyr.Client.Tests.Map;

public sealed class FogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so each data row gets its own
    /// stage.
    /// </summary>
    private readonly MapStage stage = new();

    private static MapFogProxy Fog => MapFogProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The point at 50,50 has radius 3, so 53 is seen and 54 is not. World x 850 is x 50 one
    /// kingdom further on, as a kingdom is 800 cells wide, and the point does not reach across.
    /// 1219 is likewise x 419, seen near the throne of that other kingdom.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(101, 100, false)]
    [InlineData(53, 50, true)]
    [InlineData(54, 50, false)]
    [InlineData(850, 50, false)]
    [InlineData(20, 20, false)]
    [InlineData(30, 30, false)]
    [InlineData(1219, 399, true)]
    [InlineData(420, 399, false)]
    public void A_cell_is_seen_from_a_living_point_of_its_own_kingdom_or_near_any_throne(int worldX, int worldY, bool seen)
    {
        var oldCastle = Point(CASTLE, 30, 30);
        oldCastle.player_id = Me;
        Fog.SeedViewPoints([Point(EXPLORE, 50, 50), Point(EXPLORE, 20, 20, endTime: Now - 1), oldCastle], false);

        Assert.Equal(seen, Cell(worldX, worldY).IsView);
    }

    [Theory]
    [InlineData(0, 1, 1, 1, 0)]
    [InlineData(5, 1, 1, 1, 0)]
    [InlineData(6, 1, 1, 1, 0.85f)]
    [InlineData(10, 1, 1, 1, 0.85f)]
    [InlineData(11, 1, 1, 1, 0.95f)]
    [InlineData(19, 1, 1, 1, 0.95f)]
    [InlineData(20, 1, 0, 0, 1)]
    [InlineData(21, 1, 1, 1, 1)]
    public void Fog_thickens_with_the_distance_from_the_castle_and_rings_it_red_at_twenty(int away, float r, float g, float b, float a)
    {
        var cell = Cell(100 + away, 100);

        // Guards the data rows: the fog bands mean nothing unless the cell really lies that many
        // steps from the castle.
        Assert.Equal(away, cell.Distance(100, 100));
        Assert.Equal(new Color(r, g, b, a), cell.FogColor);
    }

    [Fact]
    public void A_removal_without_an_object_takes_only_its_own_cell_and_comes_before_additions()
    {
        Fog.SeedViewPoints([Point(EXPLORE, 1, 1), Point(EXPLORE, 2, 2), Point(TOWER, 3, 3, id: 9)], false);
        var heard = stage.Hear(DefaultNotication.UPDATE_VIEW_POINT);

        // The explore removal has id 0, as does the point at 2,2, so it must match by cell. The
        // tower removal names 8,8 but still takes the tower at 3,3, because id 9 decides.
        Fog.UpdateViewPoint([Point(TOWER, 1, 1, op: "add"), Point(EXPLORE, 1, 1, op: "del"), Point(TOWER, 8, 8, id: 9, op: "del")]);

        Assert.Equal([(EXPLORE, 2), (TOWER, 1)], Fog.GetAllViewPoints.Select(point => (point.type, point.x)));
        Assert.Single(heard);
    }

    [Fact]
    public void Troops_that_leave_take_their_own_view_with_them_but_not_the_explored_spot()
    {
        Fog.SeedViewPoint(Point(EXPLORE, 50, 50), false);
        var job = new Worker { end_time = Now + 60, marchWorker = new() { march_type = MarchSubType.GATHER, end_x = 50, end_y = 50 } };
        Fog.SeedViewPoint(job);
        Assert.Equal([EXPLORE, TROOPS], Fog.GetAllViewPoints.Select(point => point.type));

        // On the way back the gathered cell is the start of the march, so the view to drop is
        // found there.
        job.marchWorker = new() { march_type = MarchSubType.BACK, last_march_type = MarchSubType.GATHER, start_x = 50, start_y = 50 };
        Fog.SeedViewPoint(job);

        Assert.Equal(EXPLORE, Assert.Single(Fog.GetAllViewPoints).type);
    }

    [Fact]
    public void The_tick_drops_lapsed_points_and_accrues_explore_points()
    {
        // A point still counts at the very moment it ends, and an end time of 0 never lapses.
        Fog.SeedViewPoints([Point(EXPLORE, 1, 1, endTime: Now - 1), Point(EXPLORE, 2, 2, endTime: Now), Point(TOWER, 3, 3)], false);
        // Time for 4.5 points has passed: 4 whole ones are added, turning 10 short into 6 short,
        // and 5.5 points' worth of waiting remains.
        var (lord, rate) = (PlayerProxy.Instance.playerVO, GDSManager.Instance.Config.Get<float>(103002));
        (lord.currentViewPoint, lord.last_view_update_time) = (Fog.MaxPoint - 10, Now - (int)(4.5f / rate));
        Fog.UpdateExploerPoint();

        Fog.UpdateExplorePoint();
        Fog.UpdatePoint();

        Assert.Equal([2, 3], Fog.GetAllViewPoints.Select(point => point.x));
        Assert.Equal(Fog.MaxPoint - 6, Fog.CurrentPoint);
        Assert.Equal(5.5f / rate, Fog.LeftTime, tolerance: 1f);
    }

    /// <summary>
    /// Accrual stops at the maximum, but a store already 20 above it keeps its surplus and gains
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(-10, 1000, 0)]
    [InlineData(20, 1000, 20)]
    public void Explore_points_accrue_no_further_than_the_most_that_can_be_held_however_long_it_has_been(int booked, int accrued, int shown)
    {
        var (lord, rate) = (PlayerProxy.Instance.playerVO, GDSManager.Instance.Config.Get<float>(103002));
        (lord.currentViewPoint, lord.last_view_update_time) = (Fog.MaxPoint + booked, Now - (int)(accrued / rate));
        Fog.UpdateExploerPoint();

        Fog.UpdatePoint();

        Assert.Equal(Fog.MaxPoint + shown, Fog.CurrentPoint);
    }

    [Fact]
    public void A_new_list_of_throne_towers_replaces_the_old_in_their_groups_and_in_the_fog()
    {
        var thrones = ThroneBattleProxy.Instance;
        thrones.SeedThroneTower([new() { x = 1, obj_typeid = 1 }], 1);

        // Type 99 belongs to no group, so that tower is neither counted nor given sight.
        thrones.SeedThroneTower([new() { x = 2, obj_typeid = 3 }, new() { x = 3, obj_typeid = 3 }, new() { x = 4, obj_typeid = 99 }], 1);

        Assert.Equal([0, 0, 2], thrones.GetThroneInfoByKid(1).towerTypes.Select(group => group.towers.Count));
        Assert.Equal([2, 3], Fog.GetViewPointByType(THRONE_TOWER).Select(point => point.x));
    }

    private static ZyrServer.ApiMapViewPoint Point(MapViewPointType type, int x, int y, long id = 0, int endTime = 0, string? op = null) =>
        new() { type = (int)type, x = x, y = y, radius = 3, obj_id = id, end_time = endTime, op = op };
}
