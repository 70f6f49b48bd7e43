/*
 * Checks the rotation and scale that `Canvas.Place` gives for a copy of a picture, and what
 * `Canvas.InPixels` makes of it under a further mapping. Both tests work the placement out by hand
 * for a few texels and compare points within a thousandth, so nothing is drawn.
 */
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
        // The corners reveal a wrong size, turn or flip, and the inner point lies off both
        // diagonals.
        foreach (var (u, v) in new[] { (0f, 0f), (Texels, 0f), (0f, Texels), (Texels, Texels), (17f, 31f) })
        {
            // Drawn alone, a texel lies in the square round the origin, with y down, before the turn and the move.
            var scale = side / Texels;
            // With side 12 and 48 texels the scale is 0.25, so texel (17, 31) lies at (-1.75,
            // -1.75) before the turn.
            var expected = Vector2.Transform(new Vector2(-side / 2 + u * scale, side / 2 - v * scale), alone);
            var placed = new SKPoint(place.SCos * u - place.SSin * v + place.TX, place.SSin * u + place.SCos * v + place.TY);
            // The placement's y runs opposite to the expected point's, so it is negated before
            // measuring.
            Assert.InRange(Vector2.Distance(expected, new Vector2(placed.X, -placed.Y)), 0, 1e-3f);
        }
    }

    /// <summary>
    /// Each plane turns and scales evenly, since a placement holds only one cosine and one sine and
    /// could not express a stretch.
    /// </summary>
    public static TheoryData<string, SKMatrix> Planes => new()
    {
        { "scaled and moved", new SKMatrix(1.2f, 0, 130, 0, 1.2f, 40, 0, 0, 1) },
        { "turned a quarter", new SKMatrix(0, -2, 40, 2, 0, 5, 0, 0, 1) },
        {
            "turned a little and shrunk",
            SKMatrix.CreateRotationDegrees(17).PostConcat(SKMatrix.CreateScale(0.6f, 0.6f)).PostConcat(SKMatrix.CreateTranslation(-9, 300))
        },
    };

    [Theory]
    [MemberData(nameof(Planes))]
    public void A_place_taken_to_pixels_puts_each_texel_where_the_plane_would(string plane, SKMatrix planeToPixels)
    {
        var place = Canvas.Place(new PictureCopy(new Vector2(25, -60), 20, 0.9f, 1), 32);
        var inPixels = Canvas.InPixels(planeToPixels, place);
        foreach (var (u, v) in new[] { (0f, 0f), (32f, 0f), (0f, 32f), (11f, 27f) })
        {
            // Goes in two steps, placement then plane, where `InPixels` folds both into one. In
            // the first plane a placed point (10, 20) ends at (142, 64).
            var expected = planeToPixels.MapPoint(place.SCos * u - place.SSin * v + place.TX, place.SSin * u + place.SCos * v + place.TY);
            var placed = new SKPoint(inPixels.SCos * u - inPixels.SSin * v + inPixels.TX, inPixels.SSin * u + inPixels.SCos * v + inPixels.TY);
            Assert.True(SKPoint.Distance(expected, placed) < 1e-3f, plane);
        }
    }
}
