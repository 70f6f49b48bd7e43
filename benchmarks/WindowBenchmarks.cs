namespace Zyr.Benchmarks;

/// <summary>Windows as they open over a grown city.</summary>
internal static class WindowBenchmarks
{
    private const int Listed = 6;

    /// <summary>
    /// The longest frame of any window's second opening, in milliseconds, and which window it was. The slowest few are printed
    /// with their opening frames, so that the next slowest shows when the first is mended.
    /// </summary>
    public static (double Milliseconds, string Window, int Windows) SlowestOpening(GameWindow window)
    {
        using var game = CityBenchmarks.Start();
        var tour = new WindowTour(game, (_, open) => FrameTimes.Of(game, window, open));
        var openings = new List<(string Window, double Milliseconds)>();
        tour.Visit((name, open) => openings.Add((name, FrameTimes.Of(game, window, open).Slowest)));
        foreach (var (name, milliseconds) in openings.OrderByDescending(opening => opening.Milliseconds).Take(Listed))
            Console.WriteLine($"  ({name} opens in {milliseconds:0.0} ms)");
        var slowest = openings.MaxBy(opening => opening.Milliseconds);
        return (slowest.Milliseconds, slowest.Window, tour.Count);
    }
}
