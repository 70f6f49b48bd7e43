using Microsoft.Extensions.Time.Testing;

namespace Zyr.Crowd;

/// <summary>
/// A clock that keeps up with the wall clock as long as it is moved along, and that can be held at one moment for a while, so
/// that a client and the server can be compared at the very same second. Both ends of a crowd run keep to the wall this way.
/// </summary>
internal sealed class WallClock() : FakeTimeProvider(TimeProvider.System.GetUtcNow())
{
    private readonly Lock gate = new();
    private bool held;

    /// <summary>Moves on to the wall clock's time, unless held.</summary>
    public void Follow()
    {
        lock (gate)
            if (!held)
                MoveTo(TimeProvider.System.GetUtcNow());
    }

    /// <summary>Stops at the later of now and the moment given, and says which that is.</summary>
    public DateTimeOffset Hold(DateTimeOffset atLeast)
    {
        lock (gate)
        {
            held = true;
            MoveTo(atLeast);
            return GetUtcNow();
        }
    }

    public void Release()
    {
        lock (gate)
            held = false;
        Follow();
    }

    private void MoveTo(DateTimeOffset moment)
    {
        if (moment > GetUtcNow())
            Advance(moment - GetUtcNow());
    }
}
