/*
 * Checks how the client finds its server, places kingdoms on the world map and answers without a
 * network. Each test prepares the shared state it needs, be it settings, a registered proxy or the
 * kingdom id, on a TestStage that is disposed afterwards. The settings must be provided before
 * SetPort, which builds the address from them.
 */
namespace Zyr.Client.Tests.Net;

public sealed class EndpointTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("ws://", "unknown", "ws://play.example:8800/websocket", true)]
    [InlineData("wss://", "prod", "wss://play.example:18800/websocket", true)]
    [InlineData("wss://", "stage", "wss://stage.play.example:19800/websocket", false)]
    [InlineData("ws://", "dev", "ws://127.0.0.1:7800/websocket", false)]
    public void An_environment_gives_the_line_servers_url(string scheme, string environment, string url, bool production)
    {
        // The secure scheme adds 10000 to the line port, 8800 to 18800 and 9800 to 19800. An
        // unknown environment gets the Prod host, and dev its local address whatever is provided
        // here.
        stage.Stage.Provide(new ServerSettings
        {
            Scheme = scheme,
            ProductionHosts = ["play.example"],
            Prod = new("play.example", 8800, 8801, "", ""),
            Stage = new("stage.play.example", 9800, 9801, "", ""),
        });
        NetAPI.SetPort(environment);
        Assert.Equal((url, production), (NetAPI.LINE_SERVER, NetAPI.IsProd));
    }

    [Fact]
    public void Kingdoms_know_their_neighbours_and_which_of_them_holds_a_point()
    {
        var kingdoms = new ServerProxy();
        Facade.Instance.RegisterProxy(kingdoms);
        ZyrGameVO.kid = 2;
        // Kingdoms 1, 2 and 3 stand in a row and 4 lies below 1, so the right neighbour of 1 is 2,
        // its lower one is 4, and 0 means none.
        kingdoms.SeedServers(new() { servers = [Kingdom(1, 0, 0), Kingdom(2, 800, 0), Kingdom(3, 1600, 0), Kingdom(4, 0, 800)] });

        var first = kingdoms.GetServerById(1)!;
        Assert.Equal((0, 2, 0, 4), (first.left, first.right, first.top, first.bottom));
        // These limits span the whole world of 2400 by 1600, not the 800 by 800 of the kingdom
        // itself.
        Assert.Equal((0, 2399, 0, 1599), (first.minX, first.maxX, first.minY, first.maxY));
        Assert.Equal((1, 2), (kingdoms.GetKingDomByWorldCoord(799, 799), kingdoms.GetKingDomByWorldCoord(800, 799)));
        // No seeded kingdom holds this point: the first lookup says so with 0, while the second
        // still gives a kingdom, 2.
        Assert.Equal((0, 2), (kingdoms.GetKingDomByWorldCoord(900, 900), kingdoms.GetKingDomByWorldCoord1(900, 900)));
    }

    [Fact]
    public void Canned_replies_are_readable_without_a_server()
    {
        List<object?> read = [];
        // The callbacks fill the list at once, with no frame or wait between sending and the
        // assert, so the order read is the order sent.
        ZyrNonNet.Instance.Open<Dictionary<string, string>>("", reply => read.Add(reply["ok"]));
        ZyrNonNet.Instance.Send<ZyrServer.ReceiveInitPlayerVO>(Cmd.InitPlayer, null, reply => read.Add(reply.player_name));
        ZyrNonNet.Instance.Send<List<object>>(Cmd.ChatCache, null, reply => read.Add(reply[0]));
        Assert.Equal(["success", "abc", 0], read);
    }

    /// <summary>
    /// The maximum is inclusive, so a kingdom at 0 ends at 799 and its neighbour starts at 800
    /// without overlap.
    /// </summary>
    private static ZyrServer.ApiKingdomVO Kingdom(int id, int x, int y) =>
        new() { world_id = id, x_min = x, y_min = y, x_max = x + 799, y_max = y + 799 };
}
