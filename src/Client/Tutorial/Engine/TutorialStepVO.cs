namespace Zyr.Tutorial;

/// <summary>A tutorial: its steps in order. Each script is a subclass whose constructor adds them.</summary>
public class TutorialTaskVO : List<TutorialStepVO>;

/// <summary>One step of a tutorial: what it says, what it points at, what it waits for and what completes it.</summary>
public record struct TutorialStepVO
{
    /// <summary>The speech box's text, already looked up; none for no box.</summary>
    public string? SpeechText;

    /// <summary>What the speech box says while the step waits for what makes it ready, so that a long wait is not a silent one.</summary>
    public string? WaitingText;

    /// <summary>The number reported to the server once the task is past this step; 0 is not reported.</summary>
    public int step;
    public List<HighlightVO>? Highlights;
    public NotificationsVO Notifications;

    /// <param name="TargetID">The id of the markers to point at.</param>
    /// <param name="Clickable">A click on the target completes the step.</param>
    /// <param name="PrefabID">The highlight's template; none for the default one.</param>
    /// <param name="Angle">The highlight's turn on screen, in degrees.</param>
    /// <param name="UseWidgetBounds">Centre on the target's widgets instead of its collider.</param>
    /// <param name="IsMeshRenderer">The target belongs to the scene, and the highlight is attached to it instead of the overlay.</param>
    public record struct HighlightVO(
        string TargetID,
        bool Clickable = false,
        string? PrefabID = null,
        float Angle = 0,
        bool UseWidgetBounds = false,
        bool IsMeshRenderer = false);

    /// <summary>The notifications of a step. The names it waits and completes on are heard by the overlay while the step lasts.</summary>
    public readonly record struct NotificationsVO
    {
        /// <param name="SendOnStepStart">Sent each time the step is triggered.</param>
        /// <param name="WaitBeforeStepReady">The step is shown only after a notification of this name.</param>
        /// <param name="CompleteStepIfReceived">A notification of this name completes the step.</param>
        /// <param name="CompleteStepWorkerType">When above 0, a job notification completes the step only for a job of this type.</param>
        [Listens]
        public NotificationsVO(
            Notification? SendOnStepStart = null,
            Note? WaitBeforeStepReady = null,
            Note? CompleteStepIfReceived = null,
            WorkerType CompleteStepWorkerType = 0)
        {
            this.SendOnStepStart = SendOnStepStart;
            this.WaitBeforeStepReady = WaitBeforeStepReady;
            this.CompleteStepIfReceived = CompleteStepIfReceived;
            this.CompleteStepWorkerType = CompleteStepWorkerType;
        }

        public Notification? SendOnStepStart { get; }
        public Note? WaitBeforeStepReady { get; }
        public Note? CompleteStepIfReceived { get; }
        public WorkerType CompleteStepWorkerType { get; }
    }
}
