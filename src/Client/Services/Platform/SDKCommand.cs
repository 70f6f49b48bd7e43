namespace Zyr.Services;

/// <summary>The platform login has ended.</summary>
public sealed class SDKNotification(bool result) : Notification(SDK_LOGIN_SUCCESS)
{
    public static readonly Note<SDKNotification> SDK_LOGIN_SUCCESS = new("SDK_LOGIN_SUCCESS");

    public bool result { get; } = result;
}

/// <summary>At start-up, logs in to the platform; <see cref="SDKLoginCommand"/> takes its answer.</summary>
public sealed class SDKCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        ZyrPlatform.Instance.RegisterPlatform();
        Facade.RegisterCommand(SDKNotification.SDK_LOGIN_SUCCESS, () => new SDKLoginCommand());
        SDKTrackerCallbacks.Instance.Login();
    }
}
