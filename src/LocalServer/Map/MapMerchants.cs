namespace Zyr.LocalServer;

/// <summary>
/// A merchant, or a merchant's station, that stands on the map for a while: it is announced, opens, and closes again, then
/// leaves, and another like it comes later nearby. The shop's own stock is kept on it; each buyer's purchases in the player.
/// </summary>
public sealed class Merchant : MapObject
{
    /// <summary>The monster row: of <see cref="MonsterConstants.MERCHANT"/> or of <see cref="MonsterConstants.MERCHANT_STATION"/>.</summary>
    public int TypeId { get; init; }

    /// <summary>The merchant table's catalogue, or for a station the row of its income.</summary>
    public int Catalogue { get; init; }

    public int Arrives { get; init; }
    public int Opens { get; init; }
    public int Closes { get; init; }

    /// <summary>What has been sold of the offers that the whole kingdom shares, by offer.</summary>
    public Dictionary<int, int> Sold { get; set; } = [];

    public MapMerchantStatus StatusAt(int now) =>
        now < Opens ? MapMerchantStatus.PREPARE : now < Closes ? MapMerchantStatus.OPEN : MapMerchantStatus.CLOSE;

    /// <summary>While it is announced its times run to the opening, then to the closing.</summary>
    protected override ApiSceneObj Describe(World world)
    {
        var status = StatusAt(world.Now);
        var (start, end) = status == MapMerchantStatus.PREPARE ? (Arrives, Opens) : (Opens, Closes);
        return new()
        {
            obj_type = MapTypeConstants.MONSTER,
            obj_typeid = TypeId,
            hp = 1,
            gen_id = (int)Id,
            coc_id = Catalogue,
            status = (int)status,
            buy_radius = world.Tables.monsterGDS[TypeId].BUY_RADIUS,
            start_time = start,
            end_time = end,
        };
    }
}

/// <summary>Where the merchants of a kingdom stand, by id, so that a purchase finds its shop.</summary>
/// <summary>
/// Where each merchant of a kingdom stands, kept in pages by the merchant's id, so that one coming or going saves its page again
/// and not the whole kingdom's. A world saved before the pages has them all in page 0.
/// </summary>
public sealed class MerchantRoster
{
    private const int Pages = 64;

    public Dictionary<long, MapCoord> Cells { get; set; } = [];

    public static bool TryFind(Kingdom kingdom, long id, out MapCoord cell) =>
        kingdom.Peek<MerchantRoster>(PageOf(id)).Cells.TryGetValue(id, out cell) || kingdom.Peek<MerchantRoster>().Cells.TryGetValue(id, out cell);

    public static bool Holds(Kingdom kingdom, long id) => TryFind(kingdom, id, out _);

    public static void Keep(Kingdom kingdom, long id, MapCoord cell) => kingdom.Section<MerchantRoster>(PageOf(id)).Cells[id] = cell;

    public static void Drop(Kingdom kingdom, long id)
    {
        if (kingdom.Peek<MerchantRoster>().Cells.ContainsKey(id)) kingdom.Section<MerchantRoster>().Cells.Remove(id);
        if (kingdom.Peek<MerchantRoster>(PageOf(id)).Cells.ContainsKey(id)) kingdom.Section<MerchantRoster>(PageOf(id)).Cells.Remove(id);
    }

    private static long PageOf(long id) => id % Pages + 1;
}

/// <summary>Brings merchants and their stations near each newcomer, moves them through their hours and sells their goods.</summary>
internal static class MapMerchants
{
    /// <summary>The merchant table's catalogue of the map, and the station's row of income.</summary>
    public const int MapCatalogue = 1, StationIncome = 1;

    private const int MerchantRow = 20001, StationRow = 21001;
    private const int Range = 3, LeavesAfter = 60, ReturnsAfter = 30 * 60;

    /// <summary>A station is announced some minutes before it opens; a merchant opens at once.</summary>
    private const int StationAnnounced = 10 * 60;

    // After the castle and its first finds stand.
    [On(order: -3)]
    private static void Arrive(PlayerCreated created) => Arrive(created.Player);

    /// <summary>A person of a world saved before there were merchants meets them on coming back.</summary>
    [On]
    private static void Arrive(PlayerEntered entered) => Arrive(entered.Player);

    private static void Arrive(Player player)
    {
        if (player.IsNeighbour || player.Peek<MerchantsMet>().Met) return;
        player.Section<MerchantsMet>().Met = true;
        Place(player.Kingdom, player.Cell, MerchantRow, 0);
        Place(player.Kingdom, player.Cell, StationRow, StationAnnounced);
    }

