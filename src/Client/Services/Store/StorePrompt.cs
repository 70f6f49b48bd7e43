namespace Zyr.Services;

/// <summary>The local store's question before a sale.</summary>
public sealed partial class StorePrompt : Component
{
    /// <summary>What a sale without a picture of its own shows: an open chest.</summary>
    public const string SaleIcon = "store_purchase";

    public Sprite icoProduct = null!;
    public Label lblProduct = null!;
    public Label lblPrice = null!;
    public Button btnBuy = null!;
    public Button btnCancel = null!;

    private Action onBuy = null!;
    private Action onCancel = null!;

    /// <summary>
    /// Asks about a sale that is named by its <paramref name="title"/>, or by its price's own words when it has none, and shown by
    /// its <paramref name="icon"/>, or by a chest when it has none.
    /// </summary>
    public static void Ask(StoreProduct product, string? title, string? icon, Action onBuy, Action onCancel)
    {
        var prompt = SystemOverlay.Show(Template);
        (prompt.lblProduct.Text, prompt.lblPrice.Text) = (title ?? I18n.T($"store.product.{product.Price}"), product.PriceText);
        prompt.icoProduct.SpriteName = icon ?? SaleIcon;
        (prompt.onBuy, prompt.onCancel) = (onBuy, onCancel);
    }

    /// <summary>Cancels the open prompt; false when there is none.</summary>
    public static bool Dismiss()
    {
        var prompt = SystemOverlay.Find<StorePrompt>();
        prompt?.Cancel();
        return prompt is not null;
    }

    private void Buy() => Answer(onBuy);

    private void Cancel() => Answer(onCancel);

    private void Answer(Action answer)
    {
        Node.SetActive(false);
        Node.Destroy();
        answer();
    }
}
