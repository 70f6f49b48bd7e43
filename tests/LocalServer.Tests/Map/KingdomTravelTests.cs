/*
 * Follows a castle to another kingdom during a kingdom war and home again, by the lord's own
 * request or when the war ends. Most tests put the kingdoms at war while arranging the world,
 * because travel is refused without a war, and give the lord a travel item or gold to pay with.
 * They then compare the replies with the world itself: the lord's kingdom, the cells on both maps,
 * and his items and gold. Kingdom 1 is home and 2 is abroad.
 */
namespace Zyr.LocalServer.Tests;

public sealed class KingdomTravelTests
{
    private const int TravelItem = 20005, Teleport = 20002;

    [Fact]
    public void The_calendar_declares_the_weekly_war_and_each_declared_war_is_told_and_then_ends()
    {
        using var seat = new Seat();
        var war = seat.Client.Request(new CrossServerListRequest());
        Assert.Equal((1, "1,2"), (war.is_open, string.Join(",", war.cross_world_list!)));
        // Before anything is arranged the next war is already listed but not yet shown or begun,
        // so the four times must rise strictly.
        Assert.True(seat.Server.Now < war.show_time && war.show_time < war.start_time && war.start_time < war.end_time);
        Assert.Equal(war.end_time, war.show_end_time);

        seat.Server.Host.Arrange(world => world.KingdomsAtWar());
        Assert.Contains(seat.Client.Pushes(), push => push.notice?.id == $"{NoticeCode.TravelOpened}");
        war = seat.Client.Request(new CrossServerListRequest());
        // The arranged war is already running, unlike the one listed at first.
        Assert.True(war.start_time <= seat.Server.Now && seat.Server.Now < war.end_time);

        // One second past the end, so that the war is over and the list has moved on to the next.
        seat.Wait(war.end_time - seat.Server.Now + 1);
        Assert.Contains(seat.Client.Pushes(), push => push.notice?.id == $"{NoticeCode.TravelOpened}");
        var next = seat.Client.Request(new CrossServerListRequest());
        Assert.True(next.start_time > war.end_time && next.start_time - next.show_time == 24 * 3600);
    }

    /// <summary>
    /// One run pays with items and has gold factor 0, the other holds no items and pays 1000 to go
    /// and 800 to return.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_castle_goes_to_the_other_kingdom_for_the_item_or_its_price_and_comes_home_to_a_chosen_cell(int items, int gold)
    {
        using var seat = Seat.InWorld(world => world.KingdomsAtWar().Player.Item(TravelItem, items).Item(Teleport, items).Gold(5_000));
        var home = seat.Read(player => player.Cell);

        var gone = seat.Client.Request(new KingdomTravelRequest { gold = gold * 1000, world_id = 2 });
        Assert.Equal((1, 2), (gone.city!.from_world_id, gone.city.to_world_id));
        var landing = new MapCoord(gone.city.xCoord, gone.city.yCoord);
        // Both the lord's kingdom and the map must agree: his own castle has to stand on the very
        // cell that the reply names.
        Assert.True(seat.Read(player => player.Kingdom.Id == 2 && player.Kingdom.Map.At(landing) is Castle castle && castle.PlayerId == player.Id));
        Assert.Null(seat.Read(player => player.World.Kingdom(1).Map.At(home)));
        Assert.Equal(0, seat.Read(player => player.ItemCount(TravelItem)));
        // A lord abroad cannot travel again, not even to his own kingdom; the way home is the
        // return request.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new KingdomTravelRequest { gold = 1000, world_id = 1 }));

        // The throne's grounds take no castle; the refusal says that the place is not free, and the castle stays abroad.
        var byThrone = new KingdomReturnRequest { gold = gold * 800, x = MapZones.Throne.x, y = MapZones.Throne.y + 2 };
        Assert.Equal(ErrorCode.CellNotFree, seat.Client.Refused(byThrone));
        Assert.Equal(2, seat.Read(player => player.Kingdom.Id));

        // The target lies 3 to 6 cells from the old home, so landing on it proves that the chosen
        // cell was used and not the former one.
        var target = seat.Read(player => home.Within(6).First(cell => cell.Distance(home) >= 3 && player.World.Kingdom(1).Map.IsFree(cell)));
        var back = seat.Client.Request(new KingdomReturnRequest { gold = gold * 800, x = target.x, y = target.y });
        // A castle at home is told as from kingdom 1 to kingdom 0, where 0 stands for being
        // nowhere abroad.
        Assert.Equal((target.x, target.y, 1, 0), (back.city!.xCoord, back.city.yCoord, back.city.from_world_id, back.city.to_world_id));
        Assert.True(seat.Read(player => player.Kingdom.Id == 1 && player.Kingdom.Map.At(target) is Castle));
        Assert.Null(seat.Read(player => player.World.Kingdom(2).Map.At(landing)));
        // The refused return by the throne must have cost nothing. With gold, 5000 - 1000 - 800
        // leaves 3200; with items, the gold stays at 5000 and the one teleport is used up.
        Assert.Equal((0, 5_000 - gold * 1800L), (seat.Read(player => player.ItemCount(Teleport)), seat.Amount(ResourceConstants.GOLD)));
    }

