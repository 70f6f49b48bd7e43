/*
 * Checks the timed activities: which runs are listed at a given hour, how points are gathered and
 * how stages, places and series are paid. Time moves only when a test advances the server's clock,
 * and CatchUp then lets the world act on it. Points come from donations sent by the client, from
 * lords stirred in the world or from direct calls to ActivityStandings.Score. Results are mostly
 * read back through the list, info and log requests, which name a run by the key_id found in the
 * list. Place prizes arrive as letters once the list is asked for.
 */
using System.Text;
using ZyrClient;

namespace Zyr.LocalServer.Tests;

public sealed class ActivityTests
{
    private const int AllianceEvent = 201001, StageItem = 40012, TimberYards = 7102, Resource = 1;

    [Fact]
    public void At_any_hour_several_activities_run_one_is_about_to_start_and_one_has_just_ended()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        // Steps of five hours over two days give ten samples, each at a different hour of the day.
        for (var hour = 0; hour < 48; hour += 5)
        {
            var now = server.Now;
            var list = client.Request(new ActivityListRequest()).list!;
            Assert.True(list.Count(activity => activity.start_time <= now && now < activity.end_time) >= 3, $"at hour {hour}");
            // Exactly one run is in its announcement, already shown but not started, and exactly
            // one has ended and is still shown.
            Assert.Single(list, activity => now < activity.start_time && activity.show_time <= now);
            Assert.Single(list, activity => activity.end_time <= now && now < activity.show_end_time);
            // Two runs of one event can be listed together, so the key must tell them apart.
            Assert.Equal(list.Count, list.Select(activity => activity.ext!.key_id).Distinct().Count());
            Assert.All(list.Where(activity => activity.event_type is >= 1 and <= 3), activity =>
            {
                var points = activity.ext!.req_point!;
                Assert.InRange(points.Count, 1, 8);
                // Sorting and removing duplicates must change nothing, so the stage thresholds
                // rise strictly from above zero.
                Assert.True(points[0] > 0 && points.SequenceEqual(points.Order().Distinct()));
            });
            server.Clock.Advance(TimeSpan.FromHours(5));
        }
    }

    [Fact]
    public void An_alliance_event_adds_up_what_its_members_and_lords_donate_and_pays_each_member_the_stages_it_reaches()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R3).Resources(5_000_000));
        var client = server.Play();
        StartOfAllianceRun(server, client);
        // Stage rewards go straight into the inventory, so the count is taken before any points
        // are earned.
        var before = server.Host.Read(world => world.Player.State.ItemCount(StageItem));

        var donated = client.Request(new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 1 });
        // ToList fixes the list of lords while the world is being read, since it is used outside
        // that call.
        var lords = server.Host.Read(world => world.Player.State.Alliance!.Members.Where(member => member != world.Player.State).ToList());
        foreach (var lord in lords) server.Host.Arrange(world => world.Stir(lord, Motive.Research));
        server.Host.CatchUp();

        // The same event may be listed for more than one run, and only the current one has points.
        var listed = client.Request(new ActivityListRequest()).list!.Single(activity => activity.event_id == AllianceEvent && activity.ext!.point > 0);
        var details = client.Request(new ActivityInfoRequest { id = listed.ext!.key_id });
        Assert.Equal(listed.ext.key_id, details.id);
        // The reply holds one entry for each donation made, and each is worth 50 points to the
        // player.
        Assert.Equal(50 * donated.contribute_rate_list!.Count, listed.ext.self_point);
        var (members, stages) = (details.alliance_list!, details.reward_content!);
        Assert.Equal(listed.ext.point, members.Sum(member => member.point));
        Assert.True(members.Count(member => member.point > 0) > 1, "lords earn points by their own donations");
        Assert.Equal(Enumerable.Range(1, members.Count), members.Select(member => member.order));
        Assert.Equal(listed.ext.req_point!.Count, stages.Count);
        Assert.StartsWith("{{", stages[0]);
        // The alliance's total must lie in the first stage and short of the second. The three
        // items checked below are the reward of exactly one stage, so a total beyond this range
        // would break that count.
        Assert.InRange(listed.ext.point, listed.ext.req_point![0], listed.ext.req_point[1] - 1);
        Assert.Equal(before + 3, server.Host.Read(world => world.Player.State.ItemCount(StageItem)));
    }

    [Fact]
    public void An_ended_run_ranks_the_alliances_of_the_kingdom_and_pays_the_places_by_mail()
    {
        using var server = new TestServer(world => world.QuietLords().Player.InAlliance(AlliancePosition.R3).Resources(5_000_000));
        var client = server.Play();
        var key = StartOfAllianceRun(server, client);
        client.Request(new AllianceResearchDonateRequest { type = Resource, r_type = TimberYards, to_level = 1, is_all = 1 });
        var lords = server.Host.Read(world => world.Player.State.Alliance!.Members.Where(member => member != world.Player.State).ToList());
        // Six rounds of 15 minutes let the lords donate repeatedly over an hour and a half of the
        // run.
        for (var round = 0; round < 6; round++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(15));
            foreach (var lord in lords) server.Host.Arrange(world => world.Stir(lord, Motive.Research));
            server.Host.CatchUp();
        }

        // A day later the run has ended. The log is then read by the same key, and its first entry
        // must be that very run.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var run = client.Request(new ActivityLogRequest { id = key, page = 1 }).list!.First();
        Assert.Equal(key, run.id);
        var own = server.Host.Read(world => world.Player.State.AllianceId);
        var place = Assert.Single(run.leaderboard!, row => row.p_id == own);
        Assert.Equal(Enumerable.Range(1, run.leaderboard!.Count), run.leaderboard.Select(row => row.order));
        Assert.NotEmpty(place.items!);
        // Counted before the list is asked for, as that request pays the prize. Asking twice and
        // finding one letter more shows that a place is paid only once.
        var mails = server.Host.Read(world => world.Player.State.Letters.Count);
        client.Request(new ActivityListRequest());
        client.Request(new ActivityListRequest());
        Assert.Equal(mails + 1, server.Host.Read(world => world.Player.State.Letters.Count));
        Assert.Equal(ErrorCode.BadRequest, client.Refused(new ActivityLogRequest { id = key, page = 2 }));
    }

    [Fact]
    public void A_run_that_is_announced_or_starts_lights_the_new_mark_of_whoever_is_playing()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var next = ActivityAnnouncements.NextChange(server.Now);
        var before = client.Request(new ActivityListRequest()).list!.Select(activity => activity.ext!.key_id).ToHashSet();
        // Makes sure that no such notice is there already, or the check after the change would
        // prove nothing.
        Assert.DoesNotContain(client.Pushes(), push => push.notice?.id == $"{NoticeCode.ActivitiesChanged}");

        // The clock goes exactly to the moment of the next change, and CatchUp makes the server
        // act on it.
        server.Clock.Advance(TimeSpan.FromSeconds(next - server.Now));
        server.Host.CatchUp();
        Assert.Contains(client.Pushes(), push => push.notice is { type: NoticeType.Event, id: var id } && id == $"{NoticeCode.ActivitiesChanged}");
        Assert.NotEqual(before, client.Request(new ActivityListRequest()).list!.Select(activity => activity.ext!.key_id).ToHashSet());
    }

    [Fact]
    public void A_lord_activity_runs_in_stages_each_ranked_and_its_series_ranks_the_strongest_lords()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        // An event_count above 0 marks an activity that runs in stages, and order_id is the stage
        // it has reached, counted from 1.
        var listed = client.Request(new ActivityListRequest()).list!.Single(activity => activity.ext!.event_count > 0);
        var ext = listed.ext!;
        Assert.InRange(ext.order_id, 1, ext.event_count);
        var details = client.Request(new ActivityInfoRequest { id = ext.key_id });
        Assert.Equal(details.event_group_reward_content!.Count, details.event_group_reward_range!.Count);
        Assert.True(details.event_group_access_point > 0 && details.order_reward_content!.Count > 0);

        var series = client.Request(new ActivityLordLogRequest { id = ext.key_id, page = 1 }).list!;
        Assert.Equal(3, series.Count);
        // Only finished series are logged, so the stage each one reports is its last.
        Assert.All(series, one => Assert.Equal((ext.event_count, ext.event_count), (one.current_order, one.total_count)));
        Assert.Equal(series.Select(one => one.end_time).OrderDescending(), series.Select(one => one.end_time));
        // The newest series comes first and must have ended by the time the listed stage starts.
        Assert.True(series[0].end_time <= listed.start_time);
        var stages = client.Request(new ActivityLogRequest { id = ext.key_id, page = 1 }).list!;
        // The log runs backwards, so each entry's stage comes just before that of the entry above
        // it, and stage 1 is preceded by the last. With five stages, 3 gives (3 + 5 - 2) % 5 + 1 =
        // 2 and 1 gives 4 % 5 + 1 = 5.
        foreach (var (newer, older) in stages.Zip(stages.Skip(1)))
            Assert.Equal((newer.current_order + ext.event_count - 2) % ext.event_count + 1, older.current_order);
        // An activity without stages has no series, so asking for its series log finds nothing.
        var plain = client.Request(new ActivityListRequest()).list!.First(activity => activity.ext!.event_count == 0).ext!.key_id;
        Assert.Equal(ErrorCode.NotFound, client.Refused(new ActivityLordLogRequest { id = plain, page = 1 }));
    }

    [Fact]
    public void A_player_who_stays_in_the_game_for_weeks_is_still_paid_his_place_in_a_stage_and_in_its_series()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var plan = ActivityCalendar.All.Single(plan => plan.IsLordActivity);
        // Rounds up to the first run of the next series, so that the score falls into a series
        // from its start. With five stages and run 7 under way, (7 / 5 + 1) * 5 = 10.
        var first = (plan.RunAt(server.Now) / plan.EventCount + 1) * plan.EventCount;
        // Sixty seconds past the start, to be clearly inside the run.
        server.Clock.Advance(TimeSpan.FromSeconds(plan.StartOf(first) - server.Now + 60));
        server.Host.Arrange(world => ActivityStandings.Score(world.Player.State, (int)TaskType.BUILDING, 40));

        // Weeks later, without having looked at the events meanwhile, he scores again, and old runs are forgotten.
        server.Clock.Advance(TimeSpan.FromSeconds(plan.StartOf(first + 15) - server.Now + 60));
        // This score falls 15 runs after the first one, which must still be paid although its run
        // is long over.
        server.Host.Arrange(world => ActivityStandings.Score(world.Player.State, (int)TaskType.BUILDING, 1));
        // Letters carry their content as Base64 over UTF-8, so it is decoded before the search.
        // The closing # keeps an id from matching a longer one that starts with the same digits.
        int Prizes() => server.Host.Read(world => world.Player.State.Letters.Count(letter =>
            Encoding.UTF8.GetString(Convert.FromBase64String(letter.Mail.content!)).Contains($"event_name:{plan.Id}#", StringComparison.Ordinal)));
        var before = Prizes();
        client.Request(new ActivityListRequest());
        // One letter is for the place in the stage and one for the place in the series. Both come
        // with the list request, not with the later score.
        Assert.Equal(before + 2, Prizes());
    }

    [Fact]
    public void A_contest_between_kingdoms_adds_up_each_kingdoms_lords_and_names_its_king()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var contest = client.Request(new ActivityListRequest()).list!.Single(activity => activity.event_type == ActivityTypes.CrossKingdom);
        var kingdoms = client.Request(new ActivityInfoRequest { id = contest.ext!.key_id }).world_rank_info!;
        var ids = server.Host.Read(world => world.World.Kingdoms.Select(kingdom => kingdom.Id).ToList());
        // Both sides are sorted, so the check is that every kingdom appears once, whatever its
        // rank.
        Assert.Equal(ids.Order(), kingdoms.Select(kingdom => kingdom.id).Order());
        Assert.Equal(kingdoms.Select(kingdom => kingdom.point).OrderDescending(), kingdoms.Select(kingdom => kingdom.point));
        Assert.All(kingdoms, kingdom => Assert.False(string.IsNullOrEmpty(kingdom.king_name)));
    }

    [Fact]
    public void Details_of_a_run_that_is_not_listed_are_refused()
    {
        using var server = new TestServer(world => world.QuietLords());
        var client = server.Play();
        var key = client.Request(new ActivityListRequest()).list![0].ext!.key_id;
        // A key close to a listed one and one that is far off are both refused.
        Assert.Equal(ErrorCode.NotFound, client.Refused(new ActivityInfoRequest { id = key - 5 }));
        Assert.Equal(ErrorCode.NotFound, client.Refused(new ActivityInfoRequest { id = 42 }));
    }

    /// <summary>Moves the clock to the start of the next run of the alliance event, and gives its key.</summary>
    private static long StartOfAllianceRun(TestServer server, WireClient client)
    {
        // Takes the latest listed run, which may be announced only. If it has already started, the
        // clock stays where it is. At least one run of the event must be listed, or there is
        // nothing to read the start from.
        var next = client.Request(new ActivityListRequest()).list!
            .Where(activity => activity.event_id == AllianceEvent).MaxBy(activity => activity.start_time)!;
        if (next.start_time > server.Now) server.Clock.Advance(TimeSpan.FromSeconds(next.start_time - server.Now));
        server.Host.CatchUp();
        return next.ext!.key_id;
    }
}
