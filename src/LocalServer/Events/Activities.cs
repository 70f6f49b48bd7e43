/*
 * Answers the event centre by joining two sources: ActivityCalendar says which runs exist and
 * when, and ActivityStandings says who earned what in them. A request carries a key that combines
 * an activity with a run; the handlers split it, refuse what they cannot show, and build the
 * reply. List first pays the player's finished runs. Rankings are not stored but worked out from
 * the standings at each request, so names, tags and membership are those of the moment.
 */
namespace Zyr.LocalServer;

/// <summary>The event centre's requests: the listed activities, the details of a run, and the rankings of past runs.</summary>
internal static class Activities
{
    /// <summary>
    /// Counts runs in Log but whole series in LordLog. With three stages to a series, the oldest
    /// stage LordLog reads is at most 11 runs back, just inside the 12 that ActivityStandings
    /// keeps; raising this number or EventCount would reach forgotten points.
    /// </summary>
    private const int PastRunsShown = 3;

    [Handles(Cmd.ActivityList)]
    private static ActivityListServerVO List(Player player)
    {
        // Places are also paid on entering the game, so this serves a player who was already in it
        // when a run ended. Runs marked as paid are skipped, so asking again mails nothing twice.
        ActivityStandings.PayFinishedRuns(player);
        var now = player.World.Now;
        // A resting activity gives two entries, the run just ended and the next one; otherwise it
        // gives one.
        return new()
        {
            list = [.. ActivityCalendar.All.SelectMany(plan => plan.Listed(now).Select(run => Listed(player, plan, run)))],
        };
    }

    [Handles(Cmd.ActivityInfo)]
    private static Activity_PaymentDataServerVO Details(Player player, ActivityInfoRequest request)
    {
        var plan = ActivityCalendar.ByKey(request.id);
        var run = ActivityCalendar.RunOfKey(request.id);
        // Key 10300100005 splits into activity 103001 and run 5. A run that has left the list is
        // refused here even if its points are still kept.
        Refusal.Unless(plan is not null && plan.Listed(player.World.Now).Contains(run), ErrorCode.NotFound, "no such run listed");
        var earned = ActivityStandings.PointsOf(player, plan!, run);
        // The task points are the player's own, even in an alliance activity, where alliance_list
        // carries the members' totals. A max_point of 0 means the task has no cap. GroupOf divides
        // by EventCount, which is 0 outside lord activities, hence the condition around the series
        // points.
        return new()
        {
            id = request.id,
            demande = [.. plan!.Tasks.Select(task => new Activity_PaymentDemandeServerVO
            {
                type = task.Type,
                count = 1,
                point = task.Points,
                current_point = earned.GetValueOrDefault(task.Type),
                max_point = task.Cap,
            })],
            reward_content = [.. plan.Stages.Select(stage => plan.RewardCell([stage.Reward]))],
            order_reward_content = [.. plan.Prizes.Select(prize => plan.RewardCell(prize.Rewards))],
            order_reward_range = [.. plan.Prizes.Select(prize => $"{{{prize.First},{prize.Last}}}")],
            alliance_list = plan.IsAlliance && player.Alliance is { } alliance ? Contributions(alliance, plan, run) : [],
            world_rank_info = plan.Type == ActivityTypes.CrossKingdom ? Kingdoms(player.World, plan, run) : null,
            event_group_point = plan.IsLordActivity ? ActivityStandings.GroupTotalOf(player, plan, plan.GroupOf(run)) : 0,
            event_group_access_point = plan.GroupEntry,
            event_group_reward_content = [.. plan.GroupPrizes.Select(prize => plan.RewardCell(prize.Rewards))],
            event_group_reward_range = [.. plan.GroupPrizes.Select(prize => $"{{{prize.First},{prize.Last}}}")],
        };
    }

    /// <summary>The last series of a lord activity that have ended, newest first, with the strongest lords of each.</summary>
    [Handles(Cmd.ActivityLordLog)]
    private static Activity_PaymentListLogVO LordLog(Player player, ActivityLordLogRequest request)
    {
        var plan = ActivityCalendar.ByKey(request.id);
        Refusal.Unless(plan is { IsLordActivity: true }, ErrorCode.NotFound, "no such lord activity");
        Refusal.Unless(request.page == 1, ErrorCode.BadRequest, "the log has one page");
        // The series of the present run is still under way, since the lord activity has no rest
        // between runs, so the log starts one back. At run 10, in series 3, it shows series 2, 1
        // and 0, and series 2 covers runs 6 to 8.
        var current = plan!.GroupOf(plan.RunAt(player.World.Now));
        return new()
        {
            list = [.. Enumerable.Range(1, PastRunsShown).Select(back => current - back).Select(group => new Activity_PaymentLogServerVO
            {
                id = ActivityCalendar.KeyOf(plan, plan.RunsOf(group).First()),
                event_date = plan.StartOf(plan.RunsOf(group).First()) / ActivityCalendar.Day,
                start_time = plan.StartOf(plan.RunsOf(group).First()),
                end_time = plan.EndOf(plan.RunsOf(group).Last()),
                current_order = plan.EventCount,
                total_count = plan.EventCount,
                leaderboard = Board(ActivityStandings.GroupBoard(player.Kingdom, plan, group), rank =>
                    Array.Find(plan.GroupPrizes, prize => prize.First <= rank && rank <= prize.Last)),
            })],
        };
    }

