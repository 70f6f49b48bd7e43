/*
 * Holds the dragon record and the replies that carry it, along with the rune replies.
 * DragonInfoApi is the shared core: feeding it into a reply sends the dragon's full set of fields,
 * not a difference. Rewards and skills travel as nested arrays whose meaning depends on position,
 * so element order matters.
 */
using Zyr.Contracts;

namespace ZyrServer;

/// <summary>The reply to 13410.</summary>
public sealed class DragonSevenDaysReward : ZyrServerVO
{
    public List<SummonRewardApi>? summon_rewards;
    public DragonInfoApi? player_dragon;
    public List<IapGDS>? iap_cfg;
}

/// <summary>One day of a dragon's seven-day gift.</summary>
public sealed class SummonRewardApi : ZyrServerVO
{
    /// <summary>
    /// A jagged array: each row is a separate array, so rows may differ in length and the outer
    /// array may be null.
    /// </summary>
    public int[][]? rewards;
    public int reward_status;
}

/// <summary>The reply to 13409.</summary>
public sealed class DragonVO : ZyrServerVO
{
    public DragonInfoApi? player_dragon;
    /// <summary>
    /// Nests its own player_resource beside the one declared below, so resource totals have two
    /// possible places in this reply.
    /// </summary>
    public ApiReceiveRewardsVO? rewards;
    public Dictionary<string, int>? item;
    public ApiResourceVO? player_resource;
    public ApiBuffVO? player_buff;
    public ApiWareHouseVO? warehouse_protect;
}

/// <summary>The dragon's protection of the warehouse.</summary>
public sealed class ApiWareHouseVO : ZyrServerVO
{
    public int end_time;
}

/// <summary>The reply to 13411.</summary>
public sealed class DragonSevenDaysClaimServerVO : ZyrServerVO
{
    public ApiReceiveRewardsVO? rewards;
    public DragonInfoApi? player_dragon;
}

/// <summary>The reply to 13802.</summary>
public sealed class ActivePlayerRuneServerVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13803 and 13804.</summary>
public sealed class OpPlayerRuneServerVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
}

/// <summary>A dragon.</summary>
public sealed class DragonInfoApi : ZyrServerVO
{
    public int travel_reward_status;
    public int[][]? travel_reward;
    public int touch_cd_end_time;
    public int talk_cd_end_time;
    /// <summary>
    /// Uses long elements where skill and travel_reward use int, so code handling those arrays
    /// cannot take this one unchanged.
    /// </summary>
    public long[][]? talent;
    public int state;
    public int stage_status;
    public long stage_jw_id;
    public int stage;
    public int stage_step;
    public int[][]? skill;
    public int power;
    public string? name;
    public int max_friendship;
    public int level;
    public int job_start_time;
    public int job_end_time;
    public int have_summon_rewards;
    public int friendship;
    /// <summary>
    /// Starts at -1 so that an unset type is distinct from type 0, as in AllianceJoinMemberVO.
    /// </summary>
    public int dragon_type = -1;
    public long dragon_id;
    public int exp;
    public Dictionary<string, object>? talent_apply_effects;
    public int march_status;
    public int feed_daily_count;
    public int feed_gold_daily_count;
    public int feed_item_daily_count;
    public int[]? summon_rewards_status;
}

/// <summary>The reply to 13408.</summary>
public sealed class DragonInfoList : ZyrServerVO
{
    /// <summary>
    /// Plural key holding a list, whereas DragonInfo answers the same request number with the
    /// singular player_dragon; a reader tells the two shapes apart by that key.
    /// </summary>
    public List<DragonInfoApi>? player_dragons;
}

/// <summary>The reply to 13408.</summary>
public sealed class DragonInfo : ZyrServerVO
{
    public DragonInfoApi? player_dragon;
}
