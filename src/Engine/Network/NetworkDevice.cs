using System.Diagnostics.CodeAnalysis;

namespace Zyr.Engine;

/// <summary>The stage's sockets and downloads. It ends them all with the stage, and can tell whether any is still at work.</summary>
public sealed class NetworkDevice : IDisposable
{
    internal static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);

    private readonly Stage stage;
    // Links that wind down after the device still read its token, which a disposed source would refuse; a source with no timer holds
    // nothing that needs freeing once cancelled.
    [SuppressMessage("Reliability", "CA2213", Justification = "Cancelled on disposal, and read afterwards.")]
    private readonly CancellationTokenSource lifetime = new();
    private readonly List<WebSocketLink> links = [];
    private readonly Dictionary<bool, HttpClient> httpByLoopback = [];
    private int downloads;

    private NetworkDevice(Stage stage) => this.stage = stage;

    /// <summary>Raised on a background thread whenever <see cref="IsBusy"/> or <see cref="Traffic"/> may have changed.</summary>
    public event Action? Activity;

    public static NetworkDevice Current => Stage.Current.Service(() => new NetworkDevice(Stage.Current));

    /// <summary>A desktop has no reliable answer to this, and loopback needs none; so it is true until a test says otherwise.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>A download, or the opening or closing of a socket, has not yet posted its outcome.</summary>
    public bool IsBusy => Volatile.Read(ref downloads) > 0 || links.Exists(link => link.IsBusy);

    public IReadOnlyList<LinkTraffic> Traffic => links.ConvertAll(link => link.Traffic);

    internal CancellationToken Lifetime => lifetime.Token;

    public void Dispose()
    {
        lifetime.Cancel();
        foreach (var client in httpByLoopback.Values)
            client.Dispose();
    }

    // A proxy from the environment cannot reach this machine's loopback. Certificates are checked, as they are by default.
    internal static SocketsHttpHandler HandlerFor(Uri address) => new() { UseProxy = !address.IsLoopback, ConnectTimeout = ConnectTimeout };

    internal HttpClient HttpFor(Uri address) => httpByLoopback.TryGetValue(address.IsLoopback, out var client)
        ? client
        : httpByLoopback[address.IsLoopback] = new HttpClient(HandlerFor(address)) { MaxResponseContentBufferSize = Http.MaxBodyBytes };

    internal void Track(WebSocketLink link) => links.Add(link);

    internal void Post(Action action) => stage.Post(action);

    internal void NoteActivity() => Activity?.Invoke();

    internal void CountDownloads(int change)
    {
        Interlocked.Add(ref downloads, change);
        NoteActivity();
    }
}

/// <summary>How many frames a socket has been given to send, and has posted to the main thread. The two ports name it.</summary>
public readonly record struct LinkTraffic(int LocalPort, int RemotePort, int Sent, int Received, bool IsEnded);
