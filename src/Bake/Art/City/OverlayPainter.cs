using static Zyr.Bake.Colors;
using static Zyr.Bake.Finish;

namespace Zyr.Bake;

/// <summary>
/// Paints what floats over the city: the flags' plates, the signs of sleep and growth, and the light of a new level; and the fire over
/// the wall's picture when it burns.
/// </summary>
internal sealed class OverlayPainter : IPainter
{
    private const string Effects = "Textures/City/Effects/";
    private const float BubbleRadius = 30;

    private static readonly SKColor Glow = Rgb(0xFFC850), White = SKColors.White;

    public IEnumerable<Artwork> Paint(Studio studio) =>
    [
        Bubble("flag_navy", Navy),
        Bubble("flag_blue", Blue),
        Bubble("flag_green", Green),
        Bubble("flag_purple", Purple),
        Bubble("flag_red", Red),
        Whole("flag_gauge", 60, 60, (canvas, box) =>
            canvas.Draw(Shapes.Circle(box.Middle(), 24), Brush.Vertical(box, Green.Light, Green.Middle).Stroked(3.5f))),
        Whole("flag_sign", 196, 84, Sign),
        Whole("flag_blaze", 64, 64, (canvas, box) => Flames.Tongue(canvas, new(box.MidX, box.Bottom - 3), box.Height * 0.4f, 0.1f)),
        Whole("wall_blaze", 360, 360, WallBlaze),
        Whole("city_sleep", 34, 34, (canvas, box) => canvas.Draw(
            Shapes.Polyline(new(9, 8), new(25, 8), new(9, 26), new(25, 26)),
            Brush.Line(Navy.Dark, 9), Brush.Vertical(box, White, Blue.Light).Stroked(5))),
        Whole("city_boost", 30, 36, (canvas, _) => canvas.Draw(
            Shapes.Polygon(new(15, 3), new(27, 18), new(20, 18), new(20, 33), new(10, 33), new(10, 18), new(3, 18)),
            Brush.Line(Ink.Faded(0.7f), 3.5f), White)),
        Whole("city_swirl", 170, 170, Swirl),
        Whole("gain_band", 380, 46, GainBand),
        Whole("gain_halo", 48, 48, (canvas, box) =>
            canvas.Draw(Shapes.Circle(box.Middle(), 15), Brush.Soft(Amber.Light.Lighter(0.5f), 3.5f))),
        Whole("Textures/Effects/mote", 48, 48, (canvas, box) => canvas.Draw(Rosette(box.Middle(), 13), Brush.Soft(White, 4), White)),
        Whole(Effects + "levelup_ring", 192, 192, (canvas, box) =>
            canvas.Draw(Shapes.Oval(box.Middle(), 82, 47), Brush.Soft(Glow, 5).Stroked(9), Brush.Soft(Cream, 1).Stroked(2.5f))),
        Whole(Effects + "levelup_rays", 192, 192, Rays),
    ];

    /// <summary>A round plate that points down. Its middle is six units above the picture's.</summary>
    private static Artwork Bubble(string name, Tint tint) => Whole(name, 72, 84, (canvas, box) =>
    {
        var disc = SKRect.Create(box.MidX - BubbleRadius, box.MidY - 6 - BubbleRadius, 2 * BubbleRadius, 2 * BubbleRadius);
        canvas.Draw(Shapes.Circle(disc.Middle() + new SKPoint(1, 3), BubbleRadius), Brush.Soft(Ink.Faded(0.4f), 2.5f));
        Point(canvas, disc);
        canvas.Gloss(canvas.Rimmed(disc, BubbleRadius, 3, tint.Over(disc)), 0.22f);
    });

    /// <summary>
    /// The wall on fire, laid over its picture, which runs from a tower at the upper left down to one at the lower right: smoke rising
    /// from the first tower and the gate, tongues of flame along the battlements, the tallest over the gate, and a few sparks.
    /// </summary>
    private static void WallBlaze(SKCanvas canvas, SKRect box)
    {
        // The wall stands in the lower 300 units; the smoke rises into the rest.
        canvas.Translate(0, 60);
        Flames.Smoke(canvas, new(50, 58), 52, 1);
        Flames.Smoke(canvas, new(150, 96), 90, 1.3f);
        Flames.Blaze(canvas,
        [
            (40, 72, 17, -0.2f), (84, 92, 19, 0.1f), (234, 176, 18, -0.15f), (276, 198, 19, 0.2f), (104, 134, 12, 0.1f),
            (212, 210, 12, -0.1f), (120, 112, 23, -0.1f), (196, 152, 22, 0.2f), (156, 132, 30, 0.05f),
        ]);
        Flames.Sparks(canvas, [(150, 50, 1.8f), (178, 66, 1.4f), (120, 72, 1.3f), (196, 40, 1.2f), (70, 30, 1.3f), (240, 120, 1.4f)]);
    }

    private static void Sign(SKCanvas canvas, SKRect box)
    {
        var board = box.Inset(4) with { Bottom = box.Bottom - 16 };
        Point(canvas, board);
        canvas.Rimmed(board, 14, 3, Parchment.Over(board));
    }

    private static void Point(SKCanvas canvas, SKRect plate)
    {
        var (x, y) = (plate.MidX, plate.Bottom);
        var point = Shapes.Polygon(new(x - 12, y - 5), new(x + 12, y - 5), new(x, y + 12));
        canvas.Draw(point, Brush.Line(Ink.Faded(0.85f), 2), Tint.Gold.Over(point.Bounds));
    }

    /// <summary>Three comets of beads that chase each other round.</summary>
    private static void Swirl(SKCanvas canvas, SKRect box)
    {
        const int Beads = 36, PerComet = Beads / 3;
        canvas.Draw(Shapes.Circle(box.Middle(), 74), Brush.Soft(White.Faded(0.35f), 3).Stroked(6));
        for (var bead = 0; bead < Beads; bead++)
        {
            var (sin, cos) = MathF.SinCos(bead * MathF.Tau / Beads);
            var strength = (bead % PerComet + 1f) / PerComet;
            var centre = box.Middle() + new SKPoint(74 * cos, 74 * sin);
            canvas.Draw(Shapes.Circle(centre, 2 + 5 * strength), Brush.Soft(White.Faded(strength), 1));
        }
    }

    /// <summary>Shafts of light that rise from an oval on the ground, which lies round the middle of the picture.</summary>
    private static void Rays(SKCanvas canvas, SKRect box)
    {
        const int Count = 15;
        for (var ray = 0; ray < Count; ray++)
        {
            var (sin, cos) = MathF.SinCos(ray * MathF.Tau / Count);
            var foot = box.Middle() + new SKPoint(42 * cos, 20 * sin);
            var shaft = new SKRect(foot.X - 2.5f, foot.Y - 50 - ray * 7 % 24, foot.X + 2.5f, foot.Y);
            canvas.Draw(Shapes.Rounded(shaft, 2), Brush.Vertical(shaft, Glow.Faded(0), Glow.Faded(0.6f)) with { Blur = 1.2f });
        }
    }

    private static void GainBand(SKCanvas canvas, SKRect box)
    {
        Brush Fading(SKColor color) => Brush.Horizontal(box, color.Faded(0), color, color, color, color.Faded(0));

        canvas.Draw(Shapes.Rounded(box, 0), Fading(Navy.Dark.Faded(0.85f)));
        canvas.Draw(Shapes.Rounded(box with { Bottom = 1.5f }, 0), Fading(Tint.Gold.Middle));
        canvas.Draw(Shapes.Rounded(box with { Top = box.Bottom - 1.5f }, 0), Fading(Tint.Gold.Middle));
    }
}
