/*
 * Runs the client stage beside a local server on one fake clock that moves only as frames are
 * stepped, and queues the server's exchanges and faults for tests to read.
 */
using System.Collections.Concurrent;
using Zyr.LocalServer;

namespace Zyr.Driver;

/// <summary>A <see cref="TestStage"/> with a local server on the same clock. Each frame gets all that the one before it set off.</summary>
public class ServerStage : TestStage
{
    public ServerStage(Action<Scenario>? arrange = null, IReadOnlyDictionary<string, string>? settings = null, LinkLimits? limits = null)
        : base(settings: settings)
    {
        var options = new ServerOptions
        {
            Clock = Clock,
            Seed = 1,
            OnFault = Faults.Enqueue,
            OnExchange = Exchanges.Enqueue,
            TutorialDone = true,
            Limits = limits ?? new(),
        };
        Server = ServerHost.Start(options, arrange);
        Stage.Provide(Server.Settings);
    }

    public ServerHost Server { get; }
    public ConcurrentQueue<Exchange> Exchanges { get; } = [];
    public ConcurrentQueue<Exception> Faults { get; } = [];

    public override void Dispose()
    {
        // The client closes first, while the server is still up to see its links end.
        base.Dispose();
        Server.Dispose();
    }

    protected override void Step(TimeSpan length)
    {
        // Traffic already under way is settled at the old time, before the clock moves.
        Loopback.WaitUntilQuiet(Server);
        Clock.Advance(length);
        // Advancing fires timers that are due, which may send more; this second wait lets the
        // frame below receive it.
        Loopback.WaitUntilQuiet(Server);
        RunFrame(Stage);
    }
}