    /// <summary>The last runs that have ended, newest first, each with the best ten of its ranking and what their places paid.</summary>
    [Handles(Cmd.ActivityLog)]
    private static Activity_PaymentListLogVO Log(Player player, ActivityLogRequest request)
    {
        var plan = ActivityCalendar.ByKey(request.id);
        Refusal.Unless(plan is not null, ErrorCode.NotFound, "no such activity");
        Refusal.Unless(request.page == 1, ErrorCode.BadRequest, "the log has one page");
        var now = player.World.Now;
        // RunAt gives the run under way or, in a rest, the one just ended, and only the former
        // must be left out. For a one-day run every two days with no offset, day 10 is in run 5
        // and gives 4, while day 11 gives 5.
        var latest = plan!.RunAt(now) - (plan.IsRunning(plan.RunAt(now), now) ? 1 : 0);
        // The stage within a series counts from 1, so run 10 of three-stage series is stage 2. The
        // condition also avoids a remainder by zero for activities without series.
        return new()
        {
            list = [.. Enumerable.Range(0, PastRunsShown).Select(back => latest - back).Select(run => new Activity_PaymentLogServerVO
            {
                id = ActivityCalendar.KeyOf(plan, run),
                event_date = plan.StartOf(run) / ActivityCalendar.Day,
                start_time = plan.StartOf(run),
                end_time = plan.EndOf(run),
                current_order = plan.IsLordActivity ? run % plan.EventCount + 1 : 0,
                total_count = plan.EventCount,
                leaderboard = Board(ActivityStandings.Board(player.Kingdom, plan, run), rank => ActivityStandings.PrizeOf(plan, rank)),
            })],
        };
    }

    /// <summary>The kingdoms of a contest between kingdoms, best first, each with its king and all its lords' points.</summary>
    private static List<Activity_kvk_info> Kingdoms(World world, ActivityPlan plan, int run) =>
    [
        .. world.Kingdoms.Select(kingdom => new Activity_kvk_info
        {
            id = kingdom.Id,
            flag = kingdom.Listing.kingdom_flag,
            king_name = kingdom.Listing.king_player_name ?? "",
            alliance_tag = kingdom.Listing.king_alliance_tag ?? "",
            point = kingdom.Natives.Sum(lord => ActivityStandings.TotalOf(lord, plan, run)),
        }).OrderByDescending(kingdom => kingdom.point).ThenBy(kingdom => kingdom.id),
    ];

    /// <summary>
    /// Expects places already sorted best first, because the position in the list becomes the rank.
    /// A rank outside every prize range gets an empty item map. The rewards of one prize must name
    /// different items, or ToDictionary throws.
    /// </summary>
    private static List<Activity_PaymentPlayerServerVO> Board(List<ActivityStandings.Place> places, Func<int, Prize?> prizeOf) =>
    [
        .. places.Take(ActivityStandings.BoardSize).Select((place, index) => new Activity_PaymentPlayerServerVO
        {
            order = index + 1,
            p_id = place.Id,
            name = place.Name,
            tag = place.Tag,
            items = prizeOf(index + 1)?.Rewards.ToDictionary(reward => $"{reward.Item}", reward => reward.Count) ?? [],
        }),
    ];

    /// <summary>
    /// In an alliance activity point is the whole alliance's total, or 0 without an alliance, while
    /// self_point stays the player's own share; elsewhere the two are equal. The event_date is a
    /// day number: run 5 with a cycle of 2 and an offset of 1 gives 11.
    /// </summary>
    private static ActivityServerVO Listed(Player player, ActivityPlan plan, int run) => new()
    {
        event_id = plan.Id,
        event_type = plan.Type,
        event_order = Array.IndexOf(ActivityCalendar.All, plan) + 1,
        label = plan.Label,
        asset_name = plan.Banner,
        event_date = plan.StartOf(run) / ActivityCalendar.Day,
        show_time = plan.ShownFrom(run),
        start_time = plan.StartOf(run),
        end_time = plan.EndOf(run),
        show_end_time = plan.ShownUntil(run),
        access_leadboard = plan.Entry,
        ext = new()
        {
            key_id = ActivityCalendar.KeyOf(plan, run),
            point = ActivityStandings.Counted(player, plan, run),
            self_point = ActivityStandings.TotalOf(player, plan, run),
            req_point = [.. plan.Stages.Select(stage => stage.Points)],
            difficulty = plan.Difficulty,
            order_id = plan.IsLordActivity ? run % plan.EventCount + 1 : 0,
            event_count = plan.EventCount,
        },
    };

    /// <summary>
    /// Members without points are listed too, unlike in the rankings, and equal points are ordered
    /// by the lower player id.
    /// </summary>
    private static List<Activity_PaymentAlliancePointServerVO> Contributions(Alliance alliance, ActivityPlan plan, int run) =>
    [
        .. alliance.Members
            .Select(member => (Member: member, Points: ActivityStandings.TotalOf(member, plan, run)))
            .OrderByDescending(one => one.Points).ThenBy(one => one.Member.Id)
            .Select((one, index) => new Activity_PaymentAlliancePointServerVO
            {
                order = index + 1,
                player_id = one.Member.Id,
                player_name = one.Member.Name,
                point = one.Points,
                avatar = one.Member.Lord.Avatar,
            }),
    ];
}
