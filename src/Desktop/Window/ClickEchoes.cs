namespace Zyr.Desktop;

/// <summary>
/// Drops the echo of a quick click. Under X, SDL hears a click whose press and release come together from two sources, and
/// passes it on twice, the second time a fraction of a millisecond after the first release: a tap that closes a window then
/// also presses what lay under it, and a box ticked is unticked again. No hand presses again so soon after letting go.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>Nanoseconds, as SDL stamps its events; a double click leaves a tenth of a second between its clicks.</summary>
    public const ulong Soonest = 5_000_000;

    private ulong? lastRelease;
    private bool isEchoing;

    /// <summary>Whether the press or release of the left button stamped so is an echo, to be dropped with its release.</summary>
    public bool IsEcho(bool isDown, ulong timestamp)
    {
        if (isDown)
            return isEchoing = lastRelease is { } released && timestamp >= released && timestamp - released < Soonest;
        if (isEchoing)
        {
            isEchoing = false;
            return true;
        }

        lastRelease = timestamp;
        return false;
    }
}
