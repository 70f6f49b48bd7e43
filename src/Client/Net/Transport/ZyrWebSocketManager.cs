namespace Zyr.Net;

/// <summary>The sockets that have opened, by address. A guest socket and the regular one of an address can both be listed.</summary>
public sealed class ZyrWebSocketManager : Singleton<ZyrWebSocketManager>
{
    private readonly Dictionary<string, ZyrWebSocket> sockets = [];

    public IReadOnlyDictionary<string, ZyrWebSocket> Sockets => sockets;

    /// <summary>The socket of an address, or null. The callback hears when there is no socket at all.</summary>
    public ZyrWebSocket? GetSocket(string url, Action? callback, bool isGuest)
    {
        if (sockets.TryGetValue(ZyrWebSocket.NicknameOf(url, isGuest), out var socket)) return socket;
        if (IsActiveSocket()) Log.Warning($"No link to {url} is open while another is.");
        else callback?.Invoke();
        return null;
    }

    public bool IsActiveSocket() => sockets.Count > 0;

    public bool SocketRunning() => sockets.Values.Any(socket => socket.Running());

    /// <summary>Takes the place of any socket of the same nickname, which is neither closed nor told.</summary>
    public void InsertSocket(ZyrWebSocket socket)
    {
        socket.OnDestoryHandler -= OnDestory;
        socket.OnDestoryHandler += OnDestory;
        sockets[socket.Nickname] = socket;
    }

    public void SwitchAppStage(bool inStage)
    {
        foreach (var socket in sockets.Values)
            socket.SwitchStage(inStage);
    }

    public void Close(string url, bool isGuest, bool isAbort)
    {
        if (sockets.Remove(ZyrWebSocket.NicknameOf(url, isGuest), out var socket)) socket.Close(isAbort);
    }

    public void CloseAll() => CloseOthers(null);

    public void CloseOthers(string? self)
    {
        foreach (var nickname in sockets.Keys.Where(nickname => nickname != self).ToList())
            Close(nickname, isGuest: false, isAbort: false);
    }

    private void OnDestory(ZyrWebSocket socket)
    {
        // A socket that finishes late must not unlist the one that has replaced it.
        if (sockets.GetValueOrDefault(socket.Nickname) == socket) sockets.Remove(socket.Nickname);
        socket.OnOpenHandler = null;
        socket.OnNetErrorHandler = null;
        socket.OnDestoryHandler = null;
        socket.OnPingHandler = null;
    }
}
