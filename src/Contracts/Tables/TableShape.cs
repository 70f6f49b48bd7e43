using System.Globalization;

namespace Zyr.Contracts;

/// <summary>Whether a table read from elsewhere has the columns of a known one, and numbers wherever that one has only numbers.</summary>
public static class TableShape
{
    /// <summary>Null when the text fits; otherwise what is wrong with it.</summary>
    public static string? Misfit(string known, string text)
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
        if (model.Records.Count > 0 && table.Records.Count == 0)
            return "it has no rows";
        for (var column = 0; column < model.Header.Length; column++)
        {
            if (model.Records.TrueForAll(record => IsNumber(record[column]))
                && table.Records.Find(record => !IsNumber(record[column])) is { } odd)
                return $"{model.Header[column]} is not a number in the row {string.Join(',', odd)}";
        }
        return null;
    }

    private static bool IsNumber(string cell) => double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}
