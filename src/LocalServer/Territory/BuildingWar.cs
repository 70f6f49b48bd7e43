namespace Zyr.LocalServer;

/// <summary>An alliance building was fought for; <paramref name="Razed"/> when it had no value left and left the map.</summary>
public sealed record AllianceBuildingAttacked(Player Attacker, long AllianceId, long BuildingId, bool AttackersWon, bool Razed);

/// <summary>
/// A war on another alliance's city, flag or tower. The troops that stand in it defend it; attackers who beat them, or find
/// none there, tear down a point of its value for each of their troops left standing, and a building with no value left is
/// razed: it leaves the map and goes back to its alliance's territory, to be placed again. Its members repair it by standing in it.
/// </summary>
internal static class BuildingWar
{
    private const int ValuePerSurvivor = 1;

    /// <summary>Refused unless the lord is in an alliance other than the building's.</summary>
    public static void CheckOpenTo(Player lord, AllianceBuilding? building)
    {
        Refusal.Unless(building is not null, ErrorCode.NotAttackable, "no alliance building");
        Refusal.Unless(lord.AllianceId != 0, ErrorCode.RequirementNotMet, "in no alliance");
        Refusal.Unless(building!.AllianceId != lord.AllianceId, ErrorCode.FriendlyTarget, "a building of the lord's own alliance");
    }

    /// <summary>Nothing happens when the building has gone meanwhile, or the attackers' leader has joined its alliance.</summary>
    public static void Storm(Target target, List<Force> attackers)
    {
        var leader = attackers[0].Lord!;
        var (world, kingdom) = (leader.World, leader.Kingdom);
        if (target.Find(kingdom) is not AllianceBuilding building || building.AllianceId == leader.AllianceId) return;

        // A report of a landmark names the landmark as its first defender, before those who stood in it.
        var guards = Garrisons.Standing(kingdom, building.Id);
        List<Force> defenders = [new(null, new()), .. guards.Select(guard => new Force(guard.Lord, guard.March.Party))];
        var battle = new Battle(world, target, attackers, defenders);
        foreach (var ((lord, job, march), force) in guards.Zip(defenders.Skip(1)))
        {
            var left = march with { Party = force.Survivors };
            if (battle.AttackersWon || left.Party.Size == 0)
                left.Recall(lord, job);
            else
                lord.Jobs.Update(job, left);
        }
        if (!battle.AttackersWon) Garrisons.Rework(world, kingdom, building);

        var razed = battle.AttackersWon && TearDown(world, kingdom, building, attackers.Sum(force => force.Survivors.Size));
        var owners = world.Alliance(building.AllianceId).Charter;
        battle.Report((_, report) => (report.d_alliance_tag, report.d_alliance_badge) = (owners.Tag, owners.Badge));
        world.Raise(new AllianceBuildingAttacked(leader, building.AllianceId, building.Id, battle.AttackersWon, razed));
    }

    /// <returns>Whether the building was razed.</returns>
    private static bool TearDown(World world, Kingdom kingdom, AllianceBuilding building, long survivors)
    {
        var record = Garrisons.Record(world, building);
        var value = Garrisons.ValueNow(world, record) - survivors * ValuePerSurvivor;
        if (value <= 0)
        {
            BuildingCare.Remove(world, kingdom, building);
            return true;
        }

        (record.building_value, record.job_start_time, record.job_end_time, record.to_value) = ((int)value, 0, 0, 0);
        Garrisons.Rework(world, kingdom, building);
        return false;
    }
}

/// <summary>Troops on their way to attack another alliance's building.</summary>
public sealed record Onslaught(Party Party, Target Target) : Outward(Party, Target)
{
    internal static Onslaught Prepare(MarchOrder order)
    {
        BuildingWar.CheckOpenTo(order.Lord, order.Found as AllianceBuilding);
        order.GiveUpShield();
        return new(order.Army(), order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        var force = new Force(player, Party);
        BuildingWar.Storm(Target, [force]);
        player.Marches.Withdraw(job, this with { Party = force.Survivors });
    }
}
