namespace Zyr.Engine;

/// <summary>Plays one sound at a time. It keeps time by the game clock, so it behaves the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private double? startedAt;

    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying => startedAt is { } start && Sound is not null && (Loops || Time.Now - start < Sound.Length);

    /// <summary>The mixer's place in the sound, in sample frames.</summary>
    internal double Cursor { get; set; }

    public void Play()
    {
        if (Sound is null)
            return;
        (startedAt, Cursor) = (Time.Now, 0);
        Stage.Current.Mixer.Add(this);
    }

    public void Stop()
    {
        startedAt = null;
        Stage.Current.Mixer.Remove(this);
    }

    protected override void OnDisable() => Stop();
}
