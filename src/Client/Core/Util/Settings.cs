namespace Zyr.Core;

/// <summary>The server's clock as the client knows it, and a few switches of the whole process.</summary>
public static class Settings
{
    private const string MobileIdKey = "mobile_id";
    private const string UserIdKey = "test_user_id";

    private static int serverTime;
    private static DateTime deviceAtSync;
    private static double steadyAtSync = double.NaN;

    /// <summary>True from the end of the loading screen until a restart.</summary>
    public static bool InitDone { get; set; }

    /// <summary>
    /// Unix seconds, reading one second ahead of the value that was set. Between settings it runs on by the steady clock, so that
    /// a device clock put forward or back moves no countdown and ends nothing early; until the server has told it, it is the
    /// device's.
    /// </summary>
    public static int ServerTime
    {
        get => !IsServerTimeKnown ? DeviceTime : serverTime + (SteadyDeviceTime.ToUnixTime() - deviceAtSync.ToUnixTime());
        set => (serverTime, deviceAtSync, steadyAtSync) = (value + 1, Time.UtcNow, Time.RealSeconds);
    }

    /// <summary>Whether the servers have told their time since the game started.</summary>
    public static bool IsServerTimeKnown => !double.IsNaN(steadyAtSync);

    /// <summary>The developer panel's override of the device id.</summary>
    public static string? testMobileId
    {
        get => Stored(MobileIdKey);
        set => Prefs.SetString(MobileIdKey, value ?? "");
    }

    /// <summary>The developer panel's override of the user id.</summary>
    public static string? testUserId
    {
        get => Stored(UserIdKey);
        set => Prefs.SetString(UserIdKey, value ?? "");
    }

    // Universal time, so that a change of time zone or to summer time does not move every countdown.
    private static int DeviceTime => Time.UtcNow.ToUnixTime();

    // The device's clock as it read when the server's time was set, carried on by the steady clock.
    private static DateTime SteadyDeviceTime => deviceAtSync.AddSeconds(Time.RealSeconds - steadyAtSync);

    private static string? Stored(string key) => Prefs.Has(key) ? Prefs.GetString(key) : null;
}
