/*
 * Plays battle reports through a running game: a world is set up with mails, rallies or raids, a
 * report is opened from the mail list through ReportJourney or from a SharedReport, and its
 * ReportListItem is read off the screen. The row may come later than its window, so the tests wait
 * for ReportRow before touching it. The list's height at index 1 shows whether it follows the row
 * as details open and shut. Screen bounds grow upward, so a smaller Bottom lies lower.
 */
using static Zyr.Contracts.MessageContentType;

namespace Zyr.Client.Tests.Social.Reports;

/// <summary>Battle reports, opened from the mail and from a shared link.</summary>
public class BattleReportJourneys
{
    [Fact]
    public void A_won_city_battle_shows_both_sides_and_the_loot_and_its_details_slide_open_and_shut()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).MailOfEveryKind());
        var report = ReportJourney.Open<ReportTemplate>(
            game, MessageViewTab.REPORTS, mail => mail is ReportContent { TargetType: MapTypeConstants.CITY });
        game.Until(() => report.ReportRow is not null);
        var row = report.ReportRow!;
        Assert.StartsWith("[2A5E2F]+", row.resource.food.lblNumber.Text);
        Assert.True(row.shardBtn.Node.ActiveSelf);
        // Each side's figure under its name is the power it lost, and reads so.
        var battle = row.content!;
        Assert.Equal(
            ($"{I18n.T("dialogs.report.powerlost.title")}: {battle.aLostPower.FormatWithComma()}",
                $"{I18n.T("dialogs.report.powerlost.title")}: {battle.dLostPower.FormatWithComma()}"),
            (row.attacker.lblPower.Text, row.defender.lblPower.Text));
        game.Wait(1);
        game.Picture("scene-report-battle");
        game.Tap(row.defender.throneico.ico.Node);
        Assert.Equal(ThroneTitleType.DG, report.throneBuff.title!.titleType);
        Assert.True(Journey.PointsAt(report.throneBuff.popover, row.defender.throneico.ico.Node));
        game.Picture("scene-report-throne-title");
        report.throneBuff.Hide();

        // Taken while the row is shut; both slides are measured against it.
        var closed = row.closedHeight;
        SlideLookingAtEachFrame(game, row);
        Assert.True(row.isOpen);
        // The list adds its margin to the row, and heights compare as whole numbers: a shut height
        // of, say, 500 with 300.6 of details should give 800 plus the margin.
        Assert.Equal(closed + (int)row.contentHeight, (int)report.GetHeight(report.listView, 1) - ReportTemplate.Margin);
        game.ScrollDown(report.listView.dragPanel, 12);
        game.Wait(1);
        Assert.Contains(game.All<ReportBonusItem>(), line => line.lblBonusValue?.Text == "+12%");
        game.Picture("scene-report-battle-details");
        SlideLookingAtEachFrame(game, row);
        Assert.False(row.isOpen);
        Assert.Equal(closed, (int)report.GetHeight(report.listView, 1) - ReportTemplate.Margin);
    }

    [Fact]
    public void A_shared_city_battle_opens_from_the_sharers_side_without_a_share_button_and_its_details_slide_open_and_shut()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).MailOfEveryKind());
        // The battle's id comes from the player's own store, which is filled only once the fetched
        // mail has arrived.
        game.Until(() => MessageProxy.Instance.GetMessageCountByType(PVP_REPORT) > 0);
        var battle = MessageProxy.Instance.GetGroupedMessageListByType(PVP_REPORT, 1).Cast<ReportContent>()
            .First(mail => mail.TargetType == MapTypeConstants.CITY);

        // SharerAttacked sets the side the report is told from: the loot reads as a gain below
        // because the sharer was the attacker.
        new SharedReport(battle.id, PVP_REPORT, SharerAttacked: true).Open();
        var window = game.Find<ReportSingleDialog>();
        game.Until(() => window.ReportRow is not null);
        var row = window.ReportRow!;
        Assert.False(row.shardBtn.Node.ActiveInHierarchy);
        // The throne icon can be tapped here too, but unlike in the mail's own window it must open
        // no title panel.
        game.Tap(row.defender.throneico.ico.Node);
        Assert.False(game.Shows<ThroneKingBuff>(panel => panel.IsShown));
        Assert.StartsWith("[2A5E2F]+", row.resource.food.lblNumber.Text);
        game.Wait(1);
        game.Picture(ContentID.REPORT_CONTENT);

        var closed = row.closedHeight;
        game.Tap(row.btnDetails);
        game.Until(() => row.isOpen);
        Assert.Equal(closed + (int)row.contentHeight, (int)window.GetHeight(window.listView, 1) - ReportTemplate.Margin);
        // The details unfold under the button and the list brings them up into view.
        game.Wait(1);
        var (view, button) = (window.listView.Node.ScreenBounds(), row.btnDetails.Node.ScreenBounds());
        // The button's top must not rise above the view nor the row's foot sink below it, with one
        // unit of slack, so the whole of the details is in view.
        Assert.True(button.Top <= view.Top && row.Node.ScreenBounds().Bottom >= view.Bottom - 1, $"the opened details lie out of {view}");
        game.Picture("scene-report-details");
        game.Tap(row.btnDetails);
        game.Until(() => !row.isOpen);
        Assert.Equal(closed, (int)window.GetHeight(window.listView, 1) - ReportTemplate.Margin);
    }

    [Fact]
    public void A_wiped_out_attack_hides_the_defence_behind_question_marks_and_a_shielded_city_shows_only_the_protection_note()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).FailedAttacks());
        // Both failed attacks lie in the same list, so each is picked by its outcome rather than
        // its position.
        var wiped = ReportJourney.Open<ReportTemplate>(game, MessageViewTab.REPORTS, mail =>
            mail is ReportContent report && report.GetPvPReportType() == PvPReportTypeConstants.ATTACK_FAILED_COMPLETELY);
        game.Until(() => wiped.ReportRow is not null);
        var row = wiped.ReportRow!;
        // The defender's numbers are masked after a complete failure, while the player's own 150
        // troops still read in full.
        Assert.All([row.defender.lblTroopsNumber, row.defender.lblKilledNumber, row.defender.lblTroopsLostNumber],
            label => Assert.Equal("???", label.Text));
        Assert.Equal("150", row.attacker.lblTroopsNumber.Text);
        Assert.False(row.btnDetails.Node.ActiveSelf);
        Assert.True(row.noReportGroup.ActiveSelf);
        game.Wait(1);
        Assert.Equal("???", row.defender.lblNone.Text);
        game.Picture("scene-report-wiped-out");
        game.Back();

        var shielded = ReportJourney.Open<ReportTemplate>(game, MessageViewTab.REPORTS, mail =>
            mail is ReportContent report && report.GetPvPReportType() == PvPReportTypeConstants.PROTECTION_FAILED);
        game.Until(() => shielded.ReportRow is not null);
        var note = shielded.ReportRow!;
        Assert.True(note.playerInfo.ActiveSelf);
        Assert.False(note.otherGroup.ActiveSelf);
        Assert.Equal(I18n.T("dialogs.pvpreport.haveprotect"), note.lblfailDesc.Text);
        // A protection note takes the fixed ProtectionHeight plus the margin, not the closedHeight
        // used for full reports.
        Assert.Equal(ReportListItem.ProtectionHeight + ReportTemplate.Margin, shielded.GetHeight(shielded.listView, 1));
        game.Wait(1);
        game.Picture("scene-report-shielded");
    }

    [Fact]
    public void A_rally_lists_a_block_for_each_lord_with_troops_stacked_by_their_heights_under_his_name_as_typed()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).LedRally());
        var report = ReportJourney.Open<ReportTemplate>(game, MessageViewTab.REPORTS, mail => mail is ReportContent);
        game.Until(() => report.ReportRow is not null);
        var troops = report.ReportRow!.attackerTroops;

        // Inactive children are skipped, since only the blocks on show count towards the stacking.
        var blocks = troops.rallys.Children.Where(block => block.ActiveSelf).Select(block => block.Get<AllianceReportTroopItem>()!).ToList();
        Assert.Equal(2, blocks.Count);
        // Blocks hang downward from 0, the second starting where the first ends: with heights of,
        // say, 200 and 150 it lies at -200 and the border is 200 + 150 + 80 = 430.
        Assert.Equal(-blocks[0].ItemHeight, (int)blocks[1].Node.Y);
        Assert.Equal(blocks.Sum(block => block.ItemHeight) + 80, troops.border.Height);
        // The lord's name holds what looks like a colour code. Strip takes out live markup, so the
        // brackets surviving it shows that the name reads as typed.
        Assert.Equal("[ff0000]جساس", Markup.Strip(blocks[1].lblPlayerName.Text));
        Assert.Equal("common_red_flag", blocks[0].bgPlayer.SpriteName);
    }

    [Fact]
    public void A_lord_who_raids_the_player_leaves_him_a_scout_warning_and_a_defence_told_from_his_side()
    {
        using var game = Game.Start(world => world.QuietLords().RaidPlayer().Player.Castle(10).Dragon(type: 0, level: 6, onGuard: true));
        // The raid takes game time: an hour is let pass, then the next wait covers the report's
        // delivery.
        game.Wait(TimeSpan.FromHours(1));
        game.Until(() => MessageProxy.Instance.GetMessageCountByType(PVP_REPORT) > 0);

        ReportJourney.Open<BeScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is BeScoutContent);
        game.Back();
        var defence = ReportJourney.Open<ReportTemplate>(game, MessageViewTab.REPORTS, mail => mail is ReportContent);
        game.Until(() => defence.ReportRow is not null);
        var row = defence.ReportRow!;
        Assert.True(row.content!.isDefender);
        // Either outcome will do, as the test is about the side the report is told from and not
        // the result.
        Assert.Contains(row.content.GetPvPReportType(), new[] { PvPReportTypeConstants.DEFENSE_SUCCEED, PvPReportTypeConstants.DEFENSE_FAILED });
        // With the player as defender, his side stands at X 0 and the attacker's at xcoord.
        Assert.Equal((0f, (float)ReportListItem.xcoord), (row.defender.Node.X, row.attacker.Node.X));
        Assert.Equal(PlayerProxy.Instance.Name, Markup.Strip(row.defender.lblName.Text).Trim());
        game.Wait(1);

        // The guarding dragon's level reads under its cell, clear of the badge above and of the table of figures below.
        var dragon = row.defender.dragon;
        Assert.Equal(Formatter.Level(6), dragon.level.Text);
        var level = dragon.level.Node.ScreenBounds();
        Assert.False(level.Overlaps(row.defender.lblTroops.Node.Parent!.ScreenBounds()));
        Assert.False(dragon.icon.Node.ScreenBounds().Overlaps(row.defender.badgeNode.ScreenBounds()));
        // The label's top may reach at most 2 above the icon's foot, which places it under the
        // cell.
        Assert.True(level.Top <= dragon.icon.Node.ScreenBounds().Bottom + 2);
        game.Picture("scene-report-defence");
        game.ScrollDown(defence.listView.dragPanel, 8);
        game.Wait(1);
        game.Picture("scene-report-defence-sides");
    }

    /// <summary>Taps a report's details button and looks over every frame of their slide: they never show past their own row.</summary>
    private static void SlideLookingAtEachFrame(Game game, ReportListItem row)
    {
        game.Click(game.PointOf(row.btnDetails.Node));
        // Frame 0 is looked at whether or not the slide has begun, since istweening may still be
        // false right after the click. The cap of 60 ends the loop if the slide does not; the
        // callers' isOpen checks then judge the result.
        for (var frame = 0; frame < 60 && (frame == 0 || row.istweening); frame++)
        {
            game.Frames();
            game.Inspect();
        }
        game.Settle();
    }
}
