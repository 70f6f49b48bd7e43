namespace Zyr.AssetBundles;

/// <summary>
/// The way to downloadable art. An asset that no bundle lists comes from the built-in resources, a bare name from "Textures/localbundle/".
/// </summary>
public static class Bundles
{
    /// <summary>Sweeps are rare, so that a window that is closed and soon reopened finds its pictures at hand.</summary>
    private const double SweepPeriod = 60;

    private static readonly OrderedDictionary<(string Name, Type Type), AssetRef> assetCache = [];
    private static double nextSweep;

    /// <summary>
    /// Takes a hold on an asset for an owner, usually a node or a component. The callback runs once, perhaps before this returns, with
    /// the asset or null; it does not run when the owner is gone by then.
    /// </summary>
    public static AssetRef? LoadAsset<T>(object? obj, string? assetName, Action<T?>? callBack, string? proxyName = null,
        bool isProxy = false)
        where T : class => LoadAsset(obj, assetName, typeof(T), asset => callBack?.Invoke(asset as T), proxyName, isProxy);

    /// <param name="proxyName">An asset to stand in until this one arrives.</param>
    /// <param name="isProxy">Only finds or makes the handle, without taking a hold.</param>
    public static AssetRef? LoadAsset(object? obj, string? assetName, Type type, Action<object?>? callBack, string? proxyName = null,
        bool isProxy = false)
    {
        if (string.IsNullOrEmpty(assetName))
            return null;
        if (!assetCache.TryGetValue((assetName, type), out var handle))
        {
            var placeholder = proxyName == assetName ? null : LoadAsset(obj, proxyName, type, null, isProxy: true);
            assetCache[(assetName, type)] = handle = new AssetRef(assetName, type, placeholder);
        }

        if (!isProxy)
            handle.Retrieve(obj, callBack);
        return handle;
    }

    public static void UnloadAsset<T>(string? assetName, object? obj, bool immediate) => UnloadAsset(assetName, typeof(T), obj, immediate);

    public static void UnloadAsset(AssetRef? asset, object? obj, bool immediate)
    {
        if (asset is not null)
            UnloadAsset(asset.name, asset.type, obj, immediate);
    }

    /// <summary>Gives an owner's hold back. The last part of an asset's path is enough to name it.</summary>
    public static void UnloadAsset(string? assetName, Type type, object? obj, bool immediate)
    {
        if (string.IsNullOrEmpty(assetName))
            return;
        var names = assetCache.Keys.Select(key => key.Name);
        var name = names.Contains(assetName) ? assetName : names.FirstOrDefault(path => path.EndsWith($"/{assetName}"));
        if (name is null || !assetCache.TryGetValue((name, type), out var handle))
            return;
        if (immediate)
            handle.survivalTime = 0;
        handle.Release(obj);
    }

    public static void OnUpdate()
    {
        if (Time.Now < nextSweep)
            return;
        nextSweep = Time.Now + SweepPeriod;
        HeartBeat();
    }

    /// <summary>Forgets the assets that nobody has held for their survival time, which leaves them to the garbage collector.</summary>
    public static void HeartBeat()
    {
        var due = assetCache.Values.Where(handle => handle.status == AssetRef.Status.UnLoading && handle.unloadTime <= Time.Now);
        foreach (var handle in due.ToList())
        {
            assetCache.Remove((handle.name, handle.type));
            handle.Unload();
        }
    }
}
