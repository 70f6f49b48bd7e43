namespace Zyr.Core;

/// <summary>A proxy that ticks on the first frame more than a second after its last tick. Missed ticks are never caught up.</summary>
public abstract class TickingProxy(string name) : Proxy(name)
{
    private double lastTick;

    public override void OnRegister() => Stage.Current.Heartbeat.Subscribe(OnHeartbeatUpdate);

    public override void OnRemove() => Stage.Current.Heartbeat.Unsubscribe(OnHeartbeatUpdate);

    protected abstract void Tick();

    private void OnHeartbeatUpdate()
    {
        if (Time.Now - lastTick <= 1)
            return;
        lastTick = Time.Now;
        Tick();
    }
}
