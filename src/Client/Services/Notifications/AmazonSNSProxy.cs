namespace Zyr.Services;

/// <summary>Turns a registration into an endpoint and tells the game server of it. A failure is not retried in the same run.</summary>
public sealed class AmazonSNSProxy : Singleton<AmazonSNSProxy>
{
    public void CreatePlatformEndpointAsync(string regId) =>
        IPushService.Current.CreateEndpoint(regId, ZyrPlatformConsts.ANDROID_PLATFORM_APPLICATION_ARN, Announce, Log.Warning);

    private static void Announce(string endpointArn)
    {
        PushNotificationProxy.QuerySwitches(endpointArn);
        IPushService.Current.EnableEndpoint(endpointArn);
    }
}
