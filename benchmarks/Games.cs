using Zyr.LocalServer;

namespace Zyr.Benchmarks;

/// <summary>Games for the benchmarks.</summary>
internal static class Games
{
    private const int Attempts = 3;

    /// <summary>
    /// Arranges a world and starts the game in it. The client meets the local server over a real socket while its own clock is
    /// virtual, so on a machine loaded to the full a connection can miss its time; such a start is tried again.
    /// </summary>
    public static Game Start(Action<Scenario>? arrange = null, GameOptions? options = null)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Game.Start(arrange, options);
            }
            catch (JourneyException failure) when (attempt < Attempts)
            {
                Console.WriteLine($"  (the game did not start, and is started again: {failure.Message.Split('\n')[^2]})");
            }
        }
    }
}
