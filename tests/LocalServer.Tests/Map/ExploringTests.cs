/*
 * Checks what exploring a cell costs, how long the spot stays listed and how the points refill.
 * Tests pick cells by their distance from the castle, since the price is two points for each cell
 * of distance, up to 100. Time moves only where a test calls Wait.
 */
namespace Zyr.LocalServer.Tests;

public sealed class ExploringTests
{
    private const int ExplorePoints20 = 41001;

    [Fact]
    public void An_explored_spot_is_listed_until_it_lapses_and_then_closes_in_the_fog()
    {
        using var seat = new Seat();
        var cell = At(seat, 6);
        var reply = seat.Client.Request(new MapExploreRequest { x = cell.x, y = cell.y });
        var spot = reply.explore_info!;
        Assert.Equal(((int)MapViewPointType.EXPLORE, cell.x, cell.y), (spot.type, spot.x, spot.y));
        Assert.Equal(100 - 6 * 2, reply.player_config!.view_point);
        Assert.Contains(Views(seat), view => view.obj_id == spot.obj_id);

        // One second past the end time, so that the spot has surely lapsed.
        seat.Wait(spot.end_time - seat.Read(player => player.World.Now) + 1);
        Assert.Contains(seat.Client.Pushes(), push => push.view_delta?.Exists(view => view.op == "del" && view.obj_id == spot.obj_id) == true);
        Assert.DoesNotContain(Views(seat), view => view.obj_id == spot.obj_id);
    }

    [Fact]
    public void A_far_cell_costs_at_most_a_full_store_items_add_beyond_it_and_points_accrue_to_the_most()
    {
        using var seat = new Seat(player => player.Item(ExplorePoints20, 2));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new MapExploreRequest { x = 800, y = 5 }));

        seat.Client.Request(new ItemUseRequest { item_id = ExplorePoints20, item_count = 2 });
        // The store of 100 takes two items of 20 on top; the refused request before them cost
        // nothing.
        Assert.Equal(140, seat.Read(Exploring.PointsNow));
        var (farthest, farther) = (At(seat, 300), At(seat, 60));
        // A distance of 300 would cost 600 but is capped at 100, leaving 40 of 140. The cell at 60
        // would cost 120, is capped at 100 too, and 40 cannot pay it.
        Assert.Equal(40, seat.Client.Request(new MapExploreRequest { x = farthest.x, y = farthest.y }).player_config!.view_point);
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(new MapExploreRequest { x = farther.x, y = farther.y }));

        var near = At(seat, 20);
        // A distance of 20 costs exactly the 40 points left, so the store may be emptied to 0.
        Assert.Equal(0, seat.Client.Request(new MapExploreRequest { x = near.x, y = near.y }).player_config!.view_point);
        seat.Wait(10_000);
        Assert.Equal(100, seat.Read(Exploring.PointsNow));
    }

    /// <summary>
    /// Cells beyond 0 to 799 are skipped, as exploring them would be refused; First throws if no
    /// cell at that distance is on the map.
    /// </summary>
    private static MapCoord At(Seat seat, int distance) => seat.Read(player => player.Cell.Within(distance)
        .First(found => found.Distance(player.Cell) == distance && found.x is >= 0 and < 800 && found.y is >= 0 and < 800));

    private static List<ApiMapViewPoint> Views(Seat seat) => seat.Client.Request(new ViewPointsRequest()).views!;
}
