/*
 * Opens mails in the monster tab through ReportJourney.Open and reads the row that each one fills.
 * The first test takes two hunts from one seeded world, one with a monster and one whose monster
 * had gone, and steps back between them so that the second is tapped from the list again. The
 * second test opens a camp battle, which arrives as ReportContent and is therefore drawn by
 * ReportTemplate, although it is listed among the hunts.
 */
namespace Zyr.Client.Tests.Social.Reports;

/// <summary>Hunting reports in the tab of monster reports.</summary>
public class MonsterReportJourneys
{
    [Fact]
    public void A_hunt_shows_its_monster_its_health_and_its_loot_once_however_often_the_row_is_refilled_and_a_gone_one_a_short_row()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).MailOfEveryKind().HuntFoundNothing());
        var report = ReportJourney.Open<MonsterTemplate>(
            game, MessageViewTab.MONSTER_REPORT, mail => mail is MonsterContent { hasDisappear: false });
        var row = game.Find<MonsterListItem>();
        game.Until(() => row.monsterAvatar.Model is not null);
        Assert.Equal((0.5f, "-25.00%"), (row.progress.Value, row.lblPrecent.Text));
        Assert.Contains("50.00%", row.lblProgress.Text);
        var loot = row.content!.rewardList.Count;
        Assert.Equal(loot, row.grid.Node.Children.Count);
        game.Wait(1);
        game.Picture("scene-report-monster");
        game.Scroll(new Vector2(667, 400), -6);
        game.Wait(1);
        game.Picture("scene-report-monster-loot");

        // Two reloads in a row fill the same row again without leaving the window. A refill that
        // added cells without clearing the old ones would show three loot items as nine, and would
        // stack avatar models under one node.
        report.listView.ReloadData();
        report.listView.ReloadData();
        game.Until(() => row.monsterAvatar.Model is not null);
        Assert.Equal(loot, row.grid.Node.Children.Count);
        Assert.Single(row.monsterAvatar.Node.Children);
        game.Back();

        ReportJourney.Open<MonsterTemplate>(game, MessageViewTab.MONSTER_REPORT, mail => mail is MonsterContent { hasDisappear: true });
        var gone = game.Find<NoMonsterListItem>();
        Assert.Equal(I18n.T("dialogs.message.monster.invalidattack"), gone.lblResType.Text);
        Assert.False(game.Shows<MonsterListItem>());
    }

    [Fact]
    public void A_won_camp_battle_lists_its_trophies_in_the_tab_of_hunts()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).MailOfEveryKind());
        var report = ReportJourney.Open<ReportTemplate>(game, MessageViewTab.MONSTER_REPORT, mail => mail is ReportContent);
        game.Until(() => report.ReportRow is not null);
        var camp = report.ReportRow!;
        Assert.True(camp.campsite.Node.ActiveSelf);
        Assert.False(camp.resGroup.ActiveSelf);
        // The trophies shown are compared with the opened mail's own rewards, so the test holds
        // whatever number the fixture hands out.
        Assert.Equal(((ReportContent)report.reportList[0]).getCampsiteRewards.Count, camp.campsite.reward_list.Count);
        Assert.Equal(Utils.GetCampsiteName(3, isAlliance: false), Markup.Strip(camp.defender.lblName.Text));
        game.Wait(1);
        game.Picture("scene-report-camp");
    }
}
