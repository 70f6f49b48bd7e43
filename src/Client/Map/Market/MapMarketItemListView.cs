/*
 * Lists one tab's offers and runs the two timers that keep them current. Build makes the nodes and
 * wires the row callbacks; the caller then sets the tab and calls SetData, which reads the offers
 * from the current merchant and starts both timers. Timers and taps end in events, so buying,
 * fetching and closing are left to the subscriber. ReloadData refills the visible rows without
 * moving the list or restarting the timers.
 */
namespace Zyr.Map;

/// <summary>
/// The goods of one tab of the merchant, under how long the merchant stays. Every tab shows this one list, which is filled
/// anew for its tab; the sold counts are fetched again every ten seconds while it is shown.
/// </summary>
public sealed class MapMarketItemListView : Component
{
    public const int Width = MapMarketListItem.RowWidth, Height = 510;

    private const int BarWidth = 340, HeadHeight = 64;
    private const float RefreshSeconds = 10;

    public int type = MapMarket.GoodsType, tab = 1;
    public List<MapMerchantItemVO> items = [];
    public Slider slider = null!;
    public Label lblBusinessTime = null!, lblMarketDesc = null!;
    public ZyrListView listView = null!;
    public MapMarketListItem itemTemplate = null!;

    public event Action<MapMerchantItemVO, Vector3>? ExchangeHandler;
    public event Action<MapMerchantItemVO, string, Vector3>? BuyItemsHandler;
    public event Action? RefreshHandler, ClosedHandler;

    private static MapMerchantVO Merchant => MapMerchantProxy.Instance.CurrentMerchant;

    public static MapMarketItemListView Build()
    {
        var page = new MapMarketItemListView();
        page.slider = Kit.Bar(BarWidth, BarColor.Gold, 34).WithCaption(out page.lblBusinessTime);
        page.lblBusinessTime.Small().Fit(BarWidth - 16);
        page.itemTemplate = Kit.Prototype<MapMarketListItem>(MapMarketListItem.Template);
        page.listView = Kit.ListView(Width, Height - HeadHeight, page.itemTemplate);
        (page.listView.numOfRows, page.listView.itemForRowAtIndexPath) = (_ => page.items.Count, page.Row);
        var area = Kit.Area(
            Width,
            Height,
            page.lblMarketDesc = Kit.Note().Leading().Fit(Width - BarWidth - 40).At(8, -HeadHeight / 2f),
            page.slider.At(Width - BarWidth / 2f - 4, -HeadHeight / 2f),
            page.listView.Node.At(0, -HeadHeight));
        area.Node.Attach(page);
        return page;
    }

    /// <summary>Fills the list for its tab, and starts its clock and its refreshing again.</summary>
    public void SetData()
    {
        // An unknown type, or a tab with no entry, gives an empty list and so no rows.
        items = Merchant.GetItemTabsByType(type)?.GetValueOrDefault(tab) ?? [];
        lblMarketDesc.Text = Merchant.desc;
        // The timers of the tab shown before must stop first, or each change of tab would add
        // another pair.
        CancelAll();
        Every(0, 1, UpdateTime);
        listView.ResetPosition();
        listView.ReloadData();
        Every(0, RefreshSeconds, RefreshItemList);
    }

    public void RefreshItemList() => RefreshHandler?.Invoke();

    /// <summary>Refills the rows in sight, with the sold counts just come.</summary>
    public void ReloadData()
    {
        if (!this.Exists()) return;
        foreach (var row in listView.Node.GetAllInChildren<MapMarketListItem>(includeInactive: false))
        {
            // A row may still hold an index from a longer list: with 3 offers, a row at index 3 or
            // above is passed over.
            if (row.ItemIndex < items.Count) row.SetData(items[row.ItemIndex]);
        }
    }

    protected override void OnDisable()
    {
        // Ends the clock and the fetching while the list is hidden; SetData starts them again.
        CancelAll();
        base.OnDisable();
    }

    private void UpdateTime()
    {
        if (Merchant.status == MapMerchantStatus.CLOSE)
        {
            // Cancelled before the event, so that the clock does not raise it again a second
            // later.
            CancelAll();
            ClosedHandler?.Invoke();
        }
        else if (Merchant.LeftTime >= 0)
        {
            slider.Value = Merchant.progress;
            var key = Merchant.status == MapMerchantStatus.OPEN ? "common.merchant.open" : "common.merchant.close";
            lblBusinessTime.Text = I18n.T(key, ("time", Formatter.FormatTime(Merchant.LeftTime)));
        }
    }

    /// <summary>
    /// Taps are subscribed in the creation callback, while index and offer are set on every use, so
    /// a reused row does not raise its events twice.
    /// </summary>
    private IListItem Row(ZyrListView list, int index) => list.ReuseOrCreate(itemTemplate, row =>
    {
        row.clickHandler += (offer, at) => ExchangeHandler?.Invoke(offer, at);
        row.buyItemsHandler += (offer, name, at) => BuyItemsHandler?.Invoke(offer, name, at);
    }).Set(row =>
    {
        row.ItemIndex = index;
        row.SetData(items[index]);
    });
}
