namespace Zyr.Events;

/// <summary>
/// The offer that the server deals this player for a while: its picture, its contents and prices, the time until the next deal
/// and a button that asks for the deal again.
/// </summary>
[Register(typeof(IAPRandomViewMediator))]
public sealed partial class IAPRandomView : ZyrContent, IOfferSlotOwner
{
    public Picture picTexture = null!;
    public IAPAdvanceItem specialItem = null!;
    public Button refreshButton = null!;
    public Node indicator = null!, pictureIndicator = null!;

    public event Action<IapVO>? OnBuyHandler, OnMoreHandler;
    public event Action? OnRefreshHandler;

    public void Show(OfferCard card)
    {
        specialItem.Show(card);
        specialItem.onlyoneObj.SetActive(true);
        specialItem.onlyone.Text = I18n.T("common.onlyonce");
    }

    public void ShowTime(string time) => specialItem.ShowTime(time);

    public void OnClickPaymentBuy(IapVO offer) => OnBuyHandler?.Invoke(offer);

    public void OnClickPaymentMore(IapVO offer) => OnMoreHandler?.Invoke(offer);

    public void OnClickPaymentOption(IAPAdvanceItem slot) { }

    public void OnClickPaymentRefresh() => OnRefreshHandler?.Invoke();
}
