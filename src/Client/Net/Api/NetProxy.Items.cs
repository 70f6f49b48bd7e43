/*
 * Asks the server to use, buy or refresh items and copies what the reply holds into the client's
 * shared state. Both ways of using an item meet in SendItemUse, whose reply goes through
 * ReceiveUseItem, while the peddler's three calls end in SeedPeddler. Handlers store the new state
 * first and call the caller back last, so that a callback can read the proxies. Item use and store
 * purchases are wrapped in Guarded, which keeps the callback even when storing fails; the
 * peddler's calls run unwrapped.
 */
namespace Zyr.Net;

// Using and buying items, from the store and from the city's peddler.
public sealed partial class NetProxy
{
    public void InitItems() => Send(new InitItemsRequest(), reply => SeedShared(items: reply.inventory));

    /// <param name="index">The chosen entry of a choice box, counted from 1.</param>
    public void OnUseItem(int itemId, int count, Action? callback, Action? error, object? index = null) =>
        SendItemUse(new ItemUseRequest { item_id = itemId, item_count = count, index = Choice(itemId, index) }, callback, error);

    /// <summary>
    /// Choice decides which index goes out: a boxed int 2 for a choice box is sent as 2, while the
    /// same 2 for another item, or a 2 boxed as a long or a string, becomes null.
    /// </summary>
    public void OnBuyAndUseItem(int itemId, int count, Action? callback, Action? error, object? index = null) =>
        SendItemUse(new ItemBuyAndUseRequest { item_id = itemId, item_count = count, index = Choice(itemId, index) }, callback, error);

    public void OnBuyItem(int itemId, int count, Action? callback, Action? error) =>
        Send1(
            new ItemBuyRequest { item_id = itemId, item_count = count },
            Guarded<ZyrServer.ReceiveBuyItemVO>(reply => SeedShared(items: reply.item, resources: reply.player_resource), callback),
            onError: error);

    /// <summary>
    /// Runs inside Guarded when SendItemUse made the request: if a step throws, the steps before it
    /// stay applied, the later ones are skipped, and the caller is still called back. A null reply
    /// changes nothing.
    /// </summary>
    public void ReceiveUseItem(ZyrServer.ReceiveUseItemVO? reply)
    {
        if (reply is null)
            return;

        SeedShared(job: reply.job, items: reply.item, resources: reply.player_resource, config: reply.player_config);
        BuffProxy.Instance.SeedPlayerBuff(reply.player_buff);
        if (reply.player_wish is not null)
            WishingTreeProxy.Instance.Seed(reply.player_wish, 0);
        if (reply.rewards is not null)
        {
            // The chest view is told before SeedRewards applies the rewards, so keep this order.
            GameRewardsProxy.Instance.NotifyChestObtainView(reply.rewards);
            GameRewardsProxy.Instance.SeedRewards(reply.rewards);
        }

        SeedItems(reply.inventory);
        // UnchangedCount marks a reply without a new sword count; the small game and the listeners
        // to resources are then left alone.
        if (reply.swords != UnchangedCount)
        {
            SmallGameProxy.Instance.SeedMonsterInfo(null, null, reply.swords, UnchangedCount);
            Notify(DefaultNotication.RESOURCE_CHANGE);
        }

        if (reply.chip_balance > 0)
            SendNotification(new ChipBalanceNotification(reply.chip_balance));
    }

    public void GetPeddlerItems(Action<ZyrServer.GetPeddlerItemsVO>? callback, Action? error, NetIndicatorVO? vo) =>
        Send1(new PeddlerOffersRequest(), reply =>
        {
            // Set before SeedPeddler notifies, so that whoever listens to the peddler's flag reads
            // the new time.
            CityProxy.Instance.nextRefreshTime = reply.time_limit_shop!.next_refresh_time;
            SeedPeddler(reply.time_limit_shop);
            callback?.Invoke(reply);
        }, vo, error);

    /// <param name="pos">Where on the screen the rewards start their flight.</param>
    public void BuyPeddlerItem(int id, Vector3 pos, Action<ZyrServer.BuyPeddlerItemVO>? callback, Action? error) =>
        Send1(new PeddlerBuyRequest { item_id = id }, reply =>
        {
            if (reply.rewards is not null)
                SeedPeddlerRewards(reply.rewards, pos);
            SeedPeddler(reply.time_limit_shop!);
            callback?.Invoke(reply);
        }, onError: error);

    public void RefreshPeddlerItems(Action<ZyrServer.RefreshPeddlerItemsVO>? callback, Action? error) =>
        Send1(new PeddlerRefreshRequest(), reply =>
        {
            // Resources are stored before SeedPeddler notifies, so listeners see the balance after
            // the refresh.
            SeedShared(resources: reply.player_resource);
            SeedPeddler(reply.time_limit_shop!);
            callback?.Invoke(reply);
        }, onError: error);

    /// <summary>The item is spent whether or not the reply can be applied, so the caller hears of it either way.</summary>
    private static Action<T> Guarded<T>(Action<T> apply, Action? callback) => reply =>
    {
        try
        {
            apply(reply);
        }
        catch (Exception failure)
        {
            Log.Error($"{typeof(T).Name} could not be read: {failure.Message}");
        }

        // Stands outside the try: a failure in apply is logged and still leads here, but an
        // exception from the callback itself is not caught.
        callback?.Invoke();
    };

    private static void SeedPeddler(ZyrServer.TimeLimitShop shop)
    {
        CityProxy.Instance.peddlerRefreshCount = shop.gold_refresh_count;
        Notify(DefaultNotication.UPDATE_CITY_PEDDLER_FLAG);
    }

    private void SendItemUse(IRequest<ZyrServer.ReceiveUseItemVO> request, Action? callback, Action? error) =>
        Send1(request, Guarded<ZyrServer.ReceiveUseItemVO>(ReceiveUseItem, callback), onError: error);

    /// <summary>The entry chosen from a choice box; other items send none.</summary>
    private static int? Choice(int itemId, object? index) =>
        index is int choice && ItemProxy.Instance.getGdsItemVO(itemId) is { IsChooseBox: true } ? choice : null;

    private void SeedPeddlerRewards(ZyrServer.ApiReceiveRewardsVO rewards, Vector3 from)
    {
        if (rewards.inventory is not null)
        {
            // The gains have to be worked out before SeedRewards, as afterwards the holdings would
            // already include them.
            var gains = GameRewardsProxy.Instance.GetChangeRewards(rewards);
            GameRewardsProxy.Instance.SeedRewards(rewards);
            SendNotification(new OpenRewardsEffectNotication(from, rewards, gains));
        }

        // Resources and config are stored even when the rewards hold no inventory; the flight
        // effect above needs one.
        SeedShared(resources: rewards.player_resource, config: rewards.player_config);
        if (rewards.alliance is not null)
            AllianceProxy.Instance.SeedAllianceVO(rewards.alliance, null, 0, 0);
    }
}
