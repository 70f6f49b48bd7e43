/*
 * Connects the market's views to the merchant proxy. On creation it sets up the pages and fills
 * the goods tabs; after that, taps arrive as events and become purchases, while notifications are
 * passed down to the list. The list's timer raises RefreshHandler, which asks the proxy for new
 * counts, and the rows are redrawn when UPDATE_MARCHANT_ITEMS is announced. Closing is reached
 * both from the list's clock and from a change of the merchant's status.
 */
namespace Zyr.Map;

/// <summary>Lays the merchant's goods out, buys them, keeps their sold counts current and closes when the merchant does.</summary>
public sealed class MapMarketMediator(MapMarket view) : ZyrContentMediator<MapMarket>(view)
{
    private static MapMerchantProxy Shop => MapMerchantProxy.Instance;

    private MapMarketItemListView List => View.list;

    /// <summary>
    /// UPDATE_MARCHANT_ITEMS redraws rows from the offers the list already holds, while
    /// REFRESH_MARCHANT_DATA starts a new fetch.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_MARCHANT_ITEMS, List.ReloadData },
        { DefaultNotication.REFRESH_MARCHANT_DATA, List.RefreshItemList },
        { MapMerchantNotification.UPDATE_MERCHANT_STATUS, note => Follow(note.Merchant) },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => List.ExchangeHandler += Buy, () => List.ExchangeHandler -= Buy },
        { () => List.BuyItemsHandler += Confirm, () => List.BuyItemsHandler -= Confirm },
        { () => List.RefreshHandler += Refresh, () => List.RefreshHandler -= Refresh },
        { () => List.ClosedHandler += Close, () => List.ClosedHandler -= Close },
        { () => View.ComingSoonHandler += ComingSoon, () => View.ComingSoonHandler -= ComingSoon },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("map.market.title"));
        // A second initData returns at once, whereas ShowGoods rebuilds the goods tabs on every
        // call and loads the first.
        View.initData();
        View.ShowGoods(Tabs());
    }

    /// <summary>The goods tabs that have offers, skipping any negative one, in the merchant's order.</summary>
    public static List<int> Tabs() =>
        [.. (Shop.CurrentMerchant.GetItemTabsByType(MapMarket.GoodsType) ?? []).Where(tab => tab.Key >= 0 && tab.Value.Count > 0).Select(tab => tab.Key)];

    /// <summary>
    /// The merchant is read when this runs, which for a payment in items is on confirming, not on
    /// opening the confirmation.
    /// </summary>
    private static void Buy(MapMerchantItemVO offer, Vector3 from) =>
        Shop.ExchangeMerchantItem(Shop.CurrentMerchant.obj_id, offer.id, offer.itemId, offer.itemName, offer.count, from);

    private static void Confirm(MapMerchantItemVO offer, string name, Vector3 from)
    {
        var head = new ObtainHeadViewVO(offer.item!, name, I18n.T("common.exchangeitem.desc"));
        // The callback captures the offer and its position, so the confirmation can finish the
        // purchase without knowing either.
        var details = new ObtainViewVO(
            offer.buyItems, playAnim: false, displayButton: true, hasEffect: false, headVO: head, callBack: () => Buy(offer, from),
            title: I18n.T("common.exchangetitle"), btnLabel: I18n.T("common.exchange"));
        ZyrFrameManager.Instance.Show(WindowID.MAP_MARKET_DETAILS_DIALOG, MapMarketDetailsView.Content, details, WindowStyle.POP_WINDOW);
    }

    private static void Refresh() => Shop.RefreshMerchantItemList(null);

    private static void Close() => ZyrFrameManager.Instance.Hide(WindowID.MAP_MARKET_DIALOG);

    /// <summary>A merchant that has closed closes the market; one that has opened shows its goods again, buyable now.</summary>
    private void Follow(MapMerchantVO merchant)
    {
        // A hidden list is left alone, because SetData would start the timers that its OnDisable
        // has stopped.
        if (merchant.status == MapMerchantStatus.CLOSE) Close();
        else if (View.Node.ActiveInHierarchy) List.SetData();
    }

    private static void ComingSoon() => ZyrAlert.Show(I18n.T("common.comingsoon"));
}
