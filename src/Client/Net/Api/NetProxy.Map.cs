namespace Zyr.Net;

// The map's blocks and cells, exploring, and other lords.
public sealed partial class NetProxy
{
    /// <summary>Reads blocks of the own kingdom's map, each given as its column and row.</summary>
    public void OnGetMapData(List<int[]> cells)
    {
        MapProxy.Instance.SendLoadMapStart();
        Send<ZyrServer.ReceiveMapVO>(Cmd.MapBlocks, new() { ["cells"] = cells }, reply => SeedBlocks(reply, ZyrGameVO.kid));
    }

    /// <summary>The same for the foreign kingdom being viewed.</summary>
    public void OnGetOtherKingDomMapData(List<int[]> cells)
    {
        MapProxy.Instance.SendLoadMapStart();
        GuestSend<ZyrServer.ReceiveMapVO>(
            Cmd.GuestMapBlocks, new() { ["cells"] = cells }, reply => SeedBlocks(reply, ZyrGameVO.CurrentKid));
    }

    public void OnGetSceneTileInfo(int x, int y, Action? callBack) =>
        Send<ZyrServer.ServerResponseTileInfo>(Cmd.MapTileInfo, AtCell(x, y), reply =>
        {
            MapProxy.Instance.SeedSceneExtraInfo(reply);
            callBack?.Invoke();
        });

    public void OnGetHeroAttackStreakInfo(int x, int y) =>
        Send<ZyrServer.ServerResponseTileInfo>(Cmd.MapTileInfo, AtCell(x, y), MapProxy.Instance.SeedHeroAttackStreakInfo);

    public void Explore(int localX, int localY) => Send<ZyrServer.ExploreInfoVO>(Cmd.MapExplore, AtCell(localX, localY), reply =>
    {
        Seed(reply.player_config);
        if (reply is not { explore_info: { } spot, rewards: { } rewards }) return;

        MapFogProxy.Instance.SeedViewPoint(spot, false);
        Seed(rewards.player_resource);
        SendNotification(new ExploreMapFogNotification(spot.x, spot.y, spot.radius, rewards));
        GameRewardsProxy.Instance.SeedRewards(rewards);
    });

    public void getCityListRangeMapTower(long obj_id, Action<ZyrServer.CityListRangeMapTower>? callback, Action? error) =>
        Send1<ZyrServer.CityListRangeMapTower>(
            Cmd.CitiesNearTower, new() { ["obj_id"] = obj_id }, reply => callback?.Invoke(reply), onError: error);

    /// <summary>Reads another lord's profile. An ordinary error is never shown, even without <paramref name="errorCallback"/>.</summary>
    public void OnGetOtherPlayerInfo(
        int playerID, Action<ZyrServer.ServerResponseOtherPlayerInfo>? callBack, Action<ServerPacket.Error>? errorCallback) =>
        Send<ZyrServer.ServerResponseOtherPlayerInfo>(
            Cmd.OtherPlayerInfo, OfPlayer(playerID), reply => callBack?.Invoke(reply), onError: error => errorCallback?.Invoke(error));

    /// <summary>Opens another lord's profile, once the equipment they wear is known too.</summary>
    public void OnGetOtherPlayerInfo(int playerID, Action? callBack = null) => OnGetOtherPlayerInfo(playerID, reply =>
    {
        var profile = PlayerProxy.Instance.getOtherPlayerInfo(reply);
        if (reply.equip_player_list is not { Count: > 0 })
        {
            profile.equip_list = null;
            Open();
            return;
        }

        OnGetOtherPlayerEquipInfo(playerID, worn =>
        {
            PlayerProxy.Instance.setOtherPlayerEquipInfo(profile, worn);
            Open();
        });

        void Open()
        {
            ZyrFrameManager.Instance.Show(
                WindowID.PLAYER_INFO_VIEW_DIALOG, PlayerInfoView.Content, profile, WindowStyle.POP_BIG_WINDOW);
            callBack?.Invoke();
        }
    }, null);

    public void OnGetOtherPlayerEquipInfo(int playerID, Action<ZyrServer.OtherPlayerEquipInfo>? callBack) =>
        Send<ZyrServer.OtherPlayerEquipInfo>(Cmd.OtherPlayerEquipment, OfPlayer(playerID), reply => callBack?.Invoke(reply));

    private static Dictionary<string, object> AtCell(int x, int y) => new() { ["x"] = x, ["y"] = y };

    private static Dictionary<string, object> OfPlayer(int playerId) => new() { ["player_id"] = playerId };

    private static void SeedBlocks(ZyrServer.ReceiveMapVO reply, int kid)
    {
        MapProxy.Instance.SeedMap(reply.scene_objs, kid);
        MapProxy.Instance.SendLoadMapEnd();
    }
}
