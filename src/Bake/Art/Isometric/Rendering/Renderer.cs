/*
 * Draws a mesh as an image in two stages. The constructor fills two depth maps, one from the eye
 * and one from the sun. Render then shades the cells in parallel, only reading those maps: Shade
 * rebuilds the point in space from the eye's map, blends the triangle's corners there, and
 * combines the pattern's colour with sunlight, ambient light, gloss and edge tone. Cells without a
 * triangle become a translucent ground shadow.
 */
namespace Zyr.Bake.Isometric;

/// <summary>Lights a mesh: warm sun, cool shade, soft cast shadows, darker corners, and inked and highlighted edges.</summary>
internal sealed class Renderer
{
    private const int Taps = 8;
    private const float CornerReach = 7;
    private const float EdgeWidth = 0.6f;

    /// <summary>
    /// PointAt and the grain in Patterns assume this same direction.
    /// </summary>
    private static readonly Vector3 ToEye = Vector3.Normalize(Vector3.One);
    /// <summary>
    /// Steers the shading alone; where shadows land is set by Mesh.ShadowFall.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.2f, 0.7f, 0.68f));
    /// <summary>
    /// Halfway between sun and eye, where a surface must face to mirror one into the other. Static
    /// fields are set in the order written, so it has to follow both.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(ToSun + ToEye);
    private static readonly Vector3 Sunlight = new(0.57f, 0.57f, 0.45f);
    private static readonly Vector3 Skylight = new(0.62f, 0.62f, 0.67f);
    private static readonly Vector3 Bounce = new(0.68f, 0.54f, 0.40f);
    private static readonly SKColor GroundShadow = new(0x3A, 0x22, 0x1C);

    /// <summary>Four interleaved sets of points on a disc; the four samples of one finished pixel use one set each.</summary>
    private static readonly Vector2[][] Discs =
    [
        .. Enumerable.Range(0, 4).Select(set => Enumerable.Range(0, Taps).Select(tap => tap * 4 + set)
            .Select(i => MathF.Sqrt((i + 0.5f) / (4 * Taps)) * new Vector2(MathF.Cos(i * 2.39996f), MathF.Sin(i * 2.39996f))).ToArray()),
    ];

    private readonly Mesh mesh;
    private readonly SKRect area;
    private readonly float resolution;
    private readonly float sunResolution;
    private readonly DepthMap eye;
    private readonly DepthMap sun;

    public Renderer(Mesh mesh, SKRect area, float resolution)
    {
        (this.mesh, this.area, this.resolution) = (mesh, area, resolution);
        // Nearness is x + y + z, and on the ground that is twice the picture's y, which makes the
        // floor of each row.
        eye = new((int)(area.Width * resolution), (int)(area.Height * resolution), mesh.Triangles, SeenByEye,
            row => 2 * PicturePoint(0, row).Y);

        var ground = mesh.ShadedGround;
        // Keeps the longer side near 4000 cells at most: at resolution 4, ground 500 long gets 2.4
        // cells a unit, but ground 2000 long gets 2. SeenBySun reads this, so it is set before the
        // map is made.
        sunResolution = Math.Min(resolution * 0.6f, 4000 / Math.Max(ground.Width, ground.Height));
        sun = new((int)(ground.Width * sunResolution) + 1, (int)(ground.Height * sunResolution) + 1, mesh.Triangles, SeenBySun, _ => 0);
    }

