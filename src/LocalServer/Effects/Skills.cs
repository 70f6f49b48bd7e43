namespace Zyr.LocalServer;

/// <summary>The levels of the skills that a lord has learned.</summary>
public sealed class Skills
{
    public const int DevelopmentTree = 1;
    public const int MonsterTree = 2;

    public Dictionary<int, int> Levels { get; } = [];
}

public sealed partial class Player
{
    public Skills Skills => Section<Skills>();

    /// <summary>What the lord's levels have granted for a tree, less one point for each level learned in it.</summary>
    public int SkillPoints(int tree)
    {
        var granted = World.Tables.heroGDS.Take(Lord.Level)
            .Sum(row => tree == Skills.MonsterTree ? row.MONSTER_SKILL_POINT : row.SKILL_POINT);
        var spent = Peek<Skills>().Levels.Where(skill => World.Tables.skillGDS[$"{skill.Key}"].TYPE == tree).Sum(skill => skill.Value);
        return Math.Max(0, granted - spent);
    }
}

internal static class SkillRules
{
    [Handles(Cmd.InitSkills)]
    private static ReceiveInitSkillVO List(Player player) => new() { skills = player.Skills.Levels.ByText() };

    [On]
    private static void Report(ConfigWanted wanted)
    {
        wanted.Config.hero_skill_point = wanted.Player.SkillPoints(Skills.DevelopmentTree);
        wanted.Config.hero_monster_point = wanted.Player.SkillPoints(Skills.MonsterTree);
    }

    [On]
    private static void Contribute(Bonuses bonuses)
    {
        foreach (var (id, level) in bonuses.Player.Peek<Skills>().Levels)
            bonuses.Add(PropertySourceConstants.SKILL, id, bonuses.Player.World.Tables.skillLevelGDS[$"{id}"][level].Effects);
    }
}
