using System.Drawing;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zyr.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private const int MinimumWidth = 667, MinimumHeight = 375;
    private static readonly Rectangle[] Displays = [new(0, 0, 1600, 900), new(1600, 0, 1280, 1024)];

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zyr-test-");

    [Theory]
    [InlineData("100 120 900 560 windowed", true)]
    [InlineData("1700 40 1000 700 fullscreen", true)] // on the second display
    [InlineData("-300 0 900 560 windowed", true)] // a third off the left edge
    [InlineData("-600 0 900 560 windowed", false)] // most of it off the left edge
    [InlineData("100 -10 900 560 windowed", false)] // its top above every display
    [InlineData("5000 5000 900 560 windowed", false)] // on a display that is gone
    [InlineData("100 120 2000 1200 windowed", false)] // larger than any display
    [InlineData("100 120 400 300 windowed", false)] // smaller than the window may be
    [InlineData("100 120 900 560 maximised", false)]
    [InlineData("100 120 900", false)]
    [InlineData("100 120 9e2 560 windowed", false)]
    [InlineData("100 120 99999999999 560 windowed", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_kept_placement_is_taken_only_when_whole_and_on_a_display(string? written, bool isTaken)
    {
        var placement = WindowPlacement.Read(written, Displays, MinimumWidth, MinimumHeight);
        Assert.Equal(isTaken ? written : null, placement?.ToString());
    }

    /// <summary>
    /// Under a window manager, as on a desktop: F11 fills the screen and Alt+Enter leaves it, and the next launch opens the window
    /// where it was left, filling the screen or not. A placement off every display opens it as on a first launch.
    /// </summary>
    [Fact]
    public void The_window_fills_the_screen_at_a_key_and_opens_where_it_was_left()
    {
        using var display = new VirtualDisplay(withWindowManager: true);
        const string Window = "search --sync --onlyvisible --name ^Zyr$";
        WindowPlacement moved;
        using (var game = new RunningGame(display.Name, "--data-dir", data.FullName))
        {
            display.Do($"{Window} windowsize --sync %1 900 560 windowmove --sync %1 100 120");
            // The size may be kept before the move lands: the first launch centres the window, above the row it is moved to.
            moved = KeptUntil(game, placement => placement is { Width: 900, Height: 560, IsFullscreen: false, Y: >= 120 });
            display.Do($"{Window} key --window %1 F11");
            Assert.Equal(moved with { IsFullscreen = true }, KeptUntil(game, placement => placement.IsFullscreen));
            // The game keeps the state it asked for; the window manager may fill the screen a moment later.
            Until(game, () => Size(display) == (1600, 900));
            ClosesCleanly(game);
        }

        using (var game = new RunningGame(display.Name, "--data-dir", data.FullName))
        {
            Until(game, () => Size(display) == (1600, 900));
            display.Do($"{Window} key --window %1 alt+Return");
            Assert.Equal(moved, KeptUntil(game, placement => !placement.IsFullscreen));
            Until(game, () => Size(display) == (900, 560));
            ClosesCleanly(game);
        }

        Keep("5000 5000 900 560 windowed");
        using (var game = new RunningGame(display.Name, "--data-dir", data.FullName))
        {
            Until(game, () => Size(display) == (1334, 750));
            var kept = KeptUntil(game, placement => placement.X != 5000);
            Assert.Equal((1334, 750, false), (kept.Width, kept.Height, kept.IsFullscreen));
            ClosesCleanly(game);
        }
    }

    public void Dispose() => data.Delete(recursive: true);

    private static void ClosesCleanly(RunningGame game)
    {
        game.Close();
        var code = game.ExitCode();
        Assert.True(code == 0, $"The game ended with {code}. {game.Errors}");
    }

    private static (int Width, int Height) Size(VirtualDisplay display)
    {
        if (!display.Try("search --onlyvisible --name ^Zyr$ getwindowgeometry --shell %1", out var printed))
            return default;
        var values = printed.Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(values["WIDTH"]), int.Parse(values["HEIGHT"]));
    }

    /// <summary>Looks again and again while the game runs, until the condition holds.</summary>
    private static void Until(RunningGame game, Func<bool> condition, [CallerLineNumber] int line = 0)
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !condition();)
        {
            Assert.False(game.Ends(TimeSpan.FromSeconds(0.1)), $"The game ended. {game.Errors}");
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), $"The window never came to the state awaited at line {line}.");
        }
    }

    /// <summary>The placement in the preferences, once it is as awaited.</summary>
    private WindowPlacement KeptUntil(RunningGame game, Func<WindowPlacement, bool> condition, [CallerLineNumber] int line = 0)
    {
        WindowPlacement? found = null;
        Until(game, () => (found = Kept()) is { } placement && condition(placement), line);
        return found!.Value;
    }

    private WindowPlacement? Kept()
    {
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Preferences));
            return WindowPlacement.Read(values?.GetValueOrDefault(WindowPlacement.PreferenceKey), Displays, MinimumWidth, MinimumHeight);
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return null;
        }
    }

    private void Keep(string placement)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Preferences))!;
        values[WindowPlacement.PreferenceKey] = placement;
        File.WriteAllText(Preferences, JsonSerializer.Serialize(values));
        File.Delete(Path.ChangeExtension(Preferences, ".copy.json"));
    }

    private string Preferences => Path.Combine(data.FullName, "preferences.json");
}
