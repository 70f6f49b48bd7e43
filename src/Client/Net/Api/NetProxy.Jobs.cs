/*
 * Shortens or ends a running job against items or gold and stores the state that the server
 * answers with. Both public methods check CanPay before they send, pass the returned job to
 * SeedHurriedJob, and call back once the new state is stored. Speeding up by items also announces
 * a dragon's stage job.
 */
namespace Zyr.Net;

// Hurrying a job of any kind.
public partial class NetProxy
{
    /// <param name="gold">What the items that the player lacks cost.</param>
    public void OnJobWorkerSpeedupByItems(Worker? jobWorker, int ItemID, int ItemCount, int gold, Action? callback, Action? error)
    {
        // Ends without a request and without calling error, whereas OnInstantJob reports too
        // little gold as a null error.
        if (jobWorker is null || !CanPay(gold))
        {
            return;
        }

        JobSpeedUpRequest request = new() { jw_id = jobWorker.id, item_id = ItemID, item_count = ItemCount, gold = gold };
        Send1(request, reply =>
        {
            // The job is stored only while the city holds a worker of the same id and type, so a
            // reply about a job it does not hold adds none.
            if (reply.job is { } job && CityProxy.Instance.City.FindWorker(job.id, job.type) is not null)
            {
                SeedHurriedJob(job);
            }

            // Tested apart from the check above, so a dragon's stage job is announced even if the
            // city holds no such worker.
            if (reply.job is { type: (int)WorkerType.DRAGON_STAGE })
            {
                AnnounceDragonStageJob(reply.job.id);
            }

            SeedShared(items: reply.item, resources: reply.player_resource);
            callback?.Invoke();
        }, onError: error);
    }

    /// <summary>Finishes a job for gold, or a builder's within the free time. Too little gold is reported as a null error.</summary>
    public void OnInstantJob(Worker jobWorker, int time, int gems, Action? callBack, Action<ServerPacket.Error?>? error)
    {
        if (!CanPay(gems))
        {
            error?.Invoke(null);
            return;
        }

        Send(new JobInstantRequest { jw_id = jobWorker.id, time = time, gems = gems }, reply =>
        {
            SeedHurriedJob(reply.job);
            SeedShared(reply.city, reply.building, resources: reply.player_resource, config: reply.player_config);
            SeedResearch(reply.techs);
            callBack?.Invoke();
        }, onError: error);
    }

    private static void SeedHurriedJob(ZyrServer.ApiJobVO? job)
    {
        Seed(job);
        // A null job gives a null type, which matches none of the three, so no notification goes
        // out.
        if ((WorkerType?)job?.type is WorkerType.ALLIANCE_QUEST or WorkerType.PERSONAL_QUEST or WorkerType.VIP_QUEST)
        {
            Notify(DefaultNotication.UPDATE_TIME_TASK_LIST);
        }
    }

    private void AnnounceDragonStageJob(long jobId)
    {
        // Without a dragon both notices are skipped, but the caller still goes on to store items
        // and resources.
        if (DragonProxy.Instance.getStageJobDragonVO(jobId) is not { } dragon)
        {
            Log.Warning($"No dragon has the stage job {jobId}.");
            return;
        }

        SendNotification(new DragonUpgradeNotication(dragon, DragonUpgradeNotication.UPDATE_DRAGON_STATUS));
        PushNotificationProxy.Instance.AddDragonUpgradeNotification(dragon);
    }
}
