namespace Zyr.Services;

/// <summary>The platform login has ended.</summary>
public sealed class SDKNotification(bool result) : Notification(SDK_LOGIN_SUCCESS)
{
    public const string SDK_LOGIN_SUCCESS = "SDK_LOGIN_SUCCESS";

    public bool result { get; } = result;
}

/// <summary>At start-up, logs in to the platform; on its answer, opens the line server.</summary>
public sealed class SDKCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        switch (notification)
        {
            case SDKNotification { result: true }:
                NetProxy.Instance.ConnectServer(ZyrVersion.IsDev ? NetAPI.LINE_TEST_SERVER : NetAPI.LINE_SERVER);
                Facade.RemoveCommand(SDKNotification.SDK_LOGIN_SUCCESS);
                break;
            case SDKNotification:
                SendNotification(new NetErrorNotication(null, ZyrWebSocketErrors.CONNECT_FAILED, null));
                break;
            default:
                ZyrPlatform.Instance.RegisterPlatform();
                Facade.RegisterCommand<SDKCommand>(SDKNotification.SDK_LOGIN_SUCCESS);
                SDKTrackerCallbacks.Instance.Login();
                break;
        }
    }
}
