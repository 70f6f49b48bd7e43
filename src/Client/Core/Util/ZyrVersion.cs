namespace Zyr.Core;

/// <summary>Which build of the client is running.</summary>
public static class ZyrVersion
{
    public const string GAME_VERSION = "3.1.4";
    public const string BUILD_VERSION = "183";

    /// <summary>Raised by the server whenever the bundle manifest changes.</summary>
    public static int bundle_version_cachebreaker { get; set; } = 1;

    /// <summary>Selects the development paths, such as the developer login panel.</summary>
    public static bool IsDev => App.IsDev;

    public static bool IsProdEnv => NetAPI.IsProd;

    public static string BundleCacheId => $"{bundle_version_cachebreaker}_{GAME_VERSION}";
}
