using System.Collections.Concurrent;

namespace Zyr.LocalServer;

/// <summary>The game-data tables that the client also has. They are read once per process and shared, so never change a row.</summary>
public sealed partial class Tables
{
    private static readonly ConcurrentDictionary<string, Tables> ByFolder = [];

    private readonly string builtIn;
    private readonly ConcurrentDictionary<(string Name, Type Type), object> cache = [];

    private Tables(string contentFolder) => builtIn = Path.Combine(contentFolder, "builtin");

    internal IReadOnlyDictionary<string, int> Versions => Cached(nameof(Versions), () =>
        JsonUtil.ToObject<Dictionary<string, Dictionary<string, int>>>(File.ReadAllText(FileOf("Json/version.json")))!["gds"]);

    /// <summary>The path of a built-in resource that is not a table.</summary>
    public string FileOf(string resource) => Path.Combine(builtIn, resource);

    public string Text(string table) => File.ReadAllText(FileOf($"GDS/{table}.csv"));

    public CsvTable Csv(string table) => Cached(table, () => CsvTable.Parse(Text(table)));

    /// <summary>Something worked out from the tables, such as an index, built on first use.</summary>
    public T Cached<T>(string name, Func<T> build) where T : notnull => (T)cache.GetOrAdd((name, typeof(T)), _ => build());

    internal static Tables In(string contentFolder) => ByFolder.GetOrAdd(contentFolder, folder => new Tables(folder));
}
