namespace Zyr.Effects;

/// <summary>Skills and researches come in families whose name keys end in a grade; a family shares the icon of its first row.</summary>
internal static class Grades
{
    private const string Advanced = ".advance";

    public static int Of(string name) => name.ToUpperInvariant() switch
    {
        var upper when upper.EndsWith(".VI") => 6,
        var upper when upper.EndsWith(".V") => 5,
        var upper when upper.EndsWith(".IV") => 4,
        var upper when upper.EndsWith(".III") => 3,
        var upper when upper.EndsWith(".II") || upper.Contains(".ADVANCE") => 2,
        var upper when upper.EndsWith(".I") => 1,
        _ => 0,
    };

    public static int IconId(int id, string? name, IEnumerable<(int Id, string Name)> table)
    {
        if (name is null || Of(name) <= 1)
        {
            return id;
        }

        var family = name.Contains(Advanced) ? name.Replace(Advanced, "") : name[..name.LastIndexOf('.')];
        return table.Where(row => row.Name.StartsWith(family)).Select(row => row.Id).FirstOrDefault(id);
    }
}
