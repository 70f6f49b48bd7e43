using static Zyr.UI.WindowStyle;

namespace Zyr.Hud;

// What each button of the HUD does.
public sealed partial class ChromeMediator
{
    private static void Open(string window, string content, string style = POP_BIG_WINDOW, object? data = null) =>
        ZyrFrameManager.Instance.Show(window, content, data, style);

    private void Bind(Action<Action> register, Action<Action> unregister, Action handler) => Bind<Action>(register, unregister, handler);

    private void Bind<THandler>(Action<THandler> register, Action<THandler> unregister, THandler handler)
    {
        register(handler);
        unbind += () => unregister(handler);
    }

    private void BindButtons()
    {
        Bind(View.RegisterAvatarEvent, View.UnRegisterAvatarEvent, ClickAvatarHandler);
        Bind<Action<ItemTypeConstants>>(View.RegisterResourceEvent, View.UnRegisterResourceEvent, ShowResQuickGetHandler);
        Bind(View.RegisterQuestEvent, View.UnRegisterQuestEvent, ClickQuestHandler);
        Bind(View.RegisterQuestLabelEvent, View.UnRegisterQuestLabelEvent, ClickQuestLabelHandler);
        Bind(View.RegisterItemEvent, View.UnRegisterItemEvent, ClickItemHandler);
        Bind(View.RegisterEmailEvent, View.UnRegisterEmailEvent, ClickEmailHandler);
        Bind(View.RegisterAllianceEvent, View.UnRegisterAllianceEvent, ClickAllianceHandler);
        Bind<Action<WorkerBar>>(View.RegisterUpdateWorkerEvent, View.UnRegisterUpdateWorkerEvent, OnWorkerBarButtonClickHandler);
        Bind<Action<Worker>>(View.RegisterJumpFromWorkerEvent, View.UnRegisterJumpFromWorkerEvent, OnWorkerBarClickHandler);
        Bind<Action<Worker?>>(View.RegisterFreeBuilderWorker, View.UnRegisterFreeBuilderWorker, OnFreeBuilderWorkerHandler);
        Bind<Action<Worker?>>(View.RegisterPayBuilderWorker, View.UnRegisterPayBuilderWorker, OnPayBuilderWorkerHandler);
        Bind<Action<SceneState>>(View.RegisterSwitchSceneEvent, View.UnRegisterSwitchSceneEvent, SwitchSceneHandler);
        Bind(View.RegisterGuidepostEvent, View.UnRegisterGuidepostEvent, OnArrowClickHandler);
        Bind(View.RegisterChatEvent, View.UnRegisterChatEvent, ClickChatHandler);
        Bind(View.RegisterSearchMapEvent, View.UnRegisterSearchMapEvent, OnSearchMapHandler);
        Bind(View.RegisterUpdateWindowDepthHandler, View.UnRegisterUpdateWindowDepthHandler, UpdateWindowDepthHandler);
        Bind(on => View.ShowSettingsHandler += on, off => View.ShowSettingsHandler -= off, ShowSettingsHandler);
        Bind(on => View.ShowTroopInfoHandler += on, off => View.ShowTroopInfoHandler -= off, ShowTroopInfoHandler);
        Bind(on => View.ShowCityRssHandler += on, off => View.ShowCityRssHandler -= off, ShowCityRssHandler);
        Bind(on => View.ShowHospitalHandler += on, off => View.ShowHospitalHandler -= off, ShowHospitalHandler);
        Bind(on => View.levelupFinishCheckHandler += on, off => View.levelupFinishCheckHandler -= off, levelupViewFinishCheck);
        Bind(on => View.UpdateChromeDepthHandler += on, off => View.UpdateChromeDepthHandler -= off, UpdateChromeDepth);
        Bind(on => View.OnHelpAllianceHandler += on, off => View.OnHelpAllianceHandler -= off, OnHelpAllianceHandler);
    }

