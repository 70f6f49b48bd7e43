namespace Zyr.AssetBundles;

/// <summary>The shared handle of one asset: counts its owners' holds, loads it after its dependencies, and tells each owner once.</summary>
public sealed class AssetRef(string assetName, Type assetType, AssetRef? placeholder)
{
    private const float DefaultSurvivalTime = 10;

    private readonly OrderedDictionary<object, Action<object?>?> _handlers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> awaitedDeps = [];
    private AssetRef[] _depAssets = [];

    public enum Status { LoadingDeps, Loading, Loaded, UnLoading, UnLoaded, Error }

    public enum Location { Local, Remote }

    public string name => assetName;
    public Type type => assetType;
    public object? asset { get; private set; }
    public Status status { get; private set; } = Status.UnLoaded;
    public Location location { get; private set; }
    public int Holds { get; private set; }

    /// <summary>The game time at which a handle that nobody holds may be unloaded.</summary>
    public double unloadTime { get; private set; }

    /// <summary>Seconds from the last release to <see cref="unloadTime"/>.</summary>
    public float survivalTime
    {
        get;
        set
        {
            field = value;
            placeholder?.survivalTime = value;
        }
    } = DefaultSurvivalTime;

    /// <summary>Takes a hold. The handler replaces any that the owner left before, and runs at once when the asset is at hand.</summary>
    public void Retrieve(object? obj, Action<object?>? handler)
    {
        if (!IsAlive(obj))
            return;
        Holds++;
        _handlers[obj!] = handler;
        if (asset is not null)
            CallBack();
        else
            placeholder?.Retrieve(obj, handler);
        if (status != Status.LoadingDeps)
            LoadDeps();
    }

    public void Release(object? owner)
    {
        Holds--;
        if (owner is not null)
            _handlers.Remove(owner);
        if (asset is null)
            placeholder?.Release(owner);
        if (Holds >= 1)
            return;
        status = Status.UnLoading;
        unloadTime = Time.Now + survivalTime;
        UnloadDeps();
    }

    internal void Unload()
    {
        (status, asset) = (Status.UnLoaded, null);
        _handlers.Clear();
        PostProcessor.Instance.UnloadBundleWithAssetName(name);
    }

    private static bool IsAlive(object? owner) => owner is not (null or Node { IsDestroyed: true } or Component { IsDestroyed: true });

    private void LoadDeps()
    {
        status = Status.LoadingDeps;

        // While the set is empty, dependencies that answer at once are ignored.
        awaitedDeps.Clear();
        var versions = VersionManager.Instance;
        _depAssets =
        [
            .. (versions.GetDepAssets(name) ?? []).Select(versions.GetAssetDetail).OfType<BundleVO.Asset>()
                .Select(dep => Bundles.LoadAsset(this, dep.name, VersionManager.GetType(dep.type), loaded => OnDepLoaded(dep.name, loaded)))
                .OfType<AssetRef>(),
        ];
        awaitedDeps.UnionWith(_depAssets.Where(dep => dep.status is Status.LoadingDeps or Status.Loading).Select(dep => dep.name));
        if (awaitedDeps.Count == 0)
            Load();
    }

    private void OnDepLoaded(string depName, object? loaded)
    {
        if (status != Status.LoadingDeps || !awaitedDeps.Remove(depName))
            return;
        if (loaded is null)
            Fail();
        else if (awaitedDeps.Count == 0)
            Load();
    }

    private void Load()
    {
        status = Status.Loading;
        location = VersionManager.Instance.IsInVersion(name) ? Location.Remote : Location.Local;
        if (asset is not null || location == Location.Local)
            Succeed(asset ?? LoadBuiltIn(name.Contains('/') ? name : $"Textures/localbundle/{name}") ?? BuiltInTemplate(name));
        else
            LoadManager.Instance.Load(name, type, OnDownloaded, LoadManager.LoadType.Load);
    }

    private object? LoadBuiltIn(string path)
    {
        var found = Resources.LoadTexture(path) ?? Resources.LoadSound(path) ?? (object?)Templates.Find(path);
        return type.IsInstanceOfType(found) ? found : null;
    }

    /// <summary>Figures are made by code, so a template that travels in no bundle is built in under its own name.</summary>
    private object? BuiltInTemplate(string path) => type == typeof(Template) ? Templates.Find(path) : null;

    private void OnDownloaded(object? loaded)
    {
        if (loaded is null)
            Fail();
        else
            Succeed(loaded);
    }

    private void Succeed(object? loaded)
    {
        // Art from a bundle is awaited under an indicator, and may as well wait the frame or two that a worker takes to decode it.
        if (loaded is Texture picture)
            picture.ShowsOnceDecoded = true;
        (status, asset) = (Status.Loaded, loaded);
        placeholder?.Release(null);
        CallBack();
    }

    private void Fail()
    {
        status = Status.Error;
        UnloadDeps();
        CallBack();
    }

    private void CallBack()
    {
        // Emptied first, because a handler may well ask for this asset again.
        var waiting = _handlers.ToList();
        _handlers.Clear();
        foreach (var (_, handler) in waiting.Where(entry => IsAlive(entry.Key)))
            Log.Guard(() => handler?.Invoke(asset));
    }

    private void UnloadDeps()
    {
        var held = _depAssets;
        _depAssets = [];
        foreach (var dep in held)
            Bundles.UnloadAsset(dep, this, immediate: false);
    }
}
