namespace Zyr.Core;

/// <summary>The server's clock as the client knows it, and a few switches of the whole process.</summary>
public static class Settings
{
    private const string MobileIdKey = "mobile_id";
    private const string UserIdKey = "test_user_id";

    private static int serverTime;
    private static int localTime;

    /// <summary>True from the end of the loading screen until a restart.</summary>
    public static bool InitDone { get; set; }

    /// <summary>Unix seconds. Runs on with the device clock, and reads one second ahead of the value that was set.</summary>
    public static int ServerTime
    {
        get => serverTime + (DeviceTime - localTime);
        set => (serverTime, localTime) = (value + 1, DeviceTime);
    }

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

    private static string? Stored(string key) => Prefs.Has(key) ? Prefs.GetString(key) : null;
}
