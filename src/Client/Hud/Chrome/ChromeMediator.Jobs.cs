/*
 * Answers taps on the builder buttons and march bars, and keeps both in step with the workers that
 * Town holds. A march bar's button recalls the march, opens its rally or offers speed-ups,
 * depending on the march's sub type, while a tap on the bar itself leads to the march on the map.
 * DoingWork and FinishWork run from the worker notices and refresh the bars.
 */
using static Zyr.Contracts.MarchSubType;

namespace Zyr.Hud;

// The builders' buttons and the march bars.
public sealed partial class ChromeMediator
{
    private static void OnWorkerBarButtonClickHandler(WorkerBar bar)
    {
        var job = bar.worker;
        // The recall case must stay ahead of the range at the end, which would otherwise claim any
        // of its types that lie between the bounds. A RALLY_STARTUP or RALLY_RESIDE job without a
        // marchWorker matches no case, and its button does nothing.
        switch ((MarchSubType)job.sub_type, job.marchWorker)
        {
            case (GATHER or RESIDE or REINFORCE_RESIDE, _):
                ZyrAlert.Ask(I18n.T("alert.notice.callback"), () => Recall(bar));
                break;
            case (RALLY_STARTUP, { } march):
                OpenRally(rally => rally.d_obj_id == march.target_objid, job.start_time, job.end_time);
                break;
            case (RALLY_RESIDE, { } march):
                OpenRally(rally => rally.a_city_id == march.target_objid, march.rally_start_time, march.rally_end_time);
                break;
            // Speed-ups must act on the rally's job and not on this march, so a bare Worker
            // carrying just that id is handed over.
            case (RALLY_ATTACK_SLAVE, { } march):
                OfferSpeedUps(new Worker { id = march.rally_job_id });
                break;
            // Relies on the numeric order of MarchSubType: a value added between the two bounds
            // gets speed-ups without any change here.
            case ( >= ATTACK and <= BUILD_FOG_TOWER and not (RALLY_STARTUP or RALLY_RESIDE), _):
                OfferSpeedUps(job);
                break;
        }
    }

    private static void Recall(WorkerBar bar)
    {
        // Blocks a second recall while the first is under way. Release is passed for both
        // callbacks, so either one frees the button.
        bar.btn.IsUsable = false;
        Server.OnMarchCallBack(bar.worker, 0, 0, 0, Release, Release);

        void Release() => bar.btn.IsUsable = true;
    }

    private static void OpenRally(Predicate<ZyrServer.RallyAttackVO> isAtTarget, int start, int end)
    {
        var rallies = AllianceProxy.Instance.RallyListResponse?.rally_attack;
        // The target must match and both times must be equal: a job from 100 to 400 doesn't find a
        // rally from 100 to 500. The list may be null, as UpdateAllianceChange clears it, and then
        // no window opens.
        if (rallies?.Find(rally => isAtTarget(rally) && rally.a_rally_start == start && rally.a_rally_end == end) is not { } found)
            return;
        var war = new AllianceWarAttackItemVO();
        war.Seed(found);
        Open(WindowID.ALLIANCEWARRALLYVIEW_DIALOG, AllianceWarRallyView.Content, war);
    }

    private static void OfferSpeedUps(Worker job) => OfferItems(new GetAndUseItemData(ItemProxy.Instance.getMarchSpeedUpItem(), job));

    private static void OfferItems(GetAndUseItemData items) => QuickWindow.instance.Show(GetAndUseItemWindow.Content, items);

    private void OnWorkerBarClickHandler(Worker job)
    {
        if (job.marchWorker is not { } march)
            return;
        if (MapProxy.Instance.HasMarchLine(job))
            SendNotification(new ClickMarchLineNotication(job));
        else
            GoTo(march.end_x, march.end_y);
    }

    private void OnFreeBuilderWorkerHandler(Worker? job)
    {
        // A missing or idle builder leads to the building helper. With a free time of 300, a job
        // with 300 left is finished free, while one with 301 left leads to its slot.
        if (job is not { isBusy: true })
            HelperProxy.Instance.Goto(HelperConstants.BUILDING);
        else if (job.Lefttime <= Town.getBuildingFreeTime())
            Town.PressFreeJob(job);
        else
            SendNotification(new GotoSlotNotication(job.buildingWorker!.slot));
    }

    private void OnPayBuilderWorkerHandler(Worker? job)
    {
        if (job is not null)
            OnFreeBuilderWorkerHandler(job);
        else if (ItemProxy.Instance.hasPlayerItemByType(ItemTypeConstants.SECOND_QUEUE))
            OfferItems(ItemProxy.Instance.getSecondBuildingJobItemData());
        else
            PaymentProxy.Instance.ShowPaymentView();
    }

    private void DoingWork()
    {
        UpdateMarches();
        Town.GetBusyBuildWorkers().ForEach(View.UpdateBuildingWorker);
    }

    /// <summary>Keeps the table of marches in step, and tells of each march that has just been given a row in it.</summary>
    private void UpdateMarches()
    {
        foreach (var job in View.UpdateMarch(Town.GetMarchWorkers()))
            SendNotification(new MarchTableNotification(job, () => View.MarchTableCover));
    }

    private void FinishWork(WorkerNotication notice)
    {
        if (notice.worker is { type: WorkerType.MARCH } march)
        {
            UpdateMarches();
            View.RemoveMarch(march.uid);
        }
        else if (notice.worker is { type: WorkerType.BUILDING } job)
        {
            Town.RemoveFreeJob(job);
        }
    }

    private void OnActivePayBuilder(WorkerNotication notice) => Column.payBuildingWorker.ActivePayWorker(notice.worker, play: true);
}
