/*
 * Sends requests for alliance services and routes each kind of reply to where it is needed. Lists
 * for a window, such as store stock, histories and gifts, go to the caller and are not kept here,
 * while titles, tips, items, resources and alliance data are stored in the singleton proxies.
 * ChangeTitles and SeedGiftResources hold the steps that several methods share. In the gift
 * methods the order of steps matters, because gains are worked out by comparing the reply with
 * what the proxies still hold.
 */
namespace Zyr.Net;

// What an alliance offers its members: titles, help, tips, the store and gifts.
public sealed partial class NetProxy
{
    /// <summary>
    /// Appointing and deposing answer with the same titles reply, so ChangeTitles handles both and
    /// only the request and the toast differ.
    /// </summary>
    public void AppointAllianceTitle(long pid, int title) =>
        ChangeTitles(new AllianceAppointRequest { title = title, target_id = pid }, "toaster.appoint.success");

    public void CancelAllianceTitle(long pid) => ChangeTitles(new AllianceDeposeRequest { target_id = pid }, "toaster.depose.success");

    /// <summary>Asks the alliance to help with a job of any kind. Without an error callback a refusal shows its alert.</summary>
    public void RequestTimeQuestHelp(long workerId, long allianceId, Action? callback, Action? errorCallback, NetIndicatorVO? vo = null) =>
        Send(new AllianceAskHelpRequest { job_id = workerId, alliance_id = allianceId }, reply =>
        {
            SeedShared(job: reply.job);
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.alliancehelp.requesthelp"), AllianceHelpProxy.ToastIcon, 0);
            // The wrapper is built only when errorCallback exists. A lambda passed in every case
            // would count as a handler, and the refusal's alert would no longer show.
            callback?.Invoke();
        }, vo, onError: errorCallback is null ? null : _ => errorCallback());

    /// <summary>
    /// The reply's content is dropped and no proxy is updated, so callBack has to bring the
    /// caller's own list up to date. HelpAll works the same way.
    /// </summary>
    public void HelpAllianceMembers(long job_id, Action callBack, Action? onError = null) =>
        Send1(new AllianceHelpRequest { job_id = job_id }, _ => callBack(), onError: onError);

    public void GetAllianceHelpList(long allianceId, Action<ZyrServer.ReceiveAllianceHelpListVO> callBack) =>
        Send(new AllianceHelpListRequest { alliance_id = allianceId }, callBack);

    public void HelpAll(long allianceId, Action callBack, Action? onError = null) =>
        Send1(new AllianceHelpAllRequest { alliance_id = allianceId }, _ => callBack(), onError: onError);

    public void GetTipList(long allianceId) =>
        Send(new AllianceTipsRequest { alliance_id = allianceId }, reply => AllianceTipProxy.Instance.SeedAllianceTip(reply.tip_list));

    public void GetAllianceStoreList(long allianceId, Action<List<ZyrServer.ApiShopItemVO>?>? callBack) =>
        Send(new AllianceStoreStockRequest { alliance_id = allianceId }, reply => callBack?.Invoke(reply.list));

    public void BuyAllianceShopItem(long allianceId, int itemId, int count, int point, Action? callBack) =>
        Send(new AllianceStoreBuyRequest { alliance_id = allianceId, item = itemId, count = count, point = point }, reply =>
        {
            // Buying changes the player's items and config, whereas restocking below changes the
            // alliance, so the two replies seed different state.
            SeedShared(items: reply.item, config: reply.player_config);
            callBack?.Invoke();
        });

    public void BuyCatalogToAllianceShop(long allianceId, int itemId, int count, int point, Action? callBack) =>
        Send(new AllianceStoreRestockRequest { alliance_id = allianceId, item = itemId, count = count, point = point }, reply =>
        {
            Seed(reply.alliance);
            callBack?.Invoke();
        });

    /// <summary>A refusal calls back with no list.</summary>
    public void GetAllianceStoreTotalHistoryList(long allianceId, Action<List<ZyrServer.ApiAllianceShopVO>?> callback) =>
        Send(new AllianceStoreTotalsRequest { alliance_id = allianceId }, reply => callback(reply.list), onError: _ => callback(null));

