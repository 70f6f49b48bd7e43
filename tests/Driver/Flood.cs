using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Zyr.LocalServer;

namespace Zyr.Driver;

/// <summary>
/// Peers on the machine that hold, without the key or an account, as much as anyone may hold of a server's port: links that never
/// sign in, or connections that ask for a page and would keep it alive. Each keeps its place while it may, and takes one again, and
/// talks, whenever it is kept up.
/// </summary>
public sealed class Flood : IDisposable
{
    private const string Page = "GET /nothing HTTP/1.1\r\nHost: x\r\nConnection: keep-alive\r\n\r\n";

    private readonly int port;
    private readonly bool links;
    private readonly ClientWebSocket?[] held;
    private readonly Socket?[] asking;

    private Flood(int port, int peers, bool links) =>
        (this.port, this.links, held, asking) = (port, links, new ClientWebSocket?[peers], new Socket?[peers]);

    /// <summary>Links to the game port that each send an unreadable frame now and then and never sign in.</summary>
    public static Flood OfUnsignedLinks(ServerHost server, int peers) => new Flood(server.Settings.Prod.GamePort, peers, links: true).KeptUp();

    /// <summary>Connections that each ask for a page now and then, and would keep alive between.</summary>
    public static Flood OfPages(int port, int peers) => new Flood(port, peers, links: false).KeptUp();

    /// <summary>Each peer talks once: on its place when it still has it, else on a new one.</summary>
    public Flood KeptUp()
    {
        for (var peer = 0; peer < held.Length; peer++)
            if (links) Talk(peer);
            else Ask(peer);
        return this;
    }

    public void Dispose()
    {
        foreach (var link in held) link?.Dispose();
        foreach (var socket in asking) socket?.Dispose();
    }

    private void Talk(int peer)
    {
        try
        {
            if (held[peer] is not { State: WebSocketState.Open })
            {
                held[peer]?.Dispose();
                held[peer] = new ClientWebSocket();
                held[peer]!.ConnectAsync(new Uri($"ws://{IPAddress.Loopback}:{port}{Frames.SocketPath}"), CancellationToken.None).GetAwaiter().GetResult();
            }
            held[peer]!.SendAsync("x"u8.ToArray(), WebSocketMessageType.Text, true, CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (Exception refused) when (refused is WebSocketException or IOException)
        {
            // The server had no room, or has just let the link go: it is tried again at the next round.
        }
    }

    private void Ask(int peer)
    {
        try
        {
            if (asking[peer] is not { } socket || IsClosed(socket))
            {
                asking[peer]?.Dispose();
                asking[peer] = new Socket(SocketType.Stream, ProtocolType.Tcp);
                asking[peer]!.Connect(IPAddress.Loopback, port);
            }
            asking[peer]!.Send(System.Text.Encoding.ASCII.GetBytes(Page));
        }
        catch (SocketException)
        {
            // As above.
        }
    }

    /// <summary>Reads the answers that have come, and tells whether the server closed the connection after them.</summary>
    private static bool IsClosed(Socket socket)
    {
        while (socket.Poll(0, SelectMode.SelectRead))
        {
            if (socket.Available == 0) return true;
            socket.Receive(new byte[socket.Available]);
        }
        return false;
    }
}
