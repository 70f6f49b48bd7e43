namespace Zyr.Services;

/// <summary>What the game asks of the system around it.</summary>
public static class NativeInvoke
{
    public const int ShortToast = 0;
    public const int LongToast = 1;

    /// <summary>How long a short toast stays before it has faded.</summary>
    public const float ShortSeconds = 2;

    private const float LongSeconds = 3.5f;
    private const int WeChatDenied = -4;

    public static void NativeShowToast(string str, int duration = ShortToast) =>
        SystemToast.Show(str, duration == ShortToast ? ShortSeconds : LongSeconds);

    public static void NativeWXLogin() => ISignInProvider.Current.SignIn(SocialNetwork.WeChat, success =>
    {
        var id = ISignInProvider.Current.ProfileOn(SocialNetwork.WeChat)?.Id;
        object answer = success ? new { openid = id, unionid = id } : new { errcode = WeChatDenied };
        SDKTrackerCallbacks.Instance.getWXUserInfo(JsonUtil.ToJson(answer));
    });
}
