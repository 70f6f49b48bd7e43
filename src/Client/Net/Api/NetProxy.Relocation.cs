namespace Zyr.Net;

// Moving the city within its kingdom, to another one and home again.
public sealed partial class NetProxy
{
    public void OnRandomRelocateCity(long cityid, int itemID, int item_count, int gold, Action? callback)
    {
        if (!CanPay(gold)) return;

        CityRelocateRandomRequest request = new() { city_id = cityid, item_id = itemID, item_count = item_count, gold = gold };
        Send(request, reply =>
        {
            SeedRelocation(reply, teleport: false, callback);
            SendNotification(new RelocateCityNotication(isJump: true));
            MapFogProxy.Instance.UpdateCityPoint();
        });
    }

    /// <summary>Moves the city to a chosen cell. After a move to another kingdom the game restarts, and starts there.</summary>
    public void OnRelocateCity(long cityid, int toX, int toY, int itemID, int item_count, int gold, Action? callback, int worldid = 0)
    {
        if (!CanPay(gold)) return;

        CityRelocateRequest request = new()
        {
            city_id = cityid,
            to_x = toX,
            to_y = toY,
            item_id = itemID,
            item_count = item_count,
            gold = gold,
            to_world = worldid,
        };
        SocketProxy.Instance.ShowScreenIndicator(true, false);
        Send1(request, Arrive, onError: HideIndicator);

        static void HideIndicator() => SocketProxy.Instance.HideScreenIndicator(true);

        void Arrive(ZyrServer.ReceiveRelocateCityVO reply)
        {
            HideIndicator();
            if (worldid >= 1 && worldid != ZyrGameVO.kid)
            {
                Notify(DefaultNotication.RESTART_GAME);
                return;
            }

            SeedRelocation(reply, teleport: true, callback);
            MapFogProxy.Instance.UpdateCityPoint();
        }
    }

    /// <summary>Takes the city to another kingdom for the length of a war between kingdoms.</summary>
    public void CrossToServer(int price, int worldid, Action? callback) =>
        Send(new KingdomTravelRequest { gold = price, world_id = worldid }, reply =>
        {
            ZyrFrameManager.Instance.Hide(WindowID.ITEM_NAVIGATION_DIALOG);
            SeedTravel(reply);
            SettleIn(CityProxy.Instance.City.to_world_id);
            ShowCity(reply.city!, MapFogProxy.Instance.Clear);
            callback?.Invoke();
        });

    public void CrossBackServer(int price, int x, int y, Action? callback) =>
        Send(new KingdomReturnRequest { gold = price, x = x, y = y }, reply =>
        {
            SeedTravel(reply);
            ShowCity(reply.city!, MapFogProxy.Instance.InitViewpoints);
            callback?.Invoke();
        });

    /// <summary>The client's half of coming home. It must run while the stored city still names the kingdom it came from.</summary>
    public void CrossBackServer(ZyrServer.ReceiveInitCityVO receive)
    {
        SettleIn(CityProxy.Instance.City.from_world_id);
        ShowCity(receive, MapFogProxy.Instance.InitViewpoints);
    }

    private static void SeedRelocation(ZyrServer.ReceiveRelocateCityVO reply, bool teleport, Action? callback)
    {
        SeedShared(resources: reply.player_resource);
        CityProxy.Instance.Seed(reply.city, teleport);
        SeedShared(items: reply.item);
        callback?.Invoke();
    }

    private static void SeedTravel(ZyrServer.kvkCrossServerVO reply)
    {
        CityProxy.Instance.Seed(reply.city, true);
        SeedShared(items: reply.item, resources: reply.player_resource);
    }

    /// <summary>The castle now stands in another kingdom, whose chat the kingdom's channel shows from here on.</summary>
    private void SettleIn(int kid)
    {
        ZyrGameVO.kid = ZyrGameVO.CurrentKid = kid;
        ZyrWebSocketManager.Instance.CloseOthers(NetAPI.GAME_SERVER);
        OnGetChatCache(AllChats);
    }

    private static void ShowCity(ZyrServer.ReceiveInitCityVO city, Action arrived) =>
        MapProxy.Instance.GoToMap(city.xCoord, city.yCoord, ZyrGameVO.CurrentKid, callback: arrived);
}
