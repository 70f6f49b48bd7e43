using System.Runtime.CompilerServices;

namespace Zyr.Bake.Isometric;

/// <summary>
/// Turns a <see cref="Model"/> into a picture. In the picture x runs down to the right, y down to the left and z up, a unit of each
/// being one logical unit long. The sun stands to the left, and the ground at z = 0 shows only the shadows that fall on it.
/// </summary>
public static class Iso
{
    private const float Across = 0.8660254f;

    /// <summary>A picture just large enough for the model and its shadow, with its pivot on the model's origin.</summary>
    public static Artwork Picture(string name, Action<Model> build, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var box = SKRectI.Ceiling(Mesh.Measure(build).BoundsWithShadow, outwards: true);
        return new(name, box.Width, box.Height, canvas => Draw(canvas, new(-box.Left, -box.Top), build), file, line)
        {
            Pivot = new(-box.Left / (float)box.Width, box.Bottom / (float)box.Height),
        };
    }

    /// <summary>
    /// Draws the model as large as fits the box, for portraits. Its shadow may reach beyond the box but not beyond the canvas, since a
    /// shadow cut off at the edge shows as a dark block beside the model: the model moves aside, or where that is not enough shrinks.
    /// </summary>
    public static void Fit(SKCanvas canvas, SKRect box, Action<Model> build)
    {
        var mesh = Mesh.Measure(build);
        var (bounds, whole) = (mesh.Bounds, mesh.BoundsWithShadow);
        // Skia gives the clip a unit wider than the canvas, to leave room for smoothing.
        var room = SKRect.Inflate(canvas.LocalClipBounds, -1, -1);
        var scale = new[] { box.Width / bounds.Width, box.Height / bounds.Height, room.Width / whole.Width, room.Height / whole.Height }.Min();
        var middle = new SKPoint(box.MidX, box.MidY);
        var drawn = new SKRect(
            middle.X + scale * (whole.Left - bounds.MidX), middle.Y + scale * (whole.Top - bounds.MidY),
            middle.X + scale * (whole.Right - bounds.MidX), middle.Y + scale * (whole.Bottom - bounds.MidY));
        middle.Offset(Inward(drawn.Left, drawn.Right, room.Left, room.Right), Inward(drawn.Top, drawn.Bottom, room.Top, room.Bottom));

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(middle);
        canvas.Scale(scale);
        Draw(canvas, new(-bounds.MidX, -bounds.MidY), build);
    }

    /// <summary>How far a span that is no longer than the room must move to lie within it.</summary>
    private static float Inward(float from, float to, float roomFrom, float roomTo) =>
        from < roomFrom ? roomFrom - from : to > roomTo ? roomTo - to : 0;

    public static void Draw(SKCanvas canvas, SKPoint origin, Action<Model> build)
    {
        var mesh = Mesh.Build(build);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin);
        var area = SKRect.Intersect(mesh.BoundsWithShadow, canvas.LocalClipBounds);

        // Twice the canvas's resolution, so that halving it smooths the edges.
        using var image = new Renderer(mesh, area, 2 * canvas.TotalMatrix.ScaleX).Render();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public static SKPoint Project(float x, float y, float z = 0) => new((x - y) * Across, (x + y) / 2 - z);

    /// <summary>The point on the ground that is drawn at this point of the picture.</summary>
    public static Vector3 Ground(SKPoint point) => new(point.Y + point.X / (2 * Across), point.Y - point.X / (2 * Across), 0);
}
