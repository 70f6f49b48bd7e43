namespace Zyr.Core;

/// <summary>Fetches what the running game still needs, spread over a second and a half so that no frame stalls.</summary>
public sealed class MainSceneLoadedCommand : SimpleCommand
{
    private const float StageSeconds = 0.066f;

    private static NetProxy Server => NetProxy.Instance;

    /// <summary>No call waits for another.</summary>
    private static Action[] StagedCalls =>
    [
        () => Server.ReceiveServerBroadCast(NetAPI.GAME_SERVER),
        StartNotifications,
        () => MessageProxy.Instance.RequestMessages(),
        () => MapFogProxy.Instance.InitViewpoints(),
        () => Server.GetPlayerEvaGift(),
        () => ActivityLoginProxy.Instance.GetLoginChestList(),
        FetchKingdomsAndActivities,
        () => BlockListProxy.Instance.OnGetBlackList(1, 0, PlayerProxy.Instance.playerId, null),
        () => Server.OnGetChatCache(-1),
        ForMembers(() => AllianceTipProxy.Instance.GetTipList()),
        () => Server.GetCaveMonsterInfo(0, null, null),
        ForMembers(() => Server.OnGetHallofwarRallyList(null)),
        () => Server.OnEquipmentList(() => Server.OnEquipmentOnList()),
        () => AllianceResearchProxy.Instance.refreshAllianceResearch(),
        AnnounceDefenseAndBuffs,
        ForMembers(() => AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo([AllianceBuildingType.CITY, AllianceBuildingType.TOWER])),
        () => Server.GetPeddlerItems(null, null, null),
        () => MapMerchantProxy.Instance.GetMerchantItemListInCity(true),
        () => DragonProxy.Instance.GetDragonInfo(null),
        () => MainGame.Instance.city.DelayAddCollectResourceNotification(),
        () => RuneProxy.Instance.AddEffect(),
    ];

    public override void Execute(INotification notification)
    {
        var delay = 0f;
        foreach (var call in StagedCalls)
            MainGame.Instance.After(delay += StageSeconds, call);
    }

    private static Action ForMembers(Action call) => () =>
    {
        if (PlayerProxy.Instance.allianceID > 0)
            call();
    };

    private static void StartNotifications()
    {
        PushNotificationProxy.Instance.initPushNotification();
        PushNotificationProxy.Instance.initNotificationsSettings();
    }

    private static void FetchKingdomsAndActivities()
    {
        Server.GetCrossServerList(false);
        Server.OnGetActivityList(null, null);
    }

    private static void AnnounceDefenseAndBuffs()
    {
        Facade.SendNotification(DefaultNotication.UPDATE_CITY_DEFENSE);
        Facade.SendNotification(new BuffNotication(BuffNotication.BUFF_ITEM_CHANGE, null));
    }
}
