using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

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

    /// <summary>
    /// Links that never sign in, each talking now and then with frames that cannot be read, hold every place kept for them: a player
    /// still drops and comes back, and a new one joins, each newcomer taking the place of the oldest; and every such link is closed
    /// at its deadline, however it talks.
    /// </summary>
    [Fact]
    public void Links_that_never_sign_in_keep_no_player_out_however_they_talk_and_close_at_their_deadline()
    {
        var limits = new LinkLimits { Unsigned = 4 };
        using var server = new TestServer(limits: limits);
        var player = server.Play();

        var links = Enumerable.Range(0, 10).Select(_ => server.ConnectToGame()).ToList();
        Assert.Equal(limits.Unsigned, links.Count(Answers));
        Talk(links);
        player.Request(Orchard.Look);
        player.Dispose();
        server.Play().Request(Orchard.Look);
        server.Play("another phone").Request(Orchard.Look);

        // Talking does not put the deadline off, which is counted from the opening.
        links.AddRange(Enumerable.Range(0, limits.Unsigned).Select(_ => server.ConnectToGame()));
        Talk(links);
        server.Clock.Advance(limits.SigningDeadline / 2);
        Talk(links);
        server.Clock.Advance(limits.SigningDeadline / 2);
        Assert.True(SpinWait.SpinUntil(() => !links.Any(Answers), Patience), $"{links.Count(Answers)} links held past their deadline");
        server.Play().Request(Orchard.Look);
    }

    /// <summary>
    /// Peers asking the line and game ports for pages, each on a connection it would keep alive, are answered and let go, so that
    /// twice as many of them as a port holds keep out neither a player's login nor his return after a drop.
    /// </summary>
    [Fact]
    public void Requests_other_than_upgrades_are_answered_and_their_connections_closed_while_players_play()
    {
        var limits = new LinkLimits { OpeningPerPort = 8 };
        using var server = new TestServer(limits: limits);
        foreach (var port in (int[])[server.Host.Settings.Prod.LinePort, server.Host.Settings.Prod.GamePort])
            for (var peer = 0; peer < 2 * limits.OpeningPerPort; peer++)
            {
                using var socket = AskForPage(port);
                Assert.Contains("\r\nConnection: close\r\n", Answer(socket), StringComparison.OrdinalIgnoreCase);
                Assert.Equal(0, socket.Receive(new byte[1]));
            }
        var player = server.Play();
        player.Request(Orchard.Look);
        player.Dispose();
        server.Play().Request(Orchard.Look);
    }

    private static Socket AskForPage(int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        socket.Send("GET /nothing HTTP/1.1\r\nHost: x\r\nConnection: keep-alive\r\n\r\n"u8);
        return socket;
    }

    /// <summary>The status line and headers of the answer; the server closing first leaves them empty.</summary>
    private static string Answer(Socket socket)
    {
        var heard = new StringBuilder();
        var buffer = new byte[1];
        while (!heard.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && socket.Receive(buffer) == 1)
            heard.Append((char)buffer[0]);
        return heard.ToString();
    }

    private static Socket HalfUpgrade(int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(IPAddress.Loopback, port);
        socket.Send("GET /websocket HTTP/1.1\r\nHost: x\r\n"u8);
        return socket;
    }

    /// <summary>Sends each link a frame that the server cannot read, which it answers with nothing.</summary>
    private static void Talk(List<WireClient> links) => links.ForEach(link =>
    {
        try
        {
            link.Send("x");
        }
        catch (Exception closed) when (closed is WebSocketException or InvalidOperationException or IOException)
        {
            // The server has closed it.
        }
    });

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
