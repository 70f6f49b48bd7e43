/*
 * Follows rallies as the alliance's hall of war shows them, from gathering through the march and
 * the way home to the history of past wars. The tests set up rallies by scenario or by stirring a
 * lord, read the hall through the client, let time pass with Wait and read it again. AlliesRally
 * is the usual reading; each call sends a new request, so an earlier result stays a snapshot to
 * compare with. Rally times are absolute, so waits for them are worked out against the server's
 * clock.
 */
using static Zyr.Contracts.MarchSubType;

namespace Zyr.LocalServer.Tests;

public sealed class HallOfWarTests
{
    private const int Infantry = 101, Warrant = 40601;

    /// <summary>
    /// Leaves out the player's own rally. Single throws unless exactly one other is listed, so each
    /// call also checks that there is neither none nor a second.
    /// </summary>
    private static RallyAttackVO AlliesRally(Seat seat) =>
        seat.Client.Request(new RallyListRequest()).rally_attack!.Single(war => war.a_player_id != seat.Read(player => player.Id));

    [Fact]
    public void An_allys_rally_moves_from_gathering_to_marching_to_coming_home_and_then_leaves_the_hall()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.InAlliance().AllyRallies(minutes: 5));
        var gathering = AlliesRally(seat);
        Assert.Equal((int)RALLY_STARTUP, gathering.a_march_type);
        // Five minutes of gathering make 300 seconds between start and end.
        Assert.Equal(gathering.a_rally_start + 300, gathering.a_rally_end);
        Assert.Equal(gathering.a_player_id, gathering.rally_members![0].player_id);
        // The leader is the first member, and his job id is what joiners and warrants name as the
        // rally, so it has to be a real one.
        Assert.True(gathering.rally_members[0].job_id > 0);

        seat.Wait(300);
        var marching = AlliesRally(seat);
        // The march type changes while the city and the target stay the same, which shows it is
        // still the same war.
        Assert.Equal(((int)RALLY_ATTACK_MASTER, gathering.a_city_id, gathering.d_obj_id), (marching.a_march_type, marching.a_city_id, marching.d_obj_id));
        Assert.True(marching.a_rally_end > marching.a_rally_start);

        // The start and end now span the march to the target. Three seconds beyond the end bring
        // the rally into its way home.
        seat.Wait(marching.a_rally_end - seat.Server.Now + 3);
        var returning = AlliesRally(seat);
        Assert.Equal((int)BACK, returning.a_march_type);
        seat.Wait(returning.a_rally_end - seat.Server.Now + 1);
        Assert.Empty(seat.Client.Request(new RallyListRequest()).rally_attack!);

        // A his_id of 0 asks for the newest page. The names are compared with the first snapshot,
        // because the hall no longer lists the rally.
        var war = seat.Client.Request(new AllianceWarHistoryRequest { his_id = 0, less_than = 1 }).war_his!.Single();
        Assert.Equal((1, gathering.a_player_name, gathering.d_player_name), (war.war_type, war.a_player_name, war.d_player_name));
    }

    [Fact]
    public void A_rally_on_its_way_shows_its_troops_to_its_own_alliance_only_and_names_the_job_its_asker_marches_with()
    {
        // The ally gathers for 10 minutes, as the player will, while the rival's rally takes an
        // hour. After 605 seconds both friendly rallies are on their way and the hostile one has
        // not yet ended.
        using var seat = new Seat(player => player.GrownCity(12).InAlliance().Troops(Infantry, 3000).AllyRallies(minutes: 10)
            .IncomingRally(TimeSpan.FromHours(1)));
        var rival = seat.Find(player => player.Rivals.First(lord => lord.Seniority == 3));
        var job = seat.March(RALLY_STARTUP, seat.Read(_ => rival.Cell), new() { [Infantry] = 3000 }, order => order with { rally_time = 10 });
        var look = new RallyTroopsRequest { jw_id = job.id };
        // The player's own rally is still gathering, and until it sets out there are no troops on
        // the way to show.
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(look));

        seat.Wait(605);
        Assert.Equal(job.id, seat.Client.Request(look).job!.id);
        // The player leads a charge himself by now, so he is left out by name to make the ally's
        // the single match.
        var (ally, foe) = seat.Read(player => (
            player.Kingdom.Marches<RallyCharge>().Single(sortie => sortie.Lord != player && sortie.Lord.IsFriendOf(player)).Job.Id,
            player.Kingdom.Marches<RallyCharge>().Single(sortie => !sortie.Lord.IsFriendOf(player)).Job.Id));
        // The ally's troops may be seen, but the job is null because the asker has no march among
        // them. The rival's charge is refused, and an id that fits no rally is not found.
        Assert.Null(seat.Client.Request(look with { jw_id = ally }).job);
        Assert.Equal(ErrorCode.NotAnAlly, seat.Client.Refused(look with { jw_id = foe }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(look with { jw_id = job.id + 1000 }));
    }

    [Fact]
    public void A_warrant_opens_a_place_kept_for_the_one_who_used_it_until_he_joins()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(Infantry, 500)
            .Item(Warrant, 2).AllyRallies());
        var rally = AlliesRally(seat);
        var leaderJob = rally.rally_members![0].job_id;
        Assert.Equal((RallySlots.First, 0), (rally.a_slots_num, rally.a_slots_special!.Count));

        // Spends one of the two warrants on the leader's job; self_reserve keeps the new place for
        // the asker.
        var opened = seat.Client.Request(new RallyUnlockSlotRequest
        {
            item_id = Warrant,
            item_count = 1,
            jw_id = leaderJob,
            march_id = leaderJob,
            self_reserve = 1,
            gold = 0,
        });
        var me = seat.Read(player => (player.Id, player.Name));
        // The reserved places map the player's id, as text, to his name. One warrant of two
        // remains.
        Assert.Equal((RallySlots.First + 1, me.Name, 1), (opened.slots_num, opened.slots_special![$"{me.Id}"], opened.item![$"{Warrant}"]));
        Assert.Equal(opened.slots_special, AlliesRally(seat).a_slots_special);

        seat.March(RALLY_JOIN, new(rally.a_x, rally.a_y), new() { [Infantry] = 100 }, order => order with { target_job_id = leaderJob });
        var joined = AlliesRally(seat);
        // Joining uses up the reservation: the entry goes, and the player appears among the
        // members instead.
        Assert.Empty(joined.a_slots_special!);
        Assert.Contains(joined.rally_members!, member => member.player_id == me.Id && member.march_type == (int)RALLY_JOIN);

        // He has joined, so a place for himself is refused. The copies below try a rally that does
        // not exist, and as many more places as the most allowed when one extra is already open.
        var again = new RallyUnlockSlotRequest { item_id = Warrant, item_count = 1, jw_id = leaderJob, march_id = leaderJob, self_reserve = 1, gold = 0 };
        Assert.Equal(ErrorCode.AlreadyThere, seat.Client.Refused(again));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(again with { jw_id = leaderJob + 1000, march_id = leaderJob + 1000 }));
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(again with { item_count = RallySlots.Most, self_reserve = 0 }));
        // None of the three refusals may have spent the last warrant.
        Assert.Equal(1, seat.Read(player => player.ItemCount(Warrant)));
    }

    [Fact]
    public void A_march_that_reaches_a_rally_after_it_leaves_is_not_listed_among_those_it_leaves_with()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(Infantry, 500).At(700, 700)
            .AllyRallies(minutes: 5));
        var rally = AlliesRally(seat);
        var me = seat.Read(player => player.Id);
        var join = seat.March(RALLY_JOIN, new(rally.a_x, rally.a_y), new() { [Infantry] = 100 }, order => order with
        {
            target_job_id = rally.rally_members![0].job_id,
        });
        // Guards the setup: were the march to arrive before the rally leaves, the checks below
        // would prove nothing about latecomers.
        Assert.True(join.end_time > rally.a_rally_end);

        var listed = AlliesRally(seat);
        Assert.DoesNotContain(listed.rally_members!, member => member.player_id == me);
        // The member count has to leave out the latecomer just as the list does.
        Assert.Equal(listed.rally_members!.Count, listed.a_member_count);
        // One second after the rally has left, the march that missed it is already on its way
        // back.
        seat.Wait(rally.a_rally_end - seat.Server.Now + 1);
        Assert.Equal((int)BACK, seat.Read(player => player.Jobs.Record(player.Jobs.Find(join.id)!)).sub_type);
    }

    [Fact]
    public void History_pages_run_newest_first_down_to_the_oldest_war()
    {
        // Thirteen wars fill one page of 10 and leave 3 for the next.
        using var seat = Seat.InWorld(world => world.QuietLords().Player.InAlliance().WarsFought(13));
        var first = seat.Client.Request(new AllianceWarHistoryRequest { his_id = 0, less_than = 1 });
        Assert.Equal(10, first.war_his!.Count);
        // Pairs each war with the one after it, so the ids must fall strictly, without a repeat.
        Assert.True(first.war_his.Zip(first.war_his.Skip(1)).All(pair => pair.First.his_id > pair.Second.his_id));

        var second = seat.Client.Request(new AllianceWarHistoryRequest { his_id = first.war_his[^1].his_id, less_than = 1 });
        // The last id of one page is the cursor for the next. Both pages name the same min_his_id,
        // the oldest war of all, and the second page ends on it.
        Assert.Equal((3, first.min_his_id, first.min_his_id), (second.war_his!.Count, second.min_his_id, second.war_his[^1].his_id));
        Assert.Contains(first.war_his, war => war.war_type == 2);
        Assert.Empty(seat.Client.Request(new AllianceWarHistoryRequest { his_id = first.min_his_id, less_than = 1 }).war_his!);
    }

    [Fact]
    public void A_person_who_joins_an_alliance_finds_a_rally_of_its_lords_to_join_within_minutes()
    {
        using var seat = Seat.InWorld(world => world.Player.Castle(3));
        // Picks an alliance that can be joined without approval and has a neighbour able to lead a
        // rally; without such a lord no rally could come.
        var open = seat.Server.Host.Read(world => world.World.Alliances.First(alliance => !alliance.Charter.NeedsApproval
            && alliance.Members.Any(member => member.IsNeighbour && Rally.Capacity(member) > 0)).Id);
        seat.Client.Request(new AllianceJoinRequest { alliance_id = open });

        seat.Wait(Welcome.RallyAfter[0] + 1);
        var rally = AlliesRally(seat);
        Assert.Equal((int)RALLY_STARTUP, rally.a_march_type);
        Assert.Equal(open, rally.a_alliance_id);
        // At least 240 seconds of gathering must be left when the newcomer first sees the rally.
        Assert.True(rally.a_rally_end - seat.Server.Now >= 4 * 60, "the rally leaves the newcomer minutes to join it");
    }

    [Fact]
    public void Lords_rally_on_rival_alliances_one_rally_at_a_time_and_never_on_a_person()
    {
        using var seat = Seat.InWorld(world => world.QuietLords().Player.InAlliance());
        var (leader, me) = seat.Read(player => (new PlayerScenario(player).Allies.First(ally => Rally.Capacity(ally) > 0), player));
        // Stirs the lord to rally at once instead of waiting for his own time; the next second
        // lets him act.
        seat.Server.Host.Arrange(world => world.Stir(leader, Motive.Rally));
        seat.Wait(1);
        var rally = AlliesRally(seat);
        Assert.Equal(leader.Id, rally.a_player_id);
        // The target must belong to an alliance, and to another than the player's; the player
        // himself is never the one attacked.
        Assert.True(rally.d_player_id != me.Id && rally.d_alliance_id is > 0 && rally.d_alliance_id != me.AllianceId);
        var gathering = seat.Server.Host.Read(world =>
            world.World.Players.Count(lord => lord.AllianceId == me.AllianceId && lord.Marches.In<Rally>().Count > 0));
        Assert.Equal(1, gathering);

        // A second ally who could lead is stirred too, yet the hall still lists one rally, because
        // the first is running.
        var other = seat.Read(player => new PlayerScenario(player).Allies.Where(ally => Rally.Capacity(ally) > 0).Skip(1).First());
        seat.Server.Host.Arrange(world => world.Stir(other, Motive.Rally));
        seat.Wait(1);
        Assert.Single(seat.Client.Request(new RallyListRequest()).rally_attack!);

        seat.Arrange(player => player.AllyUnderRally());
        // Rallies against the alliance come in a list of their own; here the one under attack is
        // an ally, not the player.
        var defence = seat.Client.Request(new RallyListRequest()).rally_defend!.Single();
        Assert.True(defence.d_alliance_id == me.AllianceId && defence.d_player_id != me.Id && defence.a_alliance_id != me.AllianceId);
    }
}
