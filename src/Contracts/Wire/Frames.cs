using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Zyr.Contracts;

/// <summary>What both ends do to the text of a frame: compress it, inflate it, and hide its secrets before it is shown.</summary>
public static partial class Frames
{
    public const string SocketPath = "/websocket";
    public const int MaxInflatedBytes = 16 * 1024 * 1024;

    public static byte[] Compress(string text)
    {
        using var frame = new MemoryStream();
        using (var zlib = new ZLibStream(frame, CompressionLevel.Fastest))
            zlib.Write(Encoding.UTF8.GetBytes(text));
        return frame.ToArray();
    }

    /// <exception cref="InvalidDataException">The frame is not a whole zlib stream, or inflates to more than the limit.</exception>
    public static string Inflate(byte[] frame)
    {
        using var zlib = new ZLibStream(new MemoryStream(frame), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        var chunk = new byte[16 * 1024];
        for (int count; (count = zlib.Read(chunk)) > 0;)
        {
            if (inflated.Length + count > MaxInflatedBytes)
                throw new InvalidDataException("The frame inflates beyond the limit.");
            inflated.Write(chunk, 0, count);
        }

        // The stream reader ends quietly on a truncated frame; only the closing checksum tells.
        var text = inflated.GetBuffer().AsSpan(0, (int)inflated.Length);
        if (frame.Length < sizeof(uint) || BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(^sizeof(uint))) != Adler32(text))
            throw new InvalidDataException("The frame is truncated.");
        return Encoding.UTF8.GetString(text);
    }

    /// <summary>The text with its login tokens, signatures and store receipts replaced by stars.</summary>
    public static string Masked(string text) => Secrets().Replace(text, "$1\"***\"");

    private static uint Adler32(ReadOnlySpan<byte> bytes)
    {
        const uint modulus = 65521;
        uint low = 1, high = 0;
        foreach (var value in bytes)
        {
            low = (low + value) % modulus;
            high = (high + low) % modulus;
        }
        return high << 16 | low;
    }

    [GeneratedRegex("""("(?:token|v|receipt_data)"\s*:\s*)"(?>[^"\\]+|\\.)*"?""")]
    private static partial Regex Secrets();
}
