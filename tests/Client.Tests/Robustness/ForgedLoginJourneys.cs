using System.Text.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// A game whose stored account was changed to claim a lord it does not own, or that signs with a key the servers do not share, is
/// refused by the local server: the game says so, nobody's lord changes hands, and a game that claimed another account comes back
/// as its own lord once the player tries again.
/// </summary>
public sealed class ForgedLoginJourneys
{
    private const int UnusedId = 424242;

    [Theory]
    [InlineData("another device's lord")]
    [InlineData("an id nobody has")]
    public void A_claim_on_a_lord_of_another_device_or_none_is_refused_and_trying_again_is_the_own_lord(string claim)
    {
        using var game = Game.Start();
        var (own, players) = (PlayerProxy.Instance.playerId, game.Server.Read(world => world.World.Players.Count()));
        var (neighbour, device) = game.Server.Read(world => world.Neighbour().State is var lord ? (lord.Id, lord.Account.DeviceId) : default);
        game.Stage.Dispose();
        Claim(game, claim == "an id nobody has" ? UnusedId : neighbour);

        game.Relaunch();
        game.Until(() => game.Shows<Alert>(), seconds: 120);
        game.Settle();
        Assert.Equal(I18n.T("net.error.connect"), game.Find<Alert>().lblContent.Text);
        Assert.False(game.IsInMainScene);
        Assert.Contains(ErrorCode.UnknownAccount, Refusals(game));
        game.Tap(I18n.T("common.try.again"));
        game.AwaitMainScene();

        Assert.Equal(own, PlayerProxy.Instance.playerId);
        Assert.Equal(
            (players, device),
            game.Server.Read(world => (world.World.Players.Count(), world.World.Player(neighbour).Account.DeviceId)));
        Assert.Empty(game.Disagreements());
    }

    [Fact]
    public void A_login_signed_with_a_key_the_servers_do_not_share_is_refused_and_said_so()
    {
        using var game = Game.Start();
        var players = game.Server.Read(world => world.World.Players.Count());
        game.Stage.Dispose();

        game.Relaunch();
        game.Stage.Provide(game.Server.Settings with { SigningKey = "forgery!" });
        game.Until(() => game.Shows<Alert>(), seconds: 120);
        game.Settle();
        Assert.Equal(I18n.T($"alert.notice.server.{ErrorCode.BadSignature}"), game.Find<Alert>().lblContent.Text);
        Assert.False(game.IsInMainScene);
        Assert.Equal(players, game.Server.Read(world => world.World.Players.Count()));
        Assert.Equal([ErrorCode.BadSignature], Refusals(game).Distinct());
    }

    /// <summary>
    /// The game's own login, overheard on its way, is sent again a minute later from another connection: the server takes a login
    /// once, so the copy is refused and gets no further, and the game that signed it plays on. Only the signature is masked in what
    /// the game sent, and it is made again as the game made it.
    /// </summary>
    [Theory]
    [InlineData(Cmd.VerifyLineServer)]
    [InlineData(Cmd.VerifyGameServer)]
    public void A_login_overheard_and_sent_again_later_from_another_connection_is_refused_and_the_game_plays_on(int cmd)
    {
        using var game = Game.Start();
        var body = (JObject)JObject.Parse(game.Exchanges.Last(exchange => exchange.Cmd == cmd).Request)["body"]!;
        var signed = cmd == Cmd.VerifyLineServer
            ? $"{body["user_id"]}{body["mobile_id"]}{body["t"]}"
            : $"{body["user_id"]}{body["t"]}{AccountProxy.LOGIN_TOKEN}";
        body["v"] = AccountProxy.Sign(signed);
        game.Wait(60);

        var servers = game.Server.Settings.Prod;
        using var copy = new Zyr.LocalServer.Tests.WireClient(
            new Uri($"ws://{servers.Host}:{(cmd == Cmd.VerifyLineServer ? servers.LinePort : servers.GamePort)}{Frames.SocketPath}"));
        var refusal = Assert.Throws<Zyr.LocalServer.Refusal>(() => copy.Garbled(cmd, body));
        Assert.Equal((ErrorCode.BadSignature, "the login was sent before"), (refusal.Code, refusal.Message));
        if (cmd == Cmd.VerifyGameServer)
            Assert.Equal(ErrorCode.NotLoggedIn, copy.Refused(new VerifyPlayerRequest()));

        game.Wait(5);
        game.Settle();
        Assert.True(game.IsInMainScene);
        Assert.False(game.Shows<Alert>());
        game.OpenBag();
        Assert.Empty(game.Disagreements());
    }

    private static List<int> Refusals(Game game) => [.. game.Exchanges
        .Where(exchange => exchange is { Cmd: Cmd.VerifyLineServer, Succeeded: false })
        .Select(exchange => (int)JObject.Parse(exchange.Reply)["body"]!["error_no"]!)];

    /// <summary>Writes the claimed lord into both copies of the stored preferences, as someone editing the files would.</summary>
    private static void Claim(Game game, int id)
    {
        foreach (var file in Directory.GetFiles(game.DataFolder, "preferences*.json"))
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
            values["user_id"] = $"{id}";
            File.WriteAllText(file, JsonSerializer.Serialize(values));
        }
    }
}
