using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json.Linq;
using Zyr.LocalServer;

namespace Zyr.Driver;

/// <summary>
/// The real client against the real local server over loopback, both on one virtual clock. Beyond what every journey watches for,
/// it fails on a server fault and on a request that is unknown or left unanswered. Features add their own shorthands in partial files.
/// </summary>
public sealed partial class Game : PlayedGame
{
    private static readonly ConcurrentDictionary<int, bool> Recorded = [];

    /// <summary>Longer than the slowest reply that a journey arranges.</summary>
    private static readonly TimeSpan LongestReply = TimeSpan.FromSeconds(3);

    private readonly ConcurrentQueue<Exchange> exchanges = [];
    private readonly ConcurrentQueue<string> serverProblems = [];
    private readonly bool keepsWorld;
    private readonly bool greets;
    private readonly bool explainsMap;
    private readonly bool introducesFeatures;
    private readonly LinkLimits limits;

    private Game(Action<Scenario>? arrange, GameOptions options) : base(options.Start, options.Settings)
    {
        (keepsWorld, greets, explainsMap, introducesFeatures) = (options.KeepsWorld, options.Greets, options.ExplainsMap, options.IntroducesFeatures);
        limits = options.Limits ?? new();
        Photographs = options.Photographs;
        Server = StartServer(arrange);
        Launch();
    }

    public ServerHost Server { get; private set; }

    /// <summary>The requests answered so far, pings aside.</summary>
    public IReadOnlyCollection<Exchange> Exchanges => exchanges;