    private void BindOffers()
    {
        Bind(View.RegisterGoldEvent, View.UnregisterGoldEvent, () => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.NORMAL));
        Bind(View.RegisterIapEvent, View.UnRegisterIapEvent, () => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.GIFT));
        Bind(View.RegisterEIapEvent, View.UnRegisterEIapEvent, () => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.GIFT_2));
        Bind(View.RegisterThroneWarEvent, View.UnRegisterThroneWarEvent, ClickThroneWarHandler);
        Bind(View.RegisterChestEvent, View.UnRegisterChestEvent, ClickChestHandler);
        Bind(View.RegisterIapRandomEvent, View.UnRegisterIapRandomEvent, ClickIapRandomHandler);
        Bind(View.RegisterEvaGiftEvent, View.UnRegisterEvaGiftEvent, ClickEvaGiftHandler);
        Bind(View.RegisterActivityEvent, View.UnRegisterActivityEvent, ClickActivityEventHandler);
        Bind(View.RegisterDragonTraval, View.UnRegisterDragonTraval, ClickDragonTraval);
        Bind(View.RegisterTopUpEvent, View.UnRegisterTopUpEvent, ClickTopUpHandler);
        Bind(View.RegisterDailyIapEvent, View.UnRegisterDailyIapEvent, ClickDailyIapHandler);
        Bind(View.RegisterKVKEvent, View.UnRegisterKVKEvent, ClickKVKHandler);
    }

    private static void ClickAvatarHandler() =>
        Open(WindowID.PLAYER_INFO_VIEW_DIALOG, ContentID.PLAYER_INFO_VIEW, data: Player.getApiPlayerInfoVO());

    private static void ClickQuestHandler() => Open(WindowID.TASKVIEW_DIALOG, ContentID.TASKVIEW_CONTENT);

    private static void ClickItemHandler() => Open(WindowID.ITEM_NAVIGATION_DIALOG, ContentID.ITEM_NAVIGATION, BIG_TAB_WINDOW);

    private static void ClickEmailHandler() => Open(WindowID.MESSAGE_DIALOG, ContentID.MESSAGE_LIST);

    private static void ClickAllianceHandler() => Utils.PressAllianceButton(isChromeButton: true);

    private static void ClickChatHandler() => Open(WindowID.CHAT_NAVIGATION_DIALOG, ContentID.CHAT_NAVIGATION);

    private static void ShowSettingsHandler() => Open(WindowID.SETTTINGS_DIALOG, ContentID.SETTINGS_CONTENT);

    private static void ShowTroopInfoHandler() => Open(WindowID.CITY_TROOP_INFO_VIEW_DIALOG, ContentID.CITY_TROOP_INFO_VIEW, POP_WINDOW);

    private static void ShowCityRssHandler() => Open(WindowID.CITYRSS_NAVIGATION_DIALOG, ContentID.CITYRSS_NAVIGATION, POP_WINDOW);

    private static void ShowHospitalHandler() => Open(WindowID.HOSPITALLISTVIEW_DIALOG, ContentID.HOSPITALLISTVIEW_CONTENT);

    private static void OnHelpAllianceHandler() => Open(WindowID.ALLIANCE_HELP_LIST, ContentID.ALLIANCE_HELP_CONTENT);

    private static void ClickChestHandler() => Open(WindowID.ACTIVITY_LOGIN_DIALOG, ContentID.ACTIVITY_LOGIN_CONTENT);

    private static void ClickIapRandomHandler() => Open(WindowID.IAP_RANDOM_DIALOG, ContentID.IAP_RANDOM_CONTENT);

    private static void ClickActivityEventHandler() => Open(WindowID.ACTIVITY_DIALOG, ContentID.ACTIVITY_CONTENT);

    private static void ClickDailyIapHandler() => Open(WindowID.DAILY_IAP_DIALOG, ContentID.DAILY_IAP_CONTENT);

    private static void OnArrowClickHandler() => GoTo(MapProxy.Castle.x, MapProxy.Castle.y);

    private static void ClickThroneWarHandler() => GoTo(MapVO.MIDDLE.x, MapVO.MIDDLE.y);

    private static void GoTo(int x, int y) => MapProxy.Instance.GoToMap(x, y, ZyrGameVO.kid, isShowMenu: true);

    private static void ClickEvaGiftHandler()
    {
        if (EvaGiftProxy.Instance.giftVO is not null)
            Open(WindowID.EVAGIFT_DIALOG, ContentID.EVAGIFT_CONTENT, TRANSFORM_WINDOW);
    }

    private static void ClickDragonTraval()
    {
        if (DragonProxy.Instance.getDefaultDragon() is { } dragon)
            DragonProxy.Instance.OpenDragonDialog(dragon);
    }

    private static void ClickTopUpHandler() =>
        OpenActivity(_ => ActivityProxy.Instance.topupActivity, WindowID.ACTIVITY_TOPUP_DIALOG, ContentID.ACTIVITY_TOPUP_CONTENT);

    private static void ClickKVKHandler() => OpenActivity(
        all => all.Find(activity => activity.event_type == ActivityTypes.CrossKingdom),
        WindowID.ACTIVITY_KVK_DIALOG,
        ContentID.ACTIVITY_PAYMENT_CONTENT);

    /// <summary>Fetches the activities afresh, then the standing of the one that is picked from them.</summary>
    private static void OpenActivity(Func<List<ActivityVO>, ActivityVO?> pick, string window, string content) =>
        Server.OnGetActivityList(null, all =>
        {
            if (pick(all) is not { } activity)
                return;
            Server.OnGetActivityInfoInstant(activity.id, standing =>
            {
                standing.info = activity;
                Open(window, content, data: standing);
            });
        });

    private void ShowResQuickGetHandler(ItemTypeConstants type) => SendNotification(new ResQuickGetNotication(type));

    private void OnSearchMapHandler() =>
        Open(WindowID.SEARCH_MAP_DIALOG, ContentID.SEARCH_MAP, POP_SMALL_WINDOW, new Vector2(View.WorldX, View.WorldY));

    private void UpdateWindowDepthHandler() => SendNotification(DefaultNotication.UPDATE_WINDOW_DEPTH);

    private void UpdateChromeDepth() => SendNotification(DefaultNotication.UPDATE_CHROME_DEPTH);

    private void levelupViewFinishCheck() =>
        SendNotification(new PlayerLevelupNotication(PlayerLevelupNotication.CHECK_NEXT_LEVELUP, Player.Level));
}