    /// <summary>
    /// Each state breaks one condition and leaves the others met, so that the error can come from
    /// that condition alone.
    /// </summary>
    [Theory]
    [InlineData("no war", ErrorCode.NoKingdomWar)]
    [InlineData("own kingdom", ErrorCode.NotAllowed)]
    [InlineData("no kingdom", ErrorCode.NotFound)]
    [InlineData("marching", ErrorCode.MarchesOut)]
    [InlineData("without the item", ErrorCode.NotEnoughItems)]
    public void Travel_without_a_war_troops_home_or_the_item_is_refused_and_changes_nothing(string state, int error)
    {
        using var seat = Seat.InWorld(world =>
        {
            if (state != "no war") world.KingdomsAtWar();
            world.Player.Item(TravelItem, state == "without the item" ? 0 : 1).Troops(101, 100);
        });
        if (state == "marching")
        {
            // The march needs a free cell to go to, and it has to be sent by request once the seat
            // exists; it takes 10 of the 100 troops.
            var camp = seat.Read(player => player.Cell.Within(5).First(cell => cell.Distance(player.Cell) >= 3 && player.Kingdom.Map.IsFree(cell)));
            seat.Client.Request(
                new MarchCreateRequest { march_type = (int)MarchSubType.ATTACK, end_x = camp.x, end_y = camp.y, troops = new() { [101] = 10 } });
        }
        var home = seat.Read(player => player.Cell);
        var kingdom = state switch { "own kingdom" => 1, "no kingdom" => 9, _ => 2 };

        Assert.Equal(error, seat.Client.Refused(new KingdomTravelRequest { gold = 0, world_id = kingdom }));
        // A refusal must leave the lord in kingdom 1, on his cell and with his item unspent.
        Assert.Equal((1, home, state == "without the item" ? 0 : 1), seat.Read(player => (player.Kingdom.Id, player.Cell, player.ItemCount(TravelItem))));
        // Whatever the state, the castle is still at home, so there is nothing to return from.
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new KingdomReturnRequest { gold = 800, x = home.x, y = home.y + 3 }));
    }

    [Fact]
    public void When_the_war_ends_a_castle_abroad_is_brought_home_where_it_stood_and_its_client_is_told()
    {
        using var seat = Seat.InWorld(world => world.KingdomsAtWar().Player.Item(TravelItem));
        var home = seat.Read(player => player.Cell);
        seat.Client.Request(new KingdomTravelRequest { gold = 0, world_id = 2 });
        // The home cell lies free while the castle is away, so it can take the castle back later.
        Assert.True(seat.Read(player => player.World.Kingdom(1).Map.IsFree(home)));

        // The arranged war has begun already, so its full length and one second more is enough to
        // pass its end.
        seat.Wait(KingdomWarSeconds + 1);
        Assert.Equal((1, home, 0), seat.Read(player => (player.Kingdom.Id, player.Cell, player.Peek<CityState>().ToKingdom)));
        Assert.Contains(seat.Client.Pushes(), push => push.city is { to_world_id: 0, from_world_id: 1 } city && city.xCoord == home.x);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(new KingdomReturnRequest { gold = 800, x = home.x, y = home.y + 3 }));
    }

    [Fact]
    public void A_lord_abroad_still_earns_his_contest_points_for_his_own_kingdom()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().KingdomsAtWar().Player.Item(TravelItem));
        seat.Client.Request(new KingdomTravelRequest { gold = 0, world_id = 2 });
        var before = Points(seat);

        // The deed is counted directly on the lord's state, so no march or battle abroad is needed
        // to score.
        seat.Server.Host.Arrange(world => world.Player.State.Deeds.Count(TaskType.KILL_MONSTER));
        var after = Points(seat);
        // Points are keyed by kingdom: the lord's own, 1, must gain while 2, where his castle
        // stands, must not change at all.
        Assert.True(after[1] > before[1]);
        Assert.Equal(before[2], after[2]);
    }

    /// <summary>
    /// The contest is found in the activity list first, because the ranking is asked for by the key
    /// that the list gives. Single throws unless exactly one such contest is listed.
    /// </summary>
    private static Dictionary<int, int> Points(Seat seat)
    {
        var contest = seat.Client.Request(new ActivityListRequest()).list!.Single(activity => activity.event_type == ActivityTypes.CrossKingdom);
        var kingdoms = seat.Client.Request(new ActivityInfoRequest { id = contest.ext!.key_id }).world_rank_info!;
        return kingdoms.ToDictionary(kingdom => kingdom.id, kingdom => kingdom.point);
    }

    /// <summary>
    /// Three days, 259,200 seconds.
    /// </summary>
    private const int KingdomWarSeconds = 3 * 24 * 3600;
}
