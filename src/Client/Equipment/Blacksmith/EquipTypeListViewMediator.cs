/*
 * Builds a catalogue of designs, passes it to the view and keeps the rows in step with silver,
 * items and the blacksmith's craft. OnCreate stores the sorted pieces before it calls
 * View.initData, which also sets the View.type that FollowsCraft reads. OnBack only reloads the
 * rows of that same catalogue. Craft notices count just for a normal catalogue on screen: a start
 * or a cancel reloads the rows, while an end closes the window and sends the camera to the forge.
 */
namespace Zyr.Equipment;

/// <summary>Lists the designs of a slot type, a set or an event, follows the craft and opens the crafting window.</summary>
public sealed class EquipTypeListViewMediator(EquipTypeListView view) : ZyrContentMediator<EquipTypeListView, EquipTypeListData>(view)
{
    public const string NAME = "EquipTypeListViewMediator";

    private const int TopQuality = 6;

    /// <summary>
    /// Turns true with the first start notice that reloads the list, so that later ones do not
    /// reload it again.
    /// </summary>
    private bool isDoingWork;
    private List<EquipVO> pieces = [];
    private long setKind;

    private static EquipProxy Equipment => EquipProxy.Instance;

    private bool FollowsCraft => IsOnScreen && View.type == EquipMainTypeConstants.NORMAL;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickEquipHandler += OpenCraft, () => View.OnClickEquipHandler -= OpenCraft },
        { () => View.OnClickStorageBoxHandler += OpenStorageBox, () => View.OnClickStorageBoxHandler -= OpenStorageBox },
        { () => View.OnClickBuyHandler += OpenOffers, () => View.OnClickBuyHandler -= OpenOffers },
        { () => View.OnClickSetDetailHandler += OpenSetDetail, () => View.OnClickSetDetailHandler -= OpenSetDetail },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, () => { if (IsOnScreen) View.setSliverValue(PlayerProxy.Instance.Silver); } },
        { DefaultNotication.WORKER_DOING, DoingWork },
        { WorkerNotication.WORKER_FINISH, EndWork },
        { WorkerNotication.WORKER_REACH_ENDTIME, EndWork },
        { WorkerNotication.WORKER_CANCEL, CancelWork },
        { ItemNotication.PLAYER_ITEM_CHANGE, () => { if (IsOnScreen) View.Refresh(); } },
    };

    protected override void OnCreate(EquipTypeListData data)
    {
        SetTitles(data);
        View.clearData();
        (pieces, setKind) = (Catalogue(data), data.playerEquipmentID);
        View.initData(data, pieces, PlayerProxy.Instance.Silver, PlayerProxy.Instance.Level);
    }

    protected override void OnBack(EquipTypeListData data)
    {
        SetTitles(data);
        View.Refresh();
    }

    private void SetTitles(EquipTypeListData data)
    {
        if (data.viewType is EquipMainTypeConstants.ACTIVITY or EquipMainTypeConstants.SUIT)
        {
            // A null or empty list fails the pattern, and the title is then left as it was.
            if (data.equips is [var first, ..])
                SetTitle(Equipment.getSpecialEquipName(first.EQUIP_GROUP));
            return;
        }

        SetTitle(I18n.T($"common.{data.equipType.ToString().ToLowerInvariant()}"));
    }

    /// <summary>Each design at its top quality, by level; designs of sets and events only while they are open.</summary>
    private static List<EquipVO> Catalogue(EquipTypeListData data)
    {
        // IS_OPEN is tested here only for sets and events; a null equips gives an empty catalogue.
        var designs = data.viewType == EquipMainTypeConstants.NORMAL
            ? Equipment.getNormalEquipList(data.equipType)
            : [.. (data.equips ?? []).Where(design => design.IS_OPEN != 0)];
        // The order made here survives the projection below, and the view's FitIndex depends on
        // it, as it expects levels that rise.
        Equipment.sorlEquipmentList(designs);
        // Find gives null for a class without a row at quality 6, and OfType drops it, so the
        // catalogue can be shorter than the list of designs.
        return
        [
            .. designs.Select(design => GDSManager.Instance.equipmentBuffGDS
                    .Find(row => row.EQUIP_CLASS == design.EQUIP_CLASS && row.EQUIP_QUALITY == TopQuality))
                .OfType<EquipGDS>()
                .Select(row => Equipment.getNewEquipVO(row.EQUIP_ID)),
        ];
    }

    private void DoingWork()
    {
        if (isDoingWork || !FollowsCraft || CityProxy.Instance.getEquipCraftWorker() is not { isBusy: true, equipWorker: not null })
            return;
        View.Refresh();
        isDoingWork = true;
    }

    private void EndWork(WorkerNotication note)
    {
        // Both the finish and the end-time notice lead here; a note without a worker, or with one
        // of another type, is ignored.
        if (!FollowsCraft || note.worker?.type != WorkerType.EQUIPMENT)
            return;
        Window.CloseWindow();
        ForgeCamera.MoveToForge();
    }

    private void CancelWork(WorkerNotication note)
    {
        if (!FollowsCraft || note.worker is not { type: WorkerType.EQUIPMENT } job)
            return;
        // Marked idle before the reload, since the rows read the craft's state while they reload.
        job.status = WorkerStatus.IDLE;
        View.Refresh();
    }

    private void OpenCraft(EquipVO piece) => Window.ShowContent(EquipCraftingView.Content, piece);

    /// <summary>An event's catalogue sells the offers of its group, named by its first design.</summary>
    private void OpenOffers()
    {
        // An empty catalogue, or a first piece without its design, opens nothing.
        if (pieces is [{ equipmentGDS: { } design }, ..])
            Equipment.ShowEventOffers(design);
    }

    /// <summary>A set's catalogue carries the set's kind where other catalogues carry a piece.</summary>
    private void OpenSetDetail() => Window.ShowContent(EquipSetDetail.Content, new EquipSetVO((int)setKind));

    private void OpenStorageBox()
    {
        Window.CloseWindow();
        Equipment.switchToMaterialWindow();
    }
}
