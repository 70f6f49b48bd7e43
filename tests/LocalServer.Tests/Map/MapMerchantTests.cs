/*
 * Plays the customer of the two merchants that a newcomer finds on the map: one who sells offers
 * for gold or items, and a station that pays lords camped near it. Tests find the object by its
 * type in what the seat sees, then use its object id in the requests. The arranged stocks are
 * chosen to fall just short of an offer's price or to match it exactly, and Wait carries each
 * merchant from one status to the next.
 */
namespace Zyr.LocalServer.Tests;

public sealed class MapMerchantTests
{
    private const int Merchant = 20001, Station = 21001;
    private const int GoldOffer = 101, ItemOffer = 114, LaterOffer = 116;

    /// <summary>
    /// Single throws when no object of the type is in view, or more than one, so the tests rely on
    /// exactly one of each nearby.
    /// </summary>
    private static ApiSceneObj Near(Seat seat, int typeId) => seat.Look().Single(found => found.obj_typeid == typeId);

    [Fact]
    public void A_newcomer_meets_a_merchant_who_sells_until_each_limit_and_closes_then_leaves()
    {
        // The item offer takes 10 of item 10102, so 9 is one short while the other two items
        // suffice.
        using var seat = new Seat(player => player.Gold(1000).Item(10102, 9).Item(10002, 4).Item(10202, 2));
        var merchant = Near(seat, Merchant);
        Assert.Equal(((int)MapMerchantStatus.OPEN, MapMerchants.MapCatalogue), (merchant.status, merchant.coc_id));
        Assert.Equal(14400, merchant.end_time - merchant.start_time);

        var offers = seat.Client.Request(new MerchantItemsRequest { monster_id = merchant.obj_id }).merchant_saled_list!;
        Assert.All(offers.Where(offer => offer.id != LaterOffer), offer => Assert.Equal((0, 1), (offer.c, offer.s)));
        var buy = new MerchantExchangeRequest { monster_id = merchant.obj_id, merchant_item_id = GoldOffer };
        // The reply gives the total now held and not the amount just bought, so it climbs from 1
        // to 5.
        for (var bought = 1; bought <= 5; bought++)
            Assert.Equal(bought, seat.Client.Request(buy).rewards!.inventory!["40005"]);
        var listed = seat.Client.Request(new MerchantItemsRequest { monster_id = merchant.obj_id }).merchant_saled_list!;
        var soldOut = listed.Single(offer => offer.id == GoldOffer);
        // Five purchases at 33 gold cost 165 and leave 835.
        Assert.Equal((5, 0, 1000 - 5 * 33L), (soldOut.c, soldOut.s, seat.Amount(ResourceConstants.GOLD)));
        Assert.Equal(ErrorCode.LimitReached, seat.Client.Refused(buy));

        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(buy with { merchant_item_id = ItemOffer }));
        // The refused exchange must not have taken the items that were there.
        Assert.Equal(9, seat.Read(player => player.ItemCount(10102)));
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(buy with { merchant_item_id = LaterOffer }));

        // The whole opening time of four hours passes; the merchant then closes but stays on the
        // map for another minute, and after that his id is unknown.
        seat.Wait(14400);
        Assert.Equal((int)MapMerchantStatus.CLOSE, seat.MapPushes(Push.MapObjectAdded).Last(found => found.obj_id == merchant.obj_id).status);
        Assert.Equal(ErrorCode.NotAllowed, seat.Client.Refused(buy with { merchant_item_id = 102 }));
        seat.Wait(60);
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new MerchantItemsRequest { monster_id = merchant.obj_id }));
    }

    [Fact]
    public void An_offer_of_items_takes_each_of_them_and_a_shop_wide_offer_counts_every_buyer()
    {
        // The first three stocks equal the price of the item offer, so buying it once must bring
        // each of them to 0.
        using var seat = new Seat(player => player.Item(10102, 10).Item(10002, 4).Item(10202, 2).Item(40011, 12));
        var merchant = Near(seat, Merchant);
        var reply = seat.Client.Request(new MerchantExchangeRequest { monster_id = merchant.obj_id, merchant_item_id = ItemOffer });
        Assert.Equal((1, 0, 0, 0), (reply.rewards!.inventory!["10104"], reply.rewards.inventory["10102"], reply.rewards.inventory["10002"],
            reply.rewards.inventory["10202"]));

        seat.Client.Request(new MerchantExchangeRequest { monster_id = merchant.obj_id, merchant_item_id = 115 });
        // A second player looks at the same merchant. He finds the purchase of 115 counted in his
        // own list, but not that of the item offer, whose limit is kept per buyer.
        var others = seat.Server.Play("another").Request(new MerchantItemsRequest { monster_id = merchant.obj_id }).merchant_saled_list!;
        Assert.Equal((1, 1), (others.Single(offer => offer.id == 115).c, others.Single(offer => offer.id == 115).s));
        Assert.Equal(0, others.Single(offer => offer.id == ItemOffer).c);
    }

    [Fact]
    public void A_station_opens_after_its_notice_and_pays_those_camped_within_its_reach_each_period()
    {
        using var seat = new Seat(player => player.Troops(101, 500));
        var station = Near(seat, Station);
        Assert.Equal(((int)MapMerchantStatus.PREPARE, station.start_time + 600), (station.status, station.end_time));
        var camp = seat.Read(player => new MapCoord(station.x, station.y).Within(3).First(player.Kingdom.Map.IsFree));
        seat.Arrange(player => player.Occupies(camp, troops: new() { [101] = 100 }));
        // Read before the wait, so that the income can be told from what the lord already had.
        var food = seat.Read(player => player.ItemCount(10102));

        // 600 seconds of notice and one pay period of 1800 make exactly one payment.
        seat.Wait(600 + 1800);
        var income = seat.Report<MerchantStationJson>(MessageContentType.MERCHANT_STATION_INCOME);
        Assert.Equal((station.x, station.y, 1), (income.x, income.y, income.rewards["10102"]));
        // One payment is three items in all, of which one is item 10102.
        Assert.Equal(3, income.rewards.Values.Sum());
        Assert.Equal(food + 1, seat.Read(player => player.ItemCount(10102)));
    }
}
