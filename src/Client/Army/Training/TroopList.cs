namespace Zyr.Army;

/// <summary>
/// The training window of one building: the units of its class on cards, and for the chosen one its costs, a count and the buttons to
/// train, or the running job when it is the one in training, or why it cannot be trained yet.
/// </summary>
[Register(typeof(TroopListMediator))]
public sealed partial class TroopList : ZyrContent
{
    public static readonly ContentKey<TrainingOrder> Content = new(ContentID.TROOP_LIST);

    public const int Normal = 0, Advanced = 1;

    /// <summary>The highest level of normal training; the rest is advanced.</summary>
    private const int LastNormalLevel = 8;

    public Grid grid = null!;
    public Node trainGroup = null!, tipGroup = null!, jobGroup = null!;
    public Label lblUnit = null!, lblTip = null!, lblFood = null!, lblWood = null!, lblStone = null!, lblOre = null!;
    public Label lblItemOwned = null!, lblTime = null!, lblGold = null!, labelbusy = null!;
    public Node itemCell = null!;
    public Picture itemIco = null!;
    public CountChooser count = null!;
    public Button btnTrain = null!, btnTrainNow = null!;
    public WorkerSpeedAndCancelBar jobBar = null!;

    public readonly List<TroopListItem> items = [];
    public List<TroopVO> troopList = [];
    public int optype;
    public int currentSelectIndex = -1;
    public int preSelectIndex = -1;
    public int isTraningIndex = -1;
    public Worker? worker;
    public TroopVO? currentTroopVO;
    public bool isTweenRotationPlay;

    public event Action<List<TroopVO>, int>? OnInfoHandler;
    public event Action<TroopVO, int>? OnTrainHandler, OnTrainNowHandler;

    /// <summary>The order shown changed its unit or its count; the mediator answers with <see cref="ShowInstantPrice"/>.</summary>
    public event Action<TroopVO, int>? OnOrderChanged;

    public int trainNum => count.Count;
    public int needItem { get; private set; }
    public int needTime { get; private set; }
    public bool isItemEnough { get; private set; }
    public ResourceBill bill => field ??= new(lblFood, lblWood, lblStone, lblOre);

    /// <summary>The price on the train-now button, as the mediator gave it.</summary>
    public int instantTrainGold { get; private set; }

    public int MaxTrainNum => currentTroopVO?.MaxTrainNum ?? 1;

    public bool IsResourceEnough => bill.IsEnough && isItemEnough;

    private static ItemProxy Items => ItemProxy.Instance;

    protected override void Awake()
    {
        base.Awake();
        turn.Finished += OnGroupTweenFinished;
    }

    public void SetData(int troopType, List<TroopVO> classList, int mode, bool isInit)
    {
        optype = mode;
        if (isInit)
        {
            troopList = classList.FindAll(troop => mode == Normal ? troop.Level <= LastNormalLevel : troop.Level > LastNormalLevel);
            (grid.CellWidth, grid.CellHeight, grid.MaxPerLine) = mode == Normal
                ? (TroopListItem.Width + 4, TroopListItem.Height + 4, 4)
                : (TroopAdvanceListItem.Width + 6, TroopAdvanceListItem.Height, 2);
            descPlate.SetActive(mode == Normal);
            var stone = ItemProxy.Instance.getItemIconPath(GDSManager.Instance.itemGDS.Find(row => row.ID == ItemProxy.ID_TRAINING_STONE)?.ICON_NAME);
            ItemProxy.Instance.loadItemIconTexture2D(stone + "_s", icon => itemIco.Texture = icon, this);
        }
        worker = CityProxy.Instance.GetWorkers(Utils.TroopType2WorkerType(troopType)).Find(job => job.isBusy);

        var byDefault = -1;
        foreach (var (index, troop) in troopList.Index())
        {
            var item = index < items.Count ? items[index] : AddItem();
            item.OnSetItemData(index, troop);
            item.StopEffect();
            if (troop.CanTrain)
                byDefault = index;
        }

        isTraningIndex = worker?.troopWorker is { } batch ? classList.FindIndex(troop => troop.type_id == batch.t_type) : -1;
        if (TrainingPosition() is { } training)
        {
            items[training].PlayEffect(worker!);
            byDefault = training;
        }
        if (currentSelectIndex < 0)
            currentSelectIndex = Math.Max(byDefault, 0);
        OnTroopTrainClick(currentSelectIndex);
    }

