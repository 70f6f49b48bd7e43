/*
 * Checks how alliance buildings claim land, name their state and gather troops, working on client
 * objects without starting a game. The land and flag tests put buildings on a MapStage or seed the
 * territory proxy, then ask the proxies what they made of them. The others seed a single value
 * object from a server reply and read its computed properties. The proxies are singletons that
 * tests share, so every case gets its own stage and disposes of it afterwards.
 */
using static Zyr.Client.Tests.MapStage;
using static Zyr.Contracts.AllianceBuildingType;
using static ZyrClient.AllianceBuildingStatus;

namespace Zyr.Client.Tests.Alliance;

public sealed class TerritoryTests : IDisposable
{
    private const int Rivals = 9;

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the stage is set up before the
    /// test body runs and Dispose ends it before the next case.
    /// </summary>
    private readonly MapStage stage = new();

    private static AllianceTerritoryProxy Territory => AllianceTerritoryProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(MyAlliance, CITY, 3)]
    [InlineData(MyAlliance, FLAG, 1)]
    [InlineData(Rivals, CITY, 1)]
    [InlineData(Rivals, TOWER, 0)]
    public void A_building_uncovers_its_range_for_its_own_alliance_and_a_city_one_ring_for_all(long alliance, int typeId, int reach)
    {
        // The building stands at x 50 and reach is the last covered step. Our own city with reach
        // 3 holds 53 but not 54, a rival city holds 51 but not 52, and a rival tower with reach 0
        // holds just its own cell.
        Place(Building(1, 50, alliance, typeId));

        Assert.True(Territory.IsInTerritoryCoord(Cell(50 + reach, 50)));
        Assert.False(Territory.IsInTerritoryCoord(Cell(51 + reach, 50)));
    }

    [Theory]
    [InlineData(10, 20, 1)]
    [InlineData(20, 10, 2)]
    [InlineData(0, 10, 2)]
    public void Shared_land_goes_to_the_building_finished_first(int firstDone, int secondDone, long owner)
    {
        // A city reaches three cells for its own alliance, so the first covers x 47 to 53 and the
        // second 51 to 57, and x 52 lies in both. The expected owner is a building id, not an
        // alliance. A done time of 0 means unfinished and loses to 10, although it is the smaller
        // number.
        Place(Building(1, 50, MyAlliance, CITY, firstDone), Building(2, 54, Rivals, CITY, secondDone));

        Assert.Equal(owner, MapProxy.Instance.MapVO.UpdateTerritory().Single(land => land.Value.mergeList.Contains(new(52, 50))).Key);
    }

    [Theory]
    [InlineData(0, 1, 0, 0, NOT_FINISH)]
    [InlineData(0, 1, MyAlliance, 0, BUILDING)]
    [InlineData(5, 1, 0, 0, DAMAGED)]
    [InlineData(5, 1, MyAlliance, 0, REPAIRING)]
    [InlineData(5, 999_999, 0, 0, NO_TROOP_RESIDE)]
    [InlineData(5, 999_999, MyAlliance, 0, TROOP_RESIDE)]
    [InlineData(5, 1, Rivals, 0, BE_ATTACK)]
    [InlineData(5, 1, MyAlliance, Me, BE_ATTACK)]
    public void Every_status_has_its_condition_and_its_words(int done, int value, long heldBy, int lord, AllianceBuildingStatus status)
    {
        // A done time of 0 gives the unfinished pair of states. Once it is done, the value parts
        // damaged (1) from whole (999,999), and our own troops turn each into its manned form. A
        // rival holder means attack, and so does our own alliance when the occupying player is set
        // too.
        var flag = new AllianceBuildingVO { typeid = FLAG, alliance_id = MyAlliance, create_done_time = done, buildingValue = value };
        (flag.occupier_alliance_id, flag.occupier_player_id) = (heldBy, lord);

        Assert.Equal(status, flag.CurrentStatus);
        Assert.DoesNotMatch("[a-z]", flag.statusDesc + flag.troopDesc + flag.bannerDesc);
    }

    [Fact]
    public void Flags_fill_the_free_slots_and_are_dropped_with_the_alliance()
    {
        var flags = Enumerable.Range(1, 8).Select(id => new ZyrServer.AllianceBuildingResultVO
        {
            building_id = id,
            building_typeid = FLAG,
            alliance_id = MyAlliance,
            place_time = 1,
        }).ToList();

        // Two flags take slots 1 and 2, so the next number is 3. Of eight flags the first six are
        // kept.
        Territory.SeedTerritoryInfo(new() { buildings = flags[..2] }, FLAG);
        Assert.Equal(3, Territory.territory.flagNumber);
        Territory.SeedTerritoryInfo(new() { buildings = flags }, FLAG);
        Assert.Equal([1, 2, 3, 4, 5, 6], Territory.territory.flags.Select(flag => flag.id));

        // The alliance has to change before the empty reply is seeded. The list still counts six
        // entries afterwards, so the slots stay while their numbering starts again at 1.
        PlayerProxy.Instance.playerVO.allianceID = Rivals;
        Territory.SeedTerritoryInfo(new(), FLAG);
        Assert.Equal((6, 1), (Territory.territory.flags.Count, Territory.territory.flagNumber));
    }

    [Fact]
    public void A_garrison_keeps_only_its_first_dragon_and_builds_evenly()
    {
        var city = new AllianceBuildingVO();
        city.Seed(new()
        {
            building_value = 1000,
            to_value = 3000,
            job_start_time = Now - 50,
            job_end_time = Now + 50,
            join_members = [new(), new() { dragon_type = 0 }, new() { dragon_type = 2 }],
        });

        // A dragon type of 0 is a real dragon and -1 stands for none. The second member's 0 is
        // therefore the first dragon found, and the third member's 2 is cleared.
        Assert.Equal([-1, 0, -1], city.joinMembers.Select(member => member.dragon_type));
        // Now is halfway through the job, so a value rising evenly from 1000 to 3000 stands at
        // 2000.
        Assert.Equal(2000, city.leftBuildValue);
    }

    [Theory]
    [InlineData(MarchSubType.RALLY_STARTUP, 5, new[] { 2, 3, 45, 0 })]
    [InlineData(MarchSubType.RALLY_STARTUP, 2, new[] { 2, 1, 48, 0 })]
    [InlineData(MarchSubType.RALLY_ATTACK_MASTER, 5, new[] { 2, 0, 0, 3 })]
    [InlineData(MarchSubType.BACK, 5, new[] { 2, 0, 0, 0 })]
    public void A_rally_shows_joined_open_locked_and_closed_slots_by_its_phase(MarchSubType phase, int slots, int[] rows)
    {
        var rally = new AllianceWarAttackItemVO();
        rally.Seed(new ZyrServer.RallyAttackVO
        {
            a_player_id = 1,
            a_march_type = (int)phase,
            a_slots_num = slots,
            a_hallofwar_capacity = 5000,
            a_slots_special = new() { [$"{Me}"] = "me" },
            rally_members = [new() { player_id = 1, troops = new() { ["101"] = 100 } }, new() { troops = new() { ["101"] = 30 } }],
        });

        // Statuses 1 to 4 are joined, open, locked and closed. While the rally gathers, the locked
        // rows are 50 less the slots: 45 for 5, 48 for 2. With 2 slots both are taken, yet one row
        // is open to the player, who has a special slot. Once it attacks, the 3 unfilled slots of
        // 5 are closed.
        Assert.Equal(rows, Enumerable.Range(1, 4).Select(status => rally.Rally_Members.Count(row => row.status == status)));
        // Capacity is the hall's 5000 plus the 100 troops of the leader, who is the member whose
        // id equals a_player_id.
        Assert.Equal((130, 5100, true), (rally.GetTroopCount(), rally.GetCapacity(), rally.isSpecial));
    }

    [Theory]
    [InlineData(1, false, 11)]
    [InlineData(1, true, 11)]
    [InlineData(7, false, 0)]
    [InlineData(7, true, 22)]
    public void A_rally_aims_joiners_at_its_leaders_job_and_else_at_the_last_row_read(int leader, bool rowsRead, long job)
    {
        var rally = new AllianceWarAttackItemVO();
        rally.Seed(new ZyrServer.RallyAttackVO
        {
            a_player_id = leader,
            rally_members = [new() { player_id = 1, job_id = 11 }, new() { player_id = 2, job_id = 22 }],
        });

        // Reading the rows changes the answer when the leader, here 7, is not among the members:
        // the job is 0 before and the last row's 22 after. The discarded read is therefore part of
        // the case.
        if (rowsRead)
            _ = rally.Rally_Members;

        Assert.Equal(job, rally.rallyJobID);
    }

    private static ZyrServer.ApiSceneObj Building(long id, int x, long alliance, int typeId, int done = 0)
    {
        var building = Thing(MapTypeConstants.ALLIANCE_BUILDING, x, 50, id, typeId);
        (building.alliance_id, building.done_time) = (alliance, done);
        return building;
    }
}
