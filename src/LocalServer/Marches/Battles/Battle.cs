using static Zyr.Contracts.PropertyConstants;

namespace Zyr.LocalServer;

/// <summary>
/// A battle, fought as it is made. A side's might is the geometric mean of its total attack and its total defence and health;
/// the mightier side wins, and the defenders a tie. With r the weaker might over the stronger, the losers lose 1 - r/2 of every
/// unit type and the winners r²/2: half each in an even fight, and next to nothing for an overwhelming army.
/// </summary>
public sealed class Battle
{
    /// <summary>Of those who fall attacking another lord, only this share can be brought home.</summary>
    private const double RescuedAbroad = 0.5;

    private const int ClassStep = ARCHER_ATTACK - INFANTRY_ATTACK;

    private readonly World world;

    public Battle(World world, Target target, List<Force> attackers, List<Force> defenders)
    {
        (this.world, Target, Attackers, Defenders) = (world, target, attackers, defenders);
        var (attack, defence) = (Might(attackers, defenders), Might(defenders, attackers));
        AttackersWon = attack > defence;

        var odds = AttackersWon ? defence / attack : attack / defence;
        var (winners, losers) = AttackersWon ? (attackers, defenders) : (defenders, attackers);
        winners.ForEach(force => force.Lose(odds * odds / 2));
        losers.ForEach(force => force.Lose(force.Lord is null ? 1 : 1 - odds / 2));

        var isBetweenLords = defenders[0].Lord is not null;
        attackers.ForEach(force => force.Rescue(isBetweenLords && !force.RescuesAll ? RescuedAbroad : 1));
        defenders.ForEach(force => force.Rescue(1));
        if (isBetweenLords) Record();
    }

    public Target Target { get; }
    public List<Force> Attackers { get; }
    public List<Force> Defenders { get; }
    public bool AttackersWon { get; }

    /// <summary>Mails the report to every lord who fought.</summary>
    /// <param name="complete">Adds to a reader's copy what the target had to give.</param>
    public void Report(Action<Player, PvpReportJson>? complete = null)
    {
        foreach (var reader in Attackers.Concat(Defenders).Select(force => force.Lord).OfType<Player>().Distinct())
        {
            var report = BattleReport.Of(this);
            complete?.Invoke(reader, report);
            reader.SendReport(report);
            reader.PushConfig();
        }
    }

    private static float Boosted(Bonuses? bonuses, float value, PropertyConstants general, PropertyConstants ofInfantry, int type) =>
        bonuses is null || type == TroopTypeConstants.TRAP
            ? value
            : bonuses.Apply(general, value) + bonuses.Added(ofInfantry + ClassStep * (type - TroopTypeConstants.BARRACKS), value);

    private static int Count(IEnumerable<Force> side, bool traps) =>
        side.SelectMany(force => force.Fallen).Where(units => Tallies.IsTrap(units) == traps).Sum(units => units.Value);

    private List<(UnitsGDS Row, int Count)> Units(Force force) =>
        [.. force.Party.Troops.Select(units => (world.Tables.unitsGDS.First(row => row.ID == units.Key), units.Value))];

    private double Might(List<Force> side, List<Force> enemy)
    {
        var foes = enemy.SelectMany(Units).ToList();
        var (attack, endurance, foeCount) = (0.0, 0.0, Math.Max(1.0, foes.Sum(foe => (double)foe.Count)));
        foreach (var force in side)
        {
            var bonuses = force.Lord?.Bonuses;
            foreach (var (row, count) in Units(force))
            {
                // Each class strikes harder at the class it counters, by that class's share of the enemy.
                var countered = row.ParseAdvantage()[TroopAdvantageType.FIRST];
                var edge = 1 + row.ADV_ATK_1 / 100.0 * foes.Where(foe => countered.Contains(foe.Row.TYPE)).Sum(foe => foe.Count) / foeCount;
                var blow = row.TYPE == TroopTypeConstants.TRAP
                    ? bonuses!.Apply(TRAP_ATTACK, row.ATTACK)
                    : Boosted(bonuses, row.ATTACK, TROOP_ATTACK, INFANTRY_ATTACK, row.TYPE);
                attack += blow * edge * count;
                endurance += (double)count * (Boosted(bonuses, row.DEFENSE, TROOP_DEFENSE, INFANTRY_DEFENSE, row.TYPE)
                    + Boosted(bonuses, row.HP, TROOP_HP, INFANTRY_HP, row.TYPE));
            }
        }

        return Math.Sqrt(attack * endurance);
    }

    private void Record()
    {
        var (won, lost) = AttackersWon ? (1, 0) : (0, 1);
        foreach (var combat in Attackers.Select(force => Credit(force, Attackers, Defenders)))
            (combat.AttacksWon, combat.AttacksLost) = (combat.AttacksWon + won, combat.AttacksLost + lost);
        foreach (var combat in Defenders.Select(force => Credit(force, Defenders, Attackers)))
            (combat.DefensesWon, combat.DefensesLost) = (combat.DefensesWon + lost, combat.DefensesLost + won);
    }

    /// <summary>Counts a force's losses, and its share of the enemy's, in its lord's record.</summary>
    private static CombatRecord Credit(Force force, List<Force> side, List<Force> enemy)
    {
        var (lord, share) = (force.Lord!, (double)force.Party.Size / Math.Max(1, side.Sum(ally => ally.Party.Size)));
        var (combat, felled) = (lord.Lord.Combat, (int)(Count(enemy, traps: false) * share));
        combat.TroopsKilled += felled;
        combat.TrapsDestroyed += (int)(Count(enemy, traps: true) * share);
        combat.TroopsLost += Count([force], traps: false) - force.Wounded.Values.Sum();
        combat.TrapsLost += Count([force], traps: true);
        lord.Deeds.Count(TaskType.KILL_ENEMY, amount: felled);
        return combat;
    }
}
