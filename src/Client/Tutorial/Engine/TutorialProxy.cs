namespace Zyr.Tutorial;

/// <summary>Runs one tutorial task at a time: hands its steps to the overlay and reports those left behind to the server.</summary>
public class TutorialProxy() : Proxy(NAME)
{
    public const string NAME = "Tutorial";

    private int currentStepIndex = -1;

    public static TutorialProxy Instance => Find<TutorialProxy>(NAME)!;

    public TutorialTaskVO? CurrentTask { get; private set; }

    /// <summary>The first-time tutorial's intro has been set up; it is not set up twice while the game runs.</summary>
    public bool initFTE { get; set; }

    public int GetCurrentStepIndex() => currentStepIndex;

    /// <summary>Replaces a running task without announcing its end.</summary>
    public void StartTask(TutorialTaskVO task, bool isTaskAbordable)
    {
        CurrentTask = task;
        currentStepIndex = -1;
        SendNotification(new StartTutorialNotification(isTaskAbordable));
        TriggerNextStep(false);
    }

    public void TriggerNextStep(bool isPrevStepCompletedByNotification)
    {
        if (CurrentTask is not { } task)
        {
            return;
        }

        var completedBy = task.ElementAtOrDefault(currentStepIndex++).Notifications.CompleteStepIfReceived?.Name;
        if (isPrevStepCompletedByNotification)
        {
            // The notification that would complete these steps has just arrived, so they are passed over unshown.
            var ahead = task.Skip(currentStepIndex);
            currentStepIndex += ahead.TakeWhile(next => next.Notifications.CompleteStepIfReceived?.Name == completedBy).Count();
        }

        if (task.ElementAtOrDefault(currentStepIndex - 1).step is > 0 and var passed)
        {
            NetProxy.Instance.SaveTutorialStep(passed);
        }

        if (currentStepIndex < task.Count)
        {
            SendNotification(new TriggerTutorialStepNotification(task[currentStepIndex]));
        }
        else
        {
            StopCurrentTask();
        }
    }

    public override void OnRemove() => initFTE = false;

    public void StopCurrentTask()
    {
        var stopped = CurrentTask;
        CurrentTask = null;
        SendNotification(new StopTutorialNotification(stopped));
    }
}
