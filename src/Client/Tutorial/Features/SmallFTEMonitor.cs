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

    /// <summary>
    /// How long the news of one feature lets the player try it before the next is told: a castle level that opens five features
    /// would otherwise tell them one on the heels of another, each ended by the first tap that tries the one before.
    /// </summary>
    public const float RestSeconds = 60;

    /// <summary>A feature's tutorial has just ended: for a while the checks find nothing due.</summary>
    public bool IsResting { get; private set; }

    public void Rest()
    {
        IsResting = true;
        Cancel(Wake);
        After(RestSeconds, Wake);
    }

    private void Wake() => IsResting = false;

    protected override void Start() => ResetInactivityTimer();
}
