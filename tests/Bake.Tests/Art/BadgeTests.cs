namespace Zyr.Bake.Tests;

/// <summary>The parts of alliance badges, each shown alone in a cell of the badge picker as well as laid over the others.</summary>
public class BadgeTests
{
    private static readonly Lazy<List<(string Name, SKBitmap Picture)>> Parts = new(() =>
        [.. new BadgePainter().Paint(new Studio(Workspace.OfRepository(Repository.Root), null!, new Problems()))
            .Select(artwork => (artwork.Name, SKBitmap.Decode(artwork.ToPng())))]);

    /// <summary>An emblem reaches across most of its picture, as a border does, so that it reads in a cell of its own.</summary>
    [Fact]
    public void Each_emblem_fills_its_picture_as_a_border_does()
    {
        var emblems = Parts.Value.Where(part => part.Name.Contains("/ico/")).ToList();
        Assert.Equal(ZyrClient.AllianceBadgeVO.icoList.Count, emblems.Count);
        Assert.All(emblems, emblem =>
        {
            var (wide, high) = Extent(emblem.Picture);
            Assert.True(Math.Max(wide, high) >= 0.6f * emblem.Picture.Width, $"{emblem.Name} reaches {wide} by {high} of {emblem.Picture.Width}");
        });
    }

    private static (int Wide, int High) Extent(SKBitmap picture)
    {
        var (left, top, right, bottom) = (picture.Width, picture.Height, -1, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y).Alpha < 64) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        }
        return (right - left + 1, bottom - top + 1);
    }
}
