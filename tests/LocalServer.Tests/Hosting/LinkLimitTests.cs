using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Zyr.LocalServer.Tests;

/// <summary>
/// Anyone on the machine may connect without the key or an account; what such peers hold is bounded, so that the players already
/// playing are served however many connections they open and leave hanging.
/// </summary>
public sealed class LinkLimitTests
{
    private const string Ping = """{"header":{"no":11003,"cmd":11003,"ver":""},"body":null}""";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Upgrades_left_unfinished_past_the_bound_are_turned_away_while_players_play()
    {
        var limits = new LinkLimits { OpeningPerPort = 8, HeaderTimeout = TimeSpan.FromHours(1) };
        using var server = new TestServer(limits: limits);
        var player = server.Play();
        var held = Enumerable.Range(0, 40).Select(_ => HalfUpgrade(server.Host.Settings.Prod.GamePort)).ToList();
        try
        {
            Assert.True(SpinWait.SpinUntil(() => held.Count(IsOpen) <= limits.OpeningPerPort, Patience), $"{held.Count(IsOpen)} held");
            player.Request(Orchard.Look);
            Assert.Equal(limits.OpeningPerPort, held.Count(IsOpen));
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
        Assert.True(SpinWait.SpinUntil(() => TryPlay(server), Patience));
    }

    [Fact]
    public void Links_that_never_sign_in_are_bounded_and_closed_once_silent_while_players_play()
    {
        var limits = new LinkLimits { Unsigned = 4 };
        using var server = new TestServer(limits: limits);
        var player = server.Play();
        var signedIn = server.Host.Links.Count;

        var links = Enumerable.Range(0, 10).Select(_ => server.ConnectToGame()).ToList();
        Assert.Equal(limits.Unsigned, links.Count(Answers));
        Assert.All(links.Where(link => link.CloseStatus is not null), link => Assert.Equal(WebSocketCloseStatus.PolicyViolation, link.CloseStatus));
        player.Request(Orchard.Look);

        // The silence is counted from the last frame, which the server may still be reading as the clock moves.
        for (var round = 0; round < 3 && server.Host.Links.Count > signedIn; round++)
        {
            server.Clock.Advance(limits.UnsignedSilence);
            SpinWait.SpinUntil(() => server.Host.Links.Count == signedIn, Patience / 4);
        }
        Assert.Equal(signedIn, server.Host.Links.Count);
        server.Play("another phone").Request(Orchard.Look);
        player.Request(Orchard.Look);
    }

    private static Socket HalfUpgrade(int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        socket.Send("GET /websocket HTTP/1.1\r\nHost: x\r\n"u8);
        return socket;
    }

    // A socket that the server has closed reads as ready, with nothing to read.
    private static bool IsOpen(Socket socket) => !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);

    private static bool Answers(WireClient link)
    {
        try
        {
            link.Send(Ping);
            return link.Receive().Contains("\"succ\":1", StringComparison.Ordinal);
        }
        catch (Exception closed) when (closed is WebSocketException or InvalidOperationException or IOException)
        {
            return false;
        }
    }

    private static bool TryPlay(TestServer server)
    {
        try
        {
            server.Play("a phone that came later").Request(Orchard.Look);
            return true;
        }
        catch (Exception refused) when (refused is WebSocketException or IOException)
        {
            return false;
        }
    }
}
