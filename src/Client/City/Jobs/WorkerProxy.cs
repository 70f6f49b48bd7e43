namespace Zyr.City;

/// <summary>Two services that the job bars and the march lines share.</summary>
public class WorkerProxy() : Proxy(NAME)
{
    public const string NAME = "WorkerProxy";

    public static WorkerProxy Instance => Find<WorkerProxy>(NAME)!;

    public void SpeedUp(Worker job) => QuickWindow.instance.Show(SpeedupItemWindow.Content, ItemProxy.Instance.getSpeedupItem(job));

    /// <summary>The id under which the server knows a march: troops that joined a rally travel as the rally's job.</summary>
    public long getWorkerID(Worker job) =>
        job is { sub_type: (int)MarchSubType.RALLY_ATTACK_SLAVE, marchWorker: { } march } ? march.rally_job_id : job.id;
}
