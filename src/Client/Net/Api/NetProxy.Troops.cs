/*
 * Sends the orders that change the player's troops: presets, training, healing and dismissal.
 * Orders that cost gold pass CanPay first and send nothing when it fails. A reply's shared
 * sections go to SeedShared, then its troops, traps or wounded go to the city and hospital
 * proxies, and only after that do notifications, toasts and callbacks run, so that their listeners
 * read the new state. Timed orders name a worker by its id, and their collect or cancel call must
 * use the same id.
 */
namespace Zyr.Net;

// March presets, training, healing and dismissal.
public sealed partial class NetProxy
{
    public void GetTroopSettingsList(Action<ZyrServer.TroopSettingList>? callBack, NetIndicatorVO? vo) =>
        Send(new TroopPresetsRequest(), reply => callBack?.Invoke(reply), vo);

    public void SetTroopSettingsList(int pos, Dictionary<int, int> troops, Action<ZyrServer.TroopSettingList>? callBack) =>
        Send(new TroopPresetSaveRequest { pos = pos, troops = troops }, reply => callBack?.Invoke(reply));

    public void OnTrain(long workerId, int trainNum, TroopVO obj, Dictionary<string, long>? resources, NetIndicatorVO? vo)
    {
        // The wrapped dictionary must hold "gold" and "item_count": both are read by indexer here
        // and in BuysItems, which throws on a missing key.
        var bought = WrapResources(ref resources);
        if (!CanPay(bought["gold"]))
            return;

        TrainRequest request = new()
        {
            jw_id = workerId,
            troop_type = obj.type_id,
            troop_count = trainNum,
            resource = bought,
            buy_and_use = BuysItems(bought),
        };
        Send(request, reply =>
        {
            SeedShared(job: reply.job, items: reply.item, resources: reply.player_resource);
            Notify(DefaultNotication.WORKER_START);
        }, vo);
    }

    /// <summary>
    /// A given error action takes the place of the usual alert for an ordinary error, so the caller
    /// then has to tell the player itself.
    /// </summary>
    public void OnTrainCollect(long workerId, Action? callback, Action<ServerPacket.Error>? error) =>
        Send(new TrainCollectRequest { jw_id = workerId }, reply =>
        {
            SeedShared(job: reply.job, config: reply.player_config);
            SeedGarrison(reply.troops, reply.traps);
            callback?.Invoke();
        }, onError: error);

    public void OnInstantTrain(int trainNum, TroopVO obj, int gems, NetIndicatorVO? vo)
    {
        if (!CanPay(gems))
            return;

        Send(new TrainInstantlyRequest { troop_type = obj.type_id, troop_count = trainNum, gems = gems }, reply =>
        {
            SeedShared(items: reply.item, resources: reply.player_resource, config: reply.player_config);
            SeedGarrison(reply.troops, reply.traps);
            // The reply is not asked what was trained; the toast's worker is made up from the type
            // and count that were ordered.
            TroopProxy.Instance.ShowTrainFinishToaster(new TroopWorker { t_count = trainNum, t_type = obj.type_id });
        }, vo);
    }

    public void OnTrainCancel(long workerId) =>
        Send(new TrainCancelRequest { jw_id = workerId }, reply =>
        {
            // The times are zeroed before SeedShared hands the job on, so the city's worker is
            // seeded without a running time span. Swapping the two steps would seed the times the
            // server sent.
            if (reply.job is { } job)
                job.start_time = job.end_time = 0;
            SeedShared(job: reply.job, resources: reply.player_resource, config: reply.player_config);
            // Looked up after the seeding, so the notification carries the worker as the city now
            // holds it, or null when no worker has this id.
            var cancelled = CityProxy.Instance.GetTrainWorkers().FirstOrDefault(worker => worker.id == workerId);
            SendNotification(new WorkerNotication(WorkerNotication.WORKER_CANCEL, cancelled));
        });

