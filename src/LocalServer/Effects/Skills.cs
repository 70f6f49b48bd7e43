/*
 * Turns a lord's level into skill points, spends them on skill levels and passes the learned
 * levels on as bonuses. The balance is not stored: SkillPoints derives it from the hero table and
 * the Levels dictionary, so Learn and Reset change Levels and the points follow. Levels maps a
 * skill id to its learned level, and a missing id counts as level 0. Report puts the points of
 * both trees into the config, and Contribute adds the effects of the learned levels to the
 * bonuses.
 */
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
        // Sums the first Lord.Level rows, so the table must be in level order: a lord of level 3
        // gets what rows one to three grant.
        var granted = World.Tables.heroGDS.Take(Lord.Level)
            .Sum(row => tree == Skills.MonsterTree ? row.MONSTER_SKILL_POINT : row.SKILL_POINT);
        var spent = Peek<Skills>().Levels.Where(skill => World.Tables.skillGDS[$"{skill.Key}"].TYPE == tree).Sum(skill => skill.Value);
        // If more is spent than granted, the balance reads 0: 5 granted and 7 spent do not give
        // -2.
        return Math.Max(0, granted - spent);
    }
}

internal static class SkillRules
{
    [Handles(Cmd.InitSkills)]
    private static ReceiveInitSkillVO List(Player player) => new() { skills = player.Skills.Levels.ByText() };

    /// <summary>Learns the next level of a skill for a point of its tree; a first level needs the skills before it.</summary>
    [Handles(Cmd.SkillLevelUp)]
    private static ReceiveLevelUpSkillVO Learn(Player player, SkillLevelUpRequest request)
    {
        var tables = player.World.Tables;
        var id = request.skill_id;
        var skill = tables.skillGDS.GetValueOrDefault($"{id}") ?? throw new Refusal(ErrorCode.NotFound, $"no skill {id}");
        var levels = player.Skills.Levels;
        var level = levels.GetValueOrDefault(request.skill_id);
        Refusal.Unless(request.to_level == level + 1, ErrorCode.BadRequest, "not the next level");
        Refusal.Unless(request.to_level <= skill.MAX_LEVEL, ErrorCode.SkillMastered, "mastered");
        // Reads the prerequisites of level 1, whatever level is asked for. A skill without any is
        // open, as All holds for an empty list.
        var isOpen = tables.skillLevelGDS[$"{id}"][1].Prerequisites.All(needed => levels.GetValueOrDefault(needed.Id) >= needed.Level);
        Refusal.Unless(level > 0 || isOpen, ErrorCode.SkillLocked, "the skills before it are missing");
        Refusal.Unless(player.SkillPoints(skill.TYPE) >= 1, ErrorCode.NoSkillPoints, "no points left");
        // Writing the level is also the payment, since SkillPoints counts it from here on.
        levels[request.skill_id] = request.to_level;
        return new() { skills = levels.ByText(), player_config = player.Config() };
    }

    /// <summary>Forgets one tree, whose points return, for its reset item: the first of its type for development, the second for monsters.</summary>
    [Handles(Cmd.SkillReset)]
    private static ReceiveResetSkillVO Reset(Player player, SkillResetRequest request)
    {
        var items = player.World.Tables.itemGDS.Where(row => row.TYPE == (int)ItemTypeConstants.SKILL_RESET).Select(row => row.ID).ToList();
        var tree = request.type;
        Refusal.Unless(tree is Skills.DevelopmentTree or Skills.MonsterTree && tree <= items.Count, ErrorCode.BadRequest, $"no tree {tree}");
        var levels = player.Skills.Levels;
        var forgotten = levels.Keys.Where(id => player.World.Tables.skillGDS[$"{id}"].TYPE == tree).ToList();
        Refusal.Unless(forgotten.Count > 0, ErrorCode.NothingToReset, "nothing learned in this tree");
        // Tree 1 uses items[0] and tree 2 items[1], which the check against items.Count keeps in
        // range. The item is spent after the check that there is something to forget.
        player.SpendItemOrGold(items[tree - 1], 1, request.gold ?? 0);
        forgotten.ForEach(id => levels.Remove(id));
        return new()
        {
            skills = levels.ByText(),
            player_config = player.Config(),
            player_resource = player.Resources(),
            item = player.ChangedItems(),
        };
    }

    [On]
    private static void Report(ConfigWanted wanted)
    {
        wanted.Config.hero_skill_point = wanted.Player.SkillPoints(Skills.DevelopmentTree);
        wanted.Config.hero_monster_point = wanted.Player.SkillPoints(Skills.MonsterTree);
    }

    [On]
    private static void Contribute(Bonuses bonuses)
    {
        // The entry of the current level stands alone: a skill at level 3 adds entry 3, not
        // entries 1 and 2 as well.
        foreach (var (id, level) in bonuses.Player.Peek<Skills>().Levels)
            bonuses.Add(PropertySourceConstants.SKILL, id, bonuses.Player.World.Tables.skillLevelGDS[$"{id}"][level].Effects);
    }
}
