namespace Zyr.Core;

/// <summary>Reads the state that the server renews daily again when the server's day ends.</summary>
public sealed class ResetDataSystem
{
    // Days are counted from their predecessor's last second, 23:59:59, which is when the refresh is due.
    private long? refreshedDay;

    /// <summary>Called on every game tick. A tick that skips the day's last second refreshes all the same.</summary>
    public void CheckDataReload()
    {
        if (DayEnded())
            Reload();
    }

    /// <summary>True once for each day: from its last second on, or at the first look after that.</summary>
    public bool DayEnded()
    {
        refreshedDay ??= Settings.ServerTime / TimeSpan.SecondsPerDay;
        var day = (Settings.ServerTime + 1L) / TimeSpan.SecondsPerDay;
        if (day <= refreshedDay)
            return false;
        refreshedDay = day;
        return true;
    }

    private static void Reload()
    {
        ActivityLoginProxy.Instance.CheckResetTime();
        NetProxy.Instance.OnGetWishInfo();
        NetProxy.Instance.GetCaveMonsterInfo(0, null, null);
        NetProxy.Instance.OnDailyIapList(null, null);
        DragonProxy.Instance.GetDragonInfo(null);
    }
}
