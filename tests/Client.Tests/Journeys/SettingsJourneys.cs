/*
 * Opens the settings window from the city's button and goes through its home page, its pages and
 * the switches on them, restarting the game where a value has to outlive it. OpenSettings taps the
 * button and keeps the window in a static field, which HasBackButton reads, so the latter has a
 * meaning only after the former has run. OpenPage adds the tap on one entry, and other journeys
 * use it as well. Whether a switch is kept on the device or on the server is read from Prefs and
 * from the requests sent.
 */
using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Journeys;

/// <summary>The settings window: its home page, the pages it opens, and the switches they keep.</summary>
public class SettingsJourneys
{
    /// <summary>
    /// Null until OpenSettings has run, and set again by each call, so it belongs to the window
    /// opened last.
    /// </summary>
    private static ZyrWindow settingsWindow = null!;

    private static bool HasBackButton => settingsWindow.head!.backButton.Node.ActiveInHierarchy;

    [Fact]
    public void Each_page_opens_inside_the_window_and_the_back_key_returns_before_it_closes()
    {
        using var game = Game.Start();
        OpenSettings(game);
        Assert.False(HasBackButton);
        var home = game.Find<SettingsDialog>();
        var footer = home.lblUserID.Node.Parent!.ScreenBounds();
        // Only entries on show count; none may lie over the strip at the foot that holds the user
        // id.
        Assert.DoesNotContain(home.entries.Node.Children.Where(entry => entry.ActiveSelf), entry => entry.ScreenBounds().Overlaps(footer));
        Assert.True(game.Reads(I18n.T("common.userid") + ": " + PlayerProxy.Instance.UserId));
        var clock = game.Find<SettingsDialog>().lblServerTime.Text;
        // The clock is written in the colour of the support address below it.
        var shownTime = Markup.Strip(clock)[(I18n.T("common.server_time").Length + 2)..];
        // shownTime is the text without markup, cut after the label and the two characters of the
        // colon and blank. The whole line must equal the label in plain colour plus that time in
        // the link tone.
        Assert.Equal(($"{I18n.T("common.server_time")}: {shownTime.InTone(Tone.Link)}", true), (clock, shownTime.EndsWith(" (UTC+0)")));
        clock = Markup.Strip(clock);
        // Read from the right: the words, the date, the time, and the zone whole in its brackets at the line's end.
        var (date, time) = (clock.Split(' ')[^3], clock.Split(' ')[^2]);
        // The last three pieces between blanks are date, time and zone. DisplayText holds the line
        // as it is drawn from left to right, so they stand in reverse, with the shaped Arabic
        // words last.
        Assert.Equal(
            $"(UTC+0) {time} {date} :" + ArabicShaper.Convert(I18n.T("common.server_time")), game.Find<SettingsDialog>().lblServerTime.DisplayText);
        game.Wait(1.2);
        Assert.NotEqual(clock, Markup.Strip(game.Find<SettingsDialog>().lblServerTime.Text));

        // Pairs the key of an entry's words with the type of the page it opens; a new page needs a
        // line here to be covered.
        foreach (var (entry, page) in new (string, Type)[]
        {
            ("settings.ui.option", typeof(SettingsOptionsView)), ("common.language", typeof(SettingsLanguageView)),
            ("settings.ui.notifications", typeof(SettingsNotificationsView)), ("settings.ui.block.user", typeof(SettingsBlockedPlayersView)),
            ("settings.ui.search", typeof(SettingsSearchPlayerView)), ("settings.ui.account", typeof(SettingsAccountView)),
        })
        {
            game.Tap(I18n.T(entry));
            Assert.True(game.All<ZyrContent>().Exists(page.IsInstanceOfType), page.Name);
            Assert.True(HasBackButton);
            game.Back();
            Assert.True(game.Shows<SettingsDialog>());
            Assert.False(HasBackButton);
        }

        game.Tap(SettingsDialog.AchievementName);
        Assert.True(game.Reads(I18n.T("settings.achievements.unavailable")));
        game.Tap(I18n.T("settings.ui.howtoplay"));
        var help = game.Find<HelpQuestionsView>();
        Assert.Equal(HelpQuestionsViewMediator.Topics.Length, help.answers.Node.Children.Count);
        Assert.True(game.Reads(I18n.T("help.city.question")));
        game.Wait(5);
        game.Picture(ContentID.HELP_QUESTIONS);
        // The scroll takes effect over the next frames, hence the two that pass before the last
        // question is read.
        help.scroll.Progress = 1;
        game.Frames(2);
        Assert.True(game.Reads(I18n.T("help.speedups.question")));
        game.Back();
        Assert.True(game.Shows<SettingsDialog>());
        Assert.False(HasBackButton);

        game.Back();
        Assert.False(game.Shows<SettingsDialog>());
    }

