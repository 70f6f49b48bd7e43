/*
 * Holds the base names by which the game-data tables are asked for, and turns such a name into
 * that of one versioned file. GameTables passes these constants to the table cache, whose source
 * gives the CSV text of a table by its name. GetGDSFullName only joins its two arguments, so
 * GDS_items at version 3 becomes "GDS_items_v3.csv". For localized texts the language code has to
 * be joined on before the version is.
 */
namespace Zyr.Contracts;

/// <summary>The names of the game-data tables.</summary>
public static class GDS
{
    /// <summary>
    /// The value of each table constant repeats its identifier and ends up unchanged in file names,
    /// so editing a value asks for a different table. Being const, the text is copied into the
    /// assemblies that use it, and those must be rebuilt after a change.
    /// </summary>
    public const string GDS_adviser = "GDS_adviser";
    public const string GDS_alliance_building = "GDS_alliance_building";
    public const string GDS_alliance_flag_cost = "GDS_alliance_flag_cost";
    public const string GDS_alliance_gift_level = "GDS_alliance_gift_level";
    public const string GDS_alliance_research = "GDS_alliance_research";
    public const string GDS_alliance_research_level = "GDS_alliance_research_level";
    public const string GDS_alliance_store = "GDS_alliance_store";
    public const string GDS_buffs = "GDS_buffs";
    public const string GDS_building_levels = "GDS_building_levels";
    public const string GDS_buildings = "GDS_buildings";
    public const string GDS_campsite = "GDS_campsite";
    public const string GDS_chest = "GDS_chest";
    public const string GDS_dragon = "GDS_dragon";
    public const string GDS_dragon_skill = "GDS_dragon_skill";
    public const string GDS_dragon_stage = "GDS_dragon_stage";
    public const string GDS_dragon_talent = "GDS_dragon_talent";
    /// <summary>
    /// Feeds equipmentBuffGDS in GameTables, while GDS_equip_class feeds equipmentGDS; the shorter
    /// constant does not belong to the shorter property.
    /// </summary>
    public const string GDS_equip = "GDS_equip";
    public const string GDS_equip_class = "GDS_equip_class";
    public const string GDS_equip_gem = "GDS_equip_gem";
    public const string GDS_equip_material = "GDS_equip_material";
    public const string GDS_equip_set = "GDS_equip_set";
    public const string GDS_field_building = "GDS_field_building";
    public const string GDS_filter_char = "GDS_filter_char";
    public const string GDS_gameconfig = "GDS_gameconfig";
    public const string GDS_hero = "GDS_hero";
    public const string GDS_hero_attack_streak = "GDS_hero_attack_streak";
    public const string GDS_items = "GDS_items";
    public const string GDS_king_chest = "GDS_king_chest";
    public const string GDS_level_achievement = "GDS_level_achievement";
    public const string GDS_merchant = "GDS_merchant";
    public const string GDS_merchant_station_reward = "GDS_merchant_station_reward";
    public const string GDS_monster = "GDS_monster";
    public const string GDS_research = "GDS_research";
    public const string GDS_research_levels = "GDS_research_levels";
    public const string GDS_resource_levels = "GDS_resource_levels";
    public const string GDS_resources = "GDS_resources";
    public const string GDS_rune = "GDS_rune";
    /// <summary>
    /// The capital C belongs to the name: strings compare by case in C#, so "GDS_scoutcost" would
    /// be another key.
    /// </summary>
    public const string GDS_scoutCost = "GDS_scoutCost";
    public const string GDS_skill = "GDS_skill";
    public const string GDS_skill_levels = "GDS_skill_levels";
    public const string GDS_store = "GDS_store";
    public const string GDS_time_reso_begold = "GDS_time_reso_begold";
    public const string GDS_title = "GDS_title";
    public const string GDS_units_levels = "GDS_units_levels";
    public const string GDS_view_config = "GDS_view_config";
    public const string GDS_vip_cwlogin_point = "GDS_vip_cwlogin_point";
    public const string GDS_vip_service = "GDS_vip_service";
    public const string GDS_wishtree = "GDS_wishtree";

    /// <summary>Followed by "_" and a language code, names the texts of that language.</summary>
    public const string GDS_localization = "GDS_localization";

    /// <summary>The name of one version of a table, the same on the data server and in the cache.</summary>
    public static string GetGDSFullName(string gdsName, int ver) => $"{gdsName}_v{ver}.csv";
}
