/*
 * Follows the feeding of a dragon on its growth page, from the free feedings through food items to
 * the cap of a stage. The theory writes the day's feeding counts into the server's state before
 * the page opens and reads the texts worked out from them. The long test is one chain, where each
 * step starts from the level, items and open windows the last one left, so its order matters.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonGrowthJourneys
{
    private const int Feast = 41401;

    /// <summary>Every tenth feeding of a day is a critical one, and each gold feeding of the day costs two gold more than the last.</summary>
    [Theory]
    [InlineData(0, 0, 0, 10, 10, 10)]
    [InlineData(20, 3, 0, 16, 7, 20)]
    [InlineData(60, 30, 15, 70, 5, 55)]
    public void The_page_names_the_next_gold_feeding_s_price_and_how_far_the_guaranteed_critical_feeding_is(
        int food, int gold, int items, int price, int left, int crits)
    {
        using var game = Game.Start(world =>
        {
            world.Player.Dragon(type: 0, level: 5);
            // FeedDay is set along with the counts, so that they stand as feedings of today.
            var dragon = world.Player.State.Dragons[0];
            (dragon.FeedDay, dragon.FoodFeedings, dragon.GoldFeedings, dragon.ItemFeedings) = (world.World.Today, food, gold, items);
        });
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnUpgrade.Node);
        var page = game.Find<DragonUpgradePage>();
        // Only gold feedings move the price, from 10 upwards: 3 of them give 10 + 2 * 3 = 16, and
        // 30 give 70.
        Assert.Equal(price.FormatWithComma(), page.lblFeedGoldValue.Text);
        // All three kinds count towards the critical feeding: 60 + 30 + 15 = 105 leaves 5 until
        // the 110th, and 20 + 3 = 23 leaves 7 until the 30th.
        Assert.Equal(I18n.T("tip.feed.dragon.crit", ("left_times", left), ("crits", crits)), page.lblFeedTip.Text);
    }

    [Fact]
    public void Feeding_raises_the_level_with_its_card_then_food_replaces_the_free_feedings_and_the_top_of_the_stage_stops_them()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: 0, level: 1).Item(Feast, 20));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnUpgrade.Node);
        var page = game.Find<DragonUpgradePage>();
        Assert.True(page.btnFeedFree.Node.ActiveInHierarchy && !page.btnFeedItem.Node.ActiveInHierarchy);
        // The bar says what it counts, where it showed two bare numbers over a slash.
        var shown = page.dragon;
        // Both figures count from preMaxXP: an xp of 150 between 100 and 300 would read 50/200.
        Assert.Equal($"{I18n.T("common.xp")}: {shown.xp - shown.preMaxXP:N0}/{shown.maxXP - shown.preMaxXP:N0}", page.lblCurrentXP.Text);

        var before = shown.xp;
        game.Tap<DragonUpgradePage>(view => view.btnFeedFree.Node);
        // The experience that rises from the bar is a bare figure after its plus, also past a thousand.
        Assert.Equal($"+{page.dragon.xp - before}".InTone(Tone.LightGood), page.lblProgress.Text);
        // Called directly to reach four digits, which a grouped format would print with a
        // separator.
        page.ShowGain(1500);
        Assert.Equal("+1500".InTone(Tone.LightGood), page.lblProgress.Text);
        game.Wait(2);
        var card = game.Find<DragonUpgradeSuccess>();
        Assert.True(card.dragon.level >= 2);
        Assert.Contains(I18n.T("effect.dragon.leadership"), card.lblGains.Text);
        Assert.Equal(I18n.T("dialogs.dragonupgrade.title", ("dragontype", card.dragon.name)), card.window.head!.title);
        game.Wait(2);
        game.Picture("dragon_upgrade_success");
        game.Back();

        // A feeding may raise the level and lay the card over the page, so the card is closed
        // before the next tap; Back is pressed only when it is there.
        while (page.btnFeedFree.Node.ActiveInHierarchy)
        {
            game.Tap<DragonUpgradePage>(view => view.btnFeedFree.Node);
            game.Wait(2);
            if (game.Shows<DragonUpgradeSuccess>())
                game.Back();
        }

        Assert.True(page.btnFeedItem.Node.ActiveInHierarchy);
        Assert.Equal($"1/{20:N0}", page.lblFeedItemValue.Text);
        game.Tap<DragonUpgradePage>(view => view.btnFeedItem.Node);
        game.Wait(2);
        if (game.Shows<DragonUpgradeSuccess>())
            game.Back();
        Assert.Equal(19, ItemProxy.Instance.getPlayerItemCount(Feast));
        game.Picture("dragon_prop_content");

        // Arrange changes the server's state alone, so the client has to ask for the dragon before
        // the page can show the cap. The jump in level may bring up the card again.
        game.Arrange(world => world.Player.Dragon(type: 0, level: 10));
        DragonProxy.Instance.GetDragonInfo(0);
        game.Wait(3);
        if (game.Shows<DragonUpgradeSuccess>())
            game.Back();
        Assert.False(page.feedButtonGroup.ActiveInHierarchy);
        Assert.True(page.lblMax.Node.ActiveInHierarchy);

        game.Tap(page.btnInfo.Node);
        Assert.True(page.info.Node.ActiveInHierarchy);
        var dragon = page.dragon;
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(stage =>
                $"{I18n.T($"common.dragonstage.{stage}")}: {I18n.T("common.dragonlimitlevel")} {dragon.GetLevelByStage(stage)}"),
            $"{I18n.T("common.dragonstage.3")}: {I18n.T("common.max")}"],
            page.info.lblUpgrade.Select(label => label.Text));
        // The expected lines above come from GetLevelByStage itself and would follow it if it
        // changed; this pins the first cap to the level 10 arranged earlier.
        Assert.Equal("10", $"{dragon.GetLevelByStage(0)}");
        game.Picture("scene-dragon-stage-caps");
        game.Tap(page.info.Node);
        Assert.False(page.info.Node.ActiveInHierarchy);
    }
}
