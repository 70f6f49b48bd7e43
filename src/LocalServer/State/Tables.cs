using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Zyr.LocalServer;

/// <summary>The game-data tables that the client has built in, with the same lookups. They are read once per process and shared.</summary>
public sealed class Tables : IGameData
{
    private static readonly ConcurrentDictionary<string, Tables> ByFolder = [];

    private static readonly MethodInfo[] EveryTable = [.. typeof(GameTables).GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.Name.StartsWith("get_") && method.GetParameters() is [{ ParameterType: var type }] && type == typeof(IGameData))];

    private readonly string builtIn;
    private volatile bool isWhole;

    private Tables(string contentFolder) => (builtIn, Cache) = (Path.Combine(contentFolder, "builtin"), new TableCache(Text));

    public TableCache Cache { get; }

    /// <summary>The ground of every kingdom.</summary>
    public MapLib Terrain => Cache.Keep(() => MapLib.FromBytes(File.ReadAllBytes(FileOf(MapLib.FileName))));

    internal Dictionary<string, int> Versions =>
        Cache.Keep(() => JsonUtil.ToObject<GDSVersionVO>(File.ReadAllText(FileOf("Json/version.json")))!.gds);

    /// <summary>The path of a built-in resource.</summary>
    public string FileOf(string resource) => Path.Combine(builtIn, resource);

    /// <exception cref="IOException">A table, the ground or the list of versions is missing or will not read.</exception>
    internal static Tables In(string contentFolder)
    {
        var tables = ByFolder.GetOrAdd(contentFolder, folder => new Tables(folder));
        try
        {
            tables.Check();
            return tables;
        }
        catch (IOException)
        {
            Forget(contentFolder);
            throw;
        }
    }

    /// <summary>Drops what was read of a folder, so that the next start reads it afresh.</summary>
    internal static void Forget(string contentFolder) => ByFolder.TryRemove(contentFolder, out _);

    internal string Text(string table) => File.ReadAllText(FileOf($"GDS/{table}.csv"));

    // Every rule reads its tables when first asked, so a damaged one would otherwise fail one request in every few, and a new
    // world only half founded. No table of the game is empty.
    private void Check()
    {
        if (isWhole) return;
        if (!Directory.Exists(builtIn))
        {
            throw new StartFailure(
                StartFailure.Cause.ContentDamaged,
                builtIn,
                $"The game's tables are missing: there is no folder {builtIn}; build the game again, or name the folder of its content.");
        }
        try
        {
            // Each table reads alone, and reading them one after another took a good part of the start.
            var failures = new Exception?[EveryTable.Length];
            Parallel.For(0, EveryTable.Length, i =>
            {
                try
                {
                    if (EveryTable[i].Invoke(null, [this]) is ICollection { Count: 0 })
                        throw new InvalidDataException($"The table {EveryTable[i].Name["get_".Length..]} has no rows.");
                }
                catch (Exception failure)
                {
                    failures[i] = failure;
                }
            });
            if (Array.Find(failures, failure => failure is not null) is { } first) ExceptionDispatchInfo.Throw(first);
            _ = (Terrain, Versions ?? throw new InvalidDataException("The list of table versions is empty."));
        }
        catch (Exception failure)
        {
            var reason = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
            throw new StartFailure(
                StartFailure.Cause.ContentDamaged,
                builtIn,
                $"The game's tables in {builtIn} are damaged ({reason.Message}); build the game again to restore them.",
                reason);
        }
        isWhole = true;
    }
}
