/*
 * Keeps the HUD current as the game changes. ListNotificationInterests maps notices to handlers,
 * which read the present values from Player, Town and the proxies and push them into the widgets
 * of the view. Some handlers first ask the server for fresh data, and FinishFTE sends a further
 * notice once its reply is in. Because the values are read again on arrival, several notices can
 * share one handler, as the message and rally notices do.
 */
using static Zyr.Core.DefaultNotication;

namespace Zyr.Hud;

// How the HUD follows the rest of the game.
public sealed partial class ChromeMediator
{
    /// <summary>
    /// Seconds between a level-up notice and what follows it, in both ShowLevelup and
    /// CheckNextLevelup.
    /// </summary>
    private const float LevelUpPause = 1;

    /// <summary>
    /// Entries written as a bare method, such as Column.RefreshNow or
    /// View.leftLayout.updateItemPoint, bind to their widget while this table is being built. The
    /// view and those widgets must therefore exist beforehand, and a widget swapped later would not
    /// be followed. Entries written as lambdas look the view up when the notice comes.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { SHOW_CITY, () => SwitchChromeView(SceneState.CITY) },
        { SearchMapNotification.SHOW_MAP, () => SwitchChromeView(SceneState.MAP) },
        { WorldNotication.ENTER_WORLD, ShowWorldList },
        { WorldNotication.EXIT_WORLD, HideWorldList },
        { DefaultNotication.UPDATE_VIEW_POINT, RefreshMiniMap },
        { DefaultNotication.THRONE_TOWER_CHANGE, RefreshMiniMap },
        { TaskNotification.TASK_GOTO, BeckonForQuest },
        { ActivityNotification.GET_ACTIVITY_LIST, Column.RefreshNow },
        { GET_LOGIN_CHEST_LIST, Column.RefreshNow },
        { EVA_GIFT_CHANGE, Column.RefreshNow },

        { RESOURCE_CHANGE, ChangeResource },
        { ResQuickGetNotication.RES_QUICK_GET, notice => View.resQuickGet.show(notice.itemType) },
        { GOLD_NOT_ENOUGH, GoldNotEnough },
        { INIT_PLAYER_STATUS, SetPlayerStatus },
        { PLAYER_STATUS_CHANGE, UpdatePlayerStatus },
        { PlayerLevelupNotication.PLAYER_LEVELUP, ShowLevelup },
        { PlayerLevelupNotication.CHECK_NEXT_LEVELUP, CheckNextLevelup },
        { CloseWindowNotication.CLOSE, OnCloseWindow },
        { VIP_WORKER_UPDATE, VipWorkerUpdate },
        { PLAY_SMALL_FTE_VIP_ANIMATION, () => View.avatar.bomb_animation.SetActive(true) },
        { COLLECT_XP_EFFECT, () => Replay(View.avatar.collectXPEffects) },
        { COLLECT_POWER_EFFECT, () => Replay(View.resource.collectPowerEffects) },
        { BuffNotication.BUFF_ITEM_CHANGE, BuffChanged },
        { ItemNotication.PLAYER_ITEM_CHANGE, ChangePlayerItem },
        { ItemNotication.PLAYER_ITEM_NEW_POINT_CHANGE, View.leftLayout.updateItemPoint },

        { WORKER_DOING, DoingWork },
        { WorkerNotication.WORKER_FINISH, FinishWork },
        { WorkerNotication.WORKER_PAY, OnActivePayBuilder },
        { UpdateBuildingNotication.UPDATE_BUILDING, UpdateBuilding },
        { UPDATE_CITY_DEFENSE, UpdateCityDefense },
        { UPDATE_CITY_PEDDLER_FLAG, () => Town.CheckPeddlerFlag() },

        { UPDATE_TASK_LIST, UpdateKingdomTask },
        { UPDATE_TIME_TASK_LIST, View.leftLayout.setQuestPoint },
        { FINISH_FTE, FinishFTE },
        { MESSAGE_DOWNLOAD, UpdateMessageTipIco },
        { MESSAGE_READ, UpdateMessageTipIco },
        { MESSAGE_DELETE, UpdateMessageTipIco },

