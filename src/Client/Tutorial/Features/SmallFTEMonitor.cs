namespace Zyr.Tutorial;

/// <summary>
/// In the main scene once the first-time tutorial is over: every two seconds it asks whether a feature's tutorial is due.
/// Taps do not put the check off.
/// </summary>
[Register(typeof(SmallFTEMonitorMediator))]
public sealed class SmallFTEMonitor : Component
{
    public const float CheckSeconds = 2;

    /// <summary>Set by the mediator: while the first-time tutorial runs, nothing is checked.</summary>
    public bool isFTEComplete;

    public event Action? OnInactivityTimeElapsed;

    /// <summary>Starts the checks afresh, two seconds from now.</summary>
    public void ResetInactivityTimer()
    {
        if (!isFTEComplete)
            return;
        Cancel(RaiseOnInactivityTimerElapsed);
        Every(CheckSeconds, CheckSeconds, RaiseOnInactivityTimerElapsed);
    }

    public void RaiseOnInactivityTimerElapsed() => OnInactivityTimeElapsed?.Invoke();

    protected override void Start() => ResetInactivityTimer();
}
