/*
 * Plays through the city's market window, with its peddler and its elite shop, and through the
 * caravan window that sends resources to an ally. The first three tests enter by OpenMarket, which
 * taps the merchant in the city; the caravan tests open MarketView through the alliance proxy or
 * from an ally's castle on the map. Stocks and offers are mostly read before a purchase and
 * compared afterwards with what the offer's own price and limit predict, so the tests do not
 * depend on which goods are on sale.
 */
namespace Zyr.Client.Tests.Journeys;

public sealed class MarketJourneys
{
    /// <summary>
    /// The elite shop test grants plenty of the first and a single one of the second, so that
    /// offers in the first can be bought out while one in the second stays out of reach.
    /// </summary>
    private const int TradeToken = 46101, RareTradeToken = 46102;

    [Fact]
    public void The_peddler_sells_out_renews_for_gold_and_restocks_by_himself()
    {
        using var game = Game.Start(world => world.Player.Castle(5).Gold(2000));
        var page = OpenMarket(game).whiteMarket;
        var slot = page.itmes[0];
        slot.vo.ParsePrice(out var price);
        slot.vo.ParseItemReward(out var goods);
        // Both are read before the first purchase, as the final count is measured from them.
        var (owned, limit) = (ItemProxy.Instance.getPlayerItemCount(goods[0][1]), slot.vo.limit);

        // The refused purchase comes on top of the loop's: with a limit of 3 the button is tapped
        // four times and three purchases count. The totals checked below therefore also prove that
        // the refusal cost no gold and gave no goods.
        game.Arrange(world => world.RefuseNext(Cmd.PeddlerBuy));
        game.Tap(slot.btnExchange);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        for (var bought = 0; bought < limit; bought++)
            game.Tap(slot.btnExchange);
        Assert.True(slot.goSold.Node.ActiveSelf && slot.goods.icoItem.Grey && !slot.btnExchange.IsUsable);
        Assert.False(slot.promo.Node.ActiveSelf || slot.lblResPrice.Node.ActiveSelf, "A sold-out offer still shows its discount.");
        // Each purchase should add one item and take the price's gold. With a limit of 2 and a
        // price of 100, the 2,000 gold would end at 1,800.
        Assert.Equal((owned + limit, 2000 - limit * price[0][2]), (ItemProxy.Instance.getPlayerItemCount(goods[0][1]), PlayerProxy.Instance.Gold));
        game.Wait(3);
        game.Picture(ContentID.CITY_WHITE_MARKET_CONTENT);

        // Offers builds a new list on each call, so this one keeps the old ids after the slots are
        // refilled. No id may appear in both.
        var before = Offers();
        game.Tap(page.refreshButton);
        Assert.Empty(before.Intersect(Offers()));
        Assert.Equal("50", page.lblRefreshGold.Text);
        // The paid renewal has put the next one at 50; eight hours later the label has to read 25.
        game.Wait(TimeSpan.FromHours(8));
        Assert.Equal("25", page.lblRefreshGold.Text);

        List<int> Offers() => [.. page.itmes.Select(each => each.vo.iid)];
    }

    [Fact]
    public void An_offer_whose_goods_will_not_read_leaves_its_slot_empty_and_the_others_as_sent()
    {
        using var game = Game.Start(world => world.Player.Castle(5).Gold(2000));
        var page = OpenMarket(game).whiteMarket;
        var whole = page.itmes[1].vo;
        game.Expect("The peddler's offer");

        // The first offer borrows a real price, which leaves its goods as the only unreadable
        // part; the second has goods that parse to nothing. The whole offer came from the second
        // slot and must now stand in the third, since an offer's place in the list decides its
        // slot and the failed ones do not let it move up.
        page.RefreshPeddlerItemList(new()
        {
            item_list = [new() { iid = 1, item_reward = "ض", price = whole.price }, new() { iid = 2, item_reward = "[]" }, whole],
        });
        Assert.Equal([false, false, true], page.itmes.Take(3).Select(slot => slot.Node.ActiveSelf));
        Assert.Same(whole, page.itmes[2].vo);
        // Slots beyond the end of the sent list must be hidden too, not left with their earlier
        // offers.
        Assert.All(page.itmes.Skip(3), slot => Assert.False(slot.Node.ActiveSelf));
    }

    [Fact]
    public void The_elite_shop_takes_items_until_an_offer_is_sold_out()
    {
        using var game = Game.Start(world => world.Player.Item(TradeToken, 200).Item(RareTradeToken, 1));
        OpenMarket(game);
        game.Tap(I18n.T("common.eliteshop"));
        // With these holdings a usable row is taken to be one paid in the common token, and the
        // sums below rely on that. The 200 tokens must also cover the row's whole limit, or the
        // button would go dead before the offer sells out.
        var row = game.All<CityBlackMarketItem>().First(each => each.btnExchange.IsUsable);
        var (offer, owned, limit) = (row.vo, ItemProxy.Instance.getPlayerItemCount(row.vo.itemId), row.vo.personlimitCount);
        for (var bought = 0; bought < limit; bought++)
            game.Tap(row.btnExchange);

        Assert.Equal((false, I18n.T("common.eliteshop.soldout")), (row.btnExchange.IsUsable, row.lblStatus.Text));
        // At 10 tokens a purchase and a limit of 5, 150 would be left.
        Assert.Equal(200 - limit * offer.exchangeItemCount, ItemProxy.Instance.getPlayerItemCount(TradeToken));
        Assert.Equal(owned + limit * offer.count, ItemProxy.Instance.getPlayerItemCount(offer.itemId));
        game.Wait(20);
        game.Picture(ContentID.CITY_BLACK_MARKET_CONTENT);
        // The shop's countdown reads as large as the builders' timers of the city, and inside its bar.
        var (countdown, bar) = (game.Find<CityBlackMarket>().lblBusinessTime, game.Find<CityBlackMarket>().slider.Node.Get<Sprite>()!);
        Assert.True(countdown.LineHeight >= game.Hud.rightLayout.freeBuildingWorker.lblTime.LineHeight, $"{countdown.LineHeight} high");
        Assert.True(countdown.PrintedSize.X <= bar.Width && countdown.PrintedSize.Y <= bar.Height + 4, $"{countdown.PrintedSize} on {bar.Width}");
        Assert.False(game.Find<CityBlackMarketItem>(each => each.vo.buyItems[0].id == RareTradeToken).btnExchange.IsUsable);
    }

