/*
 * Follows two visits to merchants on the map, each in a game of its own whose world is prepared
 * before it starts. The first buys from a travelling merchant's market, for gold and for items,
 * and checks the bag and the gold after each deal. The second opens the income view of a station
 * and moves the clock past its opening. Since deals are answered by the server, the tests wait for
 * the goods to arrive before they count.
 */
namespace Zyr.Client.Tests.Map;

/// <summary>The merchants of the map: the market of one who travels, and the income of a station.</summary>
public class MerchantJourneys
{
    private const int StationRow = 21001;

    [Fact]
    public void A_gold_offer_is_bought_at_once_an_item_offer_after_its_confirmation_and_a_refused_one_says_why()
    {
        // The lord gets just what the offers call for: 1000 gold to pay 33 from, and ten of item
        // 10102, which the first barter uses up entirely.
        using var game = Game.Start(world => world.QuietLords().Player.Gold(1000).Item(10102, 10).Item(10002, 4).Item(10202, 2));
        game.OpenMap();
        game.Choose(game.Cell(cell => cell.IsMapMerchant).VO.LocalCoord, MenuItemIcoConstants.REQUEST_GIFT);
        var market = game.Find<MapMarket>();
        game.Until(() => market.list.items.Count > 0, what: "the first tab's offers");
        Assert.Equal(["1", "2", "3"], Enumerable.Range(0, market.goodsTabs.NumPages).Select(index => market.goodsTabs.GetPageAt(index).id));
        var gold = game.Find<MapMarketListItem>(row => row.vo.id == 101);
        Assert.True(gold.btnGoldGroup.ActiveSelf && gold.btnExchange.IsUsable);
        Assert.Equal("33", gold.lblPrice.Text);
        Assert.Equal(I18n.T("map.market.title"), MainGame.Instance.frame.CurrentWindow!.head!.lblTitle.Text);
        game.Picture(ContentID.MAP_MARKET_CONTENT);

        game.Tap(gold.btnExchange);
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(40005) == 1, what: "the speed-up reaches the bag");
        // Waiting for the item above makes this comparison sound: the purchase has been answered
        // by then.
        Assert.Equal(1000 - 33, PlayerProxy.Instance.Gold);

        game.Tap(market.goodsTabs.tab.GetTabById("2")!);
        var barter = game.Find<MapMarketListItem>(row => row.vo.id == 114);
        Assert.Equal(I18n.T("common.exchange"), barter.lblLeftTime.Text);
        Assert.Equal($"{barter.vo.itemName} {"x".InTone(Tone.Bad)}\u200F {barter.vo.count}", barter.lblName.Text);
        game.Tap(barter.btnExchange);
        var details = game.Find<MapMarketDetailsView>();
        Assert.Equal(3, details.listView.numOfRows!(details.listView));
        game.Picture(ContentID.MAP_MARKET_DETAILS);
        game.Tap(details.btnConfirm);
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(10104) == 1, what: "the goods reach the bag");
        // All ten are gone, so the barter took its price from the bag as well as adding the goods.
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(10102));

        game.Tap(game.Find<MapMarketListItem>(row => row.vo.id == 113).btnExchange);
        game.Tap<MapMarketDetailsView>(view => view.btnConfirm);
        Assert.True(game.Reads(I18n.T("alert.notice.server.17")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // The refused offer still passes through the details and their confirmation; only then
        // does the server say no, and the goods of the earlier barter stay at one.
        Assert.Equal(1, ItemProxy.Instance.getPlayerItemCount(10104));
    }

    [Fact]
    public void A_station_shows_the_income_of_a_payout_counts_down_to_its_opening_and_knows_a_camp_in_its_reach()
    {
        using var game = Game.Start(world =>
        {
            var me = world.QuietLords().Player.Troops(101, 500);
            var kingdom = me.State.Kingdom;
            // Single makes the test depend on exactly one such station within three cells of the
            // castle; none or two would throw.
            var station = me.State.Cell.Within(3).Select(kingdom.Map.At).OfType<Zyr.LocalServer.Merchant>().Single(found => found.TypeId == StationRow);
            // The camp is set up beside the station before the game starts, so it is already there
            // when the station opens.
            me.Occupies(station.Cell.Within(1).First(kingdom.Map.IsFree), troops: new() { [101] = 100 });
        });
        game.OpenMap();
        var station = game.Cell(cell => cell.IsMapMerchantStation).VO;
        game.Choose(station.LocalCoord, MenuItemIcoConstants.REQUEST_GIFT);
        var income = game.Find<MerchantStationIncomeView>();
        Assert.Equal(2, income.fixCells.Count(cell => cell.Node.ActiveSelf));
        Assert.Equal(4, income.randomCells.Count(cell => cell.Node.ActiveSelf));
        Assert.Contains(Formatter.FormatTime1(1800), income.lblPeriod.Text);
        Assert.Equal(I18n.T("common.merchant.none.station.time"), income.lblNext.Text);
        // The bar runs down with the time left to the opening, from full as the station is announced.
        var announced = income.bar.Value;
        Assert.InRange(announced, 0.95f, 1f);
        game.Wait(TimeSpan.FromMinutes(4));
        game.Frames(2);
        // The cast comes before the division, so that the share of time left keeps its fraction.
        var left = (float)station.merchant!.LeftTime / (station.merchant.endTime - station.merchant.startTime);
        Assert.InRange(income.bar.Value, left - 0.01f, left + 0.01f);
        // The opening is about ten minutes away, so four minutes should take some 0.4 off the bar.
        Assert.InRange(announced - income.bar.Value, 0.35f, 0.45f);
        Assert.Contains(Formatter.FormatTime(station.merchant.LeftTime), income.lblLeftTime.Text);
        game.Picture(ContentID.MAP_MERCHANT_STATION_INCOME_CONTENT);

        game.Wait(TimeSpan.FromMinutes(6));
        // Four and six minutes bring the clock to the opening; the text has to change from no
        // station time to camping by itself, with the view left open.
        game.Until(() => income.lblNext.Text == I18n.T("common.camping"), what: "the open station counts the camp beside it");
        Assert.Contains(I18n.T("common.merchant.open", ("time", "")), income.lblLeftTime.Text);
    }
}
