/*
 * Tests alliance buildings from the owners' side: raising a tower with a garrison, opening a slot,
 * withdrawing, and a computer-run lord sending troops. Each test starts its own server and places
 * a tower through PlaceTower, then asks for its state again through Details, because the record
 * returned at placement does not follow later changes. Time moves only when a test advances the
 * clock, after which CatchUp lets the host process what has come due before the next check.
 */
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class BuildingGarrisonTests
{
    /// <summary>
    /// TowerValue is the building value at which the tower counts as finished.
    /// </summary>
    private const int FirstUnit = 101, SlotOrder = 40602, TowerValue = 20_000;

    [Fact]
    public void A_garrison_raises_an_unfinished_tower_second_by_second_until_it_is_finished_whole()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5).Troops(FirstUnit, 5_000));
        var client = server.Play();
        var tower = PlaceTower(server, client);

        var march = client.Request(new MarchCreateRequest
        {
            march_type = (int)MarchSubType.REINFORCE,
            end_x = tower.x,
            end_y = tower.y,
            troops = new() { [FirstUnit] = 500 },
            target_objtype = MapTypeConstants.ALLIANCE_BUILDING,
            target_objid = tower.building_id,
        }).job!;
        // A reinforcement is listed as a member while still marching, but the tower has no
        // occupier until it arrives.
        var onTheWay = Details(client, tower).join_members!.Single();
        Assert.Equal(((int)MarchSubType.REINFORCE, 0), (onTheWay.march_type, Details(client, tower).occupier_alliance_id));

        // The job's end_time is an absolute second, so the difference from Now is exactly the rest
        // of the march.
        server.Clock.Advance(TimeSpan.FromSeconds(march.end_time - server.Now));
        server.Host.CatchUp();
        var working = Details(client, tower);
        Assert.Equal((int)MarchSubType.REINFORCE_RESIDE, working.join_members!.Single().march_type);
        // An own garrison occupies in the name of the alliance, so the occupying player stays 0.
        Assert.Equal((working.alliance_id, 0, 500), (working.occupier_alliance_id, working.occupier_player_id, working.troops_num));
        Assert.Equal((0, TowerValue, server.Now), (working.building_value, working.to_value, working.job_start_time));
        // The 500 troops add 50 a second, so 20,000 takes 400 seconds.
        Assert.Equal(TowerValue / 50, working.job_end_time - working.job_start_time);

        // The map tile must report the same work as the building's details.
        var tile = client.Request(new MapTileInfoRequest { x = tower.x, y = tower.y });
        Assert.Equal((0, TowerValue, working.job_end_time), (tile.from_value, tile.to_value, tile.end_time));

        server.Clock.Advance(TimeSpan.FromSeconds(working.job_end_time - server.Now));
        server.Host.CatchUp();
        var done = Details(client, tower);
        Assert.Equal((TowerValue, server.Now, 0), (done.building_value, done.create_done_time, done.job_end_time));
    }

    /// <summary>
    /// Covers two rules on one tower: the slot order reserves a place for whoever uses it, and
    /// withdrawing needs rank R4 or higher, which is why the player is first lowered to R3 and then
    /// raised to R4.
    /// </summary>
    [Fact]
    public void A_garrison_order_opens_a_slot_kept_for_its_member_and_only_officers_withdraw_a_building()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5).Item(SlotOrder, 1));
        var client = server.Play();
        var tower = PlaceTower(server, client);
        var name = server.Host.Read(world => world.Player.State.Name);

        var unlocked = client.Request(new AllianceBuildingUnlockSlotRequest
        {
            item_id = SlotOrder,
            item_count = 1,
            gold = 0,
            self_reserve = 1,
            building_id = tower.building_id,
        });
        Assert.Equal(6, unlocked.slots_num);
        Assert.Equal(name, unlocked.slots_special!.Values.Single());
        // The reply gives the amount left, and the only order has been spent.
        Assert.Equal(0, unlocked.item![$"{SlotOrder}"]);

        server.Host.Arrange(world => world.World.Alliance(tower.alliance_id).SetRank(world.Player.State, AlliancePosition.R3));
        Assert.Equal(ErrorCode.OfficersOnly, client.Refused(new AllianceBuildingWithdrawRequest { building_objid = tower.building_id }));
        server.Host.Arrange(world => world.World.Alliance(tower.alliance_id).SetRank(world.Player.State, AlliancePosition.R4));

        var withdrawn = client.Request(new AllianceBuildingWithdrawRequest { building_objid = tower.building_id }).detail!;
        // A withdrawn building is still described in the reply, with -1 for both coordinates and 0
        // as its time of placing. The next two checks show that it is gone for later requests and
        // from the map.
        Assert.Equal((-1, -1, 0), (withdrawn.x, withdrawn.y, withdrawn.place_time));
        Assert.Equal(ErrorCode.NotFound, client.Refused(new AllianceBuildingDetailsRequest { building_objid = tower.building_id }));
        Assert.False(server.Host.Read(world => world.Player.State.Kingdom.Map.At(new MapCoord(tower.x, tower.y)) is AllianceBuilding));
    }

    [Fact]
    public void A_lord_stirred_to_garrison_sends_part_of_his_troops_to_the_alliances_unfinished_tower()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R5));
        var client = server.Play();
        var tower = PlaceTower(server, client);
        // The player is a member too and must be left out, and the lord must be awake.
        var lord = server.Host.Read(world => world.Player.State.Alliance!.Members.First(member => member != world.Player.State && member.IsAwake));

        server.Host.Arrange(world => world.Stir(lord, Motive.Garrison));
        server.Host.CatchUp();

        // The clock has not moved since the lord set out, so he is still marching and not yet
        // resident.
        var member = Details(client, tower).join_members!.Single();
        Assert.Equal((lord.Id, (int)MarchSubType.REINFORCE), (member.player_id, member.march_type));
        Assert.True(member.troops!.Values.Sum() > 0);
    }

    private static AllianceBuildingResultVO Details(WireClient client, AllianceBuildingResultVO building) =>
        client.Request(new AllianceBuildingDetailsRequest { building_objid = building.building_id }).detail!;

    // The local server offers no list of free cells, so each candidate is tried until one takes the tower.
    private static AllianceBuildingResultVO PlaceTower(TestServer server, WireClient client)
    {
        // An alliance has one city, and the search is measured from its cell; Single fails if that
        // does not hold.
        var city = server.Host.Read(world => world.World.Peek<Territory>(world.Player.State.AllianceId).Buildings
            .Where(b => b.building_typeid == AllianceBuildingType.CITY).Select(b => new MapCoord(b.x, b.y)).Single());
        // Tries the ring of cells from 8 to 12 away from the city.
        foreach (var cell in city.Within(12).Where(cell => cell.Distance(city) >= 8))
        {
            try
            {
                var request = new AllianceBuildingPlaceRequest { x = cell.x, y = cell.y, building_typeid = AllianceBuildingType.TOWER };
                return client.Request(request).buildings!.Single();
            }
            catch (Refusal)
            {
            }
        }
        throw new InvalidOperationException("no cell takes the tower");
    }
}
