namespace Zyr.LocalServer;

/// <summary>
/// All that the seeded neighbours do. They start nothing: one whom a person attacks scouts and then strikes back, and the person's
/// allies stand by them, with troops before the blow, with supplies after a defeat, and in their rallies.
/// </summary>
internal static class NeighbourConduct
{
    private const int ScoutsAfter = 90, StrikesAfter = 5 * 60;
    private const int RallyHelpers = 2;

    /// <summary>A neighbour sends out one of every so many troops.</summary>
    private const int StrikeDivisor = 2, HelpDivisor = 4;

    private const int ReliefDivisor = 10;

    /// <summary>A share of the troops in a lord's city, no more than the room given or than one march takes.</summary>
    public static Dictionary<int, int> Levy(Player lord, int divisor, int room = int.MaxValue)
    {
        var troops = lord.Garrison.Units.Soldiers.Summed();
        var share = Math.Min(1.0 / divisor, Math.Min(room, lord.Marches.Capacity) / Math.Max(1.0, troops.Values.Sum()));
        return troops.Select(units => KeyValuePair.Create(units.Key, (int)(units.Value * share))).Summed();
    }

    /// <summary>The neighbours in a lord's alliance who have a march to spare, the nearest first.</summary>
    public static IEnumerable<Player> Allies(Player lord) => lord.Kingdom.Players
        .Where(other => other != lord && other.IsNeighbour && other.IsFriendOf(lord) && CanMarch(other))
        .OrderBy(other => other.Cell.Distance(lord.Cell));

    public static MarchOrder Order(Player lord, Player towards, Dictionary<int, int>? troops = null) =>
        new(lord, Target.At(lord.Kingdom, towards.Cell)) { Troops = troops ?? [] };

    [On]
    private static void React(CityAttacked attack)
    {
        var (attacker, defender, world) = (attack.Attacker, attack.Defender, attack.Attacker.World);
        if (defender.IsNeighbour && !attacker.IsNeighbour)
        {
            world.Schedule(world.Now + ScoutsAfter, new Reprisal(defender.Id, attacker.Id, InForce: false));
            world.Schedule(world.Now + StrikesAfter, new Reprisal(defender.Id, attacker.Id, InForce: true));
        }
        else if (attack.Fell && !defender.IsNeighbour && Allies(defender).FirstOrDefault() is { } ally)
        {
            ResourceConstants[] staples = [ResourceConstants.FOOD, ResourceConstants.WOOD];
            var relief = staples.ToDictionary(staple => staple, staple => (int)Math.Min(ally.Amount(staple) / ReliefDivisor, int.MaxValue));
            ally.Marches.Send(Caravan.Carrying(Order(ally, defender), relief));
        }
    }

    /// <summary>An ally whose troops would reach the leader's castle after the rally has left does not send them.</summary>
    [On]
    private static void Answer(RallyCalled called)
    {
        var (leader, job, rally) = called;
        foreach (var ally in Allies(leader).Where(ally => !ally.IsShielded).Take(RallyHelpers).ToList())
        {
            if (Levy(ally, HelpDivisor, rally.Room(leader, job)) is not { Count: > 0 } troops) continue;
            var order = Order(ally, leader, troops);
            var arrival = ally.World.Now + ally.Marches.Seconds(ally.Cell, leader.Cell, order.Pace(troops, joinsRally: true));
            if (arrival <= job.End)
                ally.Marches.Send(RallyJoin.Prepare(order, job.Id));
        }
    }

    private static bool CanMarch(Player lord) => lord.Marches.In<March>().Count < lord.Marches.Slots;

    private sealed record Reprisal(int NeighbourId, int OffenderId, bool InForce) : TimedEvent
    {
        public override void Fire(World world)
        {
            var (neighbour, offender) = (world.Player(NeighbourId), world.Player(OffenderId));
            var isInReach = offender.Kingdom == neighbour.Kingdom && !offender.IsShielded && !neighbour.IsFriendOf(offender);
            if (!isInReach || neighbour.IsShielded || !CanMarch(neighbour)) return;

            var order = Order(neighbour, offender, Levy(neighbour, StrikeDivisor));
            if (!InForce)
            {
                neighbour.Marches.Send(new Scouting(order.Envoy(GameConfigGDS.SPY_MARCH_SPEED_MULTIPLER), order.Target));
            }
            else if (order.Troops.Count > 0)
            {
                neighbour.Marches.Send(Assault.Prepare(order));
                SendHelp(offender);
            }
        }

        private static void SendHelp(Player host)
        {
            var ally = Allies(host).FirstOrDefault(other => !Embassy.Pledged(host).Exists(sortie => sortie.Lord == other));
            if (ally is not null && Levy(ally, HelpDivisor, Embassy.Room(host)) is { Count: > 0 } troops)
                ally.Marches.Send(Reinforcement.Prepare(Order(ally, host, troops)));
        }
    }
}
