using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>The line that a march is drawn as, which the game tints by whose it is, and the lights of the fights at its end.</summary>
internal sealed class MarchPainter : IPainter
{
    private const int LineLength = 64, LineWidth = 32;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        new("Textures/March/line", LineLength, LineWidth, Line),
        new("Textures/March/spark", 48, 48, canvas => Star(canvas, new(24, 24), 22, Rgb(0xFFF4C8), Rgb(0xFFB428))),
        new("Textures/March/throne_aura", 96, 96, canvas =>
        {
            var centre = new SKPoint(48, 48);
            canvas.Draw(Shapes.Circle(centre, 46), Brush.Radial(centre, 46, Rgb(0xFFE48A).Faded(0.75f), Rgb(0xFFC23A).Faded(0.35f), Rgb(0xFFC23A).Faded(0)));
        }),
        Glow("Textures/Glow_red", Rgb(0xFF3A24)),
        Glow("Textures/Glow_blue", Rgb(0x3A8CFF)),
        Glow("Textures/Glow_green", Rgb(0x48E060)),
    ];

    /// <summary>The halo that the HUD's watchtower button pulses with while marches come.</summary>
    private static Artwork Glow(string name, SKColor colour) => new(name, 150, 150, canvas =>
    {
        var centre = new SKPoint(75, 75);
        canvas.Draw(Shapes.Circle(centre, 74), Brush.Radial(centre, 74, colour.Faded(0.35f), colour.Faded(0.6f), colour.Faded(0.95f), colour.Faded(0)));
        canvas.Draw(Shapes.Circle(centre, 48), Brush.Soft(colour.Lighter(0.4f), 4).Stroked(5));
    });

    /// <summary>A band of chevrons pointing along +x: white, so that a tint colours it, on a dark edge that keeps it legible on sand.</summary>
    private static void Line(SKCanvas canvas)
    {
        var middle = LineWidth / 2f;
        canvas.Draw(Shapes.Rounded(SKRect.Create(0, middle - 7, LineLength, 14), 0), SKColors.Black.Faded(0.28f));
        canvas.Draw(Shapes.Rounded(SKRect.Create(0, middle - 3, LineLength, 6), 0), SKColors.White.Faded(0.55f));
        var chevron = Shapes.Polyline(new(LineLength * 0.32f, middle - 11), new(LineLength * 0.62f, middle), new(LineLength * 0.32f, middle + 11));
        canvas.Draw(chevron, Brush.Line(SKColors.Black.Faded(0.45f), 9));
        canvas.Draw(chevron, Brush.Line(SKColors.White, 5));
    }

    private static void Star(SKCanvas canvas, SKPoint centre, float radius, SKColor core, SKColor rim)
    {
        canvas.Draw(Shapes.Circle(centre, radius), Brush.Radial(centre, radius, rim.Faded(0.7f), rim.Faded(0)));
        var points = Enumerable.Range(0, 16).Select(i =>
        {
            var (angle, reach) = (i * MathF.PI / 8, i % 2 == 0 ? radius : radius * 0.28f);
            return new SKPoint(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle));
        });
        canvas.Draw(Shapes.Polygon([.. points]), Brush.Radial(centre, radius, SKColors.White, core, rim.Faded(0.6f)));
    }
}
