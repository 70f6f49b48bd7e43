/*
 * Plays the wishing tree through its window in a game begun for the test: a city with six gold,
 * whose tree is opened by tapping its building. Taps on the wood entry send wishes, and the tests
 * then compare three places that must agree, namely the tree's data, the labels of the window and
 * the player's stock. The longer journey depends on its order, since the free wishes must be spent
 * before a price appears, and the six gold pay for exactly two wishes before the offers open. The
 * shorter one sends two taps ahead of a single reply.
 */
using System.Globalization;

using static Zyr.Contracts.ResourceConstants;

namespace Zyr.Client.Tests.Events;

/// <summary>The wishing tree's window, its wishes free and for gold, their flight to the resource bar, and the table of its levels.</summary>
public sealed class WishingTreeJourneys
{
    [Fact]
    public void Wishes_are_free_until_the_day_s_end_then_the_first_paid_one_asks_once_and_each_costs_more()
    {
        using var game = Game.Start(world => world.Player.GrownCity(5).Gold(6));
        // The same object is held through the wishes, and the loop below ends because each reply
        // lowers the free count in it.
        var tree = WishingTreeProxy.Instance.wishVO;
        OpenTree(game);
        var view = game.Find<WishingTreeView>();
        game.Wait(1);
        Assert.Equal((tree.total_free_count.ToString(), Formatter.Level(tree.wish_level)), (view.lblFreeTimes.Text, view.lblLevel.Text));
        Assert.Equal($"{I18n.T("common.xp")}: {view.wishVO!.Experience}/{view.wishVO.ExperienceNeeded}", view.lblProgress.Text);
        Assert.All(view.itemList, item => Assert.False(item.goldObj.ActiveSelf));
        var wood = view.itemList.Single(item => item.wishTag == WOOD);
        Assert.Equal("Wood", wood.Node.Name);
        Assert.Equal(tree.resource_list.Single(wish => wish.type == (int)WOOD).self_resource_count.FormatWithComma(), wood.lblNum.Text);
        game.Picture(ContentID.WISHING_TREE_CONTENT);

        // Each free wish yields its amount, times the luck of the wish, and flies three icons for each time to the wood counter.
        while (tree.total_free_count > 0)
        {
            // Stock and yield are read before the tap, as the reply may change both. With a yield
            // of 100 and a reward rate of 2, the window's text reads 100 while the stock must rise
            // by 200.
            var (before, yields) = (PlayerProxy.Instance.Wood, wood.vo!.Amount);
            game.Tap(wood);
            // Short enough that the icons are still in the air when they are counted; the longer
            // wait below lets them land, so the next round counts its own alone.
            game.Wait(0.3);
            Assert.Equal(yields.FormatWithComma(), view.textEffectTemp.lblObtain.Text);
            if (tree.total_free_count == 0)
                game.Picture("scene-wishing-tree-wish");
            Assert.Equal(WishingFlyEffect.IconsInGroup * tree.reward_rate, MainGame.Instance.chrome.wishingIconEffect.Flying.Count());
            Assert.Equal(before + (long)yields * tree.reward_rate, PlayerProxy.Instance.Wood);
            game.Wait(1.5);
            Assert.Empty(MainGame.Instance.chrome.wishingIconEffect.Flying);
        }
        Assert.Equal(("2", true), (wood.lblGold.Text, wood.goldObj.ActiveSelf));
        game.Picture("scene-wishing-tree-paid");

        // The first wish for gold asks, with its price; once confirmed, later ones go at once and cost two more each time.
        var gold = PlayerProxy.Instance.Gold;
        // Six gold less the price of 2 leaves 4, which the second paid wish takes whole; the price
        // then reads 6 against an empty purse.
        game.Tap(wood);
        Assert.True(game.Reads(string.Format(CultureInfo.InvariantCulture, I18n.T("city.wishing.warn"), 2)));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        game.Wait(1.5);
        Assert.Equal((gold - 2, "4"), (PlayerProxy.Instance.Gold, wood.lblGold.Text));
        game.Tap(wood);
        game.Wait(1.5);
        Assert.False(game.Shows<ZyrAlert>());
        Assert.Equal((0, "6"), (PlayerProxy.Instance.Gold, wood.lblGold.Text));

        // With too little gold left the wish is not sent: the offers open instead.
        var wishes = game.Requests(Cmd.Wish);
        game.Tap(wood);
        game.Until(() => game.Shows<IAPView>(), seconds: 5);
        // The count was taken before the tap, so an equal count once the offers are open shows
        // that no request went out.
        Assert.Equal(wishes, game.Requests(Cmd.Wish));
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();
        OpenTree(game);
        // The window was closed with the others, so its view is looked up again rather than
        // reused.
        view = game.Find<WishingTreeView>();
        game.Wait(1);

        game.Tap(view.btnDetail);
        var table = game.Find<WishingTreeDetailView>();
        Assert.Equal(GDSManager.Instance.wishingGDS.Count, table.rows.Count);
        // The first label of a row holds its level, which picks out the row of the tree's own
        // level.
        var own = game.Find<WishingTreeDetailItem>(row => row.lblArray[0].Text == tree.wish_level.ToString());
        Assert.Equal(WishingTreeDetailItem.SELECT, own.bg.SpriteName);
        game.Picture(ContentID.WISHING_TREE_DETAIL_CONTENT);
    }

    [Fact]
    public void A_wish_tapped_twice_before_its_reply_is_one_wish()
    {
        using var game = Game.Start(world => world.Player.GrownCity(5).Gold(6));
        var tree = WishingTreeProxy.Instance.wishVO;
        OpenTree(game);
        var wood = game.Find<WishingTreeView>().itemList.Single(item => item.wishTag == WOOD);
        var free = tree.total_free_count;

        game.TapTwiceBeforeTheReply(wood.Node, Cmd.Wish);
        // Both numbers matter: one request shows that the second tap sent nothing, and one free
        // wish less shows that the first was carried out.
        Assert.Equal((1, free - 1), (game.Requests(Cmd.Wish), WishingTreeProxy.Instance.wishVO.total_free_count));
    }

    private static void OpenTree(Game game)
    {
        game.Tap(game.City.Reveal(game.Find<CityWishTree>().highlight));
        game.Until(() => game.Shows<WishingTreeView>(), seconds: 5);
    }
}
