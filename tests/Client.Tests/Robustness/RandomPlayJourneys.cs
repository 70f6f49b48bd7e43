namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// A player who taps at random, on a few seeds and from a new and a grown city. The long form is run by setting
/// ZYR_RANDOM_ACTIONS (say 20000) and, if wanted, ZYR_RANDOM_SEEDS (a comma-separated list).
/// </summary>
public sealed class RandomPlayJourneys
{
    private const int ShortRun = 150, FirstUnit = 101;

    private static readonly int Actions = int.TryParse(Environment.GetEnvironmentVariable("ZYR_RANDOM_ACTIONS"), out var actions) ? actions : ShortRun;

    public static TheoryData<int> Seeds => [.. (Environment.GetEnvironmentVariable("ZYR_RANDOM_SEEDS") ?? "1,2,3").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_breaks_nothing_and_leaves_the_client_agreeing_with_the_server(int seed)
    {
        using var game = Game.Start(world =>
        {
            if (seed % 2 == 0) world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000);
        });
        new RandomPlayer(game, seed).Play(Actions);
    }
}
