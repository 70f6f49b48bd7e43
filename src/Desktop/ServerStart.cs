using Zyr.Engine;
using Zyr.LocalServer;

namespace Zyr.Desktop;

/// <summary>
/// The local server, started on a thread of its own: reading a grown world takes about as long as opening the window, setting up
/// the game and drawing its loading screen, so they go side by side.
/// </summary>
internal sealed class ServerStart(Func<ServerHost>? start) : IDisposable
{
    private readonly Task<ServerHost?> starting = start is null ? Task.FromResult<ServerHost?>(null) : Task.Run<ServerHost?>(start);

    /// <summary>
    /// Tells the stage, at the start of a frame, of the started server, or null where the settings name other servers; or of the
    /// failure that stopped it: a <see cref="StartFailure"/> where the saved world or the game's tables are damaged or the save is
    /// held by another program, an <see cref="IOException"/> where the content is missing or a port is taken.
    /// </summary>
    public void WhenDone(Stage stage, Action<ServerHost?> up, Action<Exception> failed) =>
        starting.ContinueWith(
            done => stage.Post(() =>
            {
                if (done.IsFaulted)
                    failed(done.Exception.GetBaseException());
                else
                    up(done.Result);
            }),
            TaskScheduler.Default);

    /// <summary>Closes the server, waiting for its start if the game ends before it has finished.</summary>
    public void Dispose()
    {
        try
        {
            starting.GetAwaiter().GetResult()?.Dispose();
        }
        catch (Exception) when (starting.IsFaulted)
        {
            // A start that failed left nothing open, and its failure was told where the game heard of it.
        }
    }
}
