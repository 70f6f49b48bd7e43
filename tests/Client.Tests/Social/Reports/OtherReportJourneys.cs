/*
 * Walks through the reports drawn as a single row and through the plain notices, all in one
 * running game. Each step opens a mail with ReportJourney.Open, reads its row, and leaves it
 * through Picture or Back before the next is opened. Where the window should fit its rows,
 * AssertPaperHolds measures the paper against the head and the last row. A second test seeds
 * damaged contents and checks that they still open, with empty values in place of the missing
 * ones.
 */
using static Zyr.Contracts.MessageContentType;

namespace Zyr.Client.Tests.Social.Reports;

/// <summary>The reports of one row and the notices, each opened from the reports tab as a player who played an hour finds them.</summary>
public class OtherReportJourneys
{
    [Fact]
    public void Every_other_kind_opens_with_its_own_words_and_rows()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).MailOfEveryKind());

        var scouted = ReportJourney.Open<BeScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is BeScoutContent);
        var row = game.Find<NoticeListItem>();
        Assert.Equal(((BeScoutContent)scouted.contents[0]).desc, Markup.Strip(row.lblDesc.Text));
        AssertPaperHolds(scouted, game.Find<MessageHeadItem>(), row);
        Picture(game, "scene-report-bescout");
        // Picture has already gone back, so this reads the paper through the kept reference after
        // the report was left. It must stand at BigHeight then, whatever height it took while the
        // two rows were shown.
        Assert.Equal(ReportLayout.BigHeight, scouted.window.bg.paper!.Height);

        ReportJourney.Open<ResideTemplate>(game, MessageViewTab.REPORTS, mail => mail is ResideContent);
        var camp = game.Find<ResideListItem>();
        Assert.Equal(("300", 2), (camp.lblTroopNum.Text, camp.grid.Node.Children.Count));
        // The row's own height has to agree with the height the template gives for index 1 before
        // anything is measured. Measuring earlier could compare the paper with a row that is still
        // being laid out.
        game.Until(() => camp.itemHeight == (int)game.Find<ResideTemplate>().GetHeight(null!, 1));
        game.Wait(1);
        AssertPaperHolds(game.Find<ResideTemplate>(), game.Find<MessageHeadItem>(), camp);
        Picture(game, "scene-report-reside");

        ReportJourney.Open<TransportTemplate>(game, MessageViewTab.REPORTS, mail => mail is TransportContent);
        var caravan = game.Find<TransportListItem>();
        // The label is compared raw, not through Markup.Strip, so the colour tag in front of the
        // amount is checked along with the 5,000.
        Assert.Equal("[2A5E2F]5,000", caravan.resource.food.lblNumber.Text);
        Picture(game, "scene-report-transport");

        ReportJourney.Open<MapTowerTemplate>(game, MessageViewTab.REPORTS, mail => mail.type == VIEWTOWER_ATTACKED);
        var tower = game.Find<MapTowerListItem>();
        Assert.Equal([true, true, false], tower.items.Take(3).Select(slot => slot.ActiveSelf));
        AssertPaperHolds(game.Find<MapTowerTemplate>(), game.Find<MessageHeadItem>(), tower);
        // Screen heights grow upwards here, so a larger Bottom is higher up. With a plate ending
        // at 100, the box has to end at 108 or above.
        var (box, plate) = (tower.resGroup.Parent!.ScreenBounds(), tower.Node.Find("bg")!.ScreenBounds());
        Assert.True(box.Bottom >= plate.Bottom + 8, $"the box at {box} reaches the foot of its plate at {plate}");
        Picture(game, "scene-report-outpost");

        ReportJourney.Open<MapTowerTemplate>(game, MessageViewTab.REPORTS, mail => mail.type == VIEWTOWER_DESTROYED);
        var lost = game.Find<MapTowerListItem>();
        Assert.False(lost.resGroup.ActiveSelf);
        Assert.Equal(I18n.T("common.lostview", ("count", 5)), lost.lblLeftDesc.Text);
        // The level comes from the neighbour's state on the server, so the expected words follow
        // the fixture if his level is changed there.
        var rivalLevel = game.Server.Read(world => world.Neighbour().State.Peek<Zyr.LocalServer.Lord>().Level);
        Assert.Equal(I18n.T("common.herolevel", ("level", rivalLevel)), lost.lblRightDesc.Text);
        // No picture is taken of this report, so the step back that Picture makes for the others
        // is made here.
        game.Back();

        ReportJourney.Open<MerchantStationIncomeTemplate>(game, MessageViewTab.REPORTS, mail => mail is MerchantStationContent);
        var station = game.Find<MerchantStationItem>();
        Assert.EndsWith("02:00:00", station.lblDuration.Text);
        // The sentence holds the station's place, which the link beside it also leads to.
        var (x, y) = (station.content!.x, station.content.y);
        Assert.Equal(I18n.T("dialogs.message.station.summarydesc", ("x", x), ("y", y)), station.lblResType.Text);
        Assert.Contains($"Y:{y} X:{x}", station.lblResType.Text);
        // Only active cells are counted, because itemList can also hold cells that are switched
        // off.
        Assert.Equal(2, station.itemList.Count(cell => cell.Node.ActiveSelf));
        Assert.True(station.newFlagObj.ActiveInHierarchy);
        Assert.False(station.newFlagObj.ScreenBounds().Overlaps(station.lblTime.Node.ScreenBounds()), "the new pill covers the time");
        Picture(game, "scene-report-station");

        // The words of each notice, as the fixture's neighbour, his alliance and the place of its lost flag make them.
        var leader = Utils.AddBracketsInText("صقور الواحة", game.Server.Read(world => world.Neighbour().State.Name));
        var destroyer = Utils.AddBracketsInText("SQR", "صقور الواحة");
        (long Kind, string Title, string Desc)[] notices =
        [
            (RALLY_DISMISSED, $"ألغى {leader} الحشد", $"ألغى {leader} الحشد على جساس، وجنودك في طريق العودة."),
            (REPORT_TROOPS_RETURN_FOR_THRONE_CAPACITY, "امتلأت حامية العرش", "لم يتسع العرش لجنودك كلهم. عدد العائدين إلى المدينة: 1,200."),
            (REPORT_HEALING, "انتهى علاج الجرحى", "عدد المتعافين: 1,500. عدد المتوفين متأثرين بجراحهم: 40."),
            (REPORT_ALLIANCE_BUILDING_UNLOCKED, "مبنى جديد متاح: حصن التحالف", "أصبح بوسع تحالفك إقامة حصن التحالف على الخريطة."),
            (REPORT_ALLIANCE_BUILDING_DESTROYED, $"دمّر {destroyer} راية التحالف عند Y:{{y}} X:{{x}}",
                $"خسر تحالفك راية التحالف في هجوم شنّه تحالف {destroyer}."),
            (REPORT_ALLIANCE_APPOINT, "عُيّنت في منصب جديد", "عُيّنت سفيرًا للتحالف. تحدّث باسمه أمام التحالفات الأخرى."),
        ];
        // The kinds share NoticeTemplate, so the mail is picked by its type number; a test on the
        // template or the interface could not tell one notice from another.
        foreach (var (kind, title, desc) in notices)
        {
            var opened = ReportJourney.Open<NoticeTemplate>(game, MessageViewTab.REPORTS, mail => mail.type == kind);
            var notice = (INoticeContent)opened.contents[0];
            var shown = game.Find<NoticeListItem>();
            // The doubled braces in the table leave a literal {y} and {x} in the title, because
            // the flag's place is known only once its mail is open. A flag at x 12 and y 34 turns
            // them into "Y:34 X:12". The other titles are used as they stand.
            var heading = notice is ReportAllianceBuildingDestroyContent { details: var flag }
                ? title.Replace("{y}", $"{flag.y}").Replace("{x}", $"{flag.x}")
                : title;
            Assert.Equal((heading, desc), (Markup.Strip(shown.lblTitle.Text), Markup.Strip(shown.lblDesc.Text)));
            Assert.False(game.Shows<MessageHeadItem>());
            Assert.Equal((true, notice.emblem), (shown.emblem.Node.ActiveInHierarchy, shown.emblem.SpriteName));
            // A notice's window is as deep as its tray, and its tray as its rows: no stretch of bare paper under them.
            game.Wait(0.5);
            var (under, frame) = (shown.Node.ScreenBounds().Bottom, opened.window.bg.bg.Node.ScreenBounds().Bottom);
            Assert.InRange(under - frame, 0, 80);
            // Picture ends with its own step back, so Back belongs only in the other branch.
            // Calling both would leave the mail window as well.
            if (kind == REPORT_HEALING)
                Picture(game, "scene-report-notice");
            else
                game.Back();
        }
    }

    [Fact]
    public void A_report_whose_content_is_damaged_stays_listed_and_opens_with_empty_values_and_no_alert()
    {
        // The battle report is damaged in the helper's default way, while the scout report is
        // given "[1]", which is well-formed JSON but an array.
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).DamagedReport(PVP_REPORT).DamagedReport(SCOUT, "[1]"));
        var battle = ReportJourney.Open<ReportTemplate>(game, MessageViewTab.REPORTS, mail => mail is ReportContent);
        // Single also proves that the damaged mail is kept and not dropped. It is still typed as
        // ReportContent, which is how the tap found it, and only parseFail tells it from a sound
        // one.
        Assert.True(battle.reportList.Single().parseFail);
        game.Until(() => battle.ReportRow is not null);
        Assert.Equal("0", battle.ReportRow!.attacker.lblTroopsNumber.Text);
        game.Back();

        ReportJourney.Open<ScoutTemplate>(game, MessageViewTab.REPORTS, mail => mail is ScoutContent);
        var scout = game.Find<ScoutListItem>();
        // The lost name is filled in as an empty string, so the sentence keeps its form around the
        // gap.
        Assert.Equal(I18n.T("common.socutfail", ("player", "")), Markup.Strip(scout.player.lblTitle.Text));
        Assert.False(game.Shows<ZyrAlert>());
    }

    /// <summary>
    /// Lets the scene run for a second, takes the picture and then leaves the report. Checks on
    /// rows that must still be on screen therefore belong before this call.
    /// </summary>
    private static void Picture(Game game, string name)
    {
        game.Wait(1);
        game.Picture(name);
        game.Back();
    }

    /// <summary>A report of a row or two is shown in a window no deeper than it: its paper ends a margin under the last row.</summary>
    private static void AssertPaperHolds(BaseMessageContentTemplate report, ViewListItem head, ViewListItem last)
    {
        var (paper, top, bottom) = (report.window.bg.paper!.Node.ScreenBounds(), head.Node.ScreenBounds(), last.Node.ScreenBounds());
        // The span runs from the higher top to the lower bottom, so it does not matter which of
        // the two rows stands first. A head from 500 down to 450 and a row from 440 down to 300
        // hold 200, and the paper must then be less than 280 high.
        var held = Math.Max(top.Top, bottom.Top) - Math.Min(top.Bottom, bottom.Bottom);
        Assert.True(paper.Height < held + 80, $"rows of {held} stand in a paper of {paper.Height}");
        // Height alone would pass for a paper of the right size in the wrong place, so both rows
        // must also have their centres on it.
        Assert.True(paper.Contains(top.Centre) && paper.Contains(bottom.Centre), $"the rows {top} {bottom} leave the paper {paper}");
    }
}
