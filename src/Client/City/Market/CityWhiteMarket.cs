namespace Zyr.City;

/// <summary>The peddler's page: eight offers, the time to their renewal, and a way to renew them at once for gold.</summary>
[Register(typeof(CityWhiteMarketMediator))]
public sealed partial class CityWhiteMarket : ZyrContent
{
    private const int SlotCount = 8;
    private const int RenewalGoldStep = 25;
    private const float RefetchDelay = 1.5f;

    public Label lblBusinessTime = null!;
    public Label lblRefreshGold = null!;
    public Button refreshButton = null!;
    public Grid grid = null!;
    public CityWhiteMarketItem[] itmes = [];
    public Node empty = null!;

    private ZyrServer.TimeLimitShop shop = null!;

    /// <summary>The offers' time ran out, so the server has new ones.</summary>
    public event Action? OnRenewalDueHandler;

    /// <summary>The player pays to renew the offers now.</summary>
    public event Action? OnRenewHandler;

    public void initUI() => ShowOffers(false);

    public void SetData(ZyrServer.GetPeddlerItemsVO record) => RefreshPeddlerItemList(record.time_limit_shop);

    public void RefreshPeddlerItemList(ZyrServer.TimeLimitShop? offers)
    {
        if (offers is null || !this.Exists())
            return;
        shop = offers;
        ShowOffers(true);
        lblRefreshGold.Text = (RenewalGoldStep * (shop.gold_refresh_count + 1)).FormatWithComma();
        foreach (var (index, slot) in itmes.Index())
            slot.SetData(shop.item_list?.ElementAtOrDefault(index));
        if (!IsPending(UpdateTime))
            Every(0, 1, UpdateTime);
    }

    private void ShowOffers(bool shown)
    {
        empty.SetActive(!shown);
        refreshButton.SetActive(shown);
        grid.SetActive(shown);
    }

    private void UpdateTime()
    {
        var time = Math.Max(shop.next_refresh_time - Settings.ServerTime, 0);
        lblBusinessTime.Text = $"{I18n.T("common.system.refresh")} {Formatter.FormatTime(time, false)}";
        if (time < 1)
            After(RefetchDelay, RenewalDue);
    }

    private void RenewalDue() => OnRenewalDueHandler?.Invoke();

    private void OnClickRefreshButton() => OnRenewHandler?.Invoke();

    /// <summary>The offers turn while their renewal is on its way, and the button waits for it.</summary>
    public void SetRenewing(bool renewing)
    {
        if (!this.Exists())
            return;
        refreshButton.IsUsable = !renewing;
        foreach (var slot in itmes)
            slot.Spin(renewing);
    }
}

/// <summary>Fetches the peddler's offers each time the tab opens and when they run out, and renews them for gold.</summary>
public sealed class CityWhiteMarketMediator(CityWhiteMarket view) : ZyrContentMediator<CityWhiteMarket>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnRenewalDueHandler += Fetch, () => View.OnRenewalDueHandler -= Fetch },
        { () => View.OnRenewHandler += Renew, () => View.OnRenewHandler -= Renew },
    };

    protected override void OnCreate()
    {
        View.initUI();
        NetProxy.Instance.GetPeddlerItems(View.SetData, null, new() { trigger = View.empty, POS = INDICATOR_POS.CUSTOM, Mask = true });
    }

    private void Fetch() => NetProxy.Instance.GetPeddlerItems(View.SetData, null, null);

    private void Renew()
    {
        View.SetRenewing(true);
        NetProxy.Instance.RefreshPeddlerItems(
            reply =>
            {
                View.RefreshPeddlerItemList(reply.time_limit_shop);
                View.SetRenewing(false);
            },
            () => View.SetRenewing(false));
    }
}
