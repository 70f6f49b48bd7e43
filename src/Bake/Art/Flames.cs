namespace Zyr.Bake;

/// <summary>Fire as the city, the map and the wall show it: tongues of flame, red at their edge and pale at their heart, and smoke.</summary>
public static class Flames
{
    /// <summary>One tongue standing on a base as wide as twice its size, in three layers from the edge to the heart.</summary>
    public static void Tongue(SKCanvas canvas, SKPoint foot, float size, float lean)
    {
        var (x, y) = (foot.X, foot.Y);
        canvas.Draw(Outline(foot, size, lean), Brush.Linear(foot, new(x, y - size * 2), Colors.Rgb(0xB3200E), Colors.Rgb(0xE8501A), Colors.Rgb(0xF59A2A)));
        canvas.Draw(Outline(foot, size * 0.68f, lean * 0.6f), Brush.Linear(foot, new(x, y - size * 1.4f), Colors.Rgb(0xF57A1E), Colors.Rgb(0xFFC23C)));
        canvas.Draw(Outline(foot, size * 0.38f, lean * 0.3f), Brush.Linear(foot, new(x, y - size * 0.8f), Colors.Rgb(0xFFE07A), Colors.Rgb(0xFFF6C8)));
    }

    /// <summary>Tongues of flame that stand together, each over its glow on what burns under it.</summary>
    public static void Blaze(SKCanvas canvas, (float X, float Y, float Size, float Lean)[] flames)
    {
        foreach (var (x, y, size, _) in flames)
            canvas.Draw(Shapes.Oval(new(x, y), size * 1.6f, size * 0.7f), Brush.Radial(new(x, y), size * 1.6f,
                Colors.Rgb(0xFF8A2A).Faded(0.45f), Colors.Rgb(0xFF8A2A).Faded(0)));
        foreach (var (x, y, size, lean) in flames)
            Tongue(canvas, new(x, y), size, lean);
    }

    /// <summary>A column of smoke from a point, rising and drifting with the wind as it thins.</summary>
    public static void Smoke(SKCanvas canvas, SKPoint from, float rise, float size)
    {
        var smoke = Colors.Rgb(0x3A3230);
        for (var puff = 9; puff >= 0; puff--)
        {
            var share = puff / 9f;
            var (at, radius) = (new SKPoint(from.X + 16 * size * share * share, from.Y - rise * share), size * (13 + 24 * share));
            canvas.Draw(Shapes.Circle(at, radius), Brush.Radial(at, radius,
                smoke.Faded(0.9f - 0.45f * share), smoke.Faded(0.6f - 0.35f * share), smoke.Faded(0)));
        }
    }

    /// <summary>Sparks that fly up from the fire.</summary>
    public static void Sparks(SKCanvas canvas, (float X, float Y, float Radius)[] sparks)
    {
        foreach (var (x, y, radius) in sparks)
            canvas.Draw(Shapes.Circle(new(x, y), radius), Colors.Rgb(0xFFD27A));
    }

    /// <summary>A tall tip that leans, and a lower lick at each side.</summary>
    private static SKPath Outline(SKPoint foot, float size, float lean) => Shapes.Build(path =>
    {
        var (x, y) = (foot.X, foot.Y);
        var tip = new SKPoint(x + lean * size, y - size * 2);
        path.MoveTo(x - size, y);
        path.CubicTo(x - size * 1.1f, y - size * 0.5f, x - size * 0.8f, y - size * 0.8f, x - size * 0.75f, y - size * 1.15f);
        path.CubicTo(x - size * 0.55f, y - size * 0.85f, x - size * 0.45f, y - size * 0.8f, x - size * 0.35f, y - size * 0.9f);
        path.CubicTo(x - size * 0.4f, y - size * 1.3f, tip.X - size * 0.2f, tip.Y + size * 0.5f, tip.X, tip.Y);
        path.CubicTo(tip.X + size * 0.15f, tip.Y + size * 0.6f, x + size * 0.45f, y - size * 1.1f, x + size * 0.4f, y - size * 0.8f);
        path.CubicTo(x + size * 0.55f, y - size * 0.85f, x + size * 0.7f, y - size * 1.0f, x + size * 0.8f, y - size * 1.3f);
        path.CubicTo(x + size * 0.85f, y - size * 0.9f, x + size * 1.15f, y - size * 0.5f, x + size, y);
        path.Close();
    });
}
