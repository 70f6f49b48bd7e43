namespace Zyr.Alliance;

/// <summary>What the alliance window shows of one alliance, worked out by its mediator.</summary>
/// <param name="IsMemberView">The member's view of the own alliance, with its notice line and three pages.</param>
/// <param name="IsOwn">The alliance is the player's, which decides the gift button, the counters and the feed.</param>
/// <param name="Position">The player's rank in the own alliance, 0 without one.</param>
/// <param name="Join">The join button's text outside, or null where it is not shown.</param>
public sealed record AllianceSight(
    AllianceVO Alliance, bool IsMemberView, bool IsOwn, int Position, IReadOnlyList<AlliancePage> Pages, string? Join, bool CanJoin)
{
    /// <summary>The most members the alliance may have.</summary>
    public int MemberLimit { get; init; }

    /// <summary>Whether the game has the window in which a notice or a letter is written.</summary>
    public bool CanWrite { get; init; }

    public bool CanEditNotice => CanWrite && IsMemberView && Position >= (int)AlliancePosition.R4;
    public bool CanEditDesc => IsMemberView && Position > AllianceProxy.MANAGER_POSITION;
}

/// <summary>The counts behind the window's red dots; all 0 for an alliance that is not the player's.</summary>
public sealed record AllianceCounts(int Rally, int Help, int Building, int Members, int Gifts, int Comments)
{
    public static readonly AllianceCounts None = new(0, 0, 0, 0, 0, 0);
}
