namespace Zyr.LocalServer;

/// <summary>
/// The points of players and alliances in the activities' runs. Deeds count while a run is under way, for people and simulated
/// lords alike; a stage pays its item the moment it is reached (to every member, in an alliance activity), and a ranked place is
/// paid by mail after the run has ended, the next time the player is about.
/// </summary>
internal static class ActivityStandings
{
    /// <summary>Runs kept for the log; older ones are forgotten.</summary>
    private const int RunsKept = 12;

    public const int BoardSize = 10;

    [On]
    private static void ScoreDeed(DeedDone deed)
    {
        // What a person is given at creation, and a seeded city's buildings, were not earned in any run.
        var player = deed.Player;
        if (player.IsOnline || player.IsNeighbour && player.World.Peek<Tempo>().Started) Score(player, (int)deed.Kind, deed.Gain);
    }

    [On]
    private static void ScorePurchase(OfferBought bought) => Score(bought.Player, ActivityCalendar.BuyGold, bought.Offer.iap_gold);

    [On]
    private static void PayPlaces(PlayerEntered entered) => PayFinishedRuns(entered.Player);

    /// <summary>The player's own points in a run, by task.</summary>
    public static Dictionary<int, int> PointsOf(Player player, ActivityPlan plan, int run) =>
        player.Peek<Standing>(plan.Id).Runs.GetValueOrDefault(run) ?? [];

    public static int TotalOf(Player player, ActivityPlan plan, int run) => PointsOf(player, plan, run).Values.Sum();

    /// <summary>What counts for the player in a run: his own points, or his alliance's in an alliance activity.</summary>
    public static int Counted(Player player, ActivityPlan plan, int run) =>
        plan.IsAlliance ? player.Alliance is { } alliance ? AllianceTotal(alliance, plan, run) : 0 : TotalOf(player, plan, run);

    public static int AllianceTotal(Alliance alliance, ActivityPlan plan, int run) =>
        alliance.Members.Sum(member => TotalOf(member, plan, run));

    /// <summary>A lord's points in all the stages of a lord activity's series.</summary>
    public static int GroupTotalOf(Player player, ActivityPlan plan, int group) => plan.RunsOf(group).Sum(run => TotalOf(player, plan, run));

    /// <summary>The lords of a series in the player's kingdom, best first.</summary>
    public static List<Place> GroupBoard(Kingdom kingdom, ActivityPlan plan, int group) =>
    [
        .. kingdom.Players
            .Select(player => new Place(player.Id, player.Name, player.Alliance?.Charter.Tag ?? "", GroupTotalOf(player, plan, group)))
            .Where(place => place.Points > 0 && place.Points >= plan.GroupEntry)
            .OrderByDescending(place => place.Points).ThenBy(place => place.Id),
    ];

    /// <summary>The places of a run in the player's kingdom, best first: lords, or alliances in an alliance activity.</summary>
    public static List<Place> Board(Kingdom kingdom, ActivityPlan plan, int run)
    {
        var places = plan.IsAlliance
            ? kingdom.World.Alliances.Where(alliance => alliance.Leader.Kingdom == kingdom)
                .Select(alliance => new Place(alliance.Id, alliance.Charter.Name, alliance.Charter.Tag, AllianceTotal(alliance, plan, run)))
            : kingdom.Players.Select(player => new Place(player.Id, player.Name, player.Alliance?.Charter.Tag ?? "", TotalOf(player, plan, run)));
        return [.. places.Where(place => place.Points > 0 && place.Points >= plan.Entry).OrderByDescending(place => place.Points).ThenBy(place => place.Id)];
    }

    public static Prize? PrizeOf(ActivityPlan plan, int rank) => Array.Find(plan.Prizes, prize => prize.First <= rank && rank <= prize.Last);

