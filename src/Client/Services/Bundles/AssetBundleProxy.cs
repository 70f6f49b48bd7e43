using Newtonsoft.Json;

namespace Zyr.Services;

/// <summary>
/// Obtains the bundle manifest at start-up, from the client itself, the disk or the server, and then drives the download queue.
/// </summary>
public sealed class AssetBundleProxy() : Proxy(NAME)
{
    public const string NAME = "AssetBundleProxy";
    public const string VERSION_PATH_ANDROID = "assets/v1.0/android/version.json";
    public const string BUNDLE_PATH_ANDROID = "assets/v1.0/android/bundle/";
    public const string LOCAl_PATH_VERSION_PATH = "Json/android/version";

    /// <summary>Below this cache-breaker the manifest built into the client is current.</summary>
    private const int FirstServedManifest = 3;

    /// <summary>Far more than the list of every bundle: a longer copy in the cache is damage, and is not read whole.</summary>
    private const int LongestManifest = 64 << 20;

    private string versionUrl = "";
    private Action? callBack;

    public static AssetBundleProxy Instance => Find<AssetBundleProxy>(NAME)!;

    public void InitServerAddress()
    {
        versionUrl = NetAPI.VERSION_SERVER + VERSION_PATH_ANDROID;
        BundleConfig.BUNDLE_SERVER_PATH = NetAPI.VERSION_SERVER + BUNDLE_PATH_ANDROID;
        BundleConfig.BUNDLE_CDN_PATH = NetAPI.BUNDLE_SERVER + BUNDLE_PATH_ANDROID;
    }

    /// <summary>The callback runs once the manifest is installed; when it cannot be had, only built-in art is shown.</summary>
    public void LoadAssetBundle(Action? callBack)
    {
        this.callBack = callBack;
        InitServerAddress();
        var cacheFile = FileSystem.MakeCacheDir(FileSystem.sub_root_bundle_version)
            ? $"{FileSystem.sub_root_bundle_version}{ZyrVersion.BundleCacheId}.json"
            : null;
        if (ZyrVersion.bundle_version_cachebreaker < FirstServedManifest)
            InitBundleData(Resources.LoadText(LOCAl_PATH_VERSION_PATH) ?? "");
        else if (cacheFile is not null && ReadCached(cacheFile) is { } manifest)
            Install(manifest);
        else
            Download(cacheFile);
    }

    public void InitBundleData(string json) => Install(Parse(json));

    public void UpdateBundle()
    {
        if (!LoadManager.Instance.initialized)
            return;
        Bundles.OnUpdate();
        LoadManager.Instance.OnUpdate();
    }

    private static BundleVO Parse(string json) => JsonUtil.ToObject<BundleVO>(json) is { bundles: { } bundles } manifest
        ? bundles.TrueForAll(IsWhole) ? manifest : throw new JsonException("The bundle manifest lists a bundle without its name, hash or assets.")
        : throw new JsonException("The bundle manifest is empty.");

    private static bool IsWhole(BundleVO.Bundle? bundle) =>
        bundle is { name.Length: > 0, hash: not null, content: { } content } && content.Values.All(asset => asset is { type: not null });

    /// <summary>A damaged copy counts as none, so that it is replaced rather than met again at every start.</summary>
    private static BundleVO? ReadCached(string cacheFile)
    {
        try
        {
            return FileSystem.IsFileExists(cacheFile) && AtomicFile.ReadTextAtMost(cacheFile, LongestManifest) is { } json
                ? Parse(json)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            return null;
        }
    }

    // A manifest that will not read is as good as none: it is neither installed nor kept, and the next start asks again.
    private void Download(string? cacheFile) => CoroutineSystem.SyncDownload($"{versionUrl}?r={Time.LocalNow.Ticks}", response =>
    {
        if (response.data is not string json)
            return;
        BundleVO manifest;
        try
        {
            manifest = Parse(json);
        }
        catch (JsonException damaged)
        {
            Log.Warning($"The downloaded bundle manifest is damaged, so only built-in art is shown: {damaged.Message}");
            return;
        }
        Install(manifest);
        if (cacheFile is not null)
            FileSystem.WriteToCacheFile(cacheFile, json);
    }, new DownLoadRequest(NAME, DownLoadType.TXT));

    private void Install(BundleVO manifest)
    {
        VersionManager.Instance.Init(manifest);
        CacheManager.Instance.Init(manifest);
        LoadManager.Instance.initialized = true;
        callBack?.Invoke();
    }
}
