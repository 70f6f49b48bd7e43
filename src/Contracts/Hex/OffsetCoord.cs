namespace Zyr.Hex;

/// <summary>A hexagon by column and row, in a grid where every second row is shifted.</summary>
public readonly record struct OffsetCoord(int col, int row)
{
    public const int EVEN = 1;
    public const int ODD = -1;

    public static OffsetCoord RoffsetFromCube(int offset, Hex h) => new(h.q + Shift(h.r, offset), h.r);

    public Hex RoffsetToCube(int offset) => new(col - Shift(row, offset), row);

    private static int Shift(int line, int offset) => (line + offset * (line & 1)) / 2;
}
