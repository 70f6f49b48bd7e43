using Counts = System.Collections.Generic.Dictionary<string, int>;

namespace Zyr.Contracts;

/// <summary>
/// A battle, as both sides receive it: "a_" is the attack and "d_" the defence. A side's lists hold an entry per player.
/// For the throne and for alliance buildings, the first defender stands for the building itself and is not shown.
/// </summary>
public sealed class PvpReportJson : IReportJson
{
    public const int Shielded = 0, Fought = 1;
    public const int AttackersWon = 0, DefendersWon = 1;
    public const int NoDragon = -1;

    /// <summary>The <see cref="done_time"/> of an attack whose target had gone.</summary>
    public const int TargetGone = -1;

    public int succ;
    public int winner;
    public long target_objid;
    public int target_objtype;
    public int x;
    public int y;
    public int done_time;

    public List<int> a_player_id = [];
    public List<string> a_player_name = [];
    public List<int> a_player_avatar = [];
    public long a_alliance_id;
    public string a_alliance_tag = "";
    public string a_alliance_badge = "";
    public int a_title_id;
    public int a_city_x;
    public int a_city_y;
    public int a_power_delta;
    public List<Counts> a_detail_troops_rest = [];
    public List<Counts> a_detail_troops_dead = [];
    public List<Counts> a_detail_troops_wounded = [];
    public int a_dragon_type = NoDragon;
    public int a_dragon_level;

    public List<int> d_player_id = [];
    public List<string> d_player_name = [];
    public List<int> d_player_avatar = [];
    public string d_alliance_tag = "";
    public string d_alliance_badge = "";
    public int d_title_id;
    public int d_city_x;
    public int d_city_y;
    public int d_power_delta;
    public List<Counts> d_detail_troops_rest = [];
    public List<Counts> d_detail_troops_dead = [];
    public List<Counts> d_detail_troops_wounded = [];
    public int d_dragon_type = NoDragon;
    public int d_dragon_level;

    // A camp's level and trophies.
    public int d_level;
    public Counts looted_items = [];
    public Counts looted_items_first = [];

    // The first element is the amount taken from the city.
    public int[] food_looted = [];
    public int[] wood_looted = [];
    public int[] stone_looted = [];
    public int[] ore_looted = [];

    public Counts a_troops_before { get; set => field = WithoutFiller(value); } = [];
    public Counts a_troops_after { get; set => field = WithoutFiller(value); } = [];
    public Counts a_troops_wounded { get; set => field = WithoutFiller(value); } = [];
    public Counts a_troop_boost { get; set => field = WithoutFiller(value); } = [];
    public Dictionary<string, float> a_troop_bonus { get; set => field = WithoutFiller(value); } = [];
    public Counts a_dragon_talents { get; set => field = WithoutFiller(value); } = [];

    public Counts d_troops_before { get; set => field = WithoutFiller(value); } = [];
    public Counts d_troops_after { get; set => field = WithoutFiller(value); } = [];
    public Counts d_troops_wounded { get; set => field = WithoutFiller(value); } = [];
    public Counts d_troop_boost { get; set => field = WithoutFiller(value); } = [];
    public Dictionary<string, float> d_troop_bonus { get; set => field = WithoutFiller(value); } = [];
    public Counts d_dragon_talents { get; set => field = WithoutFiller(value); } = [];

    /// <summary>Traps are listed only when both maps are present.</summary>
    public Counts? d_traps_before { get; set => field = value is null ? null : WithoutFiller(value); }
    public Counts? d_traps_after { get; set => field = value is null ? null : WithoutFiller(value); }

    public int d_trap_lost => (d_traps_before?.Values.Sum() ?? 0) - (d_traps_after?.Values.Sum() ?? 0);

    public int Kind => target_objtype is MapTypeConstants.CAMPSITE or MapTypeConstants.ALLIANCE_CAMPSITE
        ? MessageContentType.PVE_REPORT
        : MessageContentType.PVP_REPORT;

    /// <summary>A server may pad a map with an entry under "0", which stands for nothing.</summary>
    public static Dictionary<string, T> WithoutFiller<T>(Dictionary<string, T> map) => map.Where(entry => entry.Key != "0").ToDictionary();
}
