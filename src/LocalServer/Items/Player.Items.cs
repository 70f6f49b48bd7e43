namespace Zyr.LocalServer;

// The inventory. Taking is refused when the player has too few, and every change is pushed to the client.
public sealed partial class Player
{
    /// <summary>Not saved: it only gathers a turn's changes into one push.</summary>
    private readonly HashSet<int> unpushedItems = [];

    public int ItemCount(int id) => Peek<Inventory>().Counts.GetValueOrDefault(id);

    /// <summary>The "item" or "inventory" section of a reply: the new totals of what has changed, with 0 for what is used up.</summary>
    public Dictionary<string, int> ChangedItems() => unpushedItems.ToDictionary(id => $"{id}", ItemCount);

    public void GiveItem(int id, int count = 1)
    {
        Refusal.Unless(count >= 0, ErrorCode.BadRequest, "negative count");
        SetItemCount(id, (int)Math.Min((long)ItemCount(id) + count, int.MaxValue));
        if (count > 0) World.Raise(new ItemGiven(this, id));
    }

    /// <returns>What was given, as a report lists it.</returns>
    public Dictionary<string, int> GiveItems(IEnumerable<KeyValuePair<int, int>> items)
    {
        var given = items.Summed();
        foreach (var (id, count) in given)
            GiveItem(id, count);
        return given.ForWire();
    }

    public void TakeItem(int id, int count = 1)
    {
        Refusal.Unless(count > 0, ErrorCode.BadRequest, "no count");
        Refusal.Unless(count <= ItemCount(id), ErrorCode.NotEnoughItems);
        SetItemCount(id, ItemCount(id) - count);
    }

    /// <summary>Charges what the store asks for so many of an item, without giving them.</summary>
    public void PayStorePrice(int id, int count = 1)
    {
        Refusal.Unless(count > 0, ErrorCode.BadRequest, "no count");
        var offer = World.Tables.storeGDS.Find(row => row.ID == id) ?? throw new Refusal(ErrorCode.NotFound, $"item {id} is not sold");
        PayGold((long)offer.STORE_PRICE * count);
    }

    /// <summary>A request's "gold" of 0 means to use up the items, and any more to pay their store price instead.</summary>
    public void SpendItemOrGold(int id, int count, int gold)
    {
        if (gold > 0)
            PayStorePrice(id, count);
        else
            TakeItem(id, count);
    }

    internal void SetItemCount(int id, int count)
    {
        Refusal.Unless(World.Tables.GetItemGDS(id) is not null, ErrorCode.NotFound, $"no item {id}");
        var counts = Section<Inventory>().Counts;
        if (count > 0)
            counts[id] = count;
        else
            counts.Remove(id);

        // Gathered until the turn ends, then forgotten: otherwise what changed while the player was away, or in a turn
        // that was undone, would be reported again by every later reply as a change of none.
        if (unpushedItems.Count == 0) World.Outbox.AtTurnEnd(unpushedItems.Clear);
        unpushedItems.Add(id);
        Push(push =>
        {
            push.item = unpushedItems.Count > 0 ? ChangedItems() : null;
            unpushedItems.Clear();
        });
    }
}

/// <summary>How many of each item a player owns; never 0.</summary>
internal sealed class Inventory
{
    public Dictionary<int, int> Counts { get; } = [];
}
