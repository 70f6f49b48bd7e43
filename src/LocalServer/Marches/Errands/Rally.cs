/*
 * Carries a rally from its call to its battle. Call checks the order and starts a Rally job in the
 * leader's city; when the wait ends, Finish turns that same job into a RallyCharge and the waiting
 * allies into followers. The leader and members have separate jobs, tied together only by the
 * leader's job id in each member's Muster, so that id must stay the same throughout.
 * RallyCharge.Reach fights with all of them as one side and then sends each off with their own
 * survivors. Changes are pushed to the alliances of leader and target.
 */
namespace Zyr.LocalServer;

/// <summary>A lord has begun to gather a rally.</summary>
public sealed record RallyCalled(Player Leader, Job Job, Rally Rally);

/// <summary>A leader's troops, waiting in their city for allies to join them against a castle or a camp.</summary>
public sealed record Rally(Party Party, Target Target, int Start, int End, int Cost) : March(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.RALLY_STARTUP;

    public static int Capacity(Player leader) => (int)leader.Bonuses.Apply(
        PropertyConstants.ALLIANCE_RALLY_COUNT, leader.City.Total(BuildingConstants.HALLOFWAR, PropertyConstants.ALLIANCE_RALLY_COUNT));

    /// <summary>The allies who have joined the rally that is the given job, wherever they are now.</summary>
    public static List<Sortie<March>> Members(Player leader, Job job) =>
        leader.Kingdom.Marches<March>().FindAll(sortie => (sortie.March as IRallyMember)?.Muster.JobId == job.Id);

    /// <summary>The members the rally leaves with: those in the leader's city, and those on the road who reach it before it leaves.</summary>
    public static List<Sortie<March>> Taken(Player leader, Job job) =>
        Members(leader, job).FindAll(member => member.March is not RallyJoin join || join.Route.Due <= job.End);

    /// <summary>
    /// Allies still on the road count too, even those who will arrive late. A capacity of 1000 with
    /// 300 of the leader's troops and members of 200 and 150 leaves 350.
    /// </summary>
    public int Room(Player leader, Job job) => Capacity(leader) - Party.Size - Members(leader, job).Sum(member => member.March.Party.Size);

    /// <summary>The allies who are still on the road have missed the departure.</summary>
    public override void Finish(Player player, Job job)
    {
        var members = Members(player, job);
        RallySlots.Forget(player, job);
        var slowest = members.Where(member => member.March is Enlisted).Select(member => Pace(member.Lord, member.March.Party));
        // The rally moves at its slowest member's pace: a leader at 10 with allies at 8 and 12
        // marches at 8. With no enlisted allies, the leader's own speed stands in, as Min would
        // throw on an empty sequence.
        var party = Party with { Speed = Math.Min(Party.Speed, slowest.DefaultIfEmpty(Party.Speed).Min()) };
        // Reuses the leader's job, so the members' Musters still lead to it once the rally is on
        // the road.
        player.Marches.SetOut(job, new RallyCharge(party, Target, Cost));
        foreach (var (lord, own, march) in members)
        {
            // Followers run for the length of the leader's job as it stands after SetOut, so this
            // loop has to come after that call. Members who are not yet enlisted are recalled.
            if (march is Enlisted enlisted)
                lord.Jobs.Run(own, job.End - job.Start, new RallyFollower(march.Party, Target, enlisted.Muster));
            else
                march.Recall(lord, own);
        }

        TellAlliances(player, Target);
    }

    public override void Recall(Player player, Job job)
    {
        // Null when the target belongs to no player, in which case the report carries empty names.
        var rival = player.World.FindPlayer(Target.PlayerId);
        foreach (var (lord, own, march) in Members(player, job))
        {
            march.Recall(lord, own);
            lord.SendReport(new RallyDismissJson
            {
                player_name = player.Name,
                alliance_name = player.AllianceCharter?.Tag ?? "",
                target_player_name = rival?.Name ?? "",
                target_alliance_name = rival?.AllianceCharter?.Tag ?? "",
                done_time = player.World.Now,
            });
        }

        RallySlots.Forget(player, job);
        player.Jobs.Cancel(job);
        TellAlliances(player, Target);
    }

    public override void Cancel(Player player, Job job)
    {
        player.Marches.Disband(Party);
        // Cost is above 0 only for a rally against a camp, so for other targets this changes
        // nothing.
        player.ChangeActionPoints(Cost);
    }

    internal static Job Call(MarchOrder order, int minutes, long? chosen)
    {
        var (lord, now) = (order.Lord, order.World.Now);
        Refusal.Unless(RallyWaits.Allows(minutes, order.Found is Castle), ErrorCode.BadRequest, "no such wait against this target");
        Refusal.Unless(lord.AllianceId != 0 && Capacity(lord) > 0, ErrorCode.RequirementNotMet, "needs an alliance and a hall of war");
        Refusal.Unless(order.Found is Castle or Camp or AllianceBuilding, ErrorCode.NotAllowed, "no rally can go there");
        if (order.Found is Castle) order.OpenHostilities();
        if (order.Found is AllianceBuilding building)
        {
            BuildingWar.CheckOpenTo(lord, building);
            order.GiveUpShield();
        }

        // Times are in seconds, so a wait of 10 minutes ends at now + 600. Only a camp is charged
        // for here, and the amount stays on the march so that it can be given back.
        var rally = new Rally(order.Army(), order.Target, now, now + minutes * 60, order.Found is Camp ? CampRaid.Charge(order) : 0);
        var job = lord.Marches.Send(rally, rally.End - now, chosen);
        TellAlliances(lord, order.Target);
        // Without an owner, or with an owner in no alliance, the list is empty and nobody is
        // warned.
        foreach (var threatened in order.Owner?.Alliance?.Members.Where(member => !member.IsNeighbour) ?? [])
            threatened.WarnOfRally(lord.AllianceCharter!.Tag, lord.Name);
        // Raised after Send, because the event carries the job that Send creates.
        order.World.Raise(new RallyCalled(lord, job, rally));
        return job;
    }

    /// <summary>A client reads the hall of war again whenever it is sent its alliance.</summary>
    internal static void TellAlliances(Player leader, Target target)
    {
        // Either side may be null, for a lord without an alliance or a target without an owner;
        // OfType drops those.
        Alliance?[] sides = [leader.Alliance, leader.World.FindPlayer(target.PlayerId)?.Alliance];
        foreach (var alliance in sides.OfType<Alliance>())
        {
            foreach (var member in alliance.Members)
                member.Push(push => push.alliance = alliance.Record());
        }
    }

    protected override void AddContent(Dictionary<string, object> content) =>
        (content["rally_start_time"], content["rally_end_time"]) = (Start, End);

    private float Pace(Player lord, Party party) => new MarchOrder(lord, Target).Pace(party.Troops);
}

