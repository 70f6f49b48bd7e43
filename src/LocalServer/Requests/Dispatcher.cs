using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer;

/// <summary>Gives each request exactly one reply: its handler's answer once that is saved, or an error.</summary>
internal sealed class Dispatcher(WorldLoop loop, FeatureCatalog features, ServerOptions options)
{
    private readonly World world = loop.World;

    public void Receive(Connection connection, string frame)
    {
        connection.CountHandled();

        if (world.Conditions.Silent) return;
        if (Parse(frame) is not { header: { } header } request)
        {
            // A frame without a readable header has no number to be answered under; one whose body is nested deeper than the
            // reader goes has, and is refused under it.
            if (HeaderOfDeepFrame(frame) is { } deep)
                connection.Send(ServerFrame.Failure(deep.no, deep.cmd, new Refusal(ErrorCode.BadRequest, "the body is nested too deeply")));
            return;
        }

        if (header.cmd == Cmd.Ping)
        {
            if (!world.Conditions.DropsPongs)
                connection.Send(ServerFrame.Success(header.no, header.cmd, new TimeSycVO { server_time = world.Now }));
        }
        else if (world.Conditions.DelayOf(header.cmd) is { Ticks: > 0 } delay)
            loop.RunAfter(delay, () => Answer(connection, header, request.body as JObject, frame));
        else
            Answer(connection, header, request.body as JObject, frame);
    }

    private static Request? Parse(string frame)
    {
        try
        {
            return JsonUtil.ToObject<Request>(frame);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Answer(Connection connection, Header header, JObject? body, string frame)
    {
        var cut = world.Conditions.CutsAt.Remove(header.cmd, out var afterSaving);
        if (cut && !afterSaving)
        {
            world.CutLinks();
            return;
        }

        var reply = "";
        Refusal? refusal = null;
        try
        {
            loop.Transact(() => reply = ServerFrame.Success(header.no, header.cmd, Handle(connection, header.cmd, body)));
        }
        catch (Exception failure)
        {
            if (failure is not Refusal) options.OnFault?.Invoke(failure);
            refusal = failure as Refusal
                ?? (DiskFull.Is(failure) ? new Refusal(ErrorCode.DiskFull, "the disk is full") : new Refusal(ErrorCode.ServerFault, "server fault"));
            reply = ServerFrame.Failure(header.no, header.cmd, refusal);
        }

        options.OnExchange?.Invoke(new Exchange(header.cmd, Frames.Masked(frame), Frames.Masked(reply), refusal is null));
        if (cut)
        {
            world.CutLinks();
            return;
        }
        connection.Send(reply);

        // New mail is the first thing a client asks for after subscribing to the pushes.
        if (header.cmd == Cmd.MailList && connection.Access == Access.Playing) world.Outbox.Release(connection);
    }

    private object? Handle(Connection connection, int cmd, JObject? body)
    {
        if (world.Conditions.ScriptedAnswers.Remove(cmd, out var scripted)) return scripted();
        var handler = features.HandlerOf(cmd) ?? throw new Refusal(ErrorCode.UnknownRequest, $"unknown request {cmd}");
        return handler.Invoke(world, connection, body);
    }

    /// <summary>The header of a frame that is well formed but nested deeper than a whole frame is read; else null.</summary>
    private static Header? HeaderOfDeepFrame(string frame)
    {
        try
        {
            // Token by token, which takes no deeper a stack however deep the frame goes.
            using var reader = new JsonTextReader(new StringReader(frame)) { MaxDepth = null };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject) return null;
            Header? header = null;
            var tooDeep = false;
            while (reader.Read() && reader.Depth >= 1)
            {
                if (reader.Depth == 1 && reader.TokenType == JsonToken.PropertyName && (string?)reader.Value == "header")
                {
                    reader.Read();
                    header = JToken.ReadFrom(reader).ToObject<Header>();
                }
                tooDeep |= reader.Depth > JsonDepth;
            }
            return tooDeep ? header : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or OverflowException)
        {
            return null;
        }
    }

    // As deep as the reader of whole frames goes.
    private const int JsonDepth = 64;

    private sealed record Request(Header? header, JToken? body);

    private sealed record Header(int no, int cmd);
}
