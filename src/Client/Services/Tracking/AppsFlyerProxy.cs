namespace Zyr.Services;

/// <summary>Starts attribution at each login, once the account is known.</summary>
public sealed class AppsFlyerProxy : Singleton<AppsFlyerProxy>
{
    public void setCustomerUserID(string PlayerID) => AppsFlyer.Service?.Identify(PlayerID);

    public void InitAppsFlyer()
    {
        if (AppsFlyer.Service is not { } service)
            return;
        service.Start(ZyrPlatformConsts.APPSFLYER_KEY, ZyrPlatformConsts.APPSFLYER_APPID_ANDROID, ZyrVersion.IsDev);
    }
}
