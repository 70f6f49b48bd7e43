namespace Zyr.LocalServer;

/// <summary>
/// Lords with a hall of war now and then gather a rally on the castle of a lord of another alliance, so that the alliances wage
/// war on each other: a person's allies call rallies that he can join, and rallies come against his allies that he can help to
/// meet. An alliance gathers one rally at a time, and no alliance has two aimed at it, so that the hall of war stays readable.
/// People are never the target: their own wars are theirs to start.
/// </summary>
internal static class WarConduct
{
    /// <summary>
    /// One stirring in so many of a lord who could lead a rally leads one. The turn is told by the clock, not drawn, so that
    /// the other behaviours draw what they always drew.
    /// </summary>
    private const int RallyOdds = 12;

    /// <summary>A leader takes one of every so many of his troops, and leaves for the nearest rival within this reach.</summary>
    private const int LevyDivisor = 2, Reach = 120;

    private const int LeastTroops = 500;

    /// <summary>The waits a lord chooses, in minutes.</summary>
    private static readonly int[] Waits = [5, 10];

    [On]
    private static void CallRally(Stirring stirring)
    {
        var lord = stirring.Lord;
        var turn = stirring.World.Now / Lordship.BusyBeat + lord.Id;
        if (stirring.Motive != Motive.Rally && turn % RallyOdds != 0) return;
        if (stirring.Alliance is not { } alliance || !CanLead(lord) || IsGathering(alliance) || Target(lord) is not { } rival) return;

        stirring.Propose(Order(rival, NeighbourConduct.Levy(lord, LevyDivisor), Waits[turn % Waits.Length]), 2, Motive.Rally);
    }

    /// <summary>
    /// A lord who has called a rally invites his alliance to it in its chat, as a person's client does, with the link that opens
    /// the rally: its target, its start and its end, marked as a rally's. The invitation is a line of its own, after the rally's turn.
    /// </summary>
    [On]
    private static void Invite(RallyCalled called)
    {
        var (lord, world, target) = (called.Leader, called.Leader.World, called.Rally.Target);
        if (!lord.IsNeighbour || !world.LordsChat) return;
        var key = target.Type == MapTypeConstants.ALLIANCE_CAMPSITE ? "system.chat.rally.campsite" : "system.chat.rally.castle";
        var level = target.Find(lord.Kingdom)?.Record(world).level ?? 0;
        if (LordSayings.Written(world, key, ("level", level), ("x", target.Cell.x), ("y", target.Cell.y)) is not { } text) return;
        var line = ChatConstants.RallyInvitation(text, target.Id, called.Job.Start, called.Job.End);
        world.Schedule(world.Now, new Lordship.Deed(lord.Id, Push.AllianceChat, JsonUtil.ToJson(new AllianceChatRequest { msg = line })));
    }

    public static MarchCreateRequest Order(Player rival, Dictionary<int, int> troops, int minutes) => new()
    {
        march_type = (int)MarchSubType.RALLY_STARTUP,
        end_x = rival.Cell.x,
        end_y = rival.Cell.y,
        troops = troops,
        rally_time = minutes,
        target_objtype = MapTypeConstants.CITY,
        target_objid = rival.Peek<CityState>().Id,
    };

    /// <summary>The nearest castle in reach of a lord of another alliance that has no rally coming already.</summary>
    public static Player? Target(Player lord)
    {
        var aimedAt = lord.Kingdom.Marches<March>()
            .Where(sortie => sortie.March is Rally or RallyCharge)
            .Select(sortie => lord.World.FindPlayer(sortie.March.Target.PlayerId)?.AllianceId)
            .ToHashSet();
        return lord.Kingdom.Players
            .Where(rival => rival.IsNeighbour && rival.AllianceId != 0 && !rival.IsFriendOf(lord) && !rival.IsShielded)
            .Where(rival => !aimedAt.Contains(rival.AllianceId) && rival.Cell.Distance(lord.Cell) <= Reach)
            .MinBy(rival => rival.Cell.Distance(lord.Cell));
    }

    private static bool CanLead(Player lord) =>
        Rally.Capacity(lord) > 0 && !lord.IsShielded && lord.Marches.In<March>().Count < lord.Marches.Slots
        && lord.Garrison.Units.Soldiers.Summed().Values.Sum() >= LeastTroops;

    private static bool IsGathering(Alliance alliance) => alliance.Members.Any(member => member.Marches.In<Rally>().Count > 0);
}