    /// <summary>Shows the panel of a card: the job bar for the unit in training, else its order, else why it cannot be trained.</summary>
    public void OnTroopTrainClick(int index)
    {
        if (troopList.Count == 0)
            return;
        (currentSelectIndex, preSelectIndex, currentTroopVO) = (index, index, troopList[index]);
        items.ForEach(item => item.Select(item.index == index));
        lblUnit.Text = $"{currentTroopVO.name}  {Utils.getTroopLevel(currentTroopVO.Level)}";
        lblDesc.Text = currentTroopVO.desc;
        portrait.Texture = CityProxy.Instance.loadTroopAvatarTexture(currentTroopVO);
        var isTraining = TrainingPosition() == index;
        jobGroup.SetActive(isTraining);
        trainGroup.SetActive(!isTraining && currentTroopVO.CanTrain);
        tipGroup.SetActive(!isTraining && !currentTroopVO.CanTrain);
        portraitPlate.SetActive(!trainGroup.ActiveSelf);
        if (isTraining)
        {
            jobBar.UpdateWorker(worker!, window, isAutoClose: true);
            return;
        }
        if (!currentTroopVO.CanTrain)
        {
            lblTip.Text = currentTroopVO.TrainTip;
            return;
        }
        btnTrain.IsUsable = worker is null;
        labelbusy.SetActive(worker is not null);
        count.Offer(MaxTrainNum, ProposedCount());
    }

    /// <summary>Prices an order of so many units; the count is kept within 1 and the most that one order may hold.</summary>
    public void SetTroopTrainNum(int trainNum)
    {
        if (currentTroopVO is not { } troop)
            return;
        if (trainNum != count.Count)
        {
            count.Choose(trainNum);
            return;
        }
        var n = count.Count;
        bill.Show(troop, n);
        // Short of a resource the button answers with what is missing, and does not look ready; stones can be bought on the way.
        btnTrain.ShowOpen(bill.IsEnough);
        needItem = n * troop.cost.GetValueOrDefault(CostConstants.COST_ITEM);
        needTime = troop.GetTrainTime(n);
        lblPower.Text = $"+{((long)n * troop.Power).FormatWithComma()}";

        var owned = Items.getPlayerItemCount(ItemProxy.ID_TRAINING_STONE);
        isItemEnough = owned >= needItem;
        itemCell.SetActive(needItem >= 1);
        lblItemOwned.Text = $"{owned.FormatWithComma()}/{needItem.FormatWithComma()}";
        lblItemOwned.Toned(isItemEnough ? Tone.Ink : Tone.Bad);

        btnTrain.Caption!.Text = I18n.T("common.train");
        btnTrainNow.Caption!.Text = I18n.T("common.trainnow");
        lblTime.Text = Formatter.FormatTime(needTime);
        OnOrderChanged?.Invoke(troop, n);
    }

    public void ShowInstantPrice(int gold)
    {
        instantTrainGold = gold;
        lblGold.Text = gold.FormatWithComma();
    }

    /// <summary>Prices the present count again, after the stock changed.</summary>
    public void Reprice() => SetTroopTrainNum(count.Count);

    /// <summary>The panel turns away, and comes back showing the unit chosen meanwhile.</summary>
    public void OnClickTroopItem(int index)
    {
        if (index == preSelectIndex)
            return;
        preSelectIndex = index;
        items.ForEach(item => item.Select(item.index == index));
        if (!isTweenRotationPlay)
        {
            isTweenRotationPlay = true;
            turn.PlayForward();
        }
    }

    public void OnGroupTweenFinished()
    {
        if (turn.IsForward)
        {
            OnTroopTrainClick(preSelectIndex);
            turn.PlayReverse();
            return;
        }
        isTweenRotationPlay = false;
    }

    public void OnTroopInfoClick(int index) => OnInfoHandler?.Invoke(troopList, index);

    public void OnAdd() => count.Step(1);

    public void OnSub() => count.Step(-1);

    private void Train()
    {
        if (currentTroopVO is { } troop)
            OnTrainHandler?.Invoke(troop, trainNum);
    }

    private void TrainNow()
    {
        if (currentTroopVO is { } troop)
            OnTrainNowHandler?.Invoke(troop, trainNum);
    }

    /// <summary>The card of the unit in training. Normal cards hold levels 1 to 8 of the class list and advanced ones 9 and 10.</summary>
    private int? TrainingPosition()
    {
        var position = optype == Normal ? isTraningIndex : isTraningIndex - LastNormalLevel;
        return isTraningIndex >= 0 && position >= 0 && position < troopList.Count ? position : null;
    }

    /// <summary>As many as one order holds, but no more than every stock pays for, and at least one.</summary>
    private int ProposedCount()
    {
        var troop = currentTroopVO!;
        var proposed = ResourceBill.Affordable(troop, MaxTrainNum);
        if (troop.cost.GetValueOrDefault(CostConstants.COST_ITEM) is > 0 and var stones)
            proposed = Math.Min(proposed, Items.getPlayerItemCount(ItemProxy.ID_TRAINING_STONE) / stones);
        return (int)Math.Clamp(proposed, 1, MaxTrainNum);
    }

    private TroopListItem AddItem()
    {
        var item = optype == Normal ? TroopListItem.Create() : TroopAdvanceListItem.Create();
        items.Add(item);
        grid.Node.Add(item.Node);
        grid.Reposition();
        return item;
    }
}
