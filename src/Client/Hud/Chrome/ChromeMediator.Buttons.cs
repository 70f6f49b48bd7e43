/*
 * Turns taps on the HUD into actions. ListSubscriptions ties the events of the view to handlers,
 * and a tap then runs its handler with no state kept in between. Many handlers open a window
 * through one of the two Open overloads, GoTo moves the map instead, and OpenActivity asks the
 * server twice before it has something to show. A few handlers only send a notification, and some
 * of those come back to this mediator through ListNotificationInterests, which does the visible
 * work.
 */
using static Zyr.UI.WindowStyle;

namespace Zyr.Hud;

// What each button of the HUD does.
public sealed partial class ChromeMediator
{
    /// <summary>
    /// For content that takes no data. The third argument here is the style, so a handler that
    /// wants a smaller window passes POP_WINDOW straight after the content.
    /// </summary>
    private static void Open(string window, ContentKey content, string style = POP_BIG_WINDOW) =>
        ZyrFrameManager.Instance.Show(window, content, style);

    /// <summary>
    /// For content that takes data. The data comes third and the style fourth, which is why
    /// ClickItemHandler passes null before BIG_TAB_WINDOW. Key and data share TData, so a window
    /// can't be handed data of an unrelated type.
    /// </summary>
    private static void Open<TData>(string window, ContentKey<TData> content, TData data, string style = POP_BIG_WINDOW) =>
        ZyrFrameManager.Instance.Show(window, content, data, style);

