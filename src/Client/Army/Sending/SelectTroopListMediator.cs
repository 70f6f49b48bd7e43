/*
 * Supplies the troop selection window with troops, capacity and recommended counts, and answers
 * the events it raises. Opening it works out the capacity and fills the window in normal mode; a
 * deployed dragon or a changed effect does the sum again and refills. Presets are fetched from the
 * server when one is first chosen, then kept until the window is opened anew. A march passes the
 * rally's departure time, the power check and the protection check before it is created.
 */
using static Zyr.Army.SelectTroopList;

namespace Zyr.Army;

/// <summary>Works out what a march can take and should take, keeps the presets, and sends the march through its checks.</summary>
public sealed class SelectTroopListMediator(SelectTroopList view) : ZyrContentMediator<SelectTroopList, MarchVO>(view)
{
    /// <summary>What a site counts as holding during the first lessons, so that every soldier is sent.</summary>
    private const int TutorialStock = 1_000_000;

    /// <summary>
    /// The recommended and preset counts are written onto these same troop objects, so a refill
    /// must follow any change to them.
    /// </summary>
    private List<TroopVO> troopList = [];
    private int maxCapacity;
    private int dragonLeadership;
    /// <summary>
    /// Null until the first fetch or save after opening; that is how OnSwitchModeHandler knows it
    /// must ask the server.
    /// </summary>
    private ZyrServer.TroopSettingList? settings;

