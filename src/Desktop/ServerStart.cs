using Zyr.LocalServer;

namespace Zyr.Desktop;

/// <summary>
/// The local server, started on a thread of its own: reading a grown world takes about as long as opening the window and setting
/// up the game, so the two go side by side.
/// </summary>
internal sealed class ServerStart(Func<ServerHost>? start) : IDisposable
{
    private readonly Task<ServerHost?> starting = start is null ? Task.FromResult<ServerHost?>(null) : Task.Run<ServerHost?>(start);

    /// <summary>The started server, once it is up; null where the settings name other servers.</summary>
    /// <exception cref="StartFailure">The saved world or the game's tables are damaged, or the save is held by another program.</exception>
    /// <exception cref="IOException">The content is missing or a port is taken.</exception>
    public ServerHost? Host => starting.GetAwaiter().GetResult();

    /// <summary>Closes the server, waiting for its start if the game ends before it has finished.</summary>
    public void Dispose()
    {
        try
        {
            starting.GetAwaiter().GetResult()?.Dispose();
        }
        catch (Exception) when (starting.IsFaulted)
        {
            // A start that failed left nothing open, and its failure was told where the game asked for the server.
        }
    }
}
