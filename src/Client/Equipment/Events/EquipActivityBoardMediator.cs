namespace Zyr.Equipment;

/// <summary>
/// Groups the event designs by their order, follows the silver and the blacksmith's craft, and opens a group's designs, its craft's
/// details or the storage box. The end of a craft closes the window and turns the city to the blacksmith.
/// </summary>
public sealed class EquipActivityBoardMediator(EquipActivityBoard view) : ZyrContentMediator<EquipActivityBoard>(view)
{
    private const float CameraSeconds = 0.5f;
    private const int TopQuality = 6;

    private bool isDoingWork;

    private static EquipProxy Equipment => EquipProxy.Instance;

    private bool IsShown => View.Exists() && View.Node.ActiveInHierarchy;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChooseHandler += Choose, () => View.OnChooseHandler -= Choose },
        { () => View.OnStorageBoxHandler += OpenStorageBox, () => View.OnStorageBoxHandler -= OpenStorageBox },
        { () => View.OnDetailsHandler += OpenCraft, () => View.OnDetailsHandler -= OpenCraft },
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
        SetTitle(I18n.T("common.event.equipment"));
        View.initData(PlayerProxy.Instance.Silver, Groups(Equipment.getActivityEquipList()), EquipTypeBoardMediator.Craft());
    }

    /// <summary>The designs of order 1, 2, 3 and on, in table order; the first order without a design ends the groups.</summary>
    public static List<EquipActivityVO> Groups(List<EquipClassGDS> designs)
    {
        var groups = new List<EquipActivityVO>();
        for (var order = 1; designs.FindAll(design => design.EQUIP_GROUP_ORDER == order) is { Count: > 0 } group; order++)
            groups.Add(new EquipActivityVO { equips = group, isOpen = group.Exists(design => design.IS_OPEN == 1) });
        return groups;
    }

    private void Choose(EquipActivityVO group)
    {
        if (group.isOpen)
            Window.ShowContent(EquipTypeListView.Content,
                new EquipTypeListData(EquipTypeConstants.WEAPONS, EquipMainTypeConstants.ACTIVITY, 0, group.equips));
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("common.comingsoon"), "common_tanhao");
    }

    private void DoingWork()
    {
        if (isDoingWork || !IsShown || CityProxy.Instance.getEquipCraftWorker() is not { isBusy: true, equipWorker: not null })
            return;
        View.setWorker(EquipTypeBoardMediator.Craft());
        isDoingWork = true;
    }

    private void EndWork(WorkerNotication note)
    {
        if (!IsShown || note.worker?.type != WorkerType.EQUIPMENT)
            return;
        ZyrFrameManager.Instance.Hide(Window.id);
        if (CityProxy.Instance.City.FindBlackSmithBuilding() is { } blacksmith)
            SendNotification(new MoveSlotNotication(blacksmith.slot, CameraSeconds));
    }

    private void CancelWork(WorkerNotication note)
    {
        if (!IsShown || note.worker is not { type: WorkerType.EQUIPMENT } job)
            return;
        job.status = WorkerStatus.IDLE;
        View.setWorker(EquipTypeBoardMediator.Craft());
    }

    private void OpenStorageBox()
    {
        ZyrFrameManager.Instance.Hide(Window.id);
        Equipment.switchToMaterialWindow();
    }

    private void OpenCraft()
    {
        if (View.worker?.equipWorker is { } part && GDSManager.Instance.equipmentBuffGDS
            .Find(row => row.EQUIP_CLASS == part.equip_type && row.EQUIP_QUALITY == TopQuality) is { } row)
            Window.ShowContent(EquipCraftingView.Content, Equipment.getNewEquipVO(row.EQUIP_ID));
    }
}
