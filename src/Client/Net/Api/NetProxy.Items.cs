namespace Zyr.Net;

// Using and buying items, from the store and from the city's peddler.
public sealed partial class NetProxy
{
    public void InitItems() => Send<ZyrServer.ReceiveInitItemVO>(Cmd.InitItems, [], reply => SeedItems(reply.inventory));

    /// <param name="index">The chosen entry of a choice box, counted from 1.</param>
    public void OnUseItem(int itemId, int count, Action? callback, Action? error, object? index = null) =>
        SendItemUse(Cmd.ItemUse, itemId, count, callback, error, index);

    public void OnBuyAndUseItem(int itemId, int count, Action? callback, Action? error, object? index = null) =>
        SendItemUse(Cmd.ItemBuyAndUse, itemId, count, callback, error, index);

    public void OnBuyItem(int itemId, int count, Action? callback, Action? error) =>
        Send1(Cmd.ItemBuy, new() { ["item_id"] = itemId, ["item_count"] = count }, Guarded<ZyrServer.ReceiveBuyItemVO>(reply =>
        {
            SeedItems(reply.item);
            Seed(reply.player_resource);
        }, callback), onError: error);

    public void ReceiveUseItem(ZyrServer.ReceiveUseItemVO? reply)
    {
        if (reply is null)
            return;

        Seed(reply.player_resource);
        SeedItems(reply.item);
        BuffProxy.Instance.SeedPlayerBuff(reply.player_buff);
        Seed(reply.player_config);
        if (reply.player_wish is not null)
            WishingTreeProxy.Instance.Seed(reply.player_wish, 0);
        if (reply.rewards is not null)
        {
            GameRewardsProxy.Instance.NotifyChestObtainView(reply.rewards);
            GameRewardsProxy.Instance.SeedRewards(reply.rewards);
        }

        SeedItems(reply.inventory);
        Seed(reply.job);
        if (reply.swords != UnchangedCount)
        {
            SmallGameProxy.Instance.SeedMonsterInfo(null, null, reply.swords, UnchangedCount);
            Notify(DefaultNotication.RESOURCE_CHANGE);
        }

        if (reply.chip_balance > 0)
            SendNotification(new ChipBalanceNotification(reply.chip_balance));
    }

    public void GetPeddlerItems(Action<ZyrServer.GetPeddlerItemsVO>? callback, Action? error, NetIndicatorVO? vo) =>
        Send1<ZyrServer.GetPeddlerItemsVO>(Cmd.PeddlerOffers, [], reply =>
        {
            CityProxy.Instance.nextRefreshTime = reply.time_limit_shop!.next_refresh_time;
            SeedPeddler(reply.time_limit_shop);
            callback?.Invoke(reply);
        }, vo, error);

    /// <param name="pos">Where on the screen the rewards start their flight.</param>
    public void BuyPeddlerItem(int id, Vector3 pos, Action<ZyrServer.BuyPeddlerItemVO>? callback, Action? error) =>
        Send1<ZyrServer.BuyPeddlerItemVO>(Cmd.PeddlerBuy, new() { ["item_id"] = id }, reply =>
        {
            if (reply.rewards is not null)
                SeedPeddlerRewards(reply.rewards, pos);
            SeedPeddler(reply.time_limit_shop!);
            callback?.Invoke(reply);
        }, onError: error);

    public void RefreshPeddlerItems(Action<ZyrServer.RefreshPeddlerItemsVO>? callback, Action? error) =>
        Send1<ZyrServer.RefreshPeddlerItemsVO>(Cmd.PeddlerRefresh, [], reply =>
        {
            Seed(reply.player_resource);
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

        callback?.Invoke();
    };

    private static void SeedPeddler(ZyrServer.TimeLimitShop shop)
    {
        CityProxy.Instance.peddlerRefreshCount = shop.gold_refresh_count;
        Notify(DefaultNotication.UPDATE_CITY_PEDDLER_FLAG);
    }

    private void SendItemUse(int cmd, int itemId, int count, Action? callback, Action? error, object? index)
    {
        Dictionary<string, object> args = new() { ["item_id"] = itemId, ["item_count"] = count };
        if (index is int choice && ItemProxy.Instance.getGdsItemVO(itemId) is { IsChooseBox: true })
            args["index"] = choice;
        Send1(cmd, args, Guarded<ZyrServer.ReceiveUseItemVO>(ReceiveUseItem, callback), onError: error);
    }

    private void SeedPeddlerRewards(ZyrServer.ApiReceiveRewardsVO rewards, Vector3 from)
    {
        if (rewards.inventory is not null)
        {
            var gains = GameRewardsProxy.Instance.GetChangeRewards(rewards);
            GameRewardsProxy.Instance.SeedRewards(rewards);
            SendNotification(new OpenRewardsEffectNotication(from, rewards, gains));
        }

        Seed(rewards.player_config);
        Seed(rewards.player_resource);
        if (rewards.alliance is not null)
            AllianceProxy.Instance.SeedAllianceVO(rewards.alliance, null, 0, 0);
    }
}
