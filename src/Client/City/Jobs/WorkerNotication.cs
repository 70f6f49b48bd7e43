namespace Zyr.City;

/// <summary>Something happened to one job.</summary>
public class WorkerNotication(Note<WorkerNotication> notiName, Worker? job) : Notification(notiName)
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
