/*
 * Keeps the one merchant whose shop is open and passes requests for its offers, refreshes and
 * purchases to NetProxy. SeedMerchant replaces that merchant and fills its offers,
 * SeedMerchantItems updates the offers alone, and SeedMerchantVO follows later changes of its
 * hours. Notifications tell the rest of the game about updated offers and a changed status.
 */
namespace Zyr.Map;

/// <summary>Holds the merchant whose shop is open, fetches the offers and buys them.</summary>
public sealed class MapMerchantProxy() : Proxy(NAME)
{
    public const string NAME = "MapMerchantProxy";

    public static MapMerchantProxy Instance => Find<MapMerchantProxy>(NAME)!;

    /// <summary>
    /// Never null: it starts as an empty merchant, and seeding with null puts an empty one back.
    /// </summary>
    public MapMerchantVO CurrentMerchant { get; private set; } = new();

    public void GetMerchantItemList(MapCellVO? cell, Action? callback, Action? error, bool init, NetIndicatorVO? indicator) =>
        NetProxy.Instance.OnGetMerchantItemList(cell, callback, error, init, indicator);

    public void GetMerchantItemListInCity(bool init, Action? callback = null, Action? error = null, NetIndicatorVO? indicator = null)
    {
        // The shop in the city has no map cell, so one is made up to carry a merchant that is
        // already open.
        var visitor = new MapMerchantVO { id = -1, coc_id = -1, obj_id = MapMerchantVO.InCity, status = MapMerchantStatus.OPEN };
        GetMerchantItemList(new MapCellVO { obj_id = visitor.obj_id, merchant = visitor }, callback, error, init, indicator);
    }

    public void RefreshMerchantItemList(Action? callBack) => NetProxy.Instance.OnRefreshMerchantItemList(CurrentMerchant.obj_id, callBack);

    public void ExchangeMerchantItem(long monsterId, int id, int itemId, string itemName, int count, Vector3 position) =>
        NetProxy.Instance.OnExchangeMerchantItem(monsterId, id, itemId, itemName, count, position);

    /// <summary>Tells the city whether a merchant is visiting.</summary>
    public void SeedMerchantVOInCity(ZyrServer.ApiMerchantInCityVO? vo)
    {
        if (vo is null) return;

        SendNotification(new UpdateMerchantNotication(new MapMerchantVO
        {
            id = vo.gen_id,
            obj_id = MapMerchantVO.InCity,
            coc_id = vo.coc_id,
            status = (MapMerchantStatus)vo.status,
            startTime = vo.start_time,
            endTime = vo.end_time,
        }));
    }

    public void SeedMerchant(MapMerchantVO? vo, List<ZyrServer.ApiMerchantItemVO>? items)
    {
        // The merchant must be replaced before its items are seeded, or they would go to the
        // previous one.
        CurrentMerchant = vo?.CopyWithoutItems() ?? new MapMerchantVO();
        SeedMerchantItems(items, false);
    }

    public void SeedMerchantItems(List<ZyrServer.ApiMerchantItemVO>? items, bool sendNoti)
    {
        // Filling without a notification counts as the first fill, so isInit is the reverse of
        // sendNoti.
        CurrentMerchant.Seed(items, isInit: !sendNoti);
        if (sendNoti) SendNotification(DefaultNotication.UPDATE_MARCHANT_ITEMS);
    }

    /// <summary>Keeps the open shop's hours current when its merchant is seen on the map again, and tells when it has opened or closed.</summary>
    public void SeedMerchantVO(MapMerchantVO? vo)
    {
        var open = CurrentMerchant;
        if (vo is null || vo.obj_id != open.obj_id) return;
        // Compared before the new values are copied in; afterwards the two would always be equal.
        var isTurned = vo.status != open.status;
        (open.status, open.startTime, open.endTime) = (vo.status, vo.startTime, vo.endTime);
        if (isTurned) SendNotification(new MapMerchantNotification(open));
    }

    /// <summary>
    /// Holding 3 where 5 are asked fails, and so does an item not held at all, since null &gt;= 5
    /// is false. An offer that asks for no items passes, so this says nothing about a price in gold
    /// or resources.
    /// </summary>
    public bool HasEnoughBuyItems(MapMerchantItemVO vo) =>
        vo.buyItems.All(asked => ItemProxy.Instance.getPlayerItemVO(asked.id)?.count >= asked.count);
}
