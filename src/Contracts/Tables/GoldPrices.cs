namespace Zyr.Contracts;

/// <summary>What missing resources and unfinished time cost in gold. The client shows these prices and the server charges them.</summary>
public static class GoldPrices
{
    private const float Negligible = 0.000001f;

    /// <summary>The whole gold charged for a price: rounded down, but at least 1 for anything that is not free.</summary>
    public static int Whole(float price) => MathF.Abs(price) < Negligible ? 0 : Math.Max(1, (int)MathF.Floor(price));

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

    /// <summary>The price of so many units or seconds; <paramref name="kind"/> is a constant of <see cref="TimeResGoldGDS"/>.</summary>
    public static float GoldPrice(this IGameData data, string kind, float count)
    {
        if (count == 0)
            return 0;
        var price = (data.timeResGoldGDS.Find(row => row.NAME == kind)?.BEGOLD ?? 0) * count;
        return kind == TimeResGoldGDS.TIME ? data.Config.Discounted(price) : price;
    }
}
