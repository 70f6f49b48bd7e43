namespace Zyr.LocalServer;

/// <summary>
/// The first-time tutorial: where a new person stands in it, what it gives at its end, and the fresh start it needs, since the
/// client always plays it from its first lesson.
/// </summary>
internal static class FirstLessons
{
    /// <summary>The first building speed-up, a handful of which a lord finds after the tutorial for the lessons that follow.</summary>
    private const int BuildingSpeedUp = 40011, SpeedUpsGiven = 5;

    [On]
    private static void Enrol(PlayerCreated created)
    {
        var player = created.Player;
        if (!player.IsNeighbour && !player.World.TutorialDone) player.Lord.TutorialStep = 0;
    }

    // Before the client reads the city: it starts the lessons again at the first one, which expects the city a lord starts with.
    [On]
    private static void StartOver(PlayerEntered entered)
    {
        if (entered.IsReconnect || !entered.Player.IsLearning) return;
        var player = entered.Player;
        Disband(player);
        CityFounding.StartOver(player);
        GarrisonRules.MusterAnew(player);
        LordRules.Restock(player);
        var exploration = player.Section<Exploration>();
        exploration.Spots.Clear();
        exploration.Points = new(player.World.Tables.Config.Get<int>(GameConfigGDS.EXPLORE_POINTS_MAX), player.World.Now);
        player.Deeds.Forget();
        QuestChain.StartOver(player);
        player.PushConfig();
    }

    // A finished lord's step stays finished: other tutorials report their steps under the same code.
    [Handles(Cmd.TutorialSaveStep)]
    private static ApiPlayerConfig Record(Player player, TutorialSaveStepRequest request)
    {
        Refusal.Unless(request.step is >= 0 and < Lord.TutorialFinished, ErrorCode.BadRequest, $"no step {request.step}");
        if (player.IsLearning) player.Lord.TutorialStep = request.step;
        return player.Config();
    }

    [Handles(Cmd.TutorialComplete)]
    private static FTEServerVO Complete(Player player)
    {
        if (player.IsLearning)
        {
            player.Lord.TutorialStep = Lord.TutorialFinished;
            player.GiveItem(BuildingSpeedUp, SpeedUpsGiven);
            player.GainExp(0);
            Fog.PushCastleView(player);
        }

        return new() { inventory = player.ChangedItems(), player_config = player.Config() };
    }

    // Every job stops where it is, and troops away come home at once.
    private static void Disband(Player player)
    {
        var jobs = player.Jobs;
        foreach (var job in jobs.All.Where(job => job.IsBusy).ToList())
        {
            if (job.Task is March and not Homeward) ((March)job.Task).Recall(player, job);
            if (job.Task is Homeward)
                jobs.Finish(job);
            else
                jobs.Cancel(job);
        }
    }
}
