/*
 * Follows incoming marches through the watchtower in a started game: the glow on the HUD, the list
 * it opens and the details of one march. Worlds are arranged with a tower level and marches that
 * are minutes away, and what the windows may show depends on both. The first journey enters by
 * tapping the glow and goes on to ignore the marches, while the other two open the list through
 * the proxy. Windows found once are kept in variables and read again after later taps, so the
 * order of taps and back keys matters.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Army;

/// <summary>The watchtower: its glow while marches come, their list, and what its level lets the player see of each.</summary>
public sealed class WatchtowerJourneys
{
    [Fact]
    public void The_glow_leads_to_the_incoming_marches_whose_details_follow_the_tower_and_ignoring_puts_it_out()
    {
        using var game = Game.Start(world => world.Player.InAlliance().Building(BuildingConstants.WATCHTOWER, 26)
            .IncomingRally(TimeSpan.FromMinutes(12))
            .IncomingAttack(TimeSpan.FromMinutes(10))
            .IncomingReinforcement(TimeSpan.FromMinutes(8)));
        // Four minutes leave the marches 8, 6 and 4 minutes away, so all three are still coming
        // when the list is read.
        game.Wait(TimeSpan.FromMinutes(4));
        var glow = game.Hud.watchTowerGlow;
        Assert.True(glow.Node.ActiveInHierarchy);
        Assert.Same(Resources.RequireTexture("Textures/Glow_red"), glow.glow.Texture);
        game.Until(() => glow.glow.Alpha > 0.9f, seconds: 3);
        game.Picture("scene-watchtower-glow");

        game.Tap(glow.btnWatchTower);
        var list = game.Find<WatchtowerList>();
        Assert.Equal(3, list.list.Count);
        // One to a row across the list, all three in sight at once.
        var (inset, rows) = (list.listView.Node.ScreenBounds(), game.All<WatchtowerItem>().ConvertAll(row => row.Node.ScreenBounds()));
        Assert.Equal(3, rows.Count);
        // Screen heights grow upwards: a row is in sight when its top is no higher and its bottom
        // no lower than the list's.
        Assert.All(rows, row => Assert.True(row.Width > inset.Width - 20 && row.Top <= inset.Top && row.Bottom >= inset.Bottom, $"{row} in {inset}"));
        Assert.True(list.btnIgnore.IsUsable);
        game.Picture(ContentID.WATCH_TOWER_LIST);

        // The rules stand in place of their button until they are dismissed.
        game.Tap(list.btnHelp);
        Assert.True(game.Reads(I18n.T("building.watchtower.tips")[..20]) && !list.btnHelp.Node.ActiveSelf);
        game.Tap(list.helpContent.mask);
        Assert.True(!list.helpContent.Node.ActiveSelf && list.btnHelp.Node.ActiveSelf);
        // The back key closes the rules alone, not the window under them.
        game.Tap(list.btnHelp);
        game.Back();
        Assert.True(!list.helpContent.Node.ActiveSelf && list.btnHelp.Node.ActiveSelf && game.Shows<WatchtowerList>());

        game.Tap<WatchtowerItem>(row => row.vo?.march_type == MarchSubType.RALLY_ATTACK_MASTER);
        var details = game.Find<WatchtowerDetails>();
        Assert.True(details.sender.linkCoord.Node.ActiveSelf && details.Bonus.Node.ActiveSelf);
        Assert.True(details.troops.troopsListView.Node.ActiveSelf);
        Assert.Equal(details.vo.troopsTotalPower.FormatWithComma(), details.troops.lblTroopsPower.Text);
        Assert.Contains(game.All<MapInfoItem>(), row => row.lblNumber.Text.Length > 0);
        game.Picture(ContentID.WATCH_TOWER_DETAILS);

        game.Tap(details.rallyOpen);
        Assert.True(details.rallyListView.Node.ActiveSelf && !details.arrival.Node.ActiveSelf);
        // The rally's players and other_troopsPower share their index, so player 1 must be shown
        // with power 1.
        var second = details.vo.rally_playerlist[1];
        game.Tap<WatchTowerRallyItem>(row => row.playervo == second);
        Assert.Equal(
            (second.name, details.vo.other_troopsPower[1].FormatWithComma()), (details.troops.lblTitleName.Text, details.troops.lblTroopsPower.Text));
        // Folding the rally away and opening it again must keep the chosen player, index 1.
        game.Tap(details.rallyClose);
        game.Tap(details.rallyOpen);
        Assert.Equal(1, details.lastSelectIndex);
        game.Tap(details.Bonus);
        // The card points at the button that opened it, over a dim that keeps the details from being tapped.
        var bonusCard = details.BonusView.popover;
        Assert.True(bonusCard.IsOpen && Journey.PointsAt(bonusCard, details.Bonus.Node) && !Journey.CanTap(details.rallyOpen.Node));
        // The card is as tall as its rows, and leaves no empty paper under them.
        var bonuses = game.All<WatchTowerBonusItem>().Where(row => row.Node.ActiveInHierarchy).Select(row => row.Node.ScreenBounds()).ToList();
        var extent = bonuses.Max(row => Math.Max(row.Top, row.Bottom)) - bonuses.Min(row => Math.Min(row.Top, row.Bottom));
        // What the rows do not cover has to stay between 120 and 145: rows covering 300 allow a
        // card of 420 to 445.
        Assert.InRange(bonusCard.Card!.Node.ScreenBounds().Height - extent, 120, 145);
        Assert.All(game.All<WatchTowerBonusItem>(), row => Assert.StartsWith("+", row.lblValue.Text));
        game.Picture("scene-watchtower-bonus");
        // The back key closes the card alone.
        game.Back();
        Assert.True(!bonusCard.IsOpen && game.Shows<WatchtowerDetails>() && Journey.CanTap(details.Bonus.Node));

        // Closes the details, which lie over the list, so that the list's own button can be
        // tapped.
        game.Back();
        game.Tap(list.btnIgnore);
        Assert.False(glow.Node.ActiveInHierarchy || list.btnIgnore.IsUsable);
        // The glow and the button must answer the tap at once, while the entries' ignore marks get
        // two seconds to change.
        game.Wait(2);
        Assert.All(list.list, entry => Assert.NotEqual(0, entry.ignore));

        // A march that comes after the ignoring is not covered by it, so it lights the glow and
        // frees the button again.
        game.Arrange(world => world.Player.IncomingScout(TimeSpan.FromMinutes(5), by: 1));
        game.Wait(1);
        Assert.True(glow.Node.ActiveInHierarchy && list.btnIgnore.IsUsable);
    }

    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(5, true, true, false)]
    [InlineData(12, true, true, false)]
    [InlineData(13, true, true, true)]
    public void A_low_tower_hides_the_origin_the_arrival_and_the_numbers(int level, bool hasOrigin, bool hasArrival, bool hasCounts)
    {
        using var game = Game.Start(world => world.Player.Building(BuildingConstants.WATCHTOWER, level).IncomingAttack(TimeSpan.FromMinutes(10)));
        WatcherTowerProxy.Instapnce.ShowWatchTower();
        game.Settle();
        game.Tap<WatchtowerItem>(row => row.vo is not null);
        var details = game.Find<WatchtowerDetails>();
        Assert.Equal((hasOrigin, hasArrival), (details.sender.linkCoord.Node.ActiveSelf, details.arrival.lblProgress.Node.ActiveSelf));
        // The list of troops has a limit of its own, 11, apart from the three flags. Level 5 lies
        // below it, level 12 shows the list still without numbers, and level 13 shows both.
        Assert.Equal(level >= 11, details.troops.troopsListView.Node.ActiveSelf);
        // Any is false when there are no rows at all, so a hidden list passes as one without
        // numbers.
        Assert.Equal(hasCounts, game.All<MapInfoItem>().Any(row => row.lblNumber.Text.Length > 0));
    }

    [Fact]
    public void Goods_show_what_they_carry_at_any_level_and_a_scout_shows_no_troops()
    {
        using var game = Game.Start(world => world.Player.Building(BuildingConstants.WATCHTOWER, 1)
            .IncomingCaravan(TimeSpan.FromMinutes(6), food: 5000, wood: 3000)
            .IncomingScout(TimeSpan.FromMinutes(9)));
        // The goods were announced first, so their warning leads.
        Assert.Same(Resources.RequireTexture("Textures/Glow_green"), game.Hud.watchTowerGlow.glow.Texture);
        WatcherTowerProxy.Instapnce.ShowWatchTower();
        game.Settle();

        game.Tap<WatchtowerItem>(row => row.vo?.march_type == MarchSubType.RESOURCEHELP);
        var details = game.Find<WatchtowerDetails>();
        Assert.True(details.troops.resGroup.ActiveInHierarchy && details.troops.lblTitleObj.ActiveSelf);
        // The caravan was given no ore, so that label has to read 0 and not stay empty.
        Assert.Equal(("5,000", "3,000", "0"), (details.troops.lblFoodNum.Text, details.troops.lblWoodNum.Text, details.troops.lblOreNum.Text));
        game.Back();

        game.Tap<WatchtowerItem>(row => row.vo?.march_type == MarchSubType.SPY);
        // The variable still refers to the window found for the goods, so this holds only if
        // tapping the scout fills that same window anew.
        Assert.False(details.troops.bottomGroup.ActiveSelf);
        Assert.True(details.arrival.Node.ActiveSelf);
    }
}
