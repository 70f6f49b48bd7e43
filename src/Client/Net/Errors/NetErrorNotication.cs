namespace Zyr.Net;

/// <summary>How the network layer reports a failure, and how the loading screen is told to show or close its alert.</summary>
public sealed class NetErrorNotication(Note<NetErrorNotication> name, int time = 0) : Notification(name)
{
    public static readonly Note<NetErrorNotication> NET_ERROR = new("netErrorNotification");
    public static readonly Note<NetErrorNotication> SERVER_MAINTANCE = new("server_maintance");
    public static readonly Note<NetErrorNotication> FORBID_LOGIN = new("forbid_login");
    public static readonly Note<NetErrorNotication> START_UP_NET_ERROR = new("start_up_net_error");
    public static readonly Note<NetErrorNotication> HIDE_START_UP_NET_ERROR = new("hide_start_up_net_error");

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