    public void OnHeal(long workerID, List<HospitalTroopVO>? hospitalTroops, Dictionary<string, long>? resources, NetIndicatorVO? vo = null)
    {
        var bought = WrapResources(ref resources);
        // The list pattern needs at least one element, so both null and an empty list end here and
        // no request is sent.
        if (!CanPay(bought["gold"]) || hospitalTroops is not [_, ..])
            return;

        HealRequest request = new()
        {
            jw_id = workerID,
            cure_troops = CureTroops(hospitalTroops),
            resource = bought,
            buy_and_use = BuysItems(bought),
        };
        Send(request, reply =>
        {
            SeedShared(job: reply.job, items: reply.item, resources: reply.player_resource);
            HospitalProxy.Instance.SeedHospital(reply.hold_troops);
            Notify(DefaultNotication.WORKER_START);
        }, vo);
    }

    public void OnInstantHeal(List<HospitalTroopVO>? hospitalTroops, int gold, NetIndicatorVO? vo)
    {
        // The list is tested before the gold, so an order without wounded troops ends before
        // CanPay can open the purchase window.
        if (hospitalTroops is not [_, ..] || !CanPay(gold))
            return;

        Send(new HealInstantlyRequest { gems = gold, cure_troops = CureTroops(hospitalTroops) }, reply =>
        {
            SeedShared(items: reply.item, resources: reply.player_resource, config: reply.player_config);
            HospitalProxy.Instance.SeedHospital(reply.hold_troops);
            if (reply.troops is not null)
            {
                // The total has to be taken before SeedTroops replaces the numbers, as the toast
                // shows the difference: 1000 before and 1030 after gives 30 healed. A reply
                // without troops shows no toast.
                var before = CityProxy.Instance.getTotalCityTroop();
                CityProxy.Instance.SeedTroops(reply.troops);
                HospitalProxy.Instance.showHospitalFinishToaster(CityProxy.Instance.getTotalCityTroop() - before);
            }
        }, vo);
    }

    public void OnHospitalCollect(long workerId, Action? callback, Action<ServerPacket.Error>? error) =>
        Send(new HealCollectRequest { jw_id = workerId }, reply =>
        {
            SeedShared(job: reply.job, config: reply.player_config);
            CityProxy.Instance.SeedTroops(reply.troops);
            callback?.Invoke();
        }, onError: error);

    /// <param name="troop">The type and the count.</param>
    public void OnDismissTroopInCity(int[] troop)
    {
        // The array needs two elements, or the indexing throws. Copying them out lets the toast
        // show what was ordered even if the caller reuses the array before the reply comes.
        var (type, count) = (troop[0], troop[1]);
        Send(new DismissTroopsRequest { utype = type, ucount = count }, reply =>
        {
            SeedShared(resources: reply.player_resource, config: reply.player_config);
            SeedGarrison(reply.troops, reply.traps);
            TroopProxy.Instance.ShowDismissToaster(type, count);
        });
    }

    public void OnDismissTroopWounded(int utype, int ucount) => Send(
        new DismissWoundedRequest { utype = utype, ucount = ucount }, reply => HospitalProxy.Instance.SeedHospital(reply.hold_troops));

    /// <summary>
    /// The server gets a number as its flag: an item_count of 3 gives 1, while 0 gives 0.
    /// </summary>
    private static int BuysItems(Dictionary<string, long> bought) => bought["item_count"] > 0 ? 1 : 0;

    /// <summary>
    /// Leaves out types with nothing chosen: cure counts of 5 for type 1 and 0 for type 2 give only
    /// 1 → 5. Each type may appear once among those kept, since ToDictionary throws on a repeated
    /// key.
    /// </summary>
    private static Dictionary<int, int> CureTroops(List<HospitalTroopVO> wounded) =>
        wounded.Where(troop => troop.cure_count > 0).ToDictionary(troop => troop.type_id, troop => troop.cure_count);

    private static void SeedGarrison(Dictionary<string, int>? troops, Dictionary<string, int>? traps)
    {
        CityProxy.Instance.SeedTroops(troops);
        CityProxy.Instance.SeedTraps(traps);
    }
}
