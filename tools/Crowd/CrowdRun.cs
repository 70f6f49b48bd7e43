/*
 * Starts a server in this process, launches the clients as child processes and judges how the run
 * went. Run sets the order: a ticker thread moves the clock and the server on, one Listen thread
 * per client answers its requests, and once the clients have ended KeepsEverything compares the
 * world with its reopened save. The clock is shared, so a client must take the comparing semaphore
 * before holding it and give both back through LetGo. Findings gather in the Client objects and
 * the concurrent collections, from which Report makes the figures and the verdict.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Zyr.LocalServer;

namespace Zyr.Crowd;

/// <summary>
/// The local server as it runs on its own (a saved world, lords who talk in chat, new lords met by the first-time tutorial), on a
/// clock that keeps to the wall, and the copies of the game that it serves, each in a process of its own.
/// </summary>
internal sealed class CrowdRun(CrowdOptions options) : IDisposable
{
    // Beyond its playing time a client finishes its last action, comes back to the city and waits there half a minute.
    private static readonly TimeSpan Closing = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(20);

    private readonly string folder = Path.Combine(Repository.Root, "artifacts", "crowd");
    private readonly WallClock clock = new();
    /// <summary>
    /// Filled by both the running server and the one reopened from the save, so a fault in either
    /// fails the run.
    /// </summary>
    private readonly ConcurrentQueue<string> faults = [];
    /// <summary>
    /// Maps each error_no to the number of failed replies that carried it.
    /// </summary>
    private readonly ConcurrentDictionary<int, int> refusals = [];
    /// <summary>
    /// One permit, because the clock has a single held flag: with two holders, the first to release
    /// would set time moving during the other's comparison.
    /// </summary>
    private readonly SemaphoreSlim comparing = new(1);
    private readonly List<Client> clients = [];
    private const int FirstUnit = 101, GuardSword = 10211, GuardHelmet = 10221;

    private ServerHost? server;
    private int requests;

    /// <summary>
    /// Throws before Run has started the server and again after KeepsEverything has shut it down.
    /// </summary>
    private ServerHost Server => server ?? throw new InvalidOperationException("The server is not running.");

    /// <summary>
    /// Half the lords are grown, each in an alliance of his own among the seeded ones, with a dragon, equipment to wear and forge,
    /// letters of every kind and allies who ask, so that their play reaches every feature; the others stay new, in the tutorial.
    /// </summary>
    /// <summary>An alliance that cannot take the lord as an officer, or whose lords cannot ask for help now, refuses: the next is tried.</summary>
    private bool TryGrow(Client client, int playerId)
    {
        // Refusals are retried while next is 0 to 4; one at next 5, the sixth attempt, falls to
        // the general catch and becomes the client's failure.
        const int Alliances = 5;
        for (var next = 0; ; next++)
        {
            try
            {
                // Only even seeds get here, so halving gives neighbours different starting
                // alliances: seeds 2, 4 and 6 start at 1, 2 and 3. Each retry runs the whole of
                // Grow again with the next number.
                Server.Arrange(world => Grow(new PlayerScenario(world.World.Player(playerId)), client.Seed / 2 + next));
                return true;
            }
            catch (Refusal refusal) when (next < Alliances)
            {
                Console.WriteLine($"Client {client.Seed}: alliance {client.Seed / 2 + next} refused its lord ({refusal.Message}).");
            }
            catch (Exception problem)
            {
                // Keeps an earlier failure if there is one. The client is then told False and
                // plays on without a restart.
                client.Failure ??= $"its lord {playerId} could not be grown: {problem}";
                return false;
            }
        }
    }

    /// <summary>
    /// The alliance number wraps round the count in the world: with 12 alliances, number 13 picks
    /// index 1.
    /// </summary>
    private static void Grow(PlayerScenario lord, int alliance) =>
        lord.Learning(Lord.TutorialFinished).GrownCity(castleLevel: 10).Level(12).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000)
            .Has(ResourceConstants.SLIVER, 50_000).InAlliance(AlliancePosition.R4, index: alliance % lord.State.World.Alliances.Count)
            .AllyAsksForHelp().GiftsWaiting().Dragon(type: 0, level: 5).Building(BuildingConstants.BLACKSMITH).Owning(GuardSword)
            .Wearing(GuardHelmet).MailOfEveryKind();

    /// <summary>
    /// Blocks until the clients have ended or been killed, and returns true only if Report finds
    /// nothing wrong. Clients and counts gather in fields that are not reset, so an instance serves
    /// one run.
    /// </summary>
    public bool Run()
    {
        // Removes the last run's world.db, so that the server does not open an old world, along
        // with its logs and report.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var save = Path.Combine(folder, "world.db");
        var started = Stopwatch.StartNew();

        server = ServerHost.Start(new ServerOptions
        {
            ContentFolder = Repository.Content,
            SaveFile = save,
            Clock = clock,
            LordsChat = true,
            OnFault = fault => faults.Enqueue(fault.ToString()),
            OnExchange = Count,
        });
        var settings = Path.Combine(folder, "servers.json");
        // The clients are given this file's path as an argument and read the server settings from
        // it.
        File.WriteAllText(settings, JsonUtil.ToJson(Server.Settings));
        File.SetUnixFileMode(settings, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Console.WriteLine($"{TimeProvider.System.GetUtcNow():HH:mm:ss} Serving at {Server.Settings}; {options.Clients} clients play for {options.Length.TotalMinutes} minutes.");

        using var ticking = new CancellationTokenSource();
        // KeepsEverything must stop this thread before it disposes the server that the thread
        // drives.
        var ticker = new Thread(() => Follow(Server, ticking.Token)) { IsBackground = true, Name = "clock" };
        ticker.Start();

        // Fixed before the first launch, so the clients share one end time and those launched
        // later play a little less.
        var until = TimeProvider.System.GetUtcNow() + options.Length;
        // Seeds run on from the first: 20 clients from seed 1 get 1 to 20, and the even ones ask
        // for grown lords.
        for (var index = 0; index < options.Clients; index++)
            clients.Add(Launch(options.FirstSeed + index, settings, until));
        var deadline = until + Closing;
        // The deadline is shared, not given anew to each client: 10 minutes of play make it 18
        // minutes after the start, and once it has passed a client still running is killed without
        // further waiting.
        foreach (var client in clients)
            if (!client.Process.WaitForExit(Remaining(deadline)))
            {
                client.Process.Kill(entireProcessTree: true);
                client.Failure ??= "did not finish in time and was ended";
            }
        // A process can exit before its Listen thread has read its last line, which is the report,
        // so this gives that thread up to ten seconds to finish.
        foreach (var client in clients)
            client.Finished.Wait(TimeSpan.FromSeconds(10));

        // Holds what was lost, so an empty list is the good result.
        var kept = KeepsEverything(Server, save, ticking, ticker);
        return Report(started.Elapsed, kept);
    }

    public void Dispose()
    {
        comparing.Dispose();
        // Null after a full run, since KeepsEverything has disposed the server by then; this
        // covers a run that broke off earlier.
        server?.Dispose();
        clients.ForEach(client => client.Dispose());
    }

    private void Follow(ServerHost server, CancellationToken stop)
    {
        // WaitOne returns false after each 20 ms tick and true once cancelled, which ends the
        // loop.
        while (!stop.WaitHandle.WaitOne(Tick))
        {
            // The clock moves first so that the server catches up to the new time. While a client
            // holds the clock this call changes nothing.
            clock.Follow();
            server.CatchUp();
        }
    }

    private void Count(Exchange exchange)
    {
        // Interlocked, so that exchanges reported from several threads at once are not miscounted.
        Interlocked.Increment(ref requests);
        // Only failed replies are parsed; one without body.error_no still counts as a request but
        // adds to no code.
        if (!exchange.Succeeded && JsonDocument.Parse(exchange.Reply).RootElement.TryGetProperty("body", out var body)
            && body.TryGetProperty("error_no", out var code))
            refusals.AddOrUpdate(code.GetInt32(), 1, (_, count) => count + 1);
    }

    private Client Launch(int seed, string settings, DateTimeOffset until)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the process path is dotnet itself, which needs the assembly as its
        // first argument; a program's own executable does not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Program).Assembly.Location);
        // Must match the four-item pattern in Main, with the end time in Unix milliseconds.
        foreach (var argument in new[] { "client", settings, $"{seed}", $"{until.ToUnixTimeMilliseconds()}" })
            start.ArgumentList.Add(argument);
        var client = new Client(seed, Process.Start(start)!);
        var errors = File.CreateText(Path.Combine(folder, $"client-{seed}.err"));
        errors.AutoFlush = true;
        client.Process.ErrorDataReceived += (_, line) =>
        {
            // Null data marks the end of the stream and closes the log file.
            lock (errors)
                if (line.Data is null) errors.Dispose(); else errors.WriteLine(line.Data);
        };
        // Reading all the time keeps the client from blocking on a full error pipe.
        client.Process.BeginErrorReadLine();
        // Listen blocks on reads and on the semaphore, so each client has a thread of its own.
        new Thread(() => Listen(client)) { IsBackground = true, Name = $"client {seed}" }.Start();
        return client;
    }

    /// <summary>Answers one client's questions until it ends.</summary>
    private void Listen(Client client)
    {
        try
        {
            // ReadLine gives null when the client's output closes, whether it finished, crashed or
            // was killed.
            while (client.Process.StandardOutput.ReadLine() is { } line)
            {
                // Skips whatever else is printed to the client's standard output.
                if (!line.StartsWith(Referee.Prefix, StringComparison.Ordinal))
                    continue;
                // Splits at the first space only, so JSON with spaces stays whole. A line with no
                // text after its word is kept entire as the word and matches no case.
                var (word, text) = line[Referee.Prefix.Length..].Split(' ', 2) is [var w, var t] ? (w, t) : (line, "");
                switch (word)
                {
                    case Referee.HoldWord:
                        // Waits its turn while another client compares; the asking client
                        // meanwhile blocks on its answer. The flag is set only after this, so
                        // LetGo cannot release a permit that was never taken.
                        comparing.Wait();
                        client.IsHolding = true;
                        // The moment held may be later than the one asked for, since the clock
                        // does not go back; the client takes over the one sent back.
                        var at = clock.Hold(new DateTimeOffset(long.Parse(text), TimeSpan.Zero));
                        Answer(client, Referee.AtWord, $"{at.UtcTicks}");
                        break;
                    case Referee.CompareWord:
                        var (id, lines) = text.Split(' ', 2) is [var number, var json] ? (int.Parse(number), json) : default;
                        // Read while the clock is held, so that both sides are compared at the
                        // same moment.
                        client.Differences = Holdings.Differences(JsonSerializer.Deserialize<List<string>>(lines!)!, Holdings.OnServer(Server, id));
                        Answer(client, Referee.DifferencesWord, JsonSerializer.Serialize(client.Differences));
                        LetGo(client);
                        break;
                    case Referee.LordWord:
                        // Odd seeds are answered False without trying. The text must stay a C#
                        // bool, as Enrol parses it.
                        Answer(client, Referee.ArrangedWord, $"{client.Seed % 2 == 0 && TryGrow(client, int.Parse(text))}");
                        break;
                    case Referee.DoneWord:
                        client.Report = JsonSerializer.Deserialize<ClientReport>(text);
                        break;
                }
            }
        }
        catch (Exception problem)
        {
            client.Failure ??= $"the talk with it broke: {problem.Message}";
        }
        finally
        {
            // A client that dies between hold and compare would otherwise leave the clock stopped
            // and the other clients waiting for the permit.
            LetGo(client);
            if (client.Report is null)
                client.Failure ??= "ended without a report";
            // Set last, so that Run sees the report and failure complete once its wait succeeds.
            client.Finished.Set();
        }
    }

    /// <summary>
    /// Called only from the client's own Listen thread. The flag makes a second call harmless,
    /// where releasing the semaphore twice would throw.
    /// </summary>
    private void LetGo(Client client)
    {
        if (!client.IsHolding)
            return;
        client.IsHolding = false;
        // The clock goes first: if the permit went first, the next client could hold the clock and
        // have that hold undone here.
        clock.Release();
        comparing.Release();
    }

    private static void Answer(Client client, string word, string text)
    {
        client.Process.StandardInput.WriteLine($"{Referee.Prefix}{word} {text}");
        client.Process.StandardInput.Flush();
    }

    /// <summary>
    /// Holds the clock, notes what the server holds for each client's lord, shuts the server down and opens the saved world at the
    /// same second: every lord must hold just what he held.
    /// </summary>
    private List<string> KeepsEverything(ServerHost running, string save, CancellationTokenSource ticking, Thread ticker)
    {
        // The ticker must have ended before the server is disposed, or it could call CatchUp on a
        // server already shut down.
        ticking.Cancel();
        ticker.Join();
        var at = clock.Hold(TimeProvider.System.GetUtcNow());
        // Clients without a report or a known lord are left out, and a lord shared by two clients
        // is checked once.
        var ids = clients.Select(client => client.Report?.PlayerId ?? 0).Where(id => id > 0).Distinct().ToList();
        var before = ids.ToDictionary(id => id, id => Holdings.OnServer(running, id));
        // The count takes in all lords of the world, so one that belongs to no client is missed
        // too if he vanishes.
        var lords = running.Read(world => world.World.Players.Count());
        running.Dispose();
        // Keeps Dispose from disposing the same server again.
        server = null;

        // Opens the same save with a clock that stands at the held moment, so that passing time
        // does not show up as a difference.
        using var reopened = ServerHost.Start(new ServerOptions
        {
            ContentFolder = Repository.Content,
            SaveFile = save,
            Clock = new FakeTimeProvider(at),
            OnFault = fault => faults.Enqueue(fault.ToString()),
        });
        List<string> lost = [.. ids.SelectMany(id => Holdings.Differences(before[id], Holdings.OnServer(reopened, id)).Select(line => $"lord {id}, {line}"))];
        var lordsAfter = reopened.Read(world => world.World.Players.Count());
        if (lordsAfter != lords)
            lost.Add($"{lords} lords before the shutdown, {lordsAfter} after");
        return lost;
    }

    private bool Report(TimeSpan elapsed, List<string> lost)
    {
        var reports = clients.Select(client => client.Report).OfType<ClientReport>().ToList();
        // A failure may be noted by this side, such as a timeout, or come in the client's own
        // report; either counts.
        var failed = clients.Where(client => client.Failure is not null || client.Report?.Failure is not null).ToList();
        // Null, meaning never compared, is not an empty list either, so such a client counts as
        // unequal.
        var unequal = clients.Where(client => client.Differences is not []).ToList();
        // With no reports at all this yields a single 0, as Min and Max would throw on an empty
        // list.
        var actions = reports.Select(report => report.Actions).DefaultIfEmpty().ToList();
        var figures = new
        {
            clients = clients.Count,
            minutes = options.Length.TotalMinutes,
            elapsed_minutes = Math.Round(elapsed.TotalMinutes, 1),
            actions_total = actions.Sum(),
            actions_least = actions.Min(),
            actions_most = actions.Max(),
            restarts = reports.Sum(report => report.Restarts),
            requests_served = requests,
            refused_by_code = refusals.OrderBy(pair => pair.Key).ToDictionary(pair => $"{pair.Key}", pair => pair.Value),
            server_faults = faults.Count,
            clients_failed = failed.Count,
            clients_unequal = unequal.Count,
            lost_in_the_save = lost.Count,
            contents_reached = reports.SelectMany(report => report.Seen).Distinct().Order().ToList(),
        };
        var json = JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true });
        File.WriteAllText(Path.Combine(folder, "report.json"), json);
        Console.WriteLine(json);
        foreach (var client in failed)
            Console.WriteLine($"Client {client.Seed}: {client.Failure ?? client.Report?.Failure}");
        foreach (var client in unequal)
            Console.WriteLine($"Client {client.Seed} differs from the server:\n  {string.Join("\n  ", client.Differences ?? ["never compared"])}");
        foreach (var fault in faults)
            Console.WriteLine($"The server failed: {fault}");
        lost.ForEach(line => Console.WriteLine($"Lost in the save: {line}"));
        return failed.Count == 0 && unequal.Count == 0 && faults.IsEmpty && lost.Count == 0;
    }

    /// <summary>
    /// Gives zero once the deadline has passed: 3 seconds late would be minus 3 seconds, which is
    /// no valid wait.
    /// </summary>
    private static TimeSpan Remaining(DateTimeOffset deadline) =>
        deadline - TimeProvider.System.GetUtcNow() is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    /// <summary>A client process and what it said.</summary>
    private sealed class Client(int seed, Process process) : IDisposable
    {
        public int Seed { get; } = seed;
        public Process Process { get; } = process;
        public ManualResetEventSlim Finished { get; } = new();
        public bool IsHolding { get; set; }
        public ClientReport? Report { get; set; }
        /// <summary>
        /// Null until a comparison has been made; empty when both sides agreed.
        /// </summary>
        public List<string>? Differences { get; set; }
        /// <summary>
        /// Set with ??= throughout, so the first cause noted is the one reported.
        /// </summary>
        public string? Failure { get; set; }

        public void Dispose()
        {
            Process.Dispose();
            Finished.Dispose();
        }
    }
}
