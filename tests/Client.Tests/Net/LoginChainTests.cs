/*
 * Runs the client's login against a local server and checks the exchanges, the alerts and the
 * links that come of it. The constructor registers the models and the network commands and starts
 * listening for the three ways a login can end. A test first arranges the server or the settings,
 * then calls LogIn, which returns the first of those notifications. Tests on guest links and
 * pushes go on from there over the game server's socket.
 */
namespace Zyr.Client.Tests.Net;

/// <summary>The models log in to the real server, with no screens: alerts are read off the notifications.</summary>
public sealed class LoginChainTests : IDisposable
{
    private readonly ServerStage stage = new();
    private readonly List<INotification> outcomes;

    public LoginChainTests()
    {
        var startUp = new DefaultNotication(DefaultNotication.START_UP);
        stage.Stage.Add(new SDKTrackerCallbacks());
        new ModelCommand().Execute(startUp);
        new NetCommand().Execute(startUp);
        // Listening starts before any connection is made, so the first entry is how the login
        // ended, in success or in an error.
        outcomes = Ear.On(DefaultNotication.LOADGDS, NetErrorNotication.START_UP_NET_ERROR, ZyrSystemNotification.SYSTEM_ERROR_MSG);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_chain_runs_in_order_and_then_drops_the_line_quietly()
    {
        Assert.Equal(DefaultNotication.LOADGDS.Name, LogIn().Name);
        Assert.Equal([10000, 11000, 11001, 11006, 11002, 13001, 13002, 13004], stage.Exchanges.Select(exchange => exchange.Cmd));

        // The line server's socket is closed some time after the login; once it is gone, only the
        // game server's may be left, and the single outcome shows that closing it raised no error.
        stage.Wait(10);
        Assert.Equal([NetAPI.GAME_SERVER], ZyrWebSocketManager.Instance.Sockets.Keys);
        Assert.Single(outcomes);
        Assert.DoesNotContain(stage.Logged, line => line.Message.Contains(AccountProxy.LOGIN_TOKEN));
    }

    [Theory]
    [InlineData("down", "net.error.connect")]
    [InlineData("maintenance", "common.svr.close")]
    [InlineData("ban", "common.ban.msg")]
    [InlineData("wrong key", "alert.notice.server.5")]
    public void Each_obstacle_has_its_own_alert(string obstacle, string text)
    {
        var length = TimeSpan.FromHours(1);
        // The same length is used for the server's maintenance or ban, so the end time computed
        // here is the one its alert has to name.
        var end = Utils.formatterTimestampToLocal((Time.UtcNow + length).ToUnixTime());
        stage.Server.Arrange(world =>
        {
            if (obstacle == "down") world.Down();
            if (obstacle == "maintenance") world.Maintenance(length);
            if (obstacle == "ban") world.Player.Banned(length);
        });
        // Only the client's settings are copied with another key; the server keeps its own, so the
        // two no longer agree on a signature.
        if (obstacle == "wrong key") stage.Stage.Provide(stage.Server.Settings with { SigningKey = "12345678" });

        Assert.Equal(I18n.T(text, ("time", end)), Assert.IsType<NetErrorNotication>(LogIn()).info!.desc);
    }

    [Theory]
    [InlineData("https://example.org/get", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    public void A_forced_upgrade_opens_only_a_web_page(string address, int opened)
    {
        stage.Server.Arrange(world => world.RefuseNext(Cmd.VerifyGameServer, type: ErrorType.ForcedUpgrade));
        var alert = Assert.IsType<NetErrorNotication>(LogIn()).info!;
        // Set after the login, since the callback reads the address when it is called; the file
        // address must open nothing.
        NetAPI.UPGRADE_SERVER = address;
        alert.cancelCallback!();
        Assert.Equal(opened, stage.Host.OpenedUrls.Count);
    }

    [Fact]
    public void A_redirect_is_followed_to_the_other_line_server()
    {
        // The port is that of the running server, so after following the redirect the chain can
        // still reach its normal end.
        var redirect = new { succ = 0, ip = "localhost", port = stage.Server.Settings.Prod.LinePort };
        stage.Server.Arrange(world => world.AnswerNext(Cmd.VerifyLineServer, redirect));
        Assert.Equal(DefaultNotication.LOADGDS.Name, LogIn().Name);
        Assert.Equal($"ws://localhost:{redirect.port}/websocket", NetAPI.LINE_SERVER);
    }

    [Fact]
    public void A_foreign_kingdom_is_viewed_over_a_guest_link_that_going_home_closes()
    {
        LogIn();
        // Lets the line server's link close first, so that the counts below begin from the game
        // server's link alone.
        stage.Wait(10);
        List<int> entered = [];
        void Enter(int kingdom, int links)
        {
            // The callback records a kingdom only when entering succeeds, and the count of links
            // is read on the server's side.
            ServerProxy.Instance.EnterKingDom(kingdom, server => entered.Add(server.world_id));
            stage.Frames(3);
            Assert.Equal(links, stage.Server.Links.Count);
        }

        Enter(2, links: 2);
        Enter(2, links: 2);
        ZyrWebSocketManager.Instance.CloseOthers(NetAPI.GAME_SERVER);
        // The guest link was closed just before, so it has to be opened again; the repeated visit
        // above reused the open one.
        Enter(2, links: 2);
        // Kingdom 9 is never entered, as the list below lacks it, yet the link to 2 stays; going
        // home to 1 then leaves a single link.
        Enter(9, links: 2);
        Enter(1, links: 1);
        Assert.Equal([2, 2, 2, 1], entered);
    }

    [Fact]
    public void A_general_push_reaches_the_owners_of_its_sections()
    {
        LogIn();
        NetProxy.Instance.ReceiveServerBroadCast(NetAPI.GAME_SERVER);
        ZyrNet.Instance.Send<object>(NetAPI.GAME_SERVER, Cmd.MailList, null, null, _ => { });
        stage.Frames(2);
        // Listening begins only after the login and the first exchange have settled, so whatever
        // those raised is not counted.
        var heard = Ear.On(
            DefaultNotication.RESOURCE_CHANGE, MapDropNotication.MAP_DROP, NetErrorNotication.NET_ERROR,
            DefaultNotication.SMALL_FTE_VIP_START);

        stage.Server.Arrange(world => world.Player.State.Push(push =>
        {
            // The drops are keyed by text on the wire and arrive as pairs of numbers. The guide
            // flag and a minimum version equal to the client's own must raise none of the
            // notifications listened for.
            push.drop = new() { ["2001"] = 3, ["2002"] = 1 };
            (push.player_resource, push.sfte_vip_active, push.min_ver) = (new() { gold = 7 }, 1, ZyrVersion.GAME_VERSION);
        }));
        stage.Frames();
        Assert.Equal(
            [DefaultNotication.RESOURCE_CHANGE.Name, MapDropNotication.MAP_DROP.Name], heard.Select(notification => notification.Name));
        Assert.Equal([[2001, 3], [2002, 1]], ((MapDropNotication)heard[1]).drops);
    }

    /// <summary>
    /// Meant to be called once in a test: outcomes is never cleared, so a second call would return
    /// the first result without waiting.
    /// </summary>
    private INotification LogIn()
    {
        NetProxy.Instance.ConnectServer(NetAPI.LINE_SERVER);
        stage.Until(() => outcomes.Count > 0);
        return outcomes[0];
    }
}
