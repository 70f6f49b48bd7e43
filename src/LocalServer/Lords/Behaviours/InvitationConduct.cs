using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// Officers invite free lords of their kingdom, and an invited lord accepts. The officers of an alliance that a person has joined
/// invite nobody: it takes in lords only in the place of those who leave it, so that the person finds it as large as he joined it.
/// </summary>
internal static class InvitationConduct
{
    [On]
    private static void Invite(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Rank < AlliancePosition.R4 || alliance.IsFull) return;
        if (alliance.Members.Any(member => !member.IsNeighbour)) return;
        var free = stirring.Lord.Kingdom.Players.Where(player => player.IsRestless && player.AllianceId == 0).ToList();
        if (free.Count > 0)
            stirring.Propose(new AllianceInviteRequest { alliance_id = alliance.Id, to_id = free[stirring.Chance.Next(free.Count)].Id }, 1);
    }

    [On]
    private static void Accept(Stirring stirring)
    {
        if (stirring.Alliance is not null) return;
        var invitation = stirring.World.Peek<Invitations>().ById.FirstOrDefault(entry => entry.Value.InvitedId == stirring.Lord.Id);
        if (invitation.Value is not null)
            stirring.Propose(new MailAnswerInviteRequest { invite_id = invitation.Key, status = InvitationRules.Accept }, 6);
    }
}
