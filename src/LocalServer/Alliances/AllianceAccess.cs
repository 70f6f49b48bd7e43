using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>Who may act on an alliance. Every request names the alliance it means, and it must be the player's own.</summary>
internal static class AllianceAccess
{
    private const int SeenJustNow = 5 * 60;

    public static Alliance Own(Player player, long allianceId = 0)
    {
        var alliance = player.Alliance;
        Refusal.Unless(alliance is not null && (allianceId == 0 || allianceId == alliance.Id), ErrorCode.NotAMember, "not a member");
        return alliance!;
    }

    /// <summary>Ranks 4 and 5.</summary>
    public static Alliance AsOfficer(Player player, long allianceId = 0)
    {
        var alliance = Own(player, allianceId);
        Refusal.Unless(player.Rank >= AlliancePosition.R4, ErrorCode.OfficersOnly, "officers only");
        return alliance;
    }

    public static Alliance AsLeader(Player player, long allianceId = 0)
    {
        var alliance = Own(player, allianceId);
        Refusal.Unless(player.Rank == AlliancePosition.R5, ErrorCode.LeaderOnly, "the leader only");
        return alliance;
    }

    /// <summary>A fellow member of a rank below the player's.</summary>
    public static Player Junior(Player player, Alliance alliance, long memberId)
    {
        var member = alliance.FindMember(memberId) ?? throw new Refusal(ErrorCode.NotFound, $"no member {memberId}");
        Refusal.Unless(member.Rank < player.Rank, ErrorCode.RankNotBelowYours, "not below");
        return member;
    }

    /// <summary>A simulated lord counts as online for a while after each deed.</summary>
    public static bool IsAbout(Player member) =>
        member.IsOnline || (member.IsNeighbour && member.Peek<Presence>().LastSeen > member.World.Now - SeenJustNow);

    public static AllianceMemberVO Record(Player member) => new()
    {
        id = member.Id,
        name = member.Name,
        avatar = member.Peek<Lord>().Avatar,
        power = member.Power,
        alliance_id = member.AllianceId,
        alliance_pos = (int)member.Rank,
        last_update = member.LastSeen,
        online_flag = IsAbout(member) ? 1 : 0,
        travel_to_world_id = member.Kingdom.Id,
    };
}
