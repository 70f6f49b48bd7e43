using Zyr.LocalServer;

namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// Peers on the machine, without the key or an account, hold all that anyone may hold of a port, and keep it up while a player
/// logs in, builds, loses his link and comes back. The bounds are smaller than the server's own, to keep the floods small.
/// </summary>
public sealed class FloodJourneys
{
    private const int Field = 101;
    private static readonly LinkLimits Limits = new() { Unsigned = 8, OpeningPerPort = 16 };

    [Theory]
    [InlineData("links that never sign in")]
    [InlineData("pages on the line port")]
    [InlineData("pages on the game port")]
    public void While_a_flood_lasts_a_player_logs_in_plays_and_comes_back_after_a_drop(string flood)
    {
        using var game = Game.Launch(world => world.QuietLords(), new GameOptions { Limits = Limits });
        var ports = game.Server.Settings.Prod;
        using var peers = flood switch
        {
            "links that never sign in" => Flood.OfUnsignedLinks(game.Server, Limits.Unsigned + 4),
            "pages on the line port" => Flood.OfPages(ports.LinePort, Limits.OpeningPerPort + 4),
            _ => Flood.OfPages(ports.GamePort, Limits.OpeningPerPort + 4),
        };
        game.AwaitMainScene();

        peers.KeptUp();
        game.OpenBuildList(Field);
        game.Tap<BuildListItem>(card => card.buildingVO.type_id == BuildingConstants.FARM);
        game.Tap<BuildDetail>(view => view.btnBuild);
        peers.KeptUp();
        game.Arrange(world => world.CutLinks());
        peers.KeptUp();
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.False(game.Shows<Alert>());
        Assert.Empty(game.Disagreements());
        Assert.Equal(1, game.Server.Read(world => world.Player.State.City.Buildings.Count(building => building.Slot == Field)));
    }
}
