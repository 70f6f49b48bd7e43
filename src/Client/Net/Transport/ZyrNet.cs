using Newtonsoft.Json;

namespace Zyr.Net;

/// <summary>The game's one entry to the network: connections by address, typed requests and replies, and push subscriptions.</summary>
public sealed class ZyrNet : Singleton<ZyrNet>
{
    private const int CloseDelaySeconds = 5;

    // How long a login waits for the servers' time before it signs with the device's: a pong comes at once on a live link.
    private const int TimeWaitSeconds = 4;

    private static ZyrWebSocketManager Sockets => ZyrWebSocketManager.Instance;

    /// <summary>
    /// The callback hears the first opening only; a later one is reported as a successful reconnection. With
    /// <paramref name="knowingTheTime"/> it waits, while the servers' time is not known yet, for the first answer to the pings that
    /// the link sends as it opens, so that what it signs bears the servers' time even on a device whose clock is off; with no answer
    /// within a few seconds it goes on with the device's time.
    /// </summary>
    public void Open(string urlWithPort, Action callBack, bool isGuest = false, bool knowingTheTime = false)
    {
        var socket = new ZyrWebSocket(new Uri(urlWithPort), isGuest);
        Action? waiting = null;
        socket.OnNetErrorHandler = code => Report(socket, code);
        void GoOn()
        {
            (var go, waiting) = (waiting, null);
            go?.Invoke();
        }
        socket.OnPingHandler = pong =>
        {
            SetServerTime(pong);
            GoOn();
        };
        socket.OnOpenHandler = () =>
        {
            Sockets.InsertSocket(socket);
            if (socket.isReConnect) Report(socket, ZyrWebSocketErrors.RECONNECT_SUCCESS);
            else if (knowingTheTime && !Settings.IsServerTimeKnown)
            {
                waiting = callBack;
                SimpleTimerInvokeProxy.Instance.AddTimerTask(TimeWaitSeconds, GoOn);
            }
            else callBack();
        };
        socket.Open();
    }

    /// <summary>An ordinary error ends at <paramref name="OnError"/> when given; every other goes on to recovery.</summary>
    public void Send<T>(
        string url, int cmd, object? args, Action<T>? onReceive,
        Action<ServerPacket.Error>? OnError = null, bool isGuest = false) =>
        Request(url, isGuest, cmd, args, onReceive, error =>
        {
            OnError?.Invoke(error);
            return OnError is not null && error.error_type == ErrorType.Ordinary;
        });

    /// <summary>An error goes to the given actions and then, always, to the recovery command.</summary>
    public void Send1<T>(
        string url, int cmd, object? args, Action<T>? onReceive,
        Action? OnError = null, Action<int>? OnError1 = null) =>
        Request(url, isGuest: false, cmd, args, onReceive, error =>
        {
            OnError?.Invoke();
            OnError1?.Invoke(error.error_no);
            return false;
        });

    public void GuestSend<T>(
        string url, int cmd, object? args, Action<T>? onReceive, Action<ServerPacket.Error>? OnError = null) =>
        Send(url, cmd, args, onReceive, OnError, isGuest: true);

    /// <summary>Subscribes to a push for as long as the address's socket, which must be open, lives.</summary>
    public void Reveive<T>(string url, int cmd, Action<T> onReceive) =>
        Sockets.GetSocket(url, null, isGuest: false)?.Subscribe(cmd, onlyOnce: false, callBack: (socket, packet) =>
        {
            if (packet.errorResponse) Report(socket, ZyrWebSocketErrors.ERROR_MSG, packet.error);
            else onReceive(packet.Body<T>());
        });

    public void Close(string url, bool isGuest, bool isAbort) => Sockets.Close(url, isGuest, isAbort);

    public void DelayClose(string url, Action? callback) => SimpleTimerInvokeProxy.Instance.AddTimerTask(CloseDelaySeconds, () =>
    {
        Close(url, isGuest: false, isAbort: true);
        callback?.Invoke();
    });

    public void CloseAll() => Sockets.CloseAll();

    public bool SocketRunning() => Sockets.SocketRunning();

    public bool SocketActive() => Sockets.IsActiveSocket();

    /// <summary>Called with false when the game leaves the foreground and true when it is back.</summary>
    public void AppRestore(bool inStage) => Sockets.SwitchAppStage(inStage);

    public void ErrorCall() => Report(null, ZyrWebSocketErrors.RECONNECT_FAILED);

    /// <summary>
    /// Hands to the game's own recovery each socket whose loss was told to the loading screen, which waits for the player's answer,
    /// when the loading ends all the same because what was lost was a step it does not wait for: else the link stays down for good.
    /// </summary>
    public void RecoverLostWhileLoading()
    {
        foreach (var socket in Sockets.Sockets.Values.Where(socket => socket.state == ZyrWebSocketState.WaitReconnect).ToList())
            Report(socket, ZyrWebSocketErrors.CONNECT_FAILED);
    }

    private static void Report(ZyrWebSocket? socket, ZyrWebSocketErrors state, ServerPacket.Error? error = null) =>
        Facade.Instance.SendNotification(new NetErrorNotication(socket, state, error));

    private static void SetServerTime(ZyrPacket pong)
    {
        try
        {
            if (!pong.errorResponse && pong.Body<ZyrServer.TimeSycVO?>() is { } time) Settings.ServerTime = time.server_time;
        }
        catch (JsonException)
        {
            // The clock stays as it was until the next answer can be read.
            Log.Warning($"A ping's answer cannot be read: {pong.payload}");
        }
    }

    private void Request<T>(
        string url, bool isGuest, int cmd, object? args, Action<T>? onReceive,
        Func<ServerPacket.Error, bool> handled) =>
        Sockets.GetSocket(url, ErrorCall, isGuest)?.Send(cmd, args, ver: ZyrVersion.GAME_VERSION, callBack: (socket, reply) =>
        {
            NetIndicatorManager.Instance.HideIndicator(cmd);
            if (reply.error is { } error)
            {
                if (!handled(error)) Report(socket, ZyrWebSocketErrors.ERROR_MSG, error);
            }
            else if (reply.notice is { } notice)
            {
                ToasterProxy.Instance.ParseToaster(notice.id, notice.args);
            }
            else
            {
                onReceive?.Invoke(reply.Body<T>());
            }
        });
}
