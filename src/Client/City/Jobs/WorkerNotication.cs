namespace Zyr.City;

/// <summary>What a notification about one job tells of it, for code that hears many names and picks out jobs of one kind.</summary>
public interface IJobNote
{
    Worker? worker { get; }
}

/// <summary>Something happened to one job.</summary>
public class WorkerNotication(Note<WorkerNotication> notiName, Worker? job) : Notification(notiName), IJobNote
{
    /// <summary>Sent every second for a busy job whose end has passed.</summary>
    public static readonly Note<WorkerNotication> WORKER_REACH_ENDTIME = new("reachendtime");

    /// <summary>Sent once when the server has ended a job.</summary>
    public static readonly Note<WorkerNotication> WORKER_FINISH = new("finishworker");
    public static readonly Note<WorkerNotication> WORKER_CANCEL = new("cancelWorker");

    /// <summary>Sent whenever the hired builder's job is seeded.</summary>
    public static readonly Note<WorkerNotication> WORKER_PAY = new("worker_pay");

    public Worker? worker { get; } = job;
}
