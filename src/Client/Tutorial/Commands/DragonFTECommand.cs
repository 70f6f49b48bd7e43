namespace Zyr.Tutorial;

/// <summary>
/// The dragon's introduction, on the first tap of the lair while its egg sleeps: three speeches, then the egg is woken. It runs
/// once until the game is started again.
/// </summary>
public sealed class DragonFTECommand : SimpleCommand
{
    public override void Execute(INotification notification)
    {
        if (notification.Name == DragonProxy.GOTO_DRAGON_POSITION_FTE.Name)
            GotoDragonPositionFTE();
        else if (notification.Name == TutorialNotificationNames.STOP_TUTORIAL.Name)
            OnStopTutorial();
    }

    private static void GotoDragonPositionFTE()
    {
        TutorialView.Instance.Clear();
        TutorialView.Instance.SetDefaultHighlight(TutorialView.AbordableHighlight);
        TutorialProxy.Instance.StartTask(new DragonTutorialTask(), isTaskAbordable: false);
        Facade.RegisterCommand(TutorialNotificationNames.STOP_TUTORIAL, () => new DragonFTECommand());
    }

    private static void OnStopTutorial()
    {
        Facade.RemoveCommand(TutorialNotificationNames.STOP_TUTORIAL);
        Facade.RemoveCommand(DragonProxy.GOTO_DRAGON_POSITION_FTE);
        if (DragonProxy.Instance.getFTEEggDragon() is { } egg)
            DragonProxy.Instance.StartEgg(egg);
    }
}
