namespace Zyr.Net;

/// <summary>The step of the start-up that hands network failures to <see cref="NetRTSCommand"/>.</summary>
public sealed class NetCommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        string[] names =
            [NetErrorNotication.NET_ERROR, NetErrorNotication.SERVER_MAINTANCE, NetErrorNotication.FORBID_LOGIN, ZyrSystemNotification.SYSTEM_ERROR_MSG];
        foreach (var name in names)
            Facade.RegisterCommand<NetRTSCommand>(name);
    }
}
