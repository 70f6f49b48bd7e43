namespace Zyr.Bake.Sculpting;

/// <summary>A point on the spine of a tube, with the tube's radius there.</summary>
internal readonly record struct Knot(Vector4 Value)
{
    public static implicit operator Knot((float X, float Y, float Z, float Radius) at) => new(new(at.X, at.Y, at.Z, at.Radius));

    public static implicit operator Knot((Vector3 Point, float Radius) at) => new(new(at.Point, at.Radius));
}

/// <summary>One smooth surface of a figure: a point for each u and v from 0 to 1.</summary>
internal sealed record Patch(Stuff Stuff, Matrix4x4 Placement, Func<float, float, Vector3> Shape, bool IsFlat = false)
{
    public Vector3 this[float u, float v] => Vector3.Transform(Shape(u, v), Placement);
}

/// <summary>
/// A joint of a figure, on which rounded solids are set. A figure stands on y = 0 and faces +z, with +x to its left; a man is
/// 100 tall. Angles are degrees: a positive pitch bows forward, a positive yaw turns left, a positive roll leans right.
/// </summary>
internal readonly record struct Rig(List<Patch> Patches, Matrix4x4 Placement)
{
    private const float Cap = 0.15f;

    public Rig At(float x, float y, float z) => At(new(x, y, z));

    public Rig At(Vector3 point) => Then(Matrix4x4.CreateTranslation(point));

    public Rig Pitch(float degrees) => Then(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    public Rig Yaw(float degrees) => Then(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    public Rig Roll(float degrees) => Then(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Rig Sized(float factor) => Sized(factor, factor, factor);

    public Rig Sized(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This joint and its mirror image, for whatever comes in pairs.</summary>
    public Rig[] Pair => [this, Sized(-1, 1, 1)];

    public Rig Surface(Stuff stuff, Func<float, float, Vector3> shape, bool isFlat = false)
    {
        Patches.Add(new(stuff, Placement, shape, isFlat));
        return this;
    }

    public Rig Orb(Stuff stuff, float x, float y, float z, float radius) => Orb(stuff, x, y, z, radius, radius, radius);

    public Rig Orb(Stuff stuff, float x, float y, float z, float wide, float tall, float deep) => Surface(stuff, (u, v) =>
        new(x + wide * float.SinPi(v) * float.SinPi(2 * u), y + tall * float.CosPi(v), z - deep * float.SinPi(v) * float.CosPi(2 * u)));

    /// <summary>A smooth tube through the knots, with rounded ends.</summary>
    public Rig Tube(Stuff stuff, params Knot[] knots)
    {
        Vector4[] spine = [.. knots.Select(knot => knot.Value)];
        var slant = spine.Zip(spine.Skip(1), (from, to) => Vector3.Abs(Vector3.Normalize((to - from).AsVector3()))).Aggregate(Vector3.Max);
        var across = slant.X <= Math.Min(slant.Y, slant.Z) ? Vector3.UnitX : slant.Z <= slant.Y ? Vector3.UnitZ : Vector3.UnitY;
        return Surface(stuff, (u, v) =>
        {
            var along = (v - Cap) / (1 - 2 * Cap);
            var t = Math.Clamp(along, 0, 1);
            var point = Through(spine, t);
            var ahead = Vector3.Normalize((Through(spine, t + 0.01f) - Through(spine, t - 0.01f)).AsVector3());
            var up = Vector3.Normalize(Vector3.Cross(ahead, across));
            var (sin, cos) = float.SinCosPi(2 * u);
            var (beyond, girth) = float.SinCosPi((along - t) * (1 - 2 * Cap) / Cap / 2);
            return point.AsVector3() + point.W * (beyond * ahead + girth * (cos * up + sin * Vector3.Cross(up, ahead)));
        });
    }

    /// <summary>A profile of (radius, height) turned about the y axis.</summary>
    public Rig Turned(Stuff stuff, params (float Radius, float Y)[] profile) => Draped(stuff, 0, 0, profile);

    /// <summary>
    /// Turned cloth, whose folds deepen towards its end, and which may hang open by some degrees on each side of the front.
    /// </summary>
    public Rig Draped(Stuff stuff, float folds, float opening, params (float Radius, float Y)[] profile)
    {
        Vector4[] spine = [.. profile.Select(point => new Vector4(point.Radius, point.Y, 0, 0))];
        return Surface(stuff, (u, v) =>
        {
            var (point, angle) = (Through(spine, v), float.Lerp(opening, 360 - opening, u) / 180);
            var radius = point.X + folds * v * float.SinPi(11 * angle + 0.5f * float.SinPi(3 * angle + v));
            return new(radius * float.SinPi(angle), point.Y, radius * float.CosPi(angle));
        });
    }

    /// <summary>A ring about the y axis.</summary>
    public Rig Hoop(Stuff stuff, float y, float radius, float thickness, float tall = 0) => Surface(stuff, (u, v) =>
    {
        var reach = radius + thickness * float.CosPi(2 * u);
        return new(reach * float.SinPi(2 * v), y + Math.Max(tall, thickness) * float.SinPi(2 * u), -reach * float.CosPi(2 * v));
    });

    /// <summary>A blade, a feather or an ear: along y, with a half width in z at each of its knots, and thin in x.</summary>
    public Rig Blade(Stuff stuff, float thickness, params (float Y, float Z, float Half)[] outline)
    {
        Vector4[] spine = [.. outline.Select(point => new Vector4(0, point.Y, point.Z, point.Half))];
        return Surface(stuff, (u, v) =>
        {
            var point = Through(spine, v);
            return new(thickness * point.W * float.SinPi(2 * u), point.Y, point.Z + point.W * float.CosPi(2 * u));
        });
    }

    /// <summary>A box about its centre.</summary>
    public Rig Slab(Stuff stuff, float x, float y, float z, float wide, float tall, float deep)
    {
        var box = At(x, y, z).Sized(wide, tall, deep);
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            box.Surface(stuff, (u, v) => new(side, u - 0.5f, v - 0.5f), isFlat: true);
            box.Surface(stuff, (u, v) => new(u - 0.5f, side, v - 0.5f), isFlat: true);
            box.Surface(stuff, (u, v) => new(v - 0.5f, u - 0.5f, side), isFlat: true);
        }

        return this;
    }

    /// <summary>A rough stone, the same for the same place.</summary>
    public Rig Crag(Stuff stuff, float x, float y, float z, float radius)
    {
        var stone = At(x, y, z).Yaw(x * 37 + z * 11).Pitch(y * 23).Sized(radius);
        Vector3[] cuts = [.. Enumerable.Range(0, 22).Select(i => Vector3.Normalize(
            new(MathF.Sin(i * 2.4f + x), 1 - i / 10.5f, MathF.Cos(i * 2.4f + x))) * (1.1f + 0.12f * MathF.Sin(i * 7 + y)))];
        stone.Surface(stuff, (u, v) =>
        {
            var point = new Vector3(float.SinPi(v) * float.SinPi(2 * u), float.CosPi(v), float.SinPi(v) * float.CosPi(2 * u));
            var reach = 0.85f;
            foreach (var cut in cuts)
                reach = Math.Max(reach, Vector3.Dot(cut, point));
            return point / reach;
        });
        return this;
    }

    /// <summary>Where the knee or elbow of a limb of two equal bones falls, bending towards a hint.</summary>
    public static Vector3 Bend(Vector3 from, Vector3 to, float bone, Vector3 towards)
    {
        var span = to - from;
        var outward = Vector3.Normalize(towards - span * Vector3.Dot(towards, span) / span.LengthSquared());
        return from + span / 2 + outward * MathF.Sqrt(Math.Max(0.5f, bone * bone - span.LengthSquared() / 4));
    }

    /// <summary>The point at a share of the smooth curve through some points.</summary>
    public static Vector4 Through(ReadOnlySpan<Vector4> points, float share)
    {
        var position = share * (points.Length - 1);
        var index = Math.Clamp((int)position, 0, points.Length - 2);
        var (t, from, to) = (position - index, points[index], points[index + 1]);
        var before = index > 0 ? points[index - 1] : 2 * from - to;
        var after = index + 2 < points.Length ? points[index + 2] : 2 * to - from;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private Rig Then(Matrix4x4 step) => this with { Placement = step * Placement };
}
