namespace Zyr.Services;

/// <summary>A purchase has been credited.</summary>
public sealed class IAPCompletedNotication(Note<IAPCompletedNotication> name, IapGDS iapGDS) : Notification(name)
{
    public static readonly Note<IAPCompletedNotication> PURCHASE_COMPLETE = new("PURCHASE_COMPLETE");

    public IapGDS iapGDS { get; } = iapGDS;
}

/// <summary>
/// Listens to the store and has the game server verify what it reports. A transaction is finished only on the server's answer,
/// so one that is cut short is verified at the next start.
/// </summary>
public abstract class IPayment
{
    private const string ProductType = "Consumable";
    private const string FailureIcon = "common_tanhao";
    private const string Dollar = "$";
    private const int FirstDefaultOffer = 94000001;

    private static readonly string[] PriceTiers = ["0.99", "4.99", "9.99", "19.99", "49.99", "99.99"];

    /// <summary>Refusals that say nothing of the receipt itself: it was not looked at, and is asked about again later.</summary>
    private static readonly int[] Unjudged = [ErrorCode.ServerFault, ErrorCode.NotLoggedIn, ErrorCode.OtherLogin];

    /// <summary>The offer each product is being bought for. The preferences hold a copy under the product's id.</summary>
    private readonly Dictionary<string, int> pendingIapDic = [];
    private bool isIAPiniting;

    /// <summary>The transactions whose receipt is on its way to the server, each sent once at a time.</summary>
    private readonly HashSet<string> verifying = [];

    public abstract string ProductPrefix { get; }

    public List<string> MirraProductID => [.. PriceTiers.Select(price => ProductPrefix + price)];

    protected IStore? controller { get; private set; }

    public abstract void BuyProductID(string productID, int iap_id, IapVO? iapVO);

    public void InitIAPForLogic()
    {
        if (isIAPiniting)
            return;
        isIAPiniting = true;
        var products = MirraProductID.Select(PaymentProxy.Instance.getPrefabProductID).Distinct();
        Stage.Current.Service<IStore>(() => new LocalStore()).Connect(this, [.. products]);
    }

    public bool isIAPInitialized() => controller is not null;

    public StoreProduct? getProduct(string productID) => controller?.Find(productID);

    public string localizedPriceString(string productID) => getProduct(productID)?.PriceText ?? productID.Replace(ProductPrefix, Dollar);

    /// <summary>
    /// The price that an offer worth <paramref name="percent"/> (a fraction) more than it costs is shown to replace; nothing for an
    /// id that is neither the store's nor a price after the prefix, as a spoiled offer row from a reply may hold.
    /// </summary>
    public string originalPriceString(string productID, float percent)
    {
        if (getProduct(productID) is { } product)
            return $"{Utils.getCurrency(product.CurrencyCode)}{(float)product.Price * (1 + percent):F2}";
        return float.TryParse(productID.Replace(ProductPrefix, ""), out var price) ? $"{Dollar}{price * (1 + percent):F2}" : "";
    }

    public void ClearPendingIapDic() => pendingIapDic.Clear();

    /// <summary>
    /// Has the server judge again every purchase still open, once the game is back in play after the link was lost: a receipt sent
    /// before lost its answer with the link, and one confirmed while the link was down or not yet signed in was never judged.
    /// </summary>
    public void VerifyOpenPurchases()
    {
        verifying.Clear();
        if (controller is null)
            return;
        foreach (var transaction in controller.OpenTransactions)
        {
            if (controller.Find(transaction.ProductId) is { } product)
                ProcessPurchase(product, transaction);
        }
    }

    public void OnInitialized(IStore store)
    {
        (controller, isIAPiniting) = (store, false);
        Facade.Instance.SendNotification(DefaultNotication.IAP_INITIALIZED);
    }

    public void ProcessPurchase(StoreProduct product, StoreTransaction transaction)
    {
        var offerId = GetIAPIDFromPendingProduct(product.Id);
        Log.Info($"Purchase of {product.Id} for the offer {offerId}.");
        VerifyPurchaseReceiptFromGameServer(product, transaction, offerId);
    }

    public void OnPurchaseFailed(StoreProduct? product, StoreFailure reason)
    {
        if (product is not null)
        {
            Log.Info($"The purchase of {product.Id} failed.");
            RemovePending(product.Id);
            ToasterProxy.Instance.ShowToaster(FailureText(reason), FailureIcon, 0);
        }
        PaymentProxy.Instance.hideScreenIndicator();
    }

    /// <summary>What the player reads when the store could not sell: in the game's language, not the store's own words.</summary>
    public static string FailureText(StoreFailure reason) => I18n.T($"store.failure.{reason}");

    protected bool IsPending(string productID) => pendingIapDic.ContainsKey(productID);

    protected void AddPending(string productID, int offerId)
    {
        pendingIapDic[productID] = offerId;
        Prefs.SetInt(productID, offerId);
    }

    private void RemovePending(string productID)
    {
        pendingIapDic.Remove(productID);
        Prefs.Delete(productID);
    }

    private int GetIAPIDFromPendingProduct(string productID)
    {
        var tier = MirraProductID.IndexOf(productID);
        pendingIapDic.TryAdd(productID, Prefs.GetInt(productID, tier < 0 ? 0 : FirstDefaultOffer + tier));
        return pendingIapDic[productID];
    }

    private void VerifyPurchaseReceiptFromGameServer(StoreProduct product, StoreTransaction transaction, int offerId)
    {
        if (!verifying.Add(transaction.Id))
            return;
        NetProxy.Instance.OnPayment(transaction.Receipt, offerId, transaction.Id, Accepted, Refused);

        void Accepted(IapGDS? offer)
        {
            verifying.Remove(transaction.Id);
            if (!IsOpen(transaction))
                return;
            ZyrPlatform.Instance.TrackPurchaseEvent(product.Id, ProductType, $"{product.Price}", product.CurrencyCode);
            Log.Info($"The server took the receipt for {product.Id}, offer {offer?.iap_id}.");
            Complete(transaction);
            if (offer is not null)
                Facade.Instance.SendNotification(new IAPCompletedNotication(IAPCompletedNotication.PURCHASE_COMPLETE, offer));
        }

        void Refused(int error)
        {
            verifying.Remove(transaction.Id);
            if (!IsOpen(transaction))
                return;
            if (Unjudged.Contains(error))
            {
                // Finishing it would leave the purchase paid for and never credited.
                Log.Warning($"The server did not judge the receipt for {product.Id}, offer {offerId}: error {error}. It stays open.");
                PaymentProxy.Instance.hideScreenIndicator();
                return;
            }
            Log.Warning($"The server refused the receipt for {product.Id}, offer {offerId}: error {error}.");
            Complete(transaction);
        }
    }

    /// <summary>False once the purchase is finished, as when a copy of its receipt, sent again after a reconnection, is answered too.</summary>
    private bool IsOpen(StoreTransaction transaction) => controller?.OpenTransactions.Any(open => open.Id == transaction.Id) == true;

    private void Complete(StoreTransaction transaction)
    {
        controller?.ConfirmPendingPurchase(transaction);
        RemovePending(transaction.ProductId);
        PaymentProxy.Instance.hideScreenIndicator();
    }
}
