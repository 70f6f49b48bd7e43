namespace Zyr.City;

/// <summary>Which boosts are shown over which resource buildings.</summary>
public static class ProductionBoost
{
    private const int Active = 1;

    public static bool IsFor(BuffVO buff, int buildingType) => ((BuffTypeConstants)buff.type, buildingType) is
        (BuffTypeConstants.FOOD, BuildingConstants.FARM) or (BuffTypeConstants.WOOD, BuildingConstants.LOGGINGCAMP)
        or (BuffTypeConstants.STONE, BuildingConstants.QUARRY) or (BuffTypeConstants.ORE, BuildingConstants.MINE);

    /// <summary>Only a boost that came from an item is shown.</summary>
    public static bool IsRunning(BuffVO? buff) => buff is { itemId: > 0, status: Active };

    public static bool IsOn(int buildingType) =>
        IsRunning(BuffProxy.Instance.getAllPlayerBuffs().FirstOrDefault(buff => IsFor(buff, buildingType)));
}
