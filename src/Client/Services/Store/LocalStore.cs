using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zyr.Services;

/// <summary>A store that takes no money. It asks before it sells, makes its receipts up, and keeps open transactions on disk.</summary>
public sealed class LocalStore : IStore
{
    private const string Currency = "USD";

    /// <summary>Far more than the open purchases of any player: a longer ledger is damage, and is not read whole.</summary>
    private const int LongestLedger = 8 << 20;

    private readonly string ledger = Path.Combine(App.DataFolder, "store", "open-transactions.json");
    private Dictionary<string, StoreProduct> products = [];
    private IPayment listener = null!;

    public IReadOnlyList<StoreTransaction> OpenTransactions
    {
        get
        {
            try
            {
                if (!File.Exists(ledger))
                    return [];
                var text = AtomicFile.ReadTextAtMost(ledger, LongestLedger) ?? throw new IOException("The ledger is too long to be the store's.");
                return [.. (JsonUtil.ToObject<List<JToken>>(text) ?? []).Select(Row).OfType<StoreTransaction>()];
            }
            catch (Exception failure) when (failure is JsonException or IOException)
            {
                Log.Warning($"The store's open transactions cannot be read: {failure.Message}");
                return [];
            }
        }
    }

    public void Connect(IPayment listener, IReadOnlyList<string> productIds) => Stage.Current.Post(() =>
    {
        this.listener = listener;
        products = productIds.ToDictionary(id => id, id => Product(id, decimal.Parse(id[listener.ProductPrefix.Length..])));
        listener.OnInitialized(this);
        foreach (var transaction in OpenTransactions.Where(open => products.ContainsKey(open.ProductId)))
            listener.ProcessPurchase(products[transaction.ProductId], transaction);
    });

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void InitiatePurchase(StoreProduct product, string? title, string? icon) =>
        StorePrompt.Ask(product, title, icon, () => Sell(product), () => listener.OnPurchaseFailed(product, StoreFailure.UserCancelled));

    public void ConfirmPendingPurchase(StoreTransaction transaction) => TrySave(OpenTransactions.Where(open => open.Id != transaction.Id));

    /// <summary>
    /// A row of the ledger, or null for one that names no whole purchase, as an edit or a spoilt disk may leave: the purchases paid
    /// for beside it are still reported, and it goes once a purchase is confirmed.
    /// </summary>
    private static StoreTransaction? Row(JToken row)
    {
        try
        {
            return JsonUtil.ToObject<StoreTransaction>(row.ToString(Formatting.None)) is { Id: not null, ProductId: not null, Receipt: not null } read
                ? read
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static StoreProduct Product(string id, decimal price)
    {
        var priceText = $"{Utils.getCurrency(Currency)}{price}";

        // The store's own name for the product, as a platform store would give it; the game shows texts of its own.
        return new StoreProduct(id, $"Zyr {priceText}", price, priceText, Currency);
    }

    /// <summary>The sale is on disk before the game hears of it.</summary>
    private void Sell(StoreProduct product)
    {
        var id = $"local-{Guid.NewGuid():N}";
        var receipt = JsonUtil.ToJson(new { store = "local", product = product.Id, transaction = id });
        var transaction = new StoreTransaction(id, product.Id, receipt);
        if (TrySave(OpenTransactions.Append(transaction)))
            listener.ProcessPurchase(product, transaction);
        else
            listener.OnPurchaseFailed(product, StoreFailure.PurchasingUnavailable);
    }

    private bool TrySave(IEnumerable<StoreTransaction> open)
    {
        try
        {
            AtomicFile.Write(ledger, Encoding.UTF8.GetBytes(JsonUtil.ToJson(open.ToList())));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's open transactions cannot be written: {failure.Message}");
            return false;
        }
    }
}
