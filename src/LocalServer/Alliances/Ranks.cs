/*
 * Answers the requests that change who belongs to an alliance and how members stand in it. Each
 * changing handler first finds the alliance through AllianceAccess, then checks ranks with
 * Refusal.Unless, and only then changes anything and replies with the new state. Promote and
 * Demote share Subordinate for the checks and Move for the change; both ways to lose a title while
 * staying a member, being deposed or supplanted by another holder, run through the private Depose.
 * Kick and Quit write no chronicle entry themselves: that is done in Announce, which answers the
 * AllianceLeft event, as Welcome answers AllianceJoined.
 */
using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// Members and their ranks. An officer acts only on members below his own rank, promotes at most to one rank below his own,
/// and only the leader hands over the lead or the officer titles; any member may replace a leader long away.
/// </summary>
internal static class Ranks
{
    /// <summary>
    /// Gold that a member pays to take the lead from an absent leader.
    /// </summary>
    private const int ImpeachGold = 1000;
    private const int SecondsPerDay = 24 * 60 * 60;
    /// <summary>
    /// Ranks above R2 wait the shorter time, R1 and R2 the longer.
    /// </summary>
    private const int OfficersWaitDays = 7, MembersWaitDays = 10;

    /// <summary>
    /// Takes the world and not the player, so the roll is read by alliance id alone, without asking
    /// for membership.
    /// </summary>
    [Handles(Cmd.AllianceMembers)]
    private static AllianceMemberResponseVO Members(World world, AllianceMembersRequest request) =>
        new() { list = [.. world.Alliance(request.alliance_id).Members.Select(AllianceAccess.Record)] };

    [Handles(Cmd.AllianceKick)]
    private static AllianceKickMemberResponseVO Kick(Player player, AllianceKickRequest request)
    {
        var alliance = AllianceAccess.AsOfficer(player, request.alliance_id);
        var member = AllianceAccess.Junior(player, alliance, request.target_id);
        // Passing the player names who turned the member out; Announce tells an expulsion from a
        // departure by that.
        alliance.Release(member, player);
        member.Notify(NoticeType.Event, $"{NoticeCode.KickedFromAlliance}");
        member.SendReport(Joining.Letter(alliance, AllianceReportJson.KICK_OUT_TYPE), player);
        return new() { alliance = alliance.Record() };
    }

    [Handles(Cmd.AlliancePromote)]
    private static AlliancePromoteMemberResponseVO Promote(Player player, AlliancePromoteRequest request)
    {
        var (alliance, member) = Subordinate(player, request.alliance_id, request.target_id);
        // Compares the rank to be reached, not the present one. An R4 may raise an R2, as 3 is
        // below 4, but not an R3, as 4 is not. An R4 member can therefore never become R5 here;
        // the lead passes only through Transfer and Impeach.
        Refusal.Unless(member.Rank + 1 < player.Rank, ErrorCode.RankNotBelowYours, "would reach the player's rank");
        Move(player, alliance, member, member.Rank + 1, AllianceEvent.Promoted);
        return new() { alliance = alliance.Record() };
    }

    [Handles(Cmd.AllianceDemote)]
    private static AllianceDemoteMemberResponseVO Demote(Player player, AllianceDemoteRequest request)
    {
        var (alliance, member) = Subordinate(player, request.alliance_id, request.target_id);
        // Subordinate has already made sure of the player's standing, so only the lower end of the
        // scale is left to check.
        Refusal.Unless(member.Rank > AlliancePosition.R1, ErrorCode.NotAllowed, "already the lowest rank");
        Move(player, alliance, member, member.Rank - 1, AllianceEvent.Demoted);
        return new() { alliance = alliance.Record() };
    }

    /// <summary>The leader leaves only as the last member, and so disbands the alliance.</summary>
    [Handles(Cmd.AllianceQuit)]
    private static AllianceInfoResponseVO Quit(Player player, AllianceQuitRequest request)
    {
        var alliance = AllianceAccess.Own(player, request.alliance_id);
        Refusal.Unless(player.Rank != AlliancePosition.R5 || alliance.Members.Count() == 1, ErrorCode.LeaderCannotLeave);
        alliance.Release(player);
        return new();
    }

