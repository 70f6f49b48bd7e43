/*
 * Sends the requests for incoming marches, reinforcements and the wall, and stores the replies in
 * the watchtower and city proxies or through SeedShared. Callbacks run once the reply is stored.
 * The two fill-up methods check the gold first.
 */
namespace Zyr.Net;

// The watchtower, the embassy and the wall.
public partial class NetProxy
{
    public void OnGetWaterTowerMarchInfo(Action? callBack) => Send(new WatchtowerListRequest(), reply =>
    {
        WatcherTowerProxy.Instapnce.Seed(reply.march_infos);
        callBack?.Invoke();
    });

    public void OnIgnoreWaterTowerState(Action? callBack) =>
        Send(new WatchtowerIgnoreRequest(), _ => callBack?.Invoke());

    /// <summary>
    /// The whole reply goes to the city proxy. There is no callback, so a view has to read the list
    /// from that proxy.
    /// </summary>
    public void RequestGetReinforceList() =>
        Send(new ReinforceListRequest(), CityProxy.Instance.SeedEmbassyReinforceList);

    public void OnFillUpDurability(long cityID, int gold, Action? callback)
    {
        // When the player cannot pay, the method ends here: no request is sent and callback does
        // not run.
        if (!CanPay(gold))
        {
            return;
        }

        Send(new WallFillDurabilityRequest { city_id = cityID, gold = gold }, reply =>
        {
            SeedShared(reply.city, items: reply.item);
            callback?.Invoke();
        });
    }

    public void OnFillUpDefense(long cityID, int gold, Action? callback, Action? error)
    {
        // A failed check returns without calling error either, so a caller must not start a wait
        // that only callback or error ends.
        if (!CanPay(gold))
        {
            return;
        }

        Send1(new WallFillDefenseRequest { city_id = cityID, gold = gold }, reply =>
        {
            SeedShared(reply.city, items: reply.item, resources: reply.player_resource);
            callback?.Invoke();
        }, onError: error);
    }

    public void OnRepairWall(long cityID, Action? callBack) =>
        Send(new WallRepairRequest { city_id = cityID }, city =>
        {
            // The reply itself is the wall's data, so it is handed over whole and does not pass
            // through SeedShared.
            CityProxy.Instance.SeedWall(city);
            callBack?.Invoke();
        });

    public void OnOutFire(long cityID, Action? callBack, NetIndicatorVO? vo = null) =>
        Send(new WallPutOutFireRequest { city_id = cityID }, reply =>
        {
            SeedShared(reply.city, job: reply.job, resources: reply.player_resource);
            callBack?.Invoke();
        }, vo);
}
