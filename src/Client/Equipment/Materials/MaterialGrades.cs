namespace Zyr.Equipment;

/// <summary>
/// The six grades of one material kind or gem type as the player holds them, in grade order; a grade not held is an empty record.
/// A material of kind t and quality q is the item t × 10 + q; a gem's type is its id ÷ 100.
/// </summary>
public static class MaterialGrades
{
    public const int Grades = 6;

    public static List<ItemVO> Materials(int kind) =>
    [
        .. Enumerable.Range(1, Grades).Select(quality => kind * 10 + quality)
            .Select(id => ItemProxy.Instance.getPlayerItemVO(id) is { } held ? new ItemVO(id, held.count) : new ItemVO(id, 0)),
    ];

    public static List<EquipGemVO> Gems(int gemType)
    {
        var rows = GDSManager.Instance.equipGemGDS;
        return
        [
            .. Enumerable.Range(1, Grades)
                .Select(level => rows.Find(row => row.GemType == gemType && row.GEM_LEVEL == level))
                .OfType<EquipGemGDS>()
                .Select(row => new EquipGemVO(row.GEM_ID, ItemProxy.Instance.getPlayerItemCount(row.GEM_ID))),
        ];
    }

    /// <summary>The kind's name: "material." and the kind.</summary>
    public static string MaterialTypeName(ItemVO material) => I18n.T($"material.{material.materialType}");
}
