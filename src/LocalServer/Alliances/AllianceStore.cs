/*
 * Keeps what an alliance has in stock and who bought what, and answers the store's requests.
 * Restock turns the alliance's funds into counts; Buy turns a member's loyalty into items, lowers
 * the count where the goods come from stock, and writes the purchase into the history and the
 * buyer's tally. Both settle the goods with Row and the price with Cost before anything is spent.
 * Stock, Totals and Purchases only read.
 */
namespace Zyr.LocalServer;

/// <summary>What an alliance's store holds besides the goods always on sale, and what its members bought there.</summary>
public sealed class AllianceStock
{
    /// <summary>
    /// Item id to number held. Buy removes an entry that reaches zero, so those left are above
    /// zero, and Stock lists them in order of id.
    /// </summary>
    public SortedDictionary<int, int> Counts { get; } = [];
    /// <summary>
    /// Newest first; Buy drops the oldest beyond KeptPurchases.
    /// </summary>
    public List<Purchase> History { get; } = [];

    public sealed record Purchase(long Id, int PlayerId, int ItemId, int Count, int At);
}

/// <summary>
/// The alliance store. Officers stock it from the catalogue with the alliance's funds; any member buys with loyalty, from the
/// goods always on sale or from the stock. Both prices come from the store table, and the price a request names must be the
/// price the table gives, so that a client with a stale table is refused rather than charged otherwise.
/// </summary>
internal static class AllianceStore
{
    /// <summary>
    /// Tabs from 20 up are the catalogue and tab 10 is sold without stock; a row on another tab,
    /// such as 15, can be neither stocked nor bought.
    /// </summary>
    public const int AlwaysSold = 10, FirstCatalogTab = 20;

    private const int MostAtOnce = 999;
    private const int KeptPurchases = 100;

    [Handles(Cmd.AllianceStoreStock)]
    private static ReceiveAllianceStoreListVO Stock(Player player, AllianceStoreStockRequest request)
    {
        var alliance = AllianceAccess.Own(player, request.alliance_id);
        return new() { list = [.. player.World.Peek<AllianceStock>(alliance.Id).Counts.Select(entry => Record(entry.Key, entry.Value))] };
    }

    [Handles(Cmd.AllianceStoreRestock)]
    private static ReceiveAllianceCataLogBuyVO Restock(Player player, AllianceStoreRestockRequest request)
    {
        var alliance = AllianceAccess.AsOfficer(player, request.alliance_id);
        // Goods always on sale are refused here, since Buy does not take them from the stock.
        var row = Row(player.World, request.item, row => row.CATALOG_TAB >= FirstCatalogTab);
        var cost = Cost(row.FUNDS_PRICE, request.count, request.point);
        Refusal.Unless(alliance.Charter.Funds >= cost, ErrorCode.NotEnoughFunds);
        alliance.Charter.Funds -= cost;
        var counts = player.World.Section<AllianceStock>(alliance.Id).Counts;
        counts[request.item] = counts.GetValueOrDefault(request.item) + request.count;
        alliance.Publish(player);
        return new() { alliance = alliance.Record(), shop_item = Record(request.item, counts[request.item]) };
    }

    [Handles(Cmd.AllianceStoreBuy)]
    private static ReceiveAllianceStoreBuyVO Buy(Player player, AllianceStoreBuyRequest request)
    {
        var (alliance_id, item, count, point) = (request.alliance_id, request.item, request.count, request.point);
        var alliance = AllianceAccess.Own(player, alliance_id);
        var world = player.World;
        var row = Row(world, item, row => row.CATALOG_TAB == AlwaysSold || row.CATALOG_TAB >= FirstCatalogTab);
        Refusal.Unless(world.Tables.GetItemGDS(item)!.UNLOCK_LEVEL <= player.City.CastleLevel, ErrorCode.RequirementNotMet, "locked");
        var cost = Cost(row.LOYALTY_PRICE, count, point);
        Refusal.Unless(player.Lord.Loyalty >= cost, ErrorCode.NotEnoughLoyalty);

        var stock = world.Section<AllianceStock>(alliance.Id);
        if (row.CATALOG_TAB != AlwaysSold)
        {
            // Cost has already made sure that count is at least 1, so passing this check means
            // that the entry exists for the subtraction below. Buying 5 of 5 leaves 0 and removes
            // it.
            Refusal.Unless(stock.Counts.GetValueOrDefault(item) >= count, ErrorCode.NotEnoughItems, "not in stock");
            if ((stock.Counts[item] -= count) == 0) stock.Counts.Remove(item);
        }
        player.Lord.Loyalty -= cost;
        player.GiveItem(item, count);
        stock.History.Insert(0, new(world.NextId(), player.Id, item, count, world.Now));
        if (stock.History.Count > KeptPurchases) stock.History.RemoveAt(stock.History.Count - 1);
        Tally(world, alliance, player).LoyaltySpent += cost;
        // Goods always on sale report a count of -1, having no stock to run out; others report
        // what is left, which is 0 once the entry is gone.
        return new()
        {
            player_config = player.Config(),
            item = new() { [$"{item}"] = player.ItemCount(item) },
            shop_item = Record(item, row.CATALOG_TAB == AlwaysSold ? -1 : stock.Counts.GetValueOrDefault(item)),
        };
    }

