namespace Zyr.Core;

/// <summary>
/// Plays music and effects by name. A sound starts on the next frame, unless one of higher priority is on its channel;
/// the music channel plays one piece at a time.
/// </summary>
public sealed class SoundManager : PersistentComponent<SoundManager>
{
    public const string DefaultChannelName = "default";
    public const string MusicSwitch = "music_toggle";
    public const string EffectsSwitch = "sound_toggle";

    private const string SoundLocationRootPath = "Sounds/";
    private const float ResumeQuietSeconds = 1;

    private readonly List<Sound> sounds = [];
    private readonly List<Sound> advancing = [];
    private readonly Dictionary<string, bool> channelMuteStatus = [];
    private Sound? currentBGMSoundInstance;
    private bool resumingFromPause;

    /// <summary>A sound played to its end, or was dropped as ignored.</summary>
    public event Action<Sound>? SoundComplete;

    public List<string> ChannelsToIgnoreWhenResumingFromPause { get; } = [];
    public List<string> SoundNamePrefixesToIgnore { get; } = [];

    /// <summary>The sounds that are playing or waiting to.</summary>
    public IReadOnlyList<Sound> Sounds => sounds;

    public static string SoundNameToOTA(string soundFullName) => soundFullName[(soundFullName.LastIndexOf('/') + 1)..];

    /// <summary>Asking for a sound that is already on the channel restarts it.</summary>
    /// <returns>Null when the clip is neither built in nor downloaded yet.</returns>
    public Sound? PlaySound(string soundName, string? channelName = null, int priority = 0, bool loop = false)
    {
        channelName ??= DefaultChannelName;
        channelMuteStatus.TryAdd(channelName, false);
        ClearDuplicatedSounds(soundName, channelName);
        if (LoadClip(ref soundName) is not { } clip)
            return null;

        var source = Node.Attach(new AudioSource { Sound = clip, Loops = loop });
        var sound = new Sound(soundName, channelName, priority, source) { Ignore = IsIgnored(soundName, channelName) };
        sounds.Add(sound);
        ApplySwitch(MusicSwitch, SoundChannel.BGM);
        ApplySwitch(EffectsSwitch, SoundChannel.SWITCH, DefaultChannelName);
        UpdateMuteStatus();
        if (channelName == SoundChannel.BGM)
        {
            StopSound(currentBGMSoundInstance);
            currentBGMSoundInstance = sound;
        }
        return sound;
    }

    public Sound? PlayMusic(string soundName) => PlaySound(soundName, SoundChannel.BGM, loop: true);

    public void StopSound(Sound? sound)
    {
        if (sound is not null && sounds.Remove(sound))
            sound.AudioSource.DestroyNow();
    }

    public void StopSound(string soundName) => StopSound(sounds.Find(sound => sound.SoundName == soundName));

    public void StopAllSound() => sounds.ToList().ForEach(StopSound);

    public void ClearDuplicatedSounds(string soundName, string channelName) =>
        sounds.FindAll(sound => sound.SoundName == soundName && sound.ChannelName == channelName).ForEach(StopSound);

    public bool GetChannelMuteStatus(string channelName) => channelMuteStatus.GetValueOrDefault(channelName);

    public void SetChannelMuteStatus(string channelName, bool muted)
    {
        channelMuteStatus[channelName] = muted;
        UpdateMuteStatus();
    }

    protected override void Update()
    {
        // A sound that ends may start or stop others, so the frame goes through the sounds as they stood at its start.
        advancing.AddRange(sounds);
        try
        {
            foreach (var sound in advancing)
                Advance(sound);
        }
        finally
        {
            advancing.Clear();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        resumingFromPause = true;
        After(ResumeQuietSeconds, () => resumingFromPause = false);
    }

    private void Advance(Sound sound)
    {
        if (sound.Started || sound.Ignore)
        {
            if (sound.AudioSource.IsPlaying)
                return;
            sound.Complete = true;
            StopSound(sound);
            SoundComplete?.Invoke(sound);
        }
        else if (!HasHigherPrioritySoundsPlaying(sound))
        {
            sound.AudioSource.Play();
            sound.Started = true;
        }
    }

    private bool HasHigherPrioritySoundsPlaying(Sound sound) =>
        sounds.Exists(other => other.ChannelName == sound.ChannelName && other.Priority < sound.Priority);

    private bool IsIgnored(string soundName, string channelName) =>
        SoundNamePrefixesToIgnore.Exists(soundName.StartsWith)
        || (resumingFromPause && ChannelsToIgnoreWhenResumingFromPause.Contains(channelName));

    private void UpdateMuteStatus() => sounds.ForEach(sound => sound.AudioSource.Mute = GetChannelMuteStatus(sound.ChannelName));

    private void ApplySwitch(string preference, params ReadOnlySpan<string> channels)
    {
        if (!Prefs.Has(preference))
            return;
        foreach (var channel in channels)
            channelMuteStatus[channel] = Prefs.GetInt(preference) == 0;
    }

    /// <summary>A bundled clip that is not loaded yet only starts loading, for a later request to find.</summary>
    private Engine.Sound? LoadClip(ref string soundName)
    {
        if (Resources.LoadSound(SoundLocationRootPath + soundName) is { } builtIn)
            return builtIn;
        soundName = SoundNameToOTA(soundName);
        Engine.Sound? bundled = null;
        Bundles.LoadAsset<Engine.Sound>(this, SoundLocationRootPath + soundName, clip => bundled = clip);
        if (bundled is null && !VersionManager.Instance.IsInVersion(SoundLocationRootPath + soundName))
            Log.Missing("sound", soundName);
        return bundled;
    }

    /// <summary>One request to play a clip. A smaller number is a higher priority.</summary>
    public sealed class Sound(string soundName, string channelName, int priority, AudioSource audioSource)
    {
        public string SoundName { get; } = soundName;
        public string ChannelName { get; } = channelName;
        public int Priority { get; } = priority;
        public AudioSource AudioSource { get; } = audioSource;
        public bool Loop => AudioSource.Loops;

        /// <summary>Dropped on the next frame without being heard.</summary>
        public bool Ignore { get; init; }
        public bool Started { get; internal set; }
        public bool Complete { get; internal set; }
    }
}
