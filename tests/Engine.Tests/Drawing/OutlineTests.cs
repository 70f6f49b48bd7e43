using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>The bands that a picture is filled in must hold all that smoothing could blend in, and fill no pixel twice.</summary>
public sealed class OutlineTests
{
    private const int Width = 96, Height = 64;

    public static TheoryData<string, int> Cases => new()
    {
        { "disc", 2 }, { "disc", 6 }, { "disc", 34 }, { "stroke", 2 }, { "stroke", 10 }, { "clear", 2 }, { "plain", 6 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bands_hold_every_texel_near_one_that_shows_and_never_overlap(string name, int margin)
    {
        var texels = Enumerable.Range(0, Width * Height).Select(i => Picture(name, i % Width, i / Width)).ToArray();
        var bands = Texture.FromPixels(name, Width, Height, texels).Outline.For(margin);

        Assert.InRange(bands.Windows.Length, 0, 8);
        for (var i = 0; i < bands.Windows.Length; i++)
        {
            var window = bands.Windows[i];
            Assert.True(window is { Left: >= 0, Top: >= 0, Right: <= Width, Bottom: <= Height } && !window.IsEmpty, window.ToString());
            Assert.Equal(new SKPoint(window.Left, window.Top), new SKPoint(bands.Places[i].TX, bands.Places[i].TY));
            for (var j = i + 1; j < bands.Windows.Length; j++)
                Assert.False(Overlap(window, bands.Windows[j]), $"{window} overlaps {bands.Windows[j]}");
        }

        // Rows run from the bottom up in the picture's pixels and from the top down in the bands.
        var shows = (int x, int y) => x is >= 0 and < Width && y is >= 0 and < Height && texels[(Height - 1 - y) * Width + x].A > 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var isNear = Enumerable.Range(-margin, 2 * margin + 1).Any(dy => Enumerable.Range(-margin, 2 * margin + 1).Any(dx => shows(x + dx, y + dy)));
                if (isNear)
                    Assert.Contains(bands.Windows, window => window.Contains(x + 0.5f, y + 0.5f));
            }
        }
    }

    [Fact]
    public void A_clear_picture_has_no_bands_a_plain_one_one_and_a_disc_fills_well_under_its_square()
    {
        Assert.Empty(Outline("clear").For(4).Windows);
        Assert.Equal([SKRect.Create(Width, Height)], Outline("plain").For(4).Windows);
        var filled = Outline("disc").For(2).Windows.Sum(window => window.Width * window.Height);
        Assert.InRange(filled, 0, Width * Height * 0.5f);
    }

    /// <summary>A picture too large to read at once is read a strip of rows at a time, its last strip cut short.</summary>
    [Fact]
    public void A_large_picture_is_outlined_across_the_strips_it_is_read_in()
    {
        const int wide = 1024, tall = 200;
        var texels = new Color[wide * tall];
        foreach (var (x, y) in new[] { (700, 3), (5, 130), (1000, 199) })
            texels[(tall - 1 - y) * wide + x] = Color.Red;

        var outline = Texture.FromPixels("tall", wide, tall, texels).Outline;

        Assert.Equal(new SKRectI(5, 3, 1001, 200), outline.Bounds);
        Assert.Contains(outline.For(0).Windows, window => window.Contains(1000.5f, 199.5f));
    }

    private static bool Overlap(SKRect a, SKRect b) =>
        Math.Min(a.Right, b.Right) > Math.Max(a.Left, b.Left) && Math.Min(a.Bottom, b.Bottom) > Math.Max(a.Top, b.Top);

    private static Outline Outline(string name) =>
        Texture.FromPixels(name, Width, Height, [.. Enumerable.Range(0, Width * Height).Select(i => Picture(name, i % Width, i / Width))]).Outline;

    /// <summary>A soft disc with one faint texel far from it, a thin slanting stroke, nothing, or a plain colour.</summary>
    private static Color Picture(string name, int x, int y) => name switch
    {
        "disc" when (x, y) == (80, 52) => Color.White.WithAlpha(0.5f),
        "disc" => Math.Min(1, (18 - Vector2.Distance(new Vector2(x, y), new Vector2(40, 30))) / 3) is > 0 and var alpha
            ? Color.Red.WithAlpha(alpha)
            : Color.Clear,
        "stroke" => Math.Abs(x - 1.4f * y - 4) < 1 ? Color.Blue : Color.Clear,
        "plain" => Color.Green,
        _ => Color.Clear,
    };
}
