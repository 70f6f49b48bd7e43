using ZyrClient;
using static Zyr.Contracts.MarchSubType;

namespace Zyr.LocalServer.Tests;

public sealed class BuildingWarTests
{
    private const int Infantry = 101, FlagValue = 6_000;

    [Fact]
    public void Attackers_who_find_no_guard_tear_a_rival_flag_down_by_their_survivors_and_raze_it_at_last()
    {
        using var seat = Armed(10_000);
        var flag = RivalFlag(seat);

        seat.Next(seat.March(ATTACK, Cell(flag), new() { [Infantry] = 2_000 }, Naming(flag)));
        var report = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        Assert.Equal((PvpReportJson.AttackersWon, flag.building_id), (report.winner, report.target_objid));
        Assert.Equal(FlagValue - 2_000, Record(seat, flag)!.building_value);

        seat.Next(seat.March(ATTACK, Cell(flag), new() { [Infantry] = 5_000 }, Naming(flag)));
        Assert.Null(Record(seat, flag));
        Assert.False(seat.Read(player => player.Kingdom.Map.At(Cell(flag)) is AllianceBuilding));
    }

    [Fact]
    public void A_guard_who_holds_keeps_the_building_whole_and_stays_and_one_who_falls_goes_home()
    {
        using var seat = Armed(10_000);
        var alliance = RivalFlag(seat).alliance_id;
        var guard = seat.Read(player => player.World.Alliance(alliance).Members.First(member => member.IsAwake));
        seat.Arrange(_ => new PlayerScenario(guard).Troops(Infantry, 4_000));
        seat.Server.Host.Arrange(world => world.Stir(guard, Motive.Garrison));
        var (post, seconds) = seat.Read(player => player.Kingdom.Marches<March>().Where(sortie => sortie.Lord == guard)
            .Select(sortie => (sortie.March.Target.Id, sortie.Job.SecondsLeft(player.World.Now))).Single());
        seat.Wait(seconds + 1);
        var building = Record(seat, new() { alliance_id = alliance, building_id = post })!;
        var whole = building.building_value;
        Assert.NotEmpty(seat.Read(player => Garrisons.Standing(player.Kingdom, post)));

        seat.Next(seat.March(ATTACK, Cell(building), new() { [Infantry] = 10 }, Naming(building)));
        Assert.Equal(PvpReportJson.DefendersWon, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).winner);
        Assert.Equal(whole, Record(seat, building)!.building_value);
        Assert.NotEmpty(seat.Read(player => Garrisons.Standing(player.Kingdom, post)));

        seat.Next(seat.March(ATTACK, Cell(building), new() { [Infantry] = 5_000 }, Naming(building)));
        Assert.Equal(PvpReportJson.AttackersWon, seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT).winner);
        Assert.Empty(seat.Read(player => Garrisons.Standing(player.Kingdom, post)));
        Assert.True((Record(seat, building)?.building_value ?? 0) < whole);
    }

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
        Assert.Equal(1_000, seat.Troops(Infantry));
    }

    private static Seat Armed(int troops) => Seat.InWorld(world => world.QuietLords().Player.GrownCity(15).InAlliance().Troops(Infantry, troops));

    private static AllianceBuildingResultVO RivalFlag(Seat seat) => seat.Read(player => player.World.Alliances
        .Where(alliance => alliance.Id != player.AllianceId)
        .SelectMany(alliance => player.World.Peek<Territory>(alliance.Id).Buildings)
        .First(record => record.building_typeid == AllianceBuildingType.FLAG && record.place_time > 0));

    private static AllianceBuildingResultVO? Record(Seat seat, AllianceBuildingResultVO building) => seat.Read(player =>
        player.World.Peek<Territory>(building.alliance_id).Buildings.Find(record => record.building_id == building.building_id));

    private static MapCoord Cell(AllianceBuildingResultVO building) => new(building.x, building.y);

    private static Func<MarchCreateRequest, MarchCreateRequest> Naming(AllianceBuildingResultVO building) =>
        order => order with { target_objtype = MapTypeConstants.ALLIANCE_BUILDING, target_objid = building.building_id };
}
