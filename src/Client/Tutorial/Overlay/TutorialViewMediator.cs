namespace Zyr.Tutorial;

/// <summary>
/// Drives the steps of the running task on the overlay: hears, for as long as a step lasts, what it waits for and what completes
/// it, shows it, and asks the engine for the next one. The facade reads interests only at registration, so the mediator changes
/// them by removing and registering itself again, which it may do inside one of its own handlers.
/// </summary>
public sealed class TutorialViewMediator : Mediator<TutorialView>
{
    public const string NAME = "TutorialView";

    private Interests? m_noteInterests;
    private string? receivedCompleteStepNoteName;
    private TutorialStepVO currentStep;

    public TutorialViewMediator(TutorialView view) : base(NAME, view) => StopRoutine();

    public Interests NoteInterests => m_noteInterests ??= FixedInterests();

    public override Interests ListNotificationInterests() => new(NoteInterests);

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnCompleteStep += StepCompleted, () => View.OnCompleteStep -= StepCompleted },
        { () => View.OnTaskAbort += StopCurrentTask, () => View.OnTaskAbort -= StopCurrentTask },
        { () => TouchCamera.OnDrag += StopCurrentTask, () => TouchCamera.OnDrag -= StopCurrentTask },
    };

    /// <summary>A name already heard takes the new handler.</summary>
    public void AddNoteInterest(Note name, Action<INotification> handler)
    {
        Facade.Instance.RemoveMediator(NAME);
        NoteInterests.Remove(name);
        NoteInterests.Collect(name, handler);
        Facade.Instance.RegisterMediator(this);
    }

    public void RemoveNoteInterest(Note? name)
    {
        if (name is null || !NoteInterests.Names.Contains(name.Name))
            return;
        Facade.Instance.RemoveMediator(NAME);
        NoteInterests.Remove(name);
        Facade.Instance.RegisterMediator(this);
    }

    public void ResetNoteInterests(bool reRegisterMediator)
    {
        if (reRegisterMediator)
            Facade.Instance.RemoveMediator(NAME);
        m_noteInterests = FixedInterests();
        if (reRegisterMediator)
            Facade.Instance.RegisterMediator(this);
    }

    public void StepReady()
    {
        View.MakeStepReady(currentStep);
        View.IsInteractivityEnabled = true;
    }

    public void StopCurrentTask()
    {
        TutorialProxy.Instance.StopCurrentTask();
        View.Clear();
    }

    private Interests FixedInterests() => new()
    {
        { TutorialNotificationNames.TRIGGER_STEP, note => TriggerStep(note.Step) },
        { TutorialNotificationNames.STOP_TUTORIAL, StopRoutine },
        { TutorialNotificationNames.START_TUTORIAL, note => View.IsTaskAbordable = note.IsTaskAbordable },
    };

    private void TriggerStep(TutorialStepVO step)
    {
        View.Node.SetActive(true);
        currentStep = step;
        View.IsInteractivityEnabled = false;
        var (wait, complete, send) = (step.Notifications.WaitBeforeStepReady, step.Notifications.CompleteStepIfReceived, step.Notifications.SendOnStepStart);

        // A step that waits for the very notification that completed the one before it is shown at once.
        var waiting = wait is not null && wait.Name != receivedCompleteStepNoteName;
        if (waiting)
            AddNoteInterest(wait!, _ => View.Run(Awaited()));
        receivedCompleteStepNoteName = null;
        if (complete is not null)
            AddNoteInterest(complete, note => Completed(complete, note));
        if (send is not null)
            SendNotification(send);
        if (waiting)
        {
            View.HighlightsHandlerMakeStepReady();
            if (step.WaitingText is { Length: > 0 } words)
                View.SpeechBox.ShowWaiting(words);
        }
        else
            StepReady();
    }

    private IEnumerable<Wait> Awaited()
    {
        RemoveNoteInterest(currentStep.Notifications.WaitBeforeStepReady);
        yield return Wait.NextFrame;
        StepReady();
    }

    private void Completed(Note complete, INotification note)
    {
        var workerType = currentStep.Notifications.CompleteStepWorkerType;
        if (note is IJobNote { worker: var job } && workerType > 0 && job?.type != workerType)
            return;
        receivedCompleteStepNoteName = complete.Name;
        View.CompleteCurrentStep();
    }

    private void StepCompleted()
    {
        // A wait that never came must not show a later step that happens to wait for the same name.
        RemoveNoteInterest(currentStep.Notifications.WaitBeforeStepReady);
        RemoveNoteInterest(currentStep.Notifications.CompleteStepIfReceived);
        TutorialProxy.Instance.TriggerNextStep(!string.IsNullOrEmpty(receivedCompleteStepNoteName));
    }

    private void StopRoutine()
    {
        if (QuickWindow.instance.Exists() && QuickWindow.instance.subContent is TutorialSpeechBoxQuickWindow)
            QuickWindow.instance.forceHide();
        View.Node.SetActive(false);

        // A feature that stops a task without clearing the overlay must not leave the screen switched off behind it.
        if (View.HighlightsHandler is { })
            View.Clear();
        receivedCompleteStepNoteName = null;
        ResetNoteInterests(reRegisterMediator: Facade.Instance.RetrieveMediator(NAME) == this);
        View.IsInteractivityEnabled = true;
    }
}