        { RallyStatusNotication.RALLY_ATTACK_NOTIFICATION, updateRallyStatus },
        { RallyStatusNotication.RALLY_DEFEND_NOTIFICATION, updateRallyStatus },
        { RallyStatusNotication.RALLY_ATTACK_START_NOTIFICATION, updateRallyStatus },
        { RallyStatusNotication.RALLY_DEFEND_START_NOTIFICATION, updateRallyStatus },
        { RallyStatusNotication.RALLY_ATTACK_CANCEL_NOTIFICATION, updateRallyStatus },
        { RallyStatusNotication.RALLY_DEFEND_CANCEL_NOTIFICATION, updateRallyStatus },
        { RallyStatusNotication.FIGHT_ICE_FALIED_NOTIFACTION, updateRallyStatus },
        { RallyStatusNotication.UPDATE_RALLY_NOTIFACTION, updateRallyStatus },
        { RallyStatusNotication.ALLIANCE_CHANGE_NOTIFACTION, UpdateAllianceChange },
        { UPDATE_NOTICE_TIP, UpdateAllianceIco },
        { WatchTowerNotification.UPDATE_WATCH_TOWER, updateWatchTowerNotification },
        { CityStateNotification.SHOW_WATCH_TOWER_GLOW, notice => View.watchTowerGlow.Play(notice.cityState) },
        { CityStateNotification.HIDE_WATCH_TOWER_GLOW, () => View.watchTowerGlow.Stop() },
        { THRONE_STATE_CHANGE, UpdateThroneStateChange },
        { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, UpdateDragonTraval },