    public SKImage Render()
    {
        var pixels = new SKColor[eye.Width * eye.Height];
        // Each row writes its own stretch of the array, so no lock is needed.
        Parallel.For(0, eye.Height, row =>
        {
            for (var column = 0; column < eye.Width; column++)
                pixels[row * eye.Width + column] = Shade(column, row);
        });
        using var bitmap = new SKBitmap(eye.Width, eye.Height) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    private SKColor Shade(int column, int row)
    {
        // Column 5, row 2 takes set 1; any two by two block of cells uses all four.
        var disc = Discs[(column & 1) + 2 * (row & 1)];
        var point = PointAt(column, row);
        var hit = eye.Hits[row * eye.Width + column];
        if (hit == DepthMap.Nothing)
        {
            // Open, sunlit ground gives 1 and so no shadow; full shadow in the open gives 0.62, a
            // shadow of 0.38.
            var light = (0.62f + 0.38f * SunAt(point, disc, softness: 3.4f)) * Openness(column, row, point, Vector3.UnitZ, disc);
            return GroundShadow.Faded(1 - light);
        }

        var (a, b, c, material) = mesh.Triangles[hit];
        // The view is parallel, so weights measured in the picture hold on the surface too.
        var weights = DepthMap.Weights(SeenByEye(a.Position), SeenByEye(b.Position), SeenByEye(c.Position), column, row);
        var normal = Vector3.Normalize(a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z);
        // Turns the normal to the side that is seen, whichever way the triangle was wound.
        normal *= Vector3.Dot(normal, ToEye) < 0 ? -1 : 1;
        var albedo = Patterns.ColorAt(material, a.Chart * weights.X + b.Chart * weights.Y + c.Chart * weights.Z, point);
        if (material.Glows)
            return ToColor(albedo + new Vector3(0, 0.3f, 0.35f) * MathF.Pow(Vector3.Dot(normal, ToEye), 4));

        // Lifted off the surface so that it does not shade itself.
        var sunlit = SunAt(point + normal * 1.3f, disc, softness: 1.1f);
        var openness = Openness(column, row, point, normal, disc);
        // Undersides take the warm bounce, upward faces the skylight, and walls half of each.
        var ambient = Vector3.Lerp(Bounce, Skylight, normal.Z * 0.5f + 0.5f) * openness;
        var direct = Sunlight * Math.Max(0, Vector3.Dot(normal, ToSun)) * sunlit * (0.5f + openness / 2);
        var gloss = material.Shine * MathF.Pow(Math.Max(0, Vector3.Dot(normal, Glint)), 18) * (0.3f + 0.7f * sunlit);
        return ToColor(albedo * (ambient + direct) * Edge(column, row, point, normal) + gloss * new Vector3(0.55f, 0.5f, 0.55f));
    }

    /// <summary>The share of the sun that reaches a point.</summary>
    private float SunAt(Vector3 point, Vector2[] disc, float softness)
    {
        var centre = SeenBySun(point);
        var lit = Taps;
        foreach (var tap in disc)
        {
            var (column, row) = ((int)(centre.X + tap.X * softness * sunResolution), (int)(centre.Y + tap.Y * softness * sunResolution));
            // Nearness here is the height of the topmost surface on that ray. The margin of 0.4
            // absorbs the map's coarseness, and taps beyond the map count as lit.
            if (sun.Contains(column, row) && sun.Nearness[row * sun.Width + column] > point.Z + 0.4f)
                lit--;
        }

        return (float)lit / Taps;
    }

    /// <summary>1 in the open, less where nearby surfaces rise in front of this one.</summary>
    private float Openness(int column, int row, Vector3 point, Vector3 normal, Vector2[] disc)
    {
        var blocked = 0f;
        foreach (var tap in disc)
        {
            // The reach is in picture units, so the darkening looks equally wide at any
            // resolution.
            var (x, y) = (column + (int)(tap.X * CornerReach * resolution), row + (int)(tap.Y * CornerReach * resolution));
            if (!eye.Contains(x, y) || eye.Hits[y * eye.Width + x] == DepthMap.Nothing)
                continue;
            var towards = PointAt(x, y) - point;
            // The small addition avoids dividing by zero when a tap lands on its own cell.
            var distance = towards.Length() + 0.01f;
            // Surfaces less than about 9 degrees above the plane do not count, and the effect
            // fades out at 21 units. A tap adds at most 0.85, so the result stays above 0.27.
            blocked += Math.Max(0, Vector3.Dot(towards, normal) / distance - 0.15f) * Math.Max(0, 1 - distance / (3 * CornerReach));
        }

        return 1 - 0.85f * blocked / Taps;
    }

    /// <summary>Below 1 along an outline, above 1 along a ridge.</summary>
    private float Edge(int column, int row, Vector3 point, Vector3 normal)
    {
        var step = Math.Max(1, (int)MathF.Round(EdgeWidth * resolution));
        var tone = 1f;
        ReadOnlySpan<(int, int)> neighbours = [(column - step, row), (column + step, row), (column, row - step), (column, row + step)];
        foreach (var (x, y) in neighbours)
        {
            // How far the neighbour lies behind this point's plane: 0 on a flat face, negative in
            // a hollow, small over a ridge, large past an outline.
            var drop = eye.Contains(x, y) ? Vector3.Dot(point - PointAt(x, y), normal) : 0;
            // Returns at once, so an outline wins over a ridge already found.
            if (drop > 2.2f)
                return 0.66f;
            if (drop > 0.25f)
                tone = 1.09f;
        }

        return tone;
    }

    private SKPoint PicturePoint(int column, int row) =>
        new(area.Left + (column + 0.5f) / resolution, area.Top + (row + 0.5f) / resolution);

    /// <summary>The eye looks along (1, 1, 1), so what it sees in a cell lies that way from the ground there.</summary>
    private Vector3 PointAt(int column, int row)
    {
        var spot = PicturePoint(column, row);
        // Each unit along all three axes adds 3 to the nearness: 36 where the picture's y is 9
        // means (36 - 18) / 3 = 6 along each.
        return Iso.Ground(spot) + new Vector3((eye.Nearness[row * eye.Width + column] - 2 * spot.Y) / 3);
    }

    private Vector3 SeenByEye(Vector3 point)
    {
        // The reverse of PicturePoint: a cell's centre comes out at column + 0.5, where DepthMap
        // samples.
        var spot = Iso.Project(point.X, point.Y, point.Z);
        return new((spot.X - area.Left) * resolution, (spot.Y - area.Top) * resolution, point.X + point.Y + point.Z);
    }

    private Vector3 SeenBySun(Vector3 point)
    {
        // Points on one sun ray share a place on the ground, and the higher is nearer the sun, so
        // height serves as nearness.
        var ground = mesh.ShadedGround;
        return new((Mesh.ShadowOf(point) - new Vector2(ground.Left, ground.Top)) * sunResolution, point.Z);
    }

    private static SKColor ToColor(Vector3 light)
    {
        // Gloss and sun can pass 1, so the light is clamped before the cast to bytes.
        var bytes = Vector3.Clamp(light, Vector3.Zero, Vector3.One) * 255;
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z);
    }
}
