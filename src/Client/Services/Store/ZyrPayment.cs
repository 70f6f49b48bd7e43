/*
 * Starts a purchase once the store is connected, the product is available and no purchase of the
 * same product is pending; otherwise it shows a notice and changes nothing.
 */
namespace Zyr.Services;

/// <summary>This edition's purchases: one at a time for each product.</summary>
public sealed class ZyrPayment : IPayment
{
    private static ZyrPayment? m_instance;

    public static ZyrPayment Instance => m_instance ??= new();

    public override string ProductPrefix => "com.mirra.nyx.";

    public override void BuyProductID(string productID, int iap_id, IapVO? iapVO)
    {
        if (controller is null)
        {
            NoticeAlert.Show(I18n.T("alert.notice.purchase.order_to_purchase"));
        }
        else if (getProduct(productID) is not { IsAvailable: true } product)
        {
            NoticeAlert.Show(I18n.T("alert.notice.purchase.not_available"));
        }
        else if (IsPending(productID))
        {
            NoticeAlert.Show(I18n.T("alert.notice.purchase.previous_not_completed"));
        }
        else
        {
            PaymentProxy.Instance.showScreenIndicator();
            // Recorded before the store is asked, because ProcessPurchase finds the offer by
            // product id alone. The entry blocks another purchase of this product until the base
            // class removes it.
            AddPending(productID, iap_id);
            controller.InitiatePurchase(product, iapVO?.Name, iapVO is null ? null : MembershipCards.IconOf(iapVO.IapGDS));
        }
    }
}