    /// <summary>Mails the prize of every ended run in which the player, or his alliance, took a paid place.</summary>
    public static void PayFinishedRuns(Player player)
    {
        var now = player.World.Now;
        foreach (var plan in ActivityCalendar.All.Where(plan => plan.Prizes.Length > 0))
        {
            var standing = player.Peek<Standing>(plan.Id);
            var due = standing.Runs.Keys.Where(run => plan.EndOf(run) <= now && !standing.Paid.Contains(run)).ToList();
            foreach (var run in due)
            {
                player.Section<Standing>(plan.Id).Paid.Add(run);
                var ownId = plan.IsAlliance ? player.AllianceId : player.Id;
                var rank = Board(player.Kingdom, plan, run).FindIndex(place => place.Id == ownId) + 1;
                if (rank > 0 && PrizeOf(plan, rank) is { } prize) Mail(player, plan, rank, prize);
            }

            if (!plan.IsLordActivity) continue;
            var series = standing.Runs.Keys.Select(plan.GroupOf).Distinct()
                .Where(group => plan.EndOf(plan.RunsOf(group).Last()) <= now && !standing.Paid.Contains(SeriesKey(group))).ToList();
            foreach (var group in series)
            {
                player.Section<Standing>(plan.Id).Paid.Add(SeriesKey(group));
                PaySeries(player, plan, group);
            }
        }
    }

    /// <summary>
    /// Whether an old run may be forgotten: only once its place, and the place of its series, have been paid; a player who stays in
    /// the game for weeks is paid only when he next looks at the events, and must find his points then. A simulated lord, who is
    /// never mailed, forgets them as they age.
    /// </summary>
    private static bool IsSettled(Standing standing, ActivityPlan plan, int run) =>
        standing.Paid.Contains(run) && (!plan.IsLordActivity || standing.Paid.Contains(SeriesKey(plan.GroupOf(run))));

    /// <summary>A series is noted as paid beside the runs, under a key no run has.</summary>
    private static int SeriesKey(int group) => -group - 1;

    /// <summary>Once the last stage of a series has ended, its strongest lords are paid too.</summary>
    private static void PaySeries(Player player, ActivityPlan plan, int group)
    {
        var rank = GroupBoard(player.Kingdom, plan, group).FindIndex(place => place.Id == player.Id) + 1;
        if (rank > 0 && Array.Find(plan.GroupPrizes, prize => prize.First <= rank && rank <= prize.Last) is { } prize) Mail(player, plan, rank, prize);
    }

    private static void Mail(Player player, ActivityPlan plan, int rank, Prize prize) => player.SendNews(
        "mail.event.rank.title",
        $"mail.event.rank.body#event_name:{plan.Id}#rank:{rank}",
        prize.Rewards.ToDictionary(reward => reward.Item, reward => reward.Count));

    public static void Score(Player player, int taskType, long times)
    {
        var now = player.World.Now;
        foreach (var plan in ActivityCalendar.All)
        {
            var run = plan.RunAt(now);
            if (Array.Find(plan.Tasks, each => each.Type == taskType) is not { } task || !plan.IsRunning(run, now)) continue;
            if (plan.IsAlliance && player.Alliance is null) continue;

            var before = Counted(player, plan, run);
            var standing = player.Section<Standing>(plan.Id);
            var points = standing.Runs.TryGetValue(run, out var found) ? found : standing.Runs[run] = [];
            var earned = points.GetValueOrDefault(taskType);
            var limit = task.Cap > 0 ? task.Cap : int.MaxValue / 4;
            points[taskType] = (int)Math.Min(earned + times * task.Points, limit);
            foreach (var old in standing.Runs.Keys.Where(key => key <= run - RunsKept && (player.IsNeighbour || IsSettled(standing, plan, key))).ToList())
                standing.Runs.Remove(old);

            var after = Counted(player, plan, run);
            var receivers = plan.IsAlliance ? player.Alliance!.Members.ToList() : [player];
            foreach (var stage in plan.Stages.Where(stage => before < stage.Points && stage.Points <= after))
                receivers.ForEach(receiver => receiver.GiveItem(stage.Item, stage.Count));
        }
    }

    public sealed record Place(long Id, string Name, string Tag, int Points);

    /// <summary>A player's points in one activity, by run and task, and the runs whose place has been paid.</summary>
    private sealed class Standing
    {
        public Dictionary<int, Dictionary<int, int>> Runs { get; } = [];
        public List<int> Paid { get; } = [];
    }
}