    /// <inheritdoc cref="GetAllianceStoreTotalHistoryList"/>
    public void GetAllianceStoreBuyHistoryList(long allianceId, Action<List<ZyrServer.ApiAllianceShopBuyVO>?> callback) =>
        Send(new AllianceStorePurchasesRequest { alliance_id = allianceId }, reply => callback(reply.list), onError: _ => callback(null));

    /// <summary>
    /// The list may be null and is passed on as it came. Unlike the two history requests, this one
    /// gives no error handler, so a refusal does not reach callBack.
    /// </summary>
    public void OnGetAllianceGiftList(Action<List<ZyrServer.ApiAllianceGiftVO>?> callBack) =>
        Send(new AllianceGiftsRequest(), reply => callBack(reply.list));

    /// <summary>Calls back before the bag changes, so that the caller can work out what was gained.</summary>
    public void OnOpenAllianceGift(long id, Action<ZyrServer.ReceiveOpenAllianceGiftVO> callBack, Action<List<long[]>>? resourceBack) =>
        Send(new AllianceGiftOpenRequest { id = id }, reply =>
        {
            Seed(reply.player_config);
            Seed(reply.alliance);
            // Config and alliance are already new at this point, but equipment, items and
            // resources are still old. Moving this call below the seeding would leave the caller
            // nothing to compare the reply with.
            callBack(reply);
            if (reply.equip_list is not null) EquipProxy.Instance.ChangePlayerEquip(reply.equip_list);
            SeedShared(items: reply.inventory);
            SeedGiftResources(reply.player_resource, resourceBack);
        });

    /// <summary>Calls back with how many of each item were gained.</summary>
    public void OnOpenAllAllianceGift(Action<Dictionary<string, int>>? callBack, Action<List<long[]>>? resourceBack) =>
        Send(new AllianceGiftOpenAllRequest(), reply =>
        {
            SeedShared(config: reply.player_config);
            SeedGiftResources(reply.player_resource, resourceBack);
            Seed(reply.alliance);
            if (reply.equip_list is not null) EquipProxy.Instance.ChangePlayerEquip(reply.equip_list);
            // Must run before the inventory is seeded. If the bag holds 5 of an item and the reply
            // says 8, the gain is 3; after seeding both would say 8 and the gain would be lost.
            callBack?.Invoke(GameRewardsProxy.Instance.GetChangeRewards(reply.inventory));
            SeedShared(items: reply.inventory);
        });

    public void OnClearAllianceGift(long id, Action<object?> callBack) =>
        Send(new AllianceGiftClearRequest { id = id }, reply => callBack(reply.del_list));

    public void OnClearAllAllianceGift(Action<object?> callBack) =>
        Send(new AllianceGiftClearAllRequest(), reply => callBack(reply.del_list));

    /// <summary>
    /// Takes the alliance from PlayerProxy at the time of the call and has no callback: the ranking
    /// reaches its listeners only as a notification.
    /// </summary>
    public void RequestAllianceDonateRankList(int type) => Send(
        new AllianceDonateRankingRequest { type = type, aid = PlayerProxy.Instance.allianceID },
        reply => SendNotification(new AllianceDonateRankNotication(reply.contribute_leaderboard)));

    /// <summary>Tells the server that a rally's notice has been shown.</summary>
    public void ClearNotify(string rallyType) =>
        Send(new ClearNotifyRequest { notify_id = rallyType }, _ => { });

    /// <summary>
    /// The new titles are stored before the notice goes out, so that a listener redrawing on
    /// UPDATE_ALLIANCE_TITLES reads the new list.
    /// </summary>
    private static void ChangeTitles(IRequest<ZyrServer.AllianceTitlesVO> request, string toast) =>
        Send(request, reply =>
        {
            AllianceProxy.Instance.alliance.SeedTitleList(reply.title_list);
            Toast(toast);
            Notify(DefaultNotication.UPDATE_ALLIANCE_TITLES);
        });

    /// <summary>
    /// The difference is asked for after seeding, so it covers this reply. With null resources
    /// nothing is seeded and resourceBack is not called, so a caller must not wait for it as a sign
    /// that the gift was opened.
    /// </summary>
    private static void SeedGiftResources(ZyrServer.ApiResourceVO? resources, Action<List<long[]>>? resourceBack)
    {
        if (resources is null) return;

        Seed(resources);
        resourceBack?.Invoke(PlayerProxy.Instance.GetDiffResources());
    }
}
