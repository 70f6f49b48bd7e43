namespace Zyr.Tutorial;

/// <summary>The names under which the tutorial engine and the target markers talk to the overlay.</summary>
public static class TutorialNotificationNames
{
    public static readonly Note<StartTutorialNotification> START_TUTORIAL = new("StartTutorial");
    public static readonly Note<TriggerTutorialStepNotification> TRIGGER_STEP = new("TriggerTutorialStep");
    public static readonly Note<StopTutorialNotification> STOP_TUTORIAL = new("StopTutorial");
}

/// <summary>The running task, if any, was stopped.</summary>
public class StopTutorialNotification(TutorialTaskVO? task) : Notification(TutorialNotificationNames.STOP_TUTORIAL)
{
    public TutorialTaskVO? Task { get; } = task;
}

/// <summary>A task begins. The player may leave an abortable one by clicking elsewhere.</summary>
public class StartTutorialNotification(bool isTaskAbordable) : Notification(TutorialNotificationNames.START_TUTORIAL)
{
    public bool IsTaskAbordable { get; } = isTaskAbordable;
}

/// <summary>The running task has reached a step.</summary>
public class TriggerTutorialStepNotification(TutorialStepVO step) : Notification(TutorialNotificationNames.TRIGGER_STEP)
{
    public TutorialStepVO Step { get; } = step;
}
