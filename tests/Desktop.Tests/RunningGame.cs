using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zyr.Desktop.Tests;

/// <summary>The real program in its own process, and what it prints.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Process process;

    public RunningGame(string? display, params string[] arguments)
        : this(display, arguments, typeof(LaunchOptions).Assembly.Location)
    {
    }

    /// <param name="program">The program's file, for a copy installed elsewhere.</param>
    /// <param name="audio">The sound system that the window library is to use: by default one without a device that plays nothing.</param>
    public RunningGame(string? display, string[] arguments, string program, string audio = "dummy")
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = audio, ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => unread.Add(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Errors => string.Join('\n', errors).Trim();

    public int Id => process.Id;

    /// <summary>Whether the program has ended, or ends within the time.</summary>
    public bool Ends(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Does something again and again until a line with the text is printed, as the game may not be ready for it yet.</summary>
    public void Until(string text, Action? action = null)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !process.HasExited; action?.Invoke())
            while (unread.TryTake(out var line, TimeSpan.FromSeconds(0.5)))
                if (line.Contains(text))
                    return;
        Assert.Fail($"The game never printed {text}. {Errors}");
    }

    /// <summary>Asks the program to end, which it takes as it does the window's close button.</summary>
    public void Close() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        unread.Dispose();
    }
}
