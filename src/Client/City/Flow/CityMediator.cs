/*
 * Receives notifications and the view's events, finds the building and slot they concern, and
 * draws the result on the view or its overlay. SiteOf is the usual gate: it yields nothing for a
 * missing building or a locked slot, and the handler then stops. UpdateBuilding, ShowResource and
 * GotoSlot also do nothing while the city is hidden, and EnterCity redraws from the record on
 * return. The field currentslot ties taps to the menu and the highlight: opening a menu sets it, a
 * further tap on that building is ignored, and RemoveHighLight clears it.
 */
namespace Zyr.City;

/// <summary>Controls the city scene: keeps its slots and its overlay in step with the city's record, and answers taps.</summary>
public sealed partial class CityMediator(City view) : Mediator<City>(NAME, view)
{
    public const string NAME = "CityMediator";

    /// <summary>The slot whose circle menu is open or opening.</summary>
    private Slot? currentslot;

    /// <summary>Set while the game itself taps a building on the player's behalf, to lead him to what it can do.</summary>
    private bool isLed;

    /// <summary>Set while the tutorial's opening shows the city burning after the night's raid.</summary>
    private bool isIntroBurning;

    /// <summary>
    /// The property bears the name of its type, so in this class CityProxy.City reads from the
    /// instance, while CityProxy.Instance still reaches the static member.
    /// </summary>
    private static CityProxy CityProxy => CityProxy.Instance;

    /// <summary>
    /// Read anew at each use, so no handler holds on to an earlier city record.
    /// </summary>
    private static CityVO Record => CityProxy.City;

    private InCityUI Overlay => View.cityUI;

    /// <summary>
    /// Takes the parents into account as well: a city whose parent node is switched off counts as
    /// hidden.
    /// </summary>
    private bool IsShown => View.Node.ActiveInHierarchy;

