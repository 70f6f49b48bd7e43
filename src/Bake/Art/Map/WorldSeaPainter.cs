namespace Zyr.Bake;

/// <summary>
/// The world seen from afar, behind the kingdoms' tiles: a navigator's chart of open sea, deep at its edges and lighter where the
/// kingdoms lie, ruled with faint lines of bearing, crossed by rows of small waves and marked with a compass rose, inside a gilded
/// border. It is painted at half the screen's size, as nothing in it is fine enough to need more.
/// </summary>
internal sealed class WorldSeaPainter : IPainter
{
    public const string Name = "Textures/Map/world_sea";

    private const int Width = 1334, Height = 750;
    private const float Border = 14;

    public IEnumerable<Artwork> Paint(Studio studio)
    {
        yield return new(Name, Width, Height, Chart) { Density = 0.5f };
    }

    private static void Chart(SKCanvas canvas)
    {
        var sea = SKRect.Create(Width, Height);
        canvas.Draw(Shapes.Rounded(sea, 0), Brush.Radial(new(Width / 2f, Height / 2f), Width * 0.62f,
            Colors.Rgb(0x1C5E86), Colors.Rgb(0x0E3A5A), Colors.Rgb(0x061C30)));
        Rules(canvas);
        Waves(canvas);
        // Where the head-up display leaves the sea open: under the left column of buttons.
        Rose(canvas, new(140, 470), 84);
        var edge = sea;
        edge.Inflate(-Border, -Border);
        canvas.Draw(Shapes.Rounded(edge, 10), Brush.Line(Colors.Rgb(0xC9A24B).WithAlpha(150), 3));
        edge.Inflate(-7, -7);
        canvas.Draw(Shapes.Rounded(edge, 6), Brush.Line(Colors.Rgb(0xC9A24B).WithAlpha(70), 1.5f));
    }

    /// <summary>Lines of bearing from two points off the chart's sides, as old charts rule them.</summary>
    private static void Rules(SKCanvas canvas)
    {
        var line = Brush.Line(SKColors.White.WithAlpha(22), 1.5f);
        foreach (var hub in (SKPoint[])[new(-160, Height * 0.45f), new(Width + 160, Height * 0.55f)])
        {
            for (var ray = -6; ray <= 6; ray++)
            {
                var angle = ray * MathF.PI / 16;
                var reach = new SKPoint(hub.X + MathF.Cos(angle) * 2000 * (hub.X < 0 ? 1 : -1), hub.Y + MathF.Sin(angle) * 2000);
                canvas.Draw(Shapes.Polyline(hub, reach), line);
            }
        }
    }

    /// <summary>Rows of small crests, set apart from a fixed seed so that the chart is the same at every bake.</summary>
    private static void Waves(SKCanvas canvas)
    {
        var chance = new Random(7);
        var crest = Brush.Line(SKColors.White.WithAlpha(52), 2.2f);
        for (var row = 0; row < 11; row++)
        {
            for (var column = 0; column < 9; column++)
            {
                var x = 60 + column * 150 + (row % 2) * 75 + chance.NextSingle() * 40;
                var y = 40 + row * 68 + chance.NextSingle() * 20;
                var width = 26 + chance.NextSingle() * 16;
                canvas.Draw(Shapes.Build(path =>
                {
                    path.MoveTo(new SKPoint(x, y));
                    path.QuadTo(new SKPoint(x + width / 4, y - 7), new SKPoint(x + width / 2, y));
                    path.QuadTo(new SKPoint(x + width * 3 / 4, y - 7), new SKPoint(x + width, y));
                }), crest);
            }
        }
    }

    /// <summary>A rose of eight points under a ring, in faded gold.</summary>
    private static void Rose(SKCanvas canvas, SKPoint centre, float radius)
    {
        var gold = Colors.Rgb(0xC9A24B);
        canvas.Draw(Shapes.Circle(centre, radius * 0.72f), Brush.Line(gold.WithAlpha(90), 2.5f));
        for (var point = 0; point < 8; point++)
        {
            var angle = point * MathF.PI / 4 - MathF.PI / 2;
            var length = point % 2 == 0 ? radius : radius * 0.6f;
            var tip = new SKPoint(centre.X + MathF.Cos(angle) * length, centre.Y + MathF.Sin(angle) * length);
            var side = length * 0.16f;
            var (left, right) = (angle - MathF.PI / 2, angle + MathF.PI / 2);
            canvas.Draw(Shapes.Polygon(
                tip,
                new(centre.X + MathF.Cos(left) * side, centre.Y + MathF.Sin(left) * side),
                centre,
                new(centre.X + MathF.Cos(right) * side, centre.Y + MathF.Sin(right) * side)), gold.WithAlpha((byte)(point % 2 == 0 ? 130 : 80)));
        }
    }
}
