/*
 * Builds the report of a battle from its target and two lists of forces, with a Side working out
 * the same set of entries for attackers and for defenders. Write fills in what every report
 * shares; Of then adds the outcome of a fought battle, while NoFight covers an attack without a
 * battle and sends the result itself. Survivors, wounded and dead are read from the forces at the
 * moment of writing, so losses and rescues must be settled first. The first force in each list is
 * the leader's.
 */
using Counts = System.Collections.Generic.Dictionary<string, int>;

namespace Zyr.LocalServer;

/// <summary>Writes the reports of battles, and of attacks that found nobody to fight.</summary>
internal static class BattleReport
{
    /// <summary>
    /// Only returns the report and sends it to nobody; the caller can still add to it, as a siege
    /// does with the loot.
    /// </summary>
    public static PvpReportJson Of(Battle battle)
    {
        var report = Write(battle.Target, battle.Attackers, battle.Defenders);
        report.succ = PvpReportJson.Fought;
        report.winner = battle.AttackersWon ? PvpReportJson.AttackersWon : PvpReportJson.DefendersWon;
        return report;
    }

    /// <param name="shielded">The lord whose shield stopped the attack; null when the target was a camp that had gone.</param>
    public static void NoFight(Target target, List<Force> attackers, Player? shielded)
    {
        // A lone defender with a new party keeps defenders[0] valid in Write. With a null lord it
        // yields id 0, empty names and the target's cell as the city.
        var report = Write(target, attackers, [new(shielded, new())]);
        report.winner = PvpReportJson.DefendersWon;
        // With no lord to name, done_time loses the clock time that Write put there and carries
        // the TargetGone marker instead.
        if (shielded is null)
        {
            (report.succ, report.done_time) = (PvpReportJson.Fought, PvpReportJson.TargetGone);
            // The camp can no longer be asked for its level, so it comes from the type id that the
            // target still holds.
            report.d_level = attackers[0].Lord!.World.Tables.campsiteGDS[target.TypeId].LEVEL;
        }

        // Each reader gets the same report object, so it must be complete before this loop. The
        // null that stands for a vanished camp is skipped.
        foreach (var reader in attackers.Select(force => force.Lord).Append(shielded))
            reader?.SendReport(report);
    }

    /// <summary>
    /// Needs at least one force on either side and a lord in the first attacking one, through whom
    /// the world is reached. Winner, succ, camp level and loot are left to the callers.
    /// </summary>
    private static PvpReportJson Write(Target target, List<Force> attackers, List<Force> defenders)
    {
        var world = attackers[0].Lord!.World;
        var (attack, defence) = (new Side(attackers, world), new Side(defenders, world));
        var report = new PvpReportJson
        {
            target_objid = target.Id,
            target_objtype = target.Type,
            x = target.Cell.x,
            y = target.Cell.y,
            done_time = world.Now,
            a_alliance_id = attackers[0].Lord!.AllianceId,
        };

        (report.a_player_id, report.a_player_name, report.a_player_avatar) = attack.Lords;
        (report.a_alliance_tag, report.a_alliance_badge, report.a_title_id) = attack.Colours;
        (report.a_city_x, report.a_city_y) = attack.Home ?? target.Cell;
        (report.a_detail_troops_rest, report.a_detail_troops_wounded, report.a_detail_troops_dead) = attack.Details;
        (report.a_troops_before, report.a_troops_after, report.a_troops_wounded, report.a_power_delta) = attack.Totals;
        (report.a_troop_bonus, report.a_troop_boost, report.a_dragon_type, report.a_dragon_level) = attack.Advantages;

        (report.d_player_id, report.d_player_name, report.d_player_avatar) = defence.Lords;
        (report.d_alliance_tag, report.d_alliance_badge, report.d_title_id) = defence.Colours;
        (report.d_city_x, report.d_city_y) = defence.Home ?? target.Cell;
        (report.d_detail_troops_rest, report.d_detail_troops_wounded, report.d_detail_troops_dead) = defence.Details;
        (report.d_troops_before, report.d_troops_after, report.d_troops_wounded, report.d_power_delta) = defence.Totals;
        (report.d_troop_bonus, report.d_troop_boost, report.d_dragon_type, report.d_dragon_level) = defence.Advantages;

        // Only the first defender is asked for traps, because a siege puts the city's own force
        // ahead of its helpers. With 10 traps of which 4 fell, before is 10 and after is 6.
        var (traps, trapsLeft) = (defenders[0].Party.Troops.Traps.ForWire(), defenders[0].Survivors.Troops.Traps.ForWire());
        if (traps.Count > 0) (report.d_traps_before, report.d_traps_after) = (traps, trapsLeft);
        return report;
    }

    /// <summary>The entries that a report has for either side. The first force is the leader's.</summary>
    private sealed class Side(List<Force> forces, World world)
    {
        private readonly Player? leader = forces[0].Lord;

        /// <summary>
        /// Null for barbarians, in which case Write falls back to the target's cell.
        /// </summary>
        public MapCoord? Home => leader?.Cell;

        /// <summary>
        /// The three lists run in parallel, one entry per force in the order of the forces. A force
        /// without a lord still adds 0 or an empty name, since leaving it out would shift the later
        /// entries.
        /// </summary>
        public (List<int> Ids, List<string> Names, List<int> Avatars) Lords => (
            forces.ConvertAll(force => force.Lord?.Id ?? 0),
            forces.ConvertAll(force => force.Lord?.Name ?? ""),
            forces.ConvertAll(force => force.Lord?.Peek<Lord>().Avatar ?? 0));

        public (string Tag, string Badge, int Title) Colours =>
            (leader?.AllianceCharter?.Tag ?? "", leader?.AllianceCharter?.Badge ?? "", leader?.Peek<Lord>().Title ?? 0);

        public (List<Counts> Fit, List<Counts> Wounded, List<Counts> Dead) Details =>
            (Each(force => force.Survivors.Troops), Each(force => force.Wounded), Each(force => force.Dead));

        /// <summary>
        /// Power lost counts the fallen, so the wounded weigh as much as the dead: 3 wounded and 2
        /// dead of a unit worth 4 make 20. A unit id without a row in the table throws.
        /// </summary>
        public (Counts Before, Counts After, Counts Wounded, int PowerLost) Totals => (
            All(force => force.Party.Troops), All(force => force.Survivors.Troops), All(force => force.Wounded),
            forces.SelectMany(force => force.Fallen)
                .Sum(units => world.Tables.unitsGDS.First(row => row.ID == units.Key).REWARD_POWER * units.Value));

        /// <summary>
        /// Only the leader's bonuses and dragon stand for the whole side, whatever the other forces
        /// bring.
        /// </summary>
        public (Dictionary<string, float> Bonuses, Counts Boosts, int DragonType, int DragonLevel) Advantages => leader is null
            ? ([], [], DragonTypes.None, 0)
            : (CombatBonuses.Of(leader), CombatBonuses.Boosts(leader), forces[0].Party.DragonType, forces[0].Party.DragonLevel);

        private List<Counts> Each(Func<Force, Dictionary<int, int>> pick) =>
            forces.ConvertAll(force => pick(force).Soldiers.ForWire());

        /// <summary>
        /// Flattens the forces into one sequence of pairs, in which a unit fielded by two forces
        /// occurs twice until it becomes one dictionary.
        /// </summary>
        private Counts All(Func<Force, Dictionary<int, int>> pick) => forces.SelectMany(pick).Soldiers.ForWire();
    }
}
