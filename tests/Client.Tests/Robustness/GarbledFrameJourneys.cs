namespace Zyr.Client.Tests.Robustness;

/// <summary>Replies and pushes spoiled on their way while a random player plays: the client must not fall over, and a restart mends all.</summary>
public sealed class GarbledFrameJourneys
{
    private const int FirstUnit = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Garbled_frames_neither_crash_nor_hang_the_client(int seed)
    {
        using var game = Game.Start(world => world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000));
        var player = new RandomPlayer(game, seed);

        // A reply that cannot be read is a failure of its handler, which the game survives and logs.
        game.Expect("A handler of reply");
        game.Arrange(world => world.Garble(seed));
        player.Act(80);

        game.Arrange(world => world.Garble(seed, share: 0));
        game.Restart();
        player.Play(10);
    }
}
