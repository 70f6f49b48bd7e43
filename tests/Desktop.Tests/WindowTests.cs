using Zyr.Contracts;

namespace Zyr.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zyr-test-");

    /// <summary>The second case draws without OpenGL in a window of another shape, which the screen grows to fill.</summary>
    [Theory]
    [InlineData(new string[0], "1334 750", "667 601")]
    [InlineData(new[] { "--no-opengl" }, "800 800", "400 535")]
    public void A_real_click_on_the_login_button_logs_in_and_closing_exits_cleanly(string[] options, string size, string loginButton)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display.Name, ["--dev", "--data-dir", data.FullName, .. options]);
        const string window = "search --sync --onlyvisible --name ^Zyr$";
        game.Until($"\"cmd\":{Cmd.VerifyLineServer}", () => display.Do($"{window} windowsize %1 {size} mousemove --window %1 {loginButton} click 1"));
        game.Until($"\"cmd\":{Cmd.ActivityList}");

        // The second copy says so on the console and in a window of its own, whose button closes it.
        using (var second = new RunningGame(display.Name, "--data-dir", data.FullName))
        {
            var shown = PressTheNoticesButton(display, second);
            Assert.Equal((1, true, true), (second.ExitCode(), shown, second.Errors.StartsWith("Another copy")));
        }

        game.Close();
        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("[Exception]", game.Errors);
        Assert.Contains("user_id", File.ReadAllText(Path.Combine(data.FullName, "preferences.json")));
    }

    [Fact]
    public void Without_a_sound_card_the_game_says_once_that_it_plays_silent_instead_of_the_sound_systems_complaints()
    {
        const string Cards = "/proc/asound/cards";
        Assert.SkipWhen(File.Exists(Cards) && File.ReadAllText(Cards).Contains('['), "This machine has a sound card.");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display.Name, ["--data-dir", data.FullName], typeof(LaunchOptions).Assembly.Location, audio: "alsa");
        game.Until("No sound device was found");
        game.Close();

        // Closed this early, before its window has started, the game may end on the signal itself; what it printed is what counts.
        Assert.True(game.Ends(TimeSpan.FromMinutes(1)));
        Assert.DoesNotContain("ALSA", game.Errors);
    }

    /// <summary>
    /// A copy of the program installed beside content whose built-in texts are spoiled. Those texts are what the loading screen speaks
    /// with, so the window says what is wrong in the program's own copy of them; nothing is written, and its button ends the run.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Damaged_built_in_texts_are_named_in_a_window_that_closes_at_a_tap_and_nothing_is_written(bool isThere)
    {
        using var display = new VirtualDisplay();
        var install = Directory.CreateTempSubdirectory("zyr-install-");
        try
        {
            var (program, texts) = InstallWithSpoiledTexts(install.FullName, isThere);
            using var game = new RunningGame(display.Name, ["--data-dir", data.FullName], program);
            var shown = PressTheNoticesButton(display, game);
            Assert.Equal((1, true), (game.ExitCode(), shown));
            Assert.StartsWith($"The game's built-in texts in {texts} are damaged (", game.Errors);
            Assert.DoesNotContain("[Exception]", game.Errors);
            Assert.Empty(data.GetFileSystemInfos());
        }
        finally
        {
            install.Delete(recursive: true);
        }
    }

    /// <summary>On a desktop smaller than the logical screen the window opens whole, in the game's shape, inside the free area.</summary>
    [Theory]
    [InlineData(1600, 900, 1334, 750)]
    [InlineData(1334, 750, 1334, 750)]
    [InlineData(1280, 720, 1152, 647)]
    [InlineData(1024, 768, 921, 518)]
    [InlineData(1920, 600, 960, 540)]
    [InlineData(0, 0, 1334, 750)]
    public void The_window_opens_inside_a_small_desktop(int freeWidth, int freeHeight, int width, int height) =>
        Assert.Equal((width, height), GameWindow.OpeningSize(freeWidth, freeHeight));

    [Theory]
    [InlineData("There is no display")]
    [InlineData("--fast is not an option", "--fast")]
    [InlineData("--settings needs a path", "--settings")]
    [InlineData("The settings in absent.json cannot be read", "--settings", "absent.json")]
    public void What_stops_the_game_from_starting_is_said_in_one_line(string expected, params string[] options)
    {
        using var game = new RunningGame(display: null, ["--data-dir", data.FullName, .. options]);
        Assert.Equal(1, game.ExitCode());
        Assert.StartsWith(expected, game.Errors);
        Assert.DoesNotContain('\n', game.Errors);
    }

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>Presses the button of the notice that a start which cannot go on shows, until the program ends; whether it showed.</summary>
    private static bool PressTheNoticesButton(VirtualDisplay display, RunningGame game)
    {
        var shown = false;
        for (var tries = 0; tries < 240 && !game.Ends(TimeSpan.FromSeconds(0.5)); tries++)
        {
            if (display.Try($"search --onlyvisible --pid {game.Id} --name ^Zyr$", out var found) && found.Length > 0)
                shown = display.Try($"windowsize {found} 1334 750 mousemove --window {found} 667 488 click 1", out _) || shown;
        }
        return shown;
    }

    /// <summary>Copies the program into a folder and lays a content folder beside it that links to the real one, but for the texts.</summary>
    /// <param name="isThere">Whether the texts are there, cut short, or left out.</param>
    private static (string Program, string Texts) InstallWithSpoiledTexts(string folder, bool isThere)
    {
        var built = Path.GetDirectoryName(typeof(LaunchOptions).Assembly.Location)!;
        foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, "bin", Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var content = BakedContent.Find();
        var texts = Path.Combine(folder, "content", "builtin", I18N.HardCodeSystem.FilePath);
        LinkAllBut(content, Path.Combine(folder, "content"), Path.Combine(content, "builtin", I18N.HardCodeSystem.FilePath));
        if (isThere)
            File.WriteAllText(texts, File.ReadAllText(Path.Combine(content, "builtin", I18N.HardCodeSystem.FilePath))[..300]);
        return (Path.Combine(folder, "bin", Path.GetFileName(typeof(LaunchOptions).Assembly.Location)), texts);

        // Links every entry of a folder into another, except those on the way to the file left out.
        static void LinkAllBut(string from, string to, string left)
        {
            Directory.CreateDirectory(to);
            foreach (var entry in Directory.GetFileSystemEntries(from))
            {
                var link = Path.Combine(to, Path.GetFileName(entry));
                if (left.StartsWith(entry + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                    LinkAllBut(entry, link, left);
                else if (entry != left)
                    File.CreateSymbolicLink(link, entry);
            }
        }
    }
}
