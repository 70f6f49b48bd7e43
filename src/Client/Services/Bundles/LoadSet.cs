namespace Zyr.AssetBundles;

/// <summary>One request for an asset; the callback receives null on failure.</summary>
public sealed record LoadAsset(string assetName, Type type, LoadManager.LoadType loadType, Action<object?>? callback);

/// <summary>One bundle download and the requests that it answers.</summary>
public sealed class LoadSet(VersionManager.AssetInfo bundle)
{
    public VersionManager.AssetInfo Bundle => bundle;

    /// <summary>In order of arrival.</summary>
    public List<LoadAsset> sets { get; } = [];

    /// <summary>The most urgent among the requests.</summary>
    public LoadManager.LoadType loadType { get; private set; } = LoadManager.LoadType.Cache;

    public bool FromOrigin { get; set; }
    public int retryCount { get; set; } = BundleConfig.RETRY_COUNT;

    /// <summary>Nobody is waiting for an asset: the bundle is only wanted on disk.</summary>
    public bool IsCacheOnly => loadType >= LoadManager.LoadType.LoadCache;

    public void AddSet(LoadAsset request)
    {
        loadType = MoreUrgent(loadType, request.loadType);
        var twin = sets.FindIndex(other => other.assetName == request.assetName && other.type == request.type);
        if (twin >= 0 && sets[twin].callback is null)
            sets[twin] = request with { loadType = MoreUrgent(sets[twin].loadType, request.loadType) };
        else if (twin < 0 || request.callback is not null)
            sets.Add(request);
    }

    private static LoadManager.LoadType MoreUrgent(LoadManager.LoadType first, LoadManager.LoadType second) =>
        first < second ? first : second;
}
