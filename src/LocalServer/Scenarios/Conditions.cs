using System.Collections.Concurrent;

namespace Zyr.LocalServer;

/// <summary>The troubles that a <see cref="Scenario"/> has put the servers in. None of it is saved.</summary>
internal sealed class Conditions
{
    private const int RememberedDownloads = 1000;

    // These are also read by the web front, outside the world loop.
    public volatile bool Down;
    public volatile string? FailingDownloads;

    public ConcurrentDictionary<string, (int Version, string Text)> RevisedTables { get; } = [];
    public ConcurrentQueue<string> Downloaded { get; } = [];

    public bool Silent { get; set; }
    public bool DropsPongs { get; set; }
    public int MaintenanceUntil { get; set; }
    public (TimeSpan Length, int? OnlyCmd) Delay { get; set; }
    public Dictionary<int, Func<object?>> ScriptedAnswers { get; } = [];

    public FrameGarbler? Garbler { get; set; }
    public FrameGarbler? RequestGarbler { get; set; }

    /// <summary>The codes whose next request drops the links, with whether it is handled and saved first.</summary>
    public Dictionary<int, bool> CutsAt { get; } = [];

    public TimeSpan DelayOf(int cmd) => (Delay.OnlyCmd ?? cmd) == cmd ? Delay.Length : TimeSpan.Zero;

    public void NoteDownload(string path)
    {
        Downloaded.Enqueue(path);
        if (Downloaded.Count > RememberedDownloads) Downloaded.TryDequeue(out _);
    }
}
