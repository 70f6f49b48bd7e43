/*
 * Renders the night overlay of a design. Picture takes the frame of its ordinary Iso picture and
 * swaps the drawing, so the two line up; Draw finds which triangle shows at each pixel and paints
 * the glowing or shaded ones as lamplight. A window behind a wall therefore stays dark.
 */
using static Zyr.Bake.Colors;

namespace Zyr.Bake;

/// <summary>Paints only the windows and open arches of a model, lit from within, to be laid over its picture at night.</summary>
internal static class WindowLight
{
    private const float Resolution = 2;

    private static readonly SKColor Lamplight = Rgb(0xFFCF6A);

    public static Artwork Picture(string name, Action<Model> design)
    {
        var frame = Iso.Picture(name, design);
        // The pivot's Y counts up from the bottom and the canvas down from the top: 0.25 on a
        // height of 200 gives 150.
        var origin = new SKPoint(frame.Pivot.X * frame.Width, (1 - frame.Pivot.Y) * frame.Height);
        return frame with { Density = 1, Draw = canvas => Draw(canvas, new(frame.Width, frame.Height), origin, design) };
    }

    private static void Draw(SKCanvas canvas, SKSize size, SKPoint origin, Action<Model> design)
    {
        var triangles = Mesh.Build(design).Triangles;
        var seen = new DepthMap((int)(size.Width * Resolution), (int)(size.Height * Resolution), triangles, View, _ => float.MinValue);
        using var openings = new SKBitmap(seen.Width, seen.Height)
        {
            Pixels = Array.ConvertAll(seen.Hits, hit =>
                hit != DepthMap.Nothing && IsLit(triangles[hit].Material) ? Lamplight : SKColors.Empty),
        };
        using var image = SKImage.FromBitmap(openings);
        using var bloom = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 4, 4, Rgb(0xFF9428)) };
        canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear), bloom);

        Vector3 View(Vector3 point)
        {
            var spot = Iso.Project(point.X, point.Y, point.Z) + origin;
            return new(spot.X * Resolution, spot.Y * Resolution, point.X + point.Y + point.Z);
        }

        // Shade counts only as that very instance; an equal copy of it stays dark.
        static bool IsLit(Material material) => material.Glows || ReferenceEquals(material, Material.Shade);
    }
}
