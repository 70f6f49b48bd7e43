namespace Zyr.Core;

/// <summary>
/// Fetches what the running game still needs. What has a button of its own on the HUD is asked for at once, so that the screen stands
/// whole as soon as it is shown; the rest is spread over a second and a half so that no frame stalls.
/// </summary>
public sealed class MainSceneLoadedCommand : SimpleCommand
{
    private const float StageSeconds = 0.066f;

    private static NetProxy Server => NetProxy.Instance;

    /// <summary>The free gift, the login chests, the events, the cave and the travelling traders.</summary>
    private static Action[] HudCalls =>
    [
        () => Server.GetPlayerEvaGift(),
        () => ActivityLoginProxy.Instance.GetLoginChestList(),
        FetchKingdomsAndActivities,
        () => Server.GetCaveMonsterInfo(0, null, null),
        () => Server.GetPeddlerItems(null, null, null),
        () => MapMerchantProxy.Instance.GetMerchantItemListInCity(true),
    ];

    /// <summary>No call waits for another.</summary>
    private static Action[] StagedCalls =>
    [
        () => Server.ReceiveServerBroadCast(NetAPI.GAME_SERVER),
        StartNotifications,
        () => MessageProxy.Instance.RequestMessages(),
        () => MapFogProxy.Instance.InitViewpoints(),
        () => BlockListProxy.Instance.OnGetBlackList(1, 0, PlayerProxy.Instance.playerId, null),
        () => Server.OnGetChatCache(-1),
        ForMembers(() => AllianceTipProxy.Instance.GetTipList()),
        ForMembers(() => Server.OnGetHallofwarRallyList(null)),
        () => Server.OnEquipmentList(() => Server.OnEquipmentOnList()),
        () => AllianceResearchProxy.Instance.refreshAllianceResearch(),
        AnnounceDefenseAndBuffs,
        ForMembers(() => AllianceTerritoryProxy.Instance.GetAllianceBuildingInfo([AllianceBuildingType.CITY, AllianceBuildingType.TOWER])),
        () => DragonProxy.Instance.GetDragonInfo(null),
        () => MainGame.Instance.city.DelayAddCollectResourceNotification(),
        () => RuneProxy.Instance.AddEffect(),
    ];

    public override void Execute(INotification notification)
    {
        foreach (var call in HudCalls)
            call();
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
