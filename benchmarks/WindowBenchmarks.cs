namespace Zyr.Benchmarks;

/// <summary>Windows as they open over a grown city.</summary>
internal static class WindowBenchmarks
{
    /// <summary>The longest frame of any window's second opening, in milliseconds, and which window it was.</summary>
    public static (double Milliseconds, string Window, int Windows) SlowestOpening(GameWindow window)
    {
        using var game = CityBenchmarks.Start();
        var tour = new WindowTour(game, (_, open) => FrameTimes.Of(game, window, open));
        var slowest = (Milliseconds: 0.0, Window: "", Windows: tour.Count);
        tour.Visit((name, open) =>
        {
            var frame = FrameTimes.Of(game, window, open).Slowest;
            if (frame > slowest.Milliseconds)
                slowest = (frame, name, tour.Count);
        });
        return slowest;
    }
}
