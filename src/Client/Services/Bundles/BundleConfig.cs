namespace Zyr.AssetBundles;

/// <summary>The limits of bundle downloading and the two folders that bundles are fetched from.</summary>
public static class BundleConfig
{
    public const int MAX_DOWNLOAD_THREAD = 1;
    public const int RETRY_COUNT = 1;

    public static string BUNDLE_CDN_PATH { get; set; } = "";

    /// <summary>The origin, used when the content-delivery network fails.</summary>
    public static string BUNDLE_SERVER_PATH { get; set; } = "";
}
