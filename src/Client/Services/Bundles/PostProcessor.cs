namespace Zyr.AssetBundles;

/// <summary>Answers a finished download's requests, and keeps each regular bundle open while assets from it are in use.</summary>
public sealed class PostProcessor : Singleton<PostProcessor>
{
    private readonly Dictionary<string, BundleStatus> _bundleCache = [];

    public static void ErrorCallBack(LoadSet set) => set.sets.ForEach(request => Answer(request, null));

    /// <returns>False when the file opened was not a bundle; the requests have then been answered with nothing.</returns>
    public bool Process(AssetBundle? opened, LoadSet set)
    {
        var status = set.Bundle.isVariant ? null : _bundleCache.GetValueOrDefault(set.Bundle.hash);
        if (status is { assetBundle.IsIntact: false })
            status = null;
        if ((status?.assetBundle ?? opened) is not { } bundle)
        {
            ErrorCallBack(set);
            return false;
        }

        var requests = set.sets.Where(request => request.loadType != LoadManager.LoadType.Cache);
        if (set.Bundle.isVariant)
            AnswerWithMainAsset(bundle, requests);
        else
            AnswerByName(_bundleCache[set.Bundle.hash] = status ?? new BundleStatus(bundle), requests);
        return true;
    }

    /// <summary>
    /// Answers a request from its bundle where that is open; false where the bundle must be read first. An open bundle whose copy on
    /// disk has gone or changed since is closed, and its copy forgotten, so that the bundle is fetched again.
    /// </summary>
    public bool AnswerFromOpen(VersionManager.AssetInfo bundle, LoadAsset request)
    {
        if (bundle.isVariant || !_bundleCache.TryGetValue(bundle.hash, out var status))
            return false;
        var asset = status.assetBundle.Load(request.assetName, request.type);
        if (!status.assetBundle.IsIntact)
        {
            Log.Warning($"The cached copy of an open bundle has gone or changed, so it is fetched again: {bundle.cdn_url}");
            _bundleCache.Remove(bundle.hash);
            CacheManager.Instance.Forget(bundle.bundleName);
            return false;
        }
        status.refCount++;
        Answer(request, asset);
        return true;
    }

    /// <summary>Drops one reference to the asset's bundle. Closing it leaves the assets already handed out usable.</summary>
    public void UnloadBundleWithAssetName(string assetName)
    {
        if (VersionManager.Instance.GetBundle(assetName)?.hash is { } hash && _bundleCache.TryGetValue(hash, out var status)
            && --status.refCount == 0)
            _bundleCache.Remove(hash);
    }

    private static void AnswerWithMainAsset(AssetBundle bundle, IEnumerable<LoadAsset> requests)
    {
        object? asset = null;
        foreach (var request in requests)
            Answer(request, asset = request.type == typeof(Template) ? bundle.MainAsset : asset);
    }

    private static void AnswerByName(BundleStatus status, IEnumerable<LoadAsset> requests)
    {
        foreach (var request in requests)
        {
            status.refCount++;
            Answer(request, status.assetBundle.Load(request.assetName, request.type));
        }
    }

    private static void Answer(LoadAsset request, object? asset) => Log.Guard(() => request.callback?.Invoke(asset));

    private sealed record BundleStatus(AssetBundle assetBundle)
    {
        public int refCount { get; set; }
    }
}
