/*
 * Checks WebSocketLink and Http.Get against peers that each test scripts itself over loopback TCP.
 * Listen accepts one connection and hands its stream to the test's delegate on a pool thread;
 * socket peers go through Upgrade before talking, download peers reply through Answer. Connect
 * opens a link with the test as its listener, so callbacks become words in Trace. Await blocks
 * until the network device reaches a state and then steps one frame, after which Expect compares
 * the words and clears them.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Zyr.Engine.Tests;

/// <summary>The socket and the downloads against a hand-driven peer, which can misbehave as the local server never does.</summary>
public sealed class NetworkTests : StageTest, IWebSocketListener
{
    /// <summary>
    /// The three endings differ in what the peer does last: "close" sends a close frame with
    /// EndpointUnavailable, which is 1001; "vanish" just returns, so Listen disposes the socket
    /// without a closing handshake; "flood" sends one byte more than MaxFrameBytes. The same
    /// messages come first each time, so the trace also shows that a bad ending loses none of them.
    /// </summary>
    [Theory]
    [InlineData("close", "closed:1001")]
    [InlineData("vanish", "Error")]
    [InlineData("flood", "Error")]
    public void Frames_arrive_whole_and_in_order_until_the_peer_ends(string ending, string last)
    {
        Connect("ws", async stream =>
        {
            var peer = await Upgrade(stream);
            // Each of the four letters takes two UTF-8 bytes, so a cut after byte 3 splits the
            // second letter. Decoding the fragments one by one would garble it; they must be
            // joined before decoding.
            await peer.SendAsync(Encoding.UTF8.GetBytes("سلام").AsMemory(..3), WebSocketMessageType.Text, false, default);
            await peer.SendAsync(Encoding.UTF8.GetBytes("سلام").AsMemory(3..), WebSocketMessageType.Text, true, default);
            // Above 65,535 bytes a frame needs the 64-bit form of its length field, which this
            // size exercises.
            await peer.SendAsync(new byte[70_000], WebSocketMessageType.Binary, true, default);
            if (ending == "close") await peer.CloseAsync(WebSocketCloseStatus.EndpointUnavailable, "", default);
            if (ending == "flood")
                await peer.SendAsync(new byte[WebSocketLink.MaxFrameBytes + 1], WebSocketMessageType.Binary, true, default);
        });
        AwaitTheEnd();
        Expect($"open سلام 70000 {last}");
    }

    [Fact]
    public void An_abort_before_the_opening_is_reported_and_one_after_it_is_not()
    {
        // This peer swallows the request without answering, so the link is still opening when it
        // is aborted. The empty check after it shows that the report does not come from inside
        // Abort.
        Connect("ws", stream => stream.CopyToAsync(Stream.Null)).Abort();
        Expect("");
        AwaitTheEnd();
        Expect("Aborted");

        // The pending receive keeps the peer's delegate alive. If it returned, the socket would be
        // disposed and the link would end by itself before the abort.
        var link = Connect("ws", async stream => await (await Upgrade(stream)).ReceiveAsync(new byte[1], default));
        Await(() => !NetworkDevice.Current.IsBusy);
        link.Abort();
        AwaitTheEnd();
        Expect("open");
    }

    [Fact]
    public void An_untrusted_certificate_is_refused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Valid from 1970 to 2170, so its dates give no cause for refusal; what it lacks is an
        // issuer that the client trusts.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        Connect("wss", async stream =>
        {
            var secured = new SslStream(stream);
            await secured.AuthenticateAsServerAsync(certificate);
            // Would complete the opening if the client accepted the certificate, so a wrong
            // acceptance shows up as "open" in the trace.
            await Upgrade(secured);
        });
        AwaitTheEnd();
        Expect("Error");
    }

    [Fact]
    public void A_download_always_answers_and_never_inside_the_call()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "abc");
        (string Url, string Outcome)[] cases =
        [
            (new Uri(file).AbsoluteUri, "abc"),
            (new Uri(file + ".missing").AbsoluteUri, "failed"),
            ("not an address", "failed"),
            (Listen("http", stream => Answer(stream, "200 OK\r\nContent-Length: 2", "hi")).AbsoluteUri, "hi"),
            (Listen("http", stream => Answer(stream, "200 OK\r\nContent-Length: 9", "cut")).AbsoluteUri, "failed"),
            (Listen("http", stream => Answer(stream, "404 Not Found\r\nContent-Length: 2", "no")).AbsoluteUri, "failed"),
        ];
        // Every listener above is already waiting and serves a single connection, so each address
        // can be fetched once.
        foreach (var (url, outcome) in cases)
        {
            Http.Get(url, result => Trace.Add(result.Body is null ? "failed" : Encoding.UTF8.GetString(result.Body)));
            // Still empty even for the malformed address, whose failure could be known at once:
            // the callback waits for a frame.
            Expect("");
            Await(() => !NetworkDevice.Current.IsBusy);
            Expect(outcome);
        }
        File.Delete(file);
    }

    void IWebSocketListener.OnOpen(WebSocketLink link) => Trace.Add("open");

    void IWebSocketListener.OnMessage(WebSocketLink link, string text) => Trace.Add(text);

    void IWebSocketListener.OnBinary(WebSocketLink link, byte[] data) => Trace.Add($"{data.Length}");

    void IWebSocketListener.OnError(WebSocketLink link, LinkFailure failure, string message) => Trace.Add($"{failure}");

    void IWebSocketListener.OnClosed(WebSocketLink link, int code, string message) => Trace.Add($"closed:{code}");

    /// <summary>
    /// Stops at the blank line that ends an HTTP head, or at the end of the stream, where the null
    /// line fails the pattern. The reader may buffer past the head and is left undisposed, since
    /// disposing it would close the stream that the caller still writes to.
    /// </summary>
    private static async Task<List<string>> ReadHead(Stream stream)
    {
        var reader = new StreamReader(stream);
        List<string> lines = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>
    /// The connection closes once this returns, which is what cuts a body short: "cut" under a
    /// Content-Length of 9 delivers 3 bytes and then ends.
    /// </summary>
    private static async Task Answer(Stream stream, string head, string body)
    {
        await ReadHead(stream);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\n\r\n{body}"));
    }

    /// <summary>
    /// Does the server's half of the WebSocket handshake by hand: the client's key plus the
    /// protocol's fixed GUID, hashed with SHA-1 and sent back in Base64. A client rejects any other
    /// accept value.
    /// </summary>
    private static async Task<WebSocket> Upgrade(Stream stream)
    {
        var key = (await ReadHead(stream)).Single(line => line.StartsWith("Sec-WebSocket-Key")).Split(' ')[1];
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new() { IsServer = true });
    }

    /// <summary>
    /// Port 0 lets the system pick a free one, so the address can be read only after Start. The
    /// task is not awaited: an exception in a peer does not fail the test directly, but shows as a
    /// different trace or a timeout.
    /// </summary>
    private static Uri Listen(string scheme, Func<Stream, Task> peer)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = new Uri($"{scheme}://{listener.LocalEndpoint}/");
        Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            listener.Dispose();
            await peer(client.GetStream());
        });
        return address;
    }

    private WebSocketLink Connect(string scheme, Func<Stream, Task> peer) => new(Listen(scheme, peer), this);

    private void AwaitTheEnd() => Await(() => NetworkDevice.Current.Traffic.All(link => link.IsEnded));

    /// <summary>
    /// Waits in real time, up to 30 seconds, because the sockets work outside the virtual clock.
    /// The frame comes after the wait so that finished work can reach its callbacks.
    /// </summary>
    private void Await(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));
        Frames();
    }
}
