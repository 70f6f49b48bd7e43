using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zyr.Engine;

/// <summary>One WebSocket connection, from its creation to its end. Its members are for the main thread; the work is done off it.</summary>
public sealed class WebSocketLink
{
    public const int MaxFrameBytes = 8 * 1024 * 1024;

    private const int AbnormalClosure = 1006;
    private static readonly TimeSpan UpgradeTimeout = TimeSpan.FromSeconds(30), CloseTimeout = TimeSpan.FromSeconds(5);

    private readonly NetworkDevice network = NetworkDevice.Current;
    private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource stop;

    // Written by the background work, each after the event that it counts has been posted.
    private volatile bool connected, ended;
    private volatile int localPort, received;

    private int sent;
    private Parting parting;

    /// <summary>Starts to connect.</summary>
    public WebSocketLink(Uri address, IWebSocketListener listener)
    {
        (Address, Listener) = (address, listener);
        stop = CancellationTokenSource.CreateLinkedTokenSource(network.Lifetime);
        network.Track(this);
        Task.Run(Live);
    }

    private enum Parting { None, Closing, AbortedEarly, Aborted }

    public Uri Address { get; }

    /// <summary>Set to null to hear no more.</summary>
    public IWebSocketListener? Listener { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>The status that the server answered an upgrade with instead of taking it, once the link failed so.</summary>
    public int? RefusedWith { get; private set; }

    internal bool IsBusy => !ended && (!connected || parting != Parting.None);

    internal LinkTraffic Traffic => new(localPort, Address.Port, sent, received, ended);

    /// <summary>Queues a text frame; on a link that is not open it is lost.</summary>
    public void Send(string text)
    {
        if (IsOpen && outgoing.Writer.TryWrite(text)) sent++;
    }

    /// <summary>Sends what is queued and says goodbye. No more frames are delivered, and the end is reported as closed.</summary>
    public void Close() => Part(Parting.Closing, IsOpen ? CloseTimeout : TimeSpan.Zero);

    /// <summary>Drops the link at once. If it was open, nothing more is heard of it.</summary>
    public void Abort() => Part(IsOpen ? Parting.Aborted : Parting.AbortedEarly, TimeSpan.Zero);

    private void Part(Parting how, TimeSpan grace)
    {
        if (parting != Parting.None) return;
        (parting, IsOpen) = (how, false);
        if (grace == TimeSpan.Zero) stop.Cancel();
        else stop.CancelAfter(grace);
        outgoing.Writer.TryComplete();
    }

    private async Task Live()
    {
        using var socket = new ClientWebSocket();
        var writing = Task.CompletedTask;
        try
        {
            await Connect(socket);
            Tell(listener =>
            {
                IsOpen = true;
                listener.OnOpen(this);
            });
            connected = true;
            network.NoteActivity();

            writing = WriteAll(socket);
            await ReadAll(socket);
            var (code, reason) = ((int?)socket.CloseStatus ?? AbnormalClosure, socket.CloseStatusDescription ?? "");
            network.Post(() => End(null, code, reason));
            stop.CancelAfter(CloseTimeout);
        }
        catch (Exception failure)
        {
            var timedOut = failure.GetBaseException() is OperationCanceledException or TimeoutException && !connected;
            var kind = !timedOut ? LinkFailure.Error : localPort == 0 ? LinkFailure.ConnectionTimedOut : LinkFailure.TimedOut;
            var status = !connected && socket.HttpStatusCode != 0 ? (int)socket.HttpStatusCode : (int?)null;
            network.Post(() =>
            {
                RefusedWith = status;
                End(kind, AbnormalClosure, failure.GetBaseException().Message);
            });
            socket.Abort();
        }
        outgoing.Writer.TryComplete();
        await writing;
        ended = true;
        network.NoteActivity();
    }

    private async Task Connect(ClientWebSocket socket)
    {
        var handler = NetworkDevice.HandlerFor(Address);
        handler.ConnectCallback = Dial;
        using var invoker = new HttpMessageInvoker(handler);
        socket.Options.CollectHttpResponseDetails = true;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        patience.CancelAfter(UpgradeTimeout);
        await socket.ConnectAsync(Address, invoker, patience.Token);
    }

    private async ValueTask<Stream> Dial(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var tcp = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await tcp.ConnectAsync(context.DnsEndPoint, cancel);
            localPort = ((IPEndPoint)tcp.LocalEndPoint!).Port;
            return new NetworkStream(tcp, ownsSocket: true);
        }
        catch
        {
            tcp.Dispose();
            throw;
        }
    }

    private async Task ReadAll(WebSocket socket)
    {
        var frame = new ArrayBufferWriter<byte>();
        while (await socket.ReceiveAsync(frame.GetMemory(4096), stop.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            frame.Advance(part.Count);
            if (frame.WrittenCount > MaxFrameBytes) throw new InvalidDataException("The server sent an oversized frame.");
            if (!part.EndOfMessage) continue;

            // A text is decoded here, off the main thread, straight from the buffer.
            if (part.MessageType == WebSocketMessageType.Text)
            {
                var text = Encoding.UTF8.GetString(frame.WrittenSpan);
                Tell(listener => listener.OnMessage(this, text));
            }
            else
            {
                var bytes = frame.WrittenSpan.ToArray();
                Tell(listener => listener.OnBinary(this, bytes));
            }
            frame.ResetWrittenCount();
            received++;
            network.NoteActivity();
        }
    }

    private async Task WriteAll(WebSocket socket)
    {
        try
        {
            await foreach (var text in outgoing.Reader.ReadAllAsync(stop.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, stop.Token);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop.Token);
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The reading side meets the same failure and reports it.
        }
    }

    private void Tell(Action<IWebSocketListener> news) => network.Post(() =>
    {
        if (parting == Parting.None && Listener is not null) news(Listener);
    });

    private void End(LinkFailure? failure, int code, string message)
    {
        IsOpen = false;
        if (parting == Parting.AbortedEarly)
            Listener?.OnError(this, LinkFailure.Aborted, message);
        else if (parting == Parting.None && failure is { } kind)
            Listener?.OnError(this, kind, message);
        else if (parting != Parting.Aborted)
            Listener?.OnClosed(this, code, message);
    }
}
