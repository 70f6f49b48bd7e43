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
        var reference = ReferenceFrame.Measure(window);
        Console.WriteLine($"The reference frame takes {reference:0.0} ms {(window.UsesOpenGL ? "with" : "without")} OpenGL.");

        report.Measure("city_frame_ratio", 1.5, () => CityBenchmarks.Panning(window) / reference);
        report.Measure("map_frame_ratio", 1.5, () => MapBenchmarks.Dragging(window) / reference);
        report.Measure("idle_bytes_per_frame", 2048, () => CityBenchmarks.IdleAllocation(window));
        report.Write();
        return 0;
    }

    private static int RunUnderVirtualDisplay(string[] keys)
    {
        using var again = Process.Start("xvfb-run", ["--auto-servernum", "--server-args=-screen 0 1600x900x24", Environment.ProcessPath!, .. keys]);
        again.WaitForExit();
        return again.ExitCode;
    }
}