    /// <summary>Every member, with the funds he has brought and the loyalty he has spent here.</summary>
    [Handles(Cmd.AllianceStoreTotals)]
    private static ReceiveAllianceShopPointListVO Totals(Player player, AllianceStoreTotalsRequest request)
    {
        var alliance = AllianceAccess.Own(player, request.alliance_id);
        // A member without a tally is listed with a new, empty one that is not stored, so reading
        // the totals changes nothing.
        var tallies = player.World.Peek<Contributions>(alliance.Id).ByMember;
        return new()
        {
            list = [.. alliance.Members.Select(member => (Member: member, Tally: tallies.GetValueOrDefault(member.Id) ?? new()))
                .Select(entry => new ApiAllianceShopVO
                {
                    player_id = entry.Member.Id,
                    player_name = entry.Member.Name,
                    avatar = entry.Member.Peek<Lord>().Avatar,
                    alliance_id = alliance.Id,
                    alliance_point = entry.Tally.Ever,
                    clan_point = entry.Tally.LoyaltySpent,
                    last_update = entry.Tally.LastAt,
                })],
        };
    }

    [Handles(Cmd.AllianceStorePurchases)]
    private static ReceiveAllianceShopBuyListVO Purchases(Player player, AllianceStorePurchasesRequest request)
    {
        var alliance_id = request.alliance_id;
        var alliance = AllianceAccess.Own(player, alliance_id);
        var world = player.World;
        // A purchase whose buyer is no longer found keeps its line, with an empty name and avatar
        // 0.
        return new()
        {
            list = [.. world.Peek<AllianceStock>(alliance.Id).History.Select(purchase => (Purchase: purchase, Buyer: world.FindPlayer(purchase.PlayerId)))
                .Select(entry => new ApiAllianceShopBuyVO
                {
                    id = entry.Purchase.Id,
                    player_id = entry.Purchase.PlayerId,
                    player_name = entry.Buyer?.Name ?? "",
                    avatar = entry.Buyer?.Peek<Lord>().Avatar ?? 0,
                    item_id = entry.Purchase.ItemId,
                    item_count = entry.Purchase.Count,
                    time = entry.Purchase.At,
                })],
        };
    }

    /// <summary>
    /// An id missing from the table and one on a tab that the caller does not accept are refused
    /// alike.
    /// </summary>
    private static AllianceStoreGDS Row(World world, int item, Func<AllianceStoreGDS, bool> sold) =>
        world.Tables.allianceStoreGDS.Find(row => row.ID == item && sold(row)) ?? throw new Refusal(ErrorCode.NotFound, $"{item} is not sold");

    /// <summary>
    /// The price is for one piece: at 30 each, 4 cost 120 and point must say 120. A count of zero
    /// or less is refused first, as a negative cost would add to the funds or loyalty it is taken
    /// from.
    /// </summary>
    private static int Cost(int price, int count, int point)
    {
        Refusal.Unless(count is > 0 and <= MostAtOnce, ErrorCode.BadRequest, "bad count");
        Refusal.Unless(point == price * count, ErrorCode.BadRequest, "the price has changed");
        return point;
    }

    /// <summary>
    /// Returns the stored tally itself, adding one where the member has none, so that what Buy adds
    /// to it is kept.
    /// </summary>
    private static Contributions.Tally Tally(World world, Alliance alliance, Player member)
    {
        var tallies = world.Section<Contributions>(alliance.Id).ByMember;
        return tallies.TryGetValue(member.Id, out var tally) ? tally : tallies[member.Id] = new();
    }

    private static ApiShopItemVO Record(int item, int count) => new() { id = item, item_id = item, count = count };
}
