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
    /// <returns>Whether a program of the desktop took it.</returns>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web address: {url}");
            return false;
        }
        if (Options.Host.OpenUrl(address))
            return true;
        Log.Warning($"The desktop opened no program for {address.Scheme} addresses");
        return false;
    }
}
