using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zyr.Engine;

/// <summary>A clip of 16-bit samples, mono or stereo, held whole or, when long, read from its file a block at a time as it plays.</summary>
public sealed class Sound
{
    // The headers of a baked clip lie in its first bytes; a clip laid out otherwise is read whole.
    private const int HeadBytes = 4096;
    private const int BlockSamples = 32 << 10;

    private readonly ReadOnlyMemory<byte> data;
    private readonly string? file;
    private readonly long dataStart;
    private readonly int sampleCount;
    private readonly short[] block = [];
    private int blockStart;
    private bool isLost;

    private Sound(string name, int rate, int channels, ReadOnlyMemory<byte> data) =>
        (Name, SampleRate, Channels, this.data, sampleCount) = (name, rate, channels, data, data.Length / sizeof(short));

    private Sound(string name, int rate, int channels, string file, long dataStart, int dataLength)
    {
        (Name, SampleRate, Channels, this.file, this.dataStart, sampleCount) = (name, rate, channels, file, dataStart, dataLength / sizeof(short));
        (block, blockStart) = (new short[Math.Min(BlockSamples, sampleCount)], -BlockSamples);
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount => sampleCount / Channels;

    /// <summary>In seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Null unless the bytes are a 16-bit WAV file.</summary>
    public static Sound? Decode(string name, byte[] wav) =>
        Layout(wav, wav.Length) is (var rate, var channels, var start, var length) ? new Sound(name, rate, channels, wav.AsMemory(start, length)) : null;

    /// <summary>
    /// A clip of at least <paramref name="streamedFrom"/> seconds, such as a scene's music, is not read into memory but played from
    /// its file; a shorter one is read whole. Null unless the file is a 16-bit WAV file.
    /// </summary>
    public static Sound? Open(string name, string path, float streamedFrom)
    {
        using (var handle = File.OpenHandle(path))
        {
            var (head, size) = (new byte[HeadBytes], RandomAccess.GetLength(handle));
            var read = RandomAccess.Read(handle, head, 0);
            if (Layout(head.AsSpan(0, read), size) is (var rate, var channels, var start, var length)
                && length / sizeof(short) / channels >= streamedFrom * rate)
                return new Sound(name, rate, channels, path, start, length);
        }
        return Decode(name, File.ReadAllBytes(path));
    }

    /// <summary>One sample, of the frame <paramref name="index"/> over <see cref="Channels"/>. A file that can no longer be read is silent.</summary>
    internal short Sample(int index)
    {
        if (file is null)
            return MemoryMarshal.Cast<byte, short>(data.Span)[index];
        if (isLost)
            return 0;
        if (index < blockStart || index >= blockStart + block.Length)
            Fetch(index);
        return block[index - blockStart];
    }

    // The next block starts where it is first needed, so that the frames that a mix blends lie in one block but where a loop closes.
    private void Fetch(int index)
    {
        blockStart = Math.Min(index, sampleCount - block.Length);
        var bytes = MemoryMarshal.AsBytes(block.AsSpan());
        var read = 0;
        try
        {
            using var handle = File.OpenHandle(file!);
            for (var more = 1; more > 0 && read < bytes.Length; read += more)
                more = RandomAccess.Read(handle, bytes[read..], dataStart + ((long)blockStart * sizeof(short)) + read);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound {Name} can no longer be read from {file}, and is silent: {exception.Message}");
            isLost = true;
        }
        bytes[read..].Clear();
    }

    // The rate, channels and place of the samples of a 16-bit WAV file whose first bytes are given, of a file this long in all.
    private static (int Rate, int Channels, int Start, int Length)? Layout(ReadOnlySpan<byte> head, long size)
    {
        if (!head.StartsWith("RIFF"u8) || Chunk(head, size, "fmt "u8) is not (var formatAt, var formatLength) || formatLength < 16
            || head.Length < formatAt + 16)
            return null;
        var format = head[formatAt..];
        int channels = format[2], bits = format[14], rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        return bits == 16 && channels is 1 or 2 && rate > 0 && Chunk(head, size, "data"u8) is (var start, var length) && length >= 4
            ? (rate, channels, start, length)
            : null;
    }

    private static (int Start, int Length)? Chunk(ReadOnlySpan<byte> head, long size, ReadOnlySpan<byte> id)
    {
        for (long at = 12; at + 8 <= head.Length;)
        {
            var length = (int)Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(head[((int)at + 4)..]), 0, size - at - 8);
            if (head[(int)at..].StartsWith(id))
                return ((int)at + 8, length);
            at += 8 + length + length % 2;
        }
        return null;
    }
}
