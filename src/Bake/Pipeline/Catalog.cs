namespace Zyr.Bake;

/// <summary>All the tabular content: game tables, texts and icon recipes, as kept by hand and as added by generators.</summary>
public sealed class Catalog
{
    private readonly Workspace workspace;
    private readonly Problems problems;
    private readonly SortedDictionary<string, Table> tables = new(StringComparer.Ordinal);

    public Catalog(Workspace workspace, Problems problems)
    {
        this.workspace = workspace;
        this.problems = problems;
        foreach (var files in workspace.Sources("tables", "GDS_*.csv").GroupBy(file => Path.GetFileNameWithoutExtension(file)))
            tables[files.Key] = Merge(files.Key, null, files);
        Texts = ReadFolder("texts", "key,text");
        Icons = ReadFolder("icons", "name,glyph,tint,plate");
    }

    public IEnumerable<Table> Tables => tables.Values;

    /// <summary>Columns key and text.</summary>
    public Table Texts { get; }

    /// <summary>Columns name, glyph, tint and plate.</summary>
    public Table Icons { get; }

    public Table? Find(string name) => tables.GetValueOrDefault(name);

    /// <summary>The game table to add rows to, made with this comma-separated header when nothing has started it yet.</summary>
    public Table Table(string name, string header)
    {
        var columns = header.Split(',', StringSplitOptions.TrimEntries);
        if (!tables.TryGetValue(name, out var table))
            return tables[name] = new(name, columns);
        return table.Columns.SequenceEqual(columns)
            ? table
            : throw new ArgumentException($"{name} already has the header {string.Join(',', table.Columns)}.");
    }

    /// <summary>The rows of any CSV file under content/, such as a generator's definitions.</summary>
    public IReadOnlyList<Row> Read(string path) => Merge(path, null, [Path.Combine(workspace.Content, path)]).Rows;

    internal Table ReadFolder(string folder, string header) => Merge(folder, header.Split(','), workspace.Sources(folder, "*.csv"));

    private Table Merge(string name, string[]? header, IEnumerable<string> files)
    {
        var table = header is null ? null : new Table(name, header);
        foreach (var file in files)
        {
            problems.Guard(new(file), () =>
            {
                var records = CsvFile.Read(file).ToList();
                if (records is not [var (origin, columns), ..])
                    throw new ContentException(new(file), "The file has no header.");
                table ??= new(name, columns);
                if (!table.Columns.SequenceEqual(columns))
                    throw new ContentException(origin, $"The header must be {string.Join(',', table.Columns)}.");
                foreach (var record in records.Skip(1))
                    problems.Guard(record.Origin, () => table.Append(record.Origin, record.Cells));
            });
        }

        return table ?? new(name, []);
    }
}
