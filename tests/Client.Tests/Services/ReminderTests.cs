/*
 * Drives PushNotificationProxy through requests and ticks, then reads what reached the device's
 * scheduler. The constructor provides the LocalScheduler before a test body runs, and the city
 * stage supplies the clock. Requests wait in the proxy until Tick initialises it and checks, so
 * the expected delays are counted from the tick and not from the request.
 */
using static Zyr.Services.PushNotificationProxy;

namespace Zyr.Client.Tests.Services;

public sealed class ReminderTests : IDisposable
{
    private readonly CityStage stage = new();
    private readonly LocalScheduler device = new();

    public ReminderTests() => stage.Stage.Provide<INotificationScheduler>(device);

    /// <summary>
    /// Read through Instance on each use, so that a proxy registered midway through a test is the
    /// one addressed.
    /// </summary>
    private static PushNotificationProxy Reminders => PushNotificationProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Requests_leave_one_a_tick_less_their_wait_and_the_latest_wins()
    {
        Reminders.AddTimerNotification("first", 30, 1);
        Reminders.AddTimerNotification("stale", 4, 2);
        Reminders.AddTimerNotification("second", 60, 1);
        Reminders.CheckPushNotification();
        Assert.Empty(device.Reminders);

        // After 5 seconds "stale" (4) is overdue and yields nothing, while "first" has 30 - 5 = 25
        // left. Two more ticks reach "second", whose 60 - 5 = 55 replaces the entry under the same
        // id 1.
        stage.Pass(5);
        Tick();
        Assert.Equal([(1, 25)], Scheduled());
        Tick(2);
        Assert.Equal([(1, 55)], Scheduled());
    }

    [Fact]
    public void A_running_job_is_named_and_a_finished_one_withdrawn()
    {
        const long jobId = 1_234_000_000_123;
        var job = stage.Builder(90, BuildingConstants.FARM, slot: 101, level: 1, jobId);
        Reminders.AddWorkerTimerNotification(job);
        Tick(5);
        // The id has to fit an int: the last ten digits of jobId, 4,000,000,123, less 2^32 give
        // -294,967,173.
        Assert.Equal([(-294_967_173, 90)], Scheduled());
        Assert.Contains(stage.City.FindBuildingBySlot(101)!.Name, device.Reminders.Values.Single().Message);

        job.Idle();
        Reminders.AddWorkerTimerNotification(job);
        Tick();
        Assert.Empty(device.Reminders);
    }

    [Fact]
    public void The_stored_switch_holds_from_the_first_request_of_a_run()
    {
        Reminders.isTimerNotification = false;
        Facade.Instance.RegisterProxy(new PushNotificationProxy());
        Reminders.AddLoginChestTimerNotification(600, 1);
        Tick();
        Assert.Empty(device.Reminders);
    }

    /// <summary>
    /// With 1000 seconds left, the warning falls at 1000 - 600 = 400 and the end at 1000. With 500
    /// left the warning would lie in the past, so only the end remains.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, new int[0])]
    [InlineData(1, 1000, new[] { 400, 1000 })]
    [InlineData(1, 500, new[] { 500 })]
    public void A_bonus_warns_ten_minutes_ahead_when_its_switch_is_on(int bonusSwitch, int left, int[] delays)
    {
        Reminders.snsSwitch[(int)switchIndex.BONUS] = bonusSwitch;
        BuffProxy.Instance.SeedPlayerBuff(
            new() { buff_id = 30002, type = (int)BuffTypeConstants.PEACE_SHIELD, status = 1, start_time = 1, end_time = stage.Now + left });
        Reminders.AddBonusTimerNotification(new BuffNotication(BuffNotication.BUFF_ITEM_CHANGE, null));
        Tick(2);
        Assert.Equal(delays, Scheduled().Select(reminder => reminder.Seconds).Order());
    }

    /// <summary>
    /// 12 March 2027 is a Friday, so from 20:00 midnight is 4 hours off. From Saturday the 13th,
    /// Sunday's midnight is passed over for Monday's, 28 hours off.
    /// </summary>
    [Theory]
    [InlineData(12, 4)]
    [InlineData(13, 28)]
    public void The_next_event_is_at_midnight_but_not_after_a_saturday(int dayOfMarch, int hours)
    {
        stage.Pass(new DateTime(2027, 3, dayOfMarch, 20, 0, 0).ToUnixTime() - stage.Now);
        Reminders.snsSwitch[(int)switchIndex.EVENT] = 1;
        Reminders.AddSoloAllianceEventTimerNotification();
        Tick();
        Assert.Equal([((int)SOLO_ALLIANCE_EVENT_ID, hours * 3600)], Scheduled());
    }

    [Fact]
    public void Returning_to_the_game_clears_only_what_has_been_shown()
    {
        stage.Stage.Add(new PushNotificationManager());
        AndroidLocalNotification.SendNotification(1, 10, "", "");
        AndroidLocalNotification.SendNotification(2, 100, "", "");
        stage.Stage.SetPaused(true);
        Assert.False(device.IsAppRunning);

        // Reminder 1 fell due at 10 seconds and goes; reminder 2 has 100 - 30 = 70 left.
        stage.Pass(30);
        stage.Stage.SetPaused(false);
        Assert.Equal([(2, 70)], Scheduled());
    }

    [Fact]
    public void Every_kind_has_its_text_with_no_placeholder_left() => Assert.All(
        Enum.GetValues<TimerNotificationType>(),
        kind => Assert.DoesNotMatch(@"^$|@@|#\{", getTimerNotificationBody(kind, "x", 5)));

    /// <summary>
    /// Initialising comes first because a check before it schedules nothing.
    /// </summary>
    private static void Tick(int count = 1)
    {
        Reminders.initPushNotification();
        for (var i = 0; i < count; i++)
            Reminders.CheckPushNotification();
    }

    private List<(int Id, int Seconds)> Scheduled() => [.. device.Reminders
        .Select(entry => (entry.Key, (int)(entry.Value.Due - Time.UtcNow).TotalSeconds))];
}
