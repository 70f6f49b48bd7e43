namespace Zyr.LocalServer;

/// <summary>
/// Lets one thread at a time through, and the others in the order they came, those that may wait after all the rest. The thread
/// let through may come again before it leaves, as a timer set within a turn may call back at once on a virtual clock.
/// </summary>
internal sealed class Turnstile
{
    private readonly object sync = new();
    private readonly PriorityQueue<Thread, (bool MayWait, long Order)> waiting = new();
    private Thread? holder;
    private int depth;
    private long arrivals;

    /// <summary>How many threads wait to go through.</summary>
    public int Waiting
    {
        get
        {
            lock (sync)
                return waiting.Count;
        }
    }

    /// <summary>Waits for the thread's turn, which lasts until the pass is disposed.</summary>
    public Pass Enter(bool mayWait)
    {
        var self = Thread.CurrentThread;
        lock (sync)
        {
            if (holder is not null && holder != self)
            {
                waiting.Enqueue(self, (mayWait, ++arrivals));
                // The thread that leaves names the next before waking those who wait, so none that comes later can slip in between.
                while (holder != self)
                    Monitor.Wait(sync);
            }
            (holder, depth) = (self, depth + 1);
        }
        return new Pass(this);
    }

    private void Leave()
    {
        lock (sync)
        {
            if (--depth > 0) return;
            holder = waiting.TryDequeue(out var next, out _) ? next : null;
            if (holder is not null) Monitor.PulseAll(sync);
        }
    }

    public readonly struct Pass(Turnstile turnstile) : IDisposable
    {
        public void Dispose() => turnstile.Leave();
    }
}
