/*
 * Shows three switches and a reset button, and stores each choice as 1 or 0 in the preferences.
 * OnCreate reads the stored values and hands them to initData, which sets the switches silently
 * and then updates their captions. When the player moves a switch, the view raises an event with
 * the new value, and the mediator saves it and, for music and effects, also mutes or unmutes the
 * sound channel. The reset button takes the same route through OnResetHandler, but clears the
 * message database and asks for a restart.
 */
namespace Zyr.Player;

/// <summary>Music, sound effects and the adviser on or off, and a reset of what the device keeps of the mail.</summary>
[Register(typeof(SettingsOptionsViewMediator))]
public sealed class SettingsOptionsView : ZyrContent
{
    public Toggle music = null!, sound = null!, adviser = null!;
    public Label musicOn = null!, musicOff = null!, soundOn = null!, soundOff = null!, adviserOn = null!, adviserOff = null!;
    public Label lblMusic = null!, lblSound = null!, lblSoundTitle = null!, adviserLabel = null!, adviserDesc = null!;
    public Label lblReset = null!, lblResetTip = null!, lblResetBtn = null!;
    public Button btnReset = null!;
    public ScrollView scrollView = null!;
    public Node content = null!;
    public ZyrListViewShadow shadow = null!;

    private Label musicDesc = null!, soundDesc = null!;

    /// <summary>
    /// Raised from ChangedByUser alone, so filling the page with stored values does not write them
    /// back.
    /// </summary>
    public event Action<bool>? OnChangeMusicHandler, OnChnageSoundHandler, OnChangeAdviserHandler;
    public event Action? OnResetHandler;

    /// <summary>
    /// Takes the stored values rather than reading them, so the mediator decides where they come
    /// from. It also sets the window's title, which is why OnCreate does not.
    /// </summary>
    public void initData(bool isMusicOn, bool isSoundOn, bool isAdviserOn)
    {
        scrollView.ResetPosition();
        if (window.Exists())
            window.head?.title = I18n.T("settings.options");
        music.SetSilently(isMusicOn);
        sound.SetSilently(isSoundOn);
        adviser.SetSilently(isAdviserOn);
        // The captions are updated by hand after the silent changes, so they match the switches
        // without relying on the Changed event.
        setMusic();
        setSound();
        setAdviser();
    }

    public void setMusic() => SettingsRows.ShowState(music, musicOn, musicOff);
    public void setSound() => SettingsRows.ShowState(sound, soundOn, soundOff);
    public void setAdviser() => SettingsRows.ShowState(adviser, adviserOn, adviserOff);

    public void OnReset() => OnResetHandler?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        foreach (var on in new[] { musicOn, soundOn, adviserOn })
            on.Text = I18n.T("common.on");
        foreach (var off in new[] { musicOff, soundOff, adviserOff })
            off.Text = I18n.T("common.off");
        (lblMusic.Text, lblSound.Text, lblSoundTitle.Text) = (I18n.T("common.music"), I18n.T("common.sound"), I18n.T("settings.options.sound"));
        (musicDesc.Text, soundDesc.Text) = (I18n.T("settings.options.music.desc"), I18n.T("settings.options.sound.desc"));
        (adviserLabel.Text, adviserDesc.Text) = (I18n.T("settings.options.adviser"), I18n.T("common.adviser.tips"));
        (lblReset.Text, lblResetTip.Text, lblResetBtn.Text) = (I18n.T("common.reset"), I18n.T("common.clear.tips"), I18n.T("common.reset"));
        // Each switch gets its own caption update and its own event; a new switch needs a line
        // here as well as one in initData.
        Wire(music, setMusic, on => OnChangeMusicHandler?.Invoke(on));
        Wire(sound, setSound, on => OnChnageSoundHandler?.Invoke(on));
        Wire(adviser, setAdviser, on => OnChangeAdviserHandler?.Invoke(on));
    }

    /// <summary>
    /// Links a switch to two listeners: Changed keeps the on and off captions right however the
    /// value moved, while ChangedByUser passes on only what the player chose.
    /// </summary>
    private static void Wire(Toggle toggle, Action showState, Action<bool> report)
    {
        toggle.Changed += _ => showState();
        toggle.ChangedByUser += report;
    }

    public static readonly ContentKey Content = new(ContentID.SETTINGS_OPTIONS_CONTENT);

    /// <summary>
    /// The rows start 56 below the top to leave room for the ribbon. Four rows at a step of 120
    /// take 480, which with the 56 makes 536, inside the 556 of the scroll area; a fifth would have
    /// to be scrolled to.
    /// </summary>
    [Template(ContentID.SETTINGS_OPTIONS_CONTENT)]
    private static Node Template(SettingsOptionsView view) => Kit.Paper(
        Kit.ScrollArea(
            out view.scrollView,
            SettingsRows.Width,
            556,
            view.content = Kit.Group(
                Kit.Ribbon(420, out view.lblSoundTitle).At(SettingsRows.Width / 2f, -24),
                Kit.Column(
                    SettingsRows.Step,
                    SettingsRows.Switch("settings_music", out view.lblMusic, out view.musicDesc, out view.music, out view.musicOn, out view.musicOff),
                    SettingsRows.Switch("settings_sound", out view.lblSound, out view.soundDesc, out view.sound, out view.soundOn, out view.soundOff),
                    SettingsRows.Switch(
                        "settings_adviser", out view.adviserLabel, out view.adviserDesc, out view.adviser, out view.adviserOn, out view.adviserOff),
                    SettingsRows.Row(
                        "settings_reset",
                        out view.lblReset,
                        out view.lblResetTip,
                        view.btnReset = Kit.DangerButton(view.OnReset).Small(150).WithCaption(out view.lblResetBtn)
                            .At(SettingsRows.Width - 100, -SettingsRows.Height / 2f))).Node.At(0, -56)))
            .WithEdgeShadows(out view.shadow).At(SettingsRows.Margin, -28));
}