    /// <summary>
    /// Fields taken with an exclamation mark, such as the callback, the worker and the building to
    /// collect from, must be filled in by the sender, as nothing here checks them for null.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.SHOW_CITY, EnterCity },
        { CloudNotication.HIDE_CITY, note => View.Leave(note.callback!) },
        { DefaultNotication.WORKER_START, StartWork },
        { DefaultNotication.WORKER_DOING, DoingWork },
        { WorkerNotication.WORKER_REACH_ENDTIME, note => ArrivalWork(JobOf(note)) },
        { WorkerNotication.WORKER_FINISH, note => FinishWork(JobOf(note)) },
        { WorkerNotication.WORKER_CANCEL, note => CancelWork(JobOf(note)) },
        { UpdateBuildingNotication.UPDATE_BUILDING, note => UpdateBuilding(note.BuildingVO) },
        { ShowResourceNotification.SHOW_RESOURCE, note => ShowResource(note.buildList) },
        { CheckBuildingUpgradeNotification.SHOW_UPGRADE_ICO, ShowUpgradeIco },
        { HideMenuListNotification.HIDE_MENU_LIST, note => RemoveHighLight(note.slot) },
        { GotoSlotNotication.GOTO_SLOT, note => GotoSlot(note.slot) },
        { MoveSlotNotication.MOVE_SLOT, MoveSlot },
        { MovePosNotification.MOVE_POS, MovePos },
        { BuildingUpgradeEffectNotication.BUILDING_UPGRADE_EFFECT, BuildingUpgradeEffect },
        { BuffNotication.BUFF_ITEM_CHANGE, note => BuffChanged(note.item) },
        { ResBuildingNotication.RES_BUILDING_COLLECT, note => OnCollectHandler(note.build!) },
        { DefaultNotication.UPDATE_HOSPITAL_TROOPS, View.updateHospitalLights },
        { DefaultNotication.UPDATE_TROOPS, View.drillGround.delayUpdateTroops },
        { DefaultNotication.UNLOCK_FIELD, FieldAreaUnlocked },
        { DefaultNotication.UPDATE_CAVE_MONSTER_INFO, UpdateCaveMonsterInfo },
        { UpdateMerchantNotication.UPDATE_MERCHANT, note => UpdateMerchant(note.MapMerchantVO) },
        { DefaultNotication.CITY_STATE_UPDATE, () => View.Slots.ForEach(slot => slot.Building?.UpdateCityState()) },
    };

    /// <summary>
    /// Each pair must name the same handler twice; an event left subscribed would go on calling
    /// this mediator after its removal.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickSlot += OnClickSlot, () => View.OnClickSlot -= OnClickSlot },
        { () => View.OnClickSlotCenter += OnClickSlotCenter, () => View.OnClickSlotCenter -= OnClickSlotCenter },
        { () => Overlay.OnCollect += OnCollectHandler, () => Overlay.OnCollect -= OnCollectHandler },
        { () => Overlay.OnAllianceHelp += OnAllianceHelpHandler, () => Overlay.OnAllianceHelp -= OnAllianceHelpHandler },
        { () => View.OnMenuListCompleteShow += OnMenuListCompleteShow, () => View.OnMenuListCompleteShow -= OnMenuListCompleteShow },
        { () => View.MoveCameraToSlotComplete += OnMoveToSlotComplete, () => View.MoveCameraToSlotComplete -= OnMoveToSlotComplete },
        { () => View.OnAdjustCameraComplete += OnAdjustCameraComplete, () => View.OnAdjustCameraComplete -= OnAdjustCameraComplete },
    };

    public override void OnRegister() => InitCity();

    public override void OnRemove() => View.CancelAll();

    /// <summary>Sets the walls and the castle on fire, as the tutorial's opening tells it.</summary>
    public void ShowSmoke() => SetSmoke(isIntroBurning = true);

    /// <summary>
    /// Ends only the fire of the opening: the castle goes on smoking if a raid's fire is shown at
    /// that time.
    /// </summary>
    public void HideSmoke() => SetSmoke(isIntroBurning = false);

    private static Worker JobOf(WorkerNotication note) => note.worker!;

    /// <summary>Null for a slot that is still locked.</summary>
    private Slot? SlotOf(int slotId) => View.buildings.FindSlot(slotId) is { Node.ActiveSelf: true } slot ? slot : null;

    /// <summary>
    /// Null when there is no building or its slot is locked, so lookups that may fail can be passed
    /// straight in.
    /// </summary>
    private Site? SiteOf(BuildingVO? building) =>
        building is not null && SlotOf(building.slot) is { } slot ? new Site(building, slot) : null;

    /// <summary>
    /// The walls follow the opening alone, while the castle also heeds a raid's fire. Callers
    /// assign isIntroBurning within the argument, so the field is already up to date when
    /// SetCastleSmoke reads it.
    /// </summary>
    private void SetSmoke(bool isBurning)
    {
        View.wallsSmokeEffect.SetActive(isBurning);
        SetCastleSmoke(CityProxy.isShowCastleFire);
    }

    /// <summary>The castle burns in the opening, and while a raid's fire runs in it.</summary>
    private void SetCastleSmoke(bool isFireRunning) => View.castleSmokeEffect.SetActive(isIntroBurning || isFireRunning);

    private void OnMenuListCompleteShow() => SendNotification(DefaultNotication.MENU_LIST_SHOW_COMPLETE);

    private void OnMoveToSlotComplete() => SendNotification(DefaultNotication.CITY_MOVE_TO_SLOT_COMPLETE);

    private void OnAdjustCameraComplete() => SendNotification(DefaultNotication.CITY_ADJUST_CAMERA_COMPLETE);

    /// <summary>
    /// Runs on registration and again at each entry, so it states what the castle's present level
    /// opens rather than reacting to a change of level.
    /// </summary>
    private void InitCity()
    {
        View.UpdateFieldArea(Record.CastleLevel, Record.lockSlots);
        if (Record.CastleLevel >= GameConfigGDS.UnlockMiracleLevel)
            View.UnlockMiracle();
    }

    /// <summary>
    /// Clears old animations first, then opens the areas that the castle's level allows, and only
    /// then draws the record, so that new slots are ready for their buildings. Scaffolds go over
    /// the drawn buildings, hence after Enter.
    /// </summary>
    private void EnterCity()
    {
        Overlay.removeAllAnimation();

        // The castle may have grown while the map was shown.
        InitCity();
        View.Enter(Record);
        // The records give the level reached, which is not what the scaffold showed before the city was left.
        ShowScaffolds();
        SendNotification(DefaultNotication.CHECK_UPGRADE_COMMAND);
        SendNotification(DefaultNotication.UPDATE_TROOPS);
        SendNotification(DefaultNotication.CITY_STATE_UPDATE);
        Overlay.RemoveAllRes();
    }

    /// <summary>
    /// A change that arrives while the city is hidden is dropped here without loss to the scene,
    /// since EnterCity draws from the record.
    /// </summary>
    private void UpdateBuilding(BuildingVO building)
    {
        if (!IsShown || SiteOf(building) is not { } site)
            return;

        if (building.status == BuildingConstants.STATUS_REMOVED)
            ShowRemoval(site);
        else
            ShowChange(site);
        // Comes after ShowChange, so the castle is already drawn at its new level when the areas
        // it opens appear.
        if (building is { type_id: BuildingConstants.CASTLE, IsLevelChange: true })
            ShowUnlocks(building.level);
        SendNotification(DefaultNotication.CHECK_UPGRADE_COMMAND);
    }

    // A building that is gone has nothing left to sleep: the removal may come for a slot already drawn empty, as when a tutorial
    // left half way starts over and the city is put back, where a sign over the bare plot would stay.
    private void ShowRemoval(Site site)
    {
        RemoveBar(site, sleeps: false);
        Overlay.RemoveBuildingSleepAni(site.Building.type_id);
        // Found by slot, since the job belongs to a builder and not to the building. Find may
        // return null, which RemoveAllianceHelp accepts.
        RemoveAllianceHelp(CityProxy.GetWorkers(WorkerType.BUILDING).Find(job => job.buildingWorker?.slot == site.Slot.Id));
        CircleMenuProxy.Instance.HideMenu(site.Slot.Id);
        View.UpdateSlot(site.Slot.Id, BuildingConstants.GROUND, 0, BuildingState.NORMAL, showUpgradeIco: false);
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.building.destory", ("building_name", site.Building.Name)));
    }

    /// <summary>
    /// The slot is redrawn on each update, but the effect and the message appear only when the
    /// level has changed.
    /// </summary>
    private void ShowChange(Site site)
    {
        var building = site.Building;
        View.UpdateSlot(building.slot, building.type_id, building.level, BuildingState.NORMAL, building.CheckRequirements());
        if (!building.IsLevelChange)
            return;
        SendNotification(new BuildingUpgradeEffectNotication(site.Slot));
        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.building.finished", ("buildname", building.Name)));
    }

    private void ShowUnlocks(int castleLevel)
    {
        View.UpdateFieldAreaUnlockTipEffect(castleLevel, Record.lockSlots);
        // Equality, not at least: the miracle's site opens at the moment the castle reaches this
        // level. For a castle already beyond it, InitCity has opened the site.
        if (castleLevel != GameConfigGDS.UnlockMiracleLevel)
            return;
        View.UnlockMiracle();
        // Drawn again after unlocking, because a slot that was locked until now may have a
        // building to show.
        View.ShowBuildings(Record.Buildings);
    }

    /// <summary>
    /// Skips ids whose building is gone or whose slot is locked, and buildings under a builder,
    /// which are shut for collecting.
    /// </summary>
    private void ShowResource(List<long> buildingIds)
    {
        if (!IsShown)
            return;
        foreach (var id in buildingIds)
        {
            if (SiteOf(Record.FindBuildingById(id)) is not { } site || CityProxy.GetBusyBuildWorkerByBuilding(site.Building) is not null)
                continue;
            Overlay.ShowResource(site.Building, site.Position);
            site.Building.ShowCollectResource();
        }
    }

    private void ShowUpgradeIco(CheckBuildingUpgradeNotification change)
    {
        // Buildings without a visible slot, and slots with nothing drawn on them, are passed over
        // by the null checks.
        if (IsShown)
            change.buildList.ForEach(id => SiteOf(Record.FindBuildingById(id))?.Slot.Building?.ShowUpgrade(change.reach));
    }

    /// <summary>
    /// Called without an argument it clears whichever slot is current. With one it clears only that
    /// slot, so the late closing of slot 5's menu does not undo a selection that has since moved to
    /// slot 7.
    /// </summary>
    private void RemoveHighLight(int closedSlot = CircleMenuProxy.AnySlot)
    {
        if (currentslot?.hitObj is null || (closedSlot != CircleMenuProxy.AnySlot && closedSlot != currentslot.Id))
            return;
        currentslot.RemoveHightLight();
        // Must be cleared along with the highlight, or the next tap on the same building would be
        // taken for one on an open menu and ignored.
        currentslot = null;
    }

    private void GotoSlot(int slotId)
    {
        if (!IsShown || slotId < 0)
            return;
        // Forgotten first, so that being led to the building whose menu was last opened counts as
        // a new tap.
        currentslot = null;
        // Holds only for the length of this call. OpenMenu reads it to let a resource building's
        // menu open although a harvest is waiting.
        isLed = true;
        try
        {
            View.buildings.AutoClickSlot(View.buildings.FindSlot(slotId), isCenter: true);
        }
        finally
        {
            // Reset even if the click throws; otherwise the player's own later taps would be
            // treated as led.
            isLed = false;
        }
    }

    private void MoveSlot(MoveSlotNotication move) => View.MoveCameraToSlot(move.slot, move.time, move.callback);

    private void MovePos(MovePosNotification move) => View.MoveCameraByPos(move.pos, move.time, move.callback, move.isoffset);

    private void BuildingUpgradeEffect(BuildingUpgradeEffectNotication effect) => Overlay.showBuildingUpgradeEffect(effect.slot);

    /// <summary>
    /// The area is opened before the buildings are drawn, the same order as on entering the city.
    /// </summary>
    private void FieldAreaUnlocked()
    {
        View.UpdateFieldArea(Record.CastleLevel, Record.lockSlots);
        View.ShowBuildings(Record.Buildings);
    }

    private void UpdateCaveMonsterInfo() => Overlay.ShowSmallGameFlag(SmallGameProxy.Instance.isFree(), View.holeSlot.Node.Position);

    /// <summary>
    /// One buff may concern several buildings, so all slots are gone through; the animation is
    /// started or removed according to whether the boost is running now.
    /// </summary>
    private void BuffChanged(BuffVO? buff)
    {
        if (buff is null)
            return;
        foreach (var slot in View.Slots)
        {
            if (slot.Building is not { } building || !ProductionBoost.IsFor(buff, building.type_id))
                continue;
            if (ProductionBoost.IsRunning(buff))
                Overlay.ShowResourceUpAni(slot.Id, slot.Node.Position, building.type_id);
            else
                Overlay.RemoveResourceUpAni(slot.Id);
        }
    }

    private void UpdateMerchant(MapMerchantVO? merchant)
    {
        // A missing merchant fails the pattern as well, so null hides the building just as a
        // status other than these two does.
        if (merchant is { status: MapMerchantStatus.PREPARE or MapMerchantStatus.OPEN })
            View.merchantBuilding.Show(merchant);
        else
            View.merchantBuilding.Hide();
    }

    /// <summary>A building and the slot on which it is seen.</summary>
    private readonly record struct Site(BuildingVO Building, Slot Slot)
    {
        /// <summary>
        /// Read from the node at each use, so it follows the slot if that is moved.
        /// </summary>
        public Vector3 Position => Slot.Node.Position;
    }
}
