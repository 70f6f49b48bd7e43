/*
 * Sends a lord's army against a city: Prepare opens hostilities before calling up the army, and
 * Reach leaves the fight to Siege and then withdraws.
 */
namespace Zyr.LocalServer;

/// <summary>An attack on another lord's city.</summary>
public sealed record Assault(Party Party, Target Target) : Outward(Party, Target)
{
    internal static Assault Prepare(MarchOrder order)
    {
        order.OpenHostilities();
        return new(order.Army(), order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        var force = new Force(player, Party);
        Siege.Lay(Target, [force]);
        // Survivors derives from the force's party, which a victory has loaded with plunder, so
        // the loot goes home too. If no battle took place, nothing has fallen and the whole party
        // returns.
        player.Marches.Withdraw(job, this with { Party = force.Survivors });
    }
}
