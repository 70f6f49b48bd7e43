using System.Numerics;

namespace Zyr.Hex;

/// <summary>The hexagon-to-plane matrix (f), its inverse (b) and the angle of corner 0 in sixths of a turn.</summary>
public readonly record struct Orientation(
    float f0, float f1, float f2, float f3, float b0, float b1, float b2, float b3, float start_angle);

/// <summary>Places hexagons on a plane and finds them again. <see cref="offset"/> scales the distance between their centres.</summary>
public readonly record struct Layout(Orientation orientation, Vector2 size, Vector2 origin, float offset)
{
    private const float Root3 = 1.7320508f;

    public static readonly Orientation pointy = new(Root3, Root3 / 2, 0, 1.5f, Root3 / 3, -1f / 3, 0, 2f / 3, 0.5f);
    public static readonly Orientation flat = new(1.5f, 0, Root3 / 2, Root3, 2f / 3, 0, -1f / 3, Root3 / 3, 0);

    private Vector2 Pitch => size * offset;

    public Vector2 HexToPixel(Hex h) =>
        new Vector2(orientation.f0 * h.q + orientation.f1 * h.r, orientation.f2 * h.q + orientation.f3 * h.r) * Pitch + origin;

    public Vector3 HexToPixel(int q, int r)
    {
        var point = HexToPixel(new Hex(q, r));
        return new Vector3(point.X, 0, point.Y);
    }

    public FractionalHex PixelToHex(Vector2 p)
    {
        var unit = (p - origin) / Pitch;
        var q = orientation.b0 * unit.X + orientation.b1 * unit.Y;
        var r = orientation.b2 * unit.X + orientation.b3 * unit.Y;
        return new FractionalHex(q, r, -q - r);
    }

    /// <summary>The centre of a pointy hexagon in a grid whose odd rows are shifted, whatever the orientation.</summary>
    public Vector2 OffsetToPixel(int col, int row) =>
        new(origin.X + (col + 0.5f * (row & 1)) * (Pitch.X * Root3), origin.Y + row * (Pitch.Y * 1.5f));

    public Vector2 HexCornerOffset(int corner)
    {
        var angle = MathF.Tau * (orientation.start_angle + corner) / 6;
        return size * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>The six corners with y negated, because the map's rows run down its plane.</summary>
    public List<Vector2> PolygonCorners(Hex h)
    {
        var corners = new List<Vector2>(6);
        var centre = HexToPixel(h);
        for (var corner = 0; corner < 6; corner++) corners.Add((centre + HexCornerOffset(corner)) * new Vector2(1, -1));
        return corners;
    }
}
