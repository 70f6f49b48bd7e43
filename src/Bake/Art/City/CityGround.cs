/*
 * Produces the city's ground as a grid of tiles, followed by a far and a near ridge. The whole
 * oasis is recorded once as a vector picture, and each tile replays it with a different offset, so
 * neighbouring tiles agree at their seams. The wilds are built on first use and shared by the
 * recording and the near ridge. Both ridges take their shapes from seeded random numbers and so
 * come out the same on every run.
 */
using Zyr.Contracts;
using static Zyr.Bake.Colors;
using static Zyr.Contracts.CityPlan;

namespace Zyr.Bake;

/// <summary>Cuts the picture of the oasis into the tiles of the city's ground, and paints the two ridges on its horizon.</summary>
internal sealed class CityGround : IPainter
{
    private const string Folder = "Textures/City/Ground/";

    /// <summary>The ridges slide with the camera, so they reach beyond the ground at both ends.</summary>
    private const int RidgeWidth = PictureWidth + 420;

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        var wilds = new Lazy<Wilds>();
        // Lazy, so that the costly recording happens when the first tile is drawn and is then
        // reused by the others.
        var oasis = new Lazy<SKPicture>(() => Record(wilds.Value));
        // The picture's sides must be whole multiples of TileSide for the grid to cover them
        // exactly.
        for (var row = 0; row < PictureHeight / TileSide; row++)
        {
            for (var column = 0; column < PictureWidth / TileSide; column++)
            {
                // Shifts the picture back so that this tile's part lands on the origin: row 1,
                // column 2 moves it two tiles left and one up. Declared inside the loop, so each
                // drawing captures its own corner.
                var corner = new SKPoint(-column * TileSide, -row * TileSide);
                yield return new($"{Folder}ground_{row}_{column}", TileSide, TileSide, canvas =>
                    canvas.DrawPicture(oasis.Value, corner))
                { Density = 1 };
            }
        }

        yield return new(Folder + "ridge_far", RidgeWidth, 170, FarRidge) { Density = 0.5f, Pivot = new(0.5f, 1) };
        yield return new(Folder + "ridge_near", RidgeWidth, 264, canvas =>
            NearRidge(canvas, wilds.Value))
        { Density = 0.75f, Pivot = new(0.5f, 1) };
    }

    private static SKPicture Record(Wilds wilds)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(PictureWidth, PictureHeight));
        // Oasis paints around the town's centre, so the origin has to be moved there first.
        canvas.Translate(TownCentre.X, TownCentre.Y);
        new Oasis(canvas, wilds).Paint();
        return recorder.EndRecording();
    }

    private static void FarRidge(SKCanvas canvas)
    {
        var (sky, haze) = (SKRect.Create(RidgeWidth, 170), Rgb(0xEBCB9C));
        canvas.Draw(Shapes.Rounded(sky, 0), Brush.Vertical(sky, Rgb(0x8CC4E0), Rgb(0xE8E0C8), haze, haze.Faded(0)));
        var chance = new Random(5);
        // The paler, higher range comes first, and the lower one is painted over it.
        foreach (var (top, color) in ((float, uint)[])[(22, 0xB8A8B8), (52, 0xCCA490)])
        {
            // Two extra points carry the range past the right end: a width of 1000 would give 18 +
            // 2 points, the last at 19 * 55 = 1045. Heights vary by up to 22 at random, plus a
            // repeating 0, 11, 22.
            SKPoint[] peaks =
                [.. Enumerable.Range(0, RidgeWidth / 55 + 2).Select(i => new SKPoint(i * 55, top + chance.Between(0, 22) + i % 3 * 11))];
            canvas.Draw(
                Shapes.Polygon([.. peaks, new(RidgeWidth, 170), new(0, 170)]),
                Brush.Vertical(sky with { Top = top }, Rgb(color), haze, haze.Faded(0)));
        }
    }

    private static void NearRidge(SKCanvas canvas, Wilds wilds)
    {
        var chance = new Random(8);
        foreach (var (foot, haze) in ((float, float)[])[(132, 0.45f), (164, 0.16f)])
        {
            // SrcATop lays the haze only where a crag has pixels and leaves the gaps clear. The
            // back row, drawn first, gets more of it.
            using var distance =
                new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Rgb(0xEBCB9C).Faded(haze), SKBlendMode.SrcATop) };
            // Uneven steps keep the crags from forming a pattern. The array must not be empty, as
            // one is picked by index.
            for (var x = 0f; x < RidgeWidth; x += chance.Between(110, 300))
                wilds.Crags[chance.Next(wilds.Crags.Length)].Draw(canvas, new(x, foot + chance.Between(-10, 6)), distance);
        }
    }
}
