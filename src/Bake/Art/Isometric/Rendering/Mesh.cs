/*
 * Turns the solids that a build action describes into shaded triangles, or into bounds alone. The
 * action runs inside the constructor, and its Model sends world-space points to AddPolygon and
 * AddSheet. Both first widen the extents, then stop if only measuring; otherwise they work out
 * normals and pattern places and append to Triangles. DepthMap and Renderer refer to triangles by
 * their index in that list, so it must not change once a Renderer has been made.
 */
namespace Zyr.Bake.Isometric;

/// <summary>A corner of a triangle; <paramref name="Chart"/> is its place in the surface's pattern.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Chart);

/// <summary>
/// Either winding will do: DepthMap's weights divide by the signed area, and Renderer turns normals
/// towards the eye.
/// </summary>
internal sealed record Triangle(Vertex A, Vertex B, Vertex C, Material Material);

/// <summary>The triangles of a model and the part of the picture that they cover.</summary>
internal sealed class Mesh
{
    /// <summary>Where the shadow of a point one unit high falls.</summary>
    public static readonly Vector2 ShadowFall = new(0.46f, -0.36f);

    private const float ShadowBlur = 9;

    /// <summary>Neighbouring faces are shaded as one curve when the cosine between them is above this.</summary>
    private const float SmoothBend = 0.75f;

    private readonly bool keepsTriangles;
    /// <summary>
    /// Not readonly, because Extent is a mutable struct and Add would then change a copy.
    /// </summary>
    private Extent seen = new(), shadow = new(), underSun = new();

    private Mesh(Action<Model> build, bool keepsTriangles)
    {
        // Must be set before the action runs, since AddPolygon and AddSheet read it.
        this.keepsTriangles = keepsTriangles;
        build(new(this, Matrix4x4.Identity, Style.Bands[2]));
    }

    public List<Triangle> Triangles { get; } = [];
    public SKRect Bounds => seen.Box;
    /// <summary>
    /// Nine picture units on each side, so the box grows by 18 both ways.
    /// </summary>
    public SKRect BoundsWithShadow => SKRect.Inflate(SKRect.Union(seen.Box, shadow.Box), ShadowBlur, ShadowBlur);

    /// <summary>The part of the ground, in x and y, that shadows fall on.</summary>
    public SKRect ShadedGround => underSun.Box;

    public static Mesh Build(Action<Model> build) => new(build, keepsTriangles: true);

    /// <summary>Only the bounds, which is cheap enough to do for every picture on every bake.</summary>
    public static Mesh Measure(Action<Model> build) => new(build, keepsTriangles: false);

    /// <summary>
    /// A point 10 high above (0, 0) falls at (4.6, -3.6). Renderer maps its sun view with this too,
    /// so the bounds and the cast shadows agree.
    /// </summary>
    public static Vector2 ShadowOf(Vector3 point) => new Vector2(point.X, point.Y) + ShadowFall * point.Z;

