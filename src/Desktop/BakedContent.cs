using Zyr.I18N;

namespace Zyr.Desktop;

/// <summary>Finds what the build baked: the nearest "content" folder at or above the program.</summary>
public static class BakedContent
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "builtin")))
                return Path.Combine(folder.FullName, "content");
        throw new LaunchException("The game's content is missing; \"dotnet run --project src/Desktop\" bakes it.");
    }

    /// <summary>
    /// Stops a start on damaged built-in texts before anything is written, as the server does on damaged tables. The loading screen
    /// says it all the same, in the program's own copy of its texts.
    /// </summary>
    public static void CheckTexts(string content)
    {
        var file = Path.Combine(content, "builtin", HardCodeSystem.FilePath);
        string? problem;
        try
        {
            problem = HardCodeSystem.Problem(File.ReadAllText(file));
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException)
        {
            problem = unread.Message;
        }
        if (problem is not null)
            throw new LaunchException(
                $"The game's built-in texts in {file} are damaged ({problem}); build the game again to restore them.", "launch.content.damaged", file);
    }
}
