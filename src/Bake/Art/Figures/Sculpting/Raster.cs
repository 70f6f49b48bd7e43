/*
 * Draws the triangles of all parts into a depth buffer, keeping the nearest surface at each pixel,
 * where a greater z is nearer. The constructor does all the work: it transforms each part's
 * points, splits its grid into triangles and passes them to Fill. Afterwards callers read Depths
 * or DepthAt, and use a Hit to blend any values stored per point.
 */
namespace Zyr.Bake.Sculpting;

/// <summary>For each pixel, the nearest facet of a figure and where on it the pixel lies.</summary>
internal sealed class Raster
{
    public const float Nothing = float.MinValue;

    private readonly Hit[]? hits;

    /// <param name="toPixels">From the view's space to pixels, with z still in the figure's units.</param>
    public Raster(IReadOnlyList<Facets> parts, Matrix4x4 toPixels, int width, int height, bool depthOnly = false)
    {
        (Width, Height) = (width, height);
        // The memory arrives uncleared, so the fill is required. The hits are not cleared, so read
        // one only where the depth is not Nothing.
        Depths = GC.AllocateUninitializedArray<float>(width * height);
        Array.Fill(Depths, Nothing);
        hits = depthOnly ? null : GC.AllocateUninitializedArray<Hit>(Depths.Length);
        // One buffer, sized for the largest part, serves them all in turn. An empty list of parts
        // throws here.
        var points = new Vector3[parts.Max(part => part.Points.Length)];
        for (var index = 0; index < parts.Count; index++)
        {
            var part = parts[index];
            for (var point = 0; point < part.Points.Length; point++)
                points[point] = Vector3.Transform(part.Points[point], toPixels);
            for (var row = 0; row < part.Rows - 1; row++)
            {
                for (var corner = row * part.Columns; corner < (row + 1) * part.Columns - 1; corner++)
                {
                    // With 10 columns, corner 3 gives the triangles 3, 4, 13 and 14, 13, 4, which
                    // wind the same way. Corners must fit in a short: Facets stops at 150 by 150,
                    // or 22,500 points, below the limit of 32,767.
                    Fill(points, new((short)index, (short)corner, 1, (short)part.Columns));
                    Fill(points, new((short)index, (short)(corner + part.Columns + 1), -1, (short)-part.Columns));
                }
            }
        }
    }

    public int Width { get; }
    public int Height { get; }
    public float[] Depths { get; }

    /// <summary>
    /// Only for a raster built without depthOnly.
    /// </summary>
    public Hit this[int pixel] => hits![pixel];

    /// <summary>
    /// As unsigned numbers negative coordinates become huge, so one comparison checks both ends.
    /// </summary>
    public float DepthAt(int x, int y) => (uint)x < Width && (uint)y < Height ? Depths[y * Width + x] : Nothing;

    private void Fill(Vector3[] points, Hit triangle)
    {
        var a = points[triangle.Corner];
        var (b, c) = (points[triangle.Corner + triangle.ToSecond] - a, points[triangle.Corner + triangle.ToThird] - a);
        var area = b.X * c.Y - b.Y * c.X;
        // Written as a negation so that NaN is turned away along with slivers.
        if (!(MathF.Abs(area) > 1e-6f))
            return;
        var (low, high) =
            (a + Vector3.MinNative(default, Vector3.MinNative(b, c)), a + Vector3.MaxNative(default, Vector3.MaxNative(b, c)));
        var (left, right) = (Math.Max(0, (int)MathF.Ceiling(low.X)), Math.Min(Width - 1, (int)high.X));
        var (inverse, bottom) = (1 / area, Math.Min(Height - 1, (int)high.Y));
        for (var y = Math.Max(0, (int)MathF.Ceiling(low.Y)); y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var (second, third) = (((x - a.X) * c.Y - (y - a.Y) * c.X) * inverse, (b.X * (y - a.Y) - b.Y * (x - a.X)) * inverse);
                var (depth, pixel) = (a.Z + second * b.Z + third * c.Z, y * Width + x);
                // The slight slack keeps cracks from opening along shared edges. On equal depth
                // the triangle drawn first stays.
                if (second < -1e-4f || third < -1e-4f || second + third > 1.0001f || depth <= Depths[pixel])
                    continue;
                Depths[pixel] = depth;
                hits?[pixel] = triangle with { Second = second, Third = third, IsReversed = area > 0 };
            }
        }
    }

    /// <summary>A triangle of a part, as a corner and the steps to the other two, and how much of those two a pixel takes.</summary>
    public readonly record struct Hit(short Part, short Corner, short ToSecond, short ToThird)
    {
        public float Second { get; init; }
        public float Third { get; init; }
        public bool IsReversed { get; init; }

        /// <summary>
        /// The three weights add up to 1. The array must be laid out like the points of the hit's
        /// own part.
        /// </summary>
        public Vector3 Blend(Vector3[] values) =>
            values[Corner] * (1 - Second - Third) + values[Corner + ToSecond] * Second + values[Corner + ToThird] * Third;
    }
}
