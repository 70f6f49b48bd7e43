namespace Zyr.Net;

// The watchtower, the embassy and the wall.
public partial class NetProxy
{
    public void OnGetWaterTowerMarchInfo(Action? callBack) => Send<ZyrServer.ReceiveWatcherTowerVO>(Cmd.WatchtowerList, [], reply =>
    {
        WatcherTowerProxy.Instapnce.Seed(reply.march_infos);
        callBack?.Invoke();
    });

    public void OnIgnoreWaterTowerState(Action? callBack) =>
        Send<ZyrServer.ReceiveWatcherTowerVO>(Cmd.WatchtowerIgnore, [], _ => callBack?.Invoke());

    public void RequestGetReinforceList() =>
        Send<ZyrServer.ApiEmbassyReinforceList>(Cmd.ReinforceList, [], CityProxy.Instance.SeedEmbassyReinforceList);

    public void OnFillUpDurability(long cityID, int gold, Action? callback)
    {
        if (!CanPay(gold))
        {
            return;
        }

        Send<ZyrServer.ReceiveFillUpDurability>(Cmd.WallFillDurability, new() { ["city_id"] = cityID, ["gold"] = gold }, reply =>
        {
            Seed(reply.city);
            SeedItems(reply.item);
            callback?.Invoke();
        });
    }

    public void OnFillUpDefense(long cityID, int gold, Action? callback, Action? error)
    {
        if (!CanPay(gold))
        {
            return;
        }

        Send1<ZyrServer.ReceiveFillUpDefense>(Cmd.WallFillDefense, new() { ["city_id"] = cityID, ["gold"] = gold }, reply =>
        {
            Seed(reply.city);
            SeedItems(reply.item);
            Seed(reply.player_resource);
            callback?.Invoke();
        }, onError: error);
    }

    public void OnRepairWall(long cityID, Action? callBack) =>
        Send<ZyrServer.ReceiveInitCityVO>(Cmd.WallRepair, new() { ["city_id"] = cityID }, city =>
        {
            CityProxy.Instance.SeedWall(city);
            callBack?.Invoke();
        });

    public void OnOutFire(long cityID, Action? callBack) =>
        Send<ZyrServer.WallOutFireVO>(Cmd.WallPutOutFire, new() { ["city_id"] = cityID }, reply =>
        {
            Seed(reply.player_resource);
            Seed(reply.job);
            Seed(reply.city);
            callBack?.Invoke();
        });
}
