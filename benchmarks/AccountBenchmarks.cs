/*
 * Times sign-ins and replies on a local server whose world file lies in a temporary folder. Both
 * figures build their own StandaloneWorld, which starts the server, opens connections to its two
 * ports and makes an account by signing in under a device name not yet used. Growth makes accounts
 * one after another and compares early costs with late ones. OthersWait fills the kingdom first,
 * then times one signed-in player while two tasks go on making accounts over connections of their
 * own. Socket blocks its caller, so the time around a call covers the whole round trip.
 */
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zyr.LocalServer;

namespace Zyr.Benchmarks;

/// <summary>
/// Accounts made by sign-ins from new devices on a standalone server that keeps its world on disk: what each costs as the kingdom
/// fills, and how long another player waits for a reply while they are made.
/// </summary>
internal static class AccountBenchmarks
{
    private const int Grown = 1000;
    private const int Window = 10;

    /// <summary>The thousandth account's making over the tenth's, each the median of the ten around it.</summary>
    public static double Growth()
    {
        using var world = new StandaloneWorld();
        using var line = world.Line();
        // Five accounts beyond the thousandth are made, 1005 in all, so that it has neighbours on
        // both sides. Index i holds the cost of account i + 1.
        var costs = Enumerable.Range(1, Grown + Window / 2).Select(_ => world.Timed(() => world.NewAccount(line))).ToArray();
        // The slices are costs[5..15], accounts 6 to 15, and costs[995..1005], accounts 996 to
        // 1005. The first five accounts, made on a server just started, count in neither.
        var (tenth, thousandth) = (Median(costs[5..(5 + Window)]), Median(costs[(Grown - Window / 2)..(Grown + Window / 2)]));
        Console.WriteLine($"  (the tenth account took {tenth:0.00} ms to make and the thousandth {thousandth:0.00} ms)");
        return thousandth / tenth;
    }

