namespace Zyr.Bake;

/// <summary>
/// A mono mix that notes are placed on. On a looping track whatever runs past the end sounds at the start, so it has no seam.
/// </summary>
public sealed class Track(double seconds, bool loops = false)
{
    public const int Rate = 44100;

    private readonly float[] samples = new float[(int)(seconds * Rate)];

    /// <summary>The height of the loudest sample in the finished clip, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.55f;

    /// <summary>How much of the room is heard.</summary>
    public float Reverb { get; init; } = 0.12f;

    public Track Add(double at, float[] note, double gain = 1)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < note.Length && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += note[i] * (float)gain;
        return this;
    }

    /// <summary>Adds <paramref name="count"/> notes, one every <paramref name="step"/> seconds.</summary>
    public Track Repeat(int count, double at, double step, Func<int, float[]> note, double gain = 1)
    {
        for (var i = 0; i < count; i++)
            Add(at + i * step, note(i), gain);
        return this;
    }

    public byte[] ToWav()
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var mix = Master();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + mix.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(mix.Length * BytesPerSample);
        foreach (var sample in mix)
            writer.Write((short)(sample * short.MaxValue));
        return file.ToArray();
    }

    private float[] Master()
    {
        var mix = samples.ToArray();
        foreach (var delay in (int[])[1687, 2053, 2399, 2857])
            AddEcho(mix, delay);

        var gain = Peak / mix.Max(Math.Abs);
        var fade = loops ? 1 : Math.Min(mix.Length / 4, Rate / 8);
        return [.. mix.Select((sample, i) => sample * gain * Math.Min(1f, (mix.Length - i) / (float)fade))];
    }

    /// <summary>A damped feedback delay. A loop is run through it twice, so that its start carries the echo of its end.</summary>
    private void AddEcho(float[] mix, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        var audibleFrom = loops ? samples.Length : 0;
        for (var i = 0; i < audibleFrom + samples.Length; i++)
        {
            damped += 0.35f * (line[i % delay] - damped);
            line[i % delay] = samples[i % samples.Length] + 0.76f * damped;
            if (i >= audibleFrom)
                mix[i - audibleFrom] += damped * Reverb;
        }
    }
}
