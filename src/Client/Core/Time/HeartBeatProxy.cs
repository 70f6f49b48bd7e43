/*
 * Polls the city, map, network signal, daily reset and push notifications in a fixed sequence
 * whenever the base class, subscribed to the stage's heartbeat while this proxy is registered,
 * calls Tick.
 */
namespace Zyr.Core;

/// <summary>The running game's one-second tick.</summary>
public sealed class HeartBeatProxy() : TickingProxy(NAME)
{
    public const string NAME = "HeartBeatProxy";

    /// <summary>
    /// Kept between ticks because it remembers the day last refreshed.
    /// </summary>
    private readonly ResetDataSystem dailyReset = new();

    public static HeartBeatProxy Instance => Find<HeartBeatProxy>(NAME)!;

    protected override void Tick()
    {
        CityProxy.Instance.CheckResources();
        MapProxy.Instance.UpdateMarchLines();
        CityProxy.Instance.CheckWorkers();
        CityProxy.Instance.CheckDefense();
        SocketProxy.Instance.CheckNetSignal();
        MapFogProxy.Instance.UpdatePoint();
        MapFogProxy.Instance.UpdateExplorePoint();
        dailyReset.CheckDataReload();
        PushNotificationProxy.Instance.CheckPushNotification();
    }
}
