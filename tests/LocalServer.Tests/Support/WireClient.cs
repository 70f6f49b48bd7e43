using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;
using ZyrServer;

namespace Zyr.LocalServer.Tests;

/// <summary>A bare, blocking client of the wire protocol. A refusal comes back as the <see cref="Refusal"/> that was thrown.</summary>
public sealed class WireClient : IDisposable
{
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(1));
    private readonly List<(int Cmd, JToken Body)> pushes = [];
    private int number;

    public WireClient(Uri address) => socket.ConnectAsync(address, patience.Token).GetAwaiter().GetResult();

    public WebSocketMessageType LastFrameType { get; private set; }
    public WebSocketCloseStatus? CloseStatus => socket.CloseStatus;

    /// <summary>Sends a request under its record's code and reads the reply that the record names.</summary>
    public T Request<T>(IRequest<T> request) => Read<T>(RequestCodes.Of(request), request);

    /// <summary>Sends a request whose reply's type depends on what it asks for.</summary>
    public T Request<T>(IRequest request) => Read<T>(RequestCodes.Of(request), request);

    /// <summary>Sends a request whose reply is read as it came, or not at all.</summary>
    public JToken Request(IRequest request) => Answer(RequestCodes.Of(request), request);

    /// <summary>The error code of a request that must be refused.</summary>
    public int Refused(IRequest request) => Assert.Throws<Refusal>(() => Request(request)).Code;

    /// <summary>
    /// Sends a request of a feature that exists only in these tests. A code of the game is sent as its record, so that a test spells
    /// its keys as the client and the server do.
    /// </summary>
    public T Request<T>(int cmd, object? args = null) => JsonUtil.ToObject<T>(Request(cmd, args).ToString())!;

    /// <inheritdoc cref="Request{T}(int, object?)"/>
    public JToken Request(int cmd, object? args = null) => Answer(Unrecorded(cmd), args);

    /// <inheritdoc cref="Request{T}(int, object?)"/>
    public int Refused(int cmd, object? args = null) => Assert.Throws<Refusal>(() => Request(cmd, args)).Code;

    /// <summary>Sends a body as it is written, whatever the code: for arguments that no record could spell.</summary>
    public JToken Garbled(int cmd, JToken body) => Answer(cmd, body);

    /// <summary>The error code of a body, written as it is, that must be refused.</summary>
    public int RefusedGarbled(int cmd, JToken body) => Assert.Throws<Refusal>(() => Garbled(cmd, body)).Code;

    /// <summary>Tells the server that pushes are now heard.</summary>
    public void Listen() => Exchange(RequestCodes.Of(typeof(MailListRequest)), new MailListRequest());

    /// <summary>Takes the pushes of one code that the server has sent so far.</summary>
    public List<T> Pushes<T>(int cmd)
    {
        Exchange(Cmd.Ping, null);
        var taken = pushes.Where(push => push.Cmd == cmd).Select(push => JsonUtil.ToObject<T>(push.Body.ToString())!).ToList();
        pushes.RemoveAll(push => push.Cmd == cmd);
        return taken;
    }

    public List<ServerResponseVO> Pushes() => Pushes<ServerResponseVO>(Push.General);

    public void Send(string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, patience.Token).GetAwaiter().GetResult();

    public string Receive()
    {
        using var frame = new MemoryStream();
        var buffer = new byte[16 * 1024];
        WebSocketReceiveResult part;
        do
        {
            part = socket.ReceiveAsync(buffer, patience.Token).GetAwaiter().GetResult();
            frame.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        LastFrameType = part.MessageType;
        return LastFrameType == WebSocketMessageType.Binary ? Frames.Inflate(frame.ToArray()) : Encoding.UTF8.GetString(frame.ToArray());
    }

    public void Dispose()
    {
        socket.Dispose();
        patience.Dispose();
    }

    private static int Unrecorded(int cmd) => RequestCodes.Records.Contains(cmd)
        ? throw new InvalidOperationException($"Request {cmd} has a record: send it as {RequestCodes.Records[cmd].First().Name}.")
        : cmd;

    private T Read<T>(int cmd, IRequest request) => JsonUtil.ToObject<T>(Answer(cmd, request).ToString())!;

    private JToken Answer(int cmd, object? args)
    {
        var (succeeded, body) = Exchange(cmd, args);
        return succeeded ? body : throw new Refusal((int)body["error_no"]!, (string)body["error_msg"]!, (int)body["error_type"]!);
    }

    private (bool Succeeded, JToken Body) Exchange(int cmd, object? args)
    {
        Send(JsonUtil.ToJson(new { header = new { no = ++number, cmd, ver = "3.1.4" }, body = args ?? new { } }));
        while (true)
        {
            var frame = JObject.Parse(Receive());
            var (header, body) = (frame["header"]!, frame["body"]!);
            if ((int)header["no"]! == number) return ((int)header["succ"]! == 1, body);
            pushes.Add(((int)header["cmd"]!, body));
        }
    }
}
