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

    [GeneratedRegex(@"_\d{1,3}[mhdk]?$")]
    private static partial Regex Grade();
}
