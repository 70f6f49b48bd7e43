/*
 * Serves what stands on the map besides its blocks: merchants, bookmarks, the king's flag and
 * searches for objects. Merchant replies go to MapMerchantProxy, and the city's own merchant also
 * takes its visit from the reply. Bookmarks are kept in BookmarkProxy and change there only once
 * the server has answered. The two searches share one request type and therefore name the reply
 * they expect.
 */
namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>The goods of a cell's merchant. The city's own merchant has a negative id, and its errors are not shown.</summary>
    public void OnGetMerchantItemList(MapCellVO? vo, Action? callBack, Action? errorCallback, bool init, NetIndicatorVO? VO) =>
        Send(
            new MerchantItemsRequest { monster_id = vo?.obj_id },
            reply =>
            {
                // Without a cell or merchant there is nowhere to store the goods, yet the callback
                // still runs.
                if (vo?.merchant is { } merchant)
                {
                    SeedMerchant(merchant, reply);
                }

                callBack?.Invoke();
            },
            VO,
            error =>
            {
                // A missing merchant gives null, and null >= 0 is false, so no error is shown then
                // either. During init it is also kept quiet; errorCallback runs in all these
                // cases.
                if (!init && vo?.merchant?.obj_id >= 0)
                {
                    NetRTS.HandleSvrCode(error.error_no, error.errStr);
                }

                errorCallback?.Invoke();
            });

    public void OnRefreshMerchantItemList(long obj_id, Action? callBack) =>
        Send(new MerchantItemsRequest { monster_id = obj_id }, reply =>
        {
            MapMerchantProxy.Instance.SeedMerchantItems(reply.merchant_saled_list, true);
            callBack?.Invoke();
        });

    public void OnExchangeMerchantItem(long monsterId, int id, int itemId, string itemName, int count, Vector3 position) =>
        Send(new MerchantExchangeRequest { monster_id = monsterId, merchant_item_id = id },
            reply =>
            {
                SeedShared(
                    items: reply.rewards?.inventory, resources: reply.rewards?.player_resource, config: reply.rewards?.player_config);
                MapMerchantProxy.Instance.SeedMerchantItems(reply.merchant_saled_list, true);
                // The effect is built from the caller's item and count, not from the reply: item
                // 1001 bought 5 times gives an inventory of "1001" = 5. The rewards that count
                // were stored above.
                SendNotification(new OpenRewardsEffectNotication(position, new() { inventory = new() { [$"{itemId}"] = count } }, null));
                Toast("toaster.item.purchase.successfully", new() { ["itemname"] = itemName, ["count"] = count });
            },
            onError: error =>
            {
                NetRTS.HandleSvrCode(error.error_no, error.errStr);
                // After a refused exchange the listeners are told to refresh the merchant's data,
                // once the error has been shown.
                Notify(DefaultNotication.REFRESH_MARCHANT_DATA);
            });

    public void SaveBookMarkInfo(BookMarkVO vo) => Send(
        new BookmarkAddRequest { world_id = vo.kingdomId, x = vo.x, y = vo.y, name = vo.name, type = (int)vo.type },
        reply => BookmarkProxy.Instance.SeedBookmark(reply.bookmark_info));

    public void UpdateBookMarkInfo(BookMarkVO vo) =>
        Send(new BookmarkUpdateRequest { id = vo.id, x = vo.x, y = vo.y, name = vo.name, type = (int)vo.type }, reply =>
        {
            BookmarkProxy.Instance.SeedBookmark(reply.bookmark_info);
            Notify(DefaultNotication.UPDATE_BOOKMARKLIST);
        });

    public void GetBookMarkInfoList(Action? callback) => Send(new BookmarkListRequest(), reply =>
    {
        // A missing list stores nothing, but the callback still runs.
        reply.bookmark_list?.ForEach(bookmark => BookmarkProxy.Instance.SeedBookmark(bookmark));
        callback?.Invoke();
    });

    public void DeleteBookMarkInfo(List<BookMarkVO> list) =>
        Send(new BookmarkDeleteRequest { id = list.ConvertAll(bookmark => bookmark.id) }, _ =>
        {
            // The set is built once, before the removal starts, so even BookMarkList itself may be
            // passed. It is built when the reply arrives, from the caller's own list, so that list
            // must not be altered between the call and the reply.
            BookmarkProxy.Instance.BookMarkList.RemoveAll(list.ToHashSet().Contains);
            Notify(DefaultNotication.UPDATE_BOOKMARKLIST);
        });

    public void ChooseKingFlag(int flag) =>
        Send(new KingdomChooseFlagRequest { flag = flag }, _ => Toast("toaster.selectkingflag.success"));

    /// <summary>Finds a cell that holds an object of that type and level, and calls back with its x and y.</summary>
    public void FindEntityCell(Action<int[]>? callback, int type = 0, int level = 0) => SendFor<ZyrServer.FindCellVO>(
        type == 0 ? new MapSearchRequest() : new MapSearchRequest { obj_type = type, obj_level = level },
        reply => callback?.Invoke([reply.fte_pos!.x, reply.fte_pos.y]));

    /// <summary>Lists objects of one main type beyond a distance. The same code as a single search, with another reply.</summary>
    public void FindGPSList(int main_type, int min_distance, int obj_fte, Action<ZyrServer.FindGPSListVO>? callback, Action? error) =>
        Send1For<ZyrServer.FindGPSListVO>(
            new MapSearchRequest
            {
                obj_type = -1,
                obj_level = -1,
                obj_main_type = main_type,
                obj_min_distance = min_distance,
                obj_fte = obj_fte,
            },
            reply =>
            {
                // Views are stored before the callback, which gets the reply even when it holds
                // none.
                if (reply.views is not null)
                {
                    SeedViews(reply.views);
                }

                callback?.Invoke(reply);
            },
            onError: error);

    private static void SeedMerchant(MapMerchantVO merchant, ZyrServer.ReceiveMerchantItemListVO reply)
    {
        // Only the city's own merchant, with its negative id, takes its visit from the reply: with
        // an id of -1 and a status present the fields are copied, while an id of 7 skips the
        // block. It runs before SeedMerchant so that the goods are stored with a merchant already
        // up to date.
        if (merchant.obj_id < 0 && reply.merchant_status_in_city is { } visit)
        {
            merchant.id = visit.gen_id;
            merchant.coc_id = visit.coc_id;
            merchant.status = (MapMerchantStatus)visit.status;
            merchant.startTime = visit.start_time;
            merchant.endTime = visit.end_time;
            MapMerchantProxy.Instance.SeedMerchantVOInCity(visit);
        }

        MapMerchantProxy.Instance.SeedMerchant(merchant, reply.merchant_saled_list);
    }
}
