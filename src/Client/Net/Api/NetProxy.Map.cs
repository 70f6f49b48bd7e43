/*
 * Loads map blocks and single cells, uncovers fog, and reads about other lords. Blocks of the own
 * kingdom go through Send and those of a foreign one through GuestSend, but both end in
 * SeedBlocks, told apart by the kingdom id. Opening a lord's profile may take two requests in a
 * row, the second for the equipment.
 */
namespace Zyr.Net;

// The map's blocks and cells, exploring, and other lords.
public sealed partial class NetProxy
{
    /// <summary>Reads blocks of the own kingdom's map, each given as its column and row.</summary>
    public void OnGetMapData(List<int[]> cells)
    {
        // Announced before the request, as the counterpart to SendLoadMapEnd in SeedBlocks.
        MapProxy.Instance.SendLoadMapStart();
        Send(new MapBlocksRequest { cells = cells }, reply => SeedBlocks(reply, ZyrGameVO.kid));
    }

    /// <summary>The same for the foreign kingdom being viewed.</summary>
    public void OnGetOtherKingDomMapData(List<int[]> cells)
    {
        MapProxy.Instance.SendLoadMapStart();
        GuestSend(new GuestMapBlocksRequest { cells = cells }, reply => SeedBlocks(reply, ZyrGameVO.CurrentKid));
    }

    public void OnGetSceneTileInfo(int x, int y, Action? callBack) =>
        Send(new MapTileInfoRequest { x = x, y = y }, reply =>
        {
            MapProxy.Instance.SeedSceneExtraInfo(reply);
            callBack?.Invoke();
        });

    /// <summary>
    /// Sends the same request as OnGetSceneTileInfo but stores another side of the reply, so
    /// neither stands in for the other.
    /// </summary>
    public void OnGetHeroAttackStreakInfo(int x, int y) =>
        Send(new MapTileInfoRequest { x = x, y = y }, MapProxy.Instance.SeedHeroAttackStreakInfo);

    public void Explore(int localX, int localY) => Send(new MapExploreRequest { x = localX, y = localY }, reply =>
    {
        SeedShared(config: reply.player_config);
        // Both the uncovered spot and the rewards must be present to go on; the config above is
        // stored even without them.
        if (reply is not { explore_info: { } spot, rewards: { } rewards }) return;

        MapFogProxy.Instance.SeedViewPoint(spot, false);
        SeedShared(resources: rewards.player_resource);
        // Sent after the spot and the resources are stored but before SeedRewards, so listeners
        // see the fog lifted while SeedRewards has yet to run.
        SendNotification(new ExploreMapFogNotification(spot.x, spot.y, spot.radius, rewards));
        GameRewardsProxy.Instance.SeedRewards(rewards);
    });

    public void getCityListRangeMapTower(long obj_id, Action<ZyrServer.CityListRangeMapTower>? callback, Action? error) =>
        Send1(new CitiesNearTowerRequest { obj_id = obj_id }, reply => callback?.Invoke(reply), onError: error);

    /// <summary>Reads another lord's profile. An ordinary error is never shown, even without <paramref name="errorCallback"/>.</summary>
    public void OnGetOtherPlayerInfo(
        int playerID, Action<ZyrServer.ServerResponseOtherPlayerInfo>? callBack, Action<ServerPacket.Error>? errorCallback) =>
        Send(
            new OtherPlayerInfoRequest { player_id = playerID },
            reply => callBack?.Invoke(reply),
            onError: error => errorCallback?.Invoke(error));

    /// <summary>Opens another lord's profile, once the equipment they wear is known too. An error ends at <paramref name="error"/>.</summary>
    public void OnGetOtherPlayerInfo(int playerID, Action? callBack = null, Action? error = null) => OnGetOtherPlayerInfo(playerID, reply =>
    {
        var profile = PlayerProxy.Instance.getOtherPlayerInfo(reply);
        // A null and an empty list are treated alike: the profile opens at once, with its
        // equipment set to null and no second request.
        if (reply.equip_player_list is not { Count: > 0 })
        {
            profile.equip_list = null;
            Open();
            return;
        }

        // The window waits for this second reply, so the profile is complete when it is shown.
        OnGetOtherPlayerEquipInfo(playerID, worn =>
        {
            PlayerProxy.Instance.setOtherPlayerEquipInfo(profile, worn);
            Open();
        });

        void Open()
        {
            ZyrFrameManager.Instance.Show(
                WindowID.PLAYER_INFO_VIEW_DIALOG, PlayerInfoView.Content, profile, WindowStyle.POP_BIG_WINDOW);
            // Runs after the window was asked to show, on both paths.
            callBack?.Invoke();
        }
    }, _ => error?.Invoke());

    public void OnGetOtherPlayerEquipInfo(int playerID, Action<ZyrServer.OtherPlayerEquipInfo>? callBack) =>
        Send(new OtherPlayerEquipmentRequest { player_id = playerID }, reply => callBack?.Invoke(reply));

    private static void SeedBlocks(ZyrServer.ReceiveMapVO reply, int kid)
    {
        MapProxy.Instance.SeedMap(reply.scene_objs, kid);
        // Comes after SeedMap, so that the cells are stored by the time the end of loading is
        // announced.
        MapProxy.Instance.SendLoadMapEnd();
    }
}
