/*
 * Plays through the castle level rewards with and without the growth fund, and checks that a
 * missing banner picture does not leave its loading indicator behind. The main journey claims
 * level 1 before the purchase and level 2 after it, so the two claims show the difference the fund
 * makes: an alert first, then none and a fivefold payment. Item counts are read from the server's
 * world, not from the window.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>From the ship the player claims the growth fund's levels, is asked first while he could still buy it, and buys it.</summary>
public sealed class GrowthFundJourneys
{
    private const int SecondLevelItem = 40013;

    [Fact]
    public void A_level_claimed_before_the_fund_asks_first_and_once_bought_the_banner_goes_and_the_levels_pay_five_times()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(5));
        game.Tap(game.City.Reveal(game.City.Scene.bigShip));
        game.Choose("ico_castle_rewards");
        var view = game.Find<CastleLevelAchievementView>();
        game.Until(() => view.levels.Count > 0, what: "the levels arrive");
        Assert.True(view.isShowBanner);
        Assert.Equal([1, 2, 3], view.levels.Take(3).Select(level => level.Level.Id));
        Assert.Contains("16", view.lblFundDesc.Text);
        // The castle of level 5 has passed the level of 3, and is on its way to 8.
        Assert.Equal(
            [$"{I18n.T("common.progress")}: {"5".InTone(Tone.Good)}/3", $"{I18n.T("common.progress")}: {"5".InTone(Tone.Bad)}/8"],
            new[] { 3, 8 }.Select(castle => view.levels.Single(level => level.Level.Level == castle).Progress));
        // The picture arrives on its own time, so the texture is checked only once the indicator's
        // key has left the list.
        game.Until(() => !NetIndicatorManager.Instance.IndicatorList.ContainsKey("kingdom_dev_m"), what: "the banner's picture");
        Assert.NotNull(view.banner.Texture);
        game.Picture(ContentID.CASTLELEVELACHIEVEMENTVIEW_CONTENT);

        // Rows scrolled up under the banner are out of sight, beside its button or not; the list is scrolled back to its top.
        var list = view.listArea.Node.GetInChildren<ScrollView>()!;
        for (var notch = 0; notch < 6; notch++)
            game.ScrollDown(list, 1);
        list.ResetPosition();
        game.Settle();

        game.Tap(Row(game, 1).button);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);
        // Claiming moves level 1 from the head of the list to its end, which leaves 2 and 3 in
        // front.
        game.Until(() => view.levels[^1].Level.Id == 1, what: "the claimed level goes last");
        Assert.Equal([2, 3], view.levels.Take(2).Select(level => level.Level.Id));

        game.Tap(view.buyButton);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        game.Until(() => !view.isShowBanner, what: "the banner goes once the fund is bought");
        Assert.All(view.levels, level => Assert.Equal(5, level.Multiple));
        Assert.True(Row(game, 2).multipleBadge.ActiveSelf);

        // The count before the tap is the baseline: fifteen more items are five times a plain
        // reward of three.
        var before = game.Server.Read(world => world.Player.State.ItemCount(SecondLevelItem));
        game.Tap(Row(game, 2).button);
        game.Until(() => game.Server.Read(world => world.Player.State.ItemCount(SecondLevelItem)) == before + 15, what: "five times the items");
        Assert.False(game.Shows<ZyrAlert>());
    }

    [Fact]
    public void A_banner_whose_picture_cannot_be_had_stops_waiting_for_it()
    {
        using var game = Game.Start(world => world.QuietLords());
        var widget = new Picture();
        // The offer's name gains the suffix _m on its way to the indicator list, hence the longer
        // key in the lines below.
        PaymentProxy.Instance.setMiddleAssetBundleTexture(game.Hud.Node, game.Hud.Node, widget, "no_such_offer");
        game.Expect("no_such_offer_m");
        game.Until(() => !NetIndicatorManager.Instance.IndicatorList.ContainsKey("no_such_offer_m"), what: "the indicator goes");
        Assert.Null(widget.Texture);
    }

    /// <summary>
    /// Finds the visible row by its level's id, not by its place, since a claim reorders the list.
    /// Rows without a vo do not match.
    /// </summary>
    private static CastleLevelAchievementItem Row(Game game, int id) =>
        game.Find<CastleLevelAchievementItem>(row => row.Node.ActiveInHierarchy && row.vo?.Level.Id == id);
}
