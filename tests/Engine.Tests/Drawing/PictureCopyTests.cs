using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>A copy handed to the graphics driver must land where drawing it alone, turned and moved, would put it.</summary>
public sealed class PictureCopyTests
{
    [Theory]
    [InlineData(0, 0, 12, 0)]
    [InlineData(30, -12, 8, 0.7f)]
    [InlineData(-4, 250, 64, -2.1f)]
    [InlineData(5, 5, 3, 3.1f)]
    public void Each_texel_lands_where_the_turned_and_moved_picture_puts_it(float x, float y, float side, float angle)
    {
        const int Texels = 48;
        var copy = new PictureCopy(new Vector2(x, y), side, angle, 1);
        var place = Canvas.Place(copy, Texels);
        var alone = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(copy.Centre);
        foreach (var (u, v) in new[] { (0f, 0f), (Texels, 0f), (0f, Texels), (Texels, Texels), (17f, 31f) })
        {
            // Drawn alone, a texel lies in the square round the origin, with y down, before the turn and the move.
            var scale = side / Texels;
            var expected = Vector2.Transform(new Vector2(-side / 2 + u * scale, side / 2 - v * scale), alone);
            var placed = new SKPoint(place.SCos * u - place.SSin * v + place.TX, place.SSin * u + place.SCos * v + place.TY);
            Assert.InRange(Vector2.Distance(expected, new Vector2(placed.X, -placed.Y)), 0, 1e-3f);
        }
    }
}
