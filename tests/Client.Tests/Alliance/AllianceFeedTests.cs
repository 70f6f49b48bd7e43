using Zyr.Client.Tests.UI;

namespace Zyr.Client.Tests.Alliance;

/// <summary>The event feed's pages count down from the newest, and its last row loads more only while some are left.</summary>
public sealed class AllianceFeedTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(10, 25, 11, 2)]
    [InlineData(20, 25, 21, 1)]
    [InlineData(25, 25, 25, 0)]
    [InlineData(3, 3, 3, 0)]
    public void The_load_more_row_asks_for_the_page_where_the_unloaded_events_begin(int loaded, int total, int rows, int page)
    {
        using var stage = new PaperStage();
        var feed = stage.Show(AllianceDynamicView.Build(1000, 380));
        var events = Enumerable.Range(0, loaded).Select(index => new ChatVO(-1, "", $"1,Lord{index}", 0, 0, index, 5, "")).ToList();

        feed.Show(events, total);
        feed.Reload();

        Assert.Equal((rows, page), (feed.listView.DataCount, feed.GetPage()));
    }
}