    public static Merchant? Place(Kingdom kingdom, MapCoord near, int typeId, int announced)
    {
        var free = near.Within(Range).Where(cell => cell.Distance(near) > 1 && kingdom.Map.IsFree(cell)).ToList();
        if (free.Count == 0) return null;
        var (world, row) = (kingdom.World, kingdom.World.Tables.monsterGDS[typeId]);
        var merchant = new Merchant
        {
            TypeId = typeId,
            Catalogue = row.TYPE == MonsterConstants.MERCHANT ? MapCatalogue : StationIncome,
            Arrives = world.Now,
            Opens = world.Now + announced,
            Closes = world.Now + announced + row.LIFE_TIME,
        };
        kingdom.Map.Put(merchant, free[world.Chance.Next(free.Count)]);
        MerchantRoster.Keep(kingdom, merchant.Id, merchant.Cell);
        kingdom.News.Shown(merchant);
        if (announced > 0) world.Schedule(merchant.Opens, new Turn(kingdom.Id, merchant.Id));
        world.Schedule(merchant.Closes, new Turn(kingdom.Id, merchant.Id));
        world.Schedule(merchant.Closes + LeavesAfter, new Departure(kingdom.Id, merchant.Id));
        if (row.TYPE == MonsterConstants.MERCHANT_STATION && Income(world, merchant) is { } income)
            world.Schedule(merchant.Opens + income.REWARD_TIME, new Payout(kingdom.Id, merchant.Id, merchant.Opens));
        return merchant;
    }

    public static Merchant Find(Kingdom kingdom, long id) =>
        MerchantRoster.TryFind(kingdom, id, out var cell) && kingdom.Map.At(cell) is Merchant merchant && merchant.Id == id
            ? merchant
            : throw new Refusal(ErrorCode.NotFound, $"no merchant {id}");

    /// <summary>Every offer of the shop, with what has been sold of it, and whether this buyer can still buy it.</summary>
    public static ReceiveMerchantItemListVO List(Player player, long id)
    {
        var merchant = Find(player.Kingdom, id);
        Refusal.Unless(player.World.Tables.monsterGDS[merchant.TypeId].TYPE == MonsterConstants.MERCHANT, ErrorCode.NotAllowed, "a station sells nothing");
        return new() { merchant_saled_list = Sold(player, merchant) };
    }

    public static ReceiveExchangeMerchantItemVO Exchange(Player player, MerchantExchangeRequest request)
    {
        var merchant = Find(player.Kingdom, request.monster_id);
        Refusal.Unless(merchant.StatusAt(player.World.Now) == MapMerchantStatus.OPEN, ErrorCode.NotAllowed, "the shop is not open");
        var offer = Catalogue(player.World, merchant).FirstOrDefault(row => row.PID == request.merchant_item_id)
            ?? throw new Refusal(ErrorCode.NotFound, $"no offer {request.merchant_item_id}");
        Refusal.Unless(player.World.Now >= merchant.Opens + offer.START_DATE_VIEW + offer.START_DATE_SALE, ErrorCode.NotAllowed, "not on sale yet");
        Refusal.Unless(Left(player, merchant, offer) > 0, ErrorCode.LimitReached, "sold out");

        foreach (var cost in ListCell.Parse<int>(offer.STORE_PRICE))
        {
            if ((RewardKind)cost[0] == RewardKind.Item) player.TakeItem(cost[1], cost[2]);
            else player.Pay((ResourceConstants)cost[1], cost[2]);
        }

        if (offer.LIMIT > 0) merchant.Sold[offer.PID] = merchant.Sold.GetValueOrDefault(offer.PID) + 1;
        else Bought(player, merchant)[offer.PID] = Bought(player, merchant).GetValueOrDefault(offer.PID) + 1;
        return new() { rewards = player.GiveRewards(ListCell.Parse<int>(offer.REWARD_ID)), merchant_saled_list = Sold(player, merchant) };
    }

    private static MerchantStationRewardGDS? Income(World world, Merchant station) =>
        world.Tables.merchantStationRewardGDS.Find(row => row.ID == station.Catalogue);

    private static IEnumerable<MerchantGDS> Catalogue(World world, Merchant merchant) =>
        world.Tables.merchantGDS.Where(row => row.ID == merchant.Catalogue);

    /// <summary>A shop-wide offer counts what everyone bought, any other what this buyer bought against his own limit.</summary>
    private static int SoldOf(Player player, Merchant merchant, MerchantGDS offer) =>
        offer.LIMIT > 0 ? merchant.Sold.GetValueOrDefault(offer.PID) : player.Peek<MerchantPurchases>().Of(merchant.Id).GetValueOrDefault(offer.PID);

