using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zyr.Contracts;

/// <summary>
/// Keeps each table, and each index over one, from its first use. A read that fails keeps nothing. A table whose text will not read
/// as its rows is read from the fallback instead, when there is one, and the failure is reported.
/// </summary>
public sealed class TableCache(Func<string, string?> textOf, Func<string, string?>? fallbackOf = null, Action<string, FormatException>? onFallback = null)
{
    private readonly ConcurrentDictionary<string, object> kept = [];

    public List<T> ByHeader<T>(string table) where T : new() => Read(table, CSVRowMap.ByHeader<T>);

    public List<T> ByPosition<T>(string table) where T : new() => Read(table, CSVRowMap.ByPosition<T>);

    /// <summary>
    /// The rows by the header, which must also pass a check of them as a whole: it throws a <see cref="FormatException"/> where the
    /// game could not play on them, as on a table that has lost a row the game looks up wherever it shows something.
    /// </summary>
    public List<T> ByHeader<T>(string table, Action<List<T>> check) where T : new() => Read(table, text =>
    {
        var rows = CSVRowMap.ByHeader<T>(text);
        check(rows);
        return rows;
    });

    /// <summary>Builds a value once; the calling member's name is what it is kept under.</summary>
    public T Keep<T>(Func<T> build, [CallerMemberName] string key = "") where T : class =>
        (T)kept.GetOrAdd(key, static (_, make) => make(), build);

    // Tables are read on every frame by whatever shows them, so one already kept is found without making a reader for it.
    private List<T> Read<T>(string table, Func<CsvTable, List<T>> map) => kept.TryGetValue(table, out var found) ? (List<T>)found : Keep(
        () =>
        {
            var text = textOf(table) ?? throw new KeyNotFoundException($"There is no table {table}.");
            try
            {
                return map(CsvTable.Parse(text));
            }
            catch (FormatException malformed)
            {
                if (fallbackOf?.Invoke(table) is not { } fallback || fallback == text)
                    throw new FormatException($"{table}: {malformed.Message}", malformed);
                onFallback?.Invoke(table, malformed);
                return map(CsvTable.Parse(fallback));
            }
        },
        table);
}
