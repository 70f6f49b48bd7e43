using Newtonsoft.Json;

namespace Zyr.LocalServer;

/// <summary>A worker that does one task at a time and keeps its id throughout. It is changed through <see cref="Jobs"/>.</summary>
public sealed class Job
{
    public long Id { get; init; }
    public WorkerType Type { get; init; }

    /// <summary>Null while the job is idle.</summary>
    public JobTask? Task { get; internal set; }
    public int Start { get; internal set; }
    public int End { get; internal set; }

    /// <summary>When the second builder leaves; 0 for every other job.</summary>
    public int HiredUntil { get; internal set; }

    /// <summary>How many allies may help; 0 until the player asks.</summary>
    public int HelpLimit { get; internal set; }
    public int HelpCount { get; internal set; }

    /// <summary>Who has helped the task, since each ally helps it once.</summary>
    public List<int> Helpers { get; internal set; } = [];

    public bool IsBusy => Task is not null;

    /// <summary>The timed event that ends the task.</summary>
    internal long Alarm { get; set; }

    /// <summary>The latest record and its push.</summary>
    [JsonIgnore]
    internal (ApiJobVO Record, Tidings Push)? Announced { get; set; }

    public int SecondsLeft(int now) => Math.Max(0, End - now);
}
