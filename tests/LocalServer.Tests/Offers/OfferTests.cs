/*
 * Buys offers with made-up receipts and checks what is credited, refused and listed afterwards.
 * The tests build a receipt with Receipt and either send it through Buy or expect its refusal.
 * Time passes only when a test advances the server's clock, which is how daily limits, card days
 * and activity runs are reached.
 */
namespace Zyr.LocalServer.Tests;

public sealed class OfferTests : IDisposable
{
    private const int Beginner = 101, SmallGold = 94000001, WeekCard = 401, MonthCard = 402, Daily = 801;

    /// <summary>
    /// xUnit makes a new instance for each test, so purchases and clock changes do not leak from
    /// one test to the next.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_transaction_is_credited_once_and_only_to_its_buyer()
    {
        var client = server.Play();
        var gold = client.Request(new InitPlayerRequest()).gold;

        Assert.Equal(gold + 400, Buy(client, SmallGold, "first").player_resource!.gold);
        // Repeating a transaction is answered like the first time, but the total stays at +400.
        // The new id below adds only 200, half of what the first purchase gave.
        Assert.Equal(gold + 400, Buy(client, SmallGold, "first").player_resource!.gold);
        Assert.Equal(gold + 600, Buy(client, SmallGold, "second").player_resource!.gold);

        // A used id is refused for another offer and for another player, and an empty one is a bad
        // request.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(Receipt(WeekCard, "first")));
        Assert.Equal(ErrorCode.NotAllowed, server.Play("tablet").Refused(Receipt(SmallGold, "first")));
        Assert.Equal(ErrorCode.BadRequest, client.Refused(Receipt(SmallGold, "")));
    }

    [Fact]
    public void A_limited_offer_sells_out_and_a_daily_one_returns_the_next_day()
    {
        var client = server.Play();
        Buy(client, Beginner, "a");
        Buy(client, Daily, "b");

        Assert.DoesNotContain(Beginner, client.Request(new OfferListRequest()).product_ids!);
        Assert.Equal(ErrorCode.LimitReached, client.Refused(Receipt(Daily, "c")));

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(ErrorCode.LimitReached, client.Refused(Receipt(Beginner, "d")));
        // Transaction "c" was refused the day before and is accepted now, so a refusal does not
        // use up the id.
        Assert.Equal(Daily, Buy(client, Daily, "c").iap_cfg![0].iap_id);
    }

    [Fact]
    public void A_card_pays_once_a_day_for_its_length_and_shows_in_every_list()
    {
        var client = server.Play();
        var bought = Buy(client, WeekCard, "a");
        var list = client.Request(new OfferListRequest { iap_class = 1 });
        // Integer division drops the seconds since midnight, and multiplying restores the scale.
        var midnight = server.Now / MembershipCard.SecondsPerDay * MembershipCard.SecondsPerDay;
        // The end is counted from the midnight before the purchase, so the day of buying is the
        // first of the seven.
        Assert.Equal(
            (midnight + 7 * MembershipCard.SecondsPerDay, 4), (list.weekly_card_end_time, list.iap_cfg!.Count - list.product_ids!.Count));
        // While one card runs, neither the other card nor the same one again can be bought.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(Receipt(MonthCard, "b")));
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(Receipt(WeekCard, "c")));

        for (var day = 1; day <= 7; day++)
        {
            // The first draw is on the day of purchase, so by day 3 the gold stands 750 above what
            // it was after buying.
            var drawn = client.Request(new CardDrawGoldRequest { iap_id = WeekCard });
            Assert.Equal(bought.player_resource!.gold + 250 * day, drawn.player_resource!.gold);
            Assert.Equal(ErrorCode.NotAllowed, client.Refused(new CardDrawGoldRequest { iap_id = WeekCard }));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        // The loop has moved the clock into the eighth day: the week card pays no more and no
        // longer blocks the month card.
        Assert.Equal(ErrorCode.NotAllowed, client.Refused(new CardDrawGoldRequest { iap_id = WeekCard }));
        Assert.Equal(server.Now / MembershipCard.SecondsPerDay * MembershipCard.SecondsPerDay + 30 * MembershipCard.SecondsPerDay,
            Buy(client, MonthCard, "d").monthly_card_end_time);
    }

    [Fact]
    public void Every_offer_can_be_credited_and_the_gold_climbs_the_stages_of_the_top_up_activity()
    {
        var client = server.Play();
        var offers = new[] { 0, 1, 3 }.SelectMany(iap_class => client.Request(new OfferListRequest { iap_class = iap_class }).iap_cfg!)
            .Concat(client.Request(new DailyOfferListRequest()).iap_cfg!).ToList();
        // Collects the random offers at three moments an hour apart. The same offer may turn up
        // more than once.
        for (var hour = 0; hour < 3; hour++)
        {
            offers.AddRange(client.Request(new RandomOfferListRequest()).iap_cfg!);
            server.Clock.Advance(TimeSpan.FromHours(1));
        }

        // One card runs at a time.
        offers.RemoveAll(offer => MembershipCard.DaysOf((IAPTypeConstants)offer.iap_type) > 0 && offer.iap_id != WeekCard);
        // The offer's id doubles as the transaction id, so a repeated offer is credited once. The
        // sum below counts distinct ids for that reason.
        foreach (var offer in offers)
            Buy(client, offer.iap_id, $"{offer.iap_id}");

        ActivityExtServerVO TopUp() =>
            client.Request(new ActivityListRequest()).list!.Single(each => each.event_id == ActivityTypes.TopUpEventId).ext!;
        var run = TopUp();
        var details = client.Request(new ActivityInfoRequest { id = run.key_id });
        // Takes the first reward of the last stage, where index 1 is the item and index 2 its
        // amount.
        var lastPrize = ListCell.Parse<int>(details.reward_content![^1])[0];
        Assert.Equal(offers.DistinctBy(offer => offer.iap_id).Sum(offer => offer.iap_gold), run.point);
        Assert.Equal(lastPrize[2], client.Request(new InitItemsRequest()).inventory![$"{lastPrize[1]}"]);

        server.Clock.Advance(TimeSpan.FromDays(7));
        // A week later the activity runs under a new key with its points back at zero, and the old
        // key is unknown.
        Assert.Equal(0, TopUp().point);
        Assert.Equal(ErrorCode.NotFound, client.Refused(new ActivityInfoRequest { id = run.key_id }));
    }

    private static PaymentRequest Receipt(int offer, string transaction) =>
        new() { receipt_data = "paid", iap_id = offer, transaction_id = transaction };

    private static ReceivePaymentVO Buy(WireClient client, int offer, string transaction) =>
        client.Request(Receipt(offer, transaction));
}
