namespace Zyr.Map;

/// <summary>What camping near a merchant's station earns each payout, how long the station stays, and whether the player is camped.</summary>
[Register(typeof(MerchantStationIncomeViewMediator))]
public sealed class MerchantStationIncomeView : ZyrContent
{
    public const int CellsPerGroup = 4;

    private const int Width = 1040, Left = 30, Cell = 110, BarWidth = 420;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.MAP_MERCHANT_STATION_INCOME_CONTENT);

    public Label lblTip = null!, lblPeriod = null!, lblLeftTime = null!, lblNext = null!;
    public Slider bar = null!;
    public MarketGoods[] fixCells = [], randomCells = [];
    public Stack fixGrid = null!, randomGrid = null!;

    /// <summary>The hours and the camping line, each second, until the station closes.</summary>
    public event Action? TickHandler;

    /// <summary>Shows a payout's length and the items of its two parts; a station without its row of income keeps the cells as they are.</summary>
    public void ShowIncome(int? seconds, List<ItemVO> fixedItems, List<ItemVO> randomItems)
    {
        if (seconds is not { } period) return;
        lblPeriod.Text = $"{I18n.T("common.merchant.station.income.once.time")}: {Formatter.FormatTime1(period)}";
        Fill(fixCells, fixedItems, fixGrid);
        Fill(randomCells, randomItems, randomGrid);
    }

    public void ShowHours(float progress, string text)
    {
        bar.Value = progress;
        lblLeftTime.Text = text;
    }

    public void ShowCamping(string text, bool isCamped)
    {
        lblNext.Text = text;
        lblNext.Toned(isCamped ? Tone.Good : Tone.Soft);
    }

    public void StartTicking()
    {
        if (!IsPending(Tick)) Every(0, 1, Tick);
    }

    [Template(ContentID.MAP_MERCHANT_STATION_INCOME_CONTENT)]
    private static Node Template(MerchantStationIncomeView view)
    {
        view.fixCells = [.. Enumerable.Range(0, CellsPerGroup).Select(_ => MarketGoods.Create(Cell - 14))];
        view.randomCells = [.. Enumerable.Range(0, CellsPerGroup).Select(_ => MarketGoods.Create(Cell - 14))];
        view.bar = Kit.Bar(BarWidth, BarColor.Gold, 36).WithCaption(out view.lblLeftTime);
        return Kit.Paper(
            Kit.VStack(
                16,
                view.lblTip = Kit.Paragraph(Width, I18n.T("dialogs.tips.businessman.station")),
                Kit.HStack(30, view.lblPeriod = Kit.Heading().Fit(Width - BarWidth - 40), view.bar).Aligned(Align.Centre),
                view.lblNext = Kit.Text().Fit(Width),
                Group(Width, "common.merchant.station.income.fix", view.fixGrid = Row(view.fixCells)),
                Group(Width, "common.merchant.station.income.random", view.randomGrid = Row(view.randomCells)))
                .Padded(0, 16).At(Left, -6));
    }

    private static Node Group(int width, string key, Stack cells) => Kit.VStack(
        10, Kit.Ribbon(360, out _, I18n.T(key)).Node, cells.Node).Aligned(Align.Centre).Across(width).Padded(0, 10).OnPlate(Kit.Inset(0, 0));

    private static Stack Row(MarketGoods[] cells) => Kit.HStack(24, [.. cells.Select(cell => cell.Node)]);

    private static void Fill(MarketGoods[] cells, List<ItemVO> items, Stack row)
    {
        for (var index = 0; index < cells.Length; index++)
        {
            cells[index].SetActive(index < items.Count);
            if (index < items.Count) cells[index].Show(items[index], items[index].count.FormatWithComma());
        }

        row.Arrange();
    }

    private void Tick() => TickHandler?.Invoke();
}

/// <summary>Reads the station's income from its row, and each second its hours and whether one of the player's camps is in reach.</summary>
public sealed class MerchantStationIncomeViewMediator(MerchantStationIncomeView view)
    : ZyrContentMediator<MerchantStationIncomeView, MapCellVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.TickHandler += Refresh, () => View.TickHandler -= Refresh },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.merchant.station.income"));
        var income = cell.merchant is { } station ? GDSManager.Instance.merchantStationRewardGDS.Find(row => row.ID == station.coc_id) : null;
        View.ShowIncome(income?.REWARD_TIME, Items(income?.FIX_REWARD), Items(income?.RANDOM_REWARD));
        View.StartTicking();
    }

    /// <summary>The items of a list of triples, whose second is the item and third the count.</summary>
    public static List<ItemVO> Items(string? triples) =>
        string.IsNullOrEmpty(triples) ? [] : [.. ListCell.Parse<int>(triples).Select(triple => new ItemVO(triple[1], triple[2]))];

    /// <summary>A residing march whose end lies within the station's reach counts as camped there.</summary>
    public static bool IsCamping(MapCellVO station, IEnumerable<Worker> marches) => marches.Any(job =>
        job.sub_type == (int)MarchSubType.RESIDE && job.marchWorker is { } march
        && Utils.IsInViewPoint(station.localX, station.localY, march.end_x, march.end_y, station.merchant!.buyRadius));

    private void Refresh()
    {
        if (Data.merchant is not { } station) return;
        if (station.status == MapMerchantStatus.CLOSE)
        {
            Window.CloseWindow();
            return;
        }

        if (station.LeftTime >= 0)
        {
            var key = station.status == MapMerchantStatus.OPEN ? "common.merchant.open" : "common.merchant.close";
            View.ShowHours(station.progress, I18n.T(key, ("time", Formatter.FormatTime(station.LeftTime))));
        }

        var isCamped = station.status == MapMerchantStatus.OPEN && IsCamping(Data, CityProxy.Instance.GetMarchWorkers());
        View.ShowCamping(I18n.T(station.status != MapMerchantStatus.OPEN ? "common.merchant.none.station.time"
            : isCamped ? "common.camping" : "common.merchant.none.station"), isCamped);
    }
}
