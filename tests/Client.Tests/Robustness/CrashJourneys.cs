namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// The game killed at random moments of random play, client and server at once, and started again on what they had written.
/// The long form sets ZYR_CRASH_ROUNDS (say 50) and, if wanted, ZYR_CRASH_SEEDS (a comma-separated list).
/// </summary>
public sealed class CrashJourneys
{
    private const int FirstUnit = 101;

    private static readonly int Rounds = int.TryParse(Environment.GetEnvironmentVariable("ZYR_CRASH_ROUNDS"), out var rounds) ? rounds : 4;

    public static TheoryData<int> Seeds => [.. (Environment.GetEnvironmentVariable("ZYR_CRASH_SEEDS") ?? "7").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_game_killed_at_random_moments_starts_again_with_all_it_had_saved(int seed)
    {
        using var game = Game.Start(
            world => world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000),
            new GameOptions { KeepsWorld = true });
        var (chance, player, id) = (new Random(seed), new RandomPlayer(game, seed), PlayerProxy.Instance.playerId);
        for (var round = 1; round <= Rounds; round++)
        {
            player.Act(chance.Next(2, 30));
            player.Interrupt();
            var saved = game.ServerHoldings(id);

            game.Crash();
            Assert.Equal(saved, game.ServerHoldings(id));
            game.AwaitMainScene();
            Assert.Equal(id, PlayerProxy.Instance.playerId);
            Assert.Empty(game.Disagreements());
        }
    }
}
