/*
 * Shows one city on screen and keeps its slots in step with the player's records. Enter stores the
 * CityVO, fills the visible slots through ShowBuildings and UpdateSlot, and leads to
 * tweenShowFinished, which starts the colouring and clears the clouds. Leave zooms out, swaps the
 * city for the map and then calls back. Taps travel the other way: ClickSlot and ClickSlotCenter
 * only raise events for whoever listens. The template fills the view fields, and Awake and Enter
 * rely on them.
 */
namespace Zyr.City;

/// <summary>The root of the city's picture: shows the player's buildings and fields, and relays taps on their slots.</summary>
[Register(typeof(CityMediator))]
public sealed partial class City : Component, ISlotListener, IMenuListListener
{
    private const string CameraScale = "CameraScale";
    private const float ZoomSeconds = 0.3f;

    public CityCamera cityCamera = null!;
    public BuildingLayer buildings = null!;
    public InCityUI cityUI = null!;
    public List<UnlockFlag> unlockFlags = [];
    public BGLayer bg = null!;
    public SkyLayer sky = null!;
    public WindmillBuilding windmillBuilding = null!;
    public ActivityBuilding activityBuilding = null!;
    public BigShip bigShip = null!;
    public MerchantBuilding merchantBuilding = null!;
    public WheelGameBuilding wheelGameBuilding = null!;
    public DragonBuilding dragonBuilding = null!;
    public CityDragon cityDragon = null!;
    public DragonChest dragonChest = null!;
    public PictureRenderer wishTreeRender = null!;
    public PictureRenderer goddess = null!;
    public List<CityBlockArea> blockAreas = [];
    public Node walkers = null!;
    public DrillgroundsTroops drillGround = null!;
    public Node wallsSmokeEffect = null!;
    public Node castleSmokeEffect = null!;
    public HoleSlot holeSlot = null!;

    private CityVO? city;
    private bool isFirstLoad = true;

    public event Action<int, bool>? OnClickSlot;
    public event Action<int>? OnClickSlotCenter;
    public event Action? OnMenuListCompleteShow;

    /// <summary>The slots in view of the player: all but the locked fields and the miracle's.</summary>
    public List<Slot> Slots => buildings.slotList.FindAll(slot => slot.Visible);

    public void Enter(CityVO shown)
    {
        var isFirst = isFirstLoad;
        // Stored before ShowBuildings, as IsBeingBuilt searches its workers and answers false when
        // there is no city.
        city = shown;
        AdjustCamera();
        ShowBuildings(shown.Buildings);
        // tweenShowFinished is reached on either path: at the end of the zoom, or directly when
        // there is none.
        if (!isFirst)
            Zoom(Touch.MaxZoom, Touch.StartZoom, tweenShowFinished);
        ZyrScreen.Instance.HideTrans();
        if (isFirst)
            tweenShowFinished();
    }

    public void Leave(Action callback)
    {
        // The map stays off during the zoom and comes back only after the city's node is off, so
        // the two are not shown together.
        MainGame.Instance.map.SetActive(false);
        Zoom(cityCamera.Camera.Size, Touch.MaxZoom, () =>
        {
            Node.SetActive(false);
            MainGame.Instance.map.SetActive(true);
            callback();
        });
        ZyrScreen.Instance.ShowTrans();
    }

    public void ShowBuildings(List<BuildingVO> records)
    {
        // Only visible slots are walked, so a record for a hidden one has no effect, and a visible
        // slot without a record becomes bare ground at level 0.
        foreach (var slot in Slots)
        {
            if (records.Find(record => record.slot == slot.Id) is not { } building)
            {
                UpdateSlot(slot, BuildingConstants.GROUND, 0, BuildingState.NORMAL, showUpgradeIco: false);
                continue;
            }

            // This overwrites the State of the record itself, judged by the workers' jobs.
            building.State = IsBeingBuilt(building) ? BuildingState.Building : BuildingState.NORMAL;
            UpdateSlot(slot, building.type_id, building.level, building.State, building.CheckRequirements());
        }
    }

    /// <summary>
    /// The id must belong to a visible slot, or First throws.
    /// </summary>
    public void UpdateSlot(int slotId, int type_id, int level, BuildingState state, bool showUpgradeIco) =>
        UpdateSlot(Slots.First(slot => slot.Id == slotId), type_id, level, state, showUpgradeIco);

    public void UpdateFieldArea(int castleLevel, Dictionary<string, int> lockSlots)
    {
        buildings.UpdateFieldAreaSlots(lockSlots);
        UpdateFieldAreaUnlockTipEffect(castleLevel, lockSlots);
    }

