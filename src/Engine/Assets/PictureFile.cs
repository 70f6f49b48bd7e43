using System.Buffers.Binary;
using System.Text;

namespace Zyr.Engine;

/// <summary>How a picture is meant to be drawn.</summary>
/// <param name="Density">Pixels per design unit.</param>
/// <param name="Border">The edges that keep their size when the picture is stretched, in design units.</param>
/// <param name="Pivot">The point it stands on, from (0, 0) at the bottom left to (1, 1).</param>
public sealed record PictureInfo(float Density, Insets Border, Vector2 Pivot)
{
    public static readonly PictureInfo Plain = new(1, default, new Vector2(0.5f));
}

/// <summary>Keeps a <see cref="PictureInfo"/> in a text chunk of the PNG itself, so that it travels wherever the picture does.</summary>
public static class PictureFile
{
    private const int HeaderEnd = 33;

    private static ReadOnlySpan<byte> Marker => "tEXtlayout\0"u8;

    public static byte[] Stamp(byte[] png, PictureInfo info)
    {
        var (density, border, pivot) = info;
        var text = string.Join(' ', density, border.Left, border.Top, border.Right, border.Bottom, pivot.X, pivot.Y);
        byte[] chunk = [.. Marker, .. Encoding.ASCII.GetBytes(text)];
        return [.. png.AsSpan(0, HeaderEnd), .. BigEndian((uint)chunk.Length - 4), .. chunk, .. BigEndian(Crc(chunk)), .. png.AsSpan(HeaderEnd)];
    }

    public static PictureInfo Read(ReadOnlySpan<byte> png)
    {
        if (png.Length < HeaderEnd + 4 || !png[(HeaderEnd + 4)..].StartsWith(Marker))
            return PictureInfo.Plain;
        var length = BinaryPrimitives.ReadInt32BigEndian(png[HeaderEnd..]) + 4 - Marker.Length;
        var text = png[(HeaderEnd + 4 + Marker.Length)..];
        var values = Encoding.ASCII.GetString(text[..Numbers.Clamp(length, 0, text.Length)]).Split(' ')
            .Select(word => float.TryParse(word, out var value) ? value : 0).ToArray();
        return values is [> 0 and var density, var left, var top, var right, var bottom, var x, var y]
            ? new PictureInfo(density, new Insets(left, top, right, bottom), new Vector2(x, y))
            : PictureInfo.Plain;
    }

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
