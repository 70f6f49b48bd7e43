namespace Zyr.Events;

/// <summary>The membership cards two to a page, each with its daily gold, days left and the button that buys or claims.</summary>
[Register(typeof(WeekMonthCardViewMediator))]
public sealed partial class WeekMonthCardView : ZyrContent
{
    public Pager pager = null!;
    public TimeCardItem pageTemplate = null!;
    public Node indicator = null!;

    public List<CardStanding[]> itemDataList = [];

    public event Action<WeekMonthCardViewItem>? OnBuyHandler, OnClaimHandler;

    public IEnumerable<WeekMonthCardViewItem> Cards =>
        pager.list.VisibleItems.OfType<TimeCardItem>().SelectMany(page => page.items).Where(card => card.Node.ActiveSelf);

    public void Show(IReadOnlyList<CardStanding> cards)
    {
        itemDataList = [.. cards.Chunk(TimeCardItem.PerPage)];
        pager.Show(itemDataList.Count);
    }

    /// <summary>Shows each laid-out card's standing afresh, keeping the page in view.</summary>
    public void updateStatus(Func<IapGDS, CardStanding> standing)
    {
        itemDataList = [.. itemDataList.Select(page => page.Select(card => standing(card.Row)).ToArray())];
        foreach (var card in Cards)
            card.Show(standing(card.Standing!.Row));
    }

    public IListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var page = list.ReuseOrCreate(pageTemplate);
        page.initData(itemDataList[index]);
        return page;
    }

    public void OnClickBuyCard(WeekMonthCardViewItem card) => OnBuyHandler?.Invoke(card);

    public void OnClickClaimCard(WeekMonthCardViewItem card) => OnClaimHandler?.Invoke(card);
}
