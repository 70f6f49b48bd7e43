/*
 * Checks what four timed dragon talents do once applied, both in the reply and in later marches
 * and battles. Each test builds a seat whose dragon has a high enough level for its talent, sends
 * the request made by Use, then reads world state or a battle report. Times are absolute world
 * seconds, so a test takes the current time before it acts and compares against that.
 */
using static Zyr.Contracts.DRAGON_ACTION;
using static Zyr.Contracts.DragonTalentID;
using static Zyr.Contracts.MarchSubType;
using static Zyr.Contracts.ResourceConstants;

namespace Zyr.LocalServer.Tests;

public sealed class DragonTalentTests
{
    private const int Red = 0, Blue = 2, Black = 4, Cavalry = 301, Infantry = 101;

    [Theory]
    [InlineData(Red, 31, DEPOT_PROTECT, "warehouse_protect", 4 * 3600)]
    [InlineData(Blue, 11, MUD_MARCH, "mud_march", 30 * 60)]
    [InlineData(Black, 11, GATHER_RESCUE, "talent_effect_job", 4 * 3600)]
    [InlineData(Red, 21, INSANE_GATHERING, "player_buff", 2 * 3600)]
    public void A_timed_talent_is_reported_under_the_section_of_its_own_effect(int type, int level, DragonTalentID talent, string section, int seconds)
    {
        using var seat = new Seat(player => player.Dragon(type, level));
        var now = seat.Read(player => player.World.Now);
        var used = seat.Client.Request(Use(talent, type));

        // The effects pass through JSON so they can be read as talent id, then section name, then
        // the entry holding the end time.
        var effects = JsonUtil.ToObject<Dictionary<string, Dictionary<string, ApiWareHouseVO>>>(JsonUtil.ToJson(used.player_dragon!.talent_apply_effects!))!;
        Assert.Equal(section, Assert.Single(effects[$"{(int)talent}"]).Key);
        Assert.Equal(now + seconds, effects[$"{(int)talent}"][section].end_time);
        // Only the depot guard may also fill the reply's top-level warehouse_protect; for the
        // other talents a missing value counts as 0.
        Assert.Equal(talent == DEPOT_PROTECT ? now + seconds : 0, used.warehouse_protect?.end_time ?? 0);
    }

    [Fact]
    public void Through_the_mud_an_enemy_comes_slower_both_on_the_way_already_and_setting_out_meanwhile()
    {
        using var seat = new Seat(player => player.GrownCity(6).Troops(Cavalry, 200).Dragon(Blue, level: 11).IncomingAttack(TimeSpan.FromMinutes(10)));
        int Due() => seat.Read(player => player.Kingdom.Marches<Assault>().Single(sortie => sortie.March.Target.PlayerId == player.Id).Job.End);
        var now = seat.Read(player => player.World.Now);
        Assert.Equal(now + 600, Due());

        seat.Client.Request(Use(MUD_MARCH, Blue));
        // The attack had 600 seconds left and now has 900, so the talent stretches the remaining
        // road of a march already under way by half.
        Assert.Equal(now + 900, Due());

        // The lord's own marches keep their pace, and those against a lord in the mud lose it.
        var rival = seat.Find(player => player.Rivals[1]);
        var plain = seat.March(ATTACK, seat.Read(_ => rival.Cell), new() { [Cavalry] = 100 });
        // The rival's talent is written straight into state as start, end and cool-down end; 1800
        // seconds matches the talent's 30 minutes.
        seat.Arrange(_ => rival.Dragons[Blue].Talents[(int)MUD_MARCH] = [now, now + 1800, now + 86_400]);
        var mired = seat.March(ATTACK, seat.Read(_ => rival.Cell), new() { [Cavalry] = 100 });
        Assert.Equal((int)Math.Ceiling((plain.end_time - now) * DragonTalents.MudSlowdown), mired.end_time - now);
    }

    [Fact]
    public void The_depot_guard_leaves_nothing_for_the_victor_to_take()
    {
        using var seat = new Seat(player =>
            player.GrownCity(6).Resources(500_000).Dragon(Red, level: 31).IncomingAttack(TimeSpan.FromMinutes(10), new() { [Cavalry] = 20_000 }));
        seat.Client.Request(Use(DEPOT_PROTECT, Red));
        var food = seat.Amount(FOOD);

        // One second past the ten-minute arrival, so the battle has been fought and reported.
        seat.Wait(601);
        var report = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        Assert.True(report is { winner: PvpReportJson.AttackersWon, food_looted: [0], wood_looted: [0] });
        // Food may grow during the wait, so the check is a lower bound and not equality.
        Assert.True(seat.Amount(FOOD) >= food);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_caravans_rescue_brings_every_fallen_gatherer_to_the_hospital(bool rescues, bool noneDead)
    {
        using var seat = new Seat(player => player.GrownCity(6).Troops(Cavalry, 1000).Dragon(Black, level: 11));
        var site = seat.Find(player => player.Nearest<ResourceSite>(found => found.Type == MapTypeConstants.WOOD));
        var rival = seat.Find(player => player.Rivals[0]);
        // Infantry of a rival holds the site, so the march meets a defender and takes losses.
        seat.Arrange(_ => new PlayerScenario(rival).Occupies(site.Cell, troops: new() { [Infantry] = 400 }));
        if (rescues) seat.Client.Request(Use(GATHER_RESCUE, Black));

        seat.Next(seat.March(ATTACK, site.Cell, new() { [Cavalry] = 1000 }));
        var report = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        // Without wounded the fight would have cost nothing, and the check for no dead would prove
        // nothing. The case without the talent must show some dead.
        Assert.True(report.a_troops_wounded.Values.Sum() > 0);
        Assert.Equal(noneDead, report.a_detail_troops_dead[0].Values.Sum() == 0);
    }

    private static DragonTalentRequest Use(DragonTalentID talent, int type) =>
        new() { action = (int)APPLY_TALENT, gems = 0, talent_id = (int)talent, dragon_id = 0, dragon_type = type };
}
