/*
 * Sells the day's catalogue to each lord and tells clients when the merchant changes. Who is
 * visiting is not stored: Visitor works it out from the day number, so the offers, the purchases
 * and the daily push agree. What a lord has bought is kept in his own section and starts afresh on
 * his first request of a new day. Requests that name another merchant go on to MapMerchants.
 */
namespace Zyr.LocalServer;

/// <summary>
/// The merchant in every city: each day another one arrives, with the next of the catalogues. The merchants who travel the map
/// sell through the same requests, named by their object id (<see cref="MapMerchants"/>).
/// </summary>
internal static class CityMerchant
{
    private const long InCity = -1;

    /// <summary>The merchant table's catalogues from this id on are for the city.</summary>
    private const int FirstCatalogue = 101;

    [Handles(Cmd.MerchantItems)]
    private static ReceiveMerchantItemListVO ListOffers(Player player, MerchantItemsRequest request)
    {
        // A request without a merchant id means the city's merchant, as does -1.
        if (request.monster_id is { } merchant && merchant != InCity) return MapMerchants.List(player, merchant);
        var purchases = PurchasesOf(player, request.monster_id ?? InCity);
        return new() { merchant_status_in_city = Visitor(player.World), merchant_saled_list = Sold(player, purchases) };
    }

    [Handles(Cmd.MerchantExchange)]
    private static ReceiveExchangeMerchantItemVO Exchange(Player player, MerchantExchangeRequest request)
    {
        if (request.monster_id != InCity) return MapMerchants.Exchange(player, request);
        var (monster_id, merchant_item_id) = (request.monster_id, request.merchant_item_id);
        var purchases = PurchasesOf(player, monster_id);
        var offer = Catalogue(player.World).FirstOrDefault(row => row.PID == merchant_item_id) ?? throw new Refusal(ErrorCode.NotFound);
        // The count is raised first, so the check includes this purchase: with a limit of 3 and
        // two bought, 3 passes, and the next try makes 4 and is refused.
        var bought = purchases.Counts[offer.PID] = purchases.Counts.GetValueOrDefault(offer.PID) + 1;
        Refusal.Unless(bought <= LimitOf(offer), ErrorCode.LimitReached);
        // Each cost is a list of numbers, of which the second and third go to TakeItem; the first
        // is not read.
        foreach (var cost in ListCell.Parse<int>(offer.STORE_PRICE))
            player.TakeItem(cost[1], cost[2]);
        return new() { rewards = player.GiveRewards(ListCell.Parse<int>(offer.REWARD_ID)), merchant_saled_list = Sold(player, purchases) };
    }

    /// <summary>
    /// Gives the lord's counts for today. No event clears them at the change of day: a stored day
    /// other than today empties them here, so read them through this method and not from the
    /// section.
    /// </summary>
    private static Purchases PurchasesOf(Player player, long merchant)
    {
        Refusal.Unless(merchant == InCity, ErrorCode.NotFound, $"no merchant {merchant}");
        var purchases = player.Section<Purchases>();
        if (purchases.Day != player.World.Today)
            (purchases.Day, purchases.Counts) = (player.World.Today, []);
        return purchases;
    }

    private static IEnumerable<MerchantGDS> Catalogue(World world)
    {
        var id = Visitor(world).coc_id;
        return world.Tables.merchantGDS.Where(row => row.ID == id);
    }

    // The merchant visits one city, so the shop's stock and the buyer's own limit come to the same.
    private static int LimitOf(MerchantGDS offer) => offer.LIMIT > 0 ? offer.LIMIT : offer.PERSON_LIMIT;

    /// <summary>
    /// Reports only offers already bought today. With a limit of 3, a count of 2 gives s = 1, and a
    /// count of 3 gives s = 0.
    /// </summary>
    private static List<ApiMerchantItemVO> Sold(Player player, Purchases purchases) =>
    [
        .. from offer in Catalogue(player.World)
           let count = purchases.Counts.GetValueOrDefault(offer.PID)
           where count > 0
           select new ApiMerchantItemVO { id = offer.PID, c = count, s = count < LimitOf(offer) ? 1 : 0 },
    ];

    /// <summary>
    /// Starts the daily chain; NextMerchant then keeps itself going.
    /// </summary>
    [On]
    private static void AwaitFirstChange(WorldCreated created) => created.World.Schedule(created.World.Tomorrow, new NextMerchant());

    /// <summary>
    /// Picks the catalogue by the remainder of the day number, in the order the table first names
    /// them. With catalogues 101, 102 and 103, day 7 gives 7 % 3 = 1, hence 102. The table must
    /// hold at least one such catalogue, or the remainder has a zero divisor.
    /// </summary>
    private static ApiMerchantInCityVO Visitor(World world)
    {
        var catalogues = world.Tables.merchantGDS.Select(row => row.ID).Where(id => id >= FirstCatalogue).Distinct().ToList();
        return new()
        {
            gen_id = world.Today,
            coc_id = catalogues[world.Today % catalogues.Count],
            status = (int)MapMerchantStatus.OPEN,
            start_time = world.Tomorrow - (int)TimeSpan.SecondsPerDay,
            end_time = world.Tomorrow,
        };
    }

    private sealed class Purchases
    {
        public int Day { get; set; }
        public Dictionary<int, int> Counts { get; set; } = [];
    }

    private sealed record NextMerchant : TimedEvent
    {
        public override void Fire(World world)
        {
            foreach (var player in world.Players)
                player.Push(push => push.merchant_status_in_city = Visitor(world));
            // Without this the change would be announced only once.
            world.Schedule(world.Tomorrow, this);
        }
    }
}
