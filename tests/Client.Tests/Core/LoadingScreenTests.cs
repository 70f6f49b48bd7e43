/*
 * Plays the loading scene by hand: the constructor loads it and lets it run for a second, and the
 * tests then operate the developer login, the progress bar and the alert through View. Input goes
 * through the stage as clicks and typing, while progress and failures come from StartUpProxy and
 * Facade notifications. Dispose adds a check to every test, that nothing above Info was logged.
 */
namespace Zyr.Client.Tests.Core;

/// <summary>A development build waits at the login panel, which lets these tests play the start-up's part themselves.</summary>
public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestStage stage = new(settings: new Dictionary<string, string> { ["dev"] = "true" });

    public LoadingScreenTests()
    {
        Scenes.Load(StartUp.SceneName);
        stage.Wait(1);
    }

    private static StartUp View => StartUp.instance!;

    public void Dispose()
    {
        stage.Dispose();
        // Checking after the stage is disposed includes what the tear-down logs, and a failure
        // here cannot leave the stage standing.
        Assert.DoesNotContain(stage.Logged, line => line.Level > LogLevel.Info);
    }

    /// <summary>
    /// Typing nothing keeps the stored account 7; typing 42 resets it to 0 and stores 42 as the
    /// test user. The port changes from "qa" to BETA in both cases.
    /// </summary>
    [Theory]
    [InlineData("", 7)]
    [InlineData("42", 0)]
    public void The_developer_login_forgets_the_account_only_when_an_id_was_changed(string typedUser, int keptUser)
    {
        var loggedIn = false;
        AccountProxy.UserID = 7;
        Prefs.SetString("port", "qa");
        View.devLogin.Show(() => loggedIn = true);

        Tap(View.devLogin.lblUser);
        stage.Type(typedUser);
        Tap(View.devLogin.skipFTE);
        stage.Picture("scene-dev-login-typed");
        Tap(View.devLogin.btnLogin);

        Assert.True(loggedIn && FTECommand.SkipFTE);
        Assert.Equal((keptUser, typedUser, DevLogin.BETA), (Prefs.GetInt("user_id"), Settings.testUserId, Prefs.GetString("port")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_steps_and_the_tables_fill_the_bar_and_end_the_loading(int downloads)
    {
        ShowBar();
        Facade.Instance.RegisterProxy(new StartUpProxy());
        GDSVersionController.Instance.gds_download_count = downloads;

        foreach (var step in Enum.GetValues<LoadingStep>())
        {
            Assert.False(Settings.InitDone);
            StartUpProxy.Instance.LoadingStep = step;
            // Each step gets two calls more than there are downloads, 7 for 5 and 2 for 0, so
            // surplus calls are covered too. InitDone must still be false when each step begins,
            // so only the last may end the loading.
            for (var table = 0; table < downloads + 2; table++)
                StartUpProxy.Instance.ProcessDynamicStep();
            stage.Wait(0.3);
            if (step == LoadingStep.START_GAME_SERVER)
                stage.Picture("scene-loading-bar");
        }

        Assert.Equal((true, 1f), (Settings.InitDone, View.progress.slider.Value));
        Assert.Empty(SoundManager.Instance.Sounds);
    }

    [Fact]
    public void A_failure_shows_its_alert_until_it_is_taken_down()
    {
        var retried = false;
        var alert = new AlertInfo(
            I18n.T("common.warning"), I18n.T("net.error.connect"), AlertInfo.CONFIRM_BIT | AlertInfo.CANCEL_BIT,
            I18n.T("common.try.again"), () => retried = true, null, I18n.T("common.contact"));
        ShowBar();

        Facade.Instance.SendNotification(new NetErrorNotication(alert, 0));
        Tap(View.alert.btnOk);
        stage.Picture("scene-loading-alert");
        // The button runs the retry but does not close the alert; only the hide notification does.
        Assert.True(retried && View.alert.IsRunning);

        Facade.Instance.SendNotification(new NetErrorNotication(NetErrorNotication.HIDE_START_UP_NET_ERROR));
        Assert.False(View.alert.IsRunning);
    }

    [Fact]
    public void Loading_the_scene_again_keeps_one_set_of_services()
    {
        var (sounds, first) = (SoundManager.Instance, View);

        Scenes.Load(StartUp.SceneName);
        stage.Frames(3);

        // The second load must reuse the sound service and not add another, while the start-up
        // mediator must now hold the new view and not the old one.
        Assert.Same(sounds, Assert.Single(stage.Stage.Root.GetAllInChildren<SoundManager>()));
        Assert.NotSame(first, Facade.Instance.RetrieveMediator(StartUpMediator.NAME)!.ViewComponent);
    }

    private static void ShowBar()
    {
        View.devLogin.Hide();
        View.progress.Node.SetActive(true);
        View.progress.StartDummyPercent();
    }

    /// <summary>
    /// The control's world position is turned into a screen point, so the click takes the route of
    /// real input instead of calling a handler directly.
    /// </summary>
    private void Tap(Component control) => stage.Click(Camera.ForLayer(Layers.UI)!.WorldToScreen(control.Node.Position).AsVector2());
}
