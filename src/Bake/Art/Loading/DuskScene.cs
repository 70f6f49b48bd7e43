/*
 * Paints a desert at sunset as opaque layers, each hiding the lower part of the one before. Draw
 * fixes their order: sky, far hills, dragon, citadel, then dunes with palms and two ranks of
 * spearmen, and last a shade over the foot. Ridge fills the ground from a height function down to
 * the bottom edge, and Host calls it to bury its figures' feet. Sky and Host draw from one seeded
 * random sequence, so an extra draw, or a change in their order, alters whatever is scattered
 * afterwards.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The backdrop of the loading screen, painted from the sky forwards.</summary>
internal sealed class DuskScene(SKCanvas canvas)
{
    public const int Width = 1334;
    public const int Height = 750;

    private static readonly SKRect Frame = SKRect.Create(Width, Height);
    private static readonly SKPoint Sun = new(215, 408);
    private static readonly SKColor Glow = Rgb(0xFFD27A);
    private static readonly SKColor Night = Rgb(0x1C1024);

    /// <summary>
    /// The fixed seed makes each painting of the scene come out alike.
    /// </summary>
    private readonly Random chance = new(7);

    public void Draw()
    {
        Sky();
        // Subtracting absolute sines gives rounded summits with sharp notches between them, at
        // heights from y = 452 up to no higher than 402.
        Ridge(x => 452 - 34 * MathF.Abs(MathF.Sin(x / 130)) - 16 * MathF.Abs(MathF.Sin(x / 47 + 1)), Rgb(0xC4706A), Rgb(0xF0A468));
        Dragon();
        Citadel();
        // A broad plateau with a shallow dip: at x = 585 the crest is 526 - 48 + 21 = 499. Hump
        // needs an even steepness, since an odd one would grow without bound left of the centre;
        // at exactly its reach it is still 0.37.
        Ridge(x => 526 - 48 * Hump(x, 545, 420, 8) + 21 * Hump(x, 585, 190, 2), Rgb(0xE69A56), Rgb(0xA05648));
        Palms((196, 524, 1.1f), (228, 518, 0.8f), (872, 518, 0.95f), (904, 526, 1.25f), (944, 528, 0.8f));
        Ridge(x => 566 + 20 * MathF.Sin(x / 170 + 2.4f), Rgb(0xC87446), Rgb(0x6E3640));
        Host(x => 596 + 9 * MathF.Sin(x / 210), 0.62f, Rgb(0x562A38));
        Host(x => 648 + 14 * MathF.Sin(x / 260 + 1), 1, Rgb(0x2E1828));
        // A logistic step lifts this dune from about 716 on the left to about 612 on the right,
        // half way up at x = 905.
        Ridge(x => 716 - 104 / (1 + MathF.Exp((905 - x) / 36)) + 4 * MathF.Sin(x / 23), Rgb(0x2C1626), Night);
        canvas.Draw(Shapes.Rounded(Frame, 0), Brush.Linear(new(0, 610), new(0, Height), Night.Faded(0), Night.Faded(0.85f)));
    }

    /// <summary>1 at the centre, falling to 0 beyond the reach; the higher the steepness, the flatter its top.</summary>
    private static float Hump(float x, float centre, float reach, int steepness) => MathF.Exp(-MathF.Pow((x - centre) / reach, steepness));

    private void Sky()
    {
        var sky = Shapes.Rounded(Frame, 0);
        canvas.Draw(sky, Brush.Linear(new(0, 0), new(0, 470), Rgb(0x101A3E), Rgb(0x26356A), Rgb(0x6E4A7E), Rgb(0xD8706A), Rgb(0xFFC070)));
        for (var star = 0; star < 110; star++)
        {
            var at = new SKPoint(chance.Between(0, Width), chance.Between(0, 230));
            // Stars fade with height: at y = 115 the opacity is halved, and at 230 it is 0.
            canvas.Draw(Shapes.Circle(at, chance.Between(0.5f, 1.4f)), SKColors.White.Faded(chance.Between(0.3f, 1) * (1 - at.Y / 230)));
        }
        // Laid after the stars, so the glow washes over those near the sun.
        canvas.Draw(sky, Brush.Radial(Sun, 480, Glow.Faded(0.9f), Rgb(0xF8865C).Faded(0.36f), Rgb(0xA04C88).Faded(0)));
        canvas.Draw(Shapes.Circle(Sun, 74), Brush.Soft(Rgb(0xFFF0B8), 20), Rgb(0xFFF8DC));
        for (var cloud = 0; cloud < 26; cloud++)
        {
            var at = new SKPoint(chance.Between(0, Width), chance.Between(200, 390));
            // Clouds turn from gold at the left, the sun's side, to mauve at the right.
            var color = Rgb(0xFFD49A).Mix(Rgb(0xB8648A), at.X / Width);
            canvas.Draw(Shapes.Oval(at, chance.Between(70, 190), chance.Between(3, 9)), Brush.Soft(color.Faded(0.42f), 4));
        }
    }

    private void Ridge(Func<float, float> top, SKColor crest, SKColor foot)
    {
        // Points stand 4 apart. The 335 of them end at x = 1336, just past the right edge; one
        // fewer would stop at 1332 and leave the crest short.
        var line = Enumerable.Range(0, Width / 4 + 2).Select(step => new SKPoint(step * 4, top(step * 4))).ToArray();
        // With y down, the smallest y is the summit, and the colour runs from crest to foot over
        // the 110 below it.
        var highest = line.Min(point => point.Y);
        var land = Shapes.Polygon([.. line, new(Width, Height), new(0, Height)]);
        canvas.Draw(land, Brush.Linear(new(0, highest), new(0, highest + 110), crest, foot));
        canvas.Draw(Shapes.Polyline(line), Brush.Horizontal(Frame, Glow.Faded(0.7f), Glow.Faded(0.15f)).Stroked(1.4f));
    }

    private void Dragon()
    {
        const string Outline = "M0 62 L14 52 L20 42 L23 51 L34 46 L31 54 C44 56 50 64 62 66 C60 44 66 26 58 10 L84 18 L150 0 "
            + "C136 14 134 22 138 32 C124 32 120 40 122 50 C110 48 106 58 108 70 C130 76 150 66 176 74 L192 66 L186 80 L174 79 "
            + "C150 76 134 90 108 86 L116 102 L104 98 L94 86 L76 84 L72 96 L66 82 C48 80 40 66 24 64 L8 70 L14 63Z "
            + "M66 66 C52 46 40 34 26 28 L44 24 L62 2 C68 20 80 40 84 66Z";
        var dragon = SKPath.ParseSvgPathData(Outline);
        // Must precede the brush below, whose gradient is fitted to the bounds of the placed
        // dragon.
        dragon.Transform(SKMatrix.CreateScaleTranslation(0.85f, 0.85f, 730, 205));
        canvas.Draw(dragon, Brush.Line(Glow.Faded(0.55f), 2), Brush.Horizontal(dragon.TightBounds, Rgb(0x4A2444), Rgb(0x2A1A3E)));
    }

    /// <summary>The player's own castle and town, seen from the plain in the last of the light.</summary>
    private void Citadel()
    {
        // Tipped back to lower the viewpoint, and lifted so that the shadow on the kit's ground falls outside the clip.
        const float Lift = 400;
        var foot = new SKPoint(560, 475);
        // The filter multiplies by the first colour and adds the second, so white turns to FAB494
        // and black to 0A000E.
        using var dusk = new SKPaint { ColorFilter = SKColorFilter.CreateLighting(Rgb(0xF0B486), Rgb(0x0A000E)) };
        using var restore = new SKAutoCanvasRestore(canvas);
        // The next ridge starts no lower than about y = 526 and fills all below, so it hides this
        // cut at 560.
        canvas.ClipRect(new(0, 0, Width, 560));
        canvas.SaveLayer(dusk);
        // The ground's origin goes to y = 475 + 400 = 875, far below the clip, and Up brings the
        // buildings back by the same amount.
        Iso.Draw(canvas, foot + new SKPoint(0, Lift), at =>
        {
            var plain = at.Up(Lift).Turn(-45).Tip(-25).Turn(22).Scale(0.86f).In(Style.Bands[^1]);
            Court.Castle(plain.Up(14).Scale(1.12f));
            Court.College(plain.At(-190, 10));
            Garrison.Barracks(plain.At(184, 20));
            Fortifications.Curtain(plain, new(-250, -40), new(-250, 140), new(-110, 140), new(250, 140), new(250, -40));
            Fortifications.Gate(plain.At(50, 140));
        });
    }

    private void Palms(params (float X, float Foot, float Size)[] palms)
    {
        // A small factor and a large addition flatten the palms to a narrow range: black becomes
        // 401C30 and white only 90444C.
        using var silhouette = new SKPaint { ColorFilter = SKColorFilter.CreateLighting(Rgb(0x50281C), Rgb(0x401C30)) };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.SaveLayer(silhouette);
        foreach (var (x, foot, size) in palms)
            Iso.Draw(canvas, new(x, foot), at => at.At(size, 0).Scale(size).Palm());
    }

    /// <summary>A rank of spearmen standing on its own dune.</summary>
    private void Host(Func<float, float> ground, float scale, SKColor color)
    {
        const string Spearman = "M0 -62 C3 -56 7 -54 6 -47 L5 -42 C12 -41 13 -36 13 -28 L11 4 L-11 4 L-12 -28 C-13 -36 -11 -41 -5 -42 "
            + "L-6 -47 C-7 -54 -3 -56 0 -62Z M-16 4 L-16 -82 L-18 -84 L-15.2 -97 L-12.5 -84 L-14.4 -82 L-14.4 4Z";
        // The gap shrinks with the scale, so the distant rank, at 0.62, stands about 15 to 21
        // apart.
        for (var x = 8f; x < 960; x += chance.Between(24, 34) * scale)
        {
            var figure = SKPath.ParseSvgPathData(Spearman);
            var size = scale * chance.Between(0.9f, 1.05f);
            // The tilt comes first, while the feet are still near the origin; after the move it
            // would swing the figure about the canvas corner.
            figure.Transform(SKMatrix.CreateRotationDegrees(chance.Between(-3, 3))
                .PostConcat(SKMatrix.CreateScaleTranslation(size, size, x, ground(x))));
            canvas.Draw(figure, Brush.Line(Glow.Faded(0.4f), 1.2f * scale), color);
        }
        // Drawn after the figures so that the dune covers their feet, which reach 4 units below
        // the ground line before scaling.
        Ridge(ground, color.Mix(Rgb(0xC87446), 0.35f), color);
    }
}
