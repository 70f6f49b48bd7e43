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

    public byte[]? Bytes { get; private set; }
    public string? error { get; private set; }
    public bool complete => Bytes is not null || error is not null;

    public void Download(bool forceRemote)
    {
        Terminate();
        set.FromOrigin |= IsCdnGivenUp;
        var cached = CacheManager.Instance.GetCachePath(set.Bundle.bundleName, set.Bundle.hash);
        remote = forceRemote || set.FromOrigin || cached.Length == 0;
        Address = !remote ? cached : set.FromOrigin ? set.Bundle.server_url : set.Bundle.cdn_url;
        if (remote)
            Fetch(attempt);
        else if (!FileSystem.Attempt(() => Bytes = File.ReadAllBytes(cached)))
            error = "The cached file cannot be read.";
    }

    /// <summary>Forgets the outcome, and disowns a download that is still in flight.</summary>
    public void Terminate() => (attempt, Bytes, error) = (attempt + 1, null, null);

    private void Fetch(int ownAttempt) => Http.Get(Address, result =>
    {
        if (attempt == ownAttempt)
            (Bytes, error) = result;
    });
}
