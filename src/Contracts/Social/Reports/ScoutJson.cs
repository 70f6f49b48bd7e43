using Newtonsoft.Json;
using Counts = System.Collections.Generic.Dictionary<string, int>;

namespace Zyr.Contracts;

/// <summary>The outcome of the player's own scout.</summary>
public sealed class ScoutJson : IReportJson
{
    /// <summary>The values of <see cref="succ"/>. Any other means that anti-scouting stopped it.</summary>
    public const int Succeeded = 1, Shielded = -1, BuildingFailed = -2;

    public int succ;
    public int x;
    public int y;
    public ScoutJsonInfo info = new();
    public int done_time;

    public int Kind => MessageContentType.SCOUT;
}

/// <summary>What a scout saw. The level of the scout's own watchtower decides how much of it is shown.</summary>
public sealed class ScoutJsonInfo
{
    public int self_watch_tower_level;
    public long target_objid;
    public int target_objtype;
    public int target_objtypeid;
    public int player_id;
    public string player_name = "";
    public int player_avatar;
    public int player_level;
    public string alliance_name = "";
    public int last_logout_time;

    public long food, wood, stone, ore;

    /// <summary>Produced but not yet collected.</summary>
    public int food_nc, wood_nc, stone_nc, ore_nc;

    public int city_defense_total;
    public int city_defense;
    public int defense_troops_rough_num;
    public int defense_buildings_rough_num;
    public int reinforce_troops_rough_num;
    public int wounded_troops_rough_num;

    public Counts defense_troops = [];
    public Counts defense_buildings = [];
    public Counts wounded_troops = [];
    public Counts rallying_troops = [];
    public Counts rallied_troops = [];
    public Dictionary<string, float> troops_bonus = [];

    public List<ReinforcementJson> reinforce_players = [];

    /// <summary>Pairs with <see cref="reinforce_players"/> by position.</summary>
    public List<Counts> reinforce_troops_list = [];
}

/// <summary>One entry of a scout's list of reinforcements.</summary>
public sealed class ReinforcementJson
{
    [JsonConverter(typeof(ObjectOrNothing))]
    public Lord? reinforce_player;

    public sealed class Lord
    {
        public int player_id;
        public int player_level;
        public string player_name = "";
    }
}

/// <summary>Another player's scout, as its target hears of it.</summary>
public sealed class BeScoutJson : IReportJson
{
    public int succ;
    public int player_id;
    public string player_name = "";
    public int player_avatar;
    public string alliance_name = "";
    public long target_objid;
    public int target_objtype;
    public int target_objtypeid;
    public int done_time;

    public int Kind => MessageContentType.BESCOUT;
}
