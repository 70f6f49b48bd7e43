namespace Zyr.Events;

/// <summary>What the buy and contents buttons of the slots do in every offer window: buy the offer, or show what it holds.</summary>
public static class OfferButtons
{
    public static Subscriptions Of(IOfferSlotOwner view) => new()
    {
        { () => view.OnBuyHandler += Buy, () => view.OnBuyHandler -= Buy },
        { () => view.OnMoreHandler += ShowContents, () => view.OnMoreHandler -= ShowContents },
    };

    private static void Buy(IapVO offer) => PaymentProxy.Instance.BuyOffer(offer);

    private static void ShowContents(IapVO offer) => PaymentProxy.ShowOfferContents(offer);
}
