namespace Zyr.City;

// Questions about the jobs. A query for one job answers the first of its kind, idle or not.
public partial class CityProxy
{
    public List<Worker> GetWorkers(WorkerType type) => City.workers.FindAll(job => job.type == type);
    public List<Worker> GetBusyBuildWorkers() => City.workers.FindAll(job => job is { type: WorkerType.BUILDING, isBusy: true });
    public List<Worker> GetTrainWorkers() => City.workers.FindAll(job => job.IsTrainWorker);
    public List<Worker> GetMarchWorkers() => GetWorkers(WorkerType.MARCH);

    public Worker? GetResearchWorker() => FirstOf(WorkerType.RESEARCH);
    public Worker? getHospitalWorker() => FirstOf(WorkerType.HOSPITAL);
    public Worker? getEquipCraftWorker() => FirstOf(WorkerType.EQUIPMENT);
    public Worker? GetWallFireWorker() => FirstOf(WorkerType.CASTLE_FIRE);
    public Worker? GetVIPWorker() => FirstOf(WorkerType.VIP);
    public Worker? GetAllianceQuestWorker() => FirstOf(WorkerType.ALLIANCE_QUEST);
    public Worker? GetPersonalQuestWorker() => FirstOf(WorkerType.PERSONAL_QUEST);
    public Worker? GetVipQuestWorker() => FirstOf(WorkerType.VIP_QUEST);
    public Worker? GetPayBuildingWorker() => City.workers.Find(job => job.isPayBuildingWorker);
    public Worker? GetTrainWorker(int troopType) => FirstOf(Utils.TroopType2WorkerType(troopType));

    public Worker? GetTimeQuestWorker(int kind) => (GLOBALTaskType)kind switch
    {
        GLOBALTaskType.ALLIANCE_QUEST => GetAllianceQuestWorker(),
        GLOBALTaskType.PERSONAL_QUEST => GetPersonalQuestWorker(),
        GLOBALTaskType.VIP_QUEST => GetVipQuestWorker(),
        _ => null,
    };

    /// <summary>The builder's job to wait for, or null when the free or the hired builder has nothing to do.</summary>
    public Worker? GetBusyBuildWorker()
    {
        var builders = City.workers.Where(job => job.type == WorkerType.BUILDING).Take(2).ToList();
        return builders.TrueForAll(job => job.isBusy) ? builders.MinBy(job => job.Lefttime) : null;
    }

    public Worker? GetBusyBuildWorkerByBuilding(BuildingVO building) =>
        GetBusyBuildWorkers().Find(job => job.buildingWorker?.slot == building.slot);

    /// <summary>The job running in a building: a builder's first, else the building's own work.</summary>
    public Worker? GetBusyWorkerByBuilding(BuildingVO building) =>
        GetBusyBuildWorkerByBuilding(building)
        ?? City.workers.Find(job => job.isBusy && Workplaces.BuildingOf(job.type) == building.type_id);

    /// <summary>Whether the lord is on the way to a monster or back from one.</summary>
    public bool IsLordMarching()
    {
        var hunts = GetMarchWorkers().FindAll(job => job.marchWorker?.target_objtype == MapTypeConstants.MONSTER);
        var outward = hunts.Find(job => job.sub_type == (int)MarchSubType.ATTACK);
        var homeward = hunts.Find(job =>
            job.sub_type == (int)MarchSubType.BACK && job.marchWorker!.last_march_type == MarchSubType.ATTACK);
        return outward is { IsFinish: false } || homeward is { IsFinish: false };
    }

    public void UnLockSlot(int slotId) => NetProxy.Instance.UnLockSlot(slotId);

    // Asked for by the one-second checks, so it walks the list without a query.
    private Worker? FirstOf(WorkerType type)
    {
        foreach (var job in City.workers)
        {
            if (job.type == type)
            {
                return job;
            }
        }

        return null;
    }
}
