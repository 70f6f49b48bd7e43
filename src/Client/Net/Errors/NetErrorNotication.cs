namespace Zyr.Net;

/// <summary>How the network layer reports a failure, and how the loading screen is told to show or close its alert.</summary>
public sealed class NetErrorNotication(string name, int time = 0) : Notification(name)
{
    public const string NET_ERROR = "netErrorNotification";
    public const string SERVER_MAINTANCE = "server_maintance";
    public const string FORBID_LOGIN = "forbid_login";
    public const string START_UP_NET_ERROR = "start_up_net_error";
    public const string HIDE_START_UP_NET_ERROR = "hide_start_up_net_error";

    public NetErrorNotication(ZyrWebSocket? socket, ZyrWebSocketErrors state, ServerPacket.Error? error) : this(NET_ERROR) =>
        (this.socket, this.state, this.error) = (socket, state, error);

    public NetErrorNotication(AlertInfo info, int level) : this(START_UP_NET_ERROR) => (this.info, this.level) = (info, level);

    public ZyrWebSocket? socket { get; }
    public ZyrWebSocketErrors state { get; }
    public ServerPacket.Error? error { get; }
    public AlertInfo? info { get; }
    public int level { get; }

    /// <summary>When the maintenance or the ban ends, in Unix seconds.</summary>
    public int time { get; } = time;
}
