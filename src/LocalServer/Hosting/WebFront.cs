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

    public event Action? Activity;

    public ServerEndpoints Listen(ServerOptions options)
    {
        var settings = new KestrelServerOptions { AddServerHeader = false };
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

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) =>
        webSockets is null || loop.World.Conditions.Down
            ? Refuse(context, StatusCodes.Status503ServiceUnavailable)
            : webSockets.Invoke(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception) { }

    private static Task Refuse(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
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
        var writing = connection.WriteAll();
        try
        {
            Turn(() => loop.World.Connections.Add(connection));
            // A sign-in at the line server may make an account, which takes longer than most requests: players who play go first.
            while (await connection.Read() is { } frame)
                Turn(() => dispatcher.Receive(connection, connection.Heard(frame)), mayWait: connection.Access == Access.Line);
        }
        catch (Exception lost) when (lost is WebSocketException or IOException or OperationCanceledException)
        {
            // The client is gone; there is nobody to tell.
        }
        finally
        {
            Turn(() => loop.World.Connections.Remove(connection));
            connection.Finish();
            await writing;
        }
    }

    private void Turn(Action work, bool mayWait = false)
    {
        loop.Run(work, mayWait);
        Activity?.Invoke();
    }
}
