namespace Zyr.Core;

/// <summary>
/// Offered by a host that starts the servers on this machine while the loading screen is shown. Until they listen, the settings
/// that reach them are not provided, so nothing that reads the servers' addresses may run: neither the start-up nor the
/// developer's choice of servers.
/// </summary>
public sealed class ServersStarting
{
    private Action? started;

    public bool HaveStarted { get; private set; }

    /// <summary>Runs the action once the servers listen: at once where they do, or where the host starts none.</summary>
    public static void Await(Action action)
    {
        if (Stage.Current.FindService<ServersStarting>() is { HaveStarted: false } servers)
            servers.started += action;
        else
            action();
    }

    /// <summary>Told by the host, on the main thread, once it has provided the servers' settings.</summary>
    public void Started()
    {
        HaveStarted = true;
        var waiting = started;
        started = null;
        waiting?.Invoke();
    }
}
