namespace Zyr.Tutorial;

/// <summary>The names under which the tutorial engine and the target markers talk to the overlay.</summary>
public static class TutorialNotificationNames
{
    public const string START_TUTORIAL = "StartTutorial";
    public const string TRIGGER_STEP = "TriggerTutorialStep";

    /// <summary>A plain notification whose body is the task that was running, if any.</summary>
    public const string STOP_TUTORIAL = "StopTutorial";
    public const string CLICK_TARGET = "ClickTutorialTarget";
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
