/*
 * Registration chooses between two paths. When StartUp.Notice is set, only an alert whose button
 * quits is shown. Otherwise InitializeController runs, at once or, in a developer build, when the
 * view raises OnLoginHandler, and hands SetGoing to ServersStarting.Await. The notifications
 * listened to then move the progress bar or raise the alert, and the view's completion event sets
 * Settings.InitDone, for which MainGame waits.
 */
namespace Zyr.Core;

/// <summary>Sets the start-up going, and shows its progress and its failures on the loading screen.</summary>
public sealed class StartUpMediator(StartUp view) : Mediator<StartUp>(NAME, view)
{
    public const string NAME = "StartUpMediator";

    /// <summary>
    /// Evaluated at registration and again at removal, when only the names are used, so
    /// View.progress must exist both times.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { LoadingNotication.LOADING, LoadingProgress },
        { LoadingNotication.LOADING_OK, View.progress.oncomplete },
        { NetErrorNotication.START_UP_NET_ERROR, NetError },
        { NetErrorNotication.HIDE_START_UP_NET_ERROR, () => View.alert.Node.SetActive(false) },
    };

    public override void OnRegister()
    {
        if (StartUp.Notice is { } notice)
        {
            Tell(notice, App.Setting(StartUp.SubjectSetting) ?? "");
            return;
        }
        View.ProgressCompleteHandler += ProgressCompleteHandler;
        if (ZyrVersion.IsDev)
            View.OnLoginHandler += InitializeController;
        else
            InitializeController();
    }

    /// <summary>
    /// Harmless after the notice path, where the command was never registered: removing an unknown
    /// name does nothing.
    /// </summary>
    public override void OnRemove() => Facade.RemoveCommand(DefaultNotication.START_UP);

    private void InitializeController()
    {
        View.progress.StartDummyPercent();
        ServersStarting.Await(SetGoing);
    }

    private void SetGoing()
    {
        // Must precede the send: delivery is synchronous, and a name without handlers is silently
        // ignored.
        Facade.RegisterCommand(DefaultNotication.START_UP, () => new StartUpCommand());
        SendNotification(DefaultNotication.START_UP);
    }

    // Nothing is started: the game only says what keeps it from starting, and where, and closes when told.
    private void Tell(string notice, string subject)
    {
        var texts = HardCodeSystem.instance;
        View.alert.Node.SetActive(true);
        View.alert.red.Node.SetActive(true);
        View.alert.normal.Node.SetActive(false);
        // The path goes in last, so that only the translation's own backslash-n pairs become line
        // breaks; a folder such as C:\new would otherwise be split after the colon.
        View.alert.setData(new AlertInfo(
            texts.GetTranslation("launch.title"), texts.GetTranslation(notice).Replace("\\n", "\n").Replace("#{path}", subject), AlertInfo.CONFIRM_BIT,
            texts.GetTranslation("launch.quit"), App.Quit, null, null));
    }

    private void LoadingProgress(LoadingNotication notification) => View.progress.SetProgress(notification.Percent);

    private void NetError(NetErrorNotication error)
    {
        View.alert.Node.SetActive(true);
        View.alert.red.Node.SetActive(error.level != 0);
        View.alert.normal.Node.SetActive(error.level == 0);
        View.alert.setData(error.info!);
    }

    private void ProgressCompleteHandler()
    {
        // MainGame.TakeOver checks this flag frame by frame, then destroys the loading screen and
        // announces the main scene.
        Settings.InitDone = true;
        ZyrNet.Instance.RecoverLostWhileLoading();
        View.ProgressCompleteHandler -= ProgressCompleteHandler;
        SoundManager.Instance.StopSound(View.LoadingSound);
    }
}
