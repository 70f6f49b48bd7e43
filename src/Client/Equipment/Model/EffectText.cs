namespace Zyr.Equipment;

/// <summary>
/// Writes the effect rows of pieces, sets and gems as text. A row is an effect id and a value; an id below 1 is a filler.
/// </summary>
public static class EffectText
{
    private const float Tolerance = 0.001f;
    private const string Body = "[242217]";
    private const string Better = "[66FF71]";
    private const string Worse = "[E12E14]";
    private const string Gained = "[446044]";
    private const string Lost = "[604444]";

    public static string Name(float[] row) => Utils.getPropertyName((int)row[0]);

    public static string Value(float[] row) => Value(row, row[1]);

    /// <summary>A value in the unit of the row's effect.</summary>
    public static string Value(float[] row, float value) => $"{value:N1}{((int)row[0] % 2 == Effect.PercentKind ? "%" : "")}";

    /// <summary>One line, with its line break, for each row that is not a filler.</summary>
    public static string Lines(float[][]? rows, Func<float[], string> line) => string.Concat(Shown(rows).Select(row => line(row) + "\n"));

    /// <summary>Names in column 0 and values in column 1; the cells of a filler stay empty.</summary>
    public static string[,] Grid(float[][]? rows, Func<float[], string> value)
    {
        if (rows is not { Length: > 0 })
        {
            return new string[0, 0];
        }

        var grid = new string[rows.Length, 2];
        foreach (var (index, row) in rows.Index())
        {
            (grid[index, 0], grid[index, 1]) = row[0] > 0 ? (Name(row), value(row)) : ("", "");
        }

        return grid;
    }

    /// <summary>
    /// A names column and a column of differences against another piece's rows; effects that only the other has come last.
    /// </summary>
    public static string[] Compare(float[][] rows, float[][]? others)
    {
        var lost = Shown(others).Where(other => Matching(rows, other) is null).ToArray();
        float Other(float[] row) => Matching(others, row)?[1] ?? 0;
        string Colour(float[] row) => Differs(row[1], Other(row)) && !Differs(Other(row), 0) ? Gained : Body;

        return
        [
            Lines(rows, row => $"{Colour(row)}{Name(row)} {Value(row)}") + Lines(lost, row => $"{Lost}{Name(row)} {Value(row)}"),
            Lines(rows, row => Difference(row, Other(row), others is null)) + Lines(lost, row => Worse + Value(row, -row[1])),
        ];
    }

    /// <summary>Of two values with one sign the one further from zero is better, since negative effects weaken the enemy.</summary>
    private static string Difference(float[] row, float other, bool nothingToCompare)
    {
        var (value, difference) = (row[1], row[1] - other);
        if (!Differs(value, other))
        {
            return "";
        }

        return value >= 0 == other >= 0
            ? (Math.Abs(value) > Math.Abs(other) ? $"{Better}+" : $"{Worse}-") + Value(row, Math.Abs(difference))
            : (nothingToCompare || difference > 0 ? Better : Worse) + (difference > 0 ? "+" : "") + Value(row, difference);
    }

    private static bool Differs(float a, float b) => Math.Abs(a - b) > Tolerance;

    private static float[]? Matching(float[][]? rows, float[] row) => rows?.FirstOrDefault(other => (int)other[0] == (int)row[0]);

    private static IEnumerable<float[]> Shown(float[][]? rows) => (rows ?? []).Where(row => row[0] > 0);
}
