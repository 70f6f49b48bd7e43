/*
 * Tests war over alliance buildings: attackers tear down or hold a rival flag, owners drive them
 * out, guards defend, and forbidden attacks are refused. Armed supplies a player with troops and
 * an alliance, RivalFlag picks a target, and Naming turns a march order into one aimed at that
 * building. Orders for other lords are given inside the host through Deed or Stir, since only the
 * player has a client. Record rereads the building after each step and yields null once it is
 * gone.
 */
using ZyrClient;
using static Zyr.Contracts.MarchSubType;

namespace Zyr.LocalServer.Tests;

public sealed class BuildingWarTests
{
    /// <summary>
    /// FlagValue is the value of an undamaged flag, from which the expected losses below are
    /// counted.
    /// </summary>
    private const int Infantry = 101, FlagValue = 6_000;

    [Fact]
    public void Attackers_who_find_no_guard_tear_a_rival_flag_down_by_their_survivors_and_hold_it_until_it_burns_down()
    {
        using var seat = Armed(10_000);
        var flag = RivalFlag(seat);

        var job = seat.March(ATTACK, Cell(flag), new() { [Infantry] = 2_000 }, Naming(flag));
        // Discards the pushes sent so far, so that the later check for an alliance push sees only
        // what the battle caused.
        seat.Client.Pushes();
        job = seat.Next(job);
        var report = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        Assert.Equal((PvpReportJson.AttackersWon, flag.building_id), (report.winner, report.target_objid));
        var (ours, start) = seat.Read(player => (player.AllianceId, player.World.Now));
        var held = Record(seat, flag)!;
        // With no guard to fight, all 2,000 attackers survive and each takes one point: 6,000 -
        // 2,000 leaves 4,000.
        Assert.Equal((FlagValue - 2_000, ours, seat.Read(player => player.Id)), (held.building_value, held.occupier_alliance_id, held.occupier_player_id));
        // The holders' work is to burn the flag down to 0, starting at the moment of capture.
        Assert.Equal((start, start + BuildingWar.BurningTime(AllianceBuildingType.FLAG), 0), (held.job_start_time, held.job_end_time, held.to_value));
        Assert.Equal((int)REINFORCE_RESIDE, job.sub_type);
        // The job states a change rather than a target: -4,000 applied to 4,000 gives the
        // building's to_value of 0.
        Assert.Equal((-held.building_value, held.job_end_time),
            (Convert.ToInt32(job.content!["building_job_to_value"]), Convert.ToInt32(job.content["building_job_end_time"])));
        Assert.Contains(seat.Client.Pushes(), push => push.alliance?.id == ours);

        // The holders show in the building, on its cell and in both sides' halls of war, and may not attack what they hold.
        var detail = seat.Client.Request(new AllianceBuildingDetailsRequest { building_objid = flag.building_id }).detail!;
        Assert.Equal((ours, 2_000), (detail.occupier_alliance!.alliance_id, Assert.Single(detail.join_members!).troops!.Values.Sum()));
        var cell = seat.Read(player => player.Kingdom.Map.At(Cell(flag))!.Record(player.World));
        Assert.Equal((ours, held.occupier_player_id), (cell.occupier_alliance!.alliance_id, cell.occupier_player_id));
        Assert.Contains(seat.Client.Request(new RallyListRequest()).war_buildings!, war => war.building_id == flag.building_id);
        Assert.Equal(ErrorCode.FriendlyTarget, seat.Client.Refused(Naming(flag)(new MarchCreateRequest
        {
            march_type = (int)ATTACK,
            end_x = flag.x,
            end_y = flag.y,
            troops = new() { [Infantry] = 100 },
        })));

        seat.Wait(BuildingWar.BurningTime(AllianceBuildingType.FLAG) / 2);
        // Halfway through, about half of the 4,000 is left; the extra 1 allows for rounding.
        Assert.InRange(seat.Read(player => Garrisons.ValueNow(player.World, Record(seat, flag)!)), 1, held.building_value / 2 + 1);
        seat.Wait(BuildingWar.BurningTime(AllianceBuildingType.FLAG) / 2);
        Assert.Null(Record(seat, flag));
        Assert.False(seat.Read(player => player.Kingdom.Map.At(Cell(flag)) is AllianceBuilding));
        // With nothing left to hold, the same job turns into the march home.
        Assert.Equal((int)BACK, seat.Read(player => player.Jobs.Record(player.Jobs.Find(job.id)!)).sub_type);
    }

