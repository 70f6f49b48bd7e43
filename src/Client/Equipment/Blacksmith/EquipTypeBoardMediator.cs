namespace Zyr.Equipment;

/// <summary>Fills the blacksmith board, opens what its tiles lead to, and follows the blacksmith's craft.</summary>
public sealed class EquipTypeBoardMediator(EquipTypeBoard view) : ZyrContentMediator<EquipTypeBoard>(view)
{
    public const string NAME = "EquipTypeBoardMediator";

    private const float CameraSeconds = 0.5f;
    private const int TopQuality = 6;
    private const int EventMarker = 7, StoreMarker = 8;

    /// <summary>Set by the first tick that finds the craft running, after which the bar keeps itself up to date.</summary>
    private bool isDoingWork;

    private static EquipProxy Equipment => EquipProxy.Instance;

    private bool IsShown => View.Exists() && View.Node.ActiveInHierarchy;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickSlotHandler += OpenSlot, () => View.OnClickSlotHandler -= OpenSlot },
        { () => View.OnClickSuitHandler += OpenSets, () => View.OnClickSuitHandler -= OpenSets },
        { () => View.OnClickActivityHandler += OpenEvents, () => View.OnClickActivityHandler -= OpenEvents },
        { () => View.OnClickStorageBoxHandler += OpenStorageBox, () => View.OnClickStorageBoxHandler -= OpenStorageBox },
        { () => View.OnClickDetailsHandler += OpenCraft, () => View.OnClickDetailsHandler -= OpenCraft },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, () => { if (IsShown) View.setSliverValue(PlayerProxy.Instance.Silver); } },
        { DefaultNotication.WORKER_DOING, DoingWork },
        { WorkerNotication.WORKER_FINISH, EndWork },
        { WorkerNotication.WORKER_REACH_ENDTIME, EndWork },
        { WorkerNotication.WORKER_CANCEL, CancelWork },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("building.blacksmith.name"));
        View.initData(new BlacksmithBoard(
            PlayerProxy.Instance.Silver,
            Enum.GetValues<EquipTypeConstants>().Take(6).ToDictionary(type => type, SlotIcon),
            GDSManager.Instance.equipSetGDS.Count == 0 ? null : IconOf(GDSManager.Instance.equipSetGDS[^1].Pieces.FirstOrDefault()),
            Equipment.getActivityEquipList().FirstOrDefault() is { } design ? TopIcon(design) : null,
            Equipment.IsLockEquipSet));
        View.setWorker(Craft());
    }

    /// <summary>The best piece of the slot that the lord may wear now, at its top quality.</summary>
    private static string? SlotIcon(EquipTypeConstants type) => GDSManager.Instance.equipmentGDS
        .Where(design => design.EQUIP_OUTER == EquipOrigin.Blacksmith && design.EQUIP_TYPE == (int)type)
        .OrderBy(design => design.EQUIP_LV > PlayerProxy.Instance.Level).ThenByDescending(design => design.EQUIP_LV)
        .Select(TopIcon).FirstOrDefault();

    private static string? TopIcon(EquipClassGDS design) => GDSManager.Instance.equipmentBuffGDS
        .Find(row => row.EQUIP_CLASS == design.EQUIP_CLASS && row.EQUIP_QUALITY == TopQuality) is { } row
        ? Equipment.getEquipPath(row.ICON_NAME)
        : null;

    private static string? IconOf(int equipId) =>
        GDSManager.Instance.GetEquipGDS(equipId) is { } row ? Equipment.getEquipPath(row.ICON_NAME) : null;

    /// <summary>The craft running at the blacksmith, as the bars of his boards show it.</summary>
    public static BlacksmithCraft? Craft()
    {
        if (CityProxy.Instance.getEquipCraftWorker() is not { equipWorker: { } part } job)
            return null;
        var design = GDSManager.Instance.GetEquipClassGDS(part.equip_type);
        var marker = design?.EQUIP_OUTER switch
        {
            EquipOrigin.Blacksmith => design.EQUIP_TYPE,
            EquipOrigin.Event => EventMarker,
            EquipOrigin.Store => StoreMarker,
            _ => 0,
        };
        return new BlacksmithCraft(job, Equipment.getEquipName(part.equip_type), design is null ? null : TopIcon(design), marker);
    }

    private void DoingWork()
    {
        if (isDoingWork || !IsShown || CityProxy.Instance.getEquipCraftWorker() is not { isBusy: true, equipWorker: not null })
            return;
        View.setWorker(Craft());
        isDoingWork = true;
    }

    private void EndWork(WorkerNotication note)
    {
        if (!IsShown || note.worker?.type != WorkerType.EQUIPMENT)
            return;
        ZyrFrameManager.Instance.Hide(WindowID.EQUIP_TYPE_BOARD_DIALOG);
        if (CityProxy.Instance.City.FindBlackSmithBuilding() is { } blacksmith)
            SendNotification(new MoveSlotNotication(blacksmith.slot, CameraSeconds));
    }

    private void CancelWork(WorkerNotication note)
    {
        if (!IsShown || note.worker is not { type: WorkerType.EQUIPMENT } job)
            return;
        job.status = WorkerStatus.IDLE;
        View.setWorker(Craft());
    }

    private void OpenSlot(EquipTypeConstants type) =>
        Window.ShowContent(EquipTypeListView.Content, new EquipTypeListData(type, EquipMainTypeConstants.NORMAL));

    /// <summary>The sets wait for the castle level that unlocks them.</summary>
    private void OpenSets()
    {
        if (Equipment.IsLockEquipSet)
            Toast("toaster.unlock.equip.set");
        else
            Window.ShowContent(EquipSetListView.Content);
    }

    private void OpenEvents()
    {
        if (Equipment.getActivityEquipList().Count == 0)
            Toast("common.comingsoon");
        else
            Window.ShowContent(EquipActivityBoard.Content);
    }

    private void OpenStorageBox()
    {
        ZyrFrameManager.Instance.Hide(WindowID.EQUIP_TYPE_BOARD_DIALOG);
        Equipment.switchToMaterialWindow();
    }

    private void OpenCraft()
    {
        if (View.worker?.equipWorker is { } part && GDSManager.Instance.equipmentBuffGDS
            .Find(row => row.EQUIP_CLASS == part.equip_type && row.EQUIP_QUALITY == TopQuality) is { } row)
            Window.ShowContent(EquipCraftingView.Content, Equipment.getNewEquipVO(row.EQUIP_ID));
    }

    private static void Toast(string key) => ToasterProxy.Instance.ShowToaster(I18n.T(key), "common_tanhao");
}