    /// <summary>The slowest reply, in milliseconds, to a player who asks again and again while two devices make accounts in a grown kingdom.</summary>
    public static double OthersWait()
    {
        using var world = new StandaloneWorld();
        using (var line = world.Line())
        {
            for (var account = 0; account < Grown; account++)
                world.NewAccount(line);
        }

        using var player = world.Player();
        using var stop = new CancellationTokenSource();
        var flooders = Enumerable.Range(0, 2).Select(_ => Task.Run(() =>
        {
            using var line = world.Line();
            var count = 0;
            // The stop is looked at only between sign-ins, so one under way when it comes is
            // finished and counted.
            for (; !stop.IsCancellationRequested; count++)
                world.NewAccount(line);
            return count;
        })).ToArray();
        var waits = new List<double>();
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            waits.Add(world.Timed(() => player.Exchange(Cmd.InitPlayer, "{}")));
            // The pause lies outside the timed call, and holds the player to about 50 requests a
            // second at most.
            Task.Delay(TimeSpan.FromMilliseconds(20), TimeProvider.System).Wait();
        }
        // Must come before the results are read: Result blocks until a flooder's loop ends, and
        // rethrows a refused sign-in.
        stop.Cancel();
        var made = flooders.Sum(flooder => flooder.Result);
        Console.WriteLine($"  ({made} accounts made in 10 s while {waits.Count} requests were answered, at worst in {waits.Max():0.0} ms,"
            + $" at the median in {Median([.. waits]):0.0} ms)");
        return waits.Max();
    }

    /// <summary>
    /// With ten values this takes index 5, the sixth smallest, with no averaging of the middle two.
    /// An empty array throws.
    /// </summary>
    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private sealed class StandaloneWorld : IDisposable
    {
        private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("zyr-accounts-");
        private readonly ServerHost server;
        /// <summary>
        /// Shared by every connection to this world, the flooders' among them, hence the atomic
        /// increment that keeps device names distinct.
        /// </summary>
        private int devices;

        public StandaloneWorld() => server = ServerHost.Start(new() { SaveFile = Path.Combine(data.FullName, "world.db") });

        public Socket Line() => new(new Uri($"ws://127.0.0.1:{server.Settings.Prod.LinePort}{Frames.SocketPath}"));

        /// <summary>A player who has signed in on the game's port.</summary>
        public Socket Player()
        {
            using var line = Line();
            var account = NewAccount(line);
            var game = new Socket(new Uri($"ws://127.0.0.1:{server.Settings.Prod.GamePort}{Frames.SocketPath}"));
            var (user, t) = (account.GetProperty("userid").GetInt32(), Now + 1);
            game.Exchange(Cmd.VerifyGameServer, JsonSerializer.Serialize(new
            {
                user_id = user,
                world_id = account.GetProperty("current_world").GetInt32(),
                t,
                v = Sign($"{user}{t}{account.GetProperty("token").GetString()}"),
            }));
            game.Exchange(Cmd.VerifyPlayer, "{}");
            game.Exchange(Cmd.StartGame, "{}");
            return game;
        }

        /// <summary>
        /// User 0 with a new device name asks for an account. The signature covers the same values
        /// as the body, so device bench-7 at t = 100 signs "0bench-7100" followed by the key.
        /// </summary>
        public JsonElement NewAccount(Socket line)
        {
            var (device, t) = ($"bench-{Interlocked.Increment(ref devices)}", Now);
            return line.Exchange(Cmd.VerifyLineServer, JsonSerializer.Serialize(new { user_id = 0, mobile_id = device, t, v = Sign($"0{device}{t}") }));
        }

        public double Timed(Action action)
        {
            var watch = Stopwatch.StartNew();
            action();
            return watch.Elapsed.TotalMilliseconds;
        }

        /// <summary>
        /// The server goes first, since its world file is in the folder being deleted.
        /// </summary>
        public void Dispose()
        {
            server.Dispose();
            data.Delete(recursive: true);
        }

        private static int Now => (int)TimeProvider.System.GetUtcNow().ToUnixTimeSeconds();

        private string Sign(string parts) =>
            Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(parts + server.Settings.SigningKey)));
    }

    /// <summary>A blocking client of the wire: each request waits for its own reply, and pushes are passed over.</summary>
    private sealed class Socket : IDisposable
    {
        private readonly ClientWebSocket socket = new();
        private int number;

        public Socket(Uri address) => socket.ConnectAsync(address, CancellationToken.None).GetAwaiter().GetResult();

        /// <exception cref="InvalidOperationException">The server refused the request.</exception>
        public JsonElement Exchange(int cmd, string body)
        {
            // The body is pasted in as it is, so it must already be valid JSON. Numbers start at 1
            // on each connection.
            var frame = $"{{\"header\":{{\"no\":{++number},\"cmd\":{cmd},\"ver\":\"3.1.4\"}},\"body\":{body}}}";
            socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, CancellationToken.None).GetAwaiter().GetResult();
            while (true)
            {
                using var reply = JsonDocument.Parse(Receive());
                var header = reply.RootElement.GetProperty("header");
                if (header.GetProperty("no").GetInt32() != number)
                    continue;
                // The clone outlives the document, which is disposed on return.
                return header.GetProperty("succ").GetInt32() == 1
                    ? reply.RootElement.GetProperty("body").Clone()
                    : throw new InvalidOperationException($"Request {cmd} was refused: {reply.RootElement.GetProperty("body")}");
            }
        }

        public void Dispose() => socket.Dispose();

        private string Receive()
        {
            using var frame = new MemoryStream();
            var buffer = new byte[64 * 1024];
            WebSocketReceiveResult part;
            // A message may arrive in several parts; one of 150,000 bytes needs at least three
            // reads of this buffer. Decoding waits for the last, as a part may end inside a
            // character.
            do
            {
                part = socket.ReceiveAsync(buffer, CancellationToken.None).GetAwaiter().GetResult();
                frame.Write(buffer, 0, part.Count);
            }
            while (!part.EndOfMessage);
            return part.MessageType == WebSocketMessageType.Binary ? Frames.Inflate(frame.ToArray()) : Encoding.UTF8.GetString(frame.ToArray());
        }
    }
}
