/*
 * Places, lists, moves, strengthens and withdraws an alliance's buildings, and reads the positions
 * of its leader, members and merchants. Replies about placing, listing and withdrawing go through
 * AllianceTerritoryProxy.SeedTerritoryInfo together with the building type. Adding value and
 * moving share SpendOnBuilding, which checks the gold and writes the reply into the building
 * object the caller holds. Positions of the leader are kept in AllianceProxy, those of members and
 * merchants go to the caller alone.
 */
namespace Zyr.Net;

// An alliance's buildings and where its members stand.
public sealed partial class NetProxy
{
    /// <summary>Places a building, or with a <paramref name="scene_obj_type"/> a resource site.</summary>
    public void PlaceAllianceBuilding(int x, int y, int typeId, long objId, int use_gold, Action? callback, int scene_obj_type = 0)
    {
        // A scene_obj_type of 0, the default, is sent as null, which marks the request as one for
        // an ordinary building.
        AllianceBuildingPlaceRequest request = new()
        {
            x = x,
            y = y,
            building_typeid = typeId,
            building_objid = objId,
            use_gold = use_gold,
            scene_obj_type = scene_obj_type != 0 ? scene_obj_type : null,
        };
        Send(request, reply =>
        {
            // The reply is filed under the type that was asked for, so typeId must be the one sent
            // in the request.
            AllianceTerritoryProxy.Instance.SeedTerritoryInfo(reply, typeId);
            SeedShared(resources: reply.player_resource, config: reply.player_config);
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Wraps the one type in an array and forwards to the overload below, which does the work.
    /// </summary>
    public void GetAllianceBuildingInfo(int type, NetIndicatorVO? vo) => GetAllianceBuildingInfo([type], vo);

    public void GetAllianceBuildingInfo(int[] types, NetIndicatorVO? vo) =>
        Send(new AllianceBuildingListRequest { building_type = types }, reply =>
        {
            // The types asked for go along with the reply, and the status notification follows the
            // seeding so that listeners read the new state.
            AllianceTerritoryProxy.Instance.SeedTerritoryInfo(reply, types);
            Notify(DefaultNotication.UPDATE_ALLIANCE_CITY_STATUS);
        }, vo);

    /// <summary>
    /// Stores nothing; callBack gets the detail as it came, which may be null.
    /// </summary>
    public void GetAllianceBuildingDetails(long objId, Action<ZyrServer.AllianceBuildingResultVO?>? callBack, NetIndicatorVO? vo) =>
        Send(new AllianceBuildingDetailsRequest { building_objid = objId }, reply => callBack?.Invoke(reply.detail), vo);

    /// <summary>Takes a placed building back off the map.</summary>
    public void InvokeAllianceBuilding(int typeId, long objId, Action? callback) =>
        Send(new AllianceBuildingWithdrawRequest { building_objid = objId }, reply =>
        {
            // The building from the reply is rewritten before it is stored: position -1, -1 and
            // value 0 mark it as off the map, whatever the reply said. It is then wrapped in a
            // reply object of its own, because that is the form SeedTerritoryInfo takes.
            var building = reply.detail!;
            (building.x, building.y, building.building_value) = (-1, -1, 0);
            AllianceTerritoryProxy.Instance.SeedTerritoryInfo(new() { buildings = [building] }, typeId);
            callback?.Invoke();
        });

    /// <summary>
    /// The id is taken from the same object that the reply is later written into, so request and
    /// update cannot drift apart.
    /// </summary>
    public void OnAddAllianceBuildingValue(AllianceBuildingVO building, int item_id, int item_count, int gold, Action? callback) =>
        SpendOnBuilding(building, gold, callback, new AllianceBuildingAddValueRequest
        {
            building_objid = building.id,
            item_id = item_id,
            item_count = item_count,
            gold = gold,
        });

    /// <summary>
    /// The request names the building by objId, but the reply is written into building. The two
    /// have to mean the same building, or the wrong object gets the new data.
    /// </summary>
    public void RePlaceAllianceBuilding(
        AllianceBuildingVO building, long objId, int itemid, int item_count, int gold, int x, int y, Action? callback) =>
        SpendOnBuilding(building, gold, callback, new AllianceBuildingMoveRequest
        {
            x = x,
            y = y,
            item_id = itemid,
            item_count = item_count,
            gold = gold,
            building_objid = objId,
        });

    /// <summary>
    /// UnlockSlot checks the gold and sets the order of the callbacks: callback with the response,
    /// then callback1.
    /// </summary>
    public void OnAllianceBuildingUnlockSlot(
        int item_id, int item_count, long building_id, int self_reserve, int gold,
        Action<ZyrServer.WarRallUnlockSlotResponseVO>? callback, Action? callback1) =>
        UnlockSlot(gold, callback, callback1, new AllianceBuildingUnlockSlotRequest
        {
            item_id = item_id,
            item_count = item_count,
            gold = gold,
            self_reserve = self_reserve,
            building_id = building_id,
        });

    /// <summary>Reads where the leader stands and the free cell beside him. A refusal, as to one no longer a member, goes to onError.</summary>
    public void OnGetAllianceLeaderPos(Action? callBack, Action<ServerPacket.Error>? onError = null) => Send(new AllianceLeaderPosRequest(), reply =>
    {
        // Both positions must be in the reply, each with an "x" and a "y" entry, since the
        // indexers below throw on a missing key. The results stay in AllianceProxy, where callBack
        // can read them.
        SeedShared(config: reply.player_config);
        var alliance = AllianceProxy.Instance;
        (alliance.LeaderX, alliance.LeaderY) = (reply.leader_pos!["x"], reply.leader_pos["y"]);
        (alliance.RecommendX, alliance.RecommendY) = (reply.recommend_pos!["x"], reply.recommend_pos["y"]);
        // Any value other than 1 counts as not being the leader.
        alliance.isLeader = reply.is_leader == 1;
        callBack?.Invoke();
    }, onError: onError);

    /// <summary>Reads where the members and the merchants stand. While another kingdom is viewed, nothing is asked.</summary>
    public void GetAllianceMemberListMapPos(Action<List<ZyrServer.AllianceMemberMapPosVO>?, List<ZyrServer.ApiMapViewPoint>?>? callBack)
    {
        // On this exit callBack does not run, so the caller keeps the positions it had unless it
        // clears them itself.
        if (ZyrGameVO.kid != ZyrGameVO.CurrentKid) return;

        Send(new AllianceMemberPositionsRequest(), reply => callBack?.Invoke(reply.member_pos_list, reply.merchant_xys));
    }

    /// <summary>Marks that the player has opened the alliance window for the first time.</summary>
    public void OnUpdateAllianceFirstState(Action? callback) => Send(new AllianceFirstOpenedRequest(), reply =>
    {
        SeedShared(config: reply.player_config);
        callback?.Invoke();
    });

    /// <summary>
    /// Common path for spending on a placed building. When CanPay refuses, nothing is sent and
    /// callback does not run. Otherwise the caller's building is updated in place, after the items
    /// and resources and before callback, so callback can redraw from the same object.
    /// </summary>
    private static void SpendOnBuilding(
        AllianceBuildingVO building, int gold, Action? callback, IRequest<ZyrServer.AddAllianceBuildingValueVO> request)
    {
        if (!CanPay(gold)) return;

        Send(request, reply =>
        {
            SeedShared(items: reply.item, resources: reply.player_resource);
            building.Seed(reply.detail);
            callback?.Invoke();
        });
    }
}
