using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Zyr.LocalServer;

/// <summary>
/// The three listening ports. Kestrel runs without a host around it: it then starts in milliseconds
/// and leaves the signals of the game's process alone.
/// </summary>
internal sealed class WebFront(WorldLoop loop, Dispatcher dispatcher, Downloads downloads) : IHttpApplication<HttpContext>, IDisposable
{
    [SuppressMessage("Reliability", "CA2213", Justification = "Disposed in Dispose, on a pool thread.")]
    private KestrelServer? kestrel;
    private WebSocketMiddleware? webSockets;
    private int linePort, downloadPort;
    private const string RetryWhileStarting = "5";
    private LinkLimits limits = new();
    private TimeProvider clock = TimeProvider.System;

    public event Action? Activity;

    public ServerEndpoints Listen(ServerOptions options)
    {
        (limits, clock) = (options.Limits, options.Clock);
        var settings = new KestrelServerOptions { AddServerHeader = false };
        settings.Limits.MaxConcurrentConnections = limits.OpeningPerPort;
        settings.Limits.MaxConcurrentUpgradedConnections = limits.Upgraded;
        settings.Limits.RequestHeadersTimeout = limits.HeaderTimeout;
        settings.Limits.KeepAliveTimeout = limits.KeepAlive;
        List<ListenOptions> listeners = [];
        foreach (var port in (int[])[options.LinePort, options.GamePort, options.DownloadPort])
            settings.Listen(IPAddress.Loopback, port, listeners.Add);

        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(settings), transport, NullLoggerFactory.Instance);
        Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();

        var ports = listeners.ConvertAll(listener => listener.IPEndPoint!.Port);
        (linePort, downloadPort) = (ports[0], ports[2]);
        var root = $"http://{IPAddress.Loopback}:{downloadPort}/";
        return new ServerEndpoints(IPAddress.Loopback.ToString(), linePort, ports[1], root + Downloads.TableFolder, root);
    }

    /// <summary>Starts to serve; until now the world was still being founded.</summary>
    public void Open() => webSockets = new WebSocketMiddleware(Route, Options.Create(new WebSocketOptions()), NullLoggerFactory.Instance);

    public void Dispose() => Task.Run(() => kestrel?.Dispose()).GetAwaiter().GetResult();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        // The line and game ports serve nothing but upgrades, so a connection kept alive there after any other answer would only
        // hold one of the places that the players' upgrades wait for.
        if (context.Connection.LocalPort != downloadPort)
            context.Response.OnStarting(() => CloseUnlessUpgraded(context));
        return webSockets is null ? Starting(context)
            : loop.World.Conditions.Down ? Refuse(context, StatusCodes.Status503ServiceUnavailable)
            : webSockets.Invoke(context);
    }

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception) { }

    private static Task CloseUnlessUpgraded(HttpContext context)
    {
        if (context.Response.StatusCode != StatusCodes.Status101SwitchingProtocols) context.Response.Headers.Connection = "close";
        return Task.CompletedTask;
    }

    private static Task Refuse(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The world is still being founded, or catching up on what fell due while the server was down, which after a long time takes
    /// minutes: the client is told so, and when to try again.
    /// </summary>
    private static Task Starting(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        context.Features.Get<IHttpResponseFeature>()!.ReasonPhrase = "Starting";
        context.Response.Headers.RetryAfter = RetryWhileStarting;
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync("starting: the server serves once its world has caught up with the clock\n");
    }

    private Task Route(HttpContext context)
    {
        if (context.Connection.LocalPort == downloadPort) return downloads.Serve(context);
        return context.Request.Path == Frames.SocketPath && context.WebSockets.IsWebSocketRequest
            ? Converse(context)
            : Refuse(context, StatusCodes.Status404NotFound);
    }

    private async Task Converse(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var connection = new Connection(context, socket, context.Connection.LocalPort == linePort ? Access.Line : Access.Anonymous, loop.World.Conditions);
        using var signing = new CancellationTokenSource(limits.SigningDeadline, clock);
        connection.AllowToSignIn(signing);
        var writing = connection.WriteAll();
        try
        {
            Turn(() => Admit(connection));

            // A sign-in at the line server may make an account, which takes longer than most requests: players who play go first.
            // The link only ever goes from unsigned to signed, and a turn ends before the next read begins, so the read after a
            // sign-in already waits as long as the player plays.
            while (await connection.Read(connection.SigningDeadline) is { } frame)
                Turn(() => dispatcher.Receive(connection, connection.Heard(frame)), mayWait: connection.Access == Access.Line);
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException)
        {
            // The client is gone, or had no sign-in to show in time; there is nobody to tell.
        }
        finally
        {
            Turn(() => loop.World.Connections.Remove(connection));
            connection.Finish();
            await writing;
        }
    }

    /// <summary>
    /// Within a turn: takes a new link among the world's. When as many as may be are open and not signed in, the oldest of them gives
    /// way: a peer that holds them all, however it talks, then keeps out neither a new player nor one coming back.
    /// </summary>
    private void Admit(Connection connection)
    {
        var connections = loop.World.Connections;
        if (connections.Count(link => link.WaitsToSignIn) >= limits.Unsigned)
            connections.First(link => link.WaitsToSignIn).GiveWay();
        connections.Add(connection);
    }

    private void Turn(Action work, bool mayWait = false)
    {
        loop.Run(work, mayWait);
        Activity?.Invoke();
    }
}
