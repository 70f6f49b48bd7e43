namespace Zyr.Contracts;

/// <summary>What a kind of resource building yields, and the two effects that set its hourly output and its store.</summary>
public sealed record Production(int BuildingType, ResourceConstants Resource, PropertyConstants Income, PropertyConstants Capacity)
{
    private const float SecondsPerHour = 3600;

    public static IReadOnlyList<Production> All { get; } =
    [
        new(BuildingConstants.FARM, ResourceConstants.FOOD, PropertyConstants.FOOD_INCOME, PropertyConstants.FOOD_CAPACITY),
        new(BuildingConstants.LOGGINGCAMP, ResourceConstants.WOOD, PropertyConstants.WOOD_INCOME, PropertyConstants.WOOD_CAPACITY),
        new(BuildingConstants.QUARRY, ResourceConstants.STONE, PropertyConstants.STONE_INCOME, PropertyConstants.STONE_CAPACITY),
        new(BuildingConstants.MINE, ResourceConstants.ORE, PropertyConstants.ORE_INCOME, PropertyConstants.ORE_CAPACITY),
    ];

    // Asked for every resource building each second, so it walks the list without a query.
    public static Production? OfBuilding(int buildingType)
    {
        for (var i = 0; i < All.Count; i++)
            if (All[i].BuildingType == buildingType)
                return All[i];
        return null;
    }

    public static Production? OfResource(ResourceConstants resource) => All.FirstOrDefault(kind => kind.Resource == resource);

    public static float PerSecond(float hourlyOutput) => hourlyOutput / SecondsPerHour;
}
