namespace Zyr.City;

/// <summary>Something happened to one job.</summary>
public class WorkerNotication(string notiName, Worker? job) : Notification(notiName)
{
    /// <summary>Sent every second for a busy job whose end has passed.</summary>
    public const string WORKER_REACH_ENDTIME = "reachendtime";

    /// <summary>Sent once when the server has ended a job.</summary>
    public const string WORKER_FINISH = "finishworker";
    public const string WORKER_CANCEL = "cancelWorker";

    /// <summary>Sent whenever the hired builder's job is seeded.</summary>
    public const string WORKER_PAY = "worker_pay";

    public Worker? worker { get; } = job;
}
