/*
 * Plays out the relocation requests as a client sends them and checks both the reply and the world
 * behind it. Each test seats a player with a scenario, takes its target from the live map through
 * Free, FreeIn or a search of its own, and sends the order, often through Move or Migrate. It then
 * reads back the player's cell, what the map holds there and how many items are left. Refused
 * orders are checked twice over: for their error code, and for a castle and item count that stayed
 * as they were.
 */
namespace Zyr.LocalServer.Tests;

public sealed class RelocationTests
{
    private const int Relocation = 20002, RandomRelocation = 20001, Newcomer = 20003, AllianceTeleport = 20004;

    [Fact]
    public void The_castle_moves_to_a_free_cell_for_the_item_and_is_found_there_after_a_restart()
    {
        // The save gets a temporary folder of its own, so the whole folder can be deleted at the
        // end. The inner using block disposes the seat before that happens.
        var save = Path.Combine(Directory.CreateTempSubdirectory().FullName, "world.db");
        using (var seat = new Seat(player => player.Item(Relocation), save))
        {
            var (home, target) = seat.Read(player => (player.Cell, Free(player)));

            var reply = Move(seat, target, Relocation);
            // One item was given and one spent, so the reply reports 0 left. Its item counts are
            // keyed by the item id written as text.
            Assert.Equal((target.x, target.y, 0), (reply.city!.xCoord, reply.city.yCoord, reply.item![$"{Relocation}"]));
            Assert.True(seat.Read(player => player.Kingdom.Map.At(target) is Castle castle && castle.PlayerId == player.Id));
            // The old cell has to be empty as well: a move that only placed the castle at the
            // target would pass the check above and leave it standing twice.
            Assert.Null(seat.Read(player => player.Kingdom.Map.At(home)));

            // The same three facts are read again after the restart, so the new cell has to hold
            // in the restored world too, for the player and for the map.
            seat.Server.Restart(TimeSpan.Zero);
            Assert.Equal(target, seat.Read(player => player.Cell));
            Assert.True(seat.Read(player => player.Kingdom.Map.At(target) is Castle castle && castle.PlayerId == player.Id));
            Assert.Null(seat.Read(player => player.Kingdom.Map.At(home)));
        }
        Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);
    }

    /// <summary>
    /// The first row holds one item and offers no gold; the second holds none and offers gold
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void The_random_relocation_takes_the_castle_to_a_free_cell_for_the_item_or_its_price(int items, int gold)
    {
        using var seat = new Seat(player => player.Item(RandomRelocation, items).Gold(1_000));
        var home = seat.Read(player => player.Cell);

        var reply = seat.Client.Request(new CityRelocateRandomRequest { item_id = RandomRelocation, item_count = 1, gold = gold });
        var cell = new MapCoord(reply.city!.xCoord, reply.city.yCoord);
        Assert.NotEqual(home, cell);
        Assert.True(seat.Read(player => player.Cell == cell && player.Kingdom.Map.At(cell) is Castle castle && castle.PlayerId == player.Id));
        Assert.Null(seat.Read(player => player.Kingdom.Map.At(home)));
        // The item count ends at 0 in both rows, spent in one and never held in the other. The
        // second value ties the loss of gold to the offer of it, so paying with the item must
        // leave the 1,000 untouched.
        Assert.Equal((0, gold > 0), seat.Read(player => (player.ItemCount(RandomRelocation), player.Amount(ResourceConstants.GOLD) < 1_000)));

        // No item is left by now in either row. Each order below is a copy with one field set
        // anew, so the refusals follow from no gold offered, a count of two, and an item of
        // another kind.
        CityRelocateRandomRequest again = new() { item_id = RandomRelocation, item_count = 1, gold = gold };
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(again with { gold = 0 }));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(again with { item_count = 2 }));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(again with { item_id = Relocation }));
        Assert.Equal(cell, seat.Read(player => player.Cell));
    }

    /// <summary>
    /// The first four rows fail on the ground, the rest on the kingdom, the kind of item or the
    /// lack of it. The rows marked "free" aim at good ground with an item that does not allow a
    /// chosen cell.
    /// </summary>
    [Theory]
    [InlineData("taken", Relocation, ErrorCode.CellNotFree)]
    [InlineData("blocked", Relocation, ErrorCode.CellNotFree)]
    [InlineData("off the map", Relocation, ErrorCode.CellNotFree)]
    [InlineData("by the throne", Relocation, ErrorCode.CellNotFree)]
    [InlineData("abroad", Relocation, ErrorCode.NotAllowed)]
    [InlineData("free", RandomRelocation, ErrorCode.NotAllowed)]
    [InlineData("free", 40011, ErrorCode.NotAllowed)]
    [InlineData("without the item", Relocation, ErrorCode.NotEnoughItems)]
    public void A_move_onto_ground_that_is_not_free_abroad_or_unpaid_changes_nothing(string where, int item, int error)
    {
        using var seat = new Seat(player => player.Item(Relocation, where == "without the item" ? 0 : 1).Gold(0));
        var home = seat.Read(player => player.Cell);
        var cell = where switch
        {
            "taken" => seat.Read(player => player.Kingdom.Players.First(other => other != player).Cell),
            "blocked" => seat.Read(player => player.Cell.Within(20).First(found =>
                KingdomMap.Contains(found) && player.World.Tables.Terrain.IsBlocked(found))),
            "off the map" => new MapCoord(800, 5),
            "by the throne" => MapZones.Throne with { y = MapZones.Throne.y + 2 },
            _ => seat.Read(Free),
        };

        CityRelocateRequest order = new()
        {
            to_x = cell.x,
            to_y = cell.y,
            item_id = item,
            item_count = 1,
            gold = 0,
            to_world = where == "abroad" ? 2 : 0,
        };
        Assert.Equal(error, seat.Client.Refused(order));
        // The count is of the Relocation item even in the rows that order with another one, so a
        // refused order may not spend that in its place.
        Assert.Equal((home, where == "without the item" ? 0 : 1), seat.Read(player => (player.Cell, player.ItemCount(Relocation))));
    }

    [Fact]
    public void A_newcomer_takes_his_castle_to_another_kingdom_for_good_with_his_own_item()
    {
        using var seat = new Seat(player => player.Item(Newcomer));
        // The search starts from the coordinates of the old castle but asks the map of kingdom 2
        // which cells are free.
        var (home, target) = seat.Read(player => (player.Cell, FreeIn(player.World.Kingdom(2), player.Cell)));

        var reply = seat.Client.Request(Migrate(target));
        Assert.Equal((target.x, target.y, 0), (reply.city!.xCoord, reply.city.yCoord, reply.item![$"{Newcomer}"]));
        Assert.Equal((2, 0), (reply.city.from_world_id, reply.city.to_world_id));
        Assert.True(seat.Read(player => player.Kingdom.Id == 2 && player.Kingdom.Map.At(target) is Castle castle && castle.PlayerId == player.Id));
        // The player's own Kingdom is number 2 by now, so the cell he left has to be looked up
        // through kingdom 1 by its number.
        Assert.Null(seat.Read(player => player.World.Kingdom(1).Map.At(home)));
        // The throne request names no kingdom. Its answer must therefore follow the player to his
        // new one, where the leader's name is found among the lords.
        Assert.Contains(seat.Client.Request(new ThroneDetailsRequest()).throne_detail!.alliance_leader_name,
            seat.Server.Host.Read(world => world.World.Kingdom(2).Players.Select(lord => lord.Name)));
    }

    [Theory]
    [InlineData("grown", ErrorCode.NewcomerNoLonger)]
    [InlineData("in an alliance", ErrorCode.InAllianceAlready)]
    [InlineData("marching", ErrorCode.MarchesOut)]
    public void Only_a_small_free_castle_with_everyone_home_moves_to_another_kingdom(string state, int error)
    {
        using var seat = new Seat(player =>
        {
            // Each row gets the item and the troops, so only its own state can be the reason for
            // the refusal.
            player.Item(Newcomer).Troops(101, 100);
            if (state == "grown") player.Castle(6);
            if (state == "in an alliance") player.InAlliance();
        });
        // The pattern "is var" matches whatever Free returns and only names the cell; the state
        // alone decides whether 10 of the 100 troops go out to it.
        if (seat.Read(Free) is var camp && state == "marching")
            seat.Client.Request(
                new MarchCreateRequest { march_type = (int)MarchSubType.ATTACK, end_x = camp.x, end_y = camp.y, troops = new() { [101] = 10 } });
        var (home, target) = seat.Read(player => (player.Cell, FreeIn(player.World.Kingdom(2), player.Cell)));

        Assert.Equal(error, seat.Client.Refused(Migrate(target)));
        Assert.Equal((1, home, 1), seat.Read(player => (player.Kingdom.Id, player.Cell, player.ItemCount(Newcomer))));
    }

    /// <summary>
    /// The third row stands close enough but has no alliance, which shows that the distance alone
    /// does not open the way.
    /// </summary>
    [Theory]
    [InlineData(true, "beside the leader", 0)]
    [InlineData(true, "far from the leader", ErrorCode.NotBesideLeader)]
    [InlineData(false, "beside the leader", ErrorCode.NotBesideLeader)]
    public void The_alliance_teleport_takes_a_member_only_to_his_leader_s_side(bool member, string where, int error)
    {
        using var seat = new Seat(player =>
        {
            player.Item(AllianceTeleport);
            if (member) player.InAlliance();
        });
        // Without an alliance, the cells round the castle itself stand for the leader's.
        var (home, leader) = seat.Read(player => (player.Cell, player.Alliance?.Leader.Cell ?? player.Cell));
        // The near target is within 3 cells of the leader; the far one comes from the cells within
        // 12, but only those more than 6 away.
        var target = seat.Read(player => where == "beside the leader"
            ? leader.Within(3).First(player.Kingdom.Map.IsFree)
            : leader.Within(12).First(cell => cell.Distance(leader) > 6 && player.Kingdom.Map.IsFree(cell)));
        CityRelocateRequest order = new() { to_x = target.x, to_y = target.y, item_id = AllianceTeleport, item_count = 1, gold = 0 };

        // Refused rows end here with the castle at home and the item kept; only the member beside
        // his leader goes on to the move below.
        if (error != 0)
        {
            Assert.Equal(error, seat.Client.Refused(order));
            Assert.Equal((home, 1), seat.Read(player => (player.Cell, player.ItemCount(AllianceTeleport))));
            return;
        }
        seat.Client.Request(order);
        Assert.Equal((target, 0), seat.Read(player => (player.Cell, player.ItemCount(AllianceTeleport))));
    }

    private static CityRelocateRequest Migrate(MapCoord cell) =>
        new() { to_x = cell.x, to_y = cell.y, item_id = Newcomer, item_count = 1, gold = 0, to_world = 2 };

    private static MapCoord FreeIn(Kingdom kingdom, MapCoord near) => near.Within(6).First(kingdom.Map.IsFree);

    /// <summary>
    /// Takes a cell at least 3 away from the castle, so the target is never home itself. First
    /// throws when no cell fits, which ends the test at its setup.
    /// </summary>
    private static MapCoord Free(Player player) => player.Cell.Within(5).First(cell => cell.Distance(player.Cell) >= 3 && player.Kingdom.Map.IsFree(cell));

    private static ReceiveRelocateCityVO Move(Seat seat, MapCoord cell, int item) =>
        seat.Client.Request(new CityRelocateRequest { to_x = cell.x, to_y = cell.y, item_id = item, item_count = 1, gold = 0, to_world = 0 });
}
