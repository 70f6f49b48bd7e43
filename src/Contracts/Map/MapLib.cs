using System.Runtime.InteropServices;

namespace Zyr.Contracts;

/// <summary>
/// The terrain of a kingdom, as four patterns of 80 x 80 cells: one repeated over the north, one over the middle band,
/// one for the square around the throne and one repeated over the south.
/// </summary>
public sealed class MapLib(int[] rawData, int[] rawDecData)
{
    public const string ResourceName = "-MapLib";
    public const string FileName = ResourceName + ".bin";
    public const int BlockSize = MapConstants.CHUNK_X * MapConstants.CHUNK_Y;
    public const int Size = 4 * BlockSize;

    private const int MiddleBandTop = 320;
    private const int MiddleBandBottom = 479;
    private const int CentreFirst = 360;
    private const int CentreLast = 439;

    /// <summary>Terrain types, by <see cref="IndexOf"/>.</summary>
    public int[] rawData { get; } = rawData;

    /// <summary>Decoration types, by <see cref="IndexOf"/>.</summary>
    public int[] rawDecData { get; } = rawDecData;

    public static MapLib FromBytes(ReadOnlySpan<byte> bytes)
    {
        var numbers = MemoryMarshal.Cast<byte, int>(bytes);
        if (numbers.Length != 2 * Size) throw new InvalidDataException($"A terrain file holds {2 * Size} numbers, not {numbers.Length}.");
        return new MapLib([.. numbers[..Size]], [.. numbers[Size..]]);
    }

    public static int IndexOf(MapCoord local)
    {
        var (x, y) = local;
        if (x is >= CentreFirst and <= CentreLast && y is >= CentreFirst and <= CentreLast)
        {
            return InBlock(2, x - CentreFirst, y - CentreFirst);
        }

        var block = y < MiddleBandTop ? 0 : y <= MiddleBandBottom ? 1 : 3;
        return InBlock(block, x % MapConstants.CHUNK_X, y % MapConstants.CHUNK_Y);
    }

    public int Terrain(MapCoord cell) => rawData[IndexOf(cell.Local)];

    public int Decoration(MapCoord cell) => rawDecData[IndexOf(cell.Local)];

    public bool IsBlocked(MapCoord cell) => MapConstants.IsBlock(Terrain(cell), Decoration(cell));

    public byte[] ToBytes() => [.. MemoryMarshal.AsBytes<int>(rawData), .. MemoryMarshal.AsBytes<int>(rawDecData)];

    private static int InBlock(int block, int x, int y) => block * BlockSize + y * MapConstants.CHUNK_X + x;
}
