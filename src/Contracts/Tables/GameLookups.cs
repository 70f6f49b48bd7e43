namespace Zyr.Contracts;

/// <summary>Finds rows of the game-data tables by id, type or level.</summary>
public static class GameLookups
{
    private const int MaxBuildingLevel = 40;

    extension(IGameData data)
    {
        public BuildingGDS? GetBuildingGDS(int type_id) => data.buildingGDS.Find(row => row.ID == type_id);

        /// <summary>The lower-case name of a building type; that of bare ground for an unknown one.</summary>
        public string FindBuildingType(int type_id) =>
            (data.GetBuildingGDS(type_id)?.TYPE ?? nameof(BuildingConstants.GROUND)).ToLowerInvariant();

        /// <summary>The row of the level, or of the nearest level that the type has; null for a type without levels.</summary>
        public BuildingLevelGDS? GetBuildingLevelGDS(int type_id, int level) =>
            data.LevelsByType.TryGetValue(type_id, out var levels) ? levels[Math.Clamp(level, 1, levels.Count) - 1] : null;

        public List<BuildingLevelGDS> GetBuildingLevels(int type_id) => [.. data.LevelsByType.GetValueOrDefault(type_id) ?? []];

        public ItemGDS? GetItemGDS(int id) =>
            data.Cache.Keep(() => data.itemGDS.DistinctBy(row => row.ID).ToDictionary(row => row.ID)).GetValueOrDefault(id);

        public TitleGDS? GetTitleGDS(int title) => data.titleGDS.GetValueOrDefault(title);

        public MaterialGDS? GetMaterialGDS(int ItemID) => data.equipmentMaterialGDS.GetValueOrDefault(ItemID);

        public List<MaterialGDS> GetMaterialsGDSByType(int type) => data.equipmentMaterialList.FindAll(row => row.MATERIAL_TYPE == type);

        private Dictionary<int, List<BuildingLevelGDS>> LevelsByType => data.Cache.Keep(() => data.buildingLevelGDS
            .Where(row => row.LEVEL is >= 1 and <= MaxBuildingLevel)
            .GroupBy(row => row.ID)
            .ToDictionary(type => type.Key, type => type.OrderBy(row => row.LEVEL).ToList()));
    }
}
