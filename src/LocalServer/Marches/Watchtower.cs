/*
 * Warns the lord whose city or holding is the target of an outward march. Sight runs when a march
 * sets out, Hurried when its arrival changes, and Review once it is no longer on its way; each
 * finds the lord through the target and does nothing when there is none. The marches themselves
 * are not stored here: the list and the warning states are worked out from the kingdom's running
 * marches. Only the dismissals are kept, as route ids for the list and as ignored states on the
 * city.
 */
using static Zyr.Contracts.CityStatesConstants;

namespace Zyr.LocalServer;

/// <summary>Tells a lord of the marches that are coming, and keeps the city's three warning states in step with them.</summary>
internal static class Watchtower
{
    /// <summary>
    /// Each state that WarningOf can return must stand here: Sight lights whatever WarningOf gives,
    /// but Review puts out, and Ignore silences, only the states in this array.
    /// </summary>
    private static readonly CityStatesConstants[] Warnings = [WARNING_ENEMY, WARNING_FRIEND_TROOPS, WARNING_FRIEND_TRADE];

    /// <summary>A march has set out. It lights its warning even if the lord has dismissed an earlier one.</summary>
    public static void Sight(Sortie<Outward> sortie)
    {
        if (Watcher(sortie.Lord.World, sortie.March.Target) is not { } watcher) return;

        var warning = WarningOf(sortie.March);
        watcher.City.Set(warning, true);
        // Remove is true only if the lord had silenced this warning, so the states are pushed from
        // here just when the ignored set has changed.
        if (watcher.City.State.IgnoredStates.Remove((int)warning)) watcher.City.PushStates();
        watcher.Push(Push.IncomingMarch, new ServerResponseWatcherTowerObjVO
        {
            attacker_id = sortie.Lord.Id,
            attacker_name = sortie.Lord.Name,
            attacker_alliance_tag = sortie.Lord.AllianceCharter?.Tag,
            attack_type = (int)sortie.March.Kind,
            arrive_time = sortie.Job.End,
        });
        Tell(watcher, "start", sortie);
    }

    public static void Hurried(Sortie<Outward> sortie)
    {
        // A new arrival time changes neither which marches are coming nor their kinds, so the
        // warning states stay as they are and only the notice goes out.
        if (Watcher(sortie.Lord.World, sortie.March.Target) is { } watcher) Tell(watcher, "speedup", sortie);
    }

    /// <summary>A march has arrived or turned back: puts out each warning that has no cause left.</summary>
    public static void Review(World world, Target target)
    {
        if (Watcher(world, target) is not { } watcher) return;

        // The finished march must already be gone from the kingdom's outward marches, or it would
        // count as a cause and keep its own warning lit.
        var coming = Incoming(watcher);
        // With two attacks and one caravan coming, the end of one attack leaves both warnings lit;
        // the end of the second puts out only the enemy one.
        foreach (var warning in Warnings)
            watcher.City.Set(warning, coming.Exists(sortie => WarningOf(sortie.March) == warning));
        // Dropping the routes that have ended keeps the set from growing with every march ever
        // dismissed.
        watcher.Section<Dismissed>().Routes.IntersectWith(coming.Select(sortie => sortie.March.Route.Id));
        watcher.Push(push => push.watchtower_notify_attack = new() { attack_phase = "end" });
    }

    // The open list asks again after every general push, so reading it must never cause one.
    [Handles(Cmd.WatchtowerList)]
    private static ReceiveWatcherTowerVO List(Player player) =>
        new() { march_infos = Incoming(player).ConvertAll(sortie => Describe(player, sortie)) };

    [Handles(Cmd.WatchtowerIgnore)]
    private static ReceiveWatcherTowerVO Ignore(Player player)
    {
        // Dismissal covers the marches coming at this moment; a later one has a route id outside
        // the set and is listed as not ignored.
        player.Section<Dismissed>().Routes.UnionWith(Incoming(player).Select(sortie => sortie.March.Route.Id));
        // The ignored states are replaced, not added to, so a warning that is unlit now is not
        // silenced in advance.
        player.City.State.IgnoredStates = [.. Warnings.Where(player.City.Has).Select(warning => (int)warning)];
        player.City.PushStates();
        return List(player);
    }

    private static Player? Watcher(World world, Target target) => world.FindPlayer(target.PlayerId);

    private static List<Sortie<Outward>> Incoming(Player player) =>
        [.. player.Kingdom.Marches<Outward>().Where(sortie => sortie.March.Target.PlayerId == player.Id).OrderBy(sortie => sortie.Job.End)];

    /// <summary>
    /// Whatever is not named as friendly counts as hostile, so a new kind of friendly march needs
    /// its own case here or it raises the enemy warning.
    /// </summary>
    private static CityStatesConstants WarningOf(March march) => march.Kind switch
    {
        MarchSubType.REINFORCE or MarchSubType.RALLY_JOIN => WARNING_FRIEND_TROOPS,
        MarchSubType.RESOURCEHELP => WARNING_FRIEND_TRADE,
        _ => WARNING_ENEMY,
    };

    private static void Tell(Player watcher, string phase, Sortie<Outward> sortie)
    {
        var notice = new ApiWatchTowerNotify
        {
            attack_phase = phase,
            attacker_id = sortie.Lord.Id,
            attacker_name = sortie.Lord.Name,
            attack_type = (int)sortie.March.Kind,
            arrive_time = sortie.Job.End,
        };
        watcher.Push(push => push.watchtower_notify_attack = notice);
    }

    /// <summary>
    /// The sender's followers, if any, are listed beside his own party, and the four other_ lists
    /// share one order, so an index means the same lord in each. Power is capped at int.MaxValue
    /// before the cast, which could otherwise wrap to a wrong number.
    /// </summary>
    private static ApiMarchInfo Describe(Player watcher, Sortie<Outward> sortie)
    {
        var (lord, job, march) = sortie;
        var (party, others) = (march.Party, RallyCharge.Followers(lord, job));
        return new()
        {
            player_id = lord.Id,
            player_name = lord.Name,
            player_avatar = lord.Peek<Lord>().Avatar,
            player_level = lord.Peek<Lord>().Level,
            alliance_id = lord.AllianceId,
            alliance_tag = lord.AllianceCharter?.Tag ?? "",
            march_type = (int)march.Kind,
            target_objtype = march.Target.Type,
            target_objtypeid = march.Target.TypeId,
            target_objid = march.Target.Id,
            start_x = march.Route.From.x,
            start_y = march.Route.From.y,
            start_time = job.Start,
            end_time = job.End,
            troops = party.Troops.ForWire(),
            troops_power = (int)Math.Min(party.Power(lord), int.MaxValue),
            troops_bonus = [],
            troops_bonus_value = CombatBonuses.Of(lord),
            food = party.Carries(ResourceConstants.FOOD),
            wood = party.Carries(ResourceConstants.WOOD),
            stone = party.Carries(ResourceConstants.STONE),
            ore = party.Carries(ResourceConstants.ORE),
            other_player_ids = others.ConvertAll(other => other.Lord.Id),
            other_player_names = others.ConvertAll(other => other.Lord.Name),
            other_player_avatars = others.ConvertAll(other => other.Lord.Peek<Lord>().Avatar),
            other_troops = others.ConvertAll(other => other.March.Party.Troops.ForWire()),
            ignore = watcher.Peek<Dismissed>().Routes.Contains(march.Route.Id) ? 1 : 0,
        };
    }

    private sealed class Dismissed
    {
        public HashSet<long> Routes { get; } = [];
    }
}
