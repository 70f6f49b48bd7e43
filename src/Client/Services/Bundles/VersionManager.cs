namespace Zyr.AssetBundles;

/// <summary>The index of the manifest: which bundle holds an asset, where that bundle lies and what the asset needs first.</summary>
public sealed class VersionManager : Singleton<VersionManager>
{
    /// <summary>Opens the error line of a bundle whose name an earlier bundle of the manifest has; none of its assets is indexed.</summary>
    public const string DUPLICATE_BUNDLE = "[Duplicate bundle key]";

    private static readonly Dictionary<string, Type> typeExtension =
        new[] { typeof(Texture), typeof(Sound), typeof(Template) }.ToDictionary(type => type.Name);

    private readonly Dictionary<string, AssetInfo> url2assetinfo = [];
    private readonly Dictionary<string, (AssetInfo Bundle, BundleVO.Asset Detail)> assets = [];
    private BundleVO? bundleVO;

    public static Type GetType(string? strType) => typeExtension.GetValueOrDefault(strType ?? "", typeof(object));

    /// <summary>The base addresses of <see cref="BundleConfig"/> must be set first.</summary>
    public void Init(BundleVO? manifest)
    {
        if (manifest is null)
            return;
        bundleVO = manifest;
        url2assetinfo.Clear();
        assets.Clear();
        foreach (var bundle in manifest.bundles)
        {
            var info = new AssetInfo(bundle.name, BundleConfig.BUNDLE_CDN_PATH + bundle.name, BundleConfig.BUNDLE_SERVER_PATH + bundle.name,
                bundle.hash, bundle.size, bundle.isVariant);
            if (CacheManager.BundleNameToFileName(bundle.name, bundle.hash) is null)
                Log.Error($"Unsafe bundle name, refused: {info.cdn_url}");
            else if (!url2assetinfo.TryAdd(info.cdn_url, info))
                Log.Error(DUPLICATE_BUNDLE + info.cdn_url);
            else
                foreach (var (assetName, detail) in bundle.content)
                    assets.TryAdd(assetName, (info, detail));
        }
    }

    public bool IsInVersion(string? assetName) => GetBundle(assetName) is not null;

    /// <summary>The first bundle of the manifest that lists the asset.</summary>
    public AssetInfo? GetBundle(string? assetName) => string.IsNullOrEmpty(assetName) ? null : assets.GetValueOrDefault(assetName).Bundle;

    public BundleVO.Asset? GetAssetDetail(string? assetName) => assets.GetValueOrDefault(assetName ?? "").Detail;

    public string[]? GetDepAssets(string assetName) => GetAssetDetail(assetName)?.deps;

    /// <summary>Queues every bundle that is not on disk yet, behind whatever the player is waiting for.</summary>
    public void BackgroundLoad()
    {
        foreach (var (assetName, detail) in bundleVO?.bundles.SelectMany(bundle => bundle.content) ?? [])
            LoadManager.Instance.Load(assetName, GetType(detail.type), null, LoadManager.LoadType.Cache);
    }

    /// <summary>An indexed bundle. Its content-delivery address identifies it throughout the pipeline.</summary>
    public sealed record AssetInfo(string bundleName, string cdn_url, string server_url, string hash, long size, bool isVariant);
}
