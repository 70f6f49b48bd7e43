/*
 * Forwards static reads on GameConfigGDS to the GameConfig that GDSManager currently holds, so
 * callers need no reference to the manager. Each property asks for Values again and stores
 * nothing, so once the manager holds another Config, the next read sees it. The properties hand on
 * the config's value unchanged, apart from is_random_gift, which compares an entry with the
 * player's castle level. Nothing here checks that the config is there, so GDSManager must have it
 * before the first read.
 */
namespace Zyr.Core;

/// <summary>The configuration of the running game, read as static members of <see cref="GameConfigGDS"/>.</summary>
public static class GameConfigValues
{
    /// <summary>
    /// Asks the manager on every read. Keeping the object in a static field would tie the
    /// properties to the config of the first read.
    /// </summary>
    private static GameConfig Values => GDSManager.Instance.Config;

    /// <summary>
    /// Callers write GameConfigGDS.training_volume; a static member of the same name declared in
    /// GameConfigGDS itself would win over the one here. is_random_gift compares strictly, so with
    /// an entry of 10 a castle at level 10 gives false and one at 11 gives true. With no CityProxy
    /// the level counts as 0, which gives false for an entry of 0 or more.
    /// </summary>
    extension(GameConfigGDS)
    {
        /// <summary>Whether the castle has outgrown the level that random offers wait for.</summary>
        public static bool is_random_gift =>
            (CityProxy.Instance?.City.CastleLevel ?? 0) > Values.Get(GameConfigGDS.RANDOM_IAP_IS_OPEN, 0);

        public static int training_volume => Values.training_volume;
        public static float stamina_recovery => Values.stamina_recovery;
        public static int bookmark_max => Values.bookmark_max;
        public static int wall_repair_raise => Values.wall_repair_raise;
        public static int wall_repair_time => Values.wall_repair_time;
        public static float wall_fire_time => Values.wall_fire_time;
        // Text, unlike the numbers around it, so a caller must parse it before calculating with
        // it.
        public static string wall_out_fire_gold => Values.wall_out_fire_gold;
        public static int alliance_members_max => Values.alliance_members_max;
        public static int wheelgame_unlock_level => Values.wheelgame_unlock_level;
        public static int rune_unlock_level => Values.rune_unlock_level;
        public static int chat_wait_time => Values.chat_wait_time;
        public static int wishtree_fte_level => Values.wishtree_fte_level;
        public static int vip_fte_level => Values.vip_fte_level;
        public static int market_fte_level => Values.market_fte_level;
        public static int embassy_fte_level => Values.embassy_fte_level;
        public static int blacksmith_fte_level => Values.blacksmith_fte_level;
        public static int hallofwar_fte_level => Values.hallofwar_fte_level;
        public static int leaderboard_fte_level => Values.leaderboard_fte_level;
        public static int req_alliance_member_count => Values.req_alliance_member_count;
        // A long among int requirements: keep sums and comparisons in long, because a cast to int
        // garbles values above 2,147,483,647.
        public static long req_alliance_power => Values.req_alliance_power;
        public static int req_alliance_tech_level => Values.req_alliance_tech_level;
        // A whole number, while the two coefficients below are floats. Dividing it by an int drops
        // the fraction: 15 / 100 gives 0, where 15 / 100f gives 0.15.
        public static int reduce_alliance_building_coe => Values.reduce_alliance_building_coe;
        public static float again_alliance_building_value_coe => Values.again_alliance_building_value_coe;
        public static float first_alliance_building_value_coe => Values.first_alliance_building_value_coe;
        public static string unlock_flag_num => Values.unlock_flag_num;
        public static int gold_donation_castle_level => Values.gold_donation_castle_level;
        public static int time_cool_down_gold => Values.time_cool_down_gold;
        public static int req_alliance_tower_tech_level => Values.req_alliance_tower_tech_level;
        public static int gold_formula_first => Values.gold_formula_first;
        public static float gold_formula_second => Values.gold_formula_second;
        public static int gold_formula_percent_limit => Values.gold_formula_percent_limit;
        public static bool ui_blur_effect_switch => Values.ui_blur_effect_switch;
        public static int silver_chest_must_get_times => Values.silver_chest_must_get_times;
        public static int gold_chest_must_get_times => Values.gold_chest_must_get_times;
        public static int equip_set_unlock_level => Values.equip_set_unlock_level;
        public static float dragon_love_time => Values.dragon_love_time;
        public static float dragon_traval_love_time => Values.dragon_traval_love_time;
        // Five separate properties rather than a list, so a caller picks by name, and a sixth item
        // would need a member in GameConfig and a line here.
        public static string dragon_traval_item_1 => Values.dragon_traval_item_1;
        public static string dragon_traval_item_2 => Values.dragon_traval_item_2;
        public static string dragon_traval_item_3 => Values.dragon_traval_item_3;
        public static string dragon_traval_item_4 => Values.dragon_traval_item_4;
        public static string dragon_traval_item_5 => Values.dragon_traval_item_5;
        public static int dragon_feed_begin_item => Values.dragon_feed_begin_item;
        public static int dragon_feed_begin_gold => Values.dragon_feed_begin_gold;
        public static int dragon_feed_must_crit_time => Values.dragon_feed_must_crit_time;
        // The unlock conditions of the second to the fifth dragon are strings handed on unparsed;
        // the fourth and fifth stand a few lines below.
        public static string second_dragon_unlock_condition => Values.second_dragon_unlock_condition;
        public static string third_dragon_unlock_condition => Values.third_dragon_unlock_condition;
        public static int dragon_could_campaign_need_close_percent => Values.dragon_could_campaign_need_close_percent;
        public static int dragon_level_up_exp_base => Values.dragon_level_up_exp_base;
        public static int dragon_feed_crit_multiple_upper => Values.dragon_feed_crit_multiple_upper;
        public static string fourth_dragon_unlock_condition => Values.fourth_dragon_unlock_condition;
        public static string fifth_dragon_unlock_condition => Values.fifth_dragon_unlock_condition;
        public static bool daily_iap_switch => Values.daily_iap_switch;
        // Spelt sliver here but silver in silver_chest_must_get_times, so a search for one
        // spelling misses the other.
        public static int sliver_chest_gold => Values.sliver_chest_gold;
        public static int gold_chest_gold => Values.gold_chest_gold;
        public static int growth_fund_multy => Values.growth_fund_multy;
        public static int growth_fund_available_level => Values.growth_fund_available_level;
        public static int growth_fund_gold => Values.growth_fund_gold;
        public static string gem_composite_probability => Values.gem_composite_probability;
        public static string gem_random_socket => Values.gem_random_socket;
        public static long android_low_mem => Values.android_low_mem;
        public static int action_total => Values.action_total;
        public static float action_recovery => Values.action_recovery;
        public static float attack_campsite_rate => Values.attack_campsite_rate;
        public static int alliance_campsite_attack_max => Values.alliance_campsite_attack_max;
        public static int UnlockMiracleLevel => Values.UnlockMiracleLevel;
        public static int attacker_lost_troops_min => Values.attacker_lost_troops_min;
        public static int special_equip_lord_level_1 => Values.special_equip_lord_level_1;
        public static int special_equip_lord_level_2 => Values.special_equip_lord_level_2;
    }
}
