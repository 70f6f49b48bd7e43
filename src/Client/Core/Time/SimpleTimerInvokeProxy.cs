namespace Zyr.Core;

/// <summary>Runs actions after a number of one-second ticks.</summary>
public sealed class SimpleTimerInvokeProxy() : TickingProxy(NAME)
{
    public const string NAME = "SimpleTimerInvokeProxy";

    private readonly List<TimerTask> m_timerList = [];
    private int ticks;

    public static SimpleTimerInvokeProxy Instance => Find<SimpleTimerInvokeProxy>(NAME)!;

    /// <summary>Lets <paramref name="time"/> ticks pass and runs the callback on the next.</summary>
    public void AddTimerTask(int time, Action callback) => m_timerList.Add(new TimerTask(ticks + time + 1, callback));

    /// <summary>Stops the ticks for good; tasks still waiting never run.</summary>
    public void OnDispose() => Facade.RemoveProxy(ProxyName);

    protected override void Tick()
    {
        ticks++;
        var due = m_timerList.FindAll(task => task.DueTick <= ticks);
        m_timerList.RemoveAll(due.Contains);
        due.ForEach(task => task.Callback());
    }

    private sealed record TimerTask(int DueTick, Action Callback);
}
