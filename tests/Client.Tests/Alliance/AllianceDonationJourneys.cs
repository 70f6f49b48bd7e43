/*
 * Follows one member through the donation ranking in a single game, where each step needs the one
 * before. Helping an ally earns him a place, the day's ranking shows it, the all-time tab adds the
 * seeded members, and two days later the day's ranking has lost him. Labels are compared with the
 * rows the ranking holds, after waiting for those rows to change.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>The donation ranking of the player's alliance, by day, week and all along.</summary>
public class AllianceDonationJourneys
{
    [Fact]
    public void A_member_who_helped_sees_the_own_place_and_a_day_without_donations_shows_unranked_not_an_old_place()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).InAlliance().AllyAsksForHelp());
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnHelp);
        var help = game.Find<AllianceHelp>();
        game.Until(() => help.btnHelpAll.Node.ActiveSelf);
        game.Tap(help.btnHelpAll);
        game.Back();

        game.Tap<AlliancePageTwoItem>(page => page.btnDonateRank.Node);
        var ranking = game.Find<AllianceDonateRank>();
        var own = PlayerProxy.Instance.playerId;
        game.Until(() => ranking.rankList.Exists(row => row.player_id == own));
        var place = ranking.rankList.Single(row => row.player_id == own).order_id;
        Assert.Equal($"{place}", ranking.lblMyRank.Text);
        Assert.Equal(ranking.rankList.Single(row => row.player_id == own).val.FormatWithComma(), ranking.lblMyPoint.Text);
        Assert.Equal(Enumerable.Range(1, ranking.rankList.Count), ranking.rankList.Select(row => row.order_id));

        // Tabs are indexed by their distance from Day, so the day's own tab is tabs[0], used
        // below.
        game.Tap(ranking.tabs[AllianceDonateRank.Ever - AllianceDonateRank.Day].Node);
        game.Until(() => ranking.rankList.Count >= 5, what: "all along, the seeded members are ranked too");
        var rows = ranking.listView.VisibleItems.Cast<AllianceDonateRankListItem>().OrderBy(row => row.rankVo!.order_id).Take(4).ToList();
        // The first place has a style of its own, the second and third share one and differ by
        // sprite, and from the fourth on the place is written as a number.
        Assert.Equal([0, 1, 1, 2], rows.Select(row => row.Style));
        Assert.Equal(["rank_2", "rank_3"], rows.Skip(1).Take(2).Select(row => row.rank_bg!.SpriteName));
        Assert.Equal("4", rows[3].lblRank!.Text);
        Assert.All(rows, row => Assert.Equal($"R{row.rankVo!.pos}", row.lblPos.Text));
        game.Picture(ContentID.ALLIANCE_DONATE_RANK_PREVIEW);

        // Two days carry the game past the day of the donation, whatever hour it was made.
        game.Wait(TimeSpan.FromDays(2));
        game.Tap(ranking.tabs[0].Node);
        game.Until(() => !ranking.rankList.Exists(row => row.player_id == own));
        Assert.Equal(I18n.T("rank.ui.unranked"), ranking.lblMyRank.Text);
        Assert.False(ranking.lblMyPoint.Node.ActiveInHierarchy);
    }
}
