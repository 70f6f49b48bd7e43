using System.Text;

namespace Zyr.Contracts;

/// <summary>
/// A CSV text as a header and its records. Unquoted cells are trimmed; quoted ones may hold commas, line ends and doubled quotes.
/// Empty lines and lines that begin with "#" are skipped.
/// </summary>
public sealed record CsvTable(string[] Header, List<string[]> Records)
{
    private const char ByteOrderMark = '\uFEFF';

    /// <exception cref="FormatException">A quote is left open, or a record has fewer cells than the header.</exception>
    public static CsvTable Parse(string text)
    {
        var records = ReadRecords(text.AsSpan().TrimStart(ByteOrderMark));
        if (records is not [var header, ..])
            return new CsvTable([], []);
        if (records.Find(record => record.Length < header.Length) is { } malformed)
            throw new FormatException($"Expected {header.Length} cells but found {malformed.Length}: {string.Join(',', malformed)}");
        return new CsvTable(header, records[1..]);
    }

    /// <summary>The CSV text that <see cref="Parse"/> reads back as this table.</summary>
    public string ToText() => string.Concat(Records.Prepend(Header).Select(record => string.Join(',', record.Select(Quoted)) + "\n"));

    private static string Quoted(string cell) =>
        cell.AsSpan().ContainsAny(",\"\r\n#") || cell != cell.Trim() ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;

    private static List<string[]> ReadRecords(ReadOnlySpan<char> rest)
    {
        List<string[]> records = [];
        while (!rest.IsEmpty)
        {
            var line = rest.IndexOfAny('\r', '\n') is >= 0 and var end ? rest[..(end + 1)] : rest;
            if (line[0] == '#' || line.IsWhiteSpace())
                rest = rest[line.Length..];
            else
                records.Add(ReadRecord(ref rest));
        }
        return records;
    }

    private static string[] ReadRecord(ref ReadOnlySpan<char> rest)
    {
        List<string> cells = [ReadCell(ref rest)];
        while (rest.StartsWith(','))
        {
            rest = rest[1..];
            cells.Add(ReadCell(ref rest));
        }
        return [.. cells];
    }

    private static string ReadCell(ref ReadOnlySpan<char> rest)
    {
        rest = rest.TrimStart(" \t");
        var quoted = rest.StartsWith('"') ? ReadQuoted(ref rest) : "";
        var end = rest.IndexOfAny(',', '\r', '\n') is >= 0 and var separator ? separator : rest.Length;
        var cell = string.Concat(quoted, rest[..end].Trim());
        rest = rest[end..];
        return cell;
    }

    private static string ReadQuoted(ref ReadOnlySpan<char> rest)
    {
        var cell = new StringBuilder();
        while (true)
        {
            var length = rest[1..].IndexOf('"');
            if (length < 0)
                throw new FormatException("A quoted cell is never closed.");
            cell.Append(rest.Slice(1, length));
            rest = rest[(length + 2)..];
            if (!rest.StartsWith('"'))
                return cell.ToString();
            cell.Append('"');
        }
    }
}
