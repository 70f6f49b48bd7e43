using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Officers invite free lords of their kingdom, and an invited lord accepts.</summary>
internal static class InvitationConduct
{
    [On]
    private static void Invite(Stirring stirring)
    {
        if (stirring.Alliance is not { } alliance || stirring.Lord.Rank < AlliancePosition.R4 || alliance.IsFull) return;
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
