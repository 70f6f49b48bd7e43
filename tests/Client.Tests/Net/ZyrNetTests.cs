/*
 * Drives the socket layer through opening, sending, errors, pings, reconnection and closing, and
 * checks what it reports. The constructor registers a Listener for both kinds of error
 * notification and then opens the main socket. Nothing reconnects by itself here: a test has to
 * call TryToReconnect when it wants the link back. Time passes through the stage, by frames, waits
 * or a direct move of its clock, and Reports lists the network errors heard so far.
 */
using System.Net.WebSockets;
using static Zyr.Net.ZyrWebSocketErrors;

namespace Zyr.Client.Tests.Net;

/// <summary>The send layer against the real server, with no recovery command: the tests play the socket's owner.</summary>
public sealed class ZyrNetTests : IDisposable
{
    /// <summary>
    /// The raw frames in the tests below spell this number out as 90000, so the two must change
    /// together.
    /// </summary>
    private const int Anything = 90000;

    // These links never sign in, and the server closes such a link half a minute after its opening.
    private readonly ServerStage stage = new(limits: new Zyr.LocalServer.LinkLimits { SigningDeadline = TimeSpan.FromHours(1) });
    private readonly List<INotification> heard = [];
    private readonly ZyrWebSocket socket;

    /// <summary>
    /// The listeners are registered before the socket opens, so that errors raised during the
    /// opening are collected too.
    /// </summary>
    public ZyrNetTests()
    {
        Facade.Instance.RegisterCommand(NetErrorNotication.NET_ERROR, () => new Listener(heard));
        Facade.Instance.RegisterCommand(ZyrSystemNotification.SYSTEM_ERROR_MSG, () => new Listener(heard));
        socket = Open();
    }

    private static string Url => NetAPI.GAME_SERVER;

