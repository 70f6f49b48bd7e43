namespace Zyr.Bake;

/// <summary>Paths in one expression, and the two ways of using them.</summary>
public static class Shapes
{
    public static SKPath Polygon(params SKPoint[] corners) => Build(path => path.AddPoly(corners, close: true));

    public static SKPath Polyline(params SKPoint[] points) => Build(path => path.AddPoly(points, close: false));

    public static SKPath Rounded(SKRect box, float radius) => Build(path => path.AddRoundRect(box, radius, radius));

    public static SKPath Oval(SKPoint centre, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(centre.X - radiusX, centre.Y - radiusY, centre.X + radiusX, centre.Y + radiusY)));

    public static SKPath Circle(SKPoint centre, float radius) => Oval(centre, radius, radius);

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    /// <summary>Paints the shape with each brush in turn.</summary>
    public static void Draw(this SKCanvas canvas, SKPath shape, params ReadOnlySpan<Brush> brushes)
    {
        foreach (var brush in brushes)
        {
            using var paint = brush.ToPaint();
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Draws only inside the shape; changes to the canvas's transform end with the call.</summary>
    public static void Within(this SKCanvas canvas, SKPath shape, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        draw();
    }
}