/// <summary>Keeps each choice in the preferences, where the sound manager reads it again at every sound.</summary>
public sealed class SettingsOptionsViewMediator(SettingsOptionsView view) : ZyrContentMediator<SettingsOptionsView>(view)
{
    /// <summary>
    /// Each pair holds the subscribing and the unsubscribing action for one event, and both must
    /// name the same handler or the view would keep calling it.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChangeMusicHandler += ChangeMusic, () => View.OnChangeMusicHandler -= ChangeMusic },
        { () => View.OnChnageSoundHandler += ChangeSound, () => View.OnChnageSoundHandler -= ChangeSound },
        { () => View.OnChangeAdviserHandler += ChangeAdviser, () => View.OnChangeAdviserHandler -= ChangeAdviser },
        { () => View.OnResetHandler += ResetHandler, () => View.OnResetHandler -= ResetHandler },
    };

    /// <summary>A switch that was never set is on.</summary>
    public static bool IsOn(string key) => Prefs.GetInt(key, 1) != 0;

    protected override void OnCreate() =>
        View.initData(IsOn(SoundManager.MusicSwitch), IsOn(SoundManager.EffectsSwitch), IsOn(HelperProxy.SWITCH));

    /// <summary>
    /// The preference holds whether music is on, while the channel call takes whether it is muted,
    /// hence the negation: on = false stores 0 and mutes with true. Without a sound manager only
    /// the preference is written.
    /// </summary>
    private static void ChangeMusic(bool on)
    {
        Prefs.SetInt(SoundManager.MusicSwitch, on ? 1 : 0);
        SoundManager.InstanceOrNull?.SetChannelMuteStatus(SoundChannel.BGM, !on);
    }

    /// <summary>
    /// Works as ChangeMusic does, with the effects key and the SWITCH channel.
    /// </summary>
    private static void ChangeSound(bool on)
    {
        Prefs.SetInt(SoundManager.EffectsSwitch, on ? 1 : 0);
        SoundManager.InstanceOrNull?.SetChannelMuteStatus(SoundChannel.SWITCH, !on);
    }

    /// <summary>
    /// Only the preference changes here; there is no channel to mute.
    /// </summary>
    private static void ChangeAdviser(bool on) => Prefs.SetInt(HelperProxy.SWITCH, on ? 1 : 0);

    private void ResetHandler() => cleanMessageDBRestartGame();

    /// <summary>
    /// The database is cleaned before the restart is announced, so that the game does not start
    /// again on the old messages.
    /// </summary>
    private void cleanMessageDBRestartGame()
    {
        MessageProxy.Instance.CleanMessageDB();
        SendNotification(new DefaultNotication(DefaultNotication.RESTART_GAME));
    }
}
