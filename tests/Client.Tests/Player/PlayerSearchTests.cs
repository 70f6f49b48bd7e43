/*
 * Checks the player search from request to notification, and the cleaning of a typed name. The
 * reply is arranged first, then the search is sent, and a mediator collects the resulting
 * notification.
 */
namespace Zyr.Client.Tests.Player;

public sealed class PlayerSearchTests : IDisposable
{
    private readonly RequestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_found_lord_keeps_a_power_beyond_32_bits_and_further_pages_are_marked()
    {
        // Above 2,147,483,647, the largest 32-bit signed integer, so a power read as int would
        // fail or be cut. The reply carries it as a string, like the id.
        const long Mighty = 3_000_000_000;
        var found = new List<SearchPlayerResultNotification>();
        Facade.Instance.RegisterMediator(new Listener(found.Add));
        stage.Answer(Cmd.SearchPlayer, new { list = new[] { new { id = "7", na = "زنوبيا", po = $"{Mighty}", ic = 4 } }, count = 11 });

        PlayerProxy.Instance.SearchPlayer("زنوبيا", 2);
        stage.Until(() => found.Count > 0);

        var page = Assert.Single(found);
        Assert.Equal((11, true), (page.NumSearchTotalResult, page.isLoadMoare));
        var lord = Assert.Single(page.Players);
        Assert.Equal((7, "زنوبيا", Mighty, 4), (lord.id, lord.name, lord.power, lord.avatar));
        Assert.Equal("13103 {'s_name':'زنوبيا','page':2}", stage.Sent().Last());
    }

    /// <summary>
    /// In the last case, taking out the emoji leaves spaces at both ends, so trimming has to come
    /// after the removal.
    /// </summary>
    [Theory]
    [InlineData("  صقر  ", "صقر")]
    [InlineData("😀فارس😀", "فارس")]
    [InlineData(" 😀 ab 😀 ", "ab")]
    public void A_name_is_sent_without_the_space_around_it_or_emoji(string typed, string sent) =>
        Assert.Equal(sent, SettingsSearchPlayerViewMediator.Clean(typed));

    private sealed class Listener(Action<SearchPlayerResultNotification> heard) : Mediator("PlayerSearchTests.Listener", null)
    {
        public override Interests ListNotificationInterests() =>
            new() { { SearchPlayerResultNotification.NOTE_NAME, notice => heard((SearchPlayerResultNotification)notice) } };
    }
}
