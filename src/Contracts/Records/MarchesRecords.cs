namespace ZyrServer;

/// <summary>A change in the attacks heading for the player.</summary>
public sealed class ApiWatchTowerNotify : ZyrServerVO
{
    public string? attack_phase;
    public int attacker_id;
    public string? attacker_name;
    public int arrive_time;
    public int attack_type;
}

/// <summary>The reply to 13031.</summary>
public sealed class ReceiveMarchJob : ZyrServerVO
{
    public ApiJobVO? job;
    public Dictionary<string, int>? troops;
    public ApiResourceVO? player_resource;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13050.</summary>
public sealed class ReceiveMarchSpeedupByItems : ZyrServerVO
{
    public ApiJobVO? job;
    public ApiBuildingVO? building;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13032.</summary>
public sealed class ReceiveMarchRecallByItems : ZyrServerVO
{
    public ApiJobVO? job;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>The push (13060) that announces an incoming march.</summary>
public sealed class ServerResponseWatcherTowerObjVO : ZyrServerVO
{
    public int attacker_id;
    public string? attacker_name;
    public int arrive_time;
    public int attack_type;
    public string? attacker_alliance_tag;
}

/// <summary>The reply to 13034.</summary>
public sealed class ServerResponseEmbassyCapacityVO : ZyrServerVO
{
    public int capacity;
    public int used_capacity;
    public int x;
    public int y;
    public long city_id;
    public int target_obj_type;
    public long target_obj_id;
}

/// <summary>The reply to 13038 and 13060.</summary>
public sealed class ReceiveWatcherTowerVO : ZyrServerVO
{
    public List<ApiMarchInfo>? march_infos;
}

/// <summary>The reply to 13035.</summary>
public sealed class HallofwarRallyListResponseVO : ZyrServerVO
{
    public List<RallyAttackVO>? rally_attack;
    public List<RallyDefendVO>? rally_defend;
    public List<RallyReinforceVO>? reinforce;
    public List<AllianceBuildingResultVO>? war_buildings;
}

/// <summary>What the watchtower sees of an incoming march.</summary>
public sealed class ApiMarchInfo : ZyrServerVO
{
    public int player_id;
    public string? player_name;
    public int player_avatar;
    public int player_level;
    public long alliance_id;
    public string? alliance_tag;
    public int march_type;
    public int target_objtype;
    public int target_objtypeid;
    public long target_objid;
    public int start_x;
    public int start_y;
    public int start_time;
    public int end_time;
    public int troops_power;
    public Dictionary<string, int>? troops;
    public List<int>? troops_bonus;
    public Dictionary<string, float>? troops_bonus_value;
    public int wood;
    public int food;
    public int stone;
    public int ore;
    public List<int>? other_player_ids;
    public List<string>? other_player_names;
    public List<int>? other_player_avatars;
    public List<Dictionary<string, int>>? other_troops;
    public int ignore;
}

/// <summary>The lord whose march is heading for the player.</summary>
public sealed class ApiMarchNotify : ZyrServerVO
{
    public int player_id;
    public string? player_name;
}

/// <summary>An ally's troops stationed in the city.</summary>
public sealed class ApiEmbassyReinforce : ZyrServerVO
{
    public long job_id;
    public long march_id;
    public int player_id;
    public string? player_name;
    public int player_icon;
    public int march_type;
    public Dictionary<string, int>? troops;
    public int status;
    public int dragon_type = -1;
    public int dragon_level;
}

/// <summary>The reply to 13033.</summary>
public sealed class ApiEmbassyReinforceList : ZyrServerVO
{
    public List<ApiEmbassyReinforce>? list;
}

/// <summary>The reply to 13036 and 13039.</summary>
public sealed class WarRallUnlockSlotResponseVO : ZyrServerVO
{
    public ApiResourceVO? player_resource;
    public int slots_num;
    public Dictionary<string, string>? slots_special;
    public Dictionary<string, int>? item;
}

/// <summary>A rally of the player's alliance: <c>a_</c> is the attacker, <c>d_</c> the defender.</summary>
public sealed class RallyAttackVO : RallyVO
{
    public int a_hallofwar_capacity;
    public int a_slots_num;
    public Dictionary<string, string>? a_slots_special;
    public List<RallyMemberVO>? rally_members;
    public long d_building_owner_alliance_id;
}

/// <summary>One march in a rally or reinforcement.</summary>
public sealed class RallyMemberVO : ZyrServerVO
{
    public long march_id;
    public long job_id;
    public int player_id;
    public string? player_name;
    public int player_icon;
    public int march_type;
    public int start_time;
    public int end_time;
    public Dictionary<string, int>? troops;
    public int dragon_type = -1;
    public int dragon_level;
}

/// <summary>A rally against the player's alliance: <c>a_</c> is the attacker, <c>d_</c> the defender.</summary>
public sealed class RallyDefendVO : RallyVO
{
    public int d_embassy_capacity;
    public List<RallyReinforceVO>? reinforce;
}

/// <summary>The marches that reinforce one target.</summary>
public sealed class RallyReinforceVO : ZyrServerVO
{
    public long city_id;
    public int objtype;
    public long obj_id;
    public List<RallyMemberVO>? reinforce_members;
}

/// <summary>What both sides know of a war: "a_" is the attacker, "d_" the target.</summary>
public abstract class RallyVO : ZyrServerVO
{
    public int d_objtype;
    public int d_obj_typeid;
    public long d_obj_id;
    public int a_x;
    public int a_y;
    public int d_x;
    public int d_y;
    public int a_member_count;
    public int d_member_count;
    public int a_player_id;
    public string? a_player_name;
    public int a_player_icon;
    public int d_player_id;
    public string? d_player_name;
    public long a_alliance_id;
    public string? a_alliance_tag;
    public long d_alliance_id;
    public string? d_alliance_tag;
    public string? d_alliance_name;
    public long a_city_id;
    public long d_city_id;
    public int d_city_level;
    public int a_march_type;
    public int a_rally_start;
    public int a_rally_end;
    public int troops_num = -1;
    public int troops_capacity = -1;
}
