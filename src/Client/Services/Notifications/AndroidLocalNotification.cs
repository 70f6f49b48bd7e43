/*
 * Passes each reminder call to the INotificationScheduler obtained from the current stage, asked
 * for anew on every call, so no scheduler is held here.
 */
namespace Zyr.Services;

/// <summary>The game's side of the device's reminders.</summary>
public static class AndroidLocalNotification
{
    private static INotificationScheduler Scheduler => Stage.Current.Service<INotificationScheduler>(() => new LocalScheduler());

    /// <summary>
    /// The delay counts whole seconds from now, and scheduling an id again replaces its reminder.
    /// </summary>
    public static void SendNotification(int id, int delay, string title, string message) =>
        Scheduler.Schedule(id, TimeSpan.FromSeconds(delay), title, message);

    public static void CancelNotification(int id) => Scheduler.Cancel(id);

    public static void ClearAllNotificationsInBar() => Scheduler.ClearBar();

    public static void SetAppRunning(bool isAppRunning) => Scheduler.IsAppRunning = isAppRunning;
}
