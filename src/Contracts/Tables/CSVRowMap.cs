using System.Globalization;
using System.Reflection;

namespace Zyr.Contracts;

/// <summary>How a field of a row that is read by position departs from "the next column, and it must be there".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute : Attribute
{
    public int Position { get; init; } = -1;

    /// <summary>A cell that is missing, empty or unreadable leaves the field at its initial value.</summary>
    public bool Optional { get; init; }
}

/// <summary>Turns the records of a table into row objects by filling their public fields.</summary>
public static class CSVRowMap
{
    /// <summary>Matches columns to fields by exact name. Other columns are ignored; an empty cell leaves its field alone.</summary>
    public static List<T> ByHeader<T>(CsvTable table) where T : new()
    {
        var columns = Fields<T>().Select(field => (field, at: Array.IndexOf(table.Header, field.Name))).Where(c => c.at >= 0).ToList();
        return table.Records.ConvertAll(record =>
        {
            var row = new T();
            foreach (var (field, at) in columns.Where(column => record[column.at] != ""))
                Store(row, field, record[at], optional: false);
            return row;
        });
    }

    /// <summary>Fills the fields in the order they are declared, whatever the header says.</summary>
    public static List<T> ByPosition<T>(CsvTable table) where T : new()
    {
        var columns = Fields<T>().Select((field, order) =>
        {
            var column = field.GetCustomAttribute<ColumnAttribute>();
            return (field, at: column is { Position: >= 0 } ? column.Position : order, optional: column?.Optional ?? false);
        }).ToList();
        return table.Records.ConvertAll(record =>
        {
            var row = new T();
            foreach (var (field, at, optional) in columns)
                Store(row, field, at < table.Header.Length ? record[at] : null, optional);
            return row;
        });
    }

    /// <summary>The table that holds these rows, with a column for each field.</summary>
    public static CsvTable ToTable<T>(IEnumerable<T> rows)
    {
        var fields = Fields<T>();
        string Cell(T row, FieldInfo field) => Convert.ToString(field.GetValue(row), CultureInfo.InvariantCulture) ?? "";
        return new CsvTable(
            Array.ConvertAll(fields, field => field.Name),
            [.. rows.Select(row => Array.ConvertAll(fields, field => Cell(row, field)))]);
    }

    private static FieldInfo[] Fields<T>() =>
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    private static void Store(object? row, FieldInfo field, string? cell, bool optional)
    {
        if (optional && string.IsNullOrEmpty(cell))
            return;
        try
        {
            field.SetValue(row, Convert.ChangeType(cell ?? throw new FormatException(), field.FieldType, CultureInfo.InvariantCulture));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            if (!optional)
                throw new FormatException($"Column {field.Name} cannot hold \"{cell}\".", failure);
        }
    }
}
