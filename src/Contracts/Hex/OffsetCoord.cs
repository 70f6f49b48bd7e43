using System.Numerics;

namespace Zyr.Hex;

/// <summary>A hexagon by column and row, in a grid where every second row ("R" forms) or column ("Q" forms) is shifted.</summary>
public readonly record struct OffsetCoord(int col, int row)
{
    public const int EVEN = 1;
    public const int ODD = -1;

    public static OffsetCoord RoffsetFromCube(int offset, Hex h) => new(h.q + Shift(h.r, offset), h.r);

    public static OffsetCoord QoffsetFromCube(int offset, Hex h) => new(h.q, h.r + Shift(h.q, offset));

    public static Vector2 CubeToOdd_r(int x, int z) => new(x + Shift(z, ODD), z);

    public Hex RoffsetToCube(int offset) => new(col - Shift(row, offset), row);

    public Hex QoffsetToCube(int offset) => new(col, row - Shift(col, offset));

    private static int Shift(int line, int offset) => (line + offset * (line & 1)) / 2;
}
