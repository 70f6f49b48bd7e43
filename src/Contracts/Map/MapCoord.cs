using Zyr.Hex;

namespace Zyr.Contracts;

using Hex = Zyr.Hex.Hex;

/// <summary>A cell of the world map by column and row; odd rows are shifted half a cell toward higher x.</summary>
public readonly record struct MapCoord(int x, int y)
{
    public static readonly MapCoord zero = new(0, 0);

    /// <summary>Stands for "no cell".</summary>
    public static readonly MapCoord Empty = new(int.MaxValue - 100, int.MaxValue - 100);

    public Hex HexCoord => new OffsetCoord(x, y).RoffsetToCube(OffsetCoord.ODD);

    /// <summary>The same cell counted from the corner of its kingdom.</summary>
    public MapCoord Local => new(Hex.NormalizeRotationIndex(x, MapConstants.CYCLE_X), Hex.NormalizeRotationIndex(y, MapConstants.CYCLE_Y));

    /// <summary>Whether the cell is counted from the corner of its kingdom already, as every cell that a kingdom holds is.</summary>
    public bool IsLocal => this == Local;

    /// <summary>Moves on the grid of hexagons, which is not the same as adding columns and rows.</summary>
    public static MapCoord operator +(MapCoord a, MapCoord b) => FromHex(a.HexCoord + b.HexCoord);

    public static MapCoord operator -(MapCoord a, MapCoord b) => FromHex(a.HexCoord - b.HexCoord);

    public static MapCoord FromHex(Hex hex)
    {
        var (col, row) = OffsetCoord.RoffsetFromCube(OffsetCoord.ODD, hex);
        return new MapCoord(col, row);
    }

    public int Distance(MapCoord other) => HexCoord.Distance(other.HexCoord);

    public MapCoord Neighbor(int direction) => FromHex(HexCoord.Neighbor(direction));

    /// <summary>Every cell at most <paramref name="radius"/> steps away, this one included, band by band from west to east.</summary>
    public IEnumerable<MapCoord> Within(int radius)
    {
        var centre = HexCoord;
        for (var dq = -radius; dq <= radius; dq++)
        {
            for (var dr = Math.Max(-radius, -dq - radius); dr <= Math.Min(radius, -dq + radius); dr++)
            {
                yield return FromHex(centre + new Hex(dq, dr));
            }
        }
    }

    /// <summary>The cells on the straight line to <paramref name="end"/>, both ends included.</summary>
    public List<MapCoord> LineTo(MapCoord end) => FractionalHex.HexLinedraw(HexCoord, end.HexCoord).ConvertAll(FromHex);

    public override int GetHashCode() => (y << 16) | (x & 0xFFFF);

    public override string ToString() => $"({x},{y})";
}
