using System.Text.RegularExpressions;

namespace Zyr.Net;

/// <summary>One message in either direction. Outgoing, its payload is the arguments; incoming, the body's unparsed text.</summary>
public sealed partial class ZyrPacket(int id, int cmd, object? payload, string ver = "")
{
    public const int CMD_HEART_BEAT = Cmd.Ping;

    private const string BodyMarker = ",\"b";
    private const string BodyKey = ",\"body\":";

    /// <summary>The number that pairs a reply with its request; 0 in a push.</summary>
    public int id { get; } = id;

    public int cmd { get; } = cmd;
    public string ver { get; } = ver;
    public object? payload { get; } = payload;
    public ServerPacket.Notice? notice { get; private init; }
    public ServerPacket.Error? error { get; private init; }

    public bool errorResponse => error is not null;

    /// <exception cref="InvalidDataException">The text is not a reply or a push.</exception>
    public static ZyrPacket Parse(string message)
    {
        var bodyAt = message.IndexOf(BodyMarker, StringComparison.Ordinal);
        if (bodyAt < 0 || !message.AsSpan(bodyAt).StartsWith(BodyKey) || !message.EndsWith('}'))
            throw new InvalidDataException("The packet has no body.");

        var head = Read<ServerPacket>(message[..bodyAt] + "}");
        var header = head.header ?? throw new InvalidDataException("The packet has no header.");
        var body = message[(bodyAt + BodyKey.Length)..^1];
        LogUnlessPing(header.cmd, message, isSend: false);
        if (header.succ == 1)
            return new ZyrPacket(header.no, header.cmd, body) { notice = head.notice };

        var error = Read<ServerPacket.Error>(body);
        error.error_msg = $"error_no:{error.error_no}\nerror_type:{error.error_type}\nerror_msg:{error.error_msg}";
        return new ZyrPacket(header.no, header.cmd, null) { error = error };
    }

    /// <summary>
    /// A fault of the server in place of a reply that cannot be read but whose header still names its request, so that the request
    /// does not wait for good; null for anything else.
    /// </summary>
    public static ZyrPacket? FailureOfUnreadable(string message) =>
        ReplyHeader().Match(message) is { Success: true } header && int.TryParse(header.Groups[1].Value, out var no) && no != 0
            && int.TryParse(header.Groups[2].Value, out var cmd)
            ? new ZyrPacket(no, cmd, null)
            {
                error = new() { error_no = ErrorCode.ServerFault, error_type = ErrorType.Ordinary, error_msg = "The reply cannot be read." },
            }
            : null;

    /// <summary>Reads a binary frame, which is the same text as a zlib stream.</summary>
    public static ZyrPacket Parse(byte[] data) => Parse(Frames.Inflate(data));

    public string Encode() => JsonUtil.ToJson(new ClientPacket(new(id, cmd, ver), payload));

    /// <summary>The body of a successful reply or push as a record.</summary>
    public T Body<T>() => JsonUtil.ToObject<T>((string)payload!)!;

    internal static void LogUnlessPing(int cmd, string text, bool isSend)
    {
        if (cmd != CMD_HEART_BEAT && !Log.Muted) Log.Info((isSend ? "Sent: " : "Received: ") + Frames.Masked(text));
    }

    private static T Read<T>(string json)
    {
        try
        {
            return JsonUtil.ToObject<T>(json) ?? throw new InvalidDataException($"The packet has no {typeof(T).Name}.");
        }
        catch (Newtonsoft.Json.JsonException malformed)
        {
            throw new InvalidDataException(malformed.Message, malformed);
        }
    }

    [GeneratedRegex("""^\{"header":\{"no":(\d+),"cmd":(\d+)""")]
    private static partial Regex ReplyHeader();
}
