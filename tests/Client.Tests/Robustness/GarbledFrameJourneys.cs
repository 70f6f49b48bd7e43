namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// Replies and pushes spoiled on their way while a random player plays: the client must not fall over, and a restart mends all.
/// Requests spoiled on their way to the server: it must refuse them or take them whole, never fail, and leave the lord whole.
/// The long form sets ZYR_GARBLE_ACTIONS (say 2000) and, if wanted, ZYR_GARBLE_SEEDS (a comma-separated list).
/// </summary>
public sealed class GarbledFrameJourneys
{
    private const int ShortRun = 80, FirstUnit = 101;

    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("ZYR_GARBLE_ACTIONS"), out var actions) ? actions : ShortRun;

    public static TheoryData<int> Seeds => [.. (Environment.GetEnvironmentVariable("ZYR_GARBLE_SEEDS") ?? "1,2,3").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Garbled_frames_neither_crash_nor_hang_the_client(int seed)
    {
        using var game = Game.Start(world => world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000));
        var player = new RandomPlayer(game, seed);

        // A reply that cannot be read is a failure of its handler, which the game survives and logs; so is a monster of a type that
        // the tables lack, which wears the default face. A name that the server gives by its text's key, spoiled, is a key that the
        // texts lack, and shows as one.
        game.Expect("A handler of reply");
        game.Expect("GDS not found!");
        game.Expect("shows a text key");
        game.Arrange(world => world.Garble(seed));
        player.Act(Actions);

        game.Arrange(world => world.Garble(seed, share: 0));
        game.Restart();
        player.Play(10);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Garbled_requests_are_refused_or_taken_whole_by_the_server_and_damage_nothing(int seed)
    {
        using var game = Game.Start(
            world => world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000),
            new GameOptions { KeepsWorld = true });
        var (player, id) = (new RandomPlayer(game, seed), PlayerProxy.Instance.playerId);

        // A spoiled request is refused, and the alert says so; one that still reads is done, and its reply may surprise the client.
        game.Expect("A handler of reply");
        game.Expect("GDS not found!");
        game.Arrange(world => world.GarbleRequests(seed));
        player.Act(Actions);

        game.Arrange(world => world.GarbleRequests(seed, share: 0));
        var held = game.ServerHoldings(id);
        Assert.DoesNotContain(held, line => line.Contains('-'));
        game.Reopen();
        Assert.Equal(held, game.ServerHoldings(id));
        game.AwaitMainScene();
        player.Play(10);
    }
}
