/*
 * Exercises the offer windows end to end: the gold packs, the grouped gift, the daily offer, the
 * random deal and the layout of the gift pages. Each test starts its own game, opens a window from
 * the HUD and picks a slot by its offer, looking only among active nodes. Purchases pass through
 * the store prompt, and their result is checked in the window, in the client's purse or in the
 * server's world. Pages are turned with the pager's arrow, followed by a second's wait before the
 * new page is read. Times come from Settings.ServerTime, so the waits can be computed to land just
 * past a refresh.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>The player opens the offers from the gold bar and the gift icon, leafs through them, looks inside one and buys.</summary>
public sealed class OfferJourneys
{
    /// <summary>
    /// GroupedGift and DailyOffer are offer ids that pick out a slot; GroupedPackItem is the item
    /// counted on the server to tell which pack arrived.
    /// </summary>
    private const int GroupedGift = 111, GroupedPackItem = 10104, DailyOffer = 801;

    [Fact]
    public void The_gold_bar_opens_the_packs_whose_contents_and_purchase_reach_the_purse_once_and_a_cancel_nothing()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5).Gold(100));
        game.Tap(game.Hud.gold);
        var view = game.Find<IAPView>();
        Assert.Equal(I18n.T("common.get_gold"), view.window.head!.title);
        // Two pages in this order, the advance offers first and the normal packs second, which is
        // why one tap on the right arrow reaches the packs below.
        Assert.Equal([OfferPage.AdvanceKind, (int)IAPTypeConstants.NORMAL], view.itemDataList.Select(page => page.Kind));
        Assert.Equal((2, 0), (view.pager.Dots.Count, view.pager.currentIndex));
        Assert.False(view.pager.leftArrow.Node.ActiveSelf);
        var advance = game.Find<IAPAdvanceItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Id == 201);
        // The second price against the first gives the bonus on the next line: 24.97 / 9.99 is
        // about 2.5, so 150 percent more. Only the start of the countdown is compared, as the rest
        // keeps running.
        Assert.Equal(("$9.99", "$24.97", "00:"), (advance.priceLabel.Text, advance.buyLabel.Text, advance.timeLabel.Text[..3]));
        Assert.Equal(I18n.T("common.iap.itembonus", ("percent", "+150%")), advance.extraRewardLabel.Text);
        game.Picture(ContentID.PAYMENT_CONTENT);

        game.Tap(advance.moreButton);
        var contents = game.Find<IAPRewardView>();
        Assert.Equal(advance.Card!.Entries.Count, contents.rewardDatas.Count);
        Assert.True(contents.buyButton.Node.ActiveSelf);
        Assert.False(contents.receivedGroup.ActiveSelf);
        var food = game.Find<IAPRewardItem>(row => row.Node.ActiveInHierarchy && row.Entry?.Reward.Count == 4);
        Assert.Equal("4", Markup.Strip(food.count.Text));
        // The picture loads apart from the window's rows, so the test waits for it before taking
        // its own picture.
        game.Until(() => contents.picture.Texture is not null, what: "the offer's own picture");
        game.Picture(ContentID.IAPREWARDVIEW_CONTENT);
        game.Back();

        game.Tap(view.pager.rightArrow);
        // With two pages, one step reaches the last, so the right arrow goes at once, while the
        // page and dot are read after a second's wait.
        Assert.False(view.pager.rightArrow.Node.ActiveSelf);
        game.Wait(1);
        Assert.Equal((1, 1), (view.pager.FocusedPage, view.pager.currentIndex));
        Assert.True(view.pager.leftArrow.Node.ActiveSelf);
        // The pack's Gold of 400 already includes the extra 200 that its label names.
        var pack = game.Find<IAPNormalItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Gold == 400);
        Assert.Equal(I18n.T("iap.gold.extra", ("gold", "+200")), pack.bonus.Text);

        game.Tap(pack.buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnCancel);
        game.Wait(1);
        Assert.True(game.Reads(I18n.T("store.failure.UserCancelled")));
        // The purse still holds the 100 it started with, which makes 500 the right total after the
        // real purchase: 100 + 400.
        Assert.Equal(100, PlayerProxy.Instance.Gold);

        game.Tap(pack.buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => PlayerProxy.Instance.Gold == 500, what: "the gold and its first-purchase double arrive");
        Assert.True(game.Reads(I18n.T("toaster.purchase.successfully", ("name", I18n.T("iap.name.gold")))));
        // The server's amount has to agree with the client's, so the gold is not merely shown.
        Assert.Equal(500, game.Server.Read(world => (int)world.Player.State.Amount(ResourceConstants.GOLD)));
        // The same pack is now found under 200, since its doubled half is gone along with the
        // bonus label.
        game.Until(() => game.Find<IAPNormalItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Gold == 200).bonus.Node.ActiveSelf == false,
            what: "the first purchase's double gold is gone");
    }

    [Fact]
    public void A_grouped_gift_switches_its_pack_with_its_prices_and_the_chosen_pack_is_what_arrives()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        game.Tap(game.Hud.rightLayout.iapTimeLabel);
        var view = game.Find<IAPView>();
        // The gift's page is looked up by its first card, and the loop taps the arrow once for
        // each page before it: an index of 2 takes two taps.
        var grouped = view.itemDataList.FindIndex(page => page.Cards[0].Offer.Id == GroupedGift);
        for (var page = 0; page < grouped; page++)
        {
            game.Tap(view.pager.rightArrow);
            game.Wait(1);
        }
        var slot = game.Find<IAPAdvanceItem>(shown => shown.Node.ActiveInHierarchy && shown.Card?.Offer.Id == GroupedGift);
        Assert.Equal(slot.Card!.Title, view.window.head!.title);
        Assert.Equal(($"{I18n.T("iap.optional.pack")} 1/3", "$0.99"), (slot.optionLabel.Text, slot.priceLabel.Text));
        Assert.Equal(2, Glowing(slot));
        game.Picture("scene-offer-gift");
        // Title and gold are kept from before the switch, to prove that changing the pack leaves
        // them alone while prices and glowing cells change.
        var (title, gold) = (slot.titleLabel.Text, slot.goldLabel.Text);

        game.Tap(slot.optionButton);
        // The second pack's prices give its bonus: 24.95 / 4.99 is 5, which reads as 400 percent
        // more.
        Assert.Equal(($"{I18n.T("iap.optional.pack")} 2/3", "$4.99", "$24.95"), (slot.optionLabel.Text, slot.priceLabel.Text, slot.buyLabel.Text));
        Assert.Equal(I18n.T("common.iap.itembonus", ("percent", "+400%")), slot.extraRewardLabel.Text);
        Assert.Equal((3, title, gold), (Glowing(slot), slot.titleLabel.Text, slot.goldLabel.Text));

        // Counted on the server before the purchase; the five that arrive belong to the second
        // pack, the one chosen at the time of buying.
        var before = game.Server.Read(world => world.Player.State.ItemCount(GroupedPackItem));
        game.Tap(slot.buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => game.Shows<IAPRewardView>(shown => shown.receivedGroup.ActiveSelf), what: "the received window");
        Assert.Equal(before + 5, game.Server.Read(world => world.Player.State.ItemCount(GroupedPackItem)));
        game.Picture("scene-offer-received");
        game.Tap(game.Find<IAPRewardView>().confirmButton);
        Assert.True(game.Shows<IAPView>());
    }

    [Fact]
    public void A_daily_offer_sold_out_is_for_sale_again_once_the_day_turns_while_the_game_runs()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        game.Tap(game.Hud.rightLayout.lblDailyIapTime);
        game.Tap(DailySlot(game).buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => game.Shows<IAPRewardView>(shown => shown.receivedGroup.ActiveSelf), what: "the received window");
        game.Tap(game.Find<IAPRewardView>().confirmButton);
        Assert.True(DailySlot(game).soldButton.Node.ActiveSelf);
        game.Back();

        // Waits for what is left of the server's day and five seconds more. If 80,000 of the day's
        // 86,400 seconds have passed, that is 6,400 + 5 = 6,405 seconds.
        game.Wait(TimeSpan.SecondsPerDay - Settings.ServerTime % TimeSpan.SecondsPerDay + 5);
        game.Tap(game.Hud.rightLayout.lblDailyIapTime);
        // The slot is found anew because the window was closed and opened again in between.
        var slot = DailySlot(game);
        Assert.Equal((true, false), (slot.buyButton.Node.ActiveSelf, slot.soldButton.Node.ActiveSelf));

        static IAPAdvanceItem DailySlot(Game game) =>
            game.Find<IAPAdvanceItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Id == DailyOffer);
    }

    [Fact]
    public void A_daily_offer_bought_sells_out_and_the_random_deal_changes_when_its_countdown_ends()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        game.Tap(game.Hud.rightLayout.lblDailyIapTime);
        var daily = game.Find<DailyIapView>();
        Assert.Single(daily.itemDataList);
        var first = game.Find<IAPAdvanceItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Id == DailyOffer);
        Assert.Equal((true, false), (first.buyButton.Node.ActiveSelf, first.soldButton.Node.ActiveSelf));
        Assert.Equal(I18n.T($"iap.name.{DailyOffer}.desc"), first.descLabel.Text);
        // Each entry is named and counted under its picture.
        Assert.Equal(first.Card!.Entries.Select(entry => entry.Reward.Name), first.rewards.Select(cell => cell.name.Text));
        Assert.Equal(["3", "3", "2", "1"], first.rewards.Select(cell => Markup.Strip(cell.count.Text)));
        game.Picture(ContentID.DAILY_IAP_CONTENT);

        // Gold among a daily offer's contents is named by its amount, with the words for extra gold beside it.
        var gold = first.rewards[0];
        gold.setItem(OfferCards.Entry([(int)RewardKind.Resource, (int)ResourceConstants.GOLD, 2500], isOption: false));
        Assert.Equal(("2,500", I18n.T("common.extragold")), (gold.name.Text, Markup.Strip(gold.count.Text)));
        // Puts the cell's own entry back, so the trial with gold does not linger in the window for
        // the steps that follow.
        gold.setItem(first.Card.Entries[0]);

        game.Tap(first.buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => game.Shows<IAPRewardView>(shown => shown.receivedGroup.ActiveSelf), what: "the received window");
        game.Tap(game.Find<IAPRewardView>().confirmButton);
        first = game.Find<IAPAdvanceItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Id == DailyOffer);
        Assert.Equal((false, true), (first.buyButton.Node.ActiveSelf, first.soldButton.Node.ActiveSelf));
        game.Back();

        // The random offer's button counts down to the next deal, as its window does.
        Assert.StartsWith("00:5", game.Hud.rightLayout.iapRandomLabel.Text);
        game.Tap(game.Hud.rightLayout.iapRandomLabel);
        var random = game.Find<IAPRandomView>();
        // The deal is kept before the refresh, for its refresh time sets the wait below and its id
        // is what the next deal must differ from.
        var dealt = random.specialItem.Card!.Offer;
        Assert.StartsWith("00:5", random.specialItem.timeLabel.Text);
        game.Picture(ContentID.IAP_RANDOM_CONTENT);
        // The requests so far are counted before the tap, so that only a new one ends the wait,
        // whatever was sent when the window opened.
        var asked = game.Requests(Cmd.RandomOfferList);
        game.Tap(random.refreshButton);
        game.Until(() => game.Requests(Cmd.RandomOfferList) > asked);

        // Lands three seconds past the deal's refresh. The window stays open meanwhile, so its
        // item has to take the new deal by itself.
        game.Wait(dealt.NextRefreshTime - Settings.ServerTime + 3);
        Assert.NotEqual(dealt.Id, random.specialItem.Card!.Offer.Id);
        Assert.True(random.specialItem.Card.Offer.NextRefreshTime > Settings.ServerTime);
    }

    [Fact]
    public void Every_gift_page_keeps_the_contents_it_shows_on_their_own_card()
    {
        using var game = Game.Start(world => world.QuietLords());
        game.Tap(game.Hud.rightLayout.iapTimeLabel);
        var view = game.Find<IAPView>();
        // Faults are gathered over all the pages and asserted at the end, so one run names each
        // offending offer and not just the first.
        var (spilt, uneven) = (new List<string>(), new List<string>());
        game.Picture("scene-offer-first-gift");
        for (var page = 0; page < view.itemDataList.Count; page++)
        {
            foreach (var slot in game.All<IAPAdvanceItem>().Where(slot => slot.Node.ActiveInHierarchy && slot.Card is not null))
            {
                // The card's own plate, not all that its children cover.
                var card = slot.Node.Get<Widget>()!.LocalBounds.Transform(Camera.ForLayer(slot.Node.Layer)!.Project(slot.Node.LocalToWorld));
                var cells = slot.rewards.Where(cell => cell.Node.ActiveInHierarchy).ToList();
                // A cell lies within the card exactly when joining its bounds to the card's leaves
                // the card's unchanged; one that sticks out on any side enlarges the union.
                spilt.AddRange(cells.Where(cell => card.Union(cell.Node.ScreenBounds()) != card).Select(cell => $"{slot.Card!.Offer.Id}: {cell.name.Text}"));
                // The names under the cells read as one row, at one size.
                uneven.AddRange(cells.Select(cell => cell.name.PrintedFontSize).Distinct().Skip(1).Select(size => $"{slot.Card!.Offer.Id}: {size}"));
            }
            // The last page has no page to its right, so the arrow is tapped only before it.
            if (page < view.itemDataList.Count - 1)
            {
                game.Tap(view.pager.rightArrow);
                game.Wait(1);
            }
        }
        Assert.Empty(spilt);
        Assert.Empty(uneven);
    }

    /// <summary>
    /// Counts the cells that are in use and have their option effect on; both are needed, as an
    /// unused cell may not count.
    /// </summary>
    private static int Glowing(IAPAdvanceItem slot) => slot.rewards.Count(cell => cell.Node.ActiveSelf && cell.optionEffect.Node.ActiveSelf);
}
