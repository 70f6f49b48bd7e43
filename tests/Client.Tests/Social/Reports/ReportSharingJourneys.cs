/*
 * Follows a report from its share button to the alliance chat and back into a window of its own.
 * The tests that share open a mail, wait for its row, tap the share button and confirm, then count
 * the AllianceChat requests and look for the toast. Two of them go on to the chat, find the line
 * by its link and open the report from there. The others cover a lord without an alliance, a
 * refusal by the server, and a link whose kind does not fit its mail.
 */
namespace Zyr.Client.Tests.Social.Reports;

/// <summary>Sharing a report with the alliance, and opening what an ally shared.</summary>
public class ReportSharingJourneys
{
    [Fact]
    public void A_shared_battle_is_toasted_once_sent_shows_as_a_link_in_the_alliance_chat_and_opens_from_it_without_a_share_button()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).InAlliance().MailOfEveryKind());
        var report = ReportJourney.Open<ReportTemplate>(
            game, MessageViewTab.REPORTS, mail => mail is ReportContent { TargetType: MapTypeConstants.CITY });
        game.Until(() => report.ReportRow is not null);
        var battle = report.ReportRow!.content!;
        game.Tap(report.ReportRow!.shardBtn.Node);
        game.Tap(I18n.T("common.confirm"));
        Assert.True(game.Reads(I18n.T("toaster.share.battlefield")));
        Assert.Equal(1, game.Requests(Push.AllianceChat));

        // Two steps back lead out of the report and then out of the mail window, to reach the chat
        // button of the HUD.
        game.Back();
        game.Back();
        game.Tap(I18n.T("hud.chat"));
        game.Tap(I18n.T("chat.tab.alliance"));
        // The link joins the mail's id, its kind and a closing 1 with stars, so battle 57 starts
        // with "57*". The closing 1 goes with the attacker's title that is expected of the opened
        // report below.
        var link = $"{battle.id}*{MessageContentType.PVP_REPORT}*1";
        // The chat message holds more than the link, so the line is found with Contains, while the
        // tap below asks for the exact target.
        var line = game.Find<ChatMessageListItem>(row => row.chatVO?.msg.Contains(link) == true);
        game.TapLink(line.lblContent, target => target == link);
        var shared = game.Find<ReportSingleDialog>();
        game.Until(() => shared.ReportRow is not null);
        Assert.False(shared.ReportRow!.shardBtn.Node.ActiveSelf);
        Assert.Equal(battle.singleSubTitle(isAttacker: true), Markup.Strip(shared.ReportRow.lblTitle.Text));
    }

    [Fact]
    public void A_share_without_an_alliance_leads_to_joining_and_sends_nothing()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).ScoutedNeighbour(30));
        var report = ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent);
        game.Until(() => report.ReportRow is not null);
        game.Tap(report.ReportRow!.shardBtn.Node);
        game.Tap(I18n.T("common.confirm"));
        Assert.True(game.Shows<AllianceTutorialView>());
        // The way to joining an alliance also closes the mail window, so the new view does not
        // merely stand on top of it.
        Assert.False(game.Shows<MessageList>());
        Assert.Equal(0, game.Requests(Push.AllianceChat));
    }

    [Fact]
    public void A_share_that_the_server_refuses_is_not_toasted_as_shared()
    {
        using var game = Game.Start(world =>
            world.QuietLords().RefuseNext(Push.AllianceChat).Player.Castle(10).InAlliance().ScoutedNeighbour(30));
        var report = ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent);
        game.Until(() => report.ReportRow is not null);
        game.Tap(report.ReportRow!.shardBtn.Node);
        game.Tap(I18n.T("common.confirm"));
        // The request did go out, so the missing toast below comes from the server's answer and
        // not from a share that was never sent. The button must then be usable for another try.
        Assert.Equal(1, game.Requests(Push.AllianceChat));
        Assert.False(game.Reads(I18n.T("toaster.share.battlefield")));
        Assert.True(report.ReportRow!.shardBtn.IsUsable);
    }

    [Fact]
    public void A_battle_link_that_names_a_mail_of_another_kind_opens_an_empty_window()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).ScoutedNeighbour(30));
        // The list is indexed at 0 on the next line, which would fail if the scout mail had not
        // reached the client yet.
        game.Until(() => MessageProxy.Instance.GetMessageCountByType(MessageContentType.SCOUT) > 0);
        var scout = MessageProxy.Instance.GetGroupedMessageListByType(MessageContentType.SCOUT, 1)[0];

        // The id belongs to a real scout mail, but the kind says battle. The mail can be found,
        // and only the mismatch keeps it out of the window.
        new SharedReport(scout.id, MessageContentType.PVP_REPORT, SharerAttacked: false).Open();
        var window = game.Find<ReportSingleDialog>();
        // The window is empty before the answer comes too, so the checks wait for the request and
        // then a second longer. Without that wait they would pass without proving anything.
        game.Until(() => game.Requests(Cmd.MailSingle) == 1);
        game.Wait(1);
        Assert.Equal(0, window.listView.DataCount);
        Assert.Null(window.vo);
    }

    [Fact]
    public void A_shared_scout_opens_from_its_link_with_every_block_its_tower_allowed_and_no_share_button()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).InAlliance().ScoutedNeighbour(38));
        var report = ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent);
        game.Until(() => report.ReportRow is not null);
        var scout = report.ReportRow!.content!;
        game.Tap(report.ReportRow!.shardBtn.Node);
        game.Tap(I18n.T("common.confirm"));
        Assert.True(game.Reads(I18n.T("toaster.share.battlefield")));

        game.Back();
        game.Back();
        game.Tap(I18n.T("hud.chat"));
        game.Tap(I18n.T("chat.tab.alliance"));
        var link = $"{scout.id}*{MessageContentType.SCOUT}";
        var line = game.Find<ChatMessageListItem>(row => row.chatVO?.msg.Contains(link) == true);
        // The message carries its language after "&lang=", so only the part before it is compared,
        // and that part must end with the link.
        Assert.EndsWith(ReportSharing.ScoutLink(scout.id, MessageContentType.SCOUT), line.chatVO!.msg.Split("&lang=")[0]);
        game.TapLink(line.lblContent, target => target == link);
        var shared = game.Find<ScoutSingleDialog>();
        game.Until(() => shared.ReportRow is not null);
        Assert.False(shared.ReportRow!.shardBtn.Node.ActiveSelf);
        Assert.True(shared.ReportRow.rallied.Node.ActiveSelf);
        game.Wait(1);
        game.Picture(ContentID.SCOUT_CONTENT);
    }
}
