namespace Zyr.LocalServer;

public sealed partial class Player
{
    public Jobs Jobs => new(this);
}

/// <summary>
/// A player's timed jobs, of every feature. Each change is pushed to the client, unless the handler takes the job's record
/// for its reply with <see cref="Reply"/>.
/// </summary>
public sealed class Jobs(Player player)
{
    /// <summary>The client's clock may run this many seconds ahead of the server's.</summary>
    public const int ClockSlack = 3;

    // The client takes the first job of each of these kinds, idle or not, so a player has exactly one for good.
    private static readonly WorkerType[] Standing =
    [
        WorkerType.BUILDING, WorkerType.RESEARCH, WorkerType.BARRACKS, WorkerType.RANGE, WorkerType.STABLES, WorkerType.CHAIOT,
        WorkerType.TRAP, WorkerType.HOSPITAL, WorkerType.CASTLE_FIRE, WorkerType.VIP, WorkerType.ALLIANCE_QUEST,
        WorkerType.PERSONAL_QUEST, WorkerType.VIP_QUEST, WorkerType.EQUIPMENT,
    ];

    /// <summary>Every job but a second builder whose time is up.</summary>
    public IEnumerable<Job> All => List.Where(job => job.HiredUntil == 0 || job.HiredUntil > World.Now || job.IsBusy);

    /// <summary>The jobs as they stand, for reading only: they are not saved with the turn.</summary>
    public IReadOnlyList<Job> Peeked => player.Peek<Roster>().Jobs;

    private List<Job> List => player.Section<Roster>().Jobs;

    private World World => player.World;

    /// <summary>The player's one job of a kind such as research, a training or VIP; for builders, the free one.</summary>
    public Job this[WorkerType type] => List.First(job => job.Type == type);

    public Job? Find(long id) => List.Find(job => job.Id == id);

    public IEnumerable<Job> Busy(WorkerType type) => List.Where(job => job.Type == type && job.IsBusy);

    /// <summary>The job that a request names, refused unless it is doing a task of the given kind.</summary>
    public (Job Job, T Task) Running<T>(long id) where T : JobTask =>
        Find(id) is { Task: T task } job ? (job, task) : throw new Refusal(ErrorCode.NotFound, $"job {id} is not running");

    /// <summary>Gives the task to an idle job of the kind. When all are busy, marches and the like get a new job; others refuse.</summary>
    public Job Start(WorkerType type, int seconds, JobTask task)
    {
        var job = All.FirstOrDefault(candidate => candidate.Type == type && !candidate.IsBusy);
        Refusal.Unless(job is not null || !Standing.Contains(type), ErrorCode.Busy, $"{type} is busy");
        return Run(job ?? Add(type), seconds, task);
    }

    /// <summary>
    /// Gives the task to the job that the client chose, which must be an idle one of the kind. A client that leaves the choice to
    /// the server names no job or job 0.
    /// </summary>
    public Job Start(WorkerType type, int seconds, JobTask task, long? chosen)
    {
        if (chosen is null or 0) return Start(type, seconds, task);
        var id = chosen.Value;
        var job = All.FirstOrDefault(candidate => candidate.Id == id && candidate.Type == type)
            ?? throw new Refusal(ErrorCode.NotFound, $"no {type} job {id}");
        Refusal.Unless(!job.IsBusy, ErrorCode.Busy, $"{type} job {id} is busy");
        return Run(job, seconds, task);
    }

    /// <summary>Sets a job to a task from now on, dropping the one it has: also how a march turns home.</summary>
    public Job Run(Job job, int seconds, JobTask task)
    {
        Refusal.Unless(job.HiredUntil == 0 || World.Now + seconds <= job.HiredUntil, ErrorCode.SecondBuilderTooShort);
        (job.Task, job.Start, job.HelpLimit, job.HelpCount, job.Helpers) = (task, World.Now, 0, 0, []);
        Schedule(job, World.Now + seconds);
        return job;
    }

    /// <summary>Changes what a running job is about, leaving its times alone.</summary>
    public void Update(Job job, JobTask task)
    {
        job.Task = task;
        Announce(job, task);
    }

    /// <summary>Moves the end of a running job either way, keeping its start. An end that has come takes effect at once.</summary>
    public void SetEnd(Job job, int end)
    {
        if (end <= World.Now && !job.Task!.WaitsToBeCollected)
            Finish(job);
        else
            Schedule(job, Math.Max(end, World.Now));
    }

