/*
 * Gives typed access to a table of numbered text values. Each property passes its key and a
 * fallback to Get, which parses the stored text with the invariant culture or, when the key is
 * absent, returns the fallback. Nothing is converted in advance or remembered: every read parses
 * again, and a malformed value throws only when its own property is read. ExploreCost uses the
 * overload without a fallback, so a table that lacks either of its keys makes it throw. The dragon
 * methods go one step further and split list texts into arrays by dragon type.
 */
using System.Globalization;
using static Zyr.Contracts.GameConfigGDS;

namespace Zyr.Contracts;

/// <summary>The numeric game configuration as typed values, each with the default that holds when the table lacks its key.</summary>
public sealed class GameConfig(IReadOnlyDictionary<int, string> values)
{
    /// <summary>
    /// The fallback also chooses the parser: a plain 10 makes T an int, so a stored "12" gives 12,
    /// while "12.5" throws a FormatException instead of being rounded.
    /// </summary>
    public int training_volume => Get(TRINING_VOLUME, 10);
    public float stamina_recovery => Get(STAMINA_RECOVERY, 0.0694f);
    public int bookmark_max => Get(BOOKMARK_MAX, 100);
    public int wall_repair_raise => Get(CITYDEFENSE_REPAIR, 10);
    public int wall_repair_time => Get(CITYDEFENSE_TIME, 10);
    /// <summary>
    /// The f suffix matters. With a plain 10 the compiler would infer int, and a fractional value
    /// in the table would stop parsing.
    /// </summary>
    public float wall_fire_time => Get(CITY_FIRE_LOSS_DEFENSE_TIME, 10f);
    /// <summary>
    /// Handed out as raw text, so a value that is no number goes unnoticed here and the caller has
    /// to convert it.
    /// </summary>
    public string wall_out_fire_gold => Get(CITY_OUTFIRE_GOLD, "50");
    public int alliance_members_max => Get(ALLIANCE_MEMBERS_MAX, 50);
    public int alliance_join_gold => Get(ALLIANCE_JOIN_GOLD, 200);
    public int wheelgame_unlock_level => Get(WHEELGAME_UNLOCK_LEVEL, 0);
    public int rune_unlock_level => Get(RUNE_UNLOCK_LEVEL, 20);
    public int chat_wait_time => Get(CHAT_WAIT_TIME, 5);
    public int wishtree_fte_level => Get(WISHTREE_FTE_LEVEL, 4);
    public int vip_fte_level => Get(VIP_FTE_LEVEL, 4);
    public int market_fte_level => Get(MARKET_FTE_LEVEL, 4);
    public int embassy_fte_level => Get(EMBASSY_FTE_LEVEL, 4);
    public int blacksmith_fte_level => Get(BLACKSMITH_FTE_LEVEL, 4);
    public int hallofwar_fte_level => Get(HALLOFWAR_FTE_LEVEL, 4);
    public int leaderboard_fte_level => Get(LEADERBOARD_FTE_LEVEL, 4);
    public int req_alliance_member_count => Get(REQ_ALLIANCE_NUMBER, 60);
    /// <summary>
    /// The L makes T a long, so the table may hold values above 2,147,483,647, which would overflow
    /// an int parse.
    /// </summary>
    public long req_alliance_power => Get(REQ_ALLIANCE_POWER, 10_000_000L);
    public int req_alliance_tech_level => Get(REQ_ALLIANCE_TECH_LEVEL, 20);
    public int reduce_alliance_building_coe => Get(REDUCE_ALLIANCE_BUILDING_COE, 3);
    public float again_alliance_building_value_coe => Get(AGAIN_ALLIANCE_BUILDING_VALUE_COE, 0.4f);
    public float first_alliance_building_value_coe => Get(FIRST_ALLIANCE_BUILDING_VALUE_COE, 0.1f);
    /// <summary>
    /// List text in the same bracketed form as the dragon unlock conditions, but returned unparsed.
    /// </summary>
    public string unlock_flag_num => Get(UNLOCK_FLAG_NUM, "[{1,6}]");
    public int gold_donation_castle_level => Get(GOLD_DONATION_CASTLE_LEVEL, 10);
    public int time_cool_down_gold => Get(TIME_COOL_DOWN_GOLD, 10);
    public int req_alliance_tower_tech_level => Get(REQ_ALLIANCE_TOWER_TECH, 20);
    public int gold_formula_first => Get(GOLD_FORMULA_FIRST, 190);
    public float gold_formula_second => Get(GOLD_FORMULA_SECOND, -0.16f);
    public int gold_formula_percent_limit => Get(GOLD_FORMULA_PERCENT_LIMIT, 40);
    /// <summary>
    /// Only the number 1 switches this on; 0, 2 or -1 all mean off. A missing key counts as 1, so
    /// the effect is on by default.
    /// </summary>
    public bool ui_blur_effect_switch => Get(UI_BLUR_EFFECT_SWITCH, 1) == 1;
    public int silver_chest_must_get_times => Get(SILVER_CHEST_MUST_GET_TIMES, 10);
    public int gold_chest_must_get_times => Get(GOLD_CHEST_MUST_GET_TIMES, 10);
    public int equip_set_unlock_level => Get(EQUIP_SET_UNLOCK_LEVEL, 15);
    public float dragon_love_time => Get(DRAGON_LOVE_TIME, 0.0025f);
    /// <summary>
    /// The fallback is three times that of dragon_love_time, 0.0075 against 0.0025. The two keys
    /// are read independently, so a table that sets just one of them changes that ratio.
    /// </summary>
    public float dragon_traval_love_time => Get(DRAGON_TRAVAL_LOVE_TIME, 0.0075f);
    /// <summary>
    /// The number in these names is one more than the dragon type: DragonTravelItems(0) reads
    /// item_1 and DragonTravelItems(4) reads item_5. A missing key yields the same text that the
    /// method uses for an unknown type.
    /// </summary>
    public string dragon_traval_item_1 => Get(DRAGON_TRAVAL_ITEM_1, "");
    public string dragon_traval_item_2 => Get(DRAGON_TRAVAL_ITEM_2, "");
    public string dragon_traval_item_3 => Get(DRAGON_TRAVAL_ITEM_3, "");
    public string dragon_traval_item_4 => Get(DRAGON_TRAVAL_ITEM_4, "");
    public string dragon_traval_item_5 => Get(DRAGON_TRAVAL_ITEM_5, "");
    public int dragon_feed_begin_item => Get(DRAGON_FEED_BEGIN_ITEM, 1);
    public int dragon_feed_begin_gold => Get(DRAGON_FEED_BEGIN_GOLD, 10);
    public int dragon_feed_must_crit_time => Get(DRAGON_FEED_MUST_CRIT_TIME, 10);
    /// <summary>
    /// Names count dragons from one but types count from zero, so this is the condition for type 1.
    /// The fallback reads as two pairs: dragon type 0 at level 10, and 10 of item 20702.
    /// </summary>
    public string second_dragon_unlock_condition => Get(SECOND_DRAGON_UNLOCK_CONDITION, "[{0,10},{20702,10}]");
    public string third_dragon_unlock_condition => Get(THIRD_DRAGON_UNLOCK_CONDITION, "[{1,20},{20703,20}]");
    public int dragon_could_campaign_need_close_percent => Get(DRAGON_COULD_CAMPAIGN_NEED_CLOSE_PERCENT, 50);
    public int dragon_level_up_exp_base => Get(DRAGON_LEVEL_UP_EXP_BASE, 100);
    public int dragon_feed_crit_multiple_upper => Get(DRAGON_FEED_CRIT_MULTIPLE_UPPER, 100);
    /// <summary>
    /// Continues the chain in which each fallback asks for the type just before: type 3 needs type
    /// 2 at level 10, plus 10 of item 20704.
    /// </summary>
    public string fourth_dragon_unlock_condition => Get(FOURTH_DRAGON_UNLOCK_CONDITION, "[{2,10},{20704,10}]");
    public string fifth_dragon_unlock_condition => Get(FIFTH_DRAGON_UNLOCK_CONDITION, "[{3,20},{20705,20}]");

