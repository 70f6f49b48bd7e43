/*
 * Gives a controller paired methods to attach handlers to the HUD's events and take them off
 * again. Each pair does nothing but add to or remove from one event, held either by a child widget
 * such as avatar, leftLayout or bottom, or by Chrome itself. The widgets reached here are assigned
 * while Build runs, so handlers can be bound only afterwards. A handler stays attached, and keeps
 * its target alive, until the matching call removes it.
 */
namespace Zyr.Hud;

// The controller binds through these, so that it need not know which widget raises what.
public sealed partial class Chrome
{
    /// <summary>
    /// Nothing here checks for duplicates: a handler registered twice runs twice for each event,
    /// and takes two removals to silence.
    /// </summary>
    public void RegisterAvatarEvent(Action handler) => avatar.ClickAvatarHandler += handler;
    /// <summary>
    /// Removal matches by target and method, so pass the same method or the same stored delegate. A
    /// lambda written anew here would match nothing, and the old one would stay attached without an
    /// error.
    /// </summary>
    public void UnRegisterAvatarEvent(Action handler) => avatar.ClickAvatarHandler -= handler;

    public void RegisterPowerEvent(Action handler) => resource.ClickPowerHandler += handler;
    public void UnRegisterPowerEvent(Action handler) => resource.ClickPowerHandler -= handler;
    public void RegisterResourceEvent(Action<ItemTypeConstants> handler) => resource.ShowResQuickGetHandler += handler;
    public void UnRegisterResourceEvent(Action<ItemTypeConstants> handler) => resource.ShowResQuickGetHandler -= handler;

    public void RegisterGoldEvent(Action handler) => gold.onGoldHandler += handler;
    public void UnregisterGoldEvent(Action handler) => gold.onGoldHandler -= handler;

    /// <summary>
    /// The quest, mail and alliance events live on leftLayout although MainButtons places their
    /// buttons at the bottom right: those buttons are given leftLayout's methods to call.
    /// </summary>
    public void RegisterQuestEvent(Action handler) => leftLayout.OnQuestHandler += handler;
    public void UnRegisterQuestEvent(Action handler) => leftLayout.OnQuestHandler -= handler;

    public void RegisterQuestLabelEvent(Action handler) => leftLayout.OnQuestLabelHandler += handler;
    public void UnRegisterQuestLabelEvent(Action handler) => leftLayout.OnQuestLabelHandler -= handler;

    /// <summary>
    /// This event belongs to Chrome itself, so it needs no child widget to be there.
    /// </summary>
    public void RegisterItemEvent(Action handler) => ShowStoreHandler += handler;
    public void UnRegisterItemEvent(Action handler) => ShowStoreHandler -= handler;

    public void RegisterEmailEvent(Action handler) => leftLayout.OnMailHandler += handler;
    public void UnRegisterEmailEvent(Action handler) => leftLayout.OnMailHandler -= handler;

    public void RegisterAllianceEvent(Action handler) => leftLayout.OnAllianceHandler += handler;
    public void UnRegisterAllianceEvent(Action handler) => leftLayout.OnAllianceHandler -= handler;

    /// <summary>
    /// The two builders have separate bars and so separate events; BuilderOf picks between the same
    /// bars by isPayBuildingWorker. The job can be null, and the handler must allow for it.
    /// </summary>
    public void RegisterFreeBuilderWorker(Action<Worker?> handler) => rightLayout.freeBuildingWorker.OnJobHandler += handler;
    public void UnRegisterFreeBuilderWorker(Action<Worker?> handler) => rightLayout.freeBuildingWorker.OnJobHandler -= handler;

    public void RegisterPayBuilderWorker(Action<Worker?> handler) => rightLayout.payBuildingWorker.OnJobHandler += handler;
    public void UnRegisterPayBuilderWorker(Action<Worker?> handler) => rightLayout.payBuildingWorker.OnJobHandler -= handler;

    /// <summary>
    /// Hands over the bar and not its job. UpdateMarch replaces the worker of a living row, so read
    /// it from the bar when the event comes instead of keeping an earlier one.
    /// </summary>
    public void RegisterUpdateWorkerEvent(Action<WorkerBar> handler) => OnWorkerBarButtonClickHandler += handler;
    public void UnRegisterUpdateWorkerEvent(Action<WorkerBar> handler) => OnWorkerBarButtonClickHandler -= handler;