    [Fact]
    public void The_support_line_writes_to_support_as_the_player()
    {
        using var game = Game.Start();
        OpenSettings(game);
        game.Tap<SettingsDialog>(dialog => dialog.lblSupportEmail.Node);

        var mail = Assert.Single(game.Host.OpenedUrls);
        // Uri splits a mail address into UserInfo and Host, so the two are joined again.
        // OriginalString below keeps the escapes as the client wrote them.
        Assert.Equal(("mailto", ZyrPlatformConsts.SUPPORT_EMAIL), (mail.Scheme, mail.UserInfo + "@" + mail.Host));
        var name = PlayerProxy.Instance.Name;
        Assert.Contains(Uri.EscapeDataString($"Hello Support, this is {name} [ID: {PlayerProxy.Instance.UserId}]"), mail.OriginalString);
        Assert.EndsWith("&body=", mail.OriginalString);
        Assert.True(game.Reads(I18n.T("support.mail.opened")));

        // A desktop without a mail program is told so, and is given the address to write to.
        game.Wait(5);
        game.Host.CanOpenUrls = false;
        game.Tap<SettingsDialog>(dialog => dialog.lblSupportEmail.Node);
        Assert.True(game.Reads(I18n.T("support.mail.copied", ("address", ZyrPlatformConsts.SUPPORT_EMAIL))));
        // The toaster is a strip of one line over the window, and the address still reads whole on it.
        Assert.Contains(ZyrPlatformConsts.SUPPORT_EMAIL, game.Find<ToasterView>().lblMsg.DisplayText);
        Assert.Equal(ZyrPlatformConsts.SUPPORT_EMAIL, game.Host.Clipboard);
    }

    [Fact]
    public void Music_stays_off_across_a_restart_and_sound_mutes_only_its_own_channel()
    {
        using var game = Game.Start();
        OpenPage(game, "settings.ui.option");
        var options = game.Find<SettingsOptionsView>();
        Assert.True(options.music.Value && options.sound.Value && options.adviser.Value);

        game.Tap(options.music.Node);
        game.Tap(options.sound.Node);
        // A default of 1 is asked for, so 0 can come only from a value that was written.
        Assert.Equal((0, 0), (Prefs.GetInt(SoundManager.MusicSwitch, 1), Prefs.GetInt(SoundManager.EffectsSwitch, 1)));
        Assert.True(SoundManager.Instance.GetChannelMuteStatus(SoundChannel.BGM));
        Assert.True(SoundManager.Instance.GetChannelMuteStatus(SoundChannel.SWITCH));
        Assert.True(options.musicOff.Node.ActiveInHierarchy && !options.musicOn.Node.ActiveInHierarchy);
        // Sound comes back while the music stays muted, which shows that the two switches do not
        // share a channel.
        game.Tap(options.sound.Node);
        Assert.False(SoundManager.Instance.GetChannelMuteStatus(SoundChannel.SWITCH));
        Assert.True(SoundManager.Instance.GetChannelMuteStatus(SoundChannel.BGM));

        game.Restart();
        OpenPage(game, "settings.ui.option");
        options = game.Find<SettingsOptionsView>();
        Assert.Equal((false, true), (options.music.Value, options.sound.Value));
        Assert.True(SoundManager.Instance.GetChannelMuteStatus(SoundChannel.BGM));

        // Reset logs in again, which one more VerifyLineServer request shows. The music switch
        // stays off through it.
        var logins = game.Requests(Cmd.VerifyLineServer);
        game.Tap(options.btnReset.Node);
        game.AwaitMainScene();
        Assert.Equal(logins + 1, game.Requests(Cmd.VerifyLineServer));
        Assert.False(Prefs.GetInt(SoundManager.MusicSwitch, 1) == 1);
    }

