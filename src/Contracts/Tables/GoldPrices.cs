namespace Zyr.Contracts;

/// <summary>
/// What missing resources, items and unfinished time cost in gold. The client shows these prices and the server charges them, both
/// through <see cref="InstantPrice"/>, <see cref="PriceOfMissing"/> and <see cref="TimePrice"/>: a window never adds prices up itself.
/// </summary>
public static class GoldPrices
{
    private const float Negligible = 0.000001f;

    /// <summary>The whole gold charged for a price: rounded down, but at least 1 for anything that is not free.</summary>
    public static int Whole(float price) => MathF.Abs(price) < Negligible ? 0 : Math.Max(1, (int)MathF.Floor(price));

    /// <summary>The gold that does the work at once: what is missing of its resources and items, then its time, rounded once.</summary>
    public static int InstantPrice(this IGameData data, WorkCost cost, IHoldings held) =>
        Whole(data.MissingPrice(cost, held) + data.GoldPrice(TimeResGoldGDS.TIME, cost.Seconds));

    /// <summary>The gold that buys what is missing of the resources and items of work that then takes its time.</summary>
    public static int PriceOfMissing(this IGameData data, WorkCost cost, IHoldings held) => Whole(data.MissingPrice(cost, held));

    /// <summary>The gold that crafts a piece at once: the silver that is missing, then the time, rounded once.</summary>
    public static int CraftPrice(this IGameData data, long silver, long heldSilver, int seconds) => Whole(
        data.ShortfallPrice((TimeResGoldGDS.SILVER, silver, heldSilver)) + data.GoldPrice(TimeResGoldGDS.TIME, seconds));

    /// <summary>The gold that finishes so many seconds of work.</summary>
    public static int TimePrice(this IGameData data, int seconds) => Whole(data.GoldPrice(TimeResGoldGDS.TIME, seconds));

    /// <summary>The store's price of an item, or 0 for one that the store does not sell.</summary>
    public static int StorePrice(this IGameData data, int item) => data.storeGDS.Find(row => row.ID == item)?.STORE_PRICE ?? 0;

    /// <summary>Whether gold can buy every item of the cost that is missing: the store must sell each one.</summary>
    public static bool CanBuyMissing(this IGameData data, WorkCost cost, IHoldings held) =>
        cost.Items.All(item => item.Value <= held.ItemCount(item.Key) || data.StorePrice(item.Key) > 0);

    /// <summary>Long waits cost less per second, down to a configured share of the full price.</summary>
    public static float Discounted(this GameConfig config, float gold)
    {
        if (MathF.Abs(gold) < Negligible)
            return 0;
        var percent = config.gold_formula_first * MathF.Pow(gold, config.gold_formula_second);
        return MathF.Max(config.gold_formula_percent_limit, MathF.Min(percent, 100)) * gold * 0.01f;
    }

    /// <summary>
    /// The gold for the part of each amount that is not held, unrounded so that a price can add its time and items first. Both ends
    /// add in the order given, so that the client shows to the gold what the server charges.
    /// </summary>
    public static float ShortfallPrice(this IGameData data, params ReadOnlySpan<(string Kind, long Wanted, long Held)> costs)
    {
        var price = 0f;
        foreach (var (kind, wanted, held) in costs)
            price += data.GoldPrice(kind, Math.Max(0, wanted - held));
        return price;
    }

    // Unrounded, and added in one order on both ends: the resources as listed, then the items.
    private static float MissingPrice(this IGameData data, WorkCost cost, IHoldings held) =>
        data.ShortfallPrice(
            (TimeResGoldGDS.FOOD, cost.Food, held.Amount(ResourceConstants.FOOD)),
            (TimeResGoldGDS.WOOD, cost.Wood, held.Amount(ResourceConstants.WOOD)),
            (TimeResGoldGDS.STONE, cost.Stone, held.Amount(ResourceConstants.STONE)),
            (TimeResGoldGDS.ORE, cost.Ore, held.Amount(ResourceConstants.ORE)))
        + cost.Items.Sum(item => Math.Max(0, item.Value - held.ItemCount(item.Key)) * data.StorePrice(item.Key));

    /// <summary>The price of so many units or seconds; <paramref name="kind"/> is a constant of <see cref="TimeResGoldGDS"/>.</summary>
    public static float GoldPrice(this IGameData data, string kind, float count)
    {
        if (count == 0)
            return 0;
        var price = (data.timeResGoldGDS.Find(row => row.NAME == kind)?.BEGOLD ?? 0) * count;
        return kind == TimeResGoldGDS.TIME ? data.Config.Discounted(price) : price;
    }
}
