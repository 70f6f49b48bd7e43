using static Zyr.Contracts.IAPTypeConstants;

namespace Zyr.LocalServer;

/// <summary>What is sold for real money. Offers of one type stand together, as the offer window expects.</summary>
internal static class OfferCatalogue
{
    private const int Unlimited = 9999;

    /// <summary>The function offers are gifts of the offer window, whose badge tells how many are left, so they have a real stock.</summary>
    private const int FunctionStock = 10;

    /// <summary>A client that has lost its record of a purchase claims the plain gold pack of that price, by these ids.</summary>
    private const int FirstGoldPack = 94000001;

    /// <summary>The prices of the store's six products, and the gold that each is worth.</summary>
    private static readonly (string Price, int Gold)[] Tiers =
        [("0.99", 200), ("4.99", 1100), ("9.99", 2300), ("19.99", 4800), ("49.99", 12_500), ("99.99", 26_000)];

    public static readonly IapGDS[] All =
    [
        Pack(101, SPECIAL, tier: 0, "beginner", limit: 1, bonus: 900, (42001, 1), (40014, 5), (10103, 5), (10003, 5), (40908, 1)),
        Pack(102, SPECIAL, tier: 1, "kingdom_dev", limit: 3, bonus: 400, (40015, 5), (40025, 5), (10104, 3), (10004, 3), (40702, 5)),
        Pack(103, SPECIAL, tier: 2, "battle_surge", limit: 3, bonus: 300, (40035, 8), (30302, 2), (30402, 2), (30202, 1), (30002, 2)),
        .. Grouped(
            111,
            "beginner",
            [(0, "[[1,40014,10],[1,40702,3]]"), (1, "[[1,10104,5],[1,10004,5],[1,40015,5]]"), (2, "[[1,40035,8],[1,30302,4],[1,30402,4],[1,40908,2]]")]),
        SecondIcon(Pack(104, SPECIAL, tier: 1, "craft", limit: 3, bonus: 400, (47002, 3), (47003, 6), (44021, 2), (40054, 5))),
        SecondIcon(Pack(105, SPECIAL, tier: 2, "hero_gift", limit: 3, bonus: 300, (20602, 8), (20701, 30), (20801, 20), (41302, 5))),
        Pack(201, ADVANCE, tier: 2, "resource", Unlimited, bonus: 150, (10104, 4), (10004, 4), (10203, 5), (10303, 5)),
        Pack(202, ADVANCE, tier: 4, "max_resource", Unlimited, bonus: 200, (10105, 5), (10005, 5), (10205, 2), (10305, 2)),
        .. Tiers.Select((_, tier) => Pack(FirstGoldPack + tier, NORMAL, tier, "gold", Unlimited, bonus: 0)),
        Card(401, WEEK_CARD, tier: 1, dailyGold: 250),
        Card(402, MONTH_CARD, tier: 2, dailyGold: 250),
        Card(403, QUARTER_CARD, tier: 4, dailyGold: 400),
        Card(404, YEAR_CARD, tier: 5, dailyGold: 300),
        Fund(Pack(1001, GROWTH_FUND_IAP, tier: 3, "kingdom_dev", limit: 1, bonus: 1500)),
        Pack(801, DAILY, tier: 0, "resource", limit: 1, bonus: 300, (10103, 3), (10003, 3), (40005, 2), (40907, 1)),
        Pack(802, DAILY, tier: 1, "craft", limit: 1, bonus: 300, (47001, 10), (47004, 6), (40006, 3), (40908, 2)),
        Pack(803, DAILY, tier: 2, "battle_surge", limit: 1, bonus: 350, (40034, 2), (20302, 2), (10203, 3), (10303, 3), (40035, 2)),
        ForClass(1, Pack(1101, FUNCTION, tier: 1, "craft", FunctionStock, bonus: 200, (50092, 12), (50093, 4), (20302, 2))),
        ForClass(3, Pack(1103, FUNCTION, tier: 1, "craft", FunctionStock, bonus: 200, (50102, 12), (50103, 4), (20302, 2))),
        .. Enumerable.Range(0, DragonTypes.Count).Select(type => Pack(DragonGifts.OfferOf(type), DRAGON_IAP, tier: 1, "hero_gift", limit: 1, bonus: 500)),
        Pack(9901, RANDOM, tier: 0, "hero_gift", Unlimited, bonus: 250, (20601, 5), (41401, 10), (20701, 3)),
        Pack(9902, RANDOM, tier: 0, "battle_surge", Unlimited, bonus: 250, (40034, 3), (20302, 1), (20101, 2)),
        Pack(9903, RANDOM, tier: 1, "kingdom_dev", Unlimited, bonus: 250, (40007, 2), (13002, 5), (40702, 3)),
    ];

    extension(IapGDS offer)
    {
        public IAPTypeConstants Type => (IAPTypeConstants)offer.iap_type;

        public bool IsCard => MembershipCard.DaysOf(offer.Type) > 0;
    }

    private static IapGDS Pack(
        int id, IAPTypeConstants type, int tier, string picture, int limit, int bonus, params (int Id, int Count)[] items) =>
        new()
        {
            iap_id = id,
            iap_name = type == NORMAL ? "iap.name.gold" : $"iap.name.{id}",
            iap_type = (int)type,
            iap_demand = $"com.mirra.nyx.{Tiers[tier].Price}",
            iap_gold = Tiers[tier].Gold,
            iap_limit = limit,
            iap_value = bonus,
            iap_pic_p = picture,
            iap_reward = $"[{string.Join(',', items.Select(item => $"[{(int)RewardKind.Item},{item.Id},{item.Count}]"))}]",
        };

    /// <summary>A card's reward is what it pays on each of its days.</summary>
    private static IapGDS Card(int id, IAPTypeConstants type, int tier, int dailyGold)
    {
        var card = Pack(id, type, tier, "gold", Unlimited, bonus: 0);
        card.iap_reward = $"[[{(int)RewardKind.Resource},{(int)ResourceConstants.GOLD},{dailyGold}]]";
        return card;
    }

    /// <summary>
    /// One gift at three prices, between which the player switches: each adds its own pack to the gifts that all three share.
    /// </summary>
    private static IEnumerable<IapGDS> Grouped(int firstId, string picture, (int Tier, string Pack)[] rows) => rows.Select((row, index) =>
    {
        var offer = Pack(firstId + index, SPECIAL, row.Tier, picture, limit: 3, bonus: 300 + 100 * index, (10103, 2), (10003, 2));
        (offer.iap_name, offer.group_id, offer.iap_reward_choose) = ($"iap.name.{firstId}", firstId, row.Pack);
        return offer;
    });

    /// <summary>The growth fund is sold to castles above level 2 and below 16: [kind 1 (castle level), operator (2 above, 3 below), level].</summary>
    private static IapGDS Fund(IapGDS offer)
    {
        offer.audience = "[[1,2,2],[1,3,16]]";
        return offer;
    }

    private static IapGDS SecondIcon(IapGDS offer)
    {
        (offer.iap_pic_e, offer.iap_pic_p) = (offer.iap_pic_p, "");
        return offer;
    }

    /// <summary>The class of a function offer is the monster whose event equipment it supplies.</summary>
    private static IapGDS ForClass(int monster, IapGDS offer)
    {
        offer.iap_class = monster;
        return offer;
    }
}
