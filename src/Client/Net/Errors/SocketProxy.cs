namespace Zyr.Net;

/// <summary>Watches the device's network and the sockets once a second, and drives the full-screen wait indicator.</summary>
public sealed class SocketProxy() : Proxy(NAME)
{
    public const string NAME = "SocketProxy";

    private const double SecondsBetweenAlarms = 5;

    private double _lastHeartBeat;

    public static SocketProxy Instance => Find<SocketProxy>(NAME)!;

    public void CheckNetSignal()
    {
        var waiting = ZyrScreen.Instance?.isShowFullIndicator == true;
        if (!NetworkDevice.Current.IsReachable)
        {
            if (!waiting) ShowScreenIndicator(isCount: false, isNet: true);
        }
        else if (waiting && ZyrNet.Instance.SocketRunning())
        {
            HideScreenIndicator(isCount: false);
        }

        if (ZyrNet.Instance.SocketActive() || Math.Abs(Time.Now - _lastHeartBeat) <= SecondsBetweenAlarms) return;
        _lastHeartBeat = Time.Now;
        Log.Warning("The game server's link is down; it is opened again.");
        ZyrNet.Instance.ErrorCall();
    }

    public void ShowScreenIndicator(bool isCount, bool isNet) =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.SHOW_SCREEN_INDICATOR, isCount, isNet));

    public void HideScreenIndicator(bool isCount) =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.HIDE_SCREEN_INDICATOR, isCount, false));

    public void ReStartScreenIndicator(int count) =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.RESTART_SCREEN_INDICATOR, count));
}
