namespace Zyr.Contracts;

/// <summary>The fixed plan of a city: one slot for each town building, and fields in areas of five outside the walls.</summary>
public static class CitySlots
{
    public const int FirstField = 100;
    public const int FieldsPerArea = 5;
    public const int AreaCount = 6;

    /// <summary>The building type that belongs on each town slot, by slot id.</summary>
    public static IReadOnlyList<int> Town { get; } =
    [
        BuildingConstants.CASTLE, BuildingConstants.WALLS, BuildingConstants.WATCHTOWER, BuildingConstants.DRILLGROUNDS,
        BuildingConstants.CHARIOT, BuildingConstants.RANGE, BuildingConstants.BARRACKS, BuildingConstants.MARKET,
        BuildingConstants.BLACKSMITH, BuildingConstants.DEPOT, BuildingConstants.COLLEGE, BuildingConstants.HOSPITAL,
        BuildingConstants.STABLES, BuildingConstants.EMBASSY, BuildingConstants.HALLOFWAR, BuildingConstants.MIRACLE,
    ];

    public static IEnumerable<int> Fields => Enumerable.Range(FirstField, FieldsPerArea * AreaCount);

    public static bool IsField(int slot) => slot >= FirstField;

    /// <summary>The area, counted from 1, that a field slot lies in.</summary>
    public static int AreaOf(int fieldSlot) => (fieldSlot - FirstField) / FieldsPerArea + 1;

    /// <summary>The castle level from which an area can be opened; the first three are open from the start.</summary>
    public static int UnlockLevelOf(int area) => area switch { 4 => 2, 5 => 5, 6 => 10, _ => 0 };

    /// <summary>The slots on which quests suggest building a type. Quarries and mines have no place of their own.</summary>
    public static IEnumerable<int> Recommended(int buildingType) => buildingType switch
    {
        BuildingConstants.FARM => Area(1),
        BuildingConstants.MILITARYTENT => Area(2),
        BuildingConstants.LOGGINGCAMP => Area(3),
        BuildingConstants.MEDICALTENT => Area(4),
        _ => Enumerable.Range(0, Town.Count).Where(slot => Town[slot] == buildingType),
    };

    private static IEnumerable<int> Area(int area) => Fields.Where(slot => AreaOf(slot) == area);
}
