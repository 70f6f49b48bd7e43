using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zyr.LocalServer;

/// <summary>One client's socket and how far it has logged in. Its state belongs to the world loop.</summary>
public sealed class Connection
{
    public const int MaxRequestBytes = 256 * 1024;

    private const int CompressFromLength = 2048;
    private const int MaxUnsentFrames = 4096;

    private readonly HttpContext context;
    private readonly WebSocket socket;
    private readonly Channel<string> outgoing = Channel.CreateBounded<string>(MaxUnsentFrames);
    private readonly ArrayBufferWriter<byte> incoming = new();
    private WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    private bool finished, gaveWay;
    private CancellationTokenSource? signingTime;

    private readonly Conditions conditions;

    internal Connection(HttpContext context, WebSocket socket, Access access, Conditions conditions)
    {
        (this.context, this.socket, Access, this.conditions) = (context, socket, access, conditions);
        Count = new LinkCount(context.Connection.RemotePort, context.Connection.LocalPort, 0, 0);
    }

    public Access Access { get; internal set; }

    internal int PlayerId { get; set; }

    /// <summary>The kingdom named at login, which a guest goes on reading.</summary>
    internal int KingdomId { get; set; }

    /// <summary>
    /// The link has signed in to the line server or to a kingdom, with the signing key or a token of it, and so counts no longer among
    /// those that anyone on the machine may open.
    /// </summary>
    internal bool HasSignedIn { get; set; }

    /// <summary>The link holds one of the places kept for links that have not signed in yet.</summary>
    internal bool WaitsToSignIn => !HasSignedIn && !gaveWay;

    /// <summary>Ends the reads of a link that has not signed in by then; once it has, its reads wait as long as it plays.</summary>
    internal CancellationToken SigningDeadline => HasSignedIn || signingTime is null ? CancellationToken.None : signingTime.Token;

    /// <summary>The client is starting up and will read everything anew; a reconnecting one will not.</summary>
    internal bool IsFreshLogin { get; set; }

    internal bool ListensToPushes { get; set; }

    /// <summary>The account has since started the game on another connection.</summary>
    internal bool IsReplaced { get; set; }

    internal LinkCount Count { get; private set; }

    internal void CountHandled() => Count = Count with { Handled = Count.Handled + 1 };

    /// <summary>A request as it is handled: spoiled on its way, while a scenario has the requests of clients in play spoiled.</summary>
    internal string Heard(string frame) => conditions.RequestGarbler is { } garbler && Access == Access.Playing ? garbler.Garble(frame) : frame;

    internal void Send(string frame)
    {
        if (conditions.Garbler is { } garbler && ListensToPushes) frame = garbler.Garble(frame);
        if (outgoing.Writer.TryWrite(frame))
            Count = Count with { Sent = Count.Sent + 1 };
        else
            Cut();
    }

    /// <summary>Drops the connection without a goodbye, as a failing network would.</summary>
    internal void Cut()
    {
        lock (outgoing)
        {
            if (!finished) context.Abort();
        }
    }

    /// <summary>Gives the link until the source is cancelled to sign in, whatever it sends meanwhile.</summary>
    internal void AllowToSignIn(CancellationTokenSource deadline) => signingTime = deadline;

    /// <summary>Within a turn: closes a link that has not signed in, as a newer one takes its place.</summary>
    internal void GiveWay()
    {
        (gaveWay, closeStatus) = (true, WebSocketCloseStatus.PolicyViolation);
        signingTime?.Cancel();
    }

    internal void Finish()
    {
        lock (outgoing)
            finished = outgoing.Writer.TryComplete();
    }

    /// <summary>The next frame; null when the client closes or sends more than a request can be.</summary>
    internal async Task<string?> Read(CancellationToken cancel)
    {
        incoming.ResetWrittenCount();
        while (incoming.WrittenCount <= MaxRequestBytes)
        {
            var part = await socket.ReceiveAsync(incoming.GetMemory(4096), cancel);
            incoming.Advance(part.Count);
            if (part.MessageType == WebSocketMessageType.Close) return null;
            if (part.EndOfMessage && incoming.WrittenCount <= MaxRequestBytes) return Encoding.UTF8.GetString(incoming.WrittenSpan);
        }
        closeStatus = WebSocketCloseStatus.MessageTooBig;
        return null;
    }

    internal async Task WriteAll()
    {
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync())
            {
                var (bytes, type) = frame.Length < CompressFromLength
                    ? (Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text)
                    : (Frames.Compress(frame), WebSocketMessageType.Binary);
                await socket.SendAsync(bytes, type, true, CancellationToken.None);
            }
            await socket.CloseOutputAsync(closeStatus, null, CancellationToken.None);
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            Cut();
        }
    }
}
