namespace Zyr.Engine;

/// <summary>The application around the game.</summary>
public static class App
{
    public static string DataFolder => Options.DataFolder ?? throw new InvalidOperationException("This stage has no data folder.");

    /// <summary>Started with the developer switch.</summary>
    public static bool IsDev => Setting("dev") == "true";

    public static string Clipboard
    {
        get => Options.Host.Clipboard;
        set => Options.Host.Clipboard = value;
    }

    private static StageOptions Options => Stage.Current.Options;

    public static string? Setting(string name) => Options.Settings.GetValueOrDefault(name);

    public static void Quit() => Stage.Current.IsQuitRequested = true;

    /// <summary>
    /// Opens a web page, or a new mail in the mail program. Anything else is refused, because a desktop shell would run whatever it
    /// is given.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Options.Host.OpenUrl(address);
        else
            Log.Warning($"Not a web address: {url}");
    }
}
