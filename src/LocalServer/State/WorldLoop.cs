namespace Zyr.LocalServer;

/// <summary>
/// The one owner of the world. Requests, timed events and scenarios take turns, on the thread that brings them, in the order
/// they come, except that a turn that may wait goes after the others that are waiting; no turn starts before the events and
/// delayed work due by then have been done.
/// </summary>
internal sealed class WorldLoop : IDisposable
{
    private static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1), LongestWait = TimeSpan.FromDays(1);

    private readonly Turnstile gate = new();
    private readonly TimeProvider clock;
    private readonly Action<Exception>? onFault;
    private readonly ITimer alarm;

    // Work put off to a moment, in the order it falls due; the same moment keeps the order it was put off in.
    private readonly PriorityQueue<Action, (DateTimeOffset At, long Order)> delayed = new();
    private long delays;
    private bool stopped, copying;

    public WorldLoop(World world, TimeProvider clock, Action<Exception>? onFault)
    {
        (World, this.clock, this.onFault) = (world, clock, onFault);
        alarm = clock.CreateTimer(_ => RunUnattended(() => { }), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public World World { get; }

    /// <param name="mayWait">
    /// The turn goes after every other that is waiting when it comes or comes while it waits, as a sign-in that may make an account
    /// does, so that a player who plays never waits for more than the one such turn under way.
    /// </param>
    public void Run(Action work, bool mayWait = false)
    {
        using var turn = gate.Enter(mayWait);
        if (stopped) return;
        CatchUp();
        work();
        World.Outbox.Deliver();
        CatchUp();
        SetAlarm();
        if (World.Store.JournalIsDue && !copying) CopyJournalLater();
    }

    /// <summary>Within a turn: does the work in a later one, once the delay has passed. It is not saved.</summary>
    public void RunAfter(TimeSpan delay, Action work) => delayed.Enqueue(work, (clock.GetUtcNow() + delay, ++delays));

    /// <summary>
    /// Does what has fallen due, on the calling thread. The alarm would do it too, but a virtual clock may leave the alarm
    /// to whichever thread happens to be setting a timer at the moment it is moved.
    /// </summary>
    public void CatchUpWithClock() => Run(() => { });

    public void Change(Action change) => Run(() => Transact(change));

    /// <summary>Within a turn: saves the change whole, or undoes it and its pushes when it throws.</summary>
    public void Transact(Action change)
    {
        try
        {
            change();
            World.Outbox.Seal();
            World.Store.Commit();
        }
        catch
        {
            World.Store.Rollback();
            World.Outbox.Discard();
            throw;
        }
    }

    /// <summary>Looks at the server between turns.</summary>
    public T Observe<T>(Func<T> look)
    {
        using var turn = gate.Enter(mayWait: false);
        return look();
    }

    public void Dispose()
    {
        using var turn = gate.Enter(mayWait: false);
        stopped = true;
        alarm.Dispose();
        World.CutLinks();
        World.Store.Dispose();
    }

    /// <summary>
    /// Has the save's journal copied in a turn of its own, which goes after the players waiting and changes nothing in the world,
    /// so that a player waits for the copy or for a turn that filled the journal, never for both at once.
    /// </summary>
    private void CopyJournalLater()
    {
        copying = true;
        Task.Run(() =>
        {
            using var turn = gate.Enter(mayWait: true);
            copying = false;
            if (stopped) return;
            try
            {
                World.Store.CopyJournal();
            }
            catch (Exception failure)
            {
                onFault?.Invoke(failure);
            }
        });
    }

    // An exception on a timer's thread would end the process.
    private void RunUnattended(Action work)
    {
        try
        {
            Run(work);
        }
        catch (Exception failure)
        {
            onFault?.Invoke(failure);
        }
    }

    private void CatchUp()
    {
        var now = clock.GetUtcNow();
        World.Present = (int)now.ToUnixTimeSeconds();
        while (NextDue() is { } due && due <= now)
        {
            if (World.NextEvent is { } next && DateTimeOffset.FromUnixTimeSeconds(next.At) == due)
            {
                World.Now = next.At;
                Fire(next);
            }
            else
            {
                World.Now = (int)due.ToUnixTimeSeconds();
                Attempt(delayed.Dequeue());
            }
            World.Outbox.Deliver();
        }
        World.Now = (int)now.ToUnixTimeSeconds();
    }

    private DateTimeOffset? NextDue()
    {
        DateTimeOffset? next = World.NextEvent is { } entry ? DateTimeOffset.FromUnixTimeSeconds(entry.At) : null;
        return delayed.TryPeek(out _, out var later) && (next is null || later.At < next) ? later.At : next;
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            onFault?.Invoke(failure);
        }
    }

    private void Fire(Agenda.Entry due)
    {
        try
        {
            Transact(() =>
            {
                World.Cancel(due.Id);
                due.Event.Fire(World);
            });
        }
        catch (Exception failure)
        {
            // Left in place, a broken event would hold up all the others for good.
            if (failure is not Refusal || !due.Event.MayBeRefused) onFault?.Invoke(failure);
            Transact(() => World.Cancel(due.Id));
        }
    }

    private void SetAlarm()
    {
        var wait = NextDue() is { } next ? next - clock.GetUtcNow() : LongestWait;
        alarm.Change(TimeSpan.FromTicks(Math.Clamp(wait.Ticks, ShortestWait.Ticks, LongestWait.Ticks)), Timeout.InfiniteTimeSpan);
    }
}