    [Fact]
    public void Attackers_who_outnumber_what_is_left_of_a_building_raze_it_at_once()
    {
        using var seat = Armed(10_000);
        var flag = RivalFlag(seat);

        // 7,000 attackers against a value of 6,000 leave nothing to hold, so no burning follows.
        seat.Next(seat.March(ATTACK, Cell(flag), new() { [Infantry] = FlagValue + 1_000 }, Naming(flag)));
        Assert.Null(Record(seat, flag));
        Assert.False(seat.Read(player => player.Kingdom.Map.At(Cell(flag)) is AllianceBuilding));
    }

    [Fact]
    public void Owners_may_not_guard_a_building_while_it_is_held_but_drive_the_holders_out_and_keep_the_value_left()
    {
        using var seat = Armed(10_000);
        var flag = RivalFlag(seat);
        seat.Next(seat.March(ATTACK, Cell(flag), new() { [Infantry] = 2_000 }, Naming(flag)));
        var owner = seat.Read(player => player.World.Alliance(flag.alliance_id).Members.First(member => member.IsAwake));
        // The lambda ignores the seat's own player; Arrange serves only to run the change inside
        // the host for another lord.
        seat.Arrange(_ => new PlayerScenario(owner).Troops(Infantry, 9_000));
        seat.Server.Host.Arrange(world => world.Deed(owner, new MarchCreateRequest
        {
            march_type = (int)REINFORCE,
            end_x = flag.x,
            end_y = flag.y,
            troops = new() { [Infantry] = 100 },
            target_objtype = MapTypeConstants.ALLIANCE_BUILDING,
            target_objid = flag.building_id,
        }));
        // Gives the order a second to be carried out before the outcome is read.
        seat.Wait(1);
        // The order to reinforce must leave no march pledged to the flag, because the rivals still
        // hold it.
        Assert.Empty(seat.Read(player => Garrisons.Pledged(player.Kingdom, flag.building_id).Where(sortie => sortie.Lord == owner)));

        seat.Server.Host.Arrange(world => world.Deed(owner, Naming(flag)(new MarchCreateRequest
        {
            march_type = (int)ATTACK,
            end_x = flag.x,
            end_y = flag.y,
            troops = new() { [Infantry] = 8_000 },
        })));
        seat.Wait(1);
        // The march belongs to another lord, so its remaining time is read from the world; the
        // extra second below carries the clock past its arrival.
        var seconds = seat.Read(player => player.Kingdom.Marches<Onslaught>().Single(sortie => sortie.Lord == owner).Job.SecondsLeft(player.World.Now));
        seat.Wait(seconds + 1);

        var freed = Record(seat, flag)!;
        Assert.Equal((0L, 0, 0), (freed.occupier_alliance_id, freed.occupier_player_id, freed.job_end_time));
        // The capture took 2,000 and the fire at least 1 more, so at most 3,999 is left. Driving
        // the holders out stops the burning but restores nothing.
        Assert.InRange(freed.building_value, 1, FlagValue - 2_000 - 1);
        Assert.Empty(seat.Read(player => Garrisons.Holding(player.Kingdom, flag.building_id)));
        Assert.Empty(seat.Client.Request(new RallyListRequest()).war_buildings!);
    }

