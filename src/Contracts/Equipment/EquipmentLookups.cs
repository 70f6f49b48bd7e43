namespace Zyr.Contracts;

/// <summary>Finds rows of the equipment tables. Each answers null when there is no such row.</summary>
public static class EquipmentLookups
{
    extension(IGameData data)
    {
        public EquipGDS? GetEquipGDS(int equipId) =>
            data.Cache.Keep(() => ByKey(data.equipmentBuffGDS, row => row.EQUIP_ID)).GetValueOrDefault(equipId);

        public EquipClassGDS? GetEquipClassGDS(int equipClass) =>
            data.Cache.Keep(() => ByKey(data.equipmentGDS, row => row.EQUIP_CLASS)).GetValueOrDefault(equipClass);

        public EquipClassGDS? GetDesignOf(int equipId) =>
            data.GetEquipGDS(equipId) is { } row ? data.GetEquipClassGDS(row.EQUIP_CLASS) : null;

        public EquipGemGDS? GetGemGDS(int gemId) =>
            data.Cache.Keep(() => ByKey(data.equipGemGDS, row => row.GEM_ID)).GetValueOrDefault(gemId);

        /// <summary>The first set row that lists the piece.</summary>
        public EquipSetGDS? GetSetOf(int equipId) => data.Cache.Keep(() => FirstSetByPiece(data.equipSetGDS)).GetValueOrDefault(equipId);

        /// <summary>The design of a set row's first piece, which gives the set its name and level.</summary>
        public EquipClassGDS? GetDesignOf(EquipSetGDS set) => data.GetDesignOf(set.Pieces.FirstOrDefault());
    }

    extension(EquipSetGDS set)
    {
        public int[] Pieces => set.ParseIncludeEquip().FirstOrDefault() ?? [];
    }

    // The pieces of a set row are a text to parse, and the server asks for a lord's sets each time it weighs the lord's power.
    private static Dictionary<int, EquipSetGDS> FirstSetByPiece(List<EquipSetGDS> sets)
    {
        var byPiece = new Dictionary<int, EquipSetGDS>();
        foreach (var set in sets)
            foreach (var piece in set.Pieces)
                byPiece.TryAdd(piece, set);
        return byPiece;
    }

    private static Dictionary<int, T> ByKey<T>(List<T> rows, Func<T, int> key) => rows.DistinctBy(key).ToDictionary(key);
}