    private MarchVO march => Data;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.onMarchHandler += OnMarchHandler, () => View.onMarchHandler -= OnMarchHandler },
        { () => View.OnSwitchMarchModeHandler += OnSwitchModeHandler, () => View.OnSwitchMarchModeHandler -= OnSwitchModeHandler },
        { () => View.OnSaveTroopSettingHandler += OnSaveTroopSettingHandler, () => View.OnSaveTroopSettingHandler -= OnSaveTroopSettingHandler },
        { () => View.OnDeployDragonHandler += OnDeployDragonHandler, () => View.OnDeployDragonHandler -= OnDeployDragonHandler },
    };

    public override Interests ListNotificationInterests() => new() { { EffectUpdateNotication.EFFECT_UPDATE, Reconsider } };

    protected override void OnCreate(MarchVO data)
    {
        (dragonLeadership, settings) = (0, null);
        troopList = CityProxy.Instance.City.FindPlayerTroops();
        // The capacity and the recommended counts must be ready before the switch to normal mode,
        // which fills the window straight away.
        UpdateMarchCapacity();
        OnSwitchModeHandler(MarchMode.NORMAL, false);
        SoundManager.Instance.PlaySound(SoundConstants.SELECT_TROOP);
    }

    private void UpdateMarchCapacity()
    {
        // A city capacity of 5,000 and a dragon's 800 make 5,800; a reinforcement whose target
        // takes 2,000 more is cut to 2,000.
        maxCapacity = CityProxy.Instance.City.MaxMarchCapacity + dragonLeadership;
        if (march.marchType is MarchSubType.REINFORCE or MarchSubType.RALLY_JOIN) maxCapacity = Math.Min(maxCapacity, march.reinforceMax);
        UpdateRecommendedCount();
    }

    /// <summary>Fills the capacity in list order; for a resource site, with no more troops than can carry off what is left.</summary>
    private void UpdateRecommendedCount()
    {
        // Each troop's count is stored and then taken off the room. Outside resource sites, a room
        // of 500 and troops of 300 and 400 give 300 and 200, and the types after them get 0.
        var (cell, player, room) = (march.mapCell, PlayerProxy.Instance, maxCapacity);
        var remaining = player.FTEComplete ? cell.extraInfo.total : TutorialStock;
        foreach (var troop in troopList)
            room -= troop.recommendMarchCount = Math.Min(cell.isResource ? Carriers(troop) : troop.count, room);

        int Carriers(TroopVO troop)
        {
            var weight = player.GetResWeightByType(cell.obj_type);
            // With a load of 10 and a weight of 4, 100 troops carry 250. If 1,000 remain, all 100
            // go and 750 are left for the next types; if 100 remain, 40 are enough and nothing is
            // left. Where the room grants fewer than needed it is used up, so the remainder no
            // longer matters.
            var carried = (int)(troop.getTroopLoad * troop.count / weight);
            var needed = carried <= remaining ? troop.count : (int)MathF.Ceiling(remaining * weight / troop.getTroopLoad);
            remaining = Math.Max(0, remaining - carried);
            return needed;
        }
    }

    private void Reconsider()
    {
        // An effect can change when the window is gone or has no march yet, and the capacity can't
        // be worked out without one.
        if (!View.Exists() || Data is null) return;
        UpdateMarchCapacity();
        Refill();
    }

    /// <summary>
    /// SetData ends editing and resets the counts, so each refill discards what the player had
    /// chosen by hand.
    /// </summary>
    private void Refill() => View.SetData(troopList, maxCapacity, march, IsEnough(View.currentMode));

    private void OnDeployDragonHandler(int dragonType)
    {
        var dragon = DragonProxy.Instance.getDragonVOByType(dragonType);
        // Without a dragon of that type the bonus falls back to 0, which also takes away an
        // earlier dragon's share.
        dragonLeadership = dragon is null ? 0 : dragon.currSoldiers + dragon.currStepSoldiers;
        Reconsider();
    }

    private void OnSwitchModeHandler(MarchMode mode, bool fromCancel)
    {
        SetTitle(mode != MarchMode.NORMAL ? I18n.T("dialogs.march.queue.title", ("pos", (int)mode)) : I18n.T(march.marchType switch
        {
            MarchSubType.REINFORCE => "common.reinforce",
            MarchSubType.RALLY_STARTUP or MarchSubType.RALLY_JOIN => "common.war_rally",
            _ => "dialogs.march.title",
        }));

        // Normal mode needs no presets and fills at once. A preset mode uses the list already
        // held, or else leaves the window as it is until the server answers.
        if (mode == MarchMode.NORMAL) Refill();
        else if (settings is not null) UpdateTroopSettingCount(mode, fromCancel);
        else NetProxy.Instance.GetTroopSettingsList(Fetched, new NetIndicatorVO { trigger = View.list.Node, POS = INDICATOR_POS.LIST });

        void Fetched(ZyrServer.TroopSettingList presets)
        {
            // The answer may come after the window was closed.
            if (!View.Exists()) return;
            settings = presets;
            UpdateTroopSettingCount(mode, fromCancel);
        }
    }

    private void OnSaveTroopSettingHandler(MarchMode mode, Dictionary<int, int> counts) =>
        NetProxy.Instance.SetTroopSettingsList((int)mode, counts, presets =>
        {
            if (!View.Exists()) return;
            // The server answers with the whole list, which replaces the one held, so the next
            // switch needs no fetch.
            settings = presets;
            UpdateTroopSettingCount(mode, false);
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.setingformation.success"), "common_tanhao");
        });

    private void UpdateTroopSettingCount(MarchMode mode, bool fromCancel)
    {
        var preset = Preset(mode);
        // A type the preset doesn't name gets 0, which also clears the count left by the preset
        // shown before.
        troopList.ForEach(troop => troop.settingCount = preset.GetValueOrDefault($"{troop.type_id}"));
        TroopProxy.Instance.SortTroopList(troopList);
        // False sorts before true and OrderBy is stable, so counts of 0, 50, 0, 20 become 50, 20,
        // 0, 0.
        troopList = [.. troopList.OrderBy(troop => troop.settingCount == 0)];
        // The alert is only a notice: the refill follows in any case, and passes on that the march
        // is blocked.
        if (!IsEnough(mode) && !fromCancel) ZyrAlert.Show(I18n.T("warning.troopsetting.notenough"));
        Refill();
    }

    /// <summary>
    /// Normal mode, and a preset that was not set, give an empty dictionary. IsEnough holds for an
    /// empty one, so normal mode is not blocked by it.
    /// </summary>
    private Dictionary<string, int> Preset(MarchMode mode) => mode switch
    {
        MarchMode.MODE1 => settings?.troop_setting?.setting_1,
        MarchMode.MODE2 => settings?.troop_setting?.setting_2,
        MarchMode.MODE3 => settings?.troop_setting?.setting_3,
        _ => null,
    } ?? [];

    private bool IsEnough(MarchMode mode) => IsEnough(Preset(mode), troopList);

    /// <summary>
    /// A preset is enough when the troops offered hold every kind it names, none of them fewer than it asks: a kind the city has
    /// none of left counts against it, even named with 0.
    /// </summary>
    public static bool IsEnough(IReadOnlyDictionary<string, int> preset, IReadOnlyList<TroopVO> offered) =>
        preset.All(named => offered.FirstOrDefault(troop => $"{troop.type_id}" == named.Key) is { } owned && named.Value <= owned.count);

    private void OnMarchHandler(Dictionary<int, int> counts, long dragonId, int dragonType, int dragonLevel)
    {
        if (MissesDeparture()) return;
        var (marches, cell) = (MarchProxy.Instance, march.mapCell);
        // The target's alliance id must be above 0, or a player and a target both without an
        // alliance could match on 0.
        var isPeaceful = cell.isAllianceCampsite || march.isRallyAllianceCamp
            || (march.target_alliance_id > 0 && march.target_alliance_id == PlayerProxy.Instance.allianceID);
        // Each check gets the next step as a callback, so the march is created only once Send is
        // called.
        marches.CheckPower(march, () => marches.CheckProtection(cell, Send, checkShield: !isPeaceful));

        void Send(int breaksShield)
        {
            // Disabled before the request, so that a second tap can't send the same march again.
            View.btnMarch.IsUsable = false;
            marches.CreateMarch(
                cell, march.marchType, counts, InviteToRally, breaksShield, null, march.rallyTime, march.targetJobId, 0,
                dragonId, dragonType, dragonLevel);
            ZyrFrameManager.Instance.ZyrFrame.CloseAllWindow();
            SendNotification(DefaultNotication.SHOW_HIDE_BOTTOM_CHAT);
            if (SceneProxy.Instance.inCity()) SceneProxy.Instance.ChangeScene(SceneState.MAP);
        }
    }

    /// <summary>
    /// Troops that would reach the leader's castle after his rally has left only turn round on the road, so they are not sent,
    /// and the player is told how long the rally still waits.
    /// </summary>
    private bool MissesDeparture()
    {
        if (march.marchType != MarchSubType.RALLY_JOIN || march.rallyLeavesAt <= 0) return false;
        // Arriving just as the rally leaves is too late: with 300 seconds left, a march of 299
        // goes and one of 300 is refused. The time left can be negative, so the alert shows at
        // least 0.
        var (left, needed) = (march.rallyLeavesAt - Settings.ServerTime, View.GetMarchTime());
        if (needed < left) return false;
        ZyrAlert.Show(
            I18n.T("alert.notice.rally.toolate", ("left", Formatter.FormatTime(Math.Max(0, left))), ("march", Formatter.FormatTime(needed))),
            I18n.T("common.notice"));
        return true;
    }

    /// <summary>The link names the rally by its target and its times.</summary>
    private void InviteToRally(long jobId, int jobType)
    {
        if (march.marchType != MarchSubType.RALLY_STARTUP) return;
        // The message needs the rally's place and times from its job; if the city has no such job
        // with a march, nothing is posted.
        if (CityProxy.Instance.City.FindWorker(jobId, jobType) is not { marchWorker: { } rally } job) return;

        var key = march.mapCell.isAllianceCampsite ? "system.chat.rally.campsite" : "system.chat.rally.castle";
        var text = I18n.T(key, ("level", march.mapCell.level), ("x", rally.end_x), ("y", rally.end_y));
        NetProxy.Instance.OnSendChatMessage(Push.AllianceChat, ChatConstants.RallyInvitation(text, rally.target_objid, job.start_time, job.end_time));
    }
}
