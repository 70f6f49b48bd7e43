using System.Text.RegularExpressions;

namespace Zyr.Bake.Tests;

public sealed partial class IconTableTests
{
    /// <summary>
    /// Items lie side by side in the bag, and effects in the lists of boosts, and the icon files of different features are written
    /// apart, so a line copied from one into another gives two things one face. Only grades of one item, whose cells print their
    /// amount or time, may share one.
    /// </summary>
    [Theory]
    [InlineData("Textures/Item/")]
    [InlineData("Textures/Bonus/")]
    public void No_two_items_or_effects_share_an_icon_unless_they_are_grades_of_one(string folder)
    {
        var shared = Directory.GetFiles(Path.Combine(Repository.Root, "content/icons"), "*.csv")
            .SelectMany(File.ReadLines)
            .Select(line => line.Split(','))
            .Where(cells => cells.Length == 4 && cells[0].StartsWith(folder, StringComparison.Ordinal))
            .GroupBy(cells => (Glyph: cells[1], Tint: cells[2], Plate: cells[3]), cells => cells[0][folder.Length..])
            .Where(icon => icon.Select(name => Grade().Replace(name, "")).Distinct().Count() > 1)
            .Select(icon => string.Join(" = ", icon));

        Assert.Empty(shared);
    }

    /// <summary>
    /// A tree shows its researches side by side, each by its glyph, so two that raise different things, such as an arm's attack and
    /// its defence, need two glyphs, not one in two tints. Later grades of a research leave their glyph empty and show the first's.
    /// </summary>
    [Theory]
    [InlineData("tables/research/researches.csv")]
    [InlineData("tables/research/skills.csv")]
    [InlineData("tables/alliance/researches.csv")]
    public void No_two_researches_that_raise_different_things_share_a_glyph(string file)
    {
        var lines = File.ReadLines(Path.Combine(Repository.Root, "content", file)).Where(line => !line.StartsWith('#')).ToList();
        var header = lines[0].Split(',');
        var (glyph, property) = (Array.IndexOf(header, "glyph"), Array.IndexOf(header, header.Contains("property") ? "property" : "effect"));
        var shared = lines.Skip(1)
            .Select(line => line.Split(','))
            .Where(cells => cells[glyph] != "")
            .GroupBy(cells => cells[glyph], cells => cells[property].Split(' ')[0])
            .Where(researches => researches.Distinct().Count() > 1)
            .Select(researches => $"{researches.Key}: {string.Join(", ", researches.Distinct())}");

        Assert.NotEqual(-1, glyph);
        Assert.Empty(shared);
    }

    [GeneratedRegex(@"_\d{1,3}[mhdk]?$")]
    private static partial Regex Grade();
}
