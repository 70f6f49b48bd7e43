namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// The device's clock put forward or back, by an hour or a day, while a job runs: the game keeps the server's time, so the job's
/// countdown neither jumps nor ends early, the link stays up and comes back after a cut, and the job ends once, when the server
/// ends it.
/// </summary>
public sealed class DeviceClockJourneys
{
    private const int Depot = 9;

    [Theory]
    [InlineData(24)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(-24)]
    public void A_device_clock_put_forward_or_back_moves_no_job_and_keeps_the_link(int hours)
    {
        using var game = Game.Start(world => world.Player.GrownCity(14).Resources(9_000_000));
        var building = CityProxy.Instance.City.FindBuildingBySlot(Depot)!;
        NetProxy.Instance.OnBuildingConstruct(0, building.NextLevel(), null);
        game.Settle();
        var (job, level) = (CityProxy.Instance.GetBusyBuildWorkerByBuilding(building)!, building.level);
        var left = job.Lefttime;

        game.Device.Shift = TimeSpan.FromHours(hours);
        game.Wait(TimeSpan.FromMinutes(2));
        Assert.InRange(Settings.ServerTime - game.Clock.GetUtcNow().ToUnixTimeSeconds(), 0, 2);
        Assert.InRange(job.Lefttime, left - 122, left - 118);
        Assert.Equal(1, game.Requests(Cmd.StartGame));

        game.Arrange(world => world.CutLinks());
        game.Until(() => game.Requests(Cmd.StartGame) == 2);
        game.Settle();
        Assert.False(game.Shows<Alert>() || game.Shows<ZyrAlert>());
        Assert.Equal(level, CityProxy.Instance.City.FindBuildingBySlot(Depot)!.level);

        game.Wait(job.Lefttime + 5);
        Assert.Equal(level + 1, CityProxy.Instance.City.FindBuildingBySlot(Depot)!.level);
        Assert.Equal(2, game.Requests(Cmd.StartGame));
        Assert.Empty(game.Disagreements());
    }

    /// <summary>A game started on a device whose clock is off learns the servers' time before it signs its login, and plays.</summary>
    [Theory]
    [InlineData(24)]
    [InlineData(-1)]
    public void A_game_started_with_the_device_clock_off_logs_in_on_the_servers_time(int hours)
    {
        using var game = Game.Start();
        var id = PlayerProxy.Instance.playerId;
        game.Stage.Dispose();
        game.Device.Shift = TimeSpan.FromHours(hours);

        game.Relaunch();
        game.AwaitMainScene();
        Assert.Equal(id, PlayerProxy.Instance.playerId);
        Assert.InRange(Settings.ServerTime - game.Clock.GetUtcNow().ToUnixTimeSeconds(), 0, 2);
    }

    /// <summary>
    /// A line server that answers no pings, or a pong lost, holds the first login a few seconds only: it then signs with the device's
    /// time, and the game server's answer to it tells the servers' time.
    /// </summary>
    [Fact]
    public void A_first_login_whose_pings_go_unanswered_goes_on_after_a_few_seconds()
    {
        using var game = Game.Launch(world => world.DropPongs());
        game.Until(() => PlayerProxy.Instance is { playerId: > 0 }, seconds: 8);
        Assert.InRange(Settings.ServerTime - game.Clock.GetUtcNow().ToUnixTimeSeconds(), 0, 2);

        game.Arrange(world => world.DropPongs(false));
        game.AwaitMainScene();
        Assert.Equal(1, game.Requests(Cmd.StartGame));
    }
}
