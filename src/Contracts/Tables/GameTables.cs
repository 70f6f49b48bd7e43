/*
 * Exposes the game-data tables as properties on any IGameData, all of them reached through that
 * object's Cache. Plain lists come from ByHeader or ByPosition, depending on how a table's columns
 * are matched to the fields of its row type. Dictionaries are built from such rows inside
 * Cache.Keep, and ToDictionary throws on a repeated key, so a duplicate id fails the whole lookup
 * instead of hiding a row. GameLookups builds its searches on these properties, and Config wraps
 * the raw configuration in a GameConfig.
 */
namespace Zyr.Contracts;

/// <summary>Every game-data table, parsed on first use. The rows are shared by all callers and never changed.</summary>
public static class GameTables
{
    /// <summary>
    /// The properties hold no state of their own: what they return depends on the Cache of the
    /// object they are called on.
    /// </summary>
    extension(IGameData data)
    {
        // In matching by header, as CSVRowMap does it, a field's name must equal the column's
        // exactly, case included. A renamed field finds no column and silently keeps its initial
        // value.
        public List<AdviserGDS> adviserGDS => data.Cache.ByHeader<AdviserGDS>(GDS.GDS_adviser);
        public List<BuffGDS> buffGDS => data.Cache.ByHeader<BuffGDS>(GDS.GDS_buffs);
        // GetBuildingGDS scans this list from the start, so the first row wins when an ID is
        // repeated.
        public List<BuildingGDS> buildingGDS => data.Cache.ByHeader<BuildingGDS>(GDS.GDS_buildings);
        public List<HeroGDS> heroGDS => data.Cache.ByHeader<HeroGDS>(GDS.GDS_hero);
        public List<HeroAttackStreakGDS> heroAttackStreakGDS => data.Cache.ByHeader<HeroAttackStreakGDS>(GDS.GDS_hero_attack_streak);
        public List<ResourcesLevelGDS> resourceLevelGDS => data.Cache.ByHeader<ResourcesLevelGDS>(GDS.GDS_resource_levels);
        public List<ScoutCostGDS> scoutCostList => data.Cache.ByHeader<ScoutCostGDS>(GDS.GDS_scoutCost);
        public List<StoreGDS> storeGDS => data.Cache.ByHeader<StoreGDS>(GDS.GDS_store);
        public List<TimeResGoldGDS> timeResGoldGDS => data.Cache.ByHeader<TimeResGoldGDS>(GDS.GDS_time_reso_begold);
        public List<UnitsGDS> unitsGDS => data.Cache.ByHeader<UnitsGDS>(GDS.GDS_units_levels);
        public List<WishingTreeGDS> wishingGDS => data.Cache.ByHeader<WishingTreeGDS>(GDS.GDS_wishtree);
        public List<AllianceStoreGDS> allianceStoreGDS => data.Cache.ByHeader<AllianceStoreGDS>(GDS.GDS_alliance_store);
        public List<VIPServiceGDS> vipServiceGDS => data.Cache.ByHeader<VIPServiceGDS>(GDS.GDS_vip_service);
        public List<VIPLoginPointGDS> vipLoginPointGDS => data.Cache.ByHeader<VIPLoginPointGDS>(GDS.GDS_vip_cwlogin_point);
        public List<AllianceGiftLevelGDS> allianceGiftLevelGDS => data.Cache.ByHeader<AllianceGiftLevelGDS>(GDS.GDS_alliance_gift_level);
        public List<ViewConfigGDS> viewPointsGDS => data.Cache.ByHeader<ViewConfigGDS>(GDS.GDS_view_config);
        public List<EquipSetGDS> equipSetGDS => data.Cache.ByHeader<EquipSetGDS>(GDS.GDS_equip_set);
        public List<EquipGemGDS> equipGemGDS => data.Cache.ByHeader<EquipGemGDS>(GDS.GDS_equip_gem);
        public List<MerchantGDS> merchantGDS => data.Cache.ByHeader<MerchantGDS>(GDS.GDS_merchant);
        public List<MerchantStationRewardGDS> merchantStationRewardGDS =>
            data.Cache.ByHeader<MerchantStationRewardGDS>(GDS.GDS_merchant_station_reward);
        public List<ChestGDS> chestGDS => data.Cache.ByHeader<ChestGDS>(GDS.GDS_chest);
        public List<KingChestGDS> kingChestGDS => data.Cache.ByHeader<KingChestGDS>(GDS.GDS_king_chest);
        public List<AllianceBuildingGDS> allianceBuildingGDS => data.Cache.ByHeader<AllianceBuildingGDS>(GDS.GDS_alliance_building);
        public List<AllianceFlagCost> allianceFlagCostGDS => data.Cache.ByHeader<AllianceFlagCost>(GDS.GDS_alliance_flag_cost);
        // Shares its row type with researchGDS, which is read by position. Renaming a field of
        // ResearchGDS therefore affects this table, while reordering its fields affects the other.
        public List<ResearchGDS> allianceResearchGDS => data.Cache.ByHeader<ResearchGDS>(GDS.GDS_alliance_research);
        public List<LevelAchievementGDS> levelAchievementGDS => data.Cache.ByHeader<LevelAchievementGDS>(GDS.GDS_level_achievement);
        public List<DragonGDS> dragonGDS => data.Cache.ByHeader<DragonGDS>(GDS.GDS_dragon);
        public List<RuneGDS> runeGDS => data.Cache.ByHeader<RuneGDS>(GDS.GDS_rune);
        public List<DragonTalentGDS> dragonTalentGDS => data.Cache.ByHeader<DragonTalentGDS>(GDS.GDS_dragon_talent);
        public List<DragonSkillGDS> dragonSkillGDS => data.Cache.ByHeader<DragonSkillGDS>(GDS.GDS_dragon_skill);
        public List<DragonStepGDS> dragonStepGDS => data.Cache.ByHeader<DragonStepGDS>(GDS.GDS_dragon_stage);
        // Passes a check along with the name, because gatheringResource and its users count on a
        // row for each resource from FOOD to GOLD.
        public List<ResourcesGDS> resourceGDS => data.Cache.ByHeader<ResourcesGDS>(GDS.GDS_resources, HasEveryResource);
        public List<MaterialGDS> equipmentMaterialList => data.Cache.ByHeader<MaterialGDS>(GDS.GDS_equip_material);