    /// <summary>
    /// Keeps the order of arrival and leaves out the system errors, which share the same list.
    /// </summary>
    private ZyrWebSocketErrors[] Reports => [.. heard.OfType<NetErrorNotication>().Select(report => report.state)];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Replies_find_their_own_handler_in_any_order()
    {
        List<string> answers = [];
        stage.Server.Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(1)));
        ZyrNet.Instance.Send<string>(Url, Anything, null, body => answers.Add($"first {body}"));
        stage.Frames();
        // The first request is still held back by its delay of a second, so the second request
        // takes this answer.
        stage.Server.Arrange(world => world.SlowReplies(TimeSpan.Zero).AnswerNext(Anything, "quick"));
        ZyrNet.Instance.Send<string>(Url, Anything, null, body => answers.Add($"second {body}"));
        stage.Frames();
        // The delayed request gets its answer when it falls due, so one arranged now still reaches
        // it.
        stage.Server.Arrange(world => world.AnswerNext(Anything, "slow"));
        stage.Wait(1);

        Assert.Equal(["second quick", "first slow"], answers);
        // A handler leaves the table once its reply has come.
        Assert.Empty(socket.EventCallbacks.Unanswered);
    }

    /// <summary>
    /// Without an error callback the error is reported for recovery; with one it stays with the
    /// caller, unless its type is ForcedUpgrade, which goes to both. Send1 runs both of its failure
    /// callbacks, hence 2, and the error is reported as well.
    /// </summary>
    [Theory]
    [InlineData("Send", ErrorType.Ordinary, 0, true)]
    [InlineData("Send with OnError", ErrorType.Ordinary, 1, false)]
    [InlineData("Send with OnError", ErrorType.ForcedUpgrade, 1, true)]
    [InlineData("Send1", ErrorType.Ordinary, 2, true)]
    public void An_error_goes_to_its_caller_or_on_to_recovery(string form, int type, int callbacks, bool reported)
    {
        // The success callbacks set -9, so a refusal wrongly taken for a success would spoil the
        // count.
        var called = 0;
        stage.Server.Arrange(world => world.RefuseNext(Anything, type: type));
        if (form == "Send1")
            ZyrNet.Instance.Send1<object>(Url, Anything, null, _ => called = -9, () => called++, _ => called++);
        else
            ZyrNet.Instance.Send<object>(Url, Anything, null, _ => called = -9, form == "Send" ? null : _ => called++);
        stage.Frames();

        Assert.Equal(callbacks, called);
        Assert.Equal(reported ? [ERROR_MSG] : [], Reports);
    }

    [Fact]
    public void Neither_a_bad_frame_nor_a_throwing_handler_stops_the_next()
    {
        var total = 0;
        // The throwing handler is registered first, so the total can reach 4 only if its exception
        // does not keep the second from running.
        ZyrNet.Instance.Reveive<int>(Url, Anything, _ => throw new InvalidOperationException("broken"));
        ZyrNet.Instance.Reveive<int>(Url, Anything, number => total += number);
        // The frames are handed straight to the socket's callbacks. The cut-off text and the
        // undecodable bytes add nothing to the heard list; its one entry comes from the exception.
        socket.OnMessage(socket.Implementation!, "{\"header\":");
        socket.OnBinary(socket.Implementation!, [1, 2, 3]);
        socket.OnMessage(socket.Implementation!, """{"header":{"no":0,"cmd":90000,"succ":1},"body":4}""");

        Assert.Equal(4, total);
        Assert.Contains("broken", Assert.IsType<ZyrSystemNotification>(Assert.Single(heard)).err);
    }

    [Fact]
    public void Pings_set_the_clock_and_only_foreground_silence_loses_the_link()
    {
        stage.Wait(100);
        Assert.InRange(Settings.ServerTime - stage.Clock.GetUtcNow().ToUnixTimeSeconds(), 0, 2);

        stage.Server.Arrange(world => world.Silence());
        // Going to the background suspends the watch on silence, so the five minutes that follow
        // must not count against the link.
        ZyrNet.Instance.AppRestore(false);
        stage.Clock.Advance(TimeSpan.FromMinutes(5));
        ZyrNet.Instance.AppRestore(true);
        // The count begins afresh on return: 45 seconds of silence are tolerated, and by 105 the
        // link is given up.
        stage.Wait(45);
        Assert.Empty(Reports);
        stage.Wait(60);
        Assert.Equal([PING_PONG], Reports);
    }

    [Fact]
    public void A_reconnection_keeps_the_counter_and_the_push_handlers()
    {
        ZyrNet.Instance.Send1<object>(Url, Anything, null, null);
        stage.Frames();
        // Drops whatever the first send led to, so that Reports starts with the cut.
        heard.Clear();
        var pushes = 0;
        ZyrNet.Instance.Reveive<object>(Url, Anything, _ => pushes++);

        stage.Server.Arrange(world => world.CutLinks());
        stage.Frames();
        socket.TryToReconnect();
        ZyrNet.Instance.Send<object>(Url, Anything, null, null);
        // The new link is not yet up after 1.4 seconds but is there by 4.7, which leaves room for
        // the pause before the attempt.
        stage.Wait(1.4);
        Assert.Equal([CONNECT_FAILED], Reports);
        stage.Wait(3.3);
        Assert.Equal([CONNECT_FAILED, RECONNECT_SUCCESS], Reports);

        ZyrNet.Instance.Send<object>(Url, Anything, null, null);
        // Number 0 marks a push rather than a reply, so the frame goes to the handler registered
        // before the cut.
        socket.OnMessage(socket.Implementation!, """{"header":{"no":0,"cmd":90000,"succ":1},"body":{}}""");
        stage.Frames();
        Assert.Equal(1, pushes);
        // The request made over the new link is numbered 2, so the counter went on instead of
        // starting again.
        Assert.StartsWith("""{"header":{"no":2,""", stage.Exchanges.Last().Request);
    }

    [Fact]
    public void A_request_made_while_the_link_is_still_connecting_waits_for_no_reply()
    {
        stage.Server.Arrange(world => world.CutLinks());
        stage.Frames();
        socket.TryToReconnect();
        // The send has to fall exactly in the Connecting state, hence the wait for that state and
        // not for a length of time.
        stage.Until(() => socket.state == ZyrWebSocketState.Connecting);
        var answered = false;
        ZyrNet.Instance.Send<object>(Url, Anything, null, _ => answered = true);
        stage.Until(() => socket.Running());
        stage.Wait(2);

        // The request is neither answered nor kept for later, even once the link is running, and
        // it leaves no handler behind.
        Assert.False(answered);
        Assert.Empty(socket.EventCallbacks.Unanswered);
        // The same call over the running link is answered, which shows that the silence above came
        // from the state of the socket. The answer may be arranged after the send because no frame
        // has run in between.
        ZyrNet.Instance.Send<object>(Url, Anything, null, _ => answered = true);
        stage.Server.Arrange(world => world.AnswerNext(Anything, "{}"));
        stage.Wait(1);
        Assert.True(answered);
    }

    [Fact]
    public void A_dead_server_is_tried_three_times()
    {
        stage.Server.Arrange(world => world.Down());
        // Plays the part of the recovery: whenever the socket waits for an order to reconnect it
        // gets one, until it gives up and closes. That takes three failed connections and ends in
        // RECONNECT_FAILED.
        stage.Until(() =>
        {
            if (socket.state == ZyrWebSocketState.WaitReconnect) socket.TryToReconnect();
            return socket.state == ZyrWebSocketState.Closed;
        });

        Assert.Equal([CONNECT_FAILED, CONNECT_FAILED, CONNECT_FAILED, RECONNECT_FAILED], Reports);
        Assert.False(ZyrNet.Instance.SocketActive());
        Assert.Contains(stage.Logged, line => line.Message.StartsWith("Status Code from Server: 503 and Message: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// A server with no room for a link at the moment closes it as a breach of its policy: that is a failed connection, opened again
    /// as after a drop, where a link that the server ends otherwise is finished.
    /// </summary>
    [Theory]
    [InlineData(WebSocketCloseStatus.PolicyViolation, new[] { CONNECT_FAILED, RECONNECT_SUCCESS })]
    [InlineData(WebSocketCloseStatus.NormalClosure, new[] { SERVER_CLOSED })]
    public void A_link_closed_for_want_of_room_is_opened_again(WebSocketCloseStatus code, ZyrWebSocketErrors[] reports)
    {
        // The close code is handed to the socket directly, so the server's own link is not what
        // ends here.
        socket.OnClosed(socket.Implementation!, (int)code, "");
        // After a normal closure the socket is not waiting to reconnect, so this is skipped and
        // SERVER_CLOSED remains the sole report.
        if (socket.state == ZyrWebSocketState.WaitReconnect) socket.TryToReconnect();
        stage.Wait(5);

        Assert.Equal(reports, Reports);
        Assert.Equal(code == WebSocketCloseStatus.PolicyViolation, socket.Running() && ZyrNet.Instance.SocketActive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_reports_nothing_and_spares_the_guest_socket(bool abort)
    {
        var guest = Open(isGuest: true);
        // Both sockets share one address and differ by the guest flag alone. Closing the main one
        // must leave the guest listed and linked, and a send to the closed one must pass without a
        // report.
        ZyrNet.Instance.Close(Url, isGuest: false, abort);
        ZyrNet.Instance.Send<object>(Url, Anything, null, null);
        stage.Wait(1);

        Assert.Empty(Reports);
        Assert.Equal(guest, Assert.Single(ZyrWebSocketManager.Instance.Sockets).Value);
        Assert.Single(stage.Server.Links);
    }

    [Fact]
    public void A_late_close_of_a_replaced_socket_leaves_its_successor_listed()
    {
        // Opening the same address again puts the new socket in the list under that key. When the
        // old one closes later, it must not remove the entry that now belongs to its successor.
        var successor = Open();
        socket.Close(force: false);
        stage.Frames(2);
        Assert.Equal(successor, ZyrWebSocketManager.Instance.Sockets[Url]);
    }

    /// <summary>
    /// Returns once the opened callback has run; by then the manager lists the socket, so the
    /// lookup finds it.
    /// </summary>
    private ZyrWebSocket Open(bool isGuest = false)
    {
        var opened = false;
        ZyrNet.Instance.Open(Url, () => opened = true, isGuest);
        stage.Until(() => opened);
        return ZyrWebSocketManager.Instance.GetSocket(Url, null, isGuest)!;
    }

    /// <summary>
    /// The command is registered through a factory, so instances may differ, but they write to the
    /// one list they are given.
    /// </summary>
    private sealed class Listener(List<INotification> heard) : ICommand<INotification>
    {
        public void Execute(INotification notification) => heard.Add(notification);
    }
}