    public void AddPolygon(Material material, Vector3[] corners)
    {
        Cover(corners);
        if (!keepsTriangles)
            return;

        // Summed cross products give the face's direction wherever it lies. A face without area
        // sums to zero, and Unit makes that point up.
        var normal = Unit(corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Length])).Aggregate(Vector3.Add));
        // The pattern's x runs level and its y up the slope: on a wall facing +x they are y and z.
        // Near-horizontal faces have no clear level direction, so they take the x axis.
        var level = Math.Abs(normal.Z) > 0.99f ? Vector3.UnitX : Unit(Vector3.Cross(Vector3.UnitZ, normal));
        var slope = Vector3.Cross(normal, level);
        var vertices =
            Array.ConvertAll(corners, point => new Vertex(point, normal, new(Vector3.Dot(point, level), Vector3.Dot(point, slope))));
        // A fan from the first corner, which holds only for convex outlines: four corners give
        // 0-1-2 and 0-2-3.
        for (var i = 2; i < vertices.Length; i++)
            Triangles.Add(new(vertices[0], vertices[i - 1], vertices[i], material));
    }

    public void AddSheet(Material material, Vector3[][] rows)
    {
        Array.ForEach(rows, Cover);
        if (!keepsTriangles)
            return;

        var (height, width) = (rows.Length - 1, rows[0].Length - 1);
        var isClosed = rows[0][0] == rows[0][^1];
        // The longest row measures for all rows, so a pattern's upright lines follow the columns
        // even where a shape narrows.
        var across = rows.Select(Distances).MaxBy(distances => distances[^1])!;
        var along = Distances([.. rows.Select(row => row[0])]);
        var normals = new Vector3[height, width];
        var cells = (from row in Enumerable.Range(0, height) from column in Enumerable.Range(0, width) select (row, column)).ToList();
        // Crossing the diagonals still gives a normal where one side has shrunk to a point, as at
        // the tip of a cone.
        foreach (var (r, c) in cells)
            normals[r, c] = Unit(Vector3.Cross(rows[r + 1][c + 1] - rows[r][c], rows[r + 1][c] - rows[r][c + 1]));

        foreach (var (r, c) in cells)
        {
            var face = normals[r, c];
            var (first, opposite) = (Corner(r, c, face), Corner(r + 1, c + 1, face));
            Triangles.Add(new(first, Corner(r, c + 1, face), opposite, material));
            Triangles.Add(new(first, opposite, Corner(r + 1, c, face), material));
        }

        Vertex Corner(int r, int c, Vector3 face)
        {
            // Up to four cells meet at a corner. The face's own is among them and always passes,
            // so the sum is never zero.
            var normal = Joined(r - 1, c - 1, face) + Joined(r - 1, c, face) + Joined(r, c - 1, face) + Joined(r, c, face);
            return new(rows[r][c], Unit(normal), new(across[c], along[r]));
        }

        Vector3 Joined(int r, int c, Vector3 face)
        {
            // On a closed skin of width 10, column -1 becomes 9 and 10 becomes 0, which hides the
            // seam. The sides of a ten-sided tube bend by 36 degrees, cosine 0.81, and blend; a
            // box's right angles give 0 and stay sharp.
            c = isClosed ? (c + width) % width : c;
            return r >= 0 && r < height && c >= 0 && c < width && Vector3.Dot(normals[r, c], face) > SmoothBend ? normals[r, c] : default;
        }
    }

    private static float[] Distances(Vector3[] points)
    {
        // The running total needs the points read once and in order; steps of 3 and 4 give 0, 3,
        // 7.
        var total = 0f;
        return [.. points.Select((point, i) => total += Vector3.Distance(point, points[Math.Max(0, i - 1)]))];
    }

    private static Vector3 Unit(Vector3 vector) => vector == default ? Vector3.UnitZ : Vector3.Normalize(vector);

    private void Cover(Vector3[] points)
    {
        foreach (var point in points)
        {
            // What lies under the ground is hidden, so it counts as if at ground level.
            var aboveGround = point with { Z = Math.Max(0, point.Z) };
            var fall = ShadowOf(aboveGround);
            seen.Add(Iso.Project(point.X, point.Y, aboveGround.Z));
            shadow.Add(Iso.Project(fall.X, fall.Y));
            underSun.Add(new(fall.X, fall.Y));
        }
    }

    private struct Extent()
    {
        /// <summary>
        /// Starts inside out, so that the first point sets both ends. A default Extent would skip
        /// this and take in the origin.
        /// </summary>
        private Vector2 min = new(float.MaxValue), max = new(float.MinValue);

        public readonly SKRect Box => new(min.X, min.Y, max.X, max.Y);

        public void Add(SKPoint point) => (min, max) = (Vector2.Min(min, new(point.X, point.Y)), Vector2.Max(max, new(point.X, point.Y)));
    }
}
