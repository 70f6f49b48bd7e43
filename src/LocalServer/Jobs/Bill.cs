namespace Zyr.LocalServer;

/// <summary>What a piece of work costs in resources, items and seconds, and the ways to pay for it.</summary>
public sealed record Bill(long Food, long Wood, long Stone, long Ore, int Seconds)
{
    public Dictionary<int, int> Items { get; init; } = [];

    private (ResourceConstants Kind, long Amount)[] Resources =>
        [(ResourceConstants.FOOD, Food), (ResourceConstants.WOOD, Wood), (ResourceConstants.STONE, Stone), (ResourceConstants.ORE, Ore)];

    /// <summary>The bill as the price formulas that both ends share read it.</summary>
    public WorkCost Cost => new(Food, Wood, Stone, Ore, Seconds)
    {
        Items = WorkCost.ItemsOf(Items.Select(item => (item.Key, (long)item.Value))),
    };

    /// <summary>Pays for work that takes its time. With gold in the request's "resource" map, whatever is missing is bought.</summary>
    public void Pay(Player player, Dictionary<string, long>? resource, int? buysItems = null)
    {
        // A request that says whether items are among what it buys must agree with the list.
        var listsItems = resource?.GetValueOrDefault("item_count") > 0 ? 1 : 0;
        Refusal.Unless(buysItems is null || buysItems == listsItems, ErrorCode.BadRequest, "buy_and_use disagrees with resource");
        var gold = resource?.GetValueOrDefault("gold") ?? 0;
        if (gold > 0) ChargeGold(player, PriceOfMissing(player, instantly: false), gold);
        Take(player, onlyWhatIsOwned: gold > 0);
    }

    /// <summary>Pays for work done at once: gold for the time and for whatever is missing.</summary>
    public void PayInstantly(Player player, int gold)
    {
        ChargeGold(player, PriceOfMissing(player, instantly: true), gold);
        Take(player, onlyWhatIsOwned: true);
    }

    /// <summary>What a cancelled job gives back: half of the resources, and the items.</summary>
    public void Refund(Player player)
    {
        foreach (var (kind, amount) in Resources)
            player.Grant(kind, amount / 2);
        foreach (var (item, count) in Items)
            player.GiveItem(item, count);
    }

    /// <summary>Charges a price that the player agreed to: an offer below it is refused, and the price is all that is taken.</summary>
    public static void ChargeGold(Player player, int due, long offered) => ChargeGold(player, due, due, offered);

    /// <summary>
    /// Charges a price that falls with the clock, such as the time left of a job, accepting an offer down to the price of a moment
    /// later, since the client priced it on a clock of its own.
    /// </summary>
    public static void ChargeGold(Player player, int due, int least, long offered)
    {
        Refusal.Unless(offered >= least && (offered > 0 || due == 0), ErrorCode.NotAllowed, $"the price is {due}");
        player.PayGold(Math.Min(due, offered));
    }

    private int PriceOfMissing(Player player, bool instantly)
    {
        var (tables, cost) = (player.World.Tables, Cost);
        Refusal.Unless(tables.CanBuyMissing(cost, player), ErrorCode.NotAllowed, "a missing item is not sold");
        return instantly ? tables.InstantPrice(cost, player) : tables.PriceOfMissing(cost, player);
    }

    private void Take(Player player, bool onlyWhatIsOwned)
    {
        foreach (var (kind, amount) in Resources)
            player.Pay(kind, onlyWhatIsOwned ? Math.Min(amount, player.Amount(kind)) : amount);
        foreach (var (item, count) in Items)
        {
            if ((onlyWhatIsOwned ? Math.Min(count, player.ItemCount(item)) : count) is > 0 and var taken) player.TakeItem(item, taken);
        }
    }
}
