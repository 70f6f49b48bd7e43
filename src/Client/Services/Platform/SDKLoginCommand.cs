namespace Zyr.Services;

/// <summary>The platform answered the login: on success the line server is opened, else the failure is told as a lost connection.</summary>
public sealed class SDKLoginCommand : SimpleCommand<SDKNotification>
{
    public override void Execute(SDKNotification answer)
    {
        if (!answer.result)
        {
            SendNotification(new NetErrorNotication(null, ZyrWebSocketErrors.CONNECT_FAILED, null));
            return;
        }
        IdentityRecovery.BeforeLogin(() => NetProxy.Instance.ConnectServer(ZyrVersion.IsDev ? NetAPI.LINE_TEST_SERVER : NetAPI.LINE_SERVER));
        Facade.RemoveCommand(SDKNotification.SDK_LOGIN_SUCCESS);
    }
}
