namespace Zyr.LocalServer;

/// <summary>
/// What peers that have not signed in may hold of the server. Anyone on the machine may connect, without the key or an account, and
/// each connection held takes one of the process's files: without a bound, enough of them end the process and every player's game.
/// Links that have signed in are bounded only by <see cref="Upgraded"/>.
/// </summary>
public sealed record LinkLimits
{
    /// <summary>Connections of one port that have not yet become a link, as an upgrade still being sent or a download.</summary>
    public int OpeningPerPort { get; init; } = 256;

    /// <summary>Links of every port together, signed in or not.</summary>
    public int Upgraded { get; init; } = 1024;

    /// <summary>
    /// Links that have not signed in. A client signs in with its first request, so only a peer that means no play holds one long: past
    /// the bound, the oldest of them makes room for the newcomer.
    /// </summary>
    public int Unsigned { get; init; } = 128;

    /// <summary>How long an upgrade or a download may take to send its headers, in real time.</summary>
    public TimeSpan HeaderTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a connection may wait between downloads, or before its first request, in real time.</summary>
    public TimeSpan KeepAlive { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long, on the server's clock, a link may stay open without signing in, from its opening and whatever it sends meanwhile. A client
    /// signs in within seconds; a link left paused before that is opened again once it is back.
    /// </summary>
    public TimeSpan SigningDeadline { get; init; } = TimeSpan.FromSeconds(30);
}
