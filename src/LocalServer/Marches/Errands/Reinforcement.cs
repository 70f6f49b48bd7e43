/*
 * Sends troops to guard an ally's city and keeps them there. Reinforcement is the journey, and on
 * arrival it hands its job to Stationed, which stays until recalled. The host is notified when the
 * guard settles in and again when it leaves.
 */
namespace Zyr.LocalServer;

/// <summary>Troops on their way to guard an ally's city.</summary>
public sealed record Reinforcement(Party Party, Target Target) : Outward(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.REINFORCE;

    internal static Reinforcement Prepare(MarchOrder order)
    {
        var (host, party) = (order.Ally(), order.Army());
        Refusal.Unless(!Embassy.Pledged(host).Exists(sortie => sortie.Lord == order.Lord), ErrorCode.AlreadyThere);
        Refusal.Unless(party.Size <= Embassy.Room(host), ErrorCode.NoRoomAtTarget);
        return new(party, order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        var host = player.World.Player(Target.PlayerId);
        // Checked again on arrival, since the castle may have gone or the friendship ended during
        // the march.
        if (Target.Find(player.Kingdom) is Castle && player.IsFriendOf(host))
            new Stationed(Party, Target).Stay(player, job);
        else
            player.Marches.TurnHome(job, this);
    }
}

/// <summary>Troops that guard an ally's city until either lord sends them home.</summary>
public sealed record Stationed(Party Party, Target Target) : March(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.REINFORCE_RESIDE;

    public override MarchSubType Errand => MarchSubType.REINFORCE;

    public override bool WaitsToBeCollected => true;

    public void Stay(Player player, Job job)
    {
        player.Jobs.Run(job, 0, this);
        TellHost(player.World);
    }

    public override void Recall(Player player, Job job)
    {
        // The troops turn home before the host is told, so that a host who looks again finds them
        // already gone.
        player.Marches.TurnHome(job, this);
        TellHost(player.World);
    }

    private void TellHost(World world) => world.Player(Target.PlayerId).Notify(NoticeType.Event, $"{NoticeCode.ReinforcementsChanged}");
}
