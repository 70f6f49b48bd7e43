namespace Zyr.LocalServer;

/// <summary>The troops of a rally on its way, as a lord of its alliance looks at them on the map.</summary>
internal static class RallyTroops
{
    /// <summary>
    /// The rally is named by its leader's job or by a member's own, and only its alliance may look. The reply carries the job with
    /// which the asker marches in it, as it stands now, and nothing when he looks on from home.
    /// </summary>
    [Handles(Cmd.RallyTroops)]
    private static ServerResponseVO Look(Player player, RallyTroopsRequest request)
    {
        var named = player.Kingdom.Marches<March>().Find(sortie => sortie.Job.Id == request.jw_id);
        Refusal.Unless(named.March is RallyCharge or RallyFollower, ErrorCode.NotFound, "no rally is on its way under that job");
        Refusal.Unless(player.IsFriendOf(named.Lord), ErrorCode.NotAnAlly, "a rally of another alliance");

        var rally = named.March is RallyFollower follower ? follower.Muster.JobId : named.Job.Id;
        var own = player.Marches.In<March>().Find(sortie => sortie.Job.Id == rally || (sortie.March as IRallyMember)?.Muster.JobId == rally);
        return new() { job = own.March is null ? null : player.Jobs.Record(own.Job) };
    }
}
