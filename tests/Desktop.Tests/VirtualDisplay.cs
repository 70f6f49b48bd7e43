using System.Diagnostics;

namespace Zyr.Desktop.Tests;

/// <summary>An X server without a screen, and a hand to click on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process? windowManager;

    /// <param name="withWindowManager">Whether windows are framed, placed and filled to the screen by a window manager, as on a desktop.</param>
    public VirtualDisplay(bool withWindowManager = false)
    {
        var isInstalled = new[] { "Xvfb", "xdotool" }.All(IsOnPath);
        Assert.SkipWhen(!isInstalled && Environment.GetEnvironmentVariable("CI") != "true", "Xvfb and xdotool are not installed.");

        // Given a descriptor, the server picks a free display and writes its number there once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp") { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
        if (!withWindowManager)
            return;
        Assert.SkipWhen(!IsOnPath("openbox") && Environment.GetEnvironmentVariable("CI") != "true", "Openbox is not installed.");
        // A window manager takes over the windows it finds when it starts, so nothing need wait for it.
        windowManager = Process.Start(new ProcessStartInfo("openbox") { Environment = { ["DISPLAY"] = Name }, RedirectStandardError = true })!;
    }

    public string Name { get; }

    public void Do(string command) => Assert.True(Try(command, out _), $"xdotool {command} failed.");

    /// <summary>
    /// Whether the command did all it was asked, for one that may find nothing to act on, and what it printed. A search that met a
    /// window going away while it walked the windows, as a game's first frames and the window manager's own come and go, acted on
    /// nothing yet and is made again.
    /// </summary>
    public bool Try(string command, out string printed)
    {
        for (var attempt = 1; ; attempt++)
        {
            var start = new ProcessStartInfo("xdotool", command)
            {
                Environment = { ["DISPLAY"] = Name },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var hand = Process.Start(start)!;
            var complaint = hand.StandardError.ReadToEndAsync();
            printed = hand.StandardOutput.ReadToEnd().Trim();
            var isDone = hand.WaitForExit(TimeSpan.FromMinutes(1)) && hand.ExitCode == 0;
            if (isDone || attempt == 3 || !complaint.Result.Contains("BadWindow", StringComparison.Ordinal))
                return isDone;
        }
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.Dispose();
        server.Kill();
        server.Dispose();
    }

    private static bool IsOnPath(string program) =>
        Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}
