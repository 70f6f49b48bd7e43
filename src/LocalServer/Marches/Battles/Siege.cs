namespace Zyr.LocalServer;

/// <summary>A city was attacked, and the battle has been reported.</summary>
public sealed record CityAttacked(Player Attacker, Player Defender, bool Fell);

/// <summary>A battle for a city: its troops, traps and guests defend it, and if they lose it is plundered and set on fire.</summary>
internal static class Siege
{
    private static readonly Dictionary<ResourceConstants, PropertyConstants> Protection = new()
    {
        [ResourceConstants.FOOD] = PropertyConstants.FOOD_PROTECTION,
        [ResourceConstants.WOOD] = PropertyConstants.WOOD_PROTECTION,
        [ResourceConstants.STONE] = PropertyConstants.STONE_PROTECTION,
        [ResourceConstants.ORE] = PropertyConstants.ORE_PROTECTION,
    };

    /// <summary>How much of a resource the depot does not hide; nothing while a dragon guards the depot.</summary>
    public static long Exposed(Player owner, ResourceConstants resource)
    {
        if (DragonTalents.Works(owner, DragonTalentID.DEPOT_PROTECT)) return 0;
        var hidden = owner.Bonuses.Apply(Protection[resource], owner.City.Total(BuildingConstants.DEPOT, Protection[resource]));
        return Math.Max(0, owner.Amount(resource) - (long)hidden);
    }

    /// <summary>Nothing happens when the castle has moved away, or its lord has become a friend meanwhile.</summary>
    public static void Lay(Target target, List<Force> attackers)
    {
        var leader = attackers[0].Lord!;
        var owner = leader.World.Player(target.PlayerId);
        if (target.Find(leader.Kingdom) is null || leader.IsFriendOf(owner)) return;

        if (owner.IsShielded)
            BattleReport.NoFight(target, attackers, owner);
        else
            leader.World.Raise(new CityAttacked(leader, owner, Storm(target, attackers, owner)));
    }

    private static bool Storm(Target target, List<Force> attackers, Player owner)
    {
        var (guests, home) = (Embassy.Guests(owner), new Force(owner, Garrison(owner)));
        var helpers = guests.ConvertAll(guest => new Force(guest.Lord, guest.March.Party));
        var battle = new Battle(owner.World, target, attackers, [home, .. helpers]);
        foreach (var (unitId, count) in home.Fallen)
            owner.Garrison.Add(unitId, -count);
        foreach (var ((lord, job, march), force) in guests.Zip(helpers))
        {
            var left = march with { Party = force.Survivors };
            if (left.Party.Size > 0)
                left.Stay(lord, job);
            else
                left.Recall(lord, job);
        }

        if (battle.AttackersWon) Sack(owner, attackers);
        battle.Report((reader, report) =>
        {
            // An attacker reads what his own march carries home, a rally's member his share; the city's side reads all it lost.
            var takers = attackers.Exists(force => force.Lord == reader) ? attackers.FindAll(force => force.Lord == reader) : attackers;
            (report.food_looted, report.wood_looted) = (Taken(takers, ResourceConstants.FOOD), Taken(takers, ResourceConstants.WOOD));
            (report.stone_looted, report.ore_looted) = (Taken(takers, ResourceConstants.STONE), Taken(takers, ResourceConstants.ORE));
        });
        return battle.AttackersWon;

        static int[] Taken(List<Force> takers, ResourceConstants resource) => [takers.Sum(force => force.Party.Carries(resource))];
    }

    private static Party Garrison(Player owner)
    {
        var guard = owner.Peek<Lair>().Dragons.Find(dragon => dragon.MarchStatus == DragonMarchStatus.DEFENDING);
        var units = new Party { Troops = owner.Garrison.Units.Summed() };
        return guard is null ? units : units with { DragonType = guard.Type, DragonLevel = guard.Level };
    }

    /// <summary>The victors take the same share of every exposed resource, as much as their survivors can carry.</summary>
    private static void Sack(Player owner, List<Force> victors)
    {
        var exposed = Protection.Keys.ToDictionary(resource => resource, resource => Exposed(owner, resource));
        var weight = exposed.Sum(stock => (double)stock.Value * owner.World.Tables.gatheringResource[stock.Key].WEIGHT);
        var loads = victors.ConvertAll(force => (double)force.Survivors.Load(force.Lord!));
        foreach (var (force, load) in victors.Zip(loads))
        {
            foreach (var (resource, stock) in exposed)
            {
                var amount = (int)(stock * load / Math.Max(1, Math.Max(weight, loads.Sum())));
                owner.Pay(resource, amount);
                force.Party = force.Party.Loaded(resource, amount);
            }

            force.Lord!.Deeds.Count(TaskType.CASTLE_VICTORY);
        }

        WallFire.Light(owner);
    }
}
