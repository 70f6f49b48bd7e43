/*
 * Parses CSV text into records and formats records back. Read takes one regex match per record,
 * starting exactly where the last ended, so a quoted cell may span lines. It is lazy: a malformed
 * record throws only when the caller's enumeration reaches it. Format quotes the cells that Read
 * would otherwise split, trim or take for a comment.
 */
using System.Text.RegularExpressions;

namespace Zyr.Bake;

/// <summary>Reads CSV sources, remembering each record's line, and writes the baked tables.</summary>
internal static partial class CsvFile
{
    /// <summary>Quoted, plain or empty.</summary>
    private const string Cell = """(?<cell>(?>[ \t]*(?:"(?:[^"]|"")*"[ \t]*|[^",\n][^,\n]*|)))""";

    public static IEnumerable<(Origin Origin, string[] Cells)> Read(string file)
    {
        // The added newline ends the last record; where the file already had one, the extra blank
        // record is skipped below.
        var text = File.ReadAllText(file).ReplaceLineEndings("\n") + "\n";
        for (int at = 0, line = 1; at < text.Length;)
        {
            var record = Record().Match(text, at);
            if (!record.Success)
                throw new ContentException(new(file, line), "A quoted cell is not closed, or has text after its closing quote.");

            string[] cells = [.. record.Groups["cell"].Captures.Select(cell => Unquote(cell.Value.Trim(' ', '\t')))];
            // A comment line captures no cells and a blank line one empty cell, so neither is
            // yielded.
            if (cells is not ([] or [""]))
                yield return (new(file, line), cells);
            at += record.Length;
            // Newlines inside quoted cells count too, which keeps later origins right.
            line += record.ValueSpan.Count('\n');
        }
    }

    public static string Format(IEnumerable<IReadOnlyList<string>> records) =>
        string.Concat(records.Select(cells => string.Join(',', cells.Select(Quote)) + "\n"));

    private static string Unquote(string cell) => cell.StartsWith('"') ? cell[1..^1].Replace("\"\"", "\"") : cell;

    private static string Quote(string cell) =>
        cell.AsSpan().ContainsAny(",\"\n") || cell.StartsWith('#') || cell != cell.Trim() ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;

    [GeneratedRegex($@"\G(?:#.*|(?:{Cell},)*{Cell})\n")]
    private static partial Regex Record();
}
