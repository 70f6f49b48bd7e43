namespace Zyr.LocalServer;

// Resources, silver and gold. Paying is refused when the stock is short, and every change is pushed to the client.
public sealed partial class Player : IHoldings
{
    public long Amount(ResourceConstants resource) => Peek<Stock>().Amounts.GetValueOrDefault(resource);

    /// <summary>The "player_resource" section of a reply.</summary>
    public ApiResourceVO Resources() => new()
    {
        id = Id,
        food = Amount(ResourceConstants.FOOD),
        wood = Amount(ResourceConstants.WOOD),
        stone = Amount(ResourceConstants.STONE),
        ore = Amount(ResourceConstants.ORE),
        silver = (int)Amount(ResourceConstants.SLIVER),
        gold = (int)Amount(ResourceConstants.GOLD),
    };

    public void Grant(ResourceConstants resource, long amount)
    {
        Refusal.Unless(amount >= 0, ErrorCode.BadRequest, "negative amount");

        // Silver and gold travel as 32-bit numbers.
        var limit = resource is ResourceConstants.SLIVER or ResourceConstants.GOLD ? int.MaxValue : long.MaxValue;
        SetAmount(resource, Amount(resource) + Math.Min(amount, limit - Amount(resource)));
    }

    public void Pay(ResourceConstants resource, long amount)
    {
        Refusal.Unless(amount >= 0, ErrorCode.BadRequest, "negative amount");
        var shortage = resource == ResourceConstants.GOLD ? ErrorCode.NotEnoughGold : ErrorCode.NotEnoughResources;
        Refusal.Unless(amount <= Amount(resource), shortage);
        SetAmount(resource, Amount(resource) - amount);
    }

    public void PayGold(long amount) => Pay(ResourceConstants.GOLD, amount);

    /// <summary>Pays the four resources of a row's cost; its time and items are the caller's concern.</summary>
    public void Pay(IReadOnlyDictionary<CostConstants, long> cost)
    {
        foreach (var resource in Costs.ResourceOrder)
            Pay((ResourceConstants)resource, cost.GetValueOrDefault(resource));
    }

    internal void SetAmount(ResourceConstants resource, long amount)
    {
        Refusal.Unless(resource is >= ResourceConstants.FOOD and <= ResourceConstants.GOLD, ErrorCode.BadRequest, "no such resource");
        if (amount == Amount(resource)) return;

        Section<Stock>().Amounts[resource] = amount;
        Push(push => push.player_resource = Resources());
    }

    private sealed class Stock
    {
        public Dictionary<ResourceConstants, long> Amounts { get; } = [];
    }
}
