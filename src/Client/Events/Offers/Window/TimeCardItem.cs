/*
 * Holds two card slots made once with the page, which initData refills whenever the window's list
 * asks for that page.
 */
namespace Zyr.Events;

/// <summary>A page of the membership-card window: two cards side by side.</summary>
public sealed class TimeCardItem : ViewListItem
{
    public const int PageWidth = 1060, PageHeight = WeekMonthCardViewItem.Height, PerPage = 2;

    /// <summary>
    /// Equal space before, between and after the cards: (1060 - 2 * 473) / 3 = 38, placing them at
    /// 38 and 549.
    /// </summary>
    private const int Gap = (PageWidth - PerPage * WeekMonthCardViewItem.Width) / 3;

    public WeekMonthCardViewItem[] items = [];

    public static TimeCardItem Prototype() => Kit.Prototype<TimeCardItem>(page =>
    {
        page.items = [WeekMonthCardViewItem.Create(), WeekMonthCardViewItem.Create()];
        return Kit.Area(PageWidth, PageHeight, [.. page.items.Select((card, index) =>
            card.Node.At(Gap + index * (WeekMonthCardViewItem.Width + Gap), 0))]).Node;
    });

    public void initData(IReadOnlyList<CardStanding> cards)
    {
        foreach (var (slot, index) in items.Select((slot, index) => (slot, index)))
        {
            // With an odd number of cards the last page gets one, so its second slot is hidden.
            slot.Node.SetActive(index < cards.Count);
            if (index < cards.Count)
                slot.Show(cards[index]);
        }
    }
}
