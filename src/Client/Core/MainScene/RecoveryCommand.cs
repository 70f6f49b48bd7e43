/*
 * Tells restart from reconnection by the notification's name, so one class can be registered under
 * both; any other name does nothing.
 */
namespace Zyr.Core;

/// <summary>Restarts the game, or brings it up to date after a reconnection.</summary>
public sealed class RecoveryCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        if (notification.Name == DefaultNotication.RESTART_GAME.Name)
            NetRTS.RestartGame();
        else if (notification.Name == DefaultNotication.RECONNECT_GAME.Name)
            ReConnectGame();
    }

    private void ReConnectGame()
    {
        NetProxy.Instance.SendReconnectProtocol();
        ZyrPlatform.Instance.VerifyOpenPurchases();
        if (SceneProxy.Instance.inCity())
            return;
        // Reached in MAP and WORLD alike. Clearing comes first because the refresh is delivered
        // synchronously.
        MapProxy.Instance.MapVO.Clear();
        SendNotification(DefaultNotication.FORCE_REFRESH_MAP);
    }
}
