namespace Zyr.Army;

/// <summary>
/// One kind of trap with its figures, and how many to build within the wall's room; or the research that still locks it, the word
/// that the room is full, or the job that is building it.
/// </summary>
[Register(typeof(TrapInfoViewMediator))]
public sealed partial class TrapInfoView : ZyrContent
{
    public TroopVO? troopVO;
    public long currentTrapsTotalCount;
    public Worker? worker;
    public bool isTrain;

    public event Action<TroopVO, int>? OnTrainHandler, OnTrainNowHandler;

    /// <summary>The order shown changed its trap or its count; the mediator answers with <see cref="ShowInstantPrice"/>.</summary>
    public event Action<TroopVO, int>? OnOrderChanged;

    public int currentCount => count.Count;
    public int trainNum => Math.Clamp(count.Count, 1, Math.Max(MaxTrainNum, 1));
    public int needTime { get; private set; }
    public ResourceBill bill => field ??= new(lblFood, lblWood, lblStone, lblOre);

    /// <summary>The price on the build-now button, as the mediator gave it.</summary>
    public int instantTrainGold { get; private set; }

    public bool IsCanTrain => bill.IsEnough;

    /// <summary>What the wall has room for, and no more than one order may hold. It may be 0 or less.</summary>
    public int MaxTrainNum => (int)Math.Min(
        (long)CityProxy.Instance.getTotalTrapCapacity() - currentTrapsTotalCount, (long)CityProxy.Instance.getBuildTrapNumber());

    public bool isTweenRotationPlay;

    /// <summary>Shows a kind of trap; a change while the window is open turns the panel over, unless another kind is being built.</summary>
    public void SetData(TroopVO trap, bool isFirst = true)
    {
        troopVO = trap;
        window?.head?.title = Formatter.WithLevel(trap.name, trap.Level);
        picture.Texture = CityProxy.Instance.loadTroopAvatarTexture(trap);
        lblDesc.Text = trap.desc;
        stats.SetData(trap.Set(it => it.totalCount = it.count));
        currentTrapsTotalCount = CityProxy.Instance.getTotalCityTrap();
        worker = CityProxy.Instance.GetWorkers(WorkerType.TRAP).Find(job => job.isBusy);
        isTrain = worker?.troopWorker?.t_type == trap.type_id;
        if (isFirst || (worker is not null && !isTrain))
        {
            checkTrapTrain();
        }
        else if (!isTweenRotationPlay)
        {
            isTweenRotationPlay = true;
            turn.PlayForward();
        }
    }

    public void OnGroupTweenFinished()
    {
        if (turn.IsForward)
        {
            checkTrapTrain();
            turn.PlayReverse();
            return;
        }
        isTweenRotationPlay = false;
    }

    protected override void Awake()
    {
        base.Awake();
        turn.Finished += OnGroupTweenFinished;
    }

    public void checkTrapTrain()
    {
        var trap = troopVO!;
        jobGroup.SetActive(isTrain);
        costGroup.SetActive(!isTrain);
        if (isTrain)
        {
            orderGroup.SetActive(false);
            warningGroup.SetActive(false);
            jobBar.UpdateWorker(worker!, window, isAutoClose: true);
            return;
        }
        var isLocked = !trap.CanTrain;
        var isFull = !isLocked && MaxTrainNum < 1;
        orderGroup.SetActive(!isLocked && !isFull);
        warningGroup.SetActive(isLocked || isFull);
        btnResearch.SetActive(isLocked);
        lblWarning.Text = isLocked ? I18n.T("train.trap.unlock", ("name", trap.name)) : isFull ? I18n.T("train.trap.max") : "";
        if (!isLocked && !isFull)
            updateCostData();
        else
            ShowCosts(1);
        btnTrain.IsUsable = worker is null;
        labelbusy.SetActive(worker is not null);
    }

    /// <summary>Proposes as many as the room and every stock allow, but at least one.</summary>
    public void updateCostData()
    {
        if (troopVO is not { } trap || !orderGroup.ActiveSelf)
            return;
        var proposed = ResourceBill.Affordable(trap, MaxTrainNum);
        count.Offer(Math.Max(MaxTrainNum, 1), (int)Math.Clamp(proposed, 1, Math.Max(MaxTrainNum, 1)));
    }

    public void SetTrapTrainNum(int wanted) => ShowCosts(trainNum);

    /// <summary>What n traps cost; a trap that cannot be built yet shows the price of one.</summary>
    private void ShowCosts(int n)
    {
        if (troopVO is not { } trap)
            return;
        bill.Show(trap, n);
        // Short of a resource the button answers with what is missing, and does not look ready.
        btnTrain.ShowOpen(bill.IsEnough);
        needTime = trap.GetTrainTime(n);
        lblTime.Text = Formatter.FormatTime(needTime);
        OnOrderChanged?.Invoke(trap, n);
    }

    public void ShowInstantPrice(int gold)
    {
        instantTrainGold = gold;
        lblGold.Text = gold.FormatWithComma();
    }

    private void Train()
    {
        if (troopVO is { } trap)
            OnTrainHandler?.Invoke(trap, trainNum);
    }

    private void TrainNow()
    {
        if (troopVO is { } trap)
            OnTrainNowHandler?.Invoke(trap, trainNum);
    }

    private void OnResearch() => window.ShowContent(ResearchCityDefView.Content, null);
}
