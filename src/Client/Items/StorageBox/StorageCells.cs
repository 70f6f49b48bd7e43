namespace Zyr.Items;

/// <summary>The ids of the cells of the storage box that hold nothing.</summary>
public static class StorageCellConstants
{
    public const int EMPTY = -9999;
    public const int LOCKED = -99999;
}

/// <summary>Lays out the tabs of the storage box: what the player owns, among the places for what could be owned.</summary>
public static class StorageCells
{
    /// <summary>Materials have six qualities and gems six levels, so that a kind fills a row.</summary>
    public const int TopGrade = 6;

    private const int LockedCells = 4;
    private const int SpareCells = 3 * TopGrade;

    public static List<ZyrClientVO> parseEquipments(List<EquipVO> pieces, int ownNum)
    {
        EquipProxy.Instance.sorlEquipmentList(pieces);
        var rest = Enumerable.Range(0, ownNum + LockedCells).Skip(pieces.Count);
        return [.. pieces, .. rest.Select(place => new EquipVO(place < ownNum ? StorageCellConstants.EMPTY : StorageCellConstants.LOCKED))];
    }

    public static List<ZyrClientVO> parseMaterials(List<ItemVO> owned) => Graded(
        owned.Select(material => material.materialType),
        (type, quality) => GDSManager.Instance.equipmentMaterialGDS.Values
            .FirstOrDefault(row => row.MATERIAL_TYPE == type && row.MATERIAL_QUALITY == quality)?.MATERIAL_ID,
        id => owned.Find(material => material.id == id) ?? new ItemVO(id, 0));

    public static List<ZyrClientVO> parseGems(List<EquipGemVO> owned) => Graded(
        owned.Select(gem => gem.gds!.GemType),
        (type, level) => GDSManager.Instance.equipGemGDS.Find(row => row.GemType == type && row.GEM_LEVEL == level)?.GEM_ID,
        id => owned.Find(gem => gem.ID == id) ?? new EquipGemVO(id, 0));

    private static List<ZyrClientVO> Graded(IEnumerable<int> kinds, Func<int, int, int?> idOf, Func<int, ZyrClientVO> recordOf)
    {
        var ids = kinds.Distinct().SelectMany(_ => Enumerable.Range(1, TopGrade), idOf).OfType<int>().ToList();
        return [.. ids.Concat(Enumerable.Repeat(StorageCellConstants.EMPTY, SpareCells - ids.Count % TopGrade)).Select(recordOf)];
    }
}
