namespace Zyr.Core;

/// <summary>Sets the start-up going, and shows its progress and its failures on the loading screen.</summary>
public sealed class StartUpMediator(StartUp view) : Mediator<StartUp>(NAME, view)
{
    public const string NAME = "StartUpMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { LoadingNotication.LOADING, LoadingProgress },
        { LoadingNotication.LOADING_OK, View.progress.oncomplete },
        { NetErrorNotication.START_UP_NET_ERROR, NetError },
        { NetErrorNotication.HIDE_START_UP_NET_ERROR, () => View.alert.Node.SetActive(false) },
    };

    public override void OnRegister()
    {
        View.ProgressCompleteHandler += ProgressCompleteHandler;
        if (ZyrVersion.IsDev)
            View.OnLoginHandler += InitializeController;
        else
            InitializeController();
    }

    public override void OnRemove() => Facade.RemoveCommand(DefaultNotication.START_UP);

    private void InitializeController()
    {
        Facade.RegisterCommand<StartUpCommand>(DefaultNotication.START_UP);
        SendNotification(DefaultNotication.START_UP);
        View.progress.StartDummyPercent();
    }

    private void LoadingProgress(INotification notification) => View.progress.SetProgress(((LoadingNotication)notification).Percent);

    private void NetError(INotification notification)
    {
        var error = (NetErrorNotication)notification;
        View.alert.Node.SetActive(true);
        View.alert.red.Node.SetActive(error.level != 0);
        View.alert.normal.Node.SetActive(error.level == 0);
        View.alert.setData(error.info!);
    }

    private void ProgressCompleteHandler()
    {
        Settings.InitDone = true;
        View.ProgressCompleteHandler -= ProgressCompleteHandler;
        SoundManager.Instance.StopSound(View.LoadingSound);
    }
}
