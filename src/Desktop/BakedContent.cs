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
}
