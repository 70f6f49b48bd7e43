/*
 * Drives a simulated game through its own screens and checks how week and month cards are offered,
 * bought and claimed. Each test starts a game on a seeded world, taps its way to the card window
 * and waits on conditions before it asserts. Purchases go through the store prompt, and claims are
 * judged by the gold that PlayerProxy holds. The steps depend on one another: a card has to be
 * bought before its claim button works, and the waits move the game's time over the day's turn and
 * the card's end.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>From the ship in the harbour the player buys a membership card, claims its gold for the day and tries a second card.</summary>
public sealed class CardJourneys
{
    private const int WeekCard = 401, MonthCard = 402, DailyGold = 250;

    [Fact]
    public void Once_the_day_is_claimed_the_cards_greet_a_lord_at_his_first_return_of_the_day_and_the_offers_at_the_later_ones()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5), new GameOptions { Greets = true });
        game.Until(() => game.Shows<SevenDaysLoginView>(), what: "the seven days greet the lord");
        var days = game.Find<SevenDaysLoginView>();
        game.Tap(days.btnClaim);
        game.Until(() => days.cells[0].isClaimed, what: "the day is claimed");

        // The pairs are the same two views swapped: the first restart has to show the cards
        // without the offers, the second the offers without the cards. The order matters, because
        // both restarts continue the one game in which the day was claimed.
        foreach (var (greeting, other) in new[] { (typeof(WeekMonthCardView), typeof(IAPView)), (typeof(IAPView), typeof(WeekMonthCardView)) })
        {
            game.Restart();
            game.Until(() => game.All<ZyrContent>().Any(greeting.IsInstanceOfType), what: $"{greeting.Name} greets the lord");
            // The other view's absence is checked only after settling, so that a window following
            // the greeting would still be caught.
            game.Settle();
            Assert.DoesNotContain(game.All<ZyrContent>(), other.IsInstanceOfType);
        }
    }

    [Fact]
    public void A_week_card_pays_its_gold_once_a_day_and_no_second_card_is_sold_while_it_runs()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5).Gold(10));
        game.Tap(game.City.Reveal(game.City.Scene.bigShip));
        game.Choose("ico_monthcard");
        var view = game.Find<WeekMonthCardView>();
        // Two pages of two cards each; 401 and 402 share the first, so the test reaches both
        // without turning a page.
        Assert.Equal([[401, 402], [403, 404]], view.itemDataList.Select(page => page.Select(card => card.Row.iap_id)));
        var week = Card(game, WeekCard);
        Assert.Equal((true, false, $"{DailyGold} × 7"), (week.buyButton.Node.ActiveSelf, week.claimButton.Node.ActiveSelf, week.goldLabel.Text));

        game.Tap(week.buyButton);
        Assert.Equal(week.iconSprite.SpriteName, game.Find<StorePrompt>().icoProduct.SpriteName);
        game.Picture("scene-store-prompt-week-card");
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => Card(game, WeekCard).claimButton.IsUsable, what: "the card can be claimed");
        game.LetNoticesPass();
        week = Card(game, WeekCard);
        Assert.Equal($"{I18n.T("common.remaining_days")}: 7", week.remainTimeLabel.Text);
        Assert.False(Card(game, MonthCard).claimButton.Node.ActiveSelf);
        game.Picture(ContentID.WEEKMONTHCARDVIEW_CONTENT);

        // The balance is read just before the tap, so the wait measures this claim alone: with 10
        // gold held, it ends at 260.
        var gold = PlayerProxy.Instance.Gold;
        game.Tap(week.claimButton);
        game.Until(() => PlayerProxy.Instance.Gold == gold + DailyGold, what: "the day's gold arrives");
        game.Wait(1);
        week = Card(game, WeekCard);
        Assert.Equal((false, true), (week.claimButton.IsUsable, week.clock.ActiveSelf));
        Assert.Equal($"{I18n.T("common.remaining_days")}: 6", week.remainTimeLabel.Text);
        // Only the first five characters are compared, so a later part of the countdown may change
        // between the label's update and this call.
        Assert.StartsWith(Formatter.FormatTime(Utils.getToNextDaySeconds())[..5], week.timeLabel.Text);

        // The other cards stay for sale, and their purchase is refused while this one runs.
        var month = Card(game, MonthCard);
        Assert.True(month.buyButton.IsUsable);
        game.Tap(month.buyButton);
        Assert.True(game.Reads(I18n.T("toaster.membercards.onlyone")));
        Assert.False(game.Shows<StorePrompt>());

        // The next day's gold is paid at the first moment the button offers it.
        game.Wait(Utils.getToNextDaySeconds() - 3);
        // The wait above stops three seconds short of the day's turn, so these ten seconds of
        // polling span it, from about 3 before to 7 after.
        game.Until(() => Card(game, WeekCard).claimButton.IsUsable, seconds: 10, what: "the next day's claim");
        gold = PlayerProxy.Instance.Gold;
        game.Tap(Card(game, WeekCard).claimButton);
        game.Until(() => PlayerProxy.Instance.Gold == gold + DailyGold, what: "the next day's gold arrives");

        // The week over, every card is for sale again.
        game.Wait(TimeSpan.FromDays(7));
        // The card is looked up again, as seven more days have passed since the earlier lookup.
        month = Card(game, MonthCard);
        Assert.True(month.buyButton.Node.ActiveInHierarchy && Card(game, WeekCard).buyButton.Node.ActiveInHierarchy);
    }

    /// <summary>Each card's button is its own: a running month card's claim beside a week card's price is no row out of order.</summary>
    [Fact]
    public void A_month_card_bought_first_is_claimed_beside_the_week_cards_price()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5).Gold(10));
        game.Tap(game.City.Reveal(game.City.Scene.bigShip));
        game.Choose("ico_monthcard");
        game.Tap(Card(game, MonthCard).buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => Card(game, MonthCard).claimButton.IsUsable, what: "the card can be claimed");
        game.Settle();
        Assert.Equal((true, false), (Card(game, WeekCard).buyButton.Node.ActiveSelf, Card(game, WeekCard).claimButton.Node.ActiveSelf));
    }

    /// <summary>
    /// Finds the visible item whose row carries the given id. An item with no Standing compares as
    /// null and is passed over. The tests call it afresh after purchases and claims, so that they
    /// read the item now on show.
    /// </summary>
    private static WeekMonthCardViewItem Card(Game game, int id) =>
        game.Find<WeekMonthCardViewItem>(card => card.Node.ActiveInHierarchy && card.Standing?.Row.iap_id == id);
}
