using System.Collections.Concurrent;

namespace Zyr.LocalServer;

/// <summary>The game-data tables that the client has built in, with the same lookups. They are read once per process and shared.</summary>
public sealed class Tables : IGameData
{
    private static readonly ConcurrentDictionary<string, Tables> ByFolder = [];

    private readonly string builtIn;

    private Tables(string contentFolder) => (builtIn, Cache) = (Path.Combine(contentFolder, "builtin"), new TableCache(Text));

    public TableCache Cache { get; }

    /// <summary>The ground of every kingdom.</summary>
    public MapLib Terrain => Cache.Keep(() => MapLib.FromBytes(File.ReadAllBytes(FileOf(MapLib.FileName))));

    internal Dictionary<string, int> Versions =>
        Cache.Keep(() => JsonUtil.ToObject<GDSVersionVO>(File.ReadAllText(FileOf("Json/version.json")))!.gds);

    /// <summary>The path of a built-in resource.</summary>
    public string FileOf(string resource) => Path.Combine(builtIn, resource);

    internal static Tables In(string contentFolder) => ByFolder.GetOrAdd(contentFolder, folder => new Tables(folder));

    internal string Text(string table) => File.ReadAllText(FileOf($"GDS/{table}.csv"));
}