    /// <summary>
    /// Attacks the same post twice: 10 infantry fail against the 4,000 of the guard and cost the
    /// building nothing, then 5,000 win, remove the guard and lower its value.
    /// </summary>
    [Fact]
    public void A_guard_who_holds_keeps_the_building_whole_and_stays_and_one_who_falls_goes_home()
    {
        using var seat = Armed(10_000);
        var alliance = RivalFlag(seat).alliance_id;
        var guard = seat.Read(player => player.World.Alliance(alliance).Members.First(member => member.IsAwake));
        seat.Arrange(_ => new PlayerScenario(guard).Troops(Infantry, 4_000));
        seat.Server.Host.Arrange(world => world.Stir(guard, Motive.Garrison));
        // The stirred lord picks the building himself, so the post is learned from his march.
        var (post, seconds) = seat.Read(player => player.Kingdom.Marches<March>().Where(sortie => sortie.Lord == guard)
            .Select(sortie => (sortie.March.Target.Id, sortie.Job.SecondsLeft(player.World.Now))).Single());
        seat.Wait(seconds + 1);
        // Record looks only at the two ids, so a bare object holding them is enough.
        var building = Record(seat, new() { alliance_id = alliance, building_id = post })!;
        var whole = building.building_value;
        Assert.NotEmpty(seat.Read(player => Garrisons.Standing(player.Kingdom, post)));

        seat.Next(seat.March(ATTACK, Cell(building), new() { [Infantry] = 10 }, Naming(building)));
        var report = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        var owners = seat.Read(player => player.World.Alliance(alliance).Charter);
        Assert.Equal((PvpReportJson.DefendersWon, owners.Tag), (report.winner, report.d_alliance_tag));
        // The defending side is named with the alliance first and the guard after it.
        Assert.Equal([owners.Name, guard.Name], report.d_player_name);
        Assert.Equal(whole, Record(seat, building)!.building_value);
        Assert.NotEmpty(seat.Read(player => Garrisons.Standing(player.Kingdom, post)));

        seat.Next(seat.March(ATTACK, Cell(building), new() { [Infantry] = 5_000 }, Naming(building)));
        Assert.Equal(PvpReportJson.AttackersWon, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).winner);
        Assert.Empty(seat.Read(player => Garrisons.Standing(player.Kingdom, post)));
        // A building razed outright has no record and counts as 0, so both razing and damage pass.
        Assert.True((Record(seat, building)?.building_value ?? 0) < whole);
    }

    /// <summary>
    /// The player starts without an alliance, which gives the second case; the first admits him to
    /// the flag's owners before the same order is sent.
    /// </summary>
    [Theory]
    [InlineData(true, ErrorCode.FriendlyTarget)]
    [InlineData(false, ErrorCode.RequirementNotMet)]
    public void A_lord_may_not_attack_his_own_alliances_building_nor_one_while_in_no_alliance(bool ownAlliance, int refusal)
    {
        using var seat = new Seat(player => player.Troops(Infantry, 1_000));
        var flag = seat.Read(player => player.World.Alliances.SelectMany(alliance => player.World.Peek<Territory>(alliance.Id).Buildings)
            .First(record => record.building_typeid == AllianceBuildingType.FLAG));
        if (ownAlliance)
            seat.Arrange(player => player.State.World.Alliance(flag.alliance_id).Admit(player.State, AlliancePosition.R1));

        var order = Naming(flag)(new MarchCreateRequest
        {
            march_type = (int)ATTACK,
            end_x = flag.x,
            end_y = flag.y,
            troops = new() { [Infantry] = 100 },
        });
        Assert.Equal(refusal, seat.Client.Refused(order));
        // A refused march must not take the troops out of the city.
        Assert.Equal(1_000, seat.Troops(Infantry));
    }

    private static Seat Armed(int troops) => Seat.InWorld(world => world.QuietLords().Player.GrownCity(15).InAlliance().Troops(Infantry, troops));

    /// <summary>
    /// A place_time of 0 marks a building that does not stand on the map, so such flags are passed
    /// over.
    /// </summary>
    private static AllianceBuildingResultVO RivalFlag(Seat seat) => seat.Read(player => player.World.Alliances
        .Where(alliance => alliance.Id != player.AllianceId)
        .SelectMany(alliance => player.World.Peek<Territory>(alliance.Id).Buildings)
        .First(record => record.building_typeid == AllianceBuildingType.FLAG && record.place_time > 0));

    /// <summary>
    /// Finds the building by id among its owner's buildings, and gives null when it has been razed
    /// or burnt down.
    /// </summary>
    private static AllianceBuildingResultVO? Record(Seat seat, AllianceBuildingResultVO building) => seat.Read(player =>
        player.World.Peek<Territory>(building.alliance_id).Buildings.Find(record => record.building_id == building.building_id));

    private static MapCoord Cell(AllianceBuildingResultVO building) => new(building.x, building.y);

    /// <summary>
    /// Returns a function that copies the order and adds the target's type and id; the coordinates
    /// stay as the caller set them.
    /// </summary>
    private static Func<MarchCreateRequest, MarchCreateRequest> Naming(AllianceBuildingResultVO building) =>
        order => order with { target_objtype = MapTypeConstants.ALLIANCE_BUILDING, target_objid = building.building_id };
}