    [Handles(Cmd.AllianceTransfer)]
    private static AllianceTransferResponseVO Transfer(Player player, AllianceTransferRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player, request.alliance_id);
        var heir = AllianceAccess.Junior(player, alliance, request.to_id);
        alliance.SetRank(heir, AlliancePosition.R5);
        // A leader holds no title, since Appoint picks only from the leader's juniors. Both ways
        // to the lead therefore clear it, directly and without the letter and entry that Depose
        // would send.
        heir.Membership.Title = 0;
        alliance.Chronicle(AllianceEvent.Promoted, player.Name, heir.Name, (int)AlliancePosition.R5);
        return new() { alliance = alliance.Record(), player_config = player.Config() };
    }

    /// <summary>Officers may replace a leader away for over seven days, other members after ten; it costs gold.</summary>
    [Handles(Cmd.AllianceImpeach)]
    private static AllianceChangeVO Impeach(Player player)
    {
        var alliance = AllianceAccess.Own(player);
        var leader = alliance.Leader;
        Refusal.Unless(leader != player, ErrorCode.NotAllowed, "the leader himself");
        var days = player.Rank > AlliancePosition.R2 ? OfficersWaitDays : MembersWaitDays;
        // Times are in seconds and the comparison is strict: an officer needs more than 7 * 86400
        // = 604800 seconds of absence, so exactly seven days is still refused.
        Refusal.Unless(player.World.Now - leader.LastSeen > days * SecondsPerDay, ErrorCode.LeaderStillActive);
        // Paid after the checks, so a refused attempt costs nothing, and before the rank changes,
        // so a refusal here would leave the leader in place.
        player.PayGold(ImpeachGold);
        player.Membership.Title = 0;
        alliance.SetRank(player, AlliancePosition.R5);
        alliance.Chronicle(AllianceEvent.Promoted, player.Name, player.Name, (int)AlliancePosition.R5);
        return new() { alliance = alliance.Record(), player_resource = player.Resources() };
    }

    /// <summary>A title has one holder: giving it to another takes it from the first, and a member holds one title at most.</summary>
    [Handles(Cmd.AllianceAppoint)]
    private static AllianceTitlesVO Appoint(Player player, AllianceAppointRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player);
        // A cast from a number to an enum accepts any value, so the number is checked before it is
        // stored as a title.
        Refusal.Unless(Enum.IsDefined((AllianceTitle)request.title), ErrorCode.BadRequest, "no such title");
        var member = AllianceAccess.Junior(player, alliance, request.target_id);
        // The former holder loses the title first, so that two members never hold it at the end.
        // If the member already holds it, he is the former holder himself and receives both
        // letters.
        if (alliance.Members.FirstOrDefault(other => other.Peek<Membership>().Title == (AllianceTitle)request.title) is { } former)
            Depose(alliance, former);
        // Title is a single field, so a different title that he held until now gives way here.
        member.Membership.Title = (AllianceTitle)request.title;
        member.SendReport(new ReportAppointJson { op_type = ReportAppointJson.Appointed, title_type = request.title }, player);
        alliance.Chronicle(AllianceEvent.Appointed, member.Name, request.title);
        return new() { title_list = alliance.Titles() };
    }

    [Handles(Cmd.AllianceDepose)]
    private static AllianceTitlesVO Depose(Player player, AllianceDeposeRequest request)
    {
        var alliance = AllianceAccess.AsLeader(player);
        var member = alliance.FindMember(request.target_id) ?? throw new Refusal(ErrorCode.NotFound, $"no member {request.target_id}");
        // Without this check a member with no title would get a letter about losing title 0.
        Refusal.Unless(member.Peek<Membership>().Title != 0, ErrorCode.NotFound, "holds no title");
        Depose(alliance, member);
        return new() { title_list = alliance.Titles() };
    }

    [On]
    private static void Announce(AllianceLeft left)
    {
        left.Alliance.Chronicle(left.TurnedOutBy is null ? AllianceEvent.Left : AllianceEvent.Expelled, left.Player.Name);
        TellMembers(left.Alliance, left.Player);
    }

    [On]
    private static void Welcome(AllianceJoined joined) => TellMembers(joined.Alliance, joined.Player);

    /// <summary>The member lists that are open elsewhere fetch themselves again.</summary>
    private static void TellMembers(Alliance alliance, Player changed)
    {
        // The changed member is passed over whether or not the list holds him, so joining and
        // leaving can share this.
        foreach (var member in alliance.Members.Where(member => member != changed))
            member.Notify(NoticeType.Event, $"{NoticeCode.MembersChanged}");
    }

    private static void Depose(Alliance alliance, Player holder)
    {
        // Read before it is cleared, because the letter and the chronicle must both name the title
        // that was lost.
        var title = (int)holder.Membership.Title;
        holder.Membership.Title = 0;
        holder.SendReport(new ReportAppointJson { op_type = ReportAppointJson.Removed, title_type = title });
        alliance.Chronicle(AllianceEvent.Deposed, holder.Name, title);
    }

    /// <summary>
    /// Requires rank R3 or more, then a target below the player. With Promote's own limit, an R3
    /// can move members only between R1 and R2.
    /// </summary>
    private static (Alliance, Player) Subordinate(Player player, long allianceId, long targetId)
    {
        var alliance = AllianceAccess.Own(player, allianceId);
        Refusal.Unless(player.Rank >= AlliancePosition.R3, ErrorCode.OfficersOnly, "rank 3 and above");
        return (alliance, AllianceAccess.Junior(player, alliance, targetId));
    }

    /// <summary>
    /// Checks nothing itself: callers must have settled that the rank is allowed. The chronicle
    /// gets the new rank, not the old one.
    /// </summary>
    private static void Move(Player player, Alliance alliance, Player member, AlliancePosition rank, AllianceEvent news)
    {
        alliance.SetRank(member, rank);
        alliance.Chronicle(news, player.Name, member.Name, (int)rank);
    }
}
