/*
 * Files an invitation when an officer sends one, and settles it when the invited lord answers.
 * Invite stores the record under a fresh id and puts that id in the mailed letter; Answer gets it
 * back in the request and looks the record up by it. The records lie in one section for the whole
 * world, not one per alliance, because the answer names only the invitation.
 */
namespace Zyr.LocalServer;

/// <summary>The invitations an alliance has sent, by their ids; each is mailed to the lord invited, who answers from the mail.</summary>
public sealed class Invitations
{
    public Dictionary<long, Invitation> ById { get; } = [];

    public sealed record Invitation(long AllianceId, int InviterId, int InvitedId, int At);
}

/// <summary>Officers invite free lords; the invited lord joins by accepting, even where the alliance reviews applicants.</summary>
internal static class InvitationRules
{
    public const int Accept = 1, Reject = 2;

    [Handles(Cmd.AllianceInvite)]
    private static ServerResponseVO Invite(Player player, AllianceInviteRequest request)
    {
        var alliance = AllianceAccess.AsOfficer(player, request.alliance_id);
        var invited = player.World.Player(request.to_id);
        Refusal.Unless(invited.AllianceId == 0, ErrorCode.InvitedInAlliance, "the invited lord is in an alliance");
        var id = player.World.NextId();
        player.World.Section<Invitations>().ById[id] = new(alliance.Id, player.Id, invited.Id, player.World.Now);
        var letter = Joining.Letter(alliance, AllianceReportJson.INVITE_TYPE);
        (letter.invite_id, letter.inviter_id, letter.inviter_name) = (id, player.Id, player.Name);
        invited.SendReport(letter, player);
        return new();
    }

    [Handles(Cmd.MailAnswerInvite)]
    private static AllianceAcceptResponseVO Answer(Player player, MailAnswerInviteRequest request)
    {
        var (invite_id, status, message_id) = (request.invite_id, request.status, request.message_id ?? 0);
        var invitations = player.World.Section<Invitations>().ById;
        // An unknown id and another lord's invitation get the same refusal, so the reply does not
        // tell them apart.
        Refusal.Unless(invitations.TryGetValue(invite_id, out var invitation) && invitation.InvitedId == player.Id, ErrorCode.NotFound);
        // Checked before the removal, so a bad status leaves the invitation waiting for a proper
        // answer. Once removed, an invitation cannot be answered again; the local record still
        // supplies the reply.
        Refusal.Unless(status is Accept or Reject, ErrorCode.BadRequest, "bad status");
        invitations.Remove(invite_id);
        if (status == Accept) player.World.Alliance(invitation!.AllianceId).Admit(player);
        player.MarkAnswered(message_id);
        return new()
        {
            player_config = player.Config(),
            alliance_invite = new()
            {
                id = invite_id,
                alliance_id = invitation!.AllianceId,
                invited_id = player.Id,
                send_id = invitation.InviterId,
                send_time = invitation.At,
                status = status,
            },
        };
    }
}
