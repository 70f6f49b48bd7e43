namespace Zyr.City;

// The checks that the heartbeat runs once a second, for the whole life of the game; their notifications are reused.
public partial class CityProxy
{
    private readonly ShowResourceNotification resourceNotification = new();
    private readonly DefaultNotication doingWorkerNoti = new(DefaultNotication.WORKER_DOING);
    private readonly WallDefenseNotification wallNoti = new(WallDefenseNotification.REPAIR_DEFENSE_TIME);
    private readonly List<long> readyProducers = [];

    public void CheckResources()
    {
        readyProducers.Clear();
        City.CheckProducers(readyProducers);
        if (readyProducers.Count > 0)
        {
            resourceNotification.buildList = [.. readyProducers];
            SendNotification(resourceNotification);
        }
    }

    public void CheckWorkers()
    {
        var progressSent = false;
        foreach (var job in City.workers.ToArray())
        {
            if (job is { previousStatus: WorkerStatus.BUSY, IsIdle: true })
            {
                SendNotification(new WorkerNotication(WorkerNotication.WORKER_FINISH, job));
                job.Idle();
            }
            else if (job is { isBusy: true, ReachEndTime: true })
            {
                SendNotification(new WorkerNotication(WorkerNotication.WORKER_REACH_ENDTIME, job));
            }
            else if (job.isBusy && !progressSent)
            {
                progressSent = true;
                SendNotification(doingWorkerNoti);
            }
        }
    }

    /// <summary>Counts the wall's repair wait down while the wall is damaged, and announces its end once.</summary>
    public void CheckDefense()
    {
        var secondsLeft = City.defence == getTotalCityDefenseCapacity() ? 0 : City.getRepairWallLeftTime();
        var waiting = secondsLeft >= 1;
        if (waiting || City.isRepairWall)
        {
            City.isRepairWall = waiting;
            wallNoti.s_Time = waiting ? secondsLeft : -1;
            SendNotification(wallNoti);
        }
    }

    /// <summary>Collects from every resource building that shows a collect flag.</summary>
    public void ShakeCollect()
    {
        var flagged = City.Buildings.FindAll(each => BuildingConstants.IsResourceBuilding(each.type_id) && each.haveCollectResource);
        foreach (var building in flagged)
        {
            SendNotification(new ResBuildingNotication(ResBuildingNotication.RES_BUILDING_COLLECT, building));
        }
    }
}