    private static int Left(Player player, Merchant merchant, MerchantGDS offer) =>
        (offer.LIMIT > 0 ? offer.LIMIT : offer.PERSON_LIMIT) - SoldOf(player, merchant, offer);

    private static Dictionary<int, int> Bought(Player player, Merchant merchant)
    {
        var purchases = player.Section<MerchantPurchases>().ByMerchant;
        if (!purchases.TryGetValue(merchant.Id, out var bought)) purchases[merchant.Id] = bought = [];
        return bought;
    }

    private static List<ApiMerchantItemVO> Sold(Player player, Merchant merchant) =>
    [
        .. Catalogue(player.World, merchant).Select(offer => new ApiMerchantItemVO
        {
            id = offer.PID, c = SoldOf(player, merchant, offer), s = Left(player, merchant, offer) > 0 ? 1 : 0,
        }),
    ];

    /// <summary>Whether a person has been brought his merchants; after that they come and go by themselves.</summary>
    private sealed class MerchantsMet
    {
        public bool Met { get; set; }
    }

    /// <summary>Each buyer's purchases from the merchants he has met, by merchant and offer.</summary>
    private sealed class MerchantPurchases
    {
        public Dictionary<long, Dictionary<int, int>> ByMerchant { get; set; } = [];

        public Dictionary<int, int> Of(long merchant) => ByMerchant.GetValueOrDefault(merchant) ?? [];
    }

    /// <summary>The merchant opens or closes: those who look at its cell see it anew.</summary>
    private sealed record Turn(int KingdomId, long MerchantId) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            if (MerchantRoster.Holds(kingdom, MerchantId)) kingdom.News.Shown(Find(kingdom, MerchantId));
        }
    }

    /// <summary>A closed merchant leaves the map, and one like it comes back later near the same place.</summary>
    private sealed record Departure(int KingdomId, long MerchantId) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            if (!MerchantRoster.Holds(kingdom, MerchantId)) return;
            var merchant = Find(kingdom, MerchantId);
            kingdom.Map.Remove(merchant);
            MerchantRoster.Drop(kingdom, MerchantId);
            world.Schedule(world.Now + ReturnsAfter, new Return(KingdomId, merchant.Cell, merchant.TypeId));
        }
    }

    /// <summary>
    /// At the end of each period that a station is open, every lord camped within its reach gets the fixed income and one item
    /// of the random income, with a report of it.
    /// </summary>
    private sealed record Payout(int KingdomId, long StationId, int PeriodStart) : TimedEvent
    {
        public override void Fire(World world)
        {
            var kingdom = world.Kingdom(KingdomId);
            if (!MerchantRoster.Holds(kingdom, StationId)) return;
            var station = Find(kingdom, StationId);
            var (income, reach) = (Income(world, station)!, world.Tables.monsterGDS[station.TypeId].BUY_RADIUS);
            var fixedIncome = ListCell.Parse<int>(income.FIX_REWARD).ToList();
            var drawn = ListCell.Parse<int>(income.RANDOM_REWARD).ToList();
            var campers = kingdom.Marches<Encamped>()
                .Where(camp => camp.March.Kind == MarchSubType.RESIDE && camp.March.Target.Cell.Distance(station.Cell) <= reach)
                .Select(camp => camp.Lord).Distinct().ToList();
            foreach (var lord in campers)
            {
                List<int[]> paid = [.. fixedIncome, .. drawn.Count > 0 ? [drawn[world.Chance.Next(drawn.Count)]] : Array.Empty<int[]>()];
                lord.GiveRewards(paid);
                lord.SendReport(new MerchantStationJson
                {
                    x = station.Cell.x,
                    y = station.Cell.y,
                    rewards = paid.Where(reward => (RewardKind)reward[0] == RewardKind.Item)
                        .GroupBy(reward => $"{reward[1]}").ToDictionary(group => group.Key, group => group.Sum(reward => reward[2])),
                    start_time = PeriodStart,
                    end_time = world.Now,
                });
            }

            if (world.Now + income.REWARD_TIME <= station.Closes)
                world.Schedule(world.Now + income.REWARD_TIME, this with { PeriodStart = world.Now });
        }
    }

    private sealed record Return(int KingdomId, MapCoord Near, int TypeId) : TimedEvent
    {
        public override void Fire(World world) => Place(world.Kingdom(KingdomId), Near, TypeId, TypeId == StationRow ? StationAnnounced : 0);
    }
}
