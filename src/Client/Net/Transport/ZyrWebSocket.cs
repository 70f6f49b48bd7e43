namespace Zyr.Net;

/// <summary>
/// The client's end of the link to one server: it numbers requests, pings, notices a dead link and reconnects.
/// The object, its counter and its push handlers outlive each connection under it.
/// </summary>
public sealed class ZyrWebSocket : IWebSocketListener
{
    public const string GuestSuffix = "_Guest";

    /// <summary>
    /// How a server closes a link that it has no room for at the moment, to be opened again later: as a link that failed, not as
    /// one the server ended, which is not opened again.
    /// </summary>
    private const int RefusedForNow = (int)System.Net.WebSockets.WebSocketCloseStatus.PolicyViolation;

    private int nextAckId;
    private TimeSpan? switchStageTime;

    public ZyrWebSocket(Uri uri, bool isGuest, ZyrSocketOptions? options = null)
    {
        (Uri, this.isGuest, Options) = (uri, isGuest, options ?? new ZyrSocketOptions());
        EventCallbacks = new ZyrEventTable(this);
    }

    public Action? OnOpenHandler { get; set; }
    public Action<ZyrWebSocketErrors>? OnNetErrorHandler { get; set; }
    public Action<ZyrWebSocket>? OnDestoryHandler { get; set; }
    public Action<ZyrPacket>? OnPingHandler { get; set; }

    public Uri Uri { get; }
    public ZyrSocketOptions Options { get; }
    public ZyrEventTable EventCallbacks { get; }
    public WebSocketLink? Implementation { get; private set; }
    public ZyrWebSocketState state { get; private set; }
    public bool isGuest { get; internal set; }

    /// <summary>A reconnection has been scheduled at some time, so an opening is not the first.</summary>
    public bool isReConnect { get; private set; }

    public int ReconnectAttempts { get; private set; }

    // On the steady clock, which the device's clock being put forward or back does not move: else a clock put back would stop the
    // pings and a link's return for as long, and one put forward would take a live link for dead.
    public TimeSpan? ReconnectAt { get; private set; }
    public TimeSpan? LastHeartbeat { get; private set; }
    public TimeSpan LastPongReceived { get; private set; }

    public string Nickname => NicknameOf(Uri.OriginalString, isGuest);

    private static TimeSpan Now => TimeSpan.FromSeconds(Time.RealSeconds);

    public static string NicknameOf(string url, bool isGuest) => isGuest ? url + GuestSuffix : url;

    public bool Running() => state == ZyrWebSocketState.Open;

    public void Open()
    {
        if (state is ZyrWebSocketState.Connecting or ZyrWebSocketState.Open)
        {
            return;
        }
        state = ZyrWebSocketState.Connecting;
        ReconnectAt = null;
        Stage.Current.Heartbeat.Subscribe(OnHeartbeat);
        Implementation = new WebSocketLink(Uri, this);
    }

    /// <summary>
    /// Does nothing until the connection is open; the request is neither kept nor retried. A link that is still connecting would
    /// drop the frame, and a handler kept for it would wait for a reply that never comes.
    /// </summary>
    public void Send(int cmd, object? args, ZyrWebSocketCallback callBack, string ver)
    {
        if (Implementation is not { IsOpen: true }) return;
        var packet = new ZyrPacket(++nextAckId, cmd, args, ver);
        Subscribe(cmd, callBack, onlyOnce: true, packet.id);
        SendPacket(packet);
    }

    public void Subscribe(int cmd, ZyrWebSocketCallback callBack, bool onlyOnce, int ackid = 0) =>
        EventCallbacks.Register(ackid, cmd, callBack, onlyOnce);

    public void Close(bool force)
    {
        if (state == ZyrWebSocketState.Closed) return;
        StopHeartbeat();
        state = ZyrWebSocketState.Closed;
        LastHeartbeat = null;

        // No request is sent again, and a reply never comes over another connection.
        EventCallbacks.ForgetReplies();
        if (Implementation is null) return;

        if (force) Implementation.Abort();
        else Implementation.Close();
        Implementation = null;
    }

    public void TryToReconnect()
    {
        if (state is ZyrWebSocketState.Closed or ZyrWebSocketState.Reconnecting)
        {
            return;
        }
        if (!Options.Reconnection)
        {
            Destory();
            return;
        }
        ReconnectAttempts++;
        isReConnect = true;
        ReconnectAt = Now + Options.DrawReconnectionDelay();
        Close(force: true);
        state = ZyrWebSocketState.Reconnecting;
        Stage.Current.Heartbeat.Subscribe(OnHeartbeat);
    }

    /// <summary>Gives up on the server.</summary>
    public void Destory()
    {
        Close(force: true);
        CallNetErrorHandler(ZyrWebSocketErrors.RECONNECT_FAILED);
        Dispose();
    }

