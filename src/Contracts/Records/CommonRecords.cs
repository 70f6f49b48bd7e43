namespace ZyrServer;

/// <summary>A body of a reply or push. Field names are the JSON keys, misspellings included.</summary>
public abstract class ZyrServerVO;

/// <summary>A reply that only acknowledges its request.</summary>
public sealed class EmptyClassVo : ZyrServerVO;

/// <summary>The answer to a ping.</summary>
public sealed class TimeSycVO : ZyrServerVO
{
    public int server_time;
}

/// <summary>The player's resources and gold, as totals.</summary>
public sealed class ApiResourceVO : ZyrServerVO
{
    public int id;
    public long food;
    public long wood;
    public long stone;
    public long ore;
    public int silver;
    public int gold;
}

/// <summary>The lord's level, power, stamina, VIP and alliance standing, always whole.</summary>
public sealed class ApiPlayerConfig : ZyrServerVO
{
    public int id;
    public string? name;
    public int avatar;
    public int title;
    public long exp;
    public int level;
    public long power;
    public int stamina;
    public int stamina_update;
    public int view_point;
    public int last_view_update_time;
    public int vip_level;
    public int vip_exp;
    public int vip_continu_day;
    public int monster_level;
    public int hero_skill_point;
    public int hero_monster_point;
    public long alliance_id;
    public int alliance_pos;
    public int clan_point;
    public int fte_step;
    public int status;
    public List<int>? states;
    public int equip_max_slot;
    public int active_rune_group_id;
    public int campsite_action;
    public int campsite_atk_level;
    public int campsite_action_time;
    public int create_time;
    public int levelup_time;
    public int alliance_campsite_attack;
}

/// <summary>One building of the city.</summary>
public sealed class ApiBuildingVO : ZyrServerVO
{
    public long building_id;
    public int type_id;
    public int level;
    public int slot;
    public int collect_time;
    public int last_collect_count;
    public int status;
}

/// <summary>One timed job; <c>content</c> depends on its type.</summary>
public sealed class ApiJobVO : ZyrServerVO
{
    public int player_id;
    public long alliance_id;
    public long id;
    public int type;
    public int sub_type;
    public int jw_channel;
    public int start_time;
    public int life_time;
    public int end_time;
    public int for_help;
    public int max_help_count;
    public int help_count;
    public int status;
    public Dictionary<string, object>? content;
}

/// <summary>One timed buff.</summary>
public sealed class ApiBuffVO : ZyrServerVO
{
    public long buff_id;
    public int type;
    public int sub_type;
    public int start_time;
    public int end_time;
    public int status;

    public ApiBuffVO clone() => (ApiBuffVO)MemberwiseClone();
}

/// <summary>The states a city is in.</summary>
public sealed class ApiCityState : ZyrServerVO
{
    public long city_id;
    public List<int>? filtered_states;
    public List<int>? states;
}

/// <summary>Signals that new mail is waiting.</summary>
public sealed class ApiUpdateMessage : ZyrServerVO
{
    public int channel;
    public long type;
    public long max;
}

/// <summary>The sections that a granted reward changed.</summary>
public sealed class ApiReceiveRewardsVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public AllianceInfoVO? alliance;
    public List<PlayerEqupment>? equip_list;
}

/// <summary>The general push: only the sections that changed are present. Also the reply to several requests.</summary>
public sealed class ServerResponseVO : ZyrServerVO
{
    public ApiJobVO? job;
    public int sfte_vip_active;
    public int sfte_level_3_speedup_active;
    public AllianceInfoVO? alliance;
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
    public List<ApiBuildingVO>? list;
    public ApiBuildingVO? building;
    public Dictionary<string, int>? troops;
    public Dictionary<string, int>? traps;
    public List<ApiSceneObj>? scene_objs;
    public ApiWatchTowerNotify? watchtower_notify_attack;
    public ApiCityState? city_states;
    public Dictionary<string, int>? item;
    public ApiUpdateMessage? update_message;
    public Dictionary<string, int>? techs;
    public ApiBuffVO? player_buff;
    public ReceiveInitCityVO? city;
    public ApiMarchNotify? being_marched_notify;
    public List<string>? ui_notify_all;
    public string? ui_notify_one;
    public List<ApiTaskVO>? mission_list;
    public ApiNotice? notice;
    public Dictionary<string, int>? hold_troops;
    public int mission_finish_id;
    public Dictionary<string, int>? drop;
    public Dictionary<string, int>? inventory;
    public List<ApiMapViewPoint>? view_delta;
    public BanServerVO? forbid_info;
    public List<Activity_LevelServerVo>? achievement_list;
    public List<ApiThroneTowerVO>? guard_towers;
    public string? min_ver;
    public EvaGiftServerVO? server_gift;
    public ApiServerKingFlag? kingdom_flag;
    public ApiAllianceResearchVO? alliance_research;
    public ApiJobVO? alliance_job;
    public ApiThroneDetailsVO? throne_detail;
    public ApiMerchantInCityVO? merchant_status_in_city;
    public List<PlayerEqupment>? equip_list;
    public Dictionary<string, long>? equip_on_list;
    public DragonInfoApi? player_dragon;
    public int move_city_reason;
}

/// <summary>A text key or an event code, with the placeholders of its text.</summary>
public sealed class ApiNotice : ZyrServerVO
{
    public string? id;
    public int type;
    public Dictionary<string, object>? args;
}

/// <summary>An account ban or chat silence being set or lifted.</summary>
public sealed class BanServerVO : ZyrServerVO
{
    public int type;
    public int ornot;
    public int endtime;
}
