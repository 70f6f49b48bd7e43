namespace ZyrServer;

/// <summary>The lifetime counters of a lord's profile, which the full record, another's profile and the shown profile all carry.</summary>
public class LordCountersVO : ZyrServerVO
{
    public int attacks_won;
    public int attacks_lost;
    public int defenses_won;
    public int defenses_lost;
    public int scout_count;
    public int troops_killed;
    public int troops_lost;
    public int troops_healed;
    public int traps_detroyed;
    public int traps_lost;
    public int monsters_killed;

    public void CopyCounters(LordCountersVO from)
    {
        attacks_won = from.attacks_won;
        attacks_lost = from.attacks_lost;
        defenses_won = from.defenses_won;
        defenses_lost = from.defenses_lost;
        scout_count = from.scout_count;
        troops_killed = from.troops_killed;
        troops_lost = from.troops_lost;
        troops_healed = from.troops_healed;
        traps_detroyed = from.traps_detroyed;
        traps_lost = from.traps_lost;
        monsters_killed = from.monsters_killed;
    }
}

/// <summary>A lord's profile as the client shows it.</summary>
public sealed class ApiPlayerInfoVO : LordCountersVO
{
    public int id;
    public string? name;
    public int level;
    public long alliance_id;
    public int title;
    public long totalEXP;
    public long currentEXP;
    public long totalStamina;
    public long currentStamina;
    public int avatar;
    public string? power;
    public string? kills;
    public string? vip;
    public string? loyalty;
    public long TotalPower;
    public long LordPower;
    public int TroopPower;
    public int BuildingPower;
    public int SciencePower;
    public int TrapPower;
    public int EquipmentPower;
    public long DragonPower;
    public int battles_won;
    public int battles_lost;
    public int victory_rate;
    public int campsite_atk_level;
    public List<PlayerEqupment>? equip_list;

    /// <summary>Where another lord's castle stands, and in which kingdom.</summary>
    public int x, y, kingdom_id;
}

/// <summary>The reply to 13100 and 13101.</summary>
public sealed class ReceiveChangePlayerConfigVO : ZyrServerVO
{
    public ApiPlayerConfig? player_config;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13102.</summary>
public sealed class ServerResponseOtherPlayerInfo : LordCountersVO
{
    public int player_id;
    public long alliance_id;
    public string? player_name;
    public int avatar;
    public int level;
    public long exp;
    public int stamina;
    public int vip_level;
    public int gold;
    public long power;
    public long food;
    public long wood;
    public long stone;
    public long ore;
    public int hero_skill_point;
    public int hero_monster_point;
    public int player_hero_status;
    public int monster_level;
    public int clan_point;
    public int title;
    public int campsite_atk_level;
    public Dictionary<string, int>? equip_player_list;

    /// <summary>Where the lord's castle stands, and in which kingdom: a castle is in sight on the map, so its place is no secret.</summary>
    public int x, y, kingdom_id;
}

/// <summary>The reply to 13099.</summary>
public sealed class OtherPlayerEquipInfo : ZyrServerVO
{
    public List<PlayerEqupment>? equip_list;
}

/// <summary>The reply to 13103.</summary>
public sealed class SearchPlayerVO : ZyrServerVO
{
    public List<ApiSearchPlayerVO>? list;
    public int count;
}

/// <summary>A search hit: id, name, icon and power.</summary>
public sealed class ApiSearchPlayerVO : ZyrServerVO
{
    public int id;
    public string? na;
    public int ic;

    /// <summary>Power is counted in 64 bits, like everywhere else.</summary>
    public long po;
}

/// <summary>The reply to 13107.</summary>
public sealed class FTEServerVO : ZyrServerVO
{
    public Dictionary<string, int>? inventory;
    public ApiPlayerConfig? player_config;
}

/// <summary>The reply to 13504, 13506, 13508, 13509 and 13512.</summary>
public sealed class BindIAccountServerVO : ZyrServerVO
{
    public AccountsServerVO? account;
}

/// <summary>An account and the identities bound to it.</summary>
public sealed class AccountsServerVO : ZyrServerVO
{
    public int id;
    public int current_world;
    public int is_bind;
    public string? mobile_id;
    public string? org_mobile_id;
    public string? ios_gamecenter_id;
    public string? facebook_id;
    public string? google_id;
    public string? amazon_id;
    public string? wechat_id;
    public string? token;
}

/// <summary>The reply to 13503, 13505, 13507 and 13513.</summary>
public sealed class AccountInfoServerVO : ZyrServerVO
{
    public AccountsServerVO? account;
    public ApiPlayerConfig? player_config;
}
