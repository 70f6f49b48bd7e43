namespace Zyr.Net;

/// <summary>How a socket keeps itself alive and how it comes back.</summary>
public sealed record ZyrSocketOptions
{
    public bool Reconnection { get; init; } = true;
    public int ReconnectionAttempts { get; init; } = 3;
    public TimeSpan ReconnectionDelay { get; init; } = TimeSpan.FromSeconds(3);
    public TimeSpan ReconnectionDelayMax { get; init; } = TimeSpan.FromSeconds(5);
    public float RandomizationFactor { get; init => field = Numbers.Clamp01(value); } = 0.5f;
    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(10);
    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Reconnect at once, instead of reporting the loss and leaving the decision to the owner.</summary>
    public bool AutoConnect { get; init; }

    /// <summary>Spread by chance, so that the clients of a failed server do not all return together.</summary>
    public TimeSpan DrawReconnectionDelay()
    {
        var middle = (int)ReconnectionDelay.TotalMilliseconds;
        var drawn = Chance.Range((int)(middle - RandomizationFactor * middle), (int)(middle + RandomizationFactor * middle));
        return TimeSpan.FromMilliseconds(Math.Min(drawn, (int)ReconnectionDelayMax.TotalMilliseconds));
    }
}

public enum ZyrWebSocketState { Init, Connecting, Reconnecting, WaitReconnect, Open, Closed }

/// <summary>The changes of fortune that the network layer reports.</summary>
public enum ZyrWebSocketErrors
{
    UNKNOW = -1,

    /// <summary>The server refused a request.</summary>
    ERROR_MSG = 1,
    TRY_CONNECT = 2,
    SERVER_CLOSED = 3,
    PING_PONG = 4,
    CONNECT_FAILED = 5,
    RECONNECT_FAILED = 6,
    RECONNECT_SUCCESS = 7,
}
