/*
 * Runs a lord's solo ride against a monster or a fog tower. Prepare checks the order, takes the
 * stamina for the first blow and builds a march that carries a speed but no troops. On arrival
 * Reach looks the target up again: Fight handles a monster, Batter a tower, and a vanished target
 * earns a refund and a report. Both fights strike once, then go on only while the target stands
 * and PaysForAnother can charge the next blow. Whatever the outcome, the march is then withdrawn.
 */
namespace Zyr.LocalServer;

/// <summary>The lord's own ride against a monster or another lord's tower. Every blow costs stamina.</summary>
/// <param name="Repeats">Whether to strike on while the target stands and stamina lasts.</param>
public sealed record Hunt(Party Party, Target Target, int Cost, bool Repeats) : Outward(Party, Target)
{
    internal static Hunt Prepare(MarchOrder order, bool repeats)
    {
        // Fog towers share the monster table, so the row gives the stamina cost for either kind of
        // target.
        var (lord, bonuses, row) = (order.Lord, order.Lord.Bonuses, order.World.Tables.monsterGDS[order.Target.TypeId]);
        // Searches by target type and not for Hunt records, so a march of another kind with a
        // monster target also keeps the lord away.
        var isAbroad = lord.Marches.In<March>().Exists(sortie => sortie.March.Target.Type == MapTypeConstants.MONSTER);
        Refusal.Unless(!isAbroad, ErrorCode.Busy, "the lord is away");
        if (order.Found is FogTower)
        {
            Refusal.Unless(!lord.IsFriendOf(order.Owner!), ErrorCode.FriendlyTarget);
        }
        else
        {
            Refusal.Unless(row.TYPE == MonsterConstants.COMMON_MONSTER, ErrorCode.NotAllowed, "nothing to hunt");
            Refusal.Unless(lord.AllianceId != 0, ErrorCode.RequirementNotMet, "in no alliance");
            Refusal.Unless(bonuses.Added(PropertyConstants.MONSTER_UNLOCK, 0) >= row.LEVEL, ErrorCode.RequirementNotMet, "not researched");
        }

        // The cast drops any fraction, so 7.6 costs 7. The march keeps this figure for later blows
        // and for the refund, whatever happens to the bonuses on the way.
        var cost = (int)bonuses.Apply(PropertyConstants.HERO_STAMINA_COST, row.STAMINA_COST);
        // Charged only after the checks above, so an order they refuse costs nothing.
        lord.ChangeStamina(-cost);
        var party = new Party { Speed = bonuses.Apply(PropertyConstants.HERO_MARCH_SPEED, lord.LevelRow.MARCH_SPEED) };
        return new(party, order.Target with { PlayerId = 0 }, cost, repeats);
    }

    protected override void Reach(Player player, Job job)
    {
        switch (Target.Find(player.Kingdom))
        {
            case Monster monster:
                Fight(player, monster);
                break;
            case FogTower tower:
                Batter(player, tower);
                break;
            default:
                // Only the first blow has been paid for at this point, so a single Cost makes the
                // lord whole.
                Refund(player);
                // The TargetGone code travels in done_time, where a fought battle puts the time.
                player.SendReport(BlankReport(player, PvpReportJson.TargetGone));
                break;
        }

        player.Marches.Withdraw(job, this);
    }

    protected override void Refund(Player player) => player.ChangeStamina(Cost);

    private static float Strength(Player player) => player.Bonuses.Apply(PropertyConstants.HERO_ATTACK, player.LevelRow.ATTACK_DAMAGE);

    /// <summary>The first blow was paid for at the gate.</summary>
    private bool PaysForAnother(Player player)
    {
        // With 25 stamina left after the prepaid blow and a cost of 10, this pays twice and then
        // stops at 5, which makes three blows in all.
        if (!Repeats || player.Stamina < Cost) return false;
        player.ChangeStamina(-Cost);
        return true;
    }

    private MonsterJson BlankReport(Player player, int doneTime)
    {
        var row = player.World.Tables.monsterGDS[Target.TypeId];
        var (x, y) = Target.Cell;
        return new() { x = x, y = y, typeid = row.ID, monster_level = row.LEVEL, monster_hp_max = row.HP_MAX, done_time = doneTime };
    }

