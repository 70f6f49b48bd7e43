namespace Zyr.Alliance;

/// <summary>What the member list can do to one of its rows, in the order its menu lists it.</summary>
public enum MemberAction { Kick, Promote, Demote, Transfer, Accept, Reject, Profile, Message }

/// <summary>The buttons a member's row may show.</summary>
[Flags]
public enum MemberButtons { None = 0, Menu = 1, Appoint = 2, Help = 4, Reinforce = 8, Impeach = 16, Message = 32 }

/// <summary>Who looks at the list: the lord, his alliance and rank, and which of the member lists it is.</summary>
public sealed record MemberViewer(long PlayerId, long AllianceId, int Rank, int List)
{
    public bool IsOwn(ZyrServer.AllianceMemberVO member) => member.alliance_id == AllianceId && AllianceId > 0;

    /// <summary>Only officers see when their fellows were last about.</summary>
    public bool SeesActivity(ZyrServer.AllianceMemberVO member) => Rank > (int)AlliancePosition.R1 && IsOwn(member);
}

/// <summary>
/// The rank rules of the member list: an officer kicks only members below his own rank, promotes at most to one rank below it,
/// demotes down to the second rank, and only the leader hands over the lead or the officers' titles.
/// </summary>
public static class MemberRules
{
    private const int R1 = 1, R2 = 2, R3 = 3, R4 = 4, R5 = 5;

    /// <summary>Officers away this long may be replaced by the third and fourth ranks; the others wait longer.</summary>
    public const int OfficersWaitSeconds = 7 * 24 * 3600, MembersWaitSeconds = 10 * 24 * 3600;

    public const int ImpeachGold = 1000;

    public static bool IsApplication(ZyrServer.AllianceMemberVO member) => member.alliance_pos < R1;

    public static MemberButtons ButtonsFor(MemberViewer viewer, ZyrServer.AllianceMemberVO member)
    {
        if (member.id == viewer.PlayerId)
            return MemberButtons.None;
        if (!viewer.IsOwn(member))
            return MemberButtons.Message;
        return viewer.List switch
        {
            AllianceMembersPage.ResourceHelp => MemberButtons.Help,
            AllianceMembersPage.Reinforce => MemberButtons.Reinforce,
            _ => OwnRow(viewer.Rank, member.alliance_pos),
        };
    }

    /// <summary>
    /// The entries of a row's menu for a lord of rank <paramref name="rank"/>. Only an applicant's menu opens his profile: a member
    /// is already known to the alliance.
    /// </summary>
    public static IReadOnlyList<MemberAction> MenuFor(int rank, int memberRank)
    {
        if (memberRank < R1)
            return [MemberAction.Message, MemberAction.Accept, MemberAction.Reject, MemberAction.Profile];
        var entries = new List<MemberAction> { MemberAction.Message };
        if (rank >= R4 && memberRank < rank)
            entries.Add(MemberAction.Kick);
        if (rank >= R3 && memberRank + 1 < rank)
            entries.Add(MemberAction.Promote);
        if (rank >= R3 && memberRank >= R2 && memberRank < rank)
            entries.Add(MemberAction.Demote);
        if (rank == R5)
            entries.Add(MemberAction.Transfer);
        return entries;
    }

    /// <summary>Whether a lord of this rank may replace a leader last seen at <paramref name="lastSeen"/>: the wait must be over.</summary>
    public static bool MayImpeach(int rank, int lastSeen, long now) => now - lastSeen > WaitFor(rank);

    public static int WaitFor(int rank) => rank > R2 ? OfficersWaitSeconds : MembersWaitSeconds;

    private static MemberButtons OwnRow(int rank, int memberRank)
    {
        var buttons = memberRank == R5 ? MemberButtons.Impeach : MemberButtons.None;
        // Members without a menu still write to their fellows; officers find the letter in the menu.
        if (rank < R3)
            return buttons | MemberButtons.Message;
        buttons |= MemberButtons.Menu;
        return rank == R5 && memberRank >= R1 ? buttons | MemberButtons.Appoint : buttons;
    }
}
