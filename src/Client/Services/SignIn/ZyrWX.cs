using Newtonsoft.Json.Linq;

namespace Zyr.Services;

/// <summary>The WeChat login, whose answer comes back as JSON through <see cref="SDKTrackerCallbacks"/>.</summary>
public static class ZyrWX
{
    private static Action<bool>? _WXAccountCallback;

    /// <summary>The union id, which accounts are bound to.</summary>
    public static string WXUserID { get; private set; } = "";

    public static string WXOpenID { get; private set; } = "";

    public static bool IsAuthenticated { get; private set; }

    /// <summary>Only the latest caller hears the answer.</summary>
    public static void Authenticate(Action<bool>? callback)
    {
        _WXAccountCallback = callback ?? _WXAccountCallback;
        NativeInvoke.NativeWXLogin();
    }

    public static string getSocialID() => IsAuthenticated ? WXUserID : "";

    internal static void ReadAnswer(string response)
    {
        var answer = JObject.Parse(response);
        IsAuthenticated = !answer.TryGetValue("errcode", out var error);

        // The union id opens the account, so the answer itself stays out of the log.
        if (!IsAuthenticated)
            Log.Warning($"The sign-in's user details were refused: error {error}.");
        (WXUserID, WXOpenID) = IsAuthenticated ? ((string?)answer["unionid"] ?? "", (string?)answer["openid"] ?? "") : ("", "");
        doWXAccountCallback(IsAuthenticated);
    }

    private static void doWXAccountCallback(bool result) => Interlocked.Exchange(ref _WXAccountCallback, null)?.Invoke(result);
}