/// <summary>A rally on its way to the target. The leader's job carries it; those of the members follow.</summary>
public sealed record RallyCharge(Party Party, Target Target, int Cost) : Outward(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.RALLY_ATTACK_MASTER;

    public static List<Sortie<RallyFollower>> Followers(Player leader, Job job) =>
        leader.Kingdom.Marches<RallyFollower>().FindAll(sortie => sortie.March.Muster.JobId == job.Id);

    /// <summary>
    /// Sets the end of each follower's job to the leader's arrival time. Followers have no route of
    /// their own, so they must be realigned whenever that time changes.
    /// </summary>
    public void KeepTogether(Player leader, Job job) =>
        Followers(leader, job).ForEach(follower => follower.Lord.Jobs.SetEnd(follower.Job, Route.Due));

    public override void Recall(Player player, Job job)
    {
        // Followers refuse a recall of their own, so the leader turns them here, using the
        // leader's progress along the route. This precedes base.Recall, while the leader's march
        // is still the charge.
        foreach (var (lord, own, march) in Followers(player, job))
            lord.Marches.TurnHome(own, march, Route.Progress(player.World.Now));
        base.Recall(player, job);
        Rally.TellAlliances(player, Target);
    }

    protected override void Reach(Player player, Job job)
    {
        var followers = Followers(player, job);
        // The leader's force is first and the followers keep their order. The Zip below relies on
        // this to give each lord their own survivors.
        List<Force> forces = [new(player, Party), .. followers.Select(follower => new Force(follower.Lord, follower.March.Party))];
        // Only storming an alliance building can set this; after a siege or a camp raid it stays
        // false for everyone.
        var holds = false;
        if (Target.Type == MapTypeConstants.CITY)
            Siege.Lay(Target, forces);
        else if (Target.Type == MapTypeConstants.ALLIANCE_BUILDING)
            holds = BuildingWar.Storm(Target, forces);
        else if (!CampRaid.Storm(Target, forces))
            Refund(player);

        BuildingWar.Leave(player, job, this with { Party = forces[0].Survivors }, holds);
        foreach (var ((lord, own, march), force) in followers.Zip(forces.Skip(1)))
            BuildingWar.Leave(lord, own, march with { Party = force.Survivors }, holds);
        Rally.TellAlliances(player, Target);
    }

    /// <summary>
    /// Returns the leader's action points. Reach calls it when the camp raid reports failure;
    /// followers paid nothing and get nothing.
    /// </summary>
    protected override void Refund(Player player) => player.ChangeActionPoints(Cost);
}
