using static Zyr.Bake.Colors;

namespace Zyr.Bake.Isometric;

/// <summary>The flat ground that buildings stand on, painted straight onto a canvas: sand first, then grass, water and roads.</summary>
public static class Terrain
{
    private static readonly SKColor SandColor = Rgb(0xE0B878);
    private static readonly SKColor GrassColor = Rgb(0x8DB04C);

    /// <summary>The outline in the picture of a ground polygon given in x and y.</summary>
    public static SKPath Plot(params Vector2[] corners) => Shapes.Polygon([.. corners.Select(corner => Iso.Project(corner.X, corner.Y))]);

    /// <summary>A smooth line in the picture that passes near the points, for a river or a road.</summary>
    public static SKPath Course(params SKPoint[] points) => Shapes.Build(path =>
    {
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length - 2; i++)
            path.QuadTo(points[i], new((points[i].X + points[i + 1].X) / 2, (points[i].Y + points[i + 1].Y) / 2));
        path.QuadTo(points[^2], points[^1]);
    });

    /// <summary>Desert with low dunes, wind ripples and pebbles.</summary>
    public static void Sand(SKCanvas canvas, SKRect box)
    {
        canvas.Draw(Shapes.Rounded(box, 0), Brush.Vertical(box, SandColor.Lighter(0.12f), SandColor.Darker(0.04f)));
        Mottle(canvas, box, SandColor.Lighter(0.4f), Rgb(0xC08C4C), size: 110);
        Scatter(box, spacing: 105, (spot, chance) =>
        {
            var length = chance.Between(14, 40);
            for (var i = 0; i < 3; i++)
            {
                var from = spot + new SKPoint(i * 7, i * 5.5f);
                var ripple = Course(from, from + new SKPoint(length * 0.35f, -4), from + new SKPoint(length * 0.7f, 3),
                    from + new SKPoint(length, 0));
                canvas.Draw(ripple, Brush.Line(Rgb(0xA87438).Faded(0.15f), 1.2f));
            }
        });
        Scatter(box, spacing: 27, (spot, chance) => Speck(canvas, spot, chance.Between(0.6f, 1.7f), Rgb(0x9C6C3C).Faded(0.3f)));
    }

    /// <summary>Grass that fades into the ground around it over <paramref name="softness"/> units.</summary>
    public static void Meadow(SKCanvas canvas, SKPath shape, float softness = 14)
    {
        var box = SKRect.Inflate(shape.Bounds, 3 * softness, 3 * softness);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.SaveLayer(box, null);
        canvas.Draw(shape, Brush.Soft(GrassColor, softness));

        // The detail keeps the grass's own fading edge.
        using var ontoGrass = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        canvas.SaveLayer(box, ontoGrass);
        Mottle(canvas, box, Rgb(0xC4D068), Rgb(0x4E8C3A), size: 55);
        Scatter(box, spacing: 17, (spot, chance) =>
        {
            var blades = Shapes.Polyline(spot + new SKPoint(-2, -3), spot, spot + new SKPoint(0.3f, -4), spot,
                spot + new SKPoint(2.4f, -2.6f));
            canvas.Draw(blades, Brush.Line((chance.Next(3) == 0 ? Rgb(0xD4E084) : Rgb(0x467E32)).Faded(0.4f), 0.9f));
        });
        Scatter(box, spacing: 60, (spot, chance) => Speck(canvas, spot, 1.3f, chance.Next(2) == 0 ? Rgb(0xFFF4D0) : Rgb(0xF0C040)));
    }

    public static void River(SKCanvas canvas, SKPath course, float width) => Lake(canvas, Widen(course, width));

    /// <summary>Water with a beach, shallows and ripples.</summary>
    public static void Lake(SKCanvas canvas, SKPath shape)
    {
        canvas.Draw(shape, Brush.Soft(Rgb(0xEED9A6), 2.5f).Stroked(20), Brush.Soft(Rgb(0xB8965C), 1.5f).Stroked(6), Rgb(0x2498B4));
        canvas.Within(shape, () =>
        {
            Mottle(canvas, shape.Bounds, Rgb(0x44C0CC), Rgb(0x187CA4), size: 50);
            canvas.Draw(shape, Brush.Soft(Rgb(0x74DAD0), 8).Stroked(24), Brush.Soft(SKColors.White.Faded(0.75f), 0.8f).Stroked(3.5f));
            Scatter(shape.Bounds, spacing: 26, (spot, chance) =>
            {
                var half = chance.Between(3, 9);
                var wave = Course(spot - new SKPoint(half, 0), spot + new SKPoint(0, 2.5f), spot + new SKPoint(half, 0));
                canvas.Draw(wave, Brush.Line(SKColors.White.Faded(chance.Between(0.12f, 0.45f)), 1.1f));
            });
        });
    }

    /// <summary>A trodden track.</summary>
    public static void Road(SKCanvas canvas, SKPath course, float width)
    {
        var shape = Widen(course, width);
        canvas.Draw(shape, Brush.Soft(Rgb(0xB88C50).Faded(0.6f), 3).Stroked(5), Brush.Soft(Rgb(0xF0DAA8), 2));
        canvas.Within(shape, () => Scatter(shape.Bounds, spacing: 10, (spot, chance) =>
            Speck(canvas, spot, chance.Between(0.6f, 2), Rgb(0xB08850).Faded(0.35f))));
    }

    /// <summary>Flagstones laid along the ground's axes, with a kerb.</summary>
    public static void Pavement(SKCanvas canvas, SKPath shape)
    {
        const float Stone = 11;
        var color = Rgb(0xEDD8AC);
        canvas.Draw(shape, Brush.Soft(Rgb(0x5A4420).Faded(0.4f), 1.5f).Stroked(5), color.Darker(0.14f));
        canvas.Within(shape, () =>
        {
            var (box, chance) = (shape.Bounds, new Random(1));
            var (left, right) = (Iso.Ground(new(box.Left, box.Top)), Iso.Ground(new(box.Right, box.Bottom)));
            for (var y = Iso.Ground(new(box.Right, box.Top)).Y; y < Iso.Ground(new(box.Left, box.Bottom)).Y; y += Stone)
            {
                for (var x = left.X - chance.Between(0, Stone); x < right.X; x += Stone)
                {
                    var (endX, endY) = (x + Stone - 0.9f, y + Stone - 0.9f);
                    canvas.Draw(Plot(new(x, y), new(endX, y), new(endX, endY), new(x, endY)), color.Darker(chance.Between(0, 0.06f)));
                }
            }
        });
        canvas.Draw(shape, Brush.Line(color.Lighter(0.4f), 2));
    }

    /// <summary>The shape covered by a band of this width along a line.</summary>
    public static SKPath Widen(SKPath course, float width)
    {
        using var paint = Brush.Line(SKColors.White, width).ToPaint();
        return paint.GetFillPath(course).Simplify();
    }

    /// <summary>Visits one random spot in each square of a grid, so that the spots are irregular but never bunched.</summary>
    public static void Scatter(SKRect box, float spacing, Action<SKPoint, Random> visit)
    {
        var chance = new Random((int)(box.Left + box.Width + spacing));
        for (var y = box.Top; y < box.Bottom; y += spacing)
        {
            for (var x = box.Left; x < box.Right; x += spacing)
                visit(new(x + chance.Between(0, spacing), y + chance.Between(0, spacing)), chance);
        }
    }

    /// <summary>Soft light and dark patches, flattened as the ground is by the view.</summary>
    private static void Mottle(SKCanvas canvas, SKRect box, SKColor light, SKColor dark, float size) => Scatter(box, size, (spot, chance) =>
    {
        var (color, radius) = (chance.Next(2) == 0 ? light : dark, size * chance.Between(0.6f, 1.3f));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, 0.5f, spot.X, spot.Y);
        canvas.Draw(Shapes.Circle(spot, radius), Brush.Radial(spot, radius, color.Faded(0.4f), color.Faded(0.22f), color.Faded(0)));
    });

    private static void Speck(SKCanvas canvas, SKPoint spot, float radius, SKColor color) =>
        canvas.Draw(Shapes.Oval(spot, radius, radius * 0.6f), color);
}
