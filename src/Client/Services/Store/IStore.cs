namespace Zyr.Services;

/// <summary>A store of consumable products. A transaction stays open, and is reported at every connection, until it is confirmed.</summary>
public interface IStore
{
    void Connect(IPayment listener, IReadOnlyList<string> productIds);

    StoreProduct? Find(string productId);

    /// <summary>
    /// Asks for a sale of the product, which the game buys as what it calls <paramref name="title"/> and shows as its
    /// <paramref name="icon"/> when it names them.
    /// </summary>
    void InitiatePurchase(StoreProduct product, string? title, string? icon);

    void ConfirmPendingPurchase(StoreTransaction transaction);

    /// <summary>The purchases paid for whose receipt the game has not yet had judged.</summary>
    IReadOnlyList<StoreTransaction> OpenTransactions { get; }
}

public sealed record StoreProduct(string Id, string Title, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);

/// <summary>A purchase that has been paid for.</summary>
public sealed record StoreTransaction(string Id, string ProductId, string Receipt);

public enum StoreFailure { PurchasingUnavailable, UserCancelled }
