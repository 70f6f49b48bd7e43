namespace Zyr.Benchmarks;

/// <summary>Windows as they open over a grown city.</summary>
internal static class WindowBenchmarks
{
    private const int Listed = 6;

    /// <summary>
    /// For each tour of the windows after the first, the longest frame of any window's opening in it, in milliseconds, and which
    /// window it was. The windows are found in one game, whose taps spend as they go, and opened in a second one, once untimed and
    /// then once a tour for as many tours as are asked for. The slowest few of each tour are printed with their opening frames, so
    /// that the next slowest shows when the first is mended.
    /// </summary>
    public static IEnumerable<(double Milliseconds, string Window, int Windows)> SlowestOpenings(GameWindow window)
    {
        WindowTour tour;
        using (var finding = CityBenchmarks.Start())
            tour = new WindowTour(finding);
        Console.WriteLine($"  (the tour shows {tour.Contents.Count} contents: {string.Join(", ", tour.Contents.Order())})");

        using var game = CityBenchmarks.Start();
        // The frames of the taps on the way to a window are drawn, untimed, so that the window opens over pixels kept from them, as
        // it does in play, rather than over a city or a parent window drawn whole in its first frame.
        Action<Action> drawn = prepare => FrameTimes.Of(game, window, prepare);
        tour.Visit(game, (_, open) => FrameTimes.Of(game, window, open), drawn);
        while (true)
        {
            var openings = new List<(string Window, double Milliseconds, double Updating)>();
            tour.Visit(game, (name, open) =>
            {
                if (FrameTimes.Of(game, window, open) is { Count: > 0 } times)
                    openings.Add((name, times.Slowest, times.SlowestUpdate));
            }, drawn);
            foreach (var (name, milliseconds, updating) in openings.OrderByDescending(opening => opening.Milliseconds).Take(Listed))
                Console.WriteLine($"  ({name} opens in {milliseconds:0.0} ms, {updating:0.0} of them updating)");
            if (tour.Lost.Count > 0)
                Console.WriteLine($"  (the way to {string.Join(", ", tour.Lost)} was gone when the tour came back)");
            var slowest = openings.MaxBy(opening => opening.Milliseconds);
            yield return (slowest.Milliseconds, slowest.Window, openings.Count);
        }
    }
}
