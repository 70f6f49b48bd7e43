namespace Zyr.LocalServer;

/// <summary>
/// The one owner of the world. Requests, timed events and scenarios take turns, on the thread that brings them,
/// and no turn starts before the events due by then have fired.
/// </summary>
internal sealed class WorldLoop : IDisposable
{
    private static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1), LongestWait = TimeSpan.FromDays(1);

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly Action<Exception>? onFault;
    private readonly ITimer alarm;
    private bool stopped;

    public WorldLoop(World world, TimeProvider clock, Action<Exception>? onFault)
    {
        (World, this.clock, this.onFault) = (world, clock, onFault);
        alarm = clock.CreateTimer(_ => RunUnattended(() => { }), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public World World { get; }

    public void Run(Action work)
    {
        lock (gate)
        {
            if (stopped) return;
            CatchUp();
            work();
            World.Outbox.Deliver();
            CatchUp();
            SetAlarm();
        }
    }

    public void RunAfter(TimeSpan delay, Action work) => clock.CreateTimer(_ => RunUnattended(work), null, delay, Timeout.InfiniteTimeSpan);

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
        lock (gate)
            return look();
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            alarm.Dispose();
            World.CutLinks();
            World.Store.Dispose();
        }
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
        var now = (int)clock.GetUtcNow().ToUnixTimeSeconds();
        while (World.Peek<Agenda>().Next is { } due && due.At <= now)
        {
            World.Now = due.At;
            Fire(due);
            World.Outbox.Deliver();
        }
        World.Now = now;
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
            onFault?.Invoke(failure);
            Transact(() => World.Cancel(due.Id));
        }
    }

    private void SetAlarm()
    {
        var wait = World.Peek<Agenda>().Next is { } next ? DateTimeOffset.FromUnixTimeSeconds(next.At) - clock.GetUtcNow() : LongestWait;
        alarm.Change(TimeSpan.FromTicks(Math.Clamp(wait.Ticks, ShortestWait.Ticks, LongestWait.Ticks)), Timeout.InfiniteTimeSpan);
    }
}
