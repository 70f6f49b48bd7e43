namespace ZyrServer;

/// <summary>The reply to 16071.</summary>
public sealed class AllianceTipListVO : ZyrServerVO
{
    public Dictionary<string, int>? tip_list;
}

/// <summary>The reply to 16100.</summary>
public sealed class ReceiveAllianceGiftVO : ZyrServerVO
{
    public List<ApiAllianceGiftVO>? list;
}

/// <summary>The reply to 16101.</summary>
public sealed class ReceiveOpenAllianceGiftVO : ZyrServerVO
{
    public ApiAllianceGiftVO? alliance_gift;
    public AllianceInfoVO? alliance;
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public List<PlayerEqupment>? equip_list;
}

/// <summary>The reply to 16099.</summary>
public sealed class ReceiveOpenAllAllianceGiftVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public AllianceInfoVO? alliance;
    public List<PlayerEqupment>? equip_list;
}

/// <summary>The reply to 16102 and 16103.</summary>
public sealed class ReceiveClearAllianceGiftVO : ZyrServerVO
{
    public object? del_list;
}

/// <summary>One alliance gift.</summary>
public sealed class ApiAllianceGiftVO : ZyrServerVO
{
    public long id;
    public int player_id;
    public int gift_id;
    public object? gift_content;
    public int create_time;
    public int end_time;
    public int status;
}

/// <summary>The reply to 16063.</summary>
public sealed class ReceiveAllianceHelpVO : ZyrServerVO
{
    public ApiJobVO? job;
}

/// <summary>The reply to 16082.</summary>
public sealed class ReceiveAllianceCataLogBuyVO : ZyrServerVO
{
    public AllianceInfoVO? alliance;
    public ApiShopItemVO? shop_item;
}

/// <summary>The reply to 16081.</summary>
public sealed class ReceiveAllianceStoreBuyVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public Dictionary<string, int>? item;
    public ApiShopItemVO? shop_item;
}

/// <summary>The reply to 16080.</summary>
public sealed class ReceiveAllianceStoreListVO : ZyrServerVO
{
    public List<ApiShopItemVO>? list;
}

/// <summary>The reply to 16083.</summary>
public sealed class ReceiveAllianceShopPointListVO : ZyrServerVO
{
    public List<ApiAllianceShopVO>? list;
}

/// <summary>The reply to 16084.</summary>
public sealed class ReceiveAllianceShopBuyListVO : ZyrServerVO
{
    public List<ApiAllianceShopBuyVO>? list;
}

/// <summary>A purchase in the alliance store's history.</summary>
public sealed class ApiAllianceShopBuyVO : ZyrServerVO
{
    public long id;
    public int player_id;
    public string? player_name;
    public int avatar;
    public int item_id;
    public int item_count;
    public int time;
}

/// <summary>The points one member has earned.</summary>
public sealed class ApiAllianceShopVO : ZyrServerVO
{
    public int player_id;
    public string? player_name;
    public int avatar;
    public long alliance_id;
    public int alliance_point;
    public int clan_point;
    public int last_update;
}

/// <summary>The alliance store's stock of one item.</summary>
public sealed class ApiShopItemVO : ZyrServerVO
{
    public long id;
    public int item_id;
    public int count;
}

/// <summary>The reply to 16062 and 16064.</summary>
public sealed class ReceiveAllianceHelpListVO : ZyrServerVO
{
    public List<ApiAllianceHelpListVO>? list;
    public int cur_point;
    public int max_point;
}

/// <summary>A member's job that asks for help.</summary>
public sealed class ApiAllianceHelpListVO : ZyrServerVO
{
    public long id;
    public int jw_type;
    public int jw_subtype;
    public int type_key_id;
    public int end_time;
    public int for_help;
    public int help_count;
    public int max_help_count;
    public int player_id;
    public string? player_name;
    public int player_avatar;
    public int status;
    public Dictionary<string, object>? jw_content;
}

/// <summary>The reply to 16094.</summary>
public sealed class GetAllianceTaskDicVO : ZyrServerVO
{
    public Dictionary<string, GetAllianceTaskListVO>? mission_dic;
}

/// <summary>The reply to 16090.</summary>
public sealed class GetAllianceTaskListVO : ZyrServerVO
{
    public int refresh;
    public List<ApiAllianceTaskVO>? list;
    public List<GDSAllianceTaskVO>? gds_list;
}

/// <summary>One timed quest on offer.</summary>
public sealed class ApiAllianceTaskVO : ZyrServerVO
{
    public int pos;
    public int mid;
    public int status;
    public int time;
    public string? reward_list;
    public string? alliance_reward;
}

/// <summary>The definition of a timed quest.</summary>
public sealed class GDSAllianceTaskVO : ZyrServerVO
{
    public int id;
    public int limit_help;
    public int type;
    public int main_type;
}

/// <summary>The reply to 16092.</summary>
public sealed class AcceptAllianceTaskVO : ZyrServerVO
{
    public int refresh;
    public AllianceInfoVO? alliance;
    public List<ApiAllianceTaskVO>? list;
    public ApiReceiveRewardsVO? rewards;
    public ApiJobVO? job;
}

/// <summary>The reply to 16091.</summary>
public sealed class StartAllianceTaskVO : ZyrServerVO
{
    public int refresh;
    public List<ApiAllianceTaskVO>? list;
    public ApiJobVO? job;
}

/// <summary>The reply to 16093.</summary>
public sealed class RefreshAllianceTaskListVO : ZyrServerVO
{
    public int refresh;
    public List<ApiAllianceTaskVO>? list;
    public List<GDSAllianceTaskVO>? gds_list;
    public ApiResourceVO? player_resource;
}

/// <summary>The reply to 16112.</summary>
public sealed class AllianceDonateRankServerListVO : ZyrServerVO
{
    public List<AllianceDonateRankServerVO>? contribute_leaderboard;
}

/// <summary>A member's place in the donation ranking.</summary>
public sealed class AllianceDonateRankServerVO : ZyrServerVO
{
    public int player_id;
    public string? name;
    public int avatar;
    public int pos;
    public int val;
    public int order_id;
}
