/*
 * Seeds scout reports of one neighbour, each made with a given watchtower level, and checks which
 * panels of the row are switched on. Row turns an opened template into its filled row, and the
 * tests read the panels from that. The level decides both which blocks appear and whether numbers
 * are exact or rough, while a failed scout or a target on the map cuts the blocks down further.
 */
namespace Zyr.Client.Tests.Social.Reports;

/// <summary>Scout reports: what a watchtower of a level lets its lord see, and why a scout failed.</summary>
public class ScoutReportJourneys
{
    [Fact]
    public void A_low_tower_sees_a_rough_troop_total_a_high_one_every_block_exact_and_a_failed_scout_only_its_reason()
    {
        // Four reports lie in the same tab, so each is picked by what sets it apart: tower level
        // 5, 38 or 0, and for the shielded one its failure.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10)
            .ScoutedNeighbour(5).ScoutedNeighbour(38).ScoutedNeighbour(30, ScoutJson.Shielded).ScoutedNeighbour(0));

        var low = Row(game, ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent { watchTowerLevel: 5 }));
        Assert.Equal([true, true, true], new Component[] { low.resource, low.city, low.troop }.Select(panel => panel.Node.ActiveSelf));
        Assert.Equal([false, false, false], new Component[] { low.trap, low.reinforce, low.bonus }.Select(panel => panel.Node.ActiveSelf));
        // The tower of level 38 below reads 1,260 defenders. This one gives them as about 1,300,
        // and keeps the body of the panel closed.
        Assert.Equal("~1,300", low.troop.lblDefenseNumber.Text);
        Assert.False(low.troop.body.ActiveSelf);
        Assert.False(low.lblTowerNote.Node.ActiveSelf);
        game.Back();

        // Without a watchtower the scout brings back the lord alone, and the report says what a tower would add, above the button.
        var blind = Row(game, ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent { watchTowerLevel: 0 }));
        Assert.Equal(I18n.T("dialogs.scout.towernote", ("level", 2)), blind.lblTowerNote.Text);
        Assert.True(blind.lblTowerNote.Node.ActiveSelf);
        // The lord's level stands beside his name, as "مستوى 12".
        Assert.Equal($"مستوى {blind.content!.level}", blind.player.lblLevel.Text);
        Assert.True(blind.lblTowerNote.Node.ScreenBounds().Bottom > blind.shardBtn.Node.ScreenBounds().Top, "the note runs into the share button");
        game.Wait(1);
        game.Picture("scene-report-scout-without-tower");
        game.Back();

        var high = Row(game, ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent { watchTowerLevel: 38 }));
        Assert.All(
            new Component[] { high.troop, high.trap, high.reinforce, high.wounded, high.rallying, high.rallied, high.bonus, high.lastlogout },
            panel => Assert.True(panel.Node.ActiveSelf));
        Assert.Equal("1,260", high.troop.lblDefenseNumber.Text);
        Assert.DoesNotContain("~", high.wounded.lblDefenseNumber.Text);
        Assert.True(high.rallied.body.ActiveSelf);
        // The bonus block has to start below the foot of the opened rallied block, or the two
        // would overlap.
        Assert.True(high.bonus.Node.Y < high.rallied.bottom);
        game.Wait(1);
        game.Picture("scene-report-scout");
        game.Scroll(new Vector2(667, 400), -8);
        game.Wait(1);
        game.Picture("scene-report-scout-blocks");
        game.Back();

        var failed = Row(game, ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent { scoutSuccess: false }));
        Assert.Contains(I18n.T("buff.peace_shield"), failed.player.lblName.Text);
        // The row is exactly as high as the player's panel, so no other block takes up room in it.
        Assert.Equal(failed.player.height, failed.itemHeight);
    }

    /// <summary>
    /// Level 40 scouts a food field and gets exact troops without reinforcements. Level 14 scouts
    /// the throne and gets both, each marked as rough.
    /// </summary>
    [Theory]
    [InlineData(MapTypeConstants.FOOD, 40, false)]
    [InlineData(MapTypeConstants.THRONE, 14, true)]
    public void Troops_on_the_map_show_only_their_troops_and_the_throne_its_reinforcements_too(int target, int tower, bool reinforced)
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).ScoutedNeighbour(tower, target: target));
        var row = Row(game, ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent));
        Assert.True(row.troop.body.ActiveSelf);
        Assert.Equal(reinforced, row.reinforce.Node.ActiveSelf);
        Assert.All(new Component[] { row.resource, row.city, row.trap, row.bonus, row.wounded }, panel => Assert.False(panel.Node.ActiveSelf));
        // Of the two levels tried, 14 lies below 18 and must show a "~", while 40 lies above it
        // and must not.
        var isRough = tower < 18;
        Assert.Equal(isRough, row.troop.lblDefenseNumber.Text.StartsWith('~'));
        if (reinforced)
            Assert.StartsWith("~", row.reinforce.lblDefenseNumber.Text);
    }

    /// <summary>
    /// ReportRow stays null until the list has filled its row, so this waits for it and hands back
    /// a row that can be read at once.
    /// </summary>
    private static ScoutListItem Row(Game game, ScoutTemplate report)
    {
        game.Until(() => report.ReportRow is not null);
        return report.ReportRow!;
    }
}
