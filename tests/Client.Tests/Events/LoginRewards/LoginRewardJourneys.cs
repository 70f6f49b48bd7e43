/*
 * Plays the login rewards through the client's windows and checks both what the player sees and
 * what the server's world holds. The longest journey runs in a fixed order: the seven days greet
 * the player, claiming the timed gift swaps its label for the chests' label, and that label opens
 * the chest window, which OpenTheChests then takes over. Request and item counts are read before
 * an action and compared after it, so those reads must stay ahead of the taps they measure.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>The rewards that greet a returning player: the seven days, the timed gift and the three chests.</summary>
public class LoginRewardJourneys
{
    /// <summary>
    /// GoldKey is also the item that the timed gift hands out, so the gift's tests count it on the
    /// server to see that the claim paid once.
    /// </summary>
    private const int SilverKey = 40907, GoldKey = 40908;

    /// <summary>
    /// Only the seven days' journey starts with these options, as it waits for a window that opens
    /// unasked; the other tests start without them and go straight to the gift or the bag.
    /// </summary>
    private static readonly GameOptions Greeted = new() { Greets = true };

    [Fact]
    public void The_free_gift_claimed_twice_before_its_reply_is_claimed_once_and_alerts_nothing()
    {
        using var game = Game.Start(world => world.QuietLords());
        game.Tap(game.Hud.rightLayout.lblEvaGift.Node);
        var gift = game.Find<EvaGiftView>();
        game.Settle();

        // Both taps land before the first reply, so the reply cannot be what stops the second one;
        // a single request and a single key show that it did nothing.
        game.TapTwiceBeforeTheReply(gift.btnClaim.Node, Cmd.FreeGiftClaim);
        Assert.Equal((1, false), (game.Requests(Cmd.FreeGiftClaim), game.Shows<ZyrAlert>()));
        Assert.Equal(1, game.Server.Read(world => world.Player.State.ItemCount(GoldKey)));
    }

    [Fact]
    public void Each_chest_key_used_from_the_bag_unlocks_an_opening_of_its_own_chest()
    {
        // One key of each kind is enough, and it lets the server's count of 0 prove that the use
        // spent it.
        using var game = Game.Start(world => world.QuietLords().Player.Item(SilverKey, 1).Item(GoldKey, 1));
        var bag = game.OpenBag();
        foreach (var (key, chest) in new[] { (SilverKey, LoginChestType.silver), (GoldKey, LoginChestType.gold) })
        {
            // The request count runs on through the game, so it is read afresh for each key: the
            // gold key's pass starts from the silver key's request.
            var sent = game.Requests(Cmd.LoginChestUnlock);
            // A key used from the bag does not open the chest; it adds one to the chest's
            // freeOpenCount, which is why the count is taken before the tap.
            var free = ActivityLoginProxy.Instance.GetLoginBoxByType((int)chest)!.freeOpenCount;
            game.Tap<PlayerItem>(cell => cell.Id == key);
            game.Tap(bag.btn_use);
            // The request alone shows only that the use was sent, so the wait also asks for a
            // usable button before the key and the chest are checked.
            game.Until(() => game.Requests(Cmd.LoginChestUnlock) == sent + 1 && bag.btn_use.IsUsable, what: "the key unlocks its chest");
            Assert.Equal(0, game.Server.Read(world => world.Player.State.ItemCount(key)));
            Assert.Equal(free + 1, ActivityLoginProxy.Instance.GetLoginBoxByType((int)chest)!.freeOpenCount);
        }
    }

    [Fact]
    public void The_seven_days_greet_the_player_and_claiming_greys_the_day_flies_the_item_and_spends_the_button_and_the_gift_follows()
    {
        using var game = Game.Start(world => world.QuietLords(), Greeted);
        game.Until(() => game.Shows<SevenDaysLoginView>(), what: "the seven days greet the player");
        var view = game.Find<SevenDaysLoginView>();
        var today = view.cells[0];
        Assert.True(view.btnClaim.IsUsable);
        Assert.True(today.effect.ActiveSelf);
        Assert.All(view.cells, cell => Assert.False(cell.isClaimed));
        Assert.Equal(I18n.T("dialog.sevendaylogin.tips", ("Day", 0)), view.lblTips.Text);
        var reward = today.vo!.Reward;
        // The player may hold some of the item already, so the later check expects this count plus
        // item_count.
        var held = game.Server.Read(world => world.Player.State.ItemCount(reward.item_id));
        game.Picture(ContentID.SEVENDAYS_LOGIN_CONTENT);

        game.Tap(view.btnClaim);
        // The icon is gone again within seconds, so it is caught first and the claimed look of the
        // day is checked after it.
        game.Until(() => game.Shows<FlyIcon>(), seconds: 3, what: "the day's item flies");
        Assert.True(today.isClaimed && today.ClaimTag.Node.ActiveSelf && today.ico.Grey);
        Assert.False(view.btnClaim.IsUsable);
        Assert.Equal(I18n.T("dialog.sevendaylogin.tomorrow"), view.lblClaim.Text);
        Assert.Equal(held + reward.item_count, game.Server.Read(world => world.Player.State.ItemCount(reward.item_id)));
        Assert.False(SevenDaysLoginProxy.Instance.isSevenDaysLoginClaimed);
        game.Until(() => !game.Shows<FlyIcon>(), seconds: 5, what: "the item has flown");
        game.Picture("scene-sevendays-claimed");
        game.Back();

        // The ship opens the window without the days, which it then asks for itself.
        var asked = game.Requests(Cmd.SevenDaysList);
        game.Tap(game.City.Reveal(game.City.Scene.bigShip));
        game.Choose("ico_sevendays");
        var fromShip = game.Find<SevenDaysLoginView>();
        // The window can be found while its days are still missing, so the cells may be read only
        // once m_SevenDaysVO is set.
        game.Until(() => fromShip.m_SevenDaysVO is not null, what: "the ship's window is filled");
        Assert.Equal(asked + 1, game.Requests(Cmd.SevenDaysList));
        // The claim has to come back with the newly fetched list: the first day claimed, the
        // second not, and nothing left to claim today.
        Assert.True(fromShip.cells[0].isClaimed && !fromShip.cells[1].isClaimed);
        Assert.False(fromShip.btnClaim.IsUsable);
        game.Back();

        var column = game.Hud.rightLayout;
        // The gift and the chests take turns in this column: the chests' label stays hidden until
        // the gift is claimed, and then the gift's label goes.
        Assert.False(column.lblChestTime.Node.ActiveSelf);
        game.Tap(column.lblEvaGift.Node);
        var gift = game.Find<EvaGiftView>();
        game.Settle();
        // Only the beginning is compared, because the time behind it runs on.
        Assert.StartsWith(I18n.T("common.ending") + ": ", gift.lblExpire.Text);
        // The card counts the item as a plain figure, and names it only in the tip of its picture.
        Assert.Equal("1", gift.lblItemCount.Text);
        Assert.DoesNotContain(I18n.T($"item.{GoldKey}"), gift.Node.GetAllInChildren<Label>(includeInactive: false).Select(label => label.Text));
        game.Tap(gift.btnClaim);
        // The card closes without a Back, and the icon must still be in flight once it has gone.
        game.Until(() => !game.Shows<EvaGiftView>(), seconds: 3, what: "the gift's card goes");
        Assert.True(game.Shows<FlyIcon>());
        Assert.Equal(1, game.Server.Read(world => world.Player.State.ItemCount(GoldKey)));
        game.Settle();
        Assert.False(column.lblEvaGift.Node.ActiveSelf);
        Assert.True(column.lblChestTime.Node.ActiveSelf);

        game.Tap(column.lblChestTime.Node);
        OpenTheChests(game);
    }

    /// <summary>
    /// Bronze opens at once and then counts down; silver takes its free opening, then a key, then gold, and leads to the offers when
    /// the player cannot pay.
    /// </summary>
    private static void OpenTheChests(Game game)
    {
        // The chest window must be open already; the caller sees to that by tapping the chests'
        // label just before.
        var chests = game.Find<ActivityLoginView>();
        var bronze = chests.bronzeChest;
        Assert.True(bronze.btnOpen.IsUsable && bronze.IsCalling);
        Assert.Equal(I18n.T("dialogs.loginchest.bronzedesc", ("count", 0), ("max", 5)), bronze.lblStatus.Text);
        Assert.Equal(I18n.T("common.freeopen"), chests.silverChest.lblBtnOpen.Text);
        game.Tap(bronze.btnOpen);
        game.Until(() => game.Shows<FlyIcon>(), seconds: 3, what: "the bronze chest's rewards fly");
        Assert.False(bronze.btnOpen.IsUsable || bronze.IsCalling);
        // A countdown from about five minutes: the prefix accepts 00:04:50 to 00:04:59, so a few
        // seconds may pass after the opening without failing the check.
        Assert.StartsWith("00:04:5", bronze.lblBtnOpen.Text);
        Assert.Equal(I18n.T("dialogs.loginchest.bronzedesc", ("count", 1), ("max", 5)), bronze.lblStatus.Text);
        game.Until(() => !game.Shows<FlyIcon>(), seconds: 5, what: "the rewards have flown");
        game.Picture(ContentID.ACTIVITY_LOGIN_CONTENT);

        game.Tap(chests.silverChest.btnOpen);
        var opening = game.Find<ObtainChestView>();
        Assert.Equal((I18n.T("common.freeopen"), ""), (opening.lblBtn.Text, opening.lblCount.Text));
        Assert.NotEmpty(opening.fixItemList);
        Assert.NotEmpty(opening.randItemList);
        Assert.Equal(I18n.T("tip.chest.must.times", ("times", 10)), opening.lblRandomTip.Text);
        game.Picture(ContentID.OBTAIN_CHEST_CONTENT);
        game.Tap(opening.btnChest);
        // While the opening is free the button carries no icon and no count, so the icon's
        // appearance is the sign that the free opening is spent. The promised number of openings
        // then drops from 10 to 9.
        game.Until(() => opening.btnChest.Icon!.Node.ActiveSelf, what: "the free opening is spent");
        Assert.Equal(I18n.T("tip.chest.must.times", ("times", 9)), opening.lblRandomTip.Text);
        // A single reward of each list sets off from the middle of its list, and the lists stand clear once they have reached the bag.
        game.Until(() => game.Shows<FlyIcon>(), seconds: 3, what: "the silver chest's rewards fly");
        Widget[] lists = [opening.fixListBg, opening.randListBg];
        // Either list's centre will do for a flight, and 1e-4 leaves room for float rounding.
        Assert.All(game.All<FlyIcon>(), flight => Assert.Contains(lists, list => Vector3.Distance(list.WorldCentre, flight.tweenPositionMain.From) < 1e-4f));
        game.Until(() => !game.Shows<FlyIcon>(), seconds: 5, what: "the rewards have flown");

        // The key arrives while both windows are open, so the opening and the chest window behind
        // it must each take up the new count without being reopened.
        game.Arrange(world => world.Player.Item(SilverKey, 1));
        Assert.Equal(("silverkey", "X 1"), (opening.btnChest.Icon!.SpriteName, opening.lblCount.Text));
        Assert.Equal("X 1", chests.silverChest.lblCount.Text);
        game.Picture("scene-chest-opening-key");
        game.Tap(opening.btnChest);
        // With the key gone the cost falls back to gold, so the change of icon marks the end of
        // the key's opening.
        game.Until(() => opening.btnChest.Icon!.SpriteName == "ico_gold", what: "the key is spent");
        Assert.Equal(0, game.Server.Read(world => world.Player.State.ItemCount(SilverKey)));

        var price = GameConfigGDS.sliver_chest_gold;
        Assert.Equal(price.FormatWithComma(), opening.lblCount.Text);
        // One gold short of the price: the tap must lead to the offers and send no request, which
        // the unchanged count in sent proves.
        game.Arrange(world => world.Player.Gold(price - 1));
        var sent = game.Requests(Cmd.LoginChestOpen);
        game.Tap(opening.btnChest);
        game.Until(() => game.Shows<IAPView>(), what: "too little gold opens the offers");
        Assert.Equal(sent, game.Requests(Cmd.LoginChestOpen));
        game.Back();
        game.Until(() => !game.Shows<IAPView>(), what: "the offers close");

        // Exactly the price is enough, and it leaves the player with 0 gold. The opening window
        // stays up afterwards, so it takes a Back to return to the chests.
        game.Arrange(world => world.Player.Gold(price));
        game.Tap(opening.btnChest);
        game.Until(() => game.Requests(Cmd.LoginChestOpen) > sent, what: "gold opens the chest");
        game.Settle();
        Assert.Equal(0, game.Server.Read(world => world.Player.State.Amount(ResourceConstants.GOLD)));
        Assert.True(game.Shows<ObtainChestView>());

        game.Back();
        // The order matters below, where index 1 is taken to be the growth fund.
        Assert.Equal([ADVERT_TYPE.TIMECARD, ADVERT_TYPE.CASTLE_LEVEL_ACHIEVE], chests.image_list!.Select(banner => banner.type));
        // Either banner may be showing by now, so the check asks only that the index changes, not
        // which one it starts from.
        var shown = chests.currentIndex;
        game.Until(() => chests.currentIndex != shown, seconds: 6, what: "the banners turn");
        // With currentIndex at 1, the dots must read common_lightoff, common_lighton.
        Assert.Equal(
            Enumerable.Range(0, 2).Select(index => index == chests.currentIndex ? "common_lighton" : "common_lightoff"),
            chests.Dots.Select(dot => dot.SpriteName));
        // Passes at once if the last turn already brought index 1, and otherwise waits for the
        // next turn, so that the fund is in view when it is tapped.
        game.Until(() => chests.currentIndex == 1, seconds: 6, what: "the growth fund comes into view");
        var fund = chests.image_list![1];
        // The banner is found by the very vo taken from image_list, so its texts and the tap
        // belong to the growth fund and not to its neighbour.
        var banner = game.Find<ActivityLoginAdvertItem>(item => item.vo == fund);
        Assert.Equal(($"{GameConfigGDS.growth_fund_multy}x", I18n.T("common.subscribe")), (banner.lblMult.Text, banner.lblButton.Text));
        game.Tap<ActivityLoginAdvertItem>(item => item.vo == fund);
        game.Until(() => game.Shows<CastleLevelAchievementView>(), what: "the banner leads to the growth fund");
    }
}
