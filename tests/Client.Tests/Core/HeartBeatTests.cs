/*
 * Measures the pace of HeartBeatProxy through its effect on queued reminders. The constructor
 * provides a LocalScheduler as the device, and the test queues four reminders, then runs single
 * frames and notes the time whenever the device has gained one.
 */
namespace Zyr.Client.Tests.Core;

public sealed class HeartBeatTests : IDisposable
{
    private readonly CityStage stage = new();
    private readonly LocalScheduler device = new();

    public HeartBeatTests() => stage.Stage.Provide<INotificationScheduler>(device);

    public void Dispose() => stage.Dispose();

    /// <summary>The queue of reminders is drained one entry a tick, so the count handed to the device counts the ticks.</summary>
    [Fact]
    public void The_running_game_ticks_once_a_second_from_the_main_game_and_comes_a_frame_late_rather_than_catching_up()
    {
        var reminders = PushNotificationProxy.Instance;
        reminders.initPushNotification();
        foreach (var id in (int[])[1, 2, 3, 4])
            reminders.AddTimerNotification($"reminder {id}", 600, id);
        // Two seconds without a HeartBeatProxy show that nothing else drains the queue.
        stage.Wait(2);
        Assert.Empty(device.Reminders);

        Facade.Instance.RegisterProxy(new HeartBeatProxy());
        var ticks = new List<double>();
        for (var frame = 0; frame < 100; frame++)
        {
            var before = device.Reminders.Count;
            stage.Frames();
            if (device.Reminders.Count > before) ticks.Add(Time.Now);
        }

        Assert.Equal(4, ticks.Count);
        // A gap must exceed one second but by no more than a frame, with a small allowance for
        // rounding. A clock that caught up would produce shorter gaps.
        Assert.All(ticks.Zip(ticks.Skip(1), (last, next) => next - last), gap => Assert.InRange(gap, 1.0001, 1 + TestStage.FrameLength.TotalSeconds + 1e-6));
    }
}