    public void SpeedUp(Job job, int seconds)
    {
        Refusal.Unless(job.Task is { CanBeHurried: true } && job.End > World.Now, ErrorCode.NotAllowed, "nothing to hurry");
        var saved = Math.Min(seconds, job.SecondsLeft(World.Now));
        SetEnd(job, job.End - saved);
        World.Raise(new JobHurried(player, job, saved));
    }

    /// <summary>Ends the task with its result, whatever the time.</summary>
    public void Finish(Job job) => End(job, task => task.Finish(player, job));

    /// <summary>Finishes a task that waits to be collected, refused before its end.</summary>
    public void Collect(Job job)
    {
        Refusal.Unless(job.End <= World.Now + ClockSlack, ErrorCode.NotAllowed, "not finished yet");
        Finish(job);
    }

    public void Cancel(Job job) => End(job, task => task.Cancel(player, job));

    /// <summary>Marks a running job as one that up to so many allies may help.</summary>
    public void AskForHelp(Job job, int limit)
    {
        job.HelpLimit = limit;
        Announce(job, job.Task);
    }

    /// <summary>Counts an ally's help and takes its seconds off.</summary>
    public void Help(Job job, int seconds, int helperId)
    {
        job.HelpCount++;
        job.Helpers.Add(helperId);
        SetEnd(job, job.End - seconds);
    }

    /// <summary>Hires the second builder, or keeps him for longer.</summary>
    public Job HireBuilder(int seconds)
    {
        var builder = List.Find(job => job.HiredUntil > 0) ?? Add(WorkerType.BUILDING);
        builder.HiredUntil = Math.Max(builder.HiredUntil, World.Now) + seconds;
        Announce(builder, builder.Task);
        return builder;
    }

    /// <summary>The record for a reply that has just changed the job. It takes the place of the push.</summary>
    public ApiJobVO Reply(Job job)
    {
        job.Announced?.Push.Withdraw();
        return job.Announced?.Record ?? Record(job);
    }

    public ApiJobVO Record(Job job) => Describe(job, job.Task);

    [On(order: -10)]
    private static void Hire(PlayerCreated created) => Array.ForEach(Standing, type => created.Player.Jobs.Add(type));

    private Job Add(WorkerType type)
    {
        List.Add(new Job { Id = World.NextId(), Type = type });
        return List[^1];
    }

    private void Schedule(Job job, int end)
    {
        World.Cancel(job.Alarm);
        job.End = end;
        job.Alarm = job.Task!.WaitsToBeCollected ? 0 : World.Schedule(end, new Ended(player.Id, job.Id));
        Announce(job, job.Task);
    }

    // The idle record still carries the task's content: by it the client finds the bar to take down.
    private void End(Job job, Action<JobTask> conclude)
    {
        var task = job.Task ?? throw new Refusal(ErrorCode.NotFound, $"job {job.Id} is not running");
        World.Cancel(job.Alarm);
        (job.Task, job.Start, job.End, job.HelpLimit, job.HelpCount, job.Helpers) = (null, 0, 0, 0, 0, []);
        Announce(job, task);
        conclude(task);
        World.Raise(new JobEnded(player, job));
    }

    private void Announce(Job job, JobTask? task)
    {
        var record = Describe(job, task);
        job.Announced?.Push.Withdraw();
        job.Announced = (record, new Tidings(player, push => push.job = record));
    }

    private ApiJobVO Describe(Job job, JobTask? task) => new()
    {
        player_id = player.Id,
        id = job.Id,
        type = (int)job.Type,
        sub_type = task?.SubType ?? 0,
        jw_channel = job.HiredUntil > 0 ? 1 : 0,
        life_time = job.HiredUntil,
        start_time = job.Start,
        end_time = job.End,
        for_help = job.HelpLimit > 0 ? 1 : 0,
        max_help_count = job.HelpLimit,
        help_count = job.HelpCount,
        status = (int)(job.IsBusy ? WorkerStatus.BUSY : WorkerStatus.IDLE),
        content = task?.Content(player) is { } content ? JsonUtil.ToObject<Dictionary<string, object>>(JsonUtil.ToJson(content)) : null,
    };

    private sealed class Roster
    {
        public List<Job> Jobs { get; } = [];
    }

    private sealed record Ended(int PlayerId, long JobId) : TimedEvent
    {
        public override void Fire(World world)
        {
            var jobs = world.Player(PlayerId).Jobs;
            jobs.Finish(jobs.Find(JobId)!);
        }
    }
}
