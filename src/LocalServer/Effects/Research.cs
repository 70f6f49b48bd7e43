namespace Zyr.LocalServer;

/// <summary>The levels of the researches that a player has finished; never 0, which the client would take for an unlock.</summary>
internal sealed class Research
{
    public Dictionary<int, int> Levels { get; } = [];
}

public sealed partial class Player
{
    internal IEnumerable<ResearchLevelGDS> ResearchRows =>
        Peek<Research>().Levels.Select(research => World.Tables.researchLevelGDS[$"{research.Key}"][research.Value]);

    public int ResearchLevel(int id) => Peek<Research>().Levels.GetValueOrDefault(id);

    /// <summary>Records a finished level, and pushes it with the new power.</summary>
    public void SetResearchLevel(int id, int level)
    {
        var exists = World.Tables.researchLevelGDS.GetValueOrDefault($"{id}")?.ContainsKey(level) == true;
        Refusal.Unless(exists, ErrorCode.NotFound, $"no research {id} at level {level}");
        Section<Research>().Levels[id] = level;
        Push(push => push.techs = new() { [$"{id}"] = level });
        PushConfig();
        Deeds.Reach(TaskType.RESEARCH, id, level);

        // The wall's defence is told as a total, of which researches are a part.
        City.Push();
    }
}

internal static class ResearchRules
{
    [Handles(Cmd.InitResearch)]
    private static ReceiveInitResearchVO List(Player player) => new() { techs = player.Peek<Research>().Levels.ByText() };

    /// <summary>A neighbour has studied whatever a college of half their castle's level allows.</summary>
    [On]
    private static void Educate(PlayerCreated created)
    {
        var player = created.Player;
        foreach (var row in player.World.Tables.researchLevelGDS.Values.SelectMany(levels => levels.Values))
        {
            var isOpen = row.Prerequisites.All(needed => player.ResearchLevel(needed.Id) >= needed.Level);
            if (isOpen && row.REQ_BUILDING1_LV <= player.Seniority / 2)
                player.Section<Research>().Levels[row.ID] = row.LEVEL;
        }
    }

    [On]
    private static void Count(PowerWanted power) => power.Add(power.Player.ResearchRows.Sum(row => (long)row.REWARD_POWER));

    [On]
    private static void Contribute(Bonuses bonuses)
    {
        foreach (var row in bonuses.Player.ResearchRows)
            bonuses.Add(PropertySourceConstants.RESEARCH, row.ID, row.Effects);
    }
}

internal static class ResearchStudies
{
    [Handles(Cmd.ResearchStart)]
    private static ReceiveStudyResearchVO Study(Player player, ResearchStartRequest request)
    {
        var job = player.Jobs[WorkerType.RESEARCH];
        Refusal.Unless(job.Id == request.work_id, ErrorCode.NotFound, $"job {request.work_id} is not the college's");
        Refusal.Unless(!job.IsBusy, ErrorCode.Busy);
        var (row, bill) = Plan(player, request.tech_id, request.to_level);
        bill.Pay(player, request.resource);
        player.Jobs.Start(WorkerType.RESEARCH, bill.Seconds, new Studying(row.ID, request.to_level, bill));
        return new() { job = player.Jobs.Reply(job), player_resource = player.Resources() };
    }

    [Handles(Cmd.ResearchInstant)]
    private static ReceiveInstantStudyResearchVO StudyAtOnce(Player player, ResearchInstantRequest request)
    {
        var (row, bill) = Plan(player, request.tech_id, request.to_level);
        bill.PayInstantly(player, request.gold);
        Conclude(player, row.ID, request.to_level);
        var techs = new Dictionary<string, int> { [$"{row.ID}"] = request.to_level };
        return new() { player_config = player.Config(), player_resource = player.Resources(), techs = techs };
    }

    [Handles(Cmd.ResearchCancel)]
    private static ReceiveCancelResearchVO Cancel(Player player, ResearchCancelRequest request)
    {
        var (job, _) = player.Jobs.Running<Studying>(request.work_id);
        player.Jobs.Cancel(job);
        return new() { player_config = player.Config(), player_resource = player.Resources(), job = player.Jobs.Reply(job) };
    }

    /// <summary>Checks that the research may rise to the level now, and what that costs after the research bonuses.</summary>
    private static (ResearchLevelGDS Row, Bill Bill) Plan(Player player, long id, int level)
    {
        var tables = player.World.Tables;
        var research = tables.researchGDS.GetValueOrDefault($"{id}") ?? throw new Refusal(ErrorCode.NotFound, $"no research {id}");
        Refusal.Unless(level == player.ResearchLevel(research.ID) + 1, ErrorCode.NotAllowed, "not the next level");
        Refusal.Unless(level <= research.MAX_LEVEL, ErrorCode.LimitReached);

        // Gold finishes a research at once even while the college studies another, but never the one it studies.
        Refusal.Unless(player.Jobs[WorkerType.RESEARCH].Task is not Studying { t_id: var studied } || studied != research.ID, ErrorCode.Busy);
        var row = tables.researchLevelGDS[$"{id}"][level];

        // Whichever building a row names, the college is the one that teaches.
        var isTaught = row.REQ_BUILDING1 == 0 || player.City.LevelOf(BuildingConstants.COLLEGE) >= row.REQ_BUILDING1_LV;
        Refusal.Unless(isTaught, ErrorCode.RequirementNotMet, "the college is too low");
        Refusal.Unless(row.Prerequisites.All(needed => player.ResearchLevel(needed.Id) >= needed.Level), ErrorCode.RequirementNotMet);
        var seconds = (int)MathF.Round(player.Bonuses.Apply(PropertyConstants.RESEARCH_SPEED, row.COST_TIME));
        return (row, new(row.COST_FOOD, row.COST_WOOD, row.COST_STONE, row.COST_ORE, Math.Max(seconds, 1)));
    }

    private static void Conclude(Player player, int id, int level)
    {
        player.SetResearchLevel(id, level);
        player.GainExp(player.World.Tables.researchLevelGDS[$"{id}"][level].REWARD_XP);
    }

    /// <summary>The college at work, under the names the job's content gives it.</summary>
    private sealed record Studying(int t_id, int to_level, Bill Bill) : JobTask
    {
        public override object Content(Player player) => new { t_id, to_level };

        public override void Finish(Player player, Job job) => Conclude(player, t_id, to_level);

        public override void Cancel(Player player, Job job) => Bill.Refund(player);
    }
}
