namespace Zyr.LocalServer;

/// <summary>How far an alliance has come with each research that it has touched.</summary>
public sealed class AllianceResearch
{
    public Dictionary<int, Progress> ById { get; } = [];
    public int RecommendedId { get; set; }

    /// <summary>The research under way, one at a time.</summary>
    public ResearchUnderWay? Running { get; set; }

    public ApiAllianceResearchVO Record(int id)
    {
        var progress = ById.GetValueOrDefault(id) ?? new();
        return new()
        {
            id = id,
            type = id,
            level = progress.Level,
            c_point = progress.Points,
            status = progress.Status,
            is_recommend = id == RecommendedId ? 1 : 0,
        };
    }

    /// <summary>The level reached, and the points gathered towards the next.</summary>
    public sealed record Progress(int Level = 0, int Points = 0, int Status = AllianceResearchStatus.Collecting);
}

/// <summary>
/// A lord's stocks of donations. They belong to the lord, so changing alliance does not refill them; and a lord who has left an
/// alliance waits <see cref="WaitAfterChange"/> in the next before he may give to it, so that one lord's stock cannot be
/// carried from alliance to alliance in a day. A lord's first alliance takes his donations at once.
/// </summary>
public sealed class Donations
{
    public const int WaitAfterChange = 8 * 60 * 60;

    public Pool Resource { get; set; }
    public Pool Gold { get; set; }

    /// <summary>When the lord last left an alliance; 0 while he never has.</summary>
    public int LeftAt { get; set; }

    /// <summary>No donation before this time.</summary>
    public int UnlockAt { get; set; }

    public bool MayGive(int now) => now >= UnlockAt;

    public ApiallianceResearchContVO Record() => new()
    {
        r_count = Resource.Amount,
        r_time = Resource.MeasuredAt,
        g_count = Gold.Amount,
        g_time = Gold.MeasuredAt,
        unlock_time = UnlockAt,
    };
}

public sealed partial record Alliance
{
    public AllianceResearch Research => World.Section<AllianceResearch>(Id);
}

/// <summary>Reports an alliance's research, and gives its effects to every member.</summary>
internal static class AllianceResearchRules
{
    [On]
    private static void FillDonations(PlayerCreated created)
    {
        var donations = created.Player.Section<Donations>();
        donations.Resource = donations.Gold = new(AllianceDonations.MAX_DONATE_COUNT, created.Player.World.Now);
    }

    [On]
    private static void Remember(AllianceLeft left) => left.Player.Section<Donations>().LeftAt = left.Player.World.Now;

    [On]
    private static void Wait(AllianceJoined joined)
    {
        var donations = joined.Player.Section<Donations>();
        if (donations.LeftAt > 0) donations.UnlockAt = joined.Player.World.Now + Donations.WaitAfterChange;
    }

    [On]
    private static void AddBonuses(Bonuses bonuses)
    {
        if (bonuses.Player.Alliance is not (var world, var allianceId)) return;

        foreach (var (id, progress) in world.Peek<AllianceResearch>(allianceId).ById)
        {
            var row = world.Tables.allianceResearchLevelGDS.Find(row => row.ID == id && row.LEVEL == progress.Level);
            bonuses.Add(PropertySourceConstants.ALLIANCE_RESEARCH, id, Effect.List(row?.ParseEffects()));
        }
    }

    [On]
    private static void AddLevels(ResearchLevelsWanted wanted) =>
        wanted.Total += wanted.World.Peek<AllianceResearch>(wanted.AllianceId).ById.Values.Sum(progress => progress.Level);

    /// <summary>An empty list tells the client that it has no alliance, so a member is sent every research, begun or not.</summary>
    [Handles(Cmd.AllianceResearchList)]
    private static ApiAllianceResearchListVO List(World world, Player player) => new()
    {
        alliance_research_list = player.Alliance?.Research is { } research
            ? world.Tables.allianceResearchGDS.ConvertAll(row => research.Record(row.ID))
            : [],
    };

    [Handles(Cmd.AllianceResearchDonations)]
    private static ApiAllianceResearchGetDonateVO ReadDonations(Player player) =>
        new() { alliance_research_contribute = player.Peek<Donations>().Record() };
}