    /// <summary>What it takes to wake the egg of a type, {dragon type, level} and {item, count}; nothing for the first.</summary>
    public int[][]? DragonUnlockCondition(int type) => type switch
    {
        1 => ListCell.Parse<int>(second_dragon_unlock_condition),
        2 => ListCell.Parse<int>(third_dragon_unlock_condition),
        3 => ListCell.Parse<int>(fourth_dragon_unlock_condition),
        4 => ListCell.Parse<int>(fifth_dragon_unlock_condition),
        _ => null,
    };

    /// <summary>What a travel of the dragon of a type may bring, as {kind, item, count}.</summary>
    public int[][] DragonTravelItems(int type) => ListCell.Parse<int>(type switch
    {
        0 => dragon_traval_item_1,
        1 => dragon_traval_item_2,
        2 => dragon_traval_item_3,
        3 => dragon_traval_item_4,
        4 => dragon_traval_item_5,
        _ => "",
    });
    /// <summary>
    /// The reverse default of ui_blur_effect_switch: a missing key counts as 0, so this stays off
    /// until the table says 1.
    /// </summary>
    public bool daily_iap_switch => Get(DAILY_IAP_SWITCH, 0) == 1;
    /// <summary>
    /// A missing price becomes 2,147,483,647 rather than zero, so a lost key does not make the
    /// chest free. Multiplying or adding to that fallback in int arithmetic overflows.
    /// </summary>
    public int sliver_chest_gold => Get(SILVER_CHEST_NEED_GOLD, int.MaxValue);
    public int gold_chest_gold => Get(GOLD_CHEST_NEED_GOLD, int.MaxValue);
    public int growth_fund_multy => Get(GROWTH_FUND_MULTY, 5);
    public int growth_fund_available_level => Get(GROWTH_FUND_MAX_AVAILABLE_LEVEL, 20);
    public int growth_fund_gold => Get(GROWTH_FUND_GOLD, 4600);
    public string gem_composite_probability => Get(GEM_COMPOSITE_PROBABILITY, "");
    public string gem_random_socket => Get(GEM_RANDOM_SOCKET, "");
    public long android_low_mem => Get(ANDROID_LOW_MEM, 400L);
    public int action_total => Get(ACTION_TOTAL, 600);
    public float action_recovery => Get(ACTION_RECOVERY, 0.05f);
    public float attack_campsite_rate => Get(ATK_CAMPSITE_RATE, 3f);
    public int alliance_campsite_attack_max => Get(ALLIANCE_CAMPSITE_ATTACK_MAX, 5);
    public int UnlockMiracleLevel => Get(UNLOCK_MIRACLE_LEVEL, 25);
    public int attacker_lost_troops_min => Get(FULL_REPORT_ATTACKER_LOST_TROOPS_MIN, 10000);
    public int special_equip_lord_level_1 => Get(SPECIAL_EQUIP_LORD_LEVEL_1, 1);
    public int special_equip_lord_level_2 => Get(SPECIAL_EQUIP_LORD_LEVEL_2, 99);

    /// <summary>
    /// The explore points that uncovering a cell costs at a distance from the castle: so many a cell, but never more than the
    /// most that can be held, or a far cell could never be uncovered.
    /// </summary>
    public int ExploreCost(int distance) =>
        (int)Math.Min((long)distance * Get<int>(EXPLORE_POINTS_COST_PER_TILE), Get<int>(EXPLORE_POINTS_MAX));

    /// <summary>The value of a key that has no default.</summary>
    public T Get<T>(int key) where T : IParsable<T> => T.Parse(values[key], CultureInfo.InvariantCulture);

    /// <summary>A value that is present but does not convert is an error, not a reason to use the default.</summary>
    public T Get<T>(int key, T fallback) where T : IParsable<T> => values.ContainsKey(key) ? Get<T>(key) : fallback;
}
