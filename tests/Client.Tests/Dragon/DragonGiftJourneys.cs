/*
 * Plays the egg's seven-day gift from the chest in the city to the items in the bag, and then the
 * choice of whose gift the page shows. Each test starts its own game, acts by taps or straight on
 * the proxies, and waits for the answer before it reads the page. The view is found once and the
 * same instance is read after each change, so the gift has to change within the open page.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonGiftJourneys
{
    private const int Red = 0, Purple = 1, RedSoulStone = 20701;

    [Fact]
    public void An_eggs_gift_is_bought_at_the_stores_price_and_its_first_day_claimed_into_the_bag()
    {
        using var game = Game.Start();
        game.WakeTheEgg();
        var chest = game.City.Scene.dragonChest;
        Assert.True(chest.Node.ActiveInHierarchy);
        game.City.Reveal(chest);
        game.Picture("scene-dragon-chest");
        game.Tap(chest);
        var gift = game.Find<DragonSevenDaysLoginView>();
        Assert.True(gift.BuyIap);
        Assert.Equal(7, gift.cells.Count(cell => cell.Node.ActiveSelf));
        Assert.Contains("4.99", gift.lblClaim.Text);

        game.Tap<DragonSevenDaysLoginView>(view => view.btnClaim.Node);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Wait(2);
        // One button serves both steps: while BuyIap holds it carries the price, and once the
        // purchase is through it claims the day.
        Assert.False(gift.BuyIap);
        Assert.Equal(I18n.T("common.claim"), gift.lblClaim.Text);
        Assert.True(gift.btnClaim.IsUsable);

        // Counted before the claim, so that the check below measures the two stones gained and not
        // what the bag held already.
        var stones = ItemProxy.Instance.getPlayerItemCount(RedSoulStone);
        game.Tap<DragonSevenDaysLoginView>(view => view.btnClaim.Node);
        // The day's items set off in a row about the middle of the slots they stood in.
        game.Until(() => game.Shows<FlyIcon>(), seconds: 3, what: "the day's items fly to the bag");
        // Read while the icons are still in flight, since their starting points are compared with
        // the slots that are active now.
        var (slots, flights) = (gift.items.Where(item => item.Node.ActiveSelf).Select(item => item.Node.Get<Widget>()!.WorldCentre).ToList(),
            game.All<FlyIcon>().Select(flight => flight.tweenPositionMain.From).ToList());
        Assert.Equal(slots.Average(slot => slot.X), flights.Average(from => from.X), 3);
        Assert.All(flights, from => Assert.Equal(slots[0].Y, from.Y, 3));
        game.Wait(2);
        Assert.Equal(stones + 2, ItemProxy.Instance.getPlayerItemCount(RedSoulStone));
        Assert.Equal(I18n.T("common.claimed"), gift.lblClaim.Text);
        Assert.False(gift.btnClaim.IsUsable);
        game.Picture("dragon_sevendays_login_content");
    }

    [Fact]
    public void A_gift_that_calls_for_no_chest_gives_way_to_the_default_dragons_which_is_fetched_first_and_a_notice_without_a_gift_is_ignored()
    {
        using var game = Game.Start(world => world.Player.Dragon(Purple, level: 3, onGuard: true).DragonGiftBought(Purple));
        var egg = DragonProxy.Instance.getDragonVOByType(Red)!;
        DragonProxy.Instance.StartEgg(egg);
        game.Wait(1);
        PaymentProxy.Instance.OpenDragonGift(egg);
        game.Wait(1);
        var gift = game.Find<DragonSevenDaysLoginView>();
        Assert.Equal(Red, gift.vo!.dragon.DragonType);

        // The open page must keep the red dragon's gift when the notice carries null.
        Facade.Instance.SendNotification(new DragonUpgradeNotication((DragonGiftVO?)null, DragonUpgradeNotication.UPDATE_DRAGON_GIFT));
        game.Wait(1);
        Assert.Equal(Red, gift.vo!.dragon.DragonType);

        // The purple gift is not yet held here, so showing it must cost exactly one more request.
        Assert.Null(DragonProxy.Instance.getDragonGiftVOByType(Purple));
        var fetched = game.Requests(Cmd.DragonGift);
        egg.changePrepare();
        game.Wait(2);
        Assert.Equal(fetched + 1, game.Requests(Cmd.DragonGift));
        Assert.Equal(Purple, gift.vo!.dragon.DragonType);
        Assert.Equal([0, 3, 3, 3, 3, 3, 3], gift.vo.itemList.Select(day => (int)day.status));
    }
}
