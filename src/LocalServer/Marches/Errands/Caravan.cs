/*
 * Carries resources to an ally's castle. Prepare checks the goods, takes the tax and weighs the
 * load, and Carrying turns the cargo into a march. Reach unloads if the castle is still there and
 * otherwise brings the cargo back. The cargo is the amount after tax throughout, so a caravan that
 * returns full does not bring the tax with it.
 */
namespace Zyr.LocalServer;

/// <summary>Resources on their way to an ally. The market's tax is paid at the gate, and is not given back.</summary>
public sealed record Caravan(Party Party, Target Target) : Outward(Party, Target)
{
    public override MarchSubType Kind => MarchSubType.RESOURCEHELP;

    /// <param name="afterTax">What is to arrive, by resource.</param>
    internal static Caravan Prepare(MarchOrder order, Dictionary<int, long> afterTax)
    {
        order.Ally();
        var (lord, goods) = (order.Lord, afterTax.Where(entry => entry.Value != 0).ToList());
        // The bounds make the casts to resource and int below lossless. Zero entries were dropped
        // beforehand, but a negative one is refused. TrueForAll holds for an empty list, hence the
        // separate count check.
        var areGoods = goods.TrueForAll(entry =>
            entry is { Key: >= (int)ResourceConstants.FOOD and <= (int)ResourceConstants.ORE, Value: > 0 and < int.MaxValue });
        Refusal.Unless(goods.Count > 0 && areGoods, ErrorCode.BadRequest, "bad resources");

        var cargo = goods.ToDictionary(entry => (ResourceConstants)entry.Key, entry => (int)entry.Value);
        // The rate is a percentage, so a tax of 25 leaves a kept part of 0.75.
        var (kept, weight) = (1 - OfMarket(lord, PropertyConstants.TRADE_TAX_RATE) / 100, 0L);
        foreach (var (resource, amount) in cargo)
        {
            var gross = BeforeTax(amount, kept);
            // The load is weighed before tax: 100 to arrive at 0.75 means 134 gross, which at a
            // weight of 2 uses 268 of the market's limit. The payment below is only the tax, here
            // 34.
            weight += gross * order.World.Tables.gatheringResource[resource].WEIGHT;
            lord.Pay(resource, gross - amount);
        }

        Refusal.Unless(weight <= (int)OfMarket(lord, PropertyConstants.TRADE_TOTAL), ErrorCode.LimitReached, "the caravan is overloaded");
        return Carrying(order, cargo);
    }

    internal static Caravan Carrying(MarchOrder order, Dictionary<ResourceConstants, int> cargo)
    {
        const int speedKey = GameConfigGDS.RESOURCEHELP_MARCH_SPEED_MULTIPLIER;
        var (party, baseSpeed) = (order.Envoy(speedKey), order.World.Tables.Config.Get<int>(speedKey));
        // Yields only what research adds to the base speed, so it can be added to the speed the
        // envoy already has.
        var research = order.Lord.Bonuses.AddedBy(
            PropertySourceConstants.ALLIANCE_RESEARCH, PropertyConstants.ALLIANCE_RESOURCE_HELP_SPEED, baseSpeed);
        return new(party with { Cargo = cargo, Speed = party.Speed + research }, order.Target);
    }

    protected override void Reach(Player player, Job job)
    {
        var isThere = Target.Find(player.Kingdom) is Castle;
        if (isThere) Unload(player, player.World.Player(Target.PlayerId));
        // Unloading comes first because it reads the cargo. The party then goes home empty, or the
        // goods would exist both with the ally and on the march.
        player.Marches.TurnHome(job, isThere ? this with { Party = Party with { Cargo = [] } } : this);
    }

    private static float OfMarket(Player lord, PropertyConstants property) =>
        lord.Bonuses.Apply(property, lord.City.Total(BuildingConstants.MARKET, property));

    /// <summary>The least amount of which the client, cutting fractions off, leaves this much after tax.</summary>
    private static long BeforeTax(int amount, float kept)
    {
        // Starts just under the estimate and climbs, since float rounding can put the estimate
        // off. For 100 at 0.75 it starts at 132, which leaves 99; 133 also leaves 99, and 134
        // leaves 100.
        var gross = Math.Max(amount, (long)(amount / (double)kept) - 1);
        while ((long)(kept * gross) < amount)
            gross++;
        return gross;
    }

    private void Unload(Player sender, Player receiver)
    {
        foreach (var (resource, amount) in Party.Cargo)
            receiver.Grant(resource, amount);

        var receipt = new TransportJson
        {
            sender_id = sender.Id,
            s_name = sender.Name,
            s_avatar = sender.Peek<Lord>().Avatar,
            s_alliance_tag = sender.AllianceCharter?.Tag ?? "",
            receiver_id = receiver.Id,
            r_name = receiver.Name,
            r_avatar = receiver.Peek<Lord>().Avatar,
            r_alliance_tag = receiver.AllianceCharter?.Tag ?? "",
            x = Target.Cell.x,
            y = Target.Cell.y,
            food = Party.Carries(ResourceConstants.FOOD),
            wood = Party.Carries(ResourceConstants.WOOD),
            stone = Party.Carries(ResourceConstants.STONE),
            ore = Party.Carries(ResourceConstants.ORE),
            done_time = sender.World.Now,
        };
        sender.SendReport(receipt);
        receiver.SendReport(receipt);
    }
}
