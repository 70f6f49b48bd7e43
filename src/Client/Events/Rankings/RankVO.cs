/*
 * Copies one server entry into read-only fields, turning missing texts into empty ones, and adds
 * the type of the ranking it came from, which decides whether the row is read as a player or an
 * alliance.
 */
namespace ZyrClient;

/// <summary>One entry of a ranking: a player or an alliance.</summary>
public class RankVO(ZyrServer.RankServerVO entry, int rankType)
{
    public readonly int player_id = entry.player_id;
    public readonly string player_name = entry.player_name ?? "";
    public readonly long score = entry.score;
    public readonly long alliance_id = entry.alliance_id;
    public readonly string alliance_name = entry.alliance_name ?? "";
    public readonly string alliance_tag = entry.alliance_tag ?? "";
    public readonly int rank = entry.rank;

    /// <summary>Places gained since the last ranking; negative when the entry moved down.</summary>
    public readonly int rank_delta = entry.rank_delta;
    public readonly int is_new = entry.is_new;
    public readonly int avatar = entry.avatar;
    public readonly string badge = entry.badge ?? "";
    public readonly int leader_id = entry.leader_id;
    public readonly string leader_name = entry.leader_name ?? "";
    public readonly int rankType = rankType;

    public bool in_alliance => alliance_id > 0;

    /// <summary>
    /// Relies on the enum's order: a player ranking numbered at or above ALLIANCE_POWER would be
    /// drawn, and opened on a tap, as an alliance.
    /// </summary>
    public bool is_alliance_rank => rankType >= (int)RankConstants.ALLIANCE_POWER;

    public string title_alliance_name => Utils.TagThenName(alliance_tag, alliance_name);
}
