namespace Zyr.Events;

/// <summary>
/// What the contents window shows of an offer: all it holds, and either its prices and countdown with a buy button, or, once it
/// has been bought, what was received. A daily offer bought today can no longer be bought and has no countdown.
/// </summary>
public sealed record OfferContents(OfferCard Card, bool IsBought, bool IsDaily)
{
    public bool CanBuy => !IsDaily || Card.Offer.BoughtCount == 0;

    public bool CountsDown => !IsBought && !IsDaily;
}
