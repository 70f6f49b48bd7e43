namespace Zyr.Bake;

/// <summary>Fire as the city and the map show it: tongues of flame, red at their edge and pale at their heart.</summary>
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
