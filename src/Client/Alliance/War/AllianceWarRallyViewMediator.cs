/*
 * Turns what the player does in an open war window into server requests, alerts or further
 * windows, and redraws the window from each new list of wars. OnCreate hands the view one war
 * record, and the handlers read that same object back through the view. When the list notification
 * comes, the matching entry is copied into the record and the view is drawn again; with no match
 * the window closes. Refresh only sends the request for the list, so the redraw waits for that
 * notification.
 */
namespace Zyr.Alliance;

/// <summary>Joins, opens places in, calls off and reinforces the war shown, and follows the lists of wars that come.</summary>
public sealed class AllianceWarRallyViewMediator(AllianceWarRallyView view) : ZyrContentMediator<AllianceWarRallyView, AllianceWarItemVO>(view)
{
    private const int RallyWarrant = 40601;

    /// <summary>
    /// Set by View.initData, so it must not be read before OnCreate has run.
    /// </summary>
    private AllianceWarItemVO War => View.vo;

    public override Interests ListNotificationInterests() => new()
    {
        { RallyStatusNotication.UPDATE_RALLY_NOTIFACTION, updateRallyList },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.RefreshHandler += Refresh, () => View.RefreshHandler -= Refresh },
        { () => View.JoinHandler += Join, () => View.JoinHandler -= Join },
        { () => View.UnlockHandler += OfferPlace, () => View.UnlockHandler -= OfferPlace },
        { () => View.ControlHandler += Control, () => View.ControlHandler -= Control },
        { () => View.SpeedUpHandler += SpeedUp, () => View.SpeedUpHandler -= SpeedUp },
        { () => View.GoToCellHandler += GoToCell, () => View.GoToCellHandler -= GoToCell },
    };

    public override void OnRemove()
    {
        View.clearData();
        base.OnRemove();
    }

    protected override void OnCreate(AllianceWarItemVO war)
    {
        SetTitle(war.title);
        // Rows are reused by index and keep their opened state, so clearing them first makes a
        // newly shown war start with closed rows.
        View.clearData();
        View.initData(war);
    }

    /// <summary>The record of the same war in the latest list, found by the leader's castle and the target.</summary>
    public static ZyrServer.RallyVO? Latest(ZyrServer.HallofwarRallyListResponseVO? wars, AllianceWarItemVO war)
    {
        // A missing response or side counts as empty, which gives null and makes updateRallyList
        // close the window.
        IEnumerable<ZyrServer.RallyVO> side = war.isAttack ? wars?.rally_attack ?? [] : wars?.rally_defend ?? [];
        return side.FirstOrDefault(other => other.a_city_id == war.a_city_id && other.d_obj_id == war.d_obj_id);
    }

    private void updateRallyList()
    {
        if (!View.Node.ActiveInHierarchy) return;
        if (Latest(AllianceProxy.Instance.RallyListResponse, War) is not { } latest)
        {
            closeWindow();
            return;
        }

        // Seeding in place keeps the object that an unlock window may already hold as its rallyVO
        // up to date.
        War.Seed(latest);
        View.initData(War);
    }

    private static void Refresh() => NetProxy.Instance.OnGetHallofwarRallyList();

    private void Join()
    {
        // The order matters: a player already in the war is turned away first, and a place
        // reserved for him lets him in even when leftSlot is 0.
        if (War.isInRally())
            Tell("alert.notice.rally.onlyonemarch");
        else if (War.isSpecial || War.leftSlot > 0)
            ZyrAlert.Show(
                I18n.T("redconfirm.warning.donating.troops"), I18n.T("common.warning"), ALERT_LEVEL.WARNING, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
                I18n.T("common.continue"), ChooseTroops, null, I18n.T("common.cancel"));
        else
            Tell("alert.notice.rally.slot.notforyou");
    }

    private void ChooseTroops()
    {
        // The march heads for the leader's castle at a_x and a_y, not for the war's target.
        var leaderCastle = new MapCellVO
        {
            localX = War.a_x,
            localY = War.a_y,
            kid = ZyrGameVO.kid,
            obj_type = MapTypeConstants.CITY,
            obj_id = War.a_city_id,
            playerId = War.a_player_id,
            playerName = War.a_player_name ?? "",
        };
        // The third argument is the room left: a capacity of 100,000 with 65,000 gathered leaves
        // 35,000. The wait is 0 because only the march that starts a rally chooses one, and
        // rallyLeavesAt is set only while the rally still gathers.
        var march = new MarchVO(MarchSubType.RALLY_JOIN, leaderCastle, War.GetCapacity() - War.GetTroopCount(), 0, War.rallyJobID)
        {
            target_alliance_id = War.IsDestoryAllianceBuilding ? War.d_building_owner_alliance_id : War.d_alliance_id,
            isRallyAllianceCamp = War.d_objtype == MapTypeConstants.ALLIANCE_CAMPSITE,
            rallyLeavesAt = War.a_march_type == MarchSubType.RALLY_STARTUP ? War.a_rally_end : 0,
        };
        ZyrFrameManager.Instance.Show(WindowID.SELECT_TROOPS, SelectTroopList.Content, march, WindowStyle.POP_BIG_WINDOW);
    }

    private void OfferPlace()
    {
        // Checked before the item window opens, and a count equal to the capacity already counts
        // as full.
        if (War.GetTroopCount() >= War.GetCapacity())
        {
            Tell("alert.notice.war.troop.maximum");
            return;
        }

        var place = new RallyAttackLockedItem
        {
            checkbox1Label = "unlock.for.myself",
            checkbox2Label = "unlock.for.othermembers",
            rallyVO = War,
            callback = PlaceOpened,
        };
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([RallyWarrant], place));
    }

    private void PlaceOpened(ZyrServer.WarRallUnlockSlotResponseVO reply)
    {
        // The reply comes later, when the window may be hidden or gone.
        if (!View.Node.ActiveInHierarchy) return;
        War.SeedUnlockSlot(reply);
        View.refreshRallyItems();
        // Must follow refreshRallyItems, since a row added there has no position until the columns
        // are laid out.
        View.refreshAllianceWarListTransform();
    }

    private void Control()
    {
        // Calling off an attack asks first; reinforcing a target goes ahead at once.
        if (War.isAttack)
            ZyrAlert.Show(
                I18n.T("alert.notice.cancel.war.rally"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT, I18n.T("common.yes"),
                CallOff, null, I18n.T("common.no"));
        else
            AllianceProxy.Instance.ReinforcePlayer(new MapCellVO
            {
                playerId = War.d_player_id,
                obj_id = War.d_obj_id,
                obj_type = War.d_objtype,
                localX = MapVO.MIDDLE.x,
                localY = MapVO.MIDDLE.y,
            });
    }

    private void CallOff()
    {
        // The base record gives 0, meaning there is no march to call back.
        if (War.job_id <= 0) return;
        // Stops a second tap from sending the request again; the last callback turns the button
        // back on, while the other closes the window.
        View.controlButton.IsUsable = false;
        NetProxy.Instance.OnMarchCallBack(new Worker { id = War.job_id }, 0, 0, 0, closeWindow, () => View.controlButton.IsUsable = true);
    }

    /// <summary>
    /// The id is that of the tapped member's march, not War.job_id.
    /// </summary>
    private static void SpeedUp(long jobId) =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData(ItemProxy.Instance.getMarchSpeedUpItem(), new Worker { id = jobId }));

    private static void GoToCell(int x, int y) => MapProxy.Instance.GoToMap(x, y, isShowMenu: true);

    private void closeWindow()
    {
        // Also runs as a request's callback, by which time the view may have been destroyed.
        if (!View.Exists()) return;
        // In its own dialog the window closes; inside any other window it steps back instead.
        if (Window.id == WindowID.ALLIANCEWARRALLYVIEW_DIALOG) Window.CloseWindow();
        else Window.BackWindow();
    }

    private static void Tell(string key) => ZyrAlert.Show(I18n.T(key), I18n.T("common.notice"));
}
