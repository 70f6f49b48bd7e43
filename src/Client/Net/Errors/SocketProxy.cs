namespace Zyr.Net;

/// <summary>Watches the device's network and the sockets once a second, and drives the full-screen wait indicator.</summary>
public sealed class SocketProxy() : Proxy(NAME)
{
    public const string NAME = "SocketProxy";

    private const double SecondsBetweenAlarms = 5;

    /// <summary>The count at which the screen ignores requests for its wait indicator.</summary>
    private const int IndicatorBlocked = -999;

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
        Log.Warning("CheckNetSignal: Socket Empty !!!!");
        ZyrNet.Instance.ErrorCall();
    }

    public void ShowScreenIndicator(bool isCount, bool isNet) =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.SHOW_SCREEN_INDICATOR, isCount, isNet));

    public void HideScreenIndicator(bool isCount) =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.HIDE_SCREEN_INDICATOR, isCount, false));

    public void ReStartScreenIndicator(int count) =>
        SendNotification(new ScreenIndicatorNotification(ScreenIndicatorNotification.RESTART_SCREEN_INDICATOR, count));

    /// <summary>
    /// Takes down the wait indicator and every request's wait, and keeps them down until a restart, so that an alert that ends play
    /// lies under nothing while the other links still try to come back.
    /// </summary>
    public void BlockScreenIndicator()
    {
        NetIndicatorManager.Instance.Clear();
        ReStartScreenIndicator(IndicatorBlocked);
    }
}
