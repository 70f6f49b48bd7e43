namespace Zyr.Net;

/// <summary>The step of the start-up that hands network failures to <see cref="NetRTSCommand"/>.</summary>
public sealed class NetCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        Facade.RegisterCommand(NetErrorNotication.NET_ERROR, () => new NetRTSCommand());
        Facade.RegisterCommand(NetErrorNotication.SERVER_MAINTANCE, () => new NetRTSCommand());
        Facade.RegisterCommand(NetErrorNotication.FORBID_LOGIN, () => new NetRTSCommand());
        Facade.RegisterCommand(ZyrSystemNotification.SYSTEM_ERROR_MSG, () => new LoadingFaultCommand());
    }
}
