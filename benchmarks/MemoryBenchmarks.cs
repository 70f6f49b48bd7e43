namespace Zyr.Benchmarks;

/// <summary>What the game holds, in one process with its local server, as it is played about.</summary>
internal static class MemoryBenchmarks
{
    private const int FewRounds = 20, ManyRounds = 200;

    /// <summary>The most resident memory of the process, in megabytes, once the city, the map and every window have been seen.</summary>
    public static double PeakResident(GameWindow window)
    {
        using (var game = CityBenchmarks.Start(photographs: false, savesToFile: true))
        {
            FrameTimes.Of(game, window, () =>
            {
                game.Drag(new Vector2(950, 420), new Vector2(400, 330), frames: 60);
                game.SwitchScene();
                game.Drag(new Vector2(1150, 450), new Vector2(250, 300), frames: 60);
                game.SwitchScene();
            });
            _ = new WindowTour(game, (_, open) => FrameTimes.Of(game, window, open));
            PrintWhereItLies();
        }

        return PeakMegabytes;
    }

    /// <summary>
    /// What the process holds once every window has been seen, by kind: pages of files mapped from disk (the libraries, the graphics
    /// driver's compiler among them), shared memory (mostly the code compiled while running, which the runtime maps twice), and its
    /// own memory, of which some is the collector's heap; under a software rasterizer most of the rest is the driver's textures and
    /// shader programs.
    /// </summary>
    private static void PrintWhereItLies()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var status = File.ReadAllLines("/proc/self/status");
        Console.WriteLine($"  (after every window {Megabytes(status, "VmRSS")} MB resident: {Megabytes(status, "RssFile")} MB of mapped files,"
            + $" {Megabytes(status, "RssShmem")} MB shared, {Megabytes(status, "RssAnon")} MB of its own, of which the collector holds"
            + $" {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB; {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled while running)");
    }

    private static long Megabytes(string[] status, string field) => Kilobytes(status, field) / 1024;

    // A figure of the process's status, as the system gives it.
    private static long Kilobytes(string[] status, string field) =>
        long.Parse(status.First(line => line.StartsWith(field + ":", StringComparison.Ordinal))[(field.Length + 1)..].Trim().Split(' ')[0]);

    /// <summary>The game's managed heap after many rounds of city, map and windows, over its heap after a few.</summary>
    public static double Growth()
    {
        using var game = CityBenchmarks.Start(photographs: false);
        var tour = new WindowTour(game);
        var (round, afterFew) = (0, 0L);
        for (; round < FewRounds; round++)
            Round(game, tour, round);
        afterFew = Collect();
        var kept = Kept(game);
        for (; round < ManyRounds; round++)
            Round(game, tour, round);
        var (afterMany, keptMany) = (Collect(), Kept(game));
        Console.WriteLine($"  (heap {afterFew >> 20} MB after {FewRounds} rounds and {afterMany >> 20} MB after {ManyRounds}, of which the driver's"
            + $" own record of exchanges and log lines takes {kept >> 20} MB and {keptMany >> 20} MB)");

        // What the driver keeps for its checks is no part of the game, and grows with every request.
        return (afterMany - keptMany) / (double)(afterFew - kept);
    }

    // Each round sees both scenes and a few windows, so that every window has been opened by the twentieth.
    private static void Round(Game game, WindowTour tour, int round)
    {
        game.Drag(new Vector2(950, 420), new Vector2(400, 330), frames: 10);
        game.SwitchScene();
        game.Drag(round % 2 == 0 ? new Vector2(1150, 450) : new Vector2(250, 300), new Vector2(700, 375), frames: 10);
        game.SwitchScene();
        var windows = (tour.Count + FewRounds - 1) / FewRounds;
        for (var i = 0; i < windows; i++)
            tour.Visit(round * windows + i);
    }

    // Two bytes a character, as the strings are held.
    private static long Kept(Game game) =>
        2L * (game.Exchanges.Sum(exchange => (long)exchange.Request.Length + exchange.Reply.Length) + game.Logged.Sum(line => (long)line.ToString().Length));

    private static long Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static double PeakMegabytes => OperatingSystem.IsLinux()
        ? Kilobytes(File.ReadAllLines("/proc/self/status"), "VmHWM") / 1024.0
        : Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);
}
