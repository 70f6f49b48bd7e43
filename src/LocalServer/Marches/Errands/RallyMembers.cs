namespace Zyr.LocalServer;

/// <summary>The rally that a march belongs to: its leader's job, and the time in which it gathers.</summary>
public sealed record Muster(long JobId, int Start, int End)
{
    public void AddTo(Dictionary<string, object> content, MarchSubType leaderStage)
    {
        (content["rally_job_id"], content["rally_job_subtype"]) = (JobId, (int)leaderStage);
        (content["rally_start_time"], content["rally_end_time"]) = (Start, End);
    }
}

/// <summary>A march that is part of another lord's rally.</summary>
public interface IRallyMember
{
    Muster Muster { get; }
}

/// <summary>An ally's troops on their way to the city where a rally gathers.</summary>
public sealed record RallyJoin(Party Party, Target Target, Muster Muster) : Outward(Party, Target), IRallyMember
{
    public override MarchSubType Kind => MarchSubType.RALLY_JOIN;

    internal static RallyJoin Prepare(MarchOrder order, long rallyJobId)
    {
        var (leader, party) = (order.Ally(), order.Army(joinsRally: true));
        var (job, rally) = leader.Jobs.Running<Rally>(rallyJobId);
        var members = Rally.Members(leader, job);
        Refusal.Unless(party.DragonType == DragonTypes.None, ErrorCode.NotAllowed, "only the leader brings a dragon");
        Refusal.Unless(!members.Exists(member => member.Lord == order.Lord), ErrorCode.AlreadyThere);
        Refusal.Unless(RallySlots.HasPlaceFor(leader, job, order.Lord, members.Count + 1), ErrorCode.NoRoomAtTarget, "no place is left");
        Refusal.Unless(party.Size <= rally.Room(leader, job), ErrorCode.NoRoomAtTarget, "the rally takes no more troops");
        RallySlots.Take(leader, job, order.Lord);
        if (rally.Target.Type == MapTypeConstants.CITY) order.GiveUpShield();
        Rally.TellAlliances(leader, rally.Target);
        return new(party, order.Target, new(job.Id, rally.Start, rally.End));
    }

    protected override void Reach(Player player, Job job) =>
        player.Jobs.Run(job, Muster.End - player.World.Now, new Enlisted(Party, Target, Muster));

    protected override void AddContent(Dictionary<string, object> content) => Muster.AddTo(content, MarchSubType.RALLY_STARTUP);
}

/// <summary>An ally's troops waiting in the leader's city for the rally to leave.</summary>
public sealed record Enlisted(Party Party, Target Target, Muster Muster) : March(Party, Target), IRallyMember
{
    public override MarchSubType Kind => MarchSubType.RALLY_RESIDE;

    public override MarchSubType Errand => MarchSubType.RALLY_JOIN;

    public override bool WaitsToBeCollected => true;

    public override void Recall(Player player, Job job) => player.Marches.TurnHome(job, this);

    protected override void AddContent(Dictionary<string, object> content) => Muster.AddTo(content, MarchSubType.RALLY_STARTUP);
}

/// <summary>An ally's troops in a rally that has left. They go where the leader goes.</summary>
public sealed record RallyFollower(Party Party, Target Target, Muster Muster) : March(Party, Target), IRallyMember
{
    public override MarchSubType Kind => MarchSubType.RALLY_ATTACK_SLAVE;

    public override bool WaitsToBeCollected => true;

    public override void Recall(Player player, Job job) => throw new Refusal(ErrorCode.NotAllowed, "only the leader turns a rally round");

    protected override void AddContent(Dictionary<string, object> content) => Muster.AddTo(content, MarchSubType.RALLY_ATTACK_MASTER);
}