        // From here on tables are read by position, where the declaration order of the fields
        // decides which cell they get and the header names are ignored. This list is unfiltered;
        // GameLookups keeps levels 1 to 40 and sorts them itself.
        public List<BuildingLevelGDS> buildingLevelGDS => data.Cache.ByPosition<BuildingLevelGDS>(GDS.GDS_building_levels);
        // Repeated ids stay in this list; GetItemGDS keeps the first row of each.
        public List<ItemGDS> itemGDS => data.Cache.ByPosition<ItemGDS>(GDS.GDS_items);
        public List<EquipClassGDS> equipmentGDS => data.Cache.ByPosition<EquipClassGDS>(GDS.GDS_equip_class);
        public List<EquipGDS> equipmentBuffGDS => data.Cache.ByPosition<EquipGDS>(GDS.GDS_equip);
        public List<AllianceResearchLevelGDS> allianceResearchLevelGDS =>
            data.Cache.ByPosition<AllianceResearchLevelGDS>(GDS.GDS_alliance_research_level);

        // Rows outside 1 (FOOD) to 6 (GOLD) are dropped, so an ID of 0 (ANY) or 7 never becomes a
        // key. Two rows with the same ID in that range throw.
        public Dictionary<ResourceConstants, ResourcesGDS> gatheringResource => data.Cache.Keep(() => data.resourceGDS
            .Where(row => (ResourceConstants)row.ID is >= ResourceConstants.FOOD and <= ResourceConstants.GOLD)
            .ToDictionary(row => (ResourceConstants)row.ID));

        // Keyed by the ID as text, in line with the outer key of skillLevelGDS, so one string
        // serves both lookups.
        public Dictionary<string, SkillGDS> skillGDS =>
            data.Cache.Keep(() => data.Cache.ByHeader<SkillGDS>(GDS.GDS_skill).ToDictionary(row => row.ID.ToString()));

