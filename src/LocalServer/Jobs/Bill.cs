namespace Zyr.LocalServer;

/// <summary>What a piece of work costs in resources, items and seconds, and the ways to pay for it.</summary>
public sealed record Bill(long Food, long Wood, long Stone, long Ore, int Seconds)
{
    /// <summary>A price that the client worked out a moment ago may be off by this much gold.</summary>
    private const int GoldSlack = 2;

    public Dictionary<int, int> Items { get; init; } = [];

    private (ResourceConstants Kind, string PriceName, long Amount)[] Resources =>
    [
        (ResourceConstants.FOOD, TimeResGoldGDS.FOOD, Food), (ResourceConstants.WOOD, TimeResGoldGDS.WOOD, Wood),
        (ResourceConstants.STONE, TimeResGoldGDS.STONE, Stone), (ResourceConstants.ORE, TimeResGoldGDS.ORE, Ore),
    ];

    /// <summary>Pays for work that takes its time. With gold in the request's "resource" map, whatever is missing is bought.</summary>
    public void Pay(Player player, Dictionary<string, long>? resource)
    {
        var gold = resource?.GetValueOrDefault("gold") ?? 0;
        if (gold > 0) ChargeGold(player, PriceOfMissing(player), gold);
        Take(player, onlyWhatIsOwned: gold > 0);
    }

    /// <summary>Pays for work done at once: gold for the time and for whatever is missing.</summary>
    public void PayInstantly(Player player, int gold)
    {
        ChargeGold(player, PriceOfMissing(player) + player.World.Tables.GoldPrice(TimeResGoldGDS.TIME, Seconds), gold);
        Take(player, onlyWhatIsOwned: true);
    }

    /// <summary>What a cancelled job gives back: half of the resources, and the items.</summary>
    public void Refund(Player player)
    {
        foreach (var (kind, _, amount) in Resources)
            player.Grant(kind, amount / 2);
        foreach (var (item, count) in Items)
            player.GiveItem(item, count);
    }

    /// <summary>Charges a price, and never more than the player agreed to. An offer well below the price is refused.</summary>
    public static void ChargeGold(Player player, float price, long offered)
    {
        var due = GoldPrices.Whole(price);
        Refusal.Unless(offered >= due - GoldSlack && (offered > 0 || due == 0), ErrorCode.NotAllowed, $"the price is {due}");
        player.PayGold(Math.Min(due, offered));
    }

    private float PriceOfMissing(Player player)
    {
        var tables = player.World.Tables;
        return tables.ShortfallPrice([.. Resources.Select(cost => (cost.PriceName, cost.Amount, player.Amount(cost.Kind)))])
            + Items.Sum(cost => Math.Max(0L, cost.Value - player.ItemCount(cost.Key)) * StorePrice(cost.Key));

        int StorePrice(int item) => tables.storeGDS.First(row => row.ID == item).STORE_PRICE;
    }

    private void Take(Player player, bool onlyWhatIsOwned)
    {
        foreach (var (kind, _, amount) in Resources)
            player.Pay(kind, onlyWhatIsOwned ? Math.Min(amount, player.Amount(kind)) : amount);
        foreach (var (item, count) in Items)
        {
            if ((onlyWhatIsOwned ? Math.Min(count, player.ItemCount(item)) : count) is > 0 and var taken) player.TakeItem(item, taken);
        }
    }
}