    [Fact]
    public void A_caravan_is_loaded_within_its_capacity_and_leaves_the_window_empty()
    {
        using var game = Game.Start(world => world.Player.Castle(12).Building(BuildingConstants.MARKET, 5).Resources(5_000_000).InAlliance());
        var ally = game.Server.Read(world => world.Player.State.Alliance!.Members.First(member => member.IsNeighbour));
        AllianceProxy.Instance.OpenMarket(ally.Id, game.Server.Read(_ => ally.Name));
        game.Settle();
        var view = game.Find<MarketView>();
        var (food, wood) = (view.itemList[0], view.itemList[1]);
        Assert.False(view.btnSend.IsUsable);
        // The rate is a share in its shortest form, and each row's most stands after its typed amount, a slash between.
        Assert.Matches("^[1-9][0-9]*(\\.[0-9]*[1-9])?%$", view.lblRate.Text);
        Assert.Equal($"{food.TotalCount:N0}/", food.lblTotal.Text);

        // The typed digits must land at the end of the filled amount: 100 becomes 1000 and then
        // 10005.
        game.Fill(food.txtNum, "100");
        game.Type("0");
        game.Type("5");
        Assert.Equal(10_005, food.CurrentCount);
        var start = game.PointOf(wood.slider);
        // Dragging to the screen's left edge asks for the most wood, which is the capacity that
        // the food leaves free, divided by wood's weight. If the total were 50,000 and the food's
        // load 10,005, wood of weight 1 would stop at 39,995.
        game.Drag(start, start with { X = 0 });
        Assert.Equal((MarketView.total - food.Load) / wood.Weight, wood.CurrentCount);
        game.Picture(ContentID.MARKET_CONTENT);

        // Taken before sending, because a successful send sets the rows back to zero.
        var (stock, sent) = (PlayerProxy.Instance.Wood, wood.CurrentCount);
        game.Tap(view.btnSend);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(game.Reads(I18n.T("toaster.market.trade.success").Replace("#{name}", game.Server.Read(_ => ally.Name))));
        // The stock must have dropped by at least one and by no more than was sent; the exact
        // figure is left open.
        Assert.InRange(PlayerProxy.Instance.Wood, stock - sent, stock - 1);
        Assert.True(food.CurrentCount == 0 && wood.CurrentCount == 0 && !view.btnSend.IsUsable);
    }

    [Fact]
    public void An_allys_castle_offers_resource_help_that_loads_a_caravan_for_him_once_there_is_a_market()
    {
        var (ally, name) = (MapCoord.zero, "");
        using var game = Game.Start(world =>
        {
            var lord = world.Player.Castle(12).Resources(100_000).Allies.First(other => other.Seniority >= 8);
            // The player is moved to a free cell within two of the ally's castle. First throws if
            // there is no such cell, so a crowded map stops the test here.
            var (x, y) = lord.Cell.Within(2).First(lord.Kingdom.Map.IsFree);
            world.Player.At(x, y);
            (ally, name) = (lord.Cell, lord.Name);
        });
        game.Choose(ally, MenuItemIcoConstants.RESOURCE_HELP);
        Assert.True(game.Reads(I18n.T("alert.warning.no.market")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.False(game.Shows<MarketView>());

        // The market is added to the world and the game restarted before the same menu entry is
        // tried again, this time expecting the window instead of the alert.
        game.Arrange(world => world.Player.Building(BuildingConstants.MARKET, 5));
        game.Restart();
        game.Choose(ally, MenuItemIcoConstants.RESOURCE_HELP);
        var view = game.Find<MarketView>();
        Assert.Equal(name, view.lblTarget.Text);
        Assert.Equal(game.Cell(ally).VO.playerId, view.helpInfo.PlayerID);
        // The first number fits a 32-bit integer and the second, of twenty digits, overflows even
        // a 64-bit one. Both must end at the same most, so an amount too large to parse may not
        // wrap round or fall to zero.
        game.Fill(view.itemList[1].txtNum, "999999999");
        var most = view.itemList[1].CurrentCount;
        game.Fill(view.itemList[1].txtNum, "99999999999999999999");
        Assert.Equal(most, view.itemList[1].CurrentCount);
        game.Fill(view.itemList[1].txtNum, "1000");
        game.Tap(view.btnSend);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(game.Reads(I18n.T("toaster.market.trade.success").Replace("#{name}", name)));
        // At least the 1,000 sent must be gone from the 100,000 granted at the start.
        Assert.True(PlayerProxy.Instance.Wood <= 99_000);
    }

    private static CityMarket OpenMarket(Game game)
    {
        game.Tap(game.City.Reveal(game.Find<MerchantBuilding>()));
        // The window has to be up before Settle and Find, since callers use its pages at once.
        game.Until(() => game.Shows<CityMarket>());
        game.Settle();
        return game.Find<CityMarket>();
    }
}
