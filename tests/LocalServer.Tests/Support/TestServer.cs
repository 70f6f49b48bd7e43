using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Zyr.LocalServer.Tests;

/// <summary>A seeded world on a virtual clock. Disposing it fails the test if a handler or a timed event threw.</summary>
public sealed class TestServer : IDisposable
{
    private readonly List<WireClient> clients = [];
    private readonly ServerOptions options;
    private int lastSigned;

    /// <param name="tutorialDone">New persons start with the first-time tutorial behind them, as most tests want.</param>
    /// <param name="signingKey">The key shared with the clients, which is otherwise made afresh at each start.</param>
    /// <param name="limits">What peers that have not signed in may hold, by default the server's own bounds.</param>
    public TestServer(
        Action<Scenario>? arrange = null, string? saveFile = null, bool tutorialDone = true, string? signingKey = null, LinkLimits? limits = null)
    {
        options = new()
        {
            Clock = Clock,
            Seed = 1,
            SaveFile = saveFile,
            SigningKey = signingKey,
            OnFault = Faults.Enqueue,
            OnProgress = Progress.Enqueue,
            MoreFeatures = GetType().Assembly,
            TutorialDone = tutorialDone,
            Limits = limits ?? new(),
        };
        Host = ServerHost.Start(options with { OnExchange = Exchanges.Enqueue }, arrange);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public ConcurrentQueue<Exception> Faults { get; } = [];
    public ConcurrentQueue<Exchange> Exchanges { get; } = [];

    /// <summary>What the server said of its start.</summary>
    public ConcurrentQueue<string> Progress { get; } = [];
    public ServerHost Host { get; private set; }

    public int Now => (int)Clock.GetUtcNow().ToUnixTimeSeconds();

    public WireClient ConnectToLine() => Connect(Host.Settings.Prod.LinePort);

    public WireClient ConnectToGame() => Connect(Host.Settings.Prod.GamePort);

    public ReceiveVerifyLineServerVO FindAccount(string device = "phone", int user = 0, string firstDevice = "", int newGame = 0) =>
        ConnectToLine().Request(LineLogin(device, user, firstDevice, newGame));

    public VerifyLineServerRequest LineLogin(string device = "phone", int user = 0, string firstDevice = "", int newGame = 0)
    {
        var t = SigningTime();
        return new() { user_id = user, mobile_id = device, org_mobile_id = firstDevice, t = t, v = Sign(user, device, t), is_new_game = newGame };
    }

    public WireClient SignIn(ReceiveVerifyLineServerVO account, int? kingdom = null)
    {
        var client = ConnectToGame();
        client.Request(GameLogin(account, kingdom));
        return client;
    }

    public VerifyGameServerRequest GameLogin(ReceiveVerifyLineServerVO account, int? kingdom = null, int? time = null)
    {
        var t = time ?? SigningTime();
        return new() { user_id = account.userid, world_id = kingdom ?? account.current_world, t = t, v = Sign(account.userid, t, account.token!) };
    }

    /// <summary>As a client does, each login signs a later second than the one before, since the server takes a login only once.</summary>
    public int SigningTime() => lastSigned = Math.Max(Now, lastSigned + 1);

    /// <summary>A client that has gone through the whole login and, unless told otherwise, listens to pushes.</summary>
    public WireClient Play(string device = "phone", bool listen = true)
    {
        var client = SignIn(FindAccount(device));
        client.Request(new VerifyPlayerRequest());
        client.Request(new StartGameRequest());
        if (listen) client.Listen();
        return client;
    }

    public string Sign(params object[] parts) => Convert.ToHexStringLower(
        System.Security.Cryptography.MD5.HashData(System.Text.Encoding.UTF8.GetBytes(string.Concat(parts) + Host.Settings.SigningKey)));

    public void Restart(TimeSpan downtime)
    {
        Host.Dispose();
        Clock.Advance(downtime);
        Host = ServerHost.Start(options);
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
        if (!Faults.IsEmpty) throw new AggregateException(Faults);
    }

    private WireClient Connect(int port)
    {
        clients.Add(new WireClient(new Uri($"ws://127.0.0.1:{port}{Frames.SocketPath}")));
        return clients[^1];
    }
}
