namespace Zyr.Events;

/// <summary>
/// Fills the card window from the catalogue, fetching the offer list when it holds no card yet; every second it shows each
/// card's standing again, so that a new card day makes it claimable and an ended card comes back for sale, and the ship hears
/// of each such change.
/// </summary>
public sealed class WeekMonthCardViewMediator : ZyrContentMediator<WeekMonthCardView>
{
    public const string NAME = "WeekMonthCardViewMediator";

    private const string RefusedIcon = "common_tanhao";

    private readonly OfferWait wait;
    private CardStatus[] shown = [];

    public WeekMonthCardViewMediator(WeekMonthCardView view) : base(NAME, view) =>
        wait = new("WEEKMONTHCARD_INDICATOR", () => View.indicator);

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuyHandler += OnClickBuyButton, () => View.OnBuyHandler -= OnClickBuyButton },
        { () => View.OnClaimHandler += OnClickClaimButton, () => View.OnClaimHandler -= OnClickClaimButton },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.IAP_INITIALIZED, IapInitialized },
        { DefaultNotication.PURCHASE_IAP_UPDATED, IapListLoaded },
        { IAPCompletedNotication.PURCHASE_COMPLETE, _ => updateStatus() },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        wait.Leave(View);
    }

    protected override void OnCreate()
    {
        SetTitle(I18n.T("ship.income.name"));
        View.CancelAll();
        initData();
        if (Shop.iapTimeCardList.Count == 0)
            RefreshIapList();
        else
            wait.AskStore();
        View.Every(1, 1, UpdateTime);
    }

    private void initData()
    {
        var cards = MembershipCards.Rows().ConvertAll(MembershipCards.Standing);
        shown = [.. cards.Select(card => card.Status)];
        View.Show(cards);
    }

    private void updateStatus()
    {
        if (IsOnScreen)
            View.updateStatus(MembershipCards.Standing);
    }

    /// <summary>Once a second; a card whose standing has changed since it was last shown tells the ship.</summary>
    private void UpdateTime()
    {
        var now = MembershipCards.Rows().ConvertAll(row => MembershipCards.Standing(row).Status);
        updateStatus();
        if (now.SequenceEqual(shown))
            return;
        shown = [.. now];
        SendNotification(DefaultNotication.UPDATE_BIGSHIP_CLAIMED_STATUS);
    }

    private void IapInitialized()
    {
        if (IsOnScreen)
            wait.StoreReady(() => Shop.iapTimeCardList.Count > 0, initData);
    }

    private void IapListLoaded()
    {
        if (!IsOnScreen)
            return;
        initData();
        wait.AskStore();
    }

    private void RefreshIapList()
    {
        wait.Show();
        NetProxy.Instance.OnIapList(wait.Hide, wait.Hide, 0, 0);
    }

    /// <summary>Only one card runs at a time.</summary>
    private void OnClickBuyButton(WeekMonthCardViewItem card)
    {
        if (!Shop.isCanBuy())
        {
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.membercards.onlyone"), RefusedIcon, 0);
            return;
        }
        var row = card.Standing!.Row;
        Shop.BuyOffer(new IapVO(row.iap_id, 0, 0, row));
    }

    private void OnClickClaimButton(WeekMonthCardViewItem card)
    {
        card.claimButton.IsUsable = false;
        NetProxy.Instance.OnDrawGoldByCard(card.Standing!.Row.iap_id, updateStatus, () =>
        {
            if (card.Exists())
                card.claimButton.IsUsable = true;
        });
    }
}
