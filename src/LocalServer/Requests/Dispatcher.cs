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

        // A frame without a readable header has no number to be answered under.
        if (world.Conditions.Silent || Parse(frame) is not { header: { } header } request) return;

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
            refusal = failure as Refusal ?? new Refusal(ErrorCode.ServerFault, "server fault");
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

    private sealed record Request(Header? header, JToken? body);

    private sealed record Header(int no, int cmd);
}
