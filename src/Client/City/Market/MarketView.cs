namespace Zyr.City;

/// <summary>Loads a caravan for an ally. The market limits the load and takes a tax; what is left after it travels.</summary>
[Register(typeof(MarketViewMediator))]
public sealed partial class MarketView : ZyrContent
{
    public Label lblTarget = null!;
    public Label lblCaravan = null!;
    public Label lblRate = null!;
    public Label lblTime = null!;
    public Button btnSend = null!;
    public MarketViewItem[] itemList = [];

    public event Action? OnResHelpHandler;

    public MarketHelpInfo helpInfo { get; private set; } = null!;

    /// <summary>The greatest load.</summary>
    public static int total => (int)Boosted(PropertyConstants.TRADE_TOTAL);

    public static float taxRate => Boosted(PropertyConstants.TRADE_TAX_RATE) / 100;

    /// <summary>What arrives, by resource. Silver and gold never travel, but the request lists them.</summary>
    public Dictionary<int, long> AfterTax => new(itemList.ToDictionary(row => (int)row.RES_TYPE, row => row.AfterTax))
    {
        [(int)ResourceConstants.SLIVER] = 0,
        [(int)ResourceConstants.GOLD] = 0,
    };

    public void initData(MarketHelpInfo target)
    {
        helpInfo = target;
        lblTarget.Text = target.name;
        lblTime.Text = Formatter.FormatTime(MarchProxy.Instance.GetResourceHelpMarchTime(target.posX, target.posY), false);
        Clear();
    }

    public void Clear()
    {
        lblRate.Text = FormatRate(taxRate);
        foreach (var row in itemList)
            row.Clear();
        ShowLoad();
    }

    /// <summary>As much of an amount as fits beside the other resources.</summary>
    public long getCapacity(MarketViewItem row, long amount) => Math.Min(amount, (total - (getCurrentTotalCaravan() - row.Load)) / row.Weight);

    public void ShowLoad()
    {
        lblCaravan.Text = $"{getCurrentTotalCaravan().FormatWithComma()}/{total.FormatWithComma()}";
        btnSend.IsUsable = itemList.Any(row => row.AfterTax > 0);
    }

    private static float Boosted(PropertyConstants property) =>
        PropertyProxy.Instance.GetProperty1(property, (int)BuildingProxy.Instance.GetBuildingsEffects(BuildingConstants.MARKET, property));

    private long getCurrentTotalCaravan() => itemList.Sum(row => row.Load);

    /// <summary>The tax as a share in its shortest form ("20%"); a rate of ten or more, which no market reaches, as a whole share.</summary>
    public static string FormatRate(float rate) =>
        rate < 10 ? Formatter.Percent(rate * 100) : rate.ToString("00%", System.Globalization.CultureInfo.InvariantCulture);
}