    /// <summary>Arranges a new world, starts the game and waits until it is ready for play.</summary>
    public static Game Start(Action<Scenario>? arrange = null, GameOptions? options = null)
    {
        var game = Launch(arrange, options);
        try
        {
            game.AwaitMainScene();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The same without waiting, for journeys through the loading screen.</summary>
    public static Game Launch(Action<Scenario>? arrange = null, GameOptions? options = null) => new(arrange, options ?? new GameOptions());

    public override void AwaitMainScene()
    {
        // The lord is known long before the loading ends, and with it the check for a feature's tutorial may run.
        Until(() => PlayerProxy.Instance is { playerId: > 0 } || IsInMainScene, seconds: 60);
        SeeFeatureTutorials();
        Until(() => IsInMainScene, seconds: 60);
        SeeFeatureTutorials();
        if (!greets)
            OfferTemptation.Watch();
        if (!explainsMap)
            MapLessons.All.ToList().ForEach(lesson => MapLessons.Learn(PlayerProxy.Instance.playerId, lesson));
        Wait(2);
        Settle();
        DismissGreetings();
    }

    private void SeeFeatureTutorials()
    {
        if (!introducesFeatures && PlayerProxy.Instance is { playerId: > 0 })
            SmallFTEMonitorMediator.AllMarks.ToList().ForEach(SmallFTEMonitorMediator.Mark);
    }

    /// <summary>Changes the running world, and lets its pushes arrive.</summary>
    public void Arrange(Action<Scenario> arrange)
    {
        Server.Arrange(arrange);
        Loopback.WaitUntilQuiet(Server);
        Settle();
    }

    public int Requests(int cmd) => exchanges.Count(exchange => exchange.Cmd == cmd);

    /// <summary>
    /// Taps a control twice while the server holds back its reply to the first, as a quick finger on a slow link does, then lets
    /// the replies come.
    /// </summary>
    public void TapTwiceBeforeTheReply(Node node, int cmd)
    {
        Arrange(world => world.SlowReplies(TimeSpan.FromSeconds(1), cmd));
        var point = PointOf(node);
        Click(point);
        Click(point);
        Wait(2);
        Arrange(world => world.SlowReplies(TimeSpan.Zero));
    }

    /// <summary>Quits, stays away, and starts again, leaving the client loading. A world that is kept on disk is shut down meanwhile.</summary>
    public override void Reopen(TimeSpan absence = default)
    {
        Stage.Dispose();
        if (keepsWorld)
            Server.Dispose();
        Clock.Advance(absence);
        if (keepsWorld)
            Server = StartServer(null);
        Relaunch();
    }

    /// <summary>
    /// Ends client and server at this moment as a killed process would: whatever they write from here on is thrown away, and both
    /// start again on the data folder and save file as they were. The client is left loading.
    /// </summary>
    public void Crash(TimeSpan absence = default)
    {
        if (!keepsWorld)
            throw new InvalidOperationException("Only a world that is kept on disk outlives a crash.");
        Loopback.WaitUntilQuiet(Server);
        var left = Directory.CreateTempSubdirectory("zyr-crash-");
        try
        {
            CopyFolder(ScratchFolder, left.FullName);
            Stage.Dispose();
            Server.Dispose();
            Directory.Delete(ScratchFolder, recursive: true);
            CopyFolder(left.FullName, ScratchFolder);
        }
        finally
        {
            left.Delete(recursive: true);
        }
        Clock.Advance(absence);
        Server = StartServer(null);
        Relaunch();
    }

    public override void Relaunch()
    {
        base.Relaunch();
        Launch();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }

    protected override void Step(TimeSpan length)
    {
        Clock.Advance(length);
        Loopback.WaitUntilQuiet(Server);
        RunFrame(Stage);
        Loopback.WaitUntilQuiet(Server);
    }

    protected override IEnumerable<string> NewProblems()
    {
        var problems = base.NewProblems().ToList();
        while (serverProblems.TryDequeue(out var problem))
            problems.Add(problem);
        return problems;
    }

    protected override IEnumerable<string> ProblemsAtTheEnd()
    {
        // A request sent just before the end may be on its way still, on a slow link for up to a few seconds; one sent anew since,
        // as the HUD's counters are fetched every few seconds, is told apart by its number.
        var waiting = Unanswered();
        for (var end = Clock.GetUtcNow() + LongestReply; waiting.Intersect(Unanswered()).Any() && Clock.GetUtcNow() < end;)
            Frames();
        return waiting.Intersect(Unanswered()).Select(request => request.Cmd).Distinct().Select(cmd => $"Request {cmd} was left unanswered.");

        static List<(int Cmd, int AckId)> Unanswered() =>
            [.. ZyrWebSocketManager.Instance.Sockets.Values.Where(socket => socket.Running()).SelectMany(socket => socket.EventCallbacks.Unanswered)];
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    private void Launch()
    {
        Stage.Provide(Server.Settings);
        Stage.Provide(Server.Lords);
        Scenes.Load(StartUp.SceneName);
    }

    private ServerHost StartServer(Action<Scenario>? arrange) => ServerHost.Start(
        new ServerOptions
        {
            ContentFolder = Repository.Content,
            SaveFile = keepsWorld ? Path.Combine(ScratchFolder, "world.db") : null,
            Clock = Clock,
            Seed = 1,
            OnFault = fault => serverProblems.Enqueue($"The server failed: {fault}"),
            OnExchange = Record,
            TutorialDone = true,
            Limits = limits,
        },
        arrange);

    private void Record(Exchange exchange)
    {
        exchanges.Enqueue(exchange);
        var reply = JObject.Parse(exchange.Reply);
        if (!exchange.Succeeded && (int?)reply["body"]?["error_no"] == ErrorCode.UnknownRequest)
            serverProblems.Enqueue($"The server does not know request {exchange.Cmd}.");
        if (exchange.Succeeded && Recorded.TryAdd(exchange.Cmd, true))
        {
            var sample = new JObject { ["request"] = JObject.Parse(exchange.Request), ["reply"] = reply };
            AtomicFile.Write(Path.Combine(Repository.Wire, $"{exchange.Cmd}.json"), Encoding.UTF8.GetBytes(sample.ToString()));
        }
    }
}

/// <summary>The rarely changed circumstances of a <see cref="Game"/>.</summary>
public sealed record GameOptions
{
    public DateTimeOffset? Start { get; init; }
    public IReadOnlyDictionary<string, string>? Settings { get; init; }

    /// <summary>Saves the world to a file, so that a restart shuts the server down too.</summary>
    public bool KeepsWorld { get; init; }

    /// <summary>Leaves open the windows that greet the player at login, which are otherwise closed before the journey starts.</summary>
    public bool Greets { get; init; }

    /// <summary>
    /// Has the map explain each kind of cell at its first tap, as for a new lord; otherwise the lord knows them all, and a tap on a
    /// cell opens its menu at once.
    /// </summary>
    public bool ExplainsMap { get; init; }

    /// <summary>
    /// Has each feature's tutorial start once, as for a lord who meets the feature for the first time; otherwise the lord has
    /// seen them all, and no tutorial comes over the city or a window of its own accord.
    /// </summary>
    public bool IntroducesFeatures { get; init; }

    /// <summary>What peers that have not signed in may hold of the server, by default the server's own bounds.</summary>
    public LinkLimits? Limits { get; init; }

    /// <summary>Photographs each window content the first time it settles, for people to look at; on unless a figure is measured.</summary>
    public bool Photographs { get; init; } = true;
}
