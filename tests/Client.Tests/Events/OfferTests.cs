namespace Zyr.Client.Tests.Events;

public sealed class OfferTests : IDisposable
{
    private const int Day = MembershipCard.SecondsPerDay;

    private readonly ModelStage stage = new();

    private static PaymentProxy Offers => PaymentProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_group_is_one_offer_whose_price_follows_the_chosen_row()
    {
        IapGDS Row(int id, int group, IAPTypeConstants type = IAPTypeConstants.SPECIAL) =>
            new() { iap_id = id, group_id = group, iap_type = (int)type, iap_gold = id * 100 };

        Offers.seed([1, 2, 3], [5, 0, 0], null, [Row(1, 7), Row(2, 0), Row(3, 7), Row(9, 7, IAPTypeConstants.WEEK_CARD)]);
        Assert.Equal([1, 2], Offers.iapList.Select(offer => offer.Id));

        var grouped = Offers.iapList[0];
        grouped.GroupIndex++;
        Assert.Equal((3, 105), (grouped.IapId, grouped.Gold));
        grouped.GroupIndex++;
        Assert.Equal((1, 0), (grouped.IapId, grouped.GroupIndex));

        Offers.seed([2], null, null, [Row(2, 0)]);
        Assert.Equal(9, Offers.getWeekCardIapGDS()!.iap_id);
    }

    /// <summary>It is 09:03:10 on 9 March 2027.</summary>
    [Theory]
    [InlineData(5, "", "", 0, 3410)]
    [InlineData(4, "", "", 0, 110)]
    [InlineData(1, "", "{{2027,3,9},{10,0,0}}", 0, 3410)]
    [InlineData(1, "{{2027,3,9},{0,0,0}}", "{{2027,3,9},{9,5,0}}", 0, 110)]
    [InlineData(1, "{{2027,3,9},{0,0,0}}", "{{2027,3,9},{9,5,0}}", 1, 3410)]
    [InlineData(1, "{{2027,3,9},{0,0,0}}", "{{2027,3,9},{9,5,0}}", 2, 0)]
    [InlineData(4, "{{2027,4,1},{0,0,0}}", "{{2027,4,2},{0,0,0}}", 0, Day)]
    [InlineData(4, "{{2027,1,1},{0,0,0}}", "{{2027,1,2},{0,0,0}}", 0, 0)]
    [InlineData(4, "0", "{{2027,4,2},{0,0,0}}", 0, 0)]
    [InlineData(4, "{{2027,13,1},{0,0,0}}", "soon", 0, 0)]
    public void An_offer_counts_down_by_its_time_type(int timeType, string start, string end, int refresh, int seconds)
    {
        stage.Clock.Advance(TimeSpan.FromSeconds(190 - Settings.ServerTime % 3600));

        Assert.Equal(
            seconds, Offers.toNextTime(new() { time_type = timeType, start_time = start, end_time = end, iap_refresh_time = refresh }));
    }

    [Theory]
    [InlineData(null, 3 * Day + 500, true, 4)]
    [InlineData(100, 3 * Day + 500, false, 4)]
    [InlineData(100, 3 * Day, true, 3)]
    [InlineData(100, Day + 1, false, 2)]
    [InlineData(Day, 0, false, 0)]
    public void A_card_pays_once_in_each_day_counted_back_from_its_end(int? drawnAgo, int secondsLeft, bool claimable, int daysLeft)
    {
        var now = Settings.ServerTime;

        Offers.seedTimeCardTime(
            new ZyrServer.ReceivePaymentVO { monthly_card_draw_time = now - drawnAgo ?? 0, monthly_card_end_time = now + secondsLeft });

        Assert.Equal((claimable, daysLeft, secondsLeft == 0), (Offers.isTimeCardClaim(), Offers.getRemainMonthTime(), Offers.isCanBuy()));
    }

    [Theory]
    [InlineData("[{1,2,3},{1,4,5}]", "{{3,2,9}}", 3)]
    [InlineData("{{1,2,3}}", "", 0)]
    public void Only_a_bracketed_reward_cell_counts_and_the_alliance_gifts_follow_it(string reward, string alliance, int gifts) =>
        Assert.Equal(gifts, new IapGDS { iap_reward = reward, alliance_gift = alliance }.ParseGift().Length);
}
