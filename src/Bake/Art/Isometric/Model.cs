namespace Zyr.Bake.Isometric;

/// <summary>
/// A place to build at: a position, heading, scale and style within one mesh. Its methods add the basic solids, standing on the place
/// and centred on it; the kit's parts are extensions made of them.
/// </summary>
public sealed class Model
{
    private readonly Mesh mesh;
    private readonly Matrix4x4 frame;

    internal Model(Mesh mesh, Matrix4x4 frame, Style style) => (this.mesh, this.frame, Style) = (mesh, frame, style);

    public Style Style { get; }

    /// <summary>The level band of the style, from 1 to 4.</summary>
    public int Band => Style.Band;

    public Model At(float x, float y, float z = 0) => Moved(Matrix4x4.CreateTranslation(x, y, z));

    public Model At(Vector3 point) => At(point.X, point.Y, point.Z);

    public Model Up(float z) => At(0, 0, z);

    /// <summary>Turned about the vertical. Parts face +y, the lit left side; after -90 they face the right.</summary>
    public Model Turn(float degrees) => Moved(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Tipped forwards, so that at 90 what stood upright points along +y.</summary>
    public Model Tip(float degrees) => Moved(Matrix4x4.CreateRotationX(float.DegreesToRadians(-degrees)));

    public Model Scale(float factor) => Scale(factor, factor, factor);

    public Model Scale(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    public Model In(Style style) => new(mesh, frame, style);

    /// <summary>Chance that depends only on the place, so that no two palms are alike and every bake is.</summary>
    public Random Chance() => new((int)(frame.M41 * 73 + frame.M42 * 919 + frame.M43 * 31));

    /// <summary>Places spread evenly along x over a length, each in the middle of its share.</summary>
    public IEnumerable<Model> Along(float length, int count) =>
        Enumerable.Range(0, count).Select(i => At(length * ((i + 0.5f) / count - 0.5f), 0));

    /// <summary>Places on a circle, each facing outwards.</summary>
    public IEnumerable<Model> Ring(float radius, int count) => Enumerable.Range(0, count).Select(i => Turn(360f * i / count).At(0, radius));

    /// <summary>The four corners of a rectangle, the farthest first.</summary>
    public Model[] Corners(float width, float depth) =>
        [At(-width / 2, -depth / 2), At(width / 2, -depth / 2), At(-width / 2, depth / 2), At(width / 2, depth / 2)];

    /// <returns>The middle of the box's top.</returns>
    public Model Box(float width, float depth, float height, Material material)
    {
        Loft(material, (offset, z) => Rectangle(width + 2 * offset, depth + 2 * offset, z), (0, 0), (0, height));
        Polygon(material, Rectangle(width, depth, height));
        return Up(height);
    }

    /// <returns>The middle of the cylinder's top.</returns>
    public Model Cylinder(float radius, float height, Material material) => Lathe(material, (radius, 0), (radius, height), (0, height));

    /// <summary>A ball around the place; scale the place for an egg or a cushion.</summary>
    public void Ball(float radius, Material material) => Lathe(material,
        [.. Enumerable.Range(0, 9).Select(i => (radius * MathF.Sin(i * MathF.PI / 8), -radius * MathF.Cos(i * MathF.PI / 8)))]);

    /// <summary>A solid of revolution.</summary>
    /// <returns>The place on the axis at the end of the profile.</returns>
    public Model Lathe(Material material, params (float Radius, float Z)[] profile)
    {
        var sides = profile.Max(point => point.Radius) > 6 ? 28 : 10;
        Loft(material, (radius, z) => Circle(radius, z, sides), profile);
        return Up(profile[^1].Z);
    }

    public void Beam(Vector3 from, Vector3 to, float radius, Material material) => Tube(material, (from, radius), (to, radius));

    /// <summary>A round limb through the points, closed at both ends.</summary>
    public void Tube(Material material, params (Vector3 Point, float Radius)[] spine)
    {
        var overall = Vector3.Normalize(spine[^1].Point - spine[0].Point);
        var aside = Math.Abs(overall.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var rings = spine.Select((joint, i) =>
        {
            var heading = Vector3.Normalize(spine[Math.Min(i + 1, spine.Length - 1)].Point - spine[Math.Max(i - 1, 0)].Point);
            var across = Vector3.Normalize(Vector3.Cross(heading, aside));
            var up = Vector3.Cross(heading, across);
            return Circle(joint.Radius, 0, 10).Select(point => joint.Point + across * point.X + up * point.Y).ToArray();
        }).ToArray();
        Sheet(material, [.. rings.Select(Closed)]);
        Polygon(material, rings[0]);
        Polygon(material, rings[^1]);
    }

    /// <summary>An upright convex outline in x and z, given a thickness from the place towards +y.</summary>
    public void Slab(float thickness, Material material, params (float X, float Z)[] outline)
    {
        Vector3[][] faces =
            [[.. outline.Select(p => new Vector3(p.X, 0, p.Z))], [.. outline.Select(p => new Vector3(p.X, thickness, p.Z))]];
        Sheet(material, [.. faces.Select(Closed)]);
        Polygon(material, faces[0]);
        Polygon(material, faces[1]);
    }

    /// <summary>A flat convex face.</summary>
    public void Polygon(Material material, params Vector3[] corners) => mesh.AddPolygon(material, InWorld(corners));

    /// <summary>A skin over rows of points of equal length. Gentle bends are shaded smooth; sharp ones stay edges.</summary>
    public void Sheet(Material material, params Vector3[][] rows) => mesh.AddSheet(material, [.. rows.Select(InWorld)]);

    /// <summary>A skin over the closed outlines that <paramref name="outline"/> makes of each step of a profile.</summary>
    public void Loft(Material material, Func<float, float, Vector3[]> outline, params (float Size, float Z)[] profile) =>
        Sheet(material, [.. profile.Select(step => Closed(outline(step.Size, step.Z)))]);

    internal static Vector3[] Rectangle(float width, float depth, float z)
    {
        var (x, y) = (Math.Max(0, width / 2), Math.Max(0, depth / 2));
        return [new(-x, -y, z), new(x, -y, z), new(x, y, z), new(-x, y, z)];
    }

    /// <summary>It starts at the back, where the seam of a pattern is not seen.</summary>
    internal static Vector3[] Circle(float radius, float z, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * (0.625f + (i + 0.5f) / sides)))
            .Select(turn => new Vector3(Math.Max(0, radius) * turn.Cos, Math.Max(0, radius) * turn.Sin, z)),
    ];

    private static Vector3[] Closed(Vector3[] ring) => [.. ring, ring[0]];

    private Vector3[] InWorld(Vector3[] points) => Array.ConvertAll(points, point => Vector3.Transform(point, frame));

    private Model Moved(Matrix4x4 step) => new(mesh, step * frame, Style);
}
