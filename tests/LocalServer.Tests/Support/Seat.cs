/*
 * Wraps a TestServer and one logged-in, listening client, so that a test can arrange the player,
 * send requests and move time in single calls. Read and Arrange go through the host to the world
 * itself, while Build and FinishNow go over the wire as a client would.
 */
namespace Zyr.LocalServer.Tests;

/// <summary>A server with one person playing on it, and the requests that most tests of the city need.</summary>
public sealed class Seat : IDisposable
{
    public Seat(Action<PlayerScenario>? arrange = null, string? saveFile = null)
        : this(new TestServer(world => arrange?.Invoke(world.Player), saveFile))
    {
    }

    private Seat(TestServer server) => (Server, Client) = (server, server.Play());

    /// <summary>A seat in a world arranged beyond the player: its lords, its alliances.</summary>
    public static Seat InWorld(Action<Scenario> arrange) => new(new TestServer(arrange));

    public TestServer Server { get; }
    public WireClient Client { get; }

    public T Read<T>(Func<Player, T> read) => Server.Host.Read(world => read(world.Player.State));

    public void Arrange(Action<PlayerScenario> arrange) => Server.Host.Arrange(world => arrange(world.Player));

    public long Amount(ResourceConstants resource) => Read(player => player.Amount(resource));

    /// <summary>
    /// Moves only the virtual clock; no real time passes.
    /// </summary>
    public void Wait(int seconds) => Server.Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Gold travels inside the resource map here, whereas AtOnce sends its gold as gems.
    /// </summary>
    public static BuildingUpgradeRequest Order(int type, int slot, int level, int gold = 0) =>
        new() { slot_id = slot, building_type = type, to_level = level, resource = new() { ["gold"] = gold } };

    public static BuildingInstantRequest AtOnce(int type, int slot, int level, int gold) =>
        new() { slot_id = slot, building_type = type, to_level = level, gems = gold };

    public ReceiveBuildingConstructVO Build(int type, int slot, int level, int gold = 0) => Client.Request(Order(type, slot, level, gold));

    public ReceiveInstantJobVO FinishNow(ApiJobVO job, int gems = 0) =>
        Client.Request(new JobInstantRequest { jw_id = job.id, gems = gems });

    /// <summary>
    /// Disposing the server also closes the client, which it keeps in its own list, and throws if
    /// any fault was recorded.
    /// </summary>
    public void Dispose() => Server.Dispose();
}
