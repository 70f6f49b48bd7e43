using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;

namespace Zyr.LocalServer;

/// <summary>The line, game, data and bundle servers of one world, running on loopback inside the calling process.</summary>
public sealed class ServerHost : IDisposable
{
    private const int SigningKeyLength = 8;
    private const int FoundedSeedFactor = 7919;
    private static readonly TimeSpan CatchingUpFrom = TimeSpan.FromHours(1);

    // A seeded world founded in memory on the same tables at the same second is always the same; tests start hundreds of them.
    private static readonly ConcurrentDictionary<FoundingKey, Store.Image> Founded = [];

    private readonly World world;
    private readonly WorldLoop loop;
    private readonly WebFront front;

    private ServerHost(ServerOptions options, Action<Scenario>? arrange)
    {
        options = options with { OnFault = FaultReport.Once(options.OnFault) };
        var content = options.ContentFolder ?? FindContent();
        var (features, tables, store) = ReadSideBySide(content, options);
        var signingKey = options.SigningKey ?? RandomNumberGenerator.GetHexString(SigningKeyLength);
        var chance = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));

        world = new World(tables, store, features, chance)
        {
            LordsChat = options.LordsChat,
            TutorialDone = options.TutorialDone,
        };
        loop = new WorldLoop(world, options.Clock, options.OnFault);
        front = new WebFront(loop, new Dispatcher(loop, features, options), new Downloads(content, world.Conditions));
        try
        {
            Settings = world.Settings = ServerSettings.For(front.Listen(options), signingKey);
            TellCatchingUp(options);
            Found(content, options);
            if (arrange is not null) Arrange(arrange);
            front.Open();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised, on any thread, when <see cref="Links"/> may have changed.</summary>
    public event Action? Activity
    {
        add => front.Activity += value;
        remove => front.Activity -= value;
    }

    /// <summary>What a client needs to reach these servers.</summary>
    public ServerSettings Settings { get; }

    /// <summary>The open connections, counted at a moment when no request is half handled.</summary>
    public IReadOnlyList<LinkCount> Links => loop.Observe(() => world.Connections.ConvertAll(connection => connection.Count));

    /// <summary>The paths that were asked of the data and bundle servers, in order.</summary>
    public IReadOnlyCollection<string> Downloaded => world.Conditions.Downloaded;

    /// <exception cref="IOException">The content is missing or a port is taken; a <see cref="StartFailure"/> names a damaged or held file.</exception>
    public static ServerHost Start(ServerOptions options, Action<Scenario>? arrange = null) => new(options, arrange);

    /// <summary>Changes the running world as one turn: it is saved, and the clients get its pushes.</summary>
    public void Arrange(Action<Scenario> arrange) => loop.Change(() => arrange(new Scenario(world)));

    /// <summary>
    /// Does, on the calling thread, the timed events and delayed replies that the clock has reached. On a virtual clock, call it
    /// after moving the clock: that clock may otherwise leave them to another thread, for a moment or until it moves again.
    /// </summary>
    public void CatchUp() => loop.CatchUpWithClock();

    public T Read<T>(Func<Scenario, T> read)
    {
        T result = default!;
        Arrange(scenario => result = read(scenario));
        return result;
    }

    /// <summary>The lords of this world that a game on this machine may take back. Handing it out gives no hold on the servers.</summary>
    public ILocalLords Lords => new LordsOfThisMachine(loop, world);

    public void Dispose()
    {
        loop.Dispose();
        front.Dispose();
    }

    /// <summary>
    /// The handlers and the tables are read while the saved world loads, which on a grown world takes longest. A failure is told as
    /// it would be were they read one after another: the handlers first, then the tables, then the save.
    /// </summary>
    private static (FeatureCatalog, Tables, Store) ReadSideBySide(string content, ServerOptions options)
    {
        var cataloguing = Task.Run(() => new FeatureCatalog(options.MoreFeatures));
        var reading = Task.Run(() => Tables.In(content));
        Store? store = null;
        try
        {
            store = new Store(options.SaveFile);
            return (cataloguing.GetAwaiter().GetResult(), reading.GetAwaiter().GetResult(), store);
        }
        catch
        {
            store?.Dispose();
            cataloguing.GetAwaiter().GetResult();
            reading.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>
    /// Events that fell due while the server was down are done before it serves, which for a world left for a year takes minutes,
    /// while its clients are told only that it is starting.
    /// </summary>
    private void TellCatchingUp(ServerOptions options)
    {
        // Only a saved world has been away; one in memory may yet adopt the sections of another, which must not be read before.
        if (options.SaveFile is null || world.NextEvent is not { } next) return;
        var behind = options.Clock.GetUtcNow() - DateTimeOffset.FromUnixTimeSeconds(next.At);
        if (behind < CatchingUpFrom) return;
        var span = behind.TotalDays >= 2 ? $"{Math.Round(behind.TotalDays)} days" : $"{Math.Round(behind.TotalHours)} hours";
        options.OnProgress?.Invoke(
            $"The world has about {span} of its clock to catch up on since it last ran; the server does what fell due before it serves, "
                + "and tells its clients it is starting.");
    }

    // Tables that read but lack rows that founding needs stop the start too, rather than leave a world without its neighbours.
    private void Found(string content, ServerOptions options)
    {
        var key = options is { SaveFile: null, Seed: int seed }
            ? new FoundingKey(world.Tables, options.MoreFeatures, seed, options.Clock.GetUtcNow().ToUnixTimeSeconds())
            : null;
        if (key is not null && Founded.TryGetValue(key, out var image))
            world.Store.Adopt(image);
        else
            FoundAfresh(content);
        if (key is not null) Founded.TryAdd(key, world.Store.Capture());
        if (options.Seed is int drawn) world.Chance = new Random(unchecked(drawn * FoundedSeedFactor + 1));
    }

    private void FoundAfresh(string content)
    {
        try
        {
            loop.Change(() => Founding.EnsureFounded(world));
        }
        catch (Exception failure) when (failure is not IOException)
        {
            Tables.Forget(content);
            throw new StartFailure(
                StartFailure.Cause.ContentDamaged,
                content,
                $"No world can be founded on the game's tables in {content} ({failure.Message}); build the game again to restore them.",
                failure);
        }
    }

    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "builtin"))) return content;
        }
        throw new DirectoryNotFoundException("No baked content was found; build src/Bake first.");
    }
}

internal sealed record FoundingKey(Tables Tables, Assembly? Features, int Seed, long Now);

/// <summary>How many frames one connection has handled and sent. The client's port and the server's name the connection.</summary>
public readonly record struct LinkCount(int ClientPort, int ServerPort, int Handled, int Sent);
