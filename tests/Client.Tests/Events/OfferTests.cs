/*
 * Checks the rules behind the offers: how they are grouped, paged and counted down, when the
 * growth fund is sold and how its levels are sorted, when a time card pays, and how gift texts are
 * parsed. Tests that go through Offers first seed it or set the stage's clock, and the others call
 * static rules on rows built in place. The stage is created for each test and disposed after it.
 */
namespace Zyr.Client.Tests.Events;

public sealed class OfferTests : IDisposable
{
    private const int Day = MembershipCard.SecondsPerDay;

    private readonly ModelStage stage = new();

    private static PaymentProxy Offers => PaymentProxy.Instance;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The upper bounds are inclusive: 500 still shows pile 0 and 501 is the first to show pile 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(500, 0), InlineData(501, 1), InlineData(1000, 1), InlineData(1001, 2), InlineData(2000, 2)]
    [InlineData(2001, 3), InlineData(5000, 3), InlineData(5001, 4), InlineData(10000, 4), InlineData(10001, 5)]
    public void A_pack_of_gold_shows_the_pile_of_its_amount(int gold, int pile) => Assert.Equal(pile, IAPNormalItem.PileOf(gold));

    [Fact]
    public void A_group_is_one_offer_whose_price_follows_the_chosen_row()
    {
        IapGDS Row(int id, int group, IAPTypeConstants type = IAPTypeConstants.SPECIAL) =>
            new() { iap_id = id, group_id = group, iap_type = (int)type, iap_gold = id * 100 };

        // Rows 1 and 3 share group 7 and fold into one offer, while row 2 with group 0 stands
        // alone. Row 9 is not among the listed ids, so its group does not bring it in.
        Offers.seed([1, 2, 3], [5, 0, 0], null, [Row(1, 7), Row(2, 0), Row(3, 7), Row(9, 7, IAPTypeConstants.WEEK_CARD)]);
        Assert.Equal([1, 2], Offers.iapList.Select(offer => offer.Id));

        var grouped = Offers.iapList[0];
        grouped.GroupIndex++;
        // The id has moved on to row 3, while 105 is the 100 of row 1 plus the 5 seeded beside its
        // id.
        Assert.Equal((3, 105), (grouped.IapId, grouped.Gold));
        // The group has two rows, so a second step wraps round to index 0.
        grouped.GroupIndex++;
        Assert.Equal((1, 0), (grouped.IapId, grouped.GroupIndex));

        // The new seed does not name row 9, yet the week card must still be found from the earlier
        // one.
        Offers.seed([2], null, null, [Row(2, 0)]);
        Assert.Equal(9, Offers.getWeekCardIapGDS()!.iap_id);
    }

    [Fact]
    public void Advanced_offers_go_two_to_a_page_and_gold_six_each_run_starting_a_page_of_its_own()
    {
        static IapVO Offer(int id, IAPTypeConstants type) => new(id, 0, 0, new IapGDS { iap_id = id, iap_type = (int)type, iap_demand = "com.mirra.nyx.0.99" });
        List<IapVO> offers = [Offer(1, IAPTypeConstants.ADVANCE), Offer(2, IAPTypeConstants.ADVANCE),
            .. Enumerable.Range(3, 7).Select(id => Offer(id, IAPTypeConstants.NORMAL))];

        var pages = OfferCards.Pages(offers, IAPViewTypeConstants.NORMAL);

        // The two advanced offers fill a page of kind 2; the seven gold ones start a new page of
        // kind 3 and split into 6 and 1.
        Assert.Equal([(2, 2), (3, 6), (3, 1)], pages.Select(page => (page.Kind, page.Cards.Count)));
        Assert.Equal([null, null], new[] { OfferCards.Limit(0), OfferCards.Limit(-2) });
        Assert.Equal(I18n.T("common.onlyonce"), OfferCards.Limit(1));

        // Whatever is left is told, a large stock too.
        Assert.Equal(I18n.T("common.limited.left", ("num", 1000)), OfferCards.Limit(1000));
    }

    /// <summary>
    /// The same two conditions pass at castle 8 and fail at 16. A purchase already made, a
    /// condition that starts with 2 or an empty list also ends the sale.
    /// </summary>
    [Theory]
    [InlineData("[[1,2,5],[1,3,16]]", false, 8, true)]
    [InlineData("[[1,2,5],[1,3,16]]", false, 16, false)]
    [InlineData("[[1,2,5],[1,3,16]]", true, 8, false)]
    [InlineData("[[1,2,5],[2,3,16]]", false, 8, false)]
    [InlineData("[[1,0,7]]", false, 8, true)]
    [InlineData("[]", false, 8, false)]
    public void The_growth_fund_is_sold_only_while_every_castle_condition_holds(string audience, bool bought, int castle, bool sold) =>
        Assert.Equal(sold, GrowthFundLevels.IsAudience(new IapGDS { audience = audience }, bought, castle));

    [Fact]
    public void Growth_levels_list_the_claimable_first_then_those_ahead_then_the_claimed_lower_levels_first()
    {
        ZyrServer.CastleAchievementVO Record(int aid, int status, int level) => new() { aid = aid, status = status, val = level };
        var rows = Enumerable.Range(1, 4).Select(id => new LevelAchievementGDS { ID = id, REWARD = "[{1,2001,5,1},{1,0,5,1}]" }).ToList();

        var levels = GrowthFundLevels.Levels(rows, [Record(1, 2, 5), Record(2, 0, 20), Record(3, 1, 15), Record(4, 1, 10)]);

        // Status 1 comes first with levels 10 and 15, then status 0 with 20, then status 2 with 5,
        // although 5 is the lowest level.
        Assert.Equal([10, 15, 20, 5], levels.Select(level => level.Level));
        // The second reward, {1,0,5,1}, has 0 as its item and is left out.
        Assert.Equal([[1, 2001, 5, 1]], GrowthFundLevels.ShownRewards(levels[0]));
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
        // Brings the clock to 190 seconds past the hour, so the next full hour is 3600 - 190 =
        // 3410 seconds away and 09:05 is 300 - 190 = 110.
        stage.Clock.Advance(TimeSpan.FromSeconds(190 - Settings.ServerTime % 3600));

        // With an end at 09:05, a refresh of 1 counts to the full hour instead, and a refresh of 2
        // gives 0. An offer that starts weeks ahead gives one Day; one that is over, or whose
        // times cannot be read, gives 0.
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

        // Minus binds tighter than ??, so a null drawnAgo makes the whole difference null and the
        // draw time 0, which stands for a card never drawn.
        Offers.seedTimeCardTime(
            new ZyrServer.ReceivePaymentVO { monthly_card_draw_time = now - drawnAgo ?? 0, monthly_card_end_time = now + secondsLeft });

        // Days left are rounded up, so Day + 1 seconds count as 2. With 3 * Day + 500 left, the
        // current card day began Day - 500 seconds ago and a draw 100 seconds ago falls inside it;
        // with exactly 3 * Day left a new day has just begun, so the same draw no longer blocks
        // the claim.
        Assert.Equal((claimable, daysLeft, secondsLeft == 0), (Offers.isTimeCardClaim(), Offers.getRemainMonthTime(), Offers.isCanBuy()));
    }

    /// <summary>
    /// Two reward entries and one alliance gift make 3. A reward cell in double braces or without
    /// its closing bracket adds nothing, and an alliance cell holding a bare number adds nothing
    /// either.
    /// </summary>
    [Theory]
    [InlineData("[{1,2,3},{1,4,5}]", "{{3,2,9}}", 3)]
    [InlineData("{{1,2,3}}", "", 0)]
    [InlineData("[{1,2,3}]", "-9223372036854775808", 1)]
    [InlineData("[{1,2,3", "{{3,2,9}}", 1)]
    public void Only_a_bracketed_reward_cell_counts_and_the_alliance_gifts_follow_it(string reward, string alliance, int gifts) =>
        Assert.Equal(gifts, new IapGDS { iap_reward = reward, alliance_gift = alliance }.ParseGift().Length);
}