    /// <summary>
    /// Held by Chrome and not by a row, since UpdateMarch creates and destroys rows as marches come
    /// and go; one registration outlasts them.
    /// </summary>
    public void RegisterJumpFromWorkerEvent(Action<Worker> handler) => OnWorkerBarClickHandler += handler;
    public void UnRegisterJumpFromWorkerEvent(Action<Worker> handler) => OnWorkerBarClickHandler -= handler;

    public void RegisterSwitchSceneEvent(Action<SceneState> handler) => sceneSwitch.SwitchSceneHandler += handler;
    public void UnRegisterSwitchSceneEvent(Action<SceneState> handler) => sceneSwitch.SwitchSceneHandler -= handler;

    /// <summary>
    /// Raised by Bottom.OnArrow, which MapBar gives to the round button that carries the distance
    /// to the castle.
    /// </summary>
    public void RegisterGuidepostEvent(Action handler) => bottom.OnArrowClickHandler += handler;
    public void UnRegisterGuidepostEvent(Action handler) => bottom.OnArrowClickHandler -= handler;

    /// <summary>
    /// Raised by Bottom.OnChat, which MainButtons gives to the chat button in the row along the
    /// foot.
    /// </summary>
    public void RegisterChatEvent(Action handler) => bottom.OnChatClckHandler += handler;
    public void UnRegisterChatEvent(Action handler) => bottom.OnChatClckHandler -= handler;

    public void RegisterSearchMapEvent(Action handler) => OnSearchMapHandler += handler;
    public void UnRegisterSearchMapEvent(Action handler) => OnSearchMapHandler -= handler;

    /// <summary>
    /// From here down the events belong to rightLayout, the column that Build stands on the
    /// screen's right edge.
    /// </summary>
    public void RegisterIapEvent(Action handler) => rightLayout.OnIapHandler += handler;
    public void UnRegisterIapEvent(Action handler) => rightLayout.OnIapHandler -= handler;

    public void RegisterEIapEvent(Action handler) => rightLayout.OnEIapHandler += handler;
    public void UnRegisterEIapEvent(Action handler) => rightLayout.OnEIapHandler -= handler;

    public void RegisterThroneWarEvent(Action handler) => rightLayout.OnThroneWarHandler += handler;
    public void UnRegisterThroneWarEvent(Action handler) => rightLayout.OnThroneWarHandler -= handler;

    public void RegisterChestEvent(Action handler) => rightLayout.OnOpenChestHandler += handler;
    public void UnRegisterChestEvent(Action handler) => rightLayout.OnOpenChestHandler -= handler;

    public void RegisterEvaGiftEvent(Action handler) => rightLayout.OnEvaGiftHandler += handler;
    public void UnRegisterEvaGiftEvent(Action handler) => rightLayout.OnEvaGiftHandler -= handler;

    public void RegisterActivityEvent(Action handler) => rightLayout.OnOpenEventHandler += handler;
    public void UnRegisterActivityEvent(Action handler) => rightLayout.OnOpenEventHandler -= handler;

    public void RegisterTopUpEvent(Action handler) => rightLayout.OnOpenTopupHandler += handler;
    public void UnRegisterTopUpEvent(Action handler) => rightLayout.OnOpenTopupHandler -= handler;

    public void RegisterDragonTraval(Action handler) => rightLayout.OnOpenDragonHandler += handler;
    public void UnRegisterDragonTraval(Action handler) => rightLayout.OnOpenDragonHandler -= handler;

    public void RegisterDailyIapEvent(Action handler) => rightLayout.OnClickDailyIapHandler += handler;
    public void UnRegisterDailyIapEvent(Action handler) => rightLayout.OnClickDailyIapHandler -= handler;

    public void RegisterKVKEvent(Action handler) => rightLayout.OnClickKVKHandler += handler;
    public void UnRegisterKVKEvent(Action handler) => rightLayout.OnClickKVKHandler -= handler;

    public void RegisterIapRandomEvent(Action handler) => rightLayout.OnIapRandomHandler += handler;
    public void UnRegisterIapRandomEvent(Action handler) => rightLayout.OnIapRandomHandler -= handler;
}
