/*
 * Displays what an action lacks and the gold asked for it, and raises BuyHandler when either
 * button is pressed. QuickShopMediator calls UpdateNeeds and UpdateGold whenever the figures may
 * have moved. Each Need hides its own card at an amount of 0.
 */
namespace Zyr.Items;

/// <summary>Shows what blocks an action, and one price in gold for all of it.</summary>
[Register(typeof(QuickShopMediator))]
public sealed partial class QuickShop : ZyrContent
{
    public Label lblDesc = null!, lblGold = null!;
    public Button btnBuy = null!, btnFree = null!;
    public Need time = null!, item = null!, item2 = null!, food = null!, wood = null!, stone = null!, ore = null!;

    private Grid grid = null!;

    public event Action? BuyHandler;

    public void UpdateNeeds(ZyrView.QuickShopVO needs)
    {
        // Without a busy worker the time is 0, which hides the time card.
        var seconds = needs.busyWorker?.Lefttime ?? 0;
        time.Show(seconds, Formatter.FormatTime(seconds));
        item.ShowItem(needs.itemId, needs.DiffItemCount);
        item2.ShowItem(needs.itemId2, needs.DiffItemCount2);
        wood.Show(needs.DiffWood);
        food.Show(needs.DiffFood);
        stone.Show(needs.DiffStore);
        ore.Show(needs.DiffOre);
        // Comes last, once each card has been shown or hidden.
        grid.Reposition();
    }

    public void UpdateGold(int gold)
    {
        lblGold.Text = gold.FormatWithComma();
        // The two conditions are opposites, so exactly one button is active.
        btnBuy.SetActive(gold != 0);
        btnFree.SetActive(gold == 0);
    }

    public void OnBuy() => BuyHandler?.Invoke();

    /// <summary>The card of one thing that is lacking; it is hidden while nothing of it is.</summary>
    public sealed record Need(Node Card, ItemSlot Slot, Label Name, Label Amount)
    {
        public void Show(long amount, string? text = null)
        {
            Card.SetActive(amount > 0);
            Amount.Text = text ?? amount.FormatWithComma();
        }

        public void ShowItem(int id, int count)
        {
            Show(count);
            if (count <= 0)
                return;
            // No count is passed, so the slot's own number stays blank and the missing count
            // appears in Amount alone.
            Slot.Show(id);
            Name.Text = ItemProxy.Instance.getGdsItemVO(id)?.name ?? "";
        }
    }
}
