namespace Zyr.Services;

/// <summary>
/// Turns running timers into reminders. Requests wait in a queue and reach the device one a tick; the latest for an id wins,
/// and a delay of 0 withdraws the reminder.
/// </summary>
public partial class PushNotificationProxy() : Proxy(NAME)
{
    public const string NAME = "PushNotificationProxy";

    /// <summary>For <see cref="NetProxy.OnSNSSettings"/>: leaves a switch as it is.</summary>
    public const int Unchanged = -1;

    private const string TimerSwitchKey = "isTimeNotification";
    private const long DeviceIdRange = 10_000_000_000;

    private readonly Queue<ScaduleNotiParam> scaduleNotifications = [];
    private bool isInitPushNotification;
    private bool isStaminaRecoverFinished;
    private bool isActionRecoverFinished;

    public enum switchIndex { WORLDMAP, ALLIANCE, ALLIANCEWAR, RESOURCE, SOCIAL, EVENT, BONUS }

    public static PushNotificationProxy Instance => Find<PushNotificationProxy>(NAME)!;

    /// <summary>The switches that the server keeps, by <see cref="switchIndex"/>; 1 is on.</summary>
    public int[] snsSwitch { get; } = new int[Enum.GetValues<switchIndex>().Length];

    /// <summary>Turning it off drops new requests only.</summary>
    public bool isTimerNotification
    {
        get => Prefs.GetInt(TimerSwitchKey, 1) == 1;
        set => Prefs.SetInt(TimerSwitchKey, value ? 1 : 0);
    }

    public static int ConvertIDLong2Int(long id) => unchecked((int)(id % DeviceIdRange));

    /// <summary>Asks the server for its switches, and tells it the device's push address when there is one.</summary>
    public static void QuerySwitches(string endPoint = "") =>
        NetProxy.Instance.OnSNSSettings(endPoint, Unchanged, Unchanged, Unchanged, Unchanged, Unchanged, Unchanged, Unchanged, null);

    public bool IsOn(switchIndex which) => snsSwitch[(int)which] == 1;

    public void initPushNotification()
    {
        if (isInitPushNotification)
            return;
        clearLocalNotification();
        isInitPushNotification = true;
    }

    public void initNotificationsSettings() => QuerySwitches();

    public void CheckPushNotification()
    {
        if (!isInitPushNotification)
            return;
        checkStaminaRecover();
        doScaduleNotification();
    }

    public void clearLocalNotification()
    {
        AndroidLocalNotification.ClearAllNotificationsInBar();
    }

    public void AddTimerNotification(string str, int seconds, long id) => QueueIf(isTimerNotification, str, seconds, id);

    public void AddEventNotification(string str, int seconds, long id) => QueueIf(IsOn(switchIndex.EVENT), str, seconds, id);

    public void AddBonusNotification(string str, int seconds, long id) => QueueIf(IsOn(switchIndex.BONUS), str, seconds, id);

    private static void AddSchaduleNotification(string str, string title, int seconds, long id)
    {
        AndroidLocalNotification.CancelNotification(ConvertIDLong2Int(id));
        if (seconds < 1)
        {
            return;
        }
        AndroidLocalNotification.SendNotification(ConvertIDLong2Int(id), seconds, title, str);
    }

    private void QueueIf(bool wanted, string str, int seconds, long id)
    {
        if (wanted)
            scaduleNotifications.Enqueue(new ScaduleNotiParam(str, seconds, id, Settings.ServerTime));
    }

    private void doScaduleNotification()
    {
        if (scaduleNotifications.TryDequeue(out var next))
            AddSchaduleNotification(next.str, I18n.T("common.app.name"), next.seconds + next.time - Settings.ServerTime, next.id);
    }

    /// <summary>Requests a reminder when a recovery begins, and withdraws it when the recovery ends.</summary>
    private void checkStaminaRecover()
    {
        if (PlayerProxy.Instance is not { } player)
            return;
        if (Turned(ref isStaminaRecoverFinished, player.StaminaLeftTime >= 1, player.CurrentStamina < player.TotalStamina))
            AddStaminaFinishedTimerNotification();
        var regainsAction = player.ActionLeftTime >= 1 && player.isActionRecovery;
        if (Turned(ref isActionRecoverFinished, regainsAction, player.CurrentAction < GameConfigGDS.action_total))
            AddActionFinishedTimerNotification();

        static bool Turned(ref bool wasRunning, bool isRunning, bool isShort)
        {
            var changed = wasRunning != isRunning;
            wasRunning = isRunning;
            return changed && (isShort || !isRunning);
        }
    }

    /// <summary>A request, with the server time at which it was queued.</summary>
    private sealed record ScaduleNotiParam(string str, int seconds, long id, int time);
}
