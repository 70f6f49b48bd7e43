using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.Contracts;

/// <summary>
/// Whether a table read from elsewhere has the columns of a known one, numbers wherever that one has only numbers, lists of numbers
/// wherever it has only those, and rows told apart by the leading columns that tell the known one's apart, which the game looks them
/// up by.
/// </summary>
public static class TableShape
{
    /// <summary>Null when the text fits; otherwise what is wrong with it.</summary>
    /// <param name="mayBeEmpty">The game reads the table having no rows as having nothing to offer yet, so that is no damage.</param>
    public static string? Misfit(string known, string text, bool mayBeEmpty = false)
    {
        CsvTable model, table;
        try
        {
            (model, table) = (CsvTable.Parse(known), CsvTable.Parse(text));
        }
        catch (FormatException malformed)
        {
            return malformed.Message;
        }
        if (!model.Header.SequenceEqual(table.Header))
            return "its columns are not the known ones";
        if (model.Records.Count > 0 && table.Records.Count == 0 && !mayBeEmpty)
            return "it has no rows";
        for (var column = 0; column < model.Header.Length; column++)
        {
            if (model.Records.TrueForAll(record => IsNumber(record[column]))
                && table.Records.Find(record => !IsNumber(record[column])) is { } odd)
                return $"{model.Header[column]} is not a number in the row {string.Join(',', odd)}";
        }
        for (var column = 0; column < model.Header.Length; column++)
        {
            var lists = model.Records.Select(record => record[column]).Where(cell => cell.Length > 0).Select(ListOf).ToList();
            if (lists.Count == 0 || lists.Contains(null))
                continue;
            // A list that reads only as numbers, and as whole ones where the known one holds only whole ones, as the game reads it; an
            // empty cell is an empty list.
            var whole = lists.TrueForAll(listed => listed == Listed.WholeNumbers);
            if (table.Records.Find(record => record[column].Length > 0
                    && (ListOf(record[column]) is not { } listed || (whole && listed != Listed.WholeNumbers))) is { } odd)
                return $"{model.Header[column]} is not a list of {(whole ? "whole numbers" : "numbers")} in the row {string.Join(',', odd)}";
        }
        if (KeyWidth(model) is { } width && Repeated(table, width) is { } repeat)
            return $"the row {string.Join(',', repeat)} repeats the {string.Join(" and ", table.Header[..width])} of an earlier one";
        return null;
    }

    /// <summary>How many leading columns tell the rows apart, if any do.</summary>
    private static int? KeyWidth(CsvTable table)
    {
        for (var width = 1; width <= table.Header.Length; width++)
            if (Repeated(table, width) is null)
                return width;
        return null;
    }

    /// <summary>The first row whose leading cells, numbers read as numbers, are those of an earlier row.</summary>
    private static string[]? Repeated(CsvTable table, int width)
    {
        var keys = new HashSet<string>();
        return table.Records.Find(record => !keys.Add(string.Join('\u001F', record[..width].Select(Key))));

        static string Key(string cell) =>
            double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number.ToString("R", CultureInfo.InvariantCulture) : cell;
    }

    private enum Listed { WholeNumbers, Numbers }

    /// <summary>What a cell such as "[{1,6},{2,3}]" lists, when it is such a list of numbers only; otherwise null.</summary>
    private static Listed? ListOf(string cell)
    {
        if (!cell.StartsWith('['))
            return null;
        JArray list;
        try
        {
            list = JArray.Parse(ListCell.ToJson(cell));
        }
        catch (JsonReaderException)
        {
            return null;
        }
        // A whole number past a long's range is read as a BigInteger, which no column of the game holds.
        var numbers = list.DescendantsAndSelf().Where(token => token.Type != JTokenType.Array).Select(token => (token as JValue)?.Value).ToList();
        if (!numbers.TrueForAll(number => number is long || (number is double fraction && double.IsFinite(fraction))))
            return null;
        return numbers.TrueForAll(number => number is long whole && whole is >= int.MinValue and <= int.MaxValue) ? Listed.WholeNumbers : Listed.Numbers;
    }

    private static bool IsNumber(string cell) => double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}
