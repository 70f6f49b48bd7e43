namespace Zyr.Events;

/// <summary>The window that answers the buttons of its offer slots, which reach it by a message up the tree.</summary>
public interface IOfferSlotOwner
{
    /// <summary>Raised with the offer whose buy or contents button was tapped, for the window's mediator.</summary>
    event Action<IapVO>? OnBuyHandler, OnMoreHandler;

    void OnClickPaymentBuy(IapVO offer);

    void OnClickPaymentMore(IapVO offer);

    /// <summary>The slot asks for the next row of its grouped offer.</summary>
    void OnClickPaymentOption(IAPAdvanceItem slot);
}
