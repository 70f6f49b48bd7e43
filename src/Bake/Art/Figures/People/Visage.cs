/*
 * Builds a human head from surfaces on a rig and paints its face as a flat picture wrapped round
 * the front. Sculpt is the way in: it fetches the picture, sets skin, ears and beard, and gives
 * the skin a function that looks up colours by u and v when the figure is shaded. Point shapes
 * both skin and beard, so the beard follows the jaw. The picture is painted on first use and then
 * kept by the instance. Relief and paint share the same units, but y runs up in the relief and
 * down in the paint, so moving a feature means changing both.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake.Sculpting;

/// <summary>A head, 20 tall about its centre: sculpted nose, brow and beard, with eyes and lips painted on.</summary>
internal sealed class Visage(uint skin, uint hair, uint eyes, float beard = 0, bool isWoman = false, float frown = 0.3f,
    bool isShut = false)
{
    private const float HalfWidth = 7.5f, HalfDepth = 8.2f, Half = 10;
    /// <summary>
    /// The picture is 20 units across, which makes 16 pixels to a unit.
    /// </summary>
    private const int PaintPixels = 320;

    public static readonly Visage Bearded = new(0xDFA272, 0x35231C, 0x5A3418, beard: 2, frown: 0.5f);
    public static readonly Visage Young = new(0xE8B084, 0x40281A, 0x4A5A28);
    public static readonly Visage Swarthy = new(0xB87A4E, 0x221818, 0x3A2210, beard: 0.8f, frown: 0.6f);
    public static readonly Visage Grey = new(0xDDA67C, 0xD8D4CC, 0x4A5A68, beard: 6);
    public static readonly Visage Maiden = new(0xF0BE96, 0x2E1A18, 0x5A3418, isWoman: true, frown: 0);

    private readonly Lock painting = new();

    public bool IsWoman => isWoman;
    public Stuff Skin { get; } = Stuff.Dyed(skin) with { Gloss = 0.1f };
    public Stuff Hair { get; } = Stuff.Dyed(hair, Weave.Strands) with { Gloss = 0.22f, Grain = 0.55f };

    private SKColor[] Paint
    {
        get
        {
            // The ready-made heads are static and can be shared between threads; the lock lets one
            // caller paint while others wait for the same array.
            lock (painting)
                return field ??= PaintFeatures();
        }
    }

    /// <summary>
    /// The copy has its own lock and an empty picture, so the face is painted again when the copy
    /// is first sculpted.
    /// </summary>
    public Visage Blinking() => new(skin, hair, eyes, beard, isWoman, frown, isShut: true);

    public void Sculpt(Rig head)
    {
        // Fetched once, so that the lookup below does not take the lock for every colour it
        // returns.
        var paint = Paint;
        head.Surface(Skin with { Painted = (u, v) => Sample(paint, Around(u) * HalfWidth, Half * float.CosPi(v)) },
            (u, v) => Point(Around(u), Half * float.CosPi(v)));
        foreach (var side in head.Pair)
        {
            side.Orb(Skin, 7.3f, -1, -0.3f, 0.9f, 2.1f, 1.3f);
            if (beard > 0)
                side.Tube(Hair, (0.35f, -4.55f, 8.55f, 0.5f), (1.7f, -4.8f, 8.2f, 0.62f), (2.9f, -5.6f, 7.4f, 0.4f),
                    (3.2f, -6.6f, 7, 0.25f));
        }

        if (beard > 0)
            head.Surface(Hair, Beard);
    }

    // Most of the grid is spent on the front of the head.
    private static float Around(float u) => MathF.PI * (2 * u - 1) * (0.4f + 0.6f * (2 * u - 1) * (2 * u - 1));

    /// <summary>
    /// A bump of height 1 at the origin, falling to 1/e, about 0.37, at a distance of wide or tall
    /// along its axis.
    /// </summary>
    private static float Swell(float x, float y, float wide, float tall) => MathF.Exp(-x * x / (wide * wide) - y * y / (tall * tall));

    private static Vector3 Sample(SKColor[] paint, float x, float y)
    {
        // Rows of the picture run downwards, hence the minus. x is an angle times HalfWidth and
        // reaches about 23.6 at the back of the head, so past 10 the clamp repeats the picture's
        // edge column.
        var color = paint[Pixel(-y) * PaintPixels + Pixel(x)];
        return new Vector3(color.Red, color.Green, color.Blue) / 255;

        static int Pixel(float at) => Math.Clamp((int)((at / Half + 1) / 2 * PaintPixels), 0, PaintPixels - 1);
    }

    private Vector3 Point(float angle, float y)
    {
        var jaw = Math.Clamp(-y / Half, 0, 1);
        // A higher power keeps the width for longer before it closes at the end, which squares a
        // man's jaw. At y = -5 the girth is about 0.89 for a man and 0.81 for a woman. Max keeps
        // rounding from putting a negative number under the root.
        var girth = MathF.Sqrt(Math.Max(0, 1 - MathF.Pow(MathF.Abs(y) / Half, y > 0 ? 2.4f : isWoman ? 2.2f : 3.8f))) * (1 - 0.16f * jaw);
        var (x, front) = (HalfWidth * girth * MathF.Sin(angle), MathF.Cos(angle));
        var z = HalfDepth * girth * front + 4.4f * jaw * jaw * jaw;
        // The bumps below depend on x and y alone, so without this return a second nose would rise
        // on the back of the head.
        if (front <= 0)
            return new(x, y, z);
        // The tip is at y = -2.9. The bump is 2.5 tall above it and 0.75 below, which gives a long
        // bridge and a short underside.
        var nose = Swell(x, y + 2.9f, isWoman ? 0.8f : 0.95f, y > -2.9f ? 2.5f : 0.75f) * (isWoman ? 1.35f : 2);
        var relief = nose + 0.45f * Swell(MathF.Abs(x) - 1, y + 3.2f, 0.55f, 0.55f) - 0.5f
            * Swell(MathF.Abs(x) - 2.8f, y - 0.4f, 1.8f, 1.2f)
            + 0.35f * Swell(MathF.Abs(x) - 4, y + 2.4f, 2, 1.7f) + 0.5f * Swell(x, y + 5.7f, 2.2f, 1.1f)
            + (isWoman ? 0 : 0.4f) * Swell(x, y - 2.2f, 5, 0.9f);
        return new(x, y, z + relief);
    }

    private Vector3 Beard(float u, float v)
    {
        var angle = (2 * u - 1) * 1.55f;
        var aside = MathF.Abs(angle);
        // In the middle the edge starts at -7, beneath the lips; past 0.42 radians it steps up to
        // -5.2 and climbs to 1.3 beside the ears.
        var top = aside < 0.42f ? -7 + 2.5f * aside * aside : -5.2f + 6.5f * MathF.Pow((aside - 0.42f) / 1.13f, 2);
        var point = Point(angle, float.Lerp(top, -Half, float.SinPi(v / 2)));
        // At v = 0 this is -0.05, which sinks the edge just under the skin so that no gap shows.
        // Full thickness is reached at v = 1/6.
        var fullness = (0.35f + 0.09f * beard) * Math.Min(1, v * 6) - 0.05f;
        return point + new Vector3(MathF.Sin(angle) * (1 - v), -0.4f * v, MathF.Cos(angle)) * fullness * 1.4f
            + new Vector3(0, -1, 0.25f) * beard * v * v * v;
    }

    private SKColor[] PaintFeatures()
    {
        using var bitmap = new SKBitmap(PaintPixels, PaintPixels);
        using var canvas = new SKCanvas(bitmap);
        var tone = Rgb(skin);
        canvas.Clear(tone);
        canvas.Translate(PaintPixels / 2f, PaintPixels / 2f);
        canvas.Scale(PaintPixels / (2 * Half));
        if (beard > 0)
            canvas.Draw(Shapes.Oval(new(0, 9), 10, 4.6f), Brush.Soft(Rgb(hair).Faded(0.4f), 0.6f));
        PaintLips(canvas, tone);
        // One side is drawn twice, with x mirrored after each pass, so everything in the loop
        // needs a positive x to land on its own half.
        for (var side = 0; side < 2; side++)
        {
            canvas.Draw(Shapes.Oval(new(4.4f, 2.9f), 1.9f, 1.3f), Brush.Soft(Rgb(0xE0584C).Faded(isWoman ? 0.3f : 0.16f), 0.8f));
            canvas.Draw(Shapes.Oval(new(3.1f, -0.9f), 2.1f, 1.05f), Brush.Soft(Rgb(isWoman ? 0x7A3448u : 0x6A3420u).Faded(0.4f), 0.4f));
            canvas.Draw(Shapes.Oval(new(0.75f, 3.65f), 0.42f, 0.17f), Brush.Soft(tone.Darker(0.55f), 0.08f));
            PaintEye(canvas);
            // y runs down here, so a larger frown lowers the inner end of the brow, from -2.35 at
            // 0 to -1.75 at 0.6, while the outer end stays put.
            var (inner, thick) = (-2.35f + frown, isWoman ? 0.42f : 0.85f);
            canvas.Draw(Trace($"M1.1 {inner} Q3 {-2.9f + frown / 2} 4.2 -2.7 Q5.1 -2.4 5.7 -1.6 "
                + $"Q4.6 {-2.6f + thick * 0.7f} 3.9 {-2.7f + thick} Q2.6 {-2.65f + thick + frown / 2} 1.1 {inner + thick}Z"), Rgb(hair)
                    .Darker(0.25f));
            canvas.Scale(-1, 1);
        }

        return bitmap.Pixels;
    }

    private void PaintEye(SKCanvas canvas)
    {
        var lash = Rgb(0x24120E);
        if (isShut)
        {
            canvas.Draw(Trace("M1.5 0 Q3.2 0.9 5 -0.3"), Brush.Line(lash, 0.32f));
            return;
        }

        // The upper lid is an open curve, used three times: closed by a lower curve as the eye's
        // outline, as a soft shadow, and as the line of lashes.
        var lid = $"M1.5 0.05 C2.1 {(isWoman ? -1.55f : -1.15f)} 4.1 {(isWoman ? -1.6f : -1.3f)} 4.95 -0.3";
        var eye = Trace(lid + " C4.3 0.75 2.5 0.8 1.5 0.05Z");
        canvas.Draw(eye, Rgb(0xF8F2EA), Brush.Line(lash.Faded(0.5f), 0.1f));
        canvas.Within(eye, () =>
        {
            canvas.Draw(Shapes.Circle(new(3.1f, -0.32f), 0.88f), Rgb(eyes).Lighter(0.12f), Brush.Line(Rgb(eyes).Darker(0.7f), 0.16f));
            canvas.Draw(Shapes.Circle(new(3.1f, -0.32f), 0.42f), Rgb(0x100808));
            canvas.Draw(Trace(lid), Brush.Soft(lash.Faded(0.5f), 0.18f).Stroked(0.7f));
            // The sign undoes the mirroring, so both glints sit to the left in the picture: at 2.8
            // on one side and at -3.4 on the other.
            canvas.Draw(Shapes.Circle(new(3.1f - 0.3f * Math.Sign(canvas.TotalMatrix.ScaleX), -0.52f), 0.19f), SKColors.White);
        });
        canvas.Draw(Trace(isWoman ? lid + " L5.55 -0.75" : lid), Brush.Line(lash, isWoman ? 0.36f : 0.26f));
    }

    private void PaintLips(SKCanvas canvas, SKColor tone)
    {
        var lips = tone.Mix(Rgb(0xB42C3C), isWoman ? 0.75f : 0.3f);
        canvas.Draw(Trace("M-2 5.4 Q-1 5 -0.45 4.9 L0 5.08 L0.45 4.9 Q1 5 2 5.4 Q0 6 -2 5.4Z"), lips.Darker(0.15f));
        canvas.Draw(Trace("M-2 5.4 Q0 5.9 2 5.4 Q1.2 6.65 0 6.62 Q-1.2 6.65 -2 5.4Z"), lips);
        canvas.Draw(Shapes.Oval(new(-0.2f, 6.1f), 0.65f, 0.13f), Brush.Soft(SKColors.White.Faded(0.4f), 0.1f));
        // Drawn last, to cover the seam where the two lips overlap.
        canvas.Draw(Trace("M-2.25 5.25 Q0 6.05 2.25 5.25"), Brush.Line(lips.Darker(0.6f), 0.16f));
    }

    private static SKPath Trace(string path) => SKPath.ParseSvgPathData(path);
}
