using Newtonsoft.Json;

namespace Zyr.Contracts;

/// <summary>One attack on a monster.</summary>
public sealed class MonsterJson : IReportJson
{
    public int x;
    public int y;

    /// <summary>Empty for the reader's own attack.</summary>
    public string player_name = "";
    public string alliance_tag = "";
    public int typeid = -1;
    public int monster_level;
    public int monster_hp_max;
    public int monster_hp_delta;
    public int monster_hp_current;
    public int normal_hits;
    public int critical_hits;
    public int streak_level;
    public int attack_bonus;
    public int exp;

    /// <summary><see cref="PvpReportJson.TargetGone"/> when the monster had gone.</summary>
    public int done_time;
    public Dictionary<string, int> looted_items = [];

    public int Kind => MessageContentType.MONSTER;
}

/// <summary>A finished gathering.</summary>
public sealed class GatheringJson : IReportJson
{
    public int x;
    public int y;

    /// <summary>One of <see cref="ResourceKindConstants"/>.</summary>
    public int resource_kind;

    /// <summary>One of <see cref="MapTypeConstants"/>.</summary>
    public int resource_type;

    /// <summary>0 for an alliance's site.</summary>
    public int resource_level;
    public int gathered_amount;
    public int done_time;

    [JsonConverter(typeof(ObjectOrNothing))]
    public Dictionary<string, int>? items;

    public int Kind => MessageContentType.GATHERING;
}

/// <summary>Troops that have camped on a cell.</summary>
public sealed class ResideJson : IReportJson
{
    public int x;
    public int y;
    public int troops_total;
    public Dictionary<string, int> troops = [];
    public int done_time;

    public int Kind => MessageContentType.RESIDE;
}

/// <summary>Resources carried from one player to another; both get it.</summary>
public sealed class TransportJson : IReportJson
{
    public int sender_id;
    public string s_name = "";
    public int s_avatar;
    public string s_alliance_tag = "";
    public int receiver_id;
    public string r_name = "";
    public int r_avatar;
    public string r_alliance_tag = "";
    public int x;
    public int y;
    public int food, wood, stone, ore;
    public int done_time;

    public int Kind => MessageContentType.TRANSPORT;
}

/// <summary>The player's attack on an outpost.</summary>
public sealed class MapAttackedTowerJson : IReportJson
{
    public int x;
    public int y;
    public int def_player_id;
    public string def_player_name = "";
    public string def_alliance_tag = "";
    public int stamina;
    public int destroyed;
    public int food, wood, stone, ore, gold;
    public int done_time;

    public int Kind => MessageContentType.VIEWTOWER_ATTACKED;
}

/// <summary>The loss of the player's outpost: to an attacker or, without one, to time.</summary>
public sealed class MapDestroyedTowerJson : IReportJson
{
    public int x;
    public int y;
    public int att_player_id;
    public int att_player_level;
    public string att_player_name = "";
    public string att_alliance_tag = "";
    public int view_radius;
    public int done_time;

    public int Kind => MessageContentType.VIEWTOWER_DESTROYED;
}

/// <summary>What a merchant station earned over a period.</summary>
public sealed class MerchantStationJson : IReportJson
{
    public int x;
    public int y;
    public Dictionary<string, int> rewards = [];
    public int start_time;
    public int end_time;

    public int Kind => MessageContentType.MERCHANT_STATION_INCOME;
}
