/*
 * Receives the network layer's failure notifications and chooses the answer. Maintenance and a
 * login ban show a loading alert at once; a NET_ERROR is split by InGame, since play can wait
 * behind an indicator and resume, whereas loading has to start over. Within each path the socket's
 * state selects the step, and for ERROR_MSG the error's type separates a forced upgrade from an
 * ordinary error, which NetRTS answers by number.
 */
namespace Zyr.Net;

/// <summary>Decides what becomes of a network failure: a silent reconnection, an alert, or a restart.</summary>
public sealed class NetRTSCommand : SimpleCommand<NetErrorNotication>
{
    /// <summary>
    /// Follows InitDone, which RestartGame sets to false, so the same failure is answered
    /// differently before and after a restart.
    /// </summary>
    public static bool InGame => Settings.InitDone;

    private static string NoConnection => I18n.T("net.error.connect");
    private static string MustUpgrade => I18n.T("alert.warning.forceupgrade");

    private static NetAlert.Choice Restart => new("common.restart", () => Facade.SendNotification(DefaultNotication.RESTART_GAME));

    // The address comes from the server; OpenUrl takes nothing but web addresses.
    private static NetAlert.Choice Upgrade => new("common.upgrade", () => App.OpenUrl(NetAPI.UPGRADE_SERVER));

    public override void Execute(NetErrorNotication failure)
    {
        // Notes are told apart by name, as one command class is registered for all three.
        if (failure.Name == NetErrorNotication.NET_ERROR.Name)
        {
            ExcuteNetError(failure);
        }
        else if (failure.Name == NetErrorNotication.SERVER_MAINTANCE.Name)
        {
            NetAlert.WhileLoading(I18n.T("common.svr.close"), NetAlert.Contact);
        }
        else if (failure.Name == NetErrorNotication.FORBID_LOGIN.Name)
        {
            // The time is in Unix seconds and is shown to the player in local time.
            var end = Utils.formatterTimestampToLocal(failure.time);
            NetAlert.WhileLoading(I18n.T("common.ban.msg", ("time", end)), NetAlert.Contact);
        }
    }

    private static void RecoverWhileLoading(NetErrorNotication failure)
    {
        // States without a case, such as TRY_CONNECT, change nothing on the loading screen.
        switch (failure.state)
        {
            case ZyrWebSocketErrors.ERROR_MSG when failure.error is { error_type: ErrorType.ForcedUpgrade }:
                NetAlert.WhileLoading(MustUpgrade, NetAlert.Contact, Upgrade);
                break;
            case ZyrWebSocketErrors.ERROR_MSG when failure.error is { error_type: ErrorType.Ordinary } error:
                NetRTS.HandleLoadingSvrCode(error.error_no, error.errStr);
                break;
            case ZyrWebSocketErrors.CONNECT_FAILED:
                NetAlert.WhileLoading(NoConnection, NetAlert.Contact, new("common.try.again", NetAlert.RestartLoading));
                break;
            case ZyrWebSocketErrors.RECONNECT_FAILED:
                NetAlert.WhileLoading(NoConnection, NetAlert.Contact, new("common.restart", NetAlert.RestartLoading));
                break;
            // A connection regained halfway through loading does not continue it: the client
            // restarts, so loading runs again from its beginning.
            case ZyrWebSocketErrors.RECONNECT_SUCCESS:
                NetAlert.CloseAlerts();
                NetRTS.RestartGame();
                break;
        }
    }

    private static void ShowRefusal(ServerPacket.Error? error)
    {
        // Runs even when error is null, so an ERROR_MSG without details still closes the open
        // alerts and shows no new one.
        NetAlert.CloseAlerts();
        if (error is { error_type: ErrorType.ForcedUpgrade })
            NetAlert.InGame(MustUpgrade, NetAlert.Contact, Upgrade);
        else if (error is { error_type: ErrorType.Ordinary })
            NetRTS.HandleSvrCode(error.error_no, error.errStr);
    }

    /// <summary>
    /// Handed to ReconnectGameServer as its callback. It sets the indicator's count to 0 and drops
    /// the waits of requests, which would otherwise stay up for replies from before the break.
    /// </summary>
    private static void ResumePlay()
    {
        SocketProxy.Instance.ReStartScreenIndicator(0);
        NetIndicatorManager.Instance.Clear();
    }

    private void ExcuteNetError(NetErrorNotication failure)
    {
        if (InGame) RecoverInGame(failure);
        else RecoverWhileLoading(failure);
    }

    private void RecoverInGame(NetErrorNotication failure)
    {
        switch (failure.state)
        {
            case ZyrWebSocketErrors.ERROR_MSG:
                ShowRefusal(failure.error);
                break;
            case ZyrWebSocketErrors.TRY_CONNECT:
                SocketProxy.Instance.ShowScreenIndicator(isCount: false, isNet: true);
                break;
            // The indicator goes up before the attempt, so the player sees the wait while the
            // socket reconnects. Without a socket in the failure, only the indicator is shown.
            case ZyrWebSocketErrors.PING_PONG or ZyrWebSocketErrors.CONNECT_FAILED:
                SocketProxy.Instance.ShowScreenIndicator(isCount: false, isNet: true);
                failure.socket?.TryToReconnect();
                break;
            case ZyrWebSocketErrors.RECONNECT_FAILED:
                // Blocking comes first, so that another socket's TRY_CONNECT cannot put the wait
                // indicator over this alert.
                SocketProxy.Instance.BlockScreenIndicator();
                NetAlert.InGame(NoConnection, NetAlert.Contact, Restart);
                break;
            case ZyrWebSocketErrors.RECONNECT_SUCCESS:
                NetAlert.CloseAlerts();
                // The game server is rejoined whichever socket came back; a guest socket also
                // needs its own login to the foreign kingdom resumed.
                NetProxy.Instance.ReconnectGameServer(ResumePlay);
                if (failure.socket is { isGuest: true }) ServerProxy.Instance.ResumeGuestLogin();
                break;
        }
    }
}
