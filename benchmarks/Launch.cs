/*
 * Times the game's start from a new process to the line in its log that says it is ready. Two
 * launches share one temporary data folder: the first leaves its world there and its time is
 * dropped, the second gives the figure.
 */
namespace Zyr.Benchmarks;

/// <summary>Starts the real program, as a player does, on a world that already exists.</summary>
internal static class Launch
{
    public static double SecondsToCity()
    {
        var data = Directory.CreateTempSubdirectory("zyr-bench-");
        try
        {
            TimeOneLaunch(data.FullName);
            return TimeOneLaunch(data.FullName).TotalSeconds;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static TimeSpan TimeOneLaunch(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "game.log");
        // Otherwise the second launch would find the first one's ready line and end at once.
        File.Delete(log);
        using var watcher = new FileSystemWatcher(dataFolder, Path.GetFileName(log));
        var watch = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder]);
        while (!IsInCity(log))
        {
            if (game.HasExited || watch.Elapsed > TimeSpan.FromMinutes(1))
                throw new InvalidOperationException("The game did not reach the city.");
            // Returns on a change or after 20 ms, so a missed notification only delays the next
            // look at the log.
            watcher.WaitForChanged(WatcherChangeTypes.All, TimeSpan.FromMilliseconds(20));
        }
        watch.Stop();
        game.Kill();
        // The process must be gone before the folder is used again or deleted.
        game.WaitForExit();
        return watch.Elapsed;
    }

    private static bool IsInCity(string log)
    {
        if (!File.Exists(log))
            return false;
        // Sharing for writing lets the log be read while the game holds it open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("Ready for play");
    }
}
