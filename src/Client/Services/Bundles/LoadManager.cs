namespace Zyr.AssetBundles;

/// <summary>
/// The download queue: merges requests by bundle, lets foreground loads overtake background ones, retries and fills the cache.
/// </summary>
public sealed class LoadManager : Singleton<LoadManager>
{
    private readonly Queue<LoadAsset> waitingList = [];
    private readonly List<LoadSet> mergeLoadList = [];
    private readonly List<LoadProcessor> processorRunningList = [];

    /// <summary>Lower values come first. The last two only fill the disk cache, and the last gives way to any other.</summary>
    public enum LoadType { StreamingAssets, Load, LoadCache, Cache }

    public enum LoadError { None, Net, Hash, Crc, Length }

    /// <summary>Set once the manifest is indexed; the queue does not move before.</summary>
    public bool initialized { get; set; }

    /// <summary>Nothing is waiting, pending or downloading.</summary>
    public bool IsIdle => waitingList.Count + mergeLoadList.Count + processorRunningList.Count == 0;

    public void Load(string assetName, Type type, Action<object?>? callback, LoadType loadType)
    {
        if (loadType != LoadType.Cache || VersionManager.Instance.GetBundle(assetName) is { } bundle && !IsCached(bundle))
            waitingList.Enqueue(new(assetName, type, loadType, callback));
    }

    public void OnUpdate()
    {
        while (waitingList.TryDequeue(out var request))
            PushLoadAsset(request);
        StartNext();
        if (!processorRunningList.Exists(static processor => processor.complete))
            return;
        foreach (var processor in processorRunningList.Where(processor => processor.complete).ToList())
            Finish(processor);
    }

    private static bool IsCached(VersionManager.AssetInfo bundle) => CacheManager.Instance.IsCached(bundle.bundleName, bundle.hash);

    private void PushLoadAsset(LoadAsset request)
    {
        if (VersionManager.Instance.GetBundle(request.assetName) is not { } bundle)
        {
            request.callback?.Invoke(null);
            return;
        }

        // A bundle that is open already answers at once: reading and checking its whole file again, ten megabytes for the item
        // icons, would only be thrown away, as the open bundle is the one that answers.
        if (request.loadType < LoadType.LoadCache && PostProcessor.Instance.AnswerFromOpen(bundle, request))
            return;

        var set = mergeLoadList.Concat(processorRunningList.Select(processor => processor.set))
            .FirstOrDefault(other => other.Bundle.cdn_url == bundle.cdn_url);
        if (set is null)
            mergeLoadList.Add(set = new LoadSet(bundle));
        set.AddSet(request);
    }

    private void StartNext()
    {
        if (mergeLoadList.Count == 0)
            return;
        mergeLoadList.RemoveAll(set => set.IsCacheOnly && IsCached(set.Bundle));
        if (mergeLoadList.MinBy(set => set.loadType) is not { } next)
            return;

        if (processorRunningList.Count >= BundleConfig.MAX_DOWNLOAD_THREAD)
        {
            var background = processorRunningList.Find(processor => processor.set.loadType == LoadType.Cache);
            if (next.loadType == LoadType.Cache || background is null)
                return;
            Retire(background);
            mergeLoadList.Add(background.set);
        }

        mergeLoadList.Remove(next);
        processorRunningList.Add(new LoadProcessor(next));
    }

    // The bundle is opened from its file as the file is hashed, in one reading, and a download that proves whole is kept in the cache.
    private void Finish(LoadProcessor processor)
    {
        var (set, bundle) = (processor.set, processor.set.Bundle);
        string? hash = null;
        if (processor.File is not { } file)
        {
            Log.Warning($"{processor.error} url: {processor.Address} ---- set url: ---{bundle.cdn_url}--- md5: ---{bundle.hash}");
            Retry(processor, LoadError.Net);
        }
        else if (LengthOf(file) != bundle.size)
        {
            Retry(processor, LoadError.Length);
        }
        else if (AssetBundle.Open(file, out hash) is var opened && hash != bundle.hash)
        {
            // Bytes changed in place keep the length, and would open as a bundle of garbled pictures at every start.
            Log.Warning($"A bundle could not be loaded ({LoadError.Hash}): {processor.Address}: the bytes do not have the manifest's hash {bundle.hash}");
            Retry(processor, LoadError.Hash);
        }
        else
        {
            processorRunningList.Remove(processor);
            processor.Keep();
            var isIntact = set.IsCacheOnly || PostProcessor.Instance.Process(opened, set);
            if (!isIntact)
                CacheManager.Instance.Forget(bundle.bundleName);
            else if (!IsCached(bundle))
                CacheManager.Instance.Keep(bundle.bundleName, bundle.hash, file);
            var copy = isIntact ? CacheManager.Instance.GetCachePath(bundle.bundleName, bundle.hash) : "";
            if (copy.Length > 0 && copy != file)
                opened?.MovedTo(copy);

            // Where the game can keep nothing, the bundle goes on reading its download for this run.
            var isReadFrom = copy == file || copy.Length == 0 && isIntact && !set.IsCacheOnly;
            if (processor.remote && !isReadFrom)
                FileSystem.Attempt(() => File.Delete(file));
        }
    }

    private static long LengthOf(string file) => new FileInfo(file) is { Exists: true } info ? info.Length : -1;

    private void Retry(LoadProcessor processor, LoadError error)
    {
        var set = processor.set;
        if (!processor.remote)
            CacheManager.Instance.Forget(set.Bundle.bundleName);
        if (set.retryCount > 0)
        {
            set.retryCount--;
            processor.Download(forceRemote: true);
            return;
        }

        Log.Warning($"A bundle could not be loaded ({error}): {set.Bundle.cdn_url}");
        if (set.FromOrigin)
        {
            Retire(processor);
            PostProcessor.ErrorCallBack(set);
        }
        else
        {
            set.FromOrigin = true;
            processor.Download(forceRemote: true);
        }

        // Until the network is given up for good, a failure at the origin earns the set another attempt there.
        LoadProcessor.CurrentLoadCDNFailCount++;
        set.FromOrigin &= LoadProcessor.IsCdnGivenUp;
    }

    private void Retire(LoadProcessor processor)
    {
        processorRunningList.Remove(processor);
        processor.Terminate();
    }
}
