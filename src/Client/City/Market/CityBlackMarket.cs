/*
 * Shows the elite shop's offers with a bar that counts down the merchant's time. The mediator
 * first empties the page and requests the list; then SetData fills it and starts two timers, one
 * for the countdown and one that asks for fresh data. ShowOffers is the single place where the
 * offers are replaced, and the list's callbacks read them by index. When the merchant closes,
 * UpdateTime returns the page to its empty state.
 */
namespace Zyr.City;

/// <summary>The elite shop: while the city's merchant is open, goods are exchanged for items the player owns.</summary>
[Register(typeof(CityBlackMarketMediator))]
public sealed partial class CityBlackMarket : ZyrContent
{
    private const int BuyType = 5;
    private const float RefreshSeconds = 10;

    public Slider slider = null!;
    public Label lblBusinessTime = null!;
    public ZyrListView listView = null!;
    public CityBlackMarketItem itemTemplate = null!;
    public Node empty = null!;
    public Label lblEmpty = null!;

    private List<MapMerchantItemVO> items = [];

    private static MapMerchantVO merchantVO => MapMerchantProxy.Instance.CurrentMerchant;

    /// <summary>
    /// ShowOffers switches the whole empty group on; the label inside it is set apart, so the group
    /// can be present without claiming that there is nothing to buy.
    /// </summary>
    public void initUI(bool showEmptyText)
    {
        ShowOffers([], isOpen: false);
        lblEmpty.SetActive(showEmptyText);
    }

    public void SetData()
    {
        // This runs as a callback of a request, and by then the page may be gone.
        if (!this.Exists())
            return;
        // Tabs with a negative key are left out, and so are offers without a cost. The second
        // filter matters to the rows, which read the first cost of an offer without checking that
        // there is one.
        var tabs = merchantVO.GetItemTabsByType(BuyType) ?? [];
        ShowOffers([.. tabs.Where(tab => tab.Key >= 0).SelectMany(tab => tab.Value).Where(offer => offer.buyItems.Count > 0)], isOpen: true);
        // SetData can run more than once, and the checks keep a single timer of each kind.
        if (!IsPending(UpdateTime))
            Every(0, 1, UpdateTime);
        if (!IsPending(RefreshItemList))
            Every(0, RefreshSeconds, RefreshItemList);
    }

    /// <summary>The reply announces itself, and the mediator then refills the rows.</summary>
    public void RefreshItemList() => MapMerchantProxy.Instance.RefreshMerchantItemList(null);

    /// <summary>
    /// Redraws only the active rows, from the offers already held. Unlike ShowOffers it does not
    /// reset the scroll position, so a refresh does not move the list under the player.
    /// </summary>
    public void ReloadData()
    {
        foreach (var row in listView.Node.GetAllInChildren<CityBlackMarketItem>(includeInactive: false))
            row.SetData(items[row.ItemIndex]);
    }

    protected override void Awake()
    {
        listView.numOfRows = _ => items.Count;
        listView.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(itemTemplate).Set(row => row.SetData(items[index]));
    }

    private void ShowOffers(List<MapMerchantItemVO> offers, bool isOpen)
    {
        if (!this.Exists())
            return;
        // The offers must be replaced before the list reloads, since its callbacks take both the
        // row count and each row's data from this field.
        items = offers;
        empty.SetActive(!isOpen);
        slider.SetActive(isOpen);
        listView.ResetPosition();
        listView.ReloadData();
    }

    private void UpdateTime()
    {
        // A closed merchant clears the offers and shows the notice. Any other status keeps the
        // bar, and only its wording tells whether the merchant is open; a negative time leaves the
        // last text and value standing.
        if (merchantVO.status == MapMerchantStatus.CLOSE)
        {
            initUI(showEmptyText: true);
        }
        else if (merchantVO.LeftTime >= 0)
        {
            var key = merchantVO.status == MapMerchantStatus.OPEN ? "common.merchant.open" : "common.merchant.close";
            slider.Value = merchantVO.progress;
            lblBusinessTime.Text = I18n.T(key, ("time", Formatter.FormatTime(merchantVO.LeftTime, false)));
        }
    }
}

/// <summary>Fetches the elite shop's offers each time the tab opens, and keeps its rows current.</summary>
public sealed class CityBlackMarketMediator(CityBlackMarket view) : ZyrContentMediator<CityBlackMarket>(view)
{
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_MARCHANT_ITEMS, View.ReloadData },
        { DefaultNotication.REFRESH_MARCHANT_DATA, View.RefreshItemList },
    };

    protected override void OnCreate()
    {
        // The empty group must be active here because it serves as the trigger of the waiting
        // indicator, but its text stays hidden until the outcome is known. The second callback
        // shows it.
        View.initUI(showEmptyText: false);
        MapMerchantProxy.Instance.GetMerchantItemListInCity(
            false, View.SetData, () => View.initUI(showEmptyText: true), new() { trigger = View.empty, POS = INDICATOR_POS.CUSTOM, Mask = true });
    }
}
