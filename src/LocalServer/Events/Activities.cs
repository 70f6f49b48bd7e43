namespace Zyr.LocalServer;

/// <summary>The activities of the event centre. All run for a week and then start afresh; a stage pays as soon as it is reached.</summary>
internal static class Activities
{
    private const int DaysPerRun = 7;
    private const int RunsPerKey = 100_000;

    /// <summary>The task of buying gold. The other tasks are numbered as the deeds they count.</summary>
    private const int BuyGold = 100;

    private static readonly Activity[] All =
    [
        new(101001, ActivityTypes.Personal, Label: 1, Difficulty: 1,
            [new((int)TaskType.BUILDING, 100), new((int)TaskType.RESEARCH, 150)],
            [new(500, 40012, 3), new(2000, 47001, 3), new(5000, 40907, 2), new(10_000, 40908, 1)]),
        new(102001, ActivityTypes.Personal, Label: 1, Difficulty: 2,
            [new((int)TaskType.TROOP, 1), new((int)TaskType.KILL_MONSTER, 200)],
            [new(500, 40032, 3), new(3000, 20302, 1), new(8000, 47007, 2), new(20_000, 47002, 1)]),
        new(ActivityTypes.TopUpEventId, ActivityTypes.Personal, Label: 3, Difficulty: 0,
            [new(BuyGold, 1)],
            [new(200, 40907, 3), new(1000, 20602, 2), new(4000, 47002, 2), new(10_000, 47005, 3), new(25_000, 47006, 2)]),
        new(140001, ActivityTypes.Information, Label: 4, Difficulty: 0, [], []),
    ];

    [On]
    private static void ScoreDeed(DeedDone deed)
    {
        // What a player is given at their creation was not earned in any run.
        if (deed.Player.IsOnline) Score(deed.Player, (int)deed.Kind, deed.Gain);
    }

    [On]
    private static void ScorePurchase(OfferBought bought) => Score(bought.Player, BuyGold, bought.Offer.iap_gold);

    [Handles(Cmd.ActivityList)]
    private static ActivityListServerVO List(Player player)
    {
        var start = RunOf(player.World) * DaysPerRun * MembershipCard.SecondsPerDay;
        var end = start + DaysPerRun * MembershipCard.SecondsPerDay;
        return new()
        {
            list = [.. All.Select((activity, index) => new ActivityServerVO
            {
                event_id = activity.Id,
                event_type = activity.Type,
                event_order = index + 1,
                label = activity.Label,
                show_time = start,
                start_time = start,
                end_time = end,
                show_end_time = end,
                ext = new()
                {
                    key_id = activity.KeyOf(RunOf(player.World)),
                    point = ScoreOf(player, activity).Total,
                    req_point = [.. activity.Stages.Select(stage => stage.Points)],
                    difficulty = activity.Difficulty,
                },
            })],
        };
    }

    [Handles(Cmd.ActivityInfo)]
    private static Activity_PaymentDataServerVO Details(Player player, ActivityInfoRequest request)
    {
        var activity = Array.Find(All, each => each.KeyOf(RunOf(player.World)) == request.id)
            ?? throw new Refusal(ErrorCode.NotFound, "not running");
        var earned = ScoreOf(player, activity).ByTask;
        return new()
        {
            id = request.id,
            demande = [.. activity.Tasks.Select(task => new Activity_PaymentDemandeServerVO
            {
                type = task.Type,
                count = 1,
                point = task.Points,
                current_point = earned.GetValueOrDefault(task.Type),
            })],
            reward_content = [.. activity.Stages.Select(stage => $"[{{{(int)RewardKind.Item},{stage.Item},{stage.Count}}}]")],
            alliance_list = [],
        };
    }

    private static void Score(Player player, int taskType, long times)
    {
        foreach (var activity in All)
        {
            if (Array.Find(activity.Tasks, each => each.Type == taskType) is not { } task) continue;

            var score = ScoreOf(player, activity);
            var before = score.Total;
            score.ByTask[taskType] = score.ByTask.GetValueOrDefault(taskType) + (int)Math.Min(times * task.Points, int.MaxValue - before);
            foreach (var stage in activity.Stages.Where(stage => before < stage.Points && stage.Points <= score.Total))
                player.GiveItem(stage.Item, stage.Count);
        }
    }

    private static int RunOf(World world) => world.Today / DaysPerRun;

    private static Standing ScoreOf(Player player, Activity activity)
    {
        var score = player.Section<Standing>(activity.Id);
        if (score.Run != RunOf(player.World))
        {
            score.Run = RunOf(player.World);
            score.ByTask.Clear();
        }

        return score;
    }

    private sealed record Activity(int Id, int Type, int Label, int Difficulty, Demand[] Tasks, Stage[] Stages)
    {
        public long KeyOf(int run) => (long)Id * RunsPerKey + run;
    }

    private sealed record Demand(int Type, int Points);

    private sealed record Stage(int Points, int Item, int Count);

    private sealed class Standing
    {
        public int Run { get; set; }
        public Dictionary<int, int> ByTask { get; } = [];

        public int Total => ByTask.Values.Sum();
    }
}
