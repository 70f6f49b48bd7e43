namespace Zyr.Army;

/// <summary>Which top-up list answers an order of troops or traps that the stocks cannot pay for.</summary>
public static class ResourceShortfall
{
    /// <summary>The resources in the order in which a shortfall is reported, each with the item type of its top-up list.</summary>
    private static readonly (ResourceConstants Resource, ItemTypeConstants TopUp)[] TopUps =
    [
        (ResourceConstants.WOOD, ItemTypeConstants.WOOD), (ResourceConstants.FOOD, ItemTypeConstants.FOOD),
        (ResourceConstants.STONE, ItemTypeConstants.STONE), (ResourceConstants.ORE, ItemTypeConstants.ORE),
    ];

    /// <summary>The top-up of the first resource that is short, or null when all four suffice.</summary>
    public static ItemTypeConstants? FirstTopUp(bool isFoodEnough, bool isWoodEnough, bool isStoneEnough, bool isOreEnough)
    {
        var enough = new Dictionary<ResourceConstants, bool>
        {
            [ResourceConstants.FOOD] = isFoodEnough,
            [ResourceConstants.WOOD] = isWoodEnough,
            [ResourceConstants.STONE] = isStoneEnough,
            [ResourceConstants.ORE] = isOreEnough,
        };
        return TopUps.Where(each => !enough[each.Resource]).Select(each => (ItemTypeConstants?)each.TopUp).FirstOrDefault();
    }
}
