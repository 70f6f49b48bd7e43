namespace Zyr.Net;

// March presets, training, healing and dismissal.
public sealed partial class NetProxy
{
    public void GetTroopSettingsList(Action<ZyrServer.TroopSettingList>? callBack, NetIndicatorVO? vo) =>
        Send<ZyrServer.TroopSettingList>(Cmd.TroopPresets, [], reply => callBack?.Invoke(reply), vo);

    public void SetTroopSettingsList(int pos, Dictionary<int, int> troops, Action<ZyrServer.TroopSettingList>? callBack) =>
        Send<ZyrServer.TroopSettingList>(
            Cmd.TroopPresetSave, new() { ["pos"] = pos, ["troops"] = troops }, reply => callBack?.Invoke(reply));

    public void OnTrain(long workerId, int trainNum, TroopVO obj, Dictionary<string, long>? resources, NetIndicatorVO? vo)
    {
        var bought = WrapResources(ref resources);
        if (!CanPay(bought["gold"]))
            return;

        var args = WithBought(new() { ["jw_id"] = workerId, ["troop_type"] = obj.type_id, ["troop_count"] = trainNum }, bought);
        Send<ZyrServer.ReceiveTrainVO>(Cmd.Train, args, reply =>
        {
            Seed(reply.player_resource);
            SeedItems(reply.item);
            Seed(reply.job);
            Notify(DefaultNotication.WORKER_START);
        }, vo);
    }

    public void OnTrainCollect(long workerId, Action? callback, Action<ServerPacket.Error>? error) =>
        Send<ZyrServer.ReceiveTrainCollectVO>(Cmd.TrainCollect, new() { ["jw_id"] = workerId }, reply =>
        {
            Seed(reply.job);
            SeedGarrison(reply.troops, reply.traps);
            Seed(reply.player_config);
            callback?.Invoke();
        }, onError: error);

    public void OnInstantTrain(int trainNum, TroopVO obj, int gems, NetIndicatorVO? vo)
    {
        if (!CanPay(gems))
            return;

        Dictionary<string, object> args = new() { ["troop_type"] = obj.type_id, ["troop_count"] = trainNum, ["gems"] = gems };
        Send<ZyrServer.ReceiveInstantTrainVO>(Cmd.TrainInstantly, args, reply =>
        {
            SeedGarrison(reply.troops, reply.traps);
            Seed(reply.player_config);
            Seed(reply.player_resource);
            SeedItems(reply.item);
            TroopProxy.Instance.ShowTrainFinishToaster(new TroopWorker { t_count = trainNum, t_type = obj.type_id });
        }, vo);
    }

    public void OnTrainCancel(long workerId) =>
        Send<ZyrServer.ReceiveTrainCancelVO>(Cmd.TrainCancel, new() { ["jw_id"] = workerId }, reply =>
        {
            if (reply.job is { } job)
                job.start_time = job.end_time = 0;
            Seed(reply.job);
            Seed(reply.player_config);
            Seed(reply.player_resource);
            var cancelled = CityProxy.Instance.GetTrainWorkers().FirstOrDefault(worker => worker.id == workerId);
            SendNotification(new WorkerNotication("cancelWorker", cancelled));
        });

    public void OnHeal(long workerID, List<HospitalTroopVO>? hospitalTroops, Dictionary<string, long>? resources)
    {
        var bought = WrapResources(ref resources);
        if (!CanPay(bought["gold"]) || hospitalTroops is not [_, ..])
            return;

        var args = WithBought(new() { ["jw_id"] = workerID, ["cure_troops"] = CureTroops(hospitalTroops) }, bought);
        Send<ZyrServer.ReceiveHealTroopVO>(Cmd.Heal, args, reply =>
        {
            Seed(reply.player_resource);
            SeedItems(reply.item);
            Seed(reply.job);
            HospitalProxy.Instance.SeedHospital(reply.hold_troops);
            Notify(DefaultNotication.WORKER_START);
        });
    }

    public void OnInstantHeal(List<HospitalTroopVO>? hospitalTroops, int gold, NetIndicatorVO? vo)
    {
        if (hospitalTroops is not [_, ..] || !CanPay(gold))
            return;

        Dictionary<string, object> args = new() { ["gems"] = gold, ["cure_troops"] = CureTroops(hospitalTroops) };
        Send<ZyrServer.ReceiveInstantHealTroopVO>(Cmd.HealInstantly, args, reply =>
        {
            Seed(reply.player_resource);
            HospitalProxy.Instance.SeedHospital(reply.hold_troops);
            SeedItems(reply.item);
            if (reply.troops is not null)
            {
                var before = CityProxy.Instance.getTotalCityTroop();
                CityProxy.Instance.SeedTroops(reply.troops);
                HospitalProxy.Instance.showHospitalFinishToaster(CityProxy.Instance.getTotalCityTroop() - before);
            }

            Seed(reply.player_config);
        }, vo);
    }

    public void OnHospitalCollect(long workerId, Action? callback, Action<ServerPacket.Error>? error) =>
        Send<ZyrServer.ReceiveHospitalCollectVO>(Cmd.HealCollect, new() { ["jw_id"] = workerId }, reply =>
        {
            CityProxy.Instance.SeedTroops(reply.troops);
            Seed(reply.job);
            Seed(reply.player_config);
            callback?.Invoke();
        }, onError: error);

    /// <param name="troop">The type and the count.</param>
    public void OnDismissTroopInCity(int[] troop)
    {
        var (type, count) = (troop[0], troop[1]);
        Send<ZyrServer.ReceiveDismissTroopInCityVO>(Cmd.DismissTroops, new() { ["utype"] = type, ["ucount"] = count }, reply =>
        {
            SeedGarrison(reply.troops, reply.traps);
            Seed(reply.player_resource);
            Seed(reply.player_config);
            TroopProxy.Instance.ShowDismissToaster(type, count);
        });
    }

    public void OnDismissTroopWounded(int utype, int ucount) => Send<ZyrServer.ReceiveDismissTroopWoundedVO>(
        Cmd.DismissWounded, new() { ["utype"] = utype, ["ucount"] = ucount },
        reply => HospitalProxy.Instance.SeedHospital(reply.hold_troops));

    private static Dictionary<string, object> WithBought(Dictionary<string, object> args, Dictionary<string, long> bought) =>
        new(args) { ["resource"] = bought, ["buy_and_use"] = bought["item_count"] > 0 ? 1 : 0 };

    private static Dictionary<string, int> CureTroops(List<HospitalTroopVO> wounded) =>
        wounded.Where(troop => troop.cure_count > 0).ToDictionary(troop => $"{troop.type_id}", troop => troop.cure_count);

    private static void SeedGarrison(Dictionary<string, int>? troops, Dictionary<string, int>? traps)
    {
        CityProxy.Instance.SeedTroops(troops);
        CityProxy.Instance.SeedTraps(traps);
    }
}
