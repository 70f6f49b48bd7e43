namespace Zyr.LocalServer;

/// <summary>What a job is doing. Each feature derives its own; it is saved, so it holds ids and numbers, never live state.</summary>
public abstract record JobTask
{
    public virtual int SubType => 0;

    /// <summary>The job stays busy past its end, until a request calls <see cref="Jobs.Finish"/>.</summary>
    public virtual bool WaitsToBeCollected => false;

    /// <summary>Whether items, gold or allies can bring the end forward.</summary>
    public virtual bool CanBeHurried => true;

    /// <summary>Whether the alliance may be asked to help, for a kind of job that takes help at all.</summary>
    public virtual bool TakesAllianceHelp => true;

    /// <summary>An object whose members are the keys of the job's <c>content</c>.</summary>
    public virtual object? Content(Player player) => null;

    /// <summary>Hands out the result. The job is idle by now, and may be given its next task here.</summary>
    public virtual void Finish(Player player, Job job) { }

    /// <summary>Undoes the start and gives back what is owed. The job is idle by now.</summary>
    public virtual void Cancel(Player player, Job job) { }
}

/// <summary>The end of a running job was brought forward.</summary>
public sealed record JobHurried(Player Player, Job Job, int Seconds);

/// <summary>A job was finished or cancelled.</summary>
public sealed record JobEnded(Player Player, Job Job);
