/*
 * Stores delayed calls until the frame clock reaches their due time. Fire copies the due ones to a
 * second list and runs them from there, so an action may add or cancel timers without disturbing
 * the loop. Cancelling only marks a call, and the next Fire drops it.
 */
namespace Zyr.Engine;

/// <summary>The delayed and repeating calls of all components, fired in the order they fall due.</summary>
internal sealed class TimerQueue(FrameClock clock)
{
    // Delays are floats and frames are not, so a call due "exactly now" may be a rounding error late.
    private const double Tolerance = 1e-4;

    private readonly List<Call> calls = [];
    private readonly List<Call> due = [];
    private long sequence;

    public void Add(Component owner, Action action, float delay, float? period) =>
        calls.Add(new Call(owner, action, period, sequence++) { Due = clock.Now + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (action is null || call.Action == action))
                call.IsOver = true;
    }

    public bool IsPending(Component owner, Action action) => calls.Exists(call => call.IsLive && call.Owner == owner && call.Action == action);

    public void Fire()
    {
        calls.RemoveAll(static call => !call.IsLive);
        // LastFrame keeps a call to one firing per frame, even if its new due time has already
        // come.
        foreach (var call in calls)
            if (call.Due <= clock.Now + Tolerance && call.LastFrame != clock.Frame)
                due.Add(call);
        due.Sort(static (a, b) => (a.Due, a.Sequence).CompareTo((b.Due, b.Sequence)));
        // An earlier action may have cancelled this call or destroyed its owner, so it is checked
        // again.
        foreach (var call in due)
            if (call.IsLive)
                Fire(call);
        due.Clear();
    }

    private void Fire(Call call)
    {
        call.LastFrame = clock.Frame;
        // Missed repeats are not made up one by one: due at 5 with period 1 but fired at 8.5, a
        // call is next due at 8.5, not 6, and after that at 9.5.
        if (call.Period is { } period)
            call.Due = Math.Max(call.Due + period, clock.Now);
        else
            call.IsOver = true;
        Log.Guard(call.Action);
    }

    private sealed record Call(Component Owner, Action Action, float? Period, long Sequence)
    {
        public double Due { get; set; }
        public int LastFrame { get; set; } = -1;
        public bool IsOver { get; set; }
        public bool IsLive => !IsOver && !Owner.IsDestroyed;
    }
}
