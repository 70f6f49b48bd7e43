namespace Zyr.Net;

// What an alliance offers its members: titles, help, tips, the store and gifts.
public sealed partial class NetProxy
{
    public void AppointAllianceTitle(long pid, int title) =>
        ChangeTitles(Cmd.AllianceAppoint, new() { ["title"] = title, ["target_id"] = pid }, "toaster.appoint.success");

    public void CancelAllianceTitle(long pid) => ChangeTitles(Cmd.AllianceDepose, new() { ["target_id"] = pid }, "toaster.depose.success");

    /// <summary>Asks the alliance to help with a job of any kind.</summary>
    public void RequestTimeQuestHelp(long workerId, long allianceId, Action? callback, Action? errorCallback) =>
        Send<ZyrServer.ReceiveAllianceHelpVO>(Cmd.AllianceAskHelp, new() { ["job_id"] = workerId, ["alliance_id"] = allianceId }, reply =>
        {
            Seed(reply.job);
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.alliancehelp.requesthelp"), AllianceHelpProxy.ToastIcon, 0);
            callback?.Invoke();
        }, onError: _ => errorCallback?.Invoke());

    public void HelpAllianceMembers(long job_id, Action callBack, Action? onError = null) =>
        Send1<ZyrServer.ReceiveAllianceHelpListVO>(Cmd.AllianceHelp, new() { ["job_id"] = job_id }, _ => callBack(), onError: onError);

    public void GetAllianceHelpList(long allianceId, Action<ZyrServer.ReceiveAllianceHelpListVO> callBack) =>
        Send(Cmd.AllianceHelpList, OfAlliance(allianceId), callBack);

    public void HelpAll(long allianceId, Action callBack, Action? onError = null) =>
        Send1<ZyrServer.ServerResponseVO>(Cmd.AllianceHelpAll, OfAlliance(allianceId), _ => callBack(), onError: onError);

    public void GetTipList(long allianceId) => Send<ZyrServer.AllianceTipListVO>(
        Cmd.AllianceTips, OfAlliance(allianceId), reply => AllianceTipProxy.Instance.SeedAllianceTip(reply.tip_list));

    public void GetAllianceStoreList(long allianceId, Action<List<ZyrServer.ApiShopItemVO>?>? callBack) =>
        Send<ZyrServer.ReceiveAllianceStoreListVO>(Cmd.AllianceStoreStock, OfAlliance(allianceId), reply => callBack?.Invoke(reply.list));

    public void BuyAllianceShopItem(long allianceId, int itemId, int count, int point, Action? callBack) =>
        Send<ZyrServer.ReceiveAllianceStoreBuyVO>(Cmd.AllianceStoreBuy, StoreOrder(allianceId, itemId, count, point), reply =>
        {
            Seed(reply.player_config);
            SeedItems(reply.item);
            callBack?.Invoke();
        });

    public void BuyCatalogToAllianceShop(long allianceId, int itemId, int count, int point, Action? callBack) =>
        Send<ZyrServer.ReceiveAllianceCataLogBuyVO>(Cmd.AllianceStoreRestock, StoreOrder(allianceId, itemId, count, point), reply =>
        {
            Seed(reply.alliance);
            callBack?.Invoke();
        });

    /// <summary>A refusal calls back with no list.</summary>
    public void GetAllianceStoreTotalHistoryList(long allianceId, Action<List<ZyrServer.ApiAllianceShopVO>?> callback) =>
        Send<ZyrServer.ReceiveAllianceShopPointListVO>(
            Cmd.AllianceStoreTotals, OfAlliance(allianceId), reply => callback(reply.list), onError: _ => callback(null));

    public void GetAllianceStoreBuyHistoryList(long allianceId, Action<List<ZyrServer.ApiAllianceShopBuyVO>?> callback) =>
        Send<ZyrServer.ReceiveAllianceShopBuyListVO>(Cmd.AllianceStorePurchases, OfAlliance(allianceId), reply => callback(reply.list));

    public void OnGetAllianceGiftList(Action<List<ZyrServer.ApiAllianceGiftVO>?> callBack) =>
        Send<ZyrServer.ReceiveAllianceGiftVO>(Cmd.AllianceGifts, [], reply => callBack(reply.list));

    /// <summary>Calls back before the bag changes, so that the caller can work out what was gained.</summary>
    public void OnOpenAllianceGift(long id, Action<ZyrServer.ReceiveOpenAllianceGiftVO> callBack, Action<List<long[]>>? resourceBack) =>
        Send<ZyrServer.ReceiveOpenAllianceGiftVO>(Cmd.AllianceGiftOpen, new() { ["id"] = id }, reply =>
        {
            Seed(reply.player_config);
            Seed(reply.alliance);
            callBack(reply);
            if (reply.equip_list is not null) EquipProxy.Instance.ChangePlayerEquip(reply.equip_list);
            SeedItems(reply.inventory);
            SeedGiftResources(reply.player_resource, resourceBack);
        });

    /// <summary>Calls back with how many of each item were gained.</summary>
    public void OnOpenAllAllianceGift(Action<Dictionary<string, int>>? callBack, Action<List<long[]>>? resourceBack) =>
        Send<ZyrServer.ReceiveOpenAllAllianceGiftVO>(Cmd.AllianceGiftOpenAll, [], reply =>
        {
            Seed(reply.player_config);
            SeedGiftResources(reply.player_resource, resourceBack);
            Seed(reply.alliance);
            if (reply.equip_list is not null) EquipProxy.Instance.ChangePlayerEquip(reply.equip_list);
            callBack?.Invoke(GameRewardsProxy.Instance.GetChangeRewards(reply.inventory));
            SeedItems(reply.inventory);
        });

    public void OnClearAllianceGift(long id, Action<object?> callBack) =>
        Send<ZyrServer.ReceiveClearAllianceGiftVO>(Cmd.AllianceGiftClear, new() { ["id"] = id }, reply => callBack(reply.del_list));

    public void OnClearAllAllianceGift(Action<object?> callBack) =>
        Send<ZyrServer.ReceiveClearAllianceGiftVO>(Cmd.AllianceGiftClearAll, [], reply => callBack(reply.del_list));

    public void RequestAllianceDonateRankList(int type) => Send<ZyrServer.AllianceDonateRankServerListVO>(
        Cmd.AllianceDonateRanking, new() { ["type"] = type, ["aid"] = PlayerProxy.Instance.allianceID },
        reply => SendNotification(new AllianceDonateRankNotication(reply.contribute_leaderboard)));

    /// <summary>Tells the server that a rally's notice has been shown.</summary>
    public void ClearNotify(string rallyType) =>
        Send<ZyrServer.ServerResponseVO>(Cmd.ClearNotify, new() { ["notify_id"] = rallyType }, _ => { });

    private static Dictionary<string, object> StoreOrder(long allianceId, int itemId, int count, int point) =>
        new(OfAlliance(allianceId)) { ["item"] = itemId, ["count"] = count, ["point"] = point };

    private static void ChangeTitles(int cmd, Dictionary<string, object> args, string toast) =>
        Send<ZyrServer.AllianceTitlesVO>(cmd, args, reply =>
        {
            AllianceProxy.Instance.alliance.SeedTitleList(reply.title_list);
            Toast(toast);
            Notify(DefaultNotication.UPDATE_ALLIANCE_TITLES);
        });

    private static void SeedGiftResources(ZyrServer.ApiResourceVO? resources, Action<List<long[]>>? resourceBack)
    {
        if (resources is null) return;

        Seed(resources);
        resourceBack?.Invoke(PlayerProxy.Instance.GetDiffResources());
    }
}
