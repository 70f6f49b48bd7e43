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
