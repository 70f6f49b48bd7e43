/*
 * Turns the program's arguments into one immutable record of options, starting from the defaults
 * set on its properties. Parse takes the first option, calls itself on the rest and lays its own
 * value over that result.
 */
namespace Zyr.Desktop;

/// <summary>The command line.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Zyr, a kingdom strategy game.

          --data-dir DIR    where the world, preferences, caches and the log are kept
                            (default: "Zyr" in your application-data folder)
          --settings FILE   a JSON file of settings, such as other servers to play on
          --dev             show the developer login panel and print the log
          --no-opengl       draw with the processor alone
          --help            show this text
        """;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; an empty answer would
    /// make this a relative "Zyr" in the current directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zyr");

    public string? SettingsFile { get; init; }
    public bool IsDev { get; init; }
    public bool UseOpenGL { get; init; } = true;
    public bool ShowHelp { get; init; }

    /// <summary>
    /// The leftmost of a repeated option wins, as it is applied last: "--data-dir a --data-dir b"
    /// gives a. Help ends the reading, so later arguments go unchecked, while an unknown one before
    /// it still throws.
    /// </summary>
    public static LaunchOptions Parse(string[] args) => args switch
    {
        [] => new LaunchOptions(),
        ["--data-dir", var folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--settings", var file, .. var rest] => Parse(rest) with { SettingsFile = file },
        ["--dev", .. var rest] => Parse(rest) with { IsDev = true },
        ["--no-opengl", .. var rest] => Parse(rest) with { UseOpenGL = false },
        ["--help" or "-h", ..] => new LaunchOptions { ShowHelp = true },
        ["--data-dir" or "--settings"] => throw new LaunchException($"{args[0]} needs a path after it."),
        _ => throw new LaunchException($"{args[0]} is not an option; --help lists them."),
    };
}
