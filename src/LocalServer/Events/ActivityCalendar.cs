namespace Zyr.LocalServer;

/// <summary>
/// The kingdom's calendar of activities. Each comes back in runs: a run starts every <c>Cycle</c> days from the epoch, shifted by
/// <c>Offset</c> days, and lasts <c>Length</c> days. An activity that rests between runs is announced when its last run ends and
/// that run stays listed, settled, until the next starts; the two that take turns so always leave one running, one just ended and
/// one about to start, whatever the date.
/// </summary>
internal static class ActivityCalendar
{
    public const int Day = 24 * 60 * 60;

    /// <summary>The task of buying gold. The other tasks are numbered as the deeds they count.</summary>
    public const int BuyGold = 100;

    /// <summary>Numbers the runs of an activity within its key, which must stay unique across every activity.</summary>
    private const int RunsPerKey = 100_000;

    private static readonly Prize[] RankPrizes =
    [
        new(1, 1, [new(47002, 2), new(40908, 2)]),
        new(2, 3, [new(47002, 1), new(40908, 1)]),
        new(4, 10, [new(47001, 2), new(40907, 2)]),
    ];

    public static readonly ActivityPlan[] All =
    [
        new(101001, ActivityTypes.Personal, Label: 1, Difficulty: 1, Banner: "event_banner_build", Cycle: 7, Length: 7, Offset: 0,
            Entry: 1000,
            [new((int)TaskType.BUILDING, 100), new((int)TaskType.RESEARCH, 150), new((int)TaskType.KILL_ENEMY, 1, Cap: 5000)],
            [new(500, 40012, 3), new(2000, 47001, 3), new(5000, 40907, 2), new(10_000, 40908, 1)],
            RankPrizes),
        new(102001, ActivityTypes.Personal, Label: 1, Difficulty: 2, Banner: "event_banner_war", Cycle: 7, Length: 7, Offset: 0,
            Entry: 1000,
            [new((int)TaskType.TROOP, 1), new((int)TaskType.KILL_MONSTER, 200), new((int)TaskType.KILL_ENEMY, 2)],
            [new(500, 40032, 3), new(3000, 20302, 1), new(8000, 47007, 2), new(20_000, 47002, 1)],
            RankPrizes),
        new(103001, ActivityTypes.Personal, Label: 2, Difficulty: 3, Banner: "event_banner_hunt", Cycle: 2, Length: 1, Offset: 1,
            Entry: 500,
            [new((int)TaskType.KILL_MONSTER, 300), new((int)TaskType.SCOUT_TIMES, 50, Cap: 1000), new((int)TaskType.KILL_ENEMY, 2)],
            [new(300, 40012, 2), new(1200, 40032, 2), new(3000, 47001, 2), new(6000, 40907, 1), new(12_000, 40908, 1)],
            RankPrizes),
        new(201001, ActivityTypes.Alliance, Label: 5, Difficulty: 2, Banner: "event_banner_alliance", Cycle: 2, Length: 1, Offset: 0,
            Entry: 500,
            [new((int)TaskType.ALLIANCE_DONATE, 50), new((int)TaskType.KILL_MONSTER, 200), new((int)TaskType.KILL_ENEMY, 2)],
            [new(500, 40012, 3), new(3000, 47001, 2), new(10_000, 40907, 2), new(30_000, 40908, 1)],
            RankPrizes),
        new(104001, ActivityTypes.Personal, Label: 6, Difficulty: 4, Banner: "event_banner_lord", Cycle: 2, Length: 2, Offset: 0,
            Entry: 500,
            [new((int)TaskType.BUILDING, 80), new((int)TaskType.TROOP, 1), new((int)TaskType.KILL_MONSTER, 150), new((int)TaskType.KILL_ENEMY, 2)],
            [new(400, 40012, 2), new(1500, 40032, 2), new(4000, 47001, 2), new(9000, 40907, 1)],
            RankPrizes)
        {
            EventCount = 3,
            GroupEntry = 1500,
            GroupPrizes =
            [
                new(1, 1, [new(47006, 1), new(40908, 3)]),
                new(2, 3, [new(47005, 2), new(40908, 2)]),
                new(4, 10, [new(47002, 2), new(40908, 1)]),
            ],
        },
        new(301001, ActivityTypes.CrossKingdom, Label: 7, Difficulty: 3, Banner: "event_banner_kingdoms", Cycle: 7, Length: 7, Offset: 0,
            Entry: 1000,
            [new((int)TaskType.KILL_MONSTER, 200), new((int)TaskType.KILL_ENEMY, 2), new((int)TaskType.RESOURCE_COLLECT, 1, Cap: 3000)],
            [new(600, 40012, 2), new(2500, 40032, 3), new(7000, 47001, 2), new(15_000, 40908, 1)],
            RankPrizes),
        new(ActivityTypes.TopUpEventId, ActivityTypes.Personal, Label: 3, Difficulty: 0, Banner: "event_banner_topup", Cycle: 7,
            Length: 7, Offset: 0, Entry: 0,
            [new(BuyGold, 1)],
            [new(200, 40907, 3), new(1000, 20602, 2), new(4000, 47002, 2), new(10_000, 47005, 3), new(25_000, 47006, 2)],
            []),
        new(140001, ActivityTypes.Information, Label: 4, Difficulty: 0, Banner: "event_banner_dragon", Cycle: 7, Length: 7, Offset: 0,
            Entry: 0, [], [], []),
    ];