    /// <summary>
    /// An entry names how to attach, how to detach, and the handler. The first two must speak of
    /// the same event, or detaching would leave the handler in place. Handlers that take an
    /// argument go through Subscriptions.Of with the delegate type written out. The payment lambdas
    /// look up PaymentProxy.Instance at the tap, not when the table is built.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { View.RegisterAvatarEvent, View.UnRegisterAvatarEvent, ClickAvatarHandler },
        { View.RegisterPowerEvent, View.UnRegisterPowerEvent, ClickAvatarHandler },
        Subscriptions.Of<Action<ItemTypeConstants>>(View.RegisterResourceEvent, View.UnRegisterResourceEvent, ShowResQuickGetHandler),
        { View.RegisterQuestEvent, View.UnRegisterQuestEvent, ClickQuestHandler },
        { View.RegisterQuestLabelEvent, View.UnRegisterQuestLabelEvent, ClickQuestLabelHandler },
        { View.RegisterItemEvent, View.UnRegisterItemEvent, ClickItemHandler },
        { View.RegisterEmailEvent, View.UnRegisterEmailEvent, ClickEmailHandler },
        { View.RegisterAllianceEvent, View.UnRegisterAllianceEvent, ClickAllianceHandler },
        Subscriptions.Of<Action<WorkerBar>>(
            View.RegisterUpdateWorkerEvent, View.UnRegisterUpdateWorkerEvent, OnWorkerBarButtonClickHandler),
        Subscriptions.Of<Action<Worker>>(View.RegisterJumpFromWorkerEvent, View.UnRegisterJumpFromWorkerEvent, OnWorkerBarClickHandler),
        Subscriptions.Of<Action<Worker?>>(View.RegisterFreeBuilderWorker, View.UnRegisterFreeBuilderWorker, OnFreeBuilderWorkerHandler),
        Subscriptions.Of<Action<Worker?>>(View.RegisterPayBuilderWorker, View.UnRegisterPayBuilderWorker, OnPayBuilderWorkerHandler),
        Subscriptions.Of<Action<SceneState>>(View.RegisterSwitchSceneEvent, View.UnRegisterSwitchSceneEvent, SwitchSceneHandler),
        { View.RegisterGuidepostEvent, View.UnRegisterGuidepostEvent, OnArrowClickHandler },
        { View.RegisterChatEvent, View.UnRegisterChatEvent, ClickChatHandler },
        { View.RegisterSearchMapEvent, View.UnRegisterSearchMapEvent, OnSearchMapHandler },
        { on => View.ShowSettingsHandler += on, off => View.ShowSettingsHandler -= off, ShowSettingsHandler },
        { on => View.ShowTroopInfoHandler += on, off => View.ShowTroopInfoHandler -= off, ShowTroopInfoHandler },
        { on => View.ShowCityRssHandler += on, off => View.ShowCityRssHandler -= off, ShowCityRssHandler },
        { on => View.ShowHospitalHandler += on, off => View.ShowHospitalHandler -= off, ShowHospitalHandler },
        { on => View.levelupFinishCheckHandler += on, off => View.levelupFinishCheckHandler -= off, levelupViewFinishCheck },
        { on => View.UpdateChromeDepthHandler += on, off => View.UpdateChromeDepthHandler -= off, UpdateChromeDepth },
        { on => View.OnHelpAllianceHandler += on, off => View.OnHelpAllianceHandler -= off, OnHelpAllianceHandler },
        { View.RegisterGoldEvent, View.UnregisterGoldEvent, () => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.NORMAL) },
        { View.RegisterIapEvent, View.UnRegisterIapEvent, () => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.GIFT) },
        { View.RegisterEIapEvent, View.UnRegisterEIapEvent, () => PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.GIFT_2) },
        { View.RegisterThroneWarEvent, View.UnRegisterThroneWarEvent, ClickThroneWarHandler },
        { View.RegisterChestEvent, View.UnRegisterChestEvent, ClickChestHandler },
        { View.RegisterIapRandomEvent, View.UnRegisterIapRandomEvent, ClickIapRandomHandler },
        { View.RegisterEvaGiftEvent, View.UnRegisterEvaGiftEvent, ClickEvaGiftHandler },
        { View.RegisterActivityEvent, View.UnRegisterActivityEvent, ClickActivityEventHandler },
        { View.RegisterDragonTraval, View.UnRegisterDragonTraval, ClickDragonTraval },
        { View.RegisterTopUpEvent, View.UnRegisterTopUpEvent, ClickTopUpHandler },
        { View.RegisterDailyIapEvent, View.UnRegisterDailyIapEvent, ClickDailyIapHandler },
        { View.RegisterKVKEvent, View.UnRegisterKVKEvent, ClickKVKHandler },
    };

    /// <summary>
    /// Serves both the avatar and the power events. The player's data is gathered at the tap, so
    /// the window opens with the values of that moment.
    /// </summary>
    private static void ClickAvatarHandler() =>
        Open(WindowID.PLAYER_INFO_VIEW_DIALOG, PlayerInfoView.Content, Player.getApiPlayerInfoVO());

    private static void ClickQuestHandler() => Open(WindowID.TASKVIEW_DIALOG, TaskView.Content, null);

    private static void ClickItemHandler() => Open(WindowID.ITEM_NAVIGATION_DIALOG, ItemNavigation.Content, null, BIG_TAB_WINDOW);

    private static void ClickEmailHandler() => Open(WindowID.MESSAGE_DIALOG, MessageList.Content);

    private static void ClickAllianceHandler() => Utils.PressAllianceButton(isChromeButton: true);

    private static void ClickChatHandler() => Open(WindowID.CHAT_NAVIGATION_DIALOG, ChatNavigation.Content, null);

    private static void ShowSettingsHandler() => Open(WindowID.SETTTINGS_DIALOG, SettingsDialog.Content);

    private static void ShowTroopInfoHandler() => Open(WindowID.CITY_TROOP_INFO_VIEW_DIALOG, CityTroopInfoView.Content, POP_WINDOW);

    private static void ShowCityRssHandler() => Open(WindowID.CITYRSS_NAVIGATION_DIALOG, CityRssNavigation.Content, POP_WINDOW);

    private static void ShowHospitalHandler() => Open(WindowID.HOSPITALLISTVIEW_DIALOG, HospitalListView.Content);

    private static void OnHelpAllianceHandler() => Open(WindowID.ALLIANCE_HELP_LIST, AllianceHelp.Content);

    private static void ClickChestHandler() => Open(WindowID.ACTIVITY_LOGIN_DIALOG, ActivityLoginView.Content);

    private static void ClickIapRandomHandler() => Open(WindowID.IAP_RANDOM_DIALOG, IAPRandomView.Content);

    private static void ClickActivityEventHandler() => Open(WindowID.ACTIVITY_DIALOG, ActivityNavigation.Content);

    private static void ClickDailyIapHandler() => Open(WindowID.DAILY_IAP_DIALOG, DailyIapView.Content);

    private static void OnArrowClickHandler() => GoTo(MapProxy.Castle.x, MapProxy.Castle.y);

    private static void ClickThroneWarHandler() => GoTo(MapVO.MIDDLE.x, MapVO.MIDDLE.y);

    /// <summary>
    /// Shared by the guidepost, the throne war button and the march bars. Callers choose just the
    /// coordinates; the kid is taken from ZyrGameVO at the time of the call.
    /// </summary>
    private static void GoTo(int x, int y) => MapProxy.Instance.GoToMap(x, y, ZyrGameVO.kid, isShowMenu: true);

    private static void ClickEvaGiftHandler()
    {
        // The gift is looked up at the tap, so a button that is still on screen without a gift
        // behind it does nothing.
        if (EvaGiftProxy.Instance.giftVO is not null)
            Open(WindowID.EVAGIFT_DIALOG, EvaGiftView.Content, TRANSFORM_WINDOW);
    }

    private static void ClickDragonTraval()
    {
        // With no default dragon there is nothing to open, and the tap is ignored.
        if (DragonProxy.Instance.getDefaultDragon() is { } dragon)
            DragonProxy.Instance.OpenDragonDialog(dragon);
    }

    /// <summary>
    /// The pick ignores the list it is given and reads the proxy. OpenActivity calls it after the
    /// list has arrived, so topupActivity is read then and not at the tap.
    /// </summary>
    private static void ClickTopUpHandler() =>
        OpenActivity(_ => ActivityProxy.Instance.topupActivity, WindowID.ACTIVITY_TOPUP_DIALOG, ActivityTopUpView.Content);

    /// <summary>
    /// Find gives the first activity of this type, or null when the list holds none, in which case
    /// no window opens.
    /// </summary>
    private static void ClickKVKHandler() => OpenActivity(
        all => all.Find(activity => activity.event_type == ActivityTypes.CrossKingdom),
        WindowID.ACTIVITY_KVK_DIALOG,
        ActivityPaymentView.Content);

    /// <summary>Fetches the activities afresh, then the standing of the one that is picked from them.</summary>
    private static void OpenActivity(Func<List<ActivityVO>, ActivityVO?> pick, string window, ContentKey<Activity_PaymentDataVO> content) =>
        Server.OnGetActivityList(null, all =>
        {
            if (pick(all) is not { } activity)
                return;
            // The second request needs the id found in the first reply, so the two can't run side
            // by side. The window appears after both replies.
            Server.OnGetActivityInfoInstant(activity.id, standing =>
            {
                // The window receives nothing but the standing, so the activity it belongs to has
                // to be attached before Open.
                standing.info = activity;
                Open(window, content, standing);
            });
        });

    /// <summary>
    /// Opens nothing itself. The RES_QUICK_GET entry of ListNotificationInterests receives the
    /// notice and shows the panel for its item type.
    /// </summary>
    private void ShowResQuickGetHandler(ItemTypeConstants type) => SendNotification(new ResQuickGetNotication(type));

    private void OnSearchMapHandler() =>
        Open(WindowID.SEARCH_MAP_DIALOG, SearchMap.Content, new Vector2(View.WorldX, View.WorldY), POP_SMALL_WINDOW);

    /// <summary>
    /// Reached from the view's subFlagRenderQueue, which first lowers the resource panel when the
    /// type is "resget", so listeners hear of it after that change.
    /// </summary>
    private void UpdateChromeDepth() => SendNotification(DefaultNotication.UPDATE_CHROME_DEPTH);

    /// <summary>
    /// Sends the player's current level. CheckNextLevelup takes the notice, waits for LevelUpPause
    /// and passes the level it carries to Player.playerLevelup.
    /// </summary>
    private void levelupViewFinishCheck() =>
        SendNotification(new PlayerLevelupNotication(PlayerLevelupNotication.CHECK_NEXT_LEVELUP, Player.Level));
}
