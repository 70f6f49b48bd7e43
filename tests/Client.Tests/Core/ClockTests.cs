/*
 * Checks what hangs on the passing of time: the server clock, countdown tasks, the restart after
 * an absence and the daily refresh. TestStage moves time by hand, so the limits can be met to the
 * second.
 */
namespace Zyr.Client.Tests.Core;

public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// A whole number of days in seconds, 1,728,000,000, which still fits an int.
    /// </summary>
    private const int Midnight = 20_000 * 86_400;

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_server_clock_runs_on_one_second_ahead()
    {
        Settings.ServerTime = 1_000_000;
        stage.Wait(30);

        // 1,000,000 set, 30 passed and 1 ahead.
        Assert.Equal(1_000_031, Settings.ServerTime);
    }

    [Fact]
    public void A_countdown_task_runs_on_the_tick_after_its_count()
    {
        List<string> ran = [];
        Facade.Instance.RegisterProxy(new SimpleTimerInvokeProxy());
        foreach (var (name, ticks) in new[] { ("late", 5), ("first", 0), ("second", 0) })
            SimpleTimerInvokeProxy.Instance.AddTimerTask(ticks, () => ran.Add(name));

        stage.Wait(5.5f);
        // A count of 0 runs on the first tick and a count of 5 on the sixth, which 5.5 seconds do
        // not reach.
        Assert.Equal(["first", "second"], ran);
        stage.Wait(1);
        Assert.Equal(["first", "second", "late"], ran);
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void Only_an_absence_longer_than_the_limit_restarts_the_game(int seconds, bool restarts)
    {
        var restarted = false;
        Facade.Instance.RegisterProxy(new GDSManager());
        GDSVersionController.Instance.Register(GDSVersionController.BuiltIn());
        Scenes.Load(MainGame.SceneName);
        stage.Frames();
        MainGame.Instance.OnRestartGameHandler += () => restarted = true;

        stage.Stage.SetPaused(true);
        stage.Clock.Advance(TimeSpan.FromSeconds(seconds));
        stage.Stage.SetPaused(false);

        Assert.Equal(restarts, restarted);
    }

    /// <summary>
    /// Seconds are relative to midnight: -1 is the day's last second, and 0 makes up for it when
    /// skipped. Going back over -1 brings no second refresh, and starting at 0 brings none.
    /// </summary>
    [Theory]
    [InlineData(new[] { -2, -1, 0, 1 }, new[] { -1 })]
    [InlineData(new[] { -2, 0, 1 }, new[] { 0 })]
    [InlineData(new[] { -1, -2, -1, 86_399 }, new[] { -1, 86_399 })]
    [InlineData(new[] { 0, 1, 500 }, new int[0])]
    public void The_daily_refresh_comes_once_a_day_even_when_the_last_second_is_skipped(int[] ticks, int[] refreshes)
    {
        var reset = new ResetDataSystem();

        Assert.Equal(refreshes, ticks.Where(second =>
        {
            // Takes off the second by which the clock reads ahead, so that DayEnded sees the
            // intended one.
            Settings.ServerTime = Midnight + second - 1;
            return reset.DayEnded();
        }).ToList());
    }
}
