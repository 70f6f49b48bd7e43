using System.Globalization;

namespace Zyr.Benchmarks;

/// <summary>
/// Measures the game in its real window and writes the figures to artifacts/bench.json. Arguments pick some of the keys. Each
/// figure is taken in a process of its own, as a player's session is, so that none inherits the memory, caches or faults of another.
/// </summary>
internal static class Program
{
    private const string FigureSwitch = "--figure-to";

    /// <summary>The tours of the windows whose middle figure is kept: one tour's slowest window is at the mercy of one frame.</summary>
    private const int WindowTours = 3;

    private static readonly (string Key, double AtMost, Func<GameWindow, double> Measure)[] Figures =
    [
        ("launch_to_city_seconds", 2, _ => Launch.SecondsToCity()),
        ("city_frame_ratio", 1.2, window => Interleaved(window, CityBenchmarks.Panning)),
        ("map_frame_ratio", 1.2, window => Interleaved(window, MapBenchmarks.Dragging)),
        ("list_scroll_ratio", 1.2, ListBenchmarks.LongOverShort),
        ("chat_scroll_ratio", 1.5, window => Interleaved(window, ChatBenchmarks.Scrolling)),
        ("window_open_ratio", 3, WindowOpening),
        ("mail_open_ratio", 3, window => AgainstReference(window, () => MailBenchmarks.Opening(window))),
        ("idle_bytes_per_frame", 512, CityBenchmarks.IdleAllocation),
        ("peak_memory_mb", 450, MemoryBenchmarks.PeakResident),
        ("memory_growth_ratio", 1.05, _ => MemoryBenchmarks.Growth()),
        ("account_growth_ratio", 1.5, _ => AccountBenchmarks.Growth()),
        ("account_others_wait_ms", 50, _ => AccountBenchmarks.OthersWait()),
    ];

    /// <summary>The figures of the standalone server, which draws nothing and needs no window.</summary>
    private static readonly string[] Windowless = ["account_growth_ratio", "account_others_wait_ms"];

    private static int Main(string[] arguments)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            && !(arguments.Length > 0 && arguments.Except([FigureSwitch]).All(argument => Windowless.Contains(argument) || File.Exists(argument))))
            return RunUnderVirtualDisplay(arguments);
        if (arguments is [var wanted, FigureSwitch, var file])
            return MeasureHere(wanted, file);

        var report = new Report();
        foreach (var (key, atMost, _) in Figures.Where(figure => arguments.Length == 0 || arguments.Contains(figure.Key)))
        {
            if (MeasureApart(key) is { } figure)
                report.Add(key, atMost, figure);
            else
                Console.WriteLine($"{key,-26}{"failed",10}");
        }
        report.Write();
        return 0;
    }

    /// <summary>A figure from a process of its own, tried once more if that process fails.</summary>
    private static double? MeasureApart(string key)
    {
        var file = Path.GetTempFileName();
        try
        {
            for (var attempt = 0; attempt < 2; attempt++)
            {
                using var apart = Process.Start(Environment.ProcessPath!, [key, FigureSwitch, file]);
                apart.WaitForExit();
                if (apart.ExitCode == 0 && double.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out var figure))
                    return figure;
                Console.WriteLine($"  (measuring {key} failed with exit code {apart.ExitCode})");
            }
            return null;
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static int MeasureHere(string key, string file)
    {
        var measure = Figures.Single(figure => figure.Key == key).Measure;
        using var window = Windowless.Contains(key) ? null : new GameWindow(useOpenGL: true);
        File.WriteAllText(file, measure(window!).ToString("R", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>
    /// The 95th percentile of a stream of frames over that of the reference frames drawn between them, one after each. The load on a
    /// shared machine changes from second to second, and a reference measured apart, even just before and after, may meet another.
    /// </summary>
    private static double Interleaved(GameWindow window, Func<GameWindow, ReferenceFrame, FrameTimes> frames)
    {
        using var reference = new ReferenceFrame();
        var times = frames(window, reference);
        var between = times.Reference!.Percentile95;
        Console.WriteLine($"  ({times.Count} frames took {times.Percentile95:0.0} ms and the reference frames between them {between:0.0} ms,"
            + $" {(window.UsesOpenGL ? "with" : "without")} OpenGL)");
        return times.Percentile95 / between;
    }

    /// <summary>
    /// A figure in milliseconds over the reference frame, measured just before and just after it, for a figure that is not a stream
    /// of frames, since the load on a shared machine changes from minute to minute.
    /// </summary>
    private static double AgainstReference(GameWindow window, Func<double> milliseconds)
    {
        var before = ReferenceFrame.Measure(window);
        var figure = milliseconds();
        var after = ReferenceFrame.Measure(window);
        Console.WriteLine($"  (the reference frame took {before:0.0} ms before and {after:0.0} ms after, {(window.UsesOpenGL ? "with" : "without")} OpenGL)");
        return figure / ((before + after) / 2);
    }

    /// <summary>The median over the tours of the windows of each tour's slowest opening over the reference frame about it.</summary>
    private static double WindowOpening(GameWindow window)
    {
        using var tours = WindowBenchmarks.SlowestOpenings(window).GetEnumerator();
        var ratios = new List<double>();
        for (var tour = 0; tour < WindowTours; tour++)
        {
            ratios.Add(AgainstReference(window, () =>
            {
                // The tours go on for as long as they are asked for.
                tours.MoveNext();
                var (milliseconds, slowest, windows) = tours.Current;
                Console.WriteLine($"  (of {windows} windows, {slowest} opens slowest, in {milliseconds:0.0} ms)");
                return milliseconds;
            }));
        }
        ratios.Sort();
        Console.WriteLine($"  (the tours' figures {string.Join(", ", ratios.Select(ratio => ratio.ToString("0.00", CultureInfo.InvariantCulture)))})");
        return ratios[ratios.Count / 2];
    }

    private static int RunUnderVirtualDisplay(string[] arguments)
    {
        using var again = Process.Start("xvfb-run", ["--auto-servernum", "--server-args=-screen 0 1600x900x24", Environment.ProcessPath!, .. arguments]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
