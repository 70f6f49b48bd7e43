/*
 * Carries the replies that take a player from server checks to the first state of lord, city,
 * buildings, troops and jobs. Most types are plain fields. The exception is ReceiveInitPlayerVO,
 * whose Repeating and Config convert from and to ApiPlayerConfig through JSON. That conversion
 * pairs fields by key, so the shared names in both classes must stay the same.
 */
using Zyr.Contracts;

namespace ZyrServer;

/// <summary>The reply to 13004.</summary>
public sealed class ApiPlayerTroops : ZyrServerVO
{
    /// <summary>
    /// JSON object keys are strings, so a caller holding a numeric key must turn it into text
    /// before looking it up in these maps.
    /// </summary>
    public Dictionary<string, int>? troops;
    public Dictionary<string, int>? traps;
    public Dictionary<string, int>? hold_troops;
}

/// <summary>The reply to 10000.</summary>
public sealed class ReceiveVerifyLineServerVO : ZyrServerVO
{
    public int succ;
    public string? ip;
    public int port;
    public int userid;
    public string? org_mobile_id;
    public int current_world;
    public string? token;
    public string? gds_url;
    public string? bundle_url;
    public string? upgrade_url;
    public int maintaince_time;
    public int new_user;
}

/// <summary>The reply to 11000.</summary>
public sealed class ReceiveVerifyGameServerVO : ZyrServerVO
{
    public int code;
    public int server_time;
}

/// <summary>The reply to 11001.</summary>
public sealed class ReceiveCheckPlayerVO : ZyrServerVO
{
    public int succ;
}

/// <summary>The reply to 11002.</summary>
public sealed class ReceiveStartGameVO : ZyrServerVO
{
    public int succ;
    public int forbid_endtime;
}

/// <summary>The reply to 13001.</summary>
public sealed class ReceiveInitPlayerVO : LordCountersVO
{
    /// <summary>
    /// The configuration calls these two id and name. The keys differ, so the JSON conversion can't
    /// carry them and both methods below assign them by hand.
    /// </summary>
    public int player_id;
    public string? player_name;
    public int avatar;
    public int level;
    public int title;
    public long exp;
    public int stamina;
    public int stamina_update;
    public int vip_level;
    public int vip_exp;
    public int vip_continu_day;
    public int view_point;
    public int last_view_update_time;
    public int gold;
    public int silver;
    /// <summary>
    /// Power and the four resources are 64-bit and can pass 2,147,483,647, the limit of an int;
    /// gold and silver are int. Keep the types in step with the configuration, or a large value may
    /// not survive the conversion.
    /// </summary>
    public long power;
    public long food;
    public long wood;
    public long stone;
    public long ore;
    public long alliance_id;
    public int alliance_pos;
    public int clan_point;
    public int hero_skill_point;
    public int hero_monster_point;
    public int player_hero_status;
    public int monster_level;
    public List<int>? states;
    public int equip_max_slot;
    public int active_rune_group_id;
    public long dragon_power;
    public int campsite_action;
    public int campsite_atk_level;
    public int campsite_action_time;
    public int create_time;
    public int levelup_time;
    public int alliance_campsite_attack;
    /// <summary>
    /// Starts at 1, so a record read from JSON without this key holds 1 rather than 0.
    /// </summary>
    public int bundle_version_cachebreaker = 1;
    public int forbid_chat_endtime;
    public int fte_step;

    /// <summary>A full record with the whole configuration, whose keys it repeats but for the id and name.</summary>
    public static ReceiveInitPlayerVO Repeating(ApiPlayerConfig config)
    {
        // Writing the configuration as JSON and reading it back as a record fills the fields whose
        // keys match. With config.id 7, player_id is still 0 after this step and becomes 7 only
        // through the assignment below. A field renamed in just one class would silently keep its
        // default.
        var record = JsonUtil.ToObject<ReceiveInitPlayerVO>(JsonUtil.ToJson(config))!;
        (record.player_id, record.player_name) = (config.id, config.name);
        return record;
    }

    /// <summary>The configuration that the record repeats. The full record has no status, which is left 0.</summary>
    public ApiPlayerConfig Config()
    {
        // The same route backwards, with the inherited counters included in the JSON. The result
        // is a separate object, so later changes to it don't reach this record.
        var config = JsonUtil.ToObject<ApiPlayerConfig>(JsonUtil.ToJson(this))!;
        (config.id, config.name) = (player_id, player_name);
        return config;
    }
}

/// <summary>The reply to 13002 and 13082.</summary>
public sealed class ReceiveInitCityVO : ZyrServerVO
{
    public long city_id;
    public string? name;
    public int xCoord;
    public int yCoord;
    public int level;
    public int defence;
    public int update_time;
    public List<int>? filtered_states;
    public List<int>? states;
    public int durability;
    public int durability_update;
    public Dictionary<string, int>? lock_slot;
    public int from_world_id;
    public int to_world_id;
    public int move_city_reason;
    public int rune_is_lock;
    public int equip_class_is_lock;
}

/// <summary>The reply to 13003.</summary>
public sealed class ReceiveInitBuildingVO : ZyrServerVO
{
    public int succ;
    public List<ApiBuildingVO>? list;
}

/// <summary>The reply to 13006.</summary>
public sealed class ReceiveInitJobListVO : ZyrServerVO
{
    /// <summary>
    /// Either list may be null when the reply lacks it, so check both before iterating.
    /// </summary>
    public List<ApiJobVO>? list;
    public List<ApiJobVO>? alliance_list;
}