        // Indexes the rows of equipmentMaterialList by id; the list remains the way to search by
        // type, as GetMaterialsGDSByType does.
        public Dictionary<int, MaterialGDS> equipmentMaterialGDS =>
            data.Cache.Keep(() => data.equipmentMaterialList.ToDictionary(row => row.MATERIAL_ID));

        public Dictionary<int, FieldBuildingGDS> fieldBuildingGDS =>
            data.Cache.Keep(() => data.Cache.ByHeader<FieldBuildingGDS>(GDS.GDS_field_building).ToDictionary(row => row.FIELD_BUILDING_ID));

        public Dictionary<int, TitleGDS> titleGDS =>
            data.Cache.Keep(() => data.Cache.ByHeader<TitleGDS>(GDS.GDS_title).ToDictionary(row => row.ID));

        public Dictionary<int, MonsterGDS> monsterGDS =>
            data.Cache.Keep(() => data.Cache.ByPosition<MonsterGDS>(GDS.GDS_monster).ToDictionary(row => row.ID));

        public Dictionary<int, CampsiteGDS> campsiteGDS =>
            data.Cache.Keep(() => data.Cache.ByPosition<CampsiteGDS>(GDS.GDS_campsite).ToDictionary(row => row.ID));

        public Dictionary<string, ResearchGDS> researchGDS =>
            data.Cache.Keep(() => data.Cache.ByPosition<ResearchGDS>(GDS.GDS_research).ToDictionary(row => row.ID.ToString()));

        /// <summary>By research id, then by level.</summary>
        public Dictionary<string, Dictionary<int, ResearchLevelGDS>> researchLevelGDS => data.Cache.Keep(() =>
            ByIdAndLevel(data.Cache.ByPosition<ResearchLevelGDS>(GDS.GDS_research_levels), row => row.ID, row => row.LEVEL));

        /// <summary>By skill id, then by level.</summary>
        public Dictionary<string, Dictionary<int, SkillLevelGDS>> skillLevelGDS => data.Cache.Keep(() =>
            ByIdAndLevel(data.Cache.ByPosition<SkillLevelGDS>(GDS.GDS_skill_levels), row => row.ID, row => row.LEVEL));

        /// <summary>The raw configuration; <see cref="GameConfig"/> has the typed values and their defaults.</summary>
        public Dictionary<int, string> gameconfigGDS =>
            data.Cache.Keep(() => data.Cache.ByPosition<GameConfigGDS>(GDS.GDS_gameconfig).ToDictionary(row => row.ID, row => row.CONTENT));

        // Creating the GameConfig loads the raw table but converts no value, so a bad number does
        // not show up here.
        public GameConfig Config => data.Cache.Keep(() => new GameConfig(data.gameconfigGDS));
    }

    /// <summary>Every resource from food to gold has its row: the game looks each up wherever it shows or counts a resource.</summary>
    private static void HasEveryResource(List<ResourcesGDS> rows)
    {
        // Walks the numeric values 1 to 6, which works because the enum has no gaps. ANY lies
        // before the range, and a resource added after GOLD would go unchecked unless the bound
        // moves too.
        for (var resource = ResourceConstants.FOOD; resource <= ResourceConstants.GOLD; resource++)
        {
            // Stops at the first missing resource and reports its number. Extra and duplicate rows
            // pass this check.
            if (!rows.Exists(row => row.ID == (int)resource))
                throw new FormatException($"it has no row for the resource {(int)resource}");
        }
    }

    /// <summary>
    /// Rows with (id, level) of (7,1), (7,2) and (9,1) become "7" with levels 1 and 2, and "9" with
    /// level 1. Ids may repeat but a pair may not: the inner ToDictionary throws on a second (7,1).
    /// </summary>
    private static Dictionary<string, Dictionary<int, T>> ByIdAndLevel<T>(List<T> rows, Func<T, int> id, Func<T, int> level) =>
        rows.GroupBy(id).ToDictionary(group => group.Key.ToString(), group => group.ToDictionary(level));
}
