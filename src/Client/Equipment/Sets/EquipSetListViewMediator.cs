namespace Zyr.Equipment;

/// <summary>Lists the sets in their order, follows the craft, and opens a set's catalogue of pieces or its detail.</summary>
public sealed class EquipSetListViewMediator(EquipSetListView view) : ZyrContentMediator<EquipSetListView>(view)
{
    public const string NAME = "EquipSetListViewMediator";

    private const float CameraSeconds = 0.5f;
    private const int TopQuality = 6;

    private bool isDoingWork;

    private static EquipProxy Equipment => EquipProxy.Instance;

    private static GDSManager Tables => GDSManager.Instance;

    private bool IsShown => View.Exists() && View.Node.ActiveInHierarchy;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickSetHandler += OpenPieces, () => View.OnClickSetHandler -= OpenPieces },
        { () => View.OnClickSetDetailHandler += OpenDetail, () => View.OnClickSetDetailHandler -= OpenDetail },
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
        SetTitle(I18n.T("common.setequipment"));
        View.clearData();
        var job = CityProxy.Instance.getEquipCraftWorker();
        View.initData(Rows(job), PlayerProxy.Instance.Silver, job, CraftName(job));
    }

    /// <summary>A row per set, in the order of the table's runs of rows and then by the sets' own order.</summary>
    public static List<SetRow> Rows(Worker? job)
    {
        var sets = new List<EquipSetVO>();
        var previous = 0;
        foreach (var row in Tables.equipSetGDS)
        {
            if (row.EQUIP_SET != previous)
                sets.Add(new EquipSetVO(row.EQUIP_SET));
            previous = row.EQUIP_SET;
        }

        return [.. sets.OrderBy(set => set.EquipOrder).Select(set => new SetRow(
            set,
            set.gdsList.FirstOrDefault()?.SET_ICON_NAME,
            set.SetName,
            $"{Formatter.Level(set.EquipLV)}\n{set.SetDesc}",
            set.getEquipBuffsString(set.gdsList.LastOrDefault()),
            Equipment.getSetCraftStatus(job, set) == EquipProxy.CRAFT_SATUS_CRAFTING))];
    }

    private static string? CraftName(Worker? job) => job?.equipWorker is { } part ? Equipment.getEquipName(part.equip_type) : null;

    private void DoingWork()
    {
        if (isDoingWork || !IsShown || CityProxy.Instance.getEquipCraftWorker() is not { isBusy: true, equipWorker: not null } job)
            return;
        View.setWorker(job, CraftName(job));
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
        View.setWorker(job, null);
        View.listView.ReloadData();
    }

    /// <summary>The catalogue of the set's pieces; a set not yet open says it comes soon.</summary>
    private void OpenPieces(EquipSetVO set)
    {
        if (!set.IsOpen)
        {
            ComingSoon();
            return;
        }

        var designs = set.gdsList[0].Pieces.Select(Tables.GetDesignOf).OfType<EquipClassGDS>().ToList();
        Window.ShowContent(EquipTypeListView.Content,
            new EquipTypeListData(EquipTypeConstants.WEAPONS, EquipMainTypeConstants.SUIT, set.EquipSet, designs));
    }

    private void OpenDetail(EquipSetVO set)
    {
        if (set.IsOpen)
            Window.ShowContent(EquipSetDetail.Content, set);
        else
            ComingSoon();
    }

    private static void ComingSoon() => ToasterProxy.Instance.ShowToaster(I18n.T("common.comingsoon"), "common_tanhao");

    private void OpenStorageBox()
    {
        ZyrFrameManager.Instance.Hide(Window.id);
        Equipment.switchToMaterialWindow();
    }

    private void OpenCraft()
    {
        if (View.worker?.equipWorker is { } part
            && Tables.equipmentBuffGDS.Find(row => row.EQUIP_CLASS == part.equip_type && row.EQUIP_QUALITY == TopQuality) is { } row)
            Window.ShowContent(EquipCraftingView.Content, Equipment.getNewEquipVO(row.EQUIP_ID));
    }
}
