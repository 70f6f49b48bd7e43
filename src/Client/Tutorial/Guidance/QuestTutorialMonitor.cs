namespace Zyr.Tutorial;

/// <summary>
/// Tells when the player has stopped tapping: every 6 s without a press of the pointer, once the first-time tutorial is behind
/// him. Each press starts the count again.
/// </summary>
[Register(typeof(QuestTutorialMonitorMediator))]
public sealed class QuestTutorialMonitor : Component
{
    public const float INACTIVITY_SECONDS = 6;

    /// <summary>Set by the mediator: before the first-time tutorial is done, nothing is counted.</summary>
    public bool isFTEComplete;

    public event Action? OnInactivityTimeElapsed;

    public void ResetInactivityTimer(bool activeNow)
    {
        if (!isFTEComplete)
            return;
        Cancel(RaiseOnInactivityTimerElapsed);
        Every(activeNow ? 0 : INACTIVITY_SECONDS, INACTIVITY_SECONDS, RaiseOnInactivityTimerElapsed);
    }

    public void RaiseOnInactivityTimerElapsed() => OnInactivityTimeElapsed?.Invoke();

    protected override void Start() => ResetInactivityTimer(false);

    protected override void Update()
    {
        if (Input.WasPressed)
            ResetInactivityTimer(false);
    }
}
