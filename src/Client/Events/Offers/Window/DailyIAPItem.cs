/*
 * Lays out one page of daily offers from slots built once in Prototype and refilled by initData
 * whenever the list shows the page.
 */
namespace Zyr.Events;

/// <summary>A page of the daily offers: three of them side by side; a slot past the end of the list stays empty.</summary>
public sealed class DailyIAPItem : ViewListItem
{
    public const int PageWidth = 1060, PageHeight = IAPAdvanceItem.Height, PerPage = 3;

    /// <summary>
    /// Two margins and two gaps leave 1060 - 100 - 24 = 936, so each of the three slots is 312
    /// wide.
    /// </summary>
    private const int Side = 50, Gap = 12, SlotWidth = (PageWidth - 2 * Side - (PerPage - 1) * Gap) / PerPage;

    public IAPAdvanceItem[] items = [];

    public IReadOnlyList<OfferCard?> itemData { get; private set; } = [];

    public static DailyIAPItem Prototype() => Kit.Prototype<DailyIAPItem>(page =>
    {
        page.items = [.. Enumerable.Range(0, PerPage).Select(_ => IAPAdvanceItem.Create(SlotWidth, SlotLook.Daily))];
        return Kit.Area(PageWidth, PageHeight, [.. page.items.Select((slot, index) => slot.Node.At(Side + index * (SlotWidth + Gap), 0))]).Node;
    });

    public void initData(IReadOnlyList<OfferCard?> cards)
    {
        itemData = cards;
        foreach (var (slot, index) in items.Select((slot, index) => (slot, index)))
        {
            // Both a short list and a null entry give an empty slot, which is hidden and keeps its
            // old card.
            var card = index < cards.Count ? cards[index] : null;
            slot.Node.SetActive(card is not null);
            if (card is not null)
            {
                slot.Show(card);
                // Show leaves the time row alone, so it is hidden here; daily slots have no
                // countdown.
                slot.ShowTime(null);
            }
        }
    }
}
