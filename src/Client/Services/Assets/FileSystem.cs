using System.Text;

namespace Zyr.Services;

/// <summary>Where the client keeps its files under the data folder, and the few things it does with them.</summary>
public static class FileSystem
{
    /// <summary>The version of the mail database's schema.</summary>
    private const string dbVersion = "ver02_";
    private const string dbName = "message.sqdb";
    private const string KingdomPrefix = "kingdom_";

    public static string root => Path.TrimEndingDirectorySeparator(App.DataFolder);
    public static string root_gds => $"{root}/GDS/";
    public static string root_cache => $"{root}/Cache/";
    public static string root_sqlite => $"{root}/";
    public static string sub_root_gds => $"{root_gds}{KingdomPrefix}{ZyrGameVO.write_kid}/";
    public static string sub_root_bundle_version => $"{root_cache}bundle_version/";
    public static string sub_sqlite_msg => $"{root_sqlite}{KingdomPrefix}{ZyrGameVO.write_kid}/player_{PlayerProxy.Instance.playerId}/";
    public static string file_sqlite_msg => sub_sqlite_msg + dbVersion + dbName;

    // Folders only the owner may enter, as the data folder is: they hold the lord's letters among the rest.
    public static string CreateCacheDir(string dirPath)
    {
        OwnerOnly.CreateFolder(dirPath);
        return dirPath;
    }

    /// <summary>
    /// Makes a cache folder when it is missing. One that cannot be made, as when a file stands in its place, is named in the log and
    /// false is returned: what would be kept there then lasts for this run only.
    /// </summary>
    public static bool MakeCacheDir(string dirPath) => Attempt(
        () => OwnerOnly.CreateFolder(dirPath),
        problem => Log.Warning($"The folder {dirPath} cannot be made{InTheWay(dirPath)}, so what the game keeps there lasts for this run only: {problem}"));

    private static string InTheWay(string dirPath)
    {
        for (var path = Path.TrimEndingDirectorySeparator(dirPath); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return $", as the file {path} stands in its way";
        }
        return "";
    }

    public static bool IsFileExists(string filePath) => File.Exists(filePath);

    public static string ReadAllText(string filePath) => File.ReadAllText(filePath);

    public static bool WriteToCacheFile(string filePath, string text) => WriteToCacheFile(filePath, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces the file in one step, so that a crash cannot leave half a table that later counts as cached. A folder that stands
    /// where the file belongs is named in the log, and what would be kept lasts for this run only, as the caller holds it.
    /// </summary>
    public static bool WriteToCacheFile(string filePath, byte[] bytes) => Attempt(() =>
    {
        if (!Directory.Exists(Path.GetDirectoryName(filePath)))
            throw new DirectoryNotFoundException($"There is no folder for {filePath}.");
        AtomicFile.Write(filePath, bytes);
    }, problem =>
    {
        if (Directory.Exists(filePath))
            Log.Warning($"The file {filePath} cannot be kept, as a folder stands in its place, so it lasts for this run only: {problem}");
        else
            Log.Error(problem);
    });

    public static bool DeleteGDSDir() => DeleteFolder(root_gds);

    public static bool DeleteBundleVersionCacheDir() => DeleteFolder(root_cache);

    public static bool DeletePlayerSqliteDir() => Attempt(() => Directory.Delete(sub_sqlite_msg, recursive: true));

    /// <summary>Goes by the folders' own names: the path of the data folder itself may well hold the word too.</summary>
    public static void DeleteAllSqliteDir()
    {
        foreach (var folder in new DirectoryInfo(root).GetDirectories().Where(folder => folder.Name.Contains(KingdomPrefix)))
            folder.Delete(recursive: true);
    }

    internal static bool DeleteFolder(string folder) =>
        !Directory.Exists(folder) || Attempt(() => Directory.Delete(folder, recursive: true));

    /// <summary>False when the file operation fails.</summary>
    internal static bool Attempt(Action operation, Action<string>? report = null)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            report?.Invoke(exception.Message);
            return false;
        }
    }
}