    [Fact]
    public void The_adviser_switch_is_kept_across_a_restart_and_leaves_the_advisers_button_in_the_city()
    {
        using var game = Game.Start(world => world.Player.Castle(5));
        OpenPage(game, "settings.ui.option");
        game.Tap(game.Find<SettingsOptionsView>().adviser.Node);
        game.Back();
        game.Back();
        Assert.False(game.Shows<SettingsDialog>());
        Assert.True(game.Hud.sceneSwitch.btnHelper.Node.ActiveInHierarchy);

        game.Restart();
        Assert.True(game.Hud.sceneSwitch.btnHelper.Node.ActiveInHierarchy);
        OpenPage(game, "settings.ui.option");
        Assert.False(game.Find<SettingsOptionsView>().adviser.Value);
        Assert.Equal(0, Prefs.GetInt(HelperProxy.SWITCH, 1));
    }

    [Fact]
    public void The_current_language_keeps_save_off_and_another_restarts_the_game()
    {
        using var game = Game.Start();
        OpenPage(game, "common.language");
        var page = game.Find<SettingsLanguageView>();
        Assert.False(page.btnSave.IsUsable);
        game.Tap(LanguageManager.languageNames[LanguageConstants.ar]);
        Assert.False(page.btnSave.IsUsable);

        game.Tap("Français");
        Assert.True(page.btnSave.IsUsable);
        // Saving brings the game back to the main scene without a Restart from the test; the
        // language kept after it is still ar.
        game.Tap(page.btnSave.Node);
        game.AwaitMainScene();
        Assert.Equal("ar", Prefs.GetString("lan"));
    }

    [Fact]
    public void A_notification_switch_keeps_its_value_on_the_server_and_the_timer_switch_on_the_device()
    {
        using var game = Game.Start();
        OpenPage(game, "settings.ui.notifications");
        var page = game.Find<SettingsNotificationsView>();
        Assert.All(page.Toggles, toggle => Assert.True(toggle.Value));
        // Taken after the page is open, so requests made while opening are not counted.
        var asked = game.Requests(Cmd.PushSettings);

        game.Tap(page.bonusToggle.Node);
        game.Tap(page.timerToggle.Node);
        // Two taps but one request: the bonus switch goes to the server and the timer switch does
        // not. The body carries the one changed value, buff, without the other switches.
        Assert.Equal(asked + 1, game.Requests(Cmd.PushSettings));
        var request = JObject.Parse(game.Exchanges.Last(exchange => exchange.Cmd == Cmd.PushSettings).Request);
        Assert.Equal(["buff"], request["body"]!.Children<JProperty>().Select(it => it.Name));
        Assert.False(PushNotificationProxy.Instance.isTimerNotification);

        // The page found earlier is read again once reopened; after the restart it has to be
        // looked up anew.
        game.Back();
        game.Tap(I18n.T("settings.ui.notifications"));
        Assert.Equal((false, false, true), (page.bonusToggle.Value, page.timerToggle.Value, page.eventToggle.Value));
        game.Restart();
        OpenPage(game, "settings.ui.notifications");
        page = game.Find<SettingsNotificationsView>();
        Assert.Equal((false, false, true), (page.bonusToggle.Value, page.timerToggle.Value, page.resourceToggle.Value));
    }

    [Fact]
    public void A_refused_switch_shows_what_the_server_keeps()
    {
        using var game = Game.Start();
        OpenPage(game, "settings.ui.notifications");
        var page = game.Find<SettingsNotificationsView>();
        // The server turns down the next change only, so it still holds true; the page is left and
        // opened again to show that value.
        game.Arrange(world => world.RefuseNext(Cmd.PushSettings));
        game.Tap(page.eventToggle.Node);
        game.Tap<ZyrAlert>(alert => alert.btnOk.Node);

        game.Back();
        game.Tap(I18n.T("settings.ui.notifications"));
        Assert.True(page.eventToggle.Value);
    }

    internal static void OpenSettings(Game game)
    {
        game.Tap(game.Hud.btnSettings.Node);
        Assert.True(game.Shows<SettingsDialog>());
        settingsWindow = game.Find<SettingsDialog>().window;
    }

    /// <summary>
    /// The entry is found by its words in the current language, so entryKey is a text key and not a
    /// page id.
    /// </summary>
    internal static void OpenPage(Game game, string entryKey)
    {
        OpenSettings(game);
        game.Tap(I18n.T(entryKey));
    }
}
