namespace Zyr.Events;

/// <summary>Shows all that an offer holds; its countdown runs while it can be bought, and the buy button closes the window first.</summary>
public sealed class IAPRewardViewMediator(IAPRewardView view) : ZyrContentMediator<IAPRewardView, IapVO>(NAME, view)
{
    public const string NAME = "IAPRewardViewMediator";

    private static PaymentProxy Shop => PaymentProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnBuyHandler += OnClickPaymentBuy, () => View.OnBuyHandler -= OnClickPaymentBuy },
    };

    public override void OnRemove()
    {
        base.OnRemove();
        if (View.Exists())
            View.CancelAll();
    }

    protected override void OnCreate(IapVO offer)
    {
        View.initUI();
        var contents = new OfferContents(
            OfferCards.Card(offer, [.. OfferCards.Entries(offer)]), offer.isShowComplete, offer.IapGDS.iap_type == (int)IAPTypeConstants.DAILY);
        SetTitle(contents.IsBought ? I18n.T("common.congratulation") : offer.Name);
        View.CancelAll();
        View.Show(contents);
        if (!contents.IsBought)
            Shop.setLargeAssetBundleTexture(View.Node, View.artIndicator, View.picture, PictureOf(offer.IapGDS));
        if (contents.CountsDown)
            View.Every(0, 1, refreshToNextHourTime);
    }

    /// <summary>An offer shown under the second gift icon keeps its picture in the other column.</summary>
    private static string PictureOf(IapGDS row) => row.iap_pic_p.Length > 0 ? row.iap_pic_p : row.iap_pic_e;

    private void refreshToNextHourTime() => View.ShowTime(Formatter.FormatTime(Shop.toNextTime(Data.IapGDS)));

    private void OnClickPaymentBuy()
    {
        var offer = Data;
        Window.CloseWindow();
        Shop.BuyProductID(Shop.getPrefabProductID(offer), offer.IapId, offer);
    }
}