        { IAPCompletedNotication.PURCHASE_COMPLETE, PurchaseComplete },
        { UPDATE_CAVE_MONSTER_INFO, Switch.CheckSmallGame },
    };

    private static void Replay(ColorTween[] tweens) => Array.ForEach(tweens, tween => tween.Restart());

    private static void Toast(string text) => ToasterProxy.Instance.ShowToaster(text);

    /// <summary>
    /// The walls smoke while the defence is below its full capacity: 999 of 1000 smokes, 1000 of
    /// 1000 does not.
    /// </summary>
    private static void UpdateCityDefense() =>
        MainGame.Instance.city.wallsSmokeEffect.SetActive(Town.getTotalCityDefenseCapacity() > Town.City.defence);

    private static void updateWatchTowerNotification(WatchTowerNotification notice)
    {
        // Of the watchtower's notices, just the start of a march that joins a rally gives a toast
        // here.
        if (notice.watchtower_notify_attack is { attack_phase: "start", attack_type: (int)MarchSubType.RALLY_JOIN } march)
            Toast(string.Format(I18n.T("toaster.war.rally.march.join"), march.attacker_name));
    }

    /// <summary>The lord's pop-ups wait while a dragon's is open.</summary>
    private static void OnCloseWindow(CloseWindowNotication notice)
    {
        // Takes entries off the head until the first one of type Player, and drops those of other
        // types on the way. With a queue of another type, Player 12 and Player 13, the first is
        // discarded, 12 is announced and 13 stays for the next time the dragon window closes. Each
        // pass removes an entry before it can continue, which is what ends the loop.
        while (notice.ID == WindowID.DRAGON_UPGRADE_SUCCESS_DIALOG && Player.levelups is [var waiting, ..])
        {
            Player.levelups.RemoveAt(0);
            if (waiting.type != LevelupData.LEVELUP_TYPE.Player)
                continue;
            Player.playerLevelup((int)waiting.obj);
            return;
        }
    }

    private void ChangeResource()
    {
        UpdateTopRight();
        View.resQuickGet.updateOwn();
    }

    private void GoldNotEnough()
    {
        if (View.resQuickGet.isShow())
            View.resQuickGet.closeImmediately();
    }

    private void UpdateTopRight()
    {
        View.resource.SetFood(Player.GetFood(), Player.diffFood);
        View.resource.SetWood(Player.GetWood(), Player.diffWood);
        View.resource.SetStone(Player.GetStone(), Player.diffStone);
        View.resource.SetOre(Player.GetOre(), Player.diffOre);
        View.gold.SetGold(Player.Gold, Player.diffGold);
        // Comes after the setters, so that it works on the amounts just given.
        View.resource.UpdateRes();
    }

    private void SetPlayerStatus()
    {
        var avatar = View.avatar;
        avatar.SetAvatar(Player.Avatar);
        avatar.SetExp(Player.CurrentExp, Player.TotalExp);
        avatar.SetLevel(Player.Level);
        avatar.SetStamina(Player.CurrentStamina, Player.TotalStamina);
        avatar.SetAction(Player.CurrentAction, Player.TotalAction);
        avatar.SetVIP(Player.GetVip());
        avatar.SetSkillStatus();
        avatar.SetAshStatus();
        View.resource.SetPower(Player.Power, Player.diffPower);
    }

    /// <summary>
    /// Differs from the first fill of INIT_PLAYER_STATUS by the flying gains, which are shown once
    /// the avatar and the power already hold the new values.
    /// </summary>
    private void UpdatePlayerStatus()
    {
        SetPlayerStatus();
        View.expPowerFly.expPowerFly(Player.diffExp, Player.diffPower);
    }

    /// <summary>
    /// The level comes from the notice, so a further level gained during the pause does not change
    /// what this window shows.
    /// </summary>
    private void ShowLevelup(PlayerLevelupNotication notice) => View.After(LevelUpPause, () => ZyrFrameManager.Instance.Show(
        WindowID.PLAYERLEVELUPVIEW_DIALOG, PlayerLevelupView.Content, notice.to, WindowStyle.TRANSFORM_WINDOW));

    private void CheckNextLevelup(PlayerLevelupNotication notice) => View.After(LevelUpPause, () => Player.playerLevelup(notice.to));

    private void VipWorkerUpdate()
    {
        View.avatar.updateVIPActive();
        View.UpdateWorkerBarTable();
        View.leftLayout.setQuestPoint();
    }

    private void BuffChanged(BuffNotication notice)
    {
        View.leftLayout.UpdateBuffButtonEffect();
        View.avatar.SetBuffEffect();
        PushNotificationProxy.Instance.AddBonusTimerNotification(notice);
    }

    private void ChangePlayerItem(ItemNotication notice)
    {
        // A notice without an item, or a closed panel, skips the panel's update, but the item
        // count on the left is refreshed in either case.
        if (View.resQuickGet.isShow() && notice.item is { } item)
            View.resQuickGet.setChangedItem(item);
        View.leftLayout.updateItemPoint();
    }

    private void UpdateBuilding(UpdateBuildingNotication notice)
    {
        // A resource that has just been unlocked shows its amount at once.
        UpdateTopRight();
        // Goes on just for a castle that is standing and whose level has changed. A notice without
        // a building stops here too, since null fails the pattern.
        if (notice.BuildingVO is not { type_id: BuildingConstants.CASTLE, status: BuildingConstants.STATUS_STANDING, IsLevelChange: true })
            return;
        View.resQuickGet.show();
        // Equality, not "at least": if the open level is 5, the effect starts when the castle
        // reaches 5 and not again at 6. CheckHelper below runs for both.
        if (PlayerProxy.CastleLevel == HelperProxy.GetOpenLevel())
            Switch.ShowHideHelperEffect(true);
        Switch.CheckHelper();
    }

    private void FinishFTE()
    {
        // The chest button depends on the scene, unlike the shop buttons after it, which are
        // switched on wherever the player is.
        Column.SetChestButtonVisible(SceneProxy.Instance.inCity());
        Column.SetIapButtonVisible(true);
        Column.SetEIapButtonVisible(true);
        Column.SetIapRandomButtonVisible(true);
        Column.SetDailyIapButtonVisible(true);
        Switch.CheckSmallGame();
        View.left.SetQuestVisible(true);
        View.leftLayout.setQuestTips(justCompleteFte: true);
        Column.timeRefreshIapList();
        Column.timeRefreshIapRandomList();
        // UpdateThroneStateChange reads the throne from the proxy, so the notice is sent from the
        // callback, after the request has been answered.
        ThroneBattleProxy.Instance.GetThroneInfo(() => SendNotification(THRONE_STATE_CHANGE));
    }

    /// <summary>
    /// Counts all unread messages anew, so downloading, reading and deleting can share it without
    /// tracking what changed.
    /// </summary>
    private void UpdateMessageTipIco() => View.left.tipIco.Count = MessageProxy.Instance.GetAllUnReadMessageCount();

    private void updateRallyStatus(RallyStatusNotication notice)
    {
        // UPDATE_RALLY_NOTIFACTION only redraws and a failed ice fight only alerts; neither asks
        // the server for the list. The remaining rally notices that lead here fetch it.
        if (notice.Name == RallyStatusNotication.UPDATE_RALLY_NOTIFACTION.Name)
            View.leftLayout.UpdateAllianceWar();
        else if (notice.Name == RallyStatusNotication.FIGHT_ICE_FALIED_NOTIFACTION.Name)
            ZyrAlert.Show(I18n.T("alert.server.fight.failure.ice"), I18n.T("common.confirm"));
        else
            Server.OnGetHallofwarRallyList();

        // Runs in addition to the fetch above. The text needs at least three entries, of which the
        // second is the tag and the third the name; a null or shorter text gives no toast.
        if (notice.Name == RallyStatusNotication.RALLY_DEFEND_START_NOTIFICATION.Name && notice.text is [_, var tag, var name, ..])
            Toast(string.Format(I18n.T("toaster.war.defence.begun"), Utils.TagThenName(tag, name)));
        if (notice.resString is { } text)
            Server.ClearNotify(text);
    }

    /// <summary>A member asks for his alliance's wars; one who has left it has none, and the server would refuse him the list.</summary>
    private void UpdateAllianceChange()
    {
        if (Player.allianceID > 0)
        {
            Server.OnGetHallofwarRallyList();
        }
        else
        {
            // Cleared before the redraw, so that the wars of the former alliance are gone by then.
            // OpenRally reads the same list and finds nothing from here on.
            AllianceProxy.Instance.RallyListResponse = null;
            View.leftLayout.UpdateAllianceWar();
        }
        AllianceResearchProxy.Instance.refreshAllianceResearch();
        View.leftLayout.setQuestPoint();
    }

    private void UpdateAllianceIco()
    {
        View.allianceTipIco.SetActive(AllianceTipProxy.Instance.HaveTips);
        // A count above zero shows the help button and keeps the view fetching tips at intervals;
        // zero hides the button and ends the fetching.
        View.SetAllianceHelpNumber(AllianceTipProxy.Instance.GetTipCountByType(Player.allianceID, AllianceTipConstants.HELP));
    }

    /// <summary>
    /// No information about the throne counts as no war, because null fails the pattern, and the
    /// button is hidden.
    /// </summary>
    private void UpdateThroneStateChange() => Column.SetThroneWarButtonVisible(
        ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.kid) is { IsPeace: false, IsNotOpen: false });

    private void UpdateDragonTraval() => Column.SetDragonTravalButtonVisible(DragonProxy.Instance.getTravalDragon() is not null);

    private void PurchaseComplete(IAPCompletedNotication notice)
    {
        if (notice.iapGDS is not { } row)
            return;
        Toast(I18n.T("toaster.purchase.successfully", ("name", I18n.T(row.iap_name))));
        // Picks the list that the purchase makes stale. A type without such a list ends after the
        // toast, with neither a reward window nor a fetch. The random and special lists belong to
        // the column, while the daily one is refreshed by a static method.
        Action? refetch = (IAPTypeConstants)row.iap_type switch
        {
            IAPTypeConstants.SPECIAL or IAPTypeConstants.ADVANCE or IAPTypeConstants.FUNCTION => Column.timeRefreshIapList,
            IAPTypeConstants.DAILY => RightButtonList.timeRefreshDailyList,
            IAPTypeConstants.RANDOM => Column.timeRefreshIapRandomList,
            _ => null,
        };
        if (refetch is null)
            return;
        var bought = new IapVO(row.iap_id, 0, 0, row) { isShowComplete = true };
        Open(WindowID.IAPREWARDVIEW_DIALOG, IAPRewardView.Content, bought, WindowStyle.POP_BIG_WINDOW);
        refetch();
    }

    private void BeckonForQuest(TaskNotification notice)
    {
        // A task without a TaskGDS compares as null and is passed over.
        if (notice.taskVO.TaskGDS?.mission_type == (int)TaskType.JOIN_ALLIANCE)
            View.BeckonToAlliance();
    }
}
