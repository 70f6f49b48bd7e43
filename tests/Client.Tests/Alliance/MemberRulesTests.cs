/*
 * Exercises MemberRules as plain functions, with no game or server started: ranks, ids and times
 * go in, and the answer is compared whole. Menu entries are joined into one string, so their order
 * counts as well as their presence. Button sets are flags compared for equality, so an extra
 * button fails a row just as a missing one does.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>Which buttons and menu entries a member's row offers, by the viewer's rank and the member's.</summary>
public sealed class MemberRulesTests
{
    private const long Me = 7, Ally = 70;

    [Theory]
    [InlineData(3, 1, "Message Promote")]
    [InlineData(3, 2, "Message Demote")]
    [InlineData(3, 3, "Message")]
    [InlineData(3, 4, "Message")]
    [InlineData(4, 2, "Message Kick Promote Demote")]
    [InlineData(4, 3, "Message Kick Demote")]
    [InlineData(5, 4, "Message Kick Demote Transfer")]
    [InlineData(5, 1, "Message Kick Promote Transfer")]
    [InlineData(4, 0, "Message Accept Reject Profile")]
    public void An_officer_acts_only_below_his_rank_and_only_the_leader_hands_over_the_lead(int rank, int memberRank, string entries) =>
        Assert.Equal(entries, string.Join(' ', MemberRules.MenuFor(rank, memberRank)));

    /// <summary>
    /// The member's id and rank come first and the viewer's rank last, the reverse of the menu
    /// table above. A nonzero list replaces the usual buttons: list 1 leaves Help, list 2 leaves
    /// Reinforce.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 0, 2, MemberButtons.None)]
    [InlineData(8, 1, 0, 5, MemberButtons.Menu | MemberButtons.Appoint)]
    [InlineData(8, 5, 0, 4, MemberButtons.Menu | MemberButtons.Impeach)]
    [InlineData(8, 5, 0, 1, MemberButtons.Message | MemberButtons.Impeach)]
    [InlineData(8, 3, 0, 2, MemberButtons.Message)]
    [InlineData(8, 0, 0, 5, MemberButtons.Menu)]
    [InlineData(8, 2, 1, 1, MemberButtons.Help)]
    [InlineData(8, 4, 2, 5, MemberButtons.Reinforce)]
    public void A_row_shows_the_buttons_of_its_relation_to_the_viewer(long id, int memberRank, int list, int rank, MemberButtons buttons)
    {
        var viewer = new MemberViewer(Me, Ally, rank, list);
        Assert.Equal(buttons, MemberRules.ButtonsFor(viewer, new() { id = id, alliance_id = Ally, alliance_pos = memberRank }));
        var stranger = new ZyrServer.AllianceMemberVO { id = id, alliance_id = Ally + 1, alliance_pos = memberRank };
        // Outside the viewer's alliance rank and list stop counting: the same eight cases all
        // collapse to Message, or to nothing for the viewer's own id.
        Assert.Equal(id == Me ? MemberButtons.None : MemberButtons.Message, MemberRules.ButtonsFor(viewer, stranger));
    }

    /// <summary>
    /// The limit is exclusive: exactly OfficersWaitSeconds is refused and one second more is
    /// allowed. Rank 2 is still refused at that point.
    /// </summary>
    [Theory]
    [InlineData(3, MemberRules.OfficersWaitSeconds, false)]
    [InlineData(3, MemberRules.OfficersWaitSeconds + 1, true)]
    [InlineData(2, MemberRules.OfficersWaitSeconds + 1, false)]
    [InlineData(1, MemberRules.MembersWaitSeconds + 1, true)]
    public void A_leader_may_be_replaced_only_once_the_wait_is_over(int rank, int away, bool allowed) =>
        Assert.Equal(allowed, MemberRules.MayImpeach(rank, 1_000, 1_000 + away));
}
