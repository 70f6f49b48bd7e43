namespace Zyr.Net;

public delegate void ZyrWebSocketCallback(ZyrWebSocket socket, ZyrPacket packet);

/// <summary>A socket's handlers by command and acknowledgement number: one-shot ones for replies, lasting ones for pushes.</summary>
public sealed class ZyrEventTable(ZyrWebSocket socket)
{
    private readonly Dictionary<(int Cmd, int AckId), List<ZyrEventDescriptor>> table = [];

    /// <summary>The requests that still wait for their reply, by command and number.</summary>
    public IEnumerable<(int Cmd, int AckId)> Unanswered => table.Keys.Where(key => key.AckId != 0);

    public void Register(int ackid, int cmd, ZyrWebSocketCallback callback, bool onlyOnce)
    {
        table.TryAdd((cmd, ackid), []);
        table[(cmd, ackid)].Add(new ZyrEventDescriptor(onlyOnce, callback));
    }

    /// <summary>Drops the handlers of replies that a closed connection can no longer bring; the pushes' handlers stay.</summary>
    public void ForgetReplies()
    {
        foreach (var key in table.Keys.Where(key => key.AckId != 0).ToList())
            table.Remove(key);
    }

    /// <summary>Calls the handlers that were registered when the packet came; a packet that has none is dropped.</summary>
    public void Call(ZyrPacket packet)
    {
        if (!table.TryGetValue((packet.cmd, packet.id), out var handlers)) return;
        var called = handlers.ToArray();
        handlers.RemoveAll(handler => handler.onlyOnce);
        if (handlers.Count == 0) table.Remove((packet.cmd, packet.id));

        foreach (var handler in called)
        {
            try
            {
                handler.Callback(socket, packet);
            }
            catch (Exception failure)
            {
                Log.Warning($"A handler of reply {packet.cmd} failed: {failure}");
                Facade.Instance.SendNotification(new ZyrSystemNotification(failure.ToString()));
            }
        }
    }

    private sealed record ZyrEventDescriptor(bool onlyOnce, ZyrWebSocketCallback Callback);
}
