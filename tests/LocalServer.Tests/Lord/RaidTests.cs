/*
 * Tests the raids of computer-led lords on a person's city, judged by the reports that reach his
 * mail. Two tests order a raid with RaidPlayer and wait long enough for the scout and the strike;
 * the last lets the world's own timetable run and counts the scout reports.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>The lords who now and then scout a person's city and strike it, and the reports both sides get.</summary>
public sealed class RaidTests
{
    [Fact]
    public void A_lord_scouts_a_grown_city_then_strikes_it_and_the_person_reads_both_in_his_mail()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.Castle(10));
        seat.Server.Host.Arrange(world => world.RaidPlayer());

        // Two hours on top of the delay before the strike leave room for the marches.
        seat.Wait(RaidConduct.StrikesAfter + 2 * 60 * 60);
        var scouted = seat.Report<BeScoutJson>(MessageContentType.BESCOUT);
        var battle = seat.Report<PvpReportJson>(MessageContentType.PVP_REPORT);
        var person = seat.Read(player => player.Id);
        Assert.Equal((ScoutJson.Succeeded, MapTypeConstants.CITY), (scouted.succ, scouted.target_objtype));
        Assert.Equal([person], battle.d_player_id);
        Assert.NotEqual(person, Assert.Single(battle.a_player_id));
        // The attacker's name must appear in the scout report, which ties the scouting and the
        // strike to the same lord.
        Assert.Contains(battle.a_player_name[0], scouted.player_name);
        Assert.NotEmpty(battle.d_troops_before);
    }

    /// <summary>
    /// Each row has one protection: the first castle is a level below the limit, while the second
    /// is high enough to be raided and has just its shield.
    /// </summary>
    [Theory]
    [InlineData(RaidConduct.NewcomerCastle - 1, false)]
    [InlineData(10, true)]
    public void A_newcomer_and_a_shielded_city_are_left_alone(int castle, bool shielded)
    {
        using var seat = Seat.InWorld(world =>
        {
            var player = world.QuietLords().Player.Castle(castle);
            if (shielded)
                player.Shielded(TimeSpan.FromDays(1));
        });
        seat.Server.Host.Arrange(world => world.RaidPlayer());

        seat.Wait(RaidConduct.StrikesAfter + 2 * 60 * 60);
        Assert.DoesNotContain(seat.Read(player => player.Letters.ToList()), letter =>
            letter.Mail.type is MessageContentType.BESCOUT or MessageContentType.PVP_REPORT);
    }

    [Fact]
    public void A_person_is_raided_first_some_time_after_starting_and_then_only_every_few_hours()
    {
        using var seat = Seat.InWorld(world => world.Player.Castle(10));
        int Scouts() => seat.Read(player => player.Letters.Count(letter => letter.Mail.type == MessageContentType.BESCOUT));

        // Stops a minute before the first raid may come. Each full period waited after that must
        // add exactly one scout report.
        seat.Wait(RaidConduct.FirstAfter - 60);
        Assert.Equal(0, Scouts());
        seat.Wait(RaidConduct.Period);
        Assert.Equal(1, Scouts());
        seat.Wait(RaidConduct.Period);
        Assert.Equal(2, Scouts());
    }
}
