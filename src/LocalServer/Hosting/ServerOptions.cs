using System.Reflection;

namespace Zyr.LocalServer;

/// <summary>How a <see cref="ServerHost"/> runs. The defaults give a new world, kept in memory, on free ports.</summary>
public sealed record ServerOptions
{
    /// <summary>The baked content, with its "builtin" and "cdn" folders. By default the nearest one above the program.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The SQLite file that keeps the world between runs.</summary>
    public string? SaveFile { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes chance repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>By default a new key is drawn for each run.</summary>
    public string? SigningKey { internal get; init; }

    public int LinePort { get; init; }
    public int GamePort { get; init; }
    public int DownloadPort { get; init; }

    /// <summary>
    /// Hears, on any thread, of each exception in a handler or a timed event, once for each place it is thrown at; by default they
    /// are written to the standard error. The change it interrupted is undone.
    /// </summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Hears what the server is doing while it starts, where that takes long enough for a person to wonder.</summary>
    public Action<string>? OnProgress { get; init; }

    /// <summary>Hears, on any thread, of each answered request but the pings.</summary>
    public Action<Exchange>? OnExchange { get; init; }

    /// <summary>Lets the simulated lords talk in chat by themselves, as a game wants and most tests do not.</summary>
    public bool LordsChat { get; init; }

    /// <summary>Lets new persons start with the first-time tutorial behind them, as most tests want and a game does not.</summary>
    public bool TutorialDone { get; init; }

    /// <summary>Searched for handlers and reactions besides the server itself.</summary>
    public Assembly? MoreFeatures { get; init; }

    public LinkLimits Limits { get; init; } = new();
}

/// <summary>One request and its reply, as they travelled but with their secrets masked.</summary>
public sealed record Exchange(int Cmd, string Request, string Reply, bool Succeeded);
