/*
 * Gives a new player one dragon of each type and turns hatched dragons into power and bonuses. The
 * [On] methods answer raised happenings: PlayerCreated fills the dragon list, and later
 * PowerWanted and Bonuses are filled from its current state. Info reads the same list for the
 * client, unhatched dragons included.
 */
using static Zyr.Contracts.PropertySourceConstants;

namespace Zyr.LocalServer;

/// <summary>The dragons that a player starts with, what they add to power and bonuses, and the request that reads them.</summary>
internal static class DragonRules
{
    private const int NeighboursHatchFrom = 6;

    [On]
    private static void LayEggs(PlayerCreated created)
    {
        var player = created.Player;
        // Types are added in order from 0, so a dragon's list index equals its type; Info and the
        // travel arrivals look dragons up that way.
        player.Dragons.AddRange(
            Enumerable.Range(0, DragonTypes.Count).Select(type => new Dragon { Id = player.World.NextId(), Type = type }));
        if (player.Seniority >= NeighboursHatchFrom)
            new PlayerScenario(player).Dragon(type: 0, level: player.Seniority, onGuard: true);
    }

    [On]
    private static void AddPower(PowerWanted power) =>
        power.AddDragons(Hatched(power.Player).Sum(dragon => dragon.LevelRow(power.Player.World.Tables).POWER));

    [On]
    private static void AddBonuses(Bonuses bonuses)
    {
        var tables = bonuses.Player.World.Tables;
        foreach (var dragon in Hatched(bonuses.Player))
        {
            // Keyed by type, so two dragons' effects on one property add up instead of replacing
            // each other.
            bonuses.Add(DRAGON_LEVEL, dragon.Type, Effect.List(dragon.LevelRow(tables).ParseEffects()));
            bonuses.Add(DRAGON_STEP, dragon.Type, Effect.List(dragon.StepRow(tables).ParseEffects()));
            // Skills count only while the dragon defends; level and step effects count regardless.
            if (dragon.MarchStatus != DragonMarchStatus.DEFENDING) continue;

            foreach (var skill in dragon.Skills(tables))
                bonuses.Add(
                    DRAGON_SKILL, skill.DRAGON_SKILL_ID, skill.ParseSkillEffect().Take(1).Select(pair => new Effect(pair[0], pair[1])));
        }
    }

    [Handles(Cmd.DragonInfo)]
    private static object Info(Player player, DragonInfoRequest request)
    {
        var dragons = player.Peek<Lair>().Dragons.ConvertAll(dragon => dragon.Describe(player.World));
        if (request.dragon_type == DragonTypes.None) return new DragonInfoList { player_dragons = dragons };

        // An index outside the list yields null, hence a refusal rather than an exception.
        var one = dragons.ElementAtOrDefault(request.dragon_type) ?? throw new Refusal(ErrorCode.NotFound, "no such dragon");
        return new DragonInfo { player_dragon = one };
    }

    private static IEnumerable<Dragon> Hatched(Player player) => player.Peek<Lair>().Dragons.Where(dragon => dragon.IsHatched);
}
