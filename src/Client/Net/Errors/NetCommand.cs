namespace Zyr.Net;

/// <summary>The step of the start-up that hands network failures to <see cref="NetRTSCommand"/>.</summary>
public sealed class NetCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        foreach (var name in (string[])[NetErrorNotication.NET_ERROR, NetErrorNotication.SERVER_MAINTANCE, NetErrorNotication.FORBID_LOGIN])
            Facade.RegisterCommand<NetRTSCommand>(name);
    }
}
