namespace Zyr.Alliance;

/// <summary>What the flag purchase is opened with: the flag to raise, the cell to raise it on, and what follows.</summary>
/// <param name="Sent">Runs as soon as the request has left.</param>
/// <param name="Bought">Runs when the flag stands.</param>
public sealed record FlagPurchase(AllianceBuildingVO Flag, MapCellVO Place, Action? Sent = null, Action? Bought = null);

/// <summary>The two prices of the next flag, in the alliance's points and in gold.</summary>
public sealed record FlagPrices(int Number, int Points, int Gold, bool MayUsePoints);

/// <summary>Raises one more flag for the alliance's points, which only officers may spend, or for gold.</summary>
[Register(typeof(AllianceTerritoryFlagBuyWindowMediator))]
public sealed class AllianceTerritoryFlagBuyWindow : ZyrContent
{
    private const int Width = 980, Height = 194, PriceWidth = 220;

    public static readonly ContentKey<FlagPurchase> Content = new(ContentID.ALLIANCE_TERRITORY_FLAG_BUY_WINDOW_CONTENT);

    public Label lblDesc = null!, lblPoints = null!, lblGold = null!;
    public Picture icon = null!;
    public Button btnPoints = null!, btnGold = null!;
    public int needGold;

    public event Action? OnPointsHandler, OnGoldHandler;

    public void Show(FlagPrices prices)
    {
        needGold = prices.Gold;
        lblDesc.Text = I18n.T(
            "common.placeflagbuilding.desc", ("flag", prices.Number), ("point", prices.Points.FormatWithComma()), ("gold", prices.Gold.FormatWithComma()));
        (lblPoints.Text, lblGold.Text) = (prices.Points.FormatWithComma(), prices.Gold.FormatWithComma());
        btnPoints.IsUsable = prices.MayUsePoints;
    }

    [Template(ContentID.ALLIANCE_TERRITORY_FLAG_BUY_WINDOW_CONTENT)]
    private static Node Template(AllianceTerritoryFlagBuyWindow view) => Kit.Paper(
        Width,
        Height,
        Kit.ItemCell(out view.icon, 120).At(86, -Height / 2f)
            .Set(_ => view.icon.Texture = Resources.RequireTexture("Textures/alliancecity/alliance_city_flag")),
        view.lblDesc = Kit.Text().Wrap(330).Leading().At(166, -Height / 2f),
        Price(out view.btnPoints, out view.lblPoints, "common.usealliancepoint.buy", "common_sliver",
            () => view.OnPointsHandler?.Invoke()).At(620, -Height / 2f),
        Price(out view.btnGold, out view.lblGold, "common.usegold.buy", "ico_gold",
            () => view.OnGoldHandler?.Invoke()).At(860, -Height / 2f));

    private static Node Price(out Button button, out Label number, string caption, string sign, Action onTap) => Kit.VStack(
        8,
        Kit.Note(I18n.T(caption)),
        Kit.HStack(5, Kit.Icon(sign, 34), number = Kit.Heading()).Aligned(Align.Centre),
        button = Kit.PrimaryButton(onTap, I18n.T("common.confirm")).Small(PriceWidth - 40))
        .Aligned(Align.Centre).Across(PriceWidth).Pivoted(Pivot.Centre).Node;
}

/// <summary>Prices the flag from the table of flag costs and places it with the way of paying that the player chose.</summary>
public sealed class AllianceTerritoryFlagBuyWindowMediator(AllianceTerritoryFlagBuyWindow view)
    : ZyrContentMediator<AllianceTerritoryFlagBuyWindow, FlagPurchase>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnPointsHandler += WithPoints, () => View.OnPointsHandler -= WithPoints },
        { () => View.OnGoldHandler += WithGold, () => View.OnGoldHandler -= WithGold },
    };

    protected override void OnCreate(FlagPurchase purchase) => View.Show(Prices());

    /// <summary>The row of the next flag's number; without one both prices are 0.</summary>
    public static FlagPrices Prices()
    {
        var number = AllianceTerritoryProxy.Instance.territory.flagNumber;
        var row = GDSManager.Instance.allianceFlagCostGDS.Find(cost => cost.ALLIANCE_FLAG_NUM == number);
        var (points, gold) = (row?.COST_ALLIANCE_LOYALTY ?? 0, row?.COST_GOLD ?? 0);
        var mayUse = AllianceTerritoryProxy.Instance.territory.CanPlace && PlayerProxy.Instance.Loyalty >= points;
        return new(number, points, gold, mayUse);
    }

    private void WithPoints() => Place(useGold: false);

    private void WithGold()
    {
        if (PlayerProxy.Instance.HasEnoughGold(View.needGold))
            Place(useGold: true);
        else
            QuickWindow.instance.Hide();
    }

    private void Place(bool useGold)
    {
        var purchase = Data;
        AllianceTerritoryProxy.Instance.PlaceAllianceBuilding(
            purchase.Place.localX, purchase.Place.localY, purchase.Flag.typeid, purchase.Flag.id, () =>
            {
                purchase.Bought?.Invoke();
                QuickWindow.instance.Hide();
            }, useGold);
        purchase.Sent?.Invoke();
    }
}