    private void Fight(Player player, Monster monster)
    {
        var (row, report) = (player.World.Tables.monsterGDS[monster.TypeId], BlankReport(player, player.World.Now));
        // Health is tested before payment, so the blow that kills is not followed by a charge for
        // another.
        do Strike(player, monster, row, report);
        while (monster.Health > 0 && PaysForAnother(player));

        // Each blow shakes one of the monster's items loose, and the kill all of them.
        var (blows, items) = (report.normal_hits + report.critical_hits, ListCell.ParseFlat<int>(row.ITEM_DROP));
        // A kill adds the full item list on top of the draws: three blows on a monster with four
        // items give 3 + 4 = 7 drops.
        var drops = player.World.Chance.GetItems(items, blows).Concat(monster.Health == 0 ? items : []);
        report.looted_items = player.GiveItems(drops.Select(item => KeyValuePair.Create(item, 1)));
        (report.exp, report.monster_hp_current) = (blows * row.EXP_L + (monster.Health == 0 ? row.EXP_H : 0), monster.Health);
        // Three blows at EXP_L 10 earn 30, and a kill with EXP_H 100 makes it 130.
        player.GainExp(report.exp);
        player.Deeds.Count(TaskType.ATTACK_MONSTER, row.LEVEL, blows);
        player.SendReport(report);

        player.Kingdom.News.Wounded(monster, monster.Health);
        player.Push(push => push.drop = report.looted_items);
        if (monster.Health > 0) return;

        // Holds the highest level killed so far, so a weaker kill leaves it unchanged.
        player.Lord.MonsterLevel = Math.Max(player.Lord.MonsterLevel, row.LEVEL);
        player.Lord.Combat.MonstersKilled++;
        player.Deeds.Count(TaskType.KILL_MONSTER, row.LEVEL);
        new Wilderness(player.Kingdom).Exhaust(monster);
    }

    /// <summary>
    /// Deals one blow and adds its result to the shared report. It needs a monster with at least 1
    /// health, because Math.Clamp throws when its upper bound is below its lower one.
    /// </summary>
    private static void Strike(Player player, Monster monster, MonsterGDS row, MonsterJson report)
    {
        // The streak is read before this blow is added to it, so a lord with a streak of 0 strikes
        // without a bonus and leaves a streak of 1.
        var (world, bonuses, streak) = (player.World, player.Bonuses, monster.StreakOf(player).Level);
        // The lord's skills raise a streak's bonus as the client shows it.
        var rate = world.Tables.heroAttackStreakGDS.FindLast(step => step.ATTACK_STREAK_LEVEL <= streak)?.ATTACK_BONUS_RATE ?? 0;
        (report.streak_level, report.attack_bonus) = (streak, streak < 1 ? 0 : (int)bonuses.Apply(PropertyConstants.HERO_ATTACK_STREAK, rate));
        var isCritical = world.Chance.Next(100) < bonuses.Apply(PropertyConstants.HERO_CRITICAL_CHANCE, player.LevelRow.CRITICAL_CHANCE);
        // The floor of 0 keeps the divisor below at 100 or more, however far bonuses lower the
        // defence.
        var armour = Math.Max(0, bonuses.Apply(PropertyConstants.MONSTER_DEFENSE, row.DEFENSE));
        // Strength 200 with a bonus of 50 against armour 100 gives 200 * 150 / 200 = 150, and a
        // critical multiplier of 2 makes it 300.
        var blow = Strength(player) * (100 + report.attack_bonus) / (100 + armour) * (isCritical ? player.LevelRow.CRITICAL_MULTIPLIER : 1);

        // At least 1, so repeated blows must end the fight, and at most the health left, so the
        // reported total leaves out overkill.
        var damage = Math.Clamp((int)blow, 1, monster.Health);
        monster.Health -= damage;
        monster.Streaks[player.Id] = new(streak + 1, world.Now);
        report.monster_hp_delta += damage;
        // Fight adds these two counters to get the number of blows, so each strike must raise
        // exactly one.
        if (isCritical)
            report.critical_hits++;
        else
            report.normal_hits++;
    }

    private void Batter(Player player, FogTower tower)
    {
        var (owner, blows) = (player.World.Player(tower.OwnerId), 0);
        // Worked out once for the whole assault, without streaks or critical hits. The minimum of
        // 1 guarantees that the loop makes progress.
        var damage = Math.Max(1, (int)player.Bonuses.Apply(PropertyConstants.FOG_TOWER_PER_ATTACK_DAMAGE, Strength(player)));
        // Health 250 under blows of 100 goes to 150, 50 and 0, so three blows are counted, the
        // prepaid one among them.
        do (tower.Health, blows) = (Math.Max(0, tower.Health - damage), blows + 1);
        while (tower.Health > 0 && PaysForAnother(player));

        player.SendReport(new MapAttackedTowerJson
        {
            x = tower.Cell.x,
            y = tower.Cell.y,
            def_player_id = owner.Id,
            def_player_name = owner.Name,
            def_alliance_tag = owner.AllianceCharter?.Tag ?? "",
            stamina = blows * Cost,
            destroyed = tower.Health == 0 ? 1 : 0,
            done_time = player.World.Now,
        });
        player.Kingdom.News.Wounded(tower, tower.Health);
        if (tower.Health == 0) tower.Fall(player.Kingdom, player);
    }
}
