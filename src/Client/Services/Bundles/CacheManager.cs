namespace Zyr.AssetBundles;

/// <summary>Keeps downloaded bundles on disk, so that each is fetched once for each hash.</summary>
public sealed class CacheManager : Singleton<CacheManager>
{
    private const char SEPARATOR = '-';
    private const string DOWNLOAD_EXTENSION = ".download";

    private static int leavesTemporaryFiles;

    private readonly Dictionary<string, string> cacheMap = [];

    public static string cacheDir => $"{FileSystem.root}/WWWCache/";

    // Downloads are written beside the cache, until each has been checked and is renamed into it.
    private static string downloadDir => $"{cacheDir}Downloads/";

    /// <summary>Null when a manifest's name or hash could lead out of the cache folder on any system.</summary>
    public static string? BundleNameToFileName(string? bundleName, string? hash)
    {
        var fileName = $"{hash}{SEPARATOR}{bundleName?.Replace("/", "__")}";
        return fileName.AsSpan().ContainsAny("/\\:\0") ? null : fileName;
    }

    /// <summary>Indexes the files that are current for the manifest and deletes older copies of its bundles.</summary>
    public void Init(BundleVO? vo)
    {
        if (vo is null)
            return;
        cacheMap.Clear();
        var unclaimed = FileSystem.MakeCacheDir(cacheDir) ? new DirectoryInfo(cacheDir).GetFiles().Select(file => file.Name).ToHashSet() : [];
        foreach (var bundle in vo.bundles)
        {
            if (BundleNameToFileName(bundle.name, bundle.hash) is { } file && unclaimed.Remove(file))
                cacheMap.TryAdd(bundle.name, bundle.hash);
        }

        var listed = vo.bundles.Select(bundle => BundleNameToFileName(bundle.name, hash: "")).ToHashSet();
        foreach (var file in unclaimed.Where(file => file.IndexOf(SEPARATOR) is >= 0 and var end && listed.Contains(file[end..])))
            FileSystem.Attempt(() => File.Delete(cacheDir + file));

        // What a download left unfinished as the game stopped is of no use.
        var ownDownloads = $"{Environment.ProcessId}{SEPARATOR}";
        var downloads = Directory.Exists(downloadDir) ? new DirectoryInfo(downloadDir).GetFiles() : [];
        foreach (var file in downloads.Where(file => !file.Name.StartsWith(ownDownloads, StringComparison.Ordinal)))
            FileSystem.Attempt(file.Delete);
    }

    public bool IsCached(string bundleName, string hash) => cacheMap.GetValueOrDefault(bundleName) == hash;

    /// <summary>The cached file's path, or the empty text.</summary>
    public string GetCachePath(string bundleName, string hash) =>
        IsCached(bundleName, hash) ? cacheDir + BundleNameToFileName(bundleName, hash) : "";

    /// <summary>
    /// A new file for a download to fill: beside the cache, so that keeping it there once checked is only a rename, or among the
    /// system's temporary files where the game can keep nothing.
    /// </summary>
    public static string DownloadPath()
    {
        var ownDownloads = $"{Environment.ProcessId}{SEPARATOR}";
        if (Directory.Exists(cacheDir) && FileSystem.Attempt(() => OwnerOnly.CreateFolder(downloadDir)))
            return $"{downloadDir}{ownDownloads}{Guid.NewGuid():N}{DOWNLOAD_EXTENSION}";

        // The bundles read from there last for this run only.
        if (Interlocked.Exchange(ref leavesTemporaryFiles, 1) == 0)
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                foreach (var file in Directory.GetFiles(Path.GetTempPath(), $"{ownDownloads}*{DOWNLOAD_EXTENSION}"))
                    FileSystem.Attempt(() => File.Delete(file));
            };
        }
        return $"{Path.GetTempPath()}{ownDownloads}{Guid.NewGuid():N}{DOWNLOAD_EXTENSION}";
    }

    /// <summary>Moves a checked download into the cache; false, and the download left where it was, when it cannot be kept there.</summary>
    public bool Keep(string bundleName, string hash, string download)
    {
        if (BundleNameToFileName(bundleName, hash) is not { } file || !FileSystem.Attempt(() => File.Move(download, cacheDir + file, overwrite: true)))
            return false;
        cacheMap[bundleName] = hash;
        return true;
    }

    /// <summary>Gives up a copy that proved damaged, so that the next download replaces it.</summary>
    public void Forget(string bundleName) => cacheMap.Remove(bundleName);

    public bool CleanCache() => FileSystem.DeleteFolder(cacheDir);
}
