/*
 * Runs a per-player shop that sells store items at a gold discount or for food or wood. Each
 * handler reaches the player's section through Of, which first replaces stock whose time has
 * passed, so listing, buying and paid renewal work on current offers. Restock draws the offers,
 * and Record turns them into the reply sent after each of these requests.
 */
namespace Zyr.LocalServer;

/// <summary>The peddler of the city market: eight of the store's items, cheaper or for resources, renewed three times a day.</summary>
internal sealed class Peddler
{
    private const int OfferCount = 8, RenewalSeconds = 8 * 60 * 60, RenewalGoldStep = 25;
    private const int DearestItem = 300, ResourcePerGold = 150;

    /// <summary>
    /// Each entry is one equal slot in the draw, so 20, listed twice, fills two of the five.
    /// </summary>
    private static readonly int[] Discounts = [10, 20, 20, 30, 50];

    private List<Offer> offers = [];
    /// <summary>
    /// Zero in a new section, so the first call of Of stocks the shop.
    /// </summary>
    private int renewsAt;
    private int paidRenewals;
    /// <summary>
    /// Runs on across restocks, so an id from replaced stock matches no new offer and Buy refuses
    /// it.
    /// </summary>
    private int lastOfferId;

    [Handles(Cmd.PeddlerOffers)]
    private static GetPeddlerItemsVO List(Player player) => new() { time_limit_shop = Of(player).Record() };

    [Handles(Cmd.PeddlerRefresh)]
    private static RefreshPeddlerItemsVO Renew(Player player)
    {
        // Of comes first because a due renewal resets the count: the price is 25 for the first
        // paid renewal, then 50, then 75.
        var peddler = Of(player);
        player.PayGold(RenewalGoldStep * ++peddler.paidRenewals);
        peddler.Restock(player);
        return new() { time_limit_shop = peddler.Record(), player_resource = player.Resources() };
    }

    [Handles(Cmd.PeddlerBuy)]
    private static BuyPeddlerItemVO Buy(Player player, PeddlerBuyRequest request)
    {
        var peddler = Of(player);
        var offer = peddler.offers.Find(each => each.Id == request.item_id) ?? throw new Refusal(ErrorCode.NotFound, "the offer is gone");
        Refusal.Unless(offer.Bought++ < offer.Limit, ErrorCode.LimitReached);
        player.Pay(offer.Currency, offer.Price);
        return new() { rewards = player.GiveRewards([[(int)RewardKind.Item, offer.Item, 1]]), time_limit_shop = peddler.Record() };
    }

    private static Peddler Of(Player player)
    {
        // Renewals fall on multiples of 28800 seconds, not eight hours after the last visit: at
        // 30000 the next is 57600.
        var (peddler, now) = (player.Section<Peddler>(), player.World.Now + Jobs.ClockSlack);
        if (now >= peddler.renewsAt)
        {
            (peddler.renewsAt, peddler.paidRenewals) = ((now / RenewalSeconds + 1) * RenewalSeconds, 0);
            peddler.Restock(player);
        }
        return peddler;
    }

    private void Restock(Player player)
    {
        var (tables, chance) = (player.World.Tables, player.World.Chance);
        // The castle level is read only here, so items unlocked later wait for the next restock.
        var wares = tables.storeGDS
            .Where(row => row.STORE_PRICE <= DearestItem && tables.GetItemGDS(row.ID)!.UNLOCK_LEVEL <= player.City.CastleLevel)
            .ToArray();
        chance.Shuffle(wares);
        // Even places sell for gold, odd ones for food or wood unless the ware is a pack: a price
        // of 100 becomes 15000. Fewer than eight matching rows give fewer offers.
        offers = [.. wares.Take(OfferCount).Select((ware, place) =>
        {
            // Resource packs are sold for gold only, or food would buy more food.
            var isPack = (ItemTypeConstants)tables.GetItemGDS(ware.ID)!.TYPE is >= ItemTypeConstants.WOOD and <= ItemTypeConstants.ORE;
            var discount = Discounts[chance.Next(Discounts.Length)];
            var resource = chance.Next(2) == 0 ? ResourceConstants.FOOD : ResourceConstants.WOOD;
            return isPack || place % 2 == 0
                ? new Offer(++lastOfferId, ware.ID, ResourceConstants.GOLD, ware.STORE_PRICE, discount, Limit: 2)
                : new Offer(++lastOfferId, ware.ID, resource, ware.STORE_PRICE * ResourcePerGold, 0, Limit: 1);
        })];
    }

    private TimeLimitShop Record() => new()
    {
        next_refresh_time = renewsAt,
        gold_refresh_count = paidRenewals,
        item_list = offers.ConvertAll(offer => new PeddlerItem
        {
            iid = offer.Id,
            buy_count = offer.Bought,
            limit = offer.Limit,
            item_reward = BraceText.Of([[(int)RewardKind.Item, offer.Item, 1]]),
            price = BraceText.Of([[(int)RewardKind.Resource, (int)offer.Currency, offer.Price]]),
            old_price = offer.FullPrice,
            discount = offer.Discount,
        }),
    };

    private sealed record Offer(int Id, int Item, ResourceConstants Currency, int FullPrice, int Discount, int Limit)
    {
        /// <summary>
        /// Starts at 0 in each new offer, so a restock also renews the purchase limits.
        /// </summary>
        public int Bought { get; set; }

        /// <summary>
        /// Division rounds down, so 25 at 30 percent off costs 17; the minimum keeps a price of 1
        /// at half off from becoming 0.
        /// </summary>
        public int Price => Math.Max(1, FullPrice * (100 - Discount) / 100);
    }
}
