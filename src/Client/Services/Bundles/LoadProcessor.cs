namespace Zyr.AssetBundles;

/// <summary>A download slot: fetches one set's bundle from the disk cache, the content-delivery network or the origin.</summary>
public sealed class LoadProcessor
{
    private const int MAX_LOAD_CDN_THRESHOLD = 3;

    private int attempt;

    public LoadProcessor(LoadSet set)
    {
        this.set = set;
        Download(forceRemote: false);
    }

    /// <summary>How often a set has used up its retries in this process.</summary>
    public static int CurrentLoadCDNFailCount { get; set; }

    /// <summary>The network has failed so often that every download starts at the origin.</summary>
    public static bool IsCdnGivenUp => CurrentLoadCDNFailCount > MAX_LOAD_CDN_THRESHOLD;

    public LoadSet set { get; }
    public string Address { get; private set; } = "";

    /// <summary>False when the bytes are those of the disk cache.</summary>
    public bool remote { get; private set; }

    /// <summary>The file that holds the bundle: its copy in the disk cache, or one that a download has just filled.</summary>
    public string? File { get; private set; }

    public string? error { get; private set; }
    public bool complete => File is not null || error is not null;

    public void Download(bool forceRemote)
    {
        Terminate();
        set.FromOrigin |= IsCdnGivenUp;
        var cached = CacheManager.Instance.GetCachePath(set.Bundle.bundleName, set.Bundle.hash);
        remote = forceRemote || set.FromOrigin || cached.Length == 0;
        Address = !remote ? cached : set.FromOrigin ? set.Bundle.server_url : set.Bundle.cdn_url;
        if (remote)
            Fetch(attempt);
        else if (System.IO.File.Exists(cached))
            File = cached;
        else
            error = "The cached file cannot be read.";
    }

    /// <summary>Forgets the outcome, deletes the file of a download, and disowns a download that is still in flight.</summary>
    public void Terminate()
    {
        if (remote && File is { } downloaded)
            FileSystem.Attempt(() => System.IO.File.Delete(downloaded));
        (attempt, File, error) = (attempt + 1, null, null);
    }

    /// <summary>Lets the file of a download stay where it is, as it is now kept, and forgets the outcome.</summary>
    public void Keep() => (attempt, File, error) = (attempt + 1, null, null);

    // Each attempt downloads into a file of its own, so that one disowned while still in flight overwrites nothing, and is deleted.
    private void Fetch(int ownAttempt)
    {
        var path = CacheManager.DownloadPath();
        Http.Download(Address, path, failure =>
        {
            if (attempt != ownAttempt)
                FileSystem.Attempt(() => System.IO.File.Delete(path));
            else if (failure is null)
                File = path;
            else
                (error, _) = (failure, FileSystem.Attempt(() => System.IO.File.Delete(path)));
        });
    }
}
