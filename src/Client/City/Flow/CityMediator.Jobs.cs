namespace Zyr.City;

// Shows every running job at its building: a bar while it runs, and the flags for help, for the free finish and for collecting.
public sealed partial class CityMediator
{
    private static void OnAllianceHelpHandler(Worker job) => AllianceHelpProxy.Instance.SendAllianceHelp(
        job.id, () => CityProxy.RemoveHelpJobFinal(job.id), () => CityProxy.ShowHelpJobFinal(job.id));

    private static bool CanBeHelped(Worker job) => job.type is WorkerType.HOSPITAL or WorkerType.RESEARCH;

    /// <summary>The result of such a job waits in its building until the player fetches it.</summary>
    private static bool IsCollected(Worker job) => job.IsTrainWorker || job.type is WorkerType.HOSPITAL or WorkerType.EQUIPMENT;

    /// <summary>The building whose own work a job is; builders have none.</summary>
    private Site? WorkplaceOf(Worker job) => SiteOf(Record.FindOneBuildingByType(Workplaces.BuildingOf(job.type)));

    private void StartWork()
    {
        ShowScaffolds();
        DoingWork();
    }

    /// <summary>A building under construction is shown at the level it is being raised to.</summary>
    private void ShowScaffolds()
    {
        foreach (var job in CityProxy.GetBusyBuildWorkers())
        {
            if (IsShown && job.buildingWorker is { } work && SlotOf(work.slot) is not null)
                View.UpdateSlot(work.slot, work.b_type, work.to_level, BuildingState.Building, showUpgradeIco: false);
        }
    }

    private void DoingWork()
    {
        if (!IsShown)
            return;
        foreach (var job in Record.workers)
        {
            if (job.isBusy && WorkplaceOf(job) is { } site)
                ShowWork(job, site);
        }

        // Last, so that a builder's bar is the one seen where a building is busy twice over.
        CityProxy.GetBusyBuildWorkers().ForEach(ShowConstruction);
        ShowFire();
    }

    /// <summary>
    /// A burning castle smokes and burns on its walls, and wears the fire's flag, whose flames dwindle as the fire burns out; its end
    /// puts out the castle and takes the flag down.
    /// </summary>
    private void ShowFire()
    {
        SetCastleSmoke(CityProxy.isShowCastleFire);
        if (CityProxy.GetWallFireWorker() is { isBusy: true, ReachEndTime: false } fire && SiteOf(Record.getCastleBuilding()) is { } castle)
            Overlay.ShowCastleFire(castle.Building, castle.Position, fire.percent);
    }

    private void ShowWork(Worker job, Site site)
    {
        if (job.ReachEndTime)
        {
            RemoveBar(site, sleeps: true);
            RemoveAllianceHelp(job);
            return;
        }

        ShowBar(job, site.Building.type_id, site.Building.id, site.Slot);
        if (CanBeHelped(job))
            ShowAllianceHelp(job, site.Position);
    }

    private void ShowConstruction(Worker job)
    {
        if (job.buildingWorker is not { } work || SlotOf(work.slot) is not { } slot)
            return;
        ShowBar(job, work.b_type, work.b_id, slot);
        Overlay.ShowFree(slot.Node.Position, job, () => ShowAllianceHelp(job, slot.Node.Position), () => RemoveAllianceHelp(job));
    }

    private void ArrivalWork(Worker job)
    {
        if (!IsShown || !IsCollected(job) || WorkplaceOf(job) is not { } site)
            return;
        RemoveBar(site, sleeps: false);
        RemoveAllianceHelp(job);
        if (Overlay.HaveCollectFlag(site.Building) || job is { type: WorkerType.EQUIPMENT, equipWorker: null })
            return;

        Overlay.ShowResource(site.Building, site.Position, job.equipWorker?.equip_type ?? 0);
        if (Overlay.isRemoveCollectContains(site.Building.id))
            return;
        ShowFinishToaster(job);
        CircleMenuProxy.Instance.HideMenu(site.Slot.Id);
    }

    private static void ShowFinishToaster(Worker job)
    {
        if (job.IsTrainWorker)
            TroopProxy.Instance.ShowTrainFinishToaster(job.troopWorker!);
        else if (job.type == WorkerType.HOSPITAL)
            HospitalProxy.Instance.showHospitalFinishToaster(job.hospitalWorker?.troop_list.Values.Sum() ?? 0);
        else
            EquipProxy.Instance.showEquipFinishToaster(job.equipWorker!.equip_type);
    }

    private void FinishWork(Worker job)
    {
        // Help flags outlast a visit to the map, so they are taken down even from there.
        RemoveAllianceHelp(job);
        if (!IsShown)
            return;

        if (WorkplaceOf(job) is { } site)
            FinishOwnWork(job, site);
        else if (job.buildingWorker is { } work && SlotOf(work.slot) is { } slot)
            FinishConstruction(job, work, slot);
        else if (job.type == WorkerType.CASTLE_FIRE && SiteOf(Record.getCastleBuilding()) is { } castle)
        {
            DropFlag(castle);
            SetCastleSmoke(isFireRunning: false);
        }
    }

    private void FinishOwnWork(Worker job, Site site)
    {
        RemoveBar(site, sleeps: true);
        if (IsCollected(job))
            DropFlag(site);
        else
            CircleMenuProxy.Instance.HideMenu(site.Slot.Id);
    }

    private void FinishConstruction(Worker job, BuildingWorker work, Slot slot)
    {
        // A construction that was cancelled leaves nothing that could sleep.
        Overlay.RemoveProgressBar(work.b_type, slot.Node.Position, work.b_id, isShowBuildingSleep: !slot.isGround);
        Overlay.RemoveFreeFinal(job.id);
        CircleMenuProxy.Instance.HideMenu(slot.Id);
    }

    private void CancelWork(Worker job)
    {
        if (!(job.IsTrainWorker || job.type == WorkerType.EQUIPMENT) || WorkplaceOf(job) is not { } site)
            return;
        job.Idle();
        RemoveBar(site, sleeps: true);
    }

    // The client's clock runs a second ahead of the server's, so a job's time is up a moment before its end arrives: the bar then
    // stands full with no clock, rather than counting down to a clock of nothing.
    private void ShowBar(Worker job, int buildingType, long buildingId, Slot slot) => Overlay.ShowProgressBar(
        buildingType, job.Lefttime > 0 ? job.percent : 1, job.Lefttime > 0 ? Formatter.FormatTime(job.Lefttime) : "", job.workerico,
        slot.Node.Position, buildingId, (slot.Building as BuildingElement)?.lblLevel.Node.Parent);

    private void RemoveBar(Site site, bool sleeps) =>
        Overlay.RemoveProgressBar(site.Building.type_id, site.Position, site.Building.id, sleeps);

    private void ShowAllianceHelp(Worker job, Vector3 position)
    {
        if (AllianceHelpProxy.Instance.HaveSendHelp(job))
            RemoveAllianceHelp(job);
        else
            Overlay.ShowHelp(job, position);
    }

    private void RemoveAllianceHelp(Worker? job)
    {
        if (job is not null)
            Overlay.RemoveHelpFinal(job.id);
    }
}
