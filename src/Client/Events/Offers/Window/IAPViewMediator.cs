namespace Zyr.Events;

/// <summary>
/// Fills the offer window from the catalogue, fetching the list when the catalogue has none of the category yet, keeps the
/// countdowns and fetches again when one ends, and sends the purchases to the store.
/// </summary>
public sealed class IAPViewMediator : ZyrContentMediator<IAPView, PaymentPage>
{
    public const string NAME = "IAPViewMediator";

    public const float FirstFetchDelay = 0.1f, RefetchDelay = 1.5f;

    private readonly OfferWait wait;

    /// <summary>Each offer placed on the pages, with what was left of its limit then.</summary>
    private readonly Dictionary<int, int> preIDList = [];

    private IAPViewTypeConstants type;
    private int iapClass;

    public IAPViewMediator(IAPView view) : base(NAME, view) => wait = new("IAPVIEW_INDICATOR", () => View.indicator);

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public override Subscriptions ListSubscriptions() => new(OfferButtons.Of(View))
    {
        { () => View.OnOptionHandler += OnClickItemPaymentOption, () => View.OnOptionHandler -= OnClickItemPaymentOption },
        { () => View.OnPageFilledHandler += LoadPicture, () => View.OnPageFilledHandler -= LoadPicture },
        { () => View.OnPageShownHandler += ShowTitle, () => View.OnPageShownHandler -= ShowTitle },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PURCHASE_IAP_UPDATED, IapListLoaded },
        { DefaultNotication.IAP_INITIALIZED, IapInitialized },
        { IAPCompletedNotication.PURCHASE_COMPLETE, _ => RefreshAfterPurchase() },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        wait.Leave(View);
    }

    protected override void OnCreate(PaymentPage data)
    {
        (type, iapClass) = (data.Type, data.IapClass);
        SetTitle(IsGiftCategory ? "" : I18n.T("common.get_gold"));
        Window?.ChangeMaskClickEvent(false);
        View.CancelAll();
        if (HasData())
        {
            initData();
            wait.AskStore();
        }
        else
        {
            View.clearData();
            View.After(FirstFetchDelay, timeRefreshIapList);
        }
        View.Every(0, 1, refreshToNextHourTime);
    }

    private bool IsGiftCategory => type is IAPViewTypeConstants.GIFT or IAPViewTypeConstants.GIFT_2 or IAPViewTypeConstants.FUNCTION;

    private bool HasData() => OfferCards.Shown(type, iapClass).Count > 0;

    private void initData()
    {
        var offers = OfferCards.Shown(type, iapClass);
        preIDList.Clear();
        foreach (var offer in offers)
            preIDList[offer.Id] = offer.LimitLeft;
        var pages = OfferCards.Pages(offers, type);
        View.Show(pages);
        if (pages.Count == 0)
            Window?.CloseWindow();
        else
            refreshToNextHourTime();
    }

    /// <summary>The pages stay as they are while the same offers come back with the same limits left.</summary>
    private void IapListLoaded()
    {
        if (!IsOnScreen)
            return;
        var offers = Shop.getIapList(type);
        var unchanged = preIDList.Count == offers.Count
            && offers.All(offer => preIDList.TryGetValue(offer.Id, out var left) && left == offer.LimitLeft);
        if (!unchanged)
            initData();
        wait.AskStore();
    }

    /// <summary>The store's prices replace the catalogue's.</summary>
    private void IapInitialized()
    {
        if (IsOnScreen)
            wait.StoreReady(HasData, initData);
    }

    /// <summary>A purchase changes what is left of a limit and ends a first purchase's extra gold, which the list then shows.</summary>
    private void RefreshAfterPurchase()
    {
        if (IsOnScreen)
            timeRefreshIapList();
    }

    private void timeRefreshIapList()
    {
        wait.Show();
        var offerType = type == IAPViewTypeConstants.FUNCTION ? (int)IAPTypeConstants.FUNCTION : 0;
        NetProxy.Instance.OnIapList(wait.Hide, wait.Hide, iapClass, offerType);
    }

    /// <summary>Each page that counts down shows its first offer's time; an ended one brings the list anew.</summary>
    private void refreshToNextHourTime()
    {
        foreach (var page in View.ShownPages.Where(page => page.itemData!.CountsDown))
        {
            var left = Shop.toNextTime(page.itemData!.Cards[0].Offer.IapGDS);
            page.ShowTime(Formatter.FormatTime(left));
            if (left <= 1 && !View.IsPending(timeRefreshIapList))
                View.After(RefetchDelay, timeRefreshIapList);
        }
    }

    private void ShowTitle(OfferPage page)
    {
        if (IsGiftCategory)
            SetTitle(page.Cards[0].Title);
    }

    private void LoadPicture(IAPItem page)
    {
        if (page.itemData is { IsGift: true, Picture: var picture })
            Shop.setLargeAssetBundleTexture(page.Node, page.indicator, page.picTexture, picture);
    }

    /// <summary>The chosen row brings its own prices, bonus and pack; the name and the gold are the offer's.</summary>
    private void OnClickItemPaymentOption(IAPAdvanceItem slot)
    {
        if (slot.Card?.Offer is not { } offer || !OfferCards.NextOption(offer))
            return;
        var card = OfferCards.Card(offer);
        slot.ShowPrices(card);
        slot.ShowOptions(card);
    }
}
