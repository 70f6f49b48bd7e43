/*
 * Tests what an alliance's territory lets its players list and place, and what placing costs. Each
 * test starts its own TestServer, shapes the world with Arrange or the constructor's callback,
 * sends requests as the player, and then judges the reply or what Read finds in the world. Refused
 * stands where an error code is expected, Request where a reply is.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class TerritoryTests
{
    private const int FirstFreeNeighbour = 17, Granaries = 7101;

    /// <summary>
    /// Both conditions must hold: one ally with research 9 stays locked, five allies with research
    /// 0 stay locked, and only five allies with research 9 unlock.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(5, 9, 1)]
    public void A_territory_opens_with_enough_members_and_research_and_lists_every_kind_of_site(int allies, int research, int unlocked)
    {
        using var server = new TestServer();
        var client = server.Play();
        var sites = new AllianceBuildingListRequest { building_type = [AllianceBuildingType.RESOOURCE_SITE] };
        // Asked before the player founds an alliance, the request is refused outright; the same
        // object is sent again once the alliance exists.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(sites));

        server.Host.Arrange(world =>
        {
            var alliance = world.Player.FoundsAlliance().State.Alliance!;
            foreach (var index in Enumerable.Range(FirstFreeNeighbour, allies))
                alliance.Admit(world.Neighbour(index).State);
            alliance.Research.ById[Granaries] = new(research);
        });

        var reply = client.Request(sites);
        Assert.Equal(unlocked, reply.unlocked);
        // The four kinds are listed, in this order, for the locked rows too, so only the unlocked
        // field tells the cases apart.
        Assert.Equal([4, 5, 6, 7], reply.buildings!.Select(site => site.building_typeid));
    }

    [Fact]
    public void A_placed_flag_stands_at_once_with_its_value_and_a_placed_tower_waits_for_its_builders()
    {
        using var server = new TestServer(world => world.Player.InAlliance(AlliancePosition.R4).Loyalty(10_000));
        var client = server.Play();
        var city = server.Host.Read(world =>
        {
            var own = world.World.Peek<Territory>(world.Player.State.AllianceId).Buildings;
            return own.Where(b => b.building_typeid == AllianceBuildingType.CITY).Select(b => new MapCoord(b.x, b.y)).Single();
        });

        // The flag tries cells exactly 4 away and the tower cells from 8 to 12 away, so the two
        // never compete for a cell.
        var flag = Place(AllianceBuildingType.FLAG, city.Within(5).Where(cell => cell.Distance(city) == 4));
        var tower = Place(AllianceBuildingType.TOWER, city.Within(12).Where(cell => cell.Distance(city) >= 8));

        // Both times are compared with the server's present clock, so nothing between placing and
        // this check may let time pass.
        Assert.Equal((server.Now, 6000), (flag.create_done_time, flag.building_value));
        Assert.Equal((server.Now, 0, 0), (tower.place_time, tower.create_done_time, tower.building_value));

        // The local server offers no list of free cells, so each candidate is tried until one is taken.
        AllianceBuildingResultVO Place(int type, IEnumerable<MapCoord> candidates)
        {
            foreach (var cell in candidates)
            {
                // A Refusal only moves on to the next cell, whatever its code; when every
                // candidate is refused the exception below ends the test.
                try
                {
                    var reply = client.Request(new AllianceBuildingPlaceRequest { x = cell.x, y = cell.y, building_typeid = type });
                    return reply.buildings!.Single();
                }
                catch (Refusal)
                {
                }
            }

            throw new InvalidOperationException($"no cell takes a building of type {type}");
        }
    }

    /// <summary>
    /// The next flag is priced by the number it will bear and paid by the officer who places it, in his own alliance points or in
    /// gold, whatever the alliance's funds hold; the reply brings his points and gold back to the purchase window.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, ErrorCode.NotEnoughLoyalty)]
    [InlineData(0, -1, 0, 0)]
    [InlineData(-1, 0, 1, 0)]
    [InlineData(0, -1, 1, ErrorCode.NotEnoughGold)]
    public void An_officer_pays_the_next_flag_from_his_own_points_or_his_gold(int pointsOver, int goldOver, int useGold, int refusal)
    {
        const int Funds = 100_000;
        using var server = new TestServer(world => world.Player.InAlliance(AlliancePosition.R4).AllianceFunds(Funds));
        var client = server.Play();
        var (spot, price) = server.Host.Read(world =>
        {
            var (player, tables) = (world.Player.State, world.World.Tables);
            // Only flags with a place_time above 0 count as placed. With two of them, the next
            // flag bears number 3 and its price is the row for 3.
            var placed = world.World.Peek<Territory>(player.AllianceId).Buildings
                .Count(b => b is { building_typeid: AllianceBuildingType.FLAG, place_time: > 0 });
            return (Placement.SpotFor(world.World, player.Kingdom, player.Alliance!, AllianceBuildingType.FLAG)!.Value,
                tables.allianceFlagCostGDS.Single(row => row.ALLIANCE_FLAG_NUM == placed + 1));
        });
        // An offset of 0 gives exactly the price and -1 leaves the officer one short, so each row
        // tests the boundary of one purse.
        var (points, gold) = (price.COST_ALLIANCE_LOYALTY + pointsOver, price.COST_GOLD + goldOver);
        server.Host.Arrange(world => world.Player.Loyalty(points).Gold(gold));
        var place = new AllianceBuildingPlaceRequest { x = spot.x, y = spot.y, building_typeid = AllianceBuildingType.FLAG, use_gold = useGold };

        // A refusal must take nothing, so the full amounts stay expected unless the request
        // succeeds; then the purse used falls to 0 and the other keeps its amount.
        var (pointsLeft, goldLeft) = (points, gold);
        if (refusal != 0)
        {
            Assert.Equal(refusal, client.Refused(place));
        }
        else
        {
            var reply = client.Request(place);
            (pointsLeft, goldLeft) = useGold == 1 ? (points, 0) : (0, gold);
            Assert.Equal((spot.x, spot.y), (reply.buildings!.Single().x, reply.buildings!.Single().y));
            Assert.Equal((pointsLeft, goldLeft), (reply.player_config!.clan_point, reply.player_resource!.gold));
        }

        // The world is read after refusals as well: funds are unchanged in each case, and a
        // building stands on the spot only if the request was accepted.
        Assert.Equal((pointsLeft, (long)goldLeft, Funds, refusal == 0), server.Host.Read(world =>
        {
            var player = world.Player.State;
            return (player.Lord.Loyalty, player.Amount(ResourceConstants.GOLD), player.Alliance!.Charter.Funds,
                player.Kingdom.Map.At(spot) is AllianceBuilding);
        }));
    }
}
