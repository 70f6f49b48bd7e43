namespace Zyr.Equipment;

/// <summary>
/// What every window of the blacksmith does alike: it shows the silver, follows his craft (the bar comes up on the first tick
/// that finds it running, and a cancel idles it), closes and turns the city to the blacksmith when the craft ends, and opens the
/// storage box or the running craft's design.
/// </summary>
public abstract class BlacksmithWindowMediator<TView>(TView view) : ZyrContentMediator<TView>(view) where TView : ZyrContent
{
    private const int TopQuality = 6;

    private bool isDoingWork;

    protected static EquipProxy Equipment => EquipProxy.Instance;

    /// <summary>The craft as the window's bar shows it.</summary>
    protected abstract Worker? ShownCraft { get; }

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, () => { if (IsOnScreen) ShowSilver(PlayerProxy.Instance.Silver); } },
        { DefaultNotication.WORKER_DOING, DoingWork },
        { WorkerNotication.WORKER_FINISH, EndWork },
        { WorkerNotication.WORKER_REACH_ENDTIME, EndWork },
        { WorkerNotication.WORKER_CANCEL, CancelWork },
    };

    protected abstract void ShowSilver(long silver);

    /// <summary>Shows the blacksmith's craft on the bar as it stands, running or idle.</summary>
    protected abstract void ShowCraft();

    protected void OpenStorageBox()
    {
        ZyrFrameManager.Instance.Hide(Window.id);
        Equipment.switchToMaterialWindow();
    }

    /// <summary>The crafting window of the design that the bar shows, at its top quality.</summary>
    protected void OpenCraft()
    {
        if (ShownCraft?.equipWorker is { } part && GDSManager.Instance.equipmentBuffGDS
            .Find(row => row.EQUIP_CLASS == part.equip_type && row.EQUIP_QUALITY == TopQuality) is { } row)
            Window.ShowContent(EquipCraftingView.Content, Equipment.getNewEquipVO(row.EQUIP_ID));
    }

    private void DoingWork()
    {
        if (isDoingWork || !IsOnScreen || CityProxy.Instance.getEquipCraftWorker() is not { isBusy: true, equipWorker: not null })
            return;
        ShowCraft();
        isDoingWork = true;
    }

    private void EndWork(WorkerNotication note)
    {
        if (!IsOnScreen || note.worker?.type != WorkerType.EQUIPMENT)
            return;
        ZyrFrameManager.Instance.Hide(Window.id);
        ForgeCamera.MoveToForge();
    }

    private void CancelWork(WorkerNotication note)
    {
        if (!IsOnScreen || note.worker is not { type: WorkerType.EQUIPMENT } job)
            return;
        job.status = WorkerStatus.IDLE;
        ShowCraft();
    }
}
