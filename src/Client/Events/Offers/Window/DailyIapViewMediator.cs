namespace Zyr.Events;

/// <summary>
/// Shows the daily offers that the catalogue holds at once, fetches them when it holds none and again whenever the store becomes
/// ready, and rebuilds the pages from every new list.
/// </summary>
public sealed class DailyIapViewMediator : ZyrContentMediator<DailyIapView>
{
    public const string NAME = "DailyIapViewMediator";

    private readonly OfferWait wait;

    public DailyIapViewMediator(DailyIapView view) : base(NAME, view) => wait = new("DAILYIAP_INDICATOR", () => View.indicator);

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public override Subscriptions ListSubscriptions() => OfferButtons.Of(View);

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PURCHASE_DAILY_UPDATED, IapListLoaded },
        { DefaultNotication.IAP_INITIALIZED, IapInitialized },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        wait.Leave(View);
    }

    protected override void OnCreate()
    {
        SetTitle(I18n.T("iap.daily.title"));
        initData();
        if (!Shop.isIAPInitialized())
            wait.AskStore();
        else if (Shop.iapDailyList.Count == 0)
            RefreshIapList();
    }

    /// <summary>The cards of the day's offers; those bought today are sold out.</summary>
    public static List<OfferCard> Cards() =>
        Shop.iapDailyList.ConvertAll(offer => OfferCards.Card(offer, [.. OfferCards.Entries(offer).Take(SlotLook.Daily.Cells)]) with
        {
            IsSoldOut = offer.BoughtCount > 0,
        });

    private void initData() => View.Show(Cards());

    private void IapListLoaded()
    {
        if (IsOnScreen)
            initData();
    }

    private void IapInitialized()
    {
        if (!IsOnScreen)
            return;
        wait.Hide();
        RefreshIapList();
    }

    private void RefreshIapList()
    {
        wait.Show();
        NetProxy.Instance.OnDailyIapList(wait.Hide, wait.Hide);
    }
}