    public void UpdateFieldAreaUnlockTipEffect(int castleLevel, Dictionary<string, int> lockSlots)
    {
        foreach (var (area, flag) in blockAreas.Zip(unlockFlags))
        {
            // The level is tested first, so lockSlots needs the area's key only once that level is
            // reached; a missing key then throws. For an area opening at level 8, castle level 7
            // hides the flag, and level 8 with an entry of 0 shows it.
            var canUnlock = castleLevel >= CitySlots.UnlockLevelOf(area.blockIndex) && lockSlots[$"{area.blockIndex}"] == 0;
            flag.Node.SetActive(canUnlock);
            if (canUnlock)
                area.ShowEffect();
        }
    }

    /// <summary>
    /// An index that has no overgrown area finds nothing, and the call does nothing.
    /// </summary>
    public void HideFieldAreaBlocks(int index) => blockAreas.Find(area => area.blockIndex == index)?.Hide();

    public void UnlockMiracle() => buildings.UnlockMiracleSlot();

    public void UnLockSlots(int index) => ZyrAlert.Show(
        I18n.T("confirm.notice.unlock.slots"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
        I18n.T("common.confirm"), () => CityProxy.Instance.UnLockSlot(index), null, I18n.T("common.cancel"));

    public void DelayAddCollectResourceNotification() => PushNotificationProxy.Instance.AddCollectResourceNotification();

    public void ClickSlot(int slotID) => OnClickSlot?.Invoke(slotID, false);

    public void ClickSlotCenter(int slotID) => OnClickSlotCenter?.Invoke(slotID);

    public void OnMenuListCompleteShowMessage() => OnMenuListCompleteShow?.Invoke();

    void ISlotListener.PreClick() { }

    protected override void Awake()
    {
        // The city must already hang below MainGame here. The handlers ask for the shown buildings
        // at each drag, so buildings replaced later are included.
        var touch = Node.GetInParents<MainGame>()!.touch;
        touch.Cameras.Add(cityCamera.Camera);
        touch.DragStart += _ => ShownBuildings().ForEach(building => building.ShowName());
        touch.DragEnd += _ => ShownBuildings().ForEach(building => building.HideName());
    }

    private List<BaseBuilding> ShownBuildings() => [.. Slots.Select(slot => slot.Building).OfType<BaseBuilding>()];

    /// <summary>
    /// A job without a buildingWorker compares null with the id and does not match.
    /// </summary>
    private bool IsBeingBuilt(BuildingVO building) =>
        city?.workers.Exists(job => job.buildingWorker?.b_id == building.id && job.isBusy) == true;

    private void Zoom(float from, float to, Action done) =>
        Tween.Value(Node, from, to, ZoomSeconds, Touch.Scale).Named(CameraScale).OnEnd(done);

    private void tweenShowFinished()
    {
        After(0.1f, initCityColor);
        After(2.6f, sky.playParticles);
        Facade.Instance.SendNotification(new CloudNotication(CloudNotication.HIDE_CLOUD));
    }

    /// <summary>
    /// A view of the same type is kept and only updated: a building going from level 3 to 4 passes
    /// straight to UpdateStatus, while ground that becomes a building is replaced.
    /// </summary>
    private void UpdateSlot(Slot slot, int type_id, int level, BuildingState state, bool showUpgradeIco)
    {
        // Each band of the walls is a template of its own, so they are always built anew.
        if (slot.Building is not { } building || building.type_id != type_id || type_id == BuildingConstants.WALLS)
        {
            // The old building's type is needed to find its sleep animation, so this comes before
            // RemoveBuilding; an empty slot gives NONE.
            cityUI.RemoveBuildingSleepAni(slot.Building?.type_id ?? BuildingConstants.NONE);
            cityUI.RemoveResourceUpAni(slot.Id);
            slot.RemoveBuilding();
            building = BuildingFacatory.CreateBuilding(type_id, level);
            building.type_id = type_id;
            slot.AddBuilding(building, resetPosition: true);
            cityUI.ShowBuildingSleepAni(type_id, slot.Node.Position);
        }

        if (ProductionBoost.IsOn(type_id))
            cityUI.ShowResourceUpAni(slot.Id, slot.Node.Position, type_id);
        building.UpdateStatus(level, state);
        building.ShowUpgrade(showUpgradeIco);
        // Dressing comes last, so that lights and colour reach the view as UpdateStatus has left
        // it.
        Dress(building);
    }
}
