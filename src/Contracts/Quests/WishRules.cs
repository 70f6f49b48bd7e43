namespace Zyr.Contracts;

/// <summary>What a wish at the wishing tree costs and yields. The client shows these figures and the server grants them.</summary>
public static class WishRules
{
    public static IReadOnlyList<ResourceConstants> Resources { get; } =
        [ResourceConstants.FOOD, ResourceConstants.WOOD, ResourceConstants.STONE, ResourceConstants.ORE, ResourceConstants.SLIVER];

    public static int UnlockLevel(GameConfig config) => config.Get(GameConfigGDS.WISHTREE_LIMIT_LEVEL, 4);

    /// <summary>The extra amount for each gold wish already made, in the order wood, food, stone, ore, silver.</summary>
    public static int[] Ratios(GameConfig config) => ListCell.ParseFlat<int>(config.Get(GameConfigGDS.WISH_TREE_RATIO, "[1,1,1,1,1]"));

    public static int Price(int freeWishesLeft, int goldWishesMade) => freeWishesLeft > 0 ? 0 : 2 * goldWishesMade + 2;

    /// <summary>A resource's base amount at a tree level and its ratio; both 0 for an unknown level or resource.</summary>
    public static (int Amount, int Ratio) Terms(IGameData data, int level, ResourceConstants resource)
    {
        var ratios = Ratios(data.Config);
        return (data.wishingGDS.Find(row => row.LEVEL == level), resource) switch
        {
            ({ } row, ResourceConstants.WOOD) => (row.WISH_WOOD, ratios[0]),
            ({ } row, ResourceConstants.FOOD) => (row.WISH_FOOD, ratios[1]),
            ({ } row, ResourceConstants.STONE) => (row.WISH_STONE, ratios[2]),
            ({ } row, ResourceConstants.ORE) => (row.WISH_ORE, ratios[3]),
            ({ } row, ResourceConstants.SLIVER) => (row.WISH_SILVER, ratios[4]),
            _ => (0, 0),
        };
    }

    /// <param name="boosted">Puts the player's bonuses on a base value; only silver has one.</param>
    public static int Yield(
        IGameData data, int level, ResourceConstants resource, int goldWishesMade, Func<PropertyConstants, float, float> boosted)
    {
        var (amount, ratio) = Terms(data, level, resource);
        var raised = resource == ResourceConstants.SLIVER ? (int)boosted(PropertyConstants.SILVER_WISH_INCOME, amount) : amount;
        return raised + ratio * goldWishesMade;
    }
}
