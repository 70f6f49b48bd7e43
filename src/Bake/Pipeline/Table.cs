using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zyr.Bake;

/// <summary>Rows under one header, gathered from CSV files and generators.</summary>
public sealed class Table(string name, IReadOnlyList<string> columns)
{
    private readonly List<Row> rows = [];

    public string Name => name;
    public IReadOnlyList<string> Columns => columns;
    public IReadOnlyList<Row> Rows => rows;

    /// <summary>
    /// Adds a row from an anonymous object, a row class or a dictionary whose names are the columns. A column left out is 0 and a null
    /// is an empty cell; a sequence becomes "[1,2]", and a sequence of sequences or tuples "[{1,6},{2,3}]".
    /// </summary>
    public void Add(object row, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var origin = new Origin(file, line);
        var values = ValuesOf(row);
        var isRowClass = row.GetType().GetFields().Length > 0;
        if (!isRowClass && values.Keys.Except(columns).FirstOrDefault() is { } unknown)
            throw new ContentException(origin, $"{name} has no column {unknown}.");
        Append(origin, [.. columns.Select(column => Format(values.GetValueOrDefault(column, 0), "[]"))]);
    }

    internal void Append(Origin origin, string[] cells)
    {
        if (cells.Length != columns.Count)
            throw new ContentException(origin, $"The row has {cells.Length} cells, but the header has {columns.Count}.");
        rows.Add(new(this, cells, origin));
    }

    private static Dictionary<string, object?> ValuesOf(object row) => row switch
    {
        IDictionary cells => cells.Keys.Cast<string>().ToDictionary(column => column, column => cells[column]),
        _ when row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance) is [_, ..] fields =>
            fields.ToDictionary(field => field.Name, field => field.GetValue(row)),
        _ => row.GetType().GetProperties().ToDictionary(property => property.Name, property => property.GetValue(row)),
    };

    private static string Format(object? value, string brackets) => value switch
    {
        null => "",
        string text => text,
        bool flag => flag ? "1" : "0",
        Enum code => code.ToString("D"),
        ITuple tuple => Format(Enumerable.Range(0, tuple.Length).Select(index => tuple[index]), brackets),
        IEnumerable items => brackets[0] + string.Join(',', items.Cast<object>().Select(item => Format(item, "{}"))) + brackets[1],
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}

/// <summary>One row of a table, with the place it was written.</summary>
public sealed record Row(Table Table, IReadOnlyList<string> Cells, Origin Origin)
{
    public string this[string column]
    {
        get
        {
            for (var index = 0; index < Cells.Count; index++)
            {
                if (Table.Columns[index] == column)
                    return Cells[index];
            }

            throw new ContentException(Table.Rows[0].Origin, $"{Table.Name} has no column {column}.");
        }
    }

    /// <summary>The cell as a number; 0 when it is empty.</summary>
    public double Number(string column) => this[column] switch
    {
        "" => 0,
        var cell when double.TryParse(cell, CultureInfo.InvariantCulture, out var number) => number,
        var cell => throw new ContentException(Origin, $"{column} is '{cell}', which is not a number."),
    };

    public int Int(string column) => (int)Number(column);
}
