namespace Zyr.Services;

/// <summary>Tells the device whether the game is in front, and clears old reminders when the player returns.</summary>
public sealed class PushNotificationManager : PersistentComponent<PushNotificationManager>
{
    protected override void OnPause(bool paused)
    {
        AndroidLocalNotification.SetAppRunning(!paused);
        if (!paused)
            AndroidLocalNotification.ClearAllNotificationsInBar();
    }
}
