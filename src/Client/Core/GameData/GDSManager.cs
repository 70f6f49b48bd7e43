namespace Zyr.Core;

/// <summary>
/// Brings the game-data tables into place during login, and is their source from then on:
/// the tables and lookups themselves are in <see cref="GameTables"/> and <see cref="GameLookups"/>.
/// </summary>
public sealed class GDSManager : Proxy, IGameData
{
    public const string NAME = "GDSManager";

    /// <summary>Far more than any table: a longer file in the cache is damage, and is not read whole.</summary>
    private const int LongestTable = 64 << 20;

    /// <summary>Tables that the game reads, without rows, as having nothing to offer yet: the sets are then still to come.</summary>
    private static readonly HashSet<string> MayBeEmpty = [GDS.GDS_equip_set];

    // This run's downloads, which stay readable even when the cache cannot be written, and the tables read whole from the cache.
    private readonly Dictionary<string, string> downloaded = [];
    private bool isCacheWritable = true;

    public GDSManager() : base(NAME) => Cache = new TableCache(GetGDS, BuiltIn, KeepBuiltIn);

    public static GDSManager Instance => Find<GDSManager>(NAME)!;

    public TableCache Cache { get; }

    /// <summary>Runs the callback once every table is in place and the word filter and the texts are loaded.</summary>
    public void Load(Action callback)
    {
        isCacheWritable = FileSystem.MakeCacheDir(FileSystem.sub_root_gds);
        GDSVersionController.Instance.CheckRemoteVersion(() => DownloadnCacheGDS(callback));
    }

    /// <summary>The text of a table, or null when the server did not name it.</summary>
    public string? GetGDS(string gds)
    {
        if (!GDSVersionController.Instance.GDStatus.TryGetValue(gds, out var status))
        {
            Log.Warning($"GDS: there is no table {gds}.");
            return null;
        }
        return status.readFromLocalCache
            ? downloaded.GetValueOrDefault(gds) ?? FileSystem.ReadAllText(GDSVersionController.GetLocalCachePath(gds, status.latestVersion))
            : BuiltIn(gds);
    }

    private static string? BuiltIn(string gds) => Resources.LoadText(GDSVersionController.GetBuildinPath(gds));

    // A downloaded table can have the right shape and still hold what its rows cannot, such as a number too large for its column.
    private static void KeepBuiltIn(string gds, FormatException misfit)
    {
        Log.Warning($"The downloaded table {gds} is damaged and the built-in one is kept: {misfit.Message}");
        if (GDSVersionController.Instance.GDStatus.TryGetValue(gds, out var status))
            GDSVersionController.Instance.GDStatus[gds] = status with { readFromLocalCache = false };
    }

    public void InitWordFilter()
    {
        StartUpProxy.Instance?.ProcessDynamicStep();
        foreach (var word in Cache.ByPosition<WordFilterGDS>(GDS.GDS_filter_char))
            WordFilterSystem.Ins.AddWord(word.STR_CONTENT);
    }

    public void InitI18n()
    {
        StartUpProxy.Instance?.ProcessDynamicStep();
        var texts = Cache.ByPosition<LocalizationGDS>(GDSVersionController.GDS_language);
        I18n.Init(texts.ToDictionary(text => text.S_KEY, text => text.S_CONTENT));
    }

    /// <summary>Starts all the downloads at once; the final steps follow the last of them.</summary>
    public void DownloadnCacheGDS(Action callback)
    {
        var versions = GDSVersionController.Instance;
        foreach (var (name, status) in versions.GDStatus.Where(table => table.Value is { readFromLocalCache: true, needDownload: false }).ToList())
        {
            if (Cached(name, status.latestVersion) is { } text)
            {
                downloaded[name] = text;
                continue;
            }
            versions.GDStatus[name] = status with { needDownload = true };
            versions.gds_download_count++;
        }
        if (versions.gds_download_count == 0)
            CoroutineSystem.PollingInitGDS(callback);
        foreach (var (name, status) in versions.GDStatus.Where(table => table.Value.needDownload))
        {
            CoroutineSystem.SyncDownload(
                GDSVersionController.GetDownloadUrl(name, status.latestVersion),
                response => OnComplete(response, versions, callback),
                new DownLoadRequest(name, DownLoadType.TXT));
        }
    }

    /// <summary>
    /// The cached text of a table, or null when the file is spoilt, cut short or grown past any table, or no longer has the shape of
    /// the built-in one: then it is downloaded again, where the game played on the table it came with, or on an empty one.
    /// </summary>
    private static string? Cached(string name, int version)
    {
        var path = GDSVersionController.GetLocalCachePath(name, version);
        string? misfit;
        try
        {
            var text = AtomicFile.ReadTextAtMost(path, LongestTable);
            misfit = text is null ? "it is too long to be a table"
                : BuiltIn(name) is { } builtIn ? TableShape.Misfit(builtIn, text, MayBeEmpty.Contains(name))
                : null;
            if (misfit is null)
                return text;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            misfit = failure.Message;
        }
        Log.Warning($"The cached table {name} is damaged and is downloaded again: {misfit}");
        return null;
    }

    private void OnComplete(DownLoadResponse response, GDSVersionController versions, Action callback)
    {
        // A download that outlived a restart must not count towards the new login.
        if (versions != GDSVersionController.Instance)
            return;
        if (response.data is not string text)
        {
            SendNotification(new NetErrorNotication(null, ZyrWebSocketErrors.CONNECT_FAILED, null));
            return;
        }
        var status = versions.GDStatus[response.tag];
        if (BuiltIn(response.tag) is { } builtIn && TableShape.Misfit(builtIn, text, MayBeEmpty.Contains(response.tag)) is { } misfit)
        {
            // A table that would fail wherever it is read is left unused, and this run keeps the one it came with.
            Log.Warning($"The downloaded table {response.tag} is damaged and the built-in one is kept: {misfit}");
            versions.GDStatus[response.tag] = status with { readFromLocalCache = false };
        }
        else
        {
            downloaded[response.tag] = text;
            if (isCacheWritable)
                FileSystem.WriteToCacheFile(GDSVersionController.GetLocalCachePath(response.tag, status.latestVersion), text);
        }
        StartUpProxy.Instance?.ProcessDynamicStep();
        if (--versions.gds_download_count == 0)
            CoroutineSystem.PollingInitGDS(callback);
    }
}
