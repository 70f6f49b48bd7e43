/*
 * Holds the replies about quests, rankings and castle achievements as plain public fields with no
 * logic. The two quest replies share ApiTaskVO as their row, the ranking reply wraps RankServerVO
 * rows, and both achievement replies list CastleAchievementVO. Lists and nested objects stay null
 * until assigned, while numbers start at 0, so a reader cannot tell an unset number from a real
 * zero.
 */
using Zyr.Contracts;

namespace ZyrServer;

/// <summary>The reply to 13151.</summary>
public sealed class ReceiveInitTaskVO : ZyrServerVO
{
    public List<ApiTaskVO>? mission_list;
}

/// <summary>One quest and its current step.</summary>
public sealed class ApiTaskVO : ZyrServerVO
{
    public int type;
    public int mtype;
    public int id;
    public int count;
    public int status;
    /// <summary>
    /// Null until assigned, so code that reads the step's definition has to allow for a quest
    /// without one.
    /// </summary>
    public TaskGDS? current_gds;
}

/// <summary>The reply to 13152.</summary>
public sealed class AcceptTaskVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? inventory;
    public List<ApiTaskVO>? mission_list;
    public ApiPlayerConfig? player_config;
}

/// <summary>A place in a ranking list.</summary>
public sealed class RankServerVO : ZyrServerVO
{
    public int player_id;
    public string? player_name;
    /// <summary>
    /// A long where the ranks are ints, so a score above 2,147,483,647 still fits.
    /// </summary>
    public long score;
    public long alliance_id;
    public string? alliance_name;
    public string? alliance_tag;
    public int rank;
    public int rank_delta;
    public int is_new;
    public int avatar;
    public string? badge;
    public int leader_id;
    public string? leader_name;
}

/// <summary>The reply to 14001.</summary>
public sealed class RankListServerVO : ZyrServerVO
{
    public int type;
    public int my_rank;
    public List<RankServerVO>? top_list;
}

/// <summary>The reply to 13601.</summary>
public sealed class CastleAchievementListVO : ZyrServerVO
{
    public List<CastleAchievementVO>? achievement_list;
    /// <summary>
    /// A number rather than a bool, so it must be compared with a value before it can serve as a
    /// condition.
    /// </summary>
    public int have_growth_gift;
    public int growth_multiple;
    public List<IapGDS>? iap_cfg;
}

/// <summary>The reply to 13602.</summary>
public sealed class ClaimCastleAchievementVO : ZyrServerVO
{
    public List<CastleAchievementVO>? achievement_list;
    public ApiReceiveRewardsVO? rewards;
}

/// <summary>One castle achievement.</summary>
public sealed class CastleAchievementVO : ZyrServerVO
{
    public int aid;
    public int mtype;
    public int target;
    public int val;
    public int cval;
    public int status;
}
