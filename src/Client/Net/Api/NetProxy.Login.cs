/*
 * Takes the client from the line server to a loaded city. ConnectServer leads to VerifyLineServer,
 * whose accepted reply fills the addresses in NetAPI and opens the game server; then come the
 * player check, the start of the game, and the player, alliance, city and troops in turn, until
 * NetConnectOver notifies LOADGDS. Enter records the step reached in StartUpProxy. A reply that
 * fails its check starts no further step, so the recorded step stays where the chain stopped.
 * After a drop, ReconnectGameServer repeats just the game server's login and start, and
 * SendReconnectProtocol reads the state again.
 */
namespace Zyr.Net;

// The login chain, in which each reply starts the next step, and its short form after a reconnect.
public sealed partial class NetProxy
{
    /// <summary>
    /// Never sent to the server: OnGetChatCache merely compares its argument with CrossKingdomChat,
    /// so -1 stands for a full refresh.
    /// </summary>
    private const int AllChats = -1;
    private const int CrossKingdomChat = 6;

    public void ConnectServer(string url)
    {
        Enter(LoadingStep.CONNECT_LINESERVER);
        ZyrNet.Instance.Open(url, VerifyLineServer, knowingTheTime: true);
    }

    public void VerifyLineServer()
    {
        Enter(LoadingStep.VERIFY_LINESERVER);
        SendTo(NetAPI.LINE_SERVER, ZyrPlatform.Instance.LineSvrArgs(), reply =>
        {
            // The order of the cases matters. With succ 0 and port 9000 the client is redirected;
            // with succ 0, port 0 and a maintenance end still ahead it shows the maintenance
            // notice. That notice also goes before a login with succ 1, which is accepted only if
            // no maintenance end lies ahead and the user id is not 0.
            if (reply is { succ: 0, port: >= 1 })
                FollowRedirect(reply);
            else if (reply.maintaince_time > Settings.ServerTime)
                SendNotification(new NetErrorNotication(NetErrorNotication.SERVER_MAINTANCE, reply.maintaince_time));
            else if (reply is { succ: 1, userid: not 0 })
                AcceptLogin(reply);
        });
    }

    public void ConnectGameServer()
    {
        Enter(LoadingStep.CONNECT_GAMESERVER);
        ZyrNet.Instance.Open(NetAPI.GAME_SERVER, VerifyGameServer);
    }

    public void VerifyGameServer()
    {
        Enter(LoadingStep.VERIFY_GAMESERVER);
        LogInAndSetClock(VerifyPlayer);
    }

    public void VerifyPlayer()
    {
        Enter(LoadingStep.VERIFY_PLAYER);
        Send(new VerifyPlayerRequest(), reply =>
        {
            if (reply.succ != 1) return;
            // The kingdom list is asked for without waiting; StartGame goes out at once and does
            // not depend on its reply.
            OnGetKingdomList();
            StartGame();
        });
    }

    public void StartGame()
    {
        Enter(LoadingStep.START_GAME_SERVER);
        Send(AccountProxy.StartGameArgs(), reply =>
        {
            if (reply.succ == 1)
            {
                InitPlayerInfo();
                ZyrPlatform.Instance.TrackLoginGameServerEvent();
            }
            else if (Settings.ServerTime < reply.forbid_endtime)
            {
                SendNotification(new NetErrorNotication(NetErrorNotication.FORBID_LOGIN, reply.forbid_endtime));
            }
        });
    }

    public void InitPlayerInfo()
    {
        Enter(LoadingStep.INIT_PLAYER_INFO);
        Send(new InitPlayerRequest(), player =>
        {
            if (player.player_id <= 0) return;
            // Must come before InitAllianceInfo, which reads the alliance id from PlayerProxy to
            // choose its path.
            PlayerProxy.Instance.Seed(player);
            // Zero or less leaves the present value in place.
            if (player.bundle_version_cachebreaker > 0) ZyrVersion.bundle_version_cachebreaker = player.bundle_version_cachebreaker;
            SDKTrackerCallbacks.Instance.UploadUserData();
            ZyrPlatform.Instance.ChangeSDKLanguage((int)LanguageManager.Instance.currentLanguage);
            InitAllianceInfo();
        });
    }

    public void InitAllianceInfo()
    {
        Enter(LoadingStep.INIT_ALLIANCE_INFO);
        // A player without an alliance, whose id is below 1, goes straight to the city; otherwise
        // the city is asked for once the alliance's reply is in.
        if (PlayerProxy.Instance.allianceID < 1)
            InitCityInfo();
        else
            OnGetAllianceInfo(PlayerProxy.Instance.allianceID, _ => InitCityInfo());
    }

    public void InitCityInfo()
    {
        Enter(LoadingStep.INIT_CITY_INFO);
        Send(new InitCityRequest(), city =>
        {
            Seed(city);
            InitTroopInfo();
        });
    }

    public void InitTroopInfo()
    {
        Enter(LoadingStep.INIT_TROOPS_INFO);
        Send(new InitTroopsRequest(), reply =>
        {
            CityProxy.Instance.SeedTroops(reply.troops);
            CityProxy.Instance.SeedTraps(reply.traps);
            HospitalProxy.Instance.SeedHospital(reply.hold_troops);
            NetConnectOver();
        });
    }

    public void NetConnectOver() => Notify(DefaultNotication.LOADGDS);

    public void InitJobInfo(Action? callback) => Send(new InitJobsRequest(), reply =>
    {
        CityProxy.Instance.SeedWorkers(reply.list);
        // The alliance's jobs are optional in the reply; the callback runs after both lists are
        // stored.
        if (reply.alliance_list is not null) CityProxy.Instance.SeedWorkers(reply.alliance_list);
        callback?.Invoke();
    });

