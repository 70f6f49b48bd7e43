namespace Zyr.Contracts;

/// <summary>
/// What a piece of work asks for: the four resources, its seconds once the lord's bonuses are applied, and items by id. Both ends
/// describe each priced piece of work with one and price it with <see cref="GoldPrices.InstantPrice"/> or
/// <see cref="GoldPrices.PriceOfMissing"/>, so that the client shows to the gold what the server charges.
/// </summary>
public sealed record WorkCost(long Food, long Wood, long Stone, long Ore, int Seconds)
{
    private static readonly IReadOnlyDictionary<int, long> NoItems = new Dictionary<int, long>();

    /// <summary>The count of each item, by id.</summary>
    public IReadOnlyDictionary<int, long> Items { get; init; } = NoItems;

    /// <summary>Items by id, leaving out ids below 1 and counts of none, and adding up an id given twice.</summary>
    public static IReadOnlyDictionary<int, long> ItemsOf(IEnumerable<(int Id, long Count)> items) => items
        .Where(item => item.Id >= 1 && item.Count > 0)
        .GroupBy(item => item.Id)
        .ToDictionary(group => group.Key, group => group.Sum(item => item.Count));
}
