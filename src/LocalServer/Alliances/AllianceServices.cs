using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>The smaller services of an alliance: the mail to all, the first opening's mark and the leader's whereabouts.</summary>
internal static class AllianceServices
{
    private const int MailLength = 2000;

    /// <summary>How far from the leader's castle the cell offered to a member may lie.</summary>
    public const int BesideLeader = 3;

    /// <summary>One mail to every member, the writer's copy included.</summary>
    [Handles(Cmd.AllianceMailToAll)]
    private static ReceiveSendMessageVO MailAll(Player player, AllianceMailToAllRequest request)
    {
        var alliance = AllianceAccess.Own(player, request.to_alliance_id);
        Refusal.Unless(player.Peek<Lord>().ChatBannedUntil <= player.World.Now, ErrorCode.ChatBanned);
        // Cleaned and free of the game's markers, as a letter to one lord is, but for the mark in front that makes it one to all.
        var mark = request.content.StartsWith(ChatConstants.CHAT_VIP_FLAG, StringComparison.Ordinal) ? ChatConstants.CHAT_VIP_FLAG : "";
        var text = MailRequests.Cleaned(request.content[mark.Length..]);
        Refusal.Unless(!TypedText.IsBlank(text) && mark.Length + text.Length <= MailLength, ErrorCode.BadRequest, "bad length");
        foreach (var member in alliance.Members)
            member.SendCircular(player, mark + text);
        return new() { update_message = new() };
    }

    /// <summary>Marks the alliance window as seen, so that its guide does not start again at every opening.</summary>
    [Handles(Cmd.AllianceFirstOpened)]
    private static AllianceJoinResponseVO FirstOpened(Player player)
    {
        player.Lord.States.Add(FIRST_ATTR.OPEN_ALLIANCE);
        return new() { player_config = player.Config() };
    }

    /// <summary>Where the leader's castle stands, and a free cell near it for a member to move to.</summary>
    [Handles(Cmd.AllianceLeaderPos)]
    private static ReceiveAllianceLeaderPOS LeaderPosition(Player player)
    {
        var leader = AllianceAccess.Own(player).Leader;
        var near = leader.Cell.Within(BesideLeader).FirstOrDefault(leader.Kingdom.Map.IsFree, leader.Cell);
        return new()
        {
            player_config = player.Config(),
            leader_pos = new() { ["x"] = leader.Cell.x, ["y"] = leader.Cell.y },
            recommend_pos = new() { ["x"] = near.x, ["y"] = near.y },
            is_leader = leader == player ? 1 : 0,
        };
    }
}
