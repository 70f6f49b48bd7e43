namespace Zyr.Benchmarks;

/// <summary>Measures the game in its real window and writes the figures to artifacts/bench.json. Arguments pick some of the keys.</summary>
internal static class Program
{
    private static int Main(string[] keys)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            return RunUnderVirtualDisplay(keys);

        var report = new Report(keys);
        report.Measure("launch_to_city_seconds", 5, Launch.SecondsToCity);
        using var window = new GameWindow(useOpenGL: true);
        Console.WriteLine($"The reference frame takes {ReferenceFrame.Measure(window):0.0} ms {(window.UsesOpenGL ? "with" : "without")} OpenGL.");

        // First, while little else has passed through the process.
        report.Measure("peak_memory_mb", 500, () => MemoryBenchmarks.PeakResident(window));
        report.Measure("city_frame_ratio", 1.5, () => AgainstReference(window, () => CityBenchmarks.Panning(window)));
        report.Measure("map_frame_ratio", 1.5, () => AgainstReference(window, () => MapBenchmarks.Dragging(window)));
        report.Measure("list_scroll_ratio", 1.5, () => ListBenchmarks.LongOverShort(window));
        report.Measure("window_open_ratio", 5, () => AgainstReference(window, () =>
        {
            var (milliseconds, slowest, windows) = WindowBenchmarks.SlowestOpening(window);
            Console.WriteLine($"Of {windows} windows, {slowest} opens slowest, in {milliseconds:0.0} ms.");
            return milliseconds;
        }));
        report.Measure("idle_bytes_per_frame", 2048, () => CityBenchmarks.IdleAllocation(window));
        report.Measure("memory_growth_ratio", 1.1, MemoryBenchmarks.Growth);
        report.Write();
        return 0;
    }

    private static double Reference(GameWindow window)
    {
        var reference = ReferenceFrame.Measure(window);
        Console.WriteLine($"  (reference frame {reference:0.0} ms)");
        return reference;
    }

    /// <summary>
    /// A figure in milliseconds over the reference frame, measured just before and just after it, since the load on a shared
    /// machine changes from minute to minute.
    /// </summary>
    private static double AgainstReference(GameWindow window, Func<double> milliseconds)
    {
        var before = Reference(window);
        var figure = milliseconds();
        return figure / ((before + Reference(window)) / 2);
    }

    private static int RunUnderVirtualDisplay(string[] keys)
    {
        using var again = Process.Start("xvfb-run", ["--auto-servernum", "--server-args=-screen 0 1600x900x24", Environment.ProcessPath!, .. keys]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
