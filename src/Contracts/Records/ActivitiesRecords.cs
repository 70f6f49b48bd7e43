namespace ZyrServer;

/// <summary>The reply to 13310.</summary>
public sealed class ReceiveLoginChestVO : ZyrServerVO
{
    public List<ApiLoginChestVO>? chest_list;
}

/// <summary>One login chest.</summary>
public sealed class ApiLoginChestVO : ZyrServerVO
{
    public long id;
    public int player_id;
    public int chest_type;
    public int chest_id;
    public int start_time;
    public int end_time;
    public int continu_count;
    public int max_count;
    public int free_opend_count;
    public string? reward_data;
}

/// <summary>The reply to 13311.</summary>
public sealed class ReceiveOpenChestVO : ZyrServerVO
{
    public ApiReceiveRewardsVO? rewards;
    public List<ApiLoginChestVO>? chest_list;
}

/// <summary>The reply to 13312.</summary>
public sealed class ReceiveUnLockChestVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
    public List<ApiLoginChestVO>? chest_list;
}

/// <summary>A timed activity.</summary>
public sealed class ActivityServerVO : ZyrServerVO
{
    public int event_type;
    public int event_floor;
    public int event_group;
    public int event_id;
    public string? asset_name;
    public int event_order;
    public int event_date;
    public int show_time;
    public int show_end_time;
    public int start_time;
    public int end_time;
    public int status;
    public int label;
    public int access_leadboard;
    public ActivityExtServerVO? ext;
}

/// <summary>The player's standing in an activity.</summary>
public sealed class ActivityExtServerVO : ZyrServerVO
{
    public int point;
    public int self_point;
    public long key_id;
    public List<int>? req_point;
    public int origin_level;
    public int difficulty;
    public int doubles;
    public int order_id;
    public int event_count;
}

/// <summary>The reply to 13300.</summary>
public sealed class ActivityListServerVO : ZyrServerVO
{
    public List<ActivityServerVO>? list;
}

/// <summary>One way to earn an activity's points.</summary>
public sealed class Activity_PaymentDemandeServerVO : ZyrServerVO
{
    public int type;
    public int id;
    public int count;
    public int point;
    public int current_point;
    public int max_point;
}

/// <summary>A member's points in an alliance activity.</summary>
public sealed class Activity_PaymentAlliancePointServerVO : ZyrServerVO
{
    public int order;
    public int player_id;
    public string? player_name;
    public int point;
    public int avatar;
}

/// <summary>The reply to 13301.</summary>
public sealed class Activity_PaymentDataServerVO : ZyrServerVO
{
    public List<Activity_PaymentDemandeServerVO>? demande;
    public List<string>? reward_content;
    public List<string>? order_reward_content;
    public long id;
    public List<Activity_PaymentAlliancePointServerVO>? alliance_list;
    public int event_group_point;
    public List<string>? event_group_reward_content;
    public int event_group_access_point;
    public List<string>? order_reward_range;
    public List<string>? event_group_reward_range;
    public List<Activity_kvk_info>? world_rank_info;
}

/// <summary>A place on an activity's leaderboard.</summary>
public sealed class Activity_PaymentPlayerServerVO : ZyrServerVO
{
    public int order;
    public long p_id;
    public string? name;
    public string? tag;
    public Dictionary<string, int>? items;
    public int world;
}

/// <summary>One past round of an activity.</summary>
public sealed class Activity_PaymentLogServerVO : ZyrServerVO
{
    public long id;
    public int event_date;
    public int start_time;
    public int end_time;
    public int current_order;
    public int total_count;
    public List<int>? world_rank;
    public List<Activity_PaymentPlayerServerVO>? leaderboard;
}

/// <summary>The reply to 13302 and 13303.</summary>
public sealed class Activity_PaymentListLogVO : ZyrServerVO
{
    public List<Activity_PaymentLogServerVO>? list;
}

/// <summary>A kingdom's score in the contest between kingdoms.</summary>
public sealed class Activity_kvk_info : ZyrServerVO
{
    public int id;
    public int flag;
    public string? king_name;
    public string? alliance_tag;
    public int point;
}

/// <summary>The progress of one castle achievement, as pushed.</summary>
public sealed class Activity_LevelServerVo : ZyrServerVO
{
    public int aid;
    public int cval;
    public int status;
}

/// <summary>One reward of the seven-day login.</summary>
public sealed class SevenDaysItemVO : ZyrServerVO
{
    public int type;
    public int id;
    public int count;
}

/// <summary>The reply to 13800.</summary>
public sealed class SevenDaysServerVO : ZyrServerVO
{
    public List<SevenDaysItemVO>? itemlist;
    public int day;
    public int can_cliam;
}

/// <summary>The reply to 13801.</summary>
public sealed class SevenDaysClaimServerVo : ZyrServerVO
{
    public ApiReceiveRewardsVO? rewards;
}

/// <summary>The rating gift.</summary>
public sealed class EvaGiftServerVO : ZyrServerVO
{
    public int player_id;
    public int show_time;
    public int end_time;
    public int status;
    public Dictionary<string, int>? content;
}

/// <summary>The reply to 13137.</summary>
public sealed class EvaGiftDataVO : ZyrServerVO
{
    public EvaGiftServerVO? server_gift;
}

/// <summary>The reply to 13138.</summary>
public sealed class EvaGiftRewardVO : ZyrServerVO
{
    public EvaGiftServerVO? server_gift;
    public Dictionary<string, int>? inventory;
}
