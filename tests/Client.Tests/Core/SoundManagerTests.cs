/*
 * Plays music and effects through a SoundManager on a test stage and checks which can be heard as
 * time is moved on. Each test starts sounds, lets the stage run for some frames or seconds, and
 * then compares Heard.
 */
namespace Zyr.Client.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestStage stage = new();
    /// <summary>
    /// Initialisers run in the order written, so the stage must stay above the manager, which is
    /// added to the current one.
    /// </summary>
    private readonly SoundManager manager = Stage.Current.Add(new SoundManager()).Get<SoundManager>()!;

    private IEnumerable<string> Heard =>
        manager.Sounds.Where(sound => sound.AudioSource is { IsPlaying: true, Mute: false }).Select(sound => sound.SoundName);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Music_replaces_music_and_an_effect_is_cleaned_up_when_it_ends()
    {
        manager.PlayMusic(SoundConstants.MAP);
        manager.PlayMusic(SoundConstants.CITY);
        manager.PlaySound(SoundConstants.TAP);
        var tap = manager.PlaySound(SoundConstants.TAP)!;
        stage.Frames();
        Assert.Equal([SoundConstants.CITY, SoundConstants.TAP], Heard);

        stage.Wait(5);
        Assert.True(tap.Complete);
        Assert.Single(manager.Node.GetAll<AudioSource>());
    }

    [Fact]
    public void A_sound_waits_for_one_of_higher_priority_on_its_channel()
    {
        // It loops, so five seconds cannot end it: the march is heard after the stop.
        var urgent = manager.PlaySound(SoundConstants.FIGHTING, priority: 0, loop: true);
        manager.PlaySound(SoundConstants.MARCH, priority: 1);
        stage.Wait(5);
        Assert.Equal([SoundConstants.FIGHTING], Heard);

        manager.StopSound(urgent);
        stage.Frames();
        Assert.Equal([SoundConstants.MARCH], Heard);
    }

    [Theory]
    [InlineData(SoundManager.MusicSwitch, SoundConstants.FIGHTING)]
    [InlineData(SoundManager.EffectsSwitch, SoundConstants.CITY)]
    public void A_switch_that_is_off_mutes_only_its_own_channels(string off, string heard)
    {
        // The music starts before the switch goes off and the effect after, so both a playing and
        // a new sound are covered.
        manager.PlayMusic(SoundConstants.CITY);
        Prefs.SetInt(off, 0);
        manager.PlaySound(SoundConstants.FIGHTING);
        stage.Frames();

        Assert.Equal([heard], Heard);
    }
}
