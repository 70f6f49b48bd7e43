/*
 * Sums the voices into one stereo buffer: Fill zeroes it, Mix adds each voice from its own Cursor,
 * and only the total is clamped. Cursor advances as samples are asked for, whereas IsPlaying
 * follows the game clock.
 */
namespace Zyr.Engine;

/// <summary>Adds up the playing sounds. The window asks for samples between frames; without a device nobody asks.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly List<AudioSource> voices = [];

    /// <summary>The sounds that can be heard now.</summary>
    public IEnumerable<Sound> Audible => voices.Where(voice => voice is { IsPlaying: true, Mute: false }).Select(voice => voice.Sound!);

    /// <summary>Writes the next interleaved stereo samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
            if (voice.Sound is { } sound)
                Mix(voice, sound, output);
        foreach (ref var sample in output)
            sample = Numbers.Clamp(sample, -1f, 1f);
    }

    internal void Add(AudioSource source)
    {
        // Drops the source itself, so that a restart is not mixed twice, along with voices whose
        // time is up.
        voices.RemoveAll(voice => voice == source || !voice.IsPlaying);
        voices.Add(source);
    }

    internal void Remove(AudioSource source) => voices.Remove(source);

    private static void Mix(AudioSource voice, Sound sound, Span<float> output)
    {
        var frames = sound.FrameCount;
        // Scales 16-bit samples to about -1 to 1; a muted voice adds nothing, yet its cursor moves
        // on.
        var gain = voice.Mute ? 0 : voice.Volume / short.MaxValue;
        // Source frames per output frame: a 22050 Hz clip steps by 0.5.
        var step = sound.SampleRate / (double)SampleRate;
        for (var i = 0; i + 1 < output.Length && (voice.Loops || voice.Cursor < frames); i += Channels)
        {
            voice.Cursor %= frames;
            var frame = (int)voice.Cursor;
            // A loop blends its last frame into its first; otherwise the last is held.
            var next = voice.Loops ? (frame + 1) % frames : Math.Min(frame + 1, frames - 1);
            for (var channel = 0; channel < Channels; channel++)
            {
                // Mono has only lane 0, which feeds both outputs.
                var lane = channel % sound.Channels;
                var between = (float)(voice.Cursor - frame);
                output[i + channel] += gain * float.Lerp(sound.Sample(frame * sound.Channels + lane), sound.Sample(next * sound.Channels + lane), between);
            }
            voice.Cursor += step;
        }
    }
}