    public void Dispose()
    {
        if (state != ZyrWebSocketState.Closed) CallNetErrorHandler(ZyrWebSocketErrors.SERVER_CLOSED);
        Implementation?.Listener = null;
        state = ZyrWebSocketState.Closed;
        EventCallbacks.ForgetReplies();
        StopHeartbeat();
        OnDestoryHandler?.Invoke(this);
    }

    /// <summary>Called with false on leaving the foreground and true on return: the time between is not held against the server.</summary>
    public void SwitchStage(bool inStage)
    {
        if (!inStage) switchStageTime = Now;
        else if (switchStageTime is { } left) LastPongReceived += Now - left;
    }

    public void OnOpen(WebSocketLink link)
    {
        state = ZyrWebSocketState.Open;
        LastPongReceived = Now;
        ReconnectAttempts = 0;
        OnOpenHandler?.Invoke();
    }

    public void OnMessage(WebSocketLink link, string text) => Receive(text, null);

    public void OnBinary(WebSocketLink link, byte[] data) => Receive(null, data);

    public void OnError(WebSocketLink link, LinkFailure failure, string message)
    {
        if (link.RefusedWith is { } status) Log.Warning($"Status Code from Server: {status} and Message: {message}");
        Log.Warning(failure switch
        {
            LinkFailure.Aborted => "Request Aborted!",
            LinkFailure.ConnectionTimedOut => "Connection Timed Out!",
            LinkFailure.TimedOut => "Processing the request Timed Out!",
            _ => $"An WebSocket error occured: {message}",
        });
        if (Implementation is not null && link != Implementation) return;

        if (state == ZyrWebSocketState.Closed)
            Destory();
        else if (failure != LinkFailure.Aborted)
            RetryOrGiveUp();
    }

    public void OnClosed(WebSocketLink link, int code, string message)
    {
        Log.Warning($"The link to {Uri.OriginalString} closed with code {code}: {message}");
        if (code == RefusedForNow && link == Implementation && state != ZyrWebSocketState.Closed)
            RetryOrGiveUp();
        else if (Implementation is null || link == Implementation || (!Implementation.IsOpen && !Running()))
            Dispose();
    }

    private void RetryOrGiveUp()
    {
        if (ReconnectAttempts >= Options.ReconnectionAttempts)
        {
            Destory();
            return;
        }
        Log.Warning($"The link to {Uri.OriginalString} is opened again.");
        HandleNetException(ZyrWebSocketErrors.CONNECT_FAILED);
    }

    private void HandleNetException(ZyrWebSocketErrors code)
    {
        state = ZyrWebSocketState.WaitReconnect;
        CallNetErrorHandler(Options.AutoConnect ? ZyrWebSocketErrors.TRY_CONNECT : code);
        if (Options.AutoConnect) TryToReconnect();
    }

    private void CallNetErrorHandler(ZyrWebSocketErrors code) => OnNetErrorHandler?.Invoke(code);

    private void SendPacket(ZyrPacket packet)
    {
        var text = packet.Encode();
        ZyrPacket.LogUnlessPing(packet.cmd, text, isSend: true);
        Implementation?.Send(text);
    }

    /// <summary>Reads a text frame, or a binary one, which is the same text compressed.</summary>
    private void Receive(string? text, byte[]? compressed)
    {
        ZyrPacket packet;
        try
        {
            text ??= Frames.Inflate(compressed!);
            packet = ZyrPacket.Parse(text);
        }
        catch (InvalidDataException malformed)
        {
            Log.Warning($"A frame cannot be read: {malformed.Message}");
            if (ZyrPacket.FailureOfUnreadable(text ?? "") is not { } failure) return;
            packet = failure;
        }

        if (packet.cmd != ZyrPacket.CMD_HEART_BEAT)
        {
            EventCallbacks.Call(packet);
            return;
        }
        LastPongReceived = Now;
        if (LastHeartbeat is not null) OnPingHandler?.Invoke(packet);
    }

    private void OnHeartbeat()
    {
        var now = Now;
        if (state == ZyrWebSocketState.Reconnecting && now >= ReconnectAt) Open();
        if (!Running()) return;

        if (LastHeartbeat is not { } sent || now - sent > Options.PingInterval)
        {
            SendPacket(new ZyrPacket(ZyrPacket.CMD_HEART_BEAT, ZyrPacket.CMD_HEART_BEAT, null));
            LastHeartbeat = now;
        }
        if (now - LastPongReceived > Options.PingTimeout) HandleNetException(ZyrWebSocketErrors.PING_PONG);
    }

    private void StopHeartbeat() => Stage.Current.Heartbeat.Unsubscribe(OnHeartbeat);
}