    public static ActivityPlan? ByKey(long key) => Array.Find(All, plan => plan.Id == key / RunsPerKey);

    public static long KeyOf(ActivityPlan plan, int run) => (long)plan.Id * RunsPerKey + run;

    public static int RunOfKey(long key) => (int)(key % RunsPerKey);
}

/// <summary>One activity of the calendar: what earns its points, what each stage pays, and what each place of its ranking pays.</summary>
internal sealed record ActivityPlan(
    int Id, int Type, int Label, int Difficulty, string Banner, int Cycle, int Length, int Offset, int Entry,
    Demand[] Tasks, Stage[] Stages, Prize[] Prizes)
{
    private int Gap => (Cycle - Length) * ActivityCalendar.Day;

    public bool IsAlliance => Type == ActivityTypes.Alliance;

    /// <summary>
    /// A lord activity is a series of this many runs, its stages: each run ranks its own points, and the series ranks the lords
    /// by what they earned in all its stages.
    /// </summary>
    public int EventCount { get; init; }

    public int GroupEntry { get; init; }

    public Prize[] GroupPrizes { get; init; } = [];

    public bool IsLordActivity => EventCount > 0;

    /// <summary>The series a run belongs to, and the runs of a series.</summary>
    public int GroupOf(int run) => (int)Math.Floor(run / (double)EventCount);

    public IEnumerable<int> RunsOf(int group) => Enumerable.Range(group * EventCount, EventCount);

    /// <summary>The run under way at a moment, or the last one that ended if it rests.</summary>
    public int RunAt(int now) => (int)Math.Floor((now - (double)Offset * ActivityCalendar.Day) / (Cycle * ActivityCalendar.Day));

    public int StartOf(int run) => (Offset + run * Cycle) * ActivityCalendar.Day;

    public int EndOf(int run) => StartOf(run) + Length * ActivityCalendar.Day;

    /// <summary>A run is announced when the one before it ends, and stays listed until the next one starts.</summary>
    public int ShownFrom(int run) => StartOf(run) - Gap;

    public int ShownUntil(int run) => EndOf(run) + Gap;

    public bool IsRunning(int run, int now) => StartOf(run) <= now && now < EndOf(run);

    /// <summary>The runs to list at a moment: the current one, and in a rest the one announced after it.</summary>
    public IEnumerable<int> Listed(int now)
    {
        var run = RunAt(now);
        return new[] { run, run + 1 }.Where(each => ShownFrom(each) <= now && now < ShownUntil(each));
    }

    public string RewardCell(IEnumerable<Reward> rewards) =>
        "{" + string.Join(",", rewards.Select(reward => $"{{{(int)RewardKind.Item},{reward.Item},{reward.Count}}}")) + "}";
}

/// <summary>A way to earn points: so many for each deed of a kind, up to a cap if there is one.</summary>
internal sealed record Demand(int Type, int Points, int Cap = 0);

/// <summary>The points at which a stage is reached, and the item that it pays at once.</summary>
internal sealed record Stage(int Points, int Item, int Count)
{
    public Reward Reward => new(Item, Count);
}

internal sealed record Reward(int Item, int Count);

/// <summary>What the places from one rank to another of a run's ranking are paid once it has ended.</summary>
internal sealed record Prize(int First, int Last, Reward[] Rewards);
