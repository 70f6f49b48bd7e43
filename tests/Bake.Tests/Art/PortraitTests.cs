namespace Zyr.Bake.Tests;

public class PortraitTests
{
    /// <summary>Past this, a pixel at the picture's edge shows as the cut edge of a shadow.</summary>
    private const byte Faint = 6;

    public static TheoryData<string> Portraits => [.. Painted().Select(artwork => artwork.Name)];

    /// <summary>The portraits of the buildings and of the walls, which windows show on a dark plate where any cut edge shows.</summary>
    [Theory]
    [MemberData(nameof(Portraits))]
    public void A_portrait_keeps_the_whole_shadow_inside_its_edges_and_still_fills_its_width_or_height(string name)
    {
        using var picture = SKBitmap.Decode(Painted().Single(artwork => artwork.Name == name).ToPng());
        var (width, height) = (picture.Width, picture.Height);
        var rim = Enumerable.Range(0, width).SelectMany(x => new[] { (x, 0), (x, height - 1) })
            .Concat(Enumerable.Range(0, height).SelectMany(y => new[] { (0, y), (width - 1, y) }));
        var (x, y) = rim.MaxBy(spot => picture.GetPixel(spot.Item1, spot.Item2).Alpha);
        Assert.True(picture.GetPixel(x, y).Alpha <= Faint, $"{name} is cut off at its edge, at ({x}, {y})");

        // As large as its width or its height allows, whichever is tighter.
        var solid = Enumerable.Range(0, width).SelectMany(column => Enumerable.Range(0, height).Select(row => (column, row)))
            .Where(spot => picture.GetPixel(spot.column, spot.row).Alpha > 200).ToList();
        var (across, down) = (solid.Max(spot => spot.column) - solid.Min(spot => spot.column), solid.Max(spot => spot.row) - solid.Min(spot => spot.row));
        Assert.True(across > width * 0.7f || down > height * 0.7f, $"{name} takes only {across} by {down} of {width} by {height} pixels");
    }

    private static IEnumerable<Artwork> Painted() =>
        typeof(BuildingPainter).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(BuildingPainter)) || type == typeof(Fortifications)))
            .SelectMany(type => ((IPainter)Activator.CreateInstance(type)!).Paint(null!))
            .Where(artwork => artwork.Name.Contains("_ui"));
}
