using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zyr.Engine;

/// <summary>A clip of 16-bit samples, mono or stereo.</summary>
public sealed class Sound
{
    private readonly ReadOnlyMemory<byte> data;

    private Sound(string name, int rate, int channels, ReadOnlyMemory<byte> data) =>
        (Name, SampleRate, Channels, this.data) = (name, rate, channels, data);

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount => Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>Null unless the bytes are a 16-bit WAV file.</summary>
    public static Sound? Decode(string name, byte[] wav)
    {
        if (!wav.AsSpan().StartsWith("RIFF"u8) || Chunk(wav, "fmt "u8).Span is not { Length: >= 16 } format)
            return null;
        int channels = format[2], bits = format[14], rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var data = Chunk(wav, "data"u8);
        return bits == 16 && channels is 1 or 2 && rate > 0 && data.Length >= 4 ? new Sound(name, rate, channels, data) : null;
    }

    private static ReadOnlyMemory<byte> Chunk(byte[] wav, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= wav.Length;)
        {
            var length = Numbers.Clamp(BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + 4)), 0, wav.Length - at - 8);
            if (wav.AsSpan(at).StartsWith(id))
                return wav.AsMemory(at + 8, length);
            at += 8 + length + length % 2;
        }
        return default;
    }
}
