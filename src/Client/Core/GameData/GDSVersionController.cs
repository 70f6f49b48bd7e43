namespace Zyr.Core;

/// <summary>Where the text of one table is to be had, in the version that the server named.</summary>
public sealed record GDStatusVO(int latestVersion, bool readFromLocalCache, bool needDownload);

/// <summary>Asks the server for the version of every table and sorts them into built in, cached and still to download.</summary>
public sealed class GDSVersionController
{
    private const string BuiltInVersions = "Json/version";

    /// <summary>Tables that only the server reads.</summary>
    private static readonly HashSet<string> filterGDS =
    [
        "scene_spawn", "walls_add_def", "GDS_event_main", "war_attack_order", "GDS_strings", "GDS_event_requirements", "GDS_sevendays",
        "GDS_event_chest", "GDS_iap_op_type_control", "GDS_explore_reward", "GDS_iap_random", "GDS_iap", "GDS_castle_fire",
        "GDS_alliance_mission", "GDS_alliance_gift", "GDS_roulette", "GDS_trader", "GDS_mission", "GDS_lottery_range", "GDS_event_reward",
    ];

    private static GDSVersionController? instance;

    public static GDSVersionController Instance => instance ??= new GDSVersionController();

    /// <summary>The developer panel's "built-in tables" switch: a table that is built in is read as built, whatever version the server names.</summary>
    public static bool offlineGDS { get; set; }

    /// <summary>The name of the current language's table of texts.</summary>
    public static string GDS_language => $"{GDS.GDS_localization}_{LanguageManager.Instance.currentLanguage}";

    public Dictionary<string, GDStatusVO> GDStatus { get; } = [];

    /// <summary>Downloads that are not stored yet.</summary>
    public int gds_download_count { get; set; }

    public static void Clear() => instance = null;

    public static string GetBuildinPath(string gdsName) => "GDS/" + gdsName;

    public static string GetLocalCachePath(string gdsName, int ver) => FileSystem.sub_root_gds + GDS.GetGDSFullName(gdsName, ver);

    public static string GetDownloadUrl(string gdsName, int ver) => NetAPI.GDS_SERVER + GDS.GetGDSFullName(gdsName, ver);

    public static GDSVersionVO BuiltIn() => JsonUtil.ToObject<GDSVersionVO>(Resources.LoadText(BuiltInVersions) ?? "") ?? new();

    public void CheckRemoteVersion(Action completeCallback)
    {
        var request = new TableVersionsRequest();
        ZyrNet.Instance.Send<GDSVersionVO>(NetAPI.GAME_SERVER, RequestCodes.Of(request), request, versions =>
        {
            Register(versions);
            completeCallback();
        });
    }

    public void Register(GDSVersionVO versions)
    {
        var builtIn = BuiltIn().gds;
        foreach (var (name, version) in versions.gds.Where(table => IsWanted(table.Key)))
        {
            var fromCache = !builtIn.TryGetValue(name, out var builtInVersion) || (builtInVersion != version && !offlineGDS);
            var download = fromCache && !File.Exists(GetLocalCachePath(name, version));
            GDStatus.Add(name, new GDStatusVO(version, fromCache, download));
            if (download)
                gds_download_count++;
        }
    }

    private static bool IsWanted(string name)
    {
        // The name becomes part of a file path and of an address.
        if (name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            return !filterGDS.Contains(name) && isMatchLang(name);
        Log.Warning($"GDS: skipped the table named \"{name}\"");
        return false;
    }

    private static bool isMatchLang(string name) => !name.Contains(GDS.GDS_localization) || name == GDS_language;
}
