/*
 * Walks through the gathering window with 25 reports: the layout of the newest row, the name an
 * item shows when tapped, dragging, paging and the link to the map. The window starts with 10
 * reports and loads more as the list is scrolled down. The steps share one window and build on
 * each other, so the list is put back to its top before paging is measured.
 */
namespace Zyr.Client.Tests.Social.Reports;

/// <summary>The gathering reports, which open as one list of all of them.</summary>
public class GatheringReportJourneys
{
    [Fact]
    public void Twenty_five_reports_load_ten_at_a_time_an_item_tells_what_it_is_and_the_site_opens_the_map_there()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10).Gathered(25));
        var reports = ReportJourney.Open<GatheringTemplate>(game, MessageViewTab.REPORTS, mail => mail is GatheringContent);
        Assert.Equal((10, 25), (reports.contents.Count, reports.totalCount));
        var newest = game.Find<GatheringListItem>(row => row.content == reports.contents[0]);
        Assert.True(newest.scroll.Enabled);
        Assert.Equal(5, newest.itemList.Count(cell => cell.Node.ActiveSelf));
        // Both boxes stand inside their row's plate, clear of its foot.
        var plate = newest.Node.Find("bg")!.ScreenBounds();
        // Screen bounds grow upward, so a box whose Bottom is at least 8 above the plate's keeps
        // clear of the foot.
        Assert.All([newest.lblResTitle.Node.Parent!, newest.lblItemsTitle.Node.Parent!], box =>
            Assert.True(box.ScreenBounds().Bottom >= plate.Bottom + 8, $"a box at {box.ScreenBounds()} reaches the foot of its plate at {plate}"));
        game.Wait(1);
        game.Picture("scene-report-gathering");

        game.Tap(newest.itemList[0].ico_item.Node);
        Assert.True(game.Reads(newest.itemList[0].itemName));
        game.Tap(newest.lblTime.Node);

        // Across the items the strip moves; up or down they read on through the reports.
        var (strip, list) = (newest.scroll.Node.X, reports.listView.dragPanel.Node.Y);
        var item = newest.itemList[1].Node.ScreenBounds().Centre;
        game.Drag(item, item + new Vector2(-120, 6));
        Assert.True(Math.Abs(newest.scroll.Node.X - strip) > 20 && Math.Abs(reports.listView.dragPanel.Node.Y - list) < 1);
        // The first drag moved the strip, so the cell's place is read afresh.
        item = newest.itemList[1].Node.ScreenBounds().Centre;
        game.Drag(item, item + new Vector2(8, 150));
        Assert.True(reports.listView.dragPanel.Node.Y - list > 60);
        reports.listView.dragPanel.ResetPosition();

        var grown = new List<int> { reports.contents.Count };
        // Scrolling one notch at a time records each size the list passes through, and the cap of
        // 200 stops the loop if loading stalls. With 25 reports the last page holds 5, giving 10,
        // 20, 25.
        for (var notches = 0; notches < 200 && reports.contents.Count < 25; notches++)
        {
            game.ScrollDown(reports.listView.dragPanel, 1);
            game.Wait(0.2);
            if (reports.contents.Count != grown[^1])
                grown.Add(reports.contents.Count);
        }
        Assert.Equal([10, 20, 25], grown);
        game.ScrollDown(reports.listView.dragPanel, 20);
        // Once all 25 are loaded, scrolling on to the end must show no loading row.
        Assert.False(game.Shows<ListViewItemMoreLoading>());
        var oldest = game.Find<GatheringListItem>(row => row.content == reports.contents[^1]);
        Assert.False(oldest.scroll.Enabled);

        game.Tap(oldest.linkCoord.Node);
        Assert.False(game.Shows<MessageList>());
        Assert.Equal(CoordUtils.FormatCoord2D(100, 200), game.Hud.bottom.lblCoord.Text);
    }
}