    /// <summary>
    /// Uses the kingdom id and account data kept from the full login, and sets the clock anew.
    /// Listeners to RECONNECT_GAME are told before the callback runs.
    /// </summary>
    public void ReconnectGameServer(Action? callback) => LogInAndSetClock(() =>
        Send(AccountProxy.StartGameArgs(), reply =>
        {
            if (reply.succ != 1) return;
            Notify(DefaultNotication.RECONNECT_GAME);
            callback?.Invoke();
        }));

    /// <summary>
    /// Reads again what may have changed while the link was down, and what the login asked for without waiting, whose reply the
    /// drop may have lost: the inventory and the buffs. The buildings too, as a building raised at once for gold changes with no
    /// job left to tell of it, should the drop take its reply; the dragons and the alliance's research with the member's
    /// donations, which a fed dragon or a donation whose reply the drop took would otherwise show as they were before it; the
    /// pieces of equipment and those worn, as a piece collected or broken down then would be; the lord's skills, as a point spent
    /// then would be; and the login chests, whose opening then would otherwise stay offered.
    /// </summary>
    public void SendReconnectProtocol()
    {
        // None of these requests waits for another, so code that follows the call cannot count on
        // any of the replies being in.
        InitJobInfo(null);
        GetCrossServerList(false);
        Send(new InitCityRequest(), Seed);
        Send(new InitBuildingsRequest(), reply => CityProxy.Instance.SeedBuildings(reply.list));
        Send(new InitPlayerRequest(), PlayerProxy.Instance.Seed);
        InitItems();
        InitBuffs();
        MessageProxy.Instance.RequestMessages();
        OnGetChatCache(AllChats);
        DragonProxy.Instance.GetDragonInfo();
        AllianceResearchProxy.Instance.refreshAllianceResearch();
        OnEquipmentList(OnEquipmentOnList);
        InitSkills();
        OnGetLoginChestList(null);
    }

    public void OnGetChatCache(int type) =>
        Send(new ChatCacheRequest { chat_type = 0, page = 0, chat_id = PlayerProxy.Instance.allianceID }, reply =>
        {
            // The type is not part of the request; it picks which lists of the reply are stored.
            // With 6 just the cross-kingdom list is replaced, with -1 the world and alliance lists
            // are stored as well.
            if (type != CrossKingdomChat)
            {
                ChatProxy.Instance.SeedKingdomList(reply.world, reply.world_max_count, true);
                ChatProxy.Instance.SeedAllianceList(reply.alliance, reply.alliance_max_count, true);
            }
            ChatProxy.Instance.SeedCrossList(reply.cross_kingdom, reply.cross_kingdom_max_count, true);
            SendNotification(new ChatNotification(ChatNotification.REFRESH_CHAT_MSG));
        });

    private static void Enter(LoadingStep step) => StartUpProxy.Instance.LoadingStep = step;

    private static void LogInAndSetClock(Action loggedIn)
    {
        var departure = Time.RealSeconds;
        Send(AccountProxy.GameSvrArgs(ZyrGameVO.kid), reply =>
        {
            if (reply.code != 1) return;
            // Adds half the round trip as the reply's travel time, cut to whole seconds: a server
            // time of 1000 whose reply took 5 seconds gives 1000 + 2 = 1002. StartGame and
            // VerifyLineServer compare their end times with this clock.
            Settings.ServerTime = reply.server_time + (int)((Time.RealSeconds - departure) / 2);
            loggedIn();
        });
    }

    private void FollowRedirect(ZyrServer.ReceiveVerifyLineServerVO reply)
    {
        // Has to run before LINE_SERVER is overwritten, since the address names the connection to
        // close. ConnectServer then starts again from the first step with the new address.
        ZyrNet.Instance.DelayClose(NetAPI.LINE_SERVER, null);
        NetAPI.LINE_SERVER_IP = reply.ip ?? "";
        NetAPI.LINE_PORT = reply.port.ToString();
        NetAPI.LINE_SERVER = NetAPI.SocketUrl(reply.ip, reply.port);
        ConnectServer(NetAPI.LINE_SERVER);
    }

    private void AcceptLogin(ZyrServer.ReceiveVerifyLineServerVO reply)
    {
        ZyrPrefs.SetNewGameFlag(0);
        PlayerProxy.Instance.UserId = reply.userid;
        AccountProxy.UserID = reply.userid;
        AccountProxy.OrgMobileID = reply.org_mobile_id ?? "";
        AccountProxy.LOGIN_TOKEN = reply.token ?? "";
        ZyrNet.Instance.DelayClose(NetAPI.LINE_SERVER, () => SimpleTimerInvokeProxy.Instance.OnDispose());

        // These addresses must be in place before ConnectGameServer below, which opens
        // NetAPI.GAME_SERVER. Missing texts become empty strings, so the fields are not null.
        NetAPI.GAME_SERVER_IP = reply.ip ?? "";
        NetAPI.GAME_PORT = NetAPI.WS_PORT(reply.port.ToString());
        NetAPI.GAME_SERVER = NetAPI.SocketUrl(reply.ip, reply.port);
        NetAPI.GDS_SERVER = reply.gds_url ?? "";
        NetAPI.VERSION_SERVER = NetAPI.BUNDLE_SERVER = reply.bundle_url ?? "";
        NetAPI.UPGRADE_SERVER = reply.upgrade_url ?? "";

        ZyrGameVO.CurrentKid = reply.current_world;
        // Read by LogInAndSetClock as the kingdom to log in to, so it too must be set before the
        // game server is opened.
        ZyrGameVO.kid = reply.current_world;
        AppsFlyerProxy.Instance.setCustomerUserID(reply.userid.ToString());
        AppsFlyerProxy.Instance.InitAppsFlyer();
        ConnectGameServer();
    }
}
