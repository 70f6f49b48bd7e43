/*
 * Tops up an SDL audio stream from the mixer. The constructor opens and starts the default
 * playback device, and Feed then mixes only what the queue lacks. Feed has to run again before a
 * tenth of a second of sound has played, or the queue runs dry. Without a device the stream stays
 * null, and Feed and Dispose do nothing.
 */
using SDL;
using Zyr.Engine;
using static SDL.SDL3;

namespace Zyr.Desktop;

/// <summary>Keeps the sound device a little ahead of the game. Without a device the game is simply silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FramesAhead = Mixer.SampleRate / 10;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[FramesAhead * Mixer.Channels];

    public Speaker(Mixer mixer)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        using (new QuietErrors())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }
        // A device opened this way starts paused.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        else
            SaySilent();
    }

    /// <summary>Said once, on the terminal and in the log, instead of the sound system's own complaints.</summary>
    private static void SaySilent()
    {
        const string Silent = "No sound device was found: the game plays without sound.";
        Console.WriteLine(Silent);
        Log.Info($"{Silent} ({SDL_GetError()})");
    }

    public void Feed()
    {
        if (stream is null)
            return;
        // SDL counts queued bytes; a frame is one float for each channel.
        var queuedFrames = SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Mixer.Channels);
        // With a quarter of FramesAhead still queued, three quarters are mixed; a full queue gives
        // an empty span.
        var samples = buffer.AsSpan(0, Math.Clamp(FramesAhead - queuedFrames, 0, FramesAhead) * Mixer.Channels);
        mixer.Fill(samples);
        fixed (float* start = buffer)
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        // This also closes the device opened with the stream.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }
}
