using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>
/// How well a thing is made, worked into its icon: the plain grade is a little worn, and each grade above adds to it, a jewel,
/// gilding round the glyph, a glow behind it and sparks, up to the radiance of the sixth. The grades follow the colours of the
/// qualities, so that a piece reads as its quality even without its frame.
/// </summary>
public sealed record Make(int Grade, SKColor Jewel)
{
    public const int Grades = 6;

    public static readonly IReadOnlyDictionary<string, Make> Named = new Dictionary<string, Make>
    {
        ["grade1"] = new(1, Rgb(0xE8E8E8)),
        ["grade2"] = new(2, Rgb(0x54D82F)),
        ["grade3"] = new(3, Rgb(0x457BFD)),
        ["grade4"] = new(4, Rgb(0xEB60FF)),
        ["grade5"] = new(5, Rgb(0xFF8A1E)),
        ["grade6"] = new(6, Rgb(0xFFD23A)),
    };

    private static readonly Tint Gilt = Tint.Gold;

    /// <summary>The plain grade's metal is dulled; the higher ones are brightened towards their jewel.</summary>
    public Tint Temper(Tint tint) => Grade switch
    {
        1 => new(tint.Light.Mix(Rgb(0xB8B6B2), 0.35f), tint.Middle.Mix(Rgb(0x8A8884), 0.35f), tint.Dark.Mix(Rgb(0x55534F), 0.3f)),
        >= 5 => new(tint.Light.Lighter(0.3f), tint.Middle.Mix(Jewel, 0.12f), tint.Dark),
        _ => tint,
    };

    /// <summary>What lies behind the glyph: a glow from the fourth grade on, rays at the sixth.</summary>
    public void Under(SKCanvas canvas, SKRect box)
    {
        var (centre, unit) = (new SKPoint(box.MidX, box.MidY), box.Width / 100);
        if (Grade >= 6)
        {
            var rays = Shapes.Build(path =>
            {
                for (var ray = 0; ray < 12; ray++)
                {
                    var (from, to) = (MathF.Tau * (ray - 0.18f) / 12, MathF.Tau * (ray + 0.18f) / 12);
                    path.MoveTo(centre);
                    path.LineTo(centre.X + 52 * unit * MathF.Cos(from), centre.Y + 52 * unit * MathF.Sin(from));
                    path.LineTo(centre.X + 52 * unit * MathF.Cos(to), centre.Y + 52 * unit * MathF.Sin(to));
                    path.Close();
                }
            });
            canvas.Draw(rays, Brush.Radial(centre, 52 * unit, Jewel.Faded(0.55f), Jewel.Faded(0)));
        }

        if (Grade >= 4)
            canvas.Draw(Shapes.Circle(centre, 44 * unit), Brush.Radial(centre, 44 * unit, Jewel.Faded(0.5f), Jewel.Faded(0.18f), Jewel.Faded(0)));
    }

    /// <summary>What lies over the glyph: gilding along its outline from the third grade, a jewel from the second, sparks from the fifth.</summary>
    public void Over(SKCanvas canvas, SKRect box, SKPath glyph)
    {
        var unit = box.Width / 100;
        if (Grade >= 3)
            canvas.Draw(glyph, Gilt.Over(glyph.TightBounds).Stroked((Grade >= 5 ? 2.4f : 1.5f) * unit));
        if (Grade == 1)
            Scuffs(canvas, glyph, unit);
        if (Grade >= 2)
            Jewels(canvas, box, unit);
        if (Grade >= 5)
            Sparks(canvas, box, unit, Grade == 6 ? 4 : 2);
    }

    /// <summary>Jewels set in a row along the foot, one more for every two grades.</summary>
    private void Jewels(SKCanvas canvas, SKRect box, float unit)
    {
        var count = Grade / 2 + (Grade >= 2 && Grade % 2 == 0 ? 0 : 1);
        var radius = 6.5f * unit;
        for (var jewel = 0; jewel < count; jewel++)
        {
            var centre = new SKPoint(box.Right - 12 * unit - jewel * (2 * radius + 3 * unit), box.Bottom - 12 * unit);
            var cut = Shapes.Polygon([.. Enumerable.Range(0, 6).Select(corner => MathF.Tau * corner / 6)
                .Select(angle => new SKPoint(centre.X + radius * MathF.Sin(angle), centre.Y - radius * MathF.Cos(angle)))]);
            canvas.Draw(cut, Brush.Soft(SKColors.Black.Faded(0.5f), 1.2f * unit), Gilt.Over(cut.TightBounds),
                Brush.Line(Gilt.Dark.Darker(0.5f), 0.8f * unit));
            var stone = Shapes.Circle(centre, radius * 0.62f);
            canvas.Draw(stone, Brush.Radial(new(centre.X - radius * 0.25f, centre.Y - radius * 0.3f), radius,
                Jewel.Lighter(0.7f), Jewel, Jewel.Darker(0.5f)));
        }
    }

    private static void Sparks(SKCanvas canvas, SKRect box, float unit, int count)
    {
        SKPoint[] places = [new(0.2f, 0.2f), new(0.82f, 0.24f), new(0.16f, 0.7f), new(0.6f, 0.1f)];
        foreach (var place in places.Take(count))
        {
            var (x, y, size) = (box.Left + place.X * box.Width, box.Top + place.Y * box.Height, 7 * unit);
            var star = Shapes.Polygon(
                new(x, y - size), new(x + size * 0.22f, y - size * 0.22f), new(x + size, y), new(x + size * 0.22f, y + size * 0.22f),
                new(x, y + size), new(x - size * 0.22f, y + size * 0.22f), new(x - size, y), new(x - size * 0.22f, y - size * 0.22f));
            canvas.Draw(star, Brush.Soft(SKColors.White.Faded(0.8f), 1.5f * unit), SKColors.White);
        }
    }

    /// <summary>A plain piece has seen use: a few dull nicks across its face.</summary>
    private static void Scuffs(SKCanvas canvas, SKPath glyph, float unit)
    {
        var bounds = glyph.TightBounds;
        canvas.Within(glyph, () =>
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.35f), (0.62f, 0.58f), (0.45f, 0.8f)])
            {
                var (from, to) = (new SKPoint(bounds.Left + x * bounds.Width, bounds.Top + y * bounds.Height),
                    new SKPoint(bounds.Left + (x + 0.12f) * bounds.Width, bounds.Top + (y - 0.06f) * bounds.Height));
                canvas.Draw(Shapes.Polyline(from, to), Brush.Line(Rgb(0x3A3530).Faded(0.45f), 1.6f * unit));
            }
        });
    }
}
