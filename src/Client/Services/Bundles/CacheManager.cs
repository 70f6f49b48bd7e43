namespace Zyr.AssetBundles;

/// <summary>Keeps downloaded bundles on disk, so that each is fetched once for each hash.</summary>
public sealed class CacheManager : Singleton<CacheManager>
{
    private const char SEPARATOR = '-';

    private readonly Dictionary<string, string> cacheMap = [];

    public static string cacheDir => $"{FileSystem.root}/WWWCache/";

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
    }

    public bool IsCached(string bundleName, string hash) => cacheMap.GetValueOrDefault(bundleName) == hash;

    /// <summary>The cached file's path, or the empty text.</summary>
    public string GetCachePath(string bundleName, string hash) =>
        IsCached(bundleName, hash) ? cacheDir + BundleNameToFileName(bundleName, hash) : "";

    public void WriteToCache(string bundleName, string hash, byte[] bytes)
    {
        if (BundleNameToFileName(bundleName, hash) is { } file && FileSystem.Attempt(() => AtomicFile.Write(cacheDir + file, bytes)))
            cacheMap[bundleName] = hash;
    }

    /// <summary>Gives up a copy that proved damaged, so that the next download replaces it.</summary>
    public void Forget(string bundleName) => cacheMap.Remove(bundleName);

    public bool CleanCache() => FileSystem.DeleteFolder(cacheDir);
}
