/*
 * Applies each rule row to the table it names. A rule's value is a pattern whose holes, such as
 * {column}, {column[0]} or {column[*]}, are filled from a row. A "unique" rule compares the filled
 * texts with each other; for other rules Target supplies the set of known values and References
 * the values to look up in it. Findings go to the shared problems, so checking continues after
 * one.
 */
using System.Text.RegularExpressions;
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>Checks the tables against content/rules: keys are unique, and the rows, texts and pictures that a row names exist.</summary>
internal sealed partial class Rules(Catalog catalog, IReadOnlySet<string> pictures, Problems problems)
{
    public void Check()
    {
        CheckUnique(catalog.Texts.Rows.Select(row => (row, row["key"])));
        // Each rule is guarded by itself, so a broken one is reported at its own line and the rest
        // still run.
        foreach (var rule in catalog.ReadFolder("rules", "table,value,is,when").Rows)
            problems.Guard(rule.Origin, () => Check(rule));
    }

    private void Check(Row rule)
    {
        var table = catalog.Find(rule["table"]) ?? throw new ContentException(rule.Origin, $"There is no table {rule["table"]}.");
        if (rule["is"] == "unique")
        {
            // Several holes make a compound key, as in "{a}/{b}"; the rule's "when" is not
            // consulted here.
            CheckUnique(table.Rows.Select(row => (row, Fill(rule["value"], row, []))));
            return;
        }

        var (known, kind) = Target(rule);
        foreach (var row in table.Rows)
        {
            foreach (var value in References(rule, row).Where(value => !known.Contains(value)))
                problems.Add(row.Origin, $"{table.Name} refers to the {kind} '{value}', which does not exist.");
        }
    }

    private void CheckUnique(IEnumerable<(Row Row, string Key)> keyed)
    {
        var first = new Dictionary<string, Origin>();
        // TryAdd runs as the loop advances: the first row with a key registers it, and only later
        // ones pass the filter.
        foreach (var (row, key) in keyed.Where(entry => !first.TryAdd(entry.Key, entry.Row.Origin)))
            problems.Add(row.Origin, $"The key '{key}' of {row.Table.Name} is already used at {first[key]}.");
    }

    /// <summary>
    /// A table name that is not found falls through to the exception, like a misspelt kind.
    /// </summary>
    private (IReadOnlySet<string> Known, string Kind) Target(Row rule) => rule["is"].Split('.') switch
    {
        ["text"] => (Column(catalog.Texts, "key"), "text"),
        ["picture"] => (pictures, "picture"),
        ["effect"] => (EffectIds, "effect"),
        [var name, var column] when catalog.Find(name) is { } table => (Column(table, column), $"{name} row"),
        _ => throw new ContentException(rule.Origin, $"'{rule["is"]}' is neither unique, text, picture, effect nor a table's TABLE.COLUMN."),
    };

    /// <summary>A property's code times ten and a kind digit, as effect cells write it.</summary>
    private static readonly HashSet<string> EffectIds = [.. Enum.GetValues<PropertyConstants>()
        .SelectMany(property => new[] { Effect.PercentKind, Effect.FlatKind }.Select(kind => $"{(int)property * 10 + kind}"))];

    private static HashSet<string> Column(Table table, string column) => [.. table.Rows.Select(row => row[column])];

    /// <summary>What a row refers to under a rule. An empty or zero cell refers to nothing.</summary>
    private static IEnumerable<string> References(Row rule, Row row)
    {
        var holes = Hole().Matches(rule["value"]);
        var list = holes.FirstOrDefault(hole => hole.Groups["index"].Success);
        // The first indexed hole picks the list column, and every indexed hole then reads from
        // that column's entries. Without one, a single empty entry makes the pattern fill once.
        // For "{drops[0]}" and the cell "[{7,2},{0,5}]", the entries are 7,2 and 0,5; the first
        // yields "7" and the second is dropped as zero.
        var entries = list is null ? [[]] : Entries(row[list.Groups["column"].Value], flat: list.Groups["index"].Value == "*");
        // One hole that is neither empty nor zero is enough to keep the entry.
        return entries
            .Where(entry => holes.Any(hole => Value(hole, row, entry) is not ("" or "0")) && Holds(Fill(rule["when"], row, entry)))
            .Select(entry => Fill(rule["value"], row, entry));
    }

    private static IEnumerable<string[]> Entries(string cell, bool flat) =>
        (flat ? Element() : InnerList()).Matches(cell).Select(entry => entry.Value.Split(',', StringSplitOptions.TrimEntries));

    /// <summary>
    /// Takes "left=a|b" or "left!=a|b". "3!=1|2" splits into "3!" and "1|2": 3 is not listed and
    /// the "!" inverts that, so it holds. Text without exactly one "=", such as an empty condition,
    /// holds.
    /// </summary>
    private static bool Holds(string condition) => condition.Split('=') switch
    {
        [var left, var right] => right.Split('|').Contains(left.TrimEnd('!')) != left.EndsWith('!'),
        _ => true,
    };

    private static string Fill(string pattern, Row row, string[] entry) => Hole().Replace(pattern, hole => Value(hole, row, entry));

    /// <summary>
    /// An index past the end of the entry gives an empty text.
    /// </summary>
    private static string Value(Match hole, Row row, string[] entry) => hole.Groups["index"].Value switch
    {
        "" => row[hole.Groups["column"].Value],
        "*" => entry[0],
        var index => entry.ElementAtOrDefault(int.Parse(index)) ?? "",
    };

    [GeneratedRegex(@"\{(?<column>\w+)(\[(?<index>\d+|\*)\])?\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"(?<=\{)[^{}]+(?=\})")]
    private static partial Regex InnerList();

    [GeneratedRegex(@"[^\[\]{},\s]+")]
    private static partial Regex Element();
}
